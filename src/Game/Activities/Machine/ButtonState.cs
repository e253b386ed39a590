namespace Vorpuffs.Game;

/// <summary>Where a machine button is with the touch it was given.</summary>
public enum ButtonState
{
    Neutral = 0,
    Clicked = 1,
    Canceled = 2
}
