/*
 * Checks the components that fit a scene to the shape of the screen: an anchor for the corners and
 * edges of the safe area, a layer that copies a canvas's scale, and a camera angle that keeps the
 * width in view. Start opens a scene with an orthographic camera on a screen of a given size and
 * safe area. Each test steps frames so that the components can act, then compares them with points
 * worked out from the camera or with plain arithmetic.
 */
using NVUiKit;
using Vorpuffs.Playtest;
using static Vorpuffs.Engine.Building;

namespace NUVAK.Tests.UiKit;

public class GameViewTests
{
    static Playtest Start(PlaytestScreen screen, params SceneObject[] things)
    {
        Vorpuffs.Content.Catalog.Register();
        return Playtest.Start([new SceneDefinition("View", scene =>
        {
            // A half height of 5.4 units makes the view 10.8 units tall, so on a screen 1080
            // pixels high one unit covers 100 pixels.
            scene.Add(Node("Main Camera", new Camera { OrthographicSize = 5.4f }).Tagged("MainCamera").At(0, 0, -10));
            foreach (var t in things) scene.Add(t);
        })], screen: screen);
    }

    /// <summary>
    /// On the long screens the area starts at 100, whatever the reported 132, and its length is
    /// 2076 - 200 = 1876. The 1920 by 1080 screen is not long enough for this and keeps the
    /// reported area.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, 132, 0, 2076, 1080, 100, 0, 1876, 1080)]
    [InlineData(1080, 2340, 0, 132, 1080, 2076, 0, 100, 1080, 1876)]
    [InlineData(1920, 1080, 132, 0, 1688, 1080, 132, 0, 1688, 1080)]
    public void A_long_screen_insets_the_reported_safe_area_by_100_pixels_at_the_ends_of_its_long_side(int width, int height,
        float rx, float ry, float rw, float rh, float x, float y, float w, float h)
    {
        var anchor = new GameViewAnchor { anchorPostion = GameViewAnchor.GameViewAnchorPos.Top_Left };
        using var game = Start(new PlaytestScreen(width, height, new Rect(rx, ry, rw, rh)), Node("Mark", anchor));
        game.Frames(2);
        Assert.Equal(new Rect(x, y, w, h), anchor.GetSafeArea());

        // The top-left corner of that area, as the camera sees it, on the parent's plane.
        var expected = Camera.Main!.ViewportToWorld(new Vec2(x / width, (y + h) / height));
        Assert.Equal(new Vec3(expected.x, expected.y, 0), anchor.Transform.Position);
    }

    [Fact]
    public void Every_anchor_finds_its_point_and_the_anchor_moves_again_only_when_something_changed()
    {
        // With ConformY off, the reported 40 pixels at the bottom are ignored: top and bottom
        // anchors go to the screen's own edges, at viewport heights 1 and 0.
        var anchor = new GameViewAnchor { ConformY = false };
        using var game = Start(new PlaytestScreen(2340, 1080, new Rect(132, 40, 2076, 1000)), Node("Mark", anchor));
        game.Frames(2);
        var cam = Camera.Main!;
        (GameViewAnchor.GameViewAnchorPos at, float vx, float vy)[] points =
        [
            (GameViewAnchor.GameViewAnchorPos.Top_Left, 100, 1), (GameViewAnchor.GameViewAnchorPos.Top_Right, 1976, 1),
            (GameViewAnchor.GameViewAnchorPos.Top, 1038, 1), (GameViewAnchor.GameViewAnchorPos.Left, 100, 0.5f),
            (GameViewAnchor.GameViewAnchorPos.Right, 1976, 0.5f), (GameViewAnchor.GameViewAnchorPos.Bottom, 1038, 0),
            (GameViewAnchor.GameViewAnchorPos.Bottom_Left, 100, 0), (GameViewAnchor.GameViewAnchorPos.Bottom_Right, 1976, 0),
            (GameViewAnchor.GameViewAnchorPos.Center, 1038, 0.5f)
        ];
        // In the table x is in pixels and y is already a fraction. The adjusted area runs from 100
        // to 100 + 1876 = 1976, with its middle at 1038.
        foreach (var (at, vx, vy) in points)
        {
            anchor.anchorPostion = at;
            game.Frames();
            var expected = cam.ViewportToWorld(new Vec2(vx / 2340, vy));
            Assert.True((new Vec3(expected.x, expected.y, 0) - anchor.Transform.Position).Length < 1e-4f, at.ToString());
        }

        // Moved by hand, it stays put while nothing changes; a new world scale puts it back.
        anchor.Transform.Position = new Vec3(3, 3, 0);
        game.Frames(3);
        Assert.Equal(new Vec3(3, 3, 0), anchor.Transform.Position);
        anchor.Transform.LocalScale = new Vec3(2, 2, 1);
        game.Frames();
        Assert.NotEqual(new Vec3(3, 3, 0), anchor.Transform.Position);
    }

    [Fact]
    public void A_layer_takes_the_scale_of_its_camera_canvas_so_a_unit_of_art_matches_100_canvas_pixels()
    {
        var scaler = new CanvasScaler();
        var layer = new GameViewLayerScalar { referenceCanvas = scaler };
        using var game = Start(new PlaytestScreen(2340, 1080), Node("Canvas", new Canvas { Mode = CanvasMode.Camera }, scaler), Node("Layer", layer));
        game.Frames(2);
        var canvasScale = scaler.Transform.LocalScale.x;
        // Canvas units are pixels and art has 100 of them to a unit, hence the factor between the
        // two scales.
        Assert.Equal(canvasScale * 100, layer.Transform.LocalScale.x, 4);
        // 2340 wide and 1080 high against 1920 by 1080, half way between width and height.
        Assert.Equal(MathF.Sqrt(2340f / 1920), layer.Transform.LocalScale.x, 3);
    }

    /// <summary>
    /// Only the last screen is narrower than 9 by 16. It needs tan(15°) × 0.5625 / 0.4615 ≈ 0.3266
    /// for half the angle, about 18.08°, so 36.17° in full; the other two keep 30°.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 30)]
    [InlineData(1920, 1080, 30)]
    [InlineData(1080, 2340, 36.17)]
    public void A_narrower_screen_widens_the_vertical_angle_so_the_view_across_stays(int width, int height, float degrees)
    {
        var fov = new PerfectFOV();
        using var game = Start(new PlaytestScreen(width, height));
        // The camera may come after the component, as long as it is there by the first frame.
        var eye = Objects.Spawn(Node("Eye", fov).At(0, 0, -10));
        var camera = eye.Add(new Camera { Orthographic = false });
        game.Frames(1);
        Assert.Equal(degrees, camera.FieldOfView, 1);

        // Ten units ahead, a screen as narrow as the framed one or narrower sees as much across as the framed one.
        var across = camera.ViewportToWorld(new Vec2(1, 0.5f)).x - camera.ViewportToWorld(new Vec2(0, 0.5f)).x;
        // Width seen ten units ahead at 30° and 9 by 16: 20 × 0.268 × 0.5625, about 3.01 units.
        var framed = 2 * 10 * MathF.Tan(15 * Maths.Deg2Rad) * 0.5625f;
        // The two tall screens must match that width, while the wide one keeps its angle and so
        // sees more, about 9.5 units.
        if ((float)width / height <= fov.targetAspectRatio) Assert.Equal(framed, across, 3);
        else Assert.True(across > framed);
    }
}
