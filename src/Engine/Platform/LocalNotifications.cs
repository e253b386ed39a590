using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorpuffs.Engine;

/// <summary>Notifications the game asks to show later, such as "Egg is ready!". The desktop has no notification
/// centre of its own, so they are kept in "notifications.json" in the data folder, for a launcher or a test to read.</summary>
public static class LocalNotifications
{
    public const string FileName = "notifications.json";

    public sealed record Scheduled(
        [property: JsonPropertyName("title")] string Title,
        [property: JsonPropertyName("text")] string Text,
        [property: JsonPropertyName("at")] DateTime AtUtc,
        [property: JsonPropertyName("sound")] string Sound,
        [property: JsonPropertyName("smallIcon")] string SmallIcon,
        [property: JsonPropertyName("largeIcon")] string LargeIcon,
        [property: JsonPropertyName("channel")] string Channel);

    static string PathIn(string folder) => System.IO.Path.Combine(folder, FileName);

    /// <summary>Schedules one notification after a delay.</summary>
    public static void Schedule(string title, string text, TimeSpan delay, string sound = "", string smallIcon = "", string largeIcon = "",
        string channel = "")
    {
        var list = Pending();
        list.Add(new Scheduled(title, text, Time.UtcNow + delay, sound, smallIcon, largeIcon, channel));
        Write(list);
    }

    public static void ClearAll() => Write([]);

    /// <summary>What is scheduled; an unreadable file counts as none.</summary>
    public static List<Scheduled> Pending()
    {
        var path = PathIn(Runtime.Current.Options.DataFolder);
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<List<Scheduled>>(File.ReadAllText(path)) ?? [] : [];
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            Log.Warning($"Scheduled notifications could not be read: {e.Message}");
            return [];
        }
    }

    static void Write(List<Scheduled> list)
    {
        try
        {
            AtomicFile.Replace(PathIn(Runtime.Current.Options.DataFolder), JsonSerializer.SerializeToUtf8Bytes(list, new JsonSerializerOptions { WriteIndented = true }));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Notifications could not be saved: {e.Message}");
        }
    }
}
