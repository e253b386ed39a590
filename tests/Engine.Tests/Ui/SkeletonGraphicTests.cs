namespace Vorpuffs.Engine.Tests;

public class SkeletonGraphicTests
{
    [Fact]
    public void A_skeleton_on_a_canvas_draws_at_the_widgets_pivot_and_follows_its_animation()
    {
        var data = new SkeletonData("flag");
        data.AddBone("root");
        data.AddBone("arm", "root");
        data.AddSlot("flag", "arm", "red");
        data.DefaultSkin.SetAttachment("flag", new Attachment("red", TestRig.Square("#ff0000", 50)) { Offset = new Vec2(1, 0) });
        // The arm carries the flag from the right of the pivot to above it in one second.
        data.AddAnimation("raise").Rotate("arm").Key(0, 0, KeyCurve.Linear).Key(1, 90);

        using var ui = new UiFixture();
        var figure = new SkeletonGraphic { Data = data, PixelsPerUnit = 200 };
        ui.Put(UiFixture.Widget("Figure", UiRect.At(Vec2.Zero, new Vec2(400, 300), new Vec2(10, 10)), figure));
        Color At(int x, int y)
        {
            using var shot = Snapshot.Take(ui.game.runtime, 1920, 1080);
            return shot.GetPixel(x, y);
        }

        ui.game.Frames();
        // One unit is 200 canvas pixels: the flag's half-unit square is centred 200 pixels right of the pivot.
        Assert.Equal(Color.Hex("#ff0000"), At(600, 300));
        Assert.NotEqual(Color.Hex("#ff0000"), At(400, 500));
        figure.State.SetAnimation(0, "raise", loop: false);
        ui.game.Seconds(1.1f);
        Assert.Equal(Color.Hex("#ff0000"), At(400, 500));
        Assert.NotEqual(Color.Hex("#ff0000"), At(600, 300));
        // Hidden by its canvas group, it draws nothing.
        figure.Object.Add(new CanvasGroup { Alpha = 0 });
        ui.game.Frames();
        Assert.NotEqual(Color.Hex("#ff0000"), At(400, 500));
    }
}
