using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Toys;

/// <summary>The slide: ladder and chute behind, the chute's near rail in front. The pet hops onto the platform and the
/// seat carries it down the chute in a second, leaning with the slope, to step off at the bottom.</summary>
public static class Slide
{
    static readonly Vec2 Top = new(-0.75f, 2.75f), Bottom = new(1.95f, 0.25f);

    public static readonly FrameClip SlideDown = new FrameClip()
        .Key("Seat", FrameProperty.X, (0, Top.x), (0.15f, Top.x + 0.25f), (0.7f, 1.2f), (1, Bottom.x))
        .Key("Seat", FrameProperty.Y, (0, Top.y), (0.15f, Top.y - 0.1f), (0.7f, 0.7f), (1, Bottom.y))
        .Key("Seat", FrameProperty.Angle, (0, 0), (0.15f, -30), (0.7f, -40), (1, 0));

    public static SceneObject Build()
    {
        var seat = Node("Seat").At(Top.x, Top.y);
        var slide = new ToySlide { toy_type = ToyType.Slide, toySnapPosition = seat.Transform, toySnapPivot = seat.Transform };
        return Node("Slide",
            Node("Back", Sprite("toys/ride/slide_back", "Room", 2)).At(0, 1.8f),
            Node("Front", Sprite("toys/ride/slide_front", "Foreground")).At(0, 1.8f),
            seat,
            new FrameAnimator().State(ToySlide.SlideDownState, SlideDown)).Seat(slide, new Vec2(4, 3.4f), 1.8f, new Vec2(3.6f, 2));
    }
}
