/*
 * Forwards each call to the current runtime's SettingsStore, so callers share its tables, its
 * delayed saving and its main-thread rule.
 */
namespace Vorpuffs.Engine;

/// <summary>The running game's stored settings, for code that has no runtime at hand. See <see cref="SettingsStore"/>.</summary>
public static class StoredSettings
{
    /// <summary>
    /// Looked up again on each call and not kept, so a call reaches whichever runtime is current at
    /// that moment.
    /// </summary>
    static SettingsStore Store => Runtime.Current.Service<SettingsStore>();

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);
    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);
    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);
    public static DateTime GetDate(string key, DateTime fallback) => Store.GetDate(key, fallback);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static void SetDate(string key, DateTime value) => Store.SetDate(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();
    /// <summary>
    /// Returns once the bytes are handed to the writer thread; they may not be on the disk yet.
    /// </summary>
    public static void Flush() => Store.Flush();
}
