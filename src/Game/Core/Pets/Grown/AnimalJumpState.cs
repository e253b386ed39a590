namespace Vorpuffs.Game;

/// <summary>The phase of a hop into or out of a toy, a bed seat or the cannon.</summary>
public enum AnimalJumpState
{
    Start = 0,
    InAir = 1,
    End = 2,
    Neutral = 3
}
