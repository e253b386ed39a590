using System.Text;
using System.Text.Json;
using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>Writes typed objects as JSON text or files without ever throwing.</summary>
public static class SimpleJsonWriter
{
    public static bool WriteToString(object? json, out string? str)
    {
        try
        {
            str = JsonSerializer.Serialize(json, json?.GetType() ?? typeof(object), JsonMapping.Options);
            return true;
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            str = null;
            return false;
        }
    }

    /// <summary>Writes UTF-8 without a byte-order mark, making the file's folder first when it names one.</summary>
    public static bool WriteToFile(object? json, string file_name)
    {
        if (!WriteToString(json, out var text)) return false;
        try
        {
            var folder = Path.GetDirectoryName(file_name);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            File.WriteAllText(file_name, text, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
            return true;
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            return false;
        }
    }
}
