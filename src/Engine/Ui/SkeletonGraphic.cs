using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>A skeleton drawn as a widget, such as a pet waving from a popup: its origin at the widget's pivot, an art
/// pixel to a canvas pixel unless told otherwise. It draws the skeleton set on it, or else that of the
/// <see cref="SkeletonAnimator"/> on its object, which keeps it moving.</summary>
public sealed class SkeletonGraphic : Graphic
{
    readonly SKPaint paint = new() { IsAntialias = true };
    Skeleton? skeleton;

    public Skeleton? Skeleton
    {
        get => skeleton ?? Object?.Get<SkeletonAnimator>()?.Skeleton;
        set => skeleton = value;
    }

    /// <summary>Canvas pixels per skeleton unit.</summary>
    public float PixelsPerUnit { get; set; } = Sprite.PixelsPerUnit;

    protected internal override void DrawMesh(SKCanvas canvas, Rect rect, Color tint)
    {
        if (Skeleton is not { } s || tint.a <= 0) return;
        canvas.Save();
        canvas.Scale(PixelsPerUnit);
        var m = canvas.TotalMatrix;
        var screenPerUnit = MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY);
        SkeletonPainter.Draw(canvas, s, paint, tint, screenPerUnit / Sprite.PixelsPerUnit);
        canvas.Restore();
    }

    protected override void OnDestroyed() => paint.Dispose();
}
