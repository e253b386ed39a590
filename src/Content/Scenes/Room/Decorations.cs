using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The room's furniture: a tall plant, a reading lamp and a soft pouf the player can push about. Each keeps
/// 4 units clear of the bare room's edges, so none is lost before the room has widened.</summary>
public static class Decorations
{
    public static IReadOnlyList<SceneObject> Build() =>
    [
        Piece("Plant", "room/plant", -13.5f, 2.5f),
        Piece("Lamp", "room/lamp", 9.5f, 2.6f),
        Piece("Pouf", "room/pouf", 3.2f, 1.0f, draggable: true)
    ];

    static SceneObject Piece(string name, string art, float x, float z, bool draggable = false)
    {
        var sprite = Scenery.Load(art);
        var (_, y, _) = StageLayout.OnFloor(x, z);
        var half = sprite.Size.y / 2;
        var piece = Node(name, Node("Look", new SpriteRenderer { Sprite = sprite, SortingLayer = "Room" }).At(0, half), new Decoration())
            .At(x, y, z);
        if (!draggable) return piece;
        return piece.With(new CircleCollider2D { Radius = MathF.Max(sprite.Size.x, sprite.Size.y) / 2, Offset = new Vec2(0, half) })
            .With(new DecorateObject());
    }
}
