/*
 * Turns a picture name into image bytes by composing SVG text and rasterising it. Render splits
 * the name into a game key and a picture kind, then passes the SVG from Icon or Poster to Png, or
 * leaves the trailer to PromotionTrailer. Both layouts are built from the same parts: Puff,
 * Sparkle and the game's own Token function, with Cloud added in posters. SVG paints in document
 * order, so the order in which parts are appended decides what covers what.
 */
using System.Text;
using Vorpuffs.Engine;
using static Vorpuffs.Content.Loopback.PromotionSite;

namespace Vorpuffs.Content.Loopback;

/// <summary>Three invented games of the maker, for the promotion site: their names and their pictures, drawn here as
/// SVG in the game's style (a round puff with its game's token) and rasterised on request.</summary>
public static class PromotionGames
{
    /// <summary>
    /// Key is the text before the first dash of a picture name, so it must not contain a dash
    /// itself. Token returns an SVG fragment for a centre x, a centre y and a scale; the four
    /// colours between MarkType and Token are SVG colour strings pasted into the drawings.
    /// </summary>
    public sealed record Game(string Key, string Name, string Line, string MarkType, string Light, string Body, string Dark, string Sky, Func<double, double, double, string> Token);

    public static readonly Game[] All =
    [
        new("bakery", "Puff Bakery", "Bake cupcakes with the puffs!", "ad", "#ffe1ef", "#ff9cc8", "#d9578f", "#ffd9ec", Cupcake),
        new("garden", "Star Garden", "Grow flowers that sparkle.", "ad", "#e3f9d9", "#8fdc7a", "#4c9f3e", "#d8f3ff", Flower),
        new("boats", "Bubble Boats", "Sail the bubbly sea.", "", "#dff1ff", "#7cc4ff", "#3a83c9", "#c9ecff", Boat)
    ];

    /// <summary>The bytes of a picture named like "bakery-icon.png", or null for a name it does not know.</summary>
    public static byte[]? Render(string name)
    {
        // The first dash divides the name: "bakery-icon-large.png" becomes the key "bakery" and
        // the kind "icon-large.png". A name without a dash, with an unknown key or with an unknown
        // kind gives null.
        var dash = name.IndexOf('-');
        if (dash < 0 || All.FirstOrDefault(g => g.Key == name[..dash]) is not { } game) return null;
        // Both icon sizes rasterise one 256-unit drawing. Posters are laid out for their own
        // canvas, so the size given to Poster and the size given to Png must agree or the picture
        // is distorted.
        return name[(dash + 1)..] switch
        {
            "icon.png" => Png(Icon(game), 192, 192),
            "icon-large.png" => Png(Icon(game), 512, 512),
            "poster-land.png" => Png(Poster(game, 1600, 900), 1600, 900),
            "poster-port.png" => Png(Poster(game, 900, 1600), 900, 1600),
            "card-land.png" => Png(Poster(game, 1600, 900, card: true), 1600, 900),
            "card-port.png" => Png(Poster(game, 900, 1600, card: true), 900, 1600),
            "banner.png" => Png(Poster(game, 1350, 500), 1350, 500),
            "trailer.gif" => PromotionTrailer.Gif(game),
            _ => null
        };
    }

    /// <summary>
    /// The texture is needed just until it is encoded, so it is disposed here.
    /// </summary>
    internal static byte[] Png(string svg, int width, int height)
    {
        using var texture = Picture(svg, width, height);
        return texture.EncodePng();
    }

    /// <summary>
    /// The returned texture belongs to the caller, which must dispose it as Png does.
    /// </summary>
    internal static Texture Picture(string svg, int width, int height) => Sprite.FromSvg("promo", svg).ToTexture(width, height);

    /// <summary>
    /// Laid out on a square of 256 units. The token comes last because it overlaps the puff, whose
    /// right edge is at 112 + 70 = 182 while the token is centred at 188.
    /// </summary>
    static string Icon(Game g) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 256 256" width="256" height="256">
        <defs><linearGradient id="bg" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{g.Light}"/><stop offset="1" stop-color="{g.Body}"/></linearGradient></defs>
        <rect x="6" y="6" width="244" height="244" rx="56" fill="url(#bg)" stroke="{g.Dark}" stroke-width="10"/>
        <ellipse cx="110" cy="56" rx="70" ry="26" fill="#fff" opacity=".45"/>
        {Sparkle(200, 60, 14)}{Sparkle(48, 190, 10)}
        {Puff(g, 112, 150, 70)}
        {g.Token(188, 172, 1.0)}
        </svg>
        """;

    /// <summary>
    /// Places things as fractions of the canvas but sizes them by one common scale, so round shapes
    /// stay round in any format. A card has the same scenery without the puff and with a single
    /// token.
    /// </summary>
    static string Poster(Game g, int w, int h, bool card = false)
    {
        var land = w > h;
        // The scale is 1 for both 1600 by 900 and 900 by 1600. The 1350 by 500 banner is
        // landscape, so its height decides: 500 / 900 is about 0.56.
        var s = land ? h / 900.0 : w / 900.0;
        // The height at which the hills begin, measured from the top: 648 on a canvas 900 high.
        // The lower 28 percent is ground.
        var ground = h * 0.72;
        // In landscape the puff stands left of the middle, which leaves the right side for the
        // large token; in portrait it is centred.
        var puffX = land ? w * 0.36 : w * 0.5;
        var puffY = land ? h * 0.58 : h * 0.6;
        var body = new StringBuilder();
        body.Append($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {w} {h}" width="{w}" height="{h}">
            <defs><linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{g.Sky}"/><stop offset="1" stop-color="#fff8fd"/></linearGradient>
            <linearGradient id="hill" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{g.Light}"/><stop offset="1" stop-color="{g.Body}"/></linearGradient></defs>
            <rect width="{w}" height="{h}" fill="url(#sky)"/>
            <circle cx="{F(w * 0.84)}" cy="{F(h * 0.18)}" r="{F(90 * s)}" fill="#fff3b0" opacity=".9"/>
            {Cloud(w * 0.18, h * 0.16, s)}{Cloud(w * 0.62, h * 0.1, s * 0.8)}
            <path d="M0 {F(ground)} Q{F(w * 0.25)} {F(ground - 120 * s)} {F(w * 0.5)} {F(ground)} T{F(w)} {F(ground - 40 * s)} V{h} H0Z" fill="url(#hill)"/>
            <path d="M0 {F(ground + 80 * s)} Q{F(w * 0.4)} {F(ground - 10 * s)} {F(w)} {F(ground + 60 * s)} V{h} H0Z" fill="{g.Body}" opacity=".7"/>
            """);
        // Six sparkles step across from 8 to 88 percent of the width, while their height cycles
        // through 30, 38 and 46 percent so that they do not form a straight line.
        for (var i = 0; i < 6; i++) body.Append(Sparkle(w * (0.08 + 0.16 * i), h * (0.3 + 0.08 * (i % 3)), 12 * s));
        if (!card)
        {
            body.Append(Puff(g, puffX, puffY, 210 * s));
            // This token sits at the puff's lower right. Its centre is 250 units away and the
            // puff's radius is 210, so the two overlap and the token must be appended after the
            // puff.
            body.Append(g.Token(puffX + 250 * s, puffY + 90 * s, 2.6 * s));
            // A second, larger token fills the space the puff leaves: to the right in landscape,
            // at the upper left in portrait.
            body.Append(g.Token(land ? w * 0.78 : w * 0.22, land ? h * 0.5 : h * 0.32, 3.2 * s));
        }
        else body.Append(g.Token(w * (land ? 0.8 : 0.5), h * (land ? 0.62 : 0.8), 2.4 * s));
        // Closes the root element opened by the first Append; anything added after this would make
        // the SVG invalid.
        body.Append("</svg>");
        return body.ToString();
    }

    /// <summary>A round puff: outline in its darker tone, one shade, one highlight, glossy eyes and cheeks.</summary>
    internal static string Puff(Game g, double x, double y, double r) => $"""
        <ellipse cx="{F(x)}" cy="{F(y + r * 0.95)}" rx="{F(r * 0.8)}" ry="{F(r * 0.14)}" fill="#000" opacity=".12"/>
        <circle cx="{F(x - r * 0.62)}" cy="{F(y - r * 0.72)}" r="{F(r * 0.3)}" fill="{g.Body}" stroke="{g.Dark}" stroke-width="{F(r * 0.07)}"/>
        <circle cx="{F(x + r * 0.62)}" cy="{F(y - r * 0.72)}" r="{F(r * 0.3)}" fill="{g.Body}" stroke="{g.Dark}" stroke-width="{F(r * 0.07)}"/>
        <circle cx="{F(x)}" cy="{F(y)}" r="{F(r)}" fill="{g.Body}" stroke="{g.Dark}" stroke-width="{F(r * 0.08)}"/>
        <ellipse cx="{F(x + r * 0.1)}" cy="{F(y + r * 0.45)}" rx="{F(r * 0.75)}" ry="{F(r * 0.42)}" fill="{g.Dark}" opacity=".18"/>
        <ellipse cx="{F(x - r * 0.35)}" cy="{F(y - r * 0.55)}" rx="{F(r * 0.35)}" ry="{F(r * 0.18)}" fill="#fff" opacity=".55"/>
        <ellipse cx="{F(x - r * 0.36)}" cy="{F(y - r * 0.02)}" rx="{F(r * 0.17)}" ry="{F(r * 0.22)}" fill="#3b2350"/>
        <ellipse cx="{F(x + r * 0.36)}" cy="{F(y - r * 0.02)}" rx="{F(r * 0.17)}" ry="{F(r * 0.22)}" fill="#3b2350"/>
        <circle cx="{F(x - r * 0.41)}" cy="{F(y - r * 0.1)}" r="{F(r * 0.07)}" fill="#fff"/>
        <circle cx="{F(x + r * 0.31)}" cy="{F(y - r * 0.1)}" r="{F(r * 0.07)}" fill="#fff"/>
        <ellipse cx="{F(x - r * 0.6)}" cy="{F(y + r * 0.25)}" rx="{F(r * 0.14)}" ry="{F(r * 0.08)}" fill="#ff7aa8" opacity=".6"/>
        <ellipse cx="{F(x + r * 0.6)}" cy="{F(y + r * 0.25)}" rx="{F(r * 0.14)}" ry="{F(r * 0.08)}" fill="#ff7aa8" opacity=".6"/>
        <path d="M{F(x - r * 0.14)} {F(y + r * 0.22)} Q{F(x)} {F(y + r * 0.38)} {F(x + r * 0.14)} {F(y + r * 0.22)}" fill="none" stroke="#3b2350" stroke-width="{F(r * 0.06)}" stroke-linecap="round"/>
        """;

    /// <summary>
    /// A four-pointed star whose tips lie r from the centre. The curves' control points sit at 0.2
    /// r, which pulls the sides inward; a larger factor would make it plumper.
    /// </summary>
    static string Sparkle(double x, double y, double r) =>
        $"""<path d="M{F(x)} {F(y - r)} Q{F(x + r * 0.2)} {F(y - r * 0.2)} {F(x + r)} {F(y)} Q{F(x + r * 0.2)} {F(y + r * 0.2)} {F(x)} {F(y + r)} Q{F(x - r * 0.2)} {F(y + r * 0.2)} {F(x - r)} {F(y)} Q{F(x - r * 0.2)} {F(y - r * 0.2)} {F(x)} {F(y - r)}Z" fill="#fff" opacity=".85"/>""";

    /// <summary>
    /// Three overlapping circles in one group. Offsets and radii share the scale s, so the circles
    /// go on touching at any size.
    /// </summary>
    static string Cloud(double x, double y, double s) =>
        $"""<g fill="#fff" opacity=".9"><circle cx="{F(x)}" cy="{F(y)}" r="{F(50 * s)}"/><circle cx="{F(x + 60 * s)}" cy="{F(y + 10 * s)}" r="{F(40 * s)}"/><circle cx="{F(x - 55 * s)}" cy="{F(y + 14 * s)}" r="{F(34 * s)}"/></g>""";

    /// <summary>
    /// Drawn around its own origin, then moved and scaled by the group. Because translate stands
    /// before scale, x and y are canvas positions that s does not change, while outlines thicken
    /// with s. The icing follows the cup so that it covers its rim, and the cherry follows the
    /// icing.
    /// </summary>
    internal static string Cupcake(double x, double y, double s) => $"""
        <g transform="translate({F(x)} {F(y)}) scale({F(s)})">
        <path d="M-34 -6 L34 -6 L24 40 Q0 48 -24 40Z" fill="#ffcf8a" stroke="#c98a3a" stroke-width="5" stroke-linejoin="round"/>
        <path d="M-14 -4 L-10 40 M6 -4 L4 42" stroke="#e6a95c" stroke-width="4"/>
        <path d="M-40 -4 Q-44 -34 -16 -38 Q-8 -60 14 -50 Q40 -52 40 -24 Q50 -6 34 -4Z" fill="#fff0f6" stroke="#e58fb4" stroke-width="5" stroke-linejoin="round"/>
        <circle cx="4" cy="-58" r="9" fill="#ff4f7b" stroke="#c22d55" stroke-width="4"/>
        <ellipse cx="-16" cy="-28" rx="10" ry="5" fill="#fff" opacity=".8"/>
        </g>
        """;

    internal static string Flower(double x, double y, double s)
    {
        var petals = new StringBuilder();
        // One petal is drawn above the origin and turned about it in steps of 72 degrees: 0, 72,
        // 144, 216 and 288. A different number of petals needs a step of 360 divided by that
        // number.
        for (var i = 0; i < 5; i++) petals.Append($"""<ellipse cx="0" cy="-24" rx="15" ry="22" fill="#ffe066" stroke="#d9a514" stroke-width="4" transform="rotate({i * 72})"/>""");
        // Stem and leaf come first and the centre disc after the petals, so the disc of radius 14
        // hides the inner ends of the petals, which reach to within 2 units of the middle.
        return $"""
            <g transform="translate({F(x)} {F(y)}) scale({F(s)})">
            <path d="M0 10 Q6 34 0 52" stroke="#4c9f3e" stroke-width="7" fill="none" stroke-linecap="round"/>
            <ellipse cx="14" cy="38" rx="12" ry="6" fill="#8fdc7a" stroke="#4c9f3e" stroke-width="3" transform="rotate(-30 14 38)"/>
            {petals}<circle r="14" fill="#ff9f43" stroke="#d96f12" stroke-width="4"/><circle cx="-4" cy="-4" r="4" fill="#fff" opacity=".8"/>
            </g>
            """;
    }

    /// <summary>
    /// Uses the same origin and transform scheme as Cupcake, so the tokens are interchangeable. The
    /// sails end at y = 10 and the hull begins at 12; painted after them, the hull's thick outline
    /// covers their lower edge.
    /// </summary>
    internal static string Boat(double x, double y, double s) => $"""
        <g transform="translate({F(x)} {F(y)}) scale({F(s)})">
        <path d="M2 -50 L2 10 L34 10Z" fill="#fff" stroke="#8fb3cf" stroke-width="4" stroke-linejoin="round"/>
        <path d="M-4 -40 L-4 10 L-30 10Z" fill="#ffd86b" stroke="#d99a12" stroke-width="4" stroke-linejoin="round"/>
        <path d="M-42 12 L42 12 Q34 40 0 40 Q-34 40 -42 12Z" fill="#ff8f6b" stroke="#c9503a" stroke-width="5" stroke-linejoin="round"/>
        <circle cx="-40" cy="-30" r="9" fill="#e8f7ff" stroke="#7cc4ff" stroke-width="3"/><circle cx="44" cy="-18" r="6" fill="#e8f7ff" stroke="#7cc4ff" stroke-width="3"/>
        </g>
        """;
}
