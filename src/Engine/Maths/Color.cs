/*
 * Holds a colour as four floats, parsed from hex text by Hex, mixed by Lerp and the product, and
 * packed to 32 bits by ToArgb. Channels are stored as given, so a product or constructor may leave
 * 0 to 1; only ToArgb clamps them.
 */
using System.Globalization;

namespace Vorpuffs.Engine;

/// <summary>A colour with straight alpha, channels 0 to 1.</summary>
public readonly struct Color : IEquatable<Color>
{
    public readonly float r, g, b, a;

    public Color(float r, float g, float b, float a = 1)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }

    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// Black with no alpha, so a Lerp from here to White passes through half-transparent grey, not
    /// half-transparent white.
    /// </summary>
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string hex)
    {
        var s = hex.TrimStart('#');
        // Throws FormatException when a character is not a hex digit. Eight digits carry alpha in
        // the lowest byte; six leave it at 1, so "#ff8000" gives r 1, g 128/255, b 0.
        var v = uint.Parse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return s.Length == 8
            ? new((v >> 24 & 255) / 255f, (v >> 16 & 255) / 255f, (v >> 8 & 255) / 255f, (v & 255) / 255f)
            : new((v >> 16 & 255) / 255f, (v >> 8 & 255) / 255f, (v & 255) / 255f);
    }

    public Color WithAlpha(float alpha) => new(r, g, b, alpha);
    public static Color Lerp(Color x, Color y, float t)
    {
        t = Maths.Clamp01(t);
        return new(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
    public static bool operator ==(Color x, Color y) =>
        MathF.Abs(x.r - y.r) < 1e-4f && MathF.Abs(x.g - y.g) < 1e-4f && MathF.Abs(x.b - y.b) < 1e-4f && MathF.Abs(x.a - y.a) < 1e-4f;
    public static bool operator !=(Color x, Color y) => !(x == y);

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest byte: 0.5 becomes 128. Alpha lands in the
    /// top byte, whereas Hex reads it last.
    /// </summary>
    internal uint ToArgb() =>
        (uint)(Maths.Clamp01(a) * 255 + 0.5f) << 24 | (uint)(Maths.Clamp01(r) * 255 + 0.5f) << 16 |
        (uint)(Maths.Clamp01(g) * 255 + 0.5f) << 8 | (uint)(Maths.Clamp01(b) * 255 + 0.5f);

    public bool Equals(Color other) => this == other;
    public override bool Equals(object? obj) => obj is Color c && this == c;
    public override int GetHashCode() => (int)ToArgb();
    public override string ToString() => $"#{ToArgb():x8}";
}
