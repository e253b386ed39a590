using Vorpuffs.Content.Effects;
using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Host;

/// <summary>The little film the host plays where a video would go: in a meadow the puff hops after a butterfly, grabs at
/// it and misses, and then giggles when it lands on its nose. The tree fills the screen around its origin; the
/// <see cref="CartoonPlay"/> on its root acts it out over five seconds.</summary>
public static class Cartoon
{
    const string Art = "host/cartoon/";
    const float Floor = -2.95f;
    const float PuffSize = 1.5f;
    const float ButterflySize = 0.85f;
    const int PuffOrder = 20;

    /// <summary>Where each hop comes down, left to right, the first being where the puff starts.</summary>
    static readonly float[] landings = [-6.5f, -4.6f, -2.7f, -0.8f, 1.2f];

    public static SceneObject Build()
    {
        var parts = PuffParts.All.ToDictionary(p => p.Name, p => Node(p.Name, Part(p.Sprite, p)));
        var shadow = parts["shadow"];
        var squash = Node("Squash");
        Assemble(parts, squash);
        var dust = landings.Skip(1).Select((x, i) => Node($"Dust {i + 1}", Dust()).At(x, Floor + 0.1f)).ToArray();

        return Node("Cartoon",
            Node("Meadow", Sprite("host/cartoon/meadow", order: 0)),
            Flower("flower_blue", -8.4f, -1.55f, 0.9f, 0.0f, 2),
            Flower("flower_yellow", 5.6f, -1.75f, 0.8f, 1.3f, 2),
            Flower("flower_pink", 8.2f, -1.45f, 0.95f, 2.1f, 2),
            Flower("flower_yellow", -3.6f, -1.9f, 0.6f, 3.4f, 2),
            dust,
            Node("Puff",
                shadow,
                Node("Hopper", squash).As(out var hopper),
                Node("Hearts", Hearts()).At(0, 2.9f).Inactive().As(out var hearts))
                .At(landings[0], Floor).Scaled(PuffSize).As(out var puff),
            Node("Butterfly",
                Node("Wing left", Wing(flip: true)).As(out var wingLeft),
                Node("Wing right", Wing(flip: false)).As(out var wingRight),
                Node("Body", Sprite(Art + "butterfly_body", order: 51)))
                .At(-11, 1.5f).Scaled(ButterflySize).As(out var butterfly),
            Flower("flower_pink", -8.7f, -3.7f, 1.15f, 0.7f, 60),
            Flower("flower_blue", 4.3f, -3.85f, 1.05f, 2.6f, 60),
            Node("Grass", Sprite(Art + "grass_front", order: 61)).At(0, -4.6f))
            .With(new CartoonPlay
            {
                puff = puff,
                hopper = hopper,
                squash = squash,
                shadow = shadow,
                parts = parts,
                butterfly = butterfly,
                wingLeft = wingLeft,
                wingRight = wingRight,
                hearts = hearts,
                dust = dust,
                landings = landings
            });
    }

    /// <summary>Fits the puff's drawings together by its joint table: each part sits at its joint on its parent, and the
    /// parts with no parent stand on the squash point at the puff's feet. The shadow stays on the ground.</summary>
    static void Assemble(Dictionary<string, SceneObject> parts, SceneObject squash)
    {
        foreach (var part in PuffParts.All)
        {
            if (part.Name == "shadow") continue;
            var obj = parts[part.Name];
            var parent = part.Parent is null ? null : PuffParts.All.First(p => p.Name == part.Parent);
            obj.Transform.SetParent((parent is null ? squash : parts[parent.Name]).Transform);
            var at = (part.OnParent - (parent?.Joint ?? Vec2.Zero)) / Engine.Sprite.PixelsPerUnit;
            obj.At(at.x, at.y);
        }
    }

    /// <summary>A drawing of the puff hung from its joint, so it turns the way the table says.</summary>
    static SpriteRenderer Part(string drawing, PetPart part) => new()
    {
        Sprite = Joined(drawing, part),
        Order = PuffOrder + part.Order
    };

    internal static Sprite Joined(string drawing, PetPart part) =>
        (Resources.Load<Sprite>(PuffParts.Art + drawing) ?? throw new InvalidOperationException($"the puff has no drawing '{drawing}'"))
        .WithPivot(new Vec2(part.Joint.x / part.Size.x, part.Joint.y / part.Size.y));

    /// <summary>One wing, hung from its root at the body; the left is the right one mirrored.</summary>
    static SpriteRenderer Wing(bool flip)
    {
        var wing = Sprite(Art + "butterfly_wing", order: 50);
        wing.Sprite = wing.Sprite!.WithPivot(new Vec2(0.03f, 0.6f));
        wing.FlipX = flip;
        return wing;
    }

    /// <summary>A flower rooted at its foot, so its sway bends from the ground. The phase keeps neighbours out of step.</summary>
    static SceneObject Flower(string drawing, float x, float y, float size, float phase, int order)
    {
        var flower = Sprite(Art + drawing, order: order);
        flower.Sprite = flower.Sprite!.WithPivot(new Vec2(0.5f, 0));
        return Node("Flower", flower).At(x, y).Scaled(size).With(new Sway { phase = phase });
    }

    static ParticleSystem Hearts()
    {
        var hearts = Sparkles.Hearts();
        hearts.Order = 55;
        return hearts;
    }

    static ParticleSystem Dust()
    {
        var dust = Sparkles.DustPuff();
        dust.PlayOnStart = false;
        dust.Order = PuffOrder + 10;
        return dust;
    }
}
