/*
 * Covers three kinds of background movement: a layer that follows a target by a share, an element
 * that wanders inside a frame, and a steady spin. In each test the moving component sits on its
 * own node and acts on, or follows, another object handed to it. The results are read from
 * transforms after stepped frames.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

public class SceneryMotionTests
{
    [Fact]
    public void A_trailing_layer_moves_by_its_share_of_the_target_movement_only_when_the_target_moves()
    {
        using var game = new MotionGame();
        var target = Objects.Spawn(Node("Camera"));
        var layer = game.Place(new MirrorTargetMovement { target = target, weight = 0.5f });
        game.Frames();

        target.Transform.Position = new Vec3(4, -2, 0);
        game.Frames();
        // Half of the target's move (4, -2) is (2, -1). The three idle frames below must add
        // nothing, so the layer follows movement and not position.
        Assert.Equal(new Vec3(2, -1, 0), layer.Transform.Position);

        game.Frames(3);
        Assert.Equal(new Vec3(2, -1, 0), layer.Transform.Position);
    }

    [Fact]
    public void A_wandering_element_waits_its_delay_then_swings_inside_its_frame_and_back_home()
    {
        using var game = new MotionGame();
        var frame = new UiRect { SizeDelta = new Vec2(200, 100) };
        var element = Objects.Spawn(Node("Star"));
        Objects.Spawn(Node("Screen", new Canvas(), Node("Frame", frame)));
        var wander = game.Place(new LerpPosition { bounds = frame, obj = element, lerpCount = 3 });
        game.Frames();
        wander.StartWithDelay(0.5f, LerpPositionState.Random);

        // 0.45 seconds is 27 frames, inside the 30 of the delay.
        var early = game.Watch(0.45f, () => element.Transform.LocalPosition);
        var later = game.Watch(2, () => element.Transform.LocalPosition);

        Assert.All(early, p => Assert.Equal(Vec3.Zero, p));
        Assert.Contains(later, p => p != Vec3.Zero);
        // The frame is 200 by 100 about its centre, so the limits are half of that on either side.
        Assert.All(later, p => Assert.True(MathF.Abs(p.x) <= 100 && MathF.Abs(p.y) <= 50, $"{p} left the frame"));
        Assert.InRange(later[^1].Length, 0, 5);
    }

    [Fact]
    public void A_spinning_object_turns_anticlockwise_a_full_turn_in_forty_seconds()
    {
        using var game = new MotionGame();
        var wheel = Objects.Spawn(Node("Wheel"));
        game.Place(new SpinAnimation { objectToSpin = wheel });
        game.Frames(600);
        // 600 frames are 10 seconds, a quarter of the 40 second turn, so 90 degrees; a positive
        // angle is anticlockwise.
        Assert.InRange(wheel.Transform.LocalAngle, 89.5f, 90.5f);
    }
}
