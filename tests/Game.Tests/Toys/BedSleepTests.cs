using Vorpuffs.Content.Workshop;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The bed workshop's two-seat bed with its four pets, played by dropping pets on it: whose snore stops when a
/// sleeper wakes, and what a pick-up does to the minute a woken pet must keep away from beds.</summary>
public class BedSleepTests : IDisposable
{
    readonly Playtest.Playtest game = Playtest.Playtest.Start(BedWorkshop.Name);

    public BedSleepTests() => game.Wait(1);

    BedBehaviour Bed
    {
        get
        {
            var bed = game.Find("World/Game Parent/Bed").Get<BedBehaviour>()!;
            game.Runtime.MakeCurrent();
            return bed;
        }
    }

    void Until(Func<bool> done, double within)
    {
        for (var i = 0; i < within * 60 && !done(); i++) game.Frames();
        game.Runtime.MakeCurrent();
        Assert.True(done(), $"still waiting after {within} s");
    }

    /// <summary>Picks the pet up by its middle, as a player would, and lets go over the seat.</summary>
    void DropOnBed(AnimalTypes kind, int seat)
    {
        var pet = game.Pet(kind);
        pet.Settle();
        game.Drag(game.OnScreen(pet), game.ScreenPositionOf("World/Game Parent/Bed/Drop " + seat), 0.5);
        game.Wait(1.5);
        game.Runtime.MakeCurrent();
    }

    IEnumerable<AudioSource> Snores()
    {
        game.Runtime.MakeCurrent();
        return SoundController.instance!.loopingSounds
            .Where(e => e.identifier == nameof(Sounds.AnimalSleeping) && e.src.Alive() && e.src.IsPlaying).Select(e => e.src);
    }

    [Fact]
    public void The_first_to_fall_asleep_has_its_snore_stopped_first_whoever_wakes_and_no_snore_outlasts_the_sleepers()
    {
        DropOnBed(AnimalTypes.PinkyHeart, 0);
        DropOnBed(AnimalTypes.SunnyBear, 1);
        var bed = Bed;
        Assert.Equal(AnimalBedState.Equipped, game.Pet(AnimalTypes.SunnyBear).animalBedState);
        Assert.Equal(2, bed.sleepingSources.Count);
        var (older, newer) = (bed.sleepingSources[0], bed.sleepingSources[1]);

        // The later sleeper wakes first, yet the older snore is the one that ends.
        bed.timers[1].Skip();
        Until(() => bed.IsSeatEmpty(1), within: 3);
        Assert.Equal([newer], bed.sleepingSources);
        Assert.Equal([newer], Snores());
        Assert.False(older.Alive() && older.IsPlaying);

        bed.timers[0].Skip();
        Until(() => bed.IsSeatEmpty(0), within: 3);
        Assert.Empty(bed.sleepingSources);
        Assert.Empty(Snores());
    }

    [Fact]
    public void A_pet_just_woken_walks_past_every_bed_but_once_picked_up_it_can_be_put_straight_back_to_sleep()
    {
        DropOnBed(AnimalTypes.PinkyHeart, 0);
        var bed = Bed;
        bed.timers[0].Skip();
        Until(() => bed.IsSeatEmpty(0), within: 3);
        var pet = game.Pet(AnimalTypes.PinkyHeart);
        Assert.Equal(AnimalState.Walking, pet.state);

        bed.ContactEnter(pet.sphereCollider!);
        Assert.True(bed.IsSeatEmpty(0));
        Assert.NotEqual(AnimalState.InBed, pet.state);

        DropOnBed(AnimalTypes.PinkyHeart, 0);
        Assert.Same(pet, Bed.animals[0]);
        Assert.Equal(AnimalState.InBed, pet.state);
    }

    public void Dispose() => game.Dispose();
}
