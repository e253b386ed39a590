using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Glides its object to a target, after an optional wait, and raises its action on arrival. A target in the
/// room can be followed on the screen instead (for a widget flying to something in the room): the glide then heads for
/// the target's screen point, and arrival is judged against that same point.</summary>
public sealed class GoToTarget : Component
{
    public GoToType goToType;
    public Transform? target;
    public float smoothTime = 0.3f;
    public bool completed;
    public Vec3 velocity;
    public float delay;
    /// <summary>Compared with the squared distance to the goal.</summary>
    public float distanceThreshold = 0.01f;
    public bool snapToPosOnComplete = true;
    public Action? action;
    public bool targetToScreenSpace;

    public void Init(Transform target, float delay, bool targetToScreenSpace)
    {
        this.target = target;
        this.delay = delay;
        this.targetToScreenSpace = targetToScreenSpace;
        completed = false;
        Enabled = false;
    }

    public void SetTarget(Transform target) => this.target = target;

    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;

    public void Clear()
    {
        target = null;
        completed = false;
        Enabled = false;
    }

    public void DestroyGO() => Objects.Destroy(Object);

    protected override void OnLateFrame()
    {
        if (target is null || !target.Object.Alive()) return;
        if (delay > 0)
        {
            delay -= Time.Delta;
            return;
        }
        if (completed) return;
        var goal = Goal(target);
        var at = goToType == GoToType.LERP ? Vec3.Lerp(Transform.Position, goal, smoothTime) : Damped(Transform.Position, goal);
        MoveTo(at);
        if ((at - goal).LengthSquared >= distanceThreshold) return;
        completed = true;
        if (snapToPosOnComplete) MoveTo(goal);
        action?.Invoke();
    }

    /// <summary>The target's own position, or its point on the screen at the object's own depth.</summary>
    Vec3 Goal(Transform goal)
    {
        if (!targetToScreenSpace || Camera.Main is not { } camera) return goal.Position;
        var screen = camera.WorldToScreen(goal.Position);
        return new Vec3(screen.x, screen.y, Transform.Position.z);
    }

    Vec3 Damped(Vec3 from, Vec3 to)
    {
        var dt = Time.Delta;
        float vx = velocity.x, vy = velocity.y, vz = velocity.z;
        var next = new Vec3(
            Maths.SmoothDamp(from.x, to.x, ref vx, smoothTime, dt),
            Maths.SmoothDamp(from.y, to.y, ref vy, smoothTime, dt),
            Maths.SmoothDamp(from.z, to.z, ref vz, smoothTime, dt));
        velocity = new Vec3(vx, vy, vz);
        return next;
    }

    /// <summary>A widget keeps the place through the next layout; anything else simply moves.</summary>
    void MoveTo(Vec3 position)
    {
        if (Get<UiRect>() is { } rect) rect.PlaceAt(position);
        else Transform.Position = position;
    }
}
