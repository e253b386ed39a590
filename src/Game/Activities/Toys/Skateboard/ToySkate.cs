using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The skateboard. The board's own animation drives the ride, not a timer: it rolls to and fro in rounds
/// while the pet stands on it, and once enough rounds have gone by it brakes, and the pet hops off when the braking
/// has finished. A pet that walked on rides one round; one that was dropped on, or is tapped, rides five more from the
/// last tap, and every tap makes the board do a trick at the end of the round.</summary>
public sealed class ToySkate : ToyBase
{
    public const string BeginState = "skate_begin", EndState = "skate_end", TrickParameter = "trickNum";

    /// <summary>The rider stands this far up the board, its looks as far back down, so it turns about its feet.</summary>
    public const float Lift = 0.6f;

    public ToyAnimationEventSkate? animationEvent;
    public int maxCyclesForced = 5;
    public int maxCyclesAuto = 1;
    public AnimationListSkate? animList;
    public Transform? skateboard;

    /// <summary>The board's rounds: the plain roll first, then each trick, numbered by their place here.</summary>
    public FrameClip[] tricks = [];

    public int currentTrick;
    public SceneObject? skeletonObject;
    public FrameAnimator? animator;
    public SkeletonAnimationsController? animController;

    /// <summary>Whether the rider stands raised on the board, so it is lowered once and only once.</summary>
    bool raised;

    protected override void ToyInit()
    {
        base.ToyInit();
        animationEvent = skeletonObject?.Get<ToyAnimationEventSkate>();
        animator ??= skeletonObject?.Get<FrameAnimator>();
    }

    protected override void ToyStart()
    {
        animList ??= Get<AnimationListSkate>();
        animController = animList?.Init();
        if (animList is not null) animController?.PlayAnimation(animList.Idle, false);
    }

    protected override void OnEnabled()
    {
        if (state == ToyState.Equipped) BeginToyAnimation();
    }

    public override void BeginEquip(SceneObject rider)
    {
        animationEvent?.Reset();
        base.BeginEquip(rider);
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        RaiseAnimalPivot();
        BeginToyAnimation();
        BeginAnimalAnimation();
    }

    /// <summary>The board sets off on its rounds.</summary>
    public override void BeginToyAnimation()
    {
        animator?.Play(BeginState, restart: true);
        if (animList is not null) animController?.PlayAnimation(animList.RideLeft, false);
    }

    /// <summary>The board brakes and comes to rest.</summary>
    public override void StopToyAnimation()
    {
        animator?.Play(EndState);
        if (animList is not null) animController?.PlayAnimation(animList.Idle, false);
    }

    protected override void ToyUpdate()
    {
        base.ToyUpdate();
        IsAnimCycleCompleted(equipType == EquipType.Force ? maxCyclesForced : maxCyclesAuto);
    }

    public void IsAnimCycleCompleted(int maxCycles)
    {
        if (animationEvent is null || animationEvent.cyclesCompleted < maxCycles) return;
        animationEvent.cyclesCompleted = 0;
        StopToyAnimation();
    }

    protected override void EquipedUpdate()
    {
        if (animalObject.Alive() && toySnapPosition is { } seat)
        {
            animalObject!.Transform.Position = seat.Position + BoardUp * Lift;
            animalObject.Transform.Rotation = seat.Rotation;
        }
        if (animationEvent is not { isCycleCompleted: true }) return;
        BeginRemove();
        animationEvent.isCycleCompleted = false;
    }

    /// <summary>A tap keeps the pet on for five more rounds and asks the board for a trick.</summary>
    public override void OnTouch(ZumiTouch touch)
    {
        base.OnTouch(touch);
        if (state != ToyState.Equipped) return;
        equipType = EquipType.Force;
        currentTrick = tricks.Length > 1 ? Chance.Range(1, tricks.Length) : 0;
        animator?.SetInteger(TrickParameter, currentTrick);
        if (animationEvent is not null) animationEvent.cyclesCompleted = 0;
    }

    public override void BeginRemove()
    {
        LowerAnimalPivot();
        base.BeginRemove();
        StopToyAnimation();
        animationEvent?.Reset();
    }

    public void RaiseAnimalPivot() => ShiftPivot(Lift);

    public void LowerAnimalPivot() => ShiftPivot(-Lift);

    /// <summary>The rider sticks its tongue out for the whole ride.</summary>
    public void BeginAnimalAnimation()
    {
        if (animal.Alive()) animal!.animController.PlayAnimation(animal.animList.animationsData.toungeOut, true);
    }

    Vec3 BoardUp => (skateboard ?? Transform).TransformDirection(Vec3.Up);

    void ShiftPivot(float by)
    {
        if (!animalObject.Alive() || raised == by > 0) return;
        raised = by > 0;
        var t = animalObject!.Transform;
        t.Position += BoardUp * by;
        if (t.ChildCount > 0) t.GetChild(0).LocalPosition = raised ? new Vec3(0, -by, 0) : Vec3.Zero;
    }
}
