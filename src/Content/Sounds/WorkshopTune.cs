using Vorpuffs.Engine.Synthesis;

namespace Vorpuffs.Content.Sounds;

/// <summary>The workshop's tune: sixteen bars in C, a skipping melody over a bouncing bass, gentle enough to play
/// for a long while.</summary>
static class WorkshopTune
{
    public static readonly Tune Tune = new()
    {
        Name = "workshop_tune",
        Tempo = 100,
        Melody =
        [
            "E5 G5 C6:1.5 G5:0.5",
            "A5 G5 E5:2",
            "F5 A5 C6 A5",
            "G5:3 r",
            "E5 G5 C6:1.5 D6:0.5",
            "E6 D6 C6:2",
            "D6 C6:0.5 B5:0.5 A5 B5",
            "C6:3 r",
            "A5:1.5 G5:0.5 F5 A5",
            "G5:1.5 F5:0.5 E5 D5",
            "E5 G5 A5 C6",
            "B5 A5 G5:2",
            "E5:0.5 F5:0.5 G5 C6 E6",
            "D6 C6 A5:2",
            "G5 B5 D6 B5",
            "C6:3 r"
        ],
        Chords =
        [
            "C", "Am", "F", "G",
            "C", "Am", "Dm G", "C",
            "F", "G", "Em Am", "Dm G",
            "C", "F", "G7", "C"
        ]
    };
}
