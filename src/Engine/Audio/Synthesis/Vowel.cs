namespace Vorpuffs.Engine.Synthesis;

/// <summary>The three resonances that make a voice sound like "a" or "oo". These sit higher than a grown-up's, which
/// gives the pets their small, round mouths.</summary>
public readonly record struct Vowel(float F1, float F2, float F3, float Gain2, float Gain3)
{
    public static readonly Vowel A = new(920, 1380, 3050, 0.7f, 0.25f);
    public static readonly Vowel E = new(660, 2300, 3100, 0.5f, 0.25f);
    public static readonly Vowel I = new(340, 2850, 3750, 0.45f, 0.3f);
    public static readonly Vowel O = new(700, 1050, 3000, 0.6f, 0.2f);
    public static readonly Vowel U = new(380, 1000, 2800, 0.4f, 0.15f);

    /// <summary>Part-way from this vowel to another; a mouth moving.</summary>
    public Vowel Toward(Vowel other, float x) => new(
        Lerp(F1, other.F1, x), Lerp(F2, other.F2, x), Lerp(F3, other.F3, x),
        Lerp(Gain2, other.Gain2, x), Lerp(Gain3, other.Gain3, x));

    static float Lerp(float a, float b, float x) => a + (b - a) * Math.Clamp(x, 0, 1);
}

/// <summary>A mouth moving through vowels over time, each glide smoothed.</summary>
public sealed class VowelGlide
{
    readonly List<(float time, Vowel vowel)> points = [];

    VowelGlide(Vowel start) => points.Add((0, start));

    public static VowelGlide From(Vowel vowel) => new(vowel);

    public VowelGlide To(Vowel vowel, float seconds)
    {
        points.Add((points[^1].time + Math.Max(0, seconds), vowel));
        return this;
    }

    public Vowel At(float t)
    {
        for (var i = 1; i < points.Count; i++)
        {
            if (t >= points[i].time) continue;
            var (t0, v0) = points[i - 1];
            var x = Math.Max(0, (t - t0) / (points[i].time - t0));
            return v0.Toward(points[i].vowel, x * x * (3 - 2 * x));
        }
        return points[^1].vowel;
    }
}
