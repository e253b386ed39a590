namespace Vorpuffs.Game;

/// <summary>The pet animations that toys, beds and pods play, by their names in the pets' rigs, and the tracks they
/// play on: the body moves on track 0, the face on track 1.</summary>
public static class PetMoves
{
    public const int MovementTrack = 0, EmotionTrack = 1;

    public const string Squat = "squat", InTheAir = "inTheAir", Idle = "idle", Neutral = "neutral", Lay = "lay",
        EyesClose = "eyesClose", Walk = "walk", WalkLeft = "walkDirectional_left";

    /// <summary>The little reactions a pet shows when something nice happens to it.</summary>
    public static readonly IReadOnlyList<string> ActionClickEmotions = ["happy", "nod", "wave", "toungeOut"];
}
