namespace Vorpuffs.Engine.Synthesis;

/// <summary>How a contour moves from one value to the next.</summary>
public enum Glide
{
    /// <summary>Eases in and out.</summary>
    Smooth,
    Linear,

    /// <summary>Equal ratios in equal times, as the ear hears pitch.</summary>
    Exponential
}

/// <summary>A value over time made of glides: a pitch sweep, a filter opening, a swell.</summary>
public sealed class Contour
{
    readonly List<(float time, float value, Glide glide)> points = [];

    Contour(float start) => points.Add((0, start, Glide.Linear));

    public static Contour From(float value) => new(value);

    public static implicit operator Contour(float value) => new(value);

    public float Duration => points[^1].time;

    /// <summary>Glides to a value over these seconds.</summary>
    public Contour To(float value, float seconds, Glide glide = Glide.Smooth)
    {
        points.Add((Duration + Math.Max(0, seconds), value, glide));
        return this;
    }

    public float At(float t)
    {
        if (t <= 0 || points.Count == 1) return points[0].value;
        for (var i = 1; i < points.Count; i++)
        {
            var (t1, v1, glide) = points[i];
            if (t >= t1) continue;
            var (t0, v0, _) = points[i - 1];
            var x = (t - t0) / (t1 - t0);
            return glide switch
            {
                Glide.Linear => v0 + (v1 - v0) * x,
                Glide.Exponential when v0 > 0 && v1 > 0 => v0 * MathF.Pow(v1 / v0, x),
                _ => v0 + (v1 - v0) * x * x * (3 - 2 * x)
            };
        }
        return points[^1].value;
    }
}
