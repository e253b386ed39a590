/*
 * Lays pictures out on a new bitmap, sprites in a grid and frames in a single row, and returns it
 * as a texture. Each layout sizes its bitmap from the same cell, gap and label measures that later
 * place the items, so the two sums must change together. One font serves all the names of a sheet,
 * shrunk for a long name and then set back.
 */
using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Pictures for looking over the art: every sprite on one sheet with its name, and the frames of an animation
/// side by side.</summary>
public static class ContactSheet
{
    static readonly SKColor paper = new(0xfb, 0xf6, 0xfd);
    static readonly SKColor cellColour = new(0xee, 0xe4, 0xf4);
    static readonly SKColor ink = new(0x5a, 0x47, 0x6e);

    /// <summary>Each sprite fitted into a square cell, its name underneath, in rows of the given length.</summary>
    public static Texture OfSprites(IReadOnlyList<Sprite> sprites, int cell = 200, int columns = 6)
    {
        const int label = 34, gap = 12;
        // No more columns than sprites, yet at least one, so an empty list does not divide by zero
        // below.
        columns = Math.Max(1, Math.Min(columns, sprites.Count));
        // Rounds up: 13 sprites in 6 columns give (13 + 5) / 6 = 3 rows.
        var rows = Math.Max(1, (sprites.Count + columns - 1) / columns);
        var bmp = NewBitmap(gap + columns * (cell + gap), gap + rows * (cell + label + gap));
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(paper);
        using var font = LabelFont(18);
        using var fill = new SKPaint { Color = cellColour, IsAntialias = true };
        using var text = new SKPaint { Color = ink, IsAntialias = true };
        for (var i = 0; i < sprites.Count; i++)
        {
            var x = gap + i % columns * (cell + gap);
            var y = gap + i / columns * (cell + label + gap);
            canvas.DrawRoundRect(new SKRect(x, y, x + cell, y + cell), 14, 14, fill);
            var s = sprites[i];
            // The longer side fills the cell less 8 pixels at each edge: in a cell of 200, a 400
            // by 200 sprite scales by 0.46 to 184 by 92.
            var fit = (cell - 16) / MathF.Max(s.PixelSize.x, s.PixelSize.y);
            var w = s.PixelSize.x * fit;
            var h = s.PixelSize.y * fit;
            s.DrawVector(canvas, SKRect.Create(x + (cell - w) / 2, y + (cell - h) / 2, w, h));
            DrawFitted(canvas, s.Name, x + cell / 2f, y + cell + 24, cell + gap, font, text);
        }
        return new Texture(bmp);
    }

    /// <summary>Frames left to right, each with its label (a time, a state name) underneath.</summary>
    public static Texture Strip(IReadOnlyList<Texture> frames, IReadOnlyList<string> labels)
    {
        const int label = 34, gap = 8;
        // Max throws on an empty list, hence the 1.
        var w = frames.Count == 0 ? 1 : frames.Max(f => f.Width);
        var h = frames.Count == 0 ? 1 : frames.Max(f => f.Height);
        var bmp = NewBitmap(gap + frames.Count * (w + gap), gap + h + label);
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(paper);
        using var font = LabelFont(18);
        using var text = new SKPaint { Color = ink, IsAntialias = true };
        for (var i = 0; i < frames.Count; i++)
        {
            var x = gap + i * (w + gap);
            canvas.DrawImage(frames[i].Image, x, gap, new SKSamplingOptions(SKFilterMode.Linear), null);
            if (i < labels.Count) DrawFitted(canvas, labels[i], x + w / 2f, gap + h + 24, w, font, text);
        }
        return new Texture(bmp);
    }

    static SKBitmap NewBitmap(int w, int h) => new(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));

    static SKFont LabelFont(float size)
    {
        foreach (var family in new[] { "Quicksand", "Comfortaa", "Nunito" })
        {
            // Skia may answer with a substitute face for a family that is not installed, so the
            // name is compared too.
            var face = SKTypeface.FromFamilyName(family, SKFontStyle.Bold);
            if (face is not null && face.FamilyName == family) return new SKFont(face, size);
        }
        return new SKFont(SKTypeface.Default, size);
    }

    static void DrawFitted(SKCanvas canvas, string s, float centreX, float baseline, float width, SKFont font, SKPaint paint)
    {
        // The caller reuses this font, so its size is restored after drawing. Shrinking stops at
        // 9, and a name still too long then runs past the width.
        var size = font.Size;
        while (font.MeasureText(s) > width - 8 && font.Size > 9) font.Size -= 1;
        canvas.DrawText(s, centreX, baseline, SKTextAlign.Center, font, paint);
        font.Size = size;
    }
}
