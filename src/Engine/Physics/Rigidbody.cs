using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vorpuffs.Engine;

/// <summary>Lets the physics world move its object: gravity, pushes, bumps and slides. The colliders on the same object
/// make its shape. A kinematic body moves only as game code says, and still pushes others.</summary>
public sealed class Rigidbody : Component
{
    float mass = 1, drag, angularDrag = 0.05f;
    bool useGravity = true, isKinematic;
    BodyLocks locks;
    Vec3 velocity, angularVelocity;
    internal Vec3? moveTarget;

    /// <summary>Set while a kinematic body travels to a <see cref="MovePosition"/> target; it stops on arrival.</summary>
    internal bool travelling;

    internal PhysicsWorld? world;
    internal BodyLink? link;

    /// <summary>In kilograms; more than zero.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            mass = MathF.Max(value, 1e-4f);
            world?.MassChanged(this);
        }
    }

    /// <summary>How quickly moving slows down by itself, per second: the speed falls by drag times itself each
    /// second.</summary>
    public float Drag
    {
        get => drag;
        set
        {
            drag = MathF.Max(0, value);
            world?.DampingChanged(this);
        }
    }

    /// <summary>The same for turning.</summary>
    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = MathF.Max(0, value);
            world?.DampingChanged(this);
        }
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            if (link is not null) link.body.AffectedByGravity = value;
        }
    }

    /// <summary>Moved by game code only; forces and bumps do not move it, but it pushes other bodies.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value) return;
            isKinematic = value;
            if (link is null) return;
            link.body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            // A body that game code takes over keeps no speed from before, or it would drift on by itself.
            if (!value) return;
            link.body.Velocity = JVector.Zero;
            link.body.AngularVelocity = JVector.Zero;
        }
    }

    /// <summary>World axes it may not move along or turn about.</summary>
    public BodyLocks Locks
    {
        get => locks;
        set
        {
            locks = value;
            if (link is not null) link.body.AllowedMotion = AllowedMotion(value);
        }
    }

    /// <summary>Shorthand for locking all three turning axes.</summary>
    public bool FreezeRotation
    {
        get => (locks & BodyLocks.Rotation) == BodyLocks.Rotation;
        set => Locks = value ? locks | BodyLocks.Rotation : locks & ~BodyLocks.Rotation;
    }

    /// <summary>Units per second.</summary>
    public Vec3 Velocity
    {
        get => link is null ? velocity : link.body.Velocity.ToVec3();
        set
        {
            velocity = value;
            if (link is not null && link.body.MotionType != MotionType.Static) link.body.Velocity = value.ToJ();
        }
    }

    /// <summary>Radians per second about each axis.</summary>
    public Vec3 AngularVelocity
    {
        get => link is null ? angularVelocity : link.body.AngularVelocity.ToVec3();
        set
        {
            angularVelocity = value;
            if (link is not null && link.body.MotionType != MotionType.Static) link.body.AngularVelocity = value.ToJ();
        }
    }

    /// <summary>Where the body is in the simulation, which the transform catches up with after each step.</summary>
    public Vec3 Position => link is null ? Transform.Position : link.body.Position.ToVec3();

    /// <summary>Pushes the body. Kinematic bodies ignore pushes.</summary>
    public void AddForce(Vec3 force, PushMode mode = PushMode.Force)
    {
        if (link is null || isKinematic) return;
        var f = force.ToJ();
        switch (mode)
        {
            case PushMode.Force:
                link.body.AddForce(f);
                break;
            case PushMode.Impulse:
                link.body.ApplyImpulse(f);
                break;
            case PushMode.VelocityChange:
                link.body.Velocity += f;
                break;
        }
    }

    /// <summary>A blast from a point: a push away from it, strongest at its centre and gone at the radius. Pushes
    /// from further away, or on kinematic bodies, do nothing.</summary>
    public void AddExplosionForce(float force, Vec3 centre, float radius, PushMode mode = PushMode.Force)
    {
        var away = Position - centre;
        var distance = away.Length;
        if (distance >= radius) return;
        var direction = distance > 1e-5f ? away / distance : Vec3.Up;
        AddForce(direction * (force * (1 - distance / radius)), mode);
    }

    /// <summary>Moves the body to a point by the end of the next physics step. A kinematic body travels there, so it
    /// pushes what is in the way; a dynamic one is placed there.</summary>
    public void MovePosition(Vec3 position) => moveTarget = position;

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

    /// <summary>Applies every setting to a freshly made body.</summary>
    internal void Configure(RigidBody body)
    {
        body.MotionType = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.AffectedByGravity = useGravity;
        body.AllowedMotion = AllowedMotion(locks);
        body.Velocity = velocity.ToJ();
        body.AngularVelocity = angularVelocity.ToJ();
    }

    /// <summary>Keeps the last velocities when the body leaves the world, so it resumes as it was.</summary>
    internal void Remember()
    {
        if (link is null) return;
        velocity = link.body.Velocity.ToVec3();
        angularVelocity = link.body.AngularVelocity.ToVec3();
    }

    static MotionAxes AllowedMotion(BodyLocks locks)
    {
        var axes = MotionAxes.All;
        if ((locks & BodyLocks.PositionX) != 0) axes &= ~MotionAxes.LinearX;
        if ((locks & BodyLocks.PositionY) != 0) axes &= ~MotionAxes.LinearY;
        if ((locks & BodyLocks.PositionZ) != 0) axes &= ~MotionAxes.LinearZ;
        if ((locks & BodyLocks.RotationX) != 0) axes &= ~MotionAxes.AngularX;
        if ((locks & BodyLocks.RotationY) != 0) axes &= ~MotionAxes.AngularY;
        if ((locks & BodyLocks.RotationZ) != 0) axes &= ~MotionAxes.AngularZ;
        return axes;
    }
}
