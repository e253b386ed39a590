/*
 * Runs a fresh Painter over an in-memory surface and copies the result into a Texture, which can
 * then be saved as PNG.
 */
using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Paints a frame off screen on the CPU, for pictures and tests.</summary>
public static class Snapshot
{
    public static Texture Take(Runtime runtime, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        new Painter().Paint(runtime, surface.Canvas, width, height);
        var bmp = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // The copy also converts premultiplied colour to the straight alpha that Texture uses.
        surface.ReadPixels(bmp.Info, bmp.GetPixels(), bmp.RowBytes, 0, 0);
        return new Texture(bmp);
    }

    public static void SavePng(Texture texture, string path)
    {
        // Made absolute first, so a bare file name still yields a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, texture.EncodePng());
    }
}
