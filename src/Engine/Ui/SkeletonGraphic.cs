using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>An animated skeleton drawn as a widget, among the other graphics of a canvas: loading figures, pets on
/// panels. The skeleton's origin sits on the widget's pivot and one of its units is <see cref="PixelsPerUnit"/> canvas
/// pixels. It owns its skeleton and animation state and poses them every frame with the tweens.</summary>
public sealed class SkeletonGraphic : Graphic, IAnimated
{
    readonly SKPaint paint = new() { IsAntialias = true };
    Skeleton? skeleton;
    AnimationState? state;

    public required SkeletonData Data { get; init; }

    public Skeleton Skeleton => skeleton ??= new Skeleton(Data);
    public AnimationState State => state ??= new AnimationState(Data);

    /// <summary>Canvas pixels per skeleton unit; art is drawn at its own size at the default.</summary>
    public float PixelsPerUnit { get; set; } = Sprite.PixelsPerUnit;

    /// <summary>Scales the pose's time; 0 holds it.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>A figure is scenery over the bar: touches pass through to what lies beneath.</summary>
    public SkeletonGraphic() => CatchesPointer = false;

    protected override void OnEnabled() => Runtime.Current.Service<AnimationSteps>().Add(this);
    protected override void OnDisabled() => Runtime.Current.Service<AnimationSteps>().Remove(this);

    void IAnimated.Step(float delta)
    {
        State.Update(delta * TimeScale);
        State.Apply(Skeleton);
        Skeleton.UpdateWorldTransforms();
    }

    protected internal override void DrawMesh(SKCanvas canvas, Rect rect, Color tint)
    {
        if (tint.a <= 0 || PixelsPerUnit <= 0) return;
        var m = canvas.TotalMatrix;
        var devicePerCanvasPixel = MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY);
        canvas.Save();
        canvas.Scale(PixelsPerUnit, PixelsPerUnit);
        SlotDrawing.Draw(canvas, Skeleton, tint, devicePerCanvasPixel * PixelsPerUnit / Sprite.PixelsPerUnit, paint);
        canvas.Restore();
    }

    /// <summary>The pose's pictures, in canvas pixels around the pivot, rather than the whole rectangle.</summary>
    public override bool HitTest(Vec2 local)
    {
        var b = SlotDrawing.Bounds(Skeleton);
        return new Rect(b.x * PixelsPerUnit, b.y * PixelsPerUnit, b.width * PixelsPerUnit, b.height * PixelsPerUnit).Contains(local);
    }

    protected override void OnDestroyed() => paint.Dispose();
}
