/*
 * Places a shake on a node away from the origin and reads its distance from that place frame by
 * frame, during the shake and after it.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

public class CameraShakeTests
{
    [Fact]
    public void A_shake_runs_its_time_then_the_object_is_held_exactly_at_its_rest_place()
    {
        using var game = new MotionGame();
        var shake = new CameraShake();
        Objects.Spawn(Node("Camera", shake).At(2, 3, -10));
        game.Frames();
        var rest = new Vec3(2, 3, -10);

        shake.shakeDuration = 0.35f;
        var offsets = game.Watch(0.35f, () => Vec3.Distance(shake.Transform.LocalPosition, rest));
        Assert.All(offsets, d => Assert.InRange(d, 0, 0.7001f));
        Assert.Contains(offsets, d => d > 0.1f);

        game.Frames(2);
        Assert.Equal(0, shake.shakeDuration);
        Assert.Equal(rest, shake.Transform.LocalPosition);

        // The shake is already over here, so the rest place must be written again in an idle
        // frame, not just once at the end.
        shake.Transform.LocalPosition = Vec3.Zero;
        game.Frames();
        Assert.Equal(rest, shake.Transform.LocalPosition);
    }
}
