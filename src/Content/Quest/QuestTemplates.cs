using Vorpuffs.Content.Effects;
using Vorpuffs.Content.Room;
using Vorpuffs.Content.Templates;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Quest;

/// <summary>The quest's pieces in the room: the smiling star that waits on a spot in its glow and leaves a golden trail
/// when it flies, and the locked egg, a night-blue egg in a chain with a padlock, a plaque of the stars still missing
/// and a bubble in which it dreams of stars.</summary>
public static class QuestTemplates
{
    /// <summary>Seconds a flying star's trail lasts behind it.</summary>
    public const float TrailSeconds = 0.45f;

    public static readonly Template Star = new("Quest Star", () =>
    {
        var glow = new SpriteRenderer { Sprite = Scenery.Load("quest/glow"), SortingLayer = "Foreground", Order = 10 };
        var trail = new TrailRenderer
        {
            Lifetime = TrailSeconds,
            StartWidth = 0.7f,
            EndWidth = 0.05f,
            StartColor = Color.Hex("#fff3a0"),
            EndColor = new Color(1, 0.6f, 0.8f, 0),
            Emitting = true,
            SortingLayer = "Foreground",
            Order = 9
        };
        var star = new CollectableStar { fxTemplate = RoomEffects.StarExplode, glow = glow, trail = trail };
        return Node("Quest Star", star, trail, new CircleCollider2D { Radius = 0.75f, IsTrigger = true },
            Node("Glow", glow).Scaled(1.1f),
            Node("Face", Sprite("quest/star", "Foreground", 11)).Scaled(0.85f));
    });

    public static readonly Template LockedEgg = new("Locked Egg", () =>
    {
        var count = new TextRenderer
        {
            Style = new TextStyle { Size = 44, Bold = true, Color = Color.Hex("#6a4fa8") },
            SortingLayer = "Pets",
            Order = 8
        };
        var bubble = AnimalTemplate.Bubble(out var mind);
        mind.icons = [Resources.Load<Sprite>("art/quest/bubble_star")];
        var egg = new LockedEggController { starsLabel = count, mindBubble = mind };
        var shell = Node("Egg", Sprite("pets/eggs/egg_Black", "Pets", 2),
            Node("Chain", Sprite("quest/chain", "Pets", 3)).At(0, -0.15f).Scaled(0.8f),
            Node("Lock", Sprite("quest/lock", "Pets", 4)).At(0, -0.35f).Scaled(0.55f)).At(0, 1.25f).Scaled(1.3f);
        var root = Node("Locked Egg", egg, new CircleCollider2D { Radius = 1.1f, Offset = new Vec2(0, 1.2f) }, new ScaleByZ(),
            new PulsateAnimation { objectToPulsate = shell, scale = 1.36f, time = 1.4f },
            Node("Shadow", Sprite("pets/eggs/shadow", "Room", -1)).Scaled(1.5f),
            shell,
            Node("Plaque", Sprite("quest/plaque", "Pets", 7), Node("Count", count).At(0.22f, 0)).At(0, -0.25f).Scaled(0.9f),
            Node("Bubble Anchor", bubble).At(1.1f, 2.6f).Scaled(0.5f),
            Node("Appear Fx", RoomEffectsBurst(24)).At(0, 1.2f).Inactive().As(out var appear),
            Node("Spawn Stars Fx", RoomEffectsBurst(32)).At(0, 2.4f).Inactive().As(out var shoot));
        egg.appearFx = appear;
        egg.spawnStarsFx = shoot;
        return root;
    });

    /// <summary>A big ring of twinkles, played when its object is shown.</summary>
    static ParticleSystem RoomEffectsBurst(int count)
    {
        var stars = Sparkles.Burst();
        stars.Capacity = count * 2;
        stars.Bursts = [new(0, count)];
        stars.Radius = 0.5f;
        stars.StartSpeed = new(2, 4.5f);
        stars.SortingLayer = "Foreground";
        return stars;
    }
}
