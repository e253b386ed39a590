namespace Vorpuffs.Engine.Synthesis;

public enum FilterKind
{
    None,
    LowPass,
    BandPass,
    HighPass
}

/// <summary>A two-pole filter whose corner can move while it runs, for sweeps and formants. Band-pass keeps its peak
/// at unity, so a narrow band does not blow up the level.</summary>
public struct Biquad
{
    double b0, b1, b2, a1, a2, z1, z2;

    public void Set(FilterKind kind, double frequency, double q, int sampleRate)
    {
        var w = 2 * Math.PI * Math.Clamp(frequency, 10, sampleRate * 0.45) / sampleRate;
        var cos = Math.Cos(w);
        var alpha = Math.Sin(w) / (2 * Math.Max(0.1, q));
        var a0 = 1 + alpha;
        (b0, b1, b2) = kind switch
        {
            FilterKind.LowPass => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2),
            FilterKind.BandPass => (alpha, 0.0, -alpha),
            FilterKind.HighPass => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2),
            _ => (a0, 0.0, 0.0)
        };
        b0 /= a0;
        b1 /= a0;
        b2 /= a0;
        a1 = -2 * cos / a0;
        a2 = (1 - alpha) / a0;
    }

    public float Process(float x)
    {
        var y = b0 * x + z1;
        z1 = b1 * x - a1 * y + z2;
        z2 = b2 * x - a2 * y;
        return (float)y;
    }
}

/// <summary>The gentlest low-pass: rounds off the top without any ring.</summary>
public struct OnePole
{
    float coefficient, state;

    public void Set(float frequency, int sampleRate) =>
        coefficient = 1 - MathF.Exp(-2 * MathF.PI * Math.Clamp(frequency, 1, sampleRate * 0.45f) / sampleRate);

    public float Process(float x) => state += coefficient * (x - state);
}
