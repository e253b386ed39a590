namespace Vorpuffs.Engine;

/// <summary>A touch between this object's 2D collider and another, as its object hears it. The normal points away
/// from the other collider, toward this one.</summary>
public readonly struct Contact2D(Collider2D collider, Collider2D other, Vec2 point, Vec2 normal)
{
    public Collider2D Collider { get; } = collider;
    public Collider2D Other { get; } = other;
    public Rigidbody2D? OtherBody => Other.AttachedBody;
    public Vec2 Point { get; } = point;
    public Vec2 Normal { get; } = normal;
}
