/*
 * Checks GoToTarget, which moves its object to a target after a delay, by lerp or by smooth damp.
 * Init sets the target, the delay and whether the goal is in screen coordinates, and Enable then
 * starts the glide; Clear drops the target and stops it.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class GoToTargetTests
{
    [Theory]
    [InlineData(GoToType.LERP, false)]
    [InlineData(GoToType.SMOOTH_DAMP, false)]
    [InlineData(GoToType.LERP, true)]
    [InlineData(GoToType.SMOOTH_DAMP, true)]
    public void A_glide_arrives_at_its_goal_once_snaps_there_and_raises_its_action(GoToType kind, bool onScreen)
    {
        using var game = new RoomGame();
        var target = new SceneObject("Target");
        target.Transform.Position = new Vec3(3, 2, 0);
        Objects.Spawn(target);
        var mover = new SceneObject("Mover");
        mover.Transform.Position = new Vec3(0, 0, 0);
        var glide = mover.Add(new GoToTarget { goToType = kind, smoothTime = kind == GoToType.LERP ? 0.2f : 0.3f });
        var arrivals = 0;
        glide.action = () => arrivals++;
        glide.Init(target.Transform, 0.5f, onScreen);
        Objects.Spawn(mover);
        glide.Enable();

        // Still inside the 0.5 second delay, so the mover must not have left its start.
        game.Seconds(0.45f);
        Assert.Equal(Vec3.Zero, mover.Transform.Position);

        game.Seconds(4);
        var screen = Camera.Main!.WorldToScreen(target.Transform.Position);
        // For an on-screen glide the goal is the target's projected position with z set to 0, not
        // its place in the world.
        var goal = onScreen ? new Vec3(screen.x, screen.y, 0) : target.Transform.Position;
        Assert.True(glide.completed);
        // Smoothing only draws near its goal, so exact equality requires the final snap.
        Assert.Equal(goal, mover.Transform.Position);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void A_cleared_glide_forgets_its_target_and_rests()
    {
        using var game = new RoomGame();
        var mover = new SceneObject("Mover");
        var glide = mover.Add(new GoToTarget());
        glide.Init(mover.Transform, 0, false);
        Objects.Spawn(mover);
        glide.Enable();
        glide.Clear();
        Assert.Null(glide.target);
        Assert.False(glide.Enabled);
        // Clearing is not an arrival, so completed stays false.
        Assert.False(glide.completed);
    }
}
