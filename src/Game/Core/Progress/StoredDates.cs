using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Moments of the device's local clock kept in the stored settings. They are written in one fixed form
/// whatever the player's language, so a change of language reads them back the same; a missing or unreadable one is
/// the earliest date there is.</summary>
static class StoredDates
{
    public static DateTime Read(string key)
    {
        var date = StoredSettings.GetDate(key, DateTime.MinValue);
        // The earliest date cannot move to local time in every time zone; it means "never" and stays as it is.
        return date == DateTime.MinValue ? DateTime.MinValue : date.ToLocalTime();
    }

    public static void Write(string key, DateTime value) => StoredSettings.SetDate(key, value);
}
