/*
 * Checks a widget that can be dragged and then comes to rest on the nearest edge of its parent.
 * Float builds a parent of a given size with a 50 by 50 widget inside, and links the four edge
 * callbacks to the heard list. Positions are measured from the parent's centre, so a parent 400
 * wide has its edges at -200 and 200. Settling happens in a later frame, so tests advance frames
 * before they read the position.
 */
namespace NUVAK.Tests.Pointer;

public sealed class FloatingGraphicTests : IDisposable
{
    readonly Screen screen = new();
    readonly List<string> heard = [];

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// The default offset is zero on all four sides. The parent hangs on the screen's canvas, and
    /// the widget under that parent.
    /// </summary>
    FloatingGraphic Float(Vec2 parentSize, Vec2 at, (float, float, float, float) offset = default)
    {
        var centre = new Vec2(0.5f, 0.5f);
        var parent = new SceneObject("Corner");
        parent.Add(UiRect.At(centre, Vec2.Zero, parentSize));
        parent.Transform.SetParent(screen.canvas.Transform);
        var help = new SceneObject("Help");
        help.Add(UiRect.At(centre, at, new Vec2(50, 50)));
        help.Add(new Image());
        var floating = help.Add(new FloatingGraphic { offset = offset });
        floating.OnAdhereLeft = _ => heard.Add("left");
        floating.OnAdhereRight = _ => heard.Add("right");
        floating.OnAdhereUp = _ => heard.Add("up");
        floating.OnAdhereDown = _ => heard.Add("down");
        help.Transform.SetParent(parent.Transform);
        return floating;
    }

    static Vec2 At(FloatingGraphic f) => f.Get<UiRect>()!.AnchoredPosition;

    /// <summary>
    /// In the first row the edges lie at 200 and 150 from the centre, so (-10, -40) is 190 from the
    /// left, 210 from the right, 190 from the top and 110 from the bottom: it goes down to y=-150
    /// and keeps x. In the second row the four distances are equal and left wins.
    /// </summary>
    [Theory]
    [InlineData(400, 300, -10, -40, -10, -150, "down")]
    [InlineData(300, 300, 0, 0, -150, 0, "left")]
    [InlineData(400, 300, 150, 20, 200, 20, "right")]
    [InlineData(400, 300, -10, 100, -10, 150, "up")]
    public void It_settles_on_the_nearest_edge_a_frame_after_it_starts(float w, float h, float x, float y, float toX, float toY, string edge)
    {
        var floating = Float(new Vec2(w, h), new Vec2(x, y));

        // The first frame must move nothing and call nothing; the second does both.
        screen.game.Frames(1);
        Assert.Equal(new Vec2(x, y), At(floating));
        Assert.Empty(heard);

        screen.game.Frames(1);
        Assert.Equal(new Vec2(toX, toY), At(floating));
        Assert.Equal([edge], heard);
    }

    [Fact]
    public void Offsets_shift_the_resting_places()
    {
        var floating = Float(new Vec2(400, 300), new Vec2(-150, -10), (5, 0, 0, 10));
        screen.game.Frames(2);
        // Left is nearest, 50 away, and the first offset moves the resting place inwards:
        // -200+5=-195.
        Assert.Equal(new Vec2(-195, -10), At(floating));

        floating.offset = (0, 0, 0, 10);
        floating.Get<UiRect>()!.AnchoredPosition = new Vec2(-10, -100);
        // Calling the end of a drag directly makes the widget settle anew with the offsets set
        // just now: the bottom is nearest, and -150+10=-140.
        floating.OnEndDrag(new PointerEvent());
        screen.game.Frames(1);
        Assert.Equal(new Vec2(-10, -140), At(floating));
    }

    [Fact]
    public void Dragged_across_it_follows_the_finger_then_settles_on_the_other_side()
    {
        var floating = Float(new Vec2(400, 300), new Vec2(150, 20));
        var potential = 0;
        floating.OnPotentialDrag = _ => potential++;
        screen.game.Frames(2);
        // Drops the "right" from settling at the start, so that only the edge reached after the
        // drag remains.
        heard.Clear();
        var start = Screen.CentreOf(floating.Object);

        screen.Down(start);
        for (var i = 1; i <= 6; i++)
        {
            screen.game.runtime.Input.PointerMove(0, start + new Vec2(-50 * i, 0));
            screen.game.Frames();
        }
        // It rested at x=200, and six moves of 50 to the left bring it to -100. The left edge is
        // now 100 away, nearer than the top at 130, so it settles there and keeps y=20.
        Assert.Equal(-100f, At(floating).x, 0);
        screen.Up(start + new Vec2(-300, 0));
        screen.game.Frames(1);

        Assert.Equal(new Vec2(-200, 20), At(floating));
        Assert.Equal(["left"], heard);
        Assert.Equal(1, potential);
    }

    [Fact]
    public void Outside_a_widget_parent_it_never_settles()
    {
        var help = new SceneObject("Loose");
        help.Add(UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(-10, -40), new Vec2(50, 50)));
        help.Add(new Image());
        var floating = help.Add(new FloatingGraphic());
        // The holder has no UiRect and so no edges to settle on. The start is the one that goes to
        // the bottom in the first row of the table above.
        var holder = screen.game.Scene.Add(new SceneObject("Holder"));
        help.Transform.SetParent(holder.Transform);

        screen.game.Frames(3);

        Assert.Equal(new Vec2(-10, -40), At(floating));
    }
}
