using Vorpuffs.Content.Effects;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Jumper;

/// <summary>What the hopping game's rows are made of, for the meadow and for space. Each preset has four platforms by
/// kind: 0 the plain one, 1 one that breaks into three pieces under a pet that stays, 2 a springy-looking one that is
/// as steady as the plain one, and 3 the fake one, which looks soft and see-through and gives way.</summary>
static class JumperPresets
{
    public const string Art = "jumper/";

    /// <summary>How long the pet may stand on a breaking platform.</summary>
    public const float CollapseSeconds = 1.2f;

    /// <summary>Where a platform's walkable top lies above its drawing's middle, in units: its object stands at the top.</summary>
    const float PlatformTop = 0.36f;

    public static JumperPresetData Meadow() => new()
    {
        platformTemplates =
        [
            Plain("Grass", "platform_grass"),
            Breaking("Bridge", "plank", rope: true),
            Plain("Mushroom", "platform_mushroom", trampoline: true, drop: 0.45f),
            Fake("Cloud", "platform_cloud")
        ],
        giftTemplate = Prize("ToyGift", "gifts/box_toy_pink", 0.75f),
        giftIcon = Picture("gifts/box_toy_pink"),
        popupGiftImages = [Picture("gifts/box_toy_pink")!, Picture("gifts/box_toy_blue")!],
        // Morning meadow blue into a violet evening high above, then the deep blue at the edge of space.
        skyGradient = new ColorRamp(new ColorKey(0, Color.Hex("#9fdcff")), new ColorKey(0.3f, Color.Hex("#b7d2ff")),
            new ColorKey(0.6f, Color.Hex("#a99ef0")), new ColorKey(1, Color.Hex("#4b3f9e"))),
        skyMaterial = Picture(Art + "sky_wash")
    };

    public static JumperPresetData Space() => new()
    {
        platformTemplates =
        [
            Plain("Rock", "platform_rock"),
            Breaking("Crumbling", "rock", rope: false),
            Plain("Saucer", "platform_saucer", trampoline: true),
            Fake("Hologram", "platform_holo")
        ],
        giftTemplate = Prize("EggGift", "ui/egg_big", 0.7f),
        giftIcon = Picture("ui/egg_big"),
        popupGiftImages = [Picture("ui/egg_big")!, Picture("quest/star")!],
        skyGradient = new ColorRamp(new ColorKey(0, Color.Hex("#5a4fb0")), new ColorKey(0.5f, Color.Hex("#3a3190")), new ColorKey(1, Color.Hex("#1d1a5a"))),
        skyMaterial = Picture(Art + "sky_stars")
    };

    /// <summary>The portal's goal: a golden pad, plain so a continue can always land on it.</summary>
    public static readonly Template PortalGoal = Plain("PortalGoal", "platform_goal_portal");

    /// <summary>The quest's star, waiting on the goal while the star quest asks for it.</summary>
    public static readonly Template StarGift = Prize("StarGift", "quest/star", 0.85f);

    /// <summary>A coin turning on its platform.</summary>
    public static readonly Template Coin = new("Coin", () =>
        Node("Coin", new JumperCoinV2(), Node("Art", Building.Sprite("ui/coin", "Room", 6)).At(0, 0.2f)));

    /// <summary>Stars flung out around a taken gift.</summary>
    public static Template GiftBurst => RoomEffects.StarExplode;

    static Sprite? Picture(string art) => Resources.Load<Sprite>("art/" + art);

    static Template Plain(string name, string art, bool trampoline = false, float drop = 0) => new(name, () =>
        Node(name, new JumperPlatformV2 { isTrampoline = trampoline },
            Node("Art", Building.Sprite(Art + art, "Room")).At(0, -PlatformTop - drop)));

    static Template Fake(string name, string art) => new(name, () =>
        Node(name, new JumperPlatformV2 { isFake = true },
            Node("Art", Building.Sprite(Art + art, "Room"), new Host.Sway { degrees = 2, perSecond = 0.4f }).At(0, -PlatformTop)));

    /// <summary>Three pieces side by side, each a body that hangs still until its turn to drop.</summary>
    static Template Breaking(string name, string piece, bool rope) => new(name, () =>
    {
        var parts = new Rigidbody2D[3];
        var pieces = Enumerable.Range(0, 3).Select(k =>
        {
            parts[k] = new Rigidbody2D { IsKinematic = true, Mass = 0.5f };
            return Node("Piece" + k, parts[k], new BoxCollider2D { Size = new Vec2(0.84f, 0.5f) },
                Building.Sprite(Art + piece + "_" + k, "Room", 1)).At((k - 1) * 0.86f, -0.3f);
        }).ToArray();
        var platform = new JumperPlatformV2 { isCollapsing = true, isBroken = true, collapseTime = CollapseSeconds, brokenParts = parts };
        return Node(name, platform, rope ? Node("Rope", Building.Sprite(Art + "rope", "Room", 0)).At(0, -0.12f) : null, pieces);
    });

    /// <summary>A prize standing on the goal platform, swaying a little to be noticed.</summary>
    static Template Prize(string name, string art, float scale) => new(name, () =>
        Node(name, new JumperEffectV2(),
            Node("Art", Building.Sprite(art, "Room", 7), new Host.Sway { degrees = 6, perSecond = 0.8f }).Scaled(scale).At(0, 0.25f)));
}
