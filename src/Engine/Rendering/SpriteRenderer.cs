using SkiaSharp;

namespace Vorpuffs.Engine;

public enum SpriteDrawMode
{
    Simple,

    /// <summary>Repeats the sprite across <see cref="SpriteRenderer.Size"/>.</summary>
    Tiled
}

/// <summary>Draws one sprite at its object, tinted and optionally flipped or tiled.</summary>
public sealed class SpriteRenderer : Renderer
{
    static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    readonly SKPaint paint = new() { IsAntialias = true };

    // The repeating pattern of tiled mode, kept while the picture and the covered area stay the same, so steady
    // frames make none.
    SKShader? tiles;
    SKImage? tiledImage;
    Rect tiledBounds;

    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public SpriteDrawMode Mode { get; set; }

    /// <summary>The area covered in tiled mode, in world units.</summary>
    public Vec2 Size { get; set; } = Vec2.One;

    public override Rect LocalBounds
    {
        get
        {
            if (Sprite is null) return default;
            var size = Mode == SpriteDrawMode.Tiled ? Size : Sprite.Size;
            return new Rect(-Sprite.Pivot.x * size.x, -Sprite.Pivot.y * size.y, size.x, size.y);
        }
    }

    internal override void Draw(SKCanvas canvas, DrawContext context)
    {
        if (Sprite is null) return;
        var tint = context.tint * Tint;
        if (tint.a <= 0) return;
        var scale = Transform.LossyScale;
        var artScale = context.screenPixelsPerUnit / Sprite.PixelsPerUnit * MathF.Max(MathF.Abs(scale.x), MathF.Abs(scale.y));
        var image = Sprite.ImageFor(artScale);
        paint.ColorFilter = tint == Color.White ? null : Tinting.Filter(tint);
        paint.Color = SKColors.White;
        var b = LocalBounds;
        canvas.Save();
        canvas.Scale(FlipX ? -1 : 1, FlipY ? 1 : -1);
        if (Mode == SpriteDrawMode.Tiled)
        {
            paint.Shader = TilesFor(image, b);
            canvas.DrawRect(new SKRect(b.x, -b.yMax, b.xMax, -b.y), paint);
            paint.Shader = null;
        }
        else canvas.DrawImage(image, new SKRect(b.x, -b.yMax, b.xMax, -b.y), sampling, paint);
        canvas.Restore();
    }

    SKShader TilesFor(SKImage image, Rect bounds)
    {
        if (tiles is not null && image == tiledImage && bounds == tiledBounds) return tiles;
        tiles?.Dispose();
        var tile = Sprite!.Size;
        tiles = SKShader.CreateImage(image, SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, sampling,
            SKMatrix.CreateScale(tile.x / image.Width, tile.y / image.Height).PostConcat(SKMatrix.CreateTranslation(bounds.x, -bounds.yMax)));
        tiledImage = image;
        tiledBounds = bounds;
        return tiles;
    }

    protected override void OnDestroyed()
    {
        paint.Dispose();
        tiles?.Dispose();
    }
}
