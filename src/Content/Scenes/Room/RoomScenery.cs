using Vorpuffs.Engine;
using static Vorpuffs.Content.Room.Scenery;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The room itself: a lilac wall scattered with stars over a mint wainscot, the arched window with its
/// rainbow and pink curtains, a little shelf, and the rug in the middle of the wooden floor. White pillars close it
/// off from the beach and the garden.</summary>
public static class RoomScenery
{
    public static SceneObject Build()
    {
        var line = StageLayout.WallLineY;
        var (rugX, rugY, rugZ) = StageLayout.OnFloor(-2, -0.7f);
        return Node("Room",
            Strip("Wall", "room/wall_tile", StageLayout.BeachEnd, StageLayout.GardenStart, line - 0.01f, line + 6.6f, Wall),
            Hung("Window", "room/window", -2, line + 3.7f, OnWall, scale: 0.66f),
            Hung("Book Shelf", "room/book_shelf", 4.4f, line + 3.1f, OnWall),
            Node("Rug", new SpriteRenderer { Sprite = Load("room/rug"), SortingLayer = "Background", Order = OnFloorOrder }).At(rugX, rugY, rugZ).Stretched(1, 0.8f),
            Standing("Beach Pillar", "room/pillar", StageLayout.BeachEnd, line - 0.2f, Pillar),
            Standing("Garden Pillar", "room/pillar", StageLayout.GardenStart, line - 0.2f, Pillar));
    }
}
