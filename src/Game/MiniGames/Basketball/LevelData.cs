namespace Vorpuffs.Game;

/// <summary>One basketball level: what its basket pays and holds, how high it hangs and how it moves.</summary>
public sealed record LevelData(int level, int coinValue, RewardType rewardType, BasketPosition basketPosition, BasketMovement basketMovement,
    BasketSize basketSize = BasketSize.Large)
{
    public RewardType rewardType { get; set; } = rewardType;
}
