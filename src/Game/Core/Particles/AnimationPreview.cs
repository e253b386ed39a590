using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A tool for looking at one animation on any skeleton: pick the animation, the loop and the speed, and ask
/// it to look again. A new animation or loop restarts from the setup pose; a new speed changes the running one.</summary>
public sealed class AnimationPreview : Component
{
    public SkeletonAnimationsController? animations;
    public SkeletonTrack? track;
    public string? refAni;
    public string? copyAni;
    public bool loop;
    public bool loopCopy;
    public float timeScale = 1;

    public void up()
    {
        if (refAni is not null && refAni != copyAni)
        {
            replay();
            copyAni = refAni;
        }
        if (loop != loopCopy)
        {
            replay();
            loopCopy = loop;
        }
        track?.setTimeScale(timeScale);
    }

    public void replay()
    {
        if (refAni is null || Get<SkeletonAnimator>() is not { } skeleton) return;
        if (animations is not null && track is not null) animations.ResetTrack(track);
        animations = new SkeletonAnimationsController(skeleton);
        animations.PlayAnimation(new SkeletonAni(refAni, AnimationTrack.Movement), loop);
        track = animations.GetTrackByIndex(0);
    }
}
