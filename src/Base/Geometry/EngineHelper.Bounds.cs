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
            : go.Get<SkeletonRenderer>() is { LocalBounds: var r } ? new Bounds(new Vec3(r.Center.x, r.Center.y), new Vec3(r.width / 2, r.height / 2))
            : (Bounds?)null;
        var frame = go.Transform;
        Bounds box;
        if (local is { } own)
        {
            box = new Bounds(frame.TransformPoint(own.Center), Vec3.Zero);
            foreach (var corner in own.Corners()) box = box.Encapsulate(frame.TransformPoint(corner));
        }
        else box = new Bounds(frame.TransformPoint(Vec3.Zero), Vec3.Zero);
        foreach (var child in go.Transform.Children)
            if (child.Object.ActiveSelf) box = box.Encapsulate(CalcObjectBoundsInWorld(child.Object));
        return box;
    }

    /// <summary>Gives every mesh renderer with a material, on the object and below it, hidden ones too, its own copy
    /// of that material with the shader, so renderers elsewhere that share the material keep theirs.</summary>
    public static void SetShader(SceneObject go, Shader shader) =>
        Walk(go, o =>
        {
            if (o.Get<MeshRenderer>() is { Material: { } material } renderer) renderer.Material = new Material(material) { Shader = shader };
        }, activeOnly: false);

    /// <summary>Merges the mesh colliders on the object and its active descendants into one new mesh collider on the
    /// object, each part where it stood; the old ones go at the end of the frame, with their bodies when asked.</summary>
    public static MeshCollider CombineMeshCollidersToTarget(SceneObject target, bool destroyRigidbody)
    {
        System.Numerics.Matrix4x4.Invert(target.Transform.LocalToWorld, out var toTarget);
        var parts = new List<(Mesh, System.Numerics.Matrix4x4)>();
        var found = new List<MeshCollider>();
        Walk(target, o => found.AddRange(o.GetAll<MeshCollider>()), activeOnly: true);
        foreach (var collider in found)
        {
            if (collider.SharedMesh is { } mesh) parts.Add((mesh, collider.Transform.LocalToWorld * toTarget));
            Objects.Destroy(collider);
            if (destroyRigidbody && collider.Object.Get<Rigidbody>() is { } body) Objects.Destroy(body);
        }
        var combined = new MeshCollider { SharedMesh = Mesh.Combine(parts) };
        target.Add(combined);
        return combined;
    }
}
