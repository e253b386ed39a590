using Vorpuffs.Content.Effects;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Serving;

/// <summary>The serving game's effects: the splash of an ingredient landing, tinted in its colours, and the burst of
/// stars over a finished dish.</summary>
static class ServingEffects
{
    static Sprite Drop => Resources.Load<Sprite>("art/restaurants/drop") ?? throw new InvalidOperationException("the drop drawing is missing");

    /// <summary>Drops flung up and out to one side that fall back and fade.</summary>
    static ParticleSystem Spray(float direction) => new()
    {
        SortingLayer = "Pets",
        Order = 60,
        Capacity = 16,
        Duration = 0.6f,
        Bursts = [new(0, 7)],
        Shape = ParticleShape.Cone,
        Direction = direction,
        ConeAngle = 35,
        Radius = 0.1f,
        StartSpeed = new(2.2f, 3.6f),
        StartLifetime = new(0.35f, 0.55f),
        StartSize = new(0.12f, 0.24f),
        Gravity = new(0, -9f),
        ColorOverLife = ColorRamp.FadeInOut(0.02f, 0.35f),
        SizeOverLife = Curve.Linear(0, 1, 1, 0.5f),
        Sprites = [Drop]
    };

    public static readonly Template Splash = new("Splash", static () =>
    {
        var left = Spray(130);
        var right = Spray(50);
        return Node("Splash", new IngredientSplashParticlesController { particles = [left, right], leftParticleIndex = 0, rightParticleIndex = 1 },
            Node("Left", left), Node("Right", right)).Inactive();
    });

    /// <summary>Stars over the dish; the object goes away once they have faded.</summary>
    public static readonly Template Complete = new("Dish Done", static () =>
    {
        var stars = Sparkles.Burst();
        stars.SortingLayer = "Pets";
        stars.Order = 70;
        return Node("Dish Done", stars, new DestroyTimer { time = 1.5f, begin = true });
    });
}
