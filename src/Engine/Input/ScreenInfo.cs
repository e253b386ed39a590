namespace Vorpuffs.Engine;

/// <summary>The one fixed screen the game sees, in pixels, whatever the window's size.</summary>
public sealed class ScreenInfo(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public float Aspect => (float)Width / Height;

    /// <summary>The part of the screen free of notches and rounded corners; the desktop has none.</summary>
    public Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Dots per inch of the real display, as the platform reports it.</summary>
    public float Dpi { get; set; } = 96;
}
