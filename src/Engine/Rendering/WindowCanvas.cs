using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Where a window's frames are painted: through OpenGL when the platform gives us a context, else on the CPU
/// into pixels the platform copies to the screen.</summary>
public sealed class WindowCanvas : IDisposable
{
    readonly Painter painter = new();
    readonly GRContext? gl;
    GRBackendRenderTarget? target;
    SKSurface? surface;
    int width, height;

    WindowCanvas(GRContext? gl) => this.gl = gl;

    public bool UsesGl => gl is not null;
    public Painter Painter => painter;

    /// <summary>An OpenGL canvas on the context current on this thread, or null when it cannot be made.</summary>
    public static WindowCanvas? TryGl(Func<string, nint> getProcAddress)
    {
        try
        {
            // Names starting "egl" must answer zero, or the GL interface binds the wrong entry points.
            var iface = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name));
            if (iface is null || !iface.Validate()) return null;
            var context = GRContext.CreateGl(iface);
            return context is null ? null : new WindowCanvas(context);
        }
        catch (Exception e)
        {
            Log.Warning($"OpenGL drawing is not available ({e.Message}); drawing on the CPU");
            return null;
        }
    }

    public static WindowCanvas Cpu() => new(null);

    /// <summary>Paints the frame at the window's real size. On the CPU the pixels are then in <see cref="CpuPixels"/>.</summary>
    public void Paint(Runtime runtime, int pixelWidth, int pixelHeight)
    {
        pixelWidth = Math.Max(1, pixelWidth);
        pixelHeight = Math.Max(1, pixelHeight);
        if (surface is null || width != pixelWidth || height != pixelHeight) Resize(pixelWidth, pixelHeight);
        painter.Paint(runtime, surface!.Canvas, pixelWidth, pixelHeight);
        surface.Canvas.Flush();
        gl?.Flush();
    }

    /// <summary>The CPU frame, 4 bytes a pixel in RGBA order, top row first.</summary>
    public nint CpuPixels => surface?.PeekPixels()?.GetPixels() ?? 0;

    public int RowBytes => width * 4;

    void Resize(int w, int h)
    {
        surface?.Dispose();
        target?.Dispose();
        width = w;
        height = h;
        if (gl is not null)
        {
            var info = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(w, h, 0, 8, info);
            surface = SKSurface.Create(gl, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        else surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
    }

    /// <summary>Reads the last frame back as a texture, to compare the OpenGL and CPU pictures.</summary>
    public Texture ReadBack()
    {
        var bmp = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        surface!.ReadPixels(bmp.Info, bmp.GetPixels(), bmp.RowBytes, 0, 0);
        return new Texture(bmp);
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        gl?.Dispose();
    }
}
