using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Effects;

/// <summary>The room's little celebrations, each one an object that plays once where it is placed and then goes.</summary>
public static class RoomEffects
{
    /// <summary>Stars flung out where a gift box pops in or opens.</summary>
    public static readonly Template StarExplode = OneShot("Star Explode", Sparkles.Burst, 1.2f);

    /// <summary>A soft shower of twinkles over a new trophy or a new picture.</summary>
    public static readonly Template StarsEffect = OneShot("Stars Effect", Shower, 2.5f);

    /// <summary>The cloud a tidied piece of trash vanishes in.</summary>
    public static readonly Template Poof = OneShot("Poof", Sparkles.DustPuff, 1);

    /// <summary>Hearts over a pet that has just climbed into a toy.</summary>
    public static readonly Template ToyInteract = OneShot("Toy Interact", Sparkles.Hearts, 2);

    static Template OneShot(string name, Func<ParticleSystem> particles, float seconds) => new(name, () =>
    {
        var timer = new DestroyTimer();
        timer.DestroyIn(seconds);
        var system = particles();
        system.SortingLayer = "Foreground";
        return Node(name, system, timer);
    });

    static ParticleSystem Shower()
    {
        var stars = Sparkles.Burst();
        stars.Bursts = [new(0, 24), new(0.4f, 16)];
        stars.Radius = 1.2f;
        stars.StartSpeed = new(0.4f, 1.4f);
        stars.StartLifetime = new(0.9f, 1.6f);
        stars.StartSize = new(0.22f, 0.45f);
        stars.Gravity = new(0, -0.8f);
        return stars;
    }
}
