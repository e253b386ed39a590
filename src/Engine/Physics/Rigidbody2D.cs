using nkast.Aether.Physics2D.Dynamics;

namespace Vorpuffs.Engine;

/// <summary>Lets the 2D physics world move its object in x and y. The 2D colliders on the same object make its shape.
/// A kinematic body moves only as game code says, and still pushes others.</summary>
public sealed class Rigidbody2D : Component
{
    float mass = 1, drag, angularDrag = 0.05f;
    bool useGravity = true, isKinematic;
    BodyLocks locks;
    Vec2 velocity;
    float angularVelocity;
    internal Vec2? moveTarget;
    internal bool travelling;

    internal PhysicsWorld2D? world;
    internal BodyLink2D? link;

    public float Mass
    {
        get => mass;
        set
        {
            mass = MathF.Max(value, 1e-4f);
            if (link is not null) link.body.Mass = mass;
        }
    }

    /// <summary>How quickly moving slows down by itself, per second.</summary>
    public float Drag
    {
        get => drag;
        set
        {
            drag = MathF.Max(0, value);
            if (link is not null) link.body.LinearDamping = drag;
        }
    }

    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = MathF.Max(0, value);
            if (link is not null) link.body.AngularDamping = angularDrag;
        }
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            if (link is not null) link.body.IgnoreGravity = !value;
        }
    }

    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            if (link is null) return;
            link.body.BodyType = value ? BodyType.Kinematic : BodyType.Dynamic;
            if (!value) link.body.Mass = mass;
        }
    }

    /// <summary>Which of x, y and the turn are held; only <see cref="BodyLocks.PositionX"/>,
    /// <see cref="BodyLocks.PositionY"/> and <see cref="BodyLocks.RotationZ"/> mean anything in 2D.</summary>
    public BodyLocks Locks
    {
        get => locks;
        set
        {
            locks = value;
            if (link is not null) link.body.FixedRotation = FreezeRotation;
        }
    }

    public bool FreezeRotation
    {
        get => (locks & BodyLocks.RotationZ) != 0;
        set => Locks = value ? locks | BodyLocks.RotationZ : locks & ~BodyLocks.RotationZ;
    }

    /// <summary>Units per second.</summary>
    public Vec2 Velocity
    {
        get => link is null ? velocity : link.body.LinearVelocity.ToVec2();
        set
        {
            velocity = value;
            if (link is not null) link.body.LinearVelocity = value.ToA();
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => link is null ? angularVelocity : link.body.AngularVelocity * Maths.Rad2Deg;
        set
        {
            angularVelocity = value;
            if (link is not null) link.body.AngularVelocity = value * Maths.Deg2Rad;
        }
    }

    public Vec2 Position => link is null ? Transform.Position.XY : link.body.Position.ToVec2();

    public void AddForce(Vec2 force, PushMode mode = PushMode.Force)
    {
        if (link is null || isKinematic) return;
        switch (mode)
        {
            case PushMode.Force:
                link.body.ApplyForce(force.ToA());
                break;
            case PushMode.Impulse:
                link.body.ApplyLinearImpulse(force.ToA());
                break;
            case PushMode.VelocityChange:
                link.body.LinearVelocity += force.ToA();
                break;
        }
    }

    /// <summary>Moves the body to a point by the end of the next physics step; a kinematic body travels there and
    /// pushes what is in the way, a dynamic one is placed there.</summary>
    public void MovePosition(Vec2 position) => moveTarget = position;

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

    internal void Configure(Body body)
    {
        body.BodyType = isKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        body.IgnoreGravity = !useGravity;
        body.LinearDamping = drag;
        body.AngularDamping = angularDrag;
        body.FixedRotation = FreezeRotation;
        body.SleepingAllowed = false;
        body.LinearVelocity = velocity.ToA();
        body.AngularVelocity = angularVelocity * Maths.Deg2Rad;
    }

    internal void Remember()
    {
        if (link is null) return;
        velocity = link.body.LinearVelocity.ToVec2();
        angularVelocity = link.body.AngularVelocity * Maths.Rad2Deg;
    }
}
