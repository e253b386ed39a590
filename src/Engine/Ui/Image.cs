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

/// <summary>Draws a sprite in the widget's rectangle, tinted by its colour; without a sprite, a flat rectangle of it.
/// Its mesh is a quad, or nine for a sliced image; subclasses build other shapes over the same sprite.</summary>
public class Image : MeshGraphic
{
    Sprite? sprite;
    ImageKind kind;
    Borders borders;
    float borderScale = 1;
    bool preserveAspect;
    bool fillCenter = true;

    // The radial fill's wedge, kept while its box and amount stay the same, so a still ring makes nothing.
    SKPath? pie;
    (Rect box, float fill, bool fromEnd) pieFor;

    public Sprite? Sprite
    {
        get => sprite;
        set => Set(ref sprite, value);
    }

    public ImageKind Kind
    {
        get => kind;
        set => Set(ref kind, value);
    }

    public Borders Borders
    {
        get => borders;
        set => Set(ref borders, value);
    }

    /// <summary>How many canvas pixels one art pixel of the borders takes.</summary>
    public float BorderScale
    {
        get => borderScale;
        set => Set(ref borderScale, value);
    }

    public FillMethod FillMethod { get; set; }
    public float FillAmount { get; set; } = 1;

    /// <summary>Fills from the right or the top instead, or anticlockwise for radial fills.</summary>
    public bool FillFromEnd { get; set; }

    /// <summary>Keeps the sprite's shape, fitted and centred in the rectangle (simple and filled images).</summary>
    public bool PreserveAspect
    {
        get => preserveAspect;
        set => Set(ref preserveAspect, value);
    }

    /// <summary>Whether a sliced image draws its middle patch; off, only the frame is drawn.</summary>
    public bool FillCenter
    {
        get => fillCenter;
        set => Set(ref fillCenter, value);
    }

    /// <summary>Sizes the widget to the sprite's art pixels, keeping it where it stands.</summary>
    public virtual void SetNativeSize()
    {
        if (sprite is null) return;
        Rect.AnchorMax = Rect.AnchorMin;
        Rect.SizeDelta = sprite.PixelSize;
        SetVerticesDirty();
    }

    protected override void OnPopulateMesh(UiMesh mesh, Rect rect)
    {
        if (sprite is not null && (kind == ImageKind.Sliced || kind == ImageKind.Filled && borders != default))
            AddSliced(mesh, rect, fillCenter);
        else mesh.AddQuad(DrawingRect(rect), new Rect(0, 0, 1, 1));
    }

    /// <summary>Where the picture goes: the rectangle, or the sprite's shape fitted into it.</summary>
    protected Rect DrawingRect(Rect rect) =>
        sprite is not null && preserveAspect && kind != ImageKind.Sliced ? Fit(rect, sprite.PixelSize) : rect;

    private protected override SKImage? MeshImage(float screenPixelsPerUnit) => sprite?.ImageFor(screenPixelsPerUnit);

    private protected override void Clip(SKCanvas canvas, Rect rect)
    {
        var fill = Maths.Clamp01(FillAmount);
        if (kind != ImageKind.Filled || fill >= 1) return;
        var r = DrawingRect(rect);
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                var w = r.width * fill;
                canvas.ClipRect(FillFromEnd ? new SKRect(r.xMax - w, r.y, r.xMax, r.yMax) : new SKRect(r.x, r.y, r.x + w, r.yMax));
                break;
            case FillMethod.Vertical:
                var h = r.height * fill;
                canvas.ClipRect(FillFromEnd ? new SKRect(r.x, r.yMax - h, r.xMax, r.yMax) : new SKRect(r.x, r.y, r.xMax, r.y + h));
                break;
            default:
                canvas.ClipPath(PieFor(r, fill), SKClipOperation.Intersect, true);
                break;
        }
    }

    static Rect Fit(Rect r, Vec2 size)
    {
        if (size.x <= 0 || size.y <= 0) return r;
        var s = MathF.Min(r.width / size.x, r.height / size.y);
        var w = size.x * s;
        var h = size.y * s;
        return new Rect(r.Center.x - w / 2, r.Center.y - h / 2, w, h);
    }

    SKPath PieFor(Rect r, float fill)
    {
        if (pie is not null && pieFor == (r, fill, FillFromEnd)) return pie;
        pie?.Dispose();
        var radius = MathF.Sqrt(r.width * r.width + r.height * r.height) / 2;
        var c = r.Center;
        using var builder = new SKPathBuilder();
        builder.MoveTo(c.x, c.y);
        // y is up here, so twelve o'clock is at 90 degrees and clockwise runs towards smaller angles.
        builder.ArcTo(new SKRect(c.x - radius, c.y - radius, c.x + radius, c.y + radius), 90,
            (FillFromEnd ? 360 : -360) * fill, false);
        builder.Close();
        pie = builder.Detach();
        pieFor = (r, fill, FillFromEnd);
        return pie;
    }

    /// <summary>Nine patches: corners at their size, edges stretched one way, the middle both ways. A rectangle too
    /// small for the borders shrinks them evenly. Without the centre only the frame is built.</summary>
    protected void AddSliced(UiMesh mesh, Rect dest, bool fillCentre)
    {
        var art = sprite!.PixelSize;
        var b = borders;
        var l = b.left * borderScale;
        var r = b.right * borderScale;
        var t = b.top * borderScale;
        var bo = b.bottom * borderScale;
        var shrink = MathF.Min(1, MathF.Min(l + r > 0 ? dest.width / (l + r) : 1, t + bo > 0 ? dest.height / (t + bo) : 1));
        l *= shrink;
        r *= shrink;
        t *= shrink;
        bo *= shrink;
        Span<float> uvX = [0, b.left / art.x, 1 - b.right / art.x, 1];
        Span<float> uvY = [0, b.bottom / art.y, 1 - b.top / art.y, 1];
        Span<float> posX = [dest.x, dest.x + l, dest.xMax - r, dest.xMax];
        Span<float> posY = [dest.y, dest.y + bo, dest.yMax - t, dest.yMax];
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                if (row == 1 && col == 1 && !fillCentre) continue;
                var uv = new Rect(uvX[col], uvY[row], uvX[col + 1] - uvX[col], uvY[row + 1] - uvY[row]);
                var pos = new Rect(posX[col], posY[row], posX[col + 1] - posX[col], posY[row + 1] - posY[row]);
                if (uv.width <= 0 || uv.height <= 0 || pos.width <= 0 || pos.height <= 0) continue;
                mesh.AddQuad(pos, uv);
            }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        pie?.Dispose();
    }
}
