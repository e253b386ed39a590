/*
 * Plays whole rides on the treadmill through SkateTreadmillPlay, which opens the workshop, settles
 * the pets and does the drags, swipes and waits. How the pet gets on decides where the ride
 * starts: walked on, clickCounter is 0 and the belt is silent; dropped on, it is 1 and the hum
 * already plays. Taps then raise the counter, and the tests hold animation, pitch, smoke and
 * looping sounds against it. A ride ends by breakdown or by time, and the pet must be back on the
 * floor afterwards.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The treadmill, tapped a step faster at a time until it smokes and throws its pet off dizzy, and left alone
/// until its pet steps off; its hum stops whichever way the ride ends.</summary>
public class TreadmillTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no ride inherits a counter, a pet
    /// or a sound from another.
    /// </summary>
    readonly SkateTreadmillPlay play = new();

    public void Dispose() => play.Dispose();

    ToyTreadmill Treadmill => play.Toy<ToyTreadmill>("Treadmill");

    /// <summary>
    /// Name of the animation on track 0, or null when nothing plays there.
    /// </summary>
    string? Move(AnimalBehaviour pet) => pet.skeletonAnimation.State.GetCurrent(0)?.Animation.Name;

    [Fact]
    public void A_walked_on_pet_waits_on_the_still_belt_and_each_tap_runs_it_faster_until_the_fifth_throws_it_off_dizzy()
    {
        var treadmill = Treadmill;
        var pet = play.small;
        play.WalkInto(pet, treadmill);
        play.Until(() => treadmill.state == ToyState.Equipped, within: 3);
        play.game.Wait(1);
        Assert.Equal(0, play.Loops(Sounds.TreadmillRun));
        Assert.Equal("idle", Move(pet));

        // Each tap on the runner steps the treadmill up, the hum rising with it; the fourth reaches top speed and smokes.
        foreach (var (step, pitch) in new[] { (1, 1.0f), (2, 1.1f), (3, 1.2f), (4, 1.3f) })
        {
            play.game.Tap(play.game.OnScreen(pet));
            play.game.Runtime.MakeCurrent();
            Assert.Equal(step, treadmill.clickCounter);
            // The pitch climbs 0.1 a step from 1.0, so step 3 gives 1.2, compared to three
            // decimals.
            Assert.Equal(pitch, treadmill.treadmillIdle!.Pitch, 3);
            Assert.Equal(1, play.Loops(Sounds.TreadmillRun));
            Assert.Equal(step == 4, treadmill.smokeObj.Alive());
            play.game.Wait(0.5);
        }
        // Smoke alone does not end the ride: half a second after the fourth tap the pet is still
        // on.
        Assert.Equal(ToyState.Equipped, treadmill.state);
        Assert.StartsWith("galopRun", Move(pet));

        play.game.Tap(play.game.OnScreen(pet));
        play.game.Runtime.MakeCurrent();
        // Held in a local so that the later check looks at this very object, whatever the field
        // refers to by then.
        var smoke = treadmill.smokeObj;
        Assert.NotEqual(ToyState.Equipped, treadmill.state);
        Assert.Null(treadmill.animal);
        Assert.Equal(0, play.Loops(Sounds.TreadmillRun));
        var thrownFrom = pet.Transform.Position.x;
        play.game.Wait(0.3);
        play.game.Runtime.MakeCurrent();
        Assert.True(pet.Transform.Position.x < thrownFrom - 1, "the breakdown flings the pet back off the belt");
        play.Until(() => pet.state == AnimalState.Dizzy, within: 1);
        Assert.Equal(Quat.Identity, pet.Transform.Rotation);
        Assert.Equal(ToyState.Empty, treadmill.state);
        play.game.Wait(0.5);
        play.game.Runtime.MakeCurrent();
        // The waits since the tap, 0.3 s, up to 1 s and 0.5 s, put this check 0.8 to 1.8 s after
        // the breakdown.
        Assert.False(smoke.Alive(), "the smoke clears a second after the breakdown");
        Assert.True(treadmill.dropCollider!.Enabled);
        // It lands on the floor and goes its own way.
        play.game.Wait(1);
        play.game.Runtime.MakeCurrent();
        var at = pet.Transform.Position;
        Assert.InRange(at.y - World.GetYFromZ(at.z), -0.3f, 0.3f);
        // The dizziness may or may not have worn off by now, so walking and waiting pass too.
        Assert.True(pet.state is AnimalState.Dizzy or AnimalState.Walking or AnimalState.Waiting, $"the pet is {pet.state}");
    }

    [Fact]
    public void A_walked_on_pet_never_tapped_stands_on_the_still_belt_for_its_time_and_hops_off()
    {
        var treadmill = Treadmill;
        var pet = play.small;
        play.WalkInto(pet, treadmill);
        play.Until(() => treadmill.state == ToyState.Equipped, within: 3);
        // The silence is checked after each frame played, including the one in which the ride
        // ends.
        play.Until(() => treadmill.state != ToyState.Equipped, within: treadmill.timeInToy + 0.5, () =>
            Assert.Equal(0, play.Loops(Sounds.TreadmillRun)));
        Assert.Equal(0, treadmill.clickCounter);
        play.WalksOn(pet, treadmill);
    }

    [Fact]
    public void A_dropped_pet_runs_at_once_cannot_be_swiped_off_early_and_left_alone_steps_off_as_a_belt_round_ends()
    {
        var treadmill = Treadmill;
        var pet = play.tall;
        play.Drop(pet, treadmill);
        play.Until(() => treadmill.state == ToyState.Equipped, within: 3);
        Assert.Equal(1, treadmill.clickCounter);
        Assert.Equal(1, play.Loops(Sounds.TreadmillRun));
        Assert.StartsWith("walkDirectional", Move(pet));
        // Put out of sight, the treadmill falls silent; shown again, it hums on.
        treadmill.Object.SetActive(false);
        // No frame runs between the switch and the count, so the sound has to stop within
        // SetActive itself.
        Assert.Equal(0, play.Loops(Sounds.TreadmillRun));
        treadmill.Object.SetActive(true);
        Assert.Equal(1, play.Loops(Sounds.TreadmillRun));

        play.game.Wait(1);
        play.Swipe(pet);
        play.game.Wait(0.2);
        play.game.Runtime.MakeCurrent();
        Assert.Equal(ToyState.Equipped, treadmill.state);

        play.Until(() => treadmill.state != ToyState.Equipped, within: treadmill.timeInToy + 1);
        // Until stops at the first frame out of Equipped, so this reads the timer just as the ride
        // ends.
        Assert.InRange(treadmill.equipedTimer, 0, 0.01f);
        Assert.Equal(0, play.Loops(Sounds.TreadmillRun));
        play.WalksOn(pet, treadmill);
        Assert.Equal(0, treadmill.clickCounter);
    }
}
