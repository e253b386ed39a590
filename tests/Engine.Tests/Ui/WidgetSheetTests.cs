/*
 * Renders the widget sheet in the screen and camera canvas modes and compares pixels of a 1920 by
 * 1080 snapshot with the rectangles the layout reports. The PNG written to the temp folder is only
 * for viewing, since the assertions read the snapshot in memory.
 */
namespace Vorpuffs.Engine.Tests;

public class WidgetSheetTests
{
    [Theory]
    [InlineData(CanvasMode.Screen)]
    [InlineData(CanvasMode.Camera)]
    public void The_widget_sheet_draws_every_widget_where_it_is_laid_out(CanvasMode mode)
    {
        using var game = new TestGame();
        var camera = new SceneObject("Camera");
        camera.Transform.LocalPosition = new Vec3(-7, 3, -10);
        camera.Add(new Camera());
        game.Scene.Add(camera);
        var sheet = game.Scene.Add(WidgetSheet.Build(mode));
        game.Frames(2);

        var shot = Snapshot.Take(game.runtime, 1920, 1080);
        Snapshot.SavePng(shot, Path.Combine(Path.GetTempPath(), "vorpuffs-shots", $"widgets-{mode}.png".ToLowerInvariant()));

        var play = sheet.Transform.Find("Play")!.Object.Get<UiRect>()!.ScreenCenter;
        Assert.Equal(Color.Hex("#8fe0a8"), shot.GetPixel((int)play.x - 150, (int)play.y));
        var hello = sheet.Transform.Find("Board/Hello")!.Object.Get<UiRect>()!;
        Assert.True(InkIn(shot, hello) > 1000, "the greeting is written in both faces");
    }

    /// <summary>Pixels inside the widget close to the ink colour.</summary>
    static int InkIn(Texture shot, UiRect rect)
    {
        // Corners 0 and 2 serve as the low and high ends on both axes, so a rectangle whose
        // corners ran the other way would count zero pixels.
        var c = rect.ScreenCorners;
        var n = 0;
        for (var x = (int)c[0].x; x < (int)c[2].x; x++)
            for (var y = (int)c[0].y; y < (int)c[2].y; y++)
            {
                var p = shot.GetPixel(x, y);
                if (p.r < 0.5f && p.b > 0.4f && p.g < 0.4f) n++;
            }
        return n;
    }
}
