/*
 * Draws into render textures directly with a material, through a camera looking at a textured
 * quad, and through the target and matrix stacks of ImmediateDraw. Each test then reads pixels
 * back and compares colours at chosen points. GetPixel counts rows from the bottom, so y 35 in a
 * picture 40 high lies near the top. The active target of ImmediateDraw is static state, so a test
 * has to pop each target and matrix it pushes.
 */
namespace Vorpuffs.Engine.Tests;

public class MaterialTests
{
    static Texture Solid(Color colour, int size = 4)
    {
        var t = new Texture(size, size);
        t.Fill(colour);
        return t;
    }

    [Fact]
    public void Pictures_are_drawn_into_a_render_texture_at_once_stamped_over_or_covering_what_is_there()
    {
        var target = new RenderTexture(100, 100);
        target.Clear(Color.Hex("#0000ff"));
        // Half-transparent white tinted red over opaque blue gives about 0.5 red, 0.5 blue and
        // full alpha. The thresholds of 0.45 and 0.99 leave room for rounding.
        var brush = Solid(Color.White.WithAlpha(0.5f));
        target.DrawTexture(new Rect(10, 10, 20, 20), brush, new Material(Shader.DrawTexture) { Color = Color.Hex("#ff0000") });
        var stamped = target.ReadPixels().GetPixel(20, 20);
        Assert.True(stamped.r > 0.45f && stamped.b > 0.45f && stamped.a > 0.99f, $"{stamped}");
        Assert.Equal(Color.Hex("#0000ff"), target.ReadPixels().GetPixel(60, 60));

        // Blending a colour of alpha 0 would leave the blue untouched, so reading alpha 0 proves
        // that CoverDest replaces what is there.
        target.DrawTexture(new Rect(0, 0, 100, 100), brush, new Material(Shader.CoverDest) { Color = Color.White.WithAlpha(0) });
        Assert.Equal(0, target.ReadPixels().GetPixel(20, 20).a);

        target.Clear(Color.Hex("#0000ff"));
        target.DrawTexture(new Rect(0, 0, 50, 100), Solid(Color.White), new Material(Shader.Erase));
        Assert.Equal(0, target.ReadPixels().GetPixel(20, 20).a);
        Assert.Equal(Color.Hex("#0000ff"), target.ReadPixels().GetPixel(70, 20));
        Assert.Same(Shader.CoverDest, Shader.Find("NVShader/CoverDest"));
        Assert.Null(Shader.Find("nothing"));
    }

    [Fact]
    public void A_mesh_shows_its_materials_render_texture_as_it_is_now()
    {
        using var game = new TestGame();
        var board = new RenderTexture(64, 64);
        board.Clear(Color.Hex("#00ff00"));
        var cam = game.Scene.Add(new SceneObject("Camera"));
        cam.Transform.Position = new Vec3(0, 0, -10);
        var photo = new RenderTexture(100, 100);
        // The size is half the view's height, so 2 units fill 100 pixels and the 1 by 1 quad
        // covers pixels 25 to 75. Point (50, 50) falls on the board and (5, 5) on the background.
        var camera = cam.Add(new Camera { OrthographicSize = 1, Target = photo, Background = Color.Black, Enabled = false });
        game.Scene.Add(new SceneObject("Board")).Add(new MeshRenderer { Mesh = Mesh.Quad(1, 1), Material = new Material(Shader.Default) { MainTexture = board } });
        game.Frames();
        camera.Render();
        Assert.Equal(Color.Hex("#00ff00"), photo.ReadPixels().GetPixel(50, 50));
        // The board is repainted without touching the material or running a frame, so a mesh that
        // kept a copy of the picture would still show green.
        board.Clear(Color.Hex("#ff00ff"));
        camera.Render();
        Assert.Equal(Color.Hex("#ff00ff"), photo.ReadPixels().GetPixel(50, 50));
        Assert.Equal(Color.Black, photo.ReadPixels().GetPixel(5, 5));
    }

    [Fact]
    public void Immediate_drawing_goes_into_the_active_target_in_pixels_from_the_top_and_restores_what_was_before()
    {
        var outer = new RenderTexture(40, 40);
        var inner = new RenderTexture(40, 40);
        var brush = Solid(Color.White);
        var red = new Material(Shader.DrawTexture) { Color = Color.Hex("#ff0000") };

        ImmediateDraw.PushTarget(outer);
        ImmediateDraw.PushTarget(inner);
        ImmediateDraw.PushMatrix();
        ImmediateDraw.LoadPixelMatrix();
        // The top-left corner in the pixel space: the top rows of the picture.
        ImmediateDraw.DrawTexture(new Rect(0, 0, 10, 10), brush, red);
        ImmediateDraw.PopMatrix();
        // Back in pixels from the bottom-left.
        ImmediateDraw.DrawTexture(new Rect(0, 0, 10, 10), brush, red);
        ImmediateDraw.PopTarget();
        Assert.Same(outer, ImmediateDraw.Active);
        ImmediateDraw.DrawTexture(new Rect(30, 30, 10, 10), brush);
        ImmediateDraw.PopTarget();
        Assert.Null(ImmediateDraw.Active);

        var picture = inner.ReadPixels();
        Assert.Equal(Color.Hex("#ff0000"), picture.GetPixel(5, 35));
        Assert.Equal(Color.Hex("#ff0000"), picture.GetPixel(5, 5));
        Assert.Equal(0, picture.GetPixel(20, 20).a);
        Assert.Equal(0, picture.GetPixel(35, 35).a);
        Assert.Equal(Color.White, outer.ReadPixels().GetPixel(35, 35));
        Assert.Throws<InvalidOperationException>(() => ImmediateDraw.DrawTexture(new Rect(0, 0, 1, 1), brush));
    }
}
