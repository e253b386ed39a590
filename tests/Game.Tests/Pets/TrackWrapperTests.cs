/*
 * Checks how SkeletonAnimationsController and its track wrappers play, queue, pause, clear and
 * reset animations, using a small rig built in code instead of a real pet. Rig spawns the animator
 * in the opened game, so waiting moves its animations on and the arm bone's rotation can be read
 * as a number. The last test stands apart and needs no game.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class TrackWrapperTests
{
    /// <summary>A rig with one bone that "turn" rotates from 0 to 90 degrees in a second.</summary>
    static SkeletonAnimator Rig(Playtest.Playtest game)
    {
        game.Runtime.MakeCurrent();
        var data = new SkeletonData("test");
        data.AddBone("root");
        data.AddBone("arm", "root");
        // Linear keys make the angle follow the time: half a second gives about 45 degrees, which
        // is why a later test accepts 30 to 60.
        data.AddAnimation("turn").Rotate("arm").Key(0, 0, KeyCurve.Linear).Key(1, 90, KeyCurve.Linear);
        data.AddAnimation("wiggle").Rotate("arm").Key(0, 0).Key(0.5f, 10).Key(1, 0);
        var animator = new SkeletonAnimator { Data = data };
        Objects.Spawn(new SceneObject("Rig").With(animator));
        return animator;
    }

    [Fact]
    public void A_track_is_made_once_and_its_speed_holds_for_every_later_play_but_not_for_queued_entries()
    {
        using var game = PetHome.Open();
        var controller = new SkeletonAnimationsController(Rig(game));
        var track = controller.GetTrackByIndex(0);
        var first = track.track;
        Assert.Same(track, controller.GetTrackByIndex(0));
        Assert.Same(first, track.track);

        // The speed is kept by the wrapper and given to each entry started with PlayAnimation. An
        // entry queued behind it starts with the normal speed of 1.
        track.setTimeScale(0.5f);
        var turn = new SkeletonAni("turn", AnimationTrack.Movement);
        Assert.Equal(0.5f, controller.PlayAnimation(turn, true).TimeScale);
        Assert.Equal(1, controller.AddToPlaySequence(turn, true, 0).TimeScale);

        // Pausing sets only the running entry to 0. The wrapper still remembers 0.5, so the next
        // play is not frozen.
        track.pause();
        Assert.Equal(0, track.track!.TimeScale);
        Assert.Equal(0.5f, controller.PlayAnimation(turn, true).TimeScale);
    }

    [Fact]
    public void A_play_completes_after_one_round_and_an_end_time_shortens_the_round_only_when_above_zero()
    {
        using var game = PetHome.Open();
        var controller = new SkeletonAnimationsController(Rig(game));
        var once = controller.PlayAnimation("turn", 0, false, 0);
        Assert.Equal(1, once.AnimationEnd);
        game.Wait(0.5);
        Assert.False(once.IsComplete);
        game.Wait(0.6);
        Assert.True(once.IsComplete);

        // The animation lasts one second. An end of 0.25 cuts the round to a quarter, while 0 and
        // -1 both leave it at 1.
        Assert.Equal(0.25f, controller.PlayAnimation("turn", 0, true, 0.25f).AnimationEnd);
        Assert.Equal(1, controller.PlayAnimation("turn", 0, true, -1).AnimationEnd);
    }

    [Fact]
    public void Clearing_a_track_keeps_its_pose_and_resetting_it_returns_to_the_setup_pose_at_once()
    {
        using var game = PetHome.Open();
        var rig = Rig(game);
        var controller = new SkeletonAnimationsController(rig);
        var arm = rig.Skeleton.FindBone("arm")!;
        controller.PlayAnimation("turn", 0, false, 0);
        game.Wait(0.5);
        game.Runtime.MakeCurrent();
        var posed = arm.Rotation;
        Assert.InRange(posed, 30, 60);

        controller.ClearTrack(controller.GetTrackByIndex(0));
        // The extra wait matters: a track still playing would turn the arm on by about 18 degrees,
        // so an unchanged angle shows that it has stopped.
        game.Wait(0.2);
        Assert.Equal(posed, arm.Rotation, 3);

        game.Runtime.MakeCurrent();
        controller.ResetTrack(controller.GetTrackByIndex(0));
        // No frame is run between the reset and this check, so ResetTrack itself must put the bone
        // back.
        Assert.Equal(0, arm.Rotation, 3);
    }

    [Fact]
    public void The_base_list_builds_no_controller()
    {
        Assert.Null(new AnimationListBase().Init());
    }
}
