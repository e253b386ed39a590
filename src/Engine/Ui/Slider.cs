namespace Vorpuffs.Engine;

/// <summary>A value between two ends, set by pressing or dragging along the widget from left to right. The fill
/// stretches from the left to the value and the handle sits on it.</summary>
public sealed class Slider : Selectable, IPointerDownHandler, IDragHandler
{
    float min, max = 1, value;

    public UiRect? Fill { get; set; }
    public UiRect? Handle { get; set; }
    public bool WholeNumbers { get; set; }

    public event Action<float>? Changed;

    public float Min
    {
        get => min;
        set
        {
            min = value;
            Set(this.value, notify: false);
        }
    }

    public float Max
    {
        get => max;
        set
        {
            max = value;
            Set(this.value, notify: false);
        }
    }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a share of the way from the low end to the high one.</summary>
    public float Normalized => Maths.InverseLerp(min, max, value);

    public void SetWithoutNotice(float v) => Set(v, notify: false);

    void Set(float v, bool notify)
    {
        v = Maths.Clamp(v, MathF.Min(min, max), MathF.Max(min, max));
        if (WholeNumbers) v = Maths.Round(v);
        var changed = v != value;
        value = v;
        Place();
        if (changed && notify) Changed?.Invoke(value);
    }

    void Place()
    {
        var t = Normalized;
        if (Fill is not null)
        {
            Fill.AnchorMin = Vec2.Zero;
            Fill.AnchorMax = new Vec2(t, 1);
        }
        if (Handle is not null) Handle.AnchorMin = Handle.AnchorMax = new Vec2(t, 0.5f);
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
        if (!IsInteractable || Get<UiRect>() is not { } rect) return;
        var r = rect.LocalRect;
        var local = rect.ScreenToLocal(e.Position);
        Value = Maths.LerpUnclamped(min, max, Maths.InverseLerp(r.x, r.xMax, local.x));
    }
}
