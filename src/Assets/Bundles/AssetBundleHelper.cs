/*
 * Finds, opens and drops the bundles that manifest records describe, so that callers share one
 * open bundle. GetCachedAssetBundle answers from memory; when it has nothing, LoadAssetBundle
 * works out the writable file, copies a packaged one there if needed, and CreateFromFile opens it.
 * Both file and memory bundles pass through Opened, which enters them in the name cache. A bundle
 * can be unloaded without these caches being told, so a lookup tests IsLoaded before it returns a
 * hit.
 */
using System.Runtime.CompilerServices;
using NUVAK;
using Vorpuffs.Engine;

namespace NVAssetBundle;

/// <summary>The loaded-bundle caches, and loading a bundle from its writable file or from bytes.</summary>
public static class AssetBundleHelper
{
    sealed class Caches
    {
        public readonly Dictionary<string, AssetBundle> byName = [];
        /// <summary>
        /// Keyed by the number kept in a record's hashCode, and filled by GetCachedAssetBundle once
        /// a name lookup has succeeded.
        /// </summary>
        public readonly Dictionary<int, AssetBundle> byHash = [];
    }

    static readonly GameStatic<Caches> caches = new();
    static Caches State => caches.GetOrMake(static () => new Caches());

    /// <summary>
    /// A live view: it can still list a bundle that was unloaded until a lookup by that name drops
    /// it.
    /// </summary>
    internal static IReadOnlyDictionary<string, AssetBundle> cachedAssetBundleDic => State.byName;

    static int IdentityOf(AssetBundle bundle) => RuntimeHelpers.GetHashCode(bundle);

    /// <summary>
    /// Tries the record's hashCode, then its name, then, if an asset name is given, the first
    /// loaded bundle that contains that asset. The last step may return a bundle other than the
    /// record's own, so callers that need exactly that one pass "".
    /// </summary>
    public static AssetBundle? GetCachedAssetBundle(AssetBundleInfo info, string assetName)
    {
        var state = State;
        if (info.hashCode != 0 && state.byHash.TryGetValue(info.hashCode, out var hit))
        {
            if (hit.IsLoaded) return hit;
            state.byHash.Remove(info.hashCode);
        }
        if (state.byName.TryGetValue(info.assetBundleName, out var named))
        {
            // After everything was unloaded the name still points at the old bundle: drop it, so it is loaded again.
            if (!named.IsLoaded) state.byName.Remove(info.assetBundleName);
            else
            {
                // The record remembers the bundle's identity hash, so its next lookup ends at the
                // first test.
                info.hashCode = IdentityOf(named);
                state.byHash[info.hashCode] = named;
                return named;
            }
        }
        if (string.IsNullOrEmpty(assetName)) return null;
        return state.byName.Values.FirstOrDefault(b => b.IsLoaded && b.Contains(assetName));
    }

    public static AssetBundle? GetFromCacheOrFromFile(AssetBundleInfo info) => GetCachedAssetBundle(info, "") ?? LoadAssetBundle(info, "");

    public static AssetBundle? LoadAssetBundle(AssetBundleInfo info, string assetName)
    {
        // Without a name, a manager or a manifest nothing is looked up, not even in the cache.
        if (string.IsNullOrEmpty(info.assetBundleName) || AssetBundleManager.Instance is not { } manager || manager.ResourcesManifest is null) return null;
        if (GetCachedAssetBundle(info, assetName) is { } cached) return cached;
        if (!Utils.CheckFileName(info)) return null;
        var dest = Utils.GetFileFullName(info.fileName);
        // A packaged file is copied only when none exists at the destination, so a partial
        // download there is kept for resuming.
        if (!File.Exists(dest) && Utils.IsPackaged(info.fileName))
            FileHelper.SyncCopyStreamingAssetsToFile(Utils.GetInitialFileFullName(info.fileName), dest);
        return File.Exists(dest) ? CreateFromFile(info, dest) : null;
    }

    /// <summary>Opens a complete bundle file; a short one is still downloading and is left alone. No CRC test is made
    /// on files. A damaged one is reported and answers nothing.</summary>
    public static AssetBundle? CreateFromFile(AssetBundleInfo info, string file)
    {
        if (!File.Exists(file)) return null;
        var length = new FileInfo(file).Length;
        // With a recorded size of 5000, a file of 3000 bytes answers null, and the preload routine
        // then goes on to download the rest. A longer file is logged but still opened.
        if (length < info.size) return null;
        if (length > info.size) Logger.LogError(ErrorCode.NotDefined, "Download size larger than should be! : " + info.assetBundleName);
        return Opened(info, () => AssetBundle.LoadFromFile(file));
    }

    /// <summary>The bundle opened, named after its record and cached; a damaged one is reported and answers nothing.</summary>
    static AssetBundle? Opened(AssetBundleInfo info, Func<AssetBundle> open)
    {
        try
        {
            var bundle = open();
            // The name must equal the cache key, because DisposeAssetBundle removes the entry by
            // bundle.name.
            bundle.name = info.assetBundleName;
            CacheAssetBundle(bundle, info.assetBundleName);
            return bundle;
        }
        catch (InvalidDataException e)
        {
            Logger.LogError(ErrorCode.ExceptionError, info.assetBundleName + ": " + e.Message);
            return null;
        }
    }

    public static AssetBundle? CreateFromMemory(AssetBundleInfo info, byte[] bytes)
    {
        // A bundle already cached wins and the bytes are not read. Otherwise they must match the
        // record's crc, where 0 skips the test.
        return GetCachedAssetBundle(info, "") ?? Opened(info, () => AssetBundle.LoadFromMemory(bytes, info.crc));
    }

    public static AssetBundle? CreateFromMemory(string assetBundleName, byte[] bytes, uint crc) =>
        AssetBundleManager.Instance?.ResourcesManifest.GetAssetBundleInfo(assetBundleName) is { } info ? CreateFromMemory(info, bytes) : null;

    public static void CacheAssetBundle(AssetBundle? ab, string assetBundleName)
    {
        // A null or unloaded bundle is ignored; a loaded one replaces whatever the name held.
        if (ab is { IsLoaded: true }) State.byName[assetBundleName] = ab;
    }

    public static void DisposeAssetBundle(AssetBundle assetBundle, bool unloadAllAssets)
    {
        State.byName.Remove(assetBundle.name);
        // Clearing hashCode sends the record's next lookup to the name cache, where the entry is
        // already gone.
        if (AssetBundleManager.Instance?.ResourcesManifest.GetAssetBundleInfo(assetBundle.name) is { } info) info.hashCode = 0;
        assetBundle.Unload(unloadAllAssets);
    }

    public static void DisposeAssetBundle(AssetBundleInfo info, bool unloadAllAssets)
    {
        // The lookup may itself write info.hashCode, so it is reset only afterwards.
        if (GetCachedAssetBundle(info, "") is not { } bundle) return;
        bundle.Unload(unloadAllAssets);
        info.hashCode = 0;
        State.byName.Remove(info.assetBundleName);
    }

    /// <summary>Unloads every bundle; the cache entries are found unloaded on their next use.</summary>
    public static void UnloadAllAssetBundles() => AssetBundle.UnloadAllAssetBundles(true);
}
