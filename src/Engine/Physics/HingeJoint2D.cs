namespace Vorpuffs.Engine;

/// <summary>Pins this object's 2D body to another body, or to the world, at an anchor it turns about: a swing, a
/// seesaw, a door. Needs a <see cref="Rigidbody2D"/> on the same object.</summary>
public sealed class HingeJoint2D : Component
{
    Rigidbody2D? connectedBody;
    Vec2 anchor;
    bool useLimits;
    float lowerAngle, upperAngle;

    internal PhysicsWorld2D? world;
    internal nkast.Aether.Physics2D.Dynamics.Joints.RevoluteJoint? joint;
    internal bool dirty = true;

    /// <summary>The other body; none pins this one to the world.</summary>
    public Rigidbody2D? ConnectedBody
    {
        get => connectedBody;
        set
        {
            connectedBody = value;
            dirty = true;
        }
    }

    /// <summary>The pivot in this object's own units.</summary>
    public Vec2 Anchor
    {
        get => anchor;
        set
        {
            anchor = value;
            dirty = true;
        }
    }

    public bool UseLimits
    {
        get => useLimits;
        set
        {
            useLimits = value;
            dirty = true;
        }
    }

    /// <summary>In degrees, relative to the pose when the hinge was made.</summary>
    public float LowerAngle
    {
        get => lowerAngle;
        set
        {
            lowerAngle = value;
            dirty = true;
        }
    }

    public float UpperAngle
    {
        get => upperAngle;
        set
        {
            upperAngle = value;
            dirty = true;
        }
    }

    /// <summary>The turn between the two bodies in degrees, since the hinge was made.</summary>
    public float Angle => joint is null ? 0 : joint.JointAngle * Maths.Rad2Deg;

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
}
