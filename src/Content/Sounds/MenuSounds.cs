using Vorpuffs.Engine;
using Vorpuffs.Engine.Synthesis;
using static Vorpuffs.Content.Sounds.Kit;

namespace Vorpuffs.Content.Sounds;

/// <summary>Buttons, coins, gifts and the odd jobs of the room: bowls, food and tidying up.</summary>
static class MenuSounds
{
    static float N(string note) => Notes.Hz(note);

    /// <summary>A button pressed: a tiny clean wooden tick.</summary>
    public static AudioClip ButtonClick(string name, int take)
    {
        var l = Lift(take);
        return Shot(name, (Bell(1900 * l, 0.025f), 0), (Air(4000f, 0.002f, 0.008f, 0.4f, q: 2, attack: 0.001f), 0));
    }

    /// <summary>Closing: the tick and a little falling two-note "bye".</summary>
    public static AudioClip ButtonExit(string name, int take) => Shot(name,
        (Bell(1900, 0.02f, 0.6f), 0), (Bell(N("G5"), 0.12f, 0.6f), 0.02f), (Bell(N("C5"), 0.25f, 0.6f), 0.1f));

    /// <summary>Scrolling a list: a soft tick and a short swish.</summary>
    public static AudioClip ClickAndScroll(string name, int take) => Shot(name,
        (Bell(1600, 0.02f, 0.7f), 0), (Air(Rise(1500, 3500, 0.12f), 0.08f, 0.08f, 0.4f, q: 1.2f, attack: 0.03f), 0.01f));

    /// <summary>Bought: the till's "ka-ching", a clack and two bright bells.</summary>
    public static AudioClip Buy(string name, int take) => Shot(name,
        (Knock(700, 0.04f), 0), (Bell(N("E6"), 0.1f), 0.06f), (Bell(N("A6"), 0.5f), 0.13f), (Bell(N("C#7"), 0.5f, 0.4f), 0.13f));

    /// <summary>Picking something up: a quick upward "bloop".</summary>
    public static AudioClip PickAnObject(string name, int take) => Shot(name, (Sweep(Wave.Sine, 400, 900, 0.08f, 1, 0.06f), 0));

    /// <summary>Coins won: a little run of coin bells climbing.</summary>
    public static AudioClip EarnCoin(string name, int take)
    {
        var l = Lift(take);
        return Shot(name, (Bell(N("B5") * l, 0.1f), 0), (Bell(N("E6") * l, 0.12f), 0.07f), (Bell(N("B6") * l, 0.4f), 0.14f));
    }

    /// <summary>Opening a gift box: the lid pops off and a sparkle rises out.</summary>
    public static AudioClip BoxOpen(string name, int take)
    {
        var parts = new List<(Tone, float)> { (Sweep(Wave.Sine, 300, 900, 0.05f, 0.8f), 0), (Air(2500f, 0.01f, 0.05f, 0.4f, q: 1.5f, attack: 0.001f), 0) };
        string[] run = ["C6", "E6", "G6", "C7", "E7"];
        parts.AddRange(run.Select((n, i) => (Bell(N(n), 0.3f, 0.5f), 0.08f + i * 0.05f)));
        return Shot(name, [.. parts]);
    }

    /// <summary>Not enough coins: a soft low "uh-uh", two notes going down.</summary>
    public static AudioClip NotEnough(string name, int take) => Shot(name,
        (Voice(Rise(330, 300, 0.12f), VowelGlide.From(Vowel.U), 0.12f) with { Wave = Wave.Triangle }, 0),
        (Voice(Rise(280, 220, 0.2f), VowelGlide.From(Vowel.U), 0.2f, 0.1f) with { Wave = Wave.Triangle }, 0.18f));

    /// <summary>A coin picked up: one bright "ting" that leaps a fourth.</summary>
    public static AudioClip CoinPickUp(string name, int take)
    {
        var l = Lift(take);
        return Shot(name, (Bell(N("B5") * l, 0.08f), 0), (Bell(N("E6") * l, 0.35f), 0.06f));
    }

    /// <summary>A bubble popping. The first take is the workshop's own "pop", which already has this name in the
    /// bank; the others are the same burst a little higher or lower.</summary>
    public static AudioClip Pop(string name, int take)
    {
        if (take == 0) return Effects.Pop();
        var l = Lift(take);
        return Shot(name, (Sweep(Wave.Sine, 380 * l, 1500 * l, 0.035f, 1, 0.05f), 0),
            (Air(2500f * l, 0.004f, 0.015f, 0.3f, q: 1.2f, attack: 0.001f), 0));
    }

    /// <summary>A gift appears: a magic swoosh up into a twinkle.</summary>
    public static AudioClip GiftAppear(string name, int take)
    {
        var parts = new List<(Tone, float)> { (Air(Rise(600, 4000, 0.3f), 0.25f, 0.1f, 0.5f, q: 1.5f, attack: 0.15f), 0) };
        string[] run = ["G6", "C7", "E7", "G7"];
        parts.AddRange(run.Select((n, i) => (Bell(N(n), 0.35f, 0.45f), 0.25f + i * 0.06f)));
        return Shot(name, new Echo(0.09f, 0.3f, 0.35f), [.. parts]);
    }

    /// <summary>Wet rubbish picked up: a squelchy "schlup".</summary>
    public static AudioClip PickUpWetTrash(string name, int take) => Shot(name,
        (new Tone { Wave = Wave.Saw, Pitch = Rise(150, 420, 0.15f), Vowels = VowelGlide.From(Vowel.U).To(Vowel.O, 0.1f), Gate = 0.15f, Envelope = new(0.01f, 0.05f, 0.8f, 0.06f) }, 0),
        (Air(Rise(600, 1500, 0.15f), 0.1f, 0.05f, 0.4f, q: 3, attack: 0.01f), 0));

    /// <summary>Paper rubbish picked up: a dry crinkle.</summary>
    public static AudioClip PickUpPaperTrash(string name, int take) => Shot(name,
        [.. Enumerable.Range(0, 7).Select(i => (Air(2800f + i * 300, 0.008f, 0.03f, 0.8f, q: 2, attack: 0.001f, seed: (uint)(50 + i)), i * 0.04f + (i % 3) * 0.01f))]);

    /// <summary>Food poured into the bowl: a rattle of little pieces pattering down.</summary>
    public static AudioClip PouringPetFood(string name, int take) => Shot(name,
        [.. Enumerable.Range(0, 18).Select(i => (Knock(900 + (i * 37 % 5) * 120, 0.02f, 0.6f), i * 0.035f + (i * 13 % 7) * 0.004f))]);

    /// <summary>The bowl knocked over: a metal clang that rings and wobbles.</summary>
    public static AudioClip BowlKick(string name, int take) => Shot(name,
        (Knock(300, 0.05f), 0),
        (new Tone { Pitch = 820, Partials = [(2.76f, 0.5f), (5.4f, 0.2f)], Gate = 0.01f, Envelope = new(0.002f, 0.01f, 1, 0.5f), VibratoDepth = 0.3f, VibratoRate = 9 }, 0));
}
