using Vorpuffs.Desktop.Host;

namespace Vorpuffs.Game.Tests;

/// <summary>The title menu as each kind of store channel shows it: one brings its own panel in place of the logo and
/// the health notice, one carries the promotion button, the rest show neither.</summary>
public class TitleMenuChannelTests
{
    [Theory]
    [InlineData("GOOGLE_PLAY", false, false)]
    [InlineData("HUAWEI", true, false)]
    [InlineData("OPPO", false, true)]
    public void The_title_menu_shows_the_channels_own_panel_and_promotion(string channel, bool ownPanel, bool promotion)
    {
        var folder = LaunchGame.NewDataFolder();
        using var game = Playtest.Playtest.Start("Game", dataFolder: folder, host: new HostSettings(channel, Chinese: channel != "GOOGLE_PLAY", PlaysVideos: true, folder));
        game.Frames(3);

        Assert.Equal(ownPanel, game.Find("Menu/ChannelPanel").ActiveSelf);
        Assert.Equal(!ownPanel, game.Find("Menu/Logo").ActiveSelf);
        Assert.Equal(!ownPanel, game.Find("Menu/HealthNotice").ActiveSelf);
        Assert.Equal(promotion, game.Find("Menu/MoreExcitingButton").ActiveSelf);
    }
}
