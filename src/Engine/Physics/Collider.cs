using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vorpuffs.Engine;

/// <summary>A solid or trigger shape on a scene object. On an object with a <see cref="Rigidbody"/>, or below one, it
/// is part of that body and moves with it; without one it stays where its transform puts it, and follows when the
/// transform is moved.</summary>
public abstract class Collider : Component
{
    static int lastId;
    internal readonly int id = Interlocked.Increment(ref lastId);
    bool isTrigger;
    float friction = 0.4f, bounciness;
    Vec3 center;

    internal PhysicsWorld? world;
    internal BodyLink? link;
    internal BodyLink? ownLink;
    internal RigidBodyShape? shape;
    internal Vec3 builtScale;

    /// <summary>Where the shape sits in its body, for a collider below the body's object.</summary>
    internal Vec3 placedAt;

    internal Quat placedTurn = Quat.Identity;

    /// <summary>A trigger reports overlaps and lets everything pass through.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            world?.TriggerChanged(this);
        }
    }

    /// <summary>How much it resists sliding, from 0 (ice) up.</summary>
    public float Friction
    {
        get => friction;
        set
        {
            friction = MathF.Max(0, value);
            world?.MaterialChanged(this);
        }
    }

    /// <summary>How much of a hit it gives back, from 0 (a thud) to 1 (a perfect bounce).</summary>
    public float Bounciness
    {
        get => bounciness;
        set
        {
            bounciness = Maths.Clamp01(value);
            world?.MaterialChanged(this);
        }
    }

    /// <summary>The shape's middle in the object's own units.</summary>
    public Vec3 Center
    {
        get => center;
        set
        {
            center = value;
            Reshape();
        }
    }

    /// <summary>The body this collider moves with, if any.</summary>
    public Rigidbody? AttachedBody => link?.rigidbody;

    /// <summary>The world box around the shape as it stands now.</summary>
    public (Vec3 min, Vec3 max) Bounds =>
        shape is null ? (Transform.Position, Transform.Position) : (shape.WorldBoundingBox.Min.ToVec3(), shape.WorldBoundingBox.Max.ToVec3());

    protected override void OnEnabled()
    {
        world = Object.Runtime!.Service<PhysicsWorld>();
        world.Add(this);
    }

    protected override void OnDisabled()
    {
        world?.Remove(this);
        world = null;
    }

    /// <summary>Call after changing a size so the shape is rebuilt.</summary>
    protected void Reshape() => world?.Reshape(this);

    /// <summary>The shape at this size, centred on the object's origin; <paramref name="scale"/> is the object's
    /// overall scale, never zero.</summary>
    internal abstract RigidBodyShape MakeShape(Vec3 scale);

    /// <summary>The shape placed in its body's frame: at <paramref name="at"/>, turned by <paramref name="turn"/>.</summary>
    internal RigidBodyShape BuildShape(Vec3 scale, Vec3 at, Quat turn)
    {
        var core = MakeShape(scale);
        var offset = at + turn * Vec3.Scale(center, scale);
        if (turn == Quat.Identity)
            return offset == Vec3.Zero ? core : new TransformedShape(core, offset.ToJ());
        return new TransformedShape(core, offset.ToJ(), JMatrix.CreateFromQuaternion(turn.ToJ()));
    }

    /// <summary>This collider's pose in the frame of the body's object (which is its own for a collider on that
    /// object).</summary>
    internal (Vec3 at, Quat turn) PoseIn(Transform bodyTransform)
    {
        if (bodyTransform == Transform) return (Vec3.Zero, Quat.Identity);
        var inverse = bodyTransform.Rotation.Inverse;
        return (inverse * (Transform.Position - bodyTransform.Position), inverse * Transform.Rotation);
    }

    /// <summary>A length that the physics library accepts: zero and negative sizes shrink to a tiny one.</summary>
    internal static float Positive(float v) => MathF.Max(MathF.Abs(v), 1e-4f);
}
