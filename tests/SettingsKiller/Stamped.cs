namespace Vorpuffs.SettingsKiller;

/// <summary>The shape of one save: every entry carries the same stamp.</summary>
public static class Stamped
{
    public const string Key = "stamp";
    public const int Entries = 2000;

    static readonly string padding = new('x', 500);

    public static string IntKey(int i) => $"i{i}";
    public static string FloatKey(int i) => $"f{i}";
    public static string TextKey(int i) => $"t{i}";
    public static float FloatOf(int stamp) => stamp + 0.5f;
    public static string TextOf(int stamp) => $"{stamp}:{padding}";
}
