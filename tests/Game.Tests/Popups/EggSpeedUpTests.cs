using Vorpuffs.Desktop.Host;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

/// <summary>The egg's speed-up popup in the real room, reached from the launch, with the desktop host playing its
/// cartoon and the player tapping.</summary>
public class EggSpeedUpTests
{
    const string Watch = "EggSpeedUpPopup/Card/Watch";

    /// <summary>The room after the launch, with an egg that has 100 minutes left and its popup open.</summary>
    static (Playtest.Playtest game, AnimalBabyBehaviour egg) RoomWithWaitingEgg(bool videos = true)
    {
        var folder = LaunchGame.NewDataFolder();
        var game = Playtest.Playtest.Start(dataFolder: folder, host: new HostSettings("GOOGLE_PLAY", Chinese: false, PlaysVideos: videos, folder));
        for (var i = 0; i < 600 && game.Runtime.Scenes.Active.Name != "Game"; i++) game.Frames();
        game.Frames(2);
        game.Runtime.MakeCurrent();
        var countdown = new Timers.Timer();
        // Only the egg's countdown is under test: the egg itself stays still and starts no wait of its own.
        var egg = new AnimalBabyBehaviour { timer = countdown, Enabled = false };
        egg.animalData.id = 4;
        game.Runtime.Scenes.Active.Add(Node("Egg", egg, Node("Countdown", countdown)));
        // The egg starts its own countdown first, as every egg in the room has before its popup is opened.
        game.Frames();
        game.Runtime.MakeCurrent();
        countdown.SetTime(Time.Now.AddMinutes(100), Time.Now.AddMinutes(-20));
        World.instance!.OpenWatchAdToSpeedUpPopUp(egg);
        game.Wait(0.6);
        return (game, egg);
    }

    static PopupController Popup(Playtest.Playtest game) => game.Find("EggSpeedUpPopup").Get<PopupController>()!;

    [Fact]
    public void A_cartoon_closed_early_grants_nothing_even_with_an_earlier_answer_left_over_and_one_watched_through_skips_the_wait()
    {
        var (game, egg) = RoomWithWaitingEgg();
        using var _ = game;
        game.Runtime.MakeCurrent();
        // An earlier cartoon's answer for this very offer is still lying in the bridge.
        Zumilo.Instance!.currentGetFreeKey = PopupController.watchToSkipEggHatching;

        game.Tap(Watch);
        game.Wait(1);
        game.Tap("Video/Close");
        game.Wait(0.5);
        game.Runtime.MakeCurrent();
        Assert.Equal(0, egg.timer!.SkipMinutes);
        Assert.False(StoredSettings.HasKey("EggSkipMinutes4"));
        Assert.True(Popup(game).Object.ActiveSelf);

        game.Tap(Watch);
        game.Wait(6);
        game.Runtime.MakeCurrent();
        // A long wait loses three tenths of what is left: 30 of its 100 minutes.
        Assert.InRange(egg.timer.SkipMinutes, 29.9f, 30.1f);
        Assert.InRange(StoredSettings.GetFloat("EggSkipMinutes4"), 29.9f, 30.1f);
        Assert.False(Popup(game).Object.ActiveSelf);
        Assert.False(World.instance!.popupActive);
    }

    [Fact]
    public void With_no_cartoon_to_show_the_toast_says_so_and_the_popup_stays()
    {
        var (game, egg) = RoomWithWaitingEgg(videos: false);
        using var _ = game;
        game.Tap(Watch);
        game.Frames(2);
        game.Runtime.MakeCurrent();
        Assert.True(GlobalMessage.IsActive);
        Assert.True(Popup(game).Object.ActiveSelf);
        Assert.Equal(0, egg.timer!.SkipMinutes);
        Assert.DoesNotContain(game.Events, e => e.kind == "host" && e.detail.StartsWith("51"));
    }
}
