namespace Vorpuffs.Engine;

/// <summary>A key of a <see cref="Curve"/>: a value at a time, with the slopes leaving and entering it.</summary>
public readonly record struct CurveKey(float time, float value, float inSlope = 0, float outSlope = 0);

/// <summary>A smooth curve through keys (cubic Hermite), held flat beyond its ends.</summary>
public sealed class Curve
{
    readonly CurveKey[] keys;

    public Curve(params CurveKey[] keys) => this.keys = [.. keys.OrderBy(k => k.time)];

    public static Curve Linear(float t0, float v0, float t1, float v1)
    {
        var slope = t1 == t0 ? 0 : (v1 - v0) / (t1 - t0);
        return new(new CurveKey(t0, v0, slope, slope), new CurveKey(t1, v1, slope, slope));
    }

    public static Curve EaseInOut(float t0, float v0, float t1, float v1) => new(new CurveKey(t0, v0), new CurveKey(t1, v1));

    public IReadOnlyList<CurveKey> Keys => keys;
    public float Duration => keys.Length == 0 ? 0 : keys[^1].time - keys[0].time;

    public float Evaluate(float t)
    {
        if (keys.Length == 0) return 0;
        if (t <= keys[0].time) return keys[0].value;
        if (t >= keys[^1].time) return keys[^1].value;
        var i = 1;
        while (keys[i].time < t) i++;
        var a = keys[i - 1];
        var b = keys[i];
        var span = b.time - a.time;
        var s = (t - a.time) / span;
        var s2 = s * s;
        var s3 = s2 * s;
        return (2 * s3 - 3 * s2 + 1) * a.value + (s3 - 2 * s2 + s) * span * a.outSlope +
               (-2 * s3 + 3 * s2) * b.value + (s3 - s2) * span * b.inSlope;
    }
}
