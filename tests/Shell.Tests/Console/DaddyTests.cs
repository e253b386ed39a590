/*
 * Tests the in-game console by logging messages, tapping its windows at computed screen points and
 * calling its commands directly. Workshop starts a game in the console's own scene and Console
 * finds the component there; Cell, Bar and Fingers turn cells, buttons and touches into input.
 * Most checks read the console's four text buffers, its open flags or its scroll position. Log,
 * Resources and Daddy.Instance are static and reach beyond one game, so tests that change such
 * state put it back.
 */
using Vorpuffs.Content;
using Vorpuffs.Content.Templates;
using Vorpuffs.Content.Workshop;
using Vorpuffs.Playtest;

namespace ToolBag.WhoIsYourDaddy.Tests;

/// <summary>The console hears every message of the log, so its tests run alone.</summary>
[CollectionDefinition(nameof(DaddyTests), DisableParallelization = true)]
public sealed class DaddyCollection;

[Collection(nameof(DaddyTests))]
public class DaddyTests
{
    /// <summary>
    /// The text of the errors that tests log on purpose. Workshop announces it through ExpectError;
    /// a test that logs another error, such as "boom", has to announce that one itself.
    /// </summary>
    const string Shelf = "The puff rolled off the shelf";

    static Playtest Workshop()
    {
        var game = Playtest.Start(ConsoleWorkshop.Name);
        game.ExpectError(Shelf);
        game.Frames(2);
        return game;
    }

    static Daddy Console(Playtest game) => game.Find("Daddy").Get<Daddy>()!;

    /// <summary>A point the console lays out from the top-left, as the input sees it.</summary>
    static Vec2 At(float x, float y) => new(x, 1080 - y);

    // The window's inner width of 1904 less its scroll bar holds four cells of 473 with 4 between, 150 high.
    static Vec2 Cell(int i) => At(6 + i * 477 + 236, 81);

    // The log window's bar: buttons of 100 by 60 from its inner corner, 4 apart.
    static Vec2 Bar(string name)
    {
        // The index gives the button's centre: "Up" is 4, so x is 6 + 416 + 50 = 472. A name
        // missing from the list gives -1 and a point at x = -48, off the screen.
        var i = Array.IndexOf(["Clear", "Hide", "Top", "Bottom", "Up", "Down", "Error", "Warning", "Info", "All"], name);
        return At(6 + i * 104 + 50, 36);
    }

    /// <summary>
    /// Puts down or lifts pointers 1 to count, at x = 190, 280 and so on, and only then runs a
    /// frame, so the console meets the whole group at once. Lifting needs the same count as
    /// pressing, or some fingers stay down.
    /// </summary>
    static void Fingers(Playtest game, int count, bool down)
    {
        for (var i = 1; i <= count; i++)
            if (down) game.Runtime.Input.PointerDown(i, new Vec2(100 + i * 90, 400));
            else game.Runtime.Input.PointerUp(i, new Vec2(100 + i * 90, 400));
        game.Frames();
    }

    [Fact]
    public void Eight_fingers_open_it_and_seven_do_not_and_with_multi_touch_off_only_an_error_does()
    {
        using var game = Workshop();
        var console = Console(game);

        Fingers(game, 7, down: true);
        Assert.False(console.isOpen);
        Fingers(game, 7, down: false);
        game.Frames();
        Fingers(game, 8, down: true);
        Assert.True(console.isOpen);
        Fingers(game, 8, down: false);
        game.Frames();

        // The console is closed again here, so that the checks below can tell whether something
        // reopens it.
        DaddyCommands.HideMainWindow();
        game.Runtime.Input.MultiTouch = false;
        Fingers(game, 8, down: true);
        Assert.False(console.isOpen);
        Fingers(game, 8, down: false);
        // No frame runs between the error and the check: the error opens the console within the
        // call that logs it.
        Log.Error(Shelf);
        Assert.True(console.isOpen);
    }

    [Fact]
    public void The_workshops_button_and_the_8_key_each_put_eight_fingers_down()
    {
        using var game = Workshop();
        var console = Console(game);
        game.Tap("Eight fingers");
        game.Frames();
        Assert.True(console.isOpen);

        // While they stay down they keep it open.
        DaddyCommands.HideMainWindow();
        game.Frames();
        Assert.True(console.isOpen);
        // After a second the fingers from the button are up, so hiding now lasts through the next
        // frame, unlike above.
        game.Wait(1);
        DaddyCommands.HideMainWindow();
        game.Frames();
        Assert.False(console.isOpen);
        game.Press(Key.Digit8);
        Assert.True(console.isOpen);
    }

    [Fact]
    public void Each_kind_of_message_goes_to_its_buffer_and_only_errors_and_exceptions_open_the_console()
    {
        using var game = Workshop();
        game.ExpectError("boom");
        var console = Console(game);
        game.Tap("Message");
        game.Tap("Warning");
        game.Tap("Assertion");
        Assert.False(console.isOpen);

        // The plain message has nothing between its size tags. The check for the assertion stops
        // at the opening tag, so any text may follow there.
        Assert.Contains("<color=white><b>A puff says hello</b>\n<size=14></size>\n\n</color>", console.normalLog.ToString());
        Assert.Contains("<color=yellow><b>The puff is getting sleepy</b>", console.warningLog.ToString());
        Assert.Contains("<color=red><b>A puff is never upside down</b>\n<size=14>", console.errorLog.ToString());
        var all = console.allLog.ToString();
        Assert.True(all.IndexOf("hello") < all.IndexOf("sleepy") && all.IndexOf("sleepy") < all.IndexOf("upside down"));
        // The match ends after the minutes, which leaves the seconds free to vary with the time
        // the game has run.
        Assert.StartsWith("03/14/2026 09:30:", console.normalLog.ToString());

        // The assertion also went to errorLog but left the console closed; an exception is written
        // there and opens it.
        Log.Exception(new InvalidOperationException("boom"));
        Assert.True(console.isOpen);
        Assert.Contains("<b>InvalidOperationException: boom</b>", console.errorLog.ToString());
    }

    [Fact]
    public void A_workers_message_reaches_the_console_at_the_next_frame_and_another_games_never_does()
    {
        using var game = Workshop();
        var console = Console(game);
        var worker = new Thread(static () => Log.Warning("The puff is napping elsewhere"));
        worker.Start();
        // Joining the thread guarantees that the warning has been logged before the buffer is
        // checked, so the zero length shows that the message is waiting for a frame and not that
        // the worker was slow.
        worker.Join();
        Assert.Equal(0, console.warningLog.Length);
        game.Frames();
        Assert.Contains("napping elsewhere", console.warningLog.ToString());

        // While the second game is running, the static Log call belongs to it, so the error is
        // expected there. The first console must stay closed and empty even after its own next
        // frame.
        using (var other = Playtest.Start("EngineWorkshop"))
        {
            other.ExpectError(Shelf);
            Log.Error(Shelf);
            other.Frames();
        }
        game.Frames();
        Assert.False(console.isOpen);
        Assert.Equal(0, console.errorLog.Length);
    }

    [Fact]
    public void The_log_windows_filters_show_one_buffer_each_clear_empties_them_and_hide_goes_back_to_the_commands()
    {
        using var game = Workshop();
        var console = Console(game);
        game.Tap("Message");
        game.Tap("Warning");
        game.Tap("Error");
        Assert.True(console.isOpen);
        // The order matters to the taps: Cell(0) opens the log window and Cell(1) hides the
        // console.
        Assert.Equal(["Show log window", "Hide This"], console.inputStrs);
        game.Tap(Cell(0));
        Assert.True(console.isLogWindowOpen);

        // One message of each kind was logged first, so the four buffers differ and a button
        // showing the wrong one would be noticed.
        foreach (var (button, buffer) in new[] { ("Error", console.errorLog), ("Warning", console.warningLog), ("Info", console.normalLog), ("All", console.allLog) })
        {
            game.Tap(Bar(button));
            Assert.Equal(buffer.ToString(), console.PrintEntries());
        }
        game.Tap(Bar("Clear"));
        // The filter was last set to All, and Clear empties the four buffers together.
        Assert.All(new[] { console.errorLog, console.warningLog, console.normalLog, console.allLog }, b => Assert.Equal(0, b.Length));
        game.Tap(Bar("Hide"));
        Assert.False(console.isLogWindowOpen);
        Assert.True(console.isOpen);
    }

    [Fact]
    public void The_log_scrolls_by_its_buttons_by_dragging_and_200_further_down_with_each_message()
    {
        using var game = Workshop();
        var console = Console(game);
        // Forty messages make the log taller than its window, which gives Bottom somewhere to go.
        // They don't open the console; the error after them does.
        for (var i = 0; i < 40; i++) Log.Info($"A puff says hello ({i})");
        Log.Error(Shelf);
        game.Tap(Cell(0));
        Assert.Equal(0m, console.heightValue);

        game.Tap(Bar("Bottom"));
        var end = console.scrollPos.y;
        // The position must be a finite number, since the next steps subtract 50 from it and
        // compare exactly.
        Assert.True(end > 1000 && float.IsFinite(end), end.ToString());
        game.Tap(Bar("Up"));
        Assert.Equal(end - 50, console.scrollPos.y);
        game.Tap(Bar("Down"));
        // The first Down returns from end - 50 to end; the second would pass the end and has to
        // stop there.
        game.Tap(Bar("Down"));
        Assert.Equal(end, console.scrollPos.y);

        game.Tap(Bar("Top"));
        Assert.Equal(Vec2.Zero, console.scrollPos);
        Log.Info("One more puff");
        game.Frames();
        Assert.Equal(new Vec2(0, 200), console.scrollPos);

        // Dragging 250 down the screen adds to the position: 200 from the message above plus 250
        // gives 450.
        game.Drag(At(500, 400), At(500, 650));
        Assert.Equal(450, console.scrollPos.y, 0.01f);
    }

    [Fact]
    public void Choosing_the_same_command_twice_in_a_row_runs_it_twice()
    {
        using var game = Workshop();
        var console = Console(game);
        for (var round = 0; round < 2; round++)
        {
            game.Tap("Error");
            Assert.True(console.isOpen);
            // The same cell is chosen in both rounds, so a console that acted only on a changed
            // choice would stay open in the second.
            game.Tap(Cell(1));
            Assert.False(console.isOpen);
        }
    }

    [Fact]
    public void The_commands_answer_in_the_consoles_texts_and_the_write_commands_store_what_they_were_given()
    {
        using var game = Workshop();
        Assert.Equal(">>> DONE <<<\n", DaddyCommands.CheckObjectExist("No/Such/Thing"));
        // The rows run from top to bottom, so the second PetName answer reports "Puff" as the old
        // value. Only the first comma separates key from value, which keeps "Bun, the second"
        // whole. A value that is no number, or a missing comma, gives an answer headed by the
        // command's name and red text.
        var answers = new[]
        {
            (DaddyCommands.WriteKeyStringValue("PetName,Puff"), ">> PetName :  --> Puff"),
            (DaddyCommands.WriteKeyStringValue("PetName,Bun, the second"), ">> PetName : Puff --> Bun, the second"),
            (DaddyCommands.WriteKeyIntValue("Coins,30"), ">> Coins : 0 --> 30"),
            (DaddyCommands.WriteKeyIntValue("Coins,lots"), "WriteKeyIntValue:\n<color=red>"),
            (DaddyCommands.WriteKeyFloatValue("Volume,0.25"), ">> Volume : 0 --> 0.25"),
            (DaddyCommands.WriteKeyFloatValue("Volume"), "WriteKeyFloatValue:\n<color=red>")
        };
        foreach (var (answer, expected) in answers) Assert.StartsWith(expected, answer);

        // Coins is still 30 and Volume still 0.25, so the two refused writes changed nothing.
        var stored = game.StoredSettings();
        Assert.Equal("Bun, the second", stored.Texts["PetName"]);
        Assert.Equal(30, stored.Ints["Coins"]);
        Assert.Equal(0.25, stored.Floats["Volume"]);

        var speaker = game.Runtime.Scenes.Active.Add(new SceneObject("Speaker"));
        // Three sources cover a clip that plays, a clip never started and no clip at all; the last
        // must not break the listing.
        speaker.Add(new AudioSource { Clip = Hum("hum") }).Play();
        speaker.Add(new AudioSource { Clip = Hum("purr") });
        speaker.Add(new AudioSource());
        game.Frames();
        var sounds = DaddyCommands.ShowPlayingSound("");
        Assert.StartsWith(">> Audios:\n", sounds);
        Assert.Contains("    [ hum ] is  playing\n", sounds);
        Assert.Contains("    [ purr ] is  NOT  playing\n", sounds);
    }

    /// <summary>
    /// Makes a silent clip of 44100 samples at 44100 a second. One second is long enough for it to
    /// be still playing after the single frame the test runs.
    /// </summary>
    static AudioClip Hum(string name) => new(name, new float[44100], 1, 44100);

    [Fact]
    public void A_second_console_destroys_itself_and_the_first_outlives_a_scene_load()
    {
        using var game = Workshop();
        var console = Console(game);
        Objects.Spawn(ConsoleTemplate.Template);
        Daddy.Start();
        // The duplicate lingers until the end of the frame, but it is not the console.
        Assert.Same(console, Daddy.Instance);
        game.Frames();
        Assert.Same(console, Assert.Single(Objects.FindAll<Daddy>()));
        Assert.Contains("Destroying Daddy Script, already exists...", console.normalLog.ToString());

        Assert.Equal(Daddy.DONE, DaddyCommands.LoadScene("EngineWorkshop"));
        // The unknown name is answered with an error and doesn't cancel the load asked for just
        // before, which takes effect within the next two frames.
        Assert.StartsWith("LoadScene:\n<color=red>", DaddyCommands.LoadScene("NoSuchScene"));
        game.Frames(2);
        Assert.Equal("EngineWorkshop", game.Runtime.Scenes.Active.Name);
        Assert.True(console.Alive());
    }

    [Fact]
    public void Asked_for_where_there_is_none_it_is_made_from_the_packaged_console()
    {
        using var game = Playtest.Start("EngineWorkshop");
        game.Frames();
        // Reading Instance is what makes the console here; nothing in the test spawns one.
        var console = Daddy.Instance;
        Assert.NotNull(console);
        Assert.Equal("Daddy", console.Name);
        Assert.True(Daddy.instantiated);
        Assert.Same(game.Runtime.Scenes.Kept, console.Object.Scene);
    }

    [Fact]
    public void Without_its_packaged_template_it_is_a_bare_ScreenLogger_and_says_so()
    {
        using var game = Playtest.Start("EngineWorkshop");
        game.ExpectError("Loading the default console template");
        // The replacement template holds no Daddy component, which forces the fallback.
        // Registration is static, so the finally block registers the packaged template again for
        // whatever runs later.
        Resources.Register(Daddy.TemplatePath, new Template("No console", static () => new SceneObject("No console")));
        try
        {
            Daddy? console = null;
            var errors = ErrorsDuring(() => console = Daddy.Instance);
            Assert.NotNull(console);
            Assert.Equal("ScreenLogger", console.Name);
            Assert.True(Daddy.instantiated);
            Assert.StartsWith("Loading the default console template", Assert.Single(errors));
        }
        finally
        {
            ConsoleTemplate.Register();
        }
    }

    /// <summary>
    /// Runs the action and returns the texts logged at Error level meanwhile, leaving out other
    /// levels. The handler hangs on a static event, so it is removed in a finally block; otherwise
    /// it would go on listening after an action that throws.
    /// </summary>
    static List<string> ErrorsDuring(Action act)
    {
        var errors = new List<string>();
        void Heard(LogLevel level, string text, string stack)
        {
            if (level == LogLevel.Error) errors.Add(text);
        }
        Log.Message += Heard;
        try
        {
            act();
        }
        finally
        {
            Log.Message -= Heard;
        }
        return errors;
    }

    /// <summary>Marked operations of every shape: only the bare one can be a command.</summary>
    static class Marked
    {
        [DaddyCommand("Wave")]
        [DaddyCommand("Wave again")]
        public static void Wave() { }

        [DaddyCommand("Count")]
        public static int Count() => 1;

        [DaddyCommand("Greet")]
        public static void Greet(string name) { }
    }

    [Fact]
    public void A_marked_operation_that_takes_arguments_or_answers_something_is_refused_with_the_error()
    {
        List<DaddyCommandAttribute> commands = [];
        var errors = ErrorsDuring(() => commands = DaddyCommandAttribute.Collect([typeof(Marked)]));
        // One method with two attributes yields two commands that share a methodName and differ in
        // msg.
        Assert.Equal(["Wave", "Wave again"], commands.Select(c => c.msg));
        Assert.All(commands, c => Assert.Equal("Wave", c.methodName));
        Assert.NotNull(commands[1].CommandInvoker);
        // Count takes no arguments and is refused for its return value, yet the error has the same
        // wording as for Greet.
        Assert.Equal(["Method Marked.Count takes the wrong arguments for a rule checker.", "Method Marked.Greet takes the wrong arguments for a rule checker."], errors);
    }

    [Fact]
    public void No_scene_of_the_game_holds_a_console()
    {
        using var game = Playtest.Start();
        // Only scenes listed before EngineWorkshop in the build order are checked, so a game scene
        // placed after it would escape this test.
        var gameScenes = Catalog.BuildOrder.TakeWhile(d => d != EngineWorkshop.Definition).OfType<SceneDefinition>().ToList();
        foreach (var scene in gameScenes)
        {
            // The game starts in the first; opening it again would make a second root of the game.
            if (scene != gameScenes[0]) game.Runtime.Scenes.Load(scene.Name);
            game.Frames(2);
            Assert.Equal(scene.Name, game.Runtime.Scenes.Active.Name);
            // FindAll only looks; reading Daddy.Instance here would create the very console that
            // must be absent.
            Assert.Empty(Objects.FindAll<Daddy>());
        }
    }
}
