/*
 * Exercises the immediate-mode Gui: buttons, finger ownership, choice grids, scrolling, event use
 * and drawing. Open adds a Panel whose callback runs in every GUI pass, so the controls are
 * declared afresh each time and results come out through captured variables. Tap and Screen turn
 * GUI points, with y counted down, into pointer input, with y counted up. Input takes effect only
 * when a frame is stepped, so assertions follow a Tap or a call to Frames.
 */
namespace Vorpuffs.Engine.Tests;

public class GuiTests
{
    /// <summary>Runs the test's controls in every GUI pass.</summary>
    sealed class Panel : Component
    {
        public Action? gui;
        protected override void OnGui() => gui?.Invoke();
    }

    /// <summary>
    /// One frame is stepped here, so the callback has already run before the test sends input. It
    /// runs several times a frame for different event kinds and must tolerate that.
    /// </summary>
    static Panel Open(TestGame game, Action gui)
    {
        var panel = new Panel { gui = gui };
        game.Scene.Add(new SceneObject("Panel").With(panel));
        game.Frames();
        return panel;
    }

    /// <summary>The input's screen point for a GUI point: same x, y counted from the bottom.</summary>
    static Vec2 Screen(TestGame game, float x, float y) => new(x, game.runtime.Screen.Height - y);

    /// <summary>
    /// A frame follows each input change, so press, move and release are seen separately. When both
    /// points are equal the move is skipped and the tap takes two frames.
    /// </summary>
    static void Tap(TestGame game, Vec2 down, Vec2 up, int finger = 0)
    {
        game.runtime.Input.PointerDown(finger, down);
        game.Frames();
        if (up != down)
        {
            game.runtime.Input.PointerMove(finger, up);
            game.Frames();
        }
        game.runtime.Input.PointerUp(finger, up);
        game.Frames();
    }

    [Fact]
    public void A_button_clicks_once_when_released_over_it_after_being_pressed_on_it_and_never_while_disabled()
    {
        using var game = new TestGame();
        var clicks = 0;
        var enabled = true;
        Open(game, () =>
        {
            Gui.BeginArea(new Rect(100, 100, 300, 400));
            // Set inside the callback, so a change to the captured variable reaches the button on
            // the next pass.
            Gui.Enabled = enabled;
            if (Gui.Button("Go", height: 80)) clicks++;
            Gui.EndArea();
        });
        // The button spans y 100 to 180, so 140 is on it and 300 is below it, though still inside
        // the area.
        var on = Screen(game, 200, 140);
        var off = Screen(game, 200, 300);

        Tap(game, on, on);
        Assert.Equal(1, clicks);
        // Neither half of a click is enough: pressing on and releasing off, then pressing off and
        // releasing on, leaves the count at 1.
        Tap(game, on, off);
        Tap(game, off, on);
        Assert.Equal(1, clicks);
        enabled = false;
        Tap(game, on, on);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void On_a_touch_screen_the_first_finger_down_works_the_controls_and_a_second_one_meanwhile_does_not()
    {
        using var game = new TestGame();
        var clicks = 0;
        var panel = Open(game, () =>
        {
            Gui.BeginArea(new Rect(100, 100, 300, 400));
            if (Gui.Button("Go", height: 80)) clicks++;
            Gui.EndArea();
        });
        var on = Screen(game, 200, 140);
        var input = game.runtime.Input;

        input.PointerDown(1, on);
        game.Frames();
        // This is a whole tap on the button by the second finger while the first is held, and it
        // must count for nothing; the click comes when the first lifts.
        Tap(game, on, on, finger: 2);
        Assert.Equal(0, clicks);
        input.PointerUp(1, on);
        game.Frames();
        Assert.Equal(1, clicks);

        // Once the first has lifted, the next finger down is the one the controls follow.
        Tap(game, on, on, finger: 2);
        Assert.Equal(2, clicks);

        // A finger that lifts while no control is listening does not keep the controls to itself.
        input.PointerDown(1, on);
        game.Frames();
        // With the panel disabled, no callback runs while the finger lifts. The next tap then
        // brings the count to exactly 3: the abandoned press adds no click of its own and does not
        // block the new finger.
        panel.Enabled = false;
        input.PointerUp(1, on);
        game.Frames(2);
        panel.Enabled = true;
        Tap(game, on, on);
        Assert.Equal(3, clicks);
    }

    [Fact]
    public void A_choice_grid_sets_its_cells_in_rows_at_least_as_tall_as_asked_and_answers_the_one_tapped()
    {
        using var game = new TestGame();
        var chosen = -1;
        var grid = default(Rect);
        Open(game, () =>
        {
            Gui.BeginArea(new Rect(0, 0, 604, 600));
            // The grid takes the current choice and returns it unless a cell is tapped, so feeding
            // the result back keeps it; -1 means none yet. Five cells in three columns need two
            // rows, and 204 is two rows of 100 with 4 between.
            chosen = Gui.ChoiceGrid(chosen, ["a", "b", "c", "d", "e"], 3, minHeight: 204);
            grid = Gui.LastRect;
            Gui.EndArea();
        });
        Assert.Equal(new Rect(0, 0, 604, 204), grid);

        // Cells of 196 by 100 with 4 between: the second row's middle cell is "e".
        Tap(game, Screen(game, 300, 160), Screen(game, 300, 160));
        Assert.Equal(4, chosen);
        // This point is in the second row's third column, where there is no sixth cell, so the
        // earlier choice stays.
        Tap(game, Screen(game, 590, 160), Screen(game, 590, 160));
        Assert.Equal(4, chosen);
    }

    [Fact]
    public void A_scroll_view_clamps_its_position_to_the_content_and_shifts_what_it_holds()
    {
        using var game = new TestGame();
        // An infinite request stands for "scroll to the end" and must come back as the largest
        // valid offset, 996 - 300 = 696.
        var asked = new Vec2(0, float.PositiveInfinity);
        var answered = Vec2.Zero;
        var firstRow = default(Rect);
        Open(game, () =>
        {
            Gui.BeginArea(new Rect(0, 0, 400, 300));
            // The position goes in and the clamped one comes out. The test keeps them apart, so
            // the request is clamped anew in each pass.
            answered = Gui.BeginScroll(asked);
            for (var i = 0; i < 10; i++)
            {
                Gui.Button($"row {i}", height: 96);
                if (i == 0) firstRow = Gui.LastRect;
            }
            Gui.EndScroll();
            Gui.EndArea();
        });
        game.Frames();
        // Ten rows of 96 with 4 between make 996; the view shows 300 of them.
        Assert.Equal(new Vec2(0, 696), answered);
        Assert.Equal(-696, firstRow.y);

        // Negative requests clamp to zero on both axes, which puts the first row back at the top.
        asked = new Vec2(-50, -50);
        game.Frames();
        Assert.Equal(Vec2.Zero, answered);
        Assert.Equal(0, firstRow.y);
    }

    [Fact]
    public void A_drag_reaches_the_gui_with_its_delta_y_down_and_once_used_later_components_see_it_taken()
    {
        using var game = new TestGame();
        var first = new List<(GuiEventKind, Vec2)>();
        var second = new List<GuiEventKind>();
        Open(game, () =>
        {
            var e = Gui.Current;
            // Layout and Repaint come without any pointer input, so they are left out to keep the
            // log to what the finger did.
            if (e.Kind is GuiEventKind.Layout or GuiEventKind.Repaint) return;
            first.Add((e.Kind, e.Delta));
            // The kind is logged before Use is called, so this panel records PointerDrag while the
            // one added after it finds the same event as Used. Press and release are not used and
            // reach both.
            if (e.Kind == GuiEventKind.PointerDrag) e.Use();
        });
        Open(game, () =>
        {
            if (Gui.Current.Kind is not (GuiEventKind.Layout or GuiEventKind.Repaint)) second.Add(Gui.Current.Kind);
        });

        // In GUI terms the finger goes 20 right and 30 down. Screen flips y for the input, and the
        // expected delta of (20, 30) shows it is flipped back.
        Tap(game, Screen(game, 500, 500), Screen(game, 520, 530));

        Assert.Equal([(GuiEventKind.PointerDown, Vec2.Zero), (GuiEventKind.PointerDrag, new Vec2(20, 30)), (GuiEventKind.PointerUp, Vec2.Zero)], first);
        Assert.Equal([GuiEventKind.PointerDown, GuiEventKind.Used, GuiEventKind.PointerUp], second);
    }

    [Fact]
    public void The_gui_is_drawn_over_the_scene_from_the_top_left_and_rich_colours_and_a_disabled_state_show()
    {
        using var game = new TestGame();
        var red = new Texture(1, 1);
        red.Fill(new Color(1, 0, 0));
        var box = new ControlStyle { Background = red };
        // White is the style's own colour, so blue pixels show that the rich tag overrides it.
        var words = new ControlStyle { FontSize = 90, Bold = true, TextColor = Color.White };
        Rect shown = default, dimmed = default;
        var panel = Open(game, () =>
        {
            Gui.BeginArea(new Rect(0, 0, 200, 100), box);
            Gui.EndArea();
            Gui.BeginArea(new Rect(0, 200, 1000, 400));
            Gui.Label("<color=blue>█</color>", words);
            shown = Gui.LastRect;
            // Nothing sets this back to true, yet the first label must still be bright in later
            // frames: the flag does not carry over from one GUI run to the next.
            Gui.Enabled = false;
            Gui.Label("<color=blue>█</color>", words);
            dimmed = Gui.LastRect;
            Gui.EndArea();
        });
        game.Frames();
        var picture = Snapshot.Take(game.runtime, 1920, 1080);

        // Picture rows count from the bottom, so GUI row 50 is row 1030. The red area covers GUI
        // rows 0 to 100.
        var corner = picture.GetPixel(100, 1080 - 50);
        Assert.True(corner.r > 0.95f && corner.g < 0.05f, corner.ToString());
        var bright = Bluest(picture, shown);
        var faded = Bluest(picture, dimmed);
        Assert.True(bright.b > 0.9f && bright.r < 0.1f, bright.ToString());
        Assert.InRange(faded.b, 0.3f, 0.7f);

        // With the panel off the red must vanish, which proves that it came from the GUI and not
        // from the scene.
        panel.Enabled = false;
        game.Frames();
        Assert.True(Snapshot.Take(game.runtime, 1920, 1080).GetPixel(100, 1080 - 50).r < 0.5f);
    }

    /// <summary>The bluest pixel inside a control's rectangle.</summary>
    static Color Bluest(Texture t, Rect gui)
    {
        // Pixels are ranked by blue minus red, so white and grey score zero and cannot win over a
        // blue glyph. The rows are flipped to the picture's upward y and kept a pixel inside the
        // rectangle. With no pixel bluer than red, black is returned.
        var best = Color.Black;
        for (var y = (int)(t.Height - gui.yMax) + 1; y < t.Height - gui.y - 1; y++)
            for (var x = (int)gui.x; x < gui.xMax; x += 3)
                if (t.GetPixel(x, y) is var c && c.b - c.r > best.b - best.r) best = c;
        return best;
    }
}
