/*
 * Checks how BannerLogic puts the elements in moveObjs back at their start heights when no banner
 * shows. Each test spawns a small canvas in a MotionGame, pushes elements down and calls the
 * static ShowBanner, which acts on the spawned logic.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

public class BannerLogicTests
{
    [Fact]
    public void Without_a_banner_the_listed_elements_go_back_to_their_start_heights_except_from_an_item_in_the_hand_on()
    {
        using var game = new MotionGame();
        var rects = new[] { 100f, 200f, 300f }.Select(y => new UiRect { AnchoredPosition = new Vec2(5, y) }).ToArray();
        var item = new ItemBehaviour();
        var logic = new BannerLogic();
        logic.moveObjs.AddRange(rects);
        Objects.Spawn(Node("Canvas", new Canvas(), logic,
            Node("Coins", rects[0]), Node("Food box", rects[1], item), Node("Milk", rects[2])));
        // This frame has to come before the shift: the heights held until now are the ones to
        // return to.
        game.Frames();
        foreach (var r in rects) r.AnchoredPosition += new Vec2(0, -80);

        item.state = ItemState.Dragging;
        BannerLogic.ShowBanner(Common.AdsPosition.Top, false);
        game.Frames();
        // The shift left 20, 120 and 220; only the first goes back to 100, as the dragged item at
        // index 1 holds back itself and what follows it in the list.
        Assert.Equal([100f, 120f, 220f], rects.Select(r => r.AnchoredPosition.y));
        Assert.All(rects, r => Assert.Equal(5, r.AnchoredPosition.x));

        item.state = ItemState.None;
        game.Frames();
        // Letting go is enough: the rest return on the next frame without another ShowBanner call.
        Assert.Equal([100f, 200f, 300f], rects.Select(r => r.AnchoredPosition.y));
    }

    [Fact]
    public void Showing_a_banner_in_a_scene_without_a_keeper_does_nothing_and_a_reset_puts_all_back_at_once()
    {
        using var game = new MotionGame();
        BannerLogic.ShowBanner(Common.AdsPosition.Top, false);

        var rect = new UiRect { AnchoredPosition = new Vec2(0, 40) };
        var logic = new BannerLogic();
        logic.moveObjs.Add(rect);
        Objects.Spawn(Node("Canvas", new Canvas(), logic, Node("Back", rect)));
        game.Frames();
        rect.AnchoredPosition = new Vec2(0, -500);
        BannerLogic.ShowBanner(Common.AdsPosition.Top, true);

        // No frame has run since the call, so the height is restored inside ShowBanner.
        Assert.Equal(40, rect.AnchoredPosition.y);
        Assert.False(logic.showAds);
    }
}
