namespace Vorpuffs.Game;

/// <summary>Whether a pet's cool-down is counting.</summary>
public enum TimerState
{
    None = 0,
    Counting = 1,
    Completed = 2
}
