using Vorpuffs.Content.Room;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

public class LerpScaleCurveTests
{
    static LerpScale OnCurve(MotionGame game, LerpState state, Action? onComplete = null)
    {
        var curves = Objects.Spawn(ButtonCurves.Table());
        var pulse = new LerpScale { lerpState = state, animationCurveTemplate = curves, curve = AnimationCurves.BoomBox, onComplete = onComplete };
        Objects.Spawn(Node("Pop", pulse));
        return pulse;
    }

    [Fact]
    public void A_pop_on_a_curve_grows_from_nothing_past_its_size_settles_at_it_and_says_so_once()
    {
        using var game = new MotionGame();
        var done = 0;
        var pop = OnCurve(game, LerpState.ScaleToCurve, () => done++);
        Assert.Equal(Vec3.Zero, pop.Transform.LocalScale);

        var sizes = game.Watch(1.5f, () => pop.Transform.LocalScale.x);

        Assert.True(sizes.Max() > 1.2f);
        Assert.Equal(1, sizes[^1], 2);
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_loop_on_a_curve_rides_on_the_object_scale_and_starts_again_each_time_it_ends()
    {
        using var game = new MotionGame();
        var loop = OnCurve(game, LerpState.LoopToCurve);

        var sizes = game.Watch(2, () => loop.Transform.LocalScale.x);

        // The curve's part is added to the object's own scale of 1, and falls back to nothing at each new round.
        Assert.True(sizes.Max() > 2.2f);
        Assert.True(sizes.Skip(40).Min() < 1.6f);
        // Half a second a round: three or four new starts in two seconds.
        Assert.InRange(sizes.Zip(sizes.Skip(1)).Count(p => p.Second < p.First - 0.3f), 3, 4);
    }
}
