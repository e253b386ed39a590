/*
 * Builds the plane toy as a small scene tree and drives its motion with two keyframe clips, one
 * for the empty state and one for flight. Build makes the seat and both particle systems first,
 * because the ToyPlane component needs references to them, then hangs them under the "Body" node
 * so that they move with it. The clips find their targets by node path, so the names "Body" and
 * "Propeller" in the tree and in the clips must stay the same. The shared Seat helper finally adds
 * the drop target, the walk-in trigger and the toy itself to the root.
 */
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Toys;

/// <summary>The plane on its stand: the pet sits down in the cockpit between the fuselage's back and its near side. In
/// flight the propeller spins, the plane climbs, dips and banks on its stick, carrying the seat with it, and it trails
/// little clouds and twinkles.</summary>
public static class Plane
{
    /// <summary>
    /// Height of the body's origin above the toy's foot; the clips, the node's placing and the drop
    /// box's centre all use it, so they shift together.
    /// </summary>
    const float Height = 1.55f;

    /// <summary>One turn of the propeller seen from the side: the blades flip over and back.</summary>
    const float PropellerTurn = 0.12f;

    /// <summary>
    /// Each track ends on the value it starts with, so the two-second loop closes without a jump.
    /// </summary>
    public static readonly FrameClip Flying = new FrameClip { Loop = true }
        .Key("Body", FrameProperty.Y, (0, Height), (0.5f, Height + 0.45f), (1, Height + 0.1f), (1.5f, Height + 0.5f), (2, Height))
        .Key("Body", FrameProperty.Angle, (0, -6), (0.5f, 13), (1, -11), (1.5f, 11), (2, -6))
        .Key("Body", FrameProperty.X, (0, -0.3f), (1, 0.3f), (2, -0.3f))
        .Key("Body/Propeller", FrameProperty.ScaleY, Spin());

    /// <summary>
    /// Gives a resting value to each of the four properties that Flying moves, matching where Build
    /// places the body.
    /// </summary>
    static readonly FrameClip Parked = new FrameClip()
        .Key("Body", FrameProperty.Y, (0, Height))
        .Key("Body", FrameProperty.Angle, (0, 0))
        .Key("Body", FrameProperty.X, (0, 0))
        .Key("Body/Propeller", FrameProperty.ScaleY, (0, 1));

    public static SceneObject Build()
    {
        var seat = Node("Seat").At(0.1f, -0.4f);
        var clouds = Clouds();
        var twinkles = Twinkles();
        var plane = new ToyPlane { toy_type = ToyType.Plane, toySnapPosition = seat.Transform, fxNote1 = clouds, fxNote2 = twinkles };
        var frames = new FrameAnimator { DefaultState = ToyPlane.EmptyState }
            .State(ToyPlane.EmptyState, Parked)
            .State(ToyPlane.FlyingState, Flying);
        return Node("Plane",
            Node("Stand", Sprite("toys/ride/plane_stand", "Room")).At(0, 0.75f),
            Node("Body",
                Node("Back", Sprite("toys/ride/plane_back", "Room", 2)),
                Node("Front", Sprite("toys/ride/plane_front", "Foreground")),
                Node("Propeller", Sprite("toys/ride/plane_propeller", "Foreground", 1)).At(1.47f, -0.14f),
                Node("Clouds", clouds).At(-1.35f, -0.1f),
                Node("Twinkles", twinkles).At(-0.4f, -0.5f),
                seat).At(0, Height),
            frames).Seat(plane, new Vec2(3, 1.6f), Height, new Vec2(2.4f, 2));
    }

    /// <summary>
    /// Scale goes from 1 to -1 and back in each turn: keys fall at 0, 0.06, 0.12, 0.18 and so on.
    /// The 17th turn starts at 1.92, flips at 1.98 and is cut short by the closing key at 2.
    /// </summary>
    static (float, float)[] Spin()
    {
        var keys = new List<(float, float)>();
        // The small margin keeps rounding in the running sum from starting another turn at the
        // very end. A new PropellerTurn must still put the last half-turn key before 2, or the
        // keys run out of order: 0.15 would give one at 2.025.
        for (var t = 0f; t < 2 - 1e-3f; t += PropellerTurn) keys.AddRange([(t, 1), (t + PropellerTurn / 2, -1)]);
        keys.Add((2, 1));
        return [.. keys];
    }

    /// <summary>
    /// A missing drawing stops Build with its name in the error.
    /// </summary>
    static Sprite Effect(string name) => Resources.Load<Sprite>("art/effects/" + name)
        ?? throw new InvalidOperationException($"the effect drawing '{name}' is missing");

    /// <summary>Soft white puffs blown out behind the tail.</summary>
    static ParticleSystem Clouds() => new()
    {
        Capacity = 24,
        Looping = true,
        PlayOnStart = false,
        RateOverTime = 7,
        Shape = ParticleShape.Cone,
        Radius = 0.1f,
        Direction = 185,
        ConeAngle = 25,
        StartSpeed = new(1, 1.6f),
        StartLifetime = new(0.5f, 0.8f),
        StartSize = new(0.35f, 0.6f),
        Spin = new(-60, 60),
        StartColors = [Color.Hex("#cfe6ff"), Color.Hex("#eadcff"), Color.Hex("#ffffff")],
        ColorOverLife = ColorRamp.FadeInOut(0.1f, 0.5f),
        SizeOverLife = Curve.Linear(0, 0.6f, 1, 1.4f),
        Sprites = [Effect("puff")],
        SortingLayer = "Room"
    };

    /// <summary>Pastel twinkles that drift off below the wing.</summary>
    static ParticleSystem Twinkles() => new()
    {
        Capacity = 16,
        Looping = true,
        PlayOnStart = false,
        RateOverTime = 3,
        Shape = ParticleShape.Circle,
        Radius = 0.3f,
        StartSpeed = new(0.2f, 0.5f),
        StartLifetime = new(0.6f, 1),
        StartSize = new(0.15f, 0.28f),
        Spin = new(-180, 180),
        Gravity = new(-0.8f, -0.6f),
        StartColors = [Color.Hex("#ffe066"), Color.Hex("#ff9cc8"), Color.Hex("#8fd0ff")],
        ColorOverLife = ColorRamp.FadeInOut(0.1f, 0.4f),
        SizeOverLife = Curve.Linear(0, 1, 1, 0.3f),
        Sprites = [Effect("star")],
        SortingLayer = "Foreground"
    };
}
