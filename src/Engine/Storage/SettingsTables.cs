/*
 * Holds the stored settings in memory and turns them into JSON bytes and back. SettingsStore reads
 * and changes the dictionaries directly, so keeping a key in one table rests on its calling Remove
 * before it adds. ToJson makes the byte array that goes to the writer thread, which therefore
 * never touches the tables; there is no lock here. SettingsFile.Load hands a file's bytes to
 * TryParse, and a null answer sends it on to the backup.
 */
using System.Globalization;
using System.Text.Json;

namespace Vorpuffs.Engine;

/// <summary>The three tables of stored settings and their file form:
/// <c>{"ints": {}, "floats": {}, "texts": {}}</c>. A key lives in one table at a time.</summary>
sealed class SettingsTables
{
    /// <summary>
    /// Ordinal comparison makes keys case-sensitive: "Volume" and "volume" are two settings.
    /// </summary>
    public readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    public readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    public readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);

    public int Count => ints.Count + floats.Count + texts.Count;

    public bool Has(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || texts.ContainsKey(key);

    /// <summary>
    /// Clears the key from all three tables, so a key that changes from a number to a text leaves
    /// no old number behind. A missing key does nothing.
    /// </summary>
    public void Remove(string key)
    {
        ints.Remove(key);
        floats.Remove(key);
        texts.Remove(key);
    }

    public void Clear()
    {
        ints.Clear();
        floats.Clear();
        texts.Clear();
    }

    public byte[] ToJson()
    {
        using var buffer = new MemoryStream();
        // The writer has to be disposed before the buffer is copied below, since disposing flushes
        // what it still holds.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteStartObject("ints");
            foreach (var (key, value) in ints) json.WriteNumber(key, value);
            json.WriteEndObject();
            json.WriteStartObject("floats");
            foreach (var (key, value) in floats)
            {
                // JSON has no NaN or infinity; those are kept as their invariant names.
                if (float.IsFinite(value)) json.WriteNumber(key, value);
                else json.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
            }
            json.WriteEndObject();
            json.WriteStartObject("texts");
            foreach (var (key, value) in texts) json.WriteString(key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>Reads a settings file. A file that is not whole JSON of that shape answers null: it is damaged. A single
    /// value that cannot be read is left out, so it counts as missing.</summary>
    public static SettingsTables? TryParse(byte[] bytes)
    {
        JsonDocument document;
        try
        {
            // An empty file throws here too, so it counts as damaged.
            document = JsonDocument.Parse(bytes);
        }
        catch (JsonException)
        {
            return null;
        }
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return null;
            var tables = new SettingsTables();
            if (!ReadTable(root, "ints", tables.ints, TryReadInt)) return null;
            if (!ReadTable(root, "floats", tables.floats, TryReadFloat)) return null;
            if (!ReadTable(root, "texts", tables.texts, TryReadText)) return null;
            return tables;
        }
    }

    delegate bool Reader<T>(JsonElement element, out T value);

    static bool ReadTable<T>(JsonElement root, string name, Dictionary<string, T> into, Reader<T> read)
    {
        // A missing table is fine and stays empty, so {} loads as no settings, while "ints": []
        // condemns the whole file.
        if (!root.TryGetProperty(name, out var table)) return true;
        if (table.ValueKind != JsonValueKind.Object) return false;
        foreach (var entry in table.EnumerateObject())
            if (read(entry.Value, out var value)) into[entry.Name] = value;
        return true;
    }

    static bool TryReadInt(JsonElement e, out int value)
    {
        value = 0;
        // 1.5 or 3000000000 does not fit an int, so that entry is dropped and GetInt answers its
        // fallback.
        return e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out value);
    }

    static bool TryReadFloat(JsonElement e, out float value)
    {
        value = 0;
        // Strings are accepted because ToJson writes NaN and the infinities as text.
        return e.ValueKind switch
        {
            JsonValueKind.Number => e.TryGetSingle(out value),
            JsonValueKind.String => float.TryParse(e.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out value),
            _ => false
        };
    }

    static bool TryReadText(JsonElement e, out string value)
    {
        value = e.ValueKind == JsonValueKind.String ? e.GetString()! : "";
        return e.ValueKind == JsonValueKind.String;
    }
}
