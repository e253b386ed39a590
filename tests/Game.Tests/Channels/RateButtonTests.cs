/*
 * Follows the room's offer to rate the game, from the host's answer through the tap and the store
 * page to the coins paid on return. FromLaunch starts the whole game with a chosen host answer and
 * plays into the room, and the tests then read the button, the stored coins and the host events.
 * Payment depends on a tap followed by more than five seconds away, so the waits fall on either
 * side of that limit.
 */
using Vorpuffs.Desktop.Host;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class RateButtonTests
{
    const string Offered = "{\"ifButtShow\":true,\"buttCloseCountdown\":3}";

    /// <summary>The room reached from the launch, as a player gets there: the game's root then hears the host's
    /// background and foreground messages.</summary>
    static Playtest.Playtest FromLaunch(string folder, string answer = Offered, bool offline = false)
    {
        var host = new HostSettings("GOOGLE_PLAY", Chinese: false, PlaysVideos: true, folder) { RateOffer = answer };
        var game = Playtest.Playtest.Start(dataFolder: folder, host: host, offline: offline);
        for (var i = 0; i < 600 && game.Runtime.Scenes.Active.Name != "Game"; i++) game.Frames();
        InRoom.Play(game);
        return game;
    }

    /// <summary>
    /// An event's detail is the action number alone, or the number, a space and its argument. The
    /// space keeps action 1 from matching 148.
    /// </summary>
    static bool Asked(Playtest.Playtest game, int action) =>
        game.Events.Any(e => e.kind == "host" && (e.detail == action.ToString() || e.detail.StartsWith(action + " ", StringComparison.Ordinal)));

    /// <summary>Taps the button, stays on the store page that long, and closes it, which brings the game back.</summary>
    static void RateAndReturn(Playtest.Playtest game, double away)
    {
        game.Tap("RateButton");
        Assert.Contains(game.Events, e => e.kind == "host" && e.detail.StartsWith("1 market://details?id=", StringComparison.Ordinal));
        game.Wait(0.5);
        Assert.True(game.Find("Link").ActiveInHierarchy);
        // The half second already waited is part of the time away, so 3 means 0.5 + 2.5.
        game.Wait(away - 0.5);
        game.Press(Key.Escape);
        game.Wait(1);
    }

    [Fact]
    public void Rating_pays_thirty_coins_once_only_for_a_return_after_more_than_five_seconds_and_the_offer_is_then_gone_for_good()
    {
        var folder = LaunchGame.NewDataFolder();
        using (var game = FromLaunch(folder))
        {
            // A return that is too early costs nothing: the button stays, so the second visit can
            // still pay.
            RateAndReturn(game, 3);
            Assert.Equal(0, game.Stored("Coins"));
            Assert.True(game.Find("RateButton").ActiveSelf);

            RateAndReturn(game, 10);
            Assert.Equal(30, game.Stored("Coins"));
            Assert.Equal(1, game.Stored(FiveStarRateScriptEx.RATE_KEY));
            Assert.False(game.Find("RateButton").ActiveSelf);
            // Going away and back again pays nothing more.
            game.Focus(false);
            game.Wait(10);
            game.Focus(true);
            game.Wait(1);
            Assert.Equal(30, game.Stored("Coins"));
        }
        // The first game is closed by now and this one starts on the same folder, so it finds the
        // payment stored and does not even ask the host for an offer.
        using var again = FromLaunch(folder);
        again.Wait(0.5);
        Assert.Null(again.Runtime.Scenes.Active.Find("RateButton"));
        Assert.False(Asked(again, 148));
    }

    [Fact]
    public void Coming_back_without_a_tap_pays_nothing()
    {
        using var game = FromLaunch(LaunchGame.NewDataFolder());
        game.Wait(1);
        game.Focus(false);
        // Ten seconds is well over the limit, so only the missing tap can explain why nothing is
        // paid.
        game.Wait(10);
        game.Focus(true);
        game.Wait(1);
        Assert.Equal(0, game.Stored("Coins"));
        Assert.True(game.Find("RateButton").ActiveSelf);
    }

    [Theory]
    [InlineData("{\"ifButtShow\":false,\"buttCloseCountdown\":3}")]
    [InlineData("not an answer")]
    [InlineData("")]
    public void Without_the_host_s_offer_the_button_is_gone(string answer)
    {
        using var game = FromLaunch(LaunchGame.NewDataFolder(), answer);
        game.Wait(0.5);
        Assert.Null(game.Runtime.Scenes.Active.Find("RateButton"));
        Assert.True(Asked(game, 148));
    }

    [Theory]
    [InlineData("{\"ifButtShow\":true}", true)]
    [InlineData(Offered, false)]
    public void The_close_button_waits_for_the_host_s_countdown_and_takes_the_offer_away(string answer, bool shownSoon)
    {
        using var game = FromLaunch(LaunchGame.NewDataFolder(), answer);
        game.Wait(1.2);
        var close = game.Find("RateButton/Close");
        // The close button is there from the start at scale 0. With a countdown of 3 it is still
        // hidden after 1.2 s and full size by 4.2 s; with no countdown given it is full size at
        // the first check.
        Assert.Equal(shownSoon ? 1 : 0, close.Transform.LocalScale.x, 3);
        game.Wait(3);
        Assert.Equal(1, close.Transform.LocalScale.x, 3);

        game.Tap("RateButton/Close");
        game.Wait(0.6);
        Assert.Null(game.Runtime.Scenes.Active.Find("RateButton"));
        Assert.Equal(0, game.Stored("Coins"));
    }

    [Fact]
    public void Offline_a_tap_only_says_there_is_no_network()
    {
        using var game = FromLaunch(LaunchGame.NewDataFolder(), offline: true);
        game.Tap("RateButton");
        game.Wait(0.5);
        Assert.Contains(game.Events, e => e.kind == "host" && e.detail.Contains("No network", StringComparison.Ordinal));
        Assert.False(Asked(game, 1));
        game.Runtime.MakeCurrent();
        Assert.Equal("", StoredSettings.GetString(FiveStarRateScriptEx.RATE_TIME_KEY));
        game.Press(Key.Escape);
        // Eight seconds would be long enough to earn the coins had the tap counted as a visit.
        game.Wait(8);
        Assert.Equal(0, game.Stored("Coins"));
    }
}
