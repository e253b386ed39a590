using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Vorpuffs.Engine;

/// <summary>A collider shaped by a mesh. Rays meet its very triangles and tell the texture coordinate there, unless
/// it is <see cref="Convex"/>, when it is solid throughout; bodies meet it as the box around the mesh.</summary>
public sealed class MeshCollider : Collider
{
    Mesh? sharedMesh;
    bool convex;

    public Mesh? SharedMesh
    {
        get => sharedMesh;
        set
        {
            sharedMesh = value;
            Reshape();
        }
    }

    /// <summary>Rays stop at the box around the mesh instead of its triangles, and report no texture coordinate.</summary>
    public bool Convex
    {
        get => convex;
        set
        {
            convex = value;
            Reshape();
        }
    }

    /// <summary>Flat meshes get this much depth, so the box has room for a ray to enter.</summary>
    const float Thickness = 1e-3f;

    internal override RigidBodyShape MakeShape(Vec3 scale)
    {
        var b = sharedMesh?.Bounds ?? default;
        var box = new BoxShape(
            MathF.Max(Positive(b.Size.x * scale.x), Thickness),
            MathF.Max(Positive(b.Size.y * scale.y), Thickness),
            MathF.Max(Positive(b.Size.z * scale.z), Thickness));
        var middle = Vec3.Scale(b.Center, scale);
        return middle == Vec3.Zero ? box : new TransformedShape(box, middle.ToJ());
    }

    /// <summary>The nearest triangle the ray meets within the distance, in the world: where, which way the face
    /// looks, how far, and the texture coordinate there.</summary>
    internal bool Intersect(Vec3 origin, Vec3 direction, float maxDistance, out RayHit hit)
    {
        hit = default;
        if (sharedMesh is not { } mesh || !Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal)) return false;
        var o = Vector3.Transform(origin.ToNumerics(), toLocal);
        var d = Vector3.TransformNormal(direction.ToNumerics(), toLocal);
        var best = float.PositiveInfinity;
        var found = -1;
        Vector2 weights = default;
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        for (var i = 0; i + 2 < t.Length; i += 3)
        {
            if (!RayTriangle(o, d, v[t[i]].ToNumerics(), v[t[i + 1]].ToNumerics(), v[t[i + 2]].ToNumerics(), out var along, out var uv) || along >= best) continue;
            best = along;
            found = i;
            weights = uv;
        }
        if (found < 0) return false;
        var toWorld = Transform.LocalToWorld;
        var point = Vec3.From(Vector3.Transform(o + d * best, toWorld));
        var distance = (point - origin).Length;
        if (distance > maxDistance) return false;
        var (a, b, c) = (v[t[found]].ToNumerics(), v[t[found + 1]].ToNumerics(), v[t[found + 2]].ToNumerics());
        var normal = Vec3.From(Vector3.Normalize(Vector3.TransformNormal(Vector3.Cross(b - a, c - a), toWorld)));
        if (Vec3.Dot(normal, direction) > 0) normal = -normal;
        hit = new RayHit(this, point, normal, distance, TextureCoordAt(mesh, found, weights));
        return true;
    }

    static Vec2 TextureCoordAt(Mesh mesh, int first, Vector2 weights)
    {
        Vec2 Uv(int k) => mesh.Triangles[first + k] is var index && index < mesh.Uvs.Length ? mesh.Uvs[index] : Vec2.Zero;
        return Uv(0) * (1 - weights.X - weights.Y) + Uv(1) * weights.X + Uv(2) * weights.Y;
    }

    /// <summary>Where along the ray it meets the triangle, from either side, and the weights of its second and third
    /// corners there.</summary>
    static bool RayTriangle(Vector3 o, Vector3 d, Vector3 a, Vector3 b, Vector3 c, out float along, out Vector2 weights)
    {
        along = 0;
        weights = default;
        Vector3 e1 = b - a, e2 = c - a;
        var p = Vector3.Cross(d, e2);
        var det = Vector3.Dot(e1, p);
        if (MathF.Abs(det) < 1e-12f) return false;
        var inv = 1 / det;
        var s = o - a;
        var u = Vector3.Dot(s, p) * inv;
        if (u < 0 || u > 1) return false;
        var q = Vector3.Cross(s, e1);
        var w = Vector3.Dot(d, q) * inv;
        if (w < 0 || u + w > 1) return false;
        along = Vector3.Dot(e2, q) * inv;
        weights = new Vector2(u, w);
        return along >= 0;
    }
}
