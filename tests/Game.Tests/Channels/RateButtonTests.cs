using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class RateButtonTests
{
    /// <summary>The room reached from the launch, as a player gets there: the game's root then hears the host's
    /// background and foreground messages.</summary>
    static Playtest.Playtest FromLaunch(string folder)
    {
        var game = Playtest.Playtest.Start(dataFolder: folder);
        for (var i = 0; i < 600 && game.Runtime.Scenes.Active.Name != "Game"; i++) game.Frames();
        InRoom.Play(game);
        return game;
    }

    [Theory]
    [InlineData(6, 30)]
    [InlineData(3, 0)]
    public void Rating_pays_thirty_coins_once_when_the_player_comes_back_after_more_than_five_seconds(double away, int paid)
    {
        var folder = LaunchGame.NewDataFolder();
        using (var game = FromLaunch(folder))
        {
            game.Tap("RateButton");
            Assert.Contains(game.Events, e => e.kind == "host" && e.detail.Contains("market://details?id="));
            game.Wait(away);
            // The store page is closed and the game comes back to the front.
            game.Press(Key.Escape);
            game.Wait(1);

            Assert.Equal(paid, game.Stored("Coins"));
            Assert.Equal(paid > 0 ? 1 : 0, game.Stored(FiveStarRateScriptEx.RATE_KEY));
            Assert.Equal(paid == 0, game.Find("RateButton").ActiveSelf);
        }
        using var again = FromLaunch(folder);
        again.Wait(0.5);
        Assert.Equal(paid == 0, again.Runtime.Scenes.Active.Find("RateButton")?.Alive() == true);
    }
}
