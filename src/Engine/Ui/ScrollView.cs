namespace Vorpuffs.Engine;

/// <summary>Scrolls its content inside a clipped viewport: dragged by a finger, flung with inertia, stretched
/// elastically past its ends and springing back, and stepped by the mouse wheel. Buttons in the content lose their click
/// once the finger starts to drag. Views with their own rules (pages that snap, say) derive from it and override its
/// steps, calling the base ones where they want the plain behaviour.</summary>
public class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    Vec2 velocity, dragStartContent, dragStartPointer, lastPosition;
    Vec2 springVelocity;
    bool dragging;

    /// <summary>What scrolls: a child of the viewport, usually with a layout that fits its children.</summary>
    public required UiRect Content { get; set; }

    /// <summary>The clipped window; the scroll view's own rectangle when unset.</summary>
    public UiRect? Viewport { get; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Seconds to spring back from past an end.</summary>
    public float Elasticity { get; set; } = 0.12f;

    /// <summary>The share of its speed a fling keeps after a second.</summary>
    public float Deceleration { get; set; } = 0.1f;

    /// <summary>Canvas pixels moved by one wheel step.</summary>
    public float WheelStep { get; set; } = 80;

    public Vec2 Velocity => velocity;

    /// <summary>Where the content sits on each scrolling axis, 0 at the left or bottom end and 1 at the right or top
    /// end. Content that fits the view reads 0 and does not move.</summary>
    public Vec2 NormalizedPosition
    {
        get
        {
            var (range, start) = Travel();
            var p = Content.AnchoredPosition - start;
            return new Vec2(range.x != 0 ? Maths.Clamp01(p.x / range.x) : 0, range.y != 0 ? Maths.Clamp01(p.y / range.y) : 0);
        }
        set
        {
            var (range, start) = Travel();
            var p = Content.AnchoredPosition;
            Content.AnchoredPosition = new Vec2(range.x != 0 ? start.x + Maths.Clamp01(value.x) * range.x : p.x,
                range.y != 0 ? start.y + Maths.Clamp01(value.y) * range.y : p.y);
            velocity = Vec2.Zero;
        }
    }

    /// <summary>The anchored position at the left and bottom ends, and how far the content moves from there to the
    /// other ends (negative where moving toward that end lowers the position).</summary>
    (Vec2 range, Vec2 start) Travel()
    {
        var view = View.LocalRect;
        var c = Content.LocalRect;
        var p = Content.Transform.LocalPosition;
        var a = Content.AnchoredPosition;
        // Content edges in the view's units for the present anchored position.
        var left = p.x + c.x;
        var bottom = p.y + c.y;
        var overX = c.width - view.width;
        var overY = c.height - view.height;
        // At the left end the content's left edge meets the view's; at the bottom end its top edge meets the view's top
        // less the overhang, so its bottom edge sits at the view's bottom.
        var startX = a.x + (view.x - left);
        var startY = a.y + (view.y - bottom);
        return (new Vec2(Horizontal && overX > 0 ? -overX : 0, Vertical && overY > 0 ? -overY : 0), new Vec2(startX, startY));
    }

    UiRect View => Viewport ?? Get<UiRect>()!;

    /// <summary>The window's size delta: its size when it has a fixed one. A window stretched over its parent measures
    /// only its margins here, so give the viewport a fixed size where the content's travel is measured against it.</summary>
    public Vec2 ViewSizeDelta => View.SizeDelta;

    /// <summary>Heard once the canvas has laid out the view and everything inside it.</summary>
    protected virtual void OnLayoutRebuilt() { }

    internal void LayoutRebuilt() => OnLayoutRebuilt();

    /// <summary>How far the content sits past its ends: add this to its position to bring it back in.</summary>
    Vec2 Overshoot(Vec2 position)
    {
        var view = View.LocalRect;
        var c = Content.LocalRect;
        var shift = position - Content.AnchoredPosition;
        var p = Content.Transform.LocalPosition;
        var left = p.x + shift.x + c.x;
        var bottom = p.y + shift.y + c.y;
        return new Vec2(Horizontal ? Axis(left, c.width, view.x, view.width, pinStart: true) : 0,
            Vertical ? Axis(bottom, c.height, view.y, view.height, pinStart: false) : 0);
    }

    /// <summary>Content shorter than the view rests at its start: the left, or the top.</summary>
    static float Axis(float min, float size, float viewMin, float viewSize, bool pinStart)
    {
        var max = min + size;
        var viewMax = viewMin + viewSize;
        if (size <= viewSize) return pinStart ? viewMin - min : viewMax - max;
        if (min > viewMin) return viewMin - min;
        if (max < viewMax) return viewMax - max;
        return 0;
    }

    /// <summary>Past an end the content follows the finger less and less, like stretched rubber.</summary>
    static float Rubber(float over, float viewSize) =>
        (1 - 1 / (MathF.Abs(over) * 0.55f / MathF.Max(1, viewSize) + 1)) * viewSize * MathF.Sign(over);

    Vec2 PointerLocal(Vec2 screen) => View.ScreenToLocal(screen);

    public virtual void OnBeginDrag(PointerEvent e)
    {
        dragging = true;
        velocity = Vec2.Zero;
        dragStartContent = Content.AnchoredPosition;
        dragStartPointer = PointerLocal(e.Position);
        lastPosition = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent e)
    {
        if (!dragging) return;
        var moved = PointerLocal(e.Position) - dragStartPointer;
        var target = dragStartContent + new Vec2(Horizontal ? moved.x : 0, Vertical ? moved.y : 0);
        var over = Overshoot(target);
        var view = View.LocalRect;
        if (over.x != 0) target = new Vec2(target.x + over.x - Rubber(over.x, view.width), target.y);
        if (over.y != 0) target = new Vec2(target.x, target.y + over.y - Rubber(over.y, view.height));
        Content.AnchoredPosition = target;
        e.Use();
    }

    public virtual void OnEndDrag(PointerEvent e) => dragging = false;

    public virtual void OnScroll(PointerEvent e)
    {
        var step = -e.ScrollDelta * WheelStep;
        var before = Content.AnchoredPosition;
        var target = before + new Vec2(Horizontal && !Vertical ? -step : 0, Vertical ? step : 0);
        target += Overshoot(target);
        if (target == before) return;
        velocity = Vec2.Zero;
        Content.AnchoredPosition = target;
        e.Use();
    }

    protected override void OnLateFrame()
    {
        var dt = Time.UnscaledDelta;
        if (dt <= 0) return;
        var position = Content.AnchoredPosition;
        if (dragging)
        {
            var now = (position - lastPosition) / dt;
            velocity = Vec2.Lerp(velocity, now, dt * 10);
            lastPosition = position;
            return;
        }
        var over = Overshoot(position);
        if (over != Vec2.Zero)
        {
            // Spring back toward the end, letting any fling die into the spring.
            var vx = springVelocity.x;
            var vy = springVelocity.y;
            var x = over.x != 0 ? Maths.SmoothDamp(position.x, position.x + over.x, ref vx, Elasticity, dt) : position.x;
            var y = over.y != 0 ? Maths.SmoothDamp(position.y, position.y + over.y, ref vy, Elasticity, dt) : position.y;
            springVelocity = new Vec2(vx, vy);
            velocity *= MathF.Pow(Deceleration, dt * 8);
            position = new Vec2(x, y) + velocity * dt;
            var left = Overshoot(position);
            if (left.Length < 0.5f) position += left;
        }
        else
        {
            springVelocity = Vec2.Zero;
            velocity *= MathF.Pow(Deceleration, dt);
            if (velocity.Length < 5) velocity = Vec2.Zero;
            position += velocity * dt;
        }
        Content.AnchoredPosition = position;
    }

    protected override void OnDisabled()
    {
        dragging = false;
        velocity = springVelocity = Vec2.Zero;
    }
}
