using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A grown pet in the room: a body on the floor, a skeleton that acts, and one state machine. On its own it
/// waits, wanders, chases the ball, leaves trash, gets hungry and chats with the pets it meets; a finger can pick it up
/// and throw it; toys, beds and machines take it over and hand it back by setting a state.</summary>
public partial class AnimalBehaviour : Component, ITouchable
{
    public InteractionTypes interact_type;

    /// <summary>The 2D collider a finger picks the pet up by; the room and the machines switch it off and on.</summary>
    public Collider2D? touchCollider;

    public int bedSeat;
    public float trashTimeMin = 20, trashTimeMax = 40;
    public float trashTimer;
    public int trashFeedTimes;
    public float maxThrowVelocity = 12;
    public float minBabyEatTime = 30, maxBabyEatTime = 90;
    public float babyHungerTime, babyHungerTimer;
    public int babyFeedCounter;
    public readonly int babyFeedCount = 3;
    public float minAdultEatTime = 90, maxAdultEatTime = 180;
    public float adultHungerTime, adultHungerTimer;
    public AudioSource? source;
    public SkeletonAnimator skeletonAnimation = null!;
    public float moveForce = 1;
    public float moveDrag = 5;
    public bool isGrounded;
    public bool canGrow;
    /// <summary>Written only through <see cref="SetState"/>.</summary>
    public AnimalState state { get; private set; }
    public bool interestedInBall;
    public Rigidbody? rb;
    public Rigidbody2D? rb2d;
    public PetSurface pMat2D = new(0.8f, 0), pMat2DSlide = new(0, 0);
    public CircleCollider2D? myCollider2D;
    public BoxCollider2D? boxCollider2D;
    public PetSurface pMat = new(0.6f, 0);
    public SkeletonAnimationsController animController = null!;
    public AnimalAnimationsList animList = null!;
    public bool selfSleep;
    public SphereCollider? sphereCollider;
    public Vec2 destination, start, lastPos;
    public float timer, waitTime;
    public float defaultMass = 1;
    public CoolDownTimer? coolDownTimer;
    public float ignoreCollisionTimer = 10;
    public float ignoreCollisionTime = 10;
    public ZumiTouch? touch;
    public float babyScale;
    public MindBubble? mindBubble;
    public AnimalData animalData = new();
    public AnimalTypes initAs;
    public AnimalLifeTypes lifeType = AnimalLifeTypes.Adult;
    public bool forceInit;
    public bool physics2D;
    public bool isRagdoll;
    public PetSurface pMatRagdoll = new(0.2f, 0.3f);
    public bool delayFrame;
    public float affectionTime = 2, affectionTimer;
    public float jumpTime;
    public float rotVal;
    public float lastZ;
    public SceneObject? machinePod;
    public ToyBase? toy;

    /// <summary>The toy that took the pet last; the 2D ground asks it to let its rider off.</summary>
    public ToyBase? activeToy;
    public float runForce;
    public readonly float poopTime = 2;
    public float poopTimer;
    public AnimalJumpState jumpState;
    public TrackEntry? trackEntry;
    public BedSeatData? bedData;
    public Vec3 beginPos;
    public AnimalBedState animalBedState;
    public bool slide;
    public float hungerDisplayTime;
    public readonly float hungryWaitTime = 5;
    public float hungryWaitTimer;
    public bool checkForObjectsInPath;
    public readonly float minCommunicateAngle = 30, maxCommunicateAngle = 150;
    public AnimalDialog? dialog;
    public SceneObject? hat;
    public Sprite? matPostcard, hatMaterial;
    public SceneObject? receiveHatFX;
    public float walkStuckSpeedThreshold = 0.05f, walkStuckTimeout = 2;
    public float colliderRadius = 0.5f;
    public Vec3 colliderCenter;
    public float walkingTime, walkingDistance;

    /// <summary>Layers the ground test looks for the floor on.</summary>
    public int groundLayers = Physics.AllLayers;


    /// <summary>The pet wears clothes, drawn by its dress-up skin.</summary>
    public bool HasClothes { get; private set; }

    AnimalAnimationsData Anims => animList.animationsData;

    protected override void OnWake()
    {
        if (Get<SphereCollider>() is { } sphere)
        {
            colliderCenter = sphere.Center;
            colliderRadius = sphere.Radius;
        }
    }

    /// <summary>Takes the record, wears the kind's own skeleton from the room's pool and its skin, and starts idling.</summary>
    public void Init(AnimalData data)
    {
        animalData = data;
        initAs = data.type;
        if (World.instance is { } room && (int)data.type - 1 is var slot && slot >= 0 && slot < room.skeletons.Length
            && room.skeletons[slot] is { } own)
            skeletonAnimation.Use(own);
        var skeleton = skeletonAnimation.Skeleton;
        var kind = data.type.ToString();
        HasClothes = PlayerDataManager.Instance.GetAnimalClothing(data.type).Count > 0;
        if (HasClothes) skeleton.Skin = ClothSkinsCacheManager.Instance.GetAnimalDressUpSkin(data.type, skeleton.Data);
        else if (skeleton.Data.FindSkin(kind) is { } skin) skeleton.Skin = skin;
        skeleton.SetSlotsToSetupPose();
        skeletonAnimation.State.Apply(skeleton);
        skeleton.UpdateWorldTransforms();
        InitAnimations();
        PlayAnimation(Anims.idle);
        PlayAnimation(Anims.neutral);
    }

    /// <summary>Readies a pet the room has just made: its body, its timers, its size, its greeting and its needs.</summary>
    public void InitStart()
    {
        interact_type = InteractionTypes.None;
        rb = Get<Rigidbody>();
        var p = Transform.Position;
        Transform.Position = new Vec3(p.x, World.GetYFromZ(p.z), p.z);
        trashTimer = Chance.Range(trashTimeMin, trashTimeMax);
        if (rb is not null) defaultMass = rb.Mass;
        if (forceInit)
        {
            var data = new AnimalData();
            data.Init(initAs, lifeType);
            data.id = StoredSettings.GetInt(initAs + "Number", 0);
            Init(data);
        }
        babyScale = lifeType == AnimalLifeTypes.Baby ? -20 : 0;
        ScaleBy(babyScale);
        var firstTime = FirstAppearanceKey(animalData.id);
        if (StoredSettings.GetInt(firstTime, 0) == 0)
        {
            SetState(AnimalState.ShowAffection);
            StoredSettings.SetInt(firstTime, 1);
        }
        else SetState(AnimalState.Waiting);
        InitNeeds();
    }

    /// <summary>The key that remembers the pet has greeted the player; the blank after "animalId" is part of it.</summary>
    public static string FirstAppearanceKey(int id) => "animalId " + id + "_first_time_appear";

    public void InitAnimations() => animController = animList.Init();

    public void SetWalkstate() => SetState(AnimalState.Walking);

    public void InteractWithOtherAnimal(AnimalBehaviour other) => SetState(AnimalState.Talking);

    public void ScaleBy(float percent)
    {
        var s = 1 + percent / 100;
        Transform.LocalScale = new Vec3(s, s, s);
    }

    public void PlayAnimation(SkeletonAni ani) => animController.PlayAnimation(ani, true);

    public void PlayRandomAnimation(IReadOnlyList<SkeletonAni> list) => animController.PlayRandomAnimation(list, true);

    public void ResetTrack(SkeletonTrack track) => animController.ResetTrack(track);

    /// <summary>One take of the sound, once, from the pet's own voice.</summary>
    public void PlaySound(Sounds id)
    {
        if (source is null || SoundController.instance is not { } sounds || (int)id >= sounds.sounds.Length) return;
        var clips = sounds.sounds[(int)id].clips;
        if (clips.Length > 0) source.PlayOneShot(Chance.Pick(clips));
    }

    /// <summary>Runs the action after the given seconds of game time.</summary>
    public void DelayAction(float seconds, Action? action) => StartRoutine(Delayed(seconds, action));

    static System.Collections.IEnumerator Delayed(float seconds, Action? action)
    {
        yield return Wait.Seconds(seconds);
        action?.Invoke();
    }

    public bool CanInteract() =>
        mindBubble?.IsShowing() != true && state is not (AnimalState.PhysicsTakeOver or AnimalState.MidAir or AnimalState.Talking);

    /// <summary>The cool-down's answer for a toy or bed; a showing bubble is put away either way, as the pet turns to it.</summary>
    public bool CanUseObject(SceneObject obj)
    {
        var free = coolDownTimer?.IsCoolDownCompleteForObject(obj) ?? true;
        if (mindBubble?.IsShowing() == true) mindBubble.Hide();
        return free;
    }

    public bool CanEat() => state is AnimalState.Walking or AnimalState.Waiting or AnimalState.WaitingForFood or AnimalState.StopForFood;

    public void InitBedSeatData(int seat, bool showTimer, bool enterOnCollision) => bedData = new BedSeatData(seat, showTimer, enterOnCollision);

    public bool IsMachineWorking() =>
        World.instance?.machine is { } machine && state == AnimalState.InPod && machine.working;

    public void UseToy(ToyBase ride)
    {
        toy = ride;
        Transform.Rotation = Quat.Identity;
        if (rb is not null)
        {
            rb.UseGravity = false;
            rb.Velocity = Vec3.Zero;
        }
        SetState(AnimalState.InToy);
    }

    public void PutInside(Vec3 dest)
    {
        mindBubble?.Hide();
        if (rb is not null) rb.Velocity = Vec3.Zero;
        Transform.Position = dest;
        UprightInZ();
        SetState(AnimalState.InPod);
        if (rb is not null)
        {
            rb.IsKinematic = true;
            rb.UseGravity = false;
        }
        if (sphereCollider is not null) sphereCollider.IsTrigger = true;
    }

    public void Sleep()
    {
        DisableRagdoll();
        if (rb is not null) rb.IsKinematic = true;
        UprightInZ();
    }

    public void EnableRotation()
    {
        if (rb is not null) rb.Locks = BodyLocks.RotationX | BodyLocks.RotationY;
        if (sphereCollider is not null) pMatRagdoll.ApplyTo(sphereCollider);
    }

    public void DisableRotation()
    {
        if (rb is not null) rb.Locks = BodyLocks.Rotation;
        if (sphereCollider is not null) pMat.ApplyTo(sphereCollider);
    }

    public void EnableRagdoll()
    {
        if (rb is null) return;
        rb.IsKinematic = false;
        rb.UseGravity = true;
        if (sphereCollider is not null) sphereCollider.Enabled = true;
    }

    public void DisableRagdoll()
    {
        if (rb is not null) rb.Locks = BodyLocks.Rotation;
        isRagdoll = false;
    }

    /// <summary>A bump: a startled or giggly face, then back to neutral.</summary>
    public void AnimalCollision()
    {
        PlayRandomAnimation(animList.ActionOnCollisionEmotions);
        animController.AddToPlaySequence(Anims.neutral, true, 0);
    }

    /// <summary>Takes away the turn about z and keeps the rest.</summary>
    void UprightInZ()
    {
        var r = Transform.Rotation;
        Transform.Rotation = Quat.AngleAxis(-r.ZDegrees, Vec3.Forward) * r;
    }

    /// <summary>A pet held still stops dead: a kinematic body would otherwise drift on with what speed it had.</summary>
    void SetKinematic(bool on)
    {
        if (rb is null) return;
        if (on) rb.Velocity = Vec3.Zero;
        rb.IsKinematic = on;
    }

    Vec2 FloorPoint => new(Transform.Position.x, Transform.Position.z);

    static float FloorDistance(Vec2 a, Vec2 b) => (a - b).Length;
}
