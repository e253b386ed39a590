using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A pet standing in the restaurant: a customer, or the chef. It takes taps only while it is the one ordering.</summary>
public sealed class OrderingAnimal : Component, IPointerClickHandler
{
    public SkeletonAnimator? skeletonAnimation;
    public Collider2D? collider;

    bool isInitialized;

    public event Action? OnClick;

    public SkeletonAnimationsController? Controller { get; private set; }
    public AnimalAnimationsList? Animations { get; private set; }
    public Skeleton Skeleton => (skeletonAnimation ?? throw new InvalidOperationException("The figure has no skeleton")).Skeleton;

    public bool IsOrdering
    {
        get => collider is { Enabled: true };
        set
        {
            if (collider is not null) collider.Enabled = value;
        }
    }

    /// <summary>Readies the figure's animations once; later calls do nothing.</summary>
    public void Init(AnimalAnimationsList list)
    {
        if (isInitialized || skeletonAnimation is null) return;
        IsOrdering = false;
        isInitialized = true;
        Animations = list;
        Controller = list.Init(skeletonAnimation);
    }

    /// <summary>Wears a skin of a kind drawn with this rig, at rest.</summary>
    public void Wear(Skin skin, SkeletonData rig)
    {
        if (skeletonAnimation is null) return;
        if (skeletonAnimation.Skeleton.Data != rig) skeletonAnimation.Use(new Skeleton(rig));
        skeletonAnimation.Skeleton.Skin = skin;
        skeletonAnimation.Skeleton.SetSlotsToSetupPose();
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (isInitialized && IsOrdering) OnClick?.Invoke();
    }
}
