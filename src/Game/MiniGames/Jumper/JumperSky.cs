using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The hopping games' sky: a quad filling the view whose colours come from a gradient at the heights of the
/// view's edges, so the sky deepens as the pet climbs.</summary>
public static class JumperSky
{
    /// <summary><paramref name="height"/> is the view's height over the whole climb, scrolls included.</summary>
    public static void Paint(Camera view, MeshRenderer sky, Transform? quad, ColorRamp gradient, float height, float gradientMultiplier, float heightMultiplier)
    {
        var o = view.OrthographicSize;
        if (quad is not null) quad.LocalScale = new Vec3(2 * o * view.Aspect, 2 * o, 1);
        var top = gradient.Evaluate(gradientMultiplier * (height - o * heightMultiplier));
        var bottom = gradient.Evaluate(gradientMultiplier * (height + o * heightMultiplier));
        var colours = sky.Mesh.Colors;
        if (colours.Length < 4) return;
        if (colours[0] == bottom && colours[2] == top) return;
        colours[0] = colours[1] = bottom;
        colours[2] = colours[3] = top;
        sky.MeshChanged();
    }
}

/// <summary>A climb that scrolls: the number of scrolls so far and the height each takes away. The scenery of the
/// hopping games follows whichever is running.</summary>
public interface IScrollingClimb
{
    int ScrollCount { get; }
    float ScrollHeight { get; }
}
