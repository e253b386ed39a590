/*
 * Rewrites the six-digit hex colours in SVG text and leaves the rest of the text alone. TurnHues
 * passes each match's digits to Turn, which finds the hue, adds the angle and rebuilds the colour
 * with the same chroma and smallest channel.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vorpuffs.Content.Data;

/// <summary>Recolouring of drawings: every colour of an SVG turned round the colour wheel, its greys, whites and blacks
/// left as they are, so outlines and highlights keep their weight.</summary>
static partial class Palette
{
    /// <summary>
    /// Short forms such as #fff and eight-digit colours do not match.
    /// </summary>
    [GeneratedRegex("#([0-9a-fA-F]{6})\\b")]
    private static partial Regex HexColour();

    public static string TurnHues(string svg, float degrees) =>
        HexColour().Replace(svg, m => Turn(m.Groups[1].Value, degrees));

    static string Turn(string hex, float degrees)
    {
        var rgb = int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        float r = (rgb >> 16 & 255) / 255f, g = (rgb >> 8 & 255) / 255f, b = (rgb & 255) / 255f;
        float max = MathF.Max(r, MathF.Max(g, b)), min = MathF.Min(r, MathF.Min(g, b));
        var chroma = max - min;
        // Also keeps a chroma of zero out of the divisions below.
        if (chroma < 0.08f) return "#" + hex;
        float hue = max == r ? (g - b) / chroma % 6 : max == g ? (b - r) / chroma + 2 : (r - g) / chroma + 4;
        // The second remainder lifts negative angles: 30 degrees turned by -90 gives -60, then
        // 300, so sector 5.
        hue = ((hue * 60 + degrees) % 360 + 360) % 360 / 60;
        var x = chroma * (1 - MathF.Abs(hue % 2 - 1));
        var (r1, g1, b1) = (int)hue switch
        {
            0 => (chroma, x, 0f),
            1 => (x, chroma, 0f),
            2 => (0f, chroma, x),
            3 => (0f, x, chroma),
            4 => (x, 0f, chroma),
            _ => (chroma, 0f, x)
        };
        // Adding the smallest channel back restores the lightness.
        var m = min;
        int To(float v) => (int)MathF.Round(Math.Clamp(v + m, 0, 1) * 255);
        return $"#{To(r1):x2}{To(g1):x2}{To(b1):x2}";
    }
}
