/*
 * Checks the pieces around the machine's pairing by bringing a machine into a room and then using
 * or measuring one of them. The start-order test builds the machine from its template and spawns
 * it by hand, with a Probe between it and its bubble to record what plays at that moment. The
 * other tests unwrap the machine through MachineInRoom and work with taps and drags on the screen.
 * Where the start button matters, PinkyHeart and StrawberryFluff are dropped into the pods first,
 * because they form a pair the machine accepts.
 */
using Vorpuffs.Content.MatchingMachine;
using Vorpuffs.Content.Room;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The machine's pieces beside its work: how it and its hint bubble start, its countdown and speed-up
/// popup, and its book of pairs.</summary>
public class MachinePartsTests
{
    /// <summary>Notes what the machine plays when it starts, between the machine's start and its bubble's.</summary>
    sealed class Probe : Component
    {
        /// <summary>
        /// Must be set before the probe is spawned, since OnStart reads it without a null check.
        /// </summary>
        public Machine? machine;
        public string? seen;

        protected override void OnStart() => seen = MachineInRoom.Playing(machine!);
    }

    /// <summary>With only one parent of a pair grown up, the idle machine wears its question mark as soon as the first
    /// of the machine and its bubble has started, whichever that is.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_machine_and_its_hint_bubble_start_safely_in_either_order(bool bubbleFirst)
    {
        // PinkyHeart alone is one half of the pair that makes CandyFluff, so the bubble has an
        // optional hint to give but no complete pair.
        using var game = InRoom.Open(play: false, before: () =>
            PlayerDataManager.Instance.SetAnimalLifeType(AnimalTypes.PinkyHeart, AnimalLifeTypes.Adult));
        InRoom.Play(game);
        var room = game.Room();
        var obj = MatchingMachineTemplate.Template.Build();
        var machine = obj.Get<Machine>()!;
        var bubble = machine.matchingHint!;
        // The machine did not come out of a gift box here, so the test itself makes it known to
        // the room.
        room.machine = machine;
        // Taken out from under the machine so that the two can be spawned one after the other, in
        // either order.
        bubble.Transform.SetParent(null, keepWorldPosition: true);
        var probe = new Probe { machine = machine };
        // Starts run in the order things came into the room.
        var order = bubbleFirst ? new[] { bubble.Object, new SceneObject("Probe"), obj } : [obj, new SceneObject("Probe"), bubble.Object];
        foreach (var thing in order)
        {
            // The probe joins its object only when its turn comes, which places its start between
            // the other two.
            if (thing.Name == "Probe") thing.Add(probe);
            Objects.Spawn(thing, thing == obj ? room.gameParent!.Transform : null);
        }
        game.Frames();
        // When the probe ran, just one of the machine and the bubble had started, so this fails if
        // the question mark needs both.
        Assert.Equal(Machine.IdleQuestionMark, probe.seen);
        // By now both have started, and the second start must not have replaced the animation set
        // by the first.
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
        // Thirty minutes leaves room for the skip: taking fifteen off still gives a time in the
        // future, so the countdown does not run out.
        var target = Time.Now.AddMinutes(30);
        countdown.SetTime(target, Time.Now);
        countdown.Show();
        game.Tap("Matching Machine/Countdown");
        // The countdown is visible but the machine is idle, so the same tap that works further
        // down must do nothing here.
        Assert.False(game.Find("MachineSpeedUpPopup").ActiveInHierarchy);

        var room = game.Room();
        MachineInRoom.DropIn(game, room.animals.Single(a => a.animalData.type == AnimalTypes.PinkyHeart), machine.pod1Snap!);
        MachineInRoom.DropIn(game, room.animals.Single(a => a.animalData.type == AnimalTypes.StrawberryFluff), machine.pod2Snap!);
        game.Tap("Matching Machine/Start");
        game.Tap("Matching Machine/Countdown");
        Assert.True(game.Find("MachineSpeedUpPopup").ActiveInHierarchy);
        // The popup has to hold this very machine, or the skip would have no countdown to shorten.
        Assert.Same(machine, game.Find("MachineSpeedUpPopup").Get<PopupController>()!.machine);
        game.Wait(0.5);
        game.Tap("MachineSpeedUpPopup/Card/Skip");
        game.Wait(0.5);
        Assert.False(game.Find("MachineSpeedUpPopup").ActiveInHierarchy);
        // Compares target times and not the time left, so the seconds spent dragging and waiting
        // do not matter: the start time + 30 min becomes the start time + 15 min.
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
        // The colours' alpha tells the kinds apart: both parents are grown and show at 1, while
        // CandyFluff is not grown yet and shows at 0.5.
        Assert.Equal([1f, 1f, 0.5f], new[] { first.skeletonObject1, first.skeletonObject2, first.skeletonResult }.Select(p => p!.Color.a));
        Assert.Equal("StrawberryFluff", first.skeletonObject2!.Skeleton.Skin?.Name);

        game.Tap("MachinePairsPopup/Card/Close");
        game.Wait(0.5);
        Assert.False(popup.Object.ActiveInHierarchy);
    }

    [Fact]
    public void The_machine_stands_in_view_of_the_bare_room_clear_of_its_toy_spots_and_a_sliding_touch_on_start_is_no_press()
    {
        using var game = InRoom.Open(before: MachineInRoom.TwoGrownPets);
        var machine = MachineInRoom.Unwrap(game);
        game.Runtime.MakeCurrent();
        var rig = machine.machineSkeletonObj!;
        var local = rig.Get<SkeletonRenderer>()!.LocalBounds;
        // The skeleton's bounds are local to it, so both corners are turned into world points;
        // these serve the view check and the toy spots below alike.
        var (low, high) = (rig.Transform.TransformPoint(new Vec3(local.x, local.y, 0)), rig.Transform.TransformPoint(new Vec3(local.xMax, local.yMax, 0)));
        var cam = game.Room().gameCamera!;
        var (from, to) = (cam.WorldToViewport(low), cam.WorldToViewport(high));
        Assert.True(from.x > 0 && from.y > 0 && to.x < 1 && to.y < 1, $"the machine reaches from {from} to {to} of the view");
        // A toy is about three units wide.
        foreach (var (x, _) in ToySpots.Spots) Assert.False(x > low.x - 1.5f && x < high.x + 1.5f, $"toy spot {x} is under the machine");

        // The pair goes in first, so that a start button that does nothing can only be down to the
        // sliding touch.
        var room = game.Room();
        MachineInRoom.DropIn(game, room.animals.Single(a => a.animalData.type == AnimalTypes.PinkyHeart), machine.pod1Snap!);
        MachineInRoom.DropIn(game, room.animals.Single(a => a.animalData.type == AnimalTypes.StrawberryFluff), machine.pod2Snap!);
        var start = game.ScreenPositionOf("Matching Machine/Start");
        // The touch begins on the button and moves 80 pixels to the side before it lifts.
        game.Drag(start, start + new Vec2(80, 0), 0.3);
        game.Wait(0.2);
        Assert.False(machine.working);
        // A plain tap at the same place does start the work, which shows that the button was ready
        // all along.
        game.Tap("Matching Machine/Start");
        Assert.True(machine.working);
    }
}
