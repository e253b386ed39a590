/*
 * Builds the controller and the two animations DemaskingMachine switches between; Init must run
 * first, as both animations and the track stay null until then.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The hat remover's two moods: humming at rest, and the busy wobble while it lifts a hat away.</summary>
public sealed class DemaskingMachineAnimationsList : AnimationListBase
{
    public string IdleRef = "idle", ActiveRef = "active";
    public SkeletonAnimator? skeleton;

    public SkeletonAni Idle { get; private set; } = null!;
    public SkeletonAni Active { get; private set; } = null!;
    public SkeletonTrack TrackMovement { get; private set; } = null!;

    public override SkeletonAnimationsController Init()
    {
        // A skeleton set in the field wins over one found by Get; with neither, this throws before
        // anything is assigned.
        var component = skeleton ?? Get<SkeletonAnimator>() ?? throw new InvalidOperationException("the machine has no skeleton");
        actions = new SkeletonAnimationsController(component);
        Idle = new SkeletonAni(IdleRef, AnimationTrack.Movement);
        Active = new SkeletonAni(ActiveRef, AnimationTrack.Movement);
        // DemaskingMachine clears this track before starting either mood, then sets its time scale
        // to 1.
        TrackMovement = actions.GetTrackByIndex(0);
        return actions;
    }
}
