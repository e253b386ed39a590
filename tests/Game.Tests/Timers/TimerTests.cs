/*
 * Checks the countdown that hangs on an egg: its place, text, progress bar, skips and the single
 * report that it is done. Egg builds the object tree that the countdown expects, and Counting
 * starts a game, lets the countdown run one frame, sets its target and shows it. Time comes from
 * the game's stepped clock, so a test moves it by stepping frames or by a jump of the wall clock.
 * Skips shift the countdown without touching the target itself.
 */
using Vorpuffs.Engine;
using Countdown = Vorpuffs.Game.Timers.Timer;

namespace Vorpuffs.Game.Tests;

public class TimerTests
{
    /// <summary>An egg with its picture, and the countdown made inside the picture the way templates place it.</summary>
    sealed class Egg
    {
        public readonly SceneObject egg = new("Egg");
        public readonly SceneObject box = new("Box");
        public readonly SceneObject bar = new("Bar");
        public readonly SceneObject barFill = new("Fill");
        public readonly TextRenderer text;
        public readonly Countdown timer;

        public Egg()
        {
            // The offsets add up: egg at (3, 1, 0), picture 2 above it and countdown 1 above that
            // put the countdown at (3, 4, 0) in the world.
            egg.Transform.Position = new Vec3(3, 1, 0);
            var picture = new SceneObject("Picture");
            picture.Transform.SetParent(egg.Transform);
            picture.Transform.LocalPosition = new Vec3(0, 2, 0);
            var countdown = new SceneObject("Timer");
            countdown.Transform.SetParent(picture.Transform);
            countdown.Transform.LocalPosition = new Vec3(0, 1, 0);
            var label = new SceneObject("Text");
            label.Transform.SetParent(countdown.Transform);
            text = label.Add<TextRenderer>();
            box.Transform.SetParent(countdown.Transform);
            bar.Transform.SetParent(countdown.Transform);
            barFill.Transform.SetParent(bar.Transform);
            timer = countdown.Add(new Countdown { TimerText = text, Box = box, ProgressBar = barFill.Transform });
            // Spawning comes last, when the tree is joined up and the countdown has its text, box
            // and bar.
            Objects.Spawn(egg);
        }

        /// <summary>
        /// No collider is added while the egg is built, so the one found here was put there by the
        /// countdown itself.
        /// </summary>
        public Collider2D Collider => timer.Object.Get<BoxCollider2D>()!;
    }

    static (RoomGame game, Egg egg) Counting(double secondsLeft)
    {
        var game = new RoomGame();
        var egg = new Egg();
        // This frame must pass before SetTime, so that the countdown has started and moved to its
        // final parent. A negative secondsLeft gives a target already in the past.
        game.Frames();
        egg.timer.SetTime(Time.Now.AddSeconds(secondsLeft), Time.Now);
        egg.timer.Show();
        return (game, egg);
    }

    [Fact]
    public void The_countdown_hangs_beside_the_picture_and_can_be_tapped()
    {
        var (game, egg) = Counting(60);
        using var _ = game;
        // The countdown was made under the picture but ends up under the egg, and keeps its place
        // in the world through the move.
        Assert.Same(egg.egg.Transform, egg.timer.Transform.Parent);
        Assert.Equal(new Vec3(3, 4, 0), egg.timer.Transform.Position);
        Assert.Equal(new Vec3(1.1f, 1.1f, 1.1f), egg.timer.Transform.LocalScale);
        var collider = Assert.IsType<BoxCollider2D>(egg.Collider);
        Assert.Equal(Countdown.TapArea, collider.Size);
        Assert.True(collider.IsTrigger);
        var taps = 0;
        egg.timer.OnTouched = () => taps++;
        egg.timer.OnTouch(new ZumiTouch(default, null));
        Assert.Equal(1, taps);
    }

    [Theory]
    [InlineData(0.3, "00:01")]
    [InlineData(59.2, "01:00")]
    [InlineData(125, "02:05")]
    [InlineData(3599, "59:59")]
    [InlineData(3599.5, "01:00:00")]
    [InlineData(3600, "01:00:00")]
    [InlineData(36000, "10:00:00")]
    [InlineData(2 * 86400, "48:00:00")]
    public void The_text_shows_the_time_left_a_part_second_counting_whole(double secondsLeft, string shown)
    {
        var (game, egg) = Counting(secondsLeft);
        using var _ = game;
        // Part seconds round up: 59.2 counts as 60 and reads 01:00, and 3599.5 reaches the full
        // hour and gains the hours field. Hours go on past 24, so two days read 48. The
        // countdown's own Text carries the FixedDigits prefix, which the label's text lacks.
        Assert.Equal(Countdown.FixedDigits + shown, egg.timer.Text);
        Assert.Equal(shown, egg.text.Text);
    }

    [Fact]
    public void Done_is_told_once_and_never_before_a_countdown_was_set()
    {
        using var game = new RoomGame();
        var egg = new Egg();
        game.Frames();
        // A fresh countdown already has a target in the past, so comparing times alone would
        // report it done; it must also have been set.
        Assert.True(egg.timer.TargetTime < Time.Now);
        Assert.False(egg.timer.IsDone());

        egg.timer.SetTime(Time.Now.AddMinutes(10), Time.Now);
        game.Seconds(1);
        Assert.False(egg.timer.IsDone());
        // The game was closed for ten minutes: the wait went on without it.
        game.clock.Jump(TimeSpan.FromMinutes(10));
        // Asking uses up the answer: the first call after the target reports true, the second
        // false, so a caller must act on that first true.
        Assert.True(egg.timer.IsDone());
        Assert.False(egg.timer.IsDone());
    }

    [Theory]
    [InlineData(30.4, 31)]
    [InlineData(30.5, 31)]
    [InlineData(31.5, 33)]
    public void A_skip_takes_the_rest_of_the_wait_and_a_minute_more(double minutesLeft, float skipped)
    {
        var (game, egg) = Counting(minutesLeft * 60);
        using var _ = game;
        // The earlier 500 is replaced, not added to, and does not shorten the rest that Skip
        // measures.
        egg.timer.SetSkipMinutes(500);
        egg.timer.Skip();
        Assert.Equal(skipped, egg.timer.SkipMinutes);
        Assert.True(egg.timer.IsDone());
    }

    [Fact]
    public void A_skip_after_the_target_is_one_minute()
    {
        var (game, egg) = Counting(-90);
        using var _ = game;
        // The rest is -1.5 minutes here, which must count as none: the skip is the extra minute
        // alone and not a negative number.
        egg.timer.Skip();
        Assert.Equal(1, egg.timer.SkipMinutes);
    }

    [Fact]
    public void A_hidden_countdown_ignores_taps_but_keeps_counting()
    {
        var (game, egg) = Counting(125);
        using var _ = game;
        game.Frames();
        Assert.True(egg.Collider.Enabled);

        egg.timer.Hide();
        // One frame and five seconds have passed, so 125 s has become about 119.98, which rounds
        // up to 120 and reads 02:00. The text is kept up to date even while its renderer is off.
        game.Seconds(5);
        Assert.False(egg.Collider.Enabled);
        Assert.False(egg.box.ActiveSelf);
        Assert.False(egg.bar.ActiveSelf);
        Assert.False(egg.text.Enabled);
        Assert.Equal("02:00", egg.text.Text);

        egg.timer.Show();
        game.Frames();
        Assert.True(egg.Collider.Enabled);
        Assert.True(egg.box.ActiveSelf && egg.bar.ActiveSelf && egg.text.Enabled);

        // Unlike Hide, this leaves the countdown showing and open to taps with its box still on;
        // the bar goes.
        egg.timer.HideVisualsOnly();
        game.Frames();
        Assert.True(egg.timer.Showing);
        Assert.True(egg.Collider.Enabled);
        Assert.True(egg.box.ActiveSelf);
        Assert.False(egg.bar.ActiveSelf);
    }

    [Fact]
    public void The_bar_shows_the_part_of_the_wait_gone_skips_included()
    {
        using var game = new RoomGame();
        var egg = new Egg();
        game.Frames();
        egg.timer.SetTime(Time.Now.AddMinutes(30), Time.Now.AddMinutes(-30));
        egg.timer.Show();
        game.Frames();
        // Thirty of sixty minutes have gone, so the fill stands at 0.5. Skipped minutes count as
        // gone: (30 + 60) / 60 gives 1.5, and the scale is not held at 1.
        Assert.Equal(0.5f, egg.barFill.Transform.LocalScale.x, 3);
        egg.timer.SetSkipMinutes(60);
        game.Frames();
        Assert.Equal(1.5f, egg.barFill.Transform.LocalScale.x, 3);

        // A target before its start leaves the bar where it was.
        egg.timer.SetTime(Time.Now.AddMinutes(-5), Time.Now);
        game.Frames();
        Assert.Equal(1.5f, egg.barFill.Transform.LocalScale.x, 3);
    }
}
