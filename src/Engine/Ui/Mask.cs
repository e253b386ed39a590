using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Clips the widget's children to its rectangle, with rounded corners if asked; nothing outside can be touched.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }

    internal void Clip(SKCanvas canvas, Rect r)
    {
        var sk = new SKRect(r.x, r.y, r.xMax, r.yMax);
        if (CornerRadius > 0)
        {
            using var round = new SKRoundRect(sk, CornerRadius);
            canvas.ClipRoundRect(round, SKClipOperation.Intersect, true);
        }
        else canvas.ClipRect(sk, SKClipOperation.Intersect, true);
    }
}
