using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The toy box's two moods, both on its movement track: resting on the floor, and riding a pet or a finger.</summary>
public sealed class AnimationListToyBox : AnimationListBase
{
    public string IdleRef = "idle", OnAnimalRef = "on_animal";
    public SkeletonAnimator? skeleton;

    public SkeletonAni Idle { get; private set; } = new();
    public SkeletonAni OnAnimal { get; private set; } = new();
    public SkeletonTrack TrackMovement { get; private set; } = null!;

    public override SkeletonAnimationsController Init()
    {
        actions = new SkeletonAnimationsController(skeleton ?? throw new InvalidOperationException("the toy box has no skeleton"));
        Idle = new SkeletonAni(IdleRef, AnimationTrack.Movement);
        OnAnimal = new SkeletonAni(OnAnimalRef, AnimationTrack.Movement);
        TrackMovement = actions.GetTrackByIndex((int)AnimationTrack.Movement);
        return actions;
    }
}
