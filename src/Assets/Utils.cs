using System.Collections;
using NUVAK;
using Vorpuffs.Engine;

namespace NVAssetBundle;

/// <summary>The bundle folders and names, and the library's small helpers.</summary>
public static class Utils
{
    public const string ROOT_FOLDER_NAME = "AssetBundle";
    public const string MAIN_MANIFEST_FILE_NAME = "AssetBundle";
    public const string RESOURCES_MANIFEST_FILE_NAME = "ResourcesManifest.cfg";
    public const string NATIVE_MANIFEST_EXTENSION = ".manifest";
    public static readonly string[] MAIN_CONFIG_NAME_ARRAY = [MAIN_MANIFEST_FILE_NAME, RESOURCES_MANIFEST_FILE_NAME];

    public static string INITIAL_PATH => Platform.STREAMING_ASSETS_PATH + "/" + ROOT_FOLDER_NAME;
    public static string LOCAL_RES_PATH => Platform.PERSISTENT_DATA_PATH + "/" + ROOT_FOLDER_NAME;
    public static string LOCAL_CACHE_PATH => LOCAL_RES_PATH + "/Cache";
    public static string IsCacheClearedKey => "IsCleared_" + Device.AppVersion;

    /// <summary>The game's own folder name below the bundle folders.</summary>
    public static string GameFolder => (SettingReader.DataAsset?.GameName ?? "GameTemplate").ToLowerInvariant();

    public static string GetFileFullName(string file) => LOCAL_RES_PATH + "/" + GameFolder + "/" + file;
    public static string GetInitialFileFullName(string file) => INITIAL_PATH + "/" + GameFolder + "/" + file;

    /// <summary>Whether a file name from the manifest stays inside the writable game folder. The names come with the
    /// bundles, so one like "../x" must never steer a delete or a write elsewhere.</summary>
    public static bool StaysInResRoot(string file)
    {
        if (string.IsNullOrEmpty(file)) return false;
        var root = Path.GetFullPath(AssetBundleManager.ResRoot);
        var full = Path.GetFullPath(Path.Combine(root, file));
        return full.StartsWith(root, StringComparison.Ordinal) && full.Length > root.Length;
    }

    /// <summary>Logs and answers false for a file name that leaves the writable game folder.</summary>
    internal static bool CheckFileName(AssetBundleInfo info)
    {
        if (StaysInResRoot(info.fileName)) return true;
        Logger.LogError("The file name of {0} leaves the bundle folder and is skipped: {1}", info.assetBundleName, info.fileName);
        return false;
    }

    /// <summary>Deletes the whole writable bundle tree once per application version, when the settings ask for it.</summary>
    public static void ClearObsoleteCache()
    {
        if (SettingReader.DataAsset?.IsClearCache != true || StoredSettings.GetInt(IsCacheClearedKey, 0) != 0) return;
        var exists = Directory.Exists(LOCAL_RES_PATH);
        Vorpuffs.Engine.Log.Info("Delete cached assetbundle: " + (exists ? "True" : "False"));
        if (exists) Directory.Delete(LOCAL_RES_PATH, recursive: true);
        StoredSettings.SetInt(IsCacheClearedKey, 1);
    }

    /// <summary>Copies a packaged bundle to its writable place over a few frames.</summary>
    public static IEnumerator StartCopyInitialFile(string local_name)
    {
        yield return FileHelper.CopyStreamingAssetsToFile(GetInitialFileFullName(local_name), GetFileFullName(local_name));
    }

    /// <summary>Whether the package carries the bundle file at all; the rest of a manifest is fetched later.</summary>
    public static bool IsPackaged(string file) => File.Exists(GetInitialFileFullName(file));

    /// <summary>An answer to the retry question has arrived.</summary>
    public static bool hasInput;

    /// <summary>Waits while the device is offline, asking whether to try again, and asking again after any answer
    /// while it stays offline. Without anyone to ask, it gives up at once rather than waiting for ever.</summary>
    public static IEnumerator CheckNetwork()
    {
        while (!Network.IsReachable)
        {
            if (AssetBundleManager.AssetBundleDelegates.OnClickRetry is not { } ask) yield break;
            ask(answer =>
            {
                hasInput = true;
                Vorpuffs.Engine.Log.Info("Clicked: " + (answer ? "True" : "False"));
            });
            while (!hasInput) yield return null;
            hasInput = false;
        }
    }

    public static uint ComputeCRC32(Stream stream) => new CRC32().Compute(stream);

    public static uint ComputeCRC32(string filename)
    {
        if (!File.Exists(filename)) return 0;
        using var file = File.OpenRead(filename);
        return ComputeCRC32(file);
    }
}
