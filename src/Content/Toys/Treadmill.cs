using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Toys;

/// <summary>The treadmill: a lilac deck with its belt, a pink console at the front end, and handrails. The deck, belt
/// and far rail are drawn behind the pet, the deck's near side and near rail in front, so the pet runs between the
/// rails. At top speed grey smoke pours from the motor.</summary>
public static class Treadmill
{
    /// <summary>Where the runner stands: behind the middle, facing the console.</summary>
    const float SeatX = -0.3f;

    static readonly Template smoke = new("Treadmill Smoke", () => Node("Treadmill Smoke", Smoke()));

    public static SceneObject Build()
    {
        var skeleton = new SkeletonAnimator { Data = TreadmillRig.Data };
        var treadmill = new ToyTreadmill { toy_type = ToyType.Treadmill, smoke = smoke };
        var moves = new AnimationListTreadmill
        {
            skeleton = skeleton,
            IdleRef = TreadmillRig.Idle,
            RunNormalRef = TreadmillRig.RunNormal,
            RunCrazyRef = TreadmillRig.RunCrazy
        };
        var root = Node("Treadmill",
            Node("Belt", skeleton, new SkeletonRenderer { SortingLayer = "Room", Order = 2 }),
            Node("Front", Sprite("toys/treadmill/front", "Foreground")).At(0, 0.76f),
            Node("Seat").At(SeatX, TreadmillRig.BeltTop).As(out var seat),
            moves);
        treadmill.toySnapPosition = seat.Transform;
        return root.Seat(treadmill, new Vec2(3.8f, 2.6f), 1.3f, new Vec2(3.2f, 2));
    }

    /// <summary>Puffs of grey smoke that billow up, swell and drift back as they fade.</summary>
    static ParticleSystem Smoke() => new()
    {
        Capacity = 40,
        Duration = 1,
        Looping = true,
        RateOverTime = 22,
        Bursts = [new(0, 10)],
        Shape = ParticleShape.Cone,
        Radius = 0.5f,
        Direction = 100,
        ConeAngle = 40,
        StartSpeed = new(0.8f, 1.6f),
        StartLifetime = new(0.9f, 1.5f),
        StartSize = new(0.4f, 0.75f),
        Spin = new(-60, 60),
        Gravity = new(-0.6f, 0.5f),
        StartColors = [Color.Hex("#b7b2c4"), Color.Hex("#d9d5e3"), Color.Hex("#9d97ad")],
        ColorOverLife = ColorRamp.FadeInOut(0.1f, 0.5f),
        SizeOverLife = Curve.Linear(0, 0.6f, 1, 1.6f),
        Sprites = [Resources.Load<Sprite>("art/effects/puff") ?? throw new InvalidOperationException("the puff drawing is missing")],
        SortingLayer = "Foreground"
    };
}
