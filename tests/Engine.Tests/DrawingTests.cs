/*
 * Draws small scenes off screen and reads single pixels back to check sorting, camera stacking,
 * tints, tiling, scale and meshes. The helpers build coloured unit squares and cameras looking at
 * the origin, and Centre renders the game and returns the middle pixel. Overlapping objects have
 * different colours, so the colour read there tells which one was drawn last.
 */
namespace Vorpuffs.Engine.Tests;

public class DrawingTests
{
    /// <summary>
    /// The colour is both the sprite's name and its fill. A hundred pixels make one unit, so a
    /// square at the origin reaches half a unit each way and covers the centre of the picture.
    /// </summary>
    static Sprite Square(string colour) =>
        Sprite.FromSvg(colour, $"<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'><rect width='100' height='100' fill='{colour}'/></svg>");

    static SceneObject Add(TestGame game, Sprite sprite, Vec3 at, string layer = "Default", int order = 0, int objectLayer = 0)
    {
        var o = game.Scene.Add(new SceneObject(sprite.Name) { Layer = objectLayer });
        o.Transform.LocalPosition = at;
        o.Add(new SpriteRenderer { Sprite = sprite, SortingLayer = layer, Order = order });
        return o;
    }

    /// <summary>
    /// Only a camera at depth 0 clears to a colour; one at another depth draws over what is already
    /// in its target. The default mask of -1 has all bits set and so takes in every object layer.
    /// </summary>
    static Camera AddCamera(TestGame game, float depth = 0, int mask = -1)
    {
        var o = game.Scene.Add(new SceneObject("Camera"));
        o.Transform.LocalPosition = new Vec3(0, 0, -10);
        return o.Add(new Camera { OrthographicSize = 1, Depth = depth, CullingMask = mask, Clear = depth == 0 ? CameraClear.Colour : CameraClear.Nothing });
    }

    static Color Centre(TestGame game)
    {
        var pic = Snapshot.Take(game.runtime, 192, 108);
        return pic.GetPixel(96, 54);
    }

    /// <summary>
    /// Each row leaves one rule to decide. Front beats Back at equal order, order 5 beats 1 within
    /// a layer, and with both equal z -1 wins over z 1 because the camera stands at z -10. In the
    /// last two rows red wins although it is added first.
    /// </summary>
    [Theory]
    [InlineData("Back", 0, 0f, "Front", 0, 0f, "#0000ff")]
    [InlineData("Default", 5, 0f, "Default", 1, 0f, "#ff0000")]
    [InlineData("Default", 0, -1f, "Default", 0, 1f, "#ff0000")]
    public void Layer_then_order_then_far_to_near_decides_what_is_on_top(string redLayer, int redOrder, float redZ,
        string blueLayer, int blueOrder, float blueZ, string expected)
    {
        // Names run from back to front, so a later layer covers an earlier one.
        SortingLayers.Define("Back", "Default", "Front");
        using var game = new TestGame();
        AddCamera(game);
        Add(game, Square("#ff0000"), new Vec3(0, 0, redZ), redLayer, redOrder);
        Add(game, Square("#0000ff"), new Vec3(0, 0, blueZ), blueLayer, blueOrder);
        Assert.Equal(Color.Hex(expected), Centre(game));
    }

    [Fact]
    public void Stacked_cameras_draw_by_depth_and_see_only_their_layers()
    {
        using var game = new TestGame();
        AddCamera(game, depth: 0, mask: 1 << 0);
        AddCamera(game, depth: 1, mask: 1 << 5);
        // Red has the higher order but still loses: order counts within one camera's drawing, and
        // the camera that sees layer 5 draws afterwards without clearing.
        Add(game, Square("#ff0000"), Vec3.Zero, objectLayer: 0, order: 10);
        Add(game, Square("#00ff00"), Vec3.Zero, objectLayer: 5);
        Assert.Equal(Color.Hex("#00ff00"), Centre(game));
    }

    [Fact]
    public void A_camera_can_draw_into_a_texture_that_is_read_back()
    {
        using var game = new TestGame();
        var cam = AddCamera(game);
        cam.Target = new RenderTexture(64, 64);
        Add(game, Square("#ffcc00"), Vec3.Zero);
        // The snapshot itself is not used. Taking it makes the cameras render, which fills the
        // texture read below.
        Snapshot.Take(game.runtime, 32, 18);
        var pixels = cam.Target.ReadPixels();
        Assert.Equal(Color.Hex("#ffcc00"), pixels.GetPixel(32, 32));
    }

    [Fact]
    public void A_hook_before_each_camera_can_change_what_that_camera_sees()
    {
        using var game = new TestGame();
        var screen = AddCamera(game);
        var photo = AddCamera(game, depth: 1);
        photo.Target = new RenderTexture(64, 64);
        var square = Add(game, Square("#ffffff"), Vec3.Zero).Get<SpriteRenderer>()!;
        var seen = new List<Camera>();
        game.runtime.AddBeforeCameraHook(c =>
        {
            seen.Add(c);
            // The tint changes just before each camera draws, so a single sprite comes out red on
            // the screen and green in the photo.
            square.Tint = c == photo ? Color.Hex("#00ff00") : Color.Hex("#ff0000");
        });
        Assert.Equal(Color.Hex("#ff0000"), Centre(game));
        Assert.Equal(Color.Hex("#00ff00"), photo.Target.ReadPixels().GetPixel(32, 32));
        Assert.Equal([screen, photo], seen);
    }

    [Fact]
    public void Texture_pixels_are_bottom_up_and_survive_a_png_round_trip()
    {
        var t = new Texture(4, 3);
        t.SetPixel(0, 0, Color.Hex("#ff0000"));
        // The two marked pixels lie in opposite corners, so a flip in only one of encoding and
        // decoding would move them.
        t.SetPixel(3, 2, new Color(0, 0, 1, 0.5f));
        var back = Texture.DecodePng(t.EncodePng());
        Assert.Equal(Color.Hex("#ff0000"), back.GetPixel(0, 0));
        Assert.Equal(0.5f, back.GetPixel(3, 2).a, 0.01f);
        Assert.Null(Texture.TryDecodePng([1, 2, 3]));
    }

    [Fact]
    public void Y_is_up_from_a_bottom_left_origin_and_a_hundred_art_pixels_make_a_unit()
    {
        using var game = new TestGame();
        AddCamera(game);
        // The view is two units tall, 108 pixels: a unit is 54 pixels, so the square's top-left corner starts 54
        // pixels left of the centre and its bottom edge on the centre line.
        Add(game, Square("#ff0000"), new Vec3(-0.5f, 0.5f));
        var pic = Snapshot.Take(game.runtime, 192, 108);
        // The square covers x from 42 to 96 and y from 54 to 108. This point is inside it, and the
        // next three lie just past its bottom, left and right edges.
        Assert.Equal(Color.Hex("#ff0000"), pic.GetPixel(96 - 50, 54 + 50));
        Assert.NotEqual(Color.Hex("#ff0000"), pic.GetPixel(96 - 50, 54 - 4));
        Assert.NotEqual(Color.Hex("#ff0000"), pic.GetPixel(96 - 58, 54 + 50));
        Assert.NotEqual(Color.Hex("#ff0000"), pic.GetPixel(96 + 4, 54 + 50));
    }

    [Fact]
    public void A_tint_multiplies_the_colour_and_a_tiled_sprite_repeats_across_its_size()
    {
        using var game = new TestGame();
        AddCamera(game);
        var halves = Sprite.FromSvg("halves", "<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'>" +
            "<rect width='50' height='100' fill='#ffffff'/><rect x='50' width='50' height='100' fill='#0000ff'/></svg>");
        // The strip is two units wide and the sprite one, so the tiles repeat twice across it.
        game.Scene.Add(new SceneObject("Strip")).Add(new SpriteRenderer
        {
            Sprite = halves,
            Mode = SpriteDrawMode.Tiled,
            Size = new Vec2(2, 1),
            Tint = new Color(1, 0, 0)
        });
        var pic = Snapshot.Take(game.runtime, 192, 108);
        // Across the strip, a unit (54 pixels) at a time: white-then-blue twice, the white tinted red, the blue black.
        int[] quarters = [96 - 54 + 13, 96 - 13, 96 + 13, 96 + 54 - 13];
        Assert.Equal([Color.Hex("#ff0000"), Color.Hex("#000000"), Color.Hex("#ff0000"), Color.Hex("#000000")],
            quarters.Select(x => pic.GetPixel(x, 54)));
    }

    [Fact]
    public void A_zero_or_negative_scale_breaks_nothing()
    {
        using var game = new TestGame();
        AddCamera(game);
        // At full size red would cover blue, being nearer the camera. Blue at the centre shows
        // that a scale of zero draws nothing and that a mirrored sprite is still drawn.
        Add(game, Square("#ff0000"), Vec3.Zero).Transform.LocalScale = Vec3.Zero;
        Add(game, Square("#0000ff"), new Vec3(0, 0, 1)).Transform.LocalScale = new Vec3(-1, 1, 1);
        Assert.Equal(Color.Hex("#0000ff"), Centre(game));
    }

    [Fact]
    public void A_mesh_draws_its_triangles_with_vertex_colours()
    {
        using var game = new TestGame();
        AddCamera(game);
        var o = game.Scene.Add(new SceneObject("Fill"));
        var mesh = Mesh.Quad(1, 1);
        // One colour for each of the quad's four corners; as all are equal, blending across the
        // triangles gives the same green.
        mesh.Colors = [Color.Hex("#00ff00"), Color.Hex("#00ff00"), Color.Hex("#00ff00"), Color.Hex("#00ff00")];
        o.Add(new MeshRenderer { Mesh = mesh });
        Assert.Equal(Color.Hex("#00ff00"), Centre(game));
    }
}
