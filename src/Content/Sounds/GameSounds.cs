using Vorpuffs.Engine;
using Vorpuffs.Engine.Synthesis;
using static Vorpuffs.Content.Sounds.Kit;

namespace Vorpuffs.Content.Sounds;

/// <summary>The mini-games: hoops, hops, crayons, erasers, paint and stickers.</summary>
static class GameSounds
{
    static float N(string note) => Notes.Hz(note);

    /// <summary>Falling off in the hopping game: a long cartoon whistle down and a far-off bump.</summary>
    public static AudioClip JumperFallDown(string name, int take) => Shot(name,
        (Sweep(Wave.Sine, 1400, 250, 0.9f, 0.7f, 0.1f) with { VibratoDepth = 0.4f, VibratoRate = 6 }, 0), (Knock(140, 0.15f, 0.7f), 0.95f));

    /// <summary>A hop in the hopping game: a springy "boing" up, a little higher on each take, with a soft puff of air.</summary>
    public static AudioClip JumperHop(string name, int take) => Shot(name,
        (new Tone
        {
            Wave = Wave.Triangle,
            Pitch = Arc(260 + 40 * take, 640 + 60 * take, 520 + 50 * take, 0.09f, 0.16f),
            Partials = [(2, 0.15f)],
            VibratoDepth = 0.8f,
            VibratoRate = 18,
            Gate = 0.2f,
            Envelope = new(0.005f, 0.08f, 0.5f, 0.12f),
            Level = 0.7f
        }, 0),
        (Air(Rise(900, 2400, 0.12f), 0.1f, 0.06f, 0.35f, FilterKind.BandPass, q: 1.2f, attack: 0.01f, seed: (uint)(80 + take)), 0));

    /// <summary>A basketball game won: a bright fanfare up to a held major chord.</summary>
    public static AudioClip BasketBallWin(string name, int take) => Fanfare(name, ["G5", "C6", "E6", "G6"], ["C6", "E6", "G6", "C7"]);

    /// <summary>The hopping game won: a skipping fanfare to its own chord.</summary>
    public static AudioClip JumperWin(string name, int take) => Fanfare(name, ["C6", "D6", "E6", "A6"], ["F5", "A5", "C6", "F6"]);

    static AudioClip Fanfare(string name, string[] run, string[] chord)
    {
        var parts = run.Select((n, i) => (Band.Flute(N(n), 0.12f) with { Level = 0.8f }, i * 0.13f)).ToList();
        parts.AddRange(chord.Select(n => (Band.Flute(N(n), 0.6f) with { Level = 0.5f }, run.Length * 0.13f)));
        parts.AddRange(chord.Select(n => (Bell(N(n) * 2, 0.8f, 0.3f), run.Length * 0.13f)));
        return Shot(name, new Echo(0.12f, 0.3f, 0.3f), [.. parts]);
    }

    /// <summary>Through the net: a soft "swish".</summary>
    public static AudioClip BasketBallNet(string name, int take) => Shot(name,
        (Air(Arc(2000, 5000, 2500, 0.05f, 0.15f), 0.12f, 0.12f, 1, FilterKind.HighPass, 0.7f, 0.02f), 0));

    /// <summary>Off the rim: a metal "clang" that rings.</summary>
    public static AudioClip BasketballHitRim(string name, int take) => Shot(name, (Knock(400, 0.04f, 0.6f), 0),
        (new Tone { Pitch = 610, Partials = [(2.4f, 0.6f), (4.1f, 0.3f), (6.3f, 0.1f)], Gate = 0.01f, Envelope = new(0.002f, 0.01f, 1, 0.6f) }, 0));

    /// <summary>A sticker taken off: a quick peel and a small pop going down.</summary>
    public static AudioClip DecorateRemoveItem(string name, int take) => Shot(name,
        (Air(Rise(4000, 1500, 0.12f), 0.1f, 0.05f, 0.5f, q: 1.5f, attack: 0.02f), 0), (Sweep(Wave.Sine, 900, 350, 0.07f, 0.8f), 0.1f));

    /// <summary>Drawing with a crayon: a waxy scratch going back and forth.</summary>
    public static AudioClip DrawLoop(string name, int take)
    {
        const float length = 1.6f;
        return Loop(name, length, [.. Enumerable.Range(0, 4).Select(i =>
            (Air(i % 2 == 0 ? Rise(1800, 2600, 0.35f) : Rise(2600, 1800, 0.35f), 0.3f, 0.1f, 0.8f, q: 1.2f, attack: 0.08f, seed: (uint)(60 + i)), i * 0.4f))]);
    }

    /// <summary>Rubbing out: a soft, dull rubbery rub back and forth.</summary>
    public static AudioClip EraseLoop(string name, int take)
    {
        const float length = 1.6f;
        return Loop(name, length, [.. Enumerable.Range(0, 4).Select(i =>
            (Air(i % 2 == 0 ? Rise(500, 800, 0.35f) : Rise(800, 500, 0.35f), 0.3f, 0.1f, 0.8f, FilterKind.LowPass, attack: 0.08f, seed: (uint)(70 + i)), i * 0.4f))]);
    }

    /// <summary>The paint bucket: a liquid "sploosh" that spreads out.</summary>
    public static AudioClip PaintBucket(string name, int take) => Shot(name,
        (new Tone { Wave = Wave.Saw, Pitch = Arc(200, 500, 300, 0.05f, 0.2f), Vowels = VowelGlide.From(Vowel.O).To(Vowel.U, 0.2f), Gate = 0.2f, Envelope = new(0.01f, 0.1f, 0.6f, 0.12f) }, 0),
        (Air(Rise(3000, 600, 0.3f), 0.15f, 0.15f, 0.5f, FilterKind.LowPass, attack: 0.005f), 0),
        (Sweep(Wave.Sine, 600, 1100, 0.05f, 0.4f), 0.22f));
}
