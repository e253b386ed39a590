using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The trash pets leave, by kind: 0 poop, 1 a ball of paper, 2 a banana peel, 3 the coin pickup, 4 an apple
/// core, 5 a lost sock, 6 a paper bag, 7 a can. The room gives each its behaviour.</summary>
public static class TrashTemplates
{
    public static readonly string[] Kinds = ["poop", "paper_ball", "banana", "coin", "apple_core", "sock", "paper_bag", "can"];

    public static Template[] All(Func<Component>? behaviour = null) => [.. Kinds.Select((_, kind) => Build(kind, behaviour))];

    public static Template Build(int kind, Func<Component>? behaviour = null) => new($"Trash {kind}", () =>
    {
        var sprite = Scenery.Load("trash/" + Kinds[kind]);
        const float size = 0.8f;
        var half = sprite.Size.y * size / 2;
        return Node($"Trash {kind}",
            Node("Look", new SpriteRenderer { Sprite = sprite, SortingLayer = "Room" }).At(0, half).Scaled(size),
            new CircleCollider2D { Radius = MathF.Max(0.45f, sprite.Size.x * size / 2), Offset = new Vec2(0, half) },
            new ScaleByZ(),
            behaviour?.Invoke());
    });
}
