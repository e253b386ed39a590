/*
 * Drives pets through whole rides on the plane, rocking horse, slide and tunnel, and checks the
 * ride frame by frame. Open starts the scene with the pets held still; a test then either drags a
 * pet onto a toy or uses WalkInto to let it get on by itself, which gives the toy a different
 * equip type and ride time. Until steps the game to a state with a time limit. The static lookups,
 * such as Objects.Find and Camera.Main, take no game argument, so the tests make their runtime
 * current again after play has moved on.
 */
using Vorpuffs.Content.Workshop;
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Tests.Workshop;

/// <summary>Pets picked up and let go over each ride toy, by finger, ride it the toy's own way and step off onto the floor.</summary>
public class RideToysWorkshopTests
{
    /// <summary>Each toy, a rider, and what its ride must visibly do while the pet is on.</summary>
    public static TheoryData<string, AnimalTypes> Rides => new()
    {
        { "Plane", AnimalTypes.PinkyHeart },
        { "Plane", AnimalTypes.SunnyBear },
        { "Rocking Horse", AnimalTypes.PinkyHeart },
        { "Rocking Horse", AnimalTypes.SunnyBear },
        { "Slide", AnimalTypes.PinkyHeart },
        { "Slide", AnimalTypes.SunnyBear },
        { "Tunnel", AnimalTypes.PinkyHeart },
        { "Tunnel", AnimalTypes.SunnyBear }
    };

    [Theory]
    [MemberData(nameof(Rides))]
    public void A_pet_dropped_on_a_ride_toy_rides_it_then_walks_on_from_the_floor(string toyName, AnimalTypes kind)
    {
        using var game = Open();
        var pet = Objects.Find(kind.ToString())!.Get<AnimalBehaviour>()!;
        var toy = Objects.Find(toyName)!.Get<ToyBase>()!;
        var camera = Camera.Main!;
        var drop = toy.dropCollider!;
        // The drop point is the centre of the toy's drop collider in the world, its offset scaled
        // by the toy's size: an offset of (1, 2) at scale 0.5 adds (0.5, 1).
        var over = camera.WorldToScreen(toy.Transform.Position + new Vec3(drop.Offset.x, drop.Offset.y, 0) * toy.Transform.LocalScale.y);

        game.Drag(camera.WorldToScreen(pet.Transform.Position + new Vec3(0, 1, 0)), over, 0.6);
        game.Runtime.MakeCurrent();
        // The toy claims the pet on the drop itself; it counts as Equipped only later, so the two
        // are checked separately.
        Assert.Same(pet, toy.animal);
        Until(game, () => toy.state == ToyState.Equipped, 3);

        // Ridden, the seat moves and the pet stays on it.
        var seat = toy.toySnapPosition!;
        var path = new List<Vec3>();
        var toyMotion = new List<float>();
        // Records one entry for each ridden frame. The cap of 720 frames, 12 s, makes a ride that
        // never ends fail the duration checks below instead of hanging.
        while (toy.state == ToyState.Equipped && path.Count < 60 * 12)
        {
            Assert.Equal(AnimalState.InToy, pet.state);
            Assert.False(drop.Enabled);
            // The pet takes the seat where the toy's motion left it the frame before.
            var seatWas = seat.Position;
            game.Frames();
            game.Runtime.MakeCurrent();
            // The frame just played may have ended the ride. Leaving here keeps the pet's position
            // after getting off out of path, whose last entry the slide and tunnel checks read as
            // the end of the ride.
            if (toy.state != ToyState.Equipped) break;
            // The tunnel is exempt from following the seat; its route is checked below through
            // midPoint and endSnap.
            if (toy is not ToyTunnel) Assert.True(Vec3.Distance(seatWas, pet.Transform.Position) < 0.01f, "the rider left its seat");
            path.Add(pet.Transform.Position);
            // The horse is measured by the angle of its pivot, in degrees, and the other toys by
            // the height of their seat.
            toyMotion.Add(toy is ToyRockingHorse horse ? horse.pivotTransform!.LocalAngle : seat.Position.y);
        }
        // Frames run at 60 a second, so 300 entries make 5 s, and a tolerance of 0.2 s allows 12
        // frames either way.
        var seconds = path.Count / 60f;
        switch (toy)
        {
            case ToyPlane plane:
                // Dropped in, it flies at once and for the longer time.
                Assert.InRange(seconds, plane.timeInToyDragged - 0.2f, plane.timeInToyDragged + 0.2f);
                Assert.InRange(toyMotion.Max() - toyMotion.Min(), 0.2f, 1);
                break;
            case ToyRockingHorse:
                Assert.InRange(seconds, toy.timeInToy - 0.2f, toy.timeInToy + 0.2f);
                // An untapped horse must swing 20 to 26 degrees to both sides; the tapping test
                // below expects 30 to 50.
                Assert.InRange(toyMotion.Max(), 20, 26);
                Assert.InRange(toyMotion.Min(), -26, -20);
                Assert.Contains(game.Events, e => e.kind == "sound" && e.detail.Contains("RockingHorse", StringComparison.OrdinalIgnoreCase));
                break;
            case ToySlide slide:
                // Down the chute in a second, whatever the usual ride time.
                Assert.InRange(seconds, slide.slideFor - 0.1f, slide.slideFor + 0.1f);
                Assert.True(path[^1].x - path[0].x > 2 && path[0].y - path[^1].y > 2, "the pet did not slide down");
                break;
            case ToyTunnel tunnel:
                // In at one end, up through the window in the middle, out at the other end.
                Assert.InRange(seconds, toy.timeInToy + tunnel.midPointAnimationTimer - 0.2f, toy.timeInToy + tunnel.midPointAnimationTimer + 0.2f);
                Assert.True(path.Max(p => p.y) - tunnel.midPoint!.Position.y > 1, "the pet did not jump in the middle");
                Assert.True(Vec3.Distance(path[^1], tunnel.endSnap!.Position) < 0.1f, "the pet did not reach the exit");
                break;
        }

        Until(game, () => pet.state != AnimalState.InToy, 3);
        Assert.Equal(AnimalState.Walking, pet.state);
        game.Wait(0.5);
        game.Runtime.MakeCurrent();
        var at = pet.Transform.Position;
        // Walking on, it may well wander into another kind of toy.
        if (pet.state != AnimalState.InToy) Assert.InRange(at.y - World.GetYFromZ(at.z), -0.25f, 0.3f);
        // The drop collider is off for the whole ride and must come back with the Empty state, or
        // the toy could not take another pet by hand.
        Assert.Equal(ToyState.Empty, toy.state);
        Assert.True(drop.Enabled);
        Assert.DoesNotContain(SoundController.instance!.loopingSounds, s => s.src.IsPlaying);
    }

    /// <summary>The workshop with both pets standing still, so neither wanders into a toy by itself.</summary>
    static Playtest.Playtest Open()
    {
        var game = Playtest.Playtest.Start(RideToysWorkshop.Name);
        game.Wait(0.2);
        game.Runtime.MakeCurrent();
        foreach (var resident in Objects.FindAll<AnimalBehaviour>())
        {
            // The long wait is written after SetState, so 1000 is the value that stands when the
            // pet starts waiting.
            resident.affectionTimer = resident.affectionTime;
            resident.SetState(AnimalState.Waiting);
            resident.waitTime = 1000;
            resident.mindBubble?.Hide();
        }
        // The horse's opening rock settles.
        game.Wait(3.3);
        game.Runtime.MakeCurrent();
        return game;
    }

    /// <summary>Puts the pet on the floor in the toy's walk-in box, walking, as if it had wandered there.</summary>
    static void WalkInto(Playtest.Playtest game, AnimalBehaviour pet, ToyBase toy)
    {
        var at = toy.Transform.Position;
        // The floor's height depends on depth, so y is worked out from the toy's z; the pet then
        // stands on the floor at the toy's own x and z.
        pet.Transform.Position = new Vec3(at.x, World.GetYFromZ(at.z), at.z);
        pet.SetState(AnimalState.Walking);
        Until(game, () => toy.state == ToyState.Equipped, 4);
    }

    static Vec2 OnScreen(AnimalBehaviour pet) => Camera.Main!.WorldToScreen(pet.Transform.Position + new Vec3(0, 0.6f, 0));

    [Fact]
    public void A_pet_that_walks_into_the_plane_sits_still_until_tapped_then_flies_for_ten_seconds_from_the_tap()
    {
        using var game = Open();
        var pet = Objects.Find(nameof(AnimalTypes.PinkyHeart))!.Get<AnimalBehaviour>()!;
        var plane = Objects.Find("Plane")!.Get<ToyPlane>()!;
        var frames = plane.Object.Get<FrameAnimator>()!;
        WalkInto(game, pet, plane);
        // A pet that got on by itself is given timeInToySelf; the tap below turns the ride into a
        // forced one lasting timeInToyDragged.
        Assert.Equal(plane.timeInToySelf, plane.timeInToy);
        var parked = pet.Transform.Position;
        game.Wait(2);
        game.Runtime.MakeCurrent();
        Assert.Equal(ToyPlane.EmptyState, frames.CurrentState);
        Assert.Equal(parked, pet.Transform.Position);

        game.Tap(OnScreen(pet));
        game.Runtime.MakeCurrent();
        Assert.Equal(ToyPlane.FlyingState, frames.CurrentState);
        Assert.Equal(EquipType.Force, plane.equipType);
        Assert.Contains(game.Events, e => e.kind == "sound" && e.detail.Contains(nameof(Game.Sounds.Plane), StringComparison.OrdinalIgnoreCase));
        // Still riding 0.3 s before timeInToyDragged is up, counted from the tap, and walking
        // within the 3 s after that.
        game.Wait(plane.timeInToyDragged - 0.3);
        game.Runtime.MakeCurrent();
        Assert.Equal(AnimalState.InToy, pet.state);
        Until(game, () => pet.state == AnimalState.Walking, 3);
        Assert.Equal(ToyPlane.EmptyState, frames.CurrentState);
    }

    [Fact]
    public void Tapping_a_ridden_rocking_horse_swings_it_twice_as_wide_and_restarts_the_ride()
    {
        using var game = Open();
        var pet = Objects.Find(nameof(AnimalTypes.SunnyBear))!.Get<AnimalBehaviour>()!;
        var horse = Objects.Find("Rocking Horse")!.Get<ToyRockingHorse>()!;
        WalkInto(game, pet, horse);
        game.Wait(3);
        game.Runtime.MakeCurrent();

        game.Tap(OnScreen(pet));
        game.Runtime.MakeCurrent();
        // Three seconds into the ride, the tap must set the ride timer back to about zero.
        Assert.Equal(0, horse.equipedTimer, 0.1);
        var widest = 0f;
        // Two seconds of frames are enough to catch the widest swing and to see the tap's extra
        // multiplier back at 1.
        for (var i = 0; i < 60 * 2; i++)
        {
            game.Frames();
            game.Runtime.MakeCurrent();
            widest = MathF.Max(widest, MathF.Abs(horse.pivotTransform!.LocalAngle));
        }
        Assert.InRange(widest, 30, 50);
        Assert.Equal(1, horse.rotationMultiplierMultiplier);
        // Ridden a further five seconds from the tap, not from the hop in.
        game.Wait(2.5);
        // By now 4.5 s have passed since the tap but over 7 s since the hop on, so a five-second
        // ride that had not restarted would be over.
        game.Runtime.MakeCurrent();
        Assert.Equal(AnimalState.InToy, pet.state);
        Until(game, () => pet.state == AnimalState.Walking, 3);
    }

    [Fact]
    public void A_pet_just_off_the_horse_refuses_it_by_itself_but_put_back_on_by_hand_rides_again()
    {
        using var game = Open();
        var pet = Objects.Find(nameof(AnimalTypes.SunnyBear))!.Get<AnimalBehaviour>()!;
        var horse = Objects.Find("Rocking Horse")!.Get<ToyRockingHorse>()!;
        WalkInto(game, pet, horse);
        Until(game, () => horse.state == ToyState.Empty, horse.timeInToy + 3);
        Assert.Equal(AnimalState.Walking, pet.state);
        // The pet's cooldown for this horse is still running, which is what keeps it from getting
        // back on by itself. The drop by hand below must work in spite of it.
        Assert.False(pet.coolDownTimer!.IsCoolDownCompleteForObject(horse.Object));

        // Picked up, it is free of the horse at once: let go over the saddle, it gets straight back on.
        var drop = horse.dropCollider!;
        var saddle = horse.Transform.Position + new Vec3(drop.Offset.x, drop.Offset.y, 0) * horse.Transform.LocalScale.y;
        game.Drag(OnScreen(pet), Camera.Main!.WorldToScreen(saddle), 0.6);
        game.Runtime.MakeCurrent();
        Assert.Same(pet, horse.animal);
        Assert.Equal(EquipType.Force, horse.equipType);
        Until(game, () => horse.state == ToyState.Equipped, 3);
    }

    [Fact]
    public void Each_rider_of_the_slide_gets_on_at_the_top_and_slides_down()
    {
        using var game = Open();
        var slide = Objects.Find("Slide")!.Get<ToySlide>()!;
        // Holds where each rider sat when the slide became Equipped. The seat travels down with
        // its rider, so two equal entries show that it was back at the top for the second pet.
        var seats = new List<Vec3>();
        foreach (var kind in new[] { AnimalTypes.PinkyHeart, AnimalTypes.SunnyBear })
        {
            var pet = Objects.Find(kind.ToString())!.Get<AnimalBehaviour>()!;
            var drop = slide.dropCollider!;
            var over = slide.Transform.Position + new Vec3(drop.Offset.x, drop.Offset.y, 0) * slide.Transform.LocalScale.y;
            game.Drag(OnScreen(pet), Camera.Main!.WorldToScreen(over), 0.6);
            game.Runtime.MakeCurrent();
            Assert.Same(pet, slide.animal);
            Until(game, () => slide.state == ToyState.Equipped, 3);
            seats.Add(pet.Transform.Position);
            Until(game, () => slide.state == ToyState.Empty, 3);
            Assert.True(seats[^1].y - pet.Transform.Position.y > 2, $"{kind} got on at {seats[^1]} and got off at {pet.Transform.Position}");
        }
        Assert.True(Vec3.Distance(seats[0], seats[1]) < 0.01f, $"the first got on at {seats[0]}, the next at {seats[1]}");
    }

    /// <summary>
    /// Steps the game until the condition holds, for at most within * 60 passes: 3 s gives 180. The
    /// condition is tested before each pass, so one that already holds costs no frame, and once
    /// more at the end, so the last pass still counts.
    /// </summary>
    static void Until(Playtest.Playtest game, Func<bool> done, double within)
    {
        for (var i = 0; i < within * 60 && !done(); i++)
        {
            game.Frames();
            game.Runtime.MakeCurrent();
        }
        Assert.True(done(), $"still waiting after {within} s");
    }
}
