using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Toys;

/// <summary>The ball pit: a low tub full of loose coloured balls. The pet wades in it up to its middle, between the back
/// and the front of the tub; four hidden walls keep the balls in.</summary>
public static class BallPit
{
    /// <summary>Where the wading pet stands, above the floor.</summary>
    public const float SeatHeight = 0.35f;

    /// <summary>The balls rest on a hidden floor this high, so the top of the pile shows over the rim.</summary>
    const float BallFloor = 0.6f;

    /// <summary>How far behind the drop collider the touch area sits.</summary>
    const float TouchBehind = 0.01f;

    const float BallRadius = 0.15f, InsideWidth = 2.8f, InsideDepth = 0.8f, WallHeight = 2;
    static readonly string[] colours = ["red", "blue", "yellow", "green"];

    static readonly Template ball = new("Pit Ball", () => Node("Pit Ball",
        new Rigidbody { Mass = 0.05f, Drag = 0.5f }, new SphereCollider { Radius = BallRadius, Friction = 0.3f, Bounciness = 0.4f },
        new BallPitBall { colours = [.. colours.Select(c => Resources.Load<Sprite>("art/toys/pit_ball_" + c)!)] },
        Node("Look", Sprite("toys/pit_ball_red", "Room", 2))));

    public static SceneObject Build()
    {
        var toy = new ToyBallPit { toy_type = ToyType.BallPit, ballTemplate = ball, ballCount = 32, ballForce = 0.08f };
        var drop = new BoxCollider2D { Size = new Vec2(3.4f, 1.6f), Offset = new Vec2(0, 0.8f) };
        var root = Node("Ball Pit", toy, drop, new Collideable { toy = toy, myCollider = drop }, new ScaleByZ(), new HoverFeedback(),
            Node("Back", Sprite("toys/ball_pit_back", "Room")).At(0, 0.85f),
            Node("Seat").At(0, SeatHeight).As(out var seat),
            Node("Front", Sprite("toys/ball_pit_front", "Foreground")).At(0, 0.3f),
            Node("Cover", Sprite("toys/ball_pit_cover", "Foreground", 1)).At(0, 1f).As(out var cover),
            // Taps on the ridden pit: its drop collider is off during a ride. Set a hair behind the drop collider, so a
            // pet let go over the free pit always finds the drop collider first, however often the pit has been ridden.
            Node("Touch", new BoxCollider2D { Size = new Vec2(3.4f, 1.2f), Offset = new Vec2(0, 0.6f) }, new BallPitSeat { ballPit = toy })
                .At(0, 0, TouchBehind),
            Node("Ball Floor", new BoxCollider { Size = new Vec3(InsideWidth, 0.1f, InsideDepth), Center = new Vec3(0, BallFloor - 0.05f, 0) }).At(0, 0, 0.6f),
            Wall("Left Wall", -InsideWidth / 2, 0.6f, new Vec3(0.1f, WallHeight, InsideDepth)),
            Wall("Right Wall", InsideWidth / 2, 0.6f, new Vec3(0.1f, WallHeight, InsideDepth)),
            Wall("Front Wall", 0, 0.6f - InsideDepth / 2, new Vec3(InsideWidth, WallHeight, 0.1f)),
            Wall("Back Wall", 0, 0.6f + InsideDepth / 2, new Vec3(InsideWidth, WallHeight, 0.1f)),
            Node("Walk In", new BoxCollider { Size = new Vec3(3.6f, 2, 2.4f), Center = new Vec3(0, 1, 0), IsTrigger = true },
                new CollisionDetector { toy = toy }));
        toy.toySnapPosition = seat.Transform;
        toy.ballCover = cover;
        return root;
    }

    static SceneObject Wall(string name, float x, float z, Vec3 size) =>
        Node(name, new BoxCollider { Size = size, Center = new Vec3(0, size.y / 2, 0) }).At(x, 0, z);
}
