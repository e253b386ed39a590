using Vorpuffs.Content.MatchingMachine;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The machine's pieces beside its work: how it and its hint bubble start, its countdown and speed-up
/// popup, and its book of pairs.</summary>
public class MachinePartsTests
{
    /// <summary>With only one parent of a pair grown up, the idle machine wears its question mark, whichever of the
    /// machine and its bubble starts first.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_machine_and_its_hint_bubble_start_safely_in_either_order(bool bubbleFirst)
    {
        using var game = InRoom.Open(play: false, before: () =>
            PlayerDataManager.Instance.SetAnimalLifeType(AnimalTypes.PinkyHeart, AnimalLifeTypes.Adult));
        InRoom.Play(game);
        var room = game.Room();
        var obj = MatchingMachineTemplate.Template.Build();
        var machine = obj.Get<Machine>()!;
        var bubble = machine.matchingHint!;
        room.machine = machine;
        if (bubbleFirst)
        {
            bubble.Transform.SetParent(null, keepWorldPosition: true);
            Objects.Spawn(bubble.Object);
        }
        Objects.Spawn(obj, room.gameParent!.Transform);
        game.Wait(0.5);
        Assert.Equal(Machine.IdleQuestionMark, MachineInRoom.Playing(machine));
        Assert.Equal((PopupState.Active, PopupType.OptionalHint), (bubble.state, bubble.popupType));
    }

    [Fact]
    public void A_tap_on_the_countdown_of_the_working_machine_offers_fifteen_minutes_off_it()
    {
        using var game = InRoom.Open(before: MachineInRoom.TwoGrownPets);
        var machine = MachineInRoom.Unwrap(game);
        var countdown = machine.timer!;
        game.Runtime.MakeCurrent();
        var target = Time.Now.AddMinutes(30);
        countdown.SetTime(target, Time.Now);
        countdown.Show();
        game.Tap("Matching Machine/Countdown");
        Assert.False(game.Find("MachineSpeedUpPopup").ActiveInHierarchy);

        var room = game.Room();
        MachineInRoom.DropIn(game, room.animals.Single(a => a.animalData.type == AnimalTypes.PinkyHeart), machine.pod1Snap!);
        MachineInRoom.DropIn(game, room.animals.Single(a => a.animalData.type == AnimalTypes.StrawberryFluff), machine.pod2Snap!);
        game.Tap("Matching Machine/Start");
        game.Tap("Matching Machine/Countdown");
        Assert.True(game.Find("MachineSpeedUpPopup").ActiveInHierarchy);
        Assert.Same(machine, game.Find("MachineSpeedUpPopup").Get<PopupController>()!.machine);
        game.Wait(0.5);
        game.Tap("MachineSpeedUpPopup/Card/Skip");
        game.Wait(0.5);
        Assert.False(game.Find("MachineSpeedUpPopup").ActiveInHierarchy);
        Assert.Equal(target.AddMinutes(-15), countdown.TargetTime);
    }

    [Fact]
    public void The_book_button_lists_every_pair_with_the_grown_kinds_in_full_colour()
    {
        using var game = InRoom.Open(before: MachineInRoom.TwoGrownPets);
        MachineInRoom.Unwrap(game);
        game.Tap("Matching Machine/Book");
        game.Wait(1);
        var popup = game.Room().machineSchemePopup!;
        Assert.True(popup.Object.ActiveInHierarchy);
        var first = popup.items[0];
        Assert.Equal((AnimalTypes.PinkyHeart, AnimalTypes.StrawberryFluff, AnimalTypes.CandyFluff), (first.type1, first.type2, first.result));
        Assert.Equal([1f, 1f, 0.5f], new[] { first.skeletonObject1, first.skeletonObject2, first.skeletonResult }.Select(p => p!.Color.a));
        Assert.Equal("StrawberryFluff", first.skeletonObject2!.Skeleton.Skin?.Name);

        game.Tap("MachinePairsPopup/Card/Close");
        game.Wait(0.5);
        Assert.False(popup.Object.ActiveInHierarchy);
    }
}
