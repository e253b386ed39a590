/*
 * Checks how FrameAnimator plays clips on a small tree of scene objects: keyed values, looping,
 * named events, transitions between states and blending. Each test builds the clips, adds the
 * animator as a component, puts the object in the scene and then lets game time pass. The times
 * are chosen to fall between events or ends of rounds, so changing one means working out the
 * expected events again.
 */
namespace Vorpuffs.Engine.Tests;

public class FrameAnimatorTests
{
    /// <summary>
    /// Receives clip events. The animator finds these private methods by the names given to Event,
    /// so renaming one breaks the clips that name it.
    /// </summary>
    sealed class Ears : Component
    {
        public readonly List<string> heard = [];

        void Flap(object? side) => heard.Add($"flap {side}");
        void Settle() => heard.Add("settle");
    }

    [Fact]
    public void States_move_named_children_loop_and_send_their_events_to_the_object()
    {
        using var game = new TestGame();
        var pet = new SceneObject("Pet");
        var ear = new SceneObject("Ear");
        var tip = new SceneObject("Tip");
        tip.Transform.SetParent(ear.Transform);
        ear.Transform.SetParent(pet.Transform);
        var ears = pet.Add(new Ears());
        // A path is relative to the object that holds the animator: "Ear/Tip" is the grandchild
        // and an empty path is the object itself.
        var wiggle = new FrameClip { Loop = true }
            .Key("Ear/Tip", FrameProperty.Angle, Curve.Linear(0, 0, 1, 30))
            .Key("", FrameProperty.ScaleY, (0, 1), (0.5f, 1.2f), (1, 1))
            .Event(0.25f, "Flap", "left")
            .Event(0.75f, "Flap", "right");
        var rest = new FrameClip()
            .Key("Ear", FrameProperty.Y, Curve.Linear(0, 0, 0.5f, -0.3f))
            .Event(0.5f, "Settle");
        var animator = pet.Add(new FrameAnimator { DefaultState = "wiggle" }.State("wiggle", wiggle).State("rest", rest));
        game.Scene.Add(pet);

        game.Seconds(0.5f);
        Assert.True(animator.IsInState("wiggle"));
        Assert.Equal(15, tip.Transform.LocalAngle, 0);
        Assert.Equal(1.2f, pet.Transform.LocalScale.y, 2);
        Assert.Equal(0.5f, animator.NormalizedTime, 1);
        // Two seconds have now passed, which is two rounds of a one-second loop, each with flaps
        // at 0.25 and 0.75.
        game.Seconds(1.5f);
        Assert.Equal(["flap left", "flap right", "flap left", "flap right"], ears.heard);

        animator.Play("rest");
        // The clip is half a second long and does not loop, so long afterwards it still holds its
        // last pose and has sent its closing event once.
        game.Seconds(2);
        Assert.Equal("rest", animator.CurrentState);
        Assert.Equal(-0.3f, ear.Transform.LocalPosition.y, 3);
        Assert.True(animator.NormalizedTime >= 1);
        Assert.Equal("settle", ears.heard[^1]);
        Assert.Single(ears.heard, "settle");
        Assert.Throws<ArgumentException>(() => animator.Play("dance"));
    }

    [Fact]
    public void Playing_the_current_state_again_carries_on_unless_asked_to_restart()
    {
        using var game = new TestGame();
        var pet = new SceneObject("Pet");
        var animator = pet.Add(new FrameAnimator().State("hop", new FrameClip().Key("", FrameProperty.Y, Curve.Linear(0, 0, 1, 1))));
        game.Scene.Add(pet);
        animator.Play("hop");
        game.Seconds(0.5f);
        animator.Play("hop");
        Assert.Equal(0.5f, animator.StateTime, 1);
        // The first pose is applied inside Play, as no frame runs before the check.
        animator.Play("hop", restart: true);
        Assert.Equal(0, pet.Transform.LocalPosition.y);
    }

    [Fact]
    public void A_round_that_ends_while_its_parameter_holds_a_value_leads_on_to_the_next_state_and_that_one_back()
    {
        using var game = new TestGame();
        var pet = new SceneObject("Pet");
        var ears = pet.Add(new Ears());
        var roll = new FrameClip { Loop = true }
            .Key("", FrameProperty.X, (0, 0), (0.5f, -1), (1, 0))
            .Event(0, "Flap", "roll");
        var hop = new FrameClip()
            .Key("", FrameProperty.Y, (0, 0), (0.25f, 1), (0.5f, 0))
            .Event(0.5f, "Settle");
        // The way out of roll needs trick to be 1 when a round ends, while the way back from hop
        // has no condition.
        var animator = pet.Add(new FrameAnimator { DefaultState = "roll" }
            .State("roll", roll).State("hop", hop)
            .Transition("roll", "hop", "trick", 1)
            .Transition("hop", "roll"));
        game.Scene.Add(pet);

        game.Seconds(1.5f);
        Assert.Equal(["flap roll", "flap roll"], ears.heard);
        animator.SetInteger("trick", 1);
        game.Seconds(0.4f);
        // The round under way plays out first.
        Assert.True(animator.IsInState("roll"));
        // At 2.1 seconds the round that ended at 2 has led on to hop. Roll's event at time 0 did
        // not sound a third time, so the change comes before a new round begins.
        game.Seconds(0.2f);
        Assert.True(animator.IsInState("hop"));
        Assert.Equal(0, pet.Transform.LocalPosition.x, 2);
        Assert.Equal(["flap roll", "flap roll"], ears.heard);

        // With trick left at 1, the next round of roll would lead to hop again. Hop runs from 2 to
        // 2.5 seconds, so by 2.6 it has settled and roll has begun anew.
        animator.SetInteger("trick", 0);
        game.Seconds(0.5f);
        Assert.True(animator.IsInState("roll"));
        Assert.Equal(["flap roll", "flap roll", "settle", "flap roll"], ears.heard);
        Assert.Equal(0, animator.GetInteger("unset"));
    }

    [Fact]
    public void With_a_blend_a_new_state_takes_over_from_where_the_last_one_left_its_transforms()
    {
        using var game = new TestGame();
        var pet = new SceneObject("Pet");
        var animator = pet.Add(new FrameAnimator { DefaultState = "left", BlendTime = 0.2f }
            .State("left", new FrameClip().Key("", FrameProperty.X, (0, -1)))
            .State("right", new FrameClip().Key("", FrameProperty.X, (0, 1))));
        game.Scene.Add(pet);
        game.Seconds(0.5f);
        Assert.Equal(-1, pet.Transform.LocalPosition.x, 3);

        animator.Play("right");
        Assert.Equal(-1, pet.Transform.LocalPosition.x, 3);
        game.Seconds(0.1f);
        // Halfway through the 0.2 second blend the value is near the middle of -1 and 1, and the
        // wide range allows for easing and frame steps.
        Assert.InRange(pet.Transform.LocalPosition.x, -0.5f, 0.5f);
        game.Seconds(0.15f);
        Assert.Equal(1, pet.Transform.LocalPosition.x, 3);
    }
}
