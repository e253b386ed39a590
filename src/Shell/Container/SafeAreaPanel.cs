using Vorpuffs.Engine;

namespace NUVAK.Container;

/// <summary>Keeps a screen panel inside the part of a long screen free of notches and rounded edges, by a fixed rule:
/// on a very long screen 100 pixels are left at both ends of the long side. The screen's own safe-area report is not
/// used.</summary>
public sealed class SafeAreaPanel : Component
{
    /// <summary>Safe areas of two long phones, for trying a layout in a scene editor; the running game never uses them.</summary>
    public enum SimDevice
    {
        None,
        iPhoneX,
        iPhoneXsMax
    }

    const float Inset = 100;

    public SimDevice Sim = SimDevice.None;

    /// <summary>Portrait, then landscape, as fractions of the screen.</summary>
    public Rect[] NSA_iPhoneX = NUVAK.SafeAreas.IphoneX;

    public Rect[] NSA_iPhoneXsMax = NUVAK.SafeAreas.IphoneXsMax;

    /// <summary>The panel fitted: this object's own rectangle.</summary>
    public UiRect? Panel;

    public Rect LastSafeArea;
    public bool ConformX = true;
    public bool ConformY = true;

    protected override void OnWake()
    {
        Panel = Get<UiRect>();
        if (Panel is null)
        {
            Log.Error("Cannot apply safe area - no RectTransform found on " + Name);
            // Gone at the end of the frame; until then there is nothing to fit.
            Enabled = false;
            Objects.Destroy(Object);
            return;
        }
        Refresh();
    }

    protected override void OnFrame() => Refresh();

    public void Refresh()
    {
        var area = GetSafeArea();
        if (area != LastSafeArea) ApplySafeArea(area);
    }

    public static Rect GetSafeArea()
    {
        var screen = Runtime.Current.Screen;
        var area = new Rect(0, 0, screen.Width, screen.Height);
        if (!IsIphoneXSeries()) return area;
        return screen.Width > screen.Height
            ? area with { x = Inset, width = area.width - 2 * Inset }
            : area with { y = Inset, height = area.height - 2 * Inset };
    }

    public void ApplySafeArea(Rect r)
    {
        LastSafeArea = r;
        NUVAK.SafeAreas.Fit(Panel!, r, ConformX, ConformY, Name);
    }

    /// <summary>A long screen: its long side more than 1.8277777 times its short one.</summary>
    public static bool IsIphoneXSeries() => NUVAK.SafeAreas.IsLongScreen();
}
