using Vorpuffs.Engine;
using Vorpuffs.Engine.Synthesis;
using Vorpuffs.Game;
using static Vorpuffs.Content.Sounds.Kit;

namespace Vorpuffs.Content.Sounds;

/// <summary>The serving game's own sounds: the customers' "mm-hm!", "uh-uh" and sigh, an ingredient landing and a
/// sauce squirting, the order tickets sliding and ticking, the tip jingle, a failed order, and the end of a visit.</summary>
public static class FoodSounds
{
    static float N(string note) => Notes.Hz(note);

    /// <summary>Each sound and its takes: the ones heard again and again get three, so they never sound stamped out.</summary>
    static readonly IReadOnlyDictionary<FoodGameSounds, (int takes, EffectRecipes.Recipe recipe)> recipes = new Dictionary<FoodGameSounds, (int, EffectRecipes.Recipe)>
    {
        [FoodGameSounds.Approve] = (3, Approve),
        [FoodGameSounds.Disapprove] = (2, Disapprove),
        [FoodGameSounds.Sad] = (2, Sad),
        [FoodGameSounds.IngredientPlaced] = (3, Placed),
        [FoodGameSounds.Sauce] = (3, Sauce),
        [FoodGameSounds.OrderMove] = (1, TicketSlide),
        [FoodGameSounds.OrderComplete] = (1, TicketDone),
        [FoodGameSounds.Tips] = (1, Tips),
        [FoodGameSounds.OrderFailed] = (1, Failed),
        [FoodGameSounds.Lose] = (1, Lose),
        [FoodGameSounds.Win] = (1, Win)
    };

    static string TakeName(FoodGameSounds id, int take) => take == 0 ? "food_" + id : $"food_{id}.{take + 1}";

    public static void Register()
    {
        foreach (var (id, (takes, recipe)) in recipes)
            for (var take = 0; take < takes; take++)
            {
                var (name, thisTake) = (TakeName(id, take), take);
                SoundBank.Register(name, () => recipe(name, thisTake));
            }
    }

    /// <summary>The game's sound player, with every sound's takes.</summary>
    public static FoodGameSoundController Controller() => new()
    {
        sounds =
        [
            .. recipes.Select(r => new FoodGameSoundController.FoodSoundEntry
            {
                name = r.Key.ToString(),
                type = r.Key,
                clips = [.. Enumerable.Range(0, r.Value.takes).Select(t => SoundBank.Get(TakeName(r.Key, t))).OfType<AudioClip>()]
            })
        ]
    };

    /// <summary>A pleased "mm-hm!": a hum rising, then a bright little "hm!".</summary>
    static AudioClip Approve(string name, int take)
    {
        var l = Lift(take);
        return Shot(name,
            (Voice(Rise(420 * l, 520 * l, 0.12f), VowelGlide.From(Vowel.U), 0.12f, 0.05f, 0.8f), 0),
            (Voice(Arc(560 * l, 780 * l, 720 * l, 0.06f, 0.08f), VowelGlide.From(Vowel.U).To(Vowel.E, 0.08f), 0.14f, 0.08f), 0.16f));
    }

    /// <summary>"Uh-uh": two low hums, the second falling, with a wobble of doubt.</summary>
    static AudioClip Disapprove(string name, int take)
    {
        var l = take == 1 ? 0.92f : 1;
        return Shot(name,
            (Voice(Arc(440 * l, 470 * l, 420 * l, 0.05f, 0.06f), VowelGlide.From(Vowel.A).To(Vowel.U, 0.08f), 0.11f, 0.05f), 0),
            (Voice(Rise(460 * l, 330 * l, 0.2f), VowelGlide.From(Vowel.U), 0.2f, 0.1f) with { VibratoDepth = 1.2f, VibratoRate = 9 }, 0.18f));
    }

    /// <summary>A long hungry sigh sinking down.</summary>
    static AudioClip Sad(string name, int take)
    {
        var l = take == 1 ? 1.08f : 1;
        return Shot(name,
            (Voice(Arc(620 * l, 660 * l, 380 * l, 0.1f, 0.5f), VowelGlide.From(Vowel.O).To(Vowel.U, 0.4f), 0.6f, 0.2f) with { VibratoDepth = 0.6f, VibratoRate = 5 }, 0),
            (Air(Rise(1400, 500, 0.5f), 0.4f, 0.2f, 0.2f, q: 1.2f, attack: 0.08f), 0.05f));
    }

    /// <summary>Something soft landing on the pile: a plump thump and a little bounce.</summary>
    static AudioClip Placed(string name, int take)
    {
        var l = Lift(take);
        return Shot(name, (Knock(220 * l, 0.1f), 0),
            (Air(Rise(1200, 300, 0.05f), 0.01f, 0.06f, 0.35f, FilterKind.LowPass, attack: 0.002f, seed: (uint)(3 + take)), 0),
            (Sweep(Wave.Triangle, 500 * l, 760 * l, 0.06f, 0.35f), 0.06f));
    }

    /// <summary>A squeezy bottle: a wet splutter and a squirt.</summary>
    static AudioClip Sauce(string name, int take)
    {
        var l = Lift(take);
        return Shot(name,
            (Air(Rise(600 * l, 2600 * l, 0.18f), 0.16f, 0.08f, 0.7f, q: 4, attack: 0.01f, seed: (uint)(11 + take)), 0),
            (Sweep(Wave.Sine, 180 * l, 90 * l, 0.12f, 0.6f) with { VibratoDepth = 3, VibratoRate = 28 }, 0.03f),
            (Knock(300 * l, 0.05f, 0.4f), 0.17f));
    }

    /// <summary>A paper ticket sliding along: a short brushed swish.</summary>
    static AudioClip TicketSlide(string name, int take) => Shot(name,
        (Air(Rise(2500, 5000, 0.16f), 0.14f, 0.08f, 0.45f, q: 1.5f, attack: 0.03f, seed: 21), 0));

    /// <summary>A ticket ticked off: a stamp and a cheerful two-note ding.</summary>
    static AudioClip TicketDone(string name, int take) => Shot(name,
        (Knock(180, 0.06f, 0.7f), 0), (Bell(N("E6"), 0.25f, 0.5f), 0.05f), (Bell(N("A6"), 0.4f, 0.5f), 0.14f));

    /// <summary>The tip jar: coins clinking down into it.</summary>
    static AudioClip Tips(string name, int take)
    {
        string[] clinks = ["B6", "G6", "D7", "A6", "E7"];
        return Shot(name, [.. clinks.Select((n, i) => (Bell(N(n), 0.16f, 0.5f - i * 0.05f), i * 0.07f))]);
    }

    /// <summary>The customer gave up: a sinking "wah-wah" on a muted horn.</summary>
    static AudioClip Failed(string name, int take) => Shot(name,
        (new Tone { Wave = Wave.Saw, Pitch = Contour.From(N("E4")).To(N("D#4"), 0.28f, Glide.Linear), Filter = FilterKind.LowPass, Cutoff = 1100f, Gate = 0.26f, Envelope = new(0.02f, 0.1f, 0.8f, 0.08f), Level = 0.6f }, 0),
        (new Tone { Wave = Wave.Saw, Pitch = Contour.From(N("D4")).To(N("B3"), 0.5f, Glide.Linear), Filter = FilterKind.LowPass, Cutoff = 900f, Gate = 0.46f, Envelope = new(0.02f, 0.1f, 0.8f, 0.2f), Level = 0.6f, VibratoDepth = 0.8f, VibratoRate = 6, VibratoDelay = 0.2f }, 0.32f));

    /// <summary>The visit ends too soon: three soft falling notes and a low hum, gentle, not scolding.</summary>
    static AudioClip Lose(string name, int take)
    {
        string[] notes = ["G5", "E5", "C5"];
        var parts = notes.Select((n, i) => (Bell(N(n), 0.45f, 0.55f), i * 0.28f)).ToList();
        parts.Add((new Tone { Wave = Wave.Triangle, Pitch = N("C4"), Gate = 0.6f, Envelope = new(0.05f, 0.2f, 0.7f, 0.4f), Level = 0.35f }, 0.84f));
        return Shot(name, new Echo(0.14f, 0.3f, 0.3f), [.. parts]);
    }

    /// <summary>A win: a bouncing fanfare up the major chord that lands on a shimmering held chord.</summary>
    static AudioClip Win(string name, int take)
    {
        string[] run = ["C5", "E5", "G5", "C6", "E6"];
        var parts = run.Select((n, i) => (Bell(N(n), i == run.Length - 1 ? 1.0f : 0.22f, 0.7f), i * 0.11f)).ToList();
        parts.AddRange(new[] { "C6", "G6", "C7" }.Select(n => (Bell(N(n), 1.2f, 0.35f) with { VibratoDepth = 0.3f, VibratoRate = 6 }, 0.6f)));
        parts.Add((Sweep(Wave.Triangle, 400, 1400, 0.25f, 0.3f), 0.5f));
        return Shot(name, new Echo(0.12f, 0.3f, 0.3f), [.. parts]);
    }
}
