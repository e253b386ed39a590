using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.Scenery;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The trophy shelf on the room's left wall: ten cups in a row, bronze first, then silver, then gold, the
/// first one nearest the middle of the room.</summary>
public static class TrophyShelf
{
    public const int Count = 10;
    const float NearestX = -23.6f, Spacing = -1.12f;

    public static SceneObject Build(out Trophies shelf)
    {
        var y = StageLayout.WallLineY + 2.9f;
        var cups = new SceneObject[Count];
        for (var i = 0; i < Count; i++)
        {
            var art = i < 4 ? "room/trophy-bronze" : i < 7 ? "room/trophy-silver" : "room/trophy";
            var size = 0.72f + 0.025f * i;
            var sprite = Load(art);
            cups[i] = Node($"Trophy {i}", new SpriteRenderer { Sprite = sprite, SortingLayer = "Background", Order = FrameOrder })
                .At(NearestX + Spacing * i, y + sprite.Size.y * size / 2, StageLayout.WallLineZ).Scaled(size);
        }
        shelf = new Trophies { trophies = cups };
        var board = Hung("Shelf", "room/trophy_shelf", NearestX + Spacing * (Count - 1) / 2, y - 0.2f, OnWall);
        return Node("Trophy Shelf", board, cups).With(shelf);
    }
}
