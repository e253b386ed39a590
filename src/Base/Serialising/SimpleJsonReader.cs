using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>Reads typed objects from JSON text or files without ever throwing.</summary>
public static class SimpleJsonReader
{
    public static T? ReadFromString<T>(string? str) => ReadFromString<T>(out var data, str) ? data : default;

    public static bool ReadFromString<T>([MaybeNullWhen(false)] out T data, string? str)
    {
        data = default;
        if (string.IsNullOrEmpty(str)) return false;
        try
        {
            data = JsonSerializer.Deserialize<T>(str, JsonMapping.Options)!;
            return true;
        }
        catch (Exception e)
        {
            Log.Error(e.Message + "\n" + e.StackTrace);
            return false;
        }
    }

    public static T? ReadFromFile<T>(string? file_name) => ReadFromFile<T>(out var data, file_name) ? data : default;

    /// <summary>The file is read as UTF-8 unless it starts with another byte-order mark; a missing file is quietly
    /// nothing.</summary>
    public static bool ReadFromFile<T>([MaybeNullWhen(false)] out T data, string? file_name)
    {
        data = default;
        if (string.IsNullOrEmpty(file_name)) return false;
        string text;
        try
        {
            if (!File.Exists(file_name)) return false;
            text = File.ReadAllText(file_name);
        }
        catch (Exception e)
        {
            Log.Error(e.Message + "\n" + e.StackTrace);
            return false;
        }
        return ReadFromString(out data, text);
    }
}
