using Vorpuffs.Engine;
using Vorpuffs.Engine.Synthesis;

namespace Vorpuffs.Content.Sounds;

/// <summary>The few strokes every effect is painted with: glides, bells, knocks, rushes of air and small voices,
/// and the two ways of finishing: a one-time sound, or a loop whose end runs into its start.</summary>
static class Kit
{
    /// <summary>Loops sit a little under the one-time sounds, since they go on for a while.</summary>
    public const float LoopPeak = -8;

    /// <summary>A pitch factor for each take of a sound heard often, so the takes differ but stay the same sound.</summary>
    public static float Lift(int take) => take switch { 1 => 1.12f, 2 => 0.9f, _ => 1 };

    public static Tone Sweep(Wave wave, float from, float to, float seconds, float level = 1, float release = 0.05f) => new()
    {
        Wave = wave,
        Pitch = Contour.From(from).To(to, seconds, Glide.Exponential),
        Gate = seconds,
        Envelope = new(0.004f, seconds * 0.5f, 0.7f, release),
        Level = level
    };

    public static Tone Bell(float hz, float ring, float level = 1) => new()
    {
        Pitch = hz,
        Partials = [(2, 0.3f), (3, 0.1f), (4.2f, 0.04f)],
        Gate = 0.01f,
        Envelope = new(0.004f, 0.01f, 1, ring),
        Level = level
    };

    /// <summary>Something soft meeting something solid: a falling sine with a tap of noise.</summary>
    public static Tone Knock(float hz, float length = 0.08f, float level = 1) => new()
    {
        Pitch = Contour.From(hz).To(hz * 0.55f, length, Glide.Exponential),
        Partials = [(1.5f, 0.2f)],
        Gate = 0.005f,
        Envelope = new(0.002f, length * 0.5f, 0.3f, length),
        Level = level
    };

    public static Tone Air(Contour cutoff, float gate, float release, float level = 1, FilterKind filter = FilterKind.BandPass,
        float q = 1, float attack = 0.01f, uint seed = 1) => new()
        {
            Wave = Wave.Noise,
            Filter = filter,
            Cutoff = cutoff,
            Resonance = q,
            Gate = gate,
            Envelope = new(attack, gate, 0.8f, release),
            Level = level,
            Seed = seed
        };

    /// <summary>A puff's voice: a small buzz gliding in pitch through vowels.</summary>
    public static Tone Voice(Contour pitch, VowelGlide vowels, float gate, float release = 0.08f, float level = 1) => new()
    {
        Wave = Wave.Saw,
        Pitch = pitch,
        Vowels = vowels,
        Breath = 0.08f,
        VibratoDepth = 0.2f,
        VibratoRate = 7,
        Gate = gate,
        Envelope = new(0.015f, 0.05f, 0.8f, release),
        Level = level
    };

    public static Contour Rise(float from, float to, float seconds) => Contour.From(from).To(to, seconds, Glide.Exponential);

    public static Contour Arc(float from, float top, float end, float up, float down) =>
        Contour.From(from).To(top, up, Glide.Exponential).To(end, down, Glide.Exponential);

    /// <summary>A one-time sound: the parts painted at their starts, trimmed, faded at the edges and peaked.</summary>
    public static AudioClip Shot(string name, params (Tone tone, float at)[] parts)
    {
        var buffer = new SoundBuffer(parts.Max(p => p.at + p.tone.Length) + 0.02f);
        foreach (var (tone, at) in parts) buffer.Add(tone, at);
        return buffer.ToEffect(name);
    }

    /// <summary>A one-time sound with a small room around it.</summary>
    public static AudioClip Shot(string name, Echo echo, params (Tone tone, float at)[] parts)
    {
        var buffer = new SoundBuffer(parts.Max(p => p.at + p.tone.Length) + echo.Delay * 6);
        foreach (var (tone, at) in parts) buffer.Add(tone, at);
        return buffer.Apply(echo).ToEffect(name);
    }

    /// <summary>A loop of this many seconds: whatever rings past the end comes round into the start.</summary>
    public static AudioClip Loop(string name, float seconds, params (Tone tone, float at)[] parts) =>
        Loop(name, seconds, LoopPeak, parts);

    public static AudioClip Loop(string name, float seconds, float peak, IEnumerable<(Tone tone, float at)> parts)
    {
        var list = parts.ToList();
        var buffer = new SoundBuffer(Math.Max(seconds, list.Max(p => p.at + p.tone.Length)) + 0.01f);
        buffer.AddAll(list);
        return SoundBuffer.LoopClip(name, buffer.Folded(seconds), buffer.SampleRate, peak);
    }

    /// <summary>A steady bed for a loop: held over the whole loop and crossing into itself at the seam.</summary>
    public static Tone Held(Tone tone, float seconds, float overlap = 0.4f) =>
        tone with { Gate = seconds - overlap, Envelope = new(overlap, 0.01f, 1, overlap) };

    /// <summary>A pitch that fits a whole number of waves in the loop, so a held tone meets itself in phase.</summary>
    public static float Fit(float hz, float seconds) => MathF.Round(hz * seconds) / seconds;
}
