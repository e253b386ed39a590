/*
 * Spawns a decoration at a given x and checks, two frames later, whether it is still alive between
 * the room's two walls.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

public class DecorationTests
{
    /// <summary>
    /// At x 10 a right wall at 12 leaves 2 units and fails, while 14 leaves 4 and passes; on the
    /// left 3 units fail and 4 pass.
    /// </summary>
    [Theory]
    [InlineData(10f, 12f, 20f, false)]
    [InlineData(10f, 14f, 20f, true)]
    [InlineData(-15f, 20f, 18f, false)]
    [InlineData(-14f, 20f, 18f, true)]
    [InlineData(30f, 20f, 20f, false)]
    public void A_decoration_stays_only_while_its_width_fits_inside_the_room_on_both_sides(float x, float right, float left, bool stays)
    {
        using var game = new MotionGame();
        World.roomWidthRight = right;
        World.roomWidthLeft = left;
        var decoration = Objects.Spawn(Node("Plant", new Decoration()).At(x, 0));

        game.Frames(2);

        Assert.Equal(stays, decoration.Alive());
    }
}
