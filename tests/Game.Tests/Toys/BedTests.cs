using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The room's two-seat bed, the first toy the gifts hand out, with four grown pets living in the room: pets
/// dropped on it sleep under a countdown, sleep on through a restart of the game, and wake and walk on.</summary>
public class BedTests : IDisposable
{
    static readonly AnimalTypes[] residents = [AnimalTypes.PinkyHeart, AnimalTypes.FireFox, AnimalTypes.SunnyBear, AnimalTypes.CandyFluff];

    readonly Playtest.Playtest game = InRoom.Open(play: false, before: () =>
    {
        for (var i = 0; i < residents.Length; i++)
        {
            var kind = residents[i];
            PlayerDataManager.Instance.SetAnimalLifeType(kind, AnimalLifeTypes.Adult);
            StoredSettings.SetInt(kind + "Number", i);
            World.SavePosition(kind.ToString(), new Vec3(-5 + 3 * i, 0, -2));
        }
        StoredSettings.SetInt("ItemUnlocked0", 1);
    });

    public BedTests()
    {
        InRoom.Play(game);
        // Nobody wanders into the bed by itself before the player has put the pets of each test in it.
        foreach (var kind in residents) HoldStill(Pet(kind));
    }

    static void HoldStill(AnimalBehaviour pet)
    {
        pet.SetState(AnimalState.Waiting);
        pet.waitTime = 1000;
    }

    public void Dispose() => game.Dispose();

    BedBehaviour Bed()
    {
        var spot = game.Room().itemsDisplay!.GetDisplayItemByLevel(0)!;
        return spot.GetInChildren<BedBehaviour>()!;
    }

    AnimalBehaviour Pet(AnimalTypes kind) => game.Room().animals.Single(a => a.animalData.type == kind);

    /// <summary>Picks the pet up and lets go over the bed.</summary>
    void DropOnBed(AnimalTypes kind)
    {
        var pet = Pet(kind);
        var cam = game.Room().gameCamera!;
        var drop = Bed().Transform.Position + new Vec3(0, 1.2f, 0);
        game.Drag(cam.WorldToScreen(pet.Transform.Position + new Vec3(0, 1, 0)), cam.WorldToScreen(drop), 0.5);
        game.Wait(1.5);
    }

    List<AudioSource> Snores()
    {
        game.Runtime.MakeCurrent();
        return [.. SoundController.instance!.loopingSounds.Where(l => l.identifier == nameof(Sounds.AnimalSleeping) && l.src.Alive() && l.src.IsPlaying).Select(l => l.src)];
    }

    void Until(Func<bool> done, double within)
    {
        for (var i = 0; i < within * 60 && !done(); i++) game.Frames();
        game.Runtime.MakeCurrent();
        Assert.True(done(), $"still waiting after {within} s");
    }

    [Fact]
    public void A_pet_dropped_on_the_bed_sleeps_twenty_seconds_sleeps_on_after_a_restart_and_then_walks_on()
    {
        DropOnBed(AnimalTypes.FireFox);
        var bed = Bed();
        var pet = Pet(AnimalTypes.FireFox);
        Assert.Same(pet, bed.animals[0]);
        Assert.Equal(AnimalState.InBed, pet.state);
        Assert.Equal(AnimalBedState.Equipped, pet.animalBedState);
        Assert.Contains("00:20", bed.timers[0].Text);
        Assert.Single(Snores());

        game.Restart(after: TimeSpan.FromSeconds(6));
        InRoom.Play(game);
        bed = Bed();
        pet = Pet(AnimalTypes.FireFox);
        Assert.Same(pet, bed.animals[0]);
        Assert.Equal(AnimalState.InBed, pet.state);
        Assert.Equal(AnimalBedState.Equipped, pet.animalBedState);
        Assert.Equal(bed.animalPositions[0].Position, pet.Transform.Position);
        Assert.True(bed.timers[0].Showing);
        Assert.Contains("00:1", bed.timers[0].Text);
        Assert.Single(Snores());

        // It wakes when the rest of its time is up, hops down and walks on; its seat is free again, also on disk.
        Until(() => bed.IsSeatEmpty(0), within: 16);
        // Another pet may have wandered into the other seat meanwhile: every sleeper snores once, and no one else.
        Assert.Equal(bed.animals.Count(a => a.Alive()), Snores().Count);
        Assert.False(bed.timers[0].Showing);
        Assert.Equal(0, game.Stored(BedBehaviour.ActiveKey(0, bed.bedType)));
        Until(() => pet.state is AnimalState.Walking or AnimalState.Waiting, within: 1);
        var at = pet.Transform.Position;
        Assert.InRange(at.y - World.GetYFromZ(at.z), -0.3f, 0.3f);
        Assert.Same(game.Room().gameParent!.Transform, pet.Transform.Parent);
    }

    [Fact]
    public void With_two_sleepers_the_snore_that_began_first_stops_first_whichever_pet_wakes()
    {
        DropOnBed(AnimalTypes.PinkyHeart);
        var first = Assert.Single(Snores());
        DropOnBed(AnimalTypes.SunnyBear);
        var bed = Bed();
        Assert.Same(Pet(AnimalTypes.SunnyBear), bed.animals[1]);
        Assert.Equal(2, Snores().Count);

        // The later sleeper wakes first.
        bed.timers[1].Skip();
        Until(() => bed.IsSeatEmpty(1), within: 3);
        Assert.Equal(AnimalBedState.Equipped, Pet(AnimalTypes.PinkyHeart).animalBedState);
        var left = Assert.Single(Snores());
        Assert.NotSame(first, left);
        Assert.False(bed.hoverFeedback!.canHover, "the bed swells under a dragged pet only when both seats are free");
    }

    [Fact]
    public void A_stored_sleeper_that_no_longer_lives_here_leaves_its_seat_free_with_no_countdown_and_no_snore()
    {
        game.Runtime.MakeCurrent();
        var bed = Bed().bedType;
        StoredSettings.SetInt(BedBehaviour.ActiveKey(1, bed), 1);
        StoredSettings.SetInt(BedBehaviour.AnimalKey(1, bed), 99);
        StoredDates.Write(BedBehaviour.EndKey(1, bed), Time.Now.AddMinutes(1));
        game.Restart();
        InRoom.Play(game);
        Assert.True(Bed().IsSeatEmpty(1));
        Assert.False(Bed().timers[1].Showing);
        Assert.Empty(Snores());
    }

    [Fact]
    public void A_pet_whose_sleep_ran_out_while_the_game_was_closed_is_awake_in_the_room_and_no_bed_takes_it_for_a_minute()
    {
        DropOnBed(AnimalTypes.FireFox);
        game.Restart(after: TimeSpan.FromSeconds(30));
        InRoom.Play(game);
        var bed = Bed();
        var pet = Pet(AnimalTypes.FireFox);
        Assert.True(bed.IsSeatEmpty(0));
        Assert.NotEqual(AnimalState.InBed, pet.state);
        Assert.False(bed.timers[0].Showing);
        Assert.Empty(Snores());
        Assert.Equal(0, game.Stored(BedBehaviour.ActiveKey(0, bed.bedType)));
        Assert.False(pet.coolDownTimer!.IsCoolDownCompleteForObject(bed.Object));
    }
}
