using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Sizes the room's stage once, when the room starts: the floor and back wall with their side pieces, and the
/// four invisible boxes that keep pets and thrown things in the room. Everything follows from a length, a depth, the
/// back wall's height, the side walls' angle and where the camera's view meets the floor. Floor and wall pieces span
/// 10 units per unit of scale along their local x and z; a wall stands upright, so its local z is its height.</summary>
public sealed class Foreground : Component
{
    /// <summary>The floor is 15 × sceneLength wide.</summary>
    public float sceneLength = 3;
    /// <summary>The back wall stands at z = 10 × sceneDepth.</summary>
    public float sceneDepth = 0.5f;
    /// <summary>The back wall pieces are 10 × backWallHeight tall.</summary>
    public float backWallHeight = 0.5f;
    public Vec2 backWallTiling = new(1, 1);
    public Vec2 floorTiling = new(1, 1);
    /// <summary>Degrees by which the side walls lean out; the side boxes stand that much further out at the back.</summary>
    public float sideWallAngle = 10;
    public SceneObject? backWall, rightBackWall, leftBackWall;
    public SceneObject? floor, leftFloorSide, rightFloorSide;
    public SceneObject? bottomCollider, backCollider, leftCollider, rightCollider;

    protected override void OnStart() => resize();

    public void resize()
    {
        float l = sceneLength, d = sceneDepth, h = backWallHeight;
        var nearZ = ViewBottomZ();
        backWallTiling = floorTiling = new Vec2(2 * l, 1);
        var t = d - nearZ / 10;
        var floorZ = nearZ + 5 * t;
        Place(floor, new Vec3(1.5f * l, 1, -t), new Vec3(0, 0, floorZ), floorTiling);
        // The left floor piece is the one at positive x, unlike the left back wall piece.
        Place(leftFloorSide, new Vec3(l, 1, -t), new Vec3(10 * l, 0, floorZ), null);
        Place(rightFloorSide, new Vec3(l, 1, -t), new Vec3(-10 * l, 0, floorZ), null);
        Place(backWall, new Vec3(1.5f * l, 1, h), new Vec3(0, 5 * h, 10 * d), backWallTiling);
        Place(leftBackWall, new Vec3(l, 1, h), new Vec3(-10 * l, 5 * h, 10 * d), backWallTiling);
        Place(rightBackWall, new Vec3(l, 1, h), new Vec3(10 * l, 5 * h, 10 * d), backWallTiling);
        var tan = MathF.Tan(-sideWallAngle * Maths.Deg2Rad);
        World.sceneDepth = 10 * d;
        World.sceneLength = 5 * l;
        World.sideWallAngleTan = tan;
        World.sideWallAngleRads = sideWallAngle * MathF.PI / 180;
        resizeColliders(10 * d * tan);
    }

    /// <summary>Sizes the boundary boxes. sideWallOffsetX is negative for walls that lean out, which widens the room at
    /// its sides; the floor and back boxes reach exactly to the side boxes' outer faces.</summary>
    public void resizeColliders(float sideWallOffsetX)
    {
        float l = sceneLength, d = sceneDepth, o = sideWallOffsetX;
        var across = 10 * l - 2 * o + 40;
        Box(bottomCollider, new Vec3(across, 20, 20), new Vec3(0, -10, 0));
        Box(backCollider, new Vec3(across, 60, 20), new Vec3(0, 10, 10 * d + 10));
        Box(leftCollider, new Vec3(20, 60, 60), new Vec3(o - 5 * l - 10, 0, 0));
        Box(rightCollider, new Vec3(20, 60, 60), new Vec3(5 * l - o + 10, 0, 0));
    }

    /// <summary>Builds an upright strip for a side wall from its front and back floor points (x, z), stackHeight levels
    /// high. The strip is drawn as the camera sees it: each floor point stands at its x, lifted by the floor's height at
    /// its depth, and each level adds its share of the height at that end.</summary>
    public static void genSideWallMesh(MeshRenderer wall, float frontHeight, float backHeight, Vec2 backPos, Vec2 frontPos, int stackHeight,
        bool flip)
    {
        var levels = Math.Max(1, stackHeight);
        var vertices = new List<Vec2> { OnScreen(frontPos, 0), OnScreen(backPos, 0) };
        var uvs = new List<Vec2> { Uv(0, 0, flip), Uv(1, 0, flip) };
        var triangles = new List<int>();
        for (var i = 1; i <= levels; i++)
        {
            var v = i / (float)levels;
            vertices.Add(OnScreen(frontPos, frontHeight * v));
            vertices.Add(OnScreen(backPos, backHeight * v));
            uvs.Add(Uv(0, v, flip));
            uvs.Add(Uv(1, v, flip));
            var c = 2 * (i - 1);
            triangles.AddRange([c + 1, c, c + 2, c + 1, c + 2, c + 3]);
        }
        wall.Mesh = new Mesh { Vertices = [.. vertices], Uvs = [.. uvs], Colors = [.. vertices.Select(_ => Color.White)], Triangles = [.. triangles] };
        wall.MeshChanged();
    }

    static Vec2 OnScreen(Vec2 floorPoint, float height) => new(floorPoint.x, World.GetYFromZ(floorPoint.y) + height);

    static Vec2 Uv(float u, float v, bool flip) => flip ? new Vec2(1 - u, v) : new Vec2(u, v);

    /// <summary>The depth at which the main camera's view meets the floor at its lower edge.</summary>
    static float ViewBottomZ()
    {
        if (Camera.Main is not { } cam) return 0;
        var up = cam.Transform.Rotation * Vec3.Up;
        return (cam.Transform.Position - up * cam.OrthographicSize).z;
    }

    static void Place(SceneObject? piece, Vec3 scale, Vec3 position, Vec2? tiling)
    {
        if (piece is null) return;
        piece.Transform.LocalScale = scale;
        piece.Transform.LocalPosition = position;
        if (tiling is { } repeat && piece.Get<Surface>() is { } surface) surface.TextureScale = repeat;
    }

    static void Box(SceneObject? holder, Vec3 size, Vec3 centre)
    {
        if (holder?.Get<BoxCollider>() is not { } box) return;
        box.Size = size;
        box.Center = centre;
    }
}
