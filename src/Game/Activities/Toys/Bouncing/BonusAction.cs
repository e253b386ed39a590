namespace Vorpuffs.Game;

/// <summary>The trick a tap asks of the next trampoline bounce.</summary>
public enum BonusAction
{
    Rotate360 = 0,
    Rotate720 = 1,
    RotateNegative360 = 2,
    Rotate180 = 3,
    None = 4
}
