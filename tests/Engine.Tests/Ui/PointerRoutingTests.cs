namespace Vorpuffs.Engine.Tests;

public class PointerRoutingTests
{
    [Fact]
    public void Only_the_nearest_handler_up_the_tree_hears_a_tap()
    {
        using var ui = new UiFixture();
        var outer = new PointerLog();
        var inner = new PointerLog();
        var panel = ui.Put(UiFixture.Box("Panel", 100, 100, 600, 400, outer));
        var card = ui.Put(UiFixture.Box("Card", 50, 50, 300, 200, inner), panel);
        ui.Put(UiFixture.Box("Picture", 20, 20, 100, 100), card);

        ui.Tap(new Vec2(100 + 50 + 20 + 50, 100 + 50 + 20 + 50));
        Assert.Equal(["down", "up", "click"], inner.heard);
        Assert.Empty(outer.heard);

        ui.Tap(new Vec2(650, 450));
        Assert.Equal(["down", "up", "click"], outer.heard);
    }

    [Fact]
    public void A_widget_shrunk_to_nothing_catches_no_tap_until_it_grows_back()
    {
        using var ui = new UiFixture();
        var under = new PointerLog();
        var shrunk = new PointerLog();
        ui.Put(UiFixture.Box("Floor", 0, 0, 1920, 1080, under));
        var badge = ui.Put(UiFixture.Box("Badge", 100, 100, 64, 64, shrunk));
        badge.Transform.LocalScale = Vec3.Zero;

        ui.Tap(new Vec2(900, 600));
        ui.Tap(new Vec2(132, 132));
        Assert.Empty(shrunk.heard);
        Assert.Equal(["down", "up", "click", "down", "up", "click"], under.heard);

        badge.Transform.LocalScale = Vec3.One;
        ui.Tap(new Vec2(132, 132));
        Assert.Equal(["down", "up", "click"], shrunk.heard);
    }

    [Fact]
    public void The_release_goes_to_the_object_pressed_and_clicks_only_back_over_it()
    {
        using var ui = new UiFixture();
        var a = new PointerLog();
        var b = new PointerLog();
        ui.Put(UiFixture.Box("A", 100, 100, 200, 200, a));
        ui.Put(UiFixture.Box("B", 400, 100, 200, 200, b));

        ui.Down(new Vec2(200, 200));
        ui.Move(new Vec2(500, 200));
        ui.Up(new Vec2(500, 200));
        Assert.Equal(["down", "up"], a.heard);
        Assert.Empty(b.heard);

        a.heard.Clear();
        ui.Down(new Vec2(200, 200));
        ui.Move(new Vec2(500, 200));
        ui.Move(new Vec2(210, 190));
        ui.Up(new Vec2(210, 190));
        Assert.Equal(["down", "up", "click"], a.heard);
        Assert.Empty(b.heard);
    }

    [Fact]
    public void A_scroll_drag_takes_the_click_from_the_button_it_started_on()
    {
        using var ui = new UiFixture();
        var (list, buttons) = ScrollList(ui, 12);
        var clicks = 0;
        buttons[1].Clicked += () => clicks++;
        var start = buttons[1].Get<UiRect>()!.ScreenCenter;
        ui.Tap(start);
        Assert.Equal(1, clicks);

        ui.Drag(start, start + new Vec2(0, 150));
        Assert.True(list.Content.AnchoredPosition.y > 100, $"content at {list.Content.AnchoredPosition}");
        ui.Up(start + new Vec2(0, 150));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_list_switched_on_under_a_resting_finger_scrolls_once_the_finger_moves()
    {
        using var ui = new UiFixture();
        var (list, buttons) = ScrollList(ui, 12);
        list.Enabled = false;
        var start = buttons[1].Get<UiRect>()!.ScreenCenter;
        ui.Down(start);
        list.Enabled = true;
        ui.Move(start + new Vec2(0, 75));
        ui.Move(start + new Vec2(0, 150));
        Assert.True(list.Content.AnchoredPosition.y > 50, $"content at {list.Content.AnchoredPosition}");
        ui.Up(start + new Vec2(0, 150));

        // Switched off before the finger moves, it stays put.
        list.Enabled = false;
        var rest = list.Content.AnchoredPosition;
        ui.Drag(start, start + new Vec2(0, 150));
        ui.Up(start + new Vec2(0, 150));
        Assert.Equal(rest, list.Content.AnchoredPosition);
    }

    [Fact]
    public void A_scroll_view_flings_on_and_springs_back_inside_its_ends()
    {
        using var ui = new UiFixture();
        var (list, buttons) = ScrollList(ui, 12);
        // Pulled down past the top, the list stretches less than the finger moved and comes back to rest at the top.
        var top = buttons[0].Get<UiRect>()!.ScreenCenter;
        ui.Drag(top, top - new Vec2(0, 1000), steps: 10);
        var pulled = list.Content.AnchoredPosition.y;
        ui.Up(top - new Vec2(0, 1000));
        ui.game.Seconds(2);
        Assert.InRange(pulled, -600, -10);
        Assert.Equal(0, list.Content.AnchoredPosition.y, 0.5f);

        var start = buttons[1].Get<UiRect>()!.ScreenCenter;
        ui.Drag(start, start + new Vec2(0, 240), steps: 4);
        ui.Up(start + new Vec2(0, 240));
        var released = list.Content.AnchoredPosition.y;
        ui.game.Seconds(0.5f);
        Assert.True(list.Content.AnchoredPosition.y > released + 20, "a fling keeps going after the finger lifts");
        ui.game.Seconds(10);
        Assert.InRange(list.Content.AnchoredPosition.y, 0, 1440 - 300);
    }

    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    public void A_graphic_over_a_button_swallows_touches_only_while_it_catches_them(bool catches, bool groupBlocks, bool buttonHears)
    {
        using var ui = new UiFixture();
        var button = new Button();
        var clicks = 0;
        button.Clicked += () => clicks++;
        ui.Put(UiFixture.Box("Play", 800, 400, 300, 200, button));
        var fade = ui.Put(UiFixture.Box("Fade", 0, 0, 1920, 1080, new CanvasGroup { BlocksPointer = groupBlocks }));
        fade.Get<Image>()!.CatchesPointer = catches;

        ui.Tap(new Vec2(950, 500));
        Assert.Equal(buttonHears ? 1 : 0, clicks);
        Assert.Equal(!buttonHears, ui.Ui.IsPointerOverUi(0) && ui.Ui.RaycastAll(new Vec2(100, 100)).Count > 0);
    }

    [Fact]
    public void A_graphic_with_its_own_hit_test_lets_touches_past_its_corners()
    {
        using var ui = new UiFixture();
        var under = new PointerLog();
        var ball = new PointerLog();
        ui.Put(UiFixture.Box("Floor", 0, 0, 1920, 1080, under));
        ui.Put(UiFixture.Widget("Ball", UiRect.At(Vec2.Zero, new Vec2(500, 500), new Vec2(200, 200)), new Round(), ball));

        ui.Tap(new Vec2(590, 510));
        ui.Tap(new Vec2(410, 410));
        Assert.Equal(["down", "up", "click"], ball.heard);
        Assert.Equal(["down", "up", "click"], under.heard);
    }

    [Fact]
    public void The_wheel_steps_the_list_under_the_mouse_and_stops_at_its_ends()
    {
        using var ui = new UiFixture();
        var (list, _) = ScrollList(ui, 12);
        var input = ui.game.runtime.Input;
        input.PointerMove(0, new Vec2(400, 350));
        input.Wheel(-2);
        ui.game.Frames();
        Assert.Equal(2 * list.WheelStep, list.Content.AnchoredPosition.y, 0.01f);

        input.Wheel(5);
        ui.game.Frames();
        Assert.Equal(0, list.Content.AnchoredPosition.y, 0.01f);

        input.Wheel(-100);
        ui.game.Frames();
        Assert.Equal(1440 - 300, list.Content.AnchoredPosition.y, 0.01f);
    }

    /// <summary>A graphic that only its circle touches.</summary>
    sealed class Round : Graphic
    {
        protected internal override void DrawMesh(SkiaSharp.SKCanvas canvas, Rect rect, Color tint) { }

        public override bool HitTest(Vec2 local) => local.Length <= Rect.Size.x / 2;
    }

    [Fact]
    public void A_touch_that_lands_on_a_widget_stays_with_the_interface_until_it_ends()
    {
        using var ui = new UiFixture();
        ui.Put(UiFixture.Box("Bar", 0, 0, 400, 200));
        ui.Down(new Vec2(100, 100), finger: 3);
        ui.Move(new Vec2(1500, 900), finger: 3);
        Assert.True(ui.Ui.IsPointerOverUi(3));
        ui.Up(new Vec2(1500, 900), finger: 3);
        ui.Down(new Vec2(1500, 900), finger: 3);
        Assert.False(ui.Ui.IsPointerOverUi(3));
    }

    [Fact]
    public void A_derived_scroll_view_hears_each_step_and_the_release_and_its_base_steps_still_scroll()
    {
        using var ui = new UiFixture();
        var (scroll, buttons) = ScrollList(ui, 12, content => new StepLog { Content = content });
        var list = (StepLog)scroll;
        Assert.Contains("laid out", list.heard);
        var start = buttons[1].Get<UiRect>()!.ScreenCenter;
        list.heard.Clear();
        ui.Drag(start, start + new Vec2(0, 150));
        Assert.True(list.Content.AnchoredPosition.y > 100, $"content at {list.Content.AnchoredPosition}");
        ui.Up(start + new Vec2(0, 150));
        ui.game.Frames();
        // The button took the press; the list it dragged hears the release as well, before the drag ends.
        Assert.Contains("late", list.heard);
        Assert.Equal(["begin", "drag", "up", "end"], list.heard.Where(h => h is not ("laid out" or "late")).Distinct());
        Assert.Equal(list.heard.IndexOf("up") + 1, list.heard.IndexOf("end"));
        var rest = list.Content.AnchoredPosition;
        ui.game.Seconds(1);
        Assert.NotEqual(rest, list.Content.AnchoredPosition);
    }

    sealed class StepLog : ScrollView, IPointerUpHandler
    {
        public readonly List<string> heard = [];

        protected override void OnLayoutRebuilt()
        {
            heard.Add("laid out");
            base.OnLayoutRebuilt();
        }

        public override void OnBeginDrag(PointerEvent e)
        {
            heard.Add("begin");
            base.OnBeginDrag(e);
        }

        public override void OnDrag(PointerEvent e)
        {
            heard.Add("drag");
            base.OnDrag(e);
        }

        public override void OnEndDrag(PointerEvent e)
        {
            heard.Add("end");
            base.OnEndDrag(e);
        }

        public void OnPointerUp(PointerEvent e) => heard.Add("up");

        protected override void OnLateFrame()
        {
            if (heard.LastOrDefault() != "late") heard.Add("late");
            base.OnLateFrame();
        }
    }

    /// <summary>A clipped list of buttons, 100 high with 20 between, in a 300-high window.</summary>
    internal static (ScrollView, Button[]) ScrollList(UiFixture ui, int count, Func<UiRect, ScrollView>? make = null)
    {
        var view = ui.Put(UiFixture.Box("List", 200, 200, 400, 300, new Mask()));
        var content = ui.Put(UiFixture.Widget("Content",
            new UiRect { AnchorMin = new Vec2(0, 1), AnchorMax = Vec2.One, Pivot = new Vec2(0.5f, 1), SizeDelta = Vec2.Zero },
            new ColumnLayout { Spacing = 20, Padding = Padding.All(10), ChildAlign = LayoutAlign.Stretch, FitsContent = true }), view);
        var buttons = new Button[count];
        for (var i = 0; i < count; i++)
        {
            buttons[i] = new Button();
            ui.Put(UiFixture.Widget($"Item {i}", new UiRect { SizeDelta = new Vec2(0, 100) }, new Image(), buttons[i]), content);
        }
        var scroll = view.Add(make?.Invoke(content.Get<UiRect>()!) ?? new ScrollView { Content = content.Get<UiRect>()! });
        ui.game.Frames();
        return (scroll, buttons);
    }
}
