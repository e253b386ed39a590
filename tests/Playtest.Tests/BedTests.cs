/*
 * Plays the bed workshop through real drags to check seating, sleep and what a restart restores.
 * DropOnBed forces a pet into a state in which it can be picked up, then drags it to a seat by
 * screen position. The test fills both seats, offers a third pet, and restarts before the first
 * sleep can run out.
 */
using Vorpuffs.Content.Workshop;
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Playtest.Tests;

public class BedTests
{
    const string Room = "World/Game Parent";

    static AnimalBehaviour Pet(Playtest game, string kind) => game.Find(kind).Get<AnimalBehaviour>()!;

    static BedBehaviour TheBed(Playtest game) => game.Find(Room + "/Bed").Get<BedBehaviour>()!;

    /// <summary>Picks the pet up by its middle, once it is done greeting, and lets go over the seat.</summary>
    static void DropOnBed(Playtest game, string kind, int seat)
    {
        var pet = Pet(game, kind);
        pet.affectionTimer = pet.affectionTime;
        pet.SetState(AnimalState.Waiting);
        // A long wait holds the pet in place, so that the drag starts where the pet still stands.
        pet.waitTime = 1000;
        var from = Camera.Main!.WorldToScreen(pet.Transform.Position + new Vec3(0, 1, 0));
        game.Drag(from, game.ScreenPositionOf(Room + "/Bed/Drop " + seat), 0.5);
        game.Wait(0.2);
    }

    [Fact]
    public void Pets_dropped_on_the_bed_fill_its_seats_sleep_twenty_seconds_and_still_sleep_after_a_restart()
    {
        using var game = Playtest.Start(BedWorkshop.Name);
        game.Wait(1);
        DropOnBed(game, "PinkyHeart", 0);
        game.Wait(1.5);
        var bed = TheBed(game);
        Assert.Same(Pet(game, "PinkyHeart"), bed.animals[0]);
        Assert.Equal(AnimalBedState.Equipped, bed.animals[0]!.animalBedState);
        Assert.Contains("00:20", bed.timers[0].Text);

        DropOnBed(game, "SunnyBear", 1);
        game.Wait(1.5);
        Assert.Same(Pet(game, "SunnyBear"), bed.animals[1]);

        // A full bed turns the next pet away: it stays where it fell.
        DropOnBed(game, "FireFox", 0);
        game.Wait(1.5);
        var left = Pet(game, "FireFox");
        Assert.NotEqual(AnimalState.InBed, left.state);
        Assert.NotSame(left, bed.animals[0]);

        // The first pet has slept about 6 s by now; 5 s away and 1 s more make about 12, short of
        // its twenty, so it must still be in bed.
        game.Restart(TimeSpan.FromSeconds(5));
        game.Wait(1);
        // The restart builds new objects, so the bed and the pets are looked up again rather than
        // compared with those held from before.
        var restored = TheBed(game);
        Assert.Same(Pet(game, "PinkyHeart"), restored.animals[0]);
        Assert.Equal(AnimalBedState.Equipped, restored.animals[0]!.animalBedState);
        Assert.Equal(Pet(game, "PinkyHeart").Transform.Position, restored.animalPositions[0].Position);
    }
}
