using Vorpuffs.Engine;
using Vorpuffs.Engine.Synthesis;

namespace Vorpuffs.Content.Sounds;

/// <summary>The game's little noises. Each is a few tones painted on a short buffer; most last well under half a second.</summary>
static class Effects
{
    /// <summary>A bubble bursting: a sine that leaps upward in a blink, with a breath of air on top.</summary>
    public static AudioClip Pop() => new SoundBuffer(0.2f)
        .Add(new Tone
        {
            Pitch = Contour.From(380).To(1500, 0.035f, Glide.Exponential).To(1250, 0.04f),
            Gate = 0.015f,
            Envelope = new(0.002f, 0.04f, 0.3f, 0.06f)
        })
        .Add(new Tone
        {
            Wave = Wave.Noise,
            Filter = FilterKind.BandPass,
            Cutoff = 2500f,
            Resonance = 1.2f,
            Gate = 0.004f,
            Envelope = new(0.001f, 0.01f, 0, 0.015f),
            Level = 0.3f
        })
        .ToEffect("pop");

    /// <summary>A spring let go: the pitch shoots up and wobbles as it settles, over a soft push off the floor.</summary>
    public static AudioClip Boing() => new SoundBuffer(0.7f)
        .Add(new Tone
        {
            Wave = Wave.Triangle,
            Pitch = Contour.From(170).To(520, 0.16f, Glide.Exponential).To(430, 0.3f),
            Partials = [(2, 0.2f)],
            VibratoDepth = 1.6f,
            VibratoRate = 14,
            VibratoDelay = 0.05f,
            Filter = FilterKind.LowPass,
            Cutoff = Contour.From(900).To(2600, 0.1f).To(1200, 0.4f),
            Resonance = 2,
            Gate = 0.22f,
            Envelope = new(0.006f, 0.15f, 0.55f, 0.3f)
        })
        .Add(new Tone
        {
            Pitch = Contour.From(120).To(80, 0.06f),
            Gate = 0.02f,
            Envelope = new(0.003f, 0.04f, 0.2f, 0.05f),
            Level = 0.4f
        })
        .ToEffect("boing");

    /// <summary>A rubber toy squeezed: a bright, fluttering chirp that rises and falls back a little.</summary>
    public static AudioClip Squeak() => new SoundBuffer(0.3f)
        .Add(new Tone
        {
            Wave = Wave.Square,
            Pitch = Contour.From(1300).To(2300, 0.06f, Glide.Exponential).To(1900, 0.1f),
            VibratoDepth = 0.6f,
            VibratoRate = 30,
            Filter = FilterKind.BandPass,
            Cutoff = Contour.From(2000).To(3200, 0.08f),
            Resonance = 3,
            Gate = 0.12f,
            Envelope = new(0.006f, 0.05f, 0.7f, 0.05f)
        })
        .ToEffect("squeak");

    /// <summary>Air rushing past: noise whose band sweeps up as the throw starts and sinks as it flies off.</summary>
    public static AudioClip Whoosh() => new SoundBuffer(0.6f)
        .Add(new Tone
        {
            Wave = Wave.Noise,
            Filter = FilterKind.BandPass,
            Cutoff = Contour.From(350).To(2600, 0.18f, Glide.Exponential).To(700, 0.25f, Glide.Exponential),
            Resonance = 1.4f,
            Gate = 0.2f,
            Envelope = new(0.12f, 0.1f, 0.6f, 0.22f)
        })
        .Add(new Tone
        {
            Wave = Wave.Noise,
            Seed = 777,
            Filter = FilterKind.LowPass,
            Cutoff = Contour.From(300).To(900, 0.2f),
            Gate = 0.18f,
            Envelope = new(0.1f, 0.1f, 0.5f, 0.2f),
            Level = 0.5f
        })
        .ToEffect("whoosh");

    /// <summary>A soft body landing on a cushion: a low drop in pitch with a muffled knock.</summary>
    public static AudioClip Thud() => new SoundBuffer(0.35f)
        .Add(new Tone
        {
            Pitch = Contour.From(140).To(48, 0.12f, Glide.Exponential),
            Gate = 0.02f,
            Envelope = new(0.002f, 0.12f, 0.2f, 0.12f)
        })
        .Add(new Tone
        {
            Wave = Wave.Noise,
            Filter = FilterKind.LowPass,
            Cutoff = Contour.From(900).To(200, 0.06f),
            Gate = 0.01f,
            Envelope = new(0.001f, 0.03f, 0, 0.04f),
            Level = 0.5f
        })
        .ToEffect("thud");

    /// <summary>A button pressed: a tiny wooden tick, short and clean.</summary>
    public static AudioClip Click() => new SoundBuffer(0.06f)
        .Add(new Tone
        {
            Pitch = 1900f,
            Partials = [(2.1f, 0.3f)],
            Gate = 0.003f,
            Envelope = new(0.0015f, 0.01f, 0, 0.02f)
        })
        .Add(new Tone
        {
            Wave = Wave.Noise,
            Filter = FilterKind.BandPass,
            Cutoff = 4000f,
            Resonance = 2,
            Gate = 0.002f,
            Envelope = new(0.001f, 0.004f, 0, 0.008f),
            Level = 0.4f
        })
        .ToEffect("click");

    /// <summary>A coin won: two bright bell notes a fourth apart, the second left ringing.</summary>
    public static AudioClip Coin() => new SoundBuffer(0.7f)
        .Add(Bell(Notes.Hz("B5"), ring: 0.12f), 0)
        .Add(Bell(Notes.Hz("E6"), ring: 0.5f), 0.075f)
        .ToEffect("coin");

    /// <summary>Magic dust: quick high bell pings running up a bright scale, with a shimmer of echo.</summary>
    public static AudioClip Sparkle()
    {
        string[] run = ["E6", "G6", "A6", "C7", "D7", "E7", "G7", "A7", "C8"];
        var buffer = new SoundBuffer(1.2f);
        for (var i = 0; i < run.Length; i++)
            buffer.Add(Bell(Notes.Hz(run[i]), ring: 0.25f) with { Level = 0.9f - i * 0.06f, Partials = [(2.76f, 0.2f)] }, i * 0.055f);
        return buffer.Apply(new Echo(0.09f, 0.35f, 0.4f)).ToEffect("sparkle");
    }

    static Tone Bell(float hz, float ring) => new()
    {
        Pitch = hz,
        Partials = [(2, 0.35f), (3, 0.12f), (4.2f, 0.05f)],
        Gate = 0.01f,
        Envelope = new(0.005f, 0.01f, 1, ring)
    };
}
