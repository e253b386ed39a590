using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Pose = nkast.Aether.Physics2D.Common.Transform;

namespace Vorpuffs.Engine;

/// <summary>A flat solid or trigger shape. It always sits where its object's transform is, in x and y: queries read the
/// transform as it stands, and the simulation catches up before each step. On an object with a
/// <see cref="Rigidbody2D"/>, or below one, it is part of that body and moves with it.</summary>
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
    internal DistanceProxy[] proxies = [];
    internal Vec2 builtScale;

    /// <summary>A trigger reports overlaps and lets everything pass through.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            Reshape();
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

    /// <summary>The shape placed by the frame, offset included; sizes never reach zero.</summary>
    internal abstract Shape MakeShape(ShapeFrame frame);

    /// <summary>Where the shape sits in the body's frame, for a collider below the body's object.</summary>
    internal Vec2 placedAt;

    internal float placedTurn;

    /// <summary>This collider's position and turn in the frame of the body's object.</summary>
    internal (Vec2 at, float turn) PoseIn(Transform bodyTransform)
    {
        if (bodyTransform == Transform) return (Vec2.Zero, 0);
        var turn = bodyTransform.Rotation.ZDegrees;
        var d = Transform.Position.XY - bodyTransform.Position.XY;
        var cos = MathF.Cos(-turn * Maths.Deg2Rad);
        var sin = MathF.Sin(-turn * Maths.Deg2Rad);
        return (new Vec2(d.x * cos - d.y * sin, d.x * sin + d.y * cos), Transform.Rotation.ZDegrees - turn);
    }

    /// <summary>Where the transform puts the shape now.</summary>
    internal Pose Pose() => new(Transform.Position.XY.ToA(), Transform.Rotation.ZDegrees * Maths.Deg2Rad);

    /// <summary>Makes the shape and the outlines the overlap tests walk, once per shape rather than per test.</summary>
    internal void Build(Vec2 scale)
    {
        builtScale = scale;
        shape = MakeShape(ShapeFrame.Own(scale));
        proxies = Proxies(shape);
    }

    internal static DistanceProxy[] Proxies(Shape shape)
    {
        var all = new DistanceProxy[shape.ChildCount];
        for (var i = 0; i < all.Length; i++) all[i] = new DistanceProxy(shape, i);
        return all;
    }

    internal static float Positive(float v) => MathF.Max(MathF.Abs(v), 1e-4f);
}
