/*
 * Compares the physics helpers a game aims with against what the simulation then does. One test
 * launches a body and checks it step by step against Physics.Flight, one reads the speeds a blast
 * gives straight after the call, and one drops a ball through another it has been told to ignore.
 */
namespace Vorpuffs.Engine.Tests;

/// <summary>Aiming aids that must agree with the simulation: the predicted flight of a thrown body, blasts, and pairs of
/// colliders kept apart.</summary>
public class FlightTests
{
    [Fact]
    public void A_thrown_body_passes_through_every_predicted_point()
    {
        using var game = new TestGame();
        // Held kinematic through the first step, so the body is still at its starting point when
        // the throw begins.
        var ball = Build.Object(game, "Ball", new Vec3(-3, 1, 0), new Rigidbody { IsKinematic = true }, new SphereCollider { Radius = 0.3f });
        Build.Steps(game, 1);
        var body = ball.Get<Rigidbody>()!;
        body.IsKinematic = false;
        body.Velocity = new Vec3(4, 8, 0);
        var predicted = new Vec3[40];
        // Flight fills the caller's array, whose length sets how many steps are predicted. Entry 0
        // is the position after the first step, not the start.
        Physics.Flight(new Vec3(-3, 1, 0), new Vec3(4, 8, 0), predicted);
        var start = game.runtime.Time.PhysicsStepCount;
        for (var i = 0; i < predicted.Length; i++)
        {
            Build.Steps(game, 1);
            // The index comes from the engine's own step counter: after one step the difference is
            // 1, which gives entry 0.
            var step = game.runtime.Time.PhysicsStepCount - start - 1;
            Assert.True(Vec3.Distance(predicted[step], body.Position) < 1e-3f, $"step {step}: {body.Position.y:F5} against {predicted[step].y:F5}");
        }
    }

    [Fact]
    public void A_blast_pushes_near_bodies_away_from_it_and_leaves_far_ones()
    {
        using var game = new TestGame();
        // Without gravity, the blast is the one source of speed.
        Physics.Gravity = Vec3.Zero;
        var near = Build.Object(game, "Near", new Vec3(1, 0, 0), new Rigidbody(), new SphereCollider { Radius = 0.2f }).Get<Rigidbody>()!;
        var far = Build.Object(game, "Far", new Vec3(0, 6, 0), new Rigidbody(), new SphereCollider { Radius = 0.2f }).Get<Rigidbody>()!;
        Build.Steps(game, 1);
        near.AddExplosionForce(10, Vec3.Zero, 5, PushMode.VelocityChange);
        far.AddExplosionForce(10, Vec3.Zero, 5, PushMode.VelocityChange);
        // The push fades evenly to nothing at the radius: at distance 1 of 5 it is 10 * (1 - 1/5)
        // = 8. The far body, 6 units off, lies beyond it.
        Assert.True(Vec3.Distance(near.Velocity, new Vec3(8, 0, 0)) < 1e-4f, $"{near.Velocity}");
        Assert.Equal(Vec3.Zero, far.Velocity);
    }

    [Fact]
    public void Two_colliders_told_to_ignore_each_other_pass_through_and_still_land_on_the_floor()
    {
        using var game = new TestGame();
        Build.Object(game, "Floor", new Vec3(0, -0.5f, 0), new BoxCollider { Size = new Vec3(10, 1, 10) });
        var low = Build.Object(game, "Low", new Vec3(0, 0.5f, 0), new Rigidbody(), new SphereCollider { Radius = 0.5f });
        var high = Build.Object(game, "High", new Vec3(0, 3, 0), new Rigidbody(), new SphereCollider { Radius = 0.5f });
        // The pair is told apart before the first step. Otherwise the upper ball would come down
        // on the lower one, whose top is at 1, instead of reaching the floor.
        Physics.IgnoreCollision(low.Get<SphereCollider>()!, high.Get<SphereCollider>()!);
        Build.Steps(game, 150);
        Assert.InRange(high.Transform.Position.y, 0.4f, 0.6f);
        Assert.InRange(low.Transform.Position.y, 0.4f, 0.6f);
    }
}
