namespace NVAssetBundle;

/// <summary>Turning an asset path into a loaded object: the blocking, trying and promise forms.</summary>
public sealed partial class AssetBundleManager
{
    bool LoadsAllowed => isReady || isPreloadAssetReady;

    public (List<AssetBundleInfo>? records, string? key) FindAllAssetBundleNameByAsset(string asset) =>
        ResourcesManifest.GetAllAssetBundleInfo(asset);

    public T? LoadAsset<T>(string assetPath, bool logError) where T : class
    {
        if (!LoadsAllowed) return null;
        try
        {
            var (records, key) = FindAllAssetBundleNameByAsset(assetPath.ToLowerInvariant());
            foreach (var record in records ?? [])
                if (LoadAssetBundleAndDependencies(record, logError) is { } bundle) return bundle.LoadAsset<T>(key!);
            return null;
        }
        catch (Exception e)
        {
            Logger.LogError(ErrorCode.ExceptionError, e.Message);
            return null;
        }
    }

    /// <summary>The asset when its bundle can be opened now; otherwise the bundles are fetched for a later call.</summary>
    public T? TryLoadAsset<T>(string asset) where T : class
    {
        var (records, key) = FindAllAssetBundleNameByAsset(asset.ToLowerInvariant());
        if (records is null) return null;
        foreach (var record in records)
            if (LoadAssetBundleAndDependencies(record, true) is { } bundle) return bundle.LoadAsset<T>(key!);
        StartRoutine(AssetBundleDownloadHelper.PreloadGivenAssetBundlesRoutine(records, null, null, null, false));
        return null;
    }

    /// <summary>The asset later: from a bundle already in place, else after fetching the first bundle that holds it.
    /// Every way through settles the promise.</summary>
    public Promise<T> LoadAssetPromise<T>(string asset, Action<Action<bool>>? onClickRetry, int retryCount) where T : class
    {
        if (onClickRetry is not null) AssetBundleDelegates.OnClickRetry ??= onClickRetry;
        var promise = new Promise<T>();
        if (!LoadsAllowed)
        {
            promise.Reject(typeof(T).Name + " is NOT ready");
            return promise;
        }
        var path = asset.ToLowerInvariant();
        var (records, key) = FindAllAssetBundleNameByAsset(path);
        if (records is null || records.Count == 0)
        {
            promise.Reject("can NOT find asset's assetbundles:" + path);
            return promise;
        }
        foreach (var record in records)
        {
            if (LoadAssetBundleAndDependencies(record, true) is not { } bundle) continue;
            Settle(promise, bundle.LoadAsset<T>(path) ?? bundle.LoadAsset<T>(key!), path);
            return promise;
        }
        LoadAssetBundleFromWebPromise(records[0])
            .Then(bundle => Settle(promise, bundle.LoadAsset<T>(key!), path))
            .Catch(error =>
            {
                if (AssetBundleDelegates.OnClickRetry is not { } ask)
                {
                    promise.Reject(error);
                    return;
                }
                try
                {
                    ask(again =>
                    {
                        if (again) LoadAssetPromise<T>(key!, onClickRetry, 0).Forward(promise);
                        else promise.Reject(error);
                    });
                }
                catch (Exception e)
                {
                    promise.Reject(e.Message);
                }
            });
        return promise;
    }

    static void Settle<T>(Promise<T> promise, T? found, string path) where T : class
    {
        if (found is not null) promise.Resolve(found);
        else promise.Reject("Failed load asset from assetbundle:" + path);
    }

    /// <summary>The bundle with its direct dependencies loaded first; a switched-off variant among them is skipped.</summary>
    public AssetBundle? LoadAssetBundleAndDependencies(AssetBundleInfo? assetBundleInfo, bool logError)
    {
        if (assetBundleInfo is null || string.IsNullOrEmpty(assetBundleInfo.assetBundleName))
        {
            Logger.LogError("assetbundlename is null!");
            return null;
        }
        foreach (var dep in ResourcesManifest.GetAllDependencyInfos(assetBundleInfo.assetBundleName))
        {
            if (AssetBundleHelper.LoadAssetBundle(dep, "") is not null || !ResourcesManifest.CheckValid(dep)) continue;
            if (logError)
                Logger.LogError(assetBundleInfo.assetBundleName + "'s Dependency AssetBundle can't find. Name is " + dep + "!");
            return null;
        }
        return AssetBundleHelper.LoadAssetBundle(assetBundleInfo, "");
    }

    /// <summary>Fetches the bundle and its dependencies; rejected when that ends without a bundle.</summary>
    public Promise<AssetBundle> LoadAssetBundleFromWebPromise(AssetBundleInfo assetBundleInfo)
    {
        var promise = new Promise<AssetBundle>();
        StartRoutine(Settling(promise, AssetBundleDownloadHelper.PreloadAssetBundleWithDependenciesRoutine(assetBundleInfo,
            bundle =>
            {
                if (bundle is not null) promise.Resolve(bundle);
                else promise.Reject("Failed load assetbundle:" + assetBundleInfo.assetBundleName);
            }, promise.Reject, null), assetBundleInfo));
        return promise;
    }

    /// <summary>Runs a routine that should settle the promise, and rejects it should the routine end without.</summary>
    static System.Collections.IEnumerator Settling<T>(Promise<T> promise, System.Collections.IEnumerator routine, AssetBundleInfo info)
    {
        yield return routine;
        promise.Reject("Download ended without a bundle: " + info.assetBundleName);
    }

    public bool CheckIsSceneReady(string sceneName, IEnumerable<string>? extraDeps)
    {
        var sceneInfo = ResourcesManifest.GetSceneInfoBySceneName(sceneName);
        if (sceneInfo is null) return false;
        sceneInfo.SetExtraDependencies(extraDeps);
        var record = ResourcesManifest.FindAssetBundleByScene(sceneInfo);
        if (record is null || string.IsNullOrEmpty(record.assetBundleName)) return false;
        return LoadAssetBundleAndDependencies(record, false) is not null;
    }

    /// <summary>Whether the manifest puts the scene in a bundle at all; a scene that no bundle holds opens the ordinary way.</summary>
    public bool IsBundledScene(string sceneName) =>
        ResourcesManifest.GetSceneInfoBySceneName(sceneName) is { } info && ResourcesManifest.FindAssetBundleByScene(info) is { assetBundleName.Length: > 0 };
}
