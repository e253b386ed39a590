using Vorpuffs.Engine;

namespace NVUiKit;

/// <summary>A gesture relay: whatever drives the gesture calls its entry points, and it notes where the first touch
/// began, where it is and how far it moved, in screen pixels, before raising its events.</summary>
public sealed class UiEventDelegate : Component
{
    public delegate void EventParams(UiEventDelegate sender);

    public event EventParams? OnTouchBegin;
    public event EventParams? OnTouchEnd;
    public event EventParams? OnMoving;
    public event EventParams? OnDoubleTouch;
    public event EventParams? OnSingleClick;

    public Vec2 PixelTouchBeginPos;
    public Vec2 PixelLastTouchPos;

    /// <summary>The latest move step.</summary>
    public Vec2 PixelOffsetPos;

    /// <summary>The latest position less where the touch began.</summary>
    public Vec2 PixelTotalOffsetPos;

    static (Vec2 position, Vec2 delta) FirstTouch()
    {
        var input = Runtime.Current.Input;
        return input.TouchCount > 0 ? (input.Touches[0].position, input.Touches[0].delta) : (input.PointerPosition, Vec2.Zero);
    }

    public void OnPress(bool pressed)
    {
        if (pressed)
        {
            PixelTouchBeginPos = PixelLastTouchPos = FirstTouch().position;
            OnTouchBegin?.Invoke(this);
            return;
        }
        Follow();
        OnTouchEnd?.Invoke(this);
    }

    /// <summary>The delta is the engine's own; the relay reads the touch itself.</summary>
    public void OnDrag(Vec2 delta)
    {
        Follow();
        OnMoving?.Invoke(this);
    }

    public void OnClick() => OnSingleClick?.Invoke(this);
    public void OnDoubleClick() => OnDoubleTouch?.Invoke(this);

    public void RemoveEventFocus()
    {
    }

    void Follow()
    {
        var (position, delta) = FirstTouch();
        PixelOffsetPos = delta;
        PixelLastTouchPos = position;
        PixelTotalOffsetPos = position - PixelTouchBeginPos;
    }
}
