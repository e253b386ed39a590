namespace Vorpuffs.Engine;

/// <summary>How the fixed screen sits in the real window, so window pixels can be turned into screen pixels.</summary>
public sealed class WindowMapping : RuntimeService
{
    float scale = 1, offsetX, offsetY;
    int windowHeight;

    internal void Set(float s, float ox, float oy, int width, int height)
    {
        scale = s;
        offsetX = ox;
        offsetY = oy;
        windowHeight = height;
    }

    /// <summary>A window pixel (top-left origin) to a screen pixel (bottom-left origin).</summary>
    public Vec2 ToScreen(float windowX, float windowY)
    {
        var sx = (windowX - offsetX) / scale;
        var syTop = (windowY - offsetY) / scale;
        return new Vec2(sx, Runtime.Screen.Height - syTop);
    }

    public int WindowHeight => windowHeight;
}
