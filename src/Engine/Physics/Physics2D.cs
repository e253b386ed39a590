namespace Vorpuffs.Engine;

/// <summary>The running game's 2D physics, for code that has no world at hand. Every query sees colliders where their
/// transforms are now, triggers included, and answers the nearest first (smallest z, then closest).</summary>
public static class Physics2D
{
    public const int AllLayers = ~0;

    static PhysicsWorld2D World => Runtime.Current.Service<PhysicsWorld2D>();

    public static Vec2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    public static Collider2D? OverlapPoint(Vec2 point, int layerMask = AllLayers) => World.OverlapPoint(point, layerMask);

    public static Collider2D[] OverlapPointAll(Vec2 point, int layerMask = AllLayers)
    {
        var found = new List<Collider2D>();
        World.OverlapPointAll(point, found, layerMask);
        return [.. found];
    }

    public static Collider2D? OverlapCircle(Vec2 center, float radius, int layerMask = AllLayers)
    {
        var found = OverlapCircleAll(center, radius, layerMask);
        return found.Length > 0 ? found[0] : null;
    }

    public static Collider2D[] OverlapCircleAll(Vec2 center, float radius, int layerMask = AllLayers)
    {
        var found = new List<Collider2D>();
        World.OverlapCircleAll(center, radius, found, layerMask);
        return [.. found];
    }

    /// <summary>The nearest collider overlapping a box of the given full size, turned by degrees.</summary>
    public static Collider2D? OverlapBox(Vec2 center, Vec2 size, float angle = 0, int layerMask = AllLayers)
    {
        var found = OverlapBoxAll(center, size, angle, layerMask);
        return found.Length > 0 ? found[0] : null;
    }

    public static Collider2D[] OverlapBoxAll(Vec2 center, Vec2 size, float angle = 0, int layerMask = AllLayers)
    {
        var found = new List<Collider2D>();
        World.OverlapBoxAll(center, size, angle, found, layerMask);
        return [.. found];
    }

    public static bool Raycast(Vec2 origin, Vec2 direction, out RayHit2D hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers) =>
        World.Raycast(origin, direction, out hit, maxDistance, layerMask);

    public static void IgnoreLayerCollision(int a, int b, bool ignore = true) => World.IgnoreLayerCollision(a, b, ignore);
}
