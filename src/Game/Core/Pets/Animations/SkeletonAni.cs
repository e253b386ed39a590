namespace Vorpuffs.Game;

public sealed partial class SkeletonAni
{
    public SkeletonAni(string refAni, AnimationTrack track) => throw new NotImplementedException();
}
