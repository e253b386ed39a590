/*
 * Drives pointer input through small scenes and checks who hears which message: the dispatcher's
 * messages to boxes or to one receiver, the widget relay's events, and the gesture relay's
 * offsets. Stage builds the two-box scene that the dispatcher tests share, while the relay tests
 * start from a bare KitStage. KitStage runs a frame after each pointer change, so the Ears'
 * records can be read straight after a gesture.
 */
using NVUiKit;
using static NUVAK.Tests.UiKit.KitStage;

namespace NUVAK.Tests.UiKit;

public class PointerRelayTests
{
    /// <summary>Two boxes, A on the left and B on the right, a dispatcher, and a receiver object off to the side.</summary>
    static (KitStage stage, Ear a, Ear b, Ear receiver, GameViewInputManager dispatcher) Stage()
    {
        // These are filled in by the scene builder, which runs while KitStage's constructor starts
        // the game, so they are set by the time the tuple is returned.
        Ear a = null!, b = null!, receiver = null!;
        GameViewInputManager dispatcher = null!;
        var stage = new KitStage(scene =>
        {
            a = Box(scene, "A", -3);
            b = Box(scene, "B", 3);
            // The receiver has no collider, so no tap can hit it; it hears only what
            // messageReceiver sends its way.
            receiver = scene.Add(new SceneObject("Receiver")).Add(new Ear());
            dispatcher = scene.Add(new SceneObject("Input")).Add(new GameViewInputManager());
        });
        return (stage, a, b, receiver, dispatcher);
    }

    /// <summary>
    /// Makes a 2 by 2 box centred at (x, 0) and returns its Ear, whose Object leads back to the
    /// box. With x = −3 it covers screen x 560 to 760, with x = 3 it covers 1160 to 1360.
    /// </summary>
    static Ear Box(Scene scene, string name, float x)
    {
        var o = scene.Add(new SceneObject(name));
        o.Transform.LocalPosition = new Vec3(x, 0, 0);
        o.Add(new BoxCollider2D { Size = new Vec2(2, 2) });
        return o.Add(new Ear());
    }

    [Fact]
    public void A_quick_tap_on_an_object_is_down_click_up_and_a_slide_to_another_ends_up_on_both_without_a_click()
    {
        var (stage, a, b, _, _) = Stage();
        using var _ = stage;
        stage.game.Tap(Screen(-3, 0));
        Assert.Equal(["OnDown", "OnClick", "OnUp"], a.Story);
        Assert.Empty(b.heard);

        // Only the names are cleared, so from here on a.heard and a.arguments no longer line up by
        // index.
        a.heard.Clear();
        stage.Down(Screen(-3, 0));
        // Steps of 1.2 units land at −1.8, −0.6, 0.6, 1.8 and 3, so only the last one is over B,
        // which starts at 2.
        stage.Slide(Screen(-3, 0), Screen(3, 0), steps: 5, rest: 0);
        stage.Up(Screen(3, 0));
        Assert.Equal(["OnDown", "OnUp"], a.Story);
        Assert.Equal(["OnUp"], b.Story);
        Assert.Contains("OnMove", b.heard);
        // B's last argument belongs to its OnUp, and that one event names both ends of the
        // gesture.
        var up = (GameViewInputManager.TouchEvent)b.arguments[^1]!;
        Assert.Equal(a.Object, up.pressObject);
        Assert.Equal(b.Object, up.pointerOnObject);
    }

    [Fact]
    public void A_press_longer_than_the_click_time_is_no_click()
    {
        var (stage, a, _, _, _) = Stage();
        using var _ = stage;
        stage.Down(Screen(-3, 0));
        stage.game.Wait(0.6);
        // The release is at the very point of the press, so only the time held can rule out the
        // click.
        stage.Up(Screen(-3, 0));
        Assert.Equal(["OnDown", "OnUp"], a.Story);
    }

    [Fact]
    public void A_tap_on_nothing_is_heard_only_by_a_receiver_and_a_receiver_hears_everything_alone()
    {
        var (stage, a, _, receiver, dispatcher) = Stage();
        using var _ = stage;
        // This point is at y = 4, well above the boxes, which end at y = 1.
        stage.game.Tap(Screen(0, 4));
        Assert.Empty(a.heard);
        Assert.Empty(receiver.heard);

        dispatcher.messageReceiver = receiver.Object;
        stage.game.Tap(Screen(0, 4));
        Assert.Equal(["OnClickNone", "OnUp"], receiver.Story);

        receiver.heard.Clear();
        stage.game.Tap(Screen(-3, 0));
        Assert.Equal(["OnDown", "OnClick", "OnUp"], receiver.Story);
        Assert.Empty(a.heard);
    }

    [Fact]
    public void The_dispatcher_leaves_a_touch_that_starts_on_the_interface_alone()
    {
        var (stage, a, _, _, _) = Stage();
        using var _ = stage;
        // The cover takes the left half of the screen, so it lies over A at screen x 660 but not
        // over B at 1260.
        stage.Widget("Cover", Vec2.Zero, new Vec2(960, 1080));
        stage.game.Frames();
        stage.game.Tap(Screen(-3, 0));
        Assert.Empty(a.heard);

        // No widget lies over B, so here the flag alone has to hold the tap back.
        InputTool.isOnUI = true;
        stage.game.Tap(Screen(3, 0));
        Assert.Empty(stage.game.Find("B").Get<Ear>()!.heard);
    }

    [Fact]
    public void The_widget_relay_raises_click_then_the_engine_click_and_getting_it_again_keeps_it()
    {
        using var stage = new KitStage();
        var button = stage.Widget("Button", Vec2.Zero, new Vec2(200, 200));
        List<string> heard = [];
        var relay = EventTriggerListener.Get(button);
        relay.OnClick += (go, _) => heard.Add("click " + go.Name);
        relay.OnDown += (go, _) => heard.Add("down");
        relay.OnUp += (go, _) => heard.Add("up");
        relay.OnEngineClick += () => heard.Add("engine");
        // The delegate is kept before the second Get, to show that Get returns the same relay with
        // its handlers untouched.
        var engineClick = relay.OnEngineClick;

        Assert.Same(relay, EventTriggerListener.Get(button));
        Assert.Same(engineClick, relay.OnEngineClick);
        stage.game.Frames();
        stage.game.Tap(new Vec2(100, 100));
        Assert.Equal(["down", "up", "click Button", "engine"], heard);
    }

    [Fact]
    public void The_gesture_relay_measures_the_first_touch_from_where_it_began()
    {
        using var stage = new KitStage();
        var relay = stage.game.Runtime.Scenes.Active.Add(new SceneObject("Gestures")).Add(new UiEventDelegate());
        var moves = 0;
        relay.OnMoving += _ => moves++;
        stage.Down(new Vec2(100, 200));
        // The relay's handlers are called by hand. The press must come after Down, because the
        // starting point is read from the touch already held.
        relay.OnPress(true);
        stage.Input.PointerMove(0, new Vec2(130, 260));
        stage.game.Frames();
        // The zero passed here shows that the offsets come from the pointer itself: (130 − 100,
        // 260 − 200) = (30, 60). After a single move the step and the total are the same.
        relay.OnDrag(Vec2.Zero);
        Assert.Equal(new Vec2(100, 200), relay.PixelTouchBeginPos);
        Assert.Equal(new Vec2(30, 60), relay.PixelOffsetPos);
        Assert.Equal(new Vec2(30, 60), relay.PixelTotalOffsetPos);
        Assert.Equal(1, moves);
    }
}
