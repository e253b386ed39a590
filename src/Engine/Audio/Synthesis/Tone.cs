namespace Vorpuffs.Engine.Synthesis;

/// <summary>One voice of a recipe: a wave at a gliding pitch, shaped by an envelope, perhaps filtered or formed into
/// a vowel. Recipes add tones into a <see cref="SoundBuffer"/>.</summary>
public sealed record Tone
{
    public Wave Wave { get; init; } = Wave.Sine;

    /// <summary>Frequency in hertz over time; ignored by noise.</summary>
    public Contour Pitch { get; init; } = 440f;

    /// <summary>Seconds the note is held before its release begins.</summary>
    public float Gate { get; init; } = 0.2f;

    public Envelope Envelope { get; init; } = new(0.005f, 0.1f, 0.7f, 0.1f);
    public float Level { get; init; } = 1;

    /// <summary>Extra sine partials above the pitch as (ratio, level): whole ratios sound like a flute, odd ones like a bell.</summary>
    public IReadOnlyList<(float ratio, float level)> Partials { get; init; } = [];

    public float VibratoDepth { get; init; }
    public float VibratoRate { get; init; } = 5.5f;

    /// <summary>Seconds before the vibrato grows in, as a singer holds a note first.</summary>
    public float VibratoDelay { get; init; }

    public FilterKind Filter { get; init; }

    /// <summary>The filter's corner in hertz over time.</summary>
    public Contour Cutoff { get; init; } = 2000f;

    public float Resonance { get; init; } = 0.707f;

    /// <summary>Turns the source into speech-like vowels.</summary>
    public VowelGlide? Vowels { get; init; }

    /// <summary>How much breathy noise joins the source before the filters, 0 to 1.</summary>
    public float Breath { get; init; }

    public uint Seed { get; init; } = 12345;

    public float Length => Envelope.Length(Gate);

    internal void AddTo(float[] samples, int start, int sampleRate)
    {
        var osc = new Oscillator(Wave, Seed);
        var breath = new Oscillator(Wave.Noise, Seed * 31 + 7);
        var partials = new Oscillator[Partials.Count];
        for (var p = 0; p < partials.Length; p++) partials[p] = new Oscillator(Wave.Sine);
        var filter = new Biquad();
        var formants = new FormantFilter();
        var vibratoPhase = 0.0;
        var frames = (int)(Length * sampleRate);
        for (var n = 0; n < frames; n++)
        {
            var at = start + n;
            if (at < 0) continue;
            if (at >= samples.Length) break;
            var t = (float)n / sampleRate;
            var level = Envelope.Level(t, Gate) * Level;
            var frequency = (double)Pitch.At(t);
            if (VibratoDepth > 0)
            {
                vibratoPhase += VibratoRate / (double)sampleRate;
                var grow = VibratoDelay <= 0 ? 1 : Math.Clamp((t - VibratoDelay) / 0.15f, 0, 1);
                frequency *= Math.Pow(2, VibratoDepth * grow * Math.Sin(vibratoPhase * 2 * Math.PI) / 12);
            }
            var x = osc.Next(frequency, sampleRate);
            for (var p = 0; p < partials.Length; p++)
            {
                var (ratio, partLevel) = Partials[p];
                if (frequency * ratio < sampleRate * 0.45) x += partLevel * partials[p].Next(frequency * ratio, sampleRate);
            }
            if (Breath > 0) x = x * (1 - Breath) + breath.Next(0, sampleRate) * Breath;
            if (Filter != FilterKind.None)
            {
                if ((n & 15) == 0) filter.Set(Filter, Cutoff.At(t), Resonance, sampleRate);
                x = filter.Process(x);
            }
            if (Vowels is not null) x = formants.Process(x, Vowels.At(t), sampleRate);
            samples[at] += x * level;
        }
    }
}
