using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>The two base folders of the game: the read-only data shipped with it and the writable data folder.
/// Both are fixed for a run.</summary>
public static class Platform
{
    public static string STREAMING_ASSETS_PATH => Runtime.Current.Options.PackagedDataFolder;
    public static string PERSISTENT_DATA_PATH => Runtime.Current.Options.DataFolder;
}
