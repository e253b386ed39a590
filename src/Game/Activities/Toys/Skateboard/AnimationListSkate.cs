/*
 * Turns the board's three animation names into moves on the movement track. ToySkate calls Init at
 * its start and keeps the returned controller, on which it and the ride events play these moves.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The board's own moves: at rest, and its wheels rolling it left or right.</summary>
public sealed class AnimationListSkate : AnimationListBase
{
    public string IdleRef = "", RideLeftRef = "", RideRightRef = "";
    public SkeletonAnimator? skeleton;

    public SkeletonAni Idle { get; private set; } = new();
    public SkeletonAni RideLeft { get; private set; } = new();
    public SkeletonAni RideRight { get; private set; } = new();
    public SkeletonTrack? TrackMovement { get; private set; }

    public override SkeletonAnimationsController? Init()
    {
        // Without a skeleton the moves stay blank, and the null controller turns ToySkate's play
        // calls into no-ops.
        if (skeleton is null) return null;
        actions = new SkeletonAnimationsController(skeleton);
        Idle = new SkeletonAni(IdleRef, AnimationTrack.Movement);
        RideLeft = new SkeletonAni(RideLeftRef, AnimationTrack.Movement);
        RideRight = new SkeletonAni(RideRightRef, AnimationTrack.Movement);
        TrackMovement = actions.GetTrackByIndex(0);
        return actions;
    }
}
