using Vorpuffs.Engine;
using Vorpuffs.Engine.Synthesis;
using static Vorpuffs.Content.Sounds.Kit;

namespace Vorpuffs.Content.Sounds;

/// <summary>The notes of the playable instruments: the xylophone's wooden bars up a bright major scale, and the drum
/// kit's drums and cymbals, each drum its own pitch and skin. Every note is its own clip, named so it can be told apart.</summary>
public static class InstrumentSounds
{
    /// <summary>The xylophone's bars, longest to shortest: one octave of C major, high and bright like a toy's.</summary>
    public static readonly IReadOnlyList<string> Scale = ["C5", "D5", "E5", "F5", "G5", "A5", "B5", "C6"];

    /// <summary>The drum kit, left to right as it stands.</summary>
    public static readonly IReadOnlyList<(string name, Func<string, AudioClip> recipe)> Kit =
    [
        ("hihat", HiHat), ("snare", Snare), ("tom_high", name => Tom(name, 250)), ("kick", Kick),
        ("tom_low", name => Tom(name, 165)), ("floor_tom", name => Tom(name, 105)), ("crash", Crash)
    ];

    public static string XylophoneNote(string note) => "xylophone_" + note;

    public static string DrumNote(string drum) => "drums_" + drum;

    /// <summary>A small room, so the notes ring on a moment as in a playroom.</summary>
    static readonly Echo room = new(0.07f, 0.25f, 0.18f);

    public static void Register()
    {
        foreach (var note in Scale)
        {
            var name = XylophoneNote(note);
            SoundBank.Register(name, () => Bar(name, Notes.Hz(note)));
        }
        foreach (var (drum, recipe) in Kit)
        {
            var name = DrumNote(drum);
            SoundBank.Register(name, () => recipe(name));
        }
    }

    /// <summary>A hard mallet on a wooden bar: the bar's note and its tuned twelfth above ring out and fade, a higher
    /// wooden overtone dies at once, and the mallet's tick starts it all.</summary>
    public static AudioClip Bar(string name, float hz)
    {
        // High bars are short and ring out sooner than low ones.
        var ring = 0.9f * MathF.Pow(523 / hz, 0.6f);
        return Shot(name, room,
            (Strike(hz, ring, 1), 0),
            (Strike(hz * 3, ring * 0.35f, 0.32f), 0),
            (Strike(hz * 6.1f, ring * 0.1f, 0.1f), 0),
            (Strike(hz * 2.02f, ring * 0.5f, 0.05f), 0),
            (Air(Rise(5200, 2600, 0.02f), 0.004f, 0.018f, 0.35f, q: 1.4f, attack: 0.001f, seed: 9), 0));
    }

    static Tone Strike(float hz, float ring, float level) => new()
    {
        Pitch = hz,
        Gate = 0.004f,
        Envelope = new(0.0015f, 0.01f, 1, ring),
        Level = level
    };

    /// <summary>The bass drum: a deep thump that drops in pitch, with the beater's soft slap on top.</summary>
    static AudioClip Kick(string name) => Shot(name, room,
        (new Tone { Pitch = Contour.From(140).To(48, 0.12f, Glide.Exponential), Gate = 0.01f, Envelope = new(0.002f, 0.05f, 1, 0.42f), Level = 1 }, 0),
        (new Tone { Pitch = Contour.From(90).To(45, 0.2f, Glide.Exponential), Partials = [(1.5f, 0.3f)], Gate = 0.02f, Envelope = new(0.002f, 0.08f, 0.6f, 0.3f), Level = 0.5f }, 0),
        (Air(Rise(3000, 900, 0.02f), 0.004f, 0.03f, 0.35f, FilterKind.LowPass, attack: 0.001f, seed: 3), 0));

    /// <summary>The snare: a short tight body with the rattle of its wires hissing after.</summary>
    static AudioClip Snare(string name) => Shot(name, room,
        (new Tone { Wave = Wave.Triangle, Pitch = Contour.From(230).To(175, 0.06f, Glide.Exponential), Partials = [(1.6f, 0.35f)], Gate = 0.005f, Envelope = new(0.001f, 0.02f, 1, 0.14f), Level = 0.8f }, 0),
        (Air(Rise(5200, 3200, 0.2f), 0.01f, 0.24f, 0.75f, q: 0.6f, attack: 0.001f, seed: 5), 0),
        (Air(7000f, 0.005f, 0.1f, 0.35f, FilterKind.HighPass, attack: 0.001f, seed: 6), 0));

    /// <summary>A tom: a round skin that sags a little in pitch as it rings, the bigger the lower and longer.</summary>
    static AudioClip Tom(string name, float hz)
    {
        var ring = 0.25f + 30 / hz;
        return Shot(name, room,
            (new Tone { Pitch = Contour.From(hz * 1.25f).To(hz, 0.05f, Glide.Exponential).To(hz * 0.92f, ring, Glide.Exponential), Gate = 0.01f, Envelope = new(0.0015f, 0.03f, 1, ring), Level = 1 }, 0),
            (new Tone { Pitch = hz * 1.59f, Gate = 0.005f, Envelope = new(0.0015f, 0.01f, 1, ring * 0.35f), Level = 0.25f }, 0),
            (new Tone { Pitch = hz * 2.14f, Gate = 0.005f, Envelope = new(0.0015f, 0.01f, 1, ring * 0.2f), Level = 0.12f }, 0),
            (Air(Rise(2400, 800, 0.03f), 0.005f, 0.04f, 0.3f, FilterKind.LowPass, attack: 0.001f, seed: 7), 0));
    }

    /// <summary>The closed hi-hat: a bright, short "tss".</summary>
    static AudioClip HiHat(string name) => Shot(name, room,
        (Air(8500f, 0.005f, 0.09f, 0.9f, FilterKind.HighPass, q: 0.8f, attack: 0.001f, seed: 11), 0),
        (Air(11000f, 0.004f, 0.05f, 0.5f, q: 2, attack: 0.001f, seed: 12), 0));

    /// <summary>The crash cymbal: a bright splash that shimmers down slowly, with the clang of the metal in it.</summary>
    static AudioClip Crash(string name)
    {
        var parts = new List<(Tone, float)>
        {
            (Air(Rise(9000, 5000, 1.2f), 0.01f, 1.3f, 0.8f, FilterKind.HighPass, q: 0.7f, attack: 0.002f, seed: 13), 0),
            (Air(Rise(6000, 3500, 0.8f), 0.01f, 0.7f, 0.45f, q: 1.2f, attack: 0.002f, seed: 14), 0)
        };
        // Inharmonic partials, as a metal plate rings.
        foreach (var (ratio, level) in new[] { (1f, 0.04f), (1.47f, 0.035f), (2.09f, 0.03f), (2.56f, 0.025f), (3.37f, 0.02f) })
            parts.Add((new Tone { Pitch = 530 * ratio, Gate = 0.01f, Envelope = new(0.002f, 0.02f, 1, 0.9f), Level = level }, 0));
        return Shot(name, room, [.. parts]);
    }
}
