using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A button on a machine in the room, pressed through its 2D collider: a touch that lifts less than 50 pixels
/// from where it landed is a click, one that slid further is not. It sinks a little while the finger is on it.</summary>
public abstract class MachineButton : Component, ITouchable
{
    /// <summary>How far a touch may slide and still be a click, in screen pixels.</summary>
    public const float ClickSlop = 50;

    public ZumiTouch? touch;
    public ButtonState state = ButtonState.Neutral;
    public Vec3 clickPos;

    /// <summary>What sinks under the finger; nothing when not set.</summary>
    public Transform? face;
    Vec3 restScale = Vec3.One;

    protected override void OnWake()
    {
        if (face is not null) restScale = face.LocalScale;
    }

    public void OnTouch(ZumiTouch touch)
    {
        this.touch = touch;
        clickPos = touch.screenPos;
    }

    public virtual void SetClicked()
    {
        state = ButtonState.Clicked;
        touch = null;
    }

    /// <summary>True once per click.</summary>
    public bool clicked()
    {
        if (state != ButtonState.Clicked) return false;
        state = ButtonState.Neutral;
        touch = null;
        return true;
    }

    protected override void OnFrame()
    {
        if (face is not null) face.LocalScale = touch is { active: true } ? restScale * 0.9f : restScale;
        if (touch is not { } held || !held.touch.IsOver) return;
        if ((held.screenPos - clickPos).Length < ClickSlop) SetClicked();
        else touch = null;
    }
}
