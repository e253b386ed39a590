namespace Vorpuffs.Engine;

/// <summary>A colour key of a <see cref="ColorRamp"/>, at a time from 0 to 1.</summary>
public readonly record struct ColorKey(float time, Color color);

/// <summary>Colours blended in a line between keys, held flat beyond the first and last.</summary>
public sealed class ColorRamp
{
    readonly ColorKey[] keys;

    public ColorRamp(params ColorKey[] keys) => this.keys = [.. keys.OrderBy(k => k.time)];

    /// <summary>From one colour to another across the whole range.</summary>
    public static ColorRamp Between(Color from, Color to) => new(new ColorKey(0, from), new ColorKey(1, to));

    /// <summary>White that fades in over the first part of the range and out over the last.</summary>
    public static ColorRamp FadeInOut(float fadeIn, float fadeOut) => new(
        new ColorKey(0, Color.White.WithAlpha(0)), new ColorKey(fadeIn, Color.White),
        new ColorKey(1 - fadeOut, Color.White), new ColorKey(1, Color.White.WithAlpha(0)));

    public IReadOnlyList<ColorKey> Keys => keys;

    public Color Evaluate(float t)
    {
        if (keys.Length == 0) return Color.White;
        if (t <= keys[0].time) return keys[0].color;
        if (t >= keys[^1].time) return keys[^1].color;
        var i = 1;
        while (keys[i].time < t) i++;
        var a = keys[i - 1];
        var b = keys[i];
        return Color.Lerp(a.color, b.color, (t - a.time) / (b.time - a.time));
    }
}
