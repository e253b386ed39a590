/*
 * Checks how Foreground lays out the floor, back wall and box colliders from the camera's view,
 * and how it builds the mesh of a side wall. The layout tests start a game first, then let Build
 * spawn the camera and the foreground, and step one frame before they read the pieces. Part of the
 * result is published in static fields of World, which the first test reads too. The mesh test
 * calls the static builder directly and needs no stage.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

public class ForegroundTests
{
    sealed record Stage(Foreground foreground, SceneObject floor, SceneObject backWall, BoxCollider bottom, BoxCollider left, BoxCollider right);

    /// <summary>A camera whose view's lower edge meets the floor at z −10, and a foreground with every piece.</summary>
    static Stage Build(float angle = 10, bool floor = true)
    {
        Objects.Spawn(Node("Main Camera", new Camera { OrthographicSize = 5 }).Tagged("MainCamera").At(0, 2, -10));
        var fg = new Foreground { sideWallAngle = angle };
        SceneObject Box(string name) => Node(name, new BoxCollider());
        var floorPiece = Node("Floor");
        var wall = Node("Back Wall");
        // Without a floor only the reference is left null. The piece is still spawned and
        // returned, so a test can show that it was left alone.
        fg.floor = floor ? floorPiece : null;
        fg.backWall = wall;
        fg.leftFloorSide = Node("Left Floor");
        fg.bottomCollider = Box("Floor Box");
        fg.backCollider = Box("Back Box");
        fg.leftCollider = Box("Left Box");
        fg.rightCollider = Box("Right Box");
        // The pieces are children of the foreground, and its references are filled in before the
        // spawn, so its first frame finds them in place.
        Objects.Spawn(Node("Foreground", floorPiece, wall, fg.leftFloorSide, fg.bottomCollider, fg.backCollider, fg.leftCollider, fg.rightCollider)
            .With(fg));
        return new Stage(fg, floorPiece, wall, fg.bottomCollider.Get<BoxCollider>()!, fg.leftCollider.Get<BoxCollider>()!, fg.rightCollider.Get<BoxCollider>()!);
    }

    [Fact]
    public void The_default_stage_spans_the_view_to_the_back_wall_and_publishes_its_size()
    {
        using var game = new MotionGame();
        var stage = Build();
        game.Frames();

        Assert.Equal(new Vec3(4.5f, 1, -1.5f), stage.floor.Transform.LocalScale);
        // The floor runs from z -10 at the view's lower edge to z 5 at the back wall: that is 15
        // long with its middle at -2.5, matching the scene length and depth below.
        Assert.Equal(new Vec3(0, 0, -2.5f), stage.floor.Transform.LocalPosition);
        Assert.Equal(new Vec3(30, 0, -2.5f), stage.foreground.leftFloorSide!.Transform.LocalPosition);
        Assert.Equal(new Vec3(4.5f, 1, 0.5f), stage.backWall.Transform.LocalScale);
        Assert.Equal(new Vec3(0, 2.5f, 5), stage.backWall.Transform.LocalPosition);
        Assert.Equal(new Vec2(6, 1), stage.foreground.floorTiling);
        Assert.Equal((5f, 15f), (World.sceneDepth, World.sceneLength));
        // The tangent is published for the negative angle, about -0.176, while the radians stay
        // positive at about 0.175.
        Assert.Equal(MathF.Tan(-10 * MathF.PI / 180), World.sideWallAngleTan, 5);
        Assert.Equal(10 * MathF.PI / 180, World.sideWallAngleRads, 5);

        // The leaning walls stand further out than the half width of 15: 15 + 5 × 0.1763 gives
        // about 15.88.
        var inner = 15 + 5 * MathF.Tan(10 * MathF.PI / 180);
        // Taking 10 off the centre gives the box's inner face, so the right box is centred near x
        // 25.88 and the left one mirrors it.
        Assert.Equal(inner, stage.right.Center.x - 10, 3);
        Assert.Equal(-inner, stage.left.Center.x + 10, 3);
        // The floor box reaches under both side boxes: 2 × 15.88 + 40 is about 71.76. Its upper
        // face must lie at y 0, whatever its thickness.
        Assert.Equal(2 * inner + 40, stage.bottom.Size.x, 3);
        Assert.Equal(0, stage.bottom.Center.y + stage.bottom.Size.y / 2, 4);
    }

    [Fact]
    public void Upright_side_walls_stand_at_half_the_floor_and_a_missing_floor_changes_nothing_else()
    {
        using var game = new MotionGame();
        var stage = Build(angle: 0, floor: false);
        game.Frames();

        // With an angle of 0 the tangent adds nothing and the inner face stands at exactly 15.
        Assert.Equal(15, stage.right.Center.x - 10, 4);
        Assert.Equal(new Vec3(0, 2.5f, 5), stage.backWall.Transform.LocalPosition);
        Assert.Equal(Vec3.One, stage.floor.Transform.LocalScale);
    }

    [Fact]
    public void A_side_wall_strip_rises_in_levels_from_its_two_floor_points()
    {
        using var game = new MotionGame();
        var wall = new MeshRenderer();

        Foreground.genSideWallMesh(wall, frontHeight: 4, backHeight: 2, backPos: new Vec2(-10, 2.7475f), frontPos: new Vec2(-12, 0), stackHeight: 2,
            flip: true);

        var mesh = wall.Mesh;
        // A front height of 4 in stacks of 2 makes two levels, so three pairs of points, front
        // before back. The front climbs 0, 2, 4; the back climbs by 2 / 2 = 1 from the height 1
        // that its floor point gives, so 1, 2, 3.
        Assert.Equal([new(-12, 0), new(-10, 1), new(-12, 2), new(-10, 2), new(-12, 4), new(-10, 3)], mesh.Vertices);
        // Each level is two triangles between neighbouring pairs, which makes 12 indices; their
        // winding and the u of 1 at the front are those expected with flip set.
        Assert.Equal([1, 0, 2, 1, 2, 3, 3, 2, 4, 3, 4, 5], mesh.Triangles);
        Assert.Equal([new(1, 0), new(0, 0), new(1, 0.5f), new(0, 0.5f), new(1, 1), new(0, 1)], mesh.Uvs);
    }
}
