using Vorpuffs.Game;
using static Vorpuffs.Game.BasketMovement;
using static Vorpuffs.Game.BasketPosition;

namespace Vorpuffs.Content.Basketball;

/// <summary>The basketball levels and trophies. The first baskets stand still at each height; then they rise and fall,
/// slide, and finally do both quickly. Every few levels a gift pays more.</summary>
public static class BasketballLevels
{
    /// <summary>The basket counts at which the trophies are won, bronze first, gold last.</summary>
    public static readonly int[] Trophies = [3, 4, 5, 6, 7, 8, 9, 10, 11, 12];

    public static LevelData[] Table() =>
    [
        new(0, 5, RewardType.Coin, Middle, None),
        new(1, 5, RewardType.Coin, Bottom, None),
        new(2, 8, RewardType.Coin, Top, None),
        new(3, 8, RewardType.Coin, Middle, VerticalSlow),
        new(4, 10, RewardType.Coin, Bottom, HorizontalSlow),
        new(5, 15, RewardType.Gift, Top, None),
        new(6, 10, RewardType.Coin, Middle, HorizontalSlow),
        new(7, 12, RewardType.Coin, Top, VerticalSlow),
        new(8, 12, RewardType.Coin, Bottom, HorizontalFast),
        new(9, 20, RewardType.Gift, Middle, VerticalFast),
        new(10, 15, RewardType.Coin, Top, HorizontalSlow),
        new(11, 15, RewardType.Coin, Bottom, VerticalSlow),
        new(12, 20, RewardType.Coin, Top, HorizontalFast),
        new(13, 25, RewardType.Gift, Middle, VerticalFast),
    ];
}
