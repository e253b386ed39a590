/*
 * Binds each animation name a grown pet uses to one track, so callers hand over a record instead
 * of a string and a track number. SkeletonAnimationsController reads both from the record, with
 * Movement as track 0, Emotion as 1 and Eat as 2. Playing a record replaces what its own track
 * plays and leaves the other two running, so the track given here decides which animations can
 * overlap. Standard is one shared instance with writable fields, and AnimalAnimationsList starts
 * from it, so a field changed there reaches each list that uses it and is initialised afterwards.
 */
namespace Vorpuffs.Game;

/// <summary>The pets' body language: every named animation a grown pet plays, each with the track it belongs on. Faces
/// play on the emotion track over the body, the meal's bites on the eat track over both, so a pet can walk, frown and
/// chew at once. All kinds share these names; a kind differs by its skin and skeleton.</summary>
public sealed class AnimalAnimationsData
{
    /// <summary>
    /// Chew sits on the emotion track, so starting it replaces the current face, while eat,
    /// eatStart and eatEnd run on track 2 and leave the face alone.
    /// </summary>
    public SkeletonAni chew = new("chew", AnimationTrack.Emotion);
    public SkeletonAni eat = new("eat", AnimationTrack.Eat);
    public SkeletonAni eatEnd = new("eatEnd", AnimationTrack.Eat);
    public SkeletonAni eatStart = new("eatStart", AnimationTrack.Eat);
    public SkeletonAni eyesClose = new("eyesClose", AnimationTrack.Emotion);
    public SkeletonAni happy = new("happy", AnimationTrack.Emotion);
    /// <summary>
    /// A head shake takes the movement track, so it replaces a walk or an idle instead of playing
    /// over it. The controller does not bring the earlier animation back; the caller plays or
    /// queues what follows.
    /// </summary>
    public SkeletonAni headShake = new("headShake", AnimationTrack.Movement);
    public SkeletonAni idle = new("idle", AnimationTrack.Movement);
    public SkeletonAni inLove = new("inLove", AnimationTrack.Emotion);
    public SkeletonAni inTheAir = new("inTheAir", AnimationTrack.Movement);
    public SkeletonAni lay = new("lay", AnimationTrack.Movement);
    public SkeletonAni lookAround = new("lookAround", AnimationTrack.Movement);
    public SkeletonAni neutral = new("neutral", AnimationTrack.Emotion);
    public SkeletonAni nod = new("nod", AnimationTrack.Movement);
    public SkeletonAni sad = new("sad", AnimationTrack.Emotion);
    public SkeletonAni squat = new("squat", AnimationTrack.Movement);
    public SkeletonAni surprise = new("surprise", AnimationTrack.Emotion);
    public SkeletonAni talk = new("talk", AnimationTrack.Emotion);
    /// <summary>
    /// The string goes unchanged to the skeleton's animation state, so its spelling has to match
    /// the rig, whatever the field is called.
    /// </summary>
    public SkeletonAni toungeOut = new("toungeOut", AnimationTrack.Emotion);
    public SkeletonAni walk = new("walk", AnimationTrack.Movement);
    public SkeletonAni wave = new("wave", AnimationTrack.Movement);
    public SkeletonAni tongueEyes = new("tongueEyes", AnimationTrack.Emotion);
    public SkeletonAni airplane = new("airplane", AnimationTrack.Movement);
    public SkeletonAni slide = new("slide", AnimationTrack.Movement);
    public SkeletonAni tunnelWalk = new("tunnelWalk", AnimationTrack.Movement);
    public SkeletonAni tunnelJump = new("tunnelJump", AnimationTrack.Movement);
    public SkeletonAni sing = new("sing", AnimationTrack.Movement);
    public SkeletonAni eatStartSide = new("eatStartSide", AnimationTrack.Eat);
    public SkeletonAni whoops = new("whoops", AnimationTrack.Movement);
    public SkeletonAni playCenter = new("playCenter", AnimationTrack.Movement);

    /// <summary>
    /// These are separate from the single animations with similar names: headShake plays
    /// "headShake", while headShakeDirectional plays "headShakeDirectional_left" or
    /// "headShakeDirectional_right".
    /// </summary>
    public AnimalDirectionalAnimationData fawn = Pair("fawn");
    public AnimalDirectionalAnimationData headShakeDirectional = Pair("headShakeDirectional");
    public AnimalDirectionalAnimationData idleDirectional = Pair("idleDirectional");
    public AnimalDirectionalAnimationData nodDirectional = Pair("nodDirectional");
    public AnimalDirectionalAnimationData walkDirectional = Pair("walkDirectional");
    public AnimalDirectionalAnimationData waveDirectional = Pair("waveDirectional");
    public AnimalDirectionalAnimationData galopRun = Pair("galopRun");
    public AnimalDirectionalAnimationData swing = Pair("swing");
    public AnimalDirectionalAnimationData walkDizzy = Pair("walkDizzy");
    public AnimalDirectionalAnimationData idleSit = Pair("idleSit");

    /// <summary>The names every pet rig carries, on the tracks the behaviour expects.</summary>
    public static AnimalAnimationsData Standard { get; } = new();

    /// <summary>Every single animation, then both members of every pair, in the order above.</summary>
    public IEnumerable<SkeletonAni> All => [chew, eat, eatEnd, eatStart, eyesClose, happy, headShake, idle, inLove, inTheAir, lay, lookAround, neutral, nod, sad, squat, surprise, talk, toungeOut, walk, wave, tongueEyes, airplane, slide, tunnelWalk, tunnelJump, sing, eatStartSide, whoops, playCenter, .. Pairs.SelectMany(p => new[] { p.Left, p.Right })];

    /// <summary>
    /// Built afresh from the fields at each read. All flattens it, so the 10 pairs add 20 records
    /// to the 30 single ones, 50 in total. A new pair must be listed here to appear in either.
    /// </summary>
    public IEnumerable<AnimalDirectionalAnimationData> Pairs => [fawn, headShakeDirectional, idleDirectional, nodDirectional, walkDirectional, waveDirectional, galopRun, swing, walkDizzy, idleSit];

    /// <summary>
    /// The accessors read their field at each call, so a replaced record shows at once.
    /// AnimalAnimationsList copies records into its lists during Init and keeps the old ones until
    /// Init runs again.
    /// </summary>
    public SkeletonAni Chew => chew;
    public SkeletonAni Eat => eat;
    public SkeletonAni EatEnd => eatEnd;
    public SkeletonAni EatStart => eatStart;
    public SkeletonAni EyesClose => eyesClose;
    public SkeletonAni Happy => happy;
    public SkeletonAni HeadShake => headShake;
    public SkeletonAni Idle => idle;
    public SkeletonAni InLove => inLove;
    public SkeletonAni InTheAir => inTheAir;
    public SkeletonAni Lay => lay;
    public SkeletonAni LookAround => lookAround;
    public SkeletonAni Neutral => neutral;
    public SkeletonAni Nod => nod;
    public SkeletonAni Sad => sad;
    public SkeletonAni Squat => squat;
    public SkeletonAni Surprise => surprise;
    public SkeletonAni Talk => talk;
    public SkeletonAni ToungeOut => toungeOut;
    public SkeletonAni Walk => walk;
    public SkeletonAni Wave => wave;
    public SkeletonAni TongueEyes => tongueEyes;
    public SkeletonAni Airplane => airplane;
    public SkeletonAni Slide => slide;
    public SkeletonAni TunnelWalk => tunnelWalk;
    public SkeletonAni TunnelJump => tunnelJump;
    public SkeletonAni Sing => sing;
    public SkeletonAni EatStartSide => eatStartSide;
    public SkeletonAni Whoops => whoops;
    public SkeletonAni PlayCenter => playCenter;
    public AnimalDirectionalAnimationData Fawn => fawn;
    public AnimalDirectionalAnimationData HeadShakeDirectional => headShakeDirectional;
    public AnimalDirectionalAnimationData IdleDirectional => idleDirectional;
    public AnimalDirectionalAnimationData NodDirectional => nodDirectional;
    public AnimalDirectionalAnimationData WalkDirectional => walkDirectional;
    public AnimalDirectionalAnimationData WaveDirectional => waveDirectional;
    public AnimalDirectionalAnimationData GalopRun => galopRun;
    public AnimalDirectionalAnimationData Swing => swing;
    public AnimalDirectionalAnimationData WalkDizzy => walkDizzy;
    public AnimalDirectionalAnimationData IdleSit => idleSit;

    /// <summary>
    /// Pair("fawn") gives "fawn_left" and "fawn_right", both on the movement track, so a gesture
    /// displaces a walk. It is static because field initialisers cannot call instance methods.
    /// </summary>
    static AnimalDirectionalAnimationData Pair(string name) =>
        new(new SkeletonAni(name + "_left", AnimationTrack.Movement), new SkeletonAni(name + "_right", AnimationTrack.Movement));
}
