using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The skateboard's ride is driven by the board's own animation: the pet leaves when the board has rolled its
/// rounds and braked, whether it walked on, was dropped on or was tapped into tricks.</summary>
public class SkateboardTests : IDisposable
{
    readonly SkateTreadmillPlay play = new();

    public void Dispose() => play.Dispose();

    ToySkate Skate => play.Toy<ToySkate>("Skateboard");

    /// <summary>Rides the pet until the board lets it off; answers the rounds rolled and whether a trick was seen.</summary>
    (int rounds, bool trick) Ride(ToySkate skate)
    {
        var rounds = 0;
        var trick = false;
        play.Until(() => skate.state == ToyState.Removing, within: 30, () =>
        {
            rounds = Math.Max(rounds, skate.animationEvent!.cyclesCompleted);
            trick |= skate.animator!.CurrentState!.StartsWith("skate_trick");
        });
        Assert.Equal(ToySkate.EndState, skate.animator!.CurrentState);
        return (rounds, trick);
    }

    [Fact]
    public void A_pet_that_walks_on_rides_one_round_a_dropped_one_five_and_each_brakes_and_walks_on()
    {
        var skate = Skate;
        foreach (var (pet, dropped, rounds) in new[] { (play.small, false, 1), (play.tall, true, 5) })
        {
            if (dropped) play.Drop(pet, skate);
            else play.WalkInto(pet, skate);
            play.Until(() => skate.state == ToyState.Equipped, within: 3);
            Assert.Equal(dropped ? EquipType.Force : EquipType.Auto, skate.equipType);
            var board = skate.skateboard!.LocalPosition.x;
            play.game.Wait(1);
            play.game.Runtime.MakeCurrent();
            // The board rolls, carrying its rider on the seat, feet first.
            Assert.NotEqual(board, skate.skateboard.LocalPosition.x, 2);
            Assert.InRange(Vec3.Distance(skate.toySnapPosition!.Position, pet.Transform.GetChild(0).Position), 0, 0.1f);

            Assert.Equal((rounds, false), Ride(skate));
            play.WalksOn(pet, skate);
            pet.Transform.Position = new Vec3(pet == play.small ? -7 : 0, World.GetYFromZ(-2.5f), -2.5f);
            pet.Settle();
        }
    }

    [Fact]
    public void A_tap_pops_a_trick_at_the_end_of_the_round_and_keeps_the_pet_on_five_rounds_more()
    {
        var skate = Skate;
        play.WalkInto(play.small, skate);
        play.Until(() => skate.state == ToyState.Equipped, within: 3);
        play.game.Wait(1);
        play.game.Tap(play.game.OnScreen(play.small));
        play.game.Runtime.MakeCurrent();
        Assert.Equal(EquipType.Force, skate.equipType);
        Assert.InRange(skate.currentTrick, 1, skate.tricks.Length - 1);

        var airborne = false;
        play.Until(() => skate.animator!.CurrentState!.StartsWith("skate_trick"), within: 4);
        play.Until(() => skate.animator!.IsInState(ToySkate.BeginState), within: 3,
            () => airborne |= play.small.skeletonAnimation.State.GetCurrent(0)?.Animation.Name == "inTheAir");
        Assert.True(airborne, "the rider flies with its board");
        Assert.Equal(0, skate.animator!.GetInteger(ToySkate.TrickParameter));
        Assert.Equal((5, false), Ride(skate));
        play.WalksOn(play.small, skate);
    }

    [Fact]
    public void A_rider_swiped_off_is_let_go_at_once_and_the_braking_board_leaves_it_alone()
    {
        var skate = Skate;
        var pet = play.tall;
        play.Drop(pet, skate);
        play.Until(() => skate.state == ToyState.Equipped, within: 3);
        play.game.Wait(1.5);
        play.Swipe(pet);
        play.game.Runtime.MakeCurrent();
        Assert.Equal(ToyState.Removing, skate.state);

        // The board goes on braking after its rider has gone, turning its wheels and finishing; none of that is the
        // pet's business any more.
        var turned = false;
        play.Until(() => skate.animator!.NormalizedTime >= 1 && skate.state == ToyState.Empty, within: 4, () =>
            turned |= pet.skeletonAnimation.State.GetCurrent(0)?.Animation.Name.StartsWith("idleDirectional") == true);
        Assert.False(turned, "the braking board turned a pet that had left it");
        Assert.False(skate.animationEvent!.isCycleCompleted);
        play.WalksOn(pet, skate);

        // The next rider gets its own full ride.
        play.Drop(play.small, skate);
        play.Until(() => skate.state == ToyState.Equipped, within: 3);
        Assert.Equal((5, false), Ride(skate));
    }
}
