using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Loopback;

/// <summary>Banners of the pets at play, served as PNG pictures under "/pictures/NAME/WIDTH.png" (twice as wide as they
/// are tall), for the widgets that show pictures from links. Every banner comes in the widths of <see cref="Widths"/>;
/// the narrowest, 63 pixels, is one pixel short of what a web picture accepts, so the refusal can be tried.
/// "/pictures/" answers the list of every path as JSON.</summary>
public static partial class PictureSite
{
    public const string Prefix = "/pictures/";

    /// <summary>The widths each banner is drawn at.</summary>
    public static IReadOnlyList<int> Widths { get; } = [63, 64, 160, 320, 640];

    /// <summary>The scenes, each a sky, a pet or two and a toy.</summary>
    static readonly Banner[] Banners =
    [
        new("firefox-ball", "#ffd9a8", "#fff4e0", "#9fdc8c", "#6fc46a", ["FireFox"], "toys/free/ball"),
        new("bears-owl", "#cfe8ff", "#f3f9ff", "#b6e3a0", "#86c978", ["FluffyCloudybear", "SunnyBear"], "toys/free/owl"),
        new("dragon-gift", "#e6d6ff", "#faf5ff", "#a8e0c8", "#79c7a8", ["DragonFluff"], "gifts/box_toy_pink"),
        new("unikitty-trophy", "#ffd6e8", "#fff3f8", "#c5e8a0", "#98d06e", ["UnikittyStarlight"], "room/trophy"),
        new("deer-box", "#d6f3ff", "#f2fcff", "#f6e0a8", "#e6c47a", ["FluffyDeer", "StrawberryFluff"], "gifts/box_toy_blue"),
        new("frost-gift", "#d9f0ff", "#ffffff", "#d8eefc", "#b3d9f2", ["FluffyFrost"], "ui/gift"),
        new("candy-ball", "#ffe0f0", "#fffaf0", "#ffd0e0", "#f2a8c4", ["CandyFluff", "PinkyHeart"], "toys/free/ball"),
        new("sparkle-owl", "#fff0b8", "#fffbe8", "#b9e6a6", "#8ccf78", ["GoldenSparkle"], "toys/free/owl"),
    ];

    static readonly ConcurrentDictionary<(string, int), Lazy<byte[]>> drawn = new();

    /// <summary>The banner names, in the order the list gives them.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Banners.Select(b => b.Name)];

    /// <summary>The path of one banner at one width, relative to the server's address.</summary>
    public static string PathOf(string name, int width) => $"pictures/{name}/{width}.png";

    public static void AddTo(LoopbackServer server) =>
        server.Map("GET", Prefix, request => request.Path == Prefix ? Index() : Picture(request.Path));

    static LoopbackReply Index()
    {
        var paths = Names.SelectMany(name => Widths.Select(width => $"\"{PathOf(name, width)}\""));
        return LoopbackReply.Json($"[{string.Join(",", paths)}]");
    }

    static LoopbackReply Picture(string path)
    {
        var match = PicturePath().Match(path);
        if (!match.Success) return LoopbackReply.NotFound();
        var banner = Banners.FirstOrDefault(b => b.Name == match.Groups[1].Value);
        var width = int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture);
        if (banner is null || !Widths.Contains(width)) return LoopbackReply.NotFound();
        var png = drawn.GetOrAdd((banner.Name, width), _ => new Lazy<byte[]>(() => Draw(banner, width))).Value;
        return new LoopbackReply(200, png, "image/png");
    }

    [GeneratedRegex(@"^/pictures/([a-z\-]+)/(\d{1,4})\.png$")]
    private static partial Regex PicturePath();

    static byte[] Draw(Banner banner, int width)
    {
        Catalog.Register();
        var sprite = Sprite.FromSvg(banner.Name, Svg(banner));
        using var texture = sprite.ToTexture(width, Math.Max(1, width / 2));
        return texture.EncodePng();
    }

    /// <summary>The banner as one drawing: sky, sun, clouds and hills drawn here, the pets and the toy nested in from
    /// the game's own art.</summary>
    static string Svg(Banner b)
    {
        var svg = new StringBuilder();
        svg.Append("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 640 320\" width=\"640\" height=\"320\">");
        svg.Append($"""
            <defs>
              <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{b.Sky}"/><stop offset="1" stop-color="{b.Glow}"/></linearGradient>
              <linearGradient id="hill" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{b.Hill}"/><stop offset="1" stop-color="{b.HillShade}"/></linearGradient>
              <radialGradient id="sun" cx=".5" cy=".5" r=".5"><stop offset="0" stop-color="#fff7c2"/><stop offset=".6" stop-color="#ffe27a"/><stop offset="1" stop-color="#ffe27a" stop-opacity="0"/></radialGradient>
            </defs>
            <rect width="640" height="320" fill="url(#sky)"/>
            <circle cx="540" cy="70" r="70" fill="url(#sun)"/>
            <path d="M40 250 A200 200 0 0 1 440 250" fill="none" stroke="#ff9ec4" stroke-width="14" opacity=".45"/>
            <path d="M56 250 A184 184 0 0 1 424 250" fill="none" stroke="#ffd98a" stroke-width="14" opacity=".45"/>
            <path d="M72 250 A168 168 0 0 1 408 250" fill="none" stroke="#a8e6a0" stroke-width="14" opacity=".45"/>
            <path d="M88 250 A152 152 0 0 1 392 250" fill="none" stroke="#9fd2ff" stroke-width="14" opacity=".45"/>
            <g fill="#ffffff" opacity=".92">
              <ellipse cx="120" cy="64" rx="46" ry="20"/><ellipse cx="150" cy="52" rx="30" ry="22"/><ellipse cx="94" cy="58" rx="22" ry="16"/>
              <ellipse cx="400" cy="44" rx="38" ry="16"/><ellipse cx="424" cy="34" rx="24" ry="18"/>
            </g>
            <g fill="#ffffff" opacity=".8">
              <path d="M250 40l4 9 9 4-9 4-4 9-4-9-9-4 9-4z"/><path d="M600 160l3 7 7 3-7 3-3 7-3-7-7-3 7-3z"/><path d="M30 130l3 7 7 3-7 3-3 7-3-7-7-3 7-3z"/>
            </g>
            <path d="M0 240C90 200 170 210 260 236S460 210 640 226V320H0Z" fill="url(#hill)" opacity=".7"/>
            <path d="M0 268C120 240 240 250 340 266S540 250 640 262V320H0Z" fill="url(#hill)"/>
            <path d="M0 268C120 240 240 250 340 266S540 250 640 262" fill="none" stroke="#ffffff" stroke-width="4" opacity=".5"/>
            <g fill="#ffffff"><circle cx="90" cy="290" r="5"/><circle cx="300" cy="300" r="4"/><circle cx="560" cy="292" r="5"/></g>
            <g fill="#ff9ec4"><circle cx="90" cy="290" r="2.5"/><circle cx="560" cy="292" r="2.5"/></g>
            """);
        var slots = b.Pets.Length == 1 ? new[] { (150f, 66f, 200f) } : [(96f, 82f, 180f), (252f, 70f, 196f)];
        for (var i = 0; i < b.Pets.Length; i++)
            svg.Append(Nested($"art/shop/grown/{b.Pets[i]}", slots[i].Item1, slots[i].Item2, slots[i].Item3, 240));
        svg.Append(Nested($"art/{b.Toy}", 430, 120, 170, 170));
        svg.Append("</svg>");
        return svg.ToString();
    }

    /// <summary>A packaged drawing placed into a box of the banner, keeping its own proportions.</summary>
    static string Nested(string art, float x, float y, float width, float height)
    {
        var source = Resources.SvgSource(art) ?? throw new InvalidOperationException($"there is no art '{art}'");
        var open = source.IndexOf("<svg", StringComparison.Ordinal);
        var close = source.IndexOf('>', open);
        var head = SizeAttributes().Replace(source[open..close], "");
        var place = string.Create(CultureInfo.InvariantCulture, $" x=\"{x}\" y=\"{y}\" width=\"{width}\" height=\"{height}\"");
        return head + place + source[close..];
    }

    [GeneratedRegex(@"\s(width|height|x|y)=""[^""]*""")]
    private static partial Regex SizeAttributes();

    sealed record Banner(string Name, string Sky, string Glow, string Hill, string HillShade, string[] Pets, string Toy);
}
