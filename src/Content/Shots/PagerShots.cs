using MoreGame.UI;
using NUVAK.Container;
using Vorpuffs.Content.Workshop;
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Shots;

/// <summary>The pager's frame turned to a later page, the scratch card half scratched and done, and a page turn easing
/// onto the next page.</summary>
static class PagerShots
{
    static PageView Pager() => Objects.FindAll<PageView>().Single();
    static NVDrawingboard Board() => Objects.FindAll<NVDrawingboard>().Single();

    /// <summary>Zigzags across the card's foil, a screen point at a time, from the top down to a share of its height.</summary>
    static void Scratch(float share)
    {
        var board = Board();
        var middle = Camera.Main!.WorldToScreen(board.Transform.Position);
        var half = 200f;
        var last = middle + new Vec2(-half, half);
        for (var y = half; y >= half - 2 * half * share; y -= 40)
            foreach (var x in new[] { -half, half })
            {
                var next = middle + new Vec2(x, y);
                board.DrawLine(last, next, Color.White, new Vec2(0.7f, 0.7f));
                last = next;
            }
    }

    public static IEnumerable<PopupShot> Popups()
    {
        yield return new PopupShot("pager-third-page", PagerWorkshop.Name, () => Pager().GotoPage(2, false), Seconds: 0.2,
            Ready: () => Objects.FindAll<WebImage>().Any(w => w.Object.Name == "Picture 2" && w.Source is not null));
        yield return new PopupShot("scratch-card-half", PagerWorkshop.Name, () => Scratch(0.45f), Seconds: 0.2);
        yield return new PopupShot("scratch-card-done", PagerWorkshop.Name, () => Scratch(1), Seconds: 0.3);
    }

    /// <summary>A flick's turn onto the second page, once both pictures have come.</summary>
    public static IEnumerable<StripShot> Strips()
    {
        yield return new StripShot("pager-turn", PagerWorkshop.Definition, Frames: 8, SecondsApart: 1 / 30f,
            Open: () => Pager().NextPage(), Ready: PagerWorkshop.FirstPagesShown);
    }
}
