/*
 * Guards against garbage made per frame by looping skeletons and frame animators. Twenty pets play
 * three skeleton tracks and a frame clip while the runtime is stepped and painted to one reused
 * canvas; after a warm-up, the bytes allocated on this thread must not grow at all.
 */
using SkiaSharp;

namespace Vorpuffs.Engine.Tests;

public class SteadySkeletonTests
{
    [Fact]
    public void Looping_skeletons_and_frame_animators_allocate_nothing_frame_after_frame()
    {
        using var game = new TestGame();
        var data = TestRig.Make();
        game.Scene.Add(new SceneObject("Camera")).Add(new Camera());
        var bob = new FrameClip { Loop = true }.Key("", FrameProperty.Y, (0, 0), (0.5f, 0.3f), (1, 0));
        for (var i = 0; i < 20; i++)
        {
            var pet = game.Scene.Add(new SceneObject($"Pet{i}"));
            pet.Transform.LocalPosition = new Vec3(i % 5 * 2 - 4, i / 5 - 2, 0);
            var animator = pet.Add(new SkeletonAnimator { Data = data });
            pet.Add(new SkeletonRenderer());
            pet.Add(new FrameAnimator { DefaultState = "bob" }.State("bob", bob));
            animator.State.SetAnimation(0, "turn", loop: true);
            // At 1.5 times speed this one-second loop comes round every two thirds of a second, so
            // the tracks do not wrap together.
            animator.State.SetAnimation(1, "nod", loop: true).TimeScale = 1.5f;
            var entry = animator.State.SetAnimation(2, "blink", loop: true);
            // A listener makes the loop's completion event really fire inside the measured frames.
            entry.Completed += _ => { };
        }
        using var surface = SKSurface.Create(new SKImageInfo(480, 270));
        var drawer = new CanvasDrawer(new Painter(), surface.Canvas);
        // Warm-up: one-time costs such as first-use set-up and growing buffers must fall before
        // the count is taken.
        for (var i = 0; i < 120; i++) game.runtime.Step(drawer);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 180; i++) game.runtime.Step(drawer);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    sealed class CanvasDrawer(Painter painter, SKCanvas canvas) : IFrameDrawer
    {
        public void Draw(Runtime runtime) => painter.Paint(runtime, canvas, 480, 270);
    }
}
