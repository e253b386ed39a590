/*
 * Guards the rule that a frame in which nothing new is made allocates no managed memory. Both
 * tests fill a scene, step it through a CanvasDrawer for 120 frames to get one-time allocations
 * over with, then step 120 more and require this thread's allocation counter to stand still. The
 * first covers sprites, tweens, routines, meshes, text and a camera drawing to a texture; the
 * second covers the widgets with pointers resting on them. The drawer, painter and surface are
 * made before counting and reused.
 */
using System.Collections;
using SkiaSharp;

namespace Vorpuffs.Engine.Tests;

public class SteadyFrameTests
{
    sealed class Bobber : Component
    {
        /// <summary>
        /// One shared wait, yielded again and again, so the routine itself makes no new object per
        /// tick.
        /// </summary>
        static readonly Wait tick = Wait.Seconds(0.25f);
        float t;

        protected override void OnStart() => StartRoutine(Ticking());

        protected override void OnFrame()
        {
            t += Time.Delta;
            Transform.LocalPosition = new Vec3(MathF.Sin(t), Transform.LocalPosition.y, 0);
        }

        /// <summary>
        /// Never ends, so the routine is still being resumed while the allocations are counted.
        /// </summary>
        IEnumerator Ticking()
        {
            while (true) yield return tick;
        }
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var game = new TestGame();
        const string svg = "<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'><circle cx='50' cy='50' r='40' fill='#f9a'/></svg>";
        var sprite = Sprite.FromSvg("ball", svg);
        var cam = game.Scene.Add(new SceneObject("Camera"));
        cam.Add(new Camera());
        for (var i = 0; i < 50; i++)
        {
            var o = game.Scene.Add(new SceneObject($"Ball{i}"));
            // Ten columns from x -5 to 4 and five rows from y -2 to 2, each ball 0.01 deeper than
            // the last so that no two share a depth.
            o.Transform.LocalPosition = new Vec3(i % 10 - 5, i / 10 - 2, i * 0.01f);
            o.Add(new SpriteRenderer
            {
                Sprite = sprite,
                Tint = i % 2 == 0 ? Color.White : new Color(1, 0.8f, 0.8f),
                Mode = i % 5 == 0 ? SpriteDrawMode.Tiled : SpriteDrawMode.Simple,
                Size = new Vec2(2, 1)
            });
            o.Add(new Bobber());
            // Loops without end, since a tween that finished during the warm-up would leave the
            // measured frames with nothing to test.
            o.Transform.RotateTo(360, 2).SetLoops(-1, LoopKind.Yoyo);
        }
        game.Scene.Add(new SceneObject("Fill")).Add(new MeshRenderer { Mesh = Mesh.Quad(2, 1) });
        game.Scene.Add(new SceneObject("Name")).Add(new TextRenderer { Text = "Pinky 粉粉" });
        // A second camera with its own target takes the render-to-texture path through each frame
        // too.
        game.Scene.Add(new SceneObject("Photo")).Add(new Camera { Depth = 1, Target = new RenderTexture(64, 64) });
        using var surface = SKSurface.Create(new SKImageInfo(480, 270));
        var painter = new Painter();
        var drawer = new CanvasDrawer(painter, surface.Canvas);
        for (var i = 0; i < 120; i++) game.runtime.Step(drawer);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++) game.runtime.Step(drawer);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(CanvasMode.Screen)]
    [InlineData(CanvasMode.Camera)]
    public void A_steady_frame_of_every_widget_allocates_nothing_with_a_finger_resting_on_a_list_and_the_mouse_over_it(CanvasMode mode)
    {
        using var game = new TestGame();
        game.Scene.Add(new SceneObject("Camera")).Add(new Camera());
        var sheet = game.Scene.Add(WidgetSheet.Build(mode));
        using var surface = SKSurface.Create(new SKImageInfo(480, 270));
        var drawer = new CanvasDrawer(new Painter(), surface.Canvas);
        // One frame runs before the list's place on the screen is read, so that the sheet has been
        // through a step first.
        game.runtime.Step(drawer);
        var list = sheet.Transform.Find("List")!.Object.Get<UiRect>()!.ScreenCenter;
        // Pointer 1 is the finger, pressed and never lifted; pointer 0 is the mouse, moved there
        // with no button held.
        game.runtime.Input.PointerDown(1, list);
        game.runtime.Input.PointerMove(0, list);
        var ui = game.runtime.Service<UiInput>();
        var overUi = 0;
        void Frame()
        {
            game.runtime.Step(drawer);
            // Game code asks this before its own hit tests, every frame; for the mouse with no button held it looks.
            if (ui.IsPointerOverUi(0)) overUi++;
        }

        for (var i = 0; i < 120; i++) Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++) Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 120 warm-up and 120 measured frames. Without this the test could pass with the mouse
        // beside the widgets, where there is less work to do.
        Assert.Equal(240, overUi);
    }

    sealed class CanvasDrawer(Painter painter, SKCanvas canvas) : IFrameDrawer
    {
        public void Draw(Runtime runtime) => painter.Paint(runtime, canvas, 480, 270);
    }
}
