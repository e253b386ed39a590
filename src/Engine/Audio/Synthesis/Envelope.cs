namespace Vorpuffs.Engine.Synthesis;

/// <summary>Attack, decay, sustain and release. The attack rises along a soft curve and every stage ends where the next
/// begins, so a note never starts or stops with a click; very short stages are lengthened to a few milliseconds.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    const float ShortestAttack = 0.002f, ShortestRelease = 0.006f;

    /// <summary>Seconds of sound for a note held this long.</summary>
    public float Length(float gate) => gate + Math.Max(ShortestRelease, Release);

    public float Level(float t, float gate)
    {
        if (t <= 0) return 0;
        var held = Held(Math.Min(t, gate));
        if (t <= gate) return held;
        var r = (t - gate) / Math.Max(ShortestRelease, Release);
        return r >= 1 ? 0 : held * Fall(r);
    }

    float Held(float t)
    {
        var attack = Math.Max(ShortestAttack, Attack);
        if (t < attack)
        {
            var s = MathF.Sin(t / attack * MathF.PI / 2);
            return s * s;
        }
        t -= attack;
        var sustain = Math.Clamp(Sustain, 0, 1);
        var decay = Math.Max(ShortestAttack, Decay);
        return t < decay ? sustain + (1 - sustain) * Fall(t / decay) : sustain;
    }

    // An exponential fall that lands exactly on zero at the end.
    static float Fall(float x)
    {
        const float k = 4;
        var floor = MathF.Exp(-k);
        return (MathF.Exp(-k * x) - floor) / (1 - floor);
    }
}
