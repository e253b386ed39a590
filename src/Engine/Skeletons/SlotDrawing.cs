using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>How a skeleton's slots are painted, shared by the world renderer and the widget: back to front, each
/// attachment's sprite placed by its bone and tinted by its slot, in the skeleton's own units, y up.</summary>
static class SlotDrawing
{
    static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>Paints onto a canvas already in the skeleton's space. Pictures are rasterised for
    /// <paramref name="screenPixelsPerArtPixel"/> times each attachment's own scale.</summary>
    public static void Draw(SKCanvas canvas, Skeleton s, Color baseTint, float screenPixelsPerArtPixel, SKPaint paint,
        IReadOnlySet<string>? only = null)
    {
        foreach (var slot in s.DrawOrder)
        {
            if (only is not null && !only.Contains(slot.Name)) continue;
            if (slot.Attachment is not { Sprite: { } sprite } a) continue;
            var tint = baseTint * slot.Color;
            if (tint.a <= 0) continue;
            var m = Placement(slot.Bone, a);
            var scale = MathF.Max(MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY), MathF.Sqrt(m.SkewX * m.SkewX + m.ScaleY * m.ScaleY));
            var image = sprite.ImageFor(screenPixelsPerArtPixel * scale);
            paint.ColorFilter = tint == Color.White ? null : Tinting.Filter(tint);
            var r = a.LocalRect;
            canvas.Save();
            canvas.Concat(in m);
            // Images lie y down; the skeleton's space is y up.
            canvas.Scale(1, -1);
            canvas.DrawImage(image, new SKRect(r.x, -r.yMax, r.xMax, -r.y), sampling, paint);
            canvas.Restore();
        }
    }

    /// <summary>The box around every shown picture, in the skeleton's units.</summary>
    public static Rect Bounds(Skeleton s, IReadOnlySet<string>? only = null)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var slot in s.DrawOrder)
        {
            if (only is not null && !only.Contains(slot.Name)) continue;
            if (slot.Attachment is not { Sprite: not null } a) continue;
            var m = Placement(slot.Bone, a);
            var r = a.LocalRect;
            for (var i = 0; i < 4; i++)
            {
                var p = m.MapPoint(i % 2 == 0 ? r.x : r.xMax, i < 2 ? r.y : r.yMax);
                minX = MathF.Min(minX, p.X);
                maxX = MathF.Max(maxX, p.X);
                minY = MathF.Min(minY, p.Y);
                maxY = MathF.Max(maxY, p.Y);
            }
        }
        return minX > maxX ? default : new Rect(minX, minY, maxX - minX, maxY - minY);
    }

    /// <summary>The attachment's space in the skeleton's: its bone's world transform, then its own offset, turn and scale.</summary>
    static SKMatrix Placement(Bone bone, Attachment a)
    {
        var r = a.Rotation * Maths.Deg2Rad;
        var cos = MathF.Cos(r);
        var sin = MathF.Sin(r);
        float la = cos * a.Scale.x, lb = -sin * a.Scale.y, lc = sin * a.Scale.x, ld = cos * a.Scale.y;
        return new SKMatrix(
            bone.A * la + bone.B * lc, bone.A * lb + bone.B * ld, bone.A * a.Offset.x + bone.B * a.Offset.y + bone.WorldX,
            bone.C * la + bone.D * lc, bone.C * lb + bone.D * ld, bone.C * a.Offset.x + bone.D * a.Offset.y + bone.WorldY,
            0, 0, 1);
    }
}
