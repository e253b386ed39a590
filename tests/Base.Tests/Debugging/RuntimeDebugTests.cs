/*
 * Checks a debug switch that flips when the player taps a given sequence of screen spots. Switch
 * starts a game, creates the command and runs one frame. The tests then send taps through Tap,
 * read the flips from the told list and the steps already matched from currentInx. Whoever calls
 * Switch owns the returned game and has to dispose of it.
 */
namespace NUVAK.Tests;

/// <summary>The game's screen here is 1920 by 1080, so each spot reaches 384 pixels.</summary>
public class RuntimeDebugTests
{
    /// <summary>
    /// Y grows upwards, so LeftTop has y 1000 and Bottom has y 20. Middle is 520 pixels above
    /// Bottom's point, which puts it out of that spot's reach.
    /// </summary>
    static readonly Vec2 LeftTop = new(100, 1000), Right = new(1900, 540), Bottom = new(960, 20), Middle = new(960, 540);

    /// <summary>
    /// One frame runs with the pointer down and one after it is up, so a tap costs two frames.
    /// </summary>
    static void Tap(TestGame game, Vec2 at)
    {
        game.runtime.Input.PointerDown(0, at);
        game.Frames(1);
        game.runtime.Input.PointerUp(0, at);
        game.Frames(1);
    }

    static (TestGame game, RuntimeDebug debug, List<bool> told) Switch(params CommandPosEnum[] sequence)
    {
        var game = new TestGame();
        var told = new List<bool>();
        var debug = RuntimeDebug.CreateRuntimeCommand("Switch", sequence, told.Add);
        game.Frames(1);
        return (game, debug, told);
    }

    [Fact]
    public void The_whole_sequence_flips_the_state_a_frame_later_and_again_flips_it_back()
    {
        var (game, debug, told) = Switch(CommandPosEnum.LeftTop, CommandPosEnum.Right, CommandPosEnum.Bottom);
        using var _ = game;
        using var log = new LogCatcher();
        foreach (var at in new[] { LeftTop, Right, Bottom }) Tap(game, at);
        Assert.Equal([true], told);
        Assert.Single(log.Find(LogLevel.Warning, "Succeed: Switchenabled True"));
        foreach (var at in new[] { LeftTop, Right, Bottom }) Tap(game, at);
        Assert.Equal([true, false], told);
        Assert.False(debug.IsSomethingEnabled);
    }

    [Fact]
    public void A_miss_starts_over_and_is_reported_only_after_two_hits_and_a_repeat_of_the_first_counts_as_the_first()
    {
        var (game, debug, told) = Switch(CommandPosEnum.LeftTop, CommandPosEnum.Right, CommandPosEnum.Bottom);
        using var _ = game;
        using var log = new LogCatcher();
        Tap(game, LeftTop);
        // At x 400 the tap is 16 pixels beyond the 384 the corner reaches, so it misses although
        // its height is right.
        Tap(game, new Vec2(400, 1000));
        Assert.Equal(0, debug.currentInx);
        Tap(game, LeftTop);
        Tap(game, Right);
        Tap(game, Middle);
        // The list holds exactly one line, so the earlier miss after a single hit was not
        // reported; the 2 is the number of hits before this miss.
        Assert.Equal(["failed: Bottom    <----2"], log.Find(LogLevel.Info, "failed: "));
        Tap(game, LeftTop);
        // The second step expects Right, so this tap is a miss, yet it also matches the first step
        // and leaves the index at 1 instead of 0.
        Tap(game, LeftTop);
        Assert.Equal(1, debug.currentInx);
        Assert.Empty(told);
    }

    [Fact]
    public void A_switch_without_a_sequence_never_flips()
    {
        var (game, debug, told) = Switch();
        using var _ = game;
        Tap(game, LeftTop);
        game.Frames(3);
        Assert.Empty(told);
        Assert.False(debug.IsSomethingEnabled);
    }
}
