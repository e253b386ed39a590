using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Toys;

/// <summary>The seesaw: an apricot plank on a little sky-blue stand, with a cushioned seat and a handle at each end. The
/// pink seat is on the left, the mint one on the right; each pet sits on its cushion facing the middle.</summary>
public static class Seesaw
{
    /// <summary>The plank turns about this point on the stand.</summary>
    public const float PivotHeight = 0.82f;

    /// <summary>The seats sit this far out along the plank.</summary>
    public const float SeatReach = 1.85f;

    /// <summary>The plank's top, above its middle line.</summary>
    const float BoardTop = 0.13f;

    public static SceneObject Build()
    {
        var seesaw = new ToySeesaw
        {
            // Degrees a second: a rock from end to end takes about 1.2 s. At the default of 2 it would take 15 s, and a
            // rider would have left long before the board ever reached its limit.
            speedMultiplier = 25,
            trickRotations = [360, -360, 720]
        };
        var left = End("Left Seat", -1, "left", seesaw);
        var right = End("Right Seat", 1, "right", seesaw);
        seesaw.seats = [left.Get<ToySeesawBase>()!, right.Get<ToySeesawBase>()!];
        var board = Node("Board", Sprite("toys/seesaw/board", "Room", 1), left, right).At(0, PivotHeight).As(out var pivot);
        seesaw.pivotTransform = pivot.Transform;
        return Node("Seesaw", seesaw, new ScaleByZ(),
            board,
            Node("Stand", Sprite("toys/seesaw/stand", "Room", 2)).At(0, 0.5f),
            // Taps on the plank reach the seesaw while both drop targets are off; it lies behind them so drops find a seat.
            Node("Touch", new BoxCollider2D { Size = new Vec2(4.8f, 1.6f) }).At(0, PivotHeight, 0.05f),
            WalkIn(-1, seesaw.seats[0]), WalkIn(1, seesaw.seats[1]));
    }

    /// <summary>One end: the handle behind the pet, toward the middle, and the cushion's front before it, drawn among the
    /// pets by depth like the gondolas' walls.</summary>
    static SceneObject End(string name, int side, string colour, ToySeesaw seesaw)
    {
        var drop = new BoxCollider2D { Size = new Vec2(1.6f, 2), Offset = new Vec2(0, 0.9f) };
        var point = Node("Seat").At(0, 0.08f);
        var seat = new ToySeesawBase
        {
            toy_type = ToyType.Seesaw,
            seesaw = seesaw,
            side = side,
            colidableColl = drop,
            toySnapPosition = point.Transform,
            freezeRotation = true
        };
        // The drawings are of the right end; the left one is mirrored.
        var art = Node("Art",
            Node("Back", Sprite($"toys/seesaw/seat_{colour}_back", "Room", 3)),
            Node("Front", Sprite($"toys/seesaw/seat_{colour}_front", "Pets")).At(0, 0, -FerrisWheel.RiderGap)).At(-0.16f * side, 0.55f);
        if (side < 0) art.Transform.LocalScale = new Vec3(-1, 1, 1);
        return Node(name, seat, drop, new Collideable { toy = seat, myCollider = drop }, new HoverFeedback(), new ScaleByZ { ignoreScaleByZ = true },
            art, point).At(SeatReach * side, BoardTop);
    }

    /// <summary>The walk-in under an end stays on the floor while the plank rocks above it.</summary>
    static SceneObject WalkIn(int side, ToySeesawBase seat) =>
        Node(side < 0 ? "Left Walk In" : "Right Walk In", new BoxCollider { IsTrigger = true, Size = new Vec3(1.3f, 1, 2.5f) },
            new CollisionDetector { toy = seat }).At(SeatReach * side, 0.5f);
}
