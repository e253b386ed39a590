/*
 * Checks what 3D colliders report when they touch, and how a Rigidbody answers to switches made
 * while the game runs. Tests place objects with Build.Object, advance the simulation with
 * Build.Steps or whole frames, then read positions, speeds or the messages a TouchJournal has
 * collected. Journals list messages in the order heard, so index 0 is the first touch and ^1 the
 * latest. Several tests clear a journal between phases so that its counts cover one phase alone.
 */
namespace Vorpuffs.Engine.Tests;

public class ContactTests
{
    /// <summary>A ball dropped onto a floor that is still, or that is a kinematic body.</summary>
    static (TestGame game, TouchJournal ball, TouchJournal floor, SceneObject ballObject) BallOnFloor(bool kinematicFloor)
    {
        var game = new TestGame();
        var floorJournal = new TouchJournal();
        // One unit thick and centred at -0.5, so the top face lies at y = 0 and a ball of radius
        // 0.5 rests with its centre at 0.5.
        var floor = Build.Object(game, "Floor", new Vec3(0, -0.5f, 0), new BoxCollider { Size = new Vec3(10, 1, 10) }, floorJournal);
        if (kinematicFloor) floor.Add(new Rigidbody { IsKinematic = true });
        var ballJournal = new TouchJournal();
        var ball = Build.Object(game, "Ball", new Vec3(0, 1, 0), new Rigidbody(), new SphereCollider { Radius = 0.5f }, ballJournal);
        // The game is handed over undisposed, so the calling test has to dispose it.
        return (game, ballJournal, floorJournal, ball);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_sides_hear_a_touch_begin_go_on_every_step_at_rest_and_end(bool kinematicFloor)
    {
        var (game, ball, floor, ballObject) = BallOnFloor(kinematicFloor);
        // A game that comes out of a tuple cannot be declared with using directly; this second
        // variable disposes it when the test ends.
        using var _ = game;
        Build.Steps(game, 100);
        Assert.Equal("enter Floor", ball.heard[0]);
        Assert.Equal("enter Ball", floor.heard[0]);

        // Long at rest now: every single step still reports.
        ball.heard.Clear();
        floor.heard.Clear();
        Build.Steps(game, 50);
        // Comparing whole lists proves one message per step: a skipped step, a doubled one or a
        // stray exit would all fail.
        Assert.Equal(Enumerable.Repeat("stay Floor", 50), ball.heard);
        Assert.Equal(Enumerable.Repeat("stay Ball", 50), floor.heard);

        ballObject.Transform.Position = new Vec3(0, 5, 0);
        // A single step after the jump is enough for both sides to hear the end of the touch.
        Build.Steps(game, 1);
        Assert.Equal("exit Floor", ball.heard[^1]);
        Assert.Equal("exit Ball", floor.heard[^1]);
        Assert.Equal(1, ball.Count("exit Floor"));
    }

    [Fact]
    public void A_contact_says_where_and_which_way_the_object_is_pushed()
    {
        var game = new TestGame();
        using var _ = game;
        var floor = Build.Object(game, "Floor", new Vec3(0, -0.5f, 0), new BoxCollider { Size = new Vec3(10, 1, 10) });
        var seen = new List<Contact>();
        // Dropped at x = 2 rather than at the origin, so a contact point given relative to the
        // ball would not match the expected world point (2, 0, 0).
        var ball = Build.Object(game, "Ball", new Vec3(2, 1, 0), new Rigidbody(), new SphereCollider { Radius = 0.5f },
            new ContactCatcher { seen = seen });
        Build.Steps(game, 60);
        var last = seen[^1];
        // Seen from the ball, Other is the floor's collider and Collider is the ball's own. The
        // normal points up, out of the floor and into the ball.
        Assert.Same(floor.Get<BoxCollider>(), last.Other);
        Assert.True(Vec3.Distance(last.Normal, Vec3.Up) < 0.01f, $"normal {last.Normal}");
        Assert.True(Vec3.Distance(last.Point, new Vec3(2, 0, 0)) < 0.05f, $"point {last.Point}");
        Assert.Same(ball.Get<Rigidbody>(), last.Collider.AttachedBody);
    }

    /// <summary>
    /// Keeps the Contact values themselves, which the test needs for point and normal. It listens
    /// to stay alone, so the last entry comes from a touch still going on.
    /// </summary>
    sealed class ContactCatcher : Component
    {
        /// <summary>
        /// The test passes in its own list and reads it after stepping, so both must hold the same
        /// instance.
        /// </summary>
        public required List<Contact> seen;
        protected override void OnContactStay(Contact contact) => seen.Add(contact);
    }

    [Fact]
    public void A_trigger_moved_by_its_transform_reports_to_both_sides_even_between_bodiless_colliders()
    {
        var game = new TestGame();
        using var _ = game;
        var zoneJournal = new TouchJournal();
        // Neither this object nor the bowl has a Rigidbody, so moving the transform is the one
        // thing that can bring them together.
        var zone = Build.Object(game, "Zone", new Vec3(-5, 0, 0), new BoxCollider { IsTrigger = true }, zoneJournal);
        var bowlJournal = new TouchJournal();
        Build.Object(game, "Bowl", Vec3.Zero, new SphereCollider(), bowlJournal);
        Build.Steps(game, 5);
        Assert.Empty(zoneJournal.heard);

        zone.Transform.Position = new Vec3(0.3f, 0, 0);
        Build.Steps(game, 3);
        // Three steps after the move give one enter and two stays: the step that finds the overlap
        // reports enter without a stay.
        Assert.Equal(["trigger enter Bowl", "trigger stay Bowl", "trigger stay Bowl"], zoneJournal.heard);
        Assert.Equal(["trigger enter Zone", "trigger stay Zone", "trigger stay Zone"], bowlJournal.heard);

        zone.Transform.Position = new Vec3(5, 0, 0);
        Build.Steps(game, 1);
        Assert.Equal("trigger exit Bowl", zoneJournal.heard[^1]);
        Assert.Equal("trigger exit Zone", bowlJournal.heard[^1]);
    }

    [Fact]
    public void A_trigger_lets_a_falling_body_through_and_switching_it_back_makes_it_solid()
    {
        var game = new TestGame();
        using var _ = game;
        var floor = Build.Object(game, "Floor", new Vec3(0, -0.5f, 0), new BoxCollider { Size = new Vec3(10, 1, 10), IsTrigger = true });
        var journal = new TouchJournal();
        var ball = Build.Object(game, "Ball", new Vec3(0, 1, 0), new Rigidbody(), new SphereCollider(), journal);
        // Forty steps are about 0.8 seconds, in which a free fall covers some 3 units. From y = 1
        // that carries the ball well below the floor's underside at -1.
        Build.Steps(game, 40);
        Assert.True(ball.Transform.Position.y < -1, $"a trigger held the ball at {ball.Transform.Position}");
        Assert.Contains("trigger enter Floor", journal.heard);

        ball.Transform.Position = new Vec3(0, 1, 0);
        // The ball has been falling for 40 steps; clearing its speed makes the second drop start
        // from rest like the first.
        ball.Get<Rigidbody>()!.Velocity = Vec3.Zero;
        floor.Get<BoxCollider>()!.IsTrigger = false;
        Build.Steps(game, 60);
        Assert.InRange(ball.Transform.Position.y, 0.4f, 0.6f);
        Assert.Equal("stay Floor", journal.heard[^1]);

        // Resting on it, the ball drops through once the floor turns into a trigger again.
        journal.heard.Clear();
        floor.Get<BoxCollider>()!.IsTrigger = true;
        Build.Steps(game, 40);
        Assert.True(ball.Transform.Position.y < -1, $"still held at {ball.Transform.Position}");
        // The change of kind ends the solid touch once and begins a trigger touch once, although
        // the two shapes overlap the whole time.
        Assert.Equal(1, journal.Count("exit Floor"));
        Assert.Equal(1, journal.Count("trigger enter Floor"));
    }

    [Fact]
    public void A_body_switched_to_kinematic_and_back_at_run_time_stops_and_falls_again()
    {
        var game = new TestGame();
        using var _ = game;
        var body = new Rigidbody { IsKinematic = true };
        // The collider comes before the body on purpose: it must still end up moving with it.
        var ball = Build.Object(game, "Ball", new Vec3(0, 10, 0), new SphereCollider(), body);
        Build.Steps(game, 25);
        // Kinematic from the start, the body ignores gravity for half a second.
        Assert.Equal(10, ball.Transform.Position.y, 3);
        Assert.Same(body, ball.Get<SphereCollider>()!.AttachedBody);

        body.IsKinematic = false;
        Build.Steps(game, 25);
        var fallen = ball.Transform.Position.y;
        Assert.True(fallen < 9.5f, $"still at {fallen}");

        // Taken over mid-fall, it keeps none of its fall speed.
        body.IsKinematic = true;
        // Read before any step: the speed is gone as soon as the switch is made.
        Assert.Equal(Vec3.Zero, body.Velocity);
        Build.Steps(game, 25);
        Assert.Equal(fallen, ball.Transform.Position.y, 3);

        // Gravity goes off before the body is set free, so hanging still at the same height proves
        // that the old fall speed did not come back.
        body.UseGravity = false;
        body.IsKinematic = false;
        Build.Steps(game, 25);
        Assert.Equal(fallen, ball.Transform.Position.y, 3);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void Drag_and_gravity_act_per_second_of_game_time_whatever_the_time_scale(float timeScale)
    {
        using var game = new TestGame();
        // With drag 1 the speed decays by a factor of about e in one second, from 10 to roughly
        // 3.7. Gravity is off so that Length measures the slide alone.
        var sliding = new Rigidbody { Drag = 1, UseGravity = false };
        Build.Object(game, "Ball", Vec3.Zero, sliding, new SphereCollider());
        var falling = new Rigidbody();
        Build.Object(game, "Stone", new Vec3(10, 0, 0), falling, new SphereCollider());
        sliding.Velocity = new Vec3(10, 0, 0);
        // The loop below runs until one second of game time has passed, so at scale 0.5 it needs
        // more frames, yet the same speeds must come out.
        game.runtime.Time.Scale = timeScale;
        while (game.runtime.Time.SinceStart < 1) game.Frames();
        Assert.InRange(sliding.Velocity.Length, 3.5f, 3.8f);
        // One second of gravity at 9.81 gives about -9.8.
        Assert.InRange(falling.Velocity.y, -10.1f, -9.5f);
    }

    [Fact]
    public void Gravity_switched_off_at_run_time_leaves_a_body_coasting_and_switched_back_on_pulls_it_again()
    {
        using var game = new TestGame();
        var ball = new Rigidbody();
        Build.Object(game, "Ball", Vec3.Zero, ball, new SphereCollider());
        // The 2D disc goes through the same switches as the 3D ball, so both simulations are held
        // to the same numbers.
        var disc = new Rigidbody2D();
        Build.Object(game, "Disc", new Vec3(20, 0, 0), disc, new CircleCollider2D());
        Build.Steps(game, 25);
        ball.UseGravity = disc.UseGravity = false;
        // A 3D body's speed shows each step's pull one step later, so let the last one arrive first.
        Build.Steps(game, 2);
        var (ballSpeed, discSpeed) = (ball.Velocity.y, disc.Velocity.y);
        // Twenty-five steps of 0.02 seconds at 9.81 make about -4.9.
        Assert.InRange(ballSpeed, -5.2f, -4.6f);
        Assert.InRange(discSpeed, -5.2f, -4.6f);
        Build.Steps(game, 25);
        // Compared exactly, not within a range: a coasting body must lose nothing to gravity or to
        // default drag.
        Assert.Equal((ballSpeed, discSpeed), (ball.Velocity.y, disc.Velocity.y));
        ball.UseGravity = disc.UseGravity = true;
        Build.Steps(game, 25);
        // Measured as a difference, because the body still carries its earlier speed. If one
        // step's pull has yet to show in the 3D body, the change is about -4.7, still in range.
        Assert.InRange(ball.Velocity.y - ballSpeed, -5.2f, -4.6f);
        Assert.InRange(disc.Velocity.y - discSpeed, -5.2f, -4.6f);
    }

    [Fact]
    public void Locked_axes_hold_against_pushes_and_can_be_freed_at_run_time()
    {
        var game = new TestGame();
        using var _ = game;
        // Lock flags combine: sideways movement and all turning are held, while y stays free.
        var body = new Rigidbody { UseGravity = false, Locks = BodyLocks.PositionX | BodyLocks.Rotation };
        var ball = Build.Object(game, "Ball", Vec3.Zero, body, new SphereCollider());
        body.AddForce(new Vec3(5, 5, 0), PushMode.VelocityChange);
        body.AngularVelocity = new Vec3(0, 0, 3);
        Build.Steps(game, 10);
        Assert.Equal(0, ball.Transform.Position.x, 4);
        // The same push had equal x and y parts, so y moving about a unit in 10 steps proves the
        // push arrived and the lock alone stopped x.
        Assert.True(ball.Transform.Position.y > 0.5f);
        Assert.True(ball.Transform.Rotation == Quat.Identity, $"turned to {ball.Transform.Rotation}");

        body.Locks = BodyLocks.None;
        body.AddForce(new Vec3(5, 0, 0), PushMode.Impulse);
        Build.Steps(game, 10);
        Assert.True(ball.Transform.Position.x > 0.5f);
    }

    [Fact]
    public void Bounciness_changed_at_run_time_decides_the_rebound()
    {
        // Returns the highest point the ball's centre reaches after its first landing, using a
        // fresh game for each value.
        float Rebound(float bounciness)
        {
            using var game = new TestGame();
            Build.Object(game, "Floor", new Vec3(0, -0.5f, 0), new BoxCollider { Size = new Vec3(10, 1, 10), Bounciness = bounciness });
            var collider = new SphereCollider();
            var ball = Build.Object(game, "Ball", new Vec3(0, 3, 0), new Rigidbody(), collider);
            // Set after the collider is already in the game, which is the run-time change under
            // test; the floor got the same value when it was built.
            collider.Bounciness = bounciness;
            // Falling 2.5 units takes about 36 steps, so after 40 the ball has hit the floor and
            // its starting height cannot count as the top.
            Build.Steps(game, 40);
            var top = 0f;
            for (var i = 0; i < 60; i++)
            {
                Build.Steps(game, 1);
                top = MathF.Max(top, ball.Transform.Position.y);
            }
            return top;
        }

        // Without bounce the centre stays near its resting height of 0.5. At 0.9 the rebound rises
        // to about 0.81 of the 2.5 unit drop, far above 1.5.
        Assert.True(Rebound(0) < 0.6f);
        Assert.True(Rebound(0.9f) > 1.5f);
    }

    [Fact]
    public void A_kinematic_body_moved_to_a_point_arrives_stops_there_and_pushes_what_is_in_the_way()
    {
        var game = new TestGame();
        using var _ = game;
        var paddle = new Rigidbody { IsKinematic = true };
        var paddleObject = Build.Object(game, "Paddle", Vec3.Zero, paddle, new BoxCollider());
        var ball = Build.Object(game, "Ball", new Vec3(1.6f, 0, 0), new Rigidbody { UseGravity = false }, new SphereCollider { Radius = 0.5f });
        for (var i = 1; i <= 25; i++)
        {
            // Each step gets its own target 0.04 further on, so the paddle travels steadily and
            // reaches x = 1 after 25 steps.
            paddle.MovePosition(new Vec3(i * 0.04f, 0, 0));
            Build.Steps(game, 1);
        }
        // No new target is given here. A paddle that kept its speed would run on another 0.4
        // units.
        Build.Steps(game, 10);
        Assert.True(Vec3.Distance(paddleObject.Transform.Position, new Vec3(1, 0, 0)) < 1e-4f, $"paddle at {paddleObject.Transform.Position}");
        Assert.True(ball.Transform.Position.x > 2.05f, $"ball at {ball.Transform.Position}");
        // With gravity off, the ball keeps gliding after the paddle has stopped.
        Assert.True(ball.Get<Rigidbody>()!.Velocity.x > 0.5f);
    }

    [Fact]
    public void A_collider_below_a_body_is_part_of_it_and_both_objects_hear_its_touches()
    {
        var game = new TestGame();
        using var _ = game;
        Build.Object(game, "Floor", new Vec3(0, -0.5f, 0), new BoxCollider { Size = new Vec3(10, 1, 10) });
        var petJournal = new TouchJournal();
        // The pet has no collider of its own and rests on its child's. Frozen rotation keeps the
        // belly straight below, so the resting height can be told exactly.
        var pet = Build.Object(game, "Pet", new Vec3(0, 3, 0), new Rigidbody { FreezeRotation = true }, petJournal);
        var bellyJournal = new TouchJournal();
        var belly = new SceneObject("Belly");
        belly.Add(new SphereCollider { Radius = 0.5f });
        belly.Add(bellyJournal);
        belly.Transform.SetParent(pet.Transform);
        // Set after the parent, so that it counts as an offset from the pet.
        belly.Transform.LocalPosition = new Vec3(0, -1, 0);
        Build.Steps(game, 120);

        // The belly's centre rests at 0.5 and the pet is one unit above it, which makes 1.5.
        Assert.InRange(pet.Transform.Position.y, 1.45f, 1.55f);
        Assert.Equal(0, pet.Transform.Position.x, 3);
        Assert.Same(pet.Get<Rigidbody>(), belly.Get<SphereCollider>()!.AttachedBody);
        Assert.Equal("enter Floor", bellyJournal.heard[0]);
        Assert.Equal("enter Floor", petJournal.heard[0]);

        // Moved within the body, the shape goes along.
        belly.Transform.LocalPosition = new Vec3(0, -0.5f, 0);
        Build.Steps(game, 60);
        // With the offset halved, the pet sinks to 0.5 + 0.5 = 1.
        Assert.InRange(pet.Transform.Position.y, 0.95f, 1.05f);
    }
}
