namespace Vorpuffs.Engine.Synthesis;

/// <summary>The soft instruments tunes play on: a breathy flute for the melody, a music box that doubles it an octave
/// up, a round plucked bass, a warm pad and light chord plucks. Each takes a pitch in hertz and a held length.</summary>
public static class Band
{
    public static Tone Flute(float hz, float seconds) => new()
    {
        Wave = Wave.Triangle,
        Pitch = hz,
        Gate = seconds * 0.92f,
        Envelope = new(0.03f, 0.25f, 0.75f, 0.14f),
        Partials = [(1, 0.6f), (2, 0.12f)],
        VibratoDepth = 0.18f,
        VibratoRate = 5.2f,
        VibratoDelay = 0.22f,
        Filter = FilterKind.LowPass,
        Cutoff = 3200f,
        Breath = 0.04f
    };

    public static Tone MusicBox(float hz, float seconds) => new()
    {
        Pitch = hz * 2,
        Gate = 0.01f,
        Envelope = new(0.002f, 0.01f, 1, Math.Clamp(seconds * 1.5f, 0.35f, 0.9f)),
        Partials = [(3.01f, 0.18f), (5.4f, 0.05f)]
    };

    public static Tone Bass(float hz, float seconds) => new()
    {
        Wave = Wave.Triangle,
        Pitch = hz,
        Gate = seconds * 0.85f,
        Envelope = new(0.008f, 0.35f, 0.45f, 0.12f),
        Partials = [(1, 0.8f)],
        Filter = FilterKind.LowPass,
        Cutoff = Contour.From(1400).To(500, 0.25f, Glide.Exponential)
    };

    public static Tone Pad(float hz, float seconds) => new()
    {
        Wave = Wave.Saw,
        Pitch = hz,
        Gate = seconds,
        Envelope = new(0.25f, 0.4f, 0.8f, 0.5f),
        Filter = FilterKind.LowPass,
        Cutoff = 900f,
        VibratoDepth = 0.06f,
        VibratoRate = 4.3f
    };

    public static Tone Pluck(float hz, float seconds) => new()
    {
        Pitch = hz,
        Gate = 0.01f,
        Envelope = new(0.004f, 0.01f, 1, Math.Clamp(seconds, 0.2f, 0.45f)),
        Partials = [(2, 0.25f), (3, 0.08f)]
    };
}
