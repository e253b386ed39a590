/*
 * Checks random picks, joining lists from a dictionary, timed destruction and the drag threshold.
 * The list helpers are called on plain collections, while the timed components are placed in a
 * MotionGame and judged by the number of frames run.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class UtilitiesTests
{
    [Fact]
    public void A_random_pick_from_nothing_is_the_default_and_from_one_is_that_one()
    {
        using var game = new MotionGame();
        Assert.Equal(AnimalTypes.None, Array.Empty<AnimalTypes>().GetRandomItemFromList());
        Assert.Null(Array.Empty<string>().GetRandomItemFromList());
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(AnimalTypes.PinkyHeart, new[] { AnimalTypes.PinkyHeart }.GetRandomItemFromList()));
        // With even odds, 200 draws miss a given one of the three values with a chance of
        // (2/3)^200, so this is random but does not fail in practice.
        var picks = Enumerable.Range(0, 200).Select(_ => new[] { 1, 2, 3 }.GetRandomItemFromList()).ToHashSet();
        Assert.Equal([1, 2, 3], picks.Order());
    }

    [Fact]
    public void Lists_joined_from_a_dictionary_follow_the_keys_skip_missing_ones_and_are_read_when_walked()
    {
        var a = new List<string> { "a1" };
        var lists = new Dictionary<string, IReadOnlyList<string>> { ["a"] = a, ["c"] = new[] { "c1", "c2" } };

        var joined = new[] { "s" }.AppendItemsFromDictionary(lists, ["c", "b", "a"]);
        // Added after the join but before it is walked; a join that copied its items at once would
        // lack a2.
        a.Add("a2");

        Assert.Equal(["s", "c1", "c2", "a1", "a2"], joined);
    }

    [Fact]
    public void A_destroy_timer_counts_only_once_asked_and_a_self_destroyer_goes_on_time()
    {
        using var game = new MotionGame();
        var timer = game.Place(new DestroyTimer());
        var self = game.Place(new DestroySelf { timer = 0.5f });
        game.Frames(120);
        Assert.True(timer.Object.Alive());
        Assert.False(self.Object.Alive());

        timer.DestroyIn(1);
        // One second has not passed after 50 frames but has after 50 + 12 = 62.
        game.Frames(50);
        Assert.True(timer.Object.Alive());
        game.Frames(12);
        Assert.False(timer.Object.Alive());
    }

    [Theory]
    [InlineData(100f, 8)]
    [InlineData(250f, 20)]
    [InlineData(320f, 26)]
    [InlineData(440f, 35)]
    public void The_drag_threshold_grows_with_the_screen_density(float dpi, int pixels)
    {
        using var game = new MotionGame();
        var threshold = game.Place(new DragThreshold());

        // The cases fit 0.08 pixels per dpi, rounded to the nearest: 320 gives 25.6 and so 26, 440
        // gives 35.2 and so 35.
        threshold.UpdatePixelDrag(dpi);

        Assert.Equal(pixels, Runtime.Current.Service<UiInput>().DragThreshold);
    }
}
