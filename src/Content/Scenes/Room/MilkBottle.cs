using Vorpuffs.Content.Templates;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The milk bottle on the room's interface: the picture a finger drags, and the wobble with which it first
/// asks for attention.</summary>
public static class MilkBottle
{
    public const string Attention = "Attention";

    /// <summary>A bottle standing at a point of its parent (anchored there); the newborns' touch colliders carry the tag.</summary>
    public static (SceneObject obj, ItemMilkBottle bottle) Build(Vec2 anchor, Vec2 position, string newbornTag = BabyAnimalTemplate.TouchTag)
    {
        var picture = ItemArt.Picture("items/milk_bottle");
        var image = new Image { Sprite = picture, PreserveAspect = true };
        var animator = new FrameAnimator().State(Attention, AttentionClip());
        var bottle = new ItemMilkBottle { img = image, animator = animator, TagFilter = newbornTag, attentionAnim = Attention };
        var obj = Node("MilkBottle", UiRect.At(anchor, position, picture.PixelSize), image, animator, bottle);
        return (obj, bottle);
    }

    /// <summary>Three hops with a waggle, then upright again: the clip starts and ends at rest, so it can stop anywhere
    /// by going back to its start.</summary>
    static FrameClip AttentionClip() => new FrameClip { Loop = true }
        .Key("", FrameProperty.Angle, (0, 0), (0.15f, 12), (0.3f, -12), (0.45f, 8), (0.6f, -8), (0.75f, 0), (2, 0))
        .Key("", FrameProperty.ScaleX, (0, 1), (0.12f, 1.12f), (0.3f, 0.95f), (0.45f, 1.08f), (0.75f, 1), (2, 1))
        .Key("", FrameProperty.ScaleY, (0, 1), (0.12f, 0.9f), (0.3f, 1.1f), (0.45f, 0.95f), (0.75f, 1), (2, 1));
}
