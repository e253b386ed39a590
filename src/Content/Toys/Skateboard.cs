using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Toys;

/// <summary>The skateboard: a plank on pink wheels that rolls to and fro along the floor with the pet standing on it.
/// The board and its far wheels are drawn behind the pet, the plank's near edge in front of its feet. Each round the
/// board rolls out to the right and back, resting a moment at its starting end, where a tapped board pops a trick:
/// an ollie or a whole flip with the pet holding on.</summary>
public static class Skateboard
{
    const string Board = "Board";

    /// <summary>Where the board rests, and how far it rolls out from there.</summary>
    const float RestX = -0.9f, Reach = 1.8f;

    /// <summary>Where the rider's feet go, above the board's foot.</summary>
    const float SeatY = 0.56f;

    const float Round = 2 * SkateboardRig.HalfRound;

    /// <summary>Out to the right and back, speeding off each end and braking into the next, leaning into the push.</summary>
    static readonly FrameClip roll = new FrameClip { Loop = true }
        .Key("", FrameProperty.X, (0, RestX), (SkateboardRig.HalfRound, RestX + Reach), (Round, RestX))
        .Key("", FrameProperty.Y, (0, 0), (Round, 0))
        .Key("", FrameProperty.Angle, (0, 0), (0.45f, 3), (1.25f, -2), (1.6f, 0), (2.05f, -3), (2.85f, 2), (Round, 0))
        .Event(0, nameof(ToyAnimationEventSkate.ChangeWheelDirection), 1)
        .Event(SkateboardRig.HalfRound, nameof(ToyAnimationEventSkate.ChangeWheelDirection), -1)
        .Event(Round - 0.02f, nameof(ToyAnimationEventSkate.IdleCycleCompleted));

    /// <summary>The tail snaps down, the board pops up under the pet's feet and lands.</summary>
    static readonly FrameClip ollie = new FrameClip()
        .Key("", FrameProperty.X, (0, RestX), (1.1f, RestX))
        .Key("", FrameProperty.Y, (0, 0), (0.12f, -0.04f), (0.5f, 1.1f), (0.85f, 0), (0.95f, -0.03f), (1.1f, 0))
        .Key("", FrameProperty.Angle, (0, 0), (0.12f, 14), (0.35f, -4), (0.6f, 0), (0.85f, -2), (1.1f, 0))
        .Event(0.12f, nameof(ToyAnimationEventSkate.BeginInAirAnim))
        .Event(0.85f, nameof(ToyAnimationEventSkate.EndInAirAnim))
        .Event(1, nameof(ToyAnimationEventSkate.ResetTrickNumber));

    /// <summary>Higher, and a whole turn over in the air: the board turns about its wheels, so it flies high enough
    /// for its pet, hanging under it at the top, to clear the floor.</summary>
    static readonly FrameClip flip = new FrameClip()
        .Key("", FrameProperty.X, (0, RestX), (1.4f, RestX))
        .Key("", FrameProperty.Y, (0, 0), (0.15f, -0.05f), (0.6f, 2.5f), (1.05f, 0), (1.15f, -0.04f), (1.4f, 0))
        .Key("", FrameProperty.Angle, (0, 0), (0.15f, 10), (0.25f, 10), (0.95f, 360), (1.4f, 360))
        .Event(0.15f, nameof(ToyAnimationEventSkate.BeginInAirAnim))
        .Event(1.05f, nameof(ToyAnimationEventSkate.EndInAirAnim))
        .Event(1.3f, nameof(ToyAnimationEventSkate.ResetTrickNumber));

    /// <summary>One last little push out and back, and the board stops with a scrape of its tail.</summary>
    static readonly FrameClip brake = new FrameClip()
        .Key("", FrameProperty.X, (0, RestX), (0.7f, RestX + 0.45f), (1.5f, RestX))
        .Key("", FrameProperty.Y, (0, 0), (1.5f, 0))
        .Key("", FrameProperty.Angle, (0, 0), (0.7f, 0), (1.2f, 9), (1.5f, 0))
        .Event(0, nameof(ToyAnimationEventSkate.ChangeWheelDirection), 1)
        .Event(0.7f, nameof(ToyAnimationEventSkate.ChangeWheelDirection), -1)
        .Event(1.4f, nameof(ToyAnimationEventSkate.ResetTrickNumber))
        .Event(1.5f, nameof(ToyAnimationEventSkate.EndAnimationCompleted));

    static readonly FrameClip[] tricks = [roll, ollie, flip];

    public static SceneObject Build()
    {
        var frames = new FrameAnimator { BlendTime = 0.35f }
            .State(ToySkate.BeginState, roll)
            .State(ToySkate.EndState, brake);
        for (var n = 1; n < tricks.Length; n++)
        {
            var trick = "skate_trick" + n;
            frames.State(trick, tricks[n]).Transition(ToySkate.BeginState, trick, ToySkate.TrickParameter, n).Transition(trick, ToySkate.BeginState);
        }
        var skeleton = new SkeletonAnimator { Data = SkateboardRig.Data };
        var board = Node(Board, skeleton, new SkeletonRenderer { SortingLayer = "Room", Order = 2 }, frames, new ToyAnimationEventSkate(),
            Node("Front", Sprite("toys/skate/deck_side", "Foreground")).At(0, SkateboardRig.DeckHeight),
            Node("Seat").At(0, SeatY).As(out var seat)).At(RestX, 0);
        var skate = new ToySkate
        {
            toy_type = ToyType.Skate,
            toySnapPosition = seat.Transform,
            skateboard = board.Transform,
            skeletonObject = board,
            animator = frames,
            tricks = tricks
        };
        var moves = new AnimationListSkate
        {
            skeleton = skeleton,
            IdleRef = SkateboardRig.Idle,
            RideLeftRef = SkateboardRig.RideLeft,
            RideRightRef = SkateboardRig.RideRight
        };
        return Node("Skateboard", board, moves).Seat(skate, new Vec2(4.2f, 2.2f), 1.1f, new Vec2(2.4f, 2), RestX);
    }
}
