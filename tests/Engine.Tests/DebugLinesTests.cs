/*
 * Draws a timed debug line through a camera that renders only when told to, then reads the texture
 * back to see the line appear and later vanish.
 */
namespace Vorpuffs.Engine.Tests;

public class DebugLinesTests
{
    [Fact]
    public void A_debug_line_is_drawn_in_the_world_until_its_time_is_up()
    {
        using var game = new TestGame();
        var target = new RenderTexture(200, 200);
        var o = game.Scene.Add(new SceneObject("Camera"));
        o.Transform.Position = new Vec3(0, 0, -10);
        var cam = o.Add(new Camera { OrthographicSize = 1, Target = target, Background = Color.Black, Enabled = false });
        // Two units span 200 pixels, so a height of 0.005 is half a pixel above the centre, the
        // middle of pixel row 100.
        DebugDraw.Line(new Vec3(-1, 0.005f), new Vec3(1, 0.005f), Color.Hex("#ff0000"), 0.5f);
        game.Frames();
        cam.Render();
        var red = target.ReadPixels().GetPixel(100, 100);
        Assert.True(red.r > 0.5f && red.g < 0.3f, $"{red}");
        Assert.Equal(Color.Black, target.ReadPixels().GetPixel(100, 150));
        game.Frames(40);
        cam.Render();
        Assert.Equal(Color.Black, target.ReadPixels().GetPixel(100, 100));
    }
}
