namespace Vorpuffs.Engine.Synthesis;

/// <summary>A phase that turns into a wave. The corners of saw and square are smoothed over one sample, which removes
/// the harsh fold-back a plain corner makes at high pitch.</summary>
public struct Oscillator(Wave wave, uint seed = 0x9E3779B9)
{
    double phase;
    uint noise = seed == 0 ? 1 : seed;

    public float Next(double frequency, int sampleRate)
    {
        var dt = Math.Clamp(frequency / sampleRate, 0, 0.5);
        var t = phase;
        phase += dt;
        if (phase >= 1) phase -= 1;
        return wave switch
        {
            Wave.Sine => (float)Math.Sin(t * 2 * Math.PI),
            Wave.Triangle => (float)(1 - 4 * Math.Abs(t - 0.5)),
            Wave.Saw => (float)(2 * t - 1 - Blep(t, dt)),
            Wave.Square => (float)((t < 0.5 ? 1 : -1) + Blep(t, dt) - Blep((t + 0.5) % 1, dt)),
            _ => NextNoise()
        };
    }

    float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (float)(noise / (double)uint.MaxValue * 2 - 1);
    }

    static double Blep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
