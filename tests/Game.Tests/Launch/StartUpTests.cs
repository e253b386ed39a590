using NUVAK;
using NUVAK.CommonUI;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class StartUpTests
{
    [Fact]
    public void The_first_launch_is_noted_as_first_and_every_later_one_as_second()
    {
        var folder = LaunchGame.NewDataFolder();
        using (var first = new LaunchGame(dataFolder: folder))
        {
            first.Frames();
            Assert.Equal(1, StoredSettings.GetInt("FirstLaunched"));
            Assert.False(StoredSettings.HasKey("SecondLaunched"));
            Assert.Contains((NVNativeAction.ACTION_VOID_GAME_INIT_COMPLETE, ""), first.host.sent);
        }
        for (var run = 2; run <= 3; run++)
        {
            using var later = new LaunchGame(dataFolder: folder);
            later.Frames();
            Assert.Equal(1, StoredSettings.GetInt("FirstLaunched"));
            Assert.Equal(1, StoredSettings.GetInt("SecondLaunched"));
        }
    }

    [Fact]
    public void A_quick_start_fills_the_bar_without_stopping_at_the_age_tip_and_opens_the_room_at_three_seconds()
    {
        using var game = new LaunchGame();
        var widget = game.Find<LaunchSceneScript>("Canvas");
        // The fixed steps take 2.55 s; with the dormant tip passed at once the bar is full by 2.55 + 0.3 s.
        game.Seconds(2.9f);
        Assert.Equal(1, widget.ProgressBar.Value);
        Assert.Equal("First", game.Scene);
        game.Until(() => game.Scene == LaunchGame.Room, within: 1);
        Assert.InRange(game.Now, 3f, 3f + 2 / 60f);
        // The root stays and keeps answering the host.
        Assert.NotNull(Objects.Find(HostConnection.HostObjectName)?.Get<ApplicationScene>());
    }

    [Fact]
    public void A_start_held_past_three_seconds_opens_the_room_as_soon_as_the_bar_is_told_to_fill()
    {
        using var game = new LaunchGame();
        AntiAdditionTip.antiAddition = true;
        game.Seconds(4);
        var widget = game.Find<LaunchSceneScript>("Canvas");
        Assert.Equal(0.9f, widget.ProgressBar.Value);
        AntiAdditionTip.antiAddition = false;
        var released = game.Now;
        game.Until(() => game.Scene == LaunchGame.Room, within: 1);
        // Half a second after the tip lets go, then no further wait for the three-second mark.
        Assert.InRange(game.Now - released, 0.5f, 0.5f + 3 / 60f);
    }
    [Fact]
    public void Opening_the_launch_scene_again_starts_nothing_twice()
    {
        using var game = new LaunchGame();
        game.Seconds(1);
        game.runtime.Scenes.Load(0);
        game.Frames(2);

        Assert.Single(game.host.sent, s => s.action == NVNativeAction.ACTION_VOID_GAME_INIT_COMPLETE);
        // A second start would have used up the fresh install's first run.
        Assert.True(NVNative.Instance.IsFirstRunAfterInstall());
        Assert.False(StoredSettings.HasKey("SecondLaunched"));
        game.Until(() => game.Scene == LaunchGame.Room, within: 2.5f);
        Assert.InRange(game.Now, 3f, 3f + 2 / 60f);
    }
}
