namespace Vorpuffs.Game;

/// <summary>How the player last let go of a pet.</summary>
public enum InteractionTypes
{
    None = 0,
    StrongSwipe = 1,
    Drop = 2
}
