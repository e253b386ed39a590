using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public sealed partial class SkeletonAnimationsController(SkeletonAnimator skeletonComponent)
{
    public readonly SkeletonAnimator skeletonComponent = skeletonComponent;
    public SkeletonTrack GetTrackByIndex(int index) => throw new NotImplementedException();
    public TrackEntry PlayAnimation(SkeletonAni ani, bool loop) => throw new NotImplementedException();
    public void ResetTrack(SkeletonTrack record) => throw new NotImplementedException();
}
