namespace Vorpuffs.Engine;

/// <summary>Owns a skeleton and the animation state that poses it, and moves them on every frame with the tweens.</summary>
public sealed class SkeletonAnimator : Component, IAnimated
{
    Skeleton? skeleton;
    AnimationState? state;

    public required SkeletonData Data { get; init; }

    public Skeleton Skeleton => skeleton ??= new Skeleton(Data);
    public AnimationState State => state ??= new AnimationState(Data);

    protected override void OnEnabled() => Runtime.Current.Service<AnimationSteps>().Add(this);
    protected override void OnDisabled() => Runtime.Current.Service<AnimationSteps>().Remove(this);

    void IAnimated.Step(float delta)
    {
        State.Update(delta);
        State.Apply(Skeleton);
        Skeleton.UpdateWorldTransforms();
    }
}
