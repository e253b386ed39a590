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
    public SphereCollider? sphereCollider;

    /// <summary>The ball's bounce, taken off while a finger holds it.</summary>
    public PetSurface pMat = new(0.4f, 0.6f);

    public float maxThrowVelocity = 12;
    public float interestTimer;
    public ZumiTouch? touch;
    public bool dragging;
    public float lastZ;
    public float impulse = 2;

    protected override void OnWake()
    {
        rb ??= Object.Get<Rigidbody>();
        sphereCollider ??= Object.Get<SphereCollider>();
        if (sphereCollider is not null) pMat.ApplyTo(sphereCollider);
    }

    protected override void OnStart()
    {
        if (World.instance is { } room) room.ball = this;
    }

    protected override void OnFrame()
    {
        if (dragging)
        {
            if (touch is null || touch.touch.IsOver) Release();
            else World.instance?.camMovement?.ScrollAtEdge(touch.screenPos.x);
            return;
        }
        if (interestTimer > 0) interestTimer -= Time.Delta;
    }

    protected override void OnPhysicsStep()
    {
        if (rb is null) return;
        if (dragging && touch is not null) FreeToyHold.Follow(rb, touch);
        else
        {
            var at = Transform.Position;
            var z = Maths.Clamp(at.z, MinZ, MaxZ);
            if (z != at.z) Transform.Position = new Vec3(at.x, at.y, z);
        }
        lastZ = Transform.Position.z;
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (dragging || rb is null) return;
        var relative = rb.Velocity - (contact.OtherBody?.Velocity ?? Vec3.Zero);
        SoundController.instance?.PlaySound(Sounds.BallHit, relative.Length / 15, true, Transform.Position.x);
        var other = contact.Other.Object;
        if (other.CompareTag("Bottom")) FreeToyHold.HoldDepth(rb, lastZ);
        else if (other.CompareTag("Animal") && other.Get<AnimalBehaviour>() is { } pet)
        {
            pet.AnimalCollision();
            // Only a pet that is chasing the ball kicks it: away from the pet and a little up.
            if (pet.interestedInBall) rb.AddForce(contact.Normal * impulse + Vec3.Up * impulse * 0.5f, PushMode.Impulse);
        }
    }

    protected override void OnContactStay(Contact contact)
    {
        if (!dragging && rb is not null && contact.Other.Object.CompareTag("Bottom")) FreeToyHold.HoldDepth(rb, lastZ);
    }

    public void OnTouch(ZumiTouch touch)
    {
        this.touch = touch;
        dragging = true;
        interestTimer = InterestTime;
        if (rb is not null) rb.UseGravity = false;
        if (sphereCollider is not null) FreeToyHold.Bare.ApplyTo(sphereCollider);
    }

    void Release()
    {
        touch = null;
        dragging = false;
        if (sphereCollider is not null) pMat.ApplyTo(sphereCollider);
        if (rb is null) return;
        rb.UseGravity = true;
        var v = rb.Velocity;
        if (v.Length > maxThrowVelocity) rb.Velocity = v.Normalized * maxThrowVelocity;
    }
}
