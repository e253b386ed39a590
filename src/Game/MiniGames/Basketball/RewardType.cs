namespace Vorpuffs.Game;

/// <summary>What a basket holds: coins, a gift (which pays its coins too) or the quest star.</summary>
public enum RewardType
{
    Coin = 0,
    Gift = 1,
    Star = 2
}
