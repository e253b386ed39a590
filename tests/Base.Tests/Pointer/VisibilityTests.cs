/*
 * Checks how many corners of a laid-out box a camera counts on the 1920 × 1080 canvas, and that
 * both visibility answers agree with that count.
 */
namespace NUVAK.Tests.Pointer;

public sealed class VisibilityTests : IDisposable
{
    readonly Screen screen = new();
    readonly Camera camera;

    public VisibilityTests() => camera = screen.game.Scene.Add(new SceneObject("Camera")).Add(new Camera());

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// A 200 × 80 box at x = 1720 ends at 1920, which is already off the screen, so two corners
    /// remain; at 1719 all four count.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 4)]
    [InlineData(1800, 100, 2)]
    [InlineData(1720, 100, 2)]
    [InlineData(1719, 100, 4)]
    [InlineData(1800, 1000, 1)]
    [InlineData(-300, 100, 0)]
    public void Corners_on_screen_are_counted_and_the_right_edge_is_off_it(float x, float y, int expected)
    {
        var icon = screen.Box("Icon", x, y, 200, 80);
        screen.game.Frames();
        var rect = icon.Get<UiRect>()!;

        Assert.Equal(expected, rect.CountCornersVisibleFrom(camera));
        Assert.Equal(expected == 4, rect.IsFullyVisibleFrom(camera));
        Assert.Equal(expected > 0, rect.IsVisibleFrom(camera));
    }
}
