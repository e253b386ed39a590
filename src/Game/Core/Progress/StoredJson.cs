using System.Text.Encodings.Web;
using System.Text.Json;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Values kept as JSON text in the stored settings: compact, enumeration keys by member name, and text kept
/// readable rather than escaped as if for a web page. Text that is missing, blank or cannot be read as the type asked
/// for counts as missing, so a damaged value costs that value only.</summary>
static class StoredJson
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, options);

    public static T Read<T>(string key) where T : new()
    {
        var text = StoredSettings.GetString(key);
        // An empty JSON text is how a cleared value is stored.
        if (string.IsNullOrWhiteSpace(text) || text.Trim() == "\"\"") return new T();
        try
        {
            return JsonSerializer.Deserialize<T>(text, options) ?? new T();
        }
        catch (JsonException e)
        {
            Log.Warning($"The stored value {key} could not be read and counts as missing: {e.Message}");
            return new T();
        }
    }
}
