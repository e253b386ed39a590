using Vorpuffs.Engine;
using Timer = Vorpuffs.Game.Timers.Timer;

namespace Vorpuffs.Game;

/// <summary>A bed with one or more seats. A pet that walks in or is dropped on it hops into a free seat, lies down and
/// sleeps under a countdown that grows with the number of pets in the room, then hops back out and walks on; no bed
/// takes it again for a minute. Each seat is stored as it changes, so a sleeper is still asleep after a restart.</summary>
public sealed class BedBehaviour : Component, ITouchable
{
    /// <summary>How long a pet that slept refuses every bed, in seconds.</summary>
    public const float RestCoolDown = 60;

    public HoverFeedback? hoverFeedback;
    public Timer[] timers = [];
    public Transform[] animalPositions = [];
    public AnimalBehaviour?[] animals = [];
    public int bedType;
    public float jumpHeight = 1.5f;
    public Vec3 startPos;
    public float smoothAngleVelocity;
    public float smoothTime = 0.1f;
    public readonly List<AudioSource> sleepingSources = [];
    public bool isInitialized;

    public int SeatCount => animals.Length;

    public bool IsSeatEmpty(int seat) => !animals[seat].Alive();

    /// <summary>How long a pet sleeps with this many grown pets in the room: ten seconds more for every ten in the
    /// square of the count, never under ten.</summary>
    public static int SleepSeconds(int grownPets) => Math.Max(10, grownPets * grownPets / 10 * 10 + 10);

    public static string ActiveKey(int seat, int bed) => $"BedSeat{seat}Active{bed}";
    public static string AnimalKey(int seat, int bed) => $"BedSeat{seat}Animal{bed}";
    public static string SelfKey(int seat, int bed) => $"BedSeat{seat}Self{bed}";
    public static string EndKey(int seat, int bed) => $"BedSeat{seat}{bed}";

    public void OnTouch(ZumiTouch touch) { }

    /// <summary>Puts the pet into the seat its bed data names. At start-up (<paramref name="equipLoad"/>) it is settled
    /// at once; otherwise it hops in, after a squat when it walked in by itself.</summary>
    public void BeginEquip(AnimalBehaviour? pet, bool equipLoad)
    {
        if (!pet.Alive() || !pet!.CanInteract() || !pet.CanUseObject(Object)) return;
        if (pet.state is AnimalState.InToy or AnimalState.InBed || pet.animalBedState != AnimalBedState.Empty || pet.bedData is not { } seat) return;
        if (pet.skeletonAnimation?.State.GetCurrent(PetMoves.MovementTrack) is { } movement) movement.TimeScale = 2;
        pet.SetState(AnimalState.InBed);
        animals[seat.seat] = pet;
        pet.bedSeat = seat.seat;
        if (pet.sphereCollider is { } sphere) sphere.IsTrigger = true;
        if (pet.rb is { } body) body.IsKinematic = true;
        pet.jumpState = AnimalJumpState.InAir;
        var at = pet.Transform.Position;
        var z = Maths.Clamp(at.z, -3, 2);
        pet.beginPos = new Vec3(at.x, World.GetYFromZ(z), z);
        startPos = at;
        pet.Transform.SetParent(Transform, keepWorldPosition: true);
        pet.jumpTime = 0;
        if (seat.enterOnCollision)
        {
            pet.jumpState = AnimalJumpState.Start;
            pet.trackEntry = Play(pet, PetMoves.Squat, false);
        }
        pet.animalBedState = equipLoad ? AnimalBedState.Equipped : AnimalBedState.Equipping;
    }

    /// <summary>A pet that walks into the bed lies down in the first free seat.</summary>
    public void ContactEnter(Collider other)
    {
        if (!isInitialized || other.Object.Get<AnimalBehaviour>() is not { } pet) return;
        // A sleeper brushing the trigger must keep the seat record it lies in.
        if (pet.state is AnimalState.InBed || pet.animalBedState != AnimalBedState.Empty) return;
        if (pet.state is AnimalState.Dragging or AnimalState.InToy or AnimalState.WaitingForFood) return;
        if (pet.interact_type == InteractionTypes.StrongSwipe || pet.coolDownTimer?.IsCoolDownCompleteForObject(Object) == false) return;
        if (FreeSeat() is not { } seat) return;
        pet.InitBedSeatData(seat, true, true);
        BeginEquip(pet, false);
    }

    protected override void OnTriggerEnter(Collider other) => ContactEnter(other);

    protected override void OnStart()
    {
        isInitialized = true;
        for (var seat = 0; seat < SeatCount; seat++) Restore(seat);
        TryEnableHoverFeedback();
    }

    protected override void OnFrame()
    {
        foreach (var pet in animals)
        {
            if (!pet.Alive()) continue;
            switch (pet!.animalBedState)
            {
                case AnimalBedState.Equipping:
                    PerformJump(pet, startPos, animalPositions[pet.bedSeat].Position, AnimalBedState.Equipped);
                    break;
                case AnimalBedState.Equipped:
                    if (timers.ElementAtOrDefault(pet.bedSeat) is { } timer && timer.IsDone())
                    {
                        timer.Hide();
                        BeginRemove(pet);
                    }
                    break;
                case AnimalBedState.Removing:
                    PerformJump(pet, animalPositions[pet.bedSeat].Position, pet.beginPos, AnimalBedState.Removed);
                    break;
            }
        }
    }

    void PerformJump(AnimalBehaviour pet, Vec3 from, Vec3 to, AnimalBedState finalState)
    {
        switch (pet.jumpState)
        {
            case AnimalJumpState.Start:
                // A squat that never played holds nothing up.
                if (pet.trackEntry is null or { IsComplete: true })
                {
                    pet.jumpState = AnimalJumpState.InAir;
                    pet.trackEntry = null;
                    Play(pet, PetMoves.InTheAir, false);
                }
                break;
            case AnimalJumpState.InAir:
                if (pet.trackEntry is null && pet.jumpTime >= ToyBase.LandingSquatAt) pet.trackEntry = Play(pet, PetMoves.Squat, false);
                if (!AnimateFromTo(pet, from, to)) return;
                pet.jumpState = AnimalJumpState.End;
                pet.Transform.Position = to;
                break;
            case AnimalJumpState.End:
                if (pet.trackEntry is { IsComplete: false }) return;
                pet.trackEntry = null;
                LieDown(pet);
                pet.animalBedState = finalState;
                if (finalState == AnimalBedState.Removed) FinalizeRemove(pet);
                else FinalizeEquip(pet);
                break;
        }
    }

    bool AnimateFromTo(AnimalBehaviour pet, Vec3 start, Vec3 end)
    {
        var sound = SoundController.instance;
        if (pet.jumpTime <= 0) sound?.PlaySound(Sounds.AnimalJump, 2, true, Transform.Position.x);
        pet.jumpTime += Time.Delta * ToyBase.HopSpeed;
        pet.Transform.Position = World.Parabola(start, end, jumpHeight, pet.jumpTime);
        var current = pet.Transform.LocalAngle;
        var turned = Maths.SmoothDamp(current, current + Maths.DeltaAngle(current, 0), ref smoothAngleVelocity, smoothTime, Time.Delta);
        pet.Transform.Rotation = Quat.Euler(0, 0, turned);
        if (pet.jumpTime < 1) return false;
        sound?.PlaySound(Sounds.AnimalDropOnBed, 1, true, Transform.Position.x);
        return true;
    }

    void FinalizeEquip(AnimalBehaviour pet)
    {
        pet.Sleep();
        var seat = pet.bedSeat;
        var self = pet.bedData?.enterOnCollision ?? false;
        StoredSettings.SetInt(SelfKey(seat, bedType), self ? 1 : 0);
        StoredSettings.SetInt(ActiveKey(seat, bedType), 1);
        StoredSettings.SetInt(AnimalKey(seat, bedType), pet.animalData.id);
        if (pet.bedData?.showTimer ?? false)
        {
            var now = Time.Now;
            var end = now.AddSeconds(SleepSeconds(World.instance?.animals.Count ?? 0));
            PlayerDataManager.Instance.SetBedSeatStartTime(seat, bedType, now);
            if (timers.ElementAtOrDefault(seat) is { } timer)
            {
                timer.Show();
                timer.SetTime(end, now);
            }
            StoredDates.Write(EndKey(seat, bedType), end);
        }
        TryEnableHoverFeedback();
        StartSnoring(pet);
    }

    void BeginRemove(AnimalBehaviour pet)
    {
        pet.jumpTime = 0;
        startPos = pet.Transform.Position;
        pet.coolDownTimer?.StartTimer(Object, RestCoolDown);
        pet.trackEntry = Play(pet, PetMoves.Squat, false);
        pet.skeletonAnimation?.State.SetAnimation(PetMoves.EmotionTrack, PetMoves.Neutral, false);
        pet.jumpState = AnimalJumpState.Start;
        pet.animalBedState = AnimalBedState.Removing;
        // Snores stop oldest first, whichever sleeper wakes.
        if (sleepingSources.Count == 0) return;
        SoundController.instance?.StopLoopSound(sleepingSources[0]);
        sleepingSources.RemoveAt(0);
    }

    void FinalizeRemove(AnimalBehaviour pet)
    {
        pet.jumpTime = 0;
        if (pet.skeletonAnimation?.State.GetCurrent(PetMoves.MovementTrack) is { } movement) movement.TimeScale = 1;
        pet.coolDownTimer?.StartTimer(Object, RestCoolDown);
        pet.SetState(AnimalState.Walking);
        if (pet.sphereCollider is { } sphere) sphere.IsTrigger = false;
        if (pet.rb is { } body) body.IsKinematic = false;
        pet.Transform.SetParent(World.instance?.gameParent?.Transform, keepWorldPosition: true);
        pet.animalBedState = AnimalBedState.Empty;
        timers.ElementAtOrDefault(pet.bedSeat)?.Hide();
        StoredSettings.SetInt(ActiveKey(pet.bedSeat, bedType), 0);
        animals[pet.bedSeat] = null;
        TryEnableHoverFeedback();
    }

    /// <summary>The bed swells under a dragged pet only while all its seats are free.</summary>
    void TryEnableHoverFeedback()
    {
        if (hoverFeedback is not null) hoverFeedback.canHover = animals.All(pet => !pet.Alive());
    }

    void Restore(int seat)
    {
        var timer = timers.ElementAtOrDefault(seat);
        if (StoredSettings.GetInt(ActiveKey(seat, bedType)) != 1)
        {
            timer?.Hide();
            return;
        }
        var end = StoredDates.Read(EndKey(seat, bedType));
        var pet = World.instance?.FindAnimalByID(StoredSettings.GetInt(AnimalKey(seat, bedType)));
        if (Time.Now > end)
        {
            timer?.Hide();
            StoredSettings.SetInt(ActiveKey(seat, bedType), 0);
            if (pet is null) return;
            pet.selfSleep = StoredSettings.GetInt(SelfKey(seat, bedType)) == 1;
            pet.coolDownTimer?.StartTimer(Object, RestCoolDown);
            return;
        }
        if (pet is not null && FreeSeat() is not null)
        {
            pet.InitBedSeatData(seat, true, false);
            BeginEquip(pet, true);
        }
        // A sleeper that is gone, or that the bed could not take back, leaves no countdown over an empty seat and no snore.
        if (pet is null || !ReferenceEquals(animals[seat], pet))
        {
            timer?.Hide();
            return;
        }
        if (timer is not null)
        {
            timer.Show();
            timer.SetTime(end, PlayerDataManager.Instance.GetBedSeatStartTime(seat, bedType));
        }
        LieDown(pet);
        StartSnoring(pet);
        pet.jumpTime = 1;
        pet.Transform.Position = animalPositions[pet.bedSeat].Position;
    }

    int? FreeSeat()
    {
        for (var seat = 0; seat < SeatCount; seat++)
            if (IsSeatEmpty(seat)) return seat;
        return null;
    }

    void StartSnoring(AnimalBehaviour pet)
    {
        if (SoundController.instance?.PlayLoopSound(Sounds.AnimalSleeping, true, pet.Transform.Position.x) is { } snore) sleepingSources.Add(snore);
    }

    static void LieDown(AnimalBehaviour pet)
    {
        Play(pet, PetMoves.Lay, true);
        pet.skeletonAnimation?.State.SetAnimation(PetMoves.EmotionTrack, PetMoves.EyesClose, false);
    }

    static TrackEntry? Play(AnimalBehaviour pet, string animation, bool loop) =>
        pet.skeletonAnimation?.State.SetAnimation(PetMoves.MovementTrack, animation, loop);
}
