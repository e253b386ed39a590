using Vorpuffs.Content.Workshop;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The stage's floor, back wall and boundary boxes, tilted with the floor so that going deeper into the room
/// goes up the screen. The back wall is the far sky behind every mood; each mood draws its own wall or horizon over
/// it, so the parallax layers between them never show through into the room.</summary>
public static class ForegroundPieces
{
    public static SceneObject Build(out Foreground foreground)
    {
        foreground = new Foreground
        {
            sceneLength = StageLayout.SceneLength,
            sceneDepth = StageLayout.SceneDepth,
            backWallHeight = StageLayout.BackWallHeight,
            sideWallAngle = StageLayout.SideWallAngle
        };
        var root = Node("Foreground",
            Piece("Floor", "room/wood_tile", order: 10).As(out var floor),
            Piece("Left Floor Side", "room/wood_tile", order: 10).As(out var leftFloor),
            Piece("Right Floor Side", "room/wood_tile", order: 10).As(out var rightFloor),
            Piece("Back Wall", "sky/sky_tile", order: 0).Tilted(-90).As(out var backWall),
            Piece("Left Back Wall", "sky/sky_tile", order: 0).Tilted(-90).As(out var leftWall),
            Piece("Right Back Wall", "sky/sky_tile", order: 0).Tilted(-90).As(out var rightWall),
            Boundary("Floor Box").As(out var bottom),
            Boundary("Back Box").As(out var back),
            Boundary("Left Box").As(out var left),
            Boundary("Right Box").As(out var right));
        foreground.floor = floor;
        foreground.leftFloorSide = leftFloor;
        foreground.rightFloorSide = rightFloor;
        foreground.backWall = backWall;
        foreground.leftBackWall = leftWall;
        foreground.rightBackWall = rightWall;
        foreground.bottomCollider = bottom;
        foreground.backCollider = back;
        foreground.leftCollider = left;
        foreground.rightCollider = right;
        return root.With(foreground).Tilted(-RoomFloor.Degrees);
    }

    static SceneObject Piece(string name, string art, int order) =>
        Node(name, new Surface { art = Resources.Load<Sprite>("art/" + art), order = order });

    static SceneObject Boundary(string name) => Node(name, new BoxCollider { Friction = 0.8f });
}
