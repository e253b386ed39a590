using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Draws a skeleton in the world. It draws the skeleton set on it, or else that of the
/// <see cref="SkeletonAnimator"/> on its object.</summary>
public sealed class SkeletonRenderer : Renderer
{
    readonly SKPaint paint = new() { IsAntialias = true };
    Skeleton? skeleton;

    public Skeleton? Skeleton
    {
        get => skeleton ?? Object?.Get<SkeletonAnimator>()?.Skeleton;
        set => skeleton = value;
    }

    public override Rect LocalBounds => Skeleton is { } s ? SkeletonPainter.Bounds(s) : default;

    internal override void Draw(SKCanvas canvas, DrawContext context)
    {
        if (Skeleton is not { } s) return;
        var tint = context.tint * Tint;
        if (tint.a <= 0) return;
        var objectScale = Transform.LossyScale;
        var screenPerArt = context.screenPixelsPerUnit / Sprite.PixelsPerUnit * MathF.Max(MathF.Abs(objectScale.x), MathF.Abs(objectScale.y));
        SkeletonPainter.Draw(canvas, s, paint, tint, screenPerArt);
    }

    protected override void OnDestroyed() => paint.Dispose();
}
