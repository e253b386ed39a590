/*
 * Opens full-screen promos in the promotion workshop scene, with a loopback server standing behind
 * the game, and follows them from tap to report. A test starts the server, puts a PromotionSite on
 * it and only then starts the game with the server's address. Until keeps frames running while
 * promos are fetched and cached, after which taps drive the panels. PromoteManager and
 * PromoteUIManager are read through static members, so the checks see whatever the running game
 * has put there.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using NVPromote;
using Vorpuffs.Content.Loopback;
using Vorpuffs.Content.Workshop;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class InterstitialTests
{
    /// <summary>
    /// The limit is 60 seconds of real time, not game time. Frames are run between checks so the
    /// game can act on what has arrived; a condition that already holds returns without running
    /// any.
    /// </summary>
    static void Until(Playtest.Playtest game, Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(60)) throw new Xunit.Sdk.XunitException("Never happened: " + what);
            game.Frames();
        }
    }

    static PromoteManager Manager => PromoteManager.Instance!;

    /// <summary>
    /// The promo's entry can be listed before its video is on disk, so both are required.
    /// </summary>
    static bool VideoCached() => Manager.mInterstitialData.Any(p => p.materialType == "vid" && File.Exists(PromoteManager.GetVideoFullLocalPath(p.materialsVid.vid)));

    /// <summary>
    /// Runs once in landscape and once in portrait; the side letter only labels a failure message.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, "L")]
    [InlineData(1080, 1920, "P")]
    public void Picture_and_video_promos_open_mute_the_game_close_and_report(int width, int height, string side)
    {
        using var server = new LoopbackServer();
        var site = new PromotionSite(server);
        using var game = Playtest.Playtest.Start(PromotionWorkshop.Name, server: server.BaseUrl, screen: new Playtest.PlaytestScreen(width, height));
        Until(game, () => Manager.mInterstitialData.Count == 2 && VideoCached(), "a picture and a cached video promo");

        game.Tap("ShowPromo");
        // The site offers the picture first, which is why the first tap is expected to open the
        // picture panel.
        Assert.Equal("pic", site.PromoKinds[0]);
        Assert.True(game.Find("InterstitialPanelPic").ActiveInHierarchy, "no picture panel for " + side);
        Assert.Equal(0, AudioListener.Volume);
        game.Wait(0.4);
        // While one panel is open a further request has to be turned down, which the method
        // reports by returning false.
        Assert.False(PromoteUIManager.ShowInterstitial(), "a second panel opened over the first");
        game.Tap("InterstitialPanelPic/Container/Card/Close");
        game.Wait(0.6);
        // Closing has to clear the static reference as well as restore the volume, and the video
        // promo is opened only after that.
        Assert.Null(PromoteUIManager.instertitialObject);
        Assert.Equal(1, AudioListener.Volume);

        Until(game, () => Manager.isInterstitialReady && Manager.isIntertitialVideo, "the video promo ready");
        game.Tap("ShowPromo");
        Assert.Equal(0, AudioListener.Volume);
        game.Wait(3);
        game.Tap("InterstitialPanelVid/Card/Video/Skip");
        game.Wait(0.5);
        Assert.True(game.Find("InterstitialPanelVid/Card/End").ActiveInHierarchy, "skip did not reach the end card");
        // Sound comes back as soon as the end card is reached, before the panel is closed.
        Assert.Equal(1, AudioListener.Volume);
        game.Tap("InterstitialPanelVid/Card/End/Close");
        game.Wait(0.5);
        Assert.Null(PromoteUIManager.instertitialObject);
        // The report travels over the server on its own time, so it is waited for and not read at
        // once.
        Until(game, () => site.Reports.Count >= 1, "the picture's show report");
        Assert.Equal("show", (string)JsonNode.Parse(site.Reports.First())!["actionType"]!);
    }

    [Fact]
    public void A_video_that_does_not_play_goes_straight_to_the_end_card()
    {
        using var server = new LoopbackServer();
        var site = new PromotionSite(server) { PromoKinds = ["vid"] };
        // Serves plain text under each trailer's address. The download still succeeds and counts
        // as cached, so the failure comes only when the panel tries to play it.
        foreach (var g in PromotionGames.All)
            server.Map("GET", "/promo/" + g.Key + "-trailer.gif", _ => LoopbackReply.Text("this is no picture at all"));
        using var game = Playtest.Playtest.Start(PromotionWorkshop.Name, server: server.BaseUrl);
        Until(game, () => Manager.isInterstitialReady, "a cached video");
        game.Tap("ShowPromo");
        // One frame is enough, as the end card must appear without any playing time.
        game.Frames();
        Assert.True(game.Find("InterstitialPanelVid/Card/End").ActiveInHierarchy);
        Assert.Equal(1, AudioListener.Volume);

        game.Tap("InterstitialPanelVid/Card/End/Play");
        game.Wait(0.5);
        // A host event that begins with 1 carries the link the game asked to have opened.
        Assert.Contains(game.Events, e => e.kind == "host" && e.detail.StartsWith("1 https://games.vorpuffs.invalid/", StringComparison.Ordinal));
        Until(game, () => site.Reports.Any(r => r.Contains("\"actionType\":\"click\"", StringComparison.Ordinal)), "the click report");
        Assert.Empty(site.Refused);
    }
}
