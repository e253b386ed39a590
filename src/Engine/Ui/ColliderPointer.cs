namespace Vorpuffs.Engine;

/// <summary>Lets 2D colliders in the world hear the pointer as widgets do: placed beside a camera, it sends enter and
/// exit to the nearest handler up the tree from the collider under each finger or the mouse, also while that finger
/// drags a widget, and a click when a finger that went down on the collider, not on a widget, comes up over it without
/// having moved as far as a drag.</summary>
public sealed class ColliderPointer : Component
{
    readonly Dictionary<int, SceneObject> hovered = [];
    readonly Dictionary<int, SceneObject?> pressed = [];
    readonly List<int> left = [];

    protected override void OnFrame()
    {
        if (Get<Camera>() is not { } camera) return;
        var input = Runtime.Current.Input;
        var ui = Runtime.Current.Service<UiInput>();
        var touches = input.Touches;
        var mouseDown = false;
        for (var i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            mouseDown |= t.fingerId == 0;
            var under = ColliderAt(camera, t.position);
            if (t.phase == TouchPhase.Began)
                pressed[t.fingerId] = ui.IsPointerOverUi(t.fingerId) ? null : UiInput.Nearest<IPointerClickHandler>(under);
            if (t.IsOver)
            {
                Hover(t.fingerId, null, t.position);
                if (t.phase == TouchPhase.Ended && pressed.GetValueOrDefault(t.fingerId) is { } target &&
                    Vec2.Distance(t.position, t.startPosition) < ui.DragThreshold && UiInput.Nearest<IPointerClickHandler>(under) == target)
                    UiInput.Send<IPointerClickHandler>(target, Event(t.fingerId, t.position, t.startPosition), static (h, e) => h.OnPointerClick(e));
                pressed.Remove(t.fingerId);
            }
            else Hover(t.fingerId, UiInput.NearestHover(under), t.position);
        }
        if (!mouseDown && input.HasPointer) Hover(0, UiInput.NearestHover(ColliderAt(camera, input.PointerPosition)), input.PointerPosition);
        // A hovered object that went away or was hidden has been left.
        foreach (var (finger, o) in hovered)
            if (!o.Alive() || !o.ActiveInHierarchy) left.Add(finger);
        foreach (var finger in left) hovered.Remove(finger);
        left.Clear();
    }

    void Hover(int finger, SceneObject? now, Vec2 at)
    {
        var before = hovered.GetValueOrDefault(finger);
        if (now == before) return;
        if (before is not null)
        {
            hovered.Remove(finger);
            UiInput.Send<IPointerExitHandler>(before, Event(finger, at, at), static (h, e) => h.OnPointerExit(e));
        }
        if (now is null) return;
        hovered[finger] = now;
        UiInput.Send<IPointerEnterHandler>(now, Event(finger, at, at), static (h, e) => h.OnPointerEnter(e));
    }

    static PointerEvent Event(int finger, Vec2 at, Vec2 start) => new() { FingerId = finger, Position = at, PressPosition = start };

    static SceneObject? ColliderAt(Camera camera, Vec2 screen)
    {
        var world = camera.ScreenToWorld(screen);
        return Physics2D.OverlapPoint(new Vec2(world.x, world.y))?.Object;
    }
}
