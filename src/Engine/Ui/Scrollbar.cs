namespace Vorpuffs.Engine;

/// <summary>A vertical bar beside a list. Its handle's length is the share of the list in view and its place how far up
/// the list the view is: 0 at the bottom, 1 at the top. Pressing or dragging along the bar puts the handle's middle
/// under the finger.</summary>
public sealed class Scrollbar : Selectable, IPointerDownHandler, IDragHandler
{
    float value, size = 0.2f;

    public UiRect? Handle { get; set; }

    public event Action<float>? Changed;

    public float Value
    {
        get => value;
        set
        {
            var v = Maths.Clamp01(value);
            var changed = v != this.value;
            this.value = v;
            Place();
            if (changed) Changed?.Invoke(v);
        }
    }

    /// <summary>The handle's length as a share of the bar's.</summary>
    public float Size
    {
        get => size;
        set
        {
            size = Maths.Clamp01(value);
            Place();
        }
    }

    void Place()
    {
        if (Handle is null) return;
        var bottom = value * (1 - size);
        Handle.AnchorMin = new Vec2(0, bottom);
        Handle.AnchorMax = new Vec2(1, bottom + size);
    }

    protected override void OnWake() => Place();

    public void OnPointerDown(PointerEvent e) => FollowFinger(e);

    public void OnDrag(PointerEvent e)
    {
        FollowFinger(e);
        e.Use();
    }

    void FollowFinger(PointerEvent e)
    {
        // A handle as long as the bar has nowhere to go.
        if (!IsInteractable || size >= 1 || Get<UiRect>() is not { } rect) return;
        var r = rect.LocalRect;
        var along = Maths.InverseLerp(r.y, r.yMax, rect.ScreenToLocal(e.Position).y);
        Value = (along - size / 2) / (1 - size);
    }
}
