using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Draws a skeleton's slots back to front, each attachment's sprite placed by its bone and tinted by its slot.
/// It draws the skeleton set on it, or else that of the <see cref="SkeletonAnimator"/> on its object. Two renderers
/// can split one skeleton between sorting layers, as a cupboard's back behind what sits in it and its doors in front.</summary>
public sealed class SkeletonRenderer : Renderer
{
    readonly SKPaint paint = new() { IsAntialias = true };
    Skeleton? skeleton;

    public Skeleton? Skeleton
    {
        get => skeleton ?? Object?.Get<SkeletonAnimator>()?.Skeleton;
        set => skeleton = value;
    }

    /// <summary>The names of the slots this renderer draws; every slot when unset.</summary>
    public IReadOnlySet<string>? Slots { get; init; }

    public override Rect LocalBounds => Skeleton is { } s ? SlotDrawing.Bounds(s, Slots) : default;

    internal override void Draw(SKCanvas canvas, DrawContext context)
    {
        if (Skeleton is not { } s) return;
        var baseTint = context.tint * Tint;
        if (baseTint.a <= 0) return;
        var objectScale = Transform.LossyScale;
        var screenPerArt = context.screenPixelsPerUnit / Sprite.PixelsPerUnit * MathF.Max(MathF.Abs(objectScale.x), MathF.Abs(objectScale.y));
        SlotDrawing.Draw(canvas, s, baseTint, screenPerArt, paint, Slots);
    }

    protected override void OnDestroyed() => paint.Dispose();
}
