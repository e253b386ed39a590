using SkiaSharp;

namespace Vorpuffs.Engine;

public enum ImageKind
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Corners kept at their size, edges and middle stretched: panels and buttons of any size.</summary>
    Sliced,

    /// <summary>Only part of the sprite shown: bars, timers and rings. With borders the sprite is sliced first.</summary>
    Filled
}

public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial
}

/// <summary>Edges of a sprite that a sliced image keeps unstretched, in art pixels.</summary>
public readonly record struct Borders(float left, float bottom, float right, float top)
{
    public static Borders All(float b) => new(b, b, b, b);
}

/// <summary>Draws a sprite in the widget's rectangle, tinted by its colour; without a sprite, a flat rectangle of it.</summary>
public class Image : Graphic
{
    static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    readonly SKPaint paint = new() { IsAntialias = true };

    // The radial fill's wedge, kept while its box and amount stay the same, so a still ring makes nothing.
    SKPath? pie;
    (SKRect box, float fill, bool fromEnd) pieFor;

    public Sprite? Sprite { get; set; }
    public ImageKind Kind { get; set; }
    public Borders Borders { get; set; }

    /// <summary>How many canvas pixels one art pixel of the borders takes.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMethod FillMethod { get; set; }
    public float FillAmount { get; set; } = 1;

    /// <summary>Fills from the right or the top instead, or anticlockwise for radial fills.</summary>
    public bool FillFromEnd { get; set; }

    /// <summary>Keeps the sprite's shape, fitted and centred in the rectangle (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    protected internal override void DrawMesh(SKCanvas canvas, Rect rect, Color tint)
    {
        if (tint.a <= 0 || rect.width <= 0 || rect.height <= 0) return;
        var fill = Maths.Clamp01(FillAmount);
        if (Kind == ImageKind.Filled && fill <= 0) return;
        canvas.Save();
        // Images are stored top row first: draw them in a frame flipped about the rectangle, where its top is y.
        canvas.Translate(0, rect.y + rect.yMax);
        canvas.Scale(1, -1);
        var dest = new SKRect(rect.x, rect.y, rect.xMax, rect.yMax);
        if (Sprite is not null && PreserveAspect && Kind != ImageKind.Sliced) dest = Fit(dest, Sprite.PixelSize);
        if (Kind == ImageKind.Filled && fill < 1) ClipFill(canvas, dest, fill);
        if (Sprite is null)
        {
            paint.ColorFilter = null;
            paint.Color = new SKColor(tint.ToArgb());
            canvas.DrawRect(dest, paint);
        }
        else
        {
            var image = Sprite.ImageFor(DeviceScale(canvas));
            paint.Color = SKColors.White;
            paint.ColorFilter = tint == Color.White ? null : Tinting.Filter(tint);
            // A filled image with borders keeps its ends round, as bars want.
            if (Kind == ImageKind.Sliced || Kind == ImageKind.Filled && Borders != default) DrawSliced(canvas, image, dest);
            else canvas.DrawImage(image, dest, sampling, paint);
        }
        canvas.Restore();
    }

    static float DeviceScale(SKCanvas canvas)
    {
        var m = canvas.TotalMatrix;
        return MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY);
    }

    static SKRect Fit(SKRect r, Vec2 size)
    {
        if (size.x <= 0 || size.y <= 0) return r;
        var s = MathF.Min(r.Width / size.x, r.Height / size.y);
        var w = size.x * s;
        var h = size.y * s;
        return SKRect.Create(r.MidX - w / 2, r.MidY - h / 2, w, h);
    }

    void ClipFill(SKCanvas canvas, SKRect r, float fill)
    {
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                var w = r.Width * fill;
                canvas.ClipRect(FillFromEnd ? new SKRect(r.Right - w, r.Top, r.Right, r.Bottom) : new SKRect(r.Left, r.Top, r.Left + w, r.Bottom));
                break;
            case FillMethod.Vertical:
                // In this flipped frame the bottom of the picture is the larger y.
                var h = r.Height * fill;
                canvas.ClipRect(FillFromEnd ? new SKRect(r.Left, r.Top, r.Right, r.Top + h) : new SKRect(r.Left, r.Bottom - h, r.Right, r.Bottom));
                break;
            default:
                canvas.ClipPath(PieFor(r, fill), SKClipOperation.Intersect, true);
                break;
        }
    }

    SKPath PieFor(SKRect r, float fill)
    {
        if (pie is not null && pieFor == (r, fill, FillFromEnd)) return pie;
        pie?.Dispose();
        var radius = MathF.Sqrt(r.Width * r.Width + r.Height * r.Height) / 2;
        using var builder = new SKPathBuilder();
        builder.MoveTo(r.MidX, r.MidY);
        builder.ArcTo(new SKRect(r.MidX - radius, r.MidY - radius, r.MidX + radius, r.MidY + radius), -90,
            (FillFromEnd ? -360 : 360) * fill, false);
        builder.Close();
        pie = builder.Detach();
        pieFor = (r, fill, FillFromEnd);
        return pie;
    }

    /// <summary>Nine patches: corners at their size, edges stretched one way, the middle both ways. A rectangle too
    /// small for the borders shrinks them evenly.</summary>
    void DrawSliced(SKCanvas canvas, SKImage image, SKRect dest)
    {
        var art = Sprite!.PixelSize;
        var sx = image.Width / art.x;
        var sy = image.Height / art.y;
        var b = Borders;
        var l = b.left * BorderScale;
        var r = b.right * BorderScale;
        var t = b.top * BorderScale;
        var bo = b.bottom * BorderScale;
        var shrink = MathF.Min(1, MathF.Min(l + r > 0 ? dest.Width / (l + r) : 1, t + bo > 0 ? dest.Height / (t + bo) : 1));
        l *= shrink;
        r *= shrink;
        t *= shrink;
        bo *= shrink;
        Span<float> srcX = [0, b.left * sx, image.Width - b.right * sx, image.Width];
        Span<float> srcY = [0, b.top * sy, image.Height - b.bottom * sy, image.Height];
        Span<float> dstX = [dest.Left, dest.Left + l, dest.Right - r, dest.Right];
        Span<float> dstY = [dest.Top, dest.Top + t, dest.Bottom - bo, dest.Bottom];
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                var src = new SKRect(srcX[col], srcY[row], srcX[col + 1], srcY[row + 1]);
                var dst = new SKRect(dstX[col], dstY[row], dstX[col + 1], dstY[row + 1]);
                if (src.Width <= 0 || src.Height <= 0 || dst.Width <= 0 || dst.Height <= 0) continue;
                canvas.DrawImage(image, src, dst, sampling, paint);
            }
    }

    protected override void OnDestroyed()
    {
        paint.Dispose();
        pie?.Dispose();
    }
}
