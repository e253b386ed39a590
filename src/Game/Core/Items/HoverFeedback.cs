using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The swell of a toy or bed while something dragged is over it, or a finger hovers it: it grows by up to a
/// tenth along the room's hover curve and shrinks back when left. Toys and beds set hovering, the hovering touch and
/// whether they may swell at all.</summary>
public sealed class HoverFeedback : Component
{
    const float Speed = 4;
    const float SmoothTime = 0.02f;
    static readonly Vec2 DropBox = new(0.5f, 0.5f);

    public float animationTime;
    public float smoothScale, scaleVelocity;
    public bool hovering;
    public ScaleByZ? scaleByZ;
    public float startZScale = 1;
    public bool hoveringTouch;
    public ZumiTouch? hoverTouch;
    public bool canHover = true;
    public float scaleStrength = 0.1f;

    protected override void OnWake()
    {
        scaleByZ ??= Get<ScaleByZ>();
        if (scaleByZ is not null) startZScale = scaleByZ.scaleMultiplier;
    }

    protected override void OnFrame()
    {
        if (hoveringTouch && (hoverTouch is null || hoverTouch.touch.IsOver))
        {
            hovering = false;
            hoveringTouch = false;
        }
        var room = World.instance;
        if (room is { isDraggingObject: true, draggingObject: { } dragged }) hovering = canHover && IsUnder(dragged);
        else if (!hoveringTouch) hovering = false;

        animationTime = Maths.Clamp01(animationTime + Time.Delta * (hovering ? Speed : -Speed));
        var curve = room?.animationCurves.FirstOrDefault();
        float Ease(float t) => curve?.Evaluate(t) ?? t;
        var target = hovering ? Ease(animationTime) : 1 - Ease(1 - animationTime);
        smoothScale = Maths.SmoothDamp(smoothScale, target, ref scaleVelocity, SmoothTime, Time.Delta);
        if (scaleByZ is not null) scaleByZ.scaleMultiplier = startZScale * (1 + smoothScale * scaleStrength);
    }

    bool IsUnder(SceneObject dragged)
    {
        var p = dragged.Transform.Position;
        foreach (var collider in Physics2D.OverlapBoxAll(new Vec2(p.x, p.y), DropBox))
            if (collider.Object.Transform.IsChildOf(Transform)) return true;
        return false;
    }
}
