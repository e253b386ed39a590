namespace Vorpuffs.Content.Rigs;

/// <summary>The grown pets' body language: every animation name each pet rig carries, and the track it plays on. The
/// body moves on track 0, the face shows a feeling on track 1 over it, and a meal plays on track 2 over both. A facing
/// pair is two animations, the pair's name followed by "_left" and "_right".</summary>
public static class PetAnimationNames
{
    public const int MovementTrack = 0, EmotionTrack = 1, EatTrack = 2;

    public const string Chew = "chew", Eat = "eat", EatEnd = "eatEnd", EatStart = "eatStart", EyesClose = "eyesClose", Happy = "happy",
        HeadShake = "headShake", Idle = "idle", InLove = "inLove", InTheAir = "inTheAir", Lay = "lay", LookAround = "lookAround",
        Neutral = "neutral", Nod = "nod", Sad = "sad", Squat = "squat", Surprise = "surprise", Talk = "talk", ToungeOut = "toungeOut",
        Walk = "walk", Wave = "wave", TongueEyes = "tongueEyes", Airplane = "airplane", Slide = "slide", TunnelWalk = "tunnelWalk",
        TunnelJump = "tunnelJump", Sing = "sing", EatStartSide = "eatStartSide", Whoops = "whoops", PlayCenter = "playCenter";

    public const string Fawn = "fawn", HeadShakeDirectional = "headShakeDirectional", IdleDirectional = "idleDirectional",
        NodDirectional = "nodDirectional", WalkDirectional = "walkDirectional", WaveDirectional = "waveDirectional",
        GalopRun = "galopRun", Swing = "swing", WalkDizzy = "walkDizzy", IdleSit = "idleSit";

    public const string LeftSuffix = "_left", RightSuffix = "_right";

    /// <summary>The thirty single animations, in the order the pets' animation list names them.</summary>
    public static readonly IReadOnlyList<string> Singles =
    [
        Chew, Eat, EatEnd, EatStart, EyesClose, Happy, HeadShake, Idle, InLove, InTheAir, Lay, LookAround, Neutral, Nod, Sad, Squat,
        Surprise, Talk, ToungeOut, Walk, Wave, TongueEyes, Airplane, Slide, TunnelWalk, TunnelJump, Sing, EatStartSide, Whoops, PlayCenter
    ];

    /// <summary>The ten facing pairs, in the order the pets' animation list names them.</summary>
    public static readonly IReadOnlyList<string> Pairs =
        [Fawn, HeadShakeDirectional, IdleDirectional, NodDirectional, WalkDirectional, WaveDirectional, GalopRun, Swing, WalkDizzy, IdleSit];

    /// <summary>Feelings shown on the face, over whatever the body does.</summary>
    public static readonly IReadOnlyList<string> Faces = [Neutral, Happy, Surprise, InLove, EyesClose, TongueEyes, Sad, Talk, ToungeOut];

    /// <summary>The parts of a meal.</summary>
    public static readonly IReadOnlyList<string> Meals = [Chew, Eat, EatEnd, EatStart, EatStartSide];

    /// <summary>Every animation a pet rig carries: the singles, then each pair's left and right.</summary>
    public static IEnumerable<string> All => Singles.Concat(Pairs.SelectMany(p => new[] { Left(p), Right(p) }));

    public static string Left(string pair) => pair + LeftSuffix;
    public static string Right(string pair) => pair + RightSuffix;

    /// <summary>The track an animation of this vocabulary plays on; the body's track for any other name.</summary>
    public static int TrackOf(string animation) =>
        Faces.Contains(animation) ? EmotionTrack : Meals.Contains(animation) ? EatTrack : MovementTrack;
}
