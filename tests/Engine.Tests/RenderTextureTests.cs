/*
 * Checks that cameras draw into a RenderTexture, that its pixels read back correctly, and that a
 * ShapedLayerRenderer shows it cut to a sprite. Mark places a small coloured square and Painter a
 * camera aimed at the texture; Snapshot.Take then draws a frame, while Camera.Render draws a
 * single camera on demand. Positions turn into pixels as 100 + 100 * units on both axes, and
 * GetPixel counts y from the bottom, so a mark at (-0.5, 0.5) is read at (50, 150).
 */
namespace Vorpuffs.Engine.Tests;

public class RenderTextureTests
{
    /// <summary>
    /// Twenty pixels make 0.2 units, so a mark covers about ten pixels on either side of its centre
    /// in the painted texture, and its white fill lets the tint come out unchanged.
    /// </summary>
    static readonly Sprite dot = Sprite.FromSvg("dot", "<svg xmlns='http://www.w3.org/2000/svg' width='20' height='20'><rect width='20' height='20' fill='#fff'/></svg>");

    static SceneObject Mark(TestGame game, Vec2 at, Color colour, int layer)
    {
        var o = game.Scene.Add(new SceneObject("Mark") { Layer = layer });
        o.Transform.Position = new Vec3(at.x, at.y, 0);
        o.Add(new SpriteRenderer { Sprite = dot, Tint = colour });
        return o;
    }

    /// <summary>A camera two units tall over a 200 x 200 texture: a hundred pixels a unit, origin in the middle.</summary>
    static Camera Painter(TestGame game, RenderTexture target, int mask, CameraClear clear = CameraClear.Nothing)
    {
        var o = game.Scene.Add(new SceneObject("Painter"));
        o.Transform.Position = new Vec3(0, 0, -10);
        // The default clear mode keeps the old pixels, and the transparent background matters when
        // a test passes CameraClear.Colour.
        return o.Add(new Camera { OrthographicSize = 1, Target = target, CullingMask = mask, Clear = clear, Background = Color.Clear, Depth = -1 });
    }

    [Fact]
    public void A_camera_that_does_not_clear_adds_to_what_the_texture_keeps_from_earlier_frames()
    {
        using var game = new TestGame();
        var layer = new RenderTexture(200, 200);
        layer.Clear(Color.White);
        Painter(game, layer, 1 << 3);
        var first = Mark(game, new Vec2(-0.5f, 0), Color.Hex("#ff0000"), 3);
        Snapshot.Take(game.runtime, 32, 18);
        // The red mark must be gone before the second picture; otherwise it would be drawn again
        // and the test could not tell kept pixels from new ones.
        Objects.Destroy(first);
        game.Frames();
        Mark(game, new Vec2(0.5f, 0), Color.Hex("#0000ff"), 3);
        Snapshot.Take(game.runtime, 32, 18);

        var pixels = layer.ReadPixels();
        Assert.Equal(Color.Hex("#ff0000"), pixels.GetPixel(50, 100));
        Assert.Equal(Color.Hex("#0000ff"), pixels.GetPixel(150, 100));
        // No mark covers this point, so it still has the white from the first Clear.
        Assert.Equal(Color.White, pixels.GetPixel(100, 150));

        layer.Clear(Color.Hex("#00ff00"));
        Assert.Equal(Color.Hex("#00ff00"), layer.ReadPixels().GetPixel(50, 100));
    }

    [Fact]
    public void A_disabled_camera_draws_once_when_asked_seeing_only_its_layers_on_transparency()
    {
        using var game = new TestGame();
        var photo = new RenderTexture(200, 200);
        photo.Clear(Color.Hex("#123456"));
        var cam = Painter(game, photo, 1 << 4, CameraClear.Colour);
        cam.Enabled = false;
        Mark(game, new Vec2(-0.5f, 0.5f), Color.Hex("#ff0000"), 4);
        Mark(game, new Vec2(0.5f, 0.5f), Color.Hex("#00ff00"), 0);
        Snapshot.Take(game.runtime, 32, 18);
        // The frame has been drawn, yet the texture keeps its fill because the camera is disabled.
        Assert.Equal(Color.Hex("#123456"), photo.ReadPixels().GetPixel(50, 150));

        cam.Render();

        var pixels = photo.ReadPixels();
        // The red mark is on layer 4, which the mask lets through. The green one at (150, 150) is
        // on layer 0 and is left out, and (50, 50) has no mark, so both read as the clear
        // background.
        Assert.Equal(Color.Hex("#ff0000"), pixels.GetPixel(50, 150));
        Assert.Equal(Color.Clear, pixels.GetPixel(150, 150));
        Assert.Equal(Color.Clear, pixels.GetPixel(50, 50));
    }

    [Fact]
    public void A_read_back_rectangle_counts_from_the_bottom_left_and_keeps_its_transparency_through_a_png()
    {
        var t = new RenderTexture(100, 50);
        t.Clear(Color.Clear);
        using (var paint = new SkiaSharp.SKPaint { Color = new SkiaSharp.SKColor(255, 0, 0, 128) })
            t.Surface.Canvas.DrawRect(new SkiaSharp.SKRect(0, 40, 10, 50), paint); // the bottom-left corner, y down
        // The rectangle went straight to the canvas, so the texture has to be told that its pixels
        // changed before they are read.
        t.Changed();

        var corner = t.ReadPixels(0, 0, 20, 20);
        // Red reads as full strength at half alpha (128 / 255), so the colour comes back without
        // alpha multiplied into it.
        Assert.Equal(1, corner.GetPixel(5, 5).r, 0.02f);
        Assert.Equal(0.5f, corner.GetPixel(5, 5).a, 0.02f);
        // The painted square is ten pixels wide and high, so 15 on either axis lies outside it.
        Assert.Equal(Color.Clear, corner.GetPixel(5, 15));
        Assert.Equal(Color.Clear, corner.GetPixel(15, 5));

        // A rectangle hanging off the left edge reads transparent there.
        var shifted = t.ReadPixels(-10, 0, 20, 20);
        // Reading starts at x = -10, so column 5 is texture x -5, off the edge, and column 15 is x
        // 5, inside the painted square.
        Assert.Equal(Color.Clear, shifted.GetPixel(5, 5));
        Assert.Equal(0.5f, shifted.GetPixel(15, 5).a, 0.02f);

        var back = Texture.DecodePng(corner.EncodePng());
        Assert.Equal(0.5f, back.GetPixel(5, 5).a, 0.02f);
        Assert.Equal(1, back.GetPixel(5, 5).r, 0.02f);
        Assert.Equal(0, back.GetPixel(15, 15).a);
    }

    [Fact]
    public void A_shaped_layer_shows_its_texture_only_inside_the_sprite_however_it_was_painted()
    {
        using var game = new TestGame();
        var cam = game.Scene.Add(new SceneObject("Camera"));
        cam.Transform.Position = new Vec3(0, 0, -10);
        cam.Add(new Camera { OrthographicSize = 1, Background = Color.Hex("#000000") });
        // A disc 200 pixels across: two units, the whole height of the view.
        var disc = Sprite.FromSvg("disc", "<svg xmlns='http://www.w3.org/2000/svg' width='200' height='200'><circle cx='100' cy='100' r='100' fill='#fff'/></svg>");
        var layer = new RenderTexture(200, 200);
        layer.Clear(Color.Hex("#ff8800"));
        game.Scene.Add(new SceneObject("Region")).Add(new ShapedLayerRenderer { Shape = disc, Layer = layer });

        // The view is two units over 108 pixels, so the disc's radius is 54 pixels around (96,
        // 54). An offset of 45 is inside it, while (50, 50) is about 71 away and outside.
        var pic = Snapshot.Take(game.runtime, 192, 108);
        Assert.Equal(Color.Hex("#ff8800"), pic.GetPixel(96, 54));
        Assert.Equal(Color.Hex("#ff8800"), pic.GetPixel(96 + 45, 54));
        // Inside the square the layer fills but outside the disc.
        Assert.Equal(Color.Hex("#000000"), pic.GetPixel(96 + 50, 54 + 50));

        // The renderer keeps the same texture, so repainting it is enough to change the next
        // picture.
        layer.Clear(Color.Hex("#0000ff"));
        Assert.Equal(Color.Hex("#0000ff"), Snapshot.Take(game.runtime, 192, 108).GetPixel(96, 54));
    }
}
