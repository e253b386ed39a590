using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>A ribbon left behind a moving object: each point it passes stays for <see cref="Lifetime"/> seconds, the
/// ribbon narrowing and fading from the object back to the oldest point. It lies in the world, not on the object, so a
/// shrinking or turning object leaves the same ribbon behind it.</summary>
public sealed class TrailRenderer : Renderer
{
    readonly List<(Vec2 at, float born)> points = [];
    readonly SKPaint paint = new() { IsAntialias = true };

    /// <summary>Seconds each point of the ribbon lasts.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>Widths in world units at the object and at the ribbon's far end.</summary>
    public float StartWidth { get; set; } = 0.3f;
    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.Clear;

    /// <summary>How far the object moves before the ribbon takes a new point.</summary>
    public float MinVertexDistance { get; set; } = 0.05f;

    /// <summary>While off, no new points are laid; those laid fade out as usual.</summary>
    public bool Emitting { get; set; } = true;

    public int PointCount => points.Count;

    internal override bool DrawsInWorld => true;

    public override Rect LocalBounds
    {
        get
        {
            if (points.Count == 0) return default;
            var pad = MathF.Max(StartWidth, EndWidth);
            float minX = points.Min(p => p.at.x), maxX = points.Max(p => p.at.x);
            float minY = points.Min(p => p.at.y), maxY = points.Max(p => p.at.y);
            return new Rect(minX - pad, minY - pad, maxX - minX + 2 * pad, maxY - minY + 2 * pad);
        }
    }

    /// <summary>Takes the whole ribbon away at once.</summary>
    public void Clear() => points.Clear();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        points.Clear();
    }

    protected override void OnLateFrame()
    {
        var now = Time.SinceStart;
        points.RemoveAll(p => now - p.born >= Lifetime);
        if (!Emitting) return;
        var at = new Vec2(Transform.Position.x, Transform.Position.y);
        if (points.Count == 0 || Vec2.Distance(points[^1].at, at) >= MinVertexDistance) points.Add((at, now));
    }

    internal override void Draw(SKCanvas canvas, DrawContext context)
    {
        if (points.Count < 2 || Lifetime <= 0) return;
        var tint = context.tint * Tint;
        if (tint.a <= 0) return;
        var now = Time.SinceStart;
        var n = points.Count;
        var strip = new SKPoint[n * 2];
        var colours = new SKColor[n * 2];
        for (var i = 0; i < n; i++)
        {
            var (at, born) = points[i];
            var age = Maths.Clamp01((now - born) / Lifetime);
            var width = Maths.Lerp(StartWidth, EndWidth, age) / 2;
            var ahead = points[Math.Min(i + 1, n - 1)].at - points[Math.Max(i - 1, 0)].at;
            var across = ahead.LengthSquared > 1e-10f ? new Vec2(-ahead.y, ahead.x).Normalized * width : Vec2.Zero;
            strip[2 * i] = new SKPoint(at.x + across.x, at.y + across.y);
            strip[2 * i + 1] = new SKPoint(at.x - across.x, at.y - across.y);
            var colour = new SKColor((Color.Lerp(StartColor, EndColor, age) * tint).ToArgb());
            colours[2 * i] = colour;
            colours[2 * i + 1] = colour;
        }
        using var vertices = SKVertices.CreateCopy(SKVertexMode.TriangleStrip, strip, null, colours);
        canvas.DrawVertices(vertices, SKBlendMode.Dst, paint);
    }
}
