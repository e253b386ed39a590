namespace Vorpuffs.Game;

/// <summary>The phase of a hop into or out of a toy, bed or pod.</summary>
public enum AnimalJumpState
{
    /// <summary>The pet squats before it springs.</summary>
    Start = 0,
    InAir = 1,
    /// <summary>Landed; waiting for the landing squat to finish.</summary>
    End = 2,
    Neutral = 3
}
