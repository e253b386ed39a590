namespace Vorpuffs.Game;

/// <summary>How the pet last left a hand: toys refuse a pet flung by a strong swipe.</summary>
public enum InteractionTypes
{
    None = 0,
    StrongSwipe = 1,
    Drop = 2
}
