/*
 * Drives the more-games page in its workshop scene, from the big first-stage button to the paged
 * banners and install rows. OpenPage sets up the site, starts the game, waits for the cached data,
 * taps the button and waits for the second page, so tests that use it begin with everything on
 * screen. Opened reads from the host events which links were requested. Two tests start the scene
 * themselves, one to take the page data away and one to give the screen a safe area.
 */
using System.Diagnostics;
using NVPromote;
using Vorpuffs.Content.Loopback;
using Vorpuffs.Content.Workshop;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class MoreGamesPageTests
{
    const string FirstStage = "PromoteUIPage/SafeArea/MoreGameButton";

    /// <summary>
    /// Measures real time, because downloads do not follow the game's clock, and names the missing
    /// condition when 60 seconds have passed.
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

    static PromoteUIScript Page => MoreGamesPageWorkshop.Page();

    /// <summary>The links the host was asked to open, in order.</summary>
    static List<string> Opened(Playtest.Playtest game) =>
        [.. game.Events.Where(e => e.kind == "host" && e.detail.StartsWith("1 ", StringComparison.Ordinal)).Select(e => e.detail[2..])];

    /// <summary>
    /// The caller disposes the returned game and keeps the server alive for as long as the game
    /// runs.
    /// </summary>
    static Playtest.Playtest OpenPage(LoopbackServer server, int width = 1920, int height = 1080)
    {
        _ = new PromotionSite(server);
        var game = Playtest.Playtest.Start(MoreGamesPageWorkshop.Name, server: server.BaseUrl, screen: new Playtest.PlaytestScreen(width, height));
        // Tapping before the data is in could take the path without page data, where the button
        // opens its own link and no page appears.
        Until(game, () => Page.IsDataValid(), "every banner and icon cached");
        game.Tap(FirstStage);
        Until(game, MoreGamesPageWorkshop.PageShown, "the second page with its banners and rows");
        return game;
    }

    [Fact]
    public void The_banners_turn_every_three_seconds_and_come_round_again()
    {
        using var server = new LoopbackServer();
        using var game = OpenPage(server);
        var pager = Page.mPageView!;
        // totalPage holds the index of the last page, not the number of pages: three games give 2.
        Assert.Equal(PromotionGames.All.Length - 1, pager.totalPage);
        var seen = new List<int> { pager.currentPage };
        for (var i = 0; i < PromotionGames.All.Length; i++)
        {
            // Slightly more than three seconds, so a sample falls just after a turn; over three
            // turns the surplus adds up to only 0.15 s.
            game.Wait(3.05);
            seen.Add(pager.currentPage);
        }
        // Counted from the first page seen, so the starting page does not matter: 2, 0, 1, 2 also
        // becomes 0, 1, 2, 0. Adding 3 keeps the remainder from going negative.
        Assert.Equal([0, 1, 2, 0], seen.Select(p => (p - seen[0] + 3) % 3));
        Assert.False(game.Find(FirstStage).ActiveSelf, "the first stage stayed over the page");
    }

    [Fact]
    public void A_banner_and_an_install_button_open_their_games_through_the_host()
    {
        using var server = new LoopbackServer();
        using var game = OpenPage(server, 1080, 1920);
        var pager = Page.mPageView!;
        // Brings the second banner into view, because the tap below goes to the place on the
        // screen where that banner lies.
        pager.GotoPage(1, false);
        game.Frames();
        var banners = Page.bannerRoot!.Transform;
        var install = Page.tableRoot!.Transform.GetChild(2).Object.Transform.Find("Install")!.Object;
        game.Tap(game.ScreenPositionOf(banners.GetChild(1).Object));
        // The host shows the link to a grown-up over the game; the back key closes that.
        game.Press(Key.Escape);
        game.Tap(game.ScreenPositionOf(install));
        // The order counts too: the banner's game first, then the one from the third row.
        Assert.Equal(["https://games.vorpuffs.invalid/garden", "https://games.vorpuffs.invalid/boats"], Opened(game));
    }

    [Fact]
    public void Without_page_data_the_big_button_opens_its_own_link_and_no_page()
    {
        using var server = new LoopbackServer();
        _ = new PromotionSite(server);
        using var game = Playtest.Playtest.Start(MoreGamesPageWorkshop.Name, server: server.BaseUrl);
        game.Frames();
        // Cleared after the scene has started and just before the tap, so the button finds no data
        // although the server is there.
        PromoteManager.mMoreGameData = null;
        game.Tap(FirstStage);
        game.Wait(1);
        Assert.Equal([Page.mMoreGameButton!.DefaultURL], Opened(game));
        Assert.StartsWith("market://", Page.mMoreGameButton.DefaultURL, StringComparison.Ordinal);
        Assert.False(Page.P2!.ActiveSelf, "the page opened without anything to show");
    }

    [Fact]
    public void The_close_button_slides_the_page_away_and_fades_the_meadow()
    {
        using var server = new LoopbackServer();
        using var game = OpenPage(server);
        game.Tap("PromoteUIPage/SafeArea/P2/Close");
        // Long enough for both the slide and the fade to end; the page, the meadow and the mask
        // are switched off only once closing is done.
        game.Wait(1.2);
        Assert.False(Page.P2!.ActiveSelf);
        Assert.False(Page.bgPanel!.Object.ActiveSelf);
        Assert.False(Page.Mask!.ActiveSelf, "touches stay blocked after closing");
    }

    [Fact]
    public void The_page_keeps_inside_the_screens_own_safe_area()
    {
        using var game = Playtest.Playtest.Start(MoreGamesPageWorkshop.Name,
            screen: new Playtest.PlaytestScreen(2400, 1080, new Rect(120, 40, 2160, 1040)));
        game.Frames();
        var panel = Page.Panel!;
        // Anchors are fractions of the screen. The left edge is 120 / 2400 = 0.05 and the right
        // edge (120 + 2160) / 2400 = 0.95; the top, 40 + 1040 = 1080, reaches the full height and
        // gives 1.
        Assert.Equal(new Vec2(120 / 2400f, 40 / 1080f), panel.AnchorMin);
        Assert.Equal(new Vec2(2280 / 2400f, 1f), panel.AnchorMax);
    }
}
