using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Settings = nkast.Aether.Physics2D.Settings;

namespace Vorpuffs.Engine;

/// <summary>A convex outline given by its corners in the object's own units, in either turning order. Corners that
/// dent the outline inward are wrapped over, as a string around pins would be.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    Vec2[] points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0, 0.5f)];

    public IReadOnlyList<Vec2> Points
    {
        get => points;
        set
        {
            if (value.Count < 3 || value.Count > Settings.MaxPolygonVertices)
                throw new ArgumentException($"an outline needs 3 to {Settings.MaxPolygonVertices} corners", nameof(value));
            points = [.. value];
            Reshape();
        }
    }

    internal override Shape[] MakeShapes(ShapeFrame frame)
    {
        var corners = new Vertices(points.Length);
        foreach (var p in points) corners.Add(frame.Map(p + Offset));
        return [new PolygonShape(corners, 1)];
    }
}
