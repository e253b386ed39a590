using Jitter2.Collision.Shapes;

namespace Vorpuffs.Engine;

/// <summary>A ball. The radius grows with the largest axis of the object's scale.</summary>
public sealed class SphereCollider : Collider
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

    internal override RigidBodyShape MakeShape(Vec3 scale) =>
        new SphereShape(Positive(radius * MathF.Max(MathF.Abs(scale.x), MathF.Max(MathF.Abs(scale.y), MathF.Abs(scale.z)))));
}
