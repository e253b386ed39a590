/*
 * Turns one game's colours, puff and token into the bytes of a looping GIF. Gif asks Frame for an
 * SVG scene at each evenly spaced phase, has PromotionGames.Picture rasterise it, then hands the
 * whole list to GifWriter. Nothing is kept between calls.
 */
using System.Text;
using static Vorpuffs.Content.Loopback.PromotionSite;

namespace Vorpuffs.Content.Loopback;

/// <summary>A game's short trailer: its puff hops across a meadow after its token, drawn frame by frame and written
/// as an animated GIF.</summary>
public static class PromotionTrailer
{
    /// <summary>
    /// The size keeps the 16:9 shape of the 480 by 270 drawing space; 16 frames at 10 hundredths
    /// run 1.6 seconds.
    /// </summary>
    const int Width = 320, Height = 180, Frames = 16, DelayHundredths = 10;

    public static byte[] Gif(PromotionGames.Game game)
    {
        var frames = new List<Vorpuffs.Engine.Texture>();
        // The phase stops at 15/16, since phase 1 would repeat the puff's pose at 0 and stall the
        // loop.
        for (var i = 0; i < Frames; i++) frames.Add(PromotionGames.Picture(Frame(game, i / (double)Frames), Width, Height));
        try
        {
            return GifWriter.Write(frames, DelayHundredths);
        }
        finally
        {
            // The textures must outlive the write, and are released even if it throws.
            foreach (var f in frames) f.Dispose();
        }
    }

    /// <summary>One frame at phase t (0 to 1): two hops per loop, squashed on landing and stretched in the air.</summary>
    static string Frame(PromotionGames.Game g, double t)
    {
        var hop = Math.Abs(Math.Sin(t * Math.PI * 2));
        var x = 150 + 40 * Math.Sin(t * Math.PI * 2);
        var ground = 200.0;
        // On the ground hop is 0, giving height 0.8 and, through 1/sqrt below, width 1.12; at the
        // peak height is 1.06.
        var squash = hop < 0.2 ? 1 - (0.2 - hop) : 1 + hop * 0.06;
        var y = ground - 60 - hop * 70;
        // Scaling pivots on y + 60, the puff's foot, so squashing never lifts it off the ground. F
        // keeps a decimal point in any culture, which SVG numbers need.
        var svg = new StringBuilder($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 480 270" width="{Width}" height="{Height}">
            <defs><linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{g.Sky}"/><stop offset="1" stop-color="#fff8fd"/></linearGradient></defs>
            <rect width="480" height="270" fill="url(#sky)"/>
            <g fill="#fff" opacity=".9"><circle cx="{F(80 + 300 * t)}" cy="50" r="26"/><circle cx="{F(112 + 300 * t)}" cy="56" r="20"/><circle cx="{F(52 + 300 * t)}" cy="58" r="17"/></g>
            <path d="M0 {F(ground)} Q120 {F(ground - 30)} 240 {F(ground)} T480 {F(ground - 10)} V270 H0Z" fill="{g.Light}"/>
            <path d="M0 {F(ground + 30)} Q200 {F(ground + 5)} 480 {F(ground + 25)} V270 H0Z" fill="{g.Body}" opacity=".75"/>
            <g transform="translate({F(x)} {F(y + 60)}) scale({F(1 / Math.Sqrt(squash))} {F(squash)}) translate({F(-x)} {F(-(y + 60))})">
            {PromotionGames.Puff(g, x, y, 56)}
            </g>
            {g.Token(330 + 20 * Math.Sin(t * Math.PI * 4), 150 - 12 * Math.Cos(t * Math.PI * 4), 1.1)}
            </svg>
            """);
        return svg.ToString();
    }
}
