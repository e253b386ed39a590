/*
 * Checks the relay that turns pointer input on a scene object into handlers that can be subscribed
 * to. A test puts a box on a simulated screen, gets the box's relay, subscribes handlers that
 * write to the heard list, and then taps, drags or moves the pointer. The list records the order
 * of calls, so most tests compare it as a whole. Disposing the screen ends each test.
 */
using NUVAK.MODULE;

namespace NUVAK.Tests.Pointer;

public sealed class EventTriggerListenerTests : IDisposable
{
    readonly Screen screen = new();
    readonly List<string> heard = [];

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// The name comes from the object the relay passes in, so the text also proves which object was
    /// reported. Each call makes a new delegate; keep the result if it has to be unsubscribed
    /// later.
    /// </summary>
    Action<SceneObject, PointerEvent> Note(string what) => (o, _) => heard.Add($"{what} {o.Name}");

    [Fact]
    public void There_is_one_relay_per_object_and_asking_again_keeps_its_handlers()
    {
        var play = screen.Box("Play", 100, 100, 200, 100);
        var relay = EventTriggerListener.Get(play);
        relay.OnClick += Note("click");
        relay.OnEngineClick += () => heard.Add("engine click");

        Assert.Same(relay, EventTriggerListener.Get(play));
        Assert.Single(play.GetAll<EventTriggerListener>());
        screen.Tap(play);

        // The click handler runs before the engine click, which takes no arguments.
        Assert.Equal(["click Play", "engine click"], heard);
    }

    [Fact]
    public void The_mouse_coming_over_and_leaving_is_heard_as_enter_and_exit()
    {
        var play = screen.Box("Play", 100, 100, 200, 100);
        var relay = EventTriggerListener.Get(play);
        relay.OnEnter += Note("enter");
        relay.OnExit += Note("exit");
        screen.game.runtime.Input.PointerMove(0, Screen.CentreOf(play));
        // The frames between the two moves let the first position be handled; without them the
        // pointer might never be seen over the box.
        screen.game.Frames();
        screen.game.runtime.Input.PointerMove(0, new Vec2(1500, 900));
        screen.game.Frames();

        Assert.Equal(["enter Play", "exit Play"], heard);
    }

    [Fact]
    public void A_tap_is_heard_as_press_then_release_then_click_with_the_relays_object()
    {
        var play = screen.Box("Play", 100, 100, 200, 100);
        var relay = EventTriggerListener.Get(play);
        relay.OnDown += Note("down");
        relay.OnInitializePotentialDragging += Note("may drag");
        relay.OnUp += Note("up");
        relay.OnClick += Note("click");

        screen.Tap(play);

        // The chance of a drag is announced right after the press, even though the pointer never
        // moves.
        Assert.Equal(["down Play", "may drag Play", "up Play", "click Play"], heard);
    }

    [Fact]
    public void A_click_without_a_click_handler_still_raises_the_engine_click()
    {
        var close = screen.Box("Close", 100, 100, 120, 120);
        // No OnClick is set here, so the engine click must not depend on it.
        EventTriggerListener.Get(close).OnEngineClick += () => heard.Add("closed");

        screen.Tap(close);

        Assert.Equal(["closed"], heard);
    }

    [Fact]
    public void Common_click_handlers_replace_every_earlier_press_and_release_handler()
    {
        var shop = screen.Box("Shop", 100, 100, 200, 200);
        var relay = EventTriggerListener.Get(shop);
        relay.OnDown += Note("old down");
        relay.OnUp += Note("old up 1");
        relay.OnUp += Note("old up 2");

        // Replaces the whole handler chains: two release handlers were added above, and neither
        // may be heard.
        relay.SetCommonClick(Note("down"), Note("up"));
        screen.Tap(shop);

        Assert.Equal(["down Shop", "up Shop"], heard);
    }

    [Fact]
    public void A_drag_is_heard_from_its_beginning_to_its_end_and_cancels_the_click()
    {
        var sticker = screen.Box("Sticker", 100, 100, 200, 200);
        var relay = EventTriggerListener.Get(sticker);
        relay.OnBeginDragging += Note("begin");
        relay.OnDragging += (_, _) => heard.Add("drag");
        relay.OnEndDragging += Note("end");
        relay.OnClick += Note("click");

        // Starts inside the sticker and ends well outside it, a move of 250 to the right.
        screen.Drag(new Vec2(150, 150), new Vec2(400, 150));

        Assert.Equal("begin Sticker", heard[0]);
        // How many drag calls come depends on the steps of the simulated move, so only their
        // presence is checked, between a fixed first and last entry.
        Assert.Contains("drag", heard);
        Assert.Equal("end Sticker", heard[^1]);
        Assert.DoesNotContain("click Sticker", heard);
    }

    [Fact]
    public void An_unsubscribed_handler_is_not_called_again()
    {
        var icon = screen.Box("Icon", 100, 100, 200, 200);
        var relay = EventTriggerListener.Get(icon);
        var handler = Note("up");
        // Removing a handler that was never added has no effect, so removing and then adding is a
        // way to subscribe just once.
        relay.OnUp -= handler;
        relay.OnUp += handler;
        screen.Tap(icon);
        relay.OnUp -= handler;
        screen.Tap(icon);

        Assert.Equal(["up Icon"], heard);
        // Taking the last handler from a delegate leaves null, not an empty list, so code that
        // raises it must allow for null.
        Assert.Null(relay.OnUp);
    }

    [Fact]
    public void Removing_takes_the_relay_away_at_the_end_of_the_frame_and_asks_nothing_of_a_bare_object()
    {
        var icon = screen.Box("Icon", 100, 100, 200, 200);
        EventTriggerListener.Get(icon).OnClick += Note("click");

        // Takes a component as well as an object; the image leads to the relay on its own object.
        // The canvas below has no relay, and the call must pass quietly.
        EventTriggerListener.Remove(icon.Get<Image>()!);
        EventTriggerListener.Remove(screen.canvas);
        // The relay goes only at the end of the frame, so a frame has to pass before the tap.
        screen.game.Frames();
        screen.Tap(icon);

        Assert.Null(icon.Get<EventTriggerListener>());
        Assert.Empty(heard);
    }
}
