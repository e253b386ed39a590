using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Shows a render texture only inside a sprite's shape: whatever was painted into the layer, a stroke past
/// the edge or a fill of the whole texture, appears exactly where the sprite is opaque, with the sprite's soft edge.
/// The layer is stretched over the sprite's rectangle, so a camera aimed at that rectangle paints where it sees.</summary>
public sealed class ShapedLayerRenderer : Renderer
{
    static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly SKPaint inside = new() { IsAntialias = true, BlendMode = SKBlendMode.SrcIn };

    /// <summary>Gives the shape, the size and the pivot.</summary>
    public Sprite? Shape { get; set; }

    /// <summary>What is shown inside the shape.</summary>
    public RenderTexture? Layer { get; set; }

    public override Rect LocalBounds
    {
        get
        {
            if (Shape is null) return default;
            var size = Shape.Size;
            return new Rect(-Shape.Pivot.x * size.x, -Shape.Pivot.y * size.y, size.x, size.y);
        }
    }

    internal override void Draw(SKCanvas canvas, DrawContext context)
    {
        if (Shape is null || Layer is null) return;
        var tint = context.tint * Tint;
        if (tint.a <= 0) return;
        var scale = Transform.LossyScale;
        var mask = Shape.ImageFor(context.screenPixelsPerUnit / Sprite.PixelsPerUnit * MathF.Max(MathF.Abs(scale.x), MathF.Abs(scale.y)));
        var b = LocalBounds;
        var rect = new SKRect(b.x, -b.yMax, b.xMax, -b.y);
        paint.ColorFilter = tint == Color.White ? null : Tinting.Filter(tint);
        canvas.Save();
        canvas.Scale(1, -1);
        canvas.SaveLayer(rect, paint);
        canvas.DrawImage(mask, rect, sampling, null);
        canvas.DrawImage(Layer.Image, rect, sampling, inside);
        canvas.Restore();
        canvas.Restore();
    }

    protected override void OnDestroyed()
    {
        paint.Dispose();
        inside.Dispose();
    }
}
