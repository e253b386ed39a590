using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Toys;

/// <summary>The plane on its stand: the pet sits in the cockpit between the fuselage's back and its near side, and in
/// flight the plane bobs and banks on its stick, carrying the seat with it.</summary>
public static class Plane
{
    const float Height = 1.55f;

    public static readonly FrameClip Flying = new FrameClip { Loop = true }
        .Key("Body", FrameProperty.Y, (0, Height), (0.25f, Height + 0.45f), (0.5f, Height), (0.75f, Height + 0.45f), (1, Height))
        .Key("Body", FrameProperty.Angle, (0, -9), (0.5f, 10), (1, -9))
        .Key("Body", FrameProperty.X, (0, -0.15f), (0.5f, 0.15f), (1, -0.15f));

    static readonly FrameClip Parked = new FrameClip()
        .Key("Body", FrameProperty.Y, (0, Height))
        .Key("Body", FrameProperty.Angle, (0, 0))
        .Key("Body", FrameProperty.X, (0, 0));

    public static SceneObject Build()
    {
        var seat = Node("Seat").At(0.15f, -0.15f);
        var plane = new ToyPlane { toy_type = ToyType.Plane, toySnapPosition = seat.Transform };
        var frames = new FrameAnimator { DefaultState = ToyPlane.EmptyState }
            .State(ToyPlane.EmptyState, Parked)
            .State(ToyPlane.FlyingState, Flying);
        return Node("Plane",
            Node("Stand", Sprite("toys/ride/plane_stand", "Room")).At(0, 0.75f),
            Node("Body",
                Node("Back", Sprite("toys/ride/plane_back", "Room", 2)),
                Node("Front", Sprite("toys/ride/plane_front", "Foreground")),
                seat).At(0, Height),
            frames).Seat(plane, new Vec2(3, 1.6f), Height, new Vec2(2.4f, 2));
    }
}
