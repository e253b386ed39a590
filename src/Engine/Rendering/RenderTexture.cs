using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>A surface a camera can draw into; readable as a texture afterwards (colouring, photos, previews).</summary>
public sealed class RenderTexture(int width, int height) : EngineObject, IDisposable
{
    internal SKSurface Surface { get; } = SKSurface.Create(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul));

    public int Width { get; } = Math.Max(1, width);
    public int Height { get; } = Math.Max(1, height);

    /// <summary>Copies what was drawn into a texture.</summary>
    public Texture ReadPixels()
    {
        var bmp = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Surface.ReadPixels(bmp.Info, bmp.GetPixels(), bmp.RowBytes, 0, 0);
        return new Texture(bmp);
    }

    internal SKImage Snapshot() => Surface.Snapshot();

    public void Dispose()
    {
        Surface.Dispose();
        destroyed = true;
    }
}
