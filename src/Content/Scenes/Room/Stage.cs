using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The room's stage, built for the room scene: the sized floor and walls with their boundary boxes, the
/// beach, the room and the garden, and every display the room fills. The camera is what the far layers glide with.</summary>
public static class Stage
{
    public static StageParts Build(Transform camera)
    {
        var (leftWallX, rightWallX) = (-17f, 13f);
        var root = Node("Stage",
            ForegroundPieces.Build(out var foreground),
            BeachScenery.Build(camera),
            RoomScenery.Build(),
            GardenScenery.Build(camera),
            ToySpots.Build(out var display),
            TrophyShelf.Build(out var trophies),
            PictureFrames.Build(out var paintings),
            Node("Decorations", Decorations.Build()).As(out var decorations),
            SideWall("Left Wall").At(leftWallX, 2.1f, 5).As(out var leftWall),
            SideWall("Right Wall").At(rightWallX, 2.1f, 5).As(out var rightWall));
        return new StageParts(root, foreground, display, trophies, paintings, [.. decorations.Transform.Children.Select(c => c.Object)],
            leftWall, rightWall, EggSlots.Positions());
    }

    /// <summary>An invisible side wall; the room moves it to stay 1 unit inside its edges.</summary>
    static SceneObject SideWall(string name) => Node(name, new BoxCollider { Size = new Vec3(1, 20, 30), Friction = 0.2f });
}
