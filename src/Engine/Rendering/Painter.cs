using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Draws a frame: every camera by depth, then the screen overlays, letterboxed into the output size.</summary>
public sealed class Painter
{
    static readonly Comparison<Renderer> drawOrder = static (a, b) =>
    {
        var c = a.layerIndex.CompareTo(b.layerIndex);
        if (c != 0) return c;
        c = a.Order.CompareTo(b.Order);
        if (c != 0) return c;
        // Far to near: the camera looks along +z, so larger z is further away.
        c = b.Transform.Position.z.CompareTo(a.Transform.Position.z);
        return c != 0 ? c : a.sequence.CompareTo(b.sequence);
    };

    static readonly Comparison<Camera> cameraOrder = static (a, b) => a.Depth.CompareTo(b.Depth);
    static readonly Comparison<ScreenOverlay> overlayOrder = static (a, b) => a.OverlayOrder.CompareTo(b.OverlayOrder);

    readonly List<Camera> cameras = [];
    readonly List<Renderer> visible = [];
    readonly List<ScreenOverlay> overlays = [];
    // Clearing replaces the pixels, so a transparent background clears to transparency.
    readonly SKPaint clearPaint = new() { BlendMode = SKBlendMode.Src };

    /// <summary>Renderers drawn in the last frame, for the bench.</summary>
    public int LastDrawCount { get; private set; }

    /// <summary>Draws the game's fixed screen scaled into a surface of the given pixel size, centred, with black bars.</summary>
    public void Paint(Runtime runtime, SKCanvas canvas, int width, int height)
    {
        var screen = runtime.Screen;
        var scale = MathF.Min((float)width / screen.Width, (float)height / screen.Height);
        var offsetX = (width - screen.Width * scale) / 2;
        var offsetY = (height - screen.Height * scale) / 2;
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.Translate(offsetX, offsetY);
        canvas.Scale(scale);
        canvas.ClipRect(new SKRect(0, 0, screen.Width, screen.Height));
        PaintScreen(runtime, canvas, scale);
        canvas.Restore();
        runtime.Service<WindowMapping>().Set(scale, offsetX, offsetY, width, height);
    }

    /// <summary>Draws onto a canvas already in screen pixels (top-left origin, y down).</summary>
    void PaintScreen(Runtime runtime, SKCanvas canvas, float outputScale)
    {
        var list = runtime.Service<RenderList>();
        cameras.Clear();
        cameras.AddRange(list.Cameras);
        cameras.Sort(cameraOrder);
        LastDrawCount = 0;
        foreach (var cam in cameras)
        {
            foreach (var hook in runtime.BeforeCameraHooks) hook(cam);
            if (cam.Target is { } target) DrawInto(runtime, cam, target);
            else DrawCamera(runtime, cam, canvas, runtime.Screen.Width, runtime.Screen.Height, outputScale);
        }
        overlays.Clear();
        overlays.AddRange(list.Overlays);
        overlays.Sort(overlayOrder);
        canvas.Save();
        canvas.Translate(0, runtime.Screen.Height);
        canvas.Scale(1, -1);
        foreach (var o in overlays) DrawGuarded(o, canvas);
        canvas.Restore();
        // Developer tools drawn by the GUI pass go over everything.
        if (runtime.GuiPass.Picture is { } gui) canvas.DrawPicture(gui);
    }

    /// <summary>Draws one camera into its texture, over what the texture holds unless the camera clears.</summary>
    internal void DrawInto(Runtime runtime, Camera cam, RenderTexture target)
    {
        var canvas = target.Surface.Canvas;
        canvas.Save();
        DrawCamera(runtime, cam, canvas, target.Width, target.Height, 1);
        canvas.Restore();
        target.Surface.Flush();
        target.Changed();
    }

    void DrawCamera(Runtime runtime, Camera cam, SKCanvas canvas, int targetWidth, int targetHeight, float outputScale)
    {
        var vp = cam.Viewport;
        var px = vp.x * targetWidth;
        var pyTop = (1 - vp.y - vp.height) * targetHeight;
        var pw = vp.width * targetWidth;
        var ph = vp.height * targetHeight;
        canvas.Save();
        canvas.ClipRect(new SKRect(px, pyTop, px + pw, pyTop + ph));
        if (cam.Clear == CameraClear.Colour)
        {
            clearPaint.Color = new SKColor(cam.Background.ToArgb());
            canvas.DrawRect(new SKRect(px, pyTop, px + pw, pyTop + ph), clearPaint);
        }
        if (!cam.Orthographic)
        {
            DrawPerspective(runtime, cam, canvas, px, pyTop, pw, ph, outputScale);
            canvas.Restore();
            return;
        }
        var view = cam.WorldView;
        var ppu = ph / view.height;
        // World units to target pixels, y flipped so up is up.
        canvas.Translate(px, pyTop);
        canvas.Scale(ppu, -ppu);
        canvas.Translate(-view.x, -view.yMax);

        visible.Clear();
        foreach (var r in runtime.Service<RenderList>().Renderers)
            if (cam.Sees(r.Object.Layer) && InView(r, view)) visible.Add(r);
        visible.Sort(drawOrder);
        var context = new DrawContext(ppu * outputScale, Color.White);
        foreach (var r in visible)
        {
            canvas.Save();
            var m = WorldMatrix(r);
            var affine = new SKMatrix(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, 0, 0, 1);
            canvas.Concat(in affine);
            DrawGuarded(r, canvas, context);
            canvas.Restore();
        }
        LastDrawCount += visible.Count;
        if (runtime.HasService<DebugLines>()) runtime.Service<DebugLines>().Draw(canvas, ppu);
        canvas.Restore();
    }

    /// <summary>Draws what a perspective camera sees, far to near: each flat renderer through the projection of its own
    /// plane, which shrinks it with distance and foreshortens it when turned; a 3D mesh projects each corner itself.
    /// Anything reaching behind the near plane is left out rather than drawn inside out.</summary>
    void DrawPerspective(Runtime runtime, Camera cam, SKCanvas canvas, float px, float pyTop, float pw, float ph, float outputScale)
    {
        var projection = new Projection(cam, canvas.TotalMatrix, new SKRect(px, pyTop, px + pw, pyTop + ph));
        visible.Clear();
        foreach (var r in runtime.Service<RenderList>().Renderers)
            if (cam.Sees(r.Object.Layer) && projection.Sees(r, WorldMatrix(r))) visible.Add(r);
        visible.Sort(drawOrder);
        foreach (var r in visible)
        {
            var m = WorldMatrix(r);
            var depth = cam.ToEye(new Vec3(m.M41, m.M42, m.M43)).z;
            canvas.Save();
            canvas.Concat(projection.Plane(m));
            DrawGuarded(r, canvas, new DrawContext(cam.PixelsPerUnitAt(depth) * outputScale, Color.White, projection));
            canvas.Restore();
        }
        LastDrawCount += visible.Count;
    }

    static System.Numerics.Matrix4x4 WorldMatrix(Renderer r) => r.DrawsInWorld ? System.Numerics.Matrix4x4.Identity : r.Transform.LocalToWorld;

    static bool InView(Renderer r, Rect view)
    {
        var b = r.LocalBounds;
        if (b.width <= 0 && b.height <= 0) return true;
        var m = WorldMatrix(r);
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (var i = 0; i < 4; i++)
        {
            var x = i % 2 == 0 ? b.x : b.xMax;
            var y = i < 2 ? b.y : b.yMax;
            var wx = x * m.M11 + y * m.M21 + m.M41;
            var wy = x * m.M12 + y * m.M22 + m.M42;
            minX = MathF.Min(minX, wx);
            maxX = MathF.Max(maxX, wx);
            minY = MathF.Min(minY, wy);
            maxY = MathF.Max(maxY, wy);
        }
        return maxX >= view.x && minX <= view.xMax && maxY >= view.y && minY <= view.yMax;
    }

    static void DrawGuarded(Renderer r, SKCanvas canvas, DrawContext context)
    {
        try
        {
            r.Draw(canvas, context);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"drawing {r}");
        }
    }

    static void DrawGuarded(ScreenOverlay o, SKCanvas canvas)
    {
        try
        {
            canvas.Save();
            o.DrawOverlay(canvas);
            canvas.Restore();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"drawing {o}");
        }
    }
}
