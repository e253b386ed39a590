using System.Collections;
using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>A widget the player drags about freely that settles against the nearest edge of its parent after every
/// drag, like a floating help button. It expects to be anchored at its parent's centre.</summary>
public sealed class FloatingGraphic : Component, IPointerDownHandler, IDragHandler, IEndDragHandler
{
    public Action<UiRect>? OnAdhereLeft, OnAdhereRight, OnAdhereUp, OnAdhereDown;

    /// <summary>Heard when a press lands on the widget, the moment a drag may begin.</summary>
    public Action<PointerEvent>? OnPotentialDrag;

    /// <summary>Signed shifts of the resting places: x for the left edge, y for the top, z for the right, w for the
    /// bottom.</summary>
    public (float x, float y, float z, float w) offset;

    UiRect? _rectTransform;
    Canvas? _canvas;

    UiRect Rect => _rectTransform ??= Get<UiRect>() ?? Object.Add(new UiRect());

    protected override void OnStart()
    {
        var root = Transform;
        while (root.Parent is { } parent) root = parent;
        _canvas = root.Object.Get<Canvas>();
        // A widget that has just arrived has not been laid out yet, and its first resting place depends on its
        // parent's size.
        _canvas?.Layout();
        AdhereEdge();
    }

    public void OnPointerDown(PointerEvent e) => OnPotentialDrag?.Invoke(e);

    public void OnDrag(PointerEvent e)
    {
        if (e.Delta == Vec2.Zero) return;
        Rect.AnchoredPosition += e.Delta / _canvas!.ScaleFactor;
    }

    public void OnEndDrag(PointerEvent e) => AdhereEdge();

    void AdhereEdge()
    {
        if (Transform.Parent?.Object.Get<UiRect>() is not { } parent) return;
        var (w, h) = (parent.Size.x, parent.Size.y);
        var p = Rect.AnchoredPosition;
        var left = new Vec2(offset.x - w / 2, p.y);
        var right = new Vec2(w / 2 + offset.z, p.y);
        var top = new Vec2(p.x, h / 2 + offset.y);
        var bottom = new Vec2(p.x, offset.w - h / 2);
        var (side, sideHandler) = p.x <= 0 ? (left, OnAdhereLeft) : (right, OnAdhereRight);
        var (end, endHandler) = p.y <= 0 ? (bottom, OnAdhereDown) : (top, OnAdhereUp);
        if (Vec2.Distance(p, side) <= Vec2.Distance(p, end)) StartRoutine(Move(side, sideHandler));
        else StartRoutine(Move(end, endHandler));
    }

    IEnumerator Move(Vec2 target, Action<UiRect>? handler)
    {
        yield return null;
        Rect.AnchoredPosition = target;
        handler?.Invoke(Rect);
    }
}
