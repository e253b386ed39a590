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

    // The repeating patterns of tiled mode, one per picture size (each camera may want its own), kept while the
    // covered area stays the same, so steady frames make none.
    readonly Dictionary<SKImage, SKShader> tiles = [];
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
        // A new sprite, size or pivot, or a texture repainted often, starts the patterns afresh.
        if (bounds != tiledBounds || tiles.Count >= 8) DropTiles();
        tiledBounds = bounds;
        if (tiles.TryGetValue(image, out var made)) return made;
        var tile = Sprite!.Size;
        made = SKShader.CreateImage(image, SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, sampling,
            SKMatrix.CreateScale(tile.x / image.Width, tile.y / image.Height).PostConcat(SKMatrix.CreateTranslation(bounds.x, -bounds.yMax)));
        tiles[image] = made;
        return made;
    }

    void DropTiles()
    {
        foreach (var shader in tiles.Values) shader.Dispose();
        tiles.Clear();
    }

    protected override void OnDestroyed()
    {
        paint.Dispose();
        DropTiles();
    }
}
