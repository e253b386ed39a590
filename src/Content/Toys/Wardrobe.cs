using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Toys;

/// <summary>The wardrobe: a pet let go over it, or wandering into it, hops in through the opening doors, and the
/// doors close behind it on the way to the dressing room. The pet stands on the cupboard's inside floor, behind the
/// doors and the plinth and in front of the back; pets walking past in front are drawn over the doors.</summary>
public static class Wardrobe
{
    /// <summary>The rig is drawn a fifth larger, so that a tall pet stands inside with its ears under the top.</summary>
    public const float Size = 1.2f;

    /// <summary>How wide and tall the wardrobe stands in the room.</summary>
    public const float Width = WardrobeRig.Width * Size, Height = WardrobeRig.Height * Size;

    public static SceneObject Build()
    {
        var seat = Node("Seat").At(0, WardrobeRig.InsideFloor * Size, -0.05f);
        var look = Look(out var animator, out var front).Scaled(Size);
        var wardrobe = new WardrobeController { toy_type = ToyType.Wardrobe, toySnapPosition = seat.Transform, skeletonAnimation = animator, front = front };
        return Node("Wardrobe", look, seat).Seat(wardrobe, new Vec2(Width - 0.3f, Height - 0.8f), Height / 2, new Vec2(1.6f, 2));
    }

    /// <summary>The cupboard drawn in two layers, its back behind the pets and its doors, plinth and crown in front,
    /// so a pet stands inside it. Its foot is at the object's origin.</summary>
    public static SceneObject Look(out SkeletonAnimator animator, out SkeletonRenderer front)
    {
        animator = new SkeletonAnimator { Data = WardrobeRig.Data };
        front = new SkeletonRenderer { Skeleton = animator.Skeleton, SortingLayer = "Foreground", Slots = WardrobeRig.Front };
        return Node("Look", animator, new SkeletonRenderer { SortingLayer = "Room", Order = 2, Slots = WardrobeRig.Back }, Node("Doors", front));
    }
}
