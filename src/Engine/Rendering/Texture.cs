using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Pixels the game can read, paint and save. Row 0 is the bottom row, as everywhere in the game.</summary>
public sealed class Texture : Picture, IDisposable
{
    SKImage? image;

    public Texture(int width, int height)
    {
        Bitmap = new SKBitmap(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Bitmap.Erase(SKColors.Transparent);
    }

    internal Texture(SKBitmap bitmap) => Bitmap = bitmap;

    internal SKBitmap Bitmap { get; }

    /// <summary>What the picture is called in logs and caches; copies made from it take it over.</summary>
    public string Name { get; set; } = "";

    public override int Width => Bitmap.Width;
    public override int Height => Bitmap.Height;

    public Color GetPixel(int x, int y)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height) return Color.Clear;
        var c = Bitmap.GetPixel(x, Height - 1 - y);
        return new Color(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);
    }

    public void SetPixel(int x, int y, Color color)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height) return;
        var argb = color.ToArgb();
        Bitmap.SetPixel(x, Height - 1 - y, new SKColor(argb));
        Changed();
    }

    /// <summary>All pixels, bottom row first.</summary>
    public Color[] GetPixels()
    {
        var result = new Color[Width * Height];
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                result[y * Width + x] = GetPixel(x, y);
        return result;
    }

    public void SetPixels(ReadOnlySpan<Color> pixels)
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width && y * Width + x < pixels.Length; x++)
                Bitmap.SetPixel(x, Height - 1 - y, new SKColor(pixels[y * Width + x].ToArgb()));
        Changed();
    }

    public void Fill(Color color)
    {
        Bitmap.Erase(new SKColor(color.ToArgb()));
        Changed();
    }

    /// <summary>A new texture of another size, filtered smoothly from this one.</summary>
    public Texture Resized(int width, int height)
    {
        var result = new Texture(width, height) { Name = Name };
        Bitmap.ScalePixels(result.Bitmap, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
        return result;
    }

    public byte[] EncodePng()
    {
        using var img = SKImage.FromBitmap(Bitmap);
        using var data = img.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Reads a PNG; an unreadable one answers null.</summary>
    public static Texture? TryDecodePng(byte[] bytes)
    {
        if (bytes.Length == 0) return null;
        // Decoding straight from the bytes throws on data no codec recognises; asking for a codec first does not.
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null) return null;
        var bmp = SKBitmap.Decode(codec);
        if (bmp is null) return null;
        if (bmp.ColorType != SKColorType.Rgba8888 || bmp.AlphaType != SKAlphaType.Unpremul)
        {
            var converted = new SKBitmap(new SKImageInfo(bmp.Width, bmp.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            using (var canvas = new SKCanvas(converted))
            using (var img = SKImage.FromBitmap(bmp))
                canvas.DrawImage(img, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), null);
            bmp.Dispose();
            bmp = converted;
        }
        return new Texture(bmp);
    }

    public static Texture DecodePng(byte[] bytes) => TryDecodePng(bytes) ?? throw new InvalidDataException("not a PNG picture");

    internal override SKImage Image => image ??= SKImage.FromBitmap(Bitmap);

    internal void Changed()
    {
        image?.Dispose();
        image = null;
    }

    public void Dispose()
    {
        image?.Dispose();
        Bitmap.Dispose();
        destroyed = true;
    }
}
