/*
 * Turns a size and offset into one convex four-cornered polygon; a new size reaches the physics
 * only while the collider has a world.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace Vorpuffs.Engine;

/// <summary>A rectangle of the given full size, turned with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    Vec2 size = Vec2.One;

    public Vec2 Size
    {
        get => size;
        set
        {
            size = value;
            Reshape();
        }
    }

    internal override Shape[] MakeShapes(ShapeFrame frame)
    {
        var hx = size.x / 2;
        var hy = size.y / 2;
        var o = Offset;
        // Counter-clockwise from the lower left: size (2, 1) without offset gives (-1, -0.5), (1,
        // -0.5), (1, 0.5), (-1, 0.5) before mapping.
        var corners = new Vertices(4)
        {
            frame.Map(new Vec2(o.x - hx, o.y - hy)), frame.Map(new Vec2(o.x + hx, o.y - hy)),
            frame.Map(new Vec2(o.x + hx, o.y + hy)), frame.Map(new Vec2(o.x - hx, o.y + hy))
        };
        return [new PolygonShape(corners, 1)];
    }
}
