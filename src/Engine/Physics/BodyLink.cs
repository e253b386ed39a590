using Jitter2.Dynamics;

namespace Vorpuffs.Engine;

/// <summary>One body in the 3D world and the transform it stands for. The pose last written either way is kept, so a
/// transform moved by game code is noticed and carried into the body before the next step.</summary>
sealed class BodyLink(RigidBody body, Transform transform, Rigidbody? rigidbody)
{
    public readonly RigidBody body = body;
    public readonly Transform transform = transform;
    public readonly Rigidbody? rigidbody = rigidbody;
    public Vec3 position = transform.Position;
    public Quat rotation = transform.Rotation;

    /// <summary>Carries a transform moved by game code into the body.</summary>
    public void PushIfMoved()
    {
        var p = transform.Position;
        var r = transform.Rotation;
        if (p == position && r == rotation) return;
        body.Position = p.ToJ();
        body.Orientation = r.ToJ();
        position = p;
        rotation = r;
    }

    /// <summary>Writes the simulated pose back into the transform.</summary>
    public void Pull()
    {
        transform.Position = body.Position.ToVec3();
        transform.Rotation = body.Orientation.ToQuat();
        position = transform.Position;
        rotation = transform.Rotation;
    }
}
