namespace Vorpuffs.Engine;

/// <summary>The one fixed screen the game sees, in pixels, whatever the window's size.</summary>
public sealed class ScreenInfo(int width, int height)
{
    Rect? safeArea;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public float Aspect => (float)Width / Height;

    /// <summary>The part of the screen free of notches and rounded corners, in pixels from the bottom-left; the whole
    /// screen unless the platform (or a test, or <c>--safe-area</c>) says otherwise. A rectangle reaching past the
    /// screen is cut to it.</summary>
    public Rect SafeArea
    {
        get => safeArea ?? new Rect(0, 0, Width, Height);
        set
        {
            var x = Math.Clamp(value.x, 0, Width);
            var y = Math.Clamp(value.y, 0, Height);
            safeArea = new Rect(x, y, Math.Clamp(value.xMax, x, Width) - x, Math.Clamp(value.yMax, y, Height) - y);
        }
    }

    /// <summary>Dots per inch of the real display, as the platform reports it.</summary>
    public float Dpi { get; set; } = 96;
}
