namespace Vorpuffs.Game;

/// <summary>The basket's height for a level.</summary>
public enum BasketPosition
{
    Top = 0,
    Middle = 1,
    Bottom = 2
}
