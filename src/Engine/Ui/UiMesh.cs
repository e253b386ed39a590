namespace Vorpuffs.Engine;

/// <summary>The vertices a widget draws: positions in the widget's own units (y up, around its pivot), a colour that
/// multiplies the widget's tint, texture coordinates from (0, 0) bottom-left to (1, 1) top-right of its picture, and
/// triangles as triples of vertex indices.</summary>
public sealed class UiMesh
{
    public List<Vec2> Positions { get; } = [];
    public List<Color> Colors { get; } = [];
    public List<Vec2> Uvs { get; } = [];
    public List<int> Triangles { get; } = [];

    public int VertexCount => Positions.Count;

    public void Clear()
    {
        Positions.Clear();
        Colors.Clear();
        Uvs.Clear();
        Triangles.Clear();
    }

    /// <summary>Adds a vertex and answers its index.</summary>
    public int AddVertex(Vec2 position, Vec2 uv, Color? color = null)
    {
        Positions.Add(position);
        Uvs.Add(uv);
        Colors.Add(color ?? Color.White);
        return Positions.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Triangles.Add(a);
        Triangles.Add(b);
        Triangles.Add(c);
    }

    /// <summary>A rectangle showing a rectangle of the picture. A uv rectangle of negative width or height mirrors it.</summary>
    public void AddQuad(Rect position, Rect uv, Color? color = null)
    {
        var a = AddVertex(new(position.x, position.y), new(uv.x, uv.y), color);
        var b = AddVertex(new(position.x, position.yMax), new(uv.x, uv.yMax), color);
        var c = AddVertex(new(position.xMax, position.yMax), new(uv.xMax, uv.yMax), color);
        var d = AddVertex(new(position.xMax, position.y), new(uv.xMax, uv.y), color);
        AddTriangle(a, b, c);
        AddTriangle(c, d, a);
    }

    /// <summary>Whether a point lies inside one of the triangles, edges included.</summary>
    public bool Contains(Vec2 point)
    {
        for (var i = 0; i + 2 < Triangles.Count; i += 3)
            if (InTriangle(point, Positions[Triangles[i]], Positions[Triangles[i + 1]], Positions[Triangles[i + 2]])) return true;
        return false;
    }

    static bool InTriangle(Vec2 p, Vec2 a, Vec2 b, Vec2 c)
    {
        var d1 = Cross(p, a, b);
        var d2 = Cross(p, b, c);
        var d3 = Cross(p, c, a);
        var negative = d1 < 0 || d2 < 0 || d3 < 0;
        var positive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(negative && positive);
    }

    static float Cross(Vec2 p, Vec2 a, Vec2 b) => (p.x - b.x) * (a.y - b.y) - (a.x - b.x) * (p.y - b.y);

    /// <summary>The rectangle around every vertex; empty for no vertices.</summary>
    public Rect Bounds()
    {
        if (Positions.Count == 0) return default;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var p in Positions)
        {
            x0 = MathF.Min(x0, p.x);
            y0 = MathF.Min(y0, p.y);
            x1 = MathF.Max(x1, p.x);
            y1 = MathF.Max(y1, p.y);
        }
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }
}
