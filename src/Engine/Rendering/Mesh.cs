namespace Vorpuffs.Engine;

/// <summary>Triangles in local units with texture coordinates (0 to 1, bottom-left origin) and vertex colours. It is
/// drawn as the camera sees it, along z; its depth matters to a mesh collider.</summary>
public sealed class Mesh
{
    public Vec3[] Vertices { get; set; } = [];
    public Vec2[] Uvs { get; set; } = [];
    public Color[] Colors { get; set; } = [];
    public int[] Triangles { get; set; } = [];

    /// <summary>A unit quad centred on the origin, for tiles and fills.</summary>
    public static Mesh Quad(float width = 1, float height = 1)
    {
        float w = width / 2, h = height / 2;
        return new Mesh
        {
            Vertices = [new(-w, -h), new(w, -h), new(w, h), new(-w, h)],
            Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            Colors = [Color.White, Color.White, Color.White, Color.White],
            Triangles = [0, 1, 2, 0, 2, 3]
        };
    }

    /// <summary>The box around the vertices, worked out afresh on every read.</summary>
    public Bounds Bounds
    {
        get
        {
            if (Vertices.Length == 0) return default;
            Vec3 min = Vertices[0], max = Vertices[0];
            foreach (var v in Vertices)
            {
                min = Vec3.Min(min, v);
                max = Vec3.Max(max, v);
            }
            return Bounds.FromMinMax(min, max);
        }
    }

    /// <summary>One mesh of all the parts, each moved by its matrix: how several meshes become one.</summary>
    public static Mesh Combine(IEnumerable<(Mesh mesh, System.Numerics.Matrix4x4 transform)> parts)
    {
        List<Vec3> vertices = [];
        List<Vec2> uvs = [];
        List<Color> colours = [];
        List<int> triangles = [];
        foreach (var (mesh, transform) in parts)
        {
            var first = vertices.Count;
            for (var i = 0; i < mesh.Vertices.Length; i++)
            {
                vertices.Add(Vec3.From(System.Numerics.Vector3.Transform(mesh.Vertices[i].ToNumerics(), transform)));
                uvs.Add(i < mesh.Uvs.Length ? mesh.Uvs[i] : Vec2.Zero);
                colours.Add(i < mesh.Colors.Length ? mesh.Colors[i] : Color.White);
            }
            triangles.AddRange(mesh.Triangles.Select(t => t + first));
        }
        return new Mesh { Vertices = [.. vertices], Uvs = [.. uvs], Colors = [.. colours], Triangles = [.. triangles] };
    }
}
