/*
 * Drives buttons, toggles, sliders, scroll bars and input fields with simulated pointer and key
 * input, and checks their values, events and looks. The tests that need input put widgets on a
 * UiFixture, send it in screen coordinates and step frames, because animation and typed text
 * advance with the game. Boxes are given as x, y, width and height, so expected positions follow
 * by arithmetic.
 */
namespace Vorpuffs.Engine.Tests;

public class WidgetTests
{
    [Fact]
    public void A_button_squashes_while_held_and_bounces_back_after_release()
    {
        using var ui = new UiFixture();
        var button = new Button();
        var play = ui.Put(UiFixture.Box("Play", 800, 400, 300, 200, button));
        ui.Down(new Vec2(950, 500));
        ui.game.Seconds(0.2f);
        Assert.Equal(button.PressedScale, play.Transform.LocalScale.x, 0.01f);

        ui.Up(new Vec2(950, 500));
        // The overshoot has gone by the last frame, so the largest scale seen over 40 frames is
        // kept and the settled scale is checked separately.
        var peak = 0f;
        for (var i = 0; i < 40; i++)
        {
            ui.game.Frames();
            peak = MathF.Max(peak, play.Transform.LocalScale.x);
        }
        Assert.True(peak > 1.01f, $"it overshoots on the way back (peak {peak})");
        Assert.Equal(1, play.Transform.LocalScale.x, 0.001f);
    }

    [Fact]
    public void A_button_that_is_not_interactable_swallows_the_tap_and_answers_nothing()
    {
        using var ui = new UiFixture();
        var under = new PointerLog();
        ui.Put(UiFixture.Box("Under", 0, 0, 1920, 1080, under));
        var button = new Button();
        var clicks = 0;
        button.Clicked += () => clicks++;
        // The group, not the button, is switched off here, so the button has to take its state
        // from the CanvasGroup beside it.
        var group = new CanvasGroup { Interactable = false };
        var play = ui.Put(UiFixture.Box("Play", 800, 400, 300, 200, button, group));

        ui.Tap(new Vec2(950, 500));
        Assert.Equal(0, clicks);
        // The box underneath covers the whole screen and would hear the tap if the disabled button
        // let it through.
        Assert.Empty(under.heard);
        Assert.Equal(1, play.Transform.LocalScale.x);

        group.Interactable = true;
        ui.Tap(new Vec2(950, 500));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_tints_its_picture_while_it_cannot_be_used_and_shows_its_own_colour_again_after()
    {
        var picture = new Image { Color = Color.Hex("#eeddff") };
        var button = new Button { Graphic = picture, UnusableTint = Color.Hex("#ffc0d8") };
        button.Interactable = false;
        Assert.Equal(Color.Hex("#ffc0d8"), picture.Color);
        // Switching off twice must not save the tint as the picture's own colour; if it did,
        // switching on again would show #ffc0d8 instead of #eeddff.
        button.Interactable = false;
        button.Interactable = true;
        Assert.Equal(Color.Hex("#eeddff"), picture.Color);
    }

    [Fact]
    public void A_toggle_flips_on_each_tap_and_shows_its_check_while_on()
    {
        using var ui = new UiFixture();
        var check = new Image();
        var toggle = new Toggle { Check = check };
        var heard = new List<bool>();
        toggle.Changed += heard.Add;
        var box = ui.Put(UiFixture.Box("Sound", 100, 100, 120, 120, toggle));
        ui.Put(UiFixture.Widget("Check", UiRect.Filling(10), check), box);
        // The toggle starts off, and one frame has to run before its check is expected to be
        // hidden.
        ui.game.Frames();
        Assert.False(check.Object.ActiveSelf);

        ui.Tap(new Vec2(160, 160));
        Assert.True(toggle.IsOn && check.Object.ActiveSelf);
        ui.Tap(new Vec2(160, 160));
        Assert.Equal([true, false], heard);
        Assert.False(check.Object.ActiveSelf);

        // However fast the taps come, the check settles back at its own size.
        for (var i = 0; i < 3; i++) ui.Tap(new Vec2(160, 160));
        ui.game.Seconds(1);
        // The toggle was off before these three taps, so an odd number leaves it on.
        Assert.True(toggle.IsOn);
        Assert.Equal(1, check.Transform.LocalScale.x, 0.001f);
    }

    [Fact]
    public void A_slider_follows_the_finger_and_its_fill_and_handle_follow_the_value()
    {
        using var ui = new UiFixture();
        var fill = new UiRect { SizeDelta = Vec2.Zero };
        var handle = new UiRect { SizeDelta = new Vec2(60, 60) };
        var slider = new Slider { Fill = fill, Handle = handle, Min = 0, Max = 10, WholeNumbers = true };
        var heard = new List<float>();
        slider.Changed += heard.Add;
        var track = ui.Put(UiFixture.Box("Volume", 100, 100, 1000, 40, slider));
        ui.Put(UiFixture.Widget("Fill", fill, new Image { CatchesPointer = false }), track);
        ui.Put(UiFixture.Widget("Handle", handle, new Image()), track);

        // The finger ends 380 along a track 1000 wide, which is 3.8 on the 0 to 10 range and
        // rounds to 4. The handle then snaps to 100 + 0.4 * 1000 = 500 rather than staying at 480,
        // and the finger's change in y has no effect.
        ui.Drag(new Vec2(120, 120), new Vec2(480, 130));
        ui.Up(new Vec2(480, 130));
        Assert.Equal(4, slider.Value);
        Assert.Equal(4, heard[^1]);
        Assert.Equal(new Vec2(500, 120), handle.ScreenCenter);
        Assert.Equal(400, fill.Size.x, 0.01f);

        // A finger far beyond the track's end at 1100 is held to Max.
        ui.Drag(new Vec2(500, 120), new Vec2(5000, 120));
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void A_scroll_bar_puts_its_handles_middle_under_the_finger_within_the_bar()
    {
        using var ui = new UiFixture();
        var handle = new UiRect { SizeDelta = Vec2.Zero };
        var bar = new Scrollbar { Handle = handle, Size = 0.2f };
        var heard = new List<float>();
        bar.Changed += heard.Add;
        var track = ui.Put(UiFixture.Box("Bar", 100, 100, 40, 1000, bar));
        ui.Put(UiFixture.Widget("Handle", handle, new Image()), track);

        // With Size 0.2 the handle is 200 long on a bar of 1000, so its middle can travel only
        // from 200 to 1000. A finger at 600 gives (600 - 200) / 800 = 0.5.
        ui.Drag(new Vec2(120, 150), new Vec2(120, 600));
        ui.Up(new Vec2(120, 600));
        Assert.Equal(0.5f, bar.Value, 3);
        Assert.Equal(0.5f, heard[^1], 3);
        Assert.Equal(600, handle.ScreenCenter.y, 0.5f);
        Assert.Equal(200, handle.Size.y, 0.5f);

        ui.Drag(new Vec2(120, 600), new Vec2(120, 5000));
        Assert.Equal(1, bar.Value);
        // At value 1 the middle stops at 1000, half a handle short of the bar's end at 1100.
        Assert.Equal(1000, handle.ScreenCenter.y, 0.5f);
    }

    [Fact]
    public void An_input_field_takes_typed_text_while_selected_and_submits_on_enter()
    {
        using var ui = new UiFixture();
        var label = new Label();
        var field = new InputField { TextLabel = label, MaxLength = 6 };
        string? submitted = null;
        field.Submitted += t => submitted = t;
        var box = ui.Put(UiFixture.Box("Name", 100, 100, 600, 120, field));
        ui.Put(UiFixture.Widget("Text", UiRect.Filling(), label), box);
        var input = ui.game.runtime.Input;

        // Text typed before the field is selected must be dropped, not kept for later: the text
        // checked after the tap starts with "Puff".
        input.TextTyped("ignored");
        ui.game.Frames();
        Assert.Equal("", field.Text);

        ui.Tap(new Vec2(300, 160));
        input.TextTyped("Puff");
        ui.game.Frames();
        input.TextTyped("y好ab");
        ui.game.Frames();
        // MaxLength cuts the typed text instead of refusing it whole: "Puff" has four characters,
        // "y" and "好" fill the limit of six, and "ab" is lost.
        Assert.Equal("Puffy好", field.Text);
        input.KeyDown(Key.Backspace);
        ui.game.Frames();
        input.KeyUp(Key.Backspace);
        input.KeyDown(Key.Enter);
        ui.game.Frames();
        // Backspace took off "好" as one character, and Enter both submits what is left and ends
        // the focus.
        Assert.Equal("Puffy", submitted);
        Assert.False(field.IsFocused);
        Assert.Equal("Puffy", label.Text);
    }
}
