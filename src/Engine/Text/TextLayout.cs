using System.Text;
using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Text set into lines: split into runs by which face has each glyph, measured, wrapped to a width and aligned
/// in a box. Coordinates run from the box's top-left, y down, as type is set.</summary>
public sealed class TextLayout : IDisposable
{
    sealed class Chunk
    {
        public required string text;
        public required SKFont font;
        public required Color color;
        public required bool bold;
        public float width, x;
        public bool isSpace, isBreak, breakBefore;

        /// <summary>A picture set in the line instead of text, as tall as the font's size.</summary>
        public Sprite? sprite;

        // Shaped on first draw and kept, so drawing the same text again makes nothing.
        public SKTextBlob? blob;
    }

    sealed class Line
    {
        public readonly List<Chunk> chunks = [];
        public float width, ascent, descent, advance;
    }

    readonly List<Line> lines = [];
    readonly Dictionary<(SKTypeface, float, bool), SKFont> fonts = [];
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly TextStyle style;

    TextLayout(TextStyle style, float fontSize)
    {
        this.style = style;
        FontSize = fontSize;
    }

    /// <summary>The size the text was set at: the style's, or the one shrink-to-fit chose.</summary>
    public float FontSize { get; }

    public int LineCount => lines.Count;

    /// <summary>The widest line.</summary>
    public float Width { get; private set; }

    public float Height { get; private set; }

    /// <summary>The text line by line, in runs of one face, size, colour and weight.</summary>
    public IReadOnlyList<TextRun> Runs
    {
        get
        {
            var runs = new List<TextRun>();
            foreach (var line in lines)
            {
                var lineStart = runs.Count;
                foreach (var p in line.chunks)
                {
                    if (p.isBreak || p.sprite is not null) continue;
                    var run = new TextRun(p.text, p.font.Typeface.FamilyName, p.font.Size, p.color, p.bold);
                    if (runs.Count > lineStart && runs[^1] is var last && last.family == run.family && last.size == run.size &&
                        last.color == run.color && last.bold == run.bold)
                        runs[^1] = last with { text = last.text + run.text };
                    else runs.Add(run);
                }
            }
            return runs;
        }
    }

    /// <summary>Sets the text for a box; a width of zero or less never wraps. With shrink-to-fit the largest whole size
    /// between the style's bounds that fits the box is chosen, or the smallest if none does.</summary>
    public static TextLayout Set(string text, TextStyle style, float boxWidth = 0, float boxHeight = 0)
    {
        if (!style.ShrinkToFit || boxWidth <= 0 || boxHeight <= 0) return Make(text, style, style.Size, boxWidth);
        var lo = (int)MathF.Ceiling(MathF.Max(1, style.MinSize));
        var hi = Math.Max(lo, (int)MathF.Floor(style.MaxSize));
        var best = Make(text, style, hi, boxWidth);
        if (best.Fits(boxWidth, boxHeight)) return best;
        best.Dispose();
        best = Make(text, style, lo, boxWidth);
        hi--;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) / 2;
            var trial = Make(text, style, mid, boxWidth);
            if (trial.Fits(boxWidth, boxHeight))
            {
                best.Dispose();
                best = trial;
                lo = mid;
            }
            else
            {
                trial.Dispose();
                hi = mid - 1;
            }
        }
        return best;
    }

    bool Fits(float boxWidth, float boxHeight) => Width <= boxWidth + 0.01f && Height <= boxHeight + 0.01f;

    static TextLayout Make(string text, TextStyle style, float size, float boxWidth)
    {
        var layout = new TextLayout(style, size);
        var chunks = layout.Split(text, size);
        layout.Wrap(chunks, style.Wrap && boxWidth > 0 ? boxWidth : float.PositiveInfinity, size);
        return layout;
    }

    List<Chunk> Split(string text, float size)
    {
        var chunks = new List<Chunk>();
        var word = new StringBuilder();
        SKTypeface? face = null;
        StyledSpan span = default;
        var kind = 0;
        var previousKind = 0;
        foreach (var s in RichText.Parse(text, style))
        {
            span = s;
            if (s.sprite is { } picture)
            {
                Flush();
                var font = FontOf(FacesFor(style, s.bold).Primary, size * s.sizeScale, s.bold);
                chunks.Add(new Chunk
                {
                    text = "",
                    font = font,
                    color = s.color,
                    bold = s.bold,
                    sprite = picture,
                    breakBefore = true,
                    width = font.Size * picture.PixelSize.x / MathF.Max(picture.PixelSize.y, 1)
                });
                previousKind = kind = 1;
                continue;
            }
            foreach (var rune in s.text.EnumerateRunes())
            {
                var cp = rune.Value;
                if (cp == '\r') continue;
                var nextKind = cp == '\n' ? 3 : Rune.IsWhiteSpace(rune) ? 1 : IsIdeograph(cp) ? 2 : 0;
                var nextFace = FacesFor(style, s.bold).FaceFor(cp, face);
                // A word holds together until its face changes or a space, line break or ideograph comes.
                if (word.Length > 0 && (nextKind != 0 || kind != 0 || nextFace != face)) Flush();
                face = nextFace;
                kind = nextKind;
                word.Append(rune.ToString());
            }
            Flush();
        }
        return chunks;

        void Flush()
        {
            if (word.Length == 0) return;
            var font = FontOf(face!, size * span.sizeScale, span.bold);
            var chunk = new Chunk
            {
                text = kind == 3 ? "" : word.ToString(),
                font = font,
                color = span.color,
                bold = span.bold,
                isSpace = kind == 1,
                isBreak = kind == 3,
                breakBefore = (kind != 0 || previousKind != 0) && !Closes(word[0])
            };
            chunk.width = chunk.isBreak ? 0 : font.MeasureText(chunk.text);
            chunks.Add(chunk);
            previousKind = kind;
            word.Clear();
        }
    }

    void Wrap(List<Chunk> chunks, float maxWidth, float size)
    {
        var line = new Line();
        var x = 0f;
        var i = 0;
        while (i < chunks.Count)
        {
            // Chunks glued to the one before (a word whose weight changes midway) move together.
            var end = i + 1;
            var w = chunks[i].width;
            while (end < chunks.Count && !chunks[end].breakBefore)
                w += chunks[end++].width;
            var first = chunks[i];
            if (first.isBreak)
            {
                line.chunks.Add(first);
                Finish(line, size);
                line = new Line();
                x = 0;
            }
            else if (first.isSpace && x == 0 && lines.Count > 0 && line.chunks.Count == 0)
            {
                // A space that wrapped to the start of a line is dropped.
            }
            else
            {
                if (x > 0 && x + w > maxWidth && !first.isSpace)
                {
                    Finish(line, size);
                    line = new Line();
                    x = 0;
                }
                for (var k = i; k < end; k++)
                {
                    chunks[k].x = x;
                    x += chunks[k].width;
                    line.chunks.Add(chunks[k]);
                }
            }
            i = end;
        }
        Finish(line, size);
    }

    void Finish(Line line, float size)
    {
        var width = 0f;
        foreach (var p in line.chunks)
        {
            var m = p.font.Metrics;
            line.ascent = MathF.Max(line.ascent, -m.Ascent);
            line.descent = MathF.Max(line.descent, m.Descent);
            if (!p.isSpace && !p.isBreak) width = p.x + p.width;
        }
        if (line.ascent + line.descent <= 0)
        {
            var m = FontOf(FacesFor(style, style.Bold).Primary, size, style.Bold).Metrics;
            line.ascent = -m.Ascent;
            line.descent = m.Descent;
        }
        line.width = width;
        line.advance = (line.ascent + line.descent) * style.LineSpacing;
        lines.Add(line);
        Width = MathF.Max(Width, width);
        Height += line.advance;
    }

    static FontSet FacesFor(TextStyle style, bool bold) => style.Font ?? Fonts.For(bold);

    SKFont FontOf(SKTypeface face, float size, bool bold)
    {
        if (fonts.TryGetValue((face, size, bold), out var font)) return font;
        font = new SKFont(face, size)
        {
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
            // A face without a bold cut is thickened instead.
            Embolden = bold && face.FontStyle.Weight < (int)SKFontStyleWeight.SemiBold
        };
        fonts[(face, size, bold)] = font;
        return font;
    }

    /// <summary>Draws into a box given from its top-left, y down, with the tint multiplied into every colour.</summary>
    internal void Draw(SKCanvas canvas, Rect box, Color tint)
    {
        var y = style.VerticalAlign switch
        {
            TextVerticalAlign.Top => box.y,
            TextVerticalAlign.Bottom => box.y + box.height - Height,
            _ => box.y + (box.height - Height) / 2
        };
        foreach (var line in lines)
        {
            var x = style.Align switch
            {
                TextAlign.Left => box.x,
                TextAlign.Right => box.x + box.width - line.width,
                _ => box.x + (box.width - line.width) / 2
            };
            var baseline = y + (line.advance - line.ascent - line.descent) / 2 + line.ascent;
            foreach (var p in line.chunks)
            {
                if (p.isSpace || p.isBreak) continue;
                if (p.sprite is not null)
                {
                    // Centred on the letters' middle, a little below the baseline's ascent.
                    var h = p.font.Size;
                    var middle = baseline - p.font.Metrics.CapHeight / 2;
                    var faded = tint.a < 1;
                    if (faded) canvas.SaveLayer(new SKPaint { Color = SKColors.White.WithAlpha((byte)(tint.a * 255)) });
                    p.sprite.DrawVector(canvas, new SKRect(x + p.x, middle - h / 2, x + p.x + p.width, middle + h / 2));
                    if (faded) canvas.Restore();
                    continue;
                }
                p.blob ??= SKTextBlob.Create(p.text, p.font);
                if (p.blob is null) continue;
                paint.Color = new SKColor((p.color * tint).ToArgb());
                canvas.DrawText(p.blob, x + p.x, baseline, paint);
            }
            y += line.advance;
        }
    }

    /// <summary>Punctuation that never starts a line but stays with what it closes.</summary>
    static bool Closes(char c) => "，。！？、；：）》」』】”’,.!?;:)".Contains(c);

    /// <summary>Chinese, Japanese and Korean characters and their punctuation: a line may break around any of them.</summary>
    static bool IsIdeograph(int cp) =>
        cp is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000;

    public void Dispose()
    {
        foreach (var line in lines)
            foreach (var p in line.chunks)
            {
                p.blob?.Dispose();
                p.blob = null;
            }
        foreach (var f in fonts.Values) f.Dispose();
        fonts.Clear();
        paint.Dispose();
    }
}
