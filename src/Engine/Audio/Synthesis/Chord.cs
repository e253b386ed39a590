namespace Vorpuffs.Engine.Synthesis;

/// <summary>A chord written as its symbol: "C", "Am", "G7", "Fmaj7", "Dm7", "Csus4", "F6".</summary>
public readonly record struct Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol)
    {
        if (!Notes.TryParseName(symbol, out var root, out var quality))
            throw new FormatException($"'{symbol}' is not a chord such as C, Am or G7");
        int[] intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "m7" => [0, 3, 7, 10],
            "6" => [0, 4, 7, 9],
            "sus2" => [0, 2, 7],
            "sus4" => [0, 5, 7],
            _ => throw new FormatException($"'{symbol}': the chord kind '{quality}' is not one of m, 7, maj7, m7, 6, sus2, sus4")
        };
        return new Chord(root, intervals);
    }

    /// <summary>The chord's notes packed into the octave from this note up, so changes move by small steps.</summary>
    public IEnumerable<int> Voiced(int lowest)
    {
        var root = Root;
        return Intervals.Select(i => lowest + ((root + i - lowest) % 12 + 12) % 12).Order();
    }

    /// <summary>The root in the octave from this note up.</summary>
    public int RootFrom(int lowest) => lowest + ((Root - lowest) % 12 + 12) % 12;

    /// <summary>The fifth above this root; every kind here keeps its fifth third in line.</summary>
    public int FifthAbove(int root) => root + Intervals[2];
}
