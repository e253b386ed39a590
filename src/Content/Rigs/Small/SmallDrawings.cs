using Vorpuffs.Engine;

namespace Vorpuffs.Content.Rigs;

/// <summary>How the small pets' drawings sit on their bones. A drawing turns about its joint (art pixels from its
/// bottom-left), and its joint sits that offset from its bone, so the sideways ears of a dragon and the tall ears of a bunny
/// hang from the same two places on the head. A right-hand drawing is the mirror of its left one and sits mirrored.</summary>
public static class SmallDrawings
{
    public const string Art = "art/pets/small/";

    static readonly Dictionary<string, (Vec2 joint, Vec2 offset)> fits = new()
    {
        ["shadow"] = (new(90, 20), Vec2.Zero),
        ["body"] = (new(70, 8), Vec2.Zero),
        ["head"] = (new(100, 14), Vec2.Zero),
        ["muzzle"] = (new(42, 30), Vec2.Zero),
        ["arm_left"] = (new(20, 48), Vec2.Zero),
        ["foot_left"] = (new(26, 24), Vec2.Zero),
        ["eye"] = (new(25, 30), Vec2.Zero),
        ["mouth"] = (new(24, 28), Vec2.Zero),
        ["brow"] = (new(17, 8), Vec2.Zero),
        ["cheek"] = (new(18, 11), Vec2.Zero),
        ["ear_round_left"] = (new(40, 16), Vec2.Zero),
        ["ear_fox_left"] = (new(48, 16), new(4, -2)),
        ["ear_fin_left"] = (new(76, 24), new(-18, -34)),
        ["ear_leaf_left"] = (new(78, 30), new(-20, -30)),
        ["ear_deer_left"] = (new(80, 28), new(-20, -26)),
        ["ear_cat_left"] = (new(44, 14), new(2, 0)),
        ["ear_tall_left"] = (new(36, 14), new(6, 0)),
        ["ear_bunny_left"] = (new(34, 12), new(12, 4)),
        ["ear_tiny_left"] = (new(28, 12), new(8, 4)),
        ["crest_heart"] = (new(29, 6), Vec2.Zero),
        ["crest_strawberry"] = (new(46, 8), Vec2.Zero),
        ["crest_flame"] = (new(30, 6), Vec2.Zero),
        ["crest_gem"] = (new(26, 8), Vec2.Zero),
        ["crest_cloud"] = (new(38, 6), Vec2.Zero),
        ["crest_ice"] = (new(39, 8), Vec2.Zero),
        ["crest_bolt"] = (new(23, 6), Vec2.Zero),
        ["crest_star"] = (new(30, 6), Vec2.Zero),
        ["horns"] = (new(60, 4), new(0, -14)),
        ["antlers"] = (new(75, 6), new(0, -16)),
        ["antennae"] = (new(50, 4), new(0, -14)),
        ["tail_puff"] = (new(14, 24), Vec2.Zero),
        ["tail_cloud"] = (new(12, 22), Vec2.Zero),
        ["tail_spiky"] = (new(8, 14), Vec2.Zero),
        ["tail_gem"] = (new(8, 10), Vec2.Zero),
        ["tail_flame"] = (new(8, 18), Vec2.Zero),
        ["tail_flag"] = (new(10, 8), Vec2.Zero),
        ["tail_segment"] = (new(8, 16), Vec2.Zero),
        ["tail_frost"] = (new(8, 16), Vec2.Zero),
        ["tail_zigzag"] = (new(8, 8), Vec2.Zero),
        ["wing_left"] = (new(98, 48), Vec2.Zero),
        ["moods/zzz"] = (new(0, 0), new(60, -10)),
        ["moods/notes"] = (new(0, 0), new(66, -40)),
        ["moods/dizzy"] = (new(60, 24), Vec2.Zero),
        ["moods/sweat"] = (new(15, 20), new(78, -34)),
        ["clothes/bow"] = (new(36, 23), Vec2.Zero),
        ["clothes/glasses"] = (new(65, 28), Vec2.Zero),
        ["clothes/shirt"] = (new(64, 44), Vec2.Zero),
        ["clothes/shoe_left"] = (new(27, 25), Vec2.Zero),
    };

    /// <summary>The drawing painted in the kind's colours, shown as <paramref name="name"/> (the drawing's own name when
    /// null). <paramref name="fit"/> names the entry that places it when it shares one, as all eyes do.</summary>
    public static Attachment Painted(string drawing, SmallKind kind, string? name = null, string? fit = null)
    {
        var path = $"{Art}{kind.Name}/{drawing}";
        if (!Resources.Has(path)) Resources.Register(path, () => Sprite.FromSvg(path, kind.Palette.Paint(Source(drawing))));
        return Placed(drawing, Resources.Load<Sprite>(path), name, fit);
    }

    /// <summary>A drawing with colours of its own, the same on every kind: clothes and moods.</summary>
    public static Attachment Plain(string drawing, string? name = null) =>
        Placed(drawing, Resources.Load<Sprite>(Art + drawing), name, null);

    static Attachment Placed(string drawing, Sprite? sprite, string? name, string? fit)
    {
        if (sprite is null) Log.Error($"Small pet drawing '{drawing}' is missing");
        var (joint, offset) = Fit(fit ?? drawing, sprite);
        var pivot = sprite is null ? Vec2.Zero : new Vec2(joint.x / sprite.PixelSize.x, joint.y / sprite.PixelSize.y);
        return new Attachment(name ?? drawing[(drawing.LastIndexOf('/') + 1)..], sprite) { Pivot = pivot, Offset = offset / Sprite.PixelsPerUnit };
    }

    static (Vec2 joint, Vec2 offset) Fit(string drawing, Sprite? sprite)
    {
        if (fits.TryGetValue(drawing, out var fit)) return fit;
        if (drawing.EndsWith("_right", StringComparison.Ordinal) && fits.TryGetValue(drawing[..^"_right".Length] + "_left", out var left))
        {
            var width = sprite?.PixelSize.x ?? 0;
            return (new Vec2(width - left.joint.x, left.joint.y), new Vec2(-left.offset.x, left.offset.y));
        }
        throw new ArgumentException($"No place is set for the small pet drawing '{drawing}'");
    }

    /// <summary>The drawing as painted, in the reference colours.</summary>
    static string Source(string drawing)
    {
        using var stream = typeof(SmallDrawings).Assembly.GetManifestResourceStream(Art + drawing + ".svg")
            ?? throw new ArgumentException($"Small pet drawing '{drawing}' is missing");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
