/*
 * Builds the belt's three moves from their configured names and returns the controller that
 * ToyTreadmill plays them with.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The belt's moves: standing still, running, and running wild just before it gives up.</summary>
public sealed class AnimationListTreadmill : AnimationListBase
{
    public string IdleRef = "", RunNormalRef = "", RunCrazyRef = "";
    public SkeletonAnimator? skeleton;

    public SkeletonAni Idle { get; private set; } = new();
    public SkeletonAni RunNormal { get; private set; } = new();
    public SkeletonAni RunCrazy { get; private set; } = new();
    public SkeletonTrack? TrackMovement { get; private set; }

    public override SkeletonAnimationsController? Init()
    {
        // Without a skeleton the treadmill gets a null controller and skips its belt animations.
        if (skeleton is null) return null;
        actions = new SkeletonAnimationsController(skeleton);
        Idle = new SkeletonAni(IdleRef, AnimationTrack.Movement);
        RunNormal = new SkeletonAni(RunNormalRef, AnimationTrack.Movement);
        RunCrazy = new SkeletonAni(RunCrazyRef, AnimationTrack.Movement);
        // ToyTreadmill sets the belt's speed through this track; while it is null, IncreaseSpeed
        // counts the tap and stops there.
        TrackMovement = actions.GetTrackByIndex(0);
        return actions;
    }
}
