/*
 * Carries the nearest hit out of PhysicsWorld2D.Raycast as read-only values.
 */
namespace Vorpuffs.Engine;

/// <summary>Where a 2D ray met a collider.</summary>
public readonly struct RayHit2D(Collider2D collider, Vec2 point, Vec2 normal, float distance)
{
    public Collider2D Collider { get; } = collider;
    /// <summary>
    /// Needs a real hit: after a miss the struct is default and Collider is null.
    /// </summary>
    public Rigidbody2D? Body => Collider.AttachedBody;
    public Vec2 Point { get; } = point;
    /// <summary>
    /// Zero for a pick, a ray without direction.
    /// </summary>
    public Vec2 Normal { get; } = normal;
    public float Distance { get; } = distance;
}
