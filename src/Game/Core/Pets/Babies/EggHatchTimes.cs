namespace Vorpuffs.Game;

/// <summary>How long an egg waits, by its pet's id: the first egg is free and quick, each later one takes longer, so a
/// growing family keeps giving the player something to come back for.</summary>
public static class EggHatchTimes
{
    /// <summary>Every id from the end of the table on waits this long.</summary>
    public const int Longest = 172800;

    static readonly int[] seconds =
    [
        0, 300, 1500, 2700, 4200, 6600, 9000, 12000, 18000, 28800,
        43200, 57600, 86400, 115200, 144000, 172800, 216000, 259200, 310800
    ];

    public static int Seconds(int id) => id >= 0 && id < seconds.Length ? seconds[id] : Longest;
}
