using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Scales how far a finger must move before a press becomes a drag with the screen's pixel density, so a
/// drag takes the same finger travel on every screen.</summary>
public sealed class DragThreshold : Component
{
    public UiInput? eventSystem;
    public int referenceDPI = 100;
    public float referencePixelDrag = 8;

    protected override void OnWake()
    {
        eventSystem ??= Runtime.Current.Service<UiInput>();
        UpdatePixelDrag(Runtime.Current.Screen.Dpi);
    }

    public void UpdatePixelDrag(float screenDpi)
    {
        if (eventSystem is not null) eventSystem.DragThreshold = PixelsFor(screenDpi);
    }

    public int PixelsFor(float screenDpi) => (int)MathF.Round(referencePixelDrag * screenDpi / referenceDPI, MidpointRounding.ToEven);
}
