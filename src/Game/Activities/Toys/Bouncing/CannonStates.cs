namespace Vorpuffs.Game;

/// <summary>Whether the cannon holds a pet ready to fire.</summary>
public enum CannonStates
{
    Idle = 0,
    Ready = 1
}
