/*
 * Puts a full-screen red image over a black camera background and fades it with a CanvasGroup on
 * the canvas object itself. Red over black makes the red channel equal the group's alpha, so 0.5
 * reads as about half and 0 as black.
 */
namespace Vorpuffs.Engine.Tests;

public class CanvasFadeTests
{
    [Fact]
    public void A_group_on_the_canvas_itself_fades_everything_it_draws()
    {
        using var ui = new UiFixture();
        ui.game.runtime.Scenes.Active.Add(new SceneObject("Camera").With(new Camera { Background = Color.Hex("#000000") }));
        ui.Put(UiFixture.Widget("Red", UiRect.Filling(), new Image { Color = Color.Hex("#ff0000") }));
        var group = ui.canvas.Add(new CanvasGroup { Alpha = 0.5f });
        ui.game.Frames();
        using (var shot = Snapshot.Take(ui.game.runtime, 192, 108)) Assert.InRange(shot.GetPixel(96, 54).r, 0.45f, 0.55f);
        group.Alpha = 0;
        ui.game.Frames();
        using (var shot = Snapshot.Take(ui.game.runtime, 192, 108)) Assert.Equal(0f, shot.GetPixel(96, 54).r, 2);
    }
}
