namespace Vorpuffs.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly struct RayHit(Collider collider, Vec3 point, Vec3 normal, float distance, Vec2 textureCoord = default)
{
    public Collider Collider { get; } = collider;
    public Rigidbody? Body => Collider.AttachedBody;
    public Vec3 Point { get; } = point;
    public Vec3 Normal { get; } = normal;
    public float Distance { get; } = distance;

    /// <summary>On a mesh collider that is not convex, the mesh's texture coordinate where the ray met it; zero
    /// elsewhere.</summary>
    public Vec2 TextureCoord { get; } = textureCoord;
}
