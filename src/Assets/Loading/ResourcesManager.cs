/*
 * Hands out assets by path, at once through Load and TryLoad or later through LoadPromise. Load
 * looks in the cache, then in the bundles through AssetBundleManager, then in the packaged
 * resources, and caches what it finds. LoadPromise tries Load first and asks the manager for a
 * promise only when that gives nothing. TryLoad takes the packaged resources first and leaves the
 * cache alone. The cache and the base path live together in one Held object.
 */
using NUVAK;
using Vorpuffs.Engine;

namespace NVAssetBundle;

/// <summary>The front door for assets: an object cache by path, and the choice between bundles and the packaged
/// resources that the settings' bundle switch makes.</summary>
public static class ResourcesManager
{
    sealed class Held
    {
        public readonly Dictionary<string, object?> cached = [];
        public string? basePath;
    }

    static readonly GameStatic<Held> held = new();
    static Held State => held.GetOrMake(static () => new Held());

    static bool FromBundles => SettingReader.DataAsset?.isLoadFromAssetBundle == true;

    /// <summary>
    /// The first read works the value out and keeps it, so a manifest that arrives later does not
    /// change it. "Assets\Res" becomes "assets/res/", which fits the lower-cased paths the loads
    /// build.
    /// </summary>
    public static string BASE_PATH
    {
        get
        {
            var state = State;
            if (state.basePath is not null) return state.basePath;
            var manifest = AssetBundleManager.Instance?.ResourcesManifest ?? ResourcesManifest.Instance;
            var path = manifest.assetBundleLocateBasePath.ToLowerInvariant().Replace('\\', '/').Replace("//", "/");
            if (!path.StartsWith("assets", StringComparison.Ordinal)) Log.Error("根路径设置错误，资源不能加载！：" + path);
            if (!path.EndsWith('/')) path += "/";
            return state.basePath = path;
        }
    }

    static bool LoadsAllowed => AssetBundleManager.Instance is { } m && (m.isReady || m.isPreloadAssetReady);

    public static T? Load<T>(string asset, bool logError = true) where T : class
    {
        var cache = State.cached;
        // The key is the path as the caller wrote it, while the lookups below use it lower-cased.
        // An entry whose engine object is no longer alive counts as a miss and is loaded again.
        if (cache.TryGetValue(asset, out var hit) && hit is not null && !IsGone(hit))
        {
            if (hit.GetType() != typeof(T)) Log.Error(string.Format("缓存的{0}资源类型{1}和传入的资源类型{2}不匹配，将返回null", asset, hit.GetType().Name, typeof(T).Name));
            return hit as T;
        }
        var p = asset.ToLowerInvariant();
        T? obj;
        if (FromBundles)
        {
            var manifest = AssetBundleManager.Instance!.ResourcesManifest;
            // Paths listed in resourcesAssets skip the bundles and go straight to the packaged
            // resources.
            if (!manifest.resourcesAssetHash.Contains(p) && LoadsAllowed)
            {
                var path = p.Contains(BASE_PATH, StringComparison.Ordinal) ? p : BASE_PATH + p;
                if (AssetBundleManager.Instance.LoadAsset<T>(path, logError) is { } found)
                {
                    cache[asset] = found;
                    return found;
                }
            }
            // Nothing packaged either is not remembered, so the bundle is asked again once it has come in.
            if (Resources.Load<T>(p) is not { } packaged) return null;
            obj = packaged;
        }
        else obj = LoadInEditor<T>(p);
        cache[asset] = obj;
        return obj;
    }

    public static T? TryLoad<T>(string asset) where T : class
    {
        var p = asset.ToLowerInvariant();
        if (Resources.Load<T>(p) is { } packaged) return packaged;
        if (!FromBundles) return LoadInEditor<T>(p);
        if (!LoadsAllowed) return null;
        return AssetBundleManager.Instance!.TryLoadAsset<T>(BASE_PATH + p);
    }

    public static Promise<T> LoadPromise<T>(string? asset, Action<Action<bool>>? onClickRetry = null, int retryCount = 0) where T : class
    {
        if (string.IsNullOrEmpty(asset)) return Promise<T>.Rejected("asset path is NullOrEmpty");
        var path = asset.ToLowerInvariant();
        // Errors for missing dependencies are turned off here, since the manager's promise below
        // gets a second go at the bundles.
        if (Load<T>(path, false) is { } found) return Promise<T>.Resolved(found);
        if (AssetBundleManager.Instance is not { } manager) return Promise<T>.Rejected(typeof(T).Name + " is NOT ready");
        return manager.LoadAssetPromise<T>(BASE_PATH + path, onClickRetry, retryCount);
    }

    /// <summary>
    /// The ToList starts every load at once; an empty list of paths resolves at once with an empty
    /// list.
    /// </summary>
    public static Promise<List<T>> LoadAllPromise<T>(IEnumerable<string> paths) where T : class =>
        Promise<T>.All(paths.Select(p => LoadPromise<T>(p)).ToList());

    /// <summary>The development-time loader from the project's folders; the shipped game has none.</summary>
    public static T? LoadInEditor<T>(string asset) where T : class => null;

    static bool IsGone(object o) => o is EngineObject e && !e.Alive();
}
