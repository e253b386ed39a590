/*
 * Feeds raw pointer and key events to the input and checks what the game sees frame by frame.
 * Events sent between frames are held back and shown when the next frame runs, so every check
 * follows a call to Frames. A touch shows its beginning and its end in separate frames, however
 * fast the events came, so that a quick tap isn't missed.
 */
namespace Vorpuffs.Engine.Tests;

public class InputTests
{
    [Fact]
    public void A_press_and_release_within_one_frame_still_begin_and_end_in_different_frames()
    {
        using var game = new TestGame();
        var input = game.runtime.Input;
        input.PointerDown(0, new Vec2(100, 200));
        input.PointerUp(0, new Vec2(100, 200));
        game.Frames();
        Assert.Equal(TouchPhase.Began, Assert.Single(input.Touches).phase);
        game.Frames();
        Assert.Equal(TouchPhase.Ended, Assert.Single(input.Touches).phase);
        game.Frames();
        Assert.Empty(input.Touches);
    }

    [Fact]
    public void A_press_whose_moves_come_in_the_same_frame_is_seen_where_it_went_down_and_moves_next_frame()
    {
        using var game = new TestGame();
        var input = game.runtime.Input;
        input.PointerDown(0, new Vec2(100, 200));
        input.PointerMove(0, new Vec2(130, 200));
        input.PointerMove(0, new Vec2(160, 200));
        input.PointerUp(0, new Vec2(160, 200));
        game.Frames();
        var pressed = Assert.Single(input.Touches);
        Assert.Equal((TouchPhase.Began, new Vec2(100, 200)), (pressed.phase, pressed.position));
        // The pointer position goes with the touch as shown in this frame, not with the newest
        // event received, which was at 160.
        Assert.Equal(new Vec2(100, 200), input.PointerPosition);
        game.Frames();
        var moved = Assert.Single(input.Touches);
        // The two held moves and the release arrive as one change: the delta is 160 - 100 = 60,
        // and the phase is Ended rather than Moved.
        Assert.Equal((TouchPhase.Ended, new Vec2(160, 200), new Vec2(60, 0)), (moved.phase, moved.position, moved.delta));
    }

    [Fact]
    public void With_multi_touch_off_a_second_finger_is_ignored_until_the_first_lifts()
    {
        using var game = new TestGame();
        var input = game.runtime.Input;
        input.MultiTouch = false;
        input.PointerDown(0, new Vec2(10, 10));
        input.PointerDown(1, new Vec2(500, 500));
        game.Frames();
        Assert.Equal(0, Assert.Single(input.Touches).fingerId);
        // The ignored finger's own release and moves change nothing.
        input.PointerMove(1, new Vec2(520, 500));
        input.PointerUp(1, new Vec2(520, 500));
        game.Frames();
        Assert.Equal(0, Assert.Single(input.Touches).fingerId);
        input.PointerUp(0, new Vec2(10, 10));
        // The first frame shows finger 0 as ended and the second drops it; after that another
        // finger may begin a touch.
        game.Frames(2);
        input.PointerDown(1, new Vec2(500, 500));
        game.Frames();
        Assert.Equal(1, Assert.Single(input.Touches).fingerId);
    }

    [Fact]
    public void Moving_reports_the_delta_and_losing_focus_ends_the_touch()
    {
        using var game = new TestGame();
        var input = game.runtime.Input;
        input.PointerDown(0, new Vec2(10, 10));
        game.Frames();
        input.PointerMove(0, new Vec2(40, 50));
        game.Frames();
        var t = Assert.Single(input.Touches);
        Assert.Equal(TouchPhase.Moved, t.phase);
        // The delta is measured from the last frame, (40 - 10, 50 - 10), while the start position
        // stays where the finger went down.
        Assert.Equal(new Vec2(30, 40), t.delta);
        Assert.Equal(new Vec2(10, 10), t.startPosition);
        // No PointerUp is sent, so only the loss of focus can end this touch.
        game.runtime.SetFocused(false);
        game.Frames();
        Assert.True(Assert.Single(input.Touches).IsOver);
    }

    [Fact]
    public void Escape_is_the_back_key_for_exactly_one_frame()
    {
        using var game = new TestGame();
        // The key is never released, so it stays held while BackPressed lasts for the frame of the
        // press alone.
        game.runtime.Input.KeyDown(Key.Escape);
        game.Frames();
        Assert.True(game.runtime.Input.BackPressed);
        game.Frames();
        Assert.False(game.runtime.Input.BackPressed);
        Assert.True(game.runtime.Input.IsHeld(Key.Escape));
    }
}
