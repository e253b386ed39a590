using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Drags a physics body with a finger through a spring: the joint's object follows the finger over a plane at
/// depth z, and the spring pulls the body after it.</summary>
public sealed class Dragging : Component
{
    public ZumiTouch? touch;
    public SpringJoint? joint;
    public bool isDragging;
    /// <summary>Depth of the plane the finger drags over.</summary>
    public float z;

    protected override void OnWake() => joint ??= Get<SpringJoint>();

    public void dragObject(Rigidbody body, ZumiTouch touch)
    {
        if (joint is not null) joint.connectedBody = body;
        isDragging = true;
        this.touch = touch;
    }

    public void stopDragging()
    {
        if (joint is not null) joint.connectedBody = null;
        isDragging = false;
    }

    protected override void OnFrame()
    {
        if (!isDragging || touch is null || Camera.Main is not { } cam) return;
        var p = cam.ScreenToWorld(touch.touch.position, cam.Transform.Position.z);
        var forward = cam.Transform.Rotation * Vec3.Forward;
        // The camera's turn about x: how far it looks down.
        var tilt = MathF.Atan2(-forward.y, forward.z) / Maths.Deg2Rad;
        Transform.Position = p - forward * ((p.z - z) / MathF.Sin((90 - tilt) * Maths.Deg2Rad));
    }
}
