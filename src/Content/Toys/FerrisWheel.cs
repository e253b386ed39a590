using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Toys;

/// <summary>The Ferris wheel: a candy-pink wheel on a lilac stand with four gondolas hanging from its rim. Each gondola
/// is a seat of its own; a pet sits in its cup, behind the front wall, and goes round with it. The front walls are
/// drawn among the pets by depth rather than over everything, since the gondolas swing past at a walking pet's head.</summary>
public static class FerrisWheel
{
    /// <summary>The hub stands this high, so the lowest gondola just clears the floor.</summary>
    public const float HubHeight = 3.5f;

    /// <summary>Gondolas hang from the rim this far from the hub.</summary>
    public const float Radius = 1.7f;

    /// <summary>A rider's feet rest this far below the gondola's hook.</summary>
    const float SeatDrop = 1.5f;

    /// <summary>How much nearer than its rider a front wall stands, so it is drawn over the rider alone.</summary>
    public const float RiderGap = 0.01f;

    static readonly string[] gondolas = ["pink", "mint", "sky", "lemon"];

    public static SceneObject Build()
    {
        var wheel = new ToyFerrisWheel
        {
            // Slow enough that an idle wheel creeps, quick enough that a full one turns while its tune plays; a flick then
            // coasts for about a second. At the default it would barely move at all.
            swipingSpeed = 1.5f,
            // With less loss per turn a swipe carries the wheel on past the finger and a full wheel keeps its pace.
            damping = 0.6f
        };
        var rim = Node("Rim", Sprite("toys/wheel/rim", "Room", 1)).At(0, HubHeight).As(out var turning);
        for (var i = 0; i < gondolas.Length; i++)
        {
            var angle = i * 360f / gondolas.Length * Maths.Deg2Rad;
            var seat = Gondola(gondolas[i], wheel);
            seat.At(Radius * MathF.Cos(angle), Radius * MathF.Sin(angle)).Transform.SetParent(rim.Transform);
            wheel.seats.Add(seat.Get<FerrisWheelSeatBase>()!);
        }
        wheel.transformToRotate = turning.Transform;
        return Node("Ferris Wheel", wheel, new ScaleByZ(),
            Node("Stand", Sprite("toys/wheel/stand", "Room")).At(0, 1.85f),
            rim,
            Node("Hub", Sprite("toys/wheel/hub", "Room", 2)).At(0, HubHeight),
            // A finger on the wheel turns it. The gondolas' drop targets are off while they carry someone, and a touch on
            // one of them drags the view; this target lies just behind them, so a dropped pet still finds its gondola.
            Node("Touch", new CircleCollider2D { Radius = Radius + 0.6f }).At(0, HubHeight, 0.05f));
    }

    /// <summary>A gondola whose hook is at its origin: the hanger and the inside of the cup behind the pet, the cup's
    /// front wall before it.</summary>
    static SceneObject Gondola(string colour, ToyFerrisWheel wheel)
    {
        var drop = new BoxCollider2D { Size = new Vec2(1.5f, 1.9f), Offset = new Vec2(0, -0.8f) };
        var seat = new FerrisWheelSeatBase { toy_type = ToyType.FerrisWheel, ferrisWheel = wheel, collideableCol = drop, freezeRotation = true };
        var point = Node("Seat").At(0, -SeatDrop);
        seat.toySnapPosition = point.Transform;
        return Node($"Gondola {colour}", seat, drop, new Collideable { toy = seat, myCollider = drop },
            new HoverFeedback(), new ScaleByZ { ignoreScaleByZ = true },
            Node("Back", Sprite($"toys/wheel/gondola_{colour}_back", "Room", 3)).At(0, -0.78f),
            // Among the pets, a hair nearer than its rider: pets walking in front of the wheel pass before the gondola.
            Node("Front", Sprite($"toys/wheel/gondola_{colour}_front", "Pets")).At(0, -0.78f, -RiderGap),
            point,
            // Low enough under the cup that a pet walking past the lowest gondola bumps into it.
            Node("Walk In", new BoxCollider { IsTrigger = true, Size = new Vec3(1.3f, 1, 2.5f) }, new CollisionDetector { toy = seat })
                .At(0, -SeatDrop + 0.1f));
    }
}
