using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The cheeky toy box. A walking pet that bumps into it gets it jumped onto its head, upside down like a hat;
/// it rides along for a while and hops back down, and will not pick that pet again for a minute. The player can carry
/// it about, and a tap on it while it rides makes its pet hurry.</summary>
public sealed class ToyBox : Component, ITouchable
{
    /// <summary>How long the box rides a pet, and how long that pet is then spared, in seconds.</summary>
    public const float RideTime = 5, SparedTime = 60;

    /// <summary>A hop lasts 2/3 s.</summary>
    public const float HopSpeed = 1.5f;

    public SkeletonAnimationsController? animController;
    public Rigidbody? rb;
    public Collider? toyBoxCollider;
    public float jumpHeight = 0.8f;
    public float smoothTime = 0.1f;

    /// <summary>Where the box sits above the top of its pet's head.</summary>
    public Vec3 offset;

    public AnimalBehaviour? animal;
    public ZumiTouch? touch;
    public bool dragging;
    public float jumpTime;
    public Vec3 startPos;
    public float onTimer;
    public float smoothAngleVelocity;
    public bool onAnimal;
    public bool snap;
    public AnimationListToyBox? animList;
    public SkeletonAni? currentlyPlaying;

    protected override void OnWake()
    {
        rb ??= Object.Get<Rigidbody>();
        toyBoxCollider ??= Object.Get<Collider>();
    }

    protected override void OnStart()
    {
        animList = Object.Get<AnimationListToyBox>();
        animController = animList?.Init();
        StopToyAnimation();
    }

    /// <summary>Back to resting.</summary>
    public void StopToyAnimation()
    {
        if (animList is not null) Show(animList.Idle);
    }

    void Show(SkeletonAni animation)
    {
        if (currentlyPlaying == animation || animController is null) return;
        animController.PlayAnimation(animation, true);
        currentlyPlaying = animation;
    }

    protected override void OnFrame()
    {
        if (dragging)
        {
            if (animList is not null) Show(animList.OnAnimal);
            if (touch is null || touch.touch.IsOver) Release();
            else World.instance?.camMovement?.ScrollAtEdge(touch.screenPos.x);
        }
        else if (onAnimal)
        {
            if (animList is not null) Show(animList.OnAnimal);
            Ride();
        }
        else StopToyAnimation();
    }

    void Ride()
    {
        // A pet that leaves the room takes no box with it.
        if (!animal.Alive()) onTimer = 0;
        if (onTimer > 0) onTimer -= Time.Delta;
        if (onTimer > 0)
        {
            var head = HeadTop(animal!) + offset;
            if (snap)
            {
                Transform.Position = head;
                Transform.Rotation = Quat.Euler(0, 0, 180);
            }
            else if (AnimateFromTo(startPos, head, 180))
            {
                snap = true;
                SoundController.instance?.PlaySound(Sounds.BoxDrop, 0.6f, true, head.x);
            }
            return;
        }
        // Down it hops, from wherever it is now, to the floor under it.
        startPos = Transform.Position;
        var floor = new Vec3(startPos.x, World.GetYFromZ(startPos.z), startPos.z);
        if (!AnimateFromTo(startPos, floor, 0)) return;
        onAnimal = false;
        snap = false;
        animal = null;
        Transform.Rotation = Quat.Identity;
        if (rb is not null)
        {
            rb.IsKinematic = false;
            rb.UseGravity = true;
        }
        if (toyBoxCollider is not null) toyBoxCollider.Enabled = true;
        SoundController.instance?.PlaySound(Sounds.BoxDrop, 1, true, floor.x);
    }

    /// <summary>The top of the pet's head, where a hat would sit, so the box fits small and tall pets alike.</summary>
    static Vec3 HeadTop(AnimalBehaviour pet)
    {
        var skeleton = pet.skeletonAnimation;
        if (skeleton?.Skeleton.FindBone("hat") is not { } hat) return pet.Transform.Position;
        var p = hat.WorldPosition;
        return skeleton.Transform.TransformPoint(new Vec3(p.x, p.y, 0));
    }

    /// <summary>One frame of a hop along the room's arc; true once the box has come down.</summary>
    public bool AnimateFromTo(Vec3 start, Vec3 end, float angle)
    {
        jumpTime += Time.Delta * HopSpeed;
        Transform.Position = World.Parabola(start, end, jumpHeight, jumpTime);
        var current = Transform.LocalAngle;
        var turned = Maths.SmoothDamp(current, current + Maths.DeltaAngle(current, angle), ref smoothAngleVelocity, smoothTime, Time.Delta);
        Transform.Rotation = Quat.Euler(0, 0, turned);
        if (jumpTime < 1) return false;
        jumpTime = 0;
        return true;
    }

    protected override void OnPhysicsStep()
    {
        if (dragging && touch is not null && rb is not null) FreeToyHold.Follow(rb, touch);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (!contact.Other.Object.CompareTag("Animal")) return;
        if (contact.Other.Object.GetInParent<AnimalBehaviour>() is { } pet) JumpOn(pet);
    }

    /// <summary>Picks the pet to ride when it is walking and has not worn a box in the last minute; true when it did.</summary>
    public bool JumpOn(AnimalBehaviour pet)
    {
        if (dragging || onAnimal || !pet.CanUseObject(Object) || pet.state != AnimalState.Walking) return false;
        onAnimal = true;
        animal = pet;
        onTimer = RideTime;
        if (rb is not null)
        {
            rb.IsKinematic = true;
            rb.UseGravity = false;
        }
        if (toyBoxCollider is not null) toyBoxCollider.Enabled = false;
        pet.coolDownTimer?.StartTimer(Object, SparedTime);
        startPos = Transform.Position;
        return true;
    }

    public void OnTouch(ZumiTouch touch)
    {
        if (onAnimal)
        {
            // A box on the head makes its pet scurry.
            if (!animal.Alive()) return;
            var hurry = Chance.Range(1.5f, 2.5f);
            animal!.runForce = hurry * animal.moveForce;
            animal.animList.TrackMovement.setTimeScale(hurry * 1.2f);
            return;
        }
        this.touch = touch;
        dragging = true;
        if (rb is not null) rb.UseGravity = false;
    }

    void Release()
    {
        touch = null;
        dragging = false;
        if (rb is not null) rb.UseGravity = true;
    }
}
