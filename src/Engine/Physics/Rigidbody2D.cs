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
    Vec2? centerOfMass;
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
            if (link is not null) Weigh(link.body);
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
            if (!value) Weigh(link.body);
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

    /// <summary>Where the body's weight acts, in its object's own units; until set, the middle of its shapes. A swing
    /// hangs its weight at the seat, well below the hinge it turns about.</summary>
    public Vec2 CenterOfMass
    {
        get => link is null ? centerOfMass ?? Vec2.Zero : link.body.LocalCenter.ToVec2();
        set
        {
            centerOfMass = value;
            if (link is not null) Weigh(link.body);
        }
    }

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

    /// <summary>Pushes at a point in the world: off the centre of mass the push also turns the body.</summary>
    public void AddForceAtPosition(Vec2 force, Vec2 point, PushMode mode = PushMode.Force)
    {
        if (link is null || isKinematic) return;
        switch (mode)
        {
            case PushMode.Force:
                link.body.ApplyForce(force.ToA(), point.ToA());
                break;
            case PushMode.Impulse:
                link.body.ApplyLinearImpulse(force.ToA(), point.ToA());
                break;
            case PushMode.VelocityChange:
                link.body.ApplyLinearImpulse((force * mass).ToA(), point.ToA());
                break;
        }
    }

    /// <summary>Turns the body: a torque (in newton metres, counter-clockwise positive) for this step, or with
    /// <see cref="PushMode.Impulse"/> a kick to its spin at once.</summary>
    public void AddTorque(float torque, PushMode mode = PushMode.Force)
    {
        if (link is null || isKinematic) return;
        switch (mode)
        {
            case PushMode.Force:
                link.body.ApplyTorque(torque);
                break;
            case PushMode.Impulse:
                link.body.ApplyAngularImpulse(torque);
                break;
            case PushMode.VelocityChange:
                link.body.AngularVelocity += torque;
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

    /// <summary>Gives the library's body this body's mass and centre again; adding or removing a shape recomputes
    /// both from the shapes.</summary>
    internal void Weigh(Body body)
    {
        if (body.BodyType != BodyType.Dynamic) return;
        body.Mass = mass;
        if (centerOfMass is { } center) body.LocalCenter = center.ToA();
    }

    internal void Remember()
    {
        if (link is null) return;
        velocity = link.body.LinearVelocity.ToVec2();
        angularVelocity = link.body.AngularVelocity * Maths.Rad2Deg;
    }
}
