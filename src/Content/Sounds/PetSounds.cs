using Vorpuffs.Engine;
using Vorpuffs.Engine.Synthesis;
using static Vorpuffs.Content.Sounds.Kit;

namespace Vorpuffs.Content.Sounds;

/// <summary>What the puffs and their eggs sound like: little voices, hops, munching and cracking shells.</summary>
static class PetSounds
{
    static float N(string note) => Notes.Hz(note);

    /// <summary>Babble between two puffs: three quick syllables going up and down, like a question and its answer.</summary>
    public static AudioClip AnimalConversation(string name, int take)
    {
        var l = Lift(take);
        return Shot(name,
            (Voice(Arc(500 * l, 680 * l, 600 * l, 0.06f, 0.05f), VowelGlide.From(Vowel.A).To(Vowel.E, 0.08f), 0.1f), 0),
            (Voice(Arc(620 * l, 520 * l, 560 * l, 0.05f, 0.05f), VowelGlide.From(Vowel.O).To(Vowel.U, 0.08f), 0.09f), 0.15f),
            (Voice(Rise(560 * l, 820 * l, 0.14f), VowelGlide.From(Vowel.E).To(Vowel.I, 0.1f), 0.14f, 0.1f), 0.3f));
    }

    /// <summary>A dreamy "ooh" that sighs downward, over two soft heart-beat bells.</summary>
    public static AudioClip AnimalInLove(string name, int take) => Shot(name, new Echo(0.12f, 0.3f, 0.3f),
        (Voice(Arc(600, 760, 480, 0.2f, 0.45f), VowelGlide.From(Vowel.U).To(Vowel.O, 0.4f), 0.55f, 0.2f) with { VibratoDepth = 0.5f, VibratoRate = 5 }, 0),
        (Bell(N("A5"), 0.3f, 0.35f), 0.05f), (Bell(N("C#6"), 0.4f, 0.35f), 0.3f));

    /// <summary>A bright "yay!" that jumps up a fifth.</summary>
    public static AudioClip AnimalHappy(string name, int take)
    {
        var l = Lift(take);
        return Shot(name,
            (Voice(Rise(520 * l, 700 * l, 0.1f), VowelGlide.From(Vowel.I).To(Vowel.E, 0.08f), 0.11f), 0),
            (Voice(Arc(700 * l, 1050 * l, 980 * l, 0.1f, 0.1f), VowelGlide.From(Vowel.E).To(Vowel.A, 0.1f), 0.22f, 0.12f), 0.14f));
    }

    /// <summary>Lifted up: a surprised "oop!" rising, with a whoosh of air.</summary>
    public static AudioClip AnimalPickup(string name, int take)
    {
        var l = Lift(take);
        return Shot(name,
            (Voice(Rise(480 * l, 900 * l, 0.12f), VowelGlide.From(Vowel.U).To(Vowel.O, 0.1f), 0.13f), 0),
            (Air(Rise(500, 2200, 0.15f), 0.1f, 0.1f, 0.35f, q: 1.2f, attack: 0.05f), 0));
    }

    /// <summary>Put down: a soft bump on the floor and a small "uh".</summary>
    public static AudioClip AnimalDrop(string name, int take)
    {
        var l = Lift(take);
        return Shot(name, (Knock(150 * l, 0.12f), 0),
            (Air(Rise(900, 200, 0.06f), 0.01f, 0.05f, 0.4f, FilterKind.LowPass, attack: 0.002f), 0),
            (Voice(Rise(560 * l, 440 * l, 0.1f), VowelGlide.From(Vowel.A), 0.08f, level: 0.4f), 0.03f));
    }

    /// <summary>A hop: a springy rising "boing" with a little push off the floor.</summary>
    public static AudioClip AnimalJump(string name, int take)
    {
        var l = Lift(take);
        return Shot(name, (Knock(120, 0.05f, 0.5f), 0),
            (Sweep(Wave.Triangle, 220 * l, 760 * l, 0.18f, 0.9f, 0.12f) with { VibratoDepth = 0.8f, VibratoRate = 16 }, 0.01f));
    }

    /// <summary>"Happy birthday": a little rising fanfare of bells ending on a held chord, and a cheer.</summary>
    public static AudioClip AnimalBirthday(string name, int take)
    {
        string[] run = ["C5", "E5", "G5", "C6"];
        var parts = run.Select((n, i) => (Bell(N(n), i == 3 ? 0.9f : 0.25f, 0.7f), i * 0.13f)).ToList();
        parts.Add((Bell(N("E6"), 0.9f, 0.4f), 0.39f));
        parts.Add((Voice(Arc(600, 1000, 900, 0.15f, 0.2f), VowelGlide.From(Vowel.E).To(Vowel.A, 0.15f), 0.35f, 0.15f, 0.5f), 0.45f));
        return Shot(name, [.. parts]);
    }

    /// <summary>A shell cracking: three dry, bright ticks that come closer together.</summary>
    public static AudioClip EggCrack(string name, int take) => Shot(name,
        (Air(3200f, 0.004f, 0.03f, 1, q: 3, attack: 0.001f, seed: 3), 0),
        (Air(2600f, 0.004f, 0.04f, 0.9f, q: 3, attack: 0.001f, seed: 5), 0.09f),
        (Air(3800f, 0.006f, 0.06f, 1, q: 2, attack: 0.001f, seed: 7), 0.15f),
        (Knock(700, 0.03f, 0.3f), 0.15f));

    /// <summary>Hatching: the shell bursts with a pop, and a tiny new voice squeaks "hi!".</summary>
    public static AudioClip EggHatch(string name, int take) => Shot(name,
        (Air(Rise(1500, 4000, 0.05f), 0.01f, 0.08f, 0.8f, q: 1.5f, attack: 0.001f), 0),
        (Sweep(Wave.Sine, 400, 1400, 0.04f, 0.7f), 0),
        (Bell(N("G6"), 0.4f, 0.25f), 0.08f),
        (Voice(Arc(800, 1200, 1100, 0.08f, 0.1f), VowelGlide.From(Vowel.A).To(Vowel.I, 0.1f), 0.16f, 0.1f, 0.8f), 0.2f));

    /// <summary>Munching: three soft crunchy bites.</summary>
    public static AudioClip AnimalChewing(string name, int take)
    {
        var l = Lift(take);
        var parts = new List<(Tone, float)>();
        for (var i = 0; i < 3; i++)
        {
            parts.Add((Air(1400f * l, 0.03f, 0.04f, 0.8f, q: 0.8f, attack: 0.006f, seed: (uint)(11 + i)), i * 0.17f));
            parts.Add((Knock(200 * l, 0.05f, 0.5f), i * 0.17f));
        }
        return Shot(name, [.. parts]);
    }

    /// <summary>A baby eating: quick tiny nibbles and a happy "mm!".</summary>
    public static AudioClip BabyEating(string name, int take)
    {
        var parts = new List<(Tone, float)>();
        for (var i = 0; i < 4; i++) parts.Add((Air(2400f, 0.015f, 0.03f, 0.6f, q: 1.2f, attack: 0.004f, seed: (uint)(20 + i)), i * 0.1f));
        parts.Add((Voice(Arc(700, 900, 850, 0.1f, 0.1f), VowelGlide.From(Vowel.U), 0.2f, 0.1f, 0.8f), 0.42f));
        return Shot(name, [.. parts]);
    }

    /// <summary>Flung away: a "wheee" that climbs while air rushes past.</summary>
    public static AudioClip AnimalThrown(string name, int take) => Shot(name,
        (Voice(Rise(500, 1100, 0.5f), VowelGlide.From(Vowel.I).To(Vowel.E, 0.4f), 0.5f, 0.15f, 0.8f), 0),
        (Air(Arc(400, 2400, 900, 0.25f, 0.35f), 0.45f, 0.2f, 0.5f, q: 1.4f, attack: 0.1f), 0));

    /// <summary>A silly "plop" with a little bubbly bloop after it.</summary>
    public static AudioClip AnimalPoop(string name, int take) => Shot(name,
        (Sweep(Wave.Sine, 360, 120, 0.1f, 1, 0.08f), 0),
        (Sweep(Wave.Sine, 200, 520, 0.06f, 0.5f, 0.06f), 0.14f),
        (Air(400f, 0.02f, 0.05f, 0.3f, FilterKind.LowPass, attack: 0.003f), 0));

    /// <summary>A long delighted "yaa-aay!" that rises, dips and soars.</summary>
    public static AudioClip AnimalYaaYY(string name, int take) => Shot(name,
        (Voice(Contour.From(600).To(900, 0.15f, Glide.Exponential).To(800, 0.1f).To(1200, 0.25f, Glide.Exponential),
            VowelGlide.From(Vowel.I).To(Vowel.A, 0.12f).To(Vowel.E, 0.3f), 0.5f, 0.2f) with
        { VibratoDepth = 0.5f }, 0));

    /// <summary>"Ow!": a sharp yelp that drops quickly, after a small bump.</summary>
    public static AudioClip AnimalOuch(string name, int take) => Shot(name, (Knock(180, 0.06f, 0.6f), 0),
        (Voice(Arc(900, 1150, 520, 0.04f, 0.22f), VowelGlide.From(Vowel.A).To(Vowel.U, 0.2f), 0.24f, 0.1f), 0.02f));

    /// <summary>Landing on a bed: a deep soft flump with creaking springs.</summary>
    public static AudioClip AnimalDropOnBed(string name, int take) => Shot(name,
        (Knock(110, 0.18f), 0),
        (Air(Rise(700, 200, 0.15f), 0.04f, 0.15f, 0.5f, FilterKind.LowPass, attack: 0.004f), 0),
        (Sweep(Wave.Triangle, 300, 380, 0.12f, 0.3f, 0.1f) with { VibratoDepth = 1, VibratoRate = 12 }, 0.08f));

    /// <summary>One sung note of a puff: a round "la" held with vibrato, each take on its own pitch.</summary>
    public static AudioClip AnimalNote(string name, int take)
    {
        var hz = N(take switch { 1 => "E5", 2 => "G5", _ => "C5" });
        return Shot(name, (Voice(Contour.From(hz * 0.97f).To(hz, 0.05f), VowelGlide.From(Vowel.E).To(Vowel.A, 0.06f), 0.35f, 0.15f)
            with
        { VibratoDepth = 0.35f, VibratoDelay = 0.1f }, 0), (Bell(hz * 2, 0.4f, 0.2f), 0));
    }

    /// <summary>An egg arrives: a shimmer of bells twinkling down, then a soft landing.</summary>
    public static AudioClip AnimalEggAppear(string name, int take)
    {
        string[] run = ["C7", "G6", "E6", "C6"];
        var parts = run.Select((n, i) => (Bell(N(n), 0.3f, 0.6f), i * 0.07f)).ToList();
        parts.Add((Knock(260, 0.1f, 0.6f), 0.32f));
        return Shot(name, new Echo(0.08f, 0.3f, 0.35f), [.. parts]);
    }

    /// <summary>An egg wobbling in a little hop: a tiny wooden tock with a rising chirp.</summary>
    public static AudioClip AnimalEggJump(string name, int take) => Shot(name,
        (Knock(420, 0.05f), 0), (Sweep(Wave.Sine, 500, 900, 0.08f, 0.5f, 0.05f), 0.02f), (Knock(380, 0.05f, 0.7f), 0.18f));

    /// <summary>A puff singing a little tune that goes round: "la-la-la-la-laa" up, then "la-la-la-la-laa" back
    /// down, and a breath before it starts again, so a singer can keep it up for as long as it likes.</summary>
    public static AudioClip AnimalSinging(string name, int take)
    {
        (string note, float at, float hold)[] tune =
        [
            ("C5", 0, 0.16f), ("E5", 0.2f, 0.16f), ("G5", 0.4f, 0.16f), ("E5", 0.6f, 0.16f), ("C6", 0.8f, 0.4f),
            ("A5", 1.6f, 0.16f), ("G5", 1.8f, 0.16f), ("F5", 2, 0.16f), ("D5", 2.2f, 0.16f), ("C5", 2.4f, 0.4f)
        ];
        return Loop(name, 3.2f, [.. tune.Select((n, i) => (Voice(N(n.note), i % 2 == 0
            ? VowelGlide.From(Vowel.A)
            : VowelGlide.From(Vowel.E).To(Vowel.A, 0.1f), n.hold, 0.08f) with { VibratoDepth = 0.3f, VibratoDelay = 0.08f }, n.at))]);
    }

    /// <summary>Snoring: a slow airy breath in with a purr, and a whistle out, over and over.</summary>
    public static AudioClip AnimalSleeping(string name, int take) => Loop(name, 3,
        (Air(Rise(300, 700, 1.1f), 1.1f, 0.3f, 0.6f, q: 1.5f, attack: 0.4f, seed: 9), 0.05f),
        (Sweep(Wave.Saw, 70, 64, 1.1f, 0.5f, 0.3f) with { Filter = FilterKind.LowPass, Cutoff = 500f, Envelope = new(0.4f, 0.5f, 0.8f, 0.3f) }, 0.05f),
        (Voice(Arc(700, 900, 650, 0.4f, 0.6f), VowelGlide.From(Vowel.U), 0.9f, 0.3f, 0.25f) with { Breath = 0.6f, Envelope = new(0.3f, 0.2f, 0.8f, 0.3f) }, 1.6f));

    /// <summary>Jumping into the ball pit: a splash of hollow plastic knocks.</summary>
    public static AudioClip AnimalInBallPit(string name, int take)
    {
        float[] knocks = [620, 880, 540, 760, 990, 700, 820];
        var parts = knocks.Select((hz, i) => (Knock(hz, 0.05f, 1 - i * 0.1f), i * 0.045f + (i % 2) * 0.015f)).ToList();
        parts.Add((Air(Rise(1200, 400, 0.2f), 0.08f, 0.15f, 0.3f, FilterKind.LowPass, attack: 0.003f), 0));
        return Shot(name, [.. parts]);
    }
}
