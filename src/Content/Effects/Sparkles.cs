using Vorpuffs.Engine;

namespace Vorpuffs.Content.Effects;

/// <summary>Little bursts of joy: twinkles when something good happens, hearts from a happy pet, dust where a pet lands.
/// Each plays when its object starts; call <see cref="ParticleSystem.Play"/> to play it again.</summary>
public static class Sparkles
{
    static Sprite Art(string name) => Resources.Load<Sprite>("art/effects/" + name)
        ?? throw new InvalidOperationException($"the effect drawing '{name}' is missing");

    /// <summary>Pastel stars flung out in a ring that tumble, fall a little and fade.</summary>
    public static ParticleSystem Burst() => new()
    {
        Capacity = 32,
        Duration = 1,
        Bursts = [new(0, 16)],
        Shape = ParticleShape.Circle,
        Radius = 0.15f,
        StartSpeed = new(1.6f, 3.2f),
        StartLifetime = new(0.5f, 0.9f),
        StartSize = new(0.18f, 0.38f),
        StartRotation = new(0, 90),
        Spin = new(-240, 240),
        Gravity = new(0, -2.5f),
        StartColors = [Color.Hex("#ffe066"), Color.Hex("#ff9cc8"), Color.Hex("#8fd0ff"), Color.Hex("#c9b0ff")],
        ColorOverLife = ColorRamp.FadeInOut(0.05f, 0.4f),
        SizeOverLife = Curve.Linear(0, 1, 1, 0.4f),
        Sprites = [Art("star")]
    };

    /// <summary>Hearts that rise and sway up from a pet for a moment.</summary>
    public static ParticleSystem Hearts() => new()
    {
        Capacity = 16,
        Duration = 1.5f,
        RateOverTime = 4,
        Bursts = [new(0, 2)],
        Shape = ParticleShape.Cone,
        Radius = 0.35f,
        Direction = 90,
        ConeAngle = 50,
        StartSpeed = new(0.6f, 1.1f),
        StartLifetime = new(1.2f, 1.8f),
        StartSize = new(0.24f, 0.36f),
        StartRotation = new(-15, 15),
        Spin = new(-25, 25),
        Gravity = new(0, 0.3f),
        ColorOverLife = ColorRamp.FadeInOut(0.15f, 0.35f),
        SizeOverLife = Curve.EaseInOut(0, 0.5f, 0.3f, 1),
        Sprites = [Art("heart")]
    };

    /// <summary>Soft clouds of floor dust that roll out sideways, swell and vanish.</summary>
    public static ParticleSystem DustPuff() => new()
    {
        Capacity = 16,
        Duration = 0.5f,
        Bursts = [new(0, 9)],
        Shape = ParticleShape.Cone,
        Radius = 0.45f,
        Direction = 90,
        ConeAngle = 170,
        StartSpeed = new(0.5f, 1.3f),
        StartLifetime = new(0.4f, 0.75f),
        StartSize = new(0.28f, 0.5f),
        Spin = new(-40, 40),
        Gravity = new(0, -1.2f),
        StartColors = [Color.Hex("#f6e2c8"), Color.Hex("#fff4ea")],
        ColorOverLife = ColorRamp.FadeInOut(0.05f, 0.5f),
        SizeOverLife = Curve.Linear(0, 0.6f, 1, 1.3f),
        Sprites = [Art("puff")]
    };
}
