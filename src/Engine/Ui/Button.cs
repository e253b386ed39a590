namespace Vorpuffs.Engine;

/// <summary>A springy button: it squashes under the finger, bounces back on release and is clicked when the finger
/// comes up on it without having dragged.</summary>
public sealed class Button : Selectable, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    readonly PressSpring spring = new();

    /// <summary>How small the button gets while held, as a share of its size.</summary>
    public float PressedScale { get; set; } = 0.88f;

    public event Action? Clicked;

    protected override void OnWake() => spring.Rest(Transform);

    public void OnPointerDown(PointerEvent e)
    {
        if (IsInteractable) spring.Press(Transform, PressedScale);
    }

    public void OnPointerUp(PointerEvent e) => spring.Release(Transform);

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable) Click();
    }

    /// <summary>Runs the click handlers, as when a widget standing in for the button hears the finger.</summary>
    public void Click() => Clicked?.Invoke();

    protected override void OnDisabled() => spring.Stop(Transform);
}
