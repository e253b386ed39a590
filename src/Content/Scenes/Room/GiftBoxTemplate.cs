using Vorpuffs.Content.Effects;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using Vorpuffs.Game.Hints;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The gift box: its first child holds the five looks, all hidden until the box picks one (0 coins, 1 and 2
/// toys, 3 the matching machine, 4 the clothes rack or wardrobe), and nudges now and then to be opened. The room gives
/// it its behaviour.</summary>
public static class GiftBoxTemplate
{
    public static readonly string[] Looks = ["box_coins", "box_toy_pink", "box_toy_blue", "box_machine", "box_wardrobe"];

    const float Size = 0.85f;

    public static Template Build(Func<Component>? behaviour = null) => new("Gift Box", () =>
    {
        var lift = 1.0f * Size;
        return Node("Gift Box",
            // The box rests its chosen look at the lift, which is where the hint's nudge starts and ends.
            Node("Looks", Looks.Select(look =>
                    Node(look, new SpriteRenderer { Sprite = Scenery.Load("gifts/" + look), SortingLayer = "Room" }).At(0, lift).Scaled(Size).Inactive()))
                .Hinting(HintType.HintTapGift, restY: lift),
            Node("Shadow", Sprite("pets/puff/shadow", "Room", -1)).At(0, 0.05f).Scaled(1.1f),
            new CircleCollider2D { Radius = 0.9f, Offset = new Vec2(0, lift) },
            new ScaleByZ(),
            behaviour?.Invoke());
    });
}
