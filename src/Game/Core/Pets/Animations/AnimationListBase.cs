using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The animations an object plays, as records with their tracks; building them makes the object's
/// controller.</summary>
public class AnimationListBase : Component
{
    public SkeletonAnimationsController? actions;

    public virtual SkeletonAnimationsController? Init() => null;
}
