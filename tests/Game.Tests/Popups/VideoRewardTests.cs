/*
 * Plays the coins-for-a-cartoon popup against a host whose answers the test writes itself. Open
 * runs the launch until the bridge exists and then adds a coin bar and the popup to the room
 * scene. A test presses the popup's button, sends the host's messages through Cartoon and looks at
 * the coins in the bar, the stored totals and the bridge's leftover answer. The button must come
 * first, because the press is what starts the offer the messages belong to.
 */
using NUVAK;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

/// <summary>The coins-for-a-cartoon popup with the publisher's bridge and a coin counter, answered by a scripted host.</summary>
public class VideoRewardTests
{
    /// <summary>
    /// Open returns the game, so the popup and the bar it creates are handed back through this
    /// object. Both fields stay null until Open has filled them.
    /// </summary>
    sealed class Stage
    {
        public PopupController popup = null!;
        public CoinsBar bar = null!;
    }

    /// <summary>The launch has run, so the bridge is there; the popup and the counter stand in the next scene.</summary>
    static LaunchGame Open(Stage stage)
    {
        var game = new LaunchGame();
        // The host reports that a video is ready, as the popup asks before it shows one.
        game.host.answers[NVNativeAction.ACTION_RETSTR_REWARDEDVIDEO_IS_READY] = "1";
        game.Until(() => game.Scene == LaunchGame.Room, within: 6);
        game.Frames();
        stage.bar = new CoinsBar { coinTemplate = new Template("Coin", static () => Node("Coin", new Coin())) };
        var scene = game.runtime.Scenes.Active;
        scene.Add(Node("Coins", stage.bar));
        stage.popup = new PopupController { popupType = Popups.WatchAdGetCoins, coinsBar = stage.bar };
        scene.Add(Node("Canvas", new Canvas(), Node("CoinsPopup", UiRect.Filling(), stage.popup,
            Node("Double", UiRect.Filling()).As(out var tips))));
        stage.popup.doubleTips = tips;
        game.Frames();
        return game;
    }

    /// <summary>What the host sends for one cartoon: it starts, maybe pays, and always closes.</summary>
    static void Cartoon(LaunchGame game, bool watched)
    {
        // A message is a flag, a separator and the action's number. The reward is sent before the
        // stop, and the stop carries 1 only when the cartoon was watched through. Frames follow so
        // that the game can take the messages in.
        var link = HostConnection.Of(game.runtime);
        link.SendToGame("Native_Callback", $"0#$##$#{NVNativeAction._ACTION_VOID_CALLBACK_REWARDEDVIDEO_START}");
        if (watched) link.SendToGame("Native_Callback", $"1#$##$#{NVNativeAction._ACTION_VOID_CALLBACK_REWARDEDVIDEO_REWARD}");
        link.SendToGame("Native_Callback", $"{(watched ? 1 : 0)}#$##$#{NVNativeAction._ACTION_VOID_CALLBACK_REWARDEDVIDEO_STOP}");
        game.Frames(2);
    }

    [Fact]
    public void A_watched_cartoon_pays_double_three_times_a_day_then_plain_and_the_popup_stays_for_another()
    {
        var stage = new Stage();
        using var game = Open(stage);
        var paid = new List<int>();
        // The plain reward is 30. Three doubled ones and a plain one give 60 + 60 + 60 + 30 = 210
        // stored coins.
        for (var i = 0; i < 4; i++)
        {
            // The double marks show while today's cartoons still pay double.
            Assert.Equal(i < 3, stage.popup.doubleTips!.ActiveSelf);
            stage.popup.ButtonPress();
            Assert.Equal(AdState.Show, stage.popup.adState);
            Cartoon(game, watched: true);
            // This sums the coins now in the bar. The wait at the end of the round lets them
            // leave, otherwise the second round would count 120.
            paid.Add(stage.bar.coins.Sum(c => c.amount));
            Assert.Equal(AdState.Complete, stage.popup.adState);
            game.Seconds(0.6f);
        }

        Assert.Equal([60, 60, 60, 30], paid);
        Assert.Equal(210, StoredSettings.GetInt("Coins"));
        // The count stays at 3 after the fourth cartoon, so only doubled rewards are counted.
        Assert.Equal(3, StoredSettings.GetInt(VideoBox.saveDoubleReward));
        Assert.True(stage.popup.Object.ActiveSelf);
        // Both the key and the unlocked item are used up by the payment, so one answer cannot pay
        // again.
        Assert.Equal("", Zumilo.Instance!.currentGetFreeKey);
        Assert.False(NVNative.Instance.IsRewardItemUnlocked(PopupController.watchAdGetCoins));
    }

    [Fact]
    public void A_cartoon_closed_early_pays_nothing_and_a_later_one_pays_once()
    {
        var stage = new Stage();
        using var game = Open(stage);
        // The answer an earlier cartoon left behind must not be taken for this one's.
        Zumilo.Instance!.currentGetFreeKey = PopupController.watchAdGetCoins;

        stage.popup.ButtonPress();
        Cartoon(game, watched: false);
        game.Frames(3);
        Assert.Empty(stage.bar.coins);
        Assert.Equal(AdState.Show, stage.popup.adState);
        // The key set by hand above is gone although this cartoon paid nothing, so the leftover
        // answer was dropped and not paid out.
        Assert.Equal("", Zumilo.Instance.currentGetFreeKey);

        // The state still reads Show after the early close, and the button has to work from there.
        stage.popup.ButtonPress();
        Cartoon(game, watched: true);
        game.Frames(3);
        Assert.Single(stage.bar.coins);
    }

    [Fact]
    public void The_daily_count_of_double_rewards_starts_again_on_the_first_visit_of_a_new_day()
    {
        var stage = new Stage();
        using var game = Open(stage);
        StoredSettings.SetString(VideoBox.saveDate, "2026/3/2");
        StoredSettings.SetInt(VideoBox.saveDoubleReward, 3);
        // Three doubled rewards are already used and asking does not compare the day, so the
        // answer is no until a VideoBox has appeared.
        Assert.False(VideoBox.IsDoubleReward());

        var box = Node("VideoBox", new VideoBox());
        // Adding the box to the scene is what compares the stored day with the clock, stores the
        // new day and frees the count. The box then hides itself.
        game.runtime.Scenes.Active.Add(box);

        Assert.Equal("2026/3/3", StoredSettings.GetString(VideoBox.saveDate));
        Assert.True(VideoBox.IsDoubleReward());
        Assert.False(box.ActiveSelf);
        StoredSettings.SetInt(VideoBox.saveDoubleReward, 2);
        game.runtime.Scenes.Active.Add(Node("VideoBox", new VideoBox()));
        // The stored day now matches, so a second box must leave the count of 2 as it is.
        Assert.Equal(2, StoredSettings.GetInt(VideoBox.saveDoubleReward));
    }
}
