using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The microphone's two moods on its own skeleton: waiting on its stand, and swaying with the song.</summary>
public sealed class AnimationListMicrophone : AnimationListBase
{
    public string IdleRef = "idle", ActiveRef = "active";
    public SkeletonAni Idle = new(), Active = new();
    public SkeletonAnimator? skeleton;
    public SkeletonTrack TrackMovement { get; private set; } = null!;

    public override SkeletonAnimationsController Init()
    {
        skeleton ??= Get<SkeletonAnimator>() ?? throw new InvalidOperationException("the microphone has no skeleton");
        actions = new SkeletonAnimationsController(skeleton);
        Idle = new SkeletonAni(IdleRef, AnimationTrack.Movement);
        Active = new SkeletonAni(ActiveRef, AnimationTrack.Movement);
        TrackMovement = actions.GetTrackByIndex(0);
        return actions;
    }
}
