using Vorpuffs.Engine;
using Vorpuffs.Engine.Synthesis;

namespace Vorpuffs.Content.Sounds;

/// <summary>What the puffs say. A small buzzing voice glides in pitch while its mouth moves between vowels.</summary>
static class PetVoices
{
    /// <summary>"Oo-ee, ya!": two quick syllables, each rising, the second higher.</summary>
    public static AudioClip Happy() => new SoundBuffer(0.65f)
        .Add(Syllable(Contour.From(520).To(760, 0.12f, Glide.Exponential).To(700, 0.06f),
            VowelGlide.From(Vowel.U).To(Vowel.I, 0.08f), gate: 0.16f))
        .Add(Syllable(Contour.From(640).To(980, 0.14f, Glide.Exponential).To(900, 0.1f),
            VowelGlide.From(Vowel.I).To(Vowel.A, 0.1f), gate: 0.22f, release: 0.12f), 0.2f)
        .ToEffect("puff_happy");

    /// <summary>"Mm, waaah?": a hum, then a long pleading call that sags and lifts at the end like a question.</summary>
    public static AudioClip Hungry() => new SoundBuffer(0.95f)
        .Add(Syllable(Contour.From(420).To(380, 0.18f), VowelGlide.From(Vowel.U), gate: 0.16f) with { Level = 0.6f })
        .Add(Syllable(Contour.From(440).To(360, 0.25f).To(540, 0.2f, Glide.Exponential),
            VowelGlide.From(Vowel.U).To(Vowel.A, 0.12f).To(Vowel.O, 0.3f), gate: 0.45f, release: 0.15f) with
        {
            VibratoDepth = 0.45f,
            VibratoRate = 6
        }, 0.22f)
        .ToEffect("puff_hungry");

    /// <summary>A yawn: an airy "haa" that sinks slowly into "mmm".</summary>
    public static AudioClip Sleepy() => new SoundBuffer(1.5f)
        .Add(Syllable(Contour.From(480).To(560, 0.25f).To(260, 0.7f, Glide.Exponential),
            VowelGlide.From(Vowel.E).To(Vowel.A, 0.2f).To(Vowel.O, 0.5f).To(Vowel.U, 0.3f), gate: 0.95f, release: 0.35f) with
        {
            Breath = 0.35f,
            Envelope = new(0.12f, 0.2f, 0.8f, 0.35f)
        })
        .ToEffect("puff_sleepy");

    static Tone Syllable(Contour pitch, VowelGlide vowels, float gate, float release = 0.06f) => new()
    {
        Wave = Wave.Saw,
        Pitch = pitch,
        Vowels = vowels,
        Breath = 0.08f,
        VibratoDepth = 0.15f,
        VibratoRate = 7,
        Gate = gate,
        Envelope = new(0.015f, 0.05f, 0.8f, release)
    };
}
