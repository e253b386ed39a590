/*
 * Follows the pairing of PinkyHeart and StrawberryFluff, which makes a CandyFluff egg, through
 * interruptions and obstacles. Paired unwraps the machine and fills the pods, and Started goes on
 * from there to press the start button. The tests then restart the game, buy the egg in the shop,
 * or open the room on stored numbers that describe work already running. Results are read from the
 * live machine and from two stored numbers: MatchingMachineActive is 1 during the work, and
 * MatchingCount goes up when the machine makes an egg.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The machine's work across a restart, and work that cannot end in an egg.</summary>
public class MachineWorkTests
{
    /// <summary>
    /// Counts by kind alone, whatever the life type, so a second CandyFluff would show up at any
    /// age.
    /// </summary>
    static int Eggs(Playtest.Playtest game, AnimalTypes kind) => game.Room().babyAnimals.Count(b => b.animalData.type == kind);

    /// <summary>The right pair dropped in.</summary>
    static Machine Paired(Playtest.Playtest game)
    {
        var machine = MachineInRoom.Unwrap(game);
        var room = game.Room();
        MachineInRoom.DropIn(game, room.animals.Single(a => a.animalData.type == AnimalTypes.PinkyHeart), machine.pod1Snap!);
        MachineInRoom.DropIn(game, room.animals.Single(a => a.animalData.type == AnimalTypes.StrawberryFluff), machine.pod2Snap!);
        // Stops here if a drop failed, so that later failures speak of the work and not of the
        // dragging.
        Assert.Equal(MachineResults.Correct, machine.result);
        return machine;
    }

    /// <summary>The right pair dropped in and the start button pressed.</summary>
    static Machine Started(Playtest.Playtest game)
    {
        var machine = Paired(game);
        game.Tap("Matching Machine/Start");
        Assert.True(machine.working);
        return machine;
    }

    [Fact]
    public void A_machine_closed_at_work_refills_its_pods_and_makes_the_egg_once_two_seconds_after_the_restart()
    {
        using var game = InRoom.Open(before: MachineInRoom.TwoGrownPets);
        Started(game);
        // One second into work that takes two, so the restart catches it unfinished.
        game.Wait(1);
        game.Restart(after: TimeSpan.FromMinutes(5));
        InRoom.Play(game);
        var machine = game.Room().machine!;
        // Five minutes away did not finish the work: it is still running when the room comes back.
        Assert.True(machine.working);
        // Numbers 0 and 1 come from TwoGrownPets, and their order shows that each pet returned to
        // its own pod.
        Assert.Equal([0, 1], new[] { machine.animal1, machine.animal2 }.Select(p => p!.animalData.id));
        Assert.All(new[] { machine.animal1!, machine.animal2! }, p => Assert.Equal(AnimalState.InPod, p.state));
        game.Wait(1.5);
        Assert.Equal(1, Eggs(game, AnimalTypes.CandyFluff));
        Assert.Equal((0, 1), (game.Stored("MatchingMachineActive"), game.Stored("MatchingCount")));

        // The second restart shows that the finished work was also stored as finished; otherwise
        // the three seconds below would be enough for another egg.
        game.Restart(after: TimeSpan.FromMinutes(1));
        InRoom.Play(game);
        game.Wait(3);
        Assert.Equal(1, Eggs(game, AnimalTypes.CandyFluff));
        Assert.Equal(1, game.Stored("MatchingCount"));
        Assert.False(game.Room().machine!.working);
    }

    public static TheoryData<string> Unfinishable => ["a pet gone", "the egg already here"];

    /// <summary>Work stored as running, restored where it can no longer end in an egg.</summary>
    [Theory]
    [MemberData(nameof(Unfinishable))]
    public void Restored_work_that_cannot_end_in_an_egg_stops_makes_nothing_and_lets_the_pets_out(string why)
    {
        using var game = InRoom.Open(before: () =>
        {
            MachineInRoom.TwoGrownPets();
            StoredSettings.SetInt("MatchingMachineUnlocked", 1);
            StoredSettings.SetInt("MatchingMachine", 1);
            StoredSettings.SetInt("MatchingMachineActive", 1);
            StoredSettings.SetInt("MatchingAnimal1", 0);
            // No pet has number 7, since the stored pets hold 0 and 1. In the other case both pets
            // are present, and the egg in the way takes number 2, which moves the next free number
            // to 3.
            StoredSettings.SetInt("MatchingAnimal2", why == "a pet gone" ? 7 : 1);
            if (why != "a pet gone")
            {
                PlayerDataManager.Instance.SetAnimalLifeType(AnimalTypes.CandyFluff, AnimalLifeTypes.Egg);
                StoredSettings.SetInt("CandyFluffNumber", 2);
                StoredSettings.SetInt("AnimalId", 3);
            }
        });
        var machine = game.Room().machine!;
        // Taken before the wait, so one comparison serves both cases, with or without an egg
        // already here.
        var eggsBefore = game.Room().babyAnimals.Count;
        game.Wait(3);
        Assert.False(machine.working);
        Assert.Equal(0, game.Stored("MatchingMachineActive"));
        Assert.Equal(eggsBefore, game.Room().babyAnimals.Count);
        // With one parent missing there is no pair to look up, so this also rules out an egg of no
        // kind.
        Assert.DoesNotContain(game.Room().babyAnimals, b => b.animalData.type == AnimalTypes.None);
        Assert.Equal(0, game.Stored("MatchingCount"));

        var pink = machine.animal1!;
        Assert.Equal(AnimalState.InPod, pink.state);
        game.Runtime.MakeCurrent();
        var cam = game.Room().gameCamera!;
        // The pet has to be free to leave by hand: it is gripped 0.9 above its feet and dropped on
        // the floor away from the pods.
        game.Drag(cam.WorldToScreen(pink.Transform.Position + new Vec3(0, 0.9f, 0)), cam.WorldToScreen(new Vec3(-5, 0.5f, -1)), 0.5);
        game.Wait(1);
        Assert.NotEqual(AnimalState.InPod, pink.state);
        Assert.False(machine.isPod1Ocupied);
    }

    /// <summary>Bought before the start press, the egg turns the pair down; bought during the work, it stops the work.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_egg_of_the_kind_bought_before_or_during_the_work_is_not_made_twice(bool started)
    {
        using var game = InRoom.Open(before: () =>
        {
            MachineInRoom.TwoGrownPets();
            StoredSettings.SetInt("Coins", 500);
        });
        var machine = started ? Started(game) : Paired(game);
        game.Tap("ShopButton");
        game.Wait(0.6);
        game.Tap("ShopPopup/Panel/Slots/CandyFluff/Egg");
        // Longer than the two seconds of work, so an egg from the machine would have appeared
        // beside the bought one.
        game.Wait(3);
        Assert.Equal(1, Eggs(game, AnimalTypes.CandyFluff));
        Assert.False(machine.working);
        Assert.Equal((0, 0), (game.Stored("MatchingMachineActive"), game.Stored("MatchingCount")));
        // The pair was Correct when it went in; the bought egg has to turn that into Wrong while
        // the pets are still in the pods.
        Assert.Equal(MachineResults.Wrong, machine.result);
        // With their colliders on, the refused pets can still be picked up.
        Assert.All(new[] { machine.animal1!, machine.animal2! }, p => Assert.True(p.touchCollider!.Enabled));
        game.Tap("Matching Machine/Start");
        Assert.False(machine.working);
    }
}
