using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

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
            if (value.Count < 3) throw new ArgumentException("an outline needs three corners or more", nameof(value));
            points = [.. value];
            Reshape();
        }
    }

    internal override Shape MakeShape(Vec2 scale)
    {
        var o = ScaledOffset(scale);
        var corners = new Vertices(points.Length);
        foreach (var p in points) corners.Add(new Vector2(p.x * scale.x + o.x, p.y * scale.y + o.y));
        return new PolygonShape(corners, 1);
    }
}
