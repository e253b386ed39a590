using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One button of the clothes panel's type column; it stands for one or more cloth types and can wear a
/// pulsing warning that those clothes would hide the pet's decorated hat.</summary>
public sealed class ClothTypeButton : HoldButton
{
    public List<ClothType> types = [];
    public Button? button;
    public Image? maskRemoveIcon;
    public Action<IReadOnlyList<ClothType>>? OnButtonClick;
    Vec3 warningScale = Vec3.One;

    public IReadOnlyList<ClothType> Types => types;

    public bool Interactable
    {
        get => button?.Interactable ?? false;
        set
        {
            if (button is not null) button.Interactable = value;
        }
    }

    protected override void OnWake()
    {
        if (maskRemoveIcon is not null) warningScale = maskRemoveIcon.Transform.LocalScale;
    }

    protected override void OnEnabled()
    {
        if (button is not null) button.Clicked += Clicked;
    }

    protected override void OnDisabled()
    {
        if (button is not null) button.Clicked -= Clicked;
    }

    void Clicked()
    {
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
        OnButtonClick?.Invoke(types);
    }

    public void ToggleMaskRemoveIcon(bool on)
    {
        if (maskRemoveIcon is not { } icon) return;
        Tweens.Kill(icon.Object);
        icon.Object.SetActive(on);
        if (!on) return;
        icon.Transform.LocalScale = warningScale;
        icon.Transform.ScaleTo(warningScale * 1.2f, 0.8f).SetEase(Ease.InOutBack).SetLoops(-1, LoopKind.Yoyo);
    }
}
