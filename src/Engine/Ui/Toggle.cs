namespace Vorpuffs.Engine;

/// <summary>A switch that flips on each click, showing its check graphic while on.</summary>
public sealed class Toggle : Selectable, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    readonly PressSpring spring = new();
    bool isOn;
    Vec3? checkScale;

    /// <summary>Shown while on; it pops in as it appears.</summary>
    public Graphic? Check { get; set; }

    public float PressedScale { get; set; } = 0.9f;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            ShowCheck(pop: true);
            Changed?.Invoke(isOn);
        }
    }

    /// <summary>Sets the state quietly, as when loading a saved choice.</summary>
    public void SetWithoutNotice(bool on)
    {
        isOn = on;
        ShowCheck(pop: false);
    }

    protected override void OnWake() => spring.Rest(Transform);

    // By the first frame the check is in the tree, however the toggle was built.
    protected override void OnStart()
    {
        if (Check?.Object is not null) checkScale = Check.Transform.LocalScale;
        ShowCheck(pop: false);
    }

    void ShowCheck(bool pop)
    {
        if (Check?.Object is null) return;
        // A pop still running from quick taps must not leave the check at its swollen size.
        Tweens.Kill(Check.Object);
        if (checkScale is { } rest) Check.Transform.LocalScale = rest;
        Check.Object.SetActive(isOn);
        if (pop && isOn && Check.IsActiveAndEnabled) Check.Transform.Punch(0.3f, 0.35f).SetUnscaled();
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (IsInteractable) spring.Press(Transform, PressedScale);
    }

    public void OnPointerUp(PointerEvent e) => spring.Release(Transform);

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable) IsOn = !IsOn;
    }

    protected override void OnDisabled() => spring.Stop(Transform);
}
