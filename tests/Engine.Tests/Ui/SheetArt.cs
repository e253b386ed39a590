using System.Globalization;

namespace Vorpuffs.Engine.Tests;

/// <summary>Soft rounded shapes for the widget sheet: a darker outline of the shape's own colour, one shade and one
/// highlight, as the game's art is drawn.</summary>
static class SheetArt
{
    static string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    static Sprite Svg(string name, float w, float h, string body) =>
        Sprite.FromSvg(name, $"<svg xmlns='http://www.w3.org/2000/svg' width='{F(w)}' height='{F(h)}' viewBox='0 0 {F(w)} {F(h)}'>{body}</svg>");

    /// <summary>A rounded plate for nine-slicing: borders of <paramref name="r"/> keep its corners.</summary>
    public static Sprite Plate(string name, string fill, string shade, string outline, float r = 48, float line = 8, bool gloss = true)
    {
        var s = r * 2 + 24;
        var i = line;
        var body =
            $"<rect x='0' y='0' width='{F(s)}' height='{F(s)}' rx='{F(r)}' fill='{outline}'/>" +
            $"<rect x='{F(i)}' y='{F(i)}' width='{F(s - 2 * i)}' height='{F(s - 2 * i)}' rx='{F(r - i)}' fill='{shade}'/>" +
            $"<rect x='{F(i)}' y='{F(i)}' width='{F(s - 2 * i)}' height='{F(s - 2 * i - 12)}' rx='{F(r - i)}' fill='{fill}'/>" +
            (gloss ? $"<rect x='{F(i + 12)}' y='{F(i + 8)}' width='{F(r * 0.7f)}' height='12' rx='6' fill='white' opacity='0.55'/>" : "");
        return Svg(name, s, s, body);
    }

    public static Sprite Ball(string name, string fill, string shade, string outline, string icon = "")
    {
        const float s = 160;
        var body =
            $"<circle cx='80' cy='84' r='76' fill='{outline}' opacity='0.35'/>" +
            $"<circle cx='80' cy='80' r='76' fill='{outline}'/>" +
            $"<circle cx='80' cy='80' r='66' fill='{shade}'/>" +
            $"<circle cx='80' cy='74' r='62' fill='{fill}'/>" +
            "<ellipse cx='56' cy='42' rx='20' ry='11' transform='rotate(-30 56 42)' fill='white' opacity='0.6'/>" + icon;
        return Svg(name, s, s, body);
    }

    public static string Star(float cx, float cy, float r, string fill, string outline = "none", float line = 0)
    {
        var pts = new List<string>();
        for (var k = 0; k < 10; k++)
        {
            var a = -MathF.PI / 2 + k * MathF.PI / 5;
            var rr = k % 2 == 0 ? r : r * 0.48f;
            pts.Add($"{F(cx + rr * MathF.Cos(a))},{F(cy + rr * MathF.Sin(a))}");
        }
        return $"<polygon points='{string.Join(' ', pts)}' fill='{fill}' stroke='{outline}' stroke-width='{F(line)}' stroke-linejoin='round'/>";
    }

    public const string Arrow =
        "<path d='M96 52 L60 80 L96 108 M62 80 L112 80' fill='none' stroke='white' stroke-width='16' stroke-linecap='round' stroke-linejoin='round'/>";

    public const string Tick =
        "<path d='M30 62 L52 84 L92 38' fill='none' stroke='#3f9e6a' stroke-width='16' stroke-linecap='round' stroke-linejoin='round'/>";

    public static Sprite CheckMark() => Svg("check", 120, 120, Tick);

    public static Sprite Ring(string colour) => Svg("ring", 160, 160,
        $"<circle cx='80' cy='80' r='62' fill='none' stroke='{colour}' stroke-width='26' stroke-linecap='round'/>");

    public static Sprite Wallpaper()
    {
        var body = "<rect width='1920' height='1080' fill='#efe3fa'/><rect y='700' width='1920' height='380' fill='#f6e2c8'/>" +
                   "<rect y='690' width='1920' height='22' fill='#ffffff'/>";
        for (var x = 0; x < 1920; x += 160)
            body += $"<rect x='{x}' y='712' width='4' height='368' fill='#ecd0ac'/>";
        var rng = new Random(3);
        for (var y = 60; y < 680; y += 120)
            for (var x = (y / 120 % 2) * 80 + 40; x < 1920; x += 160)
                body += Star(x + rng.Next(-10, 10), y + rng.Next(-10, 10), 14, "#ffffff", "none", 0);
        return Svg("wallpaper", 1920, 1080, body);
    }
}
