/*
 * Follows a scene switch behind a loading screen: the screen comes over the old scene, the old
 * scene goes, the target loads, and the screen leaves. Stage supplies tiny scenes that log the
 * frame they were built in, and HearingScreen is the loading script with an ear for closed videos.
 * The tests start a switch with the static Load, step the game, and compare the loaded scenes, the
 * build log and the static flags. The last one plays the same path through the real workshop.
 */
using NUVAK.CommonUI;
using Vorpuffs.Playtest;

namespace NUVAK.Tests.CommonUI;

public class LoadingSceneScriptTests
{
    /// <summary>Home and Away, each with a camera, and a loading scene whose screen is only its script and fade.</summary>
    sealed class Stage
    {
        /// <summary>
        /// Written from inside the scene builders, so an entry means that a scene was really built,
        /// and in which frame.
        /// </summary>
        public readonly List<(string scene, long frame)> built = [];

        public IReadOnlyList<SceneDefinition?> Scenes =>
        [
            Place("Home"), Place("Away"),
            new SceneDefinition("Loading", scene =>
            {
                built.Add(("Loading", Runtime.Current.Time.FrameCount));
                // The group starts invisible, which leaves the script a fade from 0 to 1 for the
                // tests to watch.
                scene.Add(new SceneObject("Screen").With(new CanvasGroup { Alpha = 0 }).With(new HearingScreen(this)));
            })
        ];

        /// <summary>Rewarded videos the screen heard close, by reward code.</summary>
        public readonly List<int> heard = [];

        SceneDefinition Place(string name) => new(name, scene =>
        {
            built.Add((name, Runtime.Current.Time.FrameCount));
            scene.Add(new SceneObject(name + " camera").With(new Camera()));
        });
    }

    sealed class HearingScreen(Stage stage) : LoadingSceneScript
    {
        protected override void OnRewardedVideoClose(string rewardKey, int rewardCode, string adNetwork) => stage.heard.Add(rewardCode);
    }

    /// <summary>
    /// Enters where the host's callbacks arrive, so the code travels through NVNative before it
    /// reaches the screen as its rewardCode.
    /// </summary>
    static void CloseVideo(int code) => NVNative.Instance.HandleActionCallback(code, "", 55);

    static Playtest Start(Stage stage)
    {
        Vorpuffs.Content.Catalog.Register();
        return Playtest.Start(stage.Scenes, "Home");
    }

    /// <summary>
    /// The kept objects are not in this list, so a loading screen that has moved there does not
    /// show up in it.
    /// </summary>
    static string[] Loaded(Playtest game) => [.. game.Runtime.Scenes.Loaded.Select(s => s.Name)];

    [Fact]
    public void A_switch_lays_the_screen_over_the_scene_loads_the_target_under_it_and_goes_and_a_load_meanwhile_is_ignored()
    {
        var stage = new Stage();
        using var game = Start(stage);
        LoadingSceneScript.Load("Away", "Loading", 0.5f);
        game.Frames(2);
        Assert.Equal(["Home", "Loading"], Loaded(game));
        Assert.True(LoadingSceneScript.IsLoading);
        Assert.Equal("Home", LoadingSceneScript.CurrentSceneName);

        // Asks for Home while Away is under way. Were it not ignored, the run would not end in
        // Away with the loading scene built once, as checked below.
        LoadingSceneScript.Load("Home", "Loading", 0);
        game.Wait(0.3);
        // Faded in, so the old scene has gone; the screen itself lives among the kept objects now.
        Assert.Equal(["Loading"], Loaded(game));
        Assert.Equal(1f, game.Find("Screen").Get<CanvasGroup>()!.Alpha);

        // With the 0.3 s before, this leaves room for the half second of waiting that Load was
        // given and for the fades around it.
        game.Wait(0.8);
        Assert.Equal(["Away"], Loaded(game));
        Assert.False(LoadingSceneScript.IsLoading);
        Assert.DoesNotContain(game.Runtime.Scenes.Kept.Roots, r => r.Name == "Screen");
        Assert.Single(stage.built, b => b.scene == "Loading");

        // Over: the next load is a new switch.
        LoadingSceneScript.Load("Home", "Loading", 0);
        game.Wait(1);
        Assert.Equal(["Home"], Loaded(game));
        // The name is that of the scene last left, not of the one now showing: Home during the
        // first switch, Away after the second.
        Assert.Equal("Away", LoadingSceneScript.CurrentSceneName);
    }

    [Fact]
    public void Without_a_wait_the_target_starts_loading_in_the_frame_after_the_screen_is_fully_shown()
    {
        var stage = new Stage();
        using var game = Start(stage);
        LoadingSceneScript.Load("Away", "Loading", 0);
        var shownAt = -1L;
        // Sixty frames are a limit, so a target that never loads ends in a failed check and not in
        // an endless loop.
        for (var i = 0; i < 60 && !stage.built.Any(b => b.scene == "Away"); i++)
        {
            game.Frames();
            // The screen moves from its scene to the kept objects on the way, so both are
            // searched. While there is no screen the alpha is null, and null >= 1 is false.
            if (shownAt < 0 && game.Runtime.Scenes.AllWithKept().SelectMany(s => s.Roots).FirstOrDefault(r => r.Name == "Screen")
                    ?.Get<CanvasGroup>()?.Alpha >= 1)
                shownAt = game.Runtime.Time.FrameCount;
        }
        Assert.True(shownAt > 0);
        Assert.Equal(shownAt + 1, stage.built.Single(b => b.scene == "Away").frame);
    }

    [Fact]
    public void A_loading_scene_that_does_not_exist_starts_nothing_and_leaves_the_way_open_for_the_next_switch()
    {
        var stage = new Stage();
        using var game = Start(stage);
        // Announced before the load, since otherwise the logged error would fail the test when the
        // game is disposed.
        game.ExpectError("There is no scene named 'Nowhere'");
        LoadingSceneScript.Load("Away", "Nowhere", 0);
        Assert.False(LoadingSceneScript.IsLoading);
        game.Frames(2);
        Assert.Equal(["Home"], Loaded(game));

        // A flag left set by the failed load would make this one be ignored.
        LoadingSceneScript.Load("Away", "Loading", 0);
        game.Wait(1);
        Assert.Equal(["Away"], Loaded(game));
    }

    [Fact]
    public void The_screen_hears_a_rewarded_video_close_only_while_it_lives()
    {
        var stage = new Stage();
        using var game = Start(stage);
        LoadingSceneScript.Load("Away", "Loading", 0.5f);
        // Three frames bring the screen to life, so it can hear the first video.
        game.Frames(3);
        CloseVideo(1);
        game.Wait(1.5);
        Assert.False(LoadingSceneScript.IsLoading);
        // The switch is over and the screen destroyed, so code 2 must not join the list.
        CloseVideo(2);
        Assert.Equal([1], stage.heard);
    }

    [Fact]
    public void An_advert_holds_the_target_back_until_it_has_played()
    {
        var stage = new Stage();
        using var game = Start(stage);
        LoadingSceneScript.Load("Away", "Loading", 0);
        // Set before the first frame after Load, so the switch does not get a frame without the
        // advert.
        LoadingSceneScript.IsAdPlaying = true;
        // Other tests here finish such a switch within 1 s, so after 2 s it is the advert that
        // holds Away back.
        game.Wait(2);
        Assert.DoesNotContain(stage.built, b => b.scene == "Away");
        LoadingSceneScript.IsAdPlaying = false;
        game.Wait(0.6);
        Assert.Equal(["Away"], Loaded(game));
    }

    [Fact]
    public void The_workshop_goes_to_the_meadow_behind_the_loading_screen_with_its_bar_filled_and_back()
    {
        using var game = Playtest.Start(Vorpuffs.Content.Workshop.ScreensWorkshop.Name);
        game.Wait(0.5);
        game.Tap("Canvas/SafePanel/Buttons/Switch");
        game.Wait(0.7);
        Assert.True(LoadingSceneScript.IsLoading);
        var bar = game.Find("Loading/ProgressBar").Get<Slider>()!;
        Assert.InRange(bar.Value, Vorpuffs.Game.LoadingScreen.Cleaned, Vorpuffs.Game.LoadingScreen.Waited);
        // Steps frame by frame, for at most 2 s, to stop as soon as the meadow is in; a fixed wait
        // could run past the short time in which the screen still covers it.
        for (var i = 0; i < 120 && !Loaded(game).Contains("ScreensMeadow"); i++) game.Frames();
        // The meadow has come under the screen, which still shows, its bar at least nearly full.
        Assert.Equal(["ScreensMeadow"], Loaded(game));
        Assert.InRange(bar.Value, Vorpuffs.Game.LoadingScreen.Waited - 0.01f, 1);
        game.Wait(0.5);
        Assert.False(LoadingSceneScript.IsLoading);

        game.Tap("Canvas/Back");
        // The workshop's own waiting time, and a second on top for the fades and the load.
        game.Wait(Vorpuffs.Content.Workshop.ScreensWorkshop.LoadingWait + 1);
        Assert.Equal(["ScreensWorkshop"], Loaded(game));
    }
}
