namespace Vorpuffs.Game;

/// <summary>How a cloth item becomes available: always, for its price, for a watched video, or once another feature
/// lists it.</summary>
public enum ClothUnlockType
{
    Unlocked = 0,
    Coins = 1,
    Ad = 2,
    Special = 3
}
