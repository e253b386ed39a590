using System.Collections;
using Vorpuffs.Engine;
using Timer = Vorpuffs.Game.Timers.Timer;

namespace Vorpuffs.Game;

/// <summary>The matching machine: two grown pets dropped into its pods are looked up in the combination table; a pair
/// that makes a kind the room lacks lights that kind's egg on the display and the machine nods, any other pair makes it
/// shake its head. The start button then runs it for two seconds, after which both pets hop out and the egg is laid.
/// While it works the pair is kept in the stored settings, so a machine closed mid-work finishes after a restart.</summary>
public sealed class Machine : Component, ITouchable
{
    public const string EggsSlot = "eggs";
    public const string Idle = "idle", IdleQuestionMark = "idle_question", Correct = "correct", Wrong = "wrong", Processing = "processing";

    /// <summary>The machine's countdown. Nothing in the machine sets or shows it; tapped while the machine works, it
    /// offers the speed-up popup.</summary>
    public Timer? timer;

    public Transform? pod1Snap, pod2Snap;
    public AnimalBehaviour? animal1, animal2;
    public string machineIdle = Idle, machineIdleQuestionMark = IdleQuestionMark, machineCorrect = Correct, machineWrong = Wrong,
        machineProcessing = Processing;
    public SkeletonAni? machineIdleAni, machineIdleQuestionMarkAni, machineCorrectAni, machineWrongAni, machineProcessingAni;
    public SkeletonAnimator? machineSkeletonObj;
    public SkeletonAnimationsController? animator;
    public MachineResults result = MachineResults.Waiting;
    public AnimalTypes matchingResult = AnimalTypes.None;
    public PopupMatchingHint? matchingHint;
    public bool working;
    public float workingTime = 2, workingTimer;
    public bool cooldown;
    public float cooldownTime = 2, cooldownTimer = 2;

    public bool isPod1Ocupied => animal1 is not null;
    public bool isPod2Ocupied => animal2 is not null;
    public Vec3 getPod1Pos => PodOf(pod1Snap).Position;
    public Vec3 getPod2Pos => PodOf(pod2Snap).Position;

    public void OnTouch(ZumiTouch touch) { }

    /// <summary>The animations are ready from waking, so the hint bubble may ask for the idle pose whichever of the two
    /// starts first.</summary>
    protected override void OnWake()
    {
        machineIdleAni = new SkeletonAni(machineIdle, AnimationTrack.Movement);
        machineIdleQuestionMarkAni = new SkeletonAni(machineIdleQuestionMark, AnimationTrack.Movement);
        machineCorrectAni = new SkeletonAni(machineCorrect, AnimationTrack.Movement);
        machineWrongAni = new SkeletonAni(machineWrong, AnimationTrack.Movement);
        machineProcessingAni = new SkeletonAni(machineProcessing, AnimationTrack.Movement);
        if (machineSkeletonObj is not null) animator = new SkeletonAnimationsController(machineSkeletonObj);
    }

    protected override void OnEnabled()
    {
        if (timer is not null) timer.OnTouched += OnTimerTouch;
    }

    protected override void OnDisabled()
    {
        if (timer is not null) timer.OnTouched -= OnTimerTouch;
    }

    protected override void OnStart()
    {
        var at = Transform.Position;
        Transform.Position = new Vec3(at.x, World.GetYFromZ(at.z), at.z);
        result = MachineResults.Waiting;
        SetMachineIdleAnim();
        // Nothing in the machine shows its countdown, so it starts hidden whether or not work resumes.
        timer?.Hide();
        if (StoredSettings.GetInt("MatchingMachineActive", 0) == 1) Restore();
    }

    /// <summary>The pair that was at work when the game closed goes back into the pods. The work carries on only when
    /// both are still here and their egg is still missing; otherwise the machine stops and the pets may be taken out.</summary>
    void Restore()
    {
        var room = World.instance;
        if (room?.FindAnimalByID(StoredSettings.GetInt("MatchingAnimal1", -1)) is { } first) putAnimalInPod1(first);
        if (room?.FindAnimalByID(StoredSettings.GetInt("MatchingAnimal2", -1)) is { } second && second != animal1) putAnimalInPod2(second);
        if (result == MachineResults.Correct) StartWork();
        else StopWork();
    }

    protected override void OnFrame()
    {
        if (cooldown)
        {
            if (cooldownTimer <= 0)
            {
                cooldownTimer = cooldownTime;
                cooldown = false;
            }
            cooldownTimer -= Time.Delta;
        }
        if (animal1 is not null && !InPod(animal1)) Free(ref animal1, pod1Snap);
        if (animal2 is not null && !InPod(animal2)) Free(ref animal2, pod2Snap);
        if (working && !CanFinish())
        {
            StopWork();
            return;
        }
        if (!working && result == MachineResults.Correct && ResultIsHere())
        {
            // The kind turned up elsewhere before the start press.
            SetResultWrong();
            matchingHint?.Hide();
            return;
        }
        if (!working) return;
        workingTimer += Time.Delta;
        if (workingTimer < workingTime || cooldown) return;
        FinishMatchingSequence();
        cooldown = true;
    }

    /// <summary>An egg is laid only for a full pair whose kind the room still lacks: a pet gone from its pod, or the
    /// kind bought or hatched meanwhile, stops the work instead.</summary>
    bool CanFinish() => animal1 is not null && animal2 is not null && matchingResult != AnimalTypes.None && !ResultIsHere();

    bool ResultIsHere() => World.instance?.AnimalExists(matchingResult) ?? false;

    static bool InPod(AnimalBehaviour pet) => pet.Alive() && pet.state == AnimalState.InPod;

    /// <summary>The pod is emptied before the verdict is worked out again.</summary>
    void Free(ref AnimalBehaviour? pet, Transform? pod)
    {
        SetPodOpen(pod, true);
        if (pet.Alive() && pet!.machinePod == PodOf(pod).Object) pet.machinePod = null;
        pet = null;
        displayResult();
    }

    public void putAnimalInPod1(AnimalBehaviour animal)
    {
        animal1 = animal;
        PutInside(animal, pod1Snap);
    }

    public void putAnimalInPod2(AnimalBehaviour animal)
    {
        if (animal.rb is { } body) body.IsKinematic = true;
        animal2 = animal;
        PutInside(animal, pod2Snap);
    }

    void PutInside(AnimalBehaviour animal, Transform? pod)
    {
        var snap = PodOf(pod);
        animal.PutInside(snap.Position);
        displayResult();
        SetPodOpen(pod, false);
        animal.machinePod = snap.Object;
        SoundController.instance?.PlaySound(Sounds.AnimalDrop, 1, true, Transform.Position.x);
    }

    Transform PodOf(Transform? pod) => pod ?? Transform;

    void SetPodOpen(Transform? pod, bool open)
    {
        if (PodOf(pod).Object.Get<Collider2D>() is { } drop) drop.Enabled = open;
    }

    /// <summary>The verdict on the pods: with a pair, the egg it makes lights the display when the room lacks that kind.</summary>
    public void displayResult()
    {
        if (animal1 is null || animal2 is null)
        {
            result = MachineResults.Waiting;
            ShowEgg(null);
            SetMachineIdleAnim();
            return;
        }
        matchingResult = MatchingScheme.instance?.TryMatch(animal1.animalData.type, animal2.animalData.type) ?? AnimalTypes.None;
        if (matchingResult == AnimalTypes.None || ResultIsHere())
        {
            SetResultWrong();
            return;
        }
        ShowEgg(matchingResult.ToString());
        SetResultCorrect();
    }

    void SetResultCorrect()
    {
        Play(machineCorrectAni);
        result = MachineResults.Correct;
        SoundController.instance?.PlaySound(Sounds.MachineApprove);
    }

    void SetResultWrong()
    {
        Play(machineWrongAni);
        ShowEgg(null);
        result = MachineResults.Wrong;
        SoundController.instance?.PlaySound(Sounds.MachineNegative);
        if (matchingHint?.popupType == PopupType.OptionalHint) matchingHint.TryShowHint();
    }

    /// <summary>Idle, with a question mark over it while the hint bubble knows a pair with only one parent here. A
    /// working machine keeps working, whoever asks: its bubble starting after a restored machine, or a pet growing up.</summary>
    public void SetMachineIdleAnim()
    {
        if (working) return;
        if (matchingHint is { } hint && !hint.CanMatch() && hint.CanMatchOptional()) Play(machineIdleQuestionMarkAni);
        else Play(machineIdleAni);
        ShowEgg(null);
    }

    /// <summary>The start button: a right pair starts the work; anything else brings the hint bubble up, ending its rest
    /// after an egg.</summary>
    public void BeginMatching()
    {
        if (working) return;
        if (animal1 is not null && animal2 is not null && result == MachineResults.Correct)
        {
            StartWork();
            SoundController.instance?.PlaySound(Sounds.MachineClick);
            SoundController.instance?.PlaySound(Sounds.MachineWorking);
            return;
        }
        if (matchingHint is not { } hint) return;
        if (hint.state == PopupState.CoolDown) hint.state = PopupState.Inactive;
        hint.TryShowHint();
    }

    void StartWork()
    {
        SetTouchable(false);
        Play(machineProcessingAni);
        StoredSettings.SetInt("MatchingMachineActive", 1);
        StoredSettings.SetInt("MatchingAnimal1", animal1!.animalData.id);
        StoredSettings.SetInt("MatchingAnimal2", animal2!.animalData.id);
        matchingHint?.Hide();
        result = MachineResults.Waiting;
        working = true;
        workingTimer = 0;
    }

    /// <summary>Work that cannot end in an egg: the machine stops, forgets it in the stored settings, and the pets in
    /// the pods may be picked up again.</summary>
    void StopWork()
    {
        working = false;
        workingTimer = 0;
        StoredSettings.SetInt("MatchingMachineActive", 0);
        SetTouchable(true);
        matchingHint?.Hide();
        if (animal1 is null || animal2 is null) SetMachineIdleAnim();
        else if (result != MachineResults.Wrong) SetResultWrong();
    }

    void SetTouchable(bool on)
    {
        foreach (var pet in new[] { animal1, animal2 })
            if (pet.Alive() && pet!.touchCollider is { } collider) collider.Enabled = on;
    }

    /// <summary>Both pets hop out and the egg of their kind is laid at the first free egg place.</summary>
    public void FinishMatchingSequence()
    {
        workingTimer = 0;
        matchingHint?.BeginCoolDown();
        if (animal1 is { } first) StartRoutine(RemoveAnimalRoutine(first, pod1Snap));
        if (animal2 is { } second) StartRoutine(RemoveAnimalRoutine(second, pod2Snap));
        animal1 = animal2 = null;
        if (World.instance is { } room)
        {
            var z = Chance.Range(-3f, 0f);
            var position = new Vec3(room.GetEggXPos(-1), World.GetYFromZ(z), z);
            var record = new AnimalData();
            record.Init(matchingResult, AnimalLifeTypes.Egg);
            StoredSettings.SetInt(matchingResult + "Number", room.animalId);
            record.id = room.animalId;
            room.animalId += 1;
            StoredSettings.SetInt("AnimalId", room.animalId);
            LayEgg(room, record, position);
        }
        working = false;
        result = MachineResults.Waiting;
        SetMachineIdleAnim();
        StoredSettings.SetInt("MatchingMachineActive", 0);
        StoredSettings.SetInt("MatchingCount", StoredSettings.GetInt("MatchingCount", 0) + 1);
        matchingHint?.TryShowHint();
    }

    /// <summary>The egg takes its record before it wakes, and then looks after itself: it joins the room, stores its
    /// kind and place and starts hatching.</summary>
    static void LayEgg(World room, AnimalData record, Vec3 position)
    {
        if (room.babyAnimalTemplate is null) return;
        var obj = room.babyAnimalTemplate.Build();
        obj.Transform.LocalPosition = position;
        obj.Get<AnimalBabyBehaviour>()?.SetAnimalData(record);
        Objects.Spawn(obj, room.gameParent?.Transform);
    }

    /// <summary>A pet waits a moment with a happy face, crouches and hops out to a spot up to two units aside, then
    /// walks off on its own.</summary>
    public IEnumerator RemoveAnimalRoutine(AnimalBehaviour pet, Transform? pod)
    {
        var start = pet.Transform.Position;
        var z = Maths.Clamp(start.z, -3, 0);
        var end = new Vec3(start.x + Chance.Range(-2f, 2f), World.GetYFromZ(z), z);
        var moves = pet.animList;
        pet.ResetTrack(moves.TrackEmotion);
        pet.ResetTrack(moves.TrackMovement);
        pet.PlayAnimation(moves.animationsData.idle);
        pet.PlayRandomAnimation(moves.ActionClickEmotions);
        yield return Wait.Seconds(Chance.Range(0.75f, 1.25f));
        if (!pet.Alive()) yield break;
        pet.ResetTrack(moves.TrackEmotion);
        var squat = moves.animationsData.squat;
        pet.animController.PlayAnimation(squat, false);
        yield return Wait.Seconds(pet.skeletonAnimation.Data.FindAnimation(squat.RefAni)?.Duration ?? 0);
        if (!pet.Alive()) yield break;
        pet.PlayAnimation(moves.animationsData.inTheAir);
        for (var t = 0f; t < 1;)
        {
            t = MathF.Min(t + Time.Delta, 1);
            pet.Transform.Position = World.Parabola(start, end, 1, t);
            yield return null;
            if (!pet.Alive()) yield break;
        }
        SetPodOpen(pod, true);
        if (pet.touchCollider is { } touch) touch.Enabled = true;
        pet.SetState(AnimalState.Walking);
        if (pet.sphereCollider is { } sphere) sphere.Enabled = true;
        if (pet.rb is { } body)
        {
            body.UseGravity = true;
            body.IsKinematic = false;
        }
        pet.machinePod = null;
    }

    /// <summary>A tap on the countdown while the room's machine works offers to speed it up.</summary>
    public void OnTimerTouch()
    {
        if (World.instance is { machine.working: true } room) room.ShowPopup(Popups.AdToSkipMatching);
    }

    void ShowEgg(string? kind)
    {
        if (machineSkeletonObj?.Skeleton.FindSlot(EggsSlot) is { } slot) slot.AttachmentName = kind;
    }

    void Play(SkeletonAni? animation)
    {
        if (animator is null || animation is null || machineSkeletonObj?.Data.FindAnimation(animation.RefAni) is null) return;
        animator.PlayAnimation(animation, true);
    }
}
