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

    public static void LogApplied(string name, Rect r)
    {
        var screen = Runtime.Current.Screen;
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "New safe area applied to {0}: x={1}, y={2}, w={3}, h={4} on full extents w={5}, h={6}",
            name, r.x, r.y, r.width, r.height, screen.Width, screen.Height));
    }
}
