using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

/// <summary>The customer's patience bar: when it runs, what it says on the way down and how it ends.</summary>
public class HungerTimerTests
{
    static (HungerTimer timer, Image fill) Bar()
    {
        var fill = new Image();
        var timer = new HungerTimer { fill = fill };
        Objects.Spawn(Node("Patience", timer, Node("Fill", fill)).Inactive());
        return (timer, fill);
    }

    [Fact]
    public void The_bar_runs_only_once_shown_tells_half_before_marking_it_and_a_quarter_after_and_ends_once()
    {
        using var game = new MotionGame();
        var (timer, fill) = Bar();
        bool? halfMarked = null, quarterMarked = null;
        var ends = 0;
        timer.OnHalfTime += () => halfMarked = timer.ReachedHalf;
        timer.OnQuarterTime += () => quarterMarked = timer.ReachedQuarter;
        timer.OnComplete += () => ends++;

        timer.SetTime(2);
        game.Frames(60);
        Assert.Equal(2, timer.TimeLeft);
        Assert.True(fill.Object.ActiveSelf);

        timer.TryShow();
        game.Frames(72);
        Assert.False(halfMarked);
        Assert.Null(quarterMarked);
        Assert.True(timer.ReachedHalf);

        // The order got smaller: the share left stays as it was.
        var share = timer.TimeLeft / 2;
        timer.SetNewTime(1);
        Assert.Equal(share, timer.TimeLeft, 3);
        game.Frames(60);
        Assert.True(quarterMarked);
        Assert.Equal(1, ends);
        Assert.False(fill.Object.ActiveSelf);
        // Running out hides only the fill; the bar itself stays until it is stopped.
        Assert.True(timer.Object.ActiveSelf);
        timer.Stop();
        Assert.False(timer.Object.ActiveSelf);
    }

    [Fact]
    public void No_patience_leaves_the_bar_hidden_and_it_never_runs_out()
    {
        using var game = new MotionGame();
        var (timer, _) = Bar();
        var ends = 0;
        timer.OnComplete += () => ends++;
        timer.SetTime(0);
        timer.TryShow();
        timer.SetNewTime(3);
        game.Frames(120);
        Assert.False(timer.Object.ActiveSelf);
        Assert.Equal(0, ends);
    }
}
