/*
 * Checks that ScreenInfo.SafeArea defaults to the whole screen and is clipped to it.
 */
namespace Vorpuffs.Engine.Tests;

public class SafeAreaTests
{
    [Fact]
    public void The_safe_area_is_the_whole_screen_until_set_and_is_cut_to_the_screen()
    {
        var screen = new ScreenInfo(2340, 1080);
        Assert.Equal(new Rect(0, 0, 2340, 1080), screen.SafeArea);
        screen.SafeArea = new Rect(132, 0, 2076, 1080);
        Assert.Equal(new Rect(132, 0, 2076, 1080), screen.SafeArea);
        // Left goes from -20 to 0, right from 2980 to 2340, top from 2040 to 1080, leaving a
        // height of 1040.
        screen.SafeArea = new Rect(-20, 40, 3000, 2000);
        Assert.Equal(new Rect(0, 40, 2340, 1040), screen.SafeArea);
    }
}
