using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Clips the widget's children to its rectangle, with rounded corners if asked; nothing outside can be touched.</summary>
public sealed class Mask : Component
{
    // Reset to the rectangle each draw rather than made anew, so steady frames make nothing.
    readonly SKRoundRect round = new();

    public float CornerRadius { get; set; }

    internal void Clip(SKCanvas canvas, Rect r)
    {
        var sk = new SKRect(r.x, r.y, r.xMax, r.yMax);
        if (CornerRadius > 0)
        {
            round.SetRect(sk, CornerRadius, CornerRadius);
            canvas.ClipRoundRect(round, SKClipOperation.Intersect, true);
        }
        else canvas.ClipRect(sk, SKClipOperation.Intersect, true);
    }

    protected override void OnDestroyed() => round.Dispose();
}
