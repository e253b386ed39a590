/*
 * Checks how a SafeAreaPanel fits its rectangle to the screen, by starting a playtest at a chosen
 * screen size and reading the panel's LastSafeArea and anchors after two frames. The area is in
 * pixels, the anchors are shares of the screen.
 */
using NUVAK.Container;
using Vorpuffs.Playtest;
using static Vorpuffs.Engine.Building;

namespace NUVAK.Tests.Container;

public class SafeAreaPanelTests
{
    /// <summary>
    /// The catalog is registered before the playtest starts, and the caller disposes the game.
    /// </summary>
    static Playtest Start(int width, int height, Action<Scene> build)
    {
        Vorpuffs.Content.Catalog.Register();
        return Playtest.Start([new SceneDefinition("Panel", build)], screen: new PlaytestScreen(width, height));
    }

    static void Canvas(Scene scene, SafeAreaPanel panel) =>
        scene.Add(Node("Canvas", new Canvas(), Node("Panel", new UiRect { AnchorMin = Vec2.Zero, AnchorMax = Vec2.One, SizeDelta = Vec2.Zero }, panel)));

    /// <summary>
    /// On a 2340-pixel side the anchors are 100 / 2340 = 0.0427 and 2240 / 2340 = 0.9573. With
    /// ConformX off the area is still computed with its margins, but the anchors stay at 0 and 1
    /// across.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, true, 100, 0, 2140, 1080, 0.0427f, 0, 0.9573f, 1)]
    [InlineData(1920, 1080, true, 0, 0, 1920, 1080, 0, 0, 1, 1)]
    [InlineData(1080, 2340, true, 0, 100, 1080, 2140, 0, 0.0427f, 1, 0.9573f)]
    [InlineData(2340, 1080, false, 100, 0, 2140, 1080, 0, 0, 1, 1)]
    public void A_long_screen_keeps_the_panel_100_pixels_from_both_ends_of_its_long_side(int width, int height, bool conformX,
        float x, float y, float w, float h, float minX, float minY, float maxX, float maxY)
    {
        var panel = new SafeAreaPanel { ConformX = conformX };
        using var game = Start(width, height, scene => Canvas(scene, panel));
        game.Frames(2);
        Assert.Equal(new Rect(x, y, w, h), panel.LastSafeArea);
        Assert.Equal(minX, panel.Panel!.AnchorMin.x, 3);
        Assert.Equal(minY, panel.Panel.AnchorMin.y, 3);
        Assert.Equal(maxX, panel.Panel.AnchorMax.x, 3);
        Assert.Equal(maxY, panel.Panel.AnchorMax.y, 3);
    }

    [Fact]
    public void The_screen_reported_safe_area_does_not_move_the_panel()
    {
        var panel = new SafeAreaPanel();
        Vorpuffs.Content.Catalog.Register();
        // The screen reports a safe area starting at x = 132, while 1920 x 1080 gets no margin of
        // its own, so any inset here could only come from the report.
        using var game = Playtest.Start([new SceneDefinition("Panel", scene => Canvas(scene, panel))],
            screen: new PlaytestScreen(1920, 1080, new Rect(132, 0, 1700, 1080)));
        game.Frames(2);
        Assert.Equal(new Rect(0, 0, 1920, 1080), panel.LastSafeArea);
    }

    [Fact]
    public void Without_a_rectangle_it_says_so_and_goes_without_trying_to_fit_anything()
    {
        using var game = Start(2340, 1080, _ => { });
        // Expected before the spawn, since the error is logged while the object starts up.
        game.ExpectError("Cannot apply safe area - no RectTransform found on Loose");
        Objects.Spawn(new SceneObject("Loose").With(new SafeAreaPanel()));
        game.Frames(2);
        // Any other error, such as a fit of the missing rectangle, fails the playtest as it ends.
        Assert.Null(Objects.Find("Loose"));
    }
}
