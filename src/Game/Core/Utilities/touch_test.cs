using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A development test: the pointer picks up the physics object it presses on and pulls it over a plane raised
/// above where it was picked up; letting go drops it. It acts only on the root of a hierarchy that has a body.</summary>
public sealed class touch_test : Component
{
    public bool isDragging;
    /// <summary>The drag plane, horizontal, at this height.</summary>
    public float dragPlane;
    public Vec3 moveTo;
    public float dragDamper = 5;
    public float addToY = 5;

    Rigidbody? Body => Transform.Parent is null ? Get<Rigidbody>() : null;

    protected override void OnFrame()
    {
        if (Body is not { } body || Camera.Main is not { } cam || Primary() is not { } pointer) return;
        var (origin, direction) = Ray(cam, pointer.position);
        if (pointer.phase == TouchPhase.Began && Physics.Raycast(origin, direction, out var hit) && Root(hit.Collider.Transform) == Transform)
        {
            isDragging = true;
            body.UseGravity = false;
            dragPlane = Transform.Position.y + addToY;
        }
        if (isDragging && MathF.Abs(direction.y) > 1e-6f)
        {
            var t = (dragPlane - origin.y) / direction.y;
            if (t >= 0) moveTo = origin + direction * t;
        }
        if (pointer.IsOver && isDragging)
        {
            isDragging = false;
            body.UseGravity = true;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!isDragging || Body is not { } body) return;
        var v = body.Velocity;
        body.Velocity = v + (moveTo - body.Position - v) * MathF.Min(1, dragDamper * Time.PhysicsStep);
    }

    static Touch? Primary()
    {
        foreach (var touch in Runtime.Current.Input.Touches)
            if (touch.fingerId == 0) return touch;
        return null;
    }

    static (Vec3 origin, Vec3 direction) Ray(Camera cam, Vec2 screen) =>
        (cam.ScreenToWorld(screen, cam.Transform.Position.z), cam.Transform.Rotation * Vec3.Forward);

    static Transform Root(Transform t)
    {
        while (t.Parent is not null) t = t.Parent;
        return t;
    }
}
