/*
 * Renders one world-space label through a camera and checks both its bounds and the pixels it
 * leaves. The scale under test is 100 layout pixels to a world unit, which links the layout's
 * width, the renderer's local bounds and the 1920 by 1080 picture.
 */
namespace Vorpuffs.Engine.Tests;

public class TextRendererTests
{
    [Fact]
    public void World_text_is_drawn_centred_on_its_object_at_art_pixel_size()
    {
        using var game = new TestGame();
        var cam = new SceneObject("Camera");
        cam.Transform.LocalPosition = new Vec3(0, 0, -10);
        cam.Add(new Camera { Background = Color.White });
        game.Scene.Add(cam);
        var tag = new SceneObject("Name");
        tag.Transform.LocalPosition = new Vec3(3, 2, 0);
        var text = tag.Add(new TextRenderer { Text = "Lulu 露露", Style = new TextStyle { Size = 80, Color = Color.Black } });
        game.Scene.Add(tag);
        game.Frames();

        var bounds = text.LocalBounds;
        Assert.Equal(text.Layout.Width / 100, bounds.width, 0.001f);
        Assert.Equal(0, bounds.Center.x, 0.001f);
        var shot = Snapshot.Take(game.runtime, 1920, 1080);
        // The object sits at screen (1260, 740); the words cover that box and nothing far from it.
        var (inside, outside) = (0, 0);
        // Sampling alternate columns and rows reads a quarter of the pixels, so the count of 200
        // below stands for roughly 800 dark ones.
        for (var x = 0; x < 1920; x += 2)
            for (var y = 0; y < 1080; y += 2)
            {
                if (shot.GetPixel(x, y).r > 0.5f) continue;
                // Half the width in units times 100 pixels is width * 50; the extra 2 pixels leave
                // room for soft glyph edges.
                var near = MathF.Abs(x - 1260) <= bounds.width * 50 + 2 && MathF.Abs(y - 740) <= bounds.height * 50 + 2;
                if (near) inside++;
                else outside++;
            }
        Assert.True(inside > 200, $"{inside} dark pixels where the words are");
        Assert.Equal(0, outside);
    }
}
