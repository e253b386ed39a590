namespace Vorpuffs.Game;

/// <summary>How the basket moves while a level is played.</summary>
public enum BasketMovement
{
    None = 0,
    VerticalSlow = 1,
    VerticalFast = 2,
    HorizontalSlow = 3,
    HorizontalFast = 4
}
