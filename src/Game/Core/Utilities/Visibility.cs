using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Whether any active camera sees the art of a component's object (its own, or the first among its children).</summary>
public static class Visibility
{
    public static bool SeenByAnyCamera(Component owner)
    {
        if ((owner.Object.Get<Renderer>() ?? owner.Object.GetInChildren<Renderer>()) is not { } art) return false;
        var local = art.LocalBounds;
        var a = art.Transform.TransformPoint(new Vec3(local.x, local.y));
        var b = art.Transform.TransformPoint(new Vec3(local.xMax, local.yMax));
        var bounds = new Rect(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y), MathF.Abs(b.x - a.x), MathF.Abs(b.y - a.y));
        return Objects.FindAll<Camera>().Any(c => c.IsActiveAndEnabled && c.Sees(owner.Object.Layer) && c.WorldView.Overlaps(bounds));
    }
}
