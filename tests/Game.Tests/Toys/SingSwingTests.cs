using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The microphone and the swing of their workshop, played by dropping its pets on them and swiping, as a player
/// would.</summary>
public class SingSwingTests : TwoPetWorkshopTest
{
    public SingSwingTests() : base("SingSwingWorkshop") { }

    void Drop(AnimalBehaviour pet, ToyBase toy)
    {
        game.Drag(game.OnScreen(pet), Screen(toy.Transform.Position + new Vec3(0, 1.4f, 0)), 0.5);
        Until(() => toy.state == ToyState.Equipped, within: 2);
        Assert.Same(pet, toy.animal);
    }

    /// <summary>A quick flick across the pet, which ends its ride.</summary>
    void SwipeOff(AnimalBehaviour pet) => game.Drag(game.OnScreen(pet), game.OnScreen(pet) + new Vec2(400, 60), 0.1);

    bool Singing
    {
        get
        {
            game.Runtime.MakeCurrent();
            return SoundController.instance!.loopingSounds.Any(s => s.identifier == nameof(Sounds.AnimalSinging) && s.src.IsPlaying);
        }
    }

    /// <summary>Lets the pet hop down and get back on its feet, then checks it stands upright on the floor, free of the
    /// toy, and that no loop is left sounding.</summary>
    void WalksOn(AnimalBehaviour pet, ToyBase toy)
    {
        Until(() => pet.state is not (AnimalState.InToy or AnimalState.MidAir or AnimalState.GetBackUp), within: 6);
        var at = pet.Transform.Position;
        Assert.InRange(at.y - World.GetYFromZ(at.z), -0.3f, 0.3f);
        Assert.Null(toy.animal);
        game.Frames();
        game.Runtime.MakeCurrent();
        Assert.Equal(ToyState.Empty, toy.state);
        Assert.True(toy.dropCollider!.Enabled);
        Assert.DoesNotContain(SoundController.instance!.loopingSounds, s => s.src.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pet_on_the_microphone_sings_while_notes_rise_and_falls_silent_the_moment_it_leaves(bool swipedOff)
    {
        var mic = Toy<ToyMicrophone>("Microphone");
        Drop(small, mic);
        Assert.True(Singing);
        Assert.True(mic.particles!.IsEmitting);
        Assert.Equal("active", mic.animList!.TrackMovement.track!.Animation.Name);

        if (swipedOff)
        {
            SwipeOff(small);
            game.Runtime.MakeCurrent();
            Assert.Equal(ToyState.Removing, mic.state);
        }
        else
        {
            game.Wait(mic.timeInToy - 1);
            Assert.True(Singing);
            Until(() => mic.state != ToyState.Equipped, within: 1.5);
        }
        Assert.False(Singing);
        Assert.False(mic.particles.IsEmitting);
        Assert.Equal("idle", mic.animList.TrackMovement.track!.Animation.Name);
        WalksOn(small, mic);
    }

    [Fact]
    public void The_ridden_swing_swings_on_its_hinge_creaks_only_passing_its_sides_and_lets_its_rider_out()
    {
        var swing = Toy<ToySwing>("Swing");
        var seat = swing.swingSeat!.Transform;
        var hinge = seat.Position;
        Drop(tall, swing);

        // Frame by frame: the seat's angle, and which creaks sounded in that frame.
        var angles = new Dictionary<long, float>();
        void Note() => angles[game.Runtime.Time.FrameCount] = Maths.DeltaAngle(0, seat.Rotation.ZDegrees);
        Until(() => swing.state != ToyState.Equipped, within: swing.timeInToy + 0.5, () =>
        {
            Note();
            Assert.True(Vec3.Distance(swing.toySnapPosition!.Position, tall.Transform.Position) < 0.01f, "the rider left its seat");
        });
        Assert.True(Vec2.Distance(hinge.XY, seat.Position.XY) < 0.05f, "the hinge drifted");
        Assert.InRange(angles.Values.Max(), 20, 60);
        Assert.InRange(angles.Values.Min(), -60, -20);

        var creaks = game.Events.Where(e => e.kind == "sound" && e.detail.Contains("ToySwing")).ToList();
        Assert.Contains(creaks, e => e.detail.Contains(nameof(Sounds.ToySwingLeft)));
        Assert.Contains(creaks, e => e.detail.Contains(nameof(Sounds.ToySwingRight)));
        // The left side is where the seat swings to as it turns clockwise.
        var whileRidden = creaks.Where(e => angles.ContainsKey(e.frame)).ToList();
        Assert.NotEmpty(whileRidden);
        foreach (var creak in whileRidden)
        {
            var side = creak.detail.Contains(nameof(Sounds.ToySwingLeft)) ? -1 : 1;
            Assert.InRange(angles[creak.frame] * side, 6, 18);
        }
        WalksOn(tall, swing);
    }

    [Fact]
    public void A_swipe_on_the_ridden_swing_pushes_it_and_starts_the_ride_time_again()
    {
        var swing = Toy<ToySwing>("Swing");
        Drop(small, swing);
        game.Wait(2);
        game.Runtime.MakeCurrent();
        var before = swing.equipedTimer;
        var turning = swing.rb!.AngularVelocity;

        // On the end of the top bar, out of the rider's reach: a swipe on the rider would bring it down instead.
        var bar = swing.Transform.Position + new Vec3(1.9f, 3.5f, 0);
        game.Drag(Screen(bar), Screen(bar + new Vec3(2.5f, 0, 0)), 0.1);
        game.Runtime.MakeCurrent();
        Assert.Equal(ToyState.Equipped, swing.state);
        Assert.True(swing.equipedTimer < before - 1, $"ride time {swing.equipedTimer} s after {before} s");
        // Pushed to the right at the seat, it turns the other way round from the clock, harder than gravity alone would.
        Assert.True(swing.rb.AngularVelocity - turning > 50, $"turning at {swing.rb.AngularVelocity} after {turning} degrees a second");

        Until(() => swing.state != ToyState.Equipped, within: swing.timeInToy + 0.5);
        WalksOn(small, swing);
    }

    [Fact]
    public void A_ridden_swing_never_swells_under_a_pet_carried_over_it_and_a_free_one_swells_under_a_finger()
    {
        var swing = Toy<ToySwing>("Swing");
        var hover = swing.hoverFeedback!;
        var input = game.Runtime.Input;
        var over = Screen(swing.Transform.Position + new Vec3(0, 1.4f, 0));
        Drop(tall, swing);

        // The other pet is carried over the ridden swing, held there a moment, and carried back to be let go.
        var from = game.OnScreen(small);
        var swelled = false;
        var finger = from;
        void MoveTo(Vec2 to, int frames)
        {
            var at = finger;
            finger = to;
            for (var i = 1; i <= frames; i++)
            {
                input.PointerMove(0, Vec2.Lerp(at, to, (float)i / frames));
                game.Frames();
                game.Runtime.MakeCurrent();
                swelled |= hover.hovering;
            }
        }
        input.PointerMove(0, from);
        input.PointerDown(0, from);
        game.Frames();
        MoveTo(over, 30);
        MoveTo(over, 20);
        Assert.Equal(AnimalState.Dragging, small.state);
        MoveTo(from, 30);
        input.PointerUp(0, from);
        game.Frames();
        game.Runtime.MakeCurrent();
        Assert.False(swelled, "the ridden swing swelled under the carried pet");

        Until(() => swing.state != ToyState.Equipped, within: swing.timeInToy + 0.5);
        WalksOn(tall, swing);

        // Free again, it swells while a finger rests on it and settles once the finger lifts.
        input.PointerMove(0, over);
        input.PointerDown(0, over);
        game.Frames(15);
        game.Runtime.MakeCurrent();
        Assert.True(hover.hovering);
        Assert.True(hover.smoothScale > 0.5f, $"swelled only to {hover.smoothScale}");
        input.PointerUp(0, over);
        game.Frames(30);
        game.Runtime.MakeCurrent();
        Assert.False(hover.hovering);
        Assert.True(hover.smoothScale < 0.1f, $"still swollen to {hover.smoothScale}");
    }
}
