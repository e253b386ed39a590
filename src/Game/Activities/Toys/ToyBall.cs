using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The room's ball. The player drags it and lets it fly; for a few seconds after a touch it draws nearby pets
/// to chase it, which they learn from <see cref="interestTimer"/>.</summary>
public sealed class ToyBall : Component, ITouchable
{
    /// <summary>How long a touched ball stays interesting, in seconds.</summary>
    public const float InterestTime = 5;

    /// <summary>The ball stays between the back wall and the front edge.</summary>
    public const float MinZ = -6, MaxZ = 1;

    public Rigidbody? rb;
    public float maxThrowVelocity = 12;
    public float interestTimer;
    public ZumiTouch? touch;
    public bool dragging;

    protected override void OnWake() => rb ??= Object.Get<Rigidbody>();

    protected override void OnStart()
    {
        if (World.instance is { } room) room.ball = this;
    }

    protected override void OnFrame()
    {
        if (dragging)
        {
            if (touch is null || touch.touch.IsOver) Release();
            return;
        }
        if (interestTimer > 0) interestTimer -= Time.Delta;
    }

    protected override void OnPhysicsStep()
    {
        if (rb is null) return;
        if (dragging && touch is not null)
        {
            var p = Transform.Position;
            rb.Velocity = (new Vec3(touch.pos.x, touch.pos.y, p.z) - p) * 20;
            return;
        }
        var at = Transform.Position;
        var z = Maths.Clamp(at.z, MinZ, MaxZ);
        if (z != at.z) Transform.Position = new Vec3(at.x, at.y, z);
    }

    public void OnTouch(ZumiTouch touch)
    {
        this.touch = touch;
        dragging = true;
        interestTimer = InterestTime;
        if (rb is not null) rb.UseGravity = false;
    }

    void Release()
    {
        touch = null;
        dragging = false;
        if (rb is null) return;
        rb.UseGravity = true;
        var v = rb.Velocity;
        if (v.Length > maxThrowVelocity) rb.Velocity = v.Normalized * maxThrowVelocity;
    }
}
