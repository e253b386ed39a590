namespace Vorpuffs.Engine;

/// <summary>Owns a skeleton and the animation state that poses it, and moves them on every frame with the tweens.</summary>
public sealed class SkeletonAnimator : Component, IAnimated
{
    Skeleton? skeleton;
    AnimationState? state;
    SkeletonData data = null!;

    public required SkeletonData Data { get => data; init => data = value; }

    /// <summary>Poses a skeleton made elsewhere from now on, with a fresh animation state for its rig, so a pool of
    /// ready skeletons can be handed out to the objects that wear them.</summary>
    public void Use(Skeleton worn)
    {
        data = worn.Data;
        skeleton = worn;
        state = new AnimationState(data);
    }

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
