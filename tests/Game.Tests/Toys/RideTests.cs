/*
 * Follows a pet through a toy ride, a nap in a bed and a stay in a machine pod, calling the toy,
 * bed or machine directly where a drop would lead. Each test checks what changes at once, runs
 * frames until the slower step is done, and then checks that both sides agree: the pet's state on
 * one, the seat or pod on the other. Until and the MakeCurrent calls go before reads, so that the
 * checks look at this test's game.
 */
using Vorpuffs.Engine;
using Countdown = Vorpuffs.Game.Timers.Timer;

namespace Vorpuffs.Game.Tests;

/// <summary>The rides, naps and pod visits the room hands its pets to, played through with the pet workshop's grown pets.</summary>
public class RideTests : IDisposable
{
    readonly Playtest.Playtest game = PetHome.Open();
    readonly AnimalBehaviour pet;

    public RideTests()
    {
        pet = game.Pet(AnimalTypes.FireFox);
        pet.Settle();
    }

    /// <summary>
    /// The seat hangs 1.2 above the toy. The ride time is left at the class's own default, so the
    /// ride test reads it from the toy instead of assuming a number.
    /// </summary>
    static ToyBase Toy(ToyType kind, float x)
    {
        var toy = new SceneObject(kind.ToString());
        toy.Transform.Position = new Vec3(x, 0, 0);
        var seat = new SceneObject("Seat");
        seat.Transform.SetParent(toy.Transform);
        seat.Transform.LocalPosition = new Vec3(0, 1.2f, 0);
        Objects.Spawn(toy);
        return toy.Add(new ToyBase { toy_type = kind, toySnapPosition = seat.Transform });
    }

    void Until(Func<bool> done, double within)
    {
        // Checks before each frame and stops on the first one that fits, which lets a test catch a
        // state that lasts a single frame.
        for (var i = 0; i < within * 60 && !done(); i++) game.Frames();
        game.Runtime.MakeCurrent();
        Assert.True(done(), $"still waiting after {within} s");
    }

    [Fact]
    public void A_dropped_pet_hops_onto_the_seat_rides_and_hops_back_to_the_floor_it_fell_on()
    {
        var horse = Toy(ToyType.RockingHorse, 0);
        // Dropped near the front edge, getting back up.
        pet.Transform.Position = new Vec3(-2, 3 / 2.7475f, 3);
        pet.SetState(AnimalState.GetBackUp);

        // The landing spot is fixed on acceptance, not when the ride ends: depth 3 is held to 1.5,
        // the height becomes 1.5 / 2.7475, about 0.55, and x stays at -2.
        Assert.True(horse.EquipToy(pet, false));
        Assert.Equal(EquipType.Force, horse.equipType);
        Assert.Equal(AnimalState.InToy, pet.state);
        // It will land back where it was dropped, but no nearer than the front edge of the floor.
        Assert.Equal(new Vec3(-2, 1.5f / 2.7475f, 1.5f), horse.beginPos);
        // The seat is taken from the moment of acceptance, while the first pet is still on its way
        // up.
        Assert.False(horse.EquipToy(game.Pet(AnimalTypes.PinkyHeart), false));

        Until(() => horse.state == ToyState.Equipped, within: 2);
        Assert.Equal(horse.toySnapPosition!.Position, pet.Transform.Position);

        // The 2 s on top of the ride time cover the hop down. Removed gives way to Empty a frame
        // later, so the landing is checked right here.
        Until(() => horse.state == ToyState.Removed, within: horse.timeInToy + 2);
        Assert.Equal(AnimalState.Walking, pet.state);
        Assert.Equal(horse.beginPos, pet.Transform.Position);
        game.Frames();
        Assert.Equal(ToyState.Empty, horse.state);
        Assert.False(horse.EquipToy(pet, false));
        // The horse refuses the pet so soon after its ride, yet a slide takes it straight away:
        // one kind's cool-down doesn't block another.
        Assert.True(Toy(ToyType.Slide, 4).EquipToy(pet, false));
    }

    [Fact]
    public void A_pet_walking_into_a_bed_sleeps_in_the_first_free_seat_and_wakes_when_its_countdown_ends()
    {
        var bedObject = Objects.Spawn(new SceneObject("Bed"));
        bedObject.Transform.Position = new Vec3(2, 0, 0);
        // The spots stand at x 2 and 3 in the room. ToArray runs the query once; reading it again
        // would build new spots, and the timers would sit on other objects than the bed's
        // positions.
        var spots = Enumerable.Range(0, 2).Select(i =>
        {
            var spot = new SceneObject("Spot" + i);
            spot.Transform.SetParent(bedObject.Transform);
            spot.Transform.LocalPosition = new Vec3(i, 0.5f, 0);
            return spot.Transform;
        }).ToArray();
        var timers = spots.Select(s => s.Object.Add(new Countdown())).ToArray();
        // The three arrays run in parallel: one index picks a seat's pet, place and countdown, so
        // they need the same length and order.
        var bed = bedObject.Add(new BedBehaviour { bedType = 4, animals = new AnimalBehaviour?[2], animalPositions = spots, timers = timers });
        game.Frames();
        game.Runtime.MakeCurrent();

        // The seat is chosen before BeginEquip, which then puts the pet in seat 0. The seat counts
        // as taken at once, though the pet still has to get there.
        pet.InitBedSeatData(0, true, true);
        bed.BeginEquip(pet, false);
        Assert.False(bed.IsSeatEmpty(0));
        Assert.True(bed.IsSeatEmpty(1));
        Assert.Equal(AnimalState.InBed, pet.state);

        Until(() => pet.animalBedState == AnimalBedState.Equipped, within: 3);
        Assert.Equal(spots[0].Position, pet.Transform.Position);
        // The nap is also stored, under keys made from the seat, 0, and the bed type, 4.
        Assert.Equal(1, StoredSettings.GetInt(BedBehaviour.ActiveKey(0, 4)));
        Assert.Equal(pet.animalData.id, StoredSettings.GetInt(BedBehaviour.AnimalKey(0, 4)));
        Assert.Equal(1, StoredSettings.GetInt(BedBehaviour.SelfKey(0, 4)));

        // Three pets live here: a ten-second nap.
        Until(() => bed.IsSeatEmpty(0), within: BedBehaviour.SleepSeconds(3) + 3);
        // Waking undoes both records, the pet's state and the stored flag. The pet's id is not
        // checked again.
        Assert.Equal(AnimalState.Walking, pet.state);
        Assert.Equal(0, StoredSettings.GetInt(BedBehaviour.ActiveKey(0, 4)));
        // This cool-down is kept for the bed object itself, so the pet doesn't count as ready for
        // the same bed right after waking.
        Assert.False(pet.coolDownTimer!.IsCoolDownCompleteForObject(bedObject));
    }

    [Fact]
    public void A_sleeper_brushing_its_own_bed_keeps_its_seat_and_leaves_the_other_free()
    {
        var bedObject = Objects.Spawn(Content.Toys.Bed.Build());
        var bed = bedObject.Get<BedBehaviour>()!;
        game.Frames();
        game.Runtime.MakeCurrent();
        pet.InitBedSeatData(0, true, false);
        bed.BeginEquip(pet, false);
        Until(() => pet.animalBedState == AnimalBedState.Equipped, within: 3);
        // One sleeper is enough to turn the hover feedback off, even with seat 1 still free.
        Assert.False(bed.hoverFeedback!.canHover);

        // The contact is handed in directly, with the sleeper's own collider. Treated as a new
        // arrival, the pet would be moved to seat 1 or hold both seats.
        bed.ContactEnter(pet.sphereCollider!);
        Assert.Equal(0, pet.bedData!.seat);
        Assert.False(pet.bedData.enterOnCollision);
        Assert.True(bed.IsSeatEmpty(1));
        Assert.Equal(AnimalBedState.Equipped, pet.animalBedState);
    }

    [Fact]
    public void A_pet_in_a_pod_fills_it_until_the_player_drags_it_out()
    {
        var machineObject = new SceneObject("Machine");
        var pod = new SceneObject("pod1_snap") { Tag = "MachinePod" };
        pod.Transform.SetParent(machineObject.Transform);
        pod.Transform.LocalPosition = new Vec3(0, 1, 0);
        // This is the pod's drop target: off while a pet is inside and on again once it has left.
        var drop = pod.Add(new BoxCollider2D());
        Objects.Spawn(machineObject);
        var machine = machineObject.Add(new Machine { pod1Snap = pod.Transform });
        game.Frames();
        game.Runtime.MakeCurrent();

        machine.putAnimalInPod1(pet);
        Assert.True(machine.isPod1Ocupied);
        Assert.Equal(AnimalState.InPod, pet.state);
        Assert.False(drop.Enabled);
        Assert.Same(pod, pet.machinePod);
        // Several frames pass with nobody touching the pet, to show that the pod's own updating
        // doesn't free it.
        game.Frames(10);
        game.Runtime.MakeCurrent();
        Assert.True(machine.isPod1Ocupied);

        // Nothing is called on the machine. The pet's change of state is enough, and the machine
        // has let it go by the next frame.
        pet.SetState(AnimalState.Dragging);
        game.Frames();
        game.Runtime.MakeCurrent();
        Assert.False(machine.isPod1Ocupied);
        Assert.True(drop.Enabled);
    }

    public void Dispose() => game.Dispose();
}
