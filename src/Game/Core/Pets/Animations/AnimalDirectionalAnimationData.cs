namespace Vorpuffs.Game;

/// <summary>One gesture drawn facing left and facing right.</summary>
public sealed class AnimalDirectionalAnimationData(SkeletonAni left, SkeletonAni right)
{
    public SkeletonAni Left { get; } = left;
    public SkeletonAni Right { get; } = right;

    public SkeletonAni GetDirectionAnimation(Direction direction) => direction == Direction.Left ? Left : Right;
}
