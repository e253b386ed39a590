using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The trampoline and the cannon of the bouncing-toys workshop, played by dropping its pets on them and aiming
/// with a finger, as a player would.</summary>
public class BounceToyTests : TwoPetWorkshopTest
{
    public BounceToyTests() : base("BounceToysWorkshop") { }

    /// <summary>Where the pet is seen: its drawing, which the trampoline lowers while it raises the pet to turn it.</summary>
    static Vec3 Looks(AnimalBehaviour pet) => pet.Transform.GetChild(0).Position;

    void Drop(AnimalBehaviour pet, ToyBase toy) => game.Drag(game.OnScreen(pet), Screen(toy.Transform.Position + new Vec3(0, 1, 0)), 0.5);

    /// <summary>Lets the pet finish its hop out and get back on its feet, then checks it stands upright on the floor and
    /// walks on, free of the toy (it may well go on to another toy).</summary>
    void WalksOn(AnimalBehaviour pet, ToyBase toy)
    {
        Until(() => pet.state is not (AnimalState.InToy or AnimalState.MidAir or AnimalState.GetBackUp), within: 6);
        var at = pet.Transform.Position;
        Assert.InRange(at.y - World.GetYFromZ(at.z), -0.3f, 0.3f);
        Assert.Equal(Quat.Identity, pet.Transform.GetChild(0).LocalRotation);
        Assert.Null(toy.animal);
        game.Wait(1);
        game.Runtime.MakeCurrent();
        Assert.False(pet.toy == toy && pet.state == AnimalState.InToy, "the pet went straight back in");
    }

    [Fact]
    public void Every_rider_dropped_on_the_trampoline_bounces_five_times_and_walks_off()
    {
        var trampoline = Toy<ToyTrampoline>("Trampoline");
        foreach (var pet in new[] { small, tall, small })
        {
            Drop(pet, trampoline);
            Until(() => trampoline.state == ToyState.Equipped, within: 2);
            Assert.Same(pet, trampoline.animal);

            var bounces = 0;
            var phase = 0f;
            Until(() => trampoline.state != ToyState.Equipped, within: 10, () =>
            {
                if (trampoline.jumpAnimPhase < phase) bounces++;
                phase = trampoline.jumpAnimPhase;
            });
            Assert.Equal(5, bounces);
            // It springs off from where it stands on the bed, without a jerk upward.
            var standing = Looks(pet).y;
            game.Frames();
            game.Runtime.MakeCurrent();
            Assert.InRange(Looks(pet).y - standing, 0, 0.4f);
            WalksOn(pet, trampoline);
            // It stands aside, out of the way of the next drop, and stays there.
            pet.Transform.Position = new Vec3(-2.5f, World.GetYFromZ(-1.5f), -1.5f);
            pet.Settle();
        }
    }

    [Fact]
    public void A_tap_on_the_trampoline_flips_the_rider_and_starts_its_count_again()
    {
        var trampoline = Toy<ToyTrampoline>("Trampoline");
        Drop(tall, trampoline);
        Until(() => trampoline.state == ToyState.Equipped, within: 2);
        game.Wait(2);
        // The rider takes the tap for its toy.
        game.Tap(game.OnScreen(tall));
        Until(() => trampoline.rotate, within: 1);
        Assert.Equal(1, trampoline.jumpCounter);
        Assert.NotEqual(0, trampoline.bonusRotation);
        Until(() => trampoline.state != ToyState.Equipped, within: 10);
        WalksOn(tall, trampoline);
    }

    [Fact]
    public void The_cannon_holds_its_pet_until_a_drag_aims_it_and_letting_go_fires_it_across_the_room()
    {
        var cannon = Toy<ToyCannon>("Cannon");
        Drop(small, cannon);
        Until(() => cannon.cannonState == CannonStates.Ready, within: 2);
        game.Wait(cannon.timeInToy + 1);
        game.Runtime.MakeCurrent();
        Assert.Equal(ToyState.Equipped, cannon.state);
        Assert.Equal(AnimalState.InToy, small.state);

        // Aiming far up and behind the barrel is held to its range.
        var wheels = cannon.Transform.Position + new Vec3(0.8f, 0.4f, 0);
        game.Drag(Screen(wheels), Screen(wheels + new Vec3(-6, 6, 0)), 0.8);
        game.Runtime.MakeCurrent();
        Assert.Equal(ToyState.Removed, cannon.state);
        Assert.Equal(AnimalState.MidAir, small.state);
        Assert.InRange(cannon.pivotRotTransform!.LocalAngle, 10, MathF.Atan2(1, 0.8f) * Maths.Rad2Deg + 0.5f);
        var firedFrom = small.Transform.Position.x;

        WalksOn(small, cannon);
        Assert.True(small.Transform.Position.x < firedFrom - 1, "the shot carries the pet away from the cannon");
        Assert.Equal(ToyState.Empty, cannon.state);
        Assert.True(cannon.dropCollider!.Enabled);
    }

    [Fact]
    public void A_pet_in_the_ball_pit_wades_among_its_balls_hops_when_tapped_and_walks_off_after_the_last_tap()
    {
        var pit = Toy<ToyBallPit>("Ball Pit");
        var radius = tall.sphereCollider!.Radius;
        Assert.Equal(pit.ballCount, pit.balls.Length);
        Drop(tall, pit);
        Until(() => pit.state == ToyState.Equipped, within: 2);
        var wadedFrom = tall.Transform.Position.x;
        game.Wait(0.5);
        game.Runtime.MakeCurrent();
        Assert.NotEqual(wadedFrom, tall.Transform.Position.x);
        Assert.Equal(radius * pit.colliderScale, tall.sphereCollider.Radius, 0.001f);

        game.Wait(3);
        // A tap on the pit makes the pet hop high, and the ride lasts its full time again from the tap.
        game.Tap(Screen(pit.Transform.Position + new Vec3(1.3f, 0.3f, 0)));
        Until(() => pit.midair && !pit.isLowJump, within: 1);
        game.Wait(pit.timeInToy - 1);
        game.Runtime.MakeCurrent();
        Assert.Equal(ToyState.Equipped, pit.state);

        Until(() => pit.state != ToyState.Equipped, within: 3);
        WalksOn(tall, pit);
        Assert.Equal(radius, tall.sphereCollider.Radius, 0.001f);
        Assert.All(pit.balls, ball => Assert.True((ball.Transform.Position - pit.Transform.Position).Length < 2.5f));
    }

    [Fact]
    public void A_ball_pit_rider_swiped_off_at_the_top_of_a_hop_takes_the_hop_with_it_and_the_next_rider_wades_on_the_floor()
    {
        var pit = Toy<ToyBallPit>("Ball Pit");
        Drop(tall, pit);
        Until(() => pit.state == ToyState.Equipped, within: 2);
        game.Tap(Screen(pit.Transform.Position + new Vec3(1.3f, 0.3f, 0)));
        Until(() => pit.midair && !pit.isLowJump && pit.velocity < 1, within: 1.5);
        var at = game.OnScreen(tall);
        game.Drag(at, at + new Vec2(400, 0), 0.15);
        game.Runtime.MakeCurrent();
        Assert.Equal(ToyState.Removing, pit.state);
        WalksOn(tall, pit);
        tall.Transform.Position = new Vec3(2.5f, World.GetYFromZ(-0.2f), -0.2f);
        tall.Settle();

        Drop(small, pit);
        Until(() => pit.state == ToyState.Equipped, within: 2);
        game.Frames();
        game.Runtime.MakeCurrent();
        Assert.Equal(pit.toySnapPosition!.Position.y, small.Transform.Position.y, 2);
    }
}
