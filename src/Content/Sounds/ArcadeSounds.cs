using Vorpuffs.Engine;
using Vorpuffs.Engine.Synthesis;

namespace Vorpuffs.Content.Sounds;

/// <summary>The noises of the little games the room does not list: a starry shot, a space blob bursting, a runner's
/// hop and its tumble.</summary>
static class ArcadeSounds
{
    /// <summary>A star fired: a bright chirp that falls away fast, with a glassy ring on top.</summary>
    public static AudioClip Shot() => new SoundBuffer(0.25f)
        .Add(new Tone
        {
            Wave = Wave.Triangle,
            Pitch = Contour.From(1900).To(700, 0.12f, Glide.Exponential),
            Partials = [(2, 0.25f)],
            Gate = 0.05f,
            Envelope = new(0.002f, 0.05f, 0.4f, 0.08f),
            Level = 0.55f
        })
        .Add(new Tone
        {
            Pitch = Contour.From(3200).To(2600, 0.1f),
            Gate = 0.01f,
            Envelope = new(0.001f, 0.03f, 0.2f, 0.06f),
            Level = 0.2f
        })
        .ToEffect("space_shot");

    /// <summary>A blob bursting: a wet "bloop" that drops, inside a puff of air that darkens as it spreads.</summary>
    public static AudioClip Burst() => new SoundBuffer(0.45f)
        .Add(new Tone
        {
            Pitch = Contour.From(620).To(140, 0.22f, Glide.Exponential),
            VibratoDepth = 2,
            VibratoRate = 26,
            Gate = 0.08f,
            Envelope = new(0.003f, 0.08f, 0.5f, 0.14f)
        })
        .Add(new Tone
        {
            Wave = Wave.Noise,
            Filter = FilterKind.LowPass,
            Cutoff = Contour.From(4200).To(500, 0.3f, Glide.Exponential),
            Resonance = 1.4f,
            Gate = 0.05f,
            Envelope = new(0.002f, 0.1f, 0.3f, 0.2f),
            Level = 0.45f
        })
        .ToEffect("space_burst");

    /// <summary>A runner's hop off the hill: a short springy rise.</summary>
    public static AudioClip Hop() => new SoundBuffer(0.3f)
        .Add(new Tone
        {
            Wave = Wave.Triangle,
            Pitch = Contour.From(300).To(760, 0.1f, Glide.Exponential),
            Filter = FilterKind.LowPass,
            Cutoff = 2400f,
            Gate = 0.08f,
            Envelope = new(0.004f, 0.06f, 0.5f, 0.12f)
        })
        .ToEffect("run_hop");

    /// <summary>A tumble: two soft bumps and a dizzy wobble that sinks.</summary>
    public static AudioClip Tumble() => new SoundBuffer(0.9f)
        .Add(new Tone
        {
            Pitch = Contour.From(140).To(70, 0.08f),
            Gate = 0.03f,
            Envelope = new(0.002f, 0.06f, 0.3f, 0.08f)
        })
        .Add(new Tone
        {
            Pitch = Contour.From(120).To(60, 0.08f),
            Gate = 0.03f,
            Envelope = new(0.002f, 0.06f, 0.3f, 0.08f),
            Level = 0.8f
        }, at: 0.14f)
        .Add(new Tone
        {
            Wave = Wave.Triangle,
            Pitch = Contour.From(700).To(300, 0.5f),
            VibratoDepth = 3,
            VibratoRate = 9,
            Gate = 0.4f,
            Envelope = new(0.02f, 0.1f, 0.6f, 0.2f),
            Level = 0.5f
        }, at: 0.25f)
        .ToEffect("run_tumble");
}
