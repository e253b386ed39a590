using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Shows what a camera drew into a texture, filling the widget: previews, photos and films inside the UI.</summary>
public sealed class TextureView : Graphic
{
    static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    readonly SKPaint paint = new() { IsAntialias = true };

    public RenderTexture? Source { get; set; }

    protected internal override void DrawMesh(SKCanvas canvas, Rect rect, Color tint)
    {
        if (Source is null || tint.a <= 0) return;
        var image = Source.Image;
        paint.ColorFilter = tint == Color.White ? null : Tinting.Filter(tint);
        canvas.Save();
        canvas.Scale(1, -1);
        canvas.DrawImage(image, new SKRect(rect.x, -rect.yMax, rect.xMax, -rect.y), sampling, paint);
        canvas.Restore();
    }

    protected override void OnDestroyed() => paint.Dispose();
}
