/*
 * Checks when a free reward video is offered and how advert messages change the sound, with
 * scripted host answers and no network. The first test sets the answers before asking for the
 * offer; the second sends callback text through the host connection and steps a frame before
 * reading the volume.
 */
using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class VideoOfferTests
{
    [Theory]
    [InlineData("HONOR", null, "Y", true)]
    [InlineData("HUAWEI_GAME", "0", "N", true)]
    [InlineData("GOOGLE_PLAY", "1", "N", true)]
    [InlineData("GOOGLE_PLAY", "0", "N", false)]
    // A channel that forces free items still needs the network to offer one.
    [InlineData("OPPO", null, "Y", false)]
    public void An_offer_needs_a_video_or_a_channel_that_always_offers(string channel, string? videoReady, string forceFree, bool offered)
    {
        using var game = new LaunchGame(channel: channel, first: _ => { }, offline: true);
        game.host.answers[NVNativeAction.ACTION_RETSTR_REWARDEDVIDEO_IS_READY] = videoReady;
        game.host.answers[QBChannelUtils.ACTION_RETURN_STR_IS_ALLOW_STORE] = "N";
        game.host.answers[QBChannelUtils.ACTION_RETURN_STR_IS_FORCE_GETFREE_ITEM] = forceFree;

        Assert.Equal(offered, Common.IsGetFreeRewardVideoReady());
    }

    [Theory]
    [InlineData(54, 55)]
    [InlineData(119, 120)]
    public void Without_network_an_advert_leaves_the_sound_alone_and_its_close_always_restores_it(int started, int closed)
    {
        using var game = new LaunchGame(offline: true);
        game.Frames();
        // A volume other than 1 lets the test tell a level left alone from one that was reset.
        AudioListener.Volume = 0.4f;
        var link = HostConnection.Of(game.runtime);

        link.SendToGame("Native_Callback", $"0#$#x#$#{started}");
        game.Frames();
        Assert.Equal(0.4f, AudioListener.Volume);

        link.SendToGame("Native_Callback", $"0#$#x#$#{closed}");
        game.Frames();
        // Closing sets full volume, not the 0.4 that stood before the advert.
        Assert.Equal(1f, AudioListener.Volume);
    }
}
