using Vorpuffs.Engine;

namespace MoreGame;

/// <summary>The promotion module's waits and its test of a cached picture's freshness.</summary>
public static class G
{
    public static readonly Wait FiveSeconds = Wait.Seconds(5);
    public static readonly Wait TenSeconds = Wait.Seconds(10);

    /// <summary>The file exists and was written at most a day ago, by the local clock.</summary>
    public static bool IsCacheValid(string path) =>
        File.Exists(path) && Time.Now - File.GetLastWriteTime(path) <= TimeSpan.FromHours(C.CACHE_DATA_HOURS);
}
