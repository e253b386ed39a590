/*
 * Runs whole games through TestGame, by frames or by seconds, and checks when the runtime calls
 * components, routines, tweens, scene loads, physics and drawing. Components write to a list that
 * the test shares with them, so the order of its entries is what gets compared. Destruction and
 * scene loads are only requested by their calls and happen as frames run, so a test must step the
 * game before it looks at the result. Objects, Tweens, Time and Chance are static and act on the
 * game running at the time, which is why a test makes its own game before using them.
 */
using System.Collections;

namespace Vorpuffs.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void Waking_and_enabling_happen_inside_the_add_and_start_waits_for_the_first_frame()
    {
        using var game = new TestGame();
        var log = new List<string>();
        var obj = new SceneObject("Pet");
        obj.Add(new Journal { log = log, label = "a" });
        // Adding a component to an object outside any scene calls nothing yet; joining the scene
        // does.
        Assert.Empty(log);
        game.Scene.Add(obj);
        Assert.Equal(["a.wake", "a.enable"], log);
        game.Frames();
        Assert.Equal(["a.wake", "a.enable", "a.start", "a.frame"], log);
    }

    [Fact]
    public void A_scene_wakes_everything_before_it_starts_anything()
    {
        var log = new List<string>();
        using var game = new TestGame(new SceneDefinition("Room", s =>
        {
            foreach (var label in new[] { "a", "b" })
            {
                var o = new SceneObject(label);
                o.Add(new Journal { log = log, label = label });
                s.Add(o);
            }
        }));
        game.Frames();
        // Waking and enabling go object by object, so a is enabled before b wakes. Starts wait
        // until both are awake, which lets a start rely on any object of its scene, and frame
        // steps come after both starts.
        Assert.Equal(["a.wake", "a.enable", "b.wake", "b.enable", "a.start", "b.start", "a.frame", "b.frame"], log);
    }

    [Fact]
    public void Start_waits_while_inactive_and_inactive_objects_get_no_steps()
    {
        using var game = new TestGame();
        var log = new List<string>();
        var obj = new SceneObject("Egg");
        obj.Add(new Journal { log = log, label = "e" });
        // Switched off before it joins the scene, the object isn't even woken; its first
        // activation does that.
        obj.SetActive(false);
        game.Scene.Add(obj);
        game.Frames(2);
        Assert.Empty(log);
        obj.SetActive(true);
        game.Frames();
        Assert.Equal(["e.wake", "e.enable", "e.start", "e.frame"], log);
        obj.SetActive(false);
        game.Frames();
        Assert.Equal("e.disable", log[^1]);
    }

    [Fact]
    public void Switching_an_object_or_a_component_off_and_on_within_one_frame_leaves_one_step_a_frame()
    {
        using var game = new TestGame();
        var log = new List<string>();
        var obj = new SceneObject("Egg");
        var journal = obj.Add(new Journal { log = log, label = "e" });
        game.Scene.Add(obj);
        game.Frames();
        obj.SetActive(false);
        obj.SetActive(true);
        journal.Enabled = false;
        journal.Enabled = true;
        // Drops the entries made by the switching itself. A component registered twice would then
        // log four frame entries in two frames instead of two.
        log.Clear();
        game.Frames(2);
        Assert.Equal(["e.frame", "e.frame"], log);
    }

    [Fact]
    public void A_destroyed_object_stays_alive_until_the_end_of_the_frame_then_tests_as_gone()
    {
        using var game = new TestGame();
        var log = new List<string>();
        var obj = game.Scene.Add(new SceneObject("Trash"));
        var child = new SceneObject("Peel");
        child.Add(new Journal { log = log, label = "c" });
        child.Transform.SetParent(obj.Transform);
        game.Frames();
        Objects.Destroy(obj);
        // Destroy only marks the object, so code later in the same frame can still use it. The
        // next frame's end removes it together with its children.
        Assert.True(obj.Alive());
        game.Frames();
        Assert.False(obj.Alive());
        Assert.False(child.Alive());
        Assert.Equal(["c.disable", "c.destroy"], log.TakeLast(2));
        Assert.Null(game.Scene.Find("Trash"));
    }

    [Fact]
    public void Quitting_runs_quit_callbacks_then_destruction()
    {
        var game = new TestGame();
        var log = new List<string>();
        game.Scene.Add(new SceneObject("World")).Add(new Journal { log = log, label = "w" });
        game.Frames();
        log.Clear();
        game.runtime.Stop();
        // Stop calls the quit callback while the component is still enabled, and only then takes
        // it down in the usual order of disable and destroy.
        Assert.Equal(["w.quit", "w.disable", "w.destroy"], log);
        game.Dispose();
    }

    [Fact]
    public void An_exception_in_a_callback_ends_only_that_callback()
    {
        using var game = new TestGame();
        var log = new List<string>();
        // Bad joins first, so its exception comes before Good's step in the same frame. Two
        // entries from Good show that neither the rest of that frame nor the next one is lost.
        game.Scene.Add(new SceneObject("Bad")).Add(new Throwing());
        game.Scene.Add(new SceneObject("Good")).Add(new Journal { log = log, label = "g" });
        game.Frames(2);
        Assert.Equal(2, log.Count(l => l == "g.frame"));
    }

    [Fact]
    public void Kept_objects_outlive_scene_loads_and_the_rest_are_destroyed()
    {
        using var game = new TestGame(new SceneDefinition("A", s => s.Add(new SceneObject("Chair"))),
            new SceneDefinition("B", s => s.Add(new SceneObject("Bed"))));
        var boot = game.Scene.Add(new SceneObject("Boot"));
        Objects.Keep(boot);
        var chair = game.Scene.Find("Chair")!;
        // The scene is registered as "B", so this also checks that names match in any letter case.
        // The load happens during the next frame.
        game.runtime.Scenes.Load("b");
        game.Frames();
        Assert.False(chair.Alive());
        Assert.True(boot.Alive());
        Assert.NotNull(Objects.Find("Bed"));
        Assert.Same(boot, Objects.Find("Boot"));
    }

    [Fact]
    public void A_background_load_holds_at_ninety_percent_until_allowed()
    {
        using var game = new TestGame(new SceneDefinition("A", _ => { }), new SceneDefinition("B", s => s.Add(new SceneObject("Bed"))));
        var load = game.runtime.Scenes.LoadAsync(1);
        // Set before any frame runs, or the load could finish before it is held.
        load.AllowActivation = false;
        game.Frames(3);
        // Progress stays at exactly 0.9 however many frames pass, and nothing of the new scene can
        // be found until activation is allowed.
        Assert.Equal(0.9f, load.Progress);
        Assert.Null(Objects.Find("Bed"));
        load.AllowActivation = true;
        game.Frames();
        Assert.True(load.IsDone);
        Assert.NotNull(Objects.Find("Bed"));
    }

    [Fact]
    public void A_template_builds_a_fresh_tree_each_time_placed_where_asked_and_awake_at_once()
    {
        using var game = new TestGame();
        var log = new List<string>();
        // The function runs at each spawn, so every egg gets its own Journal and Shell; a tree
        // built outside it would be shared between eggs.
        var egg = new Template("Egg", () => Building.Node("Egg", new Journal { log = log, label = "egg" }, Building.Node("Shell")));
        var first = Objects.Spawn(egg, new Vec3(1, 2));
        var nest = game.Scene.Add(new SceneObject("Nest").At(5, 0));
        var second = Objects.Spawn(egg, new Vec3(1, 0), nest.Transform);
        Assert.Equal(["egg.wake", "egg.enable", "egg.wake", "egg.enable"], log);
        Assert.NotSame(first.Transform.Find("Shell"), second.Transform.Find("Shell"));
        // With a parent the position given is local to it, so the second egg stands at 5 + 1 = 6.
        Assert.Equal((new Vec3(1, 2), new Vec3(6, 0)), (first.Transform.Position, second.Transform.Position));
        Assert.Same(game.Scene, second.Scene);
    }

    [Fact]
    public void A_tag_finds_an_object_without_components_and_a_message_reaches_each_component_that_answers()
    {
        using var game = new TestGame();
        var heard = new List<string>();
        var pet = game.Scene.Add(Building.Node("Pet", new Listener { heard = heard, label = "a" },
            new Listener { heard = heard, label = "b" }, Building.Node("Bowl").Tagged("Food")));
        // Bowl has a tag but no component of its own, so the search can't depend on components.
        Assert.Same(pet.Transform.Children[0].Object, Objects.FindWithTag("Food"));
        // Both listeners answer, in the order they were added. The result tells whether any
        // component had a method of that name.
        Assert.True(pet.SendMessage("Feed", 3));
        Assert.False(pet.SendMessage("Sing"));
        Assert.Equal(["a ate 3", "b ate 3"], heard);
    }

    [Fact]
    public void Starts_run_in_activation_order_and_an_object_made_in_a_start_starts_before_its_first_frame()
    {
        using var game = new TestGame();
        var log = new List<string>();
        var late = new SceneObject("Late").Inactive();
        late.Add(new Journal { log = log, label = "late" });
        game.Scene.Add(late);
        game.Scene.Add(new SceneObject("Early")).Add(new Journal { log = log, label = "early" });
        // Late joined the scene before Early but becomes active after it, so it starts second.
        late.SetActive(true);
        game.Scene.Add(new SceneObject("Maker")).Add(new MakesOnStart { log = log });
        game.Frames();
        // Made is spawned during Maker's start, yet its own start still comes ahead of all the
        // frame steps, so no object gets a step before it has started.
        Assert.Equal(["early.start", "late.start", "made.start", "early.frame", "late.frame", "made.frame"],
            log.Where(l => l.EndsWith(".start") || l.EndsWith(".frame")));
    }

    sealed class MakesOnStart : Component
    {
        public required List<string> log;

        protected override void OnStart() => Objects.Spawn(new SceneObject("Made")).Add(new Journal { log = log, label = "made" });
    }

    /// <summary>
    /// The holder lives as long as the test class, but its value belongs to the running game: scene
    /// loads keep it, and a new game finds it null.
    /// </summary>
    static readonly GameStatic<List<string>> visits = new();

    [Fact]
    public void A_game_static_outlives_scene_loads_and_a_new_game_starts_without_it()
    {
        using (var game = new TestGame(new SceneDefinition("A", _ => { }), new SceneDefinition("B", _ => { })))
        {
            visits.GetOrMake(() => []).Add("A");
            game.runtime.Scenes.Load("B");
            game.Frames();
            visits.GetOrMake(() => []).Add("B");
            Assert.Equal(["A", "B"], visits.Value);
        }
        using var next = new TestGame();
        Assert.Null(visits.Value);
    }

    [Fact]
    public void Scenes_load_by_index_join_by_adding_and_unloading_one_takes_only_its_objects()
    {
        using var game = new TestGame(new SceneDefinition("Hall", s => s.Add(new SceneObject("Chair"))),
            new SceneDefinition("Room", s => s.Add(new SceneObject("Bed"))),
            new SceneDefinition("Lamp", s => s.Add(new SceneObject("Lamp"))));
        var scenes = game.runtime.Scenes;
        scenes.Load(1);
        game.Frames();
        Assert.Null(Objects.Find("Chair"));
        Assert.Equal("Room", scenes.Active.Name);
        // An additive load leaves Room loaded and active, so the rug spawned below lands in Room
        // and not in the newer Lamp scene.
        scenes.LoadAdditive("LAMP");
        game.Frames();
        Assert.NotNull(Objects.Find("Bed"));
        var lamp = Objects.Find("Lamp")!;
        Assert.Equal("Room", scenes.Active.Name);
        Assert.Same(scenes.Active, Objects.Spawn(new SceneObject("Rug")).Scene);
        // Lamp leaves with its scene during the next frame, while Room and its bed stay.
        scenes.Unload(lamp.Scene!);
        game.Frames();
        Assert.False(lamp.Alive());
        Assert.NotNull(Objects.Find("Bed"));
        Assert.Equal(["Room"], scenes.Loaded.Select(l => l.Name));
    }

    sealed class Listener : Component
    {
        public required List<string> heard;
        public required string label;

        /// <summary>
        /// Called by name through SendMessage, so the compiler won't notice if a rename here breaks
        /// the tag and message test.
        /// </summary>
        void Feed(int amount) => heard.Add($"{label} ate {amount}");
    }

    sealed class Throwing : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("boom");
    }
}

/// <summary>
/// Checks when routines advance and what ends them. A routine belongs to the component that started
/// it, and Host does nothing but own the routines under test.
/// </summary>
public class RoutineTests
{
    sealed class Host : Component;

    [Fact]
    public void A_routine_runs_to_its_first_wait_inside_the_start_call_and_nests()
    {
        using var game = new TestGame();
        var host = game.Scene.Add(new SceneObject("H")).Add(new Host());
        var log = new List<string>();
        host.StartRoutine(Outer(log));
        // StartRoutine runs Outer at once, and Inner with it, as far as Inner's first yield, so
        // both entries exist before any frame.
        Assert.Equal(["outer", "inner"], log);
        game.Frames();
        // One frame is enough for both: when Inner ends, Outer goes on in the same frame rather
        // than a frame later.
        Assert.Equal(["outer", "inner", "inner after", "outer after"], log);
    }

    static IEnumerator Outer(List<string> log)
    {
        log.Add("outer");
        yield return Inner(log);
        log.Add("outer after");
    }

    static IEnumerator Inner(List<string> log)
    {
        log.Add("inner");
        yield return null;
        log.Add("inner after");
    }

    /// <summary>
    /// One wait object used by several routines, so the time left must be kept with each routine
    /// and not in the wait.
    /// </summary>
    static readonly Wait half = Wait.Seconds(0.5f);

    sealed class FarewellOnDestroy : Component
    {
        public required List<string> log;

        /// <summary>
        /// Starts a routine while its owner is being destroyed. If it outlived the owner, the
        /// endless loop would log in the frames that follow.
        /// </summary>
        protected override void OnDestroyed() => StartRoutine(Farewell());

        IEnumerator Farewell()
        {
            while (true)
            {
                yield return null;
                log.Add("still waving");
            }
        }
    }

    [Fact]
    public void A_routine_started_as_its_owner_is_destroyed_ends_with_it()
    {
        using var game = new TestGame();
        var log = new List<string>();
        var pet = game.Scene.Add(new SceneObject("Pet"));
        pet.Add(new FarewellOnDestroy { log = log });
        game.Frames();
        Objects.Destroy(pet);
        game.Frames(3);
        Assert.Empty(log);
    }

    [Fact]
    public void A_shared_wait_holds_no_state_so_two_routines_wait_their_own_time()
    {
        using var game = new TestGame();
        var host = game.Scene.Add(new SceneObject("H")).Add(new Host());
        var done = new List<string>();
        host.StartRoutine(WaitHalf("first", done));
        game.Seconds(0.25f);
        host.StartRoutine(WaitHalf("second", done));
        game.Seconds(0.3f);
        // The first routine is due at 0.5 and the second, started at 0.25, at 0.75. The clock now
        // stands at 0.55, and the next stretch takes it to 0.8, past both.
        Assert.Equal(["first"], done);
        game.Seconds(0.25f);
        Assert.Equal(["first", "second"], done);
    }

    static IEnumerator WaitHalf(string name, List<string> done)
    {
        yield return half;
        done.Add(name);
    }

    [Fact]
    public void Deactivating_an_object_ends_its_routines()
    {
        using var game = new TestGame();
        var host = game.Scene.Add(new SceneObject("H")).Add(new Host());
        var done = new List<string>();
        var r = host.StartRoutine(WaitHalf("x", done));
        // Switching off ends the routine for good, and switching on again in the same frame
        // doesn't bring it back. After a full second the half-second wait would long be over.
        host.Object.SetActive(false);
        host.Object.SetActive(true);
        game.Seconds(1);
        Assert.Empty(done);
        Assert.True(r.IsDone);
    }

    [Fact]
    public void A_routine_waits_on_a_condition_a_tween_and_a_scene_load()
    {
        using var game = new TestGame(new SceneDefinition("A", _ => { }), new SceneDefinition("B", s => s.Add(new SceneObject("Bed"))));
        var host = game.Scene.Add(new SceneObject("H")).Add(new Host());
        // Loading B destroys what belongs to A, so without this the host would go, and its routine
        // with it, before the last entry.
        Objects.Keep(host.Object);
        var fed = false;
        var log = new List<string>();
        host.StartRoutine(Story());
        game.Frames(3);
        Assert.Empty(log);
        fed = true;
        game.Frames();
        Assert.Equal(["fed"], log);
        game.Seconds(0.4f);
        // The tween takes 0.5 seconds and only 0.4 have passed, so the routine is still waiting on
        // it.
        Assert.Equal(["fed"], log);
        // Steps one frame at a time to stop right where the tween ends, when the load has just
        // been asked for and Bed can't exist yet. The cap of 20 keeps a stuck routine from looping
        // forever.
        for (var i = 0; i < 20 && log.Count < 2; i++) game.Frames();
        Assert.Equal(["fed", "tweened"], log);
        Assert.Null(Objects.Find("Bed"));
        game.Frames(2);
        Assert.Equal(["fed", "tweened", "loaded with Bed"], log);

        IEnumerator Story()
        {
            yield return Wait.Until(() => fed);
            log.Add("fed");
            yield return Tweens.Value(0, 1, 0.5f, _ => { });
            log.Add("tweened");
            yield return game.runtime.Scenes.LoadAsync("B");
            log.Add($"loaded with {Objects.Find("Bed")?.Name}");
        }
    }
}

/// <summary>
/// Checks how tweens complete, stop, overlap and play in sequence. They advance only with the
/// game's frames, so creating one writes no completion even when its duration is zero.
/// </summary>
public class TweenTests
{
    [Fact]
    public void Cancelling_runs_no_completion_and_a_zero_duration_completes_at_the_next_step()
    {
        using var game = new TestGame();
        var completed = new List<string>();
        var a = Tweens.Value(0, 1, 1, _ => { }).OnComplete(() => completed.Add("a"));
        Tweens.Value(0, 1, 0, _ => { }).OnComplete(() => completed.Add("zero"));
        Assert.Empty(completed);
        game.Frames();
        Assert.Equal(["zero"], completed);
        // Killed after one frame of its one second, so the two seconds below would show a
        // completion if killing still allowed one.
        a.Kill();
        game.Seconds(2);
        Assert.Equal(["zero"], completed);
    }

    [Fact]
    public void Two_tweens_on_one_value_both_run_and_the_newer_writes_last()
    {
        using var game = new TestGame();
        float v = 0;
        var writes = new List<string>();
        Tweens.Value(0, 10, 1, x => { v = x; writes.Add("old"); });
        Tweens.Value(0, -10, 1, x => { v = x; writes.Add("new"); });
        game.Frames();
        Assert.Equal(["old", "new"], writes);
        // Both tweens write in each frame, in the order they were made, so the value left behind
        // is the newer tween's and below zero.
        Assert.True(v < 0);
    }

    [Fact]
    public void The_tween_that_is_completing_does_not_count_as_playing()
    {
        using var game = new TestGame();
        // Starts as null so that a completion that never ran fails the test too: Assert.False
        // rejects null as well as true.
        bool? playingDuringCompletion = null;
        Tweens.Value(0, 1, 0.1f, _ => { }).SetId("pop").OnComplete(() => playingDuringCompletion = Tweens.IsPlaying("pop"));
        Assert.True(Tweens.IsPlaying("pop"));
        game.Seconds(0.2f);
        Assert.False(playingDuringCompletion);
    }

    [Fact]
    public void An_object_counts_as_tweening_while_a_tween_aimed_at_it_plays_and_not_once_it_completes()
    {
        using var game = new TestGame();
        var badge = game.Scene.Add(new SceneObject("Badge"));
        var other = game.Scene.Add(new SceneObject("Other"));
        bool? playingDuringCompletion = null;
        // The tween is made through the transform but is asked about by its object, so it must
        // count for the object that owns the transform.
        badge.Transform.ScaleTo(2, 0.1f).OnComplete(() => playingDuringCompletion = Tweens.IsPlaying(badge));
        Assert.True(Tweens.IsPlaying(badge));
        Assert.False(Tweens.IsPlaying(other));
        game.Seconds(0.2f);
        Assert.False(playingDuringCompletion);
        Assert.False(Tweens.IsPlaying(badge));
    }

    [Fact]
    public void A_tween_whose_target_is_gone_ends_without_completing()
    {
        using var game = new TestGame();
        var obj = game.Scene.Add(new SceneObject("Ball"));
        var completed = false;
        obj.Transform.MoveTo(new Vec3(5, 0), 1).OnComplete(() => completed = true);
        game.Frames(5);
        Objects.Destroy(obj);
        // Runs well past the tween's one second, so a completion that was only delayed would show
        // up as well.
        game.Seconds(2);
        Assert.False(completed);
    }

    [Fact]
    public void A_sequence_plays_in_order_loops_from_the_top_and_cut_short_with_completion_lands_at_its_end()
    {
        using var game = new TestGame();
        float a = 0, b = 0;
        var log = new List<string>();
        // One round lasts 0.5 + 0.25 + 0.5 = 1.25 seconds and two rounds 2.5. At 0.6 the sequence
        // is in the interval, at 1.1 b is at (1.1 - 0.75) / 0.5 = 0.7, and at 1.6 the second round
        // has a at 0.35 / 0.5 = 0.7. By 3.1 it is over.
        Tweens.Sequence()
            .Append(Tweens.Value(0, 1, 0.5f, v => a = v).SetEase(Ease.Linear))
            .AppendInterval(0.25f)
            .AppendCallback(() => log.Add($"call between a={a} and b={b}"))
            .Append(Tweens.Value(0, 1, 0.5f, v => b = v).SetEase(Ease.Linear))
            .SetLoops(2)
            .OnComplete(() => log.Add("done"));
        game.Seconds(0.6f);
        Assert.Equal((1f, 0f), (a, b));
        game.Seconds(0.5f);
        Assert.InRange(b, 0.6f, 0.8f);
        game.Seconds(0.5f);
        Assert.InRange(a, 0.6f, 0.8f);
        Assert.Equal(1, b);
        game.Seconds(1.5f);
        // The second round's call comes before b moves again, so it still sees b where the first round left it.
        Assert.Equal(["call between a=1 and b=0", "call between a=1 and b=1", "done"], log);

        float c = 0;
        var cut = Tweens.Sequence().Append(Tweens.Value(0, 1, 1, v => c = v)).AppendCallback(() => log.Add("last call"));
        game.Frames(5);
        // Killing with completion jumps to the end: the tween writes its final value, and the
        // callback it hadn't reached yet still runs.
        cut.Kill(complete: true);
        Assert.Equal(1, c);
        Assert.Equal("last call", log[^1]);
    }

    [Fact]
    public void Tweens_default_to_out_quad()
    {
        using var game = new TestGame();
        float v = 0;
        Tweens.Value(0, 1, 1, x => v = x);
        game.Seconds(0.5f);
        // Out-quad is 1 - (1 - t)^2, which gives 0.75 at half time where a linear tween would give
        // 0.5. The range leaves room for a frame more or less.
        Assert.InRange(v, 0.74f, 0.77f);
    }
}

/// <summary>
/// Pins down number rules that the usual alternatives break: halves go to the even neighbour, so
/// 2.5 gives 2 but 3.5 gives 4, and vectors compare within a tolerance.
/// </summary>
public class MathsTests
{
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-0.5f, 0)]
    public void Halves_round_to_even(float v, int expected) => Assert.Equal(expected, Maths.RoundToInt(v));

    [Fact]
    public void Lerp_clamps_clamp_tolerates_swapped_bounds_and_vectors_match_within_tolerance()
    {
        Assert.Equal(10, Maths.Lerp(0, 10, 2));
        // The bounds are in the wrong order, for which Math.Clamp would throw; here 3 is below the
        // first bound and gets it, 5.
        Assert.Equal(5, Maths.Clamp(3, 5, 1));
        // A float near 1 can tell steps of about 1e-7 apart, so 5e-6 is a real difference that the
        // comparison forgives.
        Assert.True(new Vec3(1, 2, 3) == new Vec3(1 + 5e-6f, 2, 3));
        Assert.False(new Vec3(1, 2, 3) == new Vec3(1.001f, 2, 3));
    }
}

/// <summary>
/// Checks the order of work within a frame and how clock time turns into physics steps. The tests
/// set the clock's frame length by hand, so the number of steps in a frame can be worked out.
/// </summary>
public class FrameTests
{
    sealed class StepCounter : Component
    {
        public int steps;

        protected override void OnPhysicsStep() => steps++;
    }

    /// <summary>Writes down each phase of the frame it takes part in.</summary>
    sealed class Phases : Component
    {
        public required List<string> log;

        protected override void OnStart()
        {
            // Each routine yields before it logs, so starting them adds no entry; they show up
            // only at the point in the frame where their wait lets them go on.
            StartRoutine(Every(null, "routine"));
            StartRoutine(Every(Wait.EndOfFrame, "end of frame"));
            // Ten seconds is far longer than the test runs, so the tween writes in every frame of
            // it.
            Tweens.Value(0, 1, 10, _ => log.Add("tween"));
        }

        protected override void OnPhysicsStep() => log.Add("physics");
        protected override void OnFrame() => log.Add("frame");
        protected override void OnLateFrame() => log.Add("late");

        IEnumerator Every(Wait? wait, string entry)
        {
            while (true)
            {
                yield return wait;
                log.Add(entry);
            }
        }
    }

    sealed class LoggingDrawer(List<string> log) : IFrameDrawer
    {
        public void Draw(Runtime runtime) => log.Add("draw");
    }

    [Fact]
    public void A_frame_runs_host_calls_starts_physics_frames_routines_tweens_late_steps_drawing_end_waits_then_destruction()
    {
        using var game = new TestGame();
        // With a frame as long as a physics step, the checked frame contains exactly one step.
        game.clock.FrameLength = FrameClock.PhysicsStep;
        var log = new List<string>();
        game.Scene.Add(new SceneObject("Clock")).Add(new Phases { log = log });
        var doomed = game.Scene.Add(new SceneObject("Doomed"));
        doomed.Add(new Journal { log = log, label = "doomed" });
        var drawer = new LoggingDrawer(log);
        // Uses up the first frame, in which the objects start, so that the list compared later
        // holds one ordinary frame.
        game.runtime.Step(drawer);
        log.Clear();
        // Posted work runs at the beginning of the next step, early enough for the object it
        // spawns to start and get its frame in that same step.
        game.runtime.Post(() =>
        {
            log.Add("host");
            Objects.Spawn(new SceneObject("New")).Add(new Journal { log = log, label = "new" });
        });
        Objects.Destroy(doomed);
        game.runtime.Step(drawer);
        // Doomed was destroyed before this step and still gets its frame; its disable and destroy
        // come last, after drawing and the end-of-frame wait.
        Assert.Equal(["host", "new.wake", "new.enable", "new.start", "physics", "frame", "doomed.frame", "new.frame", "routine",
            "tween", "late", "draw", "end of frame", "doomed.disable", "doomed.destroy"], log);
    }

    [Fact]
    public void A_long_stall_counts_as_a_tenth_of_a_second_while_real_time_runs_on()
    {
        using var game = new TestGame();
        var counter = game.Scene.Add(new SceneObject("Counter")).Add(new StepCounter());
        game.Frames();
        var (steps, real) = (counter.steps, Time.RealSinceStart);
        game.clock.FrameLength = 5;
        game.Frames();
        Assert.Equal(FrameClock.MaxDelta, Time.Delta, 4);
        // The stall is cut to 0.1 seconds, which holds five physics steps of 0.02; uncut, the 5
        // seconds would bring 250 steps into a single frame. Only the real clock moves on by the
        // full 5.
        Assert.Equal(5, counter.steps - steps);
        Assert.Equal(5, Time.RealSinceStart - real, 3);
    }

    [Fact]
    public void The_share_of_the_next_physics_step_already_reached_is_known_after_the_steps_of_a_frame()
    {
        using var game = new TestGame();
        game.clock.FrameLength = 0.015;
        game.Frames(3);
        // Each frame brings three quarters of a step: the share left over moves on by that much, round and round.
        var before = Time.PhysicsFraction;
        for (var i = 0; i < 8; i++)
        {
            game.Frames();
            Assert.InRange(Time.PhysicsFraction, 0, 0.9999f);
            // A fraction of 0.5 becomes 1.25: one whole step is run and 0.25 is left over.
            Assert.Equal((before + 0.75f) % 1, Time.PhysicsFraction, 0.001f);
            before = Time.PhysicsFraction;
        }
    }

    sealed class LateService : RuntimeService
    {
        public int steps;

        protected internal override void PhysicsStep(float step) => steps++;
    }

    /// <summary>Asks for a service nobody used before as soon as something enters its trigger.</summary>
    sealed class AsksOnTrigger : Component
    {
        /// <summary>
        /// Asking for a service creates it if it isn't there yet, here in the middle of a physics
        /// step, while the runtime may be going through its services.
        /// </summary>
        protected override void OnTriggerEnter2D(Collider2D other) => Runtime.Current.Service<LateService>();
    }

    [Fact]
    public void A_service_first_asked_for_by_a_contact_callback_joins_the_physics_steps_that_follow()
    {
        using var game = new TestGame();
        var zone = game.Scene.Add(new SceneObject("Zone"));
        zone.Add(new CircleCollider2D { IsTrigger = true, Radius = 1 });
        zone.Add(new AsksOnTrigger());
        var ball = game.Scene.Add(new SceneObject("Ball"));
        // The radii add up to 1.5, so from a height of 3 the ball falls 1.5 units before it
        // touches the zone and the service is asked for.
        ball.Transform.LocalPosition = new Vec3(0, 3, 0);
        ball.Add(new Rigidbody2D());
        ball.Add(new CircleCollider2D { Radius = 0.5f });
        game.Seconds(1.5f);
        // This has to come first, because the Service call below would itself create a missing
        // service.
        Assert.True(game.runtime.HasService<LateService>());
        // 1.5 seconds hold 75 steps of 0.02, so 75 is the most a service that joined on the way
        // can have counted.
        Assert.InRange(game.runtime.Service<LateService>().steps, 1, 75);
    }

    [Fact]
    public void Chance_replays_with_its_seed_and_assets_answer_to_any_letter_case()
    {
        // Each call runs in a game of its own, so two equal rows of eight numbers mean that a new
        // game starts Chance from the same seed.
        int[] Rolls()
        {
            using var game = new TestGame();
            return [.. Enumerable.Range(0, 8).Select(_ => Chance.Range(0, 1000))];
        }

        Assert.Equal(Rolls(), Rolls());
        var words = new TextAsset("words", "hello");
        Resources.Register("Text/Frame Tests/Words", words);
        Assert.Same(words, Resources.Load<TextAsset>("text/FRAME TESTS/words"));
        // The name matches but the type doesn't, which gives null rather than an exception.
        Assert.Null(Resources.Load<Sprite>("text/frame tests/words"));
    }
}
