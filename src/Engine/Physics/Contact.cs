namespace Vorpuffs.Engine;

/// <summary>A touch between this object's collider and another, as its object hears it. The normal points away from
/// the other collider, toward this one: the way this object is pushed.</summary>
public readonly struct Contact(Collider collider, Collider other, Vec3 point, Vec3 normal)
{
    public Collider Collider { get; } = collider;
    public Collider Other { get; } = other;
    public Rigidbody? OtherBody => Other.AttachedBody;
    public Vec3 Point { get; } = point;
    public Vec3 Normal { get; } = normal;
}
