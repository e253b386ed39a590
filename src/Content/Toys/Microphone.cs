using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Toys;

/// <summary>The microphone: a round little stage behind the singer and the microphone on its stand in front of it,
/// leaning in. While the pet sings, notes float up from the microphone.</summary>
public static class Microphone
{
    /// <summary>Where the singer stands on the stage, toward its front edge.</summary>
    const float StageTop = 0.52f;

    public static SceneObject Build()
    {
        var seat = Node("Seat").At(-0.2f, StageTop);
        var notes = Notes();
        var mic = new ToyMicrophone { toy_type = ToyType.Microphone, toySnapPosition = seat.Transform, particles = notes };
        var animator = new SkeletonAnimator { Data = MicrophoneRig.Data };
        var list = new AnimationListMicrophone { IdleRef = MicrophoneRig.Idle, ActiveRef = MicrophoneRig.Active, skeleton = animator };
        return Node("Microphone",
            Node("Stage", Sprite("toys/ride/mic_stage", "Room")).At(0, 0.6f).Scaled(1.12f),
            Node("Stand", animator, new SkeletonRenderer { SortingLayer = "Foreground" }).At(1.05f, 0.38f),
            Node("Notes", notes).At(0.55f, 2.3f),
            seat,
            list,
            // Taps on the singer's stage: the drop collider is off during a song, and a touch on it would drag the view.
            Node("Touch", new BoxCollider2D { Size = new Vec2(3.2f, 2.8f), Offset = new Vec2(0, 1.4f) }).At(0, 0, 0.01f))
            .Seat(mic, new Vec2(2.8f, 2.8f), 1.4f, new Vec2(2.4f, 2));
    }

    /// <summary>Coloured notes drifting up and to either side, turning a little as they go.</summary>
    static ParticleSystem Notes() => new()
    {
        Capacity = 24,
        Looping = true,
        Duration = 1,
        PlayOnStart = false,
        RateOverTime = 3.5f,
        Shape = ParticleShape.Cone,
        Radius = 0.15f,
        Direction = 80,
        ConeAngle = 70,
        StartSpeed = new(0.6f, 1.1f),
        StartLifetime = new(1.4f, 2),
        StartSize = new(0.36f, 0.5f),
        StartRotation = new(-20, 20),
        Spin = new(-30, 30),
        Gravity = new(0, 0.25f),
        StartColors = [Color.Hex("#9c7ad9"), Color.Hex("#ff7eb3"), Color.Hex("#4fa8ec"), Color.Hex("#f0a92a")],
        ColorOverLife = ColorRamp.FadeInOut(0.1f, 0.35f),
        SizeOverLife = Curve.EaseInOut(0, 0.6f, 0.25f, 1),
        Sprites = [Resources.Load<Sprite>("art/toys/ride/mic_note") ?? throw new InvalidOperationException("the note drawing is missing")],
        SortingLayer = "Foreground"
    };
}
