namespace Vorpuffs.Game;

public sealed partial class SkeletonTrack
{
    public void setTimeScale(float scale) => throw new NotImplementedException();
}
