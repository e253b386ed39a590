/*
 * Checks how AnimationState layers, queues, mixes and times animations, judged by the bone
 * rotations, slot pictures and events that come out. A test sets or queues entries on numbered
 * tracks, calls Play to advance time and pose the skeleton, and then reads Body and Head. The
 * expected values rest on a few TestRig animations: turn takes the body from 0 to 90 in one
 * second, nod takes the head from 0 to 40 in one second, and wave gives body -20 and head 20 at
 * the times checked.
 */
namespace Vorpuffs.Engine.Tests;

public class AnimationStateTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a test may add animations to the
    /// data or leave tracks running without touching the next one.
    /// </summary>
    readonly SkeletonData data = TestRig.Make();
    readonly Skeleton skeleton;
    readonly AnimationState state;

    public AnimationStateTests()
    {
        skeleton = new Skeleton(data);
        state = new AnimationState(data);
    }

    /// <summary>
    /// Looks the bone up at each read, so it gives the pose as last applied.
    /// </summary>
    float Body => skeleton.FindBone("body")!.Rotation;
    float Head => skeleton.FindBone("head")!.Rotation;

    [Fact]
    public void A_higher_track_overrides_only_what_it_keys()
    {
        state.SetAnimation(0, "wave", loop: true);
        state.SetAnimation(1, "nod", loop: false);
        state.Play(skeleton, 0.5f);
        Assert.Equal(-20, Body, 2);
        Assert.Equal(20, Head, 1);
        // At 0.5 seconds both animations put the head at 20, which proves little. After 1.5 the
        // nod has ended and holds 40 against the wave's 20, while the body, which nod does not
        // key, stays with the wave.
        state.Play(skeleton, 1);
        Assert.Equal(-20, Body, 2);
        Assert.Equal(40, Head, 2);
    }

    [Fact]
    public void An_animation_under_a_second_name_poses_and_lasts_like_the_first_and_an_unknown_one_is_refused()
    {
        data.AddAnimation("Wave", data.FindAnimation("wave")!);
        state.SetAnimation(0, "Wave", loop: true);
        state.Play(skeleton, 0.5f);
        Assert.Equal(-20, Body, 2);
        Assert.Equal(20, Head, 1);
        Assert.Equal(data.FindAnimation("wave")!.Duration, data.FindAnimation("Wave")!.Duration);
        // The name is free and the animation has the same content, but it comes from another
        // SkeletonData, and that is what gets it refused.
        Assert.Throws<ArgumentException>(() => data.AddAnimation("Other", TestRig.Make().FindAnimation("wave")!));
    }

    [Fact]
    public void Clearing_a_track_leaves_the_pose_it_gave()
    {
        state.SetAnimation(0, "turn", loop: false);
        state.SetAnimation(1, "nod", loop: false);
        state.Play(skeleton, 0.5f);
        Assert.Equal(45, Body, 1);
        Assert.Equal(20, Head, 1);
        // ClearTrack does not fade or reset. With nothing left to key the bones, the next Play
        // leaves them as they were; compare SetEmptyAnimation, which fades a track out.
        state.ClearTrack(1);
        state.ClearTrack(0);
        state.Play(skeleton, 1);
        Assert.Equal(45, Body, 1);
        Assert.Equal(20, Head, 1);
        Assert.Null(state.GetCurrent(0));
    }

    [Fact]
    public void Setting_a_track_drops_its_queue_and_the_replaced_entry_fades_out_without_completing()
    {
        var turn = state.SetAnimation(0, "turn", loop: false);
        var queued = state.AddAnimation(0, "wave", loop: true);
        var events = new List<string>();
        turn.Completed += _ => events.Add("turn completed");
        queued.Started += _ => events.Add("wave started");
        state.Play(skeleton, 0.5f);
        Assert.Equal(45, Body, 1);

        var nod = state.SetAnimation(0, "nod", loop: false);
        Assert.Equal(0.15f, nod.MixDuration, 3);
        // One frame is a ninth of the 0.15 mix, so the body keeps about eight ninths of its 45,
        // near 40.
        state.Play(skeleton, 1 / 60f);
        Assert.InRange(Body, 30, 45);
        // Three seconds are long enough for turn to have finished and wave to have started, had
        // either still been live.
        state.Play(skeleton, 3);

        Assert.Empty(events);
        Assert.False(turn.IsComplete);
        Assert.Same(nod, state.GetCurrent(0));
        // On the bottom track what only the old animation keyed returns to the setup pose.
        Assert.Equal(0, Body, 2);
    }

    [Fact]
    public void A_change_cross_fades_over_the_mix_duration()
    {
        state.SetAnimation(0, "turn", loop: false);
        state.Play(skeleton, 1.5f);
        Assert.Equal(90, Body, 2);
        // The mix duration is set on the new entry before time moves. After 0.25 of 0.5 seconds
        // the body is halfway from 90 to 0.
        state.SetAnimation(0, "still", loop: true).MixDuration = 0.5f;
        state.Play(skeleton, 0.25f);
        Assert.Equal(45, Body, 0);
        state.Play(skeleton, 0.25f);
        Assert.Equal(0, Body, 2);
    }

    [Fact]
    public void A_loop_completes_once_per_round_however_the_time_arrives()
    {
        var entry = state.SetAnimation(0, "turn", loop: true);
        var rounds = 0;
        entry.Completed += _ => rounds++;
        // One long step crosses the ends at 1, 2 and 3 seconds, and Completed must be raised for
        // each, not once per call.
        state.Play(skeleton, 3.5f);
        Assert.Equal(3, rounds);
        Assert.True(entry.IsComplete);
        // Update alone moves time and raises events; the pose follows at Apply. The total of 5.5
        // seconds is halfway through the sixth round, hence 45.
        state.Update(2);
        Assert.Equal(5, rounds);
        state.Apply(skeleton);
        Assert.Equal(45, Body, 1);
    }

    [Fact]
    public void A_queued_entry_with_no_delay_waits_for_the_end_of_the_round()
    {
        state.SetAnimation(0, "turn", loop: true);
        state.Play(skeleton, 0.3f);
        var nod = state.AddAnimation(0, "nod", loop: false);
        var startedAt = -1f;
        var turnTime = 0f;
        // Records the turn's time as it was before the step that started nod, so it can lag by one
        // frame, which rounding to one decimal absorbs.
        nod.Started += _ => startedAt = turnTime;
        for (var t = 0.3f; t < 1.5f; t += 1 / 60f)
        {
            turnTime = t;
            state.Update(1 / 60f);
        }
        Assert.Equal(1, startedAt, 1);
        // It began where the round ended, not where the frame did.
        Assert.Equal(0.5f, nod.TrackTime, 1);
    }

    [Fact]
    public void An_entry_started_part_way_poses_from_there_and_skips_the_events_before()
    {
        var turn = state.SetAnimation(0, "turn", loop: false);
        turn.TrackTime = 0.5f;
        // Without this the turn would fade in over its first frames and the body would fall short
        // of 90 * (0.5 + 1/60) = 46.5.
        turn.MixDuration = 0;
        var steps = state.SetAnimation(1, "steps", loop: false);
        steps.TrackTime = 0.5f;
        var heard = new List<int>();
        steps.EventRaised += (_, e) => heard.Add(e.Int);
        state.Play(skeleton, 1 / 60f);
        Assert.InRange(Body, 45, 47);
        state.Play(skeleton, 0.6f);
        // The first event lies before the starting point of 0.5 and is skipped; the second is
        // passed on the way to about 1.12 seconds.
        Assert.Equal([2], heard);
        Assert.True(turn.IsComplete);
    }

    [Fact]
    public void A_queued_entry_with_a_delay_starts_that_long_after_the_one_before()
    {
        var turn = state.SetAnimation(0, "turn", loop: true);
        var wave = state.AddAnimation(0, "wave", loop: true, delay: 0.4f);
        state.Play(skeleton, 0.35f);
        Assert.Same(turn, state.GetCurrent(0));
        // The total is now 0.45, past the 0.4 delay but short of the turn's end, so an explicit
        // delay cuts into a round instead of waiting for it.
        state.Play(skeleton, 0.1f);
        Assert.Same(wave, state.GetCurrent(0));
        Assert.False(turn.IsComplete);

        // On an empty track the delay counts from now.
        var nod = state.AddAnimation(2, "nod", loop: false, delay: 0.5f);
        state.Play(skeleton, 0.45f);
        Assert.NotSame(nod, state.GetCurrent(2));
        state.Play(skeleton, 0.1f);
        Assert.Same(nod, state.GetCurrent(2));
    }

    [Fact]
    public void Each_entry_keeps_its_own_time_scale()
    {
        var fast = state.SetAnimation(0, "turn", loop: false);
        fast.TimeScale = 2;
        var slow = state.SetAnimation(1, "nod", loop: false);
        slow.TimeScale = 0.5f;
        // The fast entry reaches 0.5 of its second and gives 45; the slow one reaches 0.125, and
        // 40 * 0.125 = 5.
        state.Play(skeleton, 0.25f);
        Assert.Equal(45, Body, 1);
        Assert.Equal(5, Head, 1);
        state.Play(skeleton, 0.3f);
        Assert.True(fast.IsComplete);
        Assert.False(slow.IsComplete);
    }

    [Fact]
    public void Animation_end_stops_or_loops_the_entry_there()
    {
        var entry = state.SetAnimation(0, "turn", loop: true);
        entry.AnimationEnd = 0.5f;
        var rounds = 0;
        entry.Completed += _ => rounds++;
        state.Play(skeleton, 1.25f);
        // With the end at 0.5, 1.25 seconds hold two rounds and 0.25 left over, and 90 * 0.25 =
        // 22.5.
        Assert.Equal(2, rounds);
        Assert.Equal(22.5f, Body, 0);
    }

    [Fact]
    public void A_track_fades_out_to_what_lies_beneath_and_back_in_over_it()
    {
        state.SetAnimation(0, "wave", loop: true);
        state.SetAnimation(1, "nod", loop: false);
        state.Play(skeleton, 1.5f);
        Assert.Equal(40, Head, 2);
        state.SetEmptyAnimation(1, 0.3f);
        // Half of the 0.3 fade has passed, so the head is midway between nod's 40 and the wave's
        // 20 beneath.
        state.Play(skeleton, 0.15f);
        Assert.Equal(30, Head, 0);
        state.Play(skeleton, 0.2f);
        Assert.Equal(20, Head, 2);

        // Cleared, the track fades in again from what lies beneath rather than jumping.
        state.ClearTrack(1);
        state.SetAnimation(1, "nod", loop: false);
        state.Play(skeleton, 1 / 60f);
        // Nod itself is still near 0 here, so a jump would drop the head to about 0.7; fading in
        // keeps it close to the wave's 20.
        Assert.InRange(Head, 15, 20);
        state.Play(skeleton, 0.2f);
        // The fade is over, leaving nod's own value, about 8.7.
        Assert.Equal(40 * (0.2f + 1 / 60f), Head, 0);
    }

    [Fact]
    public void An_entry_started_part_way_poses_from_there_skips_the_events_before_and_ends_sooner()
    {
        var heard = new List<string>();
        state.EventRaised += (_, e) => heard.Add($"{e.Name}{e.Int}");
        var steps = state.SetAnimation(0, "steps", loop: false);
        steps.TrackTime = 0.5f;
        state.Play(skeleton, 0.6f);
        Assert.Equal(["step2"], heard);
        // The 0.6 seconds played would not finish the animation by themselves; the head start
        // brings it to 1.1.
        Assert.True(steps.IsComplete);

        var turn = state.SetAnimation(0, "turn", loop: false);
        turn.MixDuration = 0;
        turn.TrackTime = 0.5f;
        state.Play(skeleton, 0.1f);
        // With no mix the pose is exact: 90 * 0.6 = 54.
        Assert.InRange(Body, 53, 55);
    }

    [Fact]
    public void Events_are_raised_in_order_each_round_and_listeners_may_change_the_track()
    {
        var heard = new List<string>();
        state.EventRaised += (_, e) => heard.Add($"{e.Name}{e.Int}{e.String}");
        var steps = state.SetAnimation(0, "steps", loop: true);
        steps.Completed += _ =>
        {
            heard.Add("round");
            // Replaces the track while its own Completed event is being raised. The two seconds
            // played would cover a second round of steps, but its events must not be heard once
            // the entry is replaced.
            state.SetAnimation(0, "nod", loop: false);
        };
        state.Play(skeleton, 2);
        Assert.Equal(["step1", "step2right", "round"], heard);
        Assert.Equal("nod", state.GetCurrent(0)!.Animation.Name);
    }

    [Fact]
    public void Attachment_keys_swap_pictures_and_an_unknown_animation_is_refused()
    {
        state.SetAnimation(1, "blink", loop: false);
        state.Play(skeleton, 0.25f);
        Assert.Equal("shut", skeleton.FindSlot("eyes")!.AttachmentName);
        // The total is 0.75 seconds, by which time the animation has put the open picture back.
        state.Play(skeleton, 0.5f);
        Assert.Equal("open", skeleton.FindSlot("eyes")!.AttachmentName);
        Assert.Throws<ArgumentException>(() => state.SetAnimation(0, "dance", loop: true));
    }
}
