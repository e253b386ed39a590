/*
 * Plays the pager scene: turning pages by flick and arrow, loading banners over loopback HTTP, and
 * scratching a card clean and covering it again. Each test gets its own game from Open, which lets
 * the scene run for half a second first. Gestures run on game time, while the banner test must
 * also wait in real time.
 */
using MoreGame.UI;
using NUVAK.Container;
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Tests.Workshop;

public class PagerWorkshopTests
{
    static Playtest.Playtest Open()
    {
        var game = Playtest.Playtest.Start("PagerWorkshop");
        game.Wait(0.5);
        return game;
    }

    [Fact]
    public void The_frame_turns_a_page_for_a_flick_and_an_arrow_but_not_for_a_nudge()
    {
        using var game = Open();
        var view = game.Find("Canvas/Pager/View").Get<PageView>()!;
        var middle = game.ScreenPositionOf("Canvas/Pager/View");

        // The two drags bracket the flick threshold: 40 pixels in 0.1 s springs back to page 0,
        // while 60 pixels in the same time turns the page.
        game.Drag(middle, middle - new Vec2(40, 0), seconds: 0.1);
        game.Wait(1);
        Assert.Equal(0, view.currentPage);
        Assert.Equal(0, view.Content.AnchoredPosition.x, 0.01f);

        game.Drag(middle, middle - new Vec2(60, 0), seconds: 0.1);
        // The page number changes as soon as the finger lifts, before the content has slid there,
        // so the arrow can be tapped at once to reach page 2. Only the position check needs the
        // wait.
        Assert.Equal(1, view.currentPage);
        game.Tap("Canvas/Pager/Next");
        Assert.Equal(2, view.currentPage);
        game.Wait(1.5);
        Assert.Equal(-2 * Content.Workshop.PagerWorkshop.PageSize.x, view.Content.AnchoredPosition.x, 0.01f);
        Assert.Equal("current", DotShown(game, 2));
    }

    [Fact]
    public void Each_page_shows_a_banner_of_the_scenes_own_picture_server()
    {
        using var game = Open();
        var pictures = game.Find("Canvas/Pager/View/Content").Transform.ChildCount;
        Assert.Equal(Content.Loopback.PictureSite.Names.Count, pictures);
        var first = game.Find("Canvas/Pager/View/Content/Page 0/Picture 0").Get<WebImage>()!;
        Assert.StartsWith("http://127.0.0.1:", first.url);
        Assert.EndsWith(Content.Loopback.PictureSite.PathOf(Content.Loopback.PictureSite.Names[0], 640), first.url);
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // The picture comes through a real socket, so the sleep gives the server wall-clock time
        // and the frames let the game take in what arrived. Ten real seconds without a picture end
        // the loop, and the null source then fails the test.
        while (first.Source is null && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(5);
            game.Frames();
        }
        Assert.Equal(640, first.Source!.Width);
    }

    static string DotShown(Playtest.Playtest game, int index) =>
        game.Find("Canvas/Pager/Dots").Get<PageIndicator>()!.children[index].Sprite!.Name.EndsWith("dot_on", StringComparison.Ordinal) ? "current" : "other";

    [Fact]
    public void Scratching_most_of_the_foil_away_finishes_the_card_and_the_button_lays_fresh_foil()
    {
        using var game = Open();
        var card = game.Find("Scratch card/Foil").Get<Game.ScratchCard>()!;
        var board = card.board;
        var middle = game.ScreenPositionOf("Scratch card/Foil");

        // A few strokes leave it unfinished; stroke after stroke down the card finishes it.
        game.Drag(middle + new Vec2(-200, 180), middle + new Vec2(200, 180), seconds: 0.3);
        Assert.InRange(board.FilledTiles, 5, 30);
        Assert.False(card.IsDone);
        // Strokes run 40 pixels apart from 140 down to -180, nine at most, and stop as soon as the
        // card reports itself done.
        for (var y = 140; y >= -200 && !card.IsDone; y -= 40)
            game.Drag(middle + new Vec2(-200, y), middle + new Vec2(200, y), seconds: 0.3);
        game.Frames();
        Assert.True(card.IsDone);
        Assert.Contains(game.Events, e => e.kind == "sound" && e.detail.Contains("sparkle", StringComparison.OrdinalIgnoreCase));
        // Alpha 0 at this pixel means the foil there is gone; after the Again button the same
        // pixel must be opaque.
        Assert.Equal(0, board.Texture!.ReadPixels().GetPixel(128, 128).a);

        game.Tap("Canvas/Again");
        Assert.False(card.IsDone);
        Assert.Equal(0, board.FilledTiles);
        Assert.Equal(1, board.Texture!.ReadPixels().GetPixel(128, 128).a, 0.01f);
    }
}
