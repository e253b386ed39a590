using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>What the two safe-area fits share: what counts as a very long screen, and the line each logs on a fit.</summary>
static class SafeAreas
{
    /// <summary>The long side more than 1.8277777 times the short one: a phone with a notch or rounded ends.</summary>
    public static bool IsLongScreen()
    {
        var screen = Runtime.Current.Screen;
        return (float)Math.Max(screen.Width, screen.Height) / Math.Min(screen.Width, screen.Height) > 1.8277777f;
    }

    /// <summary>Safe areas of two long phones, portrait then landscape, as fractions of the screen: for trying a
    /// layout in a scene editor; the running game never uses them.</summary>
    public static Rect[] IphoneX => [new(0, 0.04187192f, 1, 0.9039409f), new(0.054187194f, 0.056f, 0.89162564f, 0.944f)];

    public static Rect[] IphoneXsMax => [new(0, 0.03794643f, 1, 0.9129464f), new(0.04910714f, 0.050724637f, 0.90178573f, 0.9492754f)];

    /// <summary>Anchors the panel to the area, in screen pixels; a side that does not conform spans the whole screen.</summary>
    public static void Fit(UiRect panel, Rect r, bool conformX, bool conformY, string name)
    {
        var screen = Runtime.Current.Screen;
        if (!conformX) r = r with { x = 0, width = screen.Width };
        if (!conformY) r = r with { y = 0, height = screen.Height };
        panel.AnchorMin = new Vec2(r.x / screen.Width, r.y / screen.Height);
        panel.AnchorMax = new Vec2(r.xMax / screen.Width, r.yMax / screen.Height);
        LogApplied(name, r);
    }

    public static void LogApplied(string name, Rect r)
    {
        var screen = Runtime.Current.Screen;
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "New safe area applied to {0}: x={1}, y={2}, w={3}, h={4} on full extents w={5}, h={6}",
            name, r.x, r.y, r.width, r.height, screen.Width, screen.Height));
    }
}
