using Vorpuffs.Engine.Synthesis;

namespace Vorpuffs.Content.Sounds;

/// <summary>The game's tunes: the menu, the hopping game, two for basketball and one for each restaurant. Each is
/// sixteen bars or more of melody over chords and a walking bass, written to loop for as long as a child plays.</summary>
public static class Tunes
{
    /// <summary>The menu: an easy, open tune in G that invites a child in.</summary>
    public static readonly Tune Menu = new()
    {
        Name = "music_menu",
        Tempo = 96,
        Melody =
        [
            "D5 G5 B5:1.5 A5:0.5", "G5 E5 D5:2", "C5 E5 G5 E5", "D5:3 r",
            "D5 G5 B5:1.5 C6:0.5", "D6 B5 G5:2", "A5 B5:0.5 A5:0.5 G5 F#5", "G5:3 r",
            "E5:1.5 F#5:0.5 G5 E5", "D5:1.5 E5:0.5 D5 B4", "C5 E5 A5 G5", "F#5 E5 D5:2",
            "D5:0.5 E5:0.5 G5 B5 D6", "C6 B5 A5:2", "B5 G5 A5 F#5", "G5:3 r"
        ],
        Chords = ["G", "Em", "C", "D", "G", "Em", "Am D", "G", "C", "G", "Am", "D", "G", "C", "Am D", "G"]
    };

    /// <summary>The hopping game: a bouncy, quick tune with leaps in it, in F.</summary>
    public static readonly Tune Hopping = new()
    {
        Name = "music_hopping",
        Tempo = 132,
        Melody =
        [
            "F5:0.5 A5:0.5 C6 A5 C6", "D6:0.5 C6:0.5 A5 F5:2", "G5:0.5 A5:0.5 Bb5 G5 Bb5", "C6:0.5 Bb5:0.5 A5 G5:2",
            "F5:0.5 A5:0.5 C6 A5 C6", "D6:0.5 E6:0.5 F6 D6:2", "C6 A5 G5 E5", "F5:3 r",
            "A5:0.5 Bb5:0.5 C6 C6 A5", "Bb5:0.5 C6:0.5 D6 D6 Bb5", "A5:0.5 G5:0.5 F5 G5 A5", "G5:3 r",
            "F5:0.5 A5:0.5 C6 F6 C6", "D6 Bb5 G5 Bb5", "A5 G5:0.5 A5:0.5 G5 E5", "F5:3 r"
        ],
        Chords = ["F", "Dm", "Bb", "C", "F", "Dm", "Bb C", "F", "F", "Bb", "F", "C", "F", "Bb", "Gm C", "F"],
        PluckLevel = 0.14f
    };

    /// <summary>Basketball, first half: a confident strut in C with a push on the off-beats.</summary>
    public static readonly Tune BasketballOne = new()
    {
        Name = "music_basketball_1",
        Tempo = 118,
        Melody =
        [
            "C5:0.5 E5:0.5 G5 G5:0.5 A5:0.5 G5", "E5 C5 D5:2", "F5:0.5 A5:0.5 C6 C6:0.5 B5:0.5 A5", "G5:3 r",
            "C5:0.5 E5:0.5 G5 G5:0.5 A5:0.5 C6", "B5 G5 A5:2", "F5 A5 G5 B4", "C5:3 r",
            "E5:0.5 E5:0.5 F5 G5 E5", "D5:0.5 D5:0.5 E5 F5 D5", "C5:0.5 E5:0.5 G5 C6 B5", "A5 G5 F5 D5",
            "C5:0.5 E5:0.5 G5 G5:0.5 A5:0.5 C6", "D6 C6 A5:2", "G5 F5 E5 D5", "C5:3 r"
        ],
        Chords = ["C", "Am", "F", "G", "C", "Em", "F G", "C", "C", "Dm", "C", "F G", "C", "F", "Dm G", "C"],
        BassLevel = 0.6f
    };

    /// <summary>Basketball, second half: brighter and quicker, in D, for the chase to the end.</summary>
    public static readonly Tune BasketballTwo = new()
    {
        Name = "music_basketball_2",
        Tempo = 126,
        Melody =
        [
            "D5 F#5:0.5 A5:0.5 D6 A5", "B5 A5 F#5:2", "G5 B5:0.5 D6:0.5 E6 D6", "C#6:3 r",
            "D5 F#5:0.5 A5:0.5 D6 E6", "F#6 E6 D6:2", "B5 D6 C#6 E5", "D5:3 r",
            "F#5:0.5 G5:0.5 A5 B5 A5", "G5:0.5 A5:0.5 B5 C#6 B5", "A5 F#5 G5 E5", "A5:3 r",
            "D6 C#6:0.5 B5:0.5 A5 F#5", "G5 B5 E6:2", "D6 B5 C#6 E5", "D5:3 r"
        ],
        Chords = ["D", "Bm", "G", "A", "D", "Bm", "G A", "D", "D", "G", "D", "A", "D", "G", "Em A", "D"],
        BassLevel = 0.6f
    };

    /// <summary>The fast-food place: cheeky and busy, in a swinging C.</summary>
    public static readonly Tune FastFood = new()
    {
        Name = "music_fastfood",
        Tempo = 120,
        Melody =
        [
            "G5:0.5 G5:0.5 E5 G5 C6", "A5:0.5 G5:0.5 E5 D5:2", "F5:0.5 F5:0.5 D5 F5 A5", "G5:3 r",
            "G5:0.5 G5:0.5 E5 G5 C6", "D6:0.5 C6:0.5 A5 G5:2", "F5 D5 E5 D5", "C5:3 r",
            "E5 F5 G5:0.5 A5:0.5 G5", "F5 E5 D5:2", "E5 F5 G5:0.5 A5:0.5 B5", "C6:3 r",
            "G5:0.5 G5:0.5 E5 G5 C6", "A5 F5 D6:2", "C6 A5 G5 D5", "C5:3 r"
        ],
        Chords = ["C", "Am", "Dm", "G", "C", "F", "Dm G", "C", "C", "F", "C", "G", "C", "F", "Dm G", "C"]
    };

    /// <summary>The diner: a lazy, warm waltz in F.</summary>
    public static readonly Tune Diner = new()
    {
        Name = "music_diner",
        Tempo = 138,
        BeatsPerBar = 3,
        Melody =
        [
            "C5 F5 A5", "G5:2 F5", "E5 G5 C6", "Bb5:2 r", "A5 F5 C5", "D5 F5 Bb5", "A5:2 G5", "F5:2 r",
            "A5 C6 A5", "G5:2 F5", "G5 Bb5 G5", "F5:2 E5", "F5 A5 C6", "D6 C6 Bb5", "A5 G5 E5", "F5:2 r"
        ],
        Chords = ["F", "C", "C", "C7", "F", "Bb", "C", "F", "F", "C", "C7", "C", "F", "Bb", "C7", "F"]
    };

    /// <summary>The fine restaurant: a slow, elegant tune in D minor turning to F.</summary>
    public static readonly Tune Restaurant = new()
    {
        Name = "music_restaurant",
        Tempo = 84,
        Melody =
        [
            "D5 F5 A5:1.5 G5:0.5", "F5 E5 D5:2", "C5 E5 G5:1.5 F5:0.5", "E5:3 r",
            "D5 F5 A5:1.5 Bb5:0.5", "C6 A5 F5:2", "G5 Bb5 A5 C#5", "D5:3 r",
            "F5:1.5 G5:0.5 A5 F5", "G5:1.5 A5:0.5 Bb5 G5", "A5 C6 Bb5 G5", "A5:3 r",
            "D6 C6:0.5 Bb5:0.5 A5 F5", "G5 E5 F5 D5", "E5 G5 F5 E5", "D5:3 r"
        ],
        Chords = ["Dm", "Dm", "C", "A7", "Dm", "F", "Gm A7", "Dm", "F", "Gm", "F", "A7", "Dm", "Gm", "C A7", "Dm"],
        PadLevel = 0.08f
    };

    public static readonly IReadOnlyList<Tune> All = [Menu, Hopping, BasketballOne, BasketballTwo, FastFood, Diner, Restaurant];
}
