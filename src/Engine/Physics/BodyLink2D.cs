/*
 * Keeps a 2D body and a transform in step; both directions record the pose, so a later push acts
 * only on moves made elsewhere.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Vorpuffs.Engine;

/// <summary>One body in the 2D world and the transform it stands for, with the pose last written either way.</summary>
sealed class BodyLink2D(Body body, Transform transform, Rigidbody2D? rigidbody)
{
    public readonly Body body = body;
    public readonly Transform transform = transform;
    public readonly Rigidbody2D? rigidbody = rigidbody;
    public Vec2 position = transform.Position.XY;
    public float angle = transform.Rotation.ZDegrees;

    public void PushIfMoved()
    {
        var p = transform.Position.XY;
        var a = transform.Rotation.ZDegrees;
        // Turns under 0.0001 degrees wait: the stored angle stays, so slow ones add up until they
        // pass.
        if (p == position && MathF.Abs(a - angle) < 1e-4f) return;
        body.SetTransform(p.ToA(), a * Maths.Deg2Rad);
        position = p;
        angle = a;
    }

    public void Pull()
    {
        var z = transform.Position.z;
        transform.Position = new Vec3(body.Position.X, body.Position.Y, z);
        if (!body.FixedRotation) transform.Rotation = Quat.Euler(0, 0, body.Rotation * Maths.Rad2Deg);
        // Read back from the transform, so rounding in the conversion is not taken for a move.
        position = transform.Position.XY;
        angle = transform.Rotation.ZDegrees;
    }
}
