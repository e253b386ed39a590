/*
 * Forwards each call to the current runtime's PhysicsWorld service, looked up afresh every time,
 * and keeps no state of its own. Layer masks filter the queries alone, while the two ignore
 * methods decide which pairs meet during a step and leave queries untouched.
 */
namespace Vorpuffs.Engine;

/// <summary>The running game's 3D physics, for code that has no world at hand.</summary>
public static class Physics
{
    /// <summary>Every layer.</summary>
    public const int AllLayers = ~0;

    static PhysicsWorld World => Runtime.Current.Service<PhysicsWorld>();

    public static Vec3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>
    /// The world normalises the direction, so distances are in world units whatever its length; a
    /// zero direction hits nothing.
    /// </summary>
    public static bool Raycast(Vec3 origin, Vec3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, bool includeTriggers = true) =>
        World.Raycast(origin, direction, out hit, maxDistance, layerMask, includeTriggers);

    /// <summary>Every collider the ray passes through, nearest first.</summary>
    public static RayHit[] RaycastAll(Vec3 origin, Vec3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, bool includeTriggers = true) =>
        World.RaycastAll(origin, direction, maxDistance, layerMask, includeTriggers);

    /// <summary>
    /// A radius that is zero, negative or not finite gives an empty array.
    /// </summary>
    public static Collider[] OverlapSphere(Vec3 center, float radius, int layerMask = AllLayers)
    {
        var found = new List<Collider>();
        World.OverlapSphere(center, radius, found, layerMask);
        return [.. found];
    }

    /// <summary>
    /// Takes half sizes, whereas Physics2D.OverlapBox takes the full size: a cube 2 units wide is
    /// passed as (1, 1, 1).
    /// </summary>
    public static Collider[] OverlapBox(Vec3 center, Vec3 halfSize, Quat rotation, int layerMask = AllLayers)
    {
        var found = new List<Collider>();
        World.OverlapBox(center, halfSize, rotation, found, layerMask);
        return [.. found];
    }

    public static void IgnoreLayerCollision(int a, int b, bool ignore = true) => World.IgnoreLayerCollision(a, b, ignore);

    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true) => World.IgnoreCollision(a, b, ignore);

    /// <inheritdoc cref="PhysicsWorld.Flight"/>
    public static void Flight(Vec3 start, Vec3 velocity, Span<Vec3> positions) => World.Flight(start, velocity, positions);
}
