using Vorpuffs.Engine;
using Vorpuffs.Engine.Synthesis;
using static Vorpuffs.Content.Sounds.Kit;

namespace Vorpuffs.Content.Sounds;

/// <summary>The room's three layers of sound, each a loop of the same length so they stay together: the garden
/// (birds and a breeze), the room itself (a soft clock and a warm hum) and the beach (waves and gulls). They sit at
/// the music's level, under every effect.</summary>
static class Ambience
{
    public const float Length = 16;

    /// <summary>Birdsong in short trills over a breeze whose gusts overlap, so it never quite drops away.</summary>
    public static AudioClip Garden()
    {
        var parts = new List<(Tone, float)>();
        for (var i = 0; i < 4; i++)
            parts.Add((Air(Arc(500, 900, 500, 2, 2), 3.4f, 1.8f, 0.5f, FilterKind.LowPass, attack: 1.6f, seed: (uint)(80 + i)), i * 4));
        float[] calls = [0.7f, 3.1f, 5.9f, 8.4f, 11.2f, 13.8f];
        for (var c = 0; c < calls.Length; c++)
        {
            var hz = 2600 + c % 3 * 400;
            for (var n = 0; n < 3 + c % 2; n++)
                parts.Add((new Tone
                {
                    Pitch = Arc(hz, hz * 1.35f, hz * 1.1f, 0.03f, 0.04f),
                    Gate = 0.05f,
                    Envelope = new(0.01f, 0.02f, 0.8f, 0.03f),
                    Level = 0.35f
                }, calls[c] + n * 0.11f));
        }
        return Loop("ambience_garden", Length, SoundBuffer.MusicPeak, parts);
    }

    /// <summary>A wooden clock ticking once a second over a warm low hum.</summary>
    public static AudioClip Room()
    {
        var parts = new List<(Tone, float)>
        {
            (Held(new Tone { Wave = Wave.Triangle, Pitch = Fit(98, Length), Partials = [(2, 0.2f)], Level = 0.12f }, Length, 1), 0),
            (Held(new Tone { Pitch = Fit(147, Length), Level = 0.05f, VibratoDepth = 0.1f, VibratoRate = Fit(0.5f, Length) }, Length, 1), 0)
        };
        for (var s = 0; s < Length; s++) parts.Add((Knock(s % 2 == 0 ? 1500 : 1300, 0.03f, 0.35f), s + 0.25f));
        return Loop("ambience_room", Length, SoundBuffer.MusicPeak, parts);
    }

    /// <summary>Waves rolling in and drawing back every four seconds, and gulls calling now and then.</summary>
    public static AudioClip Beach()
    {
        var parts = new List<(Tone, float)>();
        for (var i = 0; i < 4; i++)
            parts.Add((Air(Arc(300, 1400, 400, 1.4f, 2.2f), 2.4f, 1.6f, 0.8f, FilterKind.LowPass, q: 0.8f, attack: 1.3f, seed: (uint)(90 + i)), i * 4));
        foreach (var at in new[] { 2.3f, 9.7f })
        {
            for (var n = 0; n < 2; n++)
                parts.Add((Voice(Arc(1300, 1700, 1100, 0.08f, 0.2f), VowelGlide.From(Vowel.E).To(Vowel.A, 0.15f), 0.25f, 0.1f, 0.25f), at + n * 0.35f));
        }
        return Loop("ambience_beach", Length, SoundBuffer.MusicPeak, parts);
    }

    /// <summary>The restaurant street: a warm breeze, sparrows now and then, cups and plates clinking from the kitchens
    /// and a bicycle bell ringing twice down the road.</summary>
    public static AudioClip Street()
    {
        var parts = new List<(Tone, float)>();
        for (var i = 0; i < 4; i++)
            parts.Add((Air(Arc(400, 800, 450, 2, 2), 3.4f, 1.8f, 0.35f, FilterKind.LowPass, attack: 1.6f, seed: (uint)(120 + i)), i * 4));
        foreach (var at in new[] { 1.2f, 6.6f, 12.3f })
            for (var n = 0; n < 3; n++)
                parts.Add((new Tone { Pitch = Arc(3200, 3900, 3400, 0.03f, 0.04f), Gate = 0.05f, Envelope = new(0.01f, 0.02f, 0.8f, 0.03f), Level = 0.25f },
                    at + n * 0.13f));
        float[] clinks = [0.6f, 2.9f, 4.4f, 7.8f, 9.1f, 11.0f, 14.2f];
        for (var c = 0; c < clinks.Length; c++)
            parts.Add((Knock(2300 + c % 3 * 350, 0.05f, 0.22f), clinks[c]));
        foreach (var at in new[] { 9.8f, 10.1f })
            parts.Add((new Tone { Pitch = 1760, Partials = [(2.76f, 0.4f), (5.4f, 0.2f)], Gate = 0.05f, Envelope = new(0.002f, 0.3f, 0, 0.4f), Level = 0.3f }, at));
        return Loop("ambience_street", Length, SoundBuffer.MusicPeak, parts);
    }
}
