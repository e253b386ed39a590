namespace Vorpuffs.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly struct RayHit(Collider collider, Vec3 point, Vec3 normal, float distance)
{
    public Collider Collider { get; } = collider;
    public Rigidbody? Body => Collider.AttachedBody;
    public Vec3 Point { get; } = point;
    public Vec3 Normal { get; } = normal;
    public float Distance { get; } = distance;
}
