using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The plush owl: the player picks it up, squeezes a squeak out of it and tosses it anywhere in the room.
/// It draws no pet after it; on the floor it stays where it lands.</summary>
public sealed class ToyOwl : Component, ITouchable
{
    public Rigidbody? rb;
    public Collider? toyOwlCollider;

    /// <summary>The owl's soft bounce, taken off while a finger holds it.</summary>
    public PetSurface pMat = new(0.6f, 0.35f);

    public ZumiTouch? touch;
    public bool dragging;
    public float lastZ;

    protected override void OnWake()
    {
        rb ??= Object.Get<Rigidbody>();
        toyOwlCollider ??= Object.Get<Collider>();
        if (toyOwlCollider is not null) pMat.ApplyTo(toyOwlCollider);
    }

    protected override void OnFrame()
    {
        if (dragging && (touch is null || touch.touch.IsOver)) Release();
    }

    protected override void OnPhysicsStep()
    {
        if (rb is null) return;
        if (dragging && touch is not null) FreeToyHold.Follow(rb, touch);
        lastZ = Transform.Position.z;
    }

    protected override void OnContactEnter(Contact contact) => OnFloor(contact);

    protected override void OnContactStay(Contact contact) => OnFloor(contact);

    void OnFloor(Contact contact)
    {
        if (!dragging && rb is not null && contact.Other.Object.CompareTag("Bottom")) FreeToyHold.HoldDepth(rb, lastZ);
    }

    public void OnTouch(ZumiTouch touch)
    {
        this.touch = touch;
        dragging = true;
        SoundController.instance?.PlaySound(Sounds.SqueakyToy, 1, true, Transform.Position.x);
        if (rb is not null) rb.UseGravity = false;
        if (toyOwlCollider is not null) FreeToyHold.Bare.ApplyTo(toyOwlCollider);
    }

    /// <summary>Let go, the owl flies on with the hand's speed, however fast that was.</summary>
    void Release()
    {
        touch = null;
        dragging = false;
        if (rb is not null) rb.UseGravity = true;
        if (toyOwlCollider is not null) pMat.ApplyTo(toyOwlCollider);
    }
}
