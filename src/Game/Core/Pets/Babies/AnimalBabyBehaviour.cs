using NUVAK;
using Vorpuffs.Engine;
using Countdown = Vorpuffs.Game.Timers.Timer;

namespace Vorpuffs.Game;

/// <summary>A pet before it is grown: first an egg that counts down to hatching and cracks under taps, then a newborn
/// that greets the player, drinks from the milk bottle, sleeps between meals and, after enough meals, grows up on a tap.
/// One object serves both stages: it holds an egg body and a newborn body and shows one of them. Every step is stored
/// by the pet's id, so a room loaded again finds each egg and newborn where it was.</summary>
public partial class AnimalBabyBehaviour : Component, ITouchable
{
    const float PopInSpeed = 4;
    const float TapCooldown = 0.5f;
    const float EatTime = 6, EatEndTime = 2;
    const float HeartTime = 1.5f;
    const float TipPulse = 1.1f, TipPulseTime = 0.3f;
    const string CrackSlot = "cracks", CrackAttachment = "crack";

    public AnimalBabyStatus status = AnimalBabyStatus.Idle;
    public AnimalBabyState state = AnimalBabyState.CanInteract;
    public AnimalBabyEatState eatState = AnimalBabyEatState.None;

    /// <summary>The pet's record, set by the room before the baby wakes. One left as it was made, of no kind and no
    /// number, means the baby was placed without one.</summary>
    public AnimalData animalData = new();

    public AnimalLifeTypes type;
    public AudioSource? source;
    public float eatStateTimer;
    public Countdown? timer;
    public int tapToHatchCount = 3;
    public int tapToHatchCounter;
    public float tapToHatchCooldown;
    public int feedToGrowCount = 2;
    public int feedToGrowCounter;
    public string skinName = "default";
    public SkeletonAnimator? eggSkeleton, newbornSkeleton;
    public string eggIdle = "idle", eggHatch = "hatch";
    public string newbornAwake = "awake", newbornEat = "eat", newbornSleep = "sleep", newbornEatEnd = "eat_end", newbornSleepEnd = "sleep_end";
    public SkeletonAnimator? currentSkeletonObj;
    public SkeletonAnimationsController? eggAnimator, newbornAnimator;
    public float minSleepTime = 5, maxSleepTime = 8;
    public ParticleSystem? FXStarExplosion;
    public Template? eggEffectTemplate;
    public MindBubble? mindBubble;
    public float affectionTime = 3, affectionTimer;
    public float scale;
    public TrackEntry? eggJump;
    public SceneObject? tips;

    // Every stage animation plays on the movement track: a baby does one thing at a time, face and all.
    SkeletonAni eggIdleAni = new(), eggHatchAni = new();
    SkeletonAni newbornAwakeAni = new(), newbornEatAni = new(), newbornSleepAni = new(), newbornEatEndAni = new(), newbornSleepEndAni = new();

    Vec3 tipsScale;
    bool tipsPulsing;

    string Id => animalData.id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    static World? Room => World.instance;

    protected override void OnWake()
    {
        Room?.babyAnimals.Add(this);
        if (tips is not null) tipsScale = tips.Transform.LocalScale;
    }

    protected override void OnEnabled()
    {
        if (timer is not null) timer.OnTouched = OnTimerTouch;
    }

    protected override void OnDisabled()
    {
        if (timer is not null) timer.OnTouched = null;
    }

    protected override void OnDestroyed() => Room?.babyAnimals.Remove(this);

    protected override void OnStart()
    {
        // Shrunk only now, not on waking: the countdown finds its place beside the egg while the egg still has its
        // size. Nothing is drawn before the start, so the pop-in still begins from nothing.
        Transform.LocalScale = Vec3.Zero;
        Room?.newborns.Add(this);
        status = AnimalBabyStatus.Idle;
        MakeAnimators();
        var at = Transform.LocalPosition;
        Transform.LocalPosition = new Vec3(at.x, World.GetYFromZ(at.z), at.z);
        if (animalData is { type: AnimalTypes.None, id: 0 })
        {
            animalData.Init(AnimalTypes.PinkyHeart, AnimalLifeTypes.Egg);
            animalData.id = StoredSettings.GetInt("catNumber", 0);
        }
        tapToHatchCounter = StoredSettings.GetInt("tapToHatchCounter" + Id, 0);
        feedToGrowCounter = StoredSettings.GetInt("feedToGrowCounter" + Id, 0);
        state = (AnimalBabyState)StoredSettings.GetInt("babyState" + Id, (int)AnimalBabyState.CanInteract);
        status = (AnimalBabyStatus)StoredSettings.GetInt("babyStatus" + Id, (int)AnimalBabyStatus.Idle);
        Init(animalData);
    }

    void MakeAnimators()
    {
        if (eggSkeleton is not null) eggAnimator = new SkeletonAnimationsController(eggSkeleton);
        if (newbornSkeleton is not null) newbornAnimator = new SkeletonAnimationsController(newbornSkeleton);
        eggIdleAni = new SkeletonAni(eggIdle, AnimationTrack.Movement);
        eggHatchAni = new SkeletonAni(eggHatch, AnimationTrack.Movement);
        newbornAwakeAni = new SkeletonAni(newbornAwake, AnimationTrack.Movement);
        newbornEatAni = new SkeletonAni(newbornEat, AnimationTrack.Movement);
        newbornSleepAni = new SkeletonAni(newbornSleep, AnimationTrack.Movement);
        newbornEatEndAni = new SkeletonAni(newbornEatEnd, AnimationTrack.Movement);
        newbornSleepEndAni = new SkeletonAni(newbornSleepEnd, AnimationTrack.Movement);
    }

    public void SetAnimalData(AnimalData data) => animalData = data;

    /// <summary>(Re)builds the baby for its record's stage: on start, on hatching, and on growing up.</summary>
    public void Init(AnimalData data)
    {
        type = data.lifeType;
        skinName = data.type.ToString();
        eggSkeleton?.Object.SetActive(false);
        newbornSkeleton?.Object.SetActive(false);
        var progress = PlayerDataManager.Instance;
        if (progress.GetAnimalLifeType(data.type) == AnimalLifeTypes.Egg)
        {
            PlaceEggEffect();
            SoundController.instance?.PlaySound(Sounds.AnimalEggAppear);
        }
        progress.SetAnimalLifeType(data.type, type);
        World.SavePosition(data.type.ToString(), Transform.Position);
        switch (type)
        {
            case AnimalLifeTypes.Egg:
                currentSkeletonObj = eggSkeleton;
                Play(eggIdleAni, loop: true);
                ShowCrack();
                break;
            case AnimalLifeTypes.Newborn:
                BecomeNewborn();
                break;
            case AnimalLifeTypes.Adult:
                GrowUp(data);
                break;
        }
        ShowBody();
        ChangeType(type, false);
    }

    void BecomeNewborn()
    {
        // The body must be the newborn's before the stored status plays its animation on it.
        currentSkeletonObj = newbornSkeleton;
        if (StoredSettings.GetString("babyType" + Id, nameof(AnimalLifeTypes.Egg)) != nameof(AnimalLifeTypes.Newborn))
        {
            ChangeState(AnimalBabyState.ShowAffection);
            mindBubble?.Show((int)MindBubbleState.Heart, HeartTime, false);
            PlayStarEffect();
            ChangeStatus(AnimalBabyStatus.Idle);
        }
        else
        {
            ChangeStatus(status);
            ChangeState(state);
        }
        if (Room is { } room && !room.newbornsHatched.Contains(this)) room.newbornsHatched.Add(this);
    }

    void ShowBody()
    {
        if (currentSkeletonObj is not { } body) return;
        body.Object.SetActive(true);
        var skeleton = body.Skeleton;
        skeleton.SetSkin(skinName);
        skeleton.SetSlotsToSetupPose();
        body.State.Apply(skeleton);
        skeleton.UpdateWorldTransforms();
    }

    /// <summary>Stores the stage, and starts or restores the hatch countdown of an egg. The flag is kept for callers
    /// and changes nothing.</summary>
    public void ChangeType(AnimalLifeTypes type, bool resetHatch)
    {
        StoredSettings.SetString("babyType" + Id, type.ToString());
        if (type == AnimalLifeTypes.Newborn)
        {
            timer?.Hide();
            Room?.ActivateMilkBottleUI();
            return;
        }
        if (type != AnimalLifeTypes.Egg || timer is null) return;
        if (StoredSettings.GetInt("EggHatching" + Id, 0) == 1) RestoreCountdown(timer);
        else StartCountdown(timer);
    }

    void StartCountdown(Countdown countdown)
    {
        var start = Time.Now;
        var target = start.AddSeconds(EggHatchTimes.Seconds(animalData.id));
        PlayerDataManager.Instance.SetEggStartHatchTime(animalData.id, start);
        countdown.SetTime(target, start);
        countdown.Show();
        StoredDates.Write("Egg" + Id, target);
        StoredSettings.SetInt("EggHatching" + Id, 1);
    }

    /// <summary>A countdown started before goes on where it was. When its target cannot be read back, the wait is
    /// worked out again from when it started, so the player never waits twice for the same egg.</summary>
    void RestoreCountdown(Countdown countdown)
    {
        var start = PlayerDataManager.Instance.GetEggStartHatchTime(animalData.id);
        var key = "Egg" + Id;
        DateTime target;
        if (Readable(key)) target = StoredDates.Read(key);
        else
        {
            target = start.AddSeconds(EggHatchTimes.Seconds(animalData.id));
            StoredDates.Write(key, target);
        }
        countdown.SetSkipMinutes(StoredSettings.GetFloat("EggSkipMinutes" + Id, 0));
        countdown.SetTime(target, start);
        countdown.Show();
    }

    /// <summary>A stored moment that is there and parses; the earliest date, written on purpose, counts as readable.</summary>
    static bool Readable(string key) =>
        StoredSettings.GetDate(key, DateTime.MinValue) == StoredSettings.GetDate(key, DateTime.MaxValue);

    public void ChangeState(AnimalBabyState s)
    {
        state = s;
        StoredSettings.SetInt("babyState" + Id, (int)s);
        if (s == AnimalBabyState.CanGrow && type == AnimalLifeTypes.Newborn)
            mindBubble?.Show((int)MindBubbleState.Growup, 0, false);
    }

    public void ChangeStatus(AnimalBabyStatus s)
    {
        status = s;
        StoredSettings.SetInt("babyStatus" + Id, (int)s);
        switch (s)
        {
            case AnimalBabyStatus.Sleep:
                Play(newbornSleepAni, loop: true);
                CurrentAnimator?.AddToPlaySequence(newbornSleepEndAni, false, SleepLength());
                // Awake again, it does not freeze after its stretch while it waits to be hungry.
                CurrentAnimator?.AddToPlaySequence(newbornAwakeAni, true, 0);
                eatState = AnimalBabyEatState.Sleep;
                eatStateTimer = SleepLength();
                break;
            case AnimalBabyStatus.Idle:
                Play(type == AnimalLifeTypes.Egg ? eggIdleAni : newbornAwakeAni, loop: true);
                break;
            case AnimalBabyStatus.Hungry:
                mindBubble?.Show((int)MindBubbleState.BabyEat, 0, false);
                Play(newbornAwakeAni, loop: true);
                Room?.ActivateMilkBottleUI();
                break;
            case AnimalBabyStatus.Eat:
                mindBubble?.Show((int)MindBubbleState.Happy, 0, false);
                SoundController.instance?.PlaySound(Sounds.BabyEating);
                feedToGrowCounter++;
                StoredSettings.SetInt("feedToGrowCounter" + Id, feedToGrowCounter);
                Play(newbornEatAni, loop: true);
                eatState = AnimalBabyEatState.Eating;
                eatStateTimer = EatTime;
                break;
        }
    }

    float SleepLength() => Chance.Range(minSleepTime, maxSleepTime);

    protected override void OnFrame()
    {
        if (scale < 1)
        {
            scale = MathF.Min(scale + Time.Delta * PopInSpeed, 1);
            Transform.LocalScale = new Vec3(scale, scale, scale);
        }
        if (tapToHatchCooldown > 0) tapToHatchCooldown -= Time.Delta;
        if (type == AnimalLifeTypes.Egg) EggStep();
        else if (type == AnimalLifeTypes.Newborn) NewbornStep();
    }

    void EggStep()
    {
        if (timer is not null && timer.IsDone())
        {
            timer.Hide();
            HideTips();
            eggJump = Play(eggHatchAni, loop: false);
            ChangeState(AnimalBabyState.CanGrow);
        }
        if (tips is not null && !tips.ActiveSelf && state == AnimalBabyState.CanInteract) ShowTips(tips);
        PlaceBubble();
        if (state != AnimalBabyState.CanGrow) return;
        if (eggJump is null || eggJump.IsComplete) eggJump = Play(eggHatchAni, loop: false);
        ShowCrack();
        if (tapToHatchCounter < tapToHatchCount) return;
        SoundController.instance?.PlaySound(Sounds.EggHatch);
        animalData.lifeType = AnimalLifeTypes.Newborn;
        Init(animalData);
        if (mindBubble is { } bubble && bubble.IsShowing() && bubble.CanGrowUp()) bubble.Hide();
    }

    void ShowTips(SceneObject marker)
    {
        marker.SetActive(true);
        if (tipsPulsing) return;
        tipsPulsing = true;
        marker.Transform.ScaleTo(tipsScale * TipPulse, TipPulseTime).SetEase(Ease.Linear).SetLoops(-1, LoopKind.Yoyo);
    }

    void HideTips()
    {
        if (tips is null) return;
        Tweens.Kill(tips);
        tipsPulsing = false;
        tips.Transform.LocalScale = tipsScale;
        tips.SetActive(false);
    }

    void NewbornStep()
    {
        if (state == AnimalBabyState.ShowAffection)
        {
            affectionTimer += Time.Delta;
            if (affectionTimer <= affectionTime) return;
            ChangeState(AnimalBabyState.CanInteract);
            ChangeStatus(AnimalBabyStatus.Hungry);
            Room?.ActivateMilkBottleUI();
            return;
        }
        if (state != AnimalBabyState.CanInteract) return;
        PlaceBubble();
        if (eatState != AnimalBabyEatState.Hungry) eatStateTimer -= Time.Delta;
        if (eatStateTimer > 0) return;
        switch (eatState)
        {
            case AnimalBabyEatState.Eating:
                Play(newbornEatEndAni, loop: false);
                eatState = AnimalBabyEatState.EatingEnd;
                eatStateTimer = EatEndTime;
                break;
            case AnimalBabyEatState.EatingEnd:
                if (World.tutorialMode) NewbornCanGrow();
                else ChangeStatus(AnimalBabyStatus.Sleep);
                break;
            case AnimalBabyEatState.Sleep:
                if (FedEnough) NewbornCanGrow();
                else
                {
                    eatState = AnimalBabyEatState.None;
                    ChangeStatus(AnimalBabyStatus.Hungry);
                }
                break;
        }
    }

    /// <summary>Reviewers of the store's build see the whole life of a pet after a single meal.</summary>
    bool FedEnough => feedToGrowCounter >= feedToGrowCount || (NVNative.Instance.GetChannelName() == "AUDIT" && feedToGrowCounter >= 1);

    /// <summary>The newborn asks to grow up.</summary>
    public void NewbornCanGrow()
    {
        ChangeState(AnimalBabyState.CanGrow);
        ChangeStatus(AnimalBabyStatus.Idle);
        eatState = AnimalBabyEatState.None;
    }

    /// <summary>The bubble floats just above whichever body is shown, in front of it.</summary>
    void PlaceBubble()
    {
        if (mindBubble is not { } bubble || !bubble.IsShowing()) return;
        var height = currentSkeletonObj?.Object.Get<SkeletonRenderer>()?.LocalBounds.height ?? 0;
        bubble.Transform.LocalPosition = new Vec3(0, height, -3);
    }

    public void OnTouch(ZumiTouch touch)
    {
        if (type == AnimalLifeTypes.Egg)
        {
            if (state == AnimalBabyState.CanGrow) Crack();
            // Only reads the countdown: its one-time report belongs to the frame step.
            else if (timer is not null && Time.Now.AddMinutes(timer.SkipMinutes) < timer.TargetTime) Room?.OpenWatchAdToSpeedUpPopUp(this);
            return;
        }
        if (type != AnimalLifeTypes.Newborn || state != AnimalBabyState.CanGrow) return;
        animalData.lifeType = AnimalLifeTypes.Adult;
        Init(animalData);
        if (StoredSettings.GetInt("FirstGiftCoins", 0) != 0) return;
        Room?.CreateGift(GiftboxType.Coins, true, Transform.Position + new Vec3(1.5f, 0, 0));
        StoredSettings.SetInt("FirstGiftCoins", 1);
    }

    /// <summary>Every tap sounds and chips the shell; only taps half a second apart count towards opening it.</summary>
    void Crack()
    {
        SoundController.instance?.PlaySound(Sounds.EggCrack);
        PlaceEggEffect();
        if (tapToHatchCooldown > 0) return;
        tapToHatchCounter++;
        StoredSettings.SetInt("tapToHatchCounter" + Id, tapToHatchCounter);
        tapToHatchCooldown = TapCooldown;
    }

    public void OnTimerTouch() => Room?.OpenWatchAdToSpeedUpPopUp(this);

    /// <summary>The newborn leaves its baby body: a grown pet takes its place and, for the family's first, gifts arrive.</summary>
    void GrowUp(AnimalData data)
    {
        var room = Room;
        var position = Transform.LocalPosition;
        if (room is not null)
        {
            if (room.animals.Count == 0 && NVNative.Instance.GetChannelName() != "AUDIT")
            {
                StoredSettings.SetInt("ToyGiftIndex", 1);
                room.CreateGift(GiftboxType.ItemLevel, false, Vec3.Zero);
                StoredSettings.SetInt("ToyGiftIndex", 2);
                room.CreateGift(GiftboxType.ItemLevel, false, Vec3.Zero);
            }
            StoredSettings.SetInt("GamesUnlocked", 1);
            room.uiGames?.SetActive(true);
        }
        var pet = room is { animalTemplate: { } template } ? MakeGrownPet(room, template, data, position) : null;
        if (room is not null)
        {
            room.newborns.Remove(this);
            room.newbornsHatched.Remove(this);
            room.ActivateMilkBottleUI();
            if (room.starExplodeTemplate is { } stars) Objects.Spawn(stars, Transform.Position);
            if (pet is not null) room.portalController?.TrySpawnPortalBox(pet);
            room.TryInitWardrobeGift();
        }
        Objects.Destroy(Object);
    }

    static AnimalBehaviour? MakeGrownPet(World room, Template template, AnimalData data, Vec3 position)
    {
        var obj = template.Build();
        obj.Transform.LocalPosition = position;
        obj.Add(new Saveable { key = data.type.ToString() });
        Objects.Spawn(obj, room.gameParent?.Transform);
        if (obj.Get<AnimalBehaviour>() is not { } pet) return null;
        data.lifeType = AnimalLifeTypes.Adult;
        pet.Init(data);
        pet.InitStart();
        SoundController.instance?.PlaySound(Sounds.AnimalBirthday);
        World.AddNewAnimal(pet);
        return pet;
    }

    /// <summary>Stars burst from a newborn coming out.</summary>
    public void PlayStarEffect() => FXStarExplosion?.Play();

    /// <summary>One clip of the id's set, on the baby's own source.</summary>
    public void PlaySound(Sounds id)
    {
        if (source is null || SoundController.instance is not { } sounds || (int)id >= sounds.sounds.Length) return;
        var clips = sounds.sounds[(int)id].clips;
        if (clips.Length > 0) source.PlayOneShot(clips[Chance.Range(0, clips.Length)]);
    }

    void PlaceEggEffect()
    {
        if (eggEffectTemplate is null) return;
        Objects.Spawn(eggEffectTemplate, Transform.Position, Transform.Parent);
    }

    void ShowCrack()
    {
        if (eggSkeleton is null) return;
        if (tapToHatchCounter > 0 && tapToHatchCounter <= tapToHatchCount)
            eggSkeleton.Skeleton.SetAttachment(CrackSlot, CrackAttachment + tapToHatchCounter);
    }

    /// <summary>The controller of whichever body is shown.</summary>
    SkeletonAnimationsController? CurrentAnimator =>
        currentSkeletonObj is null ? null : currentSkeletonObj == eggSkeleton ? eggAnimator : currentSkeletonObj == newbornSkeleton ? newbornAnimator : null;

    TrackEntry? Play(SkeletonAni animation, bool loop) => CurrentAnimator?.PlayAnimation(animation, loop);
}
