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
    internal Fixture[] fixtures = [];
    /// <summary>The outline's convex pieces, built once the collider joins the world; most colliders have one.</summary>
    internal Shape[] shapes = [];
    internal bool built;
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
            foreach (var f in fixtures) f.Friction = friction;
        }
    }

    public float Bounciness
    {
        get => bounciness;
        set
        {
            bounciness = Maths.Clamp01(value);
            foreach (var f in fixtures) f.Restitution = bounciness;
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
        if (world is null) return false;
        world.Refresh(this);
        var pose = Pose();
        var p = point.ToA();
        foreach (var shape in shapes)
            if (shape is not (EdgeShape or ChainShape) && shape.TestPoint(ref pose, ref p)) return true;
        return false;
    }

    /// <summary>Every other collider that overlaps this one where the transforms are now, nearest first, triggers
    /// included; answers how many were added.</summary>
    public int Overlap(List<Collider2D> results, int layerMask = ~0) =>
        world is null ? 0 : world.OverlapCollider(this, results, layerMask);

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

    /// <summary>The outline placed by the frame, offset included, in convex pieces; sizes never reach zero.</summary>
    internal abstract Shape[] MakeShapes(ShapeFrame frame);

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
        shapes = MakeShapes(ShapeFrame.Own(scale));
        proxies = Proxies(shapes);
        built = true;
    }

    internal static DistanceProxy[] Proxies(params Shape[] shapes)
    {
        var all = new List<DistanceProxy>();
        foreach (var shape in shapes)
            for (var i = 0; i < shape.ChildCount; i++) all.Add(new DistanceProxy(shape, i));
        return [.. all];
    }

    internal static float Positive(float v) => MathF.Max(MathF.Abs(v), 1e-4f);
}
