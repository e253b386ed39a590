/*
 * Checks how long a pet refuses a toy or bed it has left, with a CoolDownTimer on a bare object
 * and game time stepped by hand. The timer goes by the kind of object it was started with, so
 * freshly spawned toys and beds can be asked about in place of the one left. The last tests cover
 * a bed's sleep length and seats.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class CoolDownTests : IDisposable
{
    readonly RoomGame game = new();
    readonly CoolDownTimer coolDown;

    public CoolDownTests()
    {
        coolDown = Objects.Spawn(new SceneObject("Pet")).Add<CoolDownTimer>();
        game.Frames();
    }

    static SceneObject Toy(ToyType kind) => Objects.Spawn(new SceneObject(kind.ToString())).Add(new ToyBase { toy_type = kind }).Object;
    static SceneObject Bed(int number) => Objects.Spawn(new SceneObject("Bed" + number)).Add(new BedBehaviour { bedType = number }).Object;

    [Fact]
    public void A_pet_that_left_a_toy_refuses_that_kind_for_a_moment_and_nothing_else()
    {
        var horse = Toy(ToyType.RockingHorse);
        coolDown.StartTimer(horse);

        // A second, newly spawned horse is refused too, so the match is by kind and not by object.
        Assert.False(coolDown.IsCoolDownCompleteForObject(Toy(ToyType.RockingHorse)));
        Assert.True(coolDown.IsCoolDownCompleteForObject(Toy(ToyType.Slide)));
        Assert.True(coolDown.IsCoolDownCompleteForObject(Bed(1)));

        // The two waits add up to 2.4 and then 2.6 seconds, which brackets the default cool-down.
        game.Seconds(2.4f);
        Assert.False(coolDown.IsCoolDownCompleteForObject(horse));
        game.Seconds(0.2f);
        Assert.True(coolDown.IsCoolDownCompleteForObject(horse));
    }

    [Fact]
    public void Every_bed_counts_as_the_same_kind()
    {
        coolDown.StartTimer(Bed(1), BedBehaviour.RestCoolDown);
        Assert.False(coolDown.IsCoolDownCompleteForObject(Bed(2)));
        game.Seconds(59);
        Assert.False(coolDown.IsCoolDownCompleteForObject(Bed(2)));
        game.Seconds(1.1f);
        Assert.True(coolDown.IsCoolDownCompleteForObject(Bed(2)));
    }

    [Fact]
    public void A_new_cool_down_replaces_the_old_one_but_keeps_counting_and_a_pick_up_ends_it()
    {
        coolDown.StartTimer(Toy(ToyType.Slide));
        game.Seconds(1);
        coolDown.StartTimer(Toy(ToyType.Plane));
        Assert.True(coolDown.IsCoolDownCompleteForObject(Toy(ToyType.Slide)));
        // This is 2.6 seconds after the first start but only 1.6 after the second, so a free Plane
        // shows that the second start changed the kind and left the clock running.
        game.Seconds(1.6f);
        Assert.True(coolDown.IsCoolDownCompleteForObject(Toy(ToyType.Plane)));

        coolDown.StartTimer(Toy(ToyType.Drums));
        coolDown.Reset();
        Assert.True(coolDown.IsCoolDownCompleteForObject(Toy(ToyType.Drums)));
    }

    /// <summary>
    /// The floor is 10 seconds up to 3 pets, then the growth steepens: 4 to 8 pets adds 50 seconds,
    /// 10 to 15 adds 120.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(3, 10)]
    [InlineData(4, 20)]
    [InlineData(8, 70)]
    [InlineData(10, 110)]
    [InlineData(15, 230)]
    public void A_sleep_lasts_longer_the_more_pets_live_in_the_room(int pets, int seconds) =>
        Assert.Equal(seconds, BedBehaviour.SleepSeconds(pets));

    [Fact]
    public void A_bed_has_a_seat_per_place_and_a_seat_is_free_until_a_pet_takes_it()
    {
        var bed = Bed(3).Get<BedBehaviour>()!;
        bed.animals = new AnimalBehaviour?[2];
        Assert.Equal(2, bed.SeatCount);
        bed.animals[1] = Objects.Spawn(new SceneObject("Sleeper")).Add<AnimalBehaviour>();
        Assert.True(bed.IsSeatEmpty(0));
        Assert.False(bed.IsSeatEmpty(1));
        // The seat comes first in the key and the bed number last.
        Assert.Equal("BedSeat1Active3", BedBehaviour.ActiveKey(1, 3));
    }

    public void Dispose() => game.Dispose();
}
