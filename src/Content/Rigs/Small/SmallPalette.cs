using System.Text.RegularExpressions;

namespace Vorpuffs.Content.Rigs;

/// <summary>A small pet's colours: its fur with one shade, one highlight and the darker outline of the same hue; the
/// cream of its belly and muzzle; the accent of its inner ears, crest and tail tip; the horn or antler colour; its eyes and
/// its blush. Every small drawing is painted in <see cref="Reference"/>'s colours, and a kind's drawing is that same
/// picture with each reference colour swapped for the kind's own.</summary>
public sealed partial record SmallPalette(
    string Fur, string FurShade, string FurHighlight, string Outline,
    string Cream, string CreamShade,
    string Accent, string AccentShade, string AccentHighlight, string AccentOutline,
    string Horn, string HornShade, string HornOutline,
    string Iris, string Pupil, string Blush)
{
    /// <summary>The colours the drawings are painted in.</summary>
    public static readonly SmallPalette Reference = new(
        "#ffb8d6", "#f291bc", "#ffe6f1", "#c4568e",
        "#fff6f2", "#f7dcd9",
        "#ff6fa5", "#de4f8a", "#ffc2da", "#b03a72",
        "#e8c78f", "#c9a46a", "#9a7440",
        "#7a4fc9", "#3f2475", "#ff9ebf");

    IEnumerable<string> Colours =>
    [
        Fur, FurShade, FurHighlight, Outline, Cream, CreamShade, Accent, AccentShade, AccentHighlight, AccentOutline, Horn,
        HornShade, HornOutline, Iris, Pupil, Blush
    ];

    /// <summary>The drawing in these colours. Each reference colour is swapped in one pass, so a kind's colour that happens
    /// to equal another reference colour is never swapped twice.</summary>
    public string Paint(string svg)
    {
        var swaps = Reference.Colours.Zip(Colours).ToDictionary(p => p.First, p => p.Second, StringComparer.OrdinalIgnoreCase);
        return HexColour().Replace(svg, m => swaps.GetValueOrDefault(m.Value, m.Value));
    }

    [GeneratedRegex("#[0-9a-fA-F]{6}\\b")]
    private static partial Regex HexColour();
}
