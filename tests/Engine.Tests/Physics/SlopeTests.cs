namespace Vorpuffs.Engine.Tests;

/// <summary>The room's floor: a 20 degree slope (y = z / 2.7475) under vertical gravity, seen by a camera that is not
/// tilted, with a pet-like ball on it. A touching pair slides with the larger friction of the two; the floor's 0.8 is
/// what makes a firm push take as long as the room was tuned for, while the ball's own 0.4 already holds it at
/// rest.</summary>
public class SlopeTests
{
    static readonly float slope = MathF.Atan(1 / 2.7475f);
    static readonly Vec3 up = new(0, MathF.Cos(slope), -MathF.Sin(slope));
    static readonly Vec3 upTheSlope = new(0, MathF.Sin(slope), MathF.Cos(slope));

    sealed class Room : IDisposable
    {
        public readonly TestGame game = new();
        public readonly SceneObject ball;
        public readonly SteadyPush push = new();

        public Room()
        {
            // A thick box whose top face is the plane y = z / 2.7475 through the origin.
            var floor = Build.Object(game, "Floor", -up * 2, new BoxCollider { Size = new Vec3(60, 4, 60), Friction = 0.8f });
            floor.Transform.Rotation = Quat.Euler(-slope * Maths.Rad2Deg, 0, 0);
            ball = Build.Object(game, "Ball", up * 0.5f,
                new Rigidbody { Mass = 1, Drag = 5, FreezeRotation = true },
                new SphereCollider { Radius = 0.5f, Friction = 0.4f }, push);
            Build.Steps(game, 25);
        }

        public Vec3 Position => ball.Transform.Position;

        /// <summary>Pushes steadily and answers the seconds until the ball has gone <paramref name="distance"/>
        /// sideways, or infinity if it does not within <paramref name="limit"/> seconds.</summary>
        public float SecondsToGoSideways(float force, float distance, float limit)
        {
            var start = Position;
            push.force = new Vec3(force, 0, 0);
            var steps = 0;
            while (MathF.Abs(Position.x - start.x) < distance)
            {
                Build.Steps(game, 1);
                if (++steps * Time.PhysicsStep > limit) return float.PositiveInfinity;
            }
            return steps * Time.PhysicsStep;
        }

        public void Dispose() => game.Dispose();
    }

    [Fact]
    public void A_ball_rests_on_the_slope_and_a_push_of_one_does_not_move_it()
    {
        using var room = new Room();
        var settled = room.Position;
        Build.Steps(room.game, 250);
        Assert.True(Vec3.Distance(settled, room.Position) < 0.01f, $"drifted to {room.Position} from {settled}");

        room.push.force = new Vec3(1, 0, 0);
        Build.Steps(room.game, 250);
        Assert.True(Vec3.Distance(settled, room.Position) < 0.01f, $"a push of 1 moved it to {room.Position}");
    }

    [Theory]
    [InlineData(14f, 3.6f, 4.2f)]
    [InlineData(28f, 1.3f, 1.5f)]
    public void A_firm_push_walks_the_ball_five_units_sideways(float force, float atLeast, float atMost)
    {
        using var room = new Room();
        var seconds = room.SecondsToGoSideways(force, 5, 10);
        Assert.InRange(seconds, atLeast, atMost);
    }

    [Theory]
    [InlineData(14f)]
    [InlineData(28f)]
    public void A_firm_push_up_the_slope_climbs(float force)
    {
        using var room = new Room();
        var start = room.Position;
        room.push.force = upTheSlope * force;
        Build.Steps(room.game, 150);
        var climbed = room.Position - start;
        Assert.True(Vec3.Dot(climbed, upTheSlope) > 1 && MathF.Abs(climbed.y - climbed.z / 2.7475f) < 0.05f, $"moved by {climbed}");
    }
}
