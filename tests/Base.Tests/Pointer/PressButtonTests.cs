/*
 * Checks buttons made with OnUpClick, which shrink while held if asked to, spring back on release
 * and call their click handler only after that. Tests press and release at the centre of a box,
 * let simulated time pass, and read the box's scale and the recorded clicks. Buttons affect one
 * another: a click can be lost while another button is animating.
 */
namespace NUVAK.Tests.Pointer;

public sealed class PressButtonTests : IDisposable
{
    readonly Screen screen = new();
    /// <summary>
    /// The frame number is kept so that the delay between release and click can be measured.
    /// </summary>
    readonly List<(string name, long frame)> clicks = [];

    public void Dispose() => screen.Dispose();

    void Clicked(SceneObject o, PointerEvent e) => clicks.Add((o.Name, Time.FrameCount));

    static float ScaleOf(SceneObject o) => o.Transform.LocalScale.x;

    [Fact]
    public void A_press_button_shrinks_while_held_and_clicks_once_after_springing_back()
    {
        var play = screen.Box("Play", 100, 100, 200, 200);
        play.OnUpClick(Clicked, doScale: true);

        screen.Down(Screen.CentreOf(play));
        screen.game.Seconds(0.2f);
        Assert.Equal(0.8f, ScaleOf(play), 3);
        // Holding alone must not click, however far the shrinking has gone.
        Assert.Empty(clicks);

        screen.Up(Screen.CentreOf(play));
        var released = Time.FrameCount;
        screen.game.Seconds(0.5f);

        var (name, frame) = Assert.Single(clicks);
        Assert.Equal("Play", name);
        // A 0.1 s wait and a 0.1 s spring: twelve frames or so after the release.
        Assert.InRange(frame - released, 11, 14);
        Assert.Equal(1f, ScaleOf(play), 3);
    }

    [Fact]
    public void A_button_that_does_not_shrink_still_springs_and_clicks()
    {
        var close = screen.Box("Close", 100, 100, 200, 200);
        // Starting at half size makes the spring visible. Holding leaves the 0.5 alone, and the
        // release ends at 1, not at the scale the object had before.
        close.Transform.LocalScale = new Vec3(0.5f, 0.5f, 0.5f);
        close.OnUpClick(Clicked, doScale: false);

        screen.Down(Screen.CentreOf(close));
        screen.game.Seconds(0.2f);
        Assert.Equal(0.5f, ScaleOf(close), 3);

        screen.Up(Screen.CentreOf(close));
        screen.game.Seconds(0.5f);
        Assert.Equal(1f, ScaleOf(close), 3);
        Assert.Single(clicks);
    }

    [Fact]
    public void A_click_is_dropped_while_another_press_button_is_animating()
    {
        var shop = screen.Box("Shop", 100, 100, 200, 200);
        var games = screen.Box("Games", 600, 100, 200, 200);
        shop.OnUpClick(Clicked, doScale: true);
        games.OnUpClick(Clicked, doScale: true);

        screen.Tap(shop);
        // The first button's click is due about 0.2 s after its release, a wait and a spring of
        // 0.1 s each. The second is pressed before that and is still held when the click falls
        // due, so the first click is dropped for good, not delayed.
        screen.game.Seconds(0.15f - 1 / 60f);
        screen.Down(Screen.CentreOf(games));
        screen.game.Seconds(0.2f);
        screen.Up(Screen.CentreOf(games));
        // Long enough for the second button's own wait and spring, with nothing else animating, so
        // its click comes through.
        screen.game.Seconds(0.5f);

        Assert.Equal(["Games"], clicks.Select(c => c.name));
    }

    [Fact]
    public void Making_a_press_button_drops_the_objects_earlier_press_handlers()
    {
        var hat = screen.Box("Hat", 100, 100, 200, 200);
        var old = 0;
        // These handlers are added before OnUpClick, which replaces the press and release handlers
        // on the same relay; handlers wanted beside a press button must be added afterwards.
        MODULE.EventTriggerListener.Get(hat).OnDown += (_, _) => old++;
        MODULE.EventTriggerListener.Get(hat).OnUp += (_, _) => old++;

        hat.OnUpClick(Clicked, doScale: true);
        screen.Tap(hat);
        screen.game.Seconds(0.5f);

        Assert.Equal(0, old);
        Assert.Single(clicks);
    }
}
