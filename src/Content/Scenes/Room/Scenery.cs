using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The words the mood builders share: tiled strips, pictures standing on a line, and layers that glide
/// with the camera. All scenery sits on the background layer; its order says what covers what.</summary>
static class Scenery
{
    /// <summary>Far sky and clouds, then the far layers, the walls and horizons, the things before them, then the
    /// floors and what lies on them.</summary>
    public const int Clouds = 1, FarLayer = 2, NearLayer = 3, Horizon = 4, Wall = 5, BeforeWall = 6, OnWall = 7, FrameOrder = 8,
        Pillar = 9, Floor = 11, FloorEdge = 12, OnFloorOrder = 13;

    /// <summary>A strip of repeated art covering x from left to right and y from bottom to top.</summary>
    public static SceneObject Strip(string name, string art, float left, float right, float bottom, float top, int order) =>
        Node(name, new SpriteRenderer
        {
            Sprite = Load(art),
            Mode = SpriteDrawMode.Tiled,
            Size = new Vec2(right - left, top - bottom),
            SortingLayer = "Background",
            Order = order
        }).At((left + right) / 2, (bottom + top) / 2, StageLayout.WallLineZ);

    /// <summary>A picture whose foot stands at (x, footY), by the back wall unless given a depth.</summary>
    public static SceneObject Standing(string name, string art, float x, float footY, int order, float scale = 1, float? z = null)
    {
        var sprite = Load(art);
        return Node(name, Node("Look", new SpriteRenderer { Sprite = sprite, SortingLayer = "Background", Order = order })
            .At(0, sprite.Size.y * scale / 2).Scaled(scale)).At(x, footY, z ?? StageLayout.WallLineZ);
    }

    /// <summary>A picture standing on the floor at (x, z).</summary>
    public static SceneObject OnFloor(string name, string art, float x, float z, float scale = 1)
    {
        var (_, y, _) = StageLayout.OnFloor(x, z);
        return Standing(name, art, x, y, OnFloorOrder, scale, z);
    }

    /// <summary>A picture centred at (x, y).</summary>
    public static SceneObject Hung(string name, string art, float x, float y, int order, float scale = 1) =>
        Node(name, new SpriteRenderer { Sprite = Load(art), SortingLayer = "Background", Order = order })
            .At(x, y, StageLayout.WallLineZ).Scaled(scale);

    /// <summary>What the far layers of one part of the world glide with: the camera's x, held within the span of camera
    /// positions from which that part can be seen.</summary>
    public static SceneObject Guide(string name, Transform camera, float from, float to)
    {
        var halfView = 5 * 16 / 9f;
        var follow = new FollowWithin { target = camera, minX = from - halfView, maxX = to + halfView };
        return Node(name, follow).At(Maths.Clamp(camera.LocalPosition.x, follow.minX, follow.maxX), 0);
    }

    /// <summary>A layer that follows a share of its guide's sideways moves: the smaller the share, the nearer it seems.
    /// It stands at x while the guide is at x.</summary>
    public static SceneObject Gliding(SceneObject layer, Transform guide, float rate)
    {
        var x = layer.Transform.LocalPosition.x;
        layer.Transform.LocalPosition = layer.Transform.LocalPosition.WithX(x * (1 - rate));
        return layer.With(new HorizontalParallax { target = guide, rate = rate });
    }

    public static Sprite Load(string art) => Resources.Load<Sprite>("art/" + art) ?? throw new ArgumentException($"there is no art '{art}'");
}
