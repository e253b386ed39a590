/*
 * Checks when a widget hears pointer enter and exit, telling the mouse, finger 0 here, from a
 * touching finger. The tests send input, step frames and compare the log, whose entries carry the
 * finger's id.
 */
namespace Vorpuffs.Engine.Tests;

public class HoverTests
{
    sealed class HoverLog : Component, IPointerEnterHandler, IPointerExitHandler
    {
        public readonly List<string> heard = [];
        public void OnPointerEnter(PointerEvent e) => heard.Add($"enter {e.FingerId}");
        public void OnPointerExit(PointerEvent e) => heard.Add($"exit {e.FingerId}");
    }

    [Fact]
    public void The_mouse_enters_and_leaves_as_it_moves_and_a_finger_only_while_it_is_down()
    {
        using var ui = new UiFixture();
        var log = new HoverLog();
        ui.Put(UiFixture.Box("Pad", 100, 100, 200, 200, log));
        ui.game.Frames();
        var input = ui.game.runtime.Input;
        input.PointerMove(0, new Vec2(150, 150));
        ui.game.Frames(2);
        // This move stays inside the pad, which covers 100 to 300, so it must not log a second
        // enter.
        input.PointerMove(0, new Vec2(180, 150));
        ui.game.Frames();
        input.PointerMove(0, new Vec2(900, 900));
        ui.game.Frames();
        Assert.Equal(["enter 0", "exit 0"], log.heard);

        log.heard.Clear();
        input.PointerDown(2, new Vec2(150, 150));
        ui.game.Frames();
        // The finger lifts where it pressed, so the exit comes from the lift alone.
        input.PointerUp(2, new Vec2(150, 150));
        ui.game.Frames(2);
        Assert.Equal(["enter 2", "exit 2"], log.heard);
    }

    [Fact]
    public void A_mouse_that_never_moved_hovers_nothing()
    {
        using var ui = new UiFixture();
        var log = new HoverLog();
        // The box covers the screen's origin, so a pointer wrongly taken to rest at (0, 0) would
        // log an enter.
        ui.Put(UiFixture.Box("Corner", 0, 0, 200, 200, log));
        ui.game.Frames(3);
        Assert.Empty(log.heard);
    }
}
