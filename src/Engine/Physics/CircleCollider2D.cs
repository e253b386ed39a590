using nkast.Aether.Physics2D.Collision.Shapes;

namespace Vorpuffs.Engine;

/// <summary>A disc. The radius grows with the larger of the object's x and y scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            Reshape();
        }
    }

    internal override Shape[] MakeShapes(ShapeFrame frame) =>
        [new CircleShape(Positive(radius * frame.Grow), 1) { Position = frame.Map(Offset) }];
}
