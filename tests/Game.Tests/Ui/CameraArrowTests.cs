/*
 * Holds an on-screen arrow down with a raw pointer and compares the camera's x before, just after
 * and well after the release.
 */
namespace Vorpuffs.Game.Tests;

public class CameraArrowTests
{
    [Theory]
    [InlineData("LeftArrow", -4)]
    [InlineData("RightArrow", 4)]
    public void Holding_an_arrow_for_half_a_second_rolls_the_view_four_units_its_way_and_letting_go_stops_it(string arrow, float moved)
    {
        using var game = InRoom.Open();
        var start = game.CameraX();
        var at = game.ScreenPositionOf(arrow);
        game.Runtime.Input.PointerMove(0, at);
        game.Runtime.Input.PointerDown(0, at);
        game.Wait(0.5);
        game.Runtime.Input.PointerUp(0, at);
        game.Frames(2);
        var after = game.CameraX();
        game.Wait(0.5);

        // Four units in 0.5 s make 8 units a second, give or take 0.2 units of travel.
        Assert.InRange(after - start, moved - 0.2f, moved + 0.2f);
        Assert.Equal(after, game.CameraX(), 3);
    }
}
