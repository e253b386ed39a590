using SkiaSharp;
using Svg.Skia;

namespace Vorpuffs.Engine;

/// <summary>A picture to draw: vector art rasterised once per size it is shown at, or a texture. 100 pixels of art
/// make one world unit.</summary>
public sealed class Sprite
{
    public const float PixelsPerUnit = 100;

    readonly SKPicture? picture;
    readonly Texture? texture;
    readonly Lock gate = new();
    readonly Dictionary<int, SKImage> rasters = [];

    Sprite(string name, SKPicture? picture, Texture? texture, Vec2 sizePixels)
    {
        Name = name;
        this.picture = picture;
        this.texture = texture;
        PixelSize = sizePixels;
    }

    public string Name { get; }

    /// <summary>Size in art pixels.</summary>
    public Vec2 PixelSize { get; }

    /// <summary>Size in world units.</summary>
    public Vec2 Size => PixelSize / PixelsPerUnit;

    /// <summary>The point the sprite hangs from, (0, 0) bottom-left to (1, 1) top-right.</summary>
    public Vec2 Pivot { get; init; } = new(0.5f, 0.5f);

    public Texture? Texture => texture;

    /// <summary>The outline the sprite's art fills, as triangles over vertices in art pixels from its bottom-left
    /// corner; none when the sprite is drawn as its whole rectangle.</summary>
    public IReadOnlyList<Vec2>? MeshVertices { get; private init; }

    public IReadOnlyList<int>? MeshTriangles { get; private init; }

    /// <summary>The same picture with an outline of triangles, for drawing or touching only where the art is.</summary>
    public Sprite WithMesh(IReadOnlyList<Vec2> vertices, IReadOnlyList<int> triangles) =>
        new(Name, picture, texture, PixelSize) { Pivot = Pivot, MeshVertices = vertices, MeshTriangles = triangles };

    public static Sprite FromSvg(string name, string svgText, Vec2? pivot = null)
    {
        using var svg = new SKSvg();
        var pic = svg.FromSvg(svgText) ?? throw new InvalidDataException($"'{name}' is not drawable SVG");
        // Keep our own copy of the picture: the loader owns the one it made.
        using var rec = new SKPictureRecorder();
        var bounds = pic.CullRect;
        var canvas = rec.BeginRecording(new SKRect(0, 0, bounds.Width, bounds.Height));
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(pic);
        var own = rec.EndRecording();
        return new Sprite(name, own, null, new Vec2(bounds.Width, bounds.Height)) { Pivot = pivot ?? new(0.5f, 0.5f) };
    }

    public static Sprite FromTexture(Texture texture, string name = "texture", Vec2? pivot = null) =>
        new(name, null, texture, new Vec2(texture.Width, texture.Height)) { Pivot = pivot ?? new(0.5f, 0.5f) };

    public Sprite WithPivot(Vec2 pivot) =>
        new(Name, picture, texture, PixelSize) { Pivot = pivot, MeshVertices = MeshVertices, MeshTriangles = MeshTriangles };

    /// <summary>The sprite as an image for this many screen pixels per art pixel. Vector art is rasterised at the next
    /// power of two up, once, so it stays sharp without redrawing paths each frame.</summary>
    internal SKImage ImageFor(float screenPixelsPerArtPixel)
    {
        if (texture is not null) return texture.Image;
        var bucket = Bucket(screenPixelsPerArtPixel);
        lock (gate)
        {
            if (rasters.TryGetValue(bucket, out var img)) return img;
            img = Rasterise(MathF.Pow(2, bucket));
            rasters[bucket] = img;
            return img;
        }
    }

    /// <summary>Rasterises ahead of need, for warming art behind the launch screen.</summary>
    public void Warm(float screenPixelsPerArtPixel) => ImageFor(screenPixelsPerArtPixel);

    static int Bucket(float scale) => Math.Clamp((int)MathF.Ceiling(MathF.Log2(MathF.Max(scale, 1f / 16))), -4, 2);

    SKImage Rasterise(float scale)
    {
        var w = Math.Max(1, (int)MathF.Ceiling(PixelSize.x * scale));
        var h = Math.Max(1, (int)MathF.Ceiling(PixelSize.y * scale));
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(w / PixelSize.x, h / PixelSize.y);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    /// <summary>The sprite drawn once into a texture of that size, stretched to fill it: for icons.</summary>
    public Texture ToTexture(int width, int height)
    {
        var bmp = new SKBitmap(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bmp))
        {
            canvas.Clear(SKColors.Transparent);
            DrawVector(canvas, new SKRect(0, 0, bmp.Width, bmp.Height));
        }
        return new Texture(bmp);
    }

    /// <summary>Draws the vector art directly, for one-off pictures such as sheets and icons.</summary>
    internal void DrawVector(SKCanvas canvas, SKRect dest)
    {
        if (picture is null)
        {
            canvas.DrawImage(texture!.Image, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
            return;
        }
        canvas.Save();
        canvas.Translate(dest.Left, dest.Top);
        canvas.Scale(dest.Width / PixelSize.x, dest.Height / PixelSize.y);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    public override string ToString() => Name;
}
