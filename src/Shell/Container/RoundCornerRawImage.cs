using Vorpuffs.Engine;

namespace NUVAK.Container;

/// <summary>A texture with rounded corners: a cross of three bands and a fan of triangles in each corner.</summary>
public class RoundCornerRawImage : TextureView
{
    public const int MinTriangleNum = 1;
    public const int MaxTriangleNum = 20;

    float radius = 10;
    int triangleNum = 10;

    /// <summary>The corner radius in the widget's units; never more than half the width or height.</summary>
    public float Radius
    {
        get => radius;
        set => Set(ref radius, value);
    }

    /// <summary>Triangles in each corner's fan.</summary>
    public int TriangleNum
    {
        get => triangleNum;
        set
        {
            value = Math.Clamp(value, MinTriangleNum, MaxTriangleNum);
            if (triangleNum == value) return;
            triangleNum = value;
            SetVerticesDirty();
        }
    }

    protected override void OnPopulateMesh(UiMesh mesh, Rect rect)
    {
        if (Source is null) return;
        var r = Math.Max(0, Math.Min(radius, Math.Min(rect.width / 2, rect.height / 2)));
        float x0 = rect.x, y0 = rect.y, x1 = rect.xMax, y1 = rect.yMax;
        Quad(mesh, rect, x0 + r, y0, x1 - r, y1);
        Quad(mesh, rect, x0, y0 + r, x0 + r, y1 - r);
        Quad(mesh, rect, x1 - r, y0 + r, x1, y1 - r);
        if (r <= 0) return;
        Fan(mesh, rect, new Vec2(x0 + r, y0 + r), r, MathF.PI);
        Fan(mesh, rect, new Vec2(x1 - r, y0 + r), r, MathF.PI * 1.5f);
        Fan(mesh, rect, new Vec2(x1 - r, y1 - r), r, 0);
        Fan(mesh, rect, new Vec2(x0 + r, y1 - r), r, MathF.PI / 2);
    }

    void Quad(UiMesh mesh, Rect rect, float x0, float y0, float x1, float y1)
    {
        if (x1 <= x0 || y1 <= y0) return;
        var a = Vertex(mesh, rect, new Vec2(x0, y0));
        var b = Vertex(mesh, rect, new Vec2(x0, y1));
        var c = Vertex(mesh, rect, new Vec2(x1, y1));
        var d = Vertex(mesh, rect, new Vec2(x1, y0));
        mesh.AddTriangle(a, b, c);
        mesh.AddTriangle(c, d, a);
    }

    /// <summary>A quarter circle around an inner corner point, starting at the angle given and turning anticlockwise.</summary>
    void Fan(UiMesh mesh, Rect rect, Vec2 centre, float r, float start)
    {
        var middle = Vertex(mesh, rect, centre);
        var step = MathF.PI / 2 / triangleNum;
        var previous = Vertex(mesh, rect, centre + new Vec2(MathF.Cos(start), MathF.Sin(start)) * r);
        for (var i = 1; i <= triangleNum; i++)
        {
            var angle = start + step * i;
            var next = Vertex(mesh, rect, centre + new Vec2(MathF.Cos(angle), MathF.Sin(angle)) * r);
            mesh.AddTriangle(middle, previous, next);
            previous = next;
        }
    }

    /// <summary>A vertex whose texture coordinate follows its place in the rectangle.</summary>
    int Vertex(UiMesh mesh, Rect rect, Vec2 p)
    {
        var uv = UvRect;
        var u = uv.x + (p.x - rect.x) / rect.width * uv.width;
        var v = uv.y + (p.y - rect.y) / rect.height * uv.height;
        return mesh.AddVertex(p, new Vec2(u, v));
    }
}
