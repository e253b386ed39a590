namespace Vorpuffs.Engine;

/// <summary>Keys of one or more numbers at times, kept in time order, sampled by each key's curve.</summary>
sealed class KeyList(int width)
{
    readonly List<float> times = [];
    readonly List<float> values = [];
    readonly List<KeyCurve> curves = [];

    public int Count => times.Count;
    public float LastTime => times.Count == 0 ? 0 : times[^1];

    public void Add(float time, KeyCurve curve, ReadOnlySpan<float> value)
    {
        var i = times.Count;
        while (i > 0 && times[i - 1] > time) i--;
        times.Insert(i, time);
        curves.Insert(i, curve);
        for (var k = 0; k < width; k++) values.Insert(i * width + k, value[k]);
    }

    /// <summary>The value at a time, held at the first and last keys beyond the ends.</summary>
    public void Sample(float time, Span<float> into)
    {
        var n = times.Count;
        if (n == 0) return;
        if (time <= times[0] || n == 1)
        {
            Copy(0, into);
            return;
        }
        if (time >= times[^1])
        {
            Copy(n - 1, into);
            return;
        }
        var i = 0;
        while (times[i + 1] <= time) i++;
        var f = (time - times[i]) / (times[i + 1] - times[i]);
        f = curves[i] switch
        {
            KeyCurve.Stepped => 0,
            KeyCurve.Linear => f,
            _ => f * f * (3 - 2 * f)
        };
        for (var k = 0; k < width; k++)
        {
            var a = values[i * width + k];
            into[k] = a + (values[(i + 1) * width + k] - a) * f;
        }
    }

    void Copy(int key, Span<float> into)
    {
        for (var k = 0; k < width; k++) into[k] = values[key * width + k];
    }
}
