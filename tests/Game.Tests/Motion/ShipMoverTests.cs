/*
 * Sails a ship between two x limits for 120 frames, in and out of the camera's sight, and checks
 * its step per frame, its turning points and the way it faces.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

public class ShipMoverTests
{
    /// <summary>
    /// At y 0 the camera sees the ship and it keeps 0.05; at y 30 it is out of sight and takes 0.2
    /// from the list.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.05f)]
    [InlineData(30f, 0.2f)]
    public void A_ship_picks_a_new_speed_only_out_of_sight_and_turns_at_its_limits_a_step_a_frame(float shipY, float sailing)
    {
        using var game = new MotionGame();
        Objects.Spawn(Node("Camera", new Camera()).At(0, 0, -10));
        var ship = new ShipMover { minX = -1, maxX = 1, speeds = [0.2f], switchSpeedAfterTime = [100], currentSpeed = 0.05f };
        Objects.Spawn(Node("Ship", new SpriteRenderer(), ship).At(0, shipY));

        var xs = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            game.Frames();
            xs.Add(ship.Transform.LocalPosition.x);
        }

        Assert.Equal(sailing, MathF.Abs(ship.currentSpeed), 4);
        Assert.All(xs.Zip(xs.Skip(1)), p => Assert.Equal(sailing, MathF.Abs(p.Second - p.First), 4));
        // The ship turns after reaching a limit, so it may pass it by up to one step: at 0.2, as
        // far as -1.2.
        Assert.InRange(xs.Min(), -1 - sailing, -1);
        Assert.InRange(xs.Max(), 1, 1 + sailing);
        Assert.Equal(ship.currentSpeed > 0, ship.Transform.LocalScale.x < 0);
    }
}
