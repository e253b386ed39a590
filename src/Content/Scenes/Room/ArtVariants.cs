using Vorpuffs.Engine;

namespace Vorpuffs.Content.Room;

/// <summary>Art that shares a drawing and swaps its palette: the toys come in several colours and the trophies in
/// bronze, silver and gold. Each variant is registered as art of its own, "art/toys/ball-blue" beside "art/toys/ball".</summary>
public static class ArtVariants
{
    /// <summary>The toys' own colours (main, shade, outline, highlight) and what each palette puts in their place.</summary>
    static readonly string[] toyColours = ["#ff9fb8", "#f27d9c", "#d65a7e", "#ffd3df"];

    static readonly (string name, string[] colours)[] toyPalettes =
    [
        ("blue", ["#a9d8fb", "#86c2f0", "#5f9fd1", "#d7ecfd"]),
        ("mint", ["#a8e6c4", "#86d4aa", "#4fae7e", "#d6f5e4"]),
        ("lilac", ["#c9b6f4", "#b29de8", "#8a6fd0", "#e6dcfb"]),
        ("sun", ["#ffd36b", "#f7bd45", "#d9982a", "#fff0bf"])
    ];

    static readonly string[] trophyColours = ["#ffd35c", "#f5bf3f", "#c9932b", "#fff2b8"];

    static readonly (string name, string[] colours)[] trophyPalettes =
    [
        ("silver", ["#e3e8f0", "#c9d1de", "#98a3b8", "#ffffff"]),
        ("bronze", ["#f0b487", "#e09a68", "#b9714a", "#fbd9bf"])
    ];

    public static readonly string[] Toys = ["ball", "blocks", "drum", "rocket", "duck", "teddy", "car", "xylophone", "top", "wand"];
    public static readonly string[] ToyPalettes = [.. toyPalettes.Select(p => p.name)];

    public static void Register()
    {
        foreach (var toy in Toys)
            foreach (var (name, colours) in toyPalettes)
                Variant($"toys/{toy}", name, toyColours, colours);
        foreach (var (name, colours) in trophyPalettes) Variant("room/trophy", name, trophyColours, colours);
    }

    static void Variant(string art, string palette, string[] from, string[] to)
    {
        var path = $"art/{art}-{palette}";
        Resources.Register(path, () =>
        {
            var svg = Read($"art/{art}.svg");
            for (var i = 0; i < from.Length; i++) svg = svg.Replace(from[i], to[i], StringComparison.OrdinalIgnoreCase);
            return Sprite.FromSvg(path, svg);
        });
    }

    static string Read(string resource)
    {
        using var stream = typeof(ArtVariants).Assembly.GetManifestResourceStream(resource)
            ?? throw new ArgumentException($"there is no art '{resource}'");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
