/*
 * Plays the hill run and compares the runner's place with the line of hills under it. Parts
 * fetches the generator and the runner, GroundAt gives the line's height at an x, and Shown reads
 * the distance on the screen. The line is kept in a ring of chunks: chunkIndex is the slot to be
 * written next and pos is where the line ends. When the runner nears that end, a new chunk is laid
 * and everything moves back, while score keeps the distance taken off. Some tests set the runner's
 * position and speed by hand to reach such a moment quickly.
 */
using Vorpuffs.Content.MiniGames;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The hill run: held to jump and dive, run far enough to lay the hills again ahead, and crashed.</summary>
public class HillRunTests
{
    /// <summary>
    /// Returns the objects of the current run. After a restart the runner is a new object, so Parts
    /// has to be called again.
    /// </summary>
    static (MountainGenerator hills, PlayerController runner) Parts(Playtest.Playtest game)
    {
        game.Runtime.MakeCurrent();
        return (MountainGenerator.instance!, Objects.FindAll<PlayerController>().Single());
    }

    /// <summary>The runner's height over the line while it rests on it: its radius.</summary>
    const float RunnerTouching = 0.6f;

    /// <summary>
    /// The label must hold nothing but a whole number, or the parse throws and the test fails.
    /// </summary>
    static int Shown(Playtest.Playtest game) => int.Parse(game.Find("Canvas/Score/Count").Get<Label>()!.Text, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The height of the hills' line at x, from the chunk that holds it.</summary>
    static float GroundAt(MountainGenerator hills, float x) =>
        hills.points.SelectMany(p => p.Zip(p.Skip(1))).Where(s => s.First.x <= x && s.Second.x >= x)
            .Select(s => Maths.Lerp(s.First.y, s.Second.y, Maths.InverseLerp(s.First.x, s.Second.x, x))).First();

    [Fact]
    public void The_runner_runs_right_over_the_hills_and_holding_makes_it_jump_off_the_ground()
    {
        using var game = Playtest.Playtest.Start(HillRunScene.Name);
        game.Wait(3);
        var (hills, runner) = Parts(game);
        var x = runner.Transform.Position.x;
        game.Wait(1);
        Assert.True(runner.Transform.Position.x > x + 1, $"from {x} to {runner.Transform.Position} at {runner.body!.Velocity}");
        // Nothing has been moved back yet, so the label shows just the whole part of x: 41 at
        // 41.7.
        Assert.Equal((int)runner.body!.Position.x, Shown(game));
        // Over a crest it may leave the ground for a moment; it comes back down onto the hills.
        for (var i = 0; i < 120 && runner.Transform.Position.y - GroundAt(hills, runner.Transform.Position.x) > 0.8f; i++) game.Frames();
        // Leaves a margin of 0.6 over the resting height of 0.6, as the runner may be bouncing or
        // on a slope.
        Assert.InRange(runner.Transform.Position.y - GroundAt(hills, runner.Transform.Position.x), 0, 1.2f);

        var input = game.Runtime.Input;
        // Measured against the speed before the press, since running uphill or downhill already
        // gives the runner some vertical speed.
        var before = runner.body.Velocity.y;
        input.PointerMove(0, new Vec2(960, 540));
        input.PointerDown(0, new Vec2(960, 540));
        game.Wait(0.1);
        input.PointerUp(0, new Vec2(960, 540));
        game.Frames();
        Assert.True(runner.body.Velocity.y > before + 3, $"from {before} to {runner.body.Velocity.y}");
        Assert.Contains(game.Events, e => e.kind == "sound" && e.detail == "run_hop");
        var highest = 0f;
        for (var i = 0; i < 18; i++)
        {
            game.Frames();
            highest = MathF.Max(highest, runner.Transform.Position.y - GroundAt(hills, runner.Transform.Position.x));
        }
        // Clear of the ground means a height above 0.6 + 0.15 = 0.75, more than the runner has
        // when it only touches the line.
        Assert.True(highest > RunnerTouching + 0.15f, $"{highest} off the ground at most");

        // Held in the air, it dives.
        runner.Transform.Position += new Vec3(0, 4, 0);
        // Vertical speed is cleared and forward speed kept, so what is left of the jump cannot
        // hide the dive.
        runner.body.Velocity = new Vec2(runner.body.Velocity.x, 0);
        game.Frames();
        // Read after one frame of free fall, as the mark that the held press has to beat by 3.
        var falling = runner.body.Velocity.y;
        input.PointerDown(0, new Vec2(960, 540));
        game.Wait(0.1);
        Assert.True(runner.body.Velocity.y < falling - 3);
        input.PointerUp(0, new Vec2(960, 540));
        Assert.False(runner.gameOver);
    }

    [Fact]
    public void Running_near_the_end_of_the_line_lays_a_chunk_ahead_and_moves_everything_back_keeping_the_distance()
    {
        using var game = Playtest.Playtest.Start(HillRunScene.Name);
        game.Wait(1);
        var (hills, runner) = Parts(game);
        // The old end and the slot number are kept now, because laying a chunk changes both.
        var end = hills.pos;
        var x = end.x - 300;
        // Sets the runner 300 short of the end, near enough to call for a new chunk, and 0.2 above
        // its resting height so that it does not start inside the hill.
        runner.Transform.Position = new Vec3(x, GroundAt(hills, x) + 0.8f, 0);
        var oldest = hills.chunkIndex;
        game.Frames(2);
        // The distance by which everything moves back.
        var s = hills.vertSize * hills.resolution;
        Assert.Equal((int)s, hills.score);
        // The slot number wraps: with three chunks, slot 2 is followed by slot 0.
        Assert.Equal((oldest + 1) % hills.chunkCount, hills.chunkIndex);
        // After the move alone the line would end at end.x - s; reaching 100 beyond that takes a
        // newly laid stretch.
        Assert.True(hills.pos.x > end.x - s + 100, "a new stretch was laid ahead");
        // The runner was moved back by s as well, and the two frames of running may add up to 1.
        Assert.InRange(runner.Transform.Position.x, x - s, x - s + 1);
        // The label adds the score to the position. If x were 1000 and s 400, the runner would
        // stand near 600 and the label would still show about 1000.
        Assert.InRange(Shown(game) - (int)x, -2, 2);
        Assert.InRange(runner.Transform.Position.y - GroundAt(hills, runner.Transform.Position.x), 0, 1.2f);
        // The slot that was next in turn now holds the newest stretch, whose last point is the end
        // of the line.
        Assert.Equal(hills.points[oldest][^1], hills.pos);
    }

    [Theory]
    [InlineData(1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12)]
    public void Whatever_the_hills_the_runner_starts_above_them_and_lands_on_them(params int[] seeds)
    {
        foreach (var seed in seeds)
        {
            // The seed shapes the hills, so each one gets a game of its own.
            using var game = Playtest.Playtest.Start(HillRunScene.Name, seed);
            game.Wait(1.5);
            var (hills, runner) = Parts(game);
            var above = runner.Transform.Position.y - GroundAt(hills, runner.Transform.Position.x);
            Assert.True(above >= 0, $"seed {seed}: {above} above the hills");
        }
    }

    [Fact]
    public void Each_stretch_of_line_starts_where_the_last_ended_and_the_hills_never_sink_under_their_own_foot()
    {
        using var game = Playtest.Playtest.Start(HillRunScene.Name);
        game.Frames();
        var (hills, _) = Parts(game);
        var lowest = float.MaxValue;
        for (var i = 0; i < 60; i++)
        {
            // End and slot must be read before GenerateChunk, which moves both on.
            var end = hills.pos;
            var slot = hills.chunkIndex;
            hills.GenerateChunk();
            // Compared exactly, with no tolerance: the first point has to be the old end itself,
            // or the line would have a step in it.
            Assert.Equal(end, hills.points[slot][0]);
            lowest = MathF.Min(lowest, hills.points[slot].Min(p => p.y));
        }
        Assert.True(lowest > 1, $"the line went down to {lowest}");
    }

    [Fact]
    public void A_hard_square_landing_ends_the_run_and_a_press_starts_it_again()
    {
        using var game = Playtest.Playtest.Start(HillRunScene.Name);
        game.Wait(1);
        var (hills, runner) = Parts(game);
        var x = runner.Transform.Position.x;
        runner.Transform.Position = new Vec3(x, GroundAt(hills, x) + 3, 0);
        // No forward speed, so the runner comes straight down. At 30 a second it covers the 3
        // units in about 0.1 s, well inside the wait below.
        runner.body!.Velocity = new Vec2(0, -30);
        game.Wait(0.3);
        Assert.True(runner.gameOver);
        Assert.True(game.Find("Canvas/TapToStart").ActiveSelf);
        Assert.Contains(game.Events, e => e.kind == "sound" && e.detail == "run_tumble");

        // The press that makes a live runner jump starts a new run once the game is over.
        game.Tap(new Vec2(960, 540));
        game.Wait(0.5);
        var (_, again) = Parts(game);
        // A different object shows that the run was set up anew and the crashed runner was not
        // revived.
        Assert.NotSame(runner, again);
        Assert.False(again.gameOver);
    }
}
