using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>A surface a camera can draw into, readable as a texture afterwards (colouring, photos, previews). It keeps
/// what was drawn until it is cleared: a camera that does not clear adds to it frame after frame. Its pixels live in
/// memory whether the window draws through OpenGL or on the CPU, so both show the same.</summary>
public sealed class RenderTexture(int width, int height) : Picture, IDisposable
{
    readonly SKPaint clearPaint = new() { BlendMode = SKBlendMode.Src };
    SKImage? image;

    internal SKSurface Surface { get; } = SKSurface.Create(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul));

    public override int Width { get; } = Math.Max(1, width);
    public override int Height { get; } = Math.Max(1, height);

    /// <summary>Replaces every pixel with the colour, transparency included.</summary>
    public void Clear(Color color)
    {
        clearPaint.Color = new SKColor(color.ToArgb());
        Surface.Canvas.DrawPaint(clearPaint);
        Changed();
    }

    /// <summary>Copies what was drawn into a texture.</summary>
    public Texture ReadPixels() => ReadPixels(0, 0, Width, Height);

    /// <summary>Copies a rectangle whose lower-left corner is (x, y), counted from the bottom-left as everywhere in
    /// the game; what lies outside the surface reads as transparent.</summary>
    public Texture ReadPixels(int x, int y, int width, int height)
    {
        var result = new Texture(width, height);
        // The surface's rows run top down: the rectangle's top row is this far from the surface's top. Rows and
        // columns outside the surface are left as they are, transparent.
        var top = Height - (y + result.Height);
        var bmp = result.Bitmap;
        Surface.ReadPixels(bmp.Info, bmp.GetPixels(), bmp.RowBytes, x, top);
        result.Changed();
        return result;
    }

    /// <summary>What the surface holds now, kept until it is drawn into again, so a steady picture is handed to the
    /// screen once rather than every frame.</summary>
    internal override SKImage Image => image ??= Surface.Snapshot();

    /// <summary>Draws a picture into the rectangle (pixels from the bottom-left) at once, blended as the material's
    /// shader says and tinted by its colour; without a material it is laid over what is there.</summary>
    public void DrawTexture(Rect rect, Picture picture, Material? material = null)
    {
        var shader = material?.Shader ?? Shader.Default;
        using var paint = new SKPaint { IsAntialias = true, BlendMode = shader.Blend };
        var tint = material?.Color ?? Color.White;
        if (tint != Color.White) paint.ColorFilter = Tinting.Filter(tint);
        var top = Height - rect.yMax;
        Surface.Canvas.DrawImage(picture.Image, new SKRect(rect.x, top, rect.xMax, top + rect.height), new SKSamplingOptions(SKFilterMode.Linear), paint);
        Surface.Flush();
        Changed();
    }

    /// <summary>Call after drawing into the surface.</summary>
    internal void Changed()
    {
        image?.Dispose();
        image = null;
    }

    public void Dispose()
    {
        Changed();
        clearPaint.Dispose();
        Surface.Dispose();
        destroyed = true;
    }
}
