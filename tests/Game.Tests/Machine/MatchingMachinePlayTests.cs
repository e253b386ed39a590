/*
 * Takes one pair through a single game without a break, so each step rests on the state left by
 * the one before it: hint, pods, start, egg, hop out and second try. At each stage the machine's
 * result is held against what a player would see or what is stored, such as the animation, the
 * pets' states and the saved numbers. The test runs once for each way round of the pets, since the
 * pod a parent sits in must not change the outcome.
 */
namespace Vorpuffs.Game.Tests;

/// <summary>The matching machine in the real room, played with real taps and drags: it comes in its gift box once
/// two pets are grown, suggests a pair, makes that pair's egg and then refuses the pair.</summary>
public class MatchingMachinePlayTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bubble_shows_a_pair_the_pair_makes_its_egg_in_two_seconds_hops_out_and_is_then_refused(bool swapped)
    {
        using var game = InRoom.Open(before: MachineInRoom.TwoGrownPets);
        var machine = MachineInRoom.Unwrap(game);
        var room = game.Room();
        var hint = machine.matchingHint!;
        Assert.Equal((PopupState.Active, PopupType.Hint, AnimalTypes.CandyFluff), (hint.state, hint.popupType, hint.currentlyShownHint?.result));
        Assert.Equal(["art/shop/grown/PinkyHeart", "art/shop/grown/StrawberryFluff", "art/shop/grown/CandyFluff"],
            new[] { hint.hintObject!.animal1, hint.hintObject.animal2, hint.hintObject.result }.Select(p => p!.Sprite!.Name));
        Assert.Equal(Machine.Idle, MachineInRoom.Playing(machine));

        var pink = room.animals.Single(a => a.animalData.type == AnimalTypes.PinkyHeart);
        var strawberry = room.animals.Single(a => a.animalData.type == AnimalTypes.StrawberryFluff);
        var (first, second) = swapped ? (strawberry, pink) : (pink, strawberry);
        MachineInRoom.DropIn(game, first, machine.pod1Snap!);
        // With one pod filled there is nothing to judge yet, so the result is neither right nor
        // wrong.
        Assert.Equal(MachineResults.Waiting, machine.result);
        MachineInRoom.DropIn(game, second, machine.pod2Snap!);
        Assert.Equal((AnimalState.InPod, AnimalState.InPod), (first.state, second.state));
        Assert.Equal(MachineResults.Correct, machine.result);
        // The picture in the machine's egg slot is named after the kind that the pair will make.
        Assert.Equal("CandyFluff", machine.machineSkeletonObj!.Skeleton.FindSlot(Machine.EggsSlot)!.AttachmentName);
        Assert.Equal(Machine.Correct, MachineInRoom.Playing(machine));

        game.Tap("Matching Machine/Start");
        Assert.True(machine.working);
        Assert.Equal(Machine.Processing, MachineInRoom.Playing(machine));
        Assert.Equal(1, game.Stored("MatchingMachineActive"));
        // The checks sit on both sides of the two seconds: no egg after 1.8 s, one egg after 2.1
        // s.
        game.Wait(1.8);
        Assert.DoesNotContain(room.babyAnimals, b => b.animalData.type == AnimalTypes.CandyFluff);
        game.Wait(0.3);
        var egg = Assert.Single(room.babyAnimals, b => b.animalData.type == AnimalTypes.CandyFluff);
        Assert.Equal(AnimalLifeTypes.Egg, egg.animalData.lifeType);
        // The pets hold numbers 0 and 1 and the next free one was 2, so the egg takes 2 and the
        // counter moves to 3.
        Assert.Equal((2, 3), (game.Stored("CandyFluffNumber"), game.Stored("AnimalId")));
        Assert.Equal((0, 1), (game.Stored("MatchingMachineActive"), game.Stored("MatchingCount")));
        Assert.False(machine.working);

        // Leaves time for both pets to hop out and be free again before their pods are checked.
        game.Wait(3);
        foreach (var pet in new[] { first, second })
        {
            Assert.NotEqual(AnimalState.InPod, pet.state);
            Assert.Null(pet.machinePod);
            Assert.True(pet.touchCollider!.Enabled);
        }
        Assert.False(machine.isPod1Ocupied || machine.isPod2Ocupied);

        MachineInRoom.DropIn(game, first, machine.pod1Snap!);
        MachineInRoom.DropIn(game, second, machine.pod2Snap!);
        // The same pets are refused now because their CandyFluff is already in the room.
        Assert.Equal(MachineResults.Wrong, machine.result);
        Assert.Equal(Machine.Wrong, MachineInRoom.Playing(machine));
        game.Tap("Matching Machine/Start");
        Assert.False(machine.working);
        // Longer than a full run of the work, so a start that was wrongly accepted would have made
        // a second egg.
        game.Wait(2.5);
        Assert.Single(room.babyAnimals, b => b.animalData.type == AnimalTypes.CandyFluff);
        Assert.Equal(1, game.Stored("MatchingCount"));
    }
}
