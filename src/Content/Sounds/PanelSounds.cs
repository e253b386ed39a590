using Vorpuffs.Engine;
using Vorpuffs.Engine.Synthesis;
using static Vorpuffs.Content.Sounds.Kit;

namespace Vorpuffs.Content.Sounds;

/// <summary>The shared panels' sounds: a panel popping open and waving goodbye, a keypad's tick, a buzz for a wrong
/// entry and a cheer for a right one.</summary>
static class PanelSounds
{
    static float N(string note) => Notes.Hz(note);

    public static void Register()
    {
        SoundBank.Register("popup", Popup);
        SoundBank.Register("close", Close);
        SoundBank.Register("button", Button);
        SoundBank.Register("wrong", Wrong);
        SoundBank.Register("award", Award);
    }

    /// <summary>A panel opening: a round "bloop" swelling up and a little bell as it lands.</summary>
    static AudioClip Popup() => Shot("popup",
        (Sweep(Wave.Sine, 320, 880, 0.11f, 0.9f, 0.06f), 0),
        (Sweep(Wave.Triangle, 640, 1760, 0.11f, 0.25f, 0.05f), 0),
        (Bell(N("E6"), 0.16f, 0.45f), 0.1f));

    /// <summary>A panel closing: a soft swish and a falling "bye-bye" of two bells.</summary>
    static AudioClip Close() => Shot("close",
        (Air(Rise(3200, 1200, 0.14f), 0.09f, 0.07f, 0.35f, q: 1.4f, attack: 0.02f, seed: 5), 0),
        (Bell(N("A5"), 0.1f, 0.55f), 0.03f),
        (Bell(N("D5"), 0.16f, 0.55f), 0.11f));

    /// <summary>A keypad key: a short wooden tick with a glint on top, gone in a tenth of a second so the next sound
    /// of the panel is never kept waiting.</summary>
    static AudioClip Button() => Shot("button",
        (Knock(1150, 0.035f, 0.8f), 0),
        (Bell(2300, 0.05f, 0.35f), 0.008f));

    /// <summary>A wrong entry: a low double buzz, "bzz-bzz", like a gentle no.</summary>
    static AudioClip Wrong()
    {
        Tone Buzz(float hz) => new()
        {
            Wave = Wave.Saw,
            Pitch = Contour.From(hz).To(hz * 0.92f, 0.12f, Glide.Exponential),
            Filter = FilterKind.LowPass,
            Cutoff = 1400f,
            Resonance = 1.2f,
            VibratoDepth = 0.6f,
            VibratoRate = 28,
            Gate = 0.11f,
            Envelope = new(0.008f, 0.04f, 0.85f, 0.05f),
            Level = 0.8f
        };
        return Shot("wrong", (Buzz(196), 0), (Buzz(165), 0.17f));
    }

    /// <summary>A right entry: bells climbing a bright chord, with a shimmer of air.</summary>
    static AudioClip Award()
    {
        string[] run = ["C6", "E6", "G6", "C7"];
        var parts = run.Select((n, i) => (Bell(N(n), 0.32f, 0.55f), i * 0.07f)).ToList();
        parts.Add((Bell(N("E7"), 0.5f, 0.35f), 0.28f));
        parts.Add((Air(Rise(5000, 9000, 0.4f), 0.3f, 0.2f, 0.18f, filter: FilterKind.HighPass, attack: 0.08f, seed: 9), 0.15f));
        return Shot("award", [.. parts]);
    }
}
