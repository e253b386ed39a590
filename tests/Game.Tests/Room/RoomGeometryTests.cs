/*
 * Pins the room's measurements: walls and widths, the hop curve, the camera's limits and the
 * stored form of a floor position. Widths are positive distances from x 0, so a left width of 18
 * means an edge at x -18. The camera stops when the border of its view, not its centre, reaches
 * that edge.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class RoomGeometryTests
{
    [Fact]
    public void An_empty_room_is_walled_in_at_minus_17_and_13_and_content_widens_it_by_whole_units()
    {
        using var game = InRoom.Open();
        var room = game.Room();
        room.ExtendRoom();
        Assert.Equal((18f, 14f), (World.roomWidthLeft, World.roomWidthRight));
        Assert.Equal(-17, room.leftWall!.Transform.LocalPosition.x, 3);
        Assert.Equal(13, room.rightWall!.Transform.LocalPosition.x, 3);

        // A position widens its own side to 6 past its distance from the middle: 25.9 gives 31.9
        // on the right, -30.5 gives 36.5 on the left.
        room.ExtendRoomWidth(25.9f);
        Assert.Equal(31.9f, World.roomWidthRight, 3);
        room.ExtendRoomWidth(-30.5f);
        Assert.Equal(36.5f, World.roomWidthLeft, 3);
    }

    /// <summary>
    /// The height follows 1 + 8t(1 - t) here: 3 at halfway, and 1 - 0.88 = 0.12 at t 1.1, while x
    /// and z are held at the end point.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(0.5, 2, 1, 3)]
    [InlineData(1, 4, 2, 1)]
    // A hop's last frame runs past its end: it stays over the end point and dips a little below it.
    [InlineData(1.1, 4, 2, 0.12)]
    public void Hops_follow_an_arc_that_peaks_at_the_given_height_halfway_and_never_overshoot_the_end(float t, float x, float z, float y)
    {
        var p = World.Parabola(new Vec3(0, 1, 0), new Vec3(4, 1, 2), 2, t);
        Assert.Equal(x, p.x, 4);
        Assert.Equal(z, p.z, 4);
        Assert.Equal(y, p.y, 4);
    }

    [Fact]
    public void Dragging_the_floor_moves_the_view_one_to_one_and_stops_at_the_room_edges()
    {
        using var game = InRoom.Open();
        var start = game.CameraX();
        var cam = game.Room().gameCamera!;
        var pixelsPerUnit = cam.PixelsPerUnit;
        game.Drag(new Vec2(1200, 300), new Vec2(1200 - 2 * pixelsPerUnit, 300));
        Assert.Equal(start + 2, game.CameraX(), 2);

        // One stroke may not reach the edge, so it is repeated; the stopped view ignores any
        // excess.
        game.Drag(new Vec2(200, 300), new Vec2(1800, 300));
        game.Drag(new Vec2(200, 300), new Vec2(1800, 300));
        var half = cam.OrthographicSize * cam.Aspect;
        Assert.Equal(-18, game.CameraX() - half, 2);

        for (var i = 0; i < 3; i++) game.Drag(new Vec2(1800, 300), new Vec2(200, 300));
        Assert.Equal(14, game.CameraX() + half, 2);
    }

    [Fact]
    public void Floor_positions_are_stored_with_two_decimals_in_one_form_and_unreadable_ones_count_as_zero()
    {
        using var game = InRoom.Open(play: false);
        game.Runtime.MakeCurrent();
        World.SavePosition("FireFox", new Vec3(-3.456f, 1, 2.5f));
        Assert.Equal("-3.46", StoredSettings.GetString("FireFoxx"));
        Assert.Equal("2.50", StoredSettings.GetString("FireFoxz"));
        StoredSettings.SetString("FireFoxz", "2,5");
        // The y of 1 isn't kept and reads back as 0; the comma makes z unreadable, so it is 0 too,
        // while x keeps its rounded value.
        Assert.Equal(new Vec3(-3.46f, 0, 0), World.GetPosition("FireFox"));
    }
}
