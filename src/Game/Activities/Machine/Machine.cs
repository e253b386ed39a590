using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The matching machine: two grown pets dropped into its pods are looked up in the combination table; a pair
/// that makes a kind the room lacks lights the egg on its display and the machine nods, any other pair makes it shake
/// its head.</summary>
public sealed class Machine : Component, ITouchable
{
    public const string EggsSlot = "eggs";
    public const string Idle = "idle", IdleQuestionMark = "idle_question", Correct = "correct", Wrong = "wrong", Processing = "processing";

    public bool isPod1Ocupied, isPod2Ocupied;
    public Transform? pod1Snap, pod2Snap;
    public AnimalBehaviour? animal1, animal2;
    public MatchingScheme? scheme;
    public PopupMatchingHint? hint;
    public SkeletonAnimator? machineSkeletonObj;
    public MachineResults result = MachineResults.Waiting;
    public AnimalTypes matchingResult = AnimalTypes.None;
    public bool working;

    /// <summary>The countdown of the machine's magic; its speed-up popup takes minutes off it.</summary>
    public Timers.Timer? timer;

    public void OnTouch(ZumiTouch touch) { }

    protected override void OnStart()
    {
        var at = Transform.Position;
        Transform.Position = new Vec3(at.x, World.GetYFromZ(at.z), at.z);
        result = MachineResults.Waiting;
        SetMachineIdleAnim();
    }

    /// <summary>A pet the player dragged out of its pod frees the pod; a pair whose egg turned up elsewhere meanwhile
    /// is no longer a match.</summary>
    protected override void OnFrame()
    {
        if (isPod1Ocupied && !InPod(animal1)) animal1 = Free(pod1Snap, ref isPod1Ocupied);
        if (isPod2Ocupied && !InPod(animal2)) animal2 = Free(pod2Snap, ref isPod2Ocupied);
        if (!isPod1Ocupied || !isPod2Ocupied || result != MachineResults.Correct) return;
        if (World.instance?.AnimalExists(matchingResult) != true) return;
        SetResultWrong();
        working = false;
        hint?.Hide();
    }

    static bool InPod(AnimalBehaviour? pet) => pet.Alive() && pet!.state == AnimalState.InPod;

    AnimalBehaviour? Free(Transform? pod, ref bool occupied)
    {
        if ((pod ?? Transform).Object.Get<Collider2D>() is { } drop) drop.Enabled = true;
        occupied = false;
        result = MachineResults.Waiting;
        DisplayResult();
        return null;
    }

    public void putAnimalInPod1(AnimalBehaviour animal)
    {
        animal1 = animal;
        isPod1Ocupied = true;
        PutInside(animal, pod1Snap);
    }

    public void putAnimalInPod2(AnimalBehaviour animal)
    {
        if (animal.rb is { } body) body.IsKinematic = true;
        animal2 = animal;
        isPod2Ocupied = true;
        PutInside(animal, pod2Snap);
    }

    /// <summary>Idle, with a question mark over it while the hint bubble knows a pair with only one parent here.</summary>
    public void SetMachineIdleAnim()
    {
        var idle = hint is not null && !hint.CanMatch() && hint.CanMatchOptional() ? IdleQuestionMark : Idle;
        PlayMachine(idle);
        ShowEgg(null);
    }

    void PutInside(AnimalBehaviour animal, Transform? pod)
    {
        var snap = pod ?? Transform;
        animal.PutInside(snap.Position);
        DisplayResult();
        if (snap.Object.Get<Collider2D>() is { } drop) drop.Enabled = false;
        animal.machinePod = snap.Object;
        SoundController.instance?.PlaySound(Sounds.AnimalDrop, 1, true, Transform.Position.x);
    }

    void DisplayResult()
    {
        if (!isPod1Ocupied || !isPod2Ocupied || !animal1.Alive() || !animal2.Alive())
        {
            ShowEgg(null);
            SetMachineIdleAnim();
            return;
        }
        matchingResult = scheme?.TryMatch(animal1!.animalData.type, animal2!.animalData.type) ?? AnimalTypes.None;
        if (matchingResult == AnimalTypes.None || World.instance?.AnimalExists(matchingResult) != false)
        {
            SetResultWrong();
            return;
        }
        ShowEgg(matchingResult.ToString());
        PlayMachine(Correct);
        result = MachineResults.Correct;
        SoundController.instance?.PlaySound(Sounds.MachineApprove);
    }

    void SetResultWrong()
    {
        PlayMachine(Wrong);
        result = MachineResults.Wrong;
        SoundController.instance?.PlaySound(Sounds.MachineNegative);
        if (hint?.popupType == PopupType.OptionalHint) hint.TryShowHint();
    }

    void ShowEgg(string? kind)
    {
        if (machineSkeletonObj?.Skeleton.FindSlot(EggsSlot) is { } slot) slot.AttachmentName = kind;
    }

    void PlayMachine(string animation)
    {
        if (machineSkeletonObj?.Data.FindAnimation(animation) is not null) machineSkeletonObj.State.SetAnimation(0, animation, true);
    }
}
