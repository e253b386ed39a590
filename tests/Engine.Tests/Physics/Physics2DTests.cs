/*
 * Checks 2D queries, touch messages, hinges and bodies. The query tests run no physics steps: a
 * change to a transform, a collider or an active flag must show in the next query. The others
 * advance with Build.Steps and then read positions, angles or the messages collected by a
 * TouchJournal. Depth along z matters to point and overlap queries, which put the collider with
 * the lowest z first.
 */
namespace Vorpuffs.Engine.Tests;

public class Physics2DTests
{
    [Fact]
    public void A_point_query_finds_a_bodiless_collider_where_its_transform_is_now()
    {
        using var game = new TestGame();
        var button = Build.Object(game, "Button", Vec3.Zero, new CircleCollider2D { Radius = 0.5f });
        Assert.Same(button.Get<CircleCollider2D>(), Physics2D.OverlapPoint(new Vec2(0.2f, 0.2f)));

        // Moved, with no physics step in between.
        button.Transform.Position = new Vec3(5, 0, 0);
        Assert.Null(Physics2D.OverlapPoint(Vec2.Zero));
        Assert.NotNull(Physics2D.OverlapPoint(new Vec2(5.3f, 0)));

        // A parent that moves and grows carries the collider with it.
        var tray = Build.Object(game, "Tray", Vec3.Zero);
        button.Transform.SetParent(tray.Transform);
        // Placed while the tray is still at the origin at scale 1, so the later changes to the
        // tray alone carry the button along.
        button.Transform.LocalPosition = new Vec3(1, 0, 0);
        tray.Transform.Position = new Vec3(0, 3, 0);
        tray.Transform.LocalScale = new Vec3(2, 2, 1);
        // The button's centre is now at (0 + 2 * 1, 3) = (2, 3) with radius 1. The point is 0.9
        // from it, inside the grown circle but outside one of the old radius 0.5.
        Assert.NotNull(Physics2D.OverlapPoint(new Vec2(2.9f, 3)));
        // This is where the button would be if its local position were taken for a world position.
        Assert.Null(Physics2D.OverlapPoint(new Vec2(1, 0)));
    }

    [Fact]
    public void Queries_see_enabling_and_disabling_at_once_and_include_triggers()
    {
        using var game = new TestGame();
        var obj = Build.Object(game, "Spot", Vec3.Zero);
        Assert.Null(Physics2D.OverlapPoint(Vec2.Zero));

        var trigger = obj.Add(new BoxCollider2D { IsTrigger = true });
        Assert.Same(trigger, Physics2D.OverlapPoint(Vec2.Zero));
        // The box reaches x = 0.5 and the circle reaches back to 0.4, so they overlap although the
        // circle's centre is outside. The box query below does the same along y.
        Assert.Same(trigger, Physics2D.OverlapCircle(new Vec2(0.9f, 0), 0.5f));
        Assert.Same(trigger, Physics2D.OverlapBox(new Vec2(0, 0.9f), new Vec2(1, 1)));

        trigger.Enabled = false;
        Assert.Null(Physics2D.OverlapPoint(Vec2.Zero));
        trigger.Enabled = true;
        Assert.NotNull(Physics2D.OverlapPoint(Vec2.Zero));
        // Switching the whole object off hides the collider even though it is itself enabled.
        obj.SetActive(false);
        Assert.Null(Physics2D.OverlapPoint(Vec2.Zero));
    }

    [Fact]
    public void Overlapping_colliders_answer_nearest_first_by_depth_then_by_distance()
    {
        using var game = new TestGame();
        // Radius 2 makes each circle cover the origin, so the order of the answers depends on
        // depth and distance alone.
        CircleCollider2D At(string name, float x, float z) =>
            Build.Object(game, name, new Vec3(x, 0, z), new CircleCollider2D { Radius = 2 }).Get<CircleCollider2D>()!;
        At("Back", 0, 5);
        At("FrontFar", 1.5f, -1);
        At("FrontNear", 0.2f, -1);
        At("Middle", 0, 0);

        // Lowest z comes first. The two at z = -1 are told apart by how far their centres are from
        // the point, 0.2 against 1.5. The order they were added in plays no part.
        Assert.Equal(["FrontNear", "FrontFar", "Middle", "Back"], Physics2D.OverlapPointAll(Vec2.Zero).Select(c => c.Name));
        Assert.Equal("FrontNear", Physics2D.OverlapPoint(Vec2.Zero)!.Name);
        Assert.Equal(["FrontNear", "FrontFar", "Middle", "Back"], Physics2D.OverlapCircleAll(Vec2.Zero, 0.1f).Select(c => c.Name));
    }

    [Fact]
    public void Layer_masks_filter_queries()
    {
        using var game = new TestGame();
        var ui = Build.Object(game, "Ui", new Vec3(0, 0, -5), new CircleCollider2D());
        ui.Layer = 5;
        Build.Object(game, "Toy", Vec3.Zero, new CircleCollider2D());
        Assert.Equal("Ui", Physics2D.OverlapPoint(Vec2.Zero)!.Name);
        // The mask has one bit per layer. Inverting bit 5 passes over the nearer Ui object and
        // finds the toy behind it.
        Assert.Equal("Toy", Physics2D.OverlapPoint(Vec2.Zero, ~(1 << 5))!.Name);
        Assert.Equal("Ui", Physics2D.OverlapPoint(Vec2.Zero, 1 << 5)!.Name);
    }

    [Fact]
    public void A_ray_meets_the_first_collider_on_its_way_with_distance_and_normal()
    {
        using var game = new TestGame();
        // Added before the nearer box, so answering in the order of creation would fail.
        Build.Object(game, "Far", new Vec3(6, 0, 0), new BoxCollider2D());
        Build.Object(game, "Near", new Vec3(3, 0, 0), new BoxCollider2D());
        Build.Object(game, "Ground", new Vec3(0, -2, 0), new EdgeCollider2D { Points = [new(-10, 0), new(10, 0)] });

        Assert.True(Physics2D.Raycast(Vec2.Zero, Vec2.Right, out var hit));
        Assert.Equal("Near", hit.Collider.Name);
        // The unit box at x = 3 has its left face at 2.5, which is also why the ray limited to 2
        // misses. The normal points back towards the ray's start.
        Assert.Equal(2.5f, hit.Distance, 3);
        Assert.Equal(new Vec2(-1, 0), hit.Normal);
        Assert.False(Physics2D.Raycast(Vec2.Zero, Vec2.Right, out _, maxDistance: 2));
        Assert.True(Physics2D.Raycast(Vec2.Zero, new Vec2(0, -1), out var down));
        Assert.Equal("Ground", down.Collider.Name);
    }

    [Fact]
    public void A_falling_box_and_the_ground_both_hear_enter_stay_every_step_and_exit()
    {
        using var game = new TestGame();
        var ground = new TouchJournal();
        // The line is flat from -10 to 5 and climbs after that; the box comes down on the flat
        // part at x = 0.
        Build.Object(game, "Ground", Vec3.Zero, new EdgeCollider2D { Points = [new(-10, 0), new(5, 0), new(10, 2)] }, ground);
        var boxJournal = new TouchJournal();
        var box = Build.Object(game, "Box", new Vec3(0, 1, 0), new Rigidbody2D(), new BoxCollider2D(), boxJournal);
        Build.Steps(game, 100);
        Assert.Equal("enter Ground", boxJournal.heard[0]);
        Assert.Equal("enter Box", ground.heard[0]);
        Assert.InRange(box.Transform.Position.y, 0.45f, 0.55f);

        boxJournal.heard.Clear();
        Build.Steps(game, 30);
        // One stay per step while the box lies at rest, with nothing in between.
        Assert.Equal(Enumerable.Repeat("stay Ground", 30), boxJournal.heard);

        box.Transform.Position = new Vec3(0, 5, 0);
        Build.Steps(game, 1);
        Assert.Equal("exit Ground", boxJournal.heard[^1]);
        Assert.Equal("exit Box", ground.heard[^1]);
    }

    [Fact]
    public void A_trigger_moved_by_its_transform_meets_a_kinematic_body_and_both_hear_it()
    {
        using var game = new TestGame();
        var zone = new TouchJournal();
        // The zone has no body and is moved by its transform; the pet's kinematic body never
        // moves. The touch must be found all the same.
        var zoneObject = Build.Object(game, "Zone", new Vec3(-4, 0, 0), new CircleCollider2D { IsTrigger = true }, zone);
        var pet = new TouchJournal();
        // The collider comes before the body on purpose: it must still end up moving with it.
        Build.Object(game, "Pet", Vec3.Zero, new BoxCollider2D(), new Rigidbody2D { IsKinematic = true }, pet);
        Build.Steps(game, 2);
        Assert.Empty(zone.heard);

        zoneObject.Transform.Position = new Vec3(0.5f, 0, 0);
        Build.Steps(game, 2);
        Assert.Equal(["trigger enter Pet", "trigger stay Pet"], zone.heard);
        Assert.Equal(["trigger enter Zone", "trigger stay Zone"], pet.heard);

        // Disabling the collider in mid-touch counts as leaving, and the other side hears it in
        // the next step.
        zoneObject.Get<CircleCollider2D>()!.Enabled = false;
        Build.Steps(game, 1);
        Assert.Equal("trigger exit Zone", pet.heard[^1]);
    }

    [Fact]
    public void A_hinged_plank_swings_about_its_pin()
    {
        using var game = new TestGame();
        // The plank is 2 long and centred at x = 1, so the local anchor (-1, 0) is its left end,
        // at the world origin. No other body is named, and the pin stays fixed in the world.
        var plank = Build.Object(game, "Plank", new Vec3(1, 0, 0), new Rigidbody2D(), new BoxCollider2D { Size = new Vec2(2, 0.2f) },
            new HingeJoint2D { Anchor = new Vec2(-1, 0) });
        Build.Steps(game, 30);
        var end = plank.Transform.TransformPoint(new Vec3(-1, 0, 0));
        Assert.True(Vec2.Distance(end.XY, Vec2.Zero) < 0.05f, $"pin drifted to {end}");
        Assert.True(plank.Transform.Position.y < -0.5f, $"did not swing down: {plank.Transform.Position}");
        // The centre must stay one unit from the pin, so the plank has turned about it and not
        // simply fallen.
        Assert.True(Vec2.Distance(plank.Transform.Position.XY, Vec2.Zero) is > 0.95f and < 1.05f);
    }

    [Fact]
    public void A_hinged_body_weighted_below_its_pin_swings_both_ways_when_pushed_at_its_foot()
    {
        using var game = new TestGame();
        // The shape sits on the pin itself: only the weight set below it makes a pendulum of it.
        var body = new Rigidbody2D { AngularDrag = 0 };
        var swing = Build.Object(game, "Swing", Vec3.Zero, body, new CircleCollider2D { Radius = 0.2f }, new HingeJoint2D());
        Build.Steps(game, 1);
        body.CenterOfMass = new Vec2(0, -2.5f);
        // Changing the shape after the centre of mass was set must not replace the chosen centre
        // with one worked out from the circle.
        swing.Get<CircleCollider2D>()!.Radius = 0.3f;
        Assert.Equal(new Vec2(0, -2.5f), body.CenterOfMass);

        // The push lands at the weight, 2.5 below the pin, and so sets the body swinging to one
        // side first.
        body.AddForceAtPosition(new Vec2(2, 0), new Vec2(0, -2.5f), PushMode.Impulse);
        var angles = new List<float>();
        for (var i = 0; i < 200; i++)
        {
            Build.Steps(game, 1);
            // DeltaAngle gives a signed turn from zero, so a heading of 350 degrees counts as -10
            // and the two sides of the swing can be told apart.
            angles.Add(Maths.DeltaAngle(0, swing.Transform.Rotation.ZDegrees));
        }
        // The body must pass 15 degrees on both sides, which a one-way turn or a quickly damped
        // swing would not do, and stay within 60.
        Assert.InRange(angles.Max(), 15, 60);
        Assert.InRange(angles.Min(), -60, -15);
        Assert.True(swing.Transform.Position.XY.Length < 0.05f, $"pin drifted to {swing.Transform.Position}");
    }

    [Fact]
    public void A_torque_kick_spins_a_free_body_its_way_and_leaves_a_kinematic_one_still()
    {
        using var game = new TestGame();
        // Gravity and drag are off, so the spin measured later comes from the kick alone.
        var free = new Rigidbody2D { UseGravity = false, AngularDrag = 0 };
        var held = new Rigidbody2D { IsKinematic = true };
        var a = Build.Object(game, "Free", Vec3.Zero, free, new BoxCollider2D());
        var b = Build.Object(game, "Held", new Vec3(5, 0, 0), held, new BoxCollider2D());
        Build.Steps(game, 1);
        free.AddTorque(-2, PushMode.Impulse);
        held.AddTorque(2, PushMode.Impulse);
        Build.Steps(game, 10);
        // The negative torque must give a negative spin and a negative angle, which shows that
        // speed and rotation agree in sign.
        Assert.True(free.AngularVelocity < -1, $"spin {free.AngularVelocity}");
        Assert.True(Maths.DeltaAngle(0, a.Transform.Rotation.ZDegrees) < -1);
        Assert.Equal(0, b.Transform.Rotation.ZDegrees, 3);
    }

    [Fact]
    public void A_kinematic_2D_body_moved_to_a_point_arrives_and_stops_there()
    {
        using var game = new TestGame();
        var body = new Rigidbody2D { IsKinematic = true };
        var obj = Build.Object(game, "Lift", Vec3.Zero, body, new BoxCollider2D());
        Build.Steps(game, 1);
        body.MovePosition(new Vec2(0, 2));
        // One target is given for ten steps: the body must reach it and then stay, not run on with
        // the speed that took it there.
        Build.Steps(game, 10);
        Assert.True(Vec2.Distance(obj.Transform.Position.XY, new Vec2(0, 2)) < 1e-4f, $"at {obj.Transform.Position}");
    }

    [Fact]
    public void A_2D_collider_below_a_body_is_part_of_it_turned_and_placed_as_its_transform_says()
    {
        using var game = new TestGame();
        Build.Object(game, "Ground", Vec3.Zero, new EdgeCollider2D { Points = [new(-10, 0), new(10, 0)] });
        var petJournal = new TouchJournal();
        // Frozen rotation stops the pet from tipping over on its narrow upright foot.
        var pet = Build.Object(game, "Pet", new Vec3(0, 3, 0), new Rigidbody2D { FreezeRotation = true }, petJournal);
        var foot = new SceneObject("Foot");
        foot.Add(new BoxCollider2D { Size = new Vec2(2, 0.5f) });
        foot.Transform.SetParent(pet.Transform);
        foot.Transform.LocalPosition = new Vec3(0, -1, 0);
        // The 2 by 0.5 box now stands 2 tall. Its middle is one unit below the pet, so its lower
        // end is 2 below.
        foot.Transform.LocalAngle = 90;
        Build.Steps(game, 120);

        // Turned upright, the foot reaches a whole unit below its middle.
        Assert.InRange(pet.Transform.Position.y, 1.95f, 2.05f);
        Assert.Equal("enter Ground", petJournal.heard[0]);
        // The point is 1.8 below the pet, inside the upright foot. Left unturned, the foot would
        // end 1.25 below and the query would miss it.
        Assert.Same(foot.Get<BoxCollider2D>(), Physics2D.OverlapPoint(new Vec2(0, pet.Transform.Position.y - 1.8f)));
    }
}
