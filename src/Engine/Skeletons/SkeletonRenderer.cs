using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Draws a skeleton's slots back to front, each attachment's sprite placed by its bone and tinted by its slot.
/// It draws the skeleton set on it, or else that of the <see cref="SkeletonAnimator"/> on its object.</summary>
public sealed class SkeletonRenderer : Renderer
{
    static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    readonly SKPaint paint = new() { IsAntialias = true };
    Skeleton? skeleton;

    public Skeleton? Skeleton
    {
        get => skeleton ?? Object?.Get<SkeletonAnimator>()?.Skeleton;
        set => skeleton = value;
    }

    public override Rect LocalBounds
    {
        get
        {
            if (Skeleton is not { } s) return default;
            float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
            foreach (var slot in s.DrawOrder)
            {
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
    }

    internal override void Draw(SKCanvas canvas, DrawContext context)
    {
        if (Skeleton is not { } s) return;
        var baseTint = context.tint * Tint;
        if (baseTint.a <= 0) return;
        var objectScale = Transform.LossyScale;
        var screenPerArt = context.screenPixelsPerUnit / Sprite.PixelsPerUnit * MathF.Max(MathF.Abs(objectScale.x), MathF.Abs(objectScale.y));
        foreach (var slot in s.DrawOrder)
        {
            if (slot.Attachment is not { Sprite: { } sprite } a) continue;
            var tint = baseTint * slot.Color;
            if (tint.a <= 0) continue;
            var m = Placement(slot.Bone, a);
            var scale = MathF.Max(MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY), MathF.Sqrt(m.SkewX * m.SkewX + m.ScaleY * m.ScaleY));
            var image = sprite.ImageFor(screenPerArt * scale);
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

    protected override void OnDestroyed() => paint.Dispose();
}
