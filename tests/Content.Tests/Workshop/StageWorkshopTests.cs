/*
 * Drags the stage floor and checks how far the camera travels and where it stops.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Tests.Workshop;

public class StageWorkshopTests
{
    [Fact]
    public void Dragging_the_floor_walks_the_view_along_the_stage_one_to_one_and_it_stops_at_the_end()
    {
        using var game = Playtest.Playtest.Start("StageWorkshop");
        game.Wait(0.5);
        var camera = game.Find("Main Camera").Transform;
        // The view is 10 units high on 1080 pixels, 108 pixels a unit, so dragging 1000 pixels
        // must move the camera about 9.26 units.
        var pixelsPerUnit = 1080 / 10f;

        game.Drag(new Vec2(1500, 150), new Vec2(500, 150), seconds: 0.4);
        game.Wait(0.2);
        Assert.Equal(1000 / pixelsPerUnit, camera.Position.x, 1);

        for (var i = 0; i < 12; i++) game.Drag(new Vec2(1800, 150), new Vec2(100, 150), seconds: 0.3);
        game.Wait(0.2);
        // 5 * 16 / 9 is half the view's width, about 8.89 units.
        Assert.Equal(Room.StageLayout.Right - 5 - 5 * 16 / 9f, camera.Position.x, 2);
        Assert.Empty(game.Errors);
    }
}
