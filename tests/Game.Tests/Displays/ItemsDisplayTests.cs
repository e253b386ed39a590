/*
 * Checks which toy spots a display shows, how wide the shown part is and which spot a new gift
 * gets. Unlock flags are kept in the stored settings, under one set of keys for the first order
 * and another for the sorted order. Tests write flags first and then call the display, which reads
 * them to switch spots on or to choose one.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

public class ItemsDisplayTests
{
    /// <summary>Five spots at x −4, −2, 0, 2 and 4; the sorted order is 4, 0, 1, 2, 3 of the first order, so the
    /// first order's toy 0 sits at sorted index 1 and its toy 4 at sorted index 0.</summary>
    static ItemsDisplay Display(bool sorted)
    {
        var spots = Enumerable.Range(0, 5).Select(n => Node($"Toy {n}", Node("Gift Place")).At(-4 + 2 * n, 0)).ToArray();
        var display = new ItemsDisplay { sort = sorted, gameObjects = spots, sortedObjects = [spots[4], spots[0], spots[1], spots[2], spots[3]] };
        Objects.Spawn(Node("Toy Display", spots).With(display));
        return display;
    }

    static bool[] Shown(SceneObject[] spots) => [.. spots.Select(s => s.ActiveSelf)];

    [Fact]
    public void Unsorted_toys_show_exactly_by_their_flags_and_the_extent_covers_only_what_shows()
    {
        using var game = new MotionGame();
        var display = Display(sorted: false);
        Assert.Equal(ItemsDisplay.instance, display);
        // Nothing has been unlocked yet, so both ends of the extent are zero.
        Assert.Equal((0f, 0f), display.GetMinMax());

        StoredSettings.SetInt("ItemUnlocked2", 1);
        StoredSettings.SetInt("ItemUnlocked4", 1);
        // Only the value 1 unlocks a toy.
        StoredSettings.SetInt("ItemUnlocked3", 2);
        display.DisplayItems();

        Assert.Equal([false, false, true, false, true], Shown(display.gameObjects));
        Assert.Equal((0f, 4f), display.GetMinMax());
    }

    [Fact]
    public void A_toy_unlocked_in_the_first_order_carries_over_to_its_sorted_spot()
    {
        using var game = new MotionGame();
        var display = Display(sorted: true);
        StoredSettings.SetInt("ItemUnlocked4", 1);

        display.DisplayItems();

        Assert.Equal(1, StoredSettings.GetInt("SortedItemUnlocked0"));
        Assert.Equal([true, false, false, false, false], Shown(display.sortedObjects));
        // The one shown spot stands at x 4, yet the minimum is 0: the extent reaches from zero to
        // it.
        Assert.Equal((0f, 4f), display.GetMinMax());
    }

    /// <summary>
    /// With 0, 2 and 3 taken, level 3 steps down past 2 to 1. With 0 to 3 taken nothing below is
    /// free, so it goes up to 4. A full display, or level 5 when the last index is 4, gives no
    /// spot, written here as -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2, 3 }, 3, 1)]
    [InlineData(new[] { 0, 1, 2, 3 }, 3, 4)]
    [InlineData(new[] { 1 }, 2, 2)]
    [InlineData(new[] { 0, 1, 2, 3, 4 }, 2, -1)]
    [InlineData(new int[0], 5, -1)]
    public void A_sorted_toy_gift_lands_on_its_level_or_the_lowest_free_spot_below_or_the_next_free_above(int[] unlocked, int level,
        int expected)
    {
        using var game = new MotionGame();
        var display = Display(sorted: true);
        foreach (var j in unlocked) display.SetItemOwnedByLevel(j);

        var spot = display.GetDisplayItemByLevel(level);

        Assert.Equal(expected, spot is null ? -1 : Array.IndexOf(display.sortedObjects, spot));
    }

    [Fact]
    public void An_unsorted_gift_lands_on_its_own_level_and_a_level_beyond_the_display_has_no_spot()
    {
        using var game = new MotionGame();
        var display = Display(sorted: false);
        // Toy 1 is already unlocked, yet level 1 still returns its spot, because an unsorted
        // display does not look for a free one.
        StoredSettings.SetInt("ItemUnlocked1", 1);

        Assert.Same(display.gameObjects[1], display.GetDisplayItemByLevel(1));
        Assert.Null(display.GetDisplayItemByLevel(5));
        Assert.Equal(1, display.GetToyGiftIndexByItem(display.gameObjects[0]));
        Assert.Equal(5, display.GetToyGiftIndexByItem(Node("Elsewhere")));
    }
}
