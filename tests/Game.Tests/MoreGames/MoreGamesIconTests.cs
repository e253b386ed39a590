/*
 * Checks the menu's promoted-game icon with a server behind it and without one. The first test
 * watches the icon change, then taps it, passes the parental gate and reads the host events to see
 * what was opened and reported. The second expects the packaged icon and no click report. PassGate
 * is shared by both and has to follow a tap on the icon, because it needs an open gate.
 */
using System.Diagnostics;
using MoreGame;
using NVPromote;
using Vorpuffs.Content.Loopback;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class MoreGamesIconTests
{
    const string Icon = "MoreGameButton/Icon";

    /// <summary>A grown-up enters the gate's digits.</summary>
    static void PassGate(Playtest.Playtest game)
    {
        // Gives the gate time to open before looking for it.
        game.Wait(1);
        game.Runtime.MakeCurrent();
        var gate = Objects.FindFirst<NUVAK.ParentControlScript>() ?? throw new Xunit.Sdk.XunitException("no parental gate opened");
        // The expected digits are read from the gate itself, and each is tapped on the key of that
        // name: 7 goes to Keys/7.
        foreach (var d in gate.targetNums)
        {
            game.Tap($"{gate.Object.Name}/Container/Keys/{d}");
            game.Wait(0.35);
        }
        game.Wait(1);
    }

    [Fact]
    public void The_menu_icon_shows_promoted_games_from_the_server_and_a_tap_past_the_gate_opens_the_dialog_and_reports_it()
    {
        using var server = new LoopbackServer();
        var site = new PromotionSite(server);
        using var game = Playtest.Playtest.Start("Game", server: server.BaseUrl);
        var script = game.Find(Icon).Get<EmbededMoreGameScript>()!;
        // A set counts a game once however often it is seen, so two entries prove that the icon
        // changed.
        var links = new HashSet<string>();
        var clock = Stopwatch.StartNew();
        while (links.Count < 2 && clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            game.Frames(60);
            if ((script._rawImage!.Source as Texture)?.Name is { } name && !name.Contains(PromoteManager.DefaultIconPath)) links.Add(script.mCurrentUrl + name);
        }
        Assert.True(links.Count >= 2, "the icon never showed two promoted games in turn");
        Assert.Contains(game.Events, e => e.kind == "host" && e.detail == "145 moregame_butt_main_entry");

        // Runs on to the next frame count that divides by 60: at frame 130 the remainder is 10, so
        // 50 frames lead to 180.
        game.Frames(60 - (int)(Time.FrameCount % 60));
        game.Tap(Icon);
        // The second tap must not lead to a second dialog or report, which the Single checks below
        // verify.
        game.Tap(Icon);
        // Nothing may open before the gate is passed.
        Assert.DoesNotContain(game.Events, e => e.kind == "host" && e.detail == "25 ,");
        PassGate(game);
        Assert.Single(game.Events, e => e.kind == "host" && e.detail == "25 ,");
        Assert.Single(game.Events, e => e.kind == "host" && e.detail == "146 moregame_butt_main_entry");
        // However often the icon changed, the list was asked for only once.
        Assert.Equal(1, server.Log.Count(l => l.StartsWith("POST " + PromotionSite.IconListPath, StringComparison.Ordinal)));
    }

    [Fact]
    public void Without_a_server_the_icon_shows_the_packaged_one_and_a_tap_past_the_gate_reports_nothing()
    {
        using var game = InRoom.Open(play: false);
        // Even after eleven seconds the icon has to remain the packaged one.
        game.Wait(11);
        var script = game.Find(Icon).Get<EmbededMoreGameScript>()!;
        Assert.EndsWith(PromoteManager.DefaultIconPath, ((Texture)script._rawImage!.Source!).Name);
        game.Tap(Icon);
        PassGate(game);
        Assert.Contains(game.Events, e => e.kind == "host" && e.detail == "25 ,");
        // The dialog still opens, but no promoted game was shown, so no click is reported.
        Assert.DoesNotContain(game.Events, e => e.kind == "host" && e.detail.StartsWith("146", StringComparison.Ordinal));
    }
}
