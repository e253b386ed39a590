using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The Ferris wheel and the seesaw of their workshop, played by dropping its pets in and spinning the wheel and
/// tapping the seesaw with a finger, as a player would.</summary>
public class WheelSeesawTests : ToyWorkshopTest
{
    static readonly AnimalTypes[] kinds = [AnimalTypes.PinkyHeart, AnimalTypes.SunnyBear, AnimalTypes.CandyFluff, AnimalTypes.FireFox];

    readonly AnimalBehaviour[] pets;

    public WheelSeesawTests() : base("WheelSeesawWorkshop")
    {
        game.Frames();
        pets = [.. kinds.Select(kind => game.Pet(kind))];
        foreach (var pet in pets) pet.Settle();
        game.Pet(AnimalTypes.FluffyDragonfly).Settle();
        game.Wait(0.5);
    }

    /// <summary>Carries the pet over a seat and lets go a little above where it would sit.</summary>
    void Drop(AnimalBehaviour pet, ToyBase seat) =>
        game.Drag(game.OnScreen(pet), Screen(seat.toySnapPosition!.Position + new Vec3(0, 0.5f, 0)), 0.4);

    static bool TuneIsPlaying() =>
        SoundController.instance!.loopingSounds.Any(loop => loop.identifier == nameof(Sounds.ToyCarousel) && loop.src.IsPlaying);

    /// <summary>Checks the pet is back in the room, on its feet on the floor, free of the toy.</summary>
    void WalksOn(AnimalBehaviour pet, ToyBase seat)
    {
        Until(() => pet.state is not (AnimalState.InToy or AnimalState.MidAir or AnimalState.GetBackUp), within: 3);
        var at = pet.Transform.Position;
        Assert.InRange(at.y - World.GetYFromZ(at.z), -0.3f, 0.3f);
        Assert.Equal(Quat.Identity, pet.Transform.Rotation);
        Assert.Equal(Vec3.Zero, pet.Transform.GetChild(0).LocalPosition);
        Assert.Same(World.instance!.gameParent!.Transform, pet.Transform.Parent);
        Assert.Null(seat.animal);
    }

    [Fact]
    public void A_full_wheel_plays_its_tune_and_a_swipe_spins_it_so_fast_that_nobody_gets_off_until_it_slows_and_they_reel_away_dizzy()
    {
        var wheel = Toy<ToyFerrisWheel>("Ferris Wheel");
        for (var i = 0; i < pets.Length; i++)
        {
            Assert.False(TuneIsPlaying());
            Drop(pets[i], wheel.seats[i]);
        }
        Until(() => wheel.seats.All(s => s.HasAnimal), within: 2);
        for (var i = 0; i < pets.Length; i++) Assert.Same(pets[i], wheel.seats[i].animal);
        Assert.True(TuneIsPlaying());
        // A tune, not a jingle: it goes on for bars before it comes round.
        Assert.True(wheel.audioSource!.Clip!.Length > 5);

        // The full wheel turns on its own, and its gondolas hang level with their riders in them.
        var turned = wheel.transformToRotate!.LocalAngle;
        game.Wait(1);
        game.Runtime.MakeCurrent();
        Assert.True(Maths.DeltaAngle(turned, wheel.transformToRotate.LocalAngle) > 5, "a full wheel turns");
        foreach (var seat in wheel.seats)
        {
            Assert.InRange(Maths.DeltaAngle(0, seat.Transform.Rotation.ZDegrees), -2, 2);
            Assert.Equal(seat.toySnapPosition!.Position, seat.animal!.Transform.Position);
        }

        // Just before the first rider would get off, a finger drags up on the right of the hub.
        Until(() => wheel.seats[0].equipedTimer > wheel.seats[0].timeInToy - 0.8f, within: 5);
        var hub = wheel.transformToRotate.Position;
        game.Drag(Screen(hub + new Vec3(0.25f, 0, 0)), Screen(hub + new Vec3(0.25f, 1.6f, 0)), 0.3);
        game.Runtime.MakeCurrent();
        Assert.True(wheel.MaxSpeedWasPassed);
        var angle = wheel.transformToRotate.LocalAngle;
        var spun = 0f;
        var pinned = 0f;
        Until(() => wheel.CurrentSpeed < wheel.MinFullySeatedSpeed + ToyFerrisWheel.TopSpeedMargin, within: 6, () =>
        {
            Assert.All(wheel.seats, seat => Assert.True(seat.HasAnimal, "nobody gets off a wheel at full tilt"));
            pinned += Time.Delta;
            spun += Maths.DeltaAngle(angle, angle = wheel.transformToRotate.LocalAngle);
        });
        Assert.True(pinned > 1, $"the spin held its riders for {pinned} s");
        Assert.True(spun > 90, $"the finger going up on the right of the hub turned the wheel {spun} degrees anticlockwise");

        // As it slows they all hop off, and the tune stops with the first.
        var left = new List<AnimalBehaviour>();
        Until(() => left.Count == pets.Length, within: 4, () =>
        {
            if (wheel.seats.Any(s => !s.HasAnimal)) Assert.False(TuneIsPlaying());
            foreach (var pet in pets)
            {
                if (left.Contains(pet) || pet.state == AnimalState.InToy) continue;
                left.Add(pet);
                Assert.Equal(AnimalState.Dizzy, pet.state);
            }
        });
        for (var i = 0; i < pets.Length; i++) WalksOn(pets[i], wheel.seats[i]);
        Assert.All(wheel.seats, seat => Assert.True(seat.collideableCol!.Enabled));
    }

    [Fact]
    public void Two_seesaw_riders_toss_each_other_in_turn_a_tap_turns_the_next_toss_into_a_somersault_and_both_walk_on()
    {
        var seesaw = Toy<ToySeesaw>("Seesaw");
        var (left, right) = (seesaw.seats[0], seesaw.seats[1]);
        Drop(pets[0], left);
        Until(() => left.state == ToyState.Equipped, within: 2);
        // Alone, its rider just sits: the board waits for a partner.
        var board = seesaw.pivotTransform!;
        game.Wait(1);
        game.Runtime.MakeCurrent();
        Assert.Equal(-seesaw.rotationLimit, board.LocalAngle, 0.01f);

        Drop(pets[1], right);
        Until(() => right.state == ToyState.Equipped, within: 2);
        float Height(ToySeesawBase seat) => seat.animalObject is { } rider ? rider.Transform.Position.y - seat.toySnapPosition!.Position.y : 0;
        var highest = new float[2];
        void Watch()
        {
            for (var i = 0; i < 2; i++) highest[i] = MathF.Max(highest[i], Height(seesaw.seats[i]));
        }
        // The right end goes up first and throws its rider; then the left.
        Until(() => highest[1] > 1.5f, within: 3, Watch);
        Assert.True(highest[0] < 1);
        Until(() => highest[0] > 1.5f, within: 4, Watch);
        Assert.Equal(ToyState.Equipped, left.state);
        Assert.Equal(ToyState.Equipped, right.state);

        game.Tap(Screen(board.Position));
        game.Runtime.MakeCurrent();
        Assert.NotEqual(0, seesaw.queuedTrickRotation);
        var turn = 0f;
        Until(() => turn > 90, within: 4, () => turn = MathF.Max(turn, MathF.Abs(seesaw.animalRotation)));

        Until(() => left.state != ToyState.Equipped && right.state != ToyState.Equipped, within: 20);
        WalksOn(pets[0], left);
        WalksOn(pets[1], right);
    }

    [Fact]
    public void A_rider_swiped_off_mid_toss_ends_the_toss_and_the_next_pet_on_that_seat_sits_down_before_it_flies()
    {
        var seesaw = Toy<ToySeesaw>("Seesaw");
        var (left, right) = (seesaw.seats[0], seesaw.seats[1]);
        Drop(pets[0], left);
        Until(() => left.state == ToyState.Equipped, within: 2);
        Drop(pets[1], right);
        Until(() => right.state == ToyState.Equipped, within: 2);
        Until(() => seesaw.midair && seesaw.jumpTimer > 0.3f, within: 3);
        // The right end flies first; its rider is swiped away at the top of its flight.
        var flier = pets[1];
        var from = game.OnScreen(flier);
        game.Drag(from, from + new Vec2(300, 0), 0.1);
        game.Runtime.MakeCurrent();
        Assert.Equal(ToyState.Removing, right.state);
        WalksOn(flier, right);
        Assert.False(seesaw.midair);

        Drop(flier, right);
        Until(() => right.state == ToyState.Equipped, within: 2);
        game.Frames(2);
        game.Runtime.MakeCurrent();
        var height = flier.Transform.Position.y - right.toySnapPosition!.Position.y;
        Assert.InRange(height, 0, ToySeesaw.RiderLift + 0.3f);
    }
}
