/*
 * Builds a capsule from its scaled radius and the straight length left between the round ends.
 */
using Jitter2.Collision.Shapes;

namespace Vorpuffs.Engine;

/// <summary>A pill standing along the object's y axis; the height counts the rounded ends.</summary>
public sealed class CapsuleCollider : Collider
{
    float radius = 0.5f, height = 2;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            Reshape();
        }
    }

    public float Height
    {
        get => height;
        set
        {
            height = value;
            Reshape();
        }
    }

    internal override RigidBodyShape MakeShape(Vec3 scale)
    {
        // The larger of the x and z scales wins, keeping the cross-section round.
        var r = Positive(radius * MathF.Max(MathF.Abs(scale.x), MathF.Abs(scale.z)));
        // Defaults at scale one give 2 - 2 * 0.5 = 1; a height under 2 * r gives 0, a ball.
        return new CapsuleShape(r, MathF.Max(0, MathF.Abs(height * scale.y) - 2 * r));
    }
}
