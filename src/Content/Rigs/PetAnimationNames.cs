namespace Vorpuffs.Content.Rigs;

/// <summary>The body language every pet rig speaks: the same names on every rig, each on its own track. Movement plays on
/// track 0 and keys the body, faces on track 1 key only eyes, brows, mouth and cheeks, and meals on track 2 lean over
/// both, so a face can play over any movement and a pet can chew while it walks.</summary>
public static class PetAnimationNames
{
    public const int MovementTrack = 0, EmotionTrack = 1, EatTrack = 2;

    public const string Chew = "chew", Eat = "eat", EatEnd = "eatEnd", EatStart = "eatStart", EyesClose = "eyesClose",
        Happy = "happy", HeadShake = "headShake", Idle = "idle", InLove = "inLove", InTheAir = "inTheAir", Lay = "lay",
        LookAround = "lookAround", Neutral = "neutral", Nod = "nod", Sad = "sad", Squat = "squat", Surprise = "surprise",
        Talk = "talk", ToungeOut = "toungeOut", Walk = "walk", Wave = "wave", TongueEyes = "tongueEyes", Airplane = "airplane",
        Slide = "slide", TunnelWalk = "tunnelWalk", TunnelJump = "tunnelJump", Sing = "sing", EatStartSide = "eatStartSide",
        Whoops = "whoops", PlayCenter = "playCenter";

    public const string Fawn = "fawn", HeadShakeDirectional = "headShakeDirectional", IdleDirectional = "idleDirectional",
        NodDirectional = "nodDirectional", WalkDirectional = "walkDirectional", WaveDirectional = "waveDirectional",
        GalopRun = "galopRun", Swing = "swing", WalkDizzy = "walkDizzy", IdleSit = "idleSit";

    /// <summary>The animations with no facing, in the order the pets' animation list names them.</summary>
    public static readonly IReadOnlyList<string> Singles =
    [
        Chew, Eat, EatEnd, EatStart, EyesClose, Happy, HeadShake, Idle, InLove, InTheAir, Lay, LookAround, Neutral, Nod, Sad,
        Squat, Surprise, Talk, ToungeOut, Walk, Wave, TongueEyes, Airplane, Slide, TunnelWalk, TunnelJump, Sing, EatStartSide,
        Whoops, PlayCenter
    ];

    /// <summary>The animations played facing left or right, each under <see cref="Left"/> and <see cref="Right"/>.</summary>
    public static readonly IReadOnlyList<string> Pairs =
        [Fawn, HeadShakeDirectional, IdleDirectional, NodDirectional, WalkDirectional, WaveDirectional, GalopRun, Swing, WalkDizzy, IdleSit];

    /// <summary>Faces: they key only the face, so they play over whatever the body does.</summary>
    public static readonly IReadOnlyList<string> Faces = [Neutral, Happy, Surprise, InLove, EyesClose, TongueEyes, Sad, Talk, ToungeOut];

    /// <summary>The meal at the food box, from the first lean to the last lick.</summary>
    public static readonly IReadOnlyList<string> Meals = [Chew, Eat, EatEnd, EatStart, EatStartSide];

    /// <summary>Every animation a pet rig has: the singles, then each pair's left and right.</summary>
    public static IEnumerable<string> All => Singles.Concat(Pairs.SelectMany(p => new[] { Left(p), Right(p) }));

    public static string Left(string pair) => pair + "_left";
    public static string Right(string pair) => pair + "_right";

    /// <summary>The track an animation belongs on.</summary>
    public static int TrackOf(string animation) =>
        Faces.Contains(animation) ? EmotionTrack : Meals.Contains(animation) ? EatTrack : MovementTrack;
}
