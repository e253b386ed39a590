using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A slide. The pet hops onto the top, the seat carries it down in one slide of about a second, and it steps
/// off where the slide left it, whatever the usual ride time.</summary>
public sealed class ToySlide : ToyBase
{
    public const string SlideDownState = "toy_slide_slideDown";

    public float slideFor = 1;
    public Transform? toySnapPivot;
    public Vec3 toySnapInitialLocalPosition;
    public Quat toySnapInitialLocalRotation = Quat.Identity;
    public float timer;
    public FrameAnimator? animator;

    protected override void ToyStart()
    {
        animator ??= Object.Get<FrameAnimator>();
        if (toySnapPivot is not { } pivot) return;
        toySnapInitialLocalPosition = pivot.LocalPosition;
        toySnapInitialLocalRotation = pivot.LocalRotation;
    }

    public override void BeginEquip(SceneObject rider)
    {
        timer = 0;
        state = ToyState.Equipping;
        StopToyAnimation();
        base.BeginEquip(rider);
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        Play("slide", true);
        Pose?.AddAnimation(PetMoves.MovementTrack, PetMoves.Idle, false);
        BeginToyAnimation();
        state = ToyState.Equipped;
    }

    /// <summary>The seat runs down the chute, carrying the rider.</summary>
    public override void BeginToyAnimation()
    {
        if (animator is not null)
        {
            animator.Enabled = true;
            animator.Play(SlideDownState, true);
        }
        SoundController.instance?.PlaySound(Sounds.SlideDown, 0.7f, true, Transform.Position.x);
    }

    /// <summary>The seat goes back up to the top of the slide for the next rider. The finished slide-down would go on
    /// holding it at the bottom, so it is stopped first.</summary>
    public override void StopToyAnimation()
    {
        if (animator is not null) animator.Enabled = false;
        if (toySnapPivot is not { } pivot) return;
        pivot.LocalPosition = toySnapInitialLocalPosition;
        pivot.LocalRotation = toySnapInitialLocalRotation;
    }

    protected override void EquipedUpdate()
    {
        if (timer < slideFor) timer += Time.Delta;
        else if (state == ToyState.Equipped) BeginRemove();
        // The rider may have just been handed back: there is then no one left to carry.
        FollowSeat();
    }

    public override void BeginRemove()
    {
        state = ToyState.Removing;
        EndRemove();
    }
}
