/*
 * Checks perspective cameras, the shape mask and a camera-mode canvas against sizes worked out by
 * hand. The camera tests build their viewpoint with Eye, and a scene is given at least one frame
 * before anything is measured. Some tests then ask the camera to convert between screen and world,
 * while others read single pixels from a 192x108 snapshot, a tenth of the 1920x1080 screen the
 * conversions use. The canvas test asks the UI input service which widgets lie under screen
 * points.
 */
namespace Vorpuffs.Engine.Tests;

public class PerspectiveCameraTests
{
    /// <summary>
    /// The eye stands at z = -10 and, unless turned, looks along +z, so a point at world z lies z +
    /// 10 units deep. A null turn leaves the object's rotation as it is.
    /// </summary>
    static Camera Eye(TestGame game, float fieldOfView = 60, Quat? turn = null)
    {
        var o = game.Scene.Add(new SceneObject("Camera"));
        o.Transform.LocalPosition = new Vec3(0, 0, -10);
        if (turn is { } t) o.Transform.LocalRotation = t;
        return o.Add(new Camera { Orthographic = false, FieldOfView = fieldOfView, Background = Color.Black });
    }

    /// <summary>
    /// The colour string doubles as the sprite's name and its SVG fill. The 100 pixel picture
    /// measures one world unit across, which the pixel sums in the tests build on.
    /// </summary>
    static Sprite Square(string colour) =>
        Sprite.FromSvg(colour, $"<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'><rect width='100' height='100' fill='{colour}'/></svg>");

    [Fact]
    public void Rays_leave_the_eye_through_the_screen_point_and_conversions_undo_each_other()
    {
        using var game = new TestGame();
        var cam = Eye(game, turn: Quat.Euler(10, -20, 0));
        game.Frames();
        // Off centre on both axes, so a swapped or mirrored axis could not cancel out on the way
        // back.
        var screen = new Vec2(1500, 300);
        var (origin, direction) = cam.ScreenPointToRay(screen);
        Assert.Equal(new Vec3(0, 0, -10), origin);
        Assert.Equal(1, direction.Length, 4);
        // Every point along the ray must project back to the same pixel, so 37 is merely a
        // distance well away from the eye.
        var far = origin + direction * 37;
        Assert.True(Vec2.Distance(screen, cam.WorldToScreen(far)) < 0.05f);
        // The second argument is the world z of the plane to land on, not a distance from the eye:
        // the result has z = 4 although the eye is turned and stands at -10.
        var onPlane = cam.ScreenToWorld(screen, 4);
        Assert.Equal(4, onPlane.z, 4);
        Assert.True(Vec2.Distance(screen, cam.WorldToScreen(onPlane)) < 0.05f);
    }

    [Fact]
    public void Twice_as_far_looks_half_as_big_and_the_field_of_view_sets_the_scale()
    {
        using var game = new TestGame();
        var cam = Eye(game, fieldOfView: 90);
        game.Frames();
        // A 90 degree view of a 1080 pixel screen puts the eye 540 pixels from it.
        Assert.Equal(540 / 10f, cam.PixelsPerUnitAt(10), 3);
        var centre = new Vec2(960, 540);
        var near = cam.WorldToScreen(new Vec3(1, 0, 0)) - centre;
        var far = cam.WorldToScreen(new Vec3(1, 0, 10)) - centre;
        // One unit sideways is 540 / 10 = 54 pixels at depth 10 and 540 / 20 = 27 pixels at depth
        // 20.
        Assert.Equal(54, near.x, 2);
        Assert.Equal(27, far.x, 2);
    }

    [Fact]
    public void A_square_is_drawn_smaller_further_away_and_not_at_all_behind_the_eye()
    {
        using var game = new TestGame();
        Eye(game, fieldOfView: 90);
        var red = game.Scene.Add(new SceneObject("Near"));
        red.Add(new SpriteRenderer { Sprite = Square("#ff0000") });
        var blue = game.Scene.Add(new SceneObject("Far"));
        blue.Transform.LocalPosition = new Vec3(0, 0, 10);
        blue.Transform.LocalScale = new Vec3(1.5f, 1.5f, 1);
        blue.Add(new SpriteRenderer { Sprite = Square("#0000ff") });
        game.Frames();
        // At 192x108 the eye stands 54 pixels from the screen: the near unit square spans 5.4 pixels, the far one
        // (1.5 units at twice the distance) 4 pixels, so it hides behind the near one and shows nowhere around it.
        var pic = Snapshot.Take(game.runtime, 192, 108);
        Assert.Equal(Color.Hex("#ff0000"), pic.GetPixel(96, 54));
        // Four pixels out lies past both squares, whose halves reach about 2.7 and 2 pixels.
        Assert.Equal(Color.Black, pic.GetPixel(96 + 4, 54));

        // The eye is at z = -10, so this puts the red square one unit behind it. The blue one, now
        // 3 units wide at depth 20, spans 8.1 pixels: 3 pixels out is inside it and 6 is outside.
        red.Transform.LocalPosition = new Vec3(0, 0, -11);
        blue.Transform.LocalScale = new Vec3(3, 3, 1);
        game.Frames();
        pic = Snapshot.Take(game.runtime, 192, 108);
        Assert.Equal(Color.Hex("#0000ff"), pic.GetPixel(96, 54));
        Assert.Equal(Color.Hex("#0000ff"), pic.GetPixel(96 + 3, 54));
        Assert.Equal(Color.Black, pic.GetPixel(96 + 6, 54));
    }

    [Fact]
    public void A_solid_mesh_shows_its_near_face_over_its_far_one()
    {
        using var game = new TestGame();
        Eye(game, fieldOfView: 90);
        // Two parallel faces of one mesh a unit apart, the far one listed last so drawing in list order would show it.
        var mesh = new Mesh
        {
            Vertices = [new(-1, -1, 0), new(1, -1, 0), new(1, 1, 0), new(-1, 1, 0), new(-2, -2, 1), new(2, -2, 1), new(2, 2, 1), new(-2, 2, 1)],
            Colors = [.. Enumerable.Repeat(Color.Hex("#ff0000"), 4), .. Enumerable.Repeat(Color.Hex("#00ff00"), 4)],
            Triangles = [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7]
        };
        game.Scene.Add(new SceneObject("Solid")).Add(new MeshRenderer { Mesh = mesh });
        game.Frames();
        var pic = Snapshot.Take(game.runtime, 192, 108);
        // Both faces cover the centre pixel, so its colour tells which of them won by depth.
        Assert.Equal(Color.Hex("#ff0000"), pic.GetPixel(96, 54));
        // Beyond the near face's edge (5.4 pixels out) the far face, 2 units at 11 away (about 9.8 pixels), shows.
        Assert.Equal(Color.Hex("#00ff00"), pic.GetPixel(96 + 8, 54));
    }

    [Fact]
    public void The_shape_mask_leaves_its_rounded_rectangle_unpainted()
    {
        using var ui = new UiFixture();
        // The white background is what shows wherever the mask leaves the black veil unpainted.
        ui.game.Scene.Add(new SceneObject("Camera")).Add(new Camera { Background = Color.White });
        var veil = new Image { Color = Color.Black, Material = new Material(Shader.ShapeMask) };
        ui.Put(UiFixture.Widget("Veil", UiRect.At(Vec2.Zero, Vec2.Zero, new Vec2(1920, 1080), Vec2.Zero), veil));
        // Half sizes and centre are in 1920x1080 units. In the snapshot they shrink to 30 by 20
        // pixels around (96, 54), so 28 pixels to the side is in the hole and 32 is under the
        // veil.
        veil.Material.SetFloat("_HalfWidth", 300);
        veil.Material.SetFloat("_HalfHeight", 200);
        veil.Material.SetVector("_Center", new Vec4(960, 540, 0, 0));
        veil.Material.SetFloat("_Size", 1);
        ui.game.Frames();
        var pic = Snapshot.Take(ui.game.runtime, 192, 108);
        Assert.Equal(Color.White, pic.GetPixel(96, 54));
        Assert.Equal(Color.White, pic.GetPixel(96 + 28, 54));
        Assert.Equal(Color.Black, pic.GetPixel(96 + 32, 54));
        // The corner is round: its very tip stays veiled.
        Assert.Equal(Color.Black, pic.GetPixel(96 + 29, 54 + 19));
        Assert.Equal(Color.Black, pic.GetPixel(10, 10));
    }
}

public class PerspectiveCanvasTests
{
    [Fact]
    public void A_camera_canvas_seen_in_perspective_fills_the_view_and_takes_touches_where_its_widgets_are_seen()
    {
        using var game = new TestGame();
        var eye = game.Scene.Add(new SceneObject("Camera"));
        // Standing off the origin shows that the canvas follows its camera rather than the world's
        // centre.
        eye.Transform.LocalPosition = new Vec3(3, 1, -10);
        var cam = eye.Add(new Camera { Orthographic = false, FieldOfView = 50 });
        var canvas = game.Scene.Add(new SceneObject("Canvas"));
        canvas.Add(new Canvas { Mode = CanvasMode.Camera, Camera = cam, PlaneDistance = 25 });
        var corner = new SceneObject("Corner");
        // Anchored and pivoted at the top right, the widget covers x 1720 to 1920 and y 980 to
        // 1080. The four touches below lie 10 pixels inside or outside those edges.
        corner.Add(UiRect.At(new Vec2(1, 1), Vec2.Zero, new Vec2(200, 100), new Vec2(1, 1)));
        corner.Add(new Image());
        corner.Transform.SetParent(canvas.Transform);
        game.Frames();
        var ui = game.runtime.Service<UiInput>();
        Assert.Single(ui.RaycastAll(new Vec2(1910, 1070)));
        Assert.Single(ui.RaycastAll(new Vec2(1730, 990)));
        Assert.Empty(ui.RaycastAll(new Vec2(1710, 1070)));
        Assert.Empty(ui.RaycastAll(new Vec2(1910, 970)));
    }
}
