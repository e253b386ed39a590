using Vorpuffs.Engine;

namespace NVUiKit;

/// <summary>An image that shows one sprite when on and another when off, and flips when tapped.</summary>
public sealed class ToggleImage : Image, IPointerClickHandler
{
    public bool _IsOn;
    public Sprite? OffSprite;
    public Sprite? OnSprite;

    /// <summary>Heard with the new value on every set, also one that changes nothing.</summary>
    public event Action<bool>? OnValueChanged;

    public bool IsOn
    {
        get => _IsOn;
        set
        {
            _IsOn = value;
            OnValueChanged?.Invoke(value);
            Show();
        }
    }

    protected override void OnEnabled() => Show();
    protected override void OnStart() => Show();

    public void OnPointerClick(PointerEvent e) => IsOn = !IsOn;

    void Show() => Sprite = _IsOn ? OnSprite : OffSprite;
}
