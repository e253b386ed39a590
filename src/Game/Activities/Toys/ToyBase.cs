using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The ride every seat toy shares. A grown pet walks in or is dropped in, hops onto the seat along an arc,
/// rides for a while and hops back out to where it came from; then it will not take the same kind of toy for a
/// moment. Each toy changes the steps it needs.</summary>
public class ToyBase : Component, ITouchable
{
    /// <summary>Where a hopping pet may land: in front of the back wall, behind the front edge.</summary>
    public const float MinFloorZ = -4, MaxFloorZ = 1.5f;

    /// <summary>A hop lasts 2/3 s; the landing squat starts this far into it.</summary>
    public const float HopSpeed = 1.5f, LandingSquatAt = 0.85f;

    static readonly HashSet<AnimalState> busy =
        [AnimalState.Talking, AnimalState.InToy, AnimalState.InPod, AnimalState.ShowAffection, AnimalState.InBed, AnimalState.WaitingForFood];

    public ToyType toy_type;
    public Transform? toySnapPosition;
    public float jumpHeight = 2;
    public float timeInToy = 5;
    public float jumpTime;
    public Vec3 startPos;
    public bool freezeRotation;
    public bool playEquipLand = true;
    public ToyState state = ToyState.Empty;
    public EquipType equipType = EquipType.Auto;
    public float equipedTimer;
    public Vec3 beginPos;
    public AnimalBehaviour? animal;
    public SceneObject? animalObject;
    public float smoothTime = 0.1f;
    public float smoothAngleVelocity;
    public AnimalJumpState jumpState = AnimalJumpState.InAir;
    public TrackEntry? animationTrack;
    public bool jump;

    /// <summary>The toy's drop target: a pet dropped on it is offered to the toy. Off while someone rides.</summary>
    public Collider2D? dropCollider;

    /// <summary>The toy's swell under a carried pet or a finger; a taken toy does not swell.</summary>
    public HoverFeedback? hoverFeedback;

    protected sealed override void OnWake() => ToyInit();
    protected sealed override void OnStart() => ToyStart();
    protected sealed override void OnFrame() => ToyUpdate();
    protected sealed override void OnTriggerEnter(Collider other) => ContactEnter(other);
    protected sealed override void OnTriggerStay(Collider other) => ContactStay(other);
    protected sealed override void OnContactEnter(Contact contact) => BodyContactEnter(contact.Other);
    protected sealed override void OnContactStay(Contact contact) => BodyContactStay(contact.Other);

    protected override void OnDisabled()
    {
        if (animal.Alive() && animal!.state == AnimalState.InToy) animal.Transform.Position = beginPos;
    }

    protected virtual void ToyStart() { }

    protected virtual void ToyInit()
    {
        dropCollider ??= Object.Get<Collider2D>();
        hoverFeedback ??= Object.Get<HoverFeedback>();
        state = ToyState.Empty;
        jumpState = AnimalJumpState.InAir;
    }

    public virtual void BeginToyAnimation() => throw new NotImplementedException($"{GetType().Name} has no toy animation");
    public virtual void StopToyAnimation() => throw new NotImplementedException($"{GetType().Name} has no toy animation");

    /// <summary>Offered a pet; true when it gets on. Whether it walked in or was dropped makes no difference here.</summary>
    public virtual bool EquipToy(AnimalBehaviour? pet, bool selfEquipped)
    {
        if (state != ToyState.Empty || !pet.Alive() || !pet!.CanInteract() || !pet.CanUseObject(Object)) return false;
        animal = pet;
        equipType = EquipType.Auto;
        // A dropped or thrown pet is getting back up: it comes in at once, without a squat.
        if (pet.state == AnimalState.GetBackUp)
        {
            equipType = EquipType.Force;
            jump = false;
        }
        pet.UseToy(this);
        BeginEquip(pet.Object);
        return true;
    }

    public virtual void BeginEquip(SceneObject rider)
    {
        animalObject = rider;
        rider.Transform.Rotation = Quat.Identity;
        if (rider.Get<Rigidbody>() is { } body) body.IsKinematic = true;
        if (rider.Get<AnimalBehaviour>() is { } pet)
        {
            pet.DisableRagdoll();
            pet.activeToy = this;
        }
        var at = rider.Transform.Position;
        var z = Maths.Clamp(at.z, MinFloorZ, MaxFloorZ);
        beginPos = new Vec3(at.x, World.GetYFromZ(z), z);
        startPos = at;
        jumpTime = 0;
        jumpState = AnimalJumpState.Start;
        if (Movement is { } movement) movement.TimeScale = 2;
        if (jump) animationTrack = Play(PetMoves.Squat, false);
        state = ToyState.Equipping;
        if (hoverFeedback is not null) hoverFeedback.canHover = false;
    }

    protected virtual void JumpEnded() { }

    protected virtual void EndEquip()
    {
        if (dropCollider is not null) dropCollider.Enabled = false;
        if (Pose is { } pose)
        {
            pose.SetAnimation(PetMoves.EmotionTrack, Chance.Pick(PetMoves.ActionClickEmotions), false);
            pose.AddAnimation(PetMoves.EmotionTrack, PetMoves.Neutral, true);
        }
        Play(PetMoves.Idle, true);
        state = ToyState.Equipped;
        animal?.coolDownTimer?.StartTimer(Object);
    }

    public virtual void BeginRemove()
    {
        ResetTracks();
        animationTrack = Play(PetMoves.Squat, false);
        startPos = animalObject?.Transform.Position ?? startPos;
        jumpTime = 0;
        // Without the squat the pet springs at once, while the squat still plays.
        jumpState = jump ? AnimalJumpState.Start : AnimalJumpState.InAir;
        state = ToyState.Removing;
    }

    protected virtual void Removing()
    {
        switch (jumpState)
        {
            case AnimalJumpState.Start:
                if (Waiting()) return;
                LeaveGround();
                break;
            case AnimalJumpState.InAir:
                LandingSquat();
                if (!AnimateFromTo(startPos, beginPos, 0)) return;
                if (animalObject.Alive()) animalObject!.Transform.Position = beginPos;
                jumpState = AnimalJumpState.End;
                break;
            case AnimalJumpState.End:
                if (Waiting()) return;
                animationTrack = null;
                EndRemove();
                jumpState = AnimalJumpState.InAir;
                break;
        }
    }

    /// <summary>Hands the pet back to the room, walking, and lets the toy take the next one.</summary>
    protected virtual void EndRemove()
    {
        if (dropCollider is not null) dropCollider.Enabled = true;
        jump = false;
        state = ToyState.Removed;
        if (animal.Alive())
        {
            animal!.Transform.Rotation = Quat.Identity;
            animal.SetState(AnimalState.Walking);
            animal.coolDownTimer?.StartTimer(Object);
            if (animal.sphereCollider is { } sphere) sphere.Enabled = true;
            if (animal.rb is { } body)
            {
                body.UseGravity = true;
                body.IsKinematic = false;
            }
        }
        animal = null;
        animalObject = null;
        if (hoverFeedback is not null) hoverFeedback.canHover = true;
    }

    protected virtual void EquipedUpdate()
    {
        equipedTimer += Time.Delta;
        if (equipedTimer < timeInToy) return;
        BeginRemove();
        equipedTimer = 0;
    }

    protected virtual void RemovedUpdate() => state = ToyState.Empty;

    protected virtual void ToyUpdate()
    {
        switch (state)
        {
            case ToyState.Equipping: Equiping(); break;
            case ToyState.Equipped: EquipedUpdate(); break;
            case ToyState.Removing: Removing(); break;
            case ToyState.Removed: RemovedUpdate(); break;
        }
    }

    /// <summary>A tap on a ridden toy makes the rider sparkle; a finger on a free one makes it swell until lifted.</summary>
    public virtual void OnTouch(ZumiTouch touch)
    {
        if (animal.Alive())
        {
            if (World.instance?.toyInteractFX is { } fx) Objects.Spawn(fx, animal!.Transform.Position + new Vec3(0, 0.6f, 0));
        }
        else if (hoverFeedback is not null)
        {
            hoverFeedback.hoverTouch = touch;
            hoverFeedback.hovering = true;
            hoverFeedback.hoveringTouch = true;
        }
    }

    /// <summary>A pet that bumps into the toy gets on by itself when it is free to.</summary>
    public virtual void ContactEnter(Collider other)
    {
        if (other.Object.Get<AnimalBehaviour>() is not { } pet) return;
        if (busy.Contains(pet.state) || pet.coolDownTimer?.IsCoolDownCompleteForObject(Object) == false) return;
        if (pet.interact_type == InteractionTypes.StrongSwipe || pet.state == AnimalState.Dragging || state != ToyState.Empty) return;
        jump = pet.state != AnimalState.GetBackUp;
        EquipToy(pet, true);
    }

    public virtual void ContactStay(Collider other) { }
    public virtual void BodyContactEnter(Collider other) => ContactEnter(other);
    public virtual void BodyContactStay(Collider other) => ContactStay(other);

    public void SetEmpty() => state = ToyState.Empty;

    void Equiping()
    {
        switch (jumpState)
        {
            case AnimalJumpState.Start:
                if (Waiting()) return;
                LeaveGround();
                break;
            case AnimalJumpState.InAir:
                if (playEquipLand) LandingSquat();
                var seat = toySnapPosition ?? Transform;
                if (!AnimateFromTo(startPos, seat.Position, seat.Rotation.ZDegrees)) return;
                if (animalObject.Alive()) animalObject!.Transform.Position = seat.Position;
                jumpState = AnimalJumpState.End;
                JumpEnded();
                break;
            case AnimalJumpState.End:
                if (Waiting()) return;
                animationTrack = null;
                EndEquip();
                break;
        }
    }

    /// <summary>One frame of a hop from the start point; true once the pet has come down.</summary>
    protected bool AnimateFromTo(Vec3 start, Vec3 end, float angle)
    {
        if (!animalObject.Alive()) return true;
        var sound = SoundController.instance;
        if (jumpTime <= 0) sound?.PlaySound(Sounds.AnimalJump, 2, true, Transform.Position.x);
        jumpTime += Time.Delta * HopSpeed;
        var t = animalObject!.Transform;
        t.Position = World.Parabola(start, end, jumpHeight, jumpTime);
        var target = freezeRotation ? 0 : angle;
        var current = t.Rotation.ZDegrees;
        var turned = Maths.SmoothDamp(current, current + Maths.DeltaAngle(current, target), ref smoothAngleVelocity, smoothTime, Time.Delta);
        t.Rotation = Quat.Euler(0, 0, turned);
        if (jumpTime < 1) return false;
        sound?.PlaySound(Sounds.AnimalDrop, 1, true, Transform.Position.x);
        return true;
    }

    /// <summary>Keeps the rider on the seat point as the toy moves it.</summary>
    protected void FollowSeat()
    {
        if (!animalObject.Alive() || toySnapPosition is not { } seat) return;
        animalObject!.Transform.Position = seat.Position;
        animalObject.Transform.Rotation = seat.Rotation;
    }

    bool Waiting() => animationTrack is { IsComplete: false };

    void LeaveGround()
    {
        Play(PetMoves.InTheAir, true);
        animationTrack = null;
        jumpState = AnimalJumpState.InAir;
    }

    void LandingSquat()
    {
        if (animationTrack is null && jumpTime >= LandingSquatAt) animationTrack = Play(PetMoves.Squat, false);
    }

    protected void ResetTracks()
    {
        if (Pose is not { } pose) return;
        pose.ClearTrack(PetMoves.EmotionTrack);
        pose.ClearTrack(PetMoves.MovementTrack);
    }

    protected AnimationState? Pose => animal?.skeletonAnimation?.State;
    TrackEntry? Movement => Pose?.GetCurrent(PetMoves.MovementTrack);
    protected TrackEntry? Play(string animation, bool loop) => Pose?.SetAnimation(PetMoves.MovementTrack, animation, loop);
}
