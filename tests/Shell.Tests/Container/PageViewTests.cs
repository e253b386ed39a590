/*
 * Drives a three-page pager with simulated drags and taps, and checks which page it lands on, how
 * its content moves and what its dots show. Each test builds its own PagerFixture, moves the
 * pointer, and reads the page number straight after the release. The content's resting place is
 * read only after Settle, because the page changes at once while the content eases over later
 * frames. Page n rests at x = -600 n across, or at y = 400 n in the vertical pager.
 */
namespace NUVAK.Tests.Container;

public class PageViewTests
{
    /// <summary>
    /// The rows bracket the limits from both sides. In 0.1 seconds 60 pixels turn the page and 40
    /// do not, while 60 pixels spread over 0.5 seconds are no flick. In a full second only distance
    /// counts: 0.6 * 600 = 360 passes the half at 300, 0.4 * 600 = 240 does not.
    /// </summary>
    [Theory]
    // A quick flick turns whatever the content did; a short one does not.
    [InlineData(0, -60, 0.1, 1)]
    [InlineData(1, 60, 0.1, 0)]
    [InlineData(0, -40, 0.1, 0)]
    [InlineData(0, -60, 0.5, 0)]
    // Nothing lies beyond the last page or before the first.
    [InlineData(2, -60, 0.1, 2)]
    [InlineData(0, 60, 0.1, 0)]
    // Slowly, the content must pass half the view.
    [InlineData(0, -0.6f * PagerFixture.Width, 1.0, 1)]
    [InlineData(0, -0.4f * PagerFixture.Width, 1.0, 0)]
    [InlineData(1, 0.6f * PagerFixture.Width, 1.0, 0)]
    public void A_swipe_turns_at_most_one_page_and_the_content_eases_onto_the_current_one(int from, float dx, double seconds, int to)
    {
        using var pager = new PagerFixture();
        pager.view.GotoPage(from, false);
        pager.game.Frames();
        var turns = 0;
        // Subscribed after the jump to the starting page, so only turns made by the drag are
        // counted.
        pager.view.onPageChange += _ => turns++;

        pager.game.Drag(PagerFixture.Middle, PagerFixture.Middle + new Vec2(dx, 0), seconds);
        Assert.Equal(to, pager.view.currentPage);
        Assert.Equal(from == to ? 0 : 1, turns);
        pager.Settle();
        Assert.Equal(-to * PagerFixture.Width, pager.ContentX, 0.01f);
        Assert.False(pager.view.IsEasing);
    }

    /// <summary>
    /// The signs are opposite to the horizontal rows: dragging up raises the content and uncovers
    /// the page below it, so positive dy goes forward. Half the height is 200, which 240 passes and
    /// 160 does not.
    /// </summary>
    [Theory]
    // Upward, towards the pages below, turns forward; downward turns back.
    [InlineData(0, 60, 0.1, 1)]
    [InlineData(1, -60, 0.1, 0)]
    [InlineData(0, 40, 0.1, 0)]
    [InlineData(0, 0.6f * PagerFixture.Height, 1.0, 1)]
    [InlineData(0, 0.4f * PagerFixture.Height, 1.0, 0)]
    [InlineData(2, -0.6f * PagerFixture.Height, 1.0, 1)]
    public void A_view_that_scrolls_down_turns_by_the_same_rules_along_its_height(int from, float dy, double seconds, int to)
    {
        using var pager = new PagerFixture(vertical: true);
        Assert.Equal(new Vec2(0.5f, 1), pager.view.Content.Pivot);
        pager.view.GotoPage(from, false);
        pager.game.Frames();

        pager.game.Drag(PagerFixture.Middle, PagerFixture.Middle + new Vec2(0, dy), seconds);
        Assert.Equal(to, pager.view.currentPage);
        pager.Settle();
        Assert.Equal(to * PagerFixture.Height, pager.ContentY, 0.01f);
        Assert.Equal(0, pager.ContentX, 0.01f);
    }

    [Fact]
    public void The_content_follows_the_finger_and_comes_back_when_the_turn_fails()
    {
        using var pager = new PagerFixture();
        var scrolledOver = 0;
        pager.view.onScrollOver += () => scrolledOver++;
        pager.Press(PagerFixture.Middle);
        // The range below leaves up to 50 pixels for the content to lag behind the finger's 200.
        for (var x = 10; x <= 200; x += 10) pager.Move(PagerFixture.Middle - new Vec2(x, 0));
        Assert.InRange(pager.ContentX, -200, -150);
        // Holding still makes the drag too slow for a flick, so the release is judged by distance
        // alone, and 200 pixels fall short of half the width.
        pager.game.Wait(0.5);
        pager.Lift(PagerFixture.Middle - new Vec2(200, 0));
        // Eased by a share of the way each frame: partly back soon after, all the way later.
        pager.game.Frames(3);
        Assert.InRange(pager.ContentX, -150, -10);
        pager.Settle();
        Assert.Equal(0, pager.ContentX, 0.01f);
        Assert.Equal(1, scrolledOver);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Dragging_on_outside_the_view_moves_the_content_only_when_allowed(bool outside)
    {
        using var pager = new PagerFixture();
        pager.view.dragEnableOutSide = outside;
        pager.Press(PagerFixture.Middle);
        float? leftAt = null;
        // The view spans 660 to 1260 across; the finger leaves it at its left edge and goes on.
        for (var x = 940; x >= 300; x -= 20)
        {
            pager.Move(new Vec2(x, 540));
            // Only the first position past 640 is kept, the one at x = 620. The finger then
            // travels 320 pixels more, enough for the content to move over 200 further when
            // dragging outside is allowed.
            if (x < 640) leftAt ??= pager.ContentX;
        }
        if (outside) Assert.True(pager.ContentX < leftAt - 200, $"left at {leftAt}, now {pager.ContentX}");
        else Assert.Equal(leftAt!.Value, pager.ContentX, 0.01f);
        pager.Lift(new Vec2(300, 540));
    }

    [Fact]
    public void Tapping_a_dot_switches_the_dots_at_once_and_eases_to_its_page()
    {
        using var pager = new PagerFixture();
        var dots = pager.dots.children;
        Assert.Equal(3, dots.Count);
        // Two-unit pictures make 30-pixel dots; they step by width + 5 spaces but are centred by width + 1 space.
        Assert.Equal(30, dots[0].Rect.Size.x, 0.01f);
        // With 30-pixel dots and a space of 10 the first dot sits at -(3 - 1) * (30 + 10) / 2 =
        // -40, and each next one 30 + 5 * 10 = 80 further, so the row is not centred on zero.
        Assert.Equal([-40f, 40f, 120f], dots.Select(d => d.Rect.AnchoredPosition.x));
        Assert.Same(pager.current, dots[0].Sprite);

        pager.game.Tap(dots[2].Rect.ScreenCenter);
        Assert.Equal(2, pager.view.currentPage);
        Assert.Same(pager.dot, dots[0].Sprite);
        Assert.Same(pager.current, dots[2].Sprite);
        // Right after the tap the content must still be more than 100 pixels short of page 2's
        // place at -1200.
        Assert.True(pager.ContentX > -2 * PagerFixture.Width + 100, "it eases rather than jumps");
        pager.Settle();
        Assert.Equal(-2 * PagerFixture.Width, pager.ContentX, 0.01f);

        // Laid out again and again, the dots are built once.
        Assert.Equal(3, pager.dots.Transform.ChildCount);
    }

    [Fact]
    public void Pages_turn_when_the_dots_were_never_built()
    {
        using var pager = new PagerFixture(buildDots: false);
        Assert.Empty(pager.dots.children);
        pager.game.Drag(PagerFixture.Middle, PagerFixture.Middle - new Vec2(60, 0), 0.1);
        Assert.Equal(1, pager.view.currentPage);
        pager.view.NextPage();
        Assert.Equal(2, pager.view.currentPage);
        // The indicator keeps track of the page even with no dots to switch, so turning must not
        // depend on its list having entries.
        Assert.Equal(2, pager.dots.m_prevPage);
        Assert.Empty(pager.game.Errors);
    }

    [Fact]
    public void Losing_the_focus_mid_drag_ends_the_drag_there()
    {
        using var pager = new PagerFixture();
        pager.Press(PagerFixture.Middle);
        for (var x = 40; x <= 400; x += 40) pager.Move(PagerFixture.Middle - new Vec2(x, 0));
        // No release is sent: losing the focus alone has to end the drag. The 400 pixels already
        // covered are past half the width, so the page turns.
        pager.game.Focus(false);
        Assert.Equal(1, pager.view.currentPage);
        pager.Settle();
        Assert.Equal(-PagerFixture.Width, pager.ContentX, 0.01f);
    }
}
