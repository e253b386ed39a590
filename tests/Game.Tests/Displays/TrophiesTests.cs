/*
 * Checks that a trophy shelf switches on as many cups as the stored level allows and reports how
 * far left they reach.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

public class TrophiesTests
{
    /// <summary>
    /// Cup i stands at x -1 - i, so two cups reach -2, and level 9 fills all five and reaches -5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(2, 2, -2f)]
    [InlineData(9, 5, -5f)]
    public void The_shelf_shows_one_trophy_per_level_won_and_no_more_than_it_holds(int level, int shown, float leftmost)
    {
        using var game = new MotionGame();
        PlayerDataManager.Instance.TrophieLevel = level;
        var cups = Enumerable.Range(0, 5).Select(i => Node($"Trophy {i}").At(-1 - i, 3)).ToArray();
        var shelf = new Trophies { trophies = cups };
        Objects.Spawn(Node("Shelf", cups).With(shelf));

        shelf.InitTrophies();

        // The level itself is not cut to the number of cups.
        Assert.Equal(level, shelf.trophieLevel);
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < shown), cups.Select(c => c.ActiveSelf));
        Assert.Equal((leftmost, 0f), shelf.GetMinMax());
    }
}
