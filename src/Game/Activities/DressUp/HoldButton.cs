using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A pressable element that shrinks while a finger holds it, springs back when it lets go, and runs its held
/// action once every frame in between. Clicks come from an ordinary button on the same object; placed after that
/// button, the hold's own press tween is the one that shows.</summary>
public class HoldButton : Component, IPointerDownHandler, IPointerUpHandler
{
    const float HeldScale = 0.7f, PressDuration = 0.35f;

    public bool IsPointerDown { get; set; }

    /// <summary>Runs every frame while held; callers add their handlers to it and take them off again.</summary>
    public Action? WhilePointerDown { get; set; }

    public virtual void OnPointerDown(PointerEvent e)
    {
        ScaleTo(HeldScale);
        IsPointerDown = true;
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        ScaleTo(1);
        IsPointerDown = false;
    }

    protected override void OnFrame()
    {
        if (IsPointerDown) WhilePointerDown?.Invoke();
    }

    // A new press stops the spring-back where it is, so the element shrinks from its current size.
    void ScaleTo(float scale)
    {
        Tweens.Kill(Object);
        Transform.ScaleTo(scale, PressDuration).SetEase(Ease.OutBounce);
    }
}
