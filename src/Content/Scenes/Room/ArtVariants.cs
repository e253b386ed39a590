using Vorpuffs.Engine;

namespace Vorpuffs.Content.Room;

/// <summary>Art that shares a drawing and swaps its palette: the trophies come in bronze, silver and gold. Each variant
/// is registered as art of its own, "art/room/trophy-silver" beside "art/room/trophy".</summary>
public static class ArtVariants
{
    static readonly string[] trophyColours = ["#ffd35c", "#f5bf3f", "#c9932b", "#fff2b8"];

    static readonly (string name, string[] colours)[] trophyPalettes =
    [
        ("silver", ["#e3e8f0", "#c9d1de", "#98a3b8", "#ffffff"]),
        ("bronze", ["#f0b487", "#e09a68", "#b9714a", "#fbd9bf"])
    ];

    public static void Register()
    {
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
