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
    public PopupMatchingHint? matchingHint;
    public SkeletonAnimator? machineSkeletonObj;
    public MachineResults result = MachineResults.Waiting;
    public AnimalTypes matchingResult = AnimalTypes.None;
    public bool working;

    public void OnTouch(ZumiTouch touch) { }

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
        var hint = matchingHint;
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
        if (!animal1.Alive() || !animal2.Alive())
        {
            ShowEgg(null);
            SetMachineIdleAnim();
            return;
        }
        matchingResult = scheme?.TryMatch(animal1!.animalData.type, animal2!.animalData.type) ?? AnimalTypes.None;
        if (matchingResult == AnimalTypes.None || World.instance?.AnimalExists(matchingResult) != false)
        {
            PlayMachine(Wrong);
            result = MachineResults.Wrong;
            SoundController.instance?.PlaySound(Sounds.MachineNegative);
            if (matchingHint?.popupType == PopupType.OptionalHint) matchingHint.TryShowHint();
            return;
        }
        ShowEgg(matchingResult.ToString());
        PlayMachine(Correct);
        result = MachineResults.Correct;
        SoundController.instance?.PlaySound(Sounds.MachineApprove);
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
