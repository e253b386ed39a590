using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One row of the list of pairs: the two parents and what they make, each in full colour while a grown-up of
/// that kind lives in the room and faded otherwise.</summary>
public sealed class DisplayMatchingSchemeListItem : DisplayBase
{
    /// <summary>The name of the animation the pictures breathe with.</summary>
    public const string Idle = "idle";

    static readonly Color Faded = new(1, 1, 1, 0.5f);

    public SkeletonGraphic? skeletonObject1, skeletonObject2, skeletonResult;
    public AnimalTypes type1, type2, result;

    public void Init()
    {
        Dress(skeletonObject1, type1);
        Dress(skeletonObject2, type2);
        Dress(skeletonResult, result);
    }

    static void Dress(SkeletonGraphic? picture, AnimalTypes kind)
    {
        if (picture is null) return;
        var skeleton = picture.Skeleton;
        if (skeleton.Data.FindSkin(kind.ToString()) is { } skin) skeleton.Skin = skin;
        skeleton.SetSlotsToSetupPose();
        if (picture.State.GetCurrent(0) is null && skeleton.Data.FindAnimation(Idle) is not null) picture.State.SetAnimation(0, Idle, true);
        picture.Color = World.instance?.IsSkinActive(kind.ToString()) == true ? Color.White : Faded;
    }
}
