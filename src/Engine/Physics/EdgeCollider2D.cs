using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace Vorpuffs.Engine;

/// <summary>A line through the given points, like a floor or a slide; it has no inside, so a point never lies in
/// it, but rays and shapes meet it.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    Vec2[] points = [new(-0.5f, 0), new(0.5f, 0)];

    public IReadOnlyList<Vec2> Points
    {
        get => points;
        set
        {
            if (value.Count < 2) throw new ArgumentException("a line needs two points or more", nameof(value));
            points = [.. value];
            Reshape();
        }
    }

    internal override Shape[] MakeShapes(ShapeFrame frame)
    {
        var line = new Vertices(points.Length);
        foreach (var p in points) line.Add(frame.Map(p + Offset));
        return [line.Count == 2 ? new EdgeShape(line[0], line[1]) : new ChainShape(line, false)];
    }
}
