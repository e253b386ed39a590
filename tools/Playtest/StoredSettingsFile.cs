using System.Globalization;
using System.Text.Json;

namespace Vorpuffs.Playtest;

/// <summary>The stored settings as the game left them on disk, read the way a fresh launch would find them.</summary>
public sealed class StoredSettingsFile
{
    public const string FileName = "stored-settings.json";

    public IReadOnlyDictionary<string, long> Ints { get; init; } = new Dictionary<string, long>();
    public IReadOnlyDictionary<string, double> Floats { get; init; } = new Dictionary<string, double>();
    public IReadOnlyDictionary<string, string> Texts { get; init; } = new Dictionary<string, string>();

    /// <summary>The file in the data folder; a missing one reads as empty. A damaged one throws, to fail the test.</summary>
    public static StoredSettingsFile Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path)) return new StoredSettingsFile();
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        var root = doc.RootElement;
        return new StoredSettingsFile
        {
            Ints = Section(root, "ints", e => e.GetInt64()),
            // The game writes a float that is not a finite number as text ("NaN", "Infinity").
            Floats = Section(root, "floats", e => e.ValueKind == JsonValueKind.String
                ? double.Parse(e.GetString()!, CultureInfo.InvariantCulture)
                : e.GetDouble()),
            Texts = Section(root, "texts", e => e.GetString() ?? "")
        };
    }

    static Dictionary<string, T> Section<T>(JsonElement root, string name, Func<JsonElement, T> read)
    {
        var result = new Dictionary<string, T>();
        if (root.TryGetProperty(name, out var section) && section.ValueKind == JsonValueKind.Object)
            foreach (var p in section.EnumerateObject()) result[p.Name] = read(p.Value);
        return result;
    }
}
