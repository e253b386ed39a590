using System.Collections;
using System.Text.Json;
using NUVAK;

namespace NVAssetBundle;

/// <summary>Brings the bundle library up: clears the writable bundle folder once per version when asked, loads and
/// indexes the manifest, and copies every packaged bundle into the writable folder, the preload bundles first. Then it
/// ticks the download queue each frame and serves the loads.</summary>
public sealed partial class AssetBundleManager : ComponentSingleton<AssetBundleManager>
{
    /// <summary>Optional hooks for the host code; the game sets none.</summary>
    public static class AssetBundleDelegates
    {
        public static Action<Action<bool>>? OnClickRetry;
        public static Action<byte[], string, string>? OnDownloadedAssetBundle;
        public static Func<string, uint, AssetBundle?>? OnTryLoadAssetBundle;
        public static Func<string, bool>? IsAssetBundleShouldBeCached;
    }

    public bool isReady;
    public bool isFailed;
    public bool isPreloadAssetReady;
    ResourcesManifest? _manifest;
    Updater? _updater;
    readonly List<string> newDirectories = [];

    /// <summary>How far the start-up copy has come, for a launch screen to show.</summary>
    public int copiedFiles, filesToCopy;

    public static string ResRoot => Utils.LOCAL_RES_PATH + "/" + Utils.GameFolder + "/";

    public ResourcesManifest ResourcesManifest
    {
        get => _manifest ??= Copy(ResourcesManifest.Instance);
        set => _manifest = value;
    }

    public Updater Updater => _updater ??= new Updater();

    public bool WaitForLaunch() => isReady || isFailed;

    protected override void OnFrame() => Updater.Update();

    protected override void OnStart() => StartRoutine(StartUp());

    IEnumerator StartUp()
    {
        Utils.ClearObsoleteCache();
        yield return LoadResourcesManifest();
        filesToCopy = ResourcesManifest.assetBundleInfos.Count(r => r.fileName.Length > 0 && Utils.StaysInResRoot(r.fileName) && Utils.IsPackaged(r.fileName));
        yield return CopyAllInitialFiles(ResourcesManifest, true);
        isPreloadAssetReady = true;
        yield return CopyAllInitialFiles(ResourcesManifest, false);
        isPreloadAssetReady = true;
        isReady = Logger.ErrorCode == ErrorCode.None;
        // A start-up that went wrong still ends, so whoever waits for it can go on without bundles.
        isFailed = !isReady;
    }

    /// <summary>Reads the manifest that ships beside the packaged bundles. None gives an empty manifest; a damaged one
    /// is reported and also leaves an empty one.</summary>
    public IEnumerator LoadResourcesManifest()
    {
        var path = Utils.GetInitialFileFullName(Utils.RESOURCES_MANIFEST_FILE_NAME);
        try
        {
            ResourcesManifest.Instance = ResourcesManifest.Load(path);
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException)
        {
            Logger.LogWarning("The packaged manifest cannot be read: {0}", e.Message);
            Logger.LogError(ErrorCode.ManifestNull, "Not ResourcesManifest Loaded");
            ResourcesManifest.Instance = new ResourcesManifest();
        }
        _manifest = ResourcesManifest.Instance;
        yield return null;
        yield return _manifest.Build();
    }

    public IEnumerator CopyAllInitialFiles(ResourcesManifest current, bool onlyForPreload)
    {
        Logger.Log("   => CopyAllInitialFiles : copy assetbundle");
        foreach (var record in current.assetBundleInfos.ToList())
        {
            if (record.isPreload != onlyForPreload) continue;
            Logger.Log("    => CopyAllInitialFiles : " + record.assetBundleName);
            if (string.IsNullOrEmpty(record.fileName) || !Utils.CheckFileName(record)) continue;
            var dir = Path.GetDirectoryName(Utils.GetFileFullName(record.fileName))?.Replace('\\', '/') ?? "";
            if (dir.Length > 0 && Directory.Exists(dir) && !HoldsNewDirectory(dir))
            {
                Logger.Log("   Delete directory:" + dir);
                Directory.Delete(dir, recursive: true);
            }
            if (!Directory.Exists(dir))
            {
                Directory.CreateDirectory(dir);
                if (!newDirectories.Contains(dir)) newDirectories.Add(dir);
            }
            // The folder is emptied whether or not the package carries this bundle; one it does not carry is left
            // for download, without the copy's error for a missing source.
            if (!Utils.IsPackaged(record.fileName))
            {
                Logger.Log("    not packaged, left for download: " + record.fileName);
                continue;
            }
            while (Updater.Busy) yield return null;
            yield return Utils.StartCopyInitialFile(record.fileName);
            copiedFiles++;
        }
        Logger.Log(" => CopyAllInitialFiles onlyForPreload:{0} End", onlyForPreload ? "True" : "False");
    }

    /// <summary>Whether the folder is, or holds, one made in this run: deleting it would throw away fresh copies.</summary>
    bool HoldsNewDirectory(string dir)
    {
        var prefix = dir.TrimEnd('/') + "/";
        return newDirectories.Any(made => made == dir || made.StartsWith(prefix, StringComparison.Ordinal));
    }

    static ResourcesManifest Copy(ResourcesManifest manifest) =>
        ResourcesManifest.Parse(JsonSerializer.Serialize(manifest, ResourcesManifest.Json));
}
