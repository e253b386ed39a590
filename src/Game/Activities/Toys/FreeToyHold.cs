using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>How a finger carries the room's free toys, and how they lie on the floor afterwards.</summary>
static class FreeToyHold
{
    /// <summary>How hard a carried toy is pulled to the finger: it closes the gap in about a twentieth of a second.</summary>
    const float Pull = 20;

    /// <summary>A collider with its own material taken off: it neither bounces nor grips more than anything else.</summary>
    public static readonly PetSurface Bare = new(0.4f, 0);

    /// <summary>The toy chases the finger across the screen and keeps its own depth.</summary>
    public static void Follow(Rigidbody body, ZumiTouch touch)
    {
        var p = body.Transform.Position;
        body.Velocity = (new Vec3(touch.pos.x, touch.pos.y, p.z) - p) * Pull;
    }

    /// <summary>The sloped floor would push a round toy back toward the front; on the floor it keeps its depth.</summary>
    public static void HoldDepth(Rigidbody body, float lastZ)
    {
        var v = body.Velocity;
        body.Velocity = new Vec3(v.x, v.y, 0);
        var p = body.Transform.Position;
        body.Transform.Position = new Vec3(p.x, p.y, lastZ);
    }
}
