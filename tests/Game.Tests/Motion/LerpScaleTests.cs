/*
 * Checks scale animations by reading the object's scale after each stepped frame: a counted pulse,
 * a delayed pop and a glide between two scales. In all three the component must come back to
 * Neutral by itself.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class LerpScaleTests
{
    [Fact]
    public void A_custom_pulse_swells_to_its_increase_as_many_times_as_asked_and_rests()
    {
        using var game = new MotionGame();
        var pulse = game.Place(new LerpScale());
        pulse.StartCustomLerp(LerpState.Lerp, 5, 2, 0.1f, 0);

        var sizes = game.Watch(1.2f, () => pulse.Transform.LocalScale.x);
        // A peak is above the reading before it and not below the one after, so a flat top of two
        // equal readings counts once. The first and last readings are left out because they lack a
        // neighbour.
        var peaks = sizes.Where((s, i) => i > 0 && i < sizes.Count - 1 && s > sizes[i - 1] && s >= sizes[i + 1]).ToList();

        Assert.Equal(2, peaks.Count);
        Assert.All(peaks, p => Assert.InRange(p, 1.09f, 1.1001f));
        Assert.All(sizes, s => Assert.InRange(s, 1, 1.1001f));
        Assert.Equal(LerpState.Neutral, pulse.lerpState);
    }

    [Fact]
    public void A_delayed_pop_hides_the_object_then_pulses_once_above_its_start_scale()
    {
        using var game = new MotionGame();
        var pulse = game.Place(new LerpScale());
        pulse.StartLerp(0.5f);

        // 0.48 seconds rounds to 29 frames, one short of the 30 in the delay.
        Assert.All(game.Watch(0.48f, () => pulse.Transform.LocalScale), s => Assert.Equal(Vec3.Zero, s));
        var sizes = game.Watch(0.6f, () => pulse.Transform.LocalScale.x);

        Assert.InRange(sizes.Max(), 1.04f, 1.0501f);
        Assert.InRange(sizes.Last(), 0.999f, 1.001f);
        Assert.Equal(LerpState.Neutral, pulse.lerpState);
    }

    [Fact]
    public void A_glide_reaches_its_end_scale_and_stops_and_switching_off_leaves_scale_one()
    {
        using var game = new MotionGame();
        var pulse = game.Place(new LerpScale { customSpeed = 0.1f });
        pulse.StartCustomlerp(Vec3.One, new Vec3(2, 2, 2), 0);

        game.Frames(180);
        Assert.Equal(new Vec3(2, 2, 2), pulse.Transform.LocalScale);
        Assert.Equal(LerpState.Neutral, pulse.lerpState);

        // No frame runs before the next check, so switching off must reset the scale at once.
        pulse.Enabled = false;
        Assert.Equal(Vec3.One, pulse.Transform.LocalScale);
    }
}
