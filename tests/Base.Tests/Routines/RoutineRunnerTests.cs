/*
 * Drives two pieces of frame-by-frame machinery and compares the order of their effects with an
 * expected list. The routine tests build a TestGame first, then hand work to
 * RoutineManager.Instance or start it on a host, and step the runtime so that each assertion
 * belongs to a known frame or time. The LiteSM tests need no game, since they call Update with
 * time steps of their own.
 */
namespace NUVAK.Tests;

public class RoutineRunnerTests
{
    /// <summary>
    /// Frame 1 takes the head of each queue in the order the queues were first named: one1, a, b.
    /// In frames 2 and 3 only "one" has work left, so it alone adds one2 and one3.
    /// </summary>
    [Fact]
    public void A_named_queue_advances_one_action_a_frame_and_queues_advance_side_by_side()
    {
        using var game = new TestGame();
        var runs = new List<string>();
        var manager = RoutineManager.Instance;
        foreach (var i in new[] { 1, 2, 3 }) manager.QueueAction("one", () => runs.Add("one" + i));
        foreach (var name in new[] { "a", "b" }) manager.QueueAction(name, () => runs.Add(name));
        game.Frames(1);
        Assert.Equal(["one1", "a", "b"], runs);
        game.Frames(2);
        Assert.Equal(["one1", "a", "b", "one2", "one3"], runs);
        Assert.NotNull(manager.m_Hoster.mInvokeAction);
    }

    /// <summary>
    /// The named action is queued first and still runs last, so the kind of work sets the order,
    /// not the time of the call. The nested action is added while immediate work is running and
    /// does not wait for the next frame.
    /// </summary>
    [Fact]
    public void Immediate_work_and_what_it_adds_runs_in_one_frame_before_the_named_queues()
    {
        using var game = new TestGame();
        var runs = new List<string>();
        var manager = RoutineManager.Instance;
        manager.QueueAction("named", () => runs.Add("named"));
        manager.ImmediateAction(() =>
        {
            runs.Add("first");
            manager.ImmediateAction(() => runs.Add("second"));
        });
        game.Frames(1);
        Assert.Equal(["first", "second", "named"], runs);
    }

    [Fact]
    public void A_cleared_queue_runs_nothing_and_is_used_again()
    {
        using var game = new TestGame();
        var runs = 0;
        var manager = RoutineManager.Instance;
        for (var i = 0; i < 5; i++) manager.QueueAction("q", () => runs++);
        manager.ClearQueue("q");
        manager.ClearQueue("");
        manager.ClearQueue("never made");
        // Six frames outlast the five cleared actions, so any that survived would show. The later
        // action adds 10 rather than 1, so a total of 10 also proves that no old one ran beside
        // it.
        game.Frames(6);
        Assert.Equal(0, runs);
        manager.QueueAction("q", () => runs += 10);
        game.Frames(1);
        Assert.Equal(10, runs);
    }

    /// <summary>
    /// The throw in "a" stops the walk before "b" is reached. That "b" runs in the next frame shows
    /// the failed action has left its queue: a retry would throw again and block "b" once more.
    /// </summary>
    [Fact]
    public void A_failing_action_ends_the_frames_walk_and_the_rest_runs_later()
    {
        using var game = new TestGame();
        var runs = new List<string>();
        var manager = RoutineManager.Instance;
        manager.QueueAction("a", () => throw new InvalidOperationException("broken on purpose"));
        manager.QueueAction("b", () => runs.Add("b"));
        game.Frames(1);
        Assert.Empty(runs);
        game.Frames(1);
        Assert.Equal(["b"], runs);
    }

    [Fact]
    public void The_runner_survives_a_scene_load_and_runs_routines_started_through_the_manager()
    {
        using var game = new TestGame(new SceneDefinition("One", _ => { }), new SceneDefinition("Two", _ => { }));
        var manager = RoutineManager.Instance;
        var frames = new List<long>();
        // Actions handed over together run in consecutive frames, and the scene load requested
        // before the first of those frames does not lose them.
        manager.DoAction([() => frames.Add(Time.FrameCount), () => frames.Add(Time.FrameCount)]);
        game.runtime.Scenes.Load("Two");
        game.Frames(3);
        Assert.Equal(2, frames.Count);
        Assert.Equal(frames[0] + 1, frames[1]);
        Assert.NotNull(Objects.Find(nameof(RoutineRunner)));
    }

    [Fact]
    public void The_ready_made_routines_keep_their_timing()
    {
        using var game = new TestGame();
        var host = RoutineManager.Instance.m_Hoster;

        var asked = new List<long>();
        // Returning false ends the routine, so the list holds a single frame number, the one after
        // the start.
        host.StartRoutine(RoutineRunner.EveryFrameDoOneAction(() => { asked.Add(Time.FrameCount); return false; }));
        var started = Time.FrameCount;
        var intervals = new List<float>();
        // Also ended by its first false, here after one interval of 0.5 seconds; the range checked
        // below leaves room for time that moves in whole frames.
        host.StartRoutine(RoutineRunner.InfiniteDoOneAction(() => { intervals.Add(Time.SinceStart); return false; }, 0.5f));
        var begun = Time.SinceStart;
        var delayed = host.StartRoutine(RoutineRunner.ActionOneByOneWithDelay([() => { }, () => { }], 1));
        game.Seconds(1.9f);
        // Two actions with a delay of 1 second each take 2 seconds, so the routine is still going
        // at 1.9 and over at 2.1.
        Assert.False(delayed.IsDone);
        game.Seconds(0.2f);
        Assert.True(delayed.IsDone);
        Assert.Equal([started + 1], asked);
        Assert.Single(intervals);
        Assert.InRange(intervals[0] - begun, 0.49f, 0.55f);
    }

    [Fact]
    public void Loading_an_address_that_cannot_be_reached_still_hands_on_the_request_with_its_error()
    {
        using var game = new TestGame();
        // Stays null until the callback is called, so a value here proves that a failed request is
        // handed over too.
        WebRequest? got = null;
        game.RunToEnd(RoutineRunner.WWWLoader("http://127.0.0.1:9/nothing", r => got = r));
        Assert.NotNull(got);
        Assert.NotNull(got.Error);
    }
}

public class LiteSMTests
{
    /// <summary>
    /// An update that changes the state only exits and enters; ticking begins with the update after
    /// it.
    /// </summary>
    [Fact]
    public void A_request_is_taken_by_the_next_update_which_exits_the_old_state_and_enters_the_new()
    {
        var log = new List<string>();
        var machine = new LiteSM();
        machine.Add("Idle", s => log.Add("enter Idle"), s => log.Add("tick Idle " + s.LoopTimes), s => log.Add("exit Idle"));
        var walk = machine.Add("Walk", s => log.Add("enter Walk from " + s.LastState), null, s => log.Add("exit Walk"));
        Assert.Throws<ArgumentException>(() => machine.Add("Walk", new LiteState()));
        Assert.Same(machine, walk.Performer);

        machine.NextState = "Idle";
        machine.Update(0.1f);
        machine.Update(0.1f);
        machine.Update(0.25f);
        // The first 0.1 went on entering Idle, so TickTime is 0.1 + 0.25 and not 0.45.
        Assert.Equal(0.35f, machine.CurrentState!.TickTime, 4);
        // The later request replaces the earlier one, and asking for the running state neither
        // exits nor re-enters it, so the next update is simply tick 3.
        machine.NextState = "Walk";
        machine.NextState = "Idle";
        machine.Update(0.1f);
        // A locked machine goes on ticking its present state, which gives tick 4, and does not
        // move to Walk.
        machine.StateLocked = true;
        machine.NextState = "Walk";
        machine.Update(0.1f);
        machine.StateLocked = false;
        machine.NextState = "Walk";
        machine.Update(0.1f);
        Assert.Equal(0, walk.TickTime);
        // NoState acts at once, without an Update: Walk is exited and CurrentState is already
        // null.
        machine.NextState = LiteSM.NoState;
        Assert.Null(machine.CurrentState);

        Assert.Equal(["enter Idle", "tick Idle 1", "tick Idle 2", "tick Idle 3", "tick Idle 4",
            "exit Idle", "enter Walk from Idle", "exit Walk"], log);
    }

    [Fact]
    public void Parameters_answer_what_was_set_or_the_given_default()
    {
        var machine = new LiteSM();
        Assert.Equal(3, machine.SetInt("n", 3));
        Assert.Equal(3, machine.GetInt("n"));
        Assert.Equal(7, machine.GetInt("missing", 7));
        Assert.Equal(Vec3.Zero, machine.GetVector3("missing"));
        Assert.Null(machine.GetGameObject("missing"));
        Assert.Equal("x", machine.GetString("missing", "x"));
    }
}
