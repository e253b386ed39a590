namespace Vorpuffs.Engine;

/// <summary>Triangles in local units with texture coordinates (0 to 1, bottom-left origin) and vertex colours.</summary>
public sealed class Mesh
{
    public Vec2[] Vertices { get; set; } = [];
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

    public Rect Bounds
    {
        get
        {
            if (Vertices.Length == 0) return default;
            float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
            foreach (var v in Vertices)
            {
                minX = MathF.Min(minX, v.x);
                minY = MathF.Min(minY, v.y);
                maxX = MathF.Max(maxX, v.x);
                maxY = MathF.Max(maxY, v.y);
            }
            return new Rect(minX, minY, maxX - minX, maxY - minY);
        }
    }
}
