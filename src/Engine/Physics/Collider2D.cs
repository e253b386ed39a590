using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Pose = nkast.Aether.Physics2D.Common.Transform;

namespace Vorpuffs.Engine;

/// <summary>A flat solid or trigger shape. It always sits where its object's transform is, in x and y: queries read the
/// transform as it stands, and the simulation catches up before each step. On an object with a
/// <see cref="Rigidbody2D"/> it moves with the body.</summary>
public abstract class Collider2D : Component
{
    static int lastId;
    internal readonly int id = Interlocked.Increment(ref lastId);
    bool isTrigger;
    float friction = 0.4f, bounciness;
    Vec2 offset;

    internal PhysicsWorld2D? world;
    internal BodyLink2D? link;
    internal BodyLink2D? ownLink;
    internal Fixture? fixture;
    internal Shape? shape;
    internal Vec2 builtScale;

    /// <summary>A trigger reports overlaps and lets everything pass through.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            isTrigger = value;
            if (fixture is not null) fixture.IsSensor = value;
        }
    }

    public float Friction
    {
        get => friction;
        set
        {
            friction = MathF.Max(0, value);
            if (fixture is not null) fixture.Friction = friction;
        }
    }

    public float Bounciness
    {
        get => bounciness;
        set
        {
            bounciness = Maths.Clamp01(value);
            if (fixture is not null) fixture.Restitution = bounciness;
        }
    }

    /// <summary>The shape's middle in the object's own units.</summary>
    public Vec2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            Reshape();
        }
    }

    /// <summary>The body this collider moves with, if any.</summary>
    public Rigidbody2D? AttachedBody => link?.rigidbody;

    /// <summary>Whether the point lies inside the shape where the transform is now.</summary>
    public bool OverlapPoint(Vec2 point)
    {
        if (world is null || shape is null) return false;
        world.Refresh(this);
        var pose = Pose();
        var p = point.ToA();
        return shape is not (EdgeShape or ChainShape) && shape!.TestPoint(ref pose, ref p);
    }

    protected override void OnEnabled()
    {
        world = Object.Runtime!.Service<PhysicsWorld2D>();
        world.Add(this);
    }

    protected override void OnDisabled()
    {
        world?.Remove(this);
        world = null;
    }

    protected void Reshape() => world?.Reshape(this);

    /// <summary>The shape in the object's own frame, at the object's scale (never zero), offset included.</summary>
    internal abstract Shape MakeShape(Vec2 scale);

    internal Vec2 ScaledOffset(Vec2 scale) => offset * scale;

    /// <summary>Where the transform puts the shape now.</summary>
    internal Pose Pose() => new(Transform.Position.XY.ToA(), Transform.Rotation.ZDegrees * Maths.Deg2Rad);

    internal static float Positive(float v) => MathF.Max(MathF.Abs(v), 1e-4f);
}
