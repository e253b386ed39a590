using Vorpuffs.Content.Workshop;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The owl and the toy box of the free toys workshop, played by flinging, tapping and carrying them, and by
/// letting the pets walk into them.</summary>
public class FreeToyTests : TwoPetWorkshopTest
{
    public FreeToyTests() : base(FreeToysWorkshop.Name, 1) { }

    [Fact]
    public void The_owl_squeaks_when_picked_up_and_flies_off_as_fast_as_it_was_flung_to_land_on_the_floor()
    {
        var owl = Toy<ToyOwl>("Owl");
        var from = Screen(owl.Transform.Position);
        // Up and away from the pets, against the side wall.
        game.Drag(from, from + new Vec2(350, 250), 0.1);
        game.Runtime.MakeCurrent();
        Assert.False(owl.dragging);
        Assert.True(owl.rb!.Velocity.Length > 12, $"the throw was held back to {owl.rb.Velocity.Length}");
        Assert.Contains(game.Events, e => e.kind == "sound" && e.detail == "SqueakyToy");

        Until(() => owl.rb.Velocity.Length < 0.05f, within: 8);
        var at = owl.Transform.Position;
        Assert.InRange(at.x, -10.5f, 10.5f);
        Assert.InRange(at.y - World.GetYFromZ(at.z), -0.2f, 1.2f);
    }

    [Fact]
    public void A_walking_pet_that_bumps_the_box_wears_it_upside_down_for_five_seconds_and_is_then_spared_it_for_a_minute()
    {
        var box = Toy<ToyBox>("Toy Box");
        small.SetState(AnimalState.Walking);
        box.Transform.Position = small.Transform.Position + new Vec3(0.4f, 0, 0);
        Until(() => box.onAnimal, within: 1);
        Assert.Same(small, box.animal);
        var rideStart = Time.SinceStart;

        Until(() => box.snap, within: 1.5);
        game.Frames();
        game.Runtime.MakeCurrent();
        Assert.Equal(180, MathF.Abs(Maths.DeltaAngle(0, box.Transform.LocalAngle)), 1);
        Assert.True(box.Transform.Position.y > small.Transform.Position.y + 1, "the box sits on the head");
        Assert.Equal(box.Transform.Position.x, small.Transform.Position.x, 0.3f);

        // A tap on the box sends its pet scurrying; the pet is not picked up.
        game.Tap(Screen(box.Transform.Position + new Vec3(0, -0.3f, 0)));
        game.Runtime.MakeCurrent();
        Assert.NotEqual(AnimalState.Dragging, small.state);
        var hurry = small.runForce / small.moveForce;
        Assert.InRange(hurry, 1.5f, 2.5f);
        Assert.Equal(hurry * 1.2f, small.animList.TrackMovement.timeScale, 0.001f);

        Until(() => !box.onAnimal, within: 6);
        var ridden = Time.SinceStart - rideStart;
        Assert.InRange(ridden, ToyBox.RideTime, ToyBox.RideTime + 1);
        var at = box.Transform.Position;
        Assert.Equal(0, Maths.DeltaAngle(0, box.Transform.LocalAngle), 1);
        // The last frame of the hop lands a touch below the floor, which then holds it up.
        Assert.Equal(World.GetYFromZ(at.z), at.y, 0.15f);
        Assert.True(box.toyBoxCollider!.Enabled);
        Assert.False(box.rb!.IsKinematic);
        Assert.Contains(game.Events, e => e.kind == "sound" && e.detail == "BoxDrop");

        // The same pet walking into it again is left alone; another pet is fair game.
        small.SetState(AnimalState.Walking);
        Assert.False(box.JumpOn(small));
        tall.SetState(AnimalState.Walking);
        Assert.True(box.JumpOn(tall));
    }

    [Fact]
    public void Carrying_the_ball_or_the_box_to_a_side_of_the_screen_pulls_the_view_that_way()
    {
        var camera = Camera.Main!.Transform;
        foreach (var (name, edge, way) in new[] { ("Ball", 1910f, 1), ("Toy Box", 10f, -1) })
        {
            var before = camera.Position.x;
            var at = Screen(Objects.Find(name)!.Transform.Position + new Vec3(0, 0.3f, 0));
            var input = game.Runtime.Input;
            input.PointerMove(0, at);
            input.PointerDown(0, at);
            game.Frames();
            for (var i = 1; i <= 40; i++)
            {
                input.PointerMove(0, Vec2.Lerp(at, new Vec2(edge, 500), Math.Min(1, i / 10f)));
                game.Frames();
            }
            game.Runtime.MakeCurrent();
            var collider = Objects.Find(name)!.Get<Collider>()!;
            // Held, it loses its bounce; let go, it has it back.
            var held = collider.Bounciness;
            input.PointerUp(0, new Vec2(edge, 500));
            game.Frames();
            game.Runtime.MakeCurrent();
            Assert.True((camera.Position.x - before) * way > 1, $"the view stayed at {camera.Position.x} carrying the {name}");
            if (name == "Ball") Assert.Equal((0f, 0.6f), (held, collider.Bounciness));
        }
    }
}
