using Vorpuffs.Engine;

namespace Vorpuffs.Content.Workshop;

/// <summary>Small solids for a perspective camera: each face has corners of its own, so it can be shaded as one flat
/// colour that follows the light as the solid turns.</summary>
static class Solids
{
    public static Mesh Cube(float size)
    {
        var h = size / 2;
        Vec3[] c = [new(-h, -h, -h), new(h, -h, -h), new(h, h, -h), new(-h, h, -h), new(-h, -h, h), new(h, -h, h), new(h, h, h), new(-h, h, h)];
        return Faces(c, [[0, 3, 2, 1], [4, 5, 6, 7], [0, 1, 5, 4], [3, 7, 6, 2], [0, 4, 7, 3], [1, 2, 6, 5]]);
    }

    public static Mesh Pyramid(float size)
    {
        var h = size / 2;
        Vec3[] c = [new(-h, -h, -h), new(h, -h, -h), new(h, -h, h), new(-h, -h, h), new(0, h, 0)];
        return Faces(c, [[0, 1, 2, 3], [0, 4, 1], [1, 4, 2], [2, 4, 3], [3, 4, 0]]);
    }

    /// <summary>An eight-sided gem, two pyramids base to base.</summary>
    public static Mesh Gem(float size)
    {
        var h = size / 2;
        Vec3[] c = [new(h, 0, 0), new(0, 0, h), new(-h, 0, 0), new(0, 0, -h), new(0, h * 1.3f, 0), new(0, -h * 1.3f, 0)];
        return Faces(c, [[0, 4, 1], [1, 4, 2], [2, 4, 3], [3, 4, 0], [1, 5, 0], [2, 5, 1], [3, 5, 2], [0, 5, 3]]);
    }

    static Mesh Faces(Vec3[] corners, int[][] faces)
    {
        List<Vec3> vertices = [];
        List<int> triangles = [];
        foreach (var face in faces)
        {
            var first = vertices.Count;
            vertices.AddRange(face.Select(i => corners[i]));
            for (var i = 1; i + 1 < face.Length; i++) triangles.AddRange([first, first + i, first + i + 1]);
        }
        return new Mesh { Vertices = [.. vertices], Colors = [.. vertices.Select(_ => Color.White)], Triangles = [.. triangles] };
    }
}

/// <summary>Turns a solid slowly and shades each face by how squarely it meets the light, from its own colour's shade
/// to its highlight.</summary>
sealed class LitSolid : Component
{
    static readonly Vec3 light = new Vec3(-0.45f, 0.7f, -0.55f).Normalized;
    public required Color shade, body, highlight;
    public Vec3 spin = new(12, 30, 0);
    MeshRenderer? mesh;
    float angleX, angleY;

    /// <summary>A click spins it faster for a moment.</summary>
    public float boost;

    protected override void OnStart() => mesh = Get<MeshRenderer>();

    protected override void OnFrame()
    {
        if (mesh is null) return;
        var speed = 1 + boost * 6;
        boost = MathF.Max(0, boost - Time.Delta);
        angleX += spin.x * speed * Time.Delta;
        angleY += spin.y * speed * Time.Delta;
        Transform.LocalRotation = Quat.Euler(angleX, angleY, 0);
        var m = mesh.Mesh;
        var tris = m.Triangles;
        for (var t = 0; t + 2 < tris.Length; t += 3)
        {
            Vec3 a = m.Vertices[tris[t]], b = m.Vertices[tris[t + 1]], c = m.Vertices[tris[t + 2]];
            var face = Vec3.Cross(b - a, c - a).Normalized;
            // The solids are convex about their middle, so a face's outside is away from it.
            if (Vec3.Dot(face, a + b + c) < 0) face = -face;
            var normal = Transform.Rotation * face;
            // The eye looks along +z, so faces turned towards it have normals pointing to −z.
            var lit = Maths.Clamp01(Vec3.Dot(-normal, light) * 0.5f + 0.5f);
            var colour = lit < 0.5f ? Color.Lerp(shade, body, lit * 2) : Color.Lerp(body, highlight, (lit - 0.5f) * 2);
            for (var k = 0; k < 3; k++) m.Colors[tris[t + k]] = colour;
        }
        mesh.MeshChanged();
    }
}
