using Jitter2.Collision.Shapes;

namespace Vorpuffs.Engine;

/// <summary>A box of the given full size, turned with its object.</summary>
public sealed class BoxCollider : Collider
{
    Vec3 size = Vec3.One;

    public Vec3 Size
    {
        get => size;
        set
        {
            size = value;
            Reshape();
        }
    }

    internal override RigidBodyShape MakeShape(Vec3 scale) =>
        new BoxShape(Positive(size.x * scale.x), Positive(size.y * scale.y), Positive(size.z * scale.z));
}
