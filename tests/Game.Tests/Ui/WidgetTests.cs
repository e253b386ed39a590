/*
 * Checks how animated buttons, toggles, a list arrow and a scroll bar behave as game time passes.
 * One test starts a playtest on the scene that Widgets builds and works it through taps and
 * pointer input; the two scrolling tests spawn a canvas into a MotionGame and call or set their
 * component directly. Assertions about motion depend on the frames or seconds run just before
 * them, so changing a wait changes what is being checked.
 */
using Vorpuffs.Content.Room;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

public class WidgetTests
{
    [Fact]
    public void Every_shared_press_curve_runs_from_0_at_the_touch_to_1_at_the_end()
    {
        // The loop walks the enum and not the table, so a kind added to AnimationCurves without a
        // usable curve fails here.
        var table = ButtonCurves.Table().Get<AnimationCurvesTable>()!;
        foreach (var kind in Enum.GetValues<AnimationCurves>())
        {
            var curve = table.GetCurveByType(kind);
            Assert.Equal(0, curve.Evaluate(0), 5);
            Assert.Equal(1, curve.Evaluate(1), 5);
        }
    }

    /// <summary>An animated button with a toggle beside it on a canvas, each with the face that takes the finger.</summary>
    static SceneDefinition Widgets(Action<Button, Toggle, UIAnimatedButton> made) => new("Widgets", scene =>
    {
        scene.Add(Node("Main Camera", new Camera()).Tagged("MainCamera").At(0, 0, -10));
        var curves = ButtonCurves.Table();
        scene.Add(curves);
        var button = new Button();
        var spring = new UIAnimatedButton { curvesTemplate = curves };
        var toggle = new Toggle();
        scene.Add(Node("Canvas", new Canvas(), new CanvasScaler(),
            Node("Button", UiRect.At(new Vec2(0.3f, 0.5f), Vec2.Zero, new Vec2(200, 200)), button, spring,
                Node("Face", UiRect.Filling(), new Image(), new UIAnimatedButtonEventTrigger())),
            Node("Toggle", UiRect.At(new Vec2(0.7f, 0.5f), Vec2.Zero, new Vec2(200, 200)), toggle, new UIAnimatedButton { curvesTemplate = curves },
                Node("Face", UiRect.Filling(), new Image(), new UIAnimatedButtonEventTrigger()))));
        // Runs while the scene is being built and hands out the very instances that the scene
        // holds.
        made(button, toggle, spring);
    });

    [Fact]
    public void A_tap_on_a_face_clicks_its_button_once_and_flips_its_toggle_once_and_the_press_runs_back_after()
    {
        Button? button = null;
        Toggle? toggle = null;
        UIAnimatedButton? spring = null;
        // Start has to build the scene before it returns: this lambda fills the three locals, and
        // the code right after already uses the button.
        using var game = Playtest.Playtest.Start([Widgets((b, t, s) => (button, toggle, spring) = (b, t, s))]);
        var clicks = 0;
        button!.Clicked += () => clicks++;

        game.Tap("Button/Face");
        game.Tap("Toggle/Face");
        Assert.Equal(1, clicks);
        Assert.True(toggle!.IsOn);

        // Held, the press curve runs its whole course in half a second and the button ends at its own scale plus one.
        game.Runtime.MakeCurrent();
        // Read once before the press, since the button grows while it is held; the same point then
        // serves for move, press and release.
        var at = game.ScreenPositionOf("Button/Face");
        game.Runtime.Input.PointerMove(0, at);
        game.Runtime.Input.PointerDown(0, at);
        // A quarter of a second is half of the course, so animationTime should be near 0.5, with
        // 0.05 either way to allow for whole frames.
        game.Wait(0.25);
        Assert.InRange(spring!.animationTime, 0.45f, 0.55f);
        // Together 0.25 + 0.35 = 0.6 s is past the end of the course, so the value must have
        // stopped at exactly 1.
        game.Wait(0.35);
        Assert.Equal(1, spring.animationTime);
        Assert.InRange(spring.Transform.LocalScale.x, 1.98f, 2.02f);
        game.Runtime.Input.PointerUp(0, at);
        // 0.6 s again exceeds the half second, so the way back must have ended at exactly 0.
        game.Wait(0.6);
        Assert.Equal(0, spring.animationTime);
        Assert.InRange(spring.Transform.LocalScale.x, 0.98f, 1.02f);
    }

    [Fact]
    public void A_held_list_arrow_scrolls_to_the_end_and_stops_and_shrinks_under_the_finger()
    {
        using var game = new MotionGame();
        // Stretched along the top edge of the list and 1000 high inside a list 400 high, which
        // leaves 600 units to scroll.
        var items = new UiRect { AnchorMin = new Vec2(0, 1), AnchorMax = Vec2.One, Pivot = new Vec2(0.5f, 1), SizeDelta = new Vec2(0, 1000) };
        var list = new ScrollView { Content = items };
        var arrow = new ArrowScroll { scrollRect = list, scrollSpeed = new Vec2(0, -0.5f) };
        Objects.Spawn(Node("Canvas", new Canvas(),
            Node("List", UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(400, 400)), list, Node("Items", items)),
            Node("Arrow", UiRect.At(new Vec2(0.9f, 0.5f), Vec2.Zero, new Vec2(100, 100)), arrow)));
        game.Frames(2);
        list.NormalizedPosition = new Vec2(0, 1);

        // The handler is called directly, so this test needs no camera, face or pointer input.
        arrow.OnPointerDown(new PointerEvent());
        game.Frames(15);
        Assert.Equal(0.75f, arrow.Transform.LocalScale.x, 2);
        // After 15 + 165 = 180 frames the arrow is still held, so a position of 0 also shows that
        // holding on does not push the list past its end.
        game.Frames(165);
        Assert.Equal(0, list.NormalizedPosition.y, 3);
        arrow.OnPointerUp(new PointerEvent());
        game.Frames(30);
        Assert.Equal(1, arrow.Transform.LocalScale.x, 3);
    }

    [Fact]
    public void A_list_sits_where_its_scroll_bar_says_half_a_handle_lower()
    {
        using var game = new MotionGame();
        var items = new UiRect { AnchorMin = new Vec2(0, 1), AnchorMax = Vec2.One, Pivot = new Vec2(0.5f, 1), SizeDelta = new Vec2(0, 1000) };
        var list = new ScrollView { Content = items };
        var bar = new Scrollbar { Size = 0.2f };
        Objects.Spawn(Node("Canvas", new Canvas(),
            Node("List", UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(400, 400)), list, Node("Items", items)),
            Node("Bar", UiRect.At(new Vec2(0.8f, 0.5f), Vec2.Zero, new Vec2(40, 400)), bar),
            Node("Fix", new UIScrollbarFix { scrollRect = list, scrollbar = bar })));
        game.Frames(2);

        // The list follows the value less half the handle: 0.8 - 0.2 / 2 = 0.7.
        bar.Value = 0.8f;
        game.Frames();
        Assert.Equal(0.7f, list.NormalizedPosition.y, 3);
        // Here 0 - 0.1 would fall below the range, so the list has to stop at 0.
        bar.Value = 0;
        game.Frames();
        Assert.Equal(0, list.NormalizedPosition.y, 3);
    }
}
