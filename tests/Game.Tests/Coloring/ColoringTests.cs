using Vorpuffs.Content.Drawing;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The colouring game played with real presses and drags on the first page: the garden with the bear. Page
/// points are in page pixels from the top-left; the sky is open between (420, 200) and (760, 200).</summary>
public class ColoringTests
{
    static readonly Color Red = DrawingScene.Palette[ColoringPalette.StartIndex];

    [Fact]
    public void A_fast_stroke_is_unbroken_keeps_up_with_the_finger_and_stays_in_the_region_it_began_in()
    {
        using var game = InColoring.Open();
        game.OpenPicture(0);
        var input = game.Runtime.Input;
        // From the sky, across the left cloud and the sun, in five frames: over 60 page pixels a frame.
        var path = new[] { (700f, 200f), (620f, 170f), (540f, 140f), (440f, 110f), (330f, 120f), (150f, 130f) };
        input.PointerMove(0, game.OnPage(path[0].Item1, path[0].Item2));
        input.PointerDown(0, game.OnPage(path[0].Item1, path[0].Item2));
        game.Frames();
        for (var i = 1; i < path.Length; i++)
        {
            input.PointerMove(0, game.OnPage(path[i].Item1, path[i].Item2));
            game.Frames();
            // Painted in the frame the finger got there.
            if (i < 3) Assert.True(InColoring.Near(Red, game.ColourAt("sky", path[i].Item1, path[i].Item2)), $"no paint under the finger at step {i}");
        }
        input.PointerUp(0, game.OnPage(150, 130));
        game.Frames(3);

        for (var t = 0f; t <= 1; t += 0.05f)
        {
            var (x, y) = (700 + (620 - 700) * t, 200 + (170 - 200) * t);
            Assert.True(InColoring.Near(Red, game.ColourAt("sky", x, y)), $"a gap at ({x}, {y})");
        }
        // Over the cloud and the sun the sky was painted beneath them, and they stayed white.
        Assert.Equal(Color.White, game.ColourAt("cloud_left", 440, 110));
        Assert.Equal(Color.White, game.ColourAt("sun", 150, 130));
        Assert.True(InColoring.Near(Color.White, game.ColourAt("sky", 600, 300)));
    }

    [Fact]
    public void A_stroke_reaches_where_the_finger_lifts_even_when_it_got_there_in_the_frame_it_lifted()
    {
        using var game = InColoring.Open();
        game.OpenPicture(0);
        var input = game.Runtime.Input;
        input.PointerMove(0, game.OnPage(700, 200));
        input.PointerDown(0, game.OnPage(700, 200));
        game.Frames();
        input.PointerMove(0, game.OnPage(620, 170));
        game.Frames();
        // A flick: the last stretch and the lift come together.
        input.PointerMove(0, game.OnPage(540, 140));
        input.PointerUp(0, game.OnPage(540, 140));
        game.Frames(3);
        foreach (var (x, y) in new[] { (580f, 155f), (540f, 140f) })
            Assert.True(InColoring.Near(Red, game.ColourAt("sky", x, y)), $"the stroke stops short of ({x}, {y})");
        Assert.False(game.Coloring().wasDrawing);
    }

    [Fact]
    public void The_bucket_fills_exactly_the_pressed_region_once_with_no_lighter_rim_and_the_eraser_and_clear_whiten()
    {
        using var game = InColoring.Open();
        game.OpenPicture(0);
        game.Tool("Bucket");
        game.Pot(5);
        var blue = DrawingScene.Palette[5];
        var sounds = game.Events.Count;
        // The bear's belly, an ellipse about (528, 647) 55 pixels wide each way, and 46 tall.
        game.Tap(game.OnPage(528, 650));
        game.Wait(0.2);

        Assert.Single(game.Events.Skip(sounds), e => e.kind == "sound" && e.detail.Contains("PaintBucket", StringComparison.Ordinal));
        Assert.True(InColoring.Near(blue, game.ColourAt("belly", 528, 650)));
        Assert.Equal(Color.White, game.ColourAt("body", 528, 560));
        // On the screen (a page pixel a screen pixel) the blue reaches the outline all round: just inside the line it is
        // the full blue, not a paler edge, and just outside there is no blue.
        var picture = game.Picture();
        var centre = game.OnPage(528, 647);
        for (var a = 0; a < 360; a += 30)
        {
            var (cos, sin) = (MathF.Cos(a * Maths.Deg2Rad), MathF.Sin(a * Maths.Deg2Rad));
            var inside = centre + new Vec2(cos * (55 - 6), sin * (46 - 6));
            Assert.True(InColoring.Near(blue, picture.GetPixel((int)inside.x, (int)inside.y), 0.04f), $"a pale rim at {a} degrees: {picture.GetPixel((int)inside.x, (int)inside.y)}");
            var outside = centre + new Vec2(cos * (55 + 8), sin * (46 + 8));
            Assert.False(InColoring.Near(blue, picture.GetPixel((int)outside.x, (int)outside.y), 0.2f), $"blue leaks out at {a} degrees");
        }

        game.Tool("Eraser");
        game.Drag(game.OnPage(500, 650), game.OnPage(560, 650), 0.2);
        Assert.Equal(Color.White, game.ColourAt("belly", 530, 650));
        Assert.True(InColoring.Near(blue, game.ColourAt("belly", 528, 675)));

        game.Tool("Clear");
        Assert.Equal(Color.White, game.ColourAt("belly", 528, 675));
    }

    [Fact]
    public void Brush_chooses_the_brush_again_whatever_was_chosen_and_greys_its_own_button()
    {
        using var game = InColoring.Open();
        game.OpenPicture(0);
        game.Tool("Eraser");
        game.Tool("Bucket");
        game.Tool("Brush");
        var c = game.Coloring();
        Assert.False(c.isBucket);
        Assert.False(c.isEraser);
        Assert.Equal(Sounds.DrawLoop, c.currentSound);
        Assert.False(c.btnBrush!.Interactable);
        Assert.True(c.btnBucket!.Interactable && c.btnEraser!.Interactable);
        Assert.True(c.goBrush!.ActiveSelf && !c.goBucket!.ActiveSelf && !c.goEraser!.ActiveSelf);
    }
}

/// <summary>The two pictures behind a video, played from the launch so the host's answers reach the game.</summary>
public class ColoringLockTests
{
    static SceneObject Badge(Playtest.Playtest game, int picture) => game.Coloring().pictureButtons[picture].Transform.GetChild(2).Object;

    [Fact]
    public void A_locked_picture_opens_after_its_video_and_stays_open_for_the_run_only()
    {
        using var game = Playtest.Playtest.Start();
        InDressUp.ReachRoom(game);
        InColoring.Enter(game);
        Assert.True(Badge(game, 2).ActiveSelf);
        Assert.False(Badge(game, 0).ActiveSelf);

        game.Tap(game.ScreenPositionOf(game.Coloring().pictureButtons[2].Object));
        game.Wait(7);
        var c = game.Coloring();
        Assert.True(c.isGamePlay);
        Assert.Equal(2, c.pictureIndex);
        Assert.False(Badge(game, 2).ActiveSelf);

        game.Tap("Colouring/Back");
        game.Wait(3);
        InColoring.Enter(game);
        Assert.False(Badge(game, 2).ActiveSelf);
        Assert.True(Badge(game, 3).ActiveSelf);

        game.Tap("Selection/Back");
        game.Wait(3);
        game.Restart();
        InDressUp.ReachRoom(game);
        InColoring.Enter(game);
        Assert.True(Badge(game, 2).ActiveSelf);
    }
}
