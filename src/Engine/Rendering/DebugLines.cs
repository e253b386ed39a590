using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Lines for developers, drawn in the world over everything each camera shows, one pixel wide, until their
/// time is up.</summary>
public sealed class DebugLines : RuntimeService
{
    readonly List<(Vec3 from, Vec3 to, Color color, float until)> lines = [];
    readonly SKPaint paint = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };

    public int Count => lines.Count;

    /// <summary>Shows a line for the seconds given; a line of no duration shows for one frame.</summary>
    public void Add(Vec3 from, Vec3 to, Color color, float duration) =>
        lines.Add((from, to, color, (float)Runtime.Time.SinceStart + MathF.Max(0, duration)));

    protected internal override void BeforeDraw()
    {
        var now = (float)Runtime.Time.SinceStart;
        lines.RemoveAll(l => l.until < now);
    }

    /// <summary>Draws onto a canvas already in world units.</summary>
    internal void Draw(SKCanvas canvas, float pixelsPerUnit)
    {
        paint.StrokeWidth = 1 / MathF.Max(pixelsPerUnit, 1e-4f);
        foreach (var (from, to, color, _) in lines)
        {
            paint.Color = new SKColor(color.ToArgb());
            canvas.DrawLine(from.x, from.y, to.x, to.y, paint);
        }
    }

    protected internal override void Shutdown() => paint.Dispose();
}

/// <summary>Drawing for developers.</summary>
public static class DebugDraw
{
    public static void Line(Vec3 from, Vec3 to, Color color, float duration = 0) =>
        Runtime.Current.Service<DebugLines>().Add(from, to, color, duration);
}
