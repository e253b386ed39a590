using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The trampoline: the rider bounces a fixed number of times and hops off; a tap turns the next bounce into a
/// flip, which starts the count again, so a player who keeps tapping keeps the pet bouncing.</summary>
public sealed class ToyTrampoline : ToyBase
{
    /// <summary>The rider bounces this far above the bed, turning about its feet.</summary>
    public const float Lift = 0.6f;

    static readonly BonusAction[] tricks = [BonusAction.Rotate360, BonusAction.Rotate720, BonusAction.RotateNegative360, BonusAction.Rotate180];

    public int jumpCount = 5;
    public float trampolineJumpSpeed = 1.5f;
    public float trampolineJumpHeight = 1.5f;
    public float bonusJumpHeight = 1;
    public float finalJumpHeight;
    public float bonusRotation;
    public float currentRotation;
    public float jumpAnimPhase;
    public int jumpCounter;
    public FrameAnimator? animator;
    /// <summary>The name of the animator's state that dips the bed on each bounce.</summary>
    public string? trampolineAnimation;
    public BonusAction bonusAction = BonusAction.None;
    public BonusAction prevBonusAction = BonusAction.None;
    public bool rotate;
    public readonly Dictionary<BonusAction, float> bonusPairs = new()
    {
        [BonusAction.Rotate180] = 180,
        [BonusAction.Rotate360] = 360,
        [BonusAction.RotateNegative360] = -360,
        [BonusAction.Rotate720] = 720
    };

    /// <summary>Whether the rider stands raised to turn about its feet, so it is lowered once and only once.</summary>
    bool raised;

    protected override void ToyInit()
    {
        base.ToyInit();
        animator ??= Object.Get<FrameAnimator>();
        bonusAction = BonusAction.None;
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        // Every rider gets its full count of bounces, whoever rode before.
        jumpCounter = 0;
        jumpAnimPhase = 0;
        prevBonusAction = BonusAction.None;
        if (animal?.sphereCollider is { } sphere) sphere.Enabled = true;
        if (Pose is { } pose)
        {
            if (pose.GetCurrent(PetMoves.MovementTrack) is { } body) body.TimeScale = 2;
            if (pose.GetCurrent(PetMoves.EmotionTrack) is { } face) face.TimeScale = 2;
        }
        ShiftPivot(Lift);
        StartJump();
    }

    public void StartJump()
    {
        SoundController.instance?.PlaySound(Sounds.TrampolineHit, 1, true, Transform.Position.x);
        rotate = false;
        currentRotation = 0;
        finalJumpHeight = trampolineJumpHeight;
        // An upside-down pet always comes back upright on its next bounce.
        if (prevBonusAction == BonusAction.Rotate180)
        {
            currentRotation = -180;
            bonusAction = BonusAction.Rotate180;
        }
        bonusRotation = bonusPairs.GetValueOrDefault(bonusAction);
        if (bonusAction != BonusAction.None)
        {
            SoundController.instance?.PlaySound(Sounds.AnimalYaaYY, 1, true, animalObject?.Transform.Position.x ?? Transform.Position.x);
            prevBonusAction = prevBonusAction == BonusAction.Rotate180 ? BonusAction.None : bonusAction;
            animal?.EnableRotation();
            bonusAction = BonusAction.None;
            rotate = true;
            finalJumpHeight += bonusJumpHeight;
            jumpCounter = 0;
        }
        BeginToyAnimation();
        if (Pose is { } pose)
        {
            pose.SetAnimation(PetMoves.MovementTrack, PetMoves.Squat, false);
            pose.AddAnimation(PetMoves.MovementTrack, PetMoves.InTheAir, true);
        }
        if (jumpCounter >= jumpCount)
        {
            BeginRemove();
            jumpCounter = 0;
        }
        jumpCounter++;
    }

    /// <summary>One frame of a bounce; true once the pet is back on the bed.</summary>
    public bool AnimateJump(Vec3 start, Vec3 end)
    {
        if (!animalObject.Alive()) return true;
        var t = animalObject!.Transform;
        jumpAnimPhase += Time.Delta * trampolineJumpSpeed;
        t.Position = World.Parabola(start, end, finalJumpHeight, jumpAnimPhase) + Vec3.Up * Lift;
        if (rotate)
        {
            var target = Quat.Euler(0, 0, jumpAnimPhase * bonusRotation + currentRotation);
            t.Rotation = Quat.Slerp(t.Rotation, target, jumpAnimPhase * 2);
        }
        if (jumpAnimPhase < 1) return false;
        t.Position = end + Vec3.Up * Lift;
        return true;
    }

    protected override void EquipedUpdate()
    {
        var seat = (toySnapPosition ?? Transform).Position;
        if (!AnimateJump(seat, seat)) return;
        jumpAnimPhase = 0;
        StartJump();
        if (!rotate && state == ToyState.Equipped && animalObject.Alive()) animalObject!.Transform.Rotation = Quat.Identity;
    }

    public override void OnTouch(ZumiTouch touch)
    {
        base.OnTouch(touch);
        bonusAction = Chance.Pick(tricks);
    }

    public override void BeginRemove()
    {
        base.BeginRemove();
        jumpAnimPhase = 0;
        ShiftPivot(-Lift);
        // The hop down starts where the pet is seen, not from the raised point it turned about.
        if (animalObject.Alive()) startPos = animalObject!.Transform.Position;
        animal?.DisableRotation();
    }

    public override void BeginToyAnimation()
    {
        if (animator is not null && trampolineAnimation is not null) animator.Play(trampolineAnimation, true);
    }

    public override void StopToyAnimation() => animator?.Play(IdleState);

    /// <summary>The state the bed rests in between bounces.</summary>
    public const string IdleState = "idle";

    /// <summary>Raises the pet and lowers its looks by as much, so a flip turns it about its feet, not its middle. Only a
    /// raised pet is lowered: one swiped off while still hopping on was never raised.</summary>
    void ShiftPivot(float by)
    {
        if (!animalObject.Alive() || raised == by > 0) return;
        raised = by > 0;
        var t = animalObject!.Transform;
        t.Position += Transform.TransformDirection(Vec3.Up) * by;
        if (t.ChildCount > 0) t.GetChild(0).LocalPosition = by > 0 ? new Vec3(0, -by, 0) : Vec3.Zero;
    }
}
