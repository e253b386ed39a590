using Vorpuffs.Engine;
using Countdown = Vorpuffs.Game.Timers.Timer;

namespace Vorpuffs.Game.Tests;

/// <summary>The rides, naps and pod visits the room hands its pets to, played through with a grown pet.</summary>
public class RideTests : IDisposable
{
    /// <summary>What these rides wait for: the grown pet's own state changes (getting on, into a pod, to sleep).</summary>
    const string NeedsPet = "waits for the grown pet's state changes";

    readonly RoomGame game = new();

    static AnimalBehaviour Pet(float x, float z, AnimalState state = AnimalState.GetBackUp, int id = 0)
    {
        var obj = new SceneObject("Pet");
        obj.Transform.Position = new Vec3(x, z / 2.7475f, z);
        Objects.Spawn(obj);
        var pet = obj.Add(new AnimalBehaviour());
        pet.coolDownTimer = obj.Add(new CoolDownTimer());
        pet.rb = obj.Add(new Rigidbody { UseGravity = false });
        pet.animalData.id = id;
        pet.SetState(state);
        return pet;
    }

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

    [Fact(Skip = NeedsPet)]
    public void A_dropped_pet_hops_onto_the_seat_rides_and_hops_back_to_the_floor_it_fell_on()
    {
        var horse = Toy(ToyType.RockingHorse, 0);
        var pet = Pet(-2, 3);

        Assert.True(horse.EquipToy(pet, false));
        Assert.Equal(EquipType.Force, horse.equipType);
        Assert.Equal(AnimalState.InToy, pet.state);
        // It will land back where it was dropped, but no nearer than the front edge of the floor.
        Assert.Equal(new Vec3(-2, 1.5f / 2.7475f, 1.5f), horse.beginPos);
        Assert.False(horse.EquipToy(Pet(2, 0), false));

        game.Seconds(0.8f);
        Assert.Equal(ToyState.Equipped, horse.state);
        Assert.Equal(horse.toySnapPosition!.Position, pet.Transform.Position);

        game.Seconds(5 + 0.8f);
        Assert.Equal(ToyState.Empty, horse.state);
        Assert.Equal(AnimalState.Walking, pet.state);
        Assert.Equal((-2f, 1.5f), (pet.Transform.Position.x, pet.Transform.Position.z));
        Assert.False(horse.EquipToy(pet, false));
        Assert.True(Toy(ToyType.Slide, 4).EquipToy(pet, false));
    }

    [Fact(Skip = NeedsPet)]
    public void A_pet_walking_into_a_bed_sleeps_in_the_first_free_seat_and_wakes_when_its_countdown_ends()
    {
        var bedObject = new SceneObject("Bed");
        Objects.Spawn(bedObject);
        var spots = Enumerable.Range(0, 2).Select(i =>
        {
            var spot = new SceneObject("Spot" + i);
            spot.Transform.SetParent(bedObject.Transform);
            spot.Transform.LocalPosition = new Vec3(i, 0.5f, 0);
            return spot.Transform;
        }).ToArray();
        var timers = spots.Select(s => s.Object.Add(new Countdown())).ToArray();
        var bed = bedObject.Add(new BedBehaviour { bedType = 4, animals = new AnimalBehaviour?[2], animalPositions = spots, timers = timers });
        game.Frames();
        var pet = Pet(-3, 0, AnimalState.Walking, id: 7);

        pet.InitBedSeatData(0, true, true);
        bed.BeginEquip(pet, false);
        Assert.False(bed.IsSeatEmpty(0));
        Assert.Equal(AnimalState.InBed, pet.state);

        game.Seconds(1);
        Assert.Equal(AnimalBedState.Equipped, pet.animalBedState);
        Assert.Equal(1, StoredSettings.GetInt(BedBehaviour.ActiveKey(0, 4)));
        Assert.Equal(7, StoredSettings.GetInt(BedBehaviour.AnimalKey(0, 4)));
        Assert.Equal(1, StoredSettings.GetInt(BedBehaviour.SelfKey(0, 4)));

        game.Seconds(BedBehaviour.SleepSeconds(0) + 1);
        Assert.True(bed.IsSeatEmpty(0));
        Assert.Equal(AnimalState.Walking, pet.state);
        Assert.Equal(0, StoredSettings.GetInt(BedBehaviour.ActiveKey(0, 4)));
        Assert.False(pet.coolDownTimer!.IsCoolDownCompleteForObject(bedObject));
    }

    [Fact(Skip = NeedsPet)]
    public void A_pet_in_a_pod_fills_it_until_the_player_drags_it_out()
    {
        var machineObject = new SceneObject("Machine");
        var pod = new SceneObject("pod1_snap") { Tag = "MachinePod" };
        pod.Transform.SetParent(machineObject.Transform);
        var drop = pod.Add(new BoxCollider2D());
        Objects.Spawn(machineObject);
        var machine = machineObject.Add(new Machine { pod1Snap = pod.Transform });
        game.Frames();
        var pet = Pet(3, 0, AnimalState.GetBackUp);

        machine.putAnimalInPod1(pet);
        Assert.True(machine.isPod1Ocupied);
        Assert.False(drop.Enabled);
        Assert.Same(pod, pet.machinePod);

        pet.SetState(AnimalState.Dragging);
        game.Frames();
        Assert.False(machine.isPod1Ocupied);
        Assert.True(drop.Enabled);
    }

    public void Dispose() => game.Dispose();
}
