using System.Globalization;
using System.Text.Json;
using Vorpuffs.Engine;

namespace Vorpuffs.Desktop.Host;

/// <summary>The notifications the game has scheduled, kept in "notifications.json" in the data folder where a phone
/// would hand them to its system: the text, when it is due (UTC) and its sound. The desktop shows none itself.</summary>
sealed class Notifications
{
    public const string FileName = "notifications.json";

    static readonly JsonSerializerOptions json = new() { WriteIndented = true };

    readonly Runtime runtime;
    readonly string path;
    readonly List<Scheduled> due;

    public Notifications(string dataFolder, Runtime runtime)
    {
        this.runtime = runtime;
        path = Path.Combine(dataFolder, FileName);
        due = Load(path);
    }

    public sealed record Scheduled(string text, DateTime at, string sound);

    /// <summary>"text|seconds from now|1 to clear the others first|sound"; a line it cannot read schedules nothing.</summary>
    public void Add(string param)
    {
        var parts = param.Split('|');
        if (parts.Length < 4 || !double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) ||
            !double.IsFinite(seconds) || seconds < 0 || seconds > TimeSpan.FromDays(3650).TotalSeconds)
        {
            Log.Warning($"A notification that could not be read was not scheduled: {param}");
            return;
        }
        if (parts[2] == "1") due.Clear();
        due.Add(new Scheduled(parts[0], runtime.Time.UtcNow.AddSeconds(seconds), parts[3]));
        Save();
    }

    public void Clear()
    {
        due.Clear();
        Save();
    }

    /// <summary>What an earlier run scheduled; a damaged file counts as none.</summary>
    static List<Scheduled> Load(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<List<Scheduled>>(File.ReadAllBytes(path)) ?? [] : [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The scheduled notifications could not be read: {e.Message}");
            return [];
        }
    }

    void Save()
    {
        try
        {
            AtomicFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(due, json));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The notifications could not be kept: {e.Message}");
        }
    }
}
