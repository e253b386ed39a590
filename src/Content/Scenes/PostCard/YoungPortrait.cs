using System.Text.RegularExpressions;
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.PostCard;

/// <summary>A newborn of a kind as one picture: its back features, body, cheeks, eyes, smile and crest drawn from the
/// nursery's own layers where the newborn rig hangs them, so the picture always matches the pet in the room.</summary>
public static partial class YoungPortrait
{
    const string Folder = "art/pets/newborns/";

    // Face parts on the body, in art pixels from the body's foot, y down as in the drawings.
    static readonly (string art, float x, float y)[] face =
    [
        ("cheek", -50, -55), ("cheek", 50, -55), ("eye_open_{0}", -28, -72), ("eye_open_{0}", 28, -72), ("mouth_smile", 0, -47)
    ];

    public static Sprite Of(AnimalTypes kind)
    {
        var k = kind.ToString();
        var body = new System.Text.StringBuilder();
        body.Append(Layer("back_" + k)).Append(Layer("body_" + k));
        foreach (var (art, x, y) in face)
        {
            var text = Read(string.Format(System.Globalization.CultureInfo.InvariantCulture, art, k));
            if (text is null) continue;
            var size = SizeOf(text);
            body.Append(System.Globalization.CultureInfo.InvariantCulture, $"<g transform=\"translate({x - size.x / 2} {y - size.y / 2})\">{Inner(text)}</g>");
        }
        body.Append(Layer("crest_" + k));
        return Sprite.FromSvg("young/" + k,
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"-120 -240 240 250\" width=\"240\" height=\"250\">{body}</svg>");
    }

    static string Layer(string art) => Read(art) is { } text ? Inner(text) : "";

    static string? Read(string art)
    {
        using var stream = typeof(YoungPortrait).Assembly.GetManifestResourceStream(Folder + art + ".svg");
        if (stream is null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    static string Inner(string svg)
    {
        var start = svg.IndexOf('>', svg.IndexOf("<svg", StringComparison.Ordinal)) + 1;
        return svg[start..svg.LastIndexOf("</svg>", StringComparison.Ordinal)];
    }

    static Vec2 SizeOf(string svg)
    {
        var m = ViewBox().Match(svg);
        return new Vec2(float.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture),
            float.Parse(m.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture));
    }

    [GeneratedRegex("viewBox=\"[-0-9.]+ [-0-9.]+ ([0-9.]+) ([0-9.]+)\"")]
    private static partial Regex ViewBox();
}
