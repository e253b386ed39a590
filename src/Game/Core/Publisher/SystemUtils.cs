using NUVAK;

namespace Vorpuffs.Game;

public static class SystemUtils
{
    /// <summary>The identifier an application is reported under; none stands for this one. A leading "air." is not
    /// part of it.</summary>
    public static string GetBundleID(string? id = null)
    {
        id ??= NVNative.Instance.GetPackageName() ?? "";
        return id.StartsWith("air.", StringComparison.Ordinal) ? id[4..] : id;
    }
}
