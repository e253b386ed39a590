using Vorpuffs.Engine;

namespace NUVAK;

public static partial class EngineHelper
{
    /// <summary>The world box around the object's drawing and its active children's: a mesh by its bounds, a skeleton
    /// by what it draws, anything else by its origin. An inactive object gives an empty box at the world origin, and
    /// inactive children are left out.</summary>
    public static Bounds CalcObjectBoundsInWorld(SceneObject go)
    {
        if (!go.ActiveInHierarchy) return default;
        var local = go.Get<MeshRenderer>() is { } mesh ? mesh.Mesh.Bounds
            : go.Get<SkeletonRenderer>() is { } skin ? skin.LocalBounds
            : (Rect?)null;
        var frame = go.Transform;
        Bounds box;
        if (local is { } r)
        {
            var flat = new Bounds(new Vec3(r.Center.x, r.Center.y), new Vec3(r.width / 2, r.height / 2));
            box = new Bounds(frame.TransformPoint(flat.Center), Vec3.Zero);
            foreach (var corner in flat.Corners()) box = box.Encapsulate(frame.TransformPoint(corner));
        }
        else box = new Bounds(frame.TransformPoint(Vec3.Zero), Vec3.Zero);
        foreach (var child in go.Transform.Children)
            if (child.Object.ActiveSelf) box = box.Encapsulate(CalcObjectBoundsInWorld(child.Object));
        return box;
    }
}
