/*
 * Tests the playtest driver itself: taps, drags, keys, text, clock, restarts, pictures, noted
 * events and logged errors. Most tests start the small Yard scene, some with a probe component
 * added through its build action, drive it, and read what the probe or the game's events recorded.
 * Disposing a Playtest is a check too, since it throws for a logged error that was not expected.
 * The last theory opens the scenes of the catalogue one by one.
 */
using NUVAK;
using Vorpuffs.Content;
using Vorpuffs.Engine;

namespace Vorpuffs.Playtest.Tests;

public class PlaytestTests
{
    /// <summary>
    /// The class is written as Tests.Yard because inside this class the plain name means this
    /// method.
    /// </summary>
    static Playtest Yard(Action<Scene>? more = null) => Playtest.Start([Tests.Yard.Scene(more)]);

    [Fact]
    public void A_tap_on_an_object_reaches_it_through_the_input_path_and_nothing_else()
    {
        using var game = Yard();
        game.Tap("Button");
        // A place clear of both buttons: Button's centre is at (660, 540), 3 units left of the
        // middle at 100 pixels a unit. This tap must leave both counters alone.
        game.Tap(new Vec2(960, 1000));
        var button = game.Find("Button").Get<TapCounter>()!;
        Assert.Equal(1, button.taps);
        // Press and release must fall in different frames, as they would from a finger.
        Assert.True(button.endedFrame > button.beganFrame);
        Assert.Equal(0, game.Find("Other").Get<TapCounter>()!.taps);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_widget_is_tapped_at_its_place_on_the_canvas_and_a_cover_takes_the_tap(bool covered, int clicks)
    {
        var button = new Button();
        var heard = 0;
        button.Clicked += () => heard++;
        using var game = Yard(s =>
        {
            var canvas = s.Add(new SceneObject("Canvas"));
            canvas.Add(new Canvas());
            Widget("Play", 1500, 800, 300, 200, button).Transform.SetParent(canvas.Transform);
            // Cover comes after Play under the same canvas and so lies on top. It starts 100
            // before Play on both axes and is 200 larger, so it hides the button whole.
            if (covered) Widget("Cover", 1400, 700, 500, 400).Transform.SetParent(canvas.Transform);
        });
        game.Frames(1);
        game.Tap("Canvas/Play");
        Assert.Equal(clicks, heard);
    }

    static SceneObject Widget(string name, float x, float y, float w, float h, params Component[] parts)
    {
        var o = new SceneObject(name);
        o.Add(UiRect.At(Vec2.Zero, new Vec2(x, y), new Vec2(w, h), Vec2.Zero));
        // Cover has nothing beyond its rect and this image, and that is enough to stop a tap.
        o.Add(new Image());
        foreach (var p in parts) o.Add(p);
        return o;
    }

    [Fact]
    public void A_hidden_or_missing_object_cannot_be_tapped()
    {
        using var game = Yard();
        game.Find("Other").SetActive(false);
        Assert.Throws<PlaytestException>(() => game.Tap("Other"));
        Assert.Throws<PlaytestException>(() => game.Tap("Nowhere"));
        // Button exists but has no such child, so a path must match to its last part.
        Assert.Throws<PlaytestException>(() => game.Tap("Button/Child"));
    }

    [Fact]
    public void Drags_keys_and_text_arrive_as_a_player_makes_them()
    {
        var diary = new InputDiary();
        using var game = Yard(s => s.Add(new SceneObject("Diary")).Add(diary));
        // A tenth of a second is about six frames at 60 a second, so the halfway point, 100 + 300
        // / 2 = 250, is among the moves.
        game.Drag(new Vec2(100, 100), new Vec2(400, 100), seconds: 0.1);
        game.Press(Key.Escape);
        game.Type("hi");
        Assert.Equal("Began (100.00, 100.00)", diary.lines[0]);
        Assert.Contains("Moved (250.00, 100.00)", diary.lines);
        // The last three lines together show that nothing else arrived between letting go, the key
        // and the text.
        Assert.Equal(["Ended (400.00, 100.00)", "back", "typed hi"], diary.lines[^3..]);
    }

    [Fact]
    public void A_restart_runs_the_quit_callbacks_and_opens_the_same_folder_later()
    {
        using var game = Yard(s => s.Add(new SceneObject("Farewell")).Add(new Farewell()));
        game.Wait(1);
        // Taken just before the restart. The game's clock stands still while quitting, so the time
        // in the file must match to the tick, which the round-trip format preserves.
        var quitAt = game.Clock.UtcNow;
        game.Restart(after: TimeSpan.FromHours(2));
        var written = DateTime.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "farewell.txt")), null,
            System.Globalization.DateTimeStyles.RoundtripKind);
        Assert.Equal(quitAt, written);
        // One frame lets the new Farewell start and set startedAt.
        game.Frames(1);
        var again = game.Find("Farewell").Get<Farewell>()!;
        Assert.InRange(again.startedAt - quitAt, TimeSpan.FromHours(2), TimeSpan.FromHours(2) + TimeSpan.FromSeconds(1));
        // One hello comes from each run, so the noted events carry over a restart.
        Assert.Equal(["hello", "hello"], game.Events.Where(e => e.kind == "sound").Select(e => e.detail));
    }

    [Fact]
    public void Sounds_the_game_plays_and_actions_it_asks_of_the_host_are_noted()
    {
        Catalog.Register();
        using var game = Yard(s => s.Add(new SceneObject("Speaker")).Add(new AudioSource { Clip = SoundBank.Get("pop") }));
        // The calls below come from the test and not from within a frame, so this game has to be
        // made the current one first.
        game.Runtime.MakeCurrent();
        game.Find("Speaker").Get<AudioSource>()!.Play();
        NVNative.Instance.CallAction_Void(7, "share");
        game.Frames(1);
        Assert.Equal([("sound", "pop"), ("host", "7 share")], game.Events.Select(e => (e.kind, e.detail)));
    }

    [Fact]
    public void Waiting_and_moving_the_clock_go_by_game_time_not_real_time()
    {
        using var game = Yard();
        var start = game.Runtime.Time.UtcNow;
        game.Wait(90);
        game.MoveClock(TimeSpan.FromDays(1));
        // 90 s at 60 frames a second are 5400 frames. Moving the clock by a day adds none, yet
        // shows in UtcNow below.
        Assert.Equal(90 * 60, game.Runtime.Time.FrameCount);
        var passed = game.Runtime.Time.UtcNow - start;
        // A day and 90 s make 86490 s; the millisecond either way absorbs the rounding of 5400
        // steps.
        Assert.InRange(passed.TotalSeconds, 86400 + 90 - 0.001, 86400 + 90 + 0.001);
    }

    [Fact]
    public void A_picture_shows_the_scene_as_the_camera_sees_it()
    {
        using var game = Yard();
        game.Frames(1);
        using var picture = game.Picture(480, 270);
        // Screen positions are for 1920 by 1080 and the picture is a quarter of that, so (660,
        // 540) becomes (165, 135).
        var button = game.ScreenPositionOf("Button") / 4;
        AssertNear(Color.Hex("#ff77aa"), picture.GetPixel((int)button.x, (int)button.y));
        AssertNear(Tests.Yard.Sky, picture.GetPixel(2, 2));
        var path = Path.Combine(game.DataFolder, "shot.png");
        game.Picture(path, 192, 108);
        using var saved = Texture.DecodePng(File.ReadAllBytes(path));
        Assert.Equal((192, 108), (saved.Width, saved.Height));
    }

    [Fact]
    public void An_error_the_game_logs_fails_the_playtest_unless_expected()
    {
        // Not in a using statement, because the throw from Dispose is what this half of the test
        // is after.
        var game = Yard();
        game.Runtime.Post(() => Log.Error("the pet fell through the floor"));
        game.Frames(1);
        var failure = Assert.Throws<PlaytestException>(game.Dispose);
        Assert.Contains("fell through the floor", failure.Message);

        using var calm = Yard();
        // A part of the message is enough. This half has no assertion: it passes when calm is
        // disposed at the end without throwing.
        calm.ExpectError("fell through");
        calm.Runtime.Post(() => Log.Error("the pet fell through the floor"));
        calm.Frames(1);
    }

    [Fact]
    public void Stored_settings_read_back_from_disk_as_the_game_left_them_on_quitting()
    {
        using var game = Yard();
        Assert.Empty(game.StoredSettings().Ints);
        // StoredSettings is static and acts on the current game, so this one is made current
        // before the test writes to it.
        game.Runtime.MakeCurrent();
        StoredSettings.SetInt("coins", 120);
        StoredSettings.SetFloat("volume", 0.5f);
        StoredSettings.SetFloat("wobble", float.PositiveInfinity);
        StoredSettings.SetString("pet", "Mossy");
        // Quitting is what puts the values on disk here, as the test never flushes them itself.
        game.Restart();
        var stored = game.StoredSettings();
        Assert.Equal(120, stored.Ints["coins"]);
        Assert.Equal(0.5, stored.Floats["volume"]);
        Assert.Equal(double.PositiveInfinity, stored.Floats["wobble"]);
        Assert.Equal("Mossy", stored.Texts["pet"]);
    }

    /// <summary>
    /// Runs when the test cases are listed, before any test body, so it has to register the
    /// catalogue itself. A scene added to the catalogue becomes a case without a change here.
    /// </summary>
    public static TheoryData<string> GameScenes()
    {
        Catalog.Register();
        return [.. Catalog.Scenes.Select(s => s.Name)];
    }

    [Theory]
    [MemberData(nameof(GameScenes))]
    public void Every_scene_of_the_game_opens_and_lives_without_errors(string scene)
    {
        // Without an explicit check, the errors are caught when this is disposed at the end of the
        // test.
        using var game = Playtest.Start(scene);
        game.Wait(5);
        game.Tap(new Vec2(960, 540));
        game.Press(Key.Escape);
        using var picture = game.Picture(192, 108);
        Assert.False(game.Runtime.Stopped);
        // The launch hands over to the room; the loader's workshop hands over to the launch; the bundles' launch hands
        // over to its garden once the real copy of its files is done, which may take longer than the game's 5 s here.
        string[] next = scene switch
        {
            "Zumiloo" => ["Game"],
            "LoaderWorkshop" => ["Zumiloo"],
            "BundleWorkshop" => ["BundleWorkshop", "BundleGarden"],
            _ => [scene]
        };
        Assert.Contains(game.Runtime.Scenes.Active.Name, next);
    }

    /// <summary>
    /// Adds up the differences of the three colour channels and ignores alpha. The limit of 0.05 is
    /// about 12 steps of 255 in all, enough for rounding but not for another colour.
    /// </summary>
    static void AssertNear(Color expected, Color actual)
    {
        var d = MathF.Abs(expected.r - actual.r) + MathF.Abs(expected.g - actual.g) + MathF.Abs(expected.b - actual.b);
        Assert.True(d < 0.05f, $"expected {expected}, saw {actual}");
    }
}
