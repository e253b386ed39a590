/*
 * Runs as routines that bring bundles into memory and report through callbacks.
 * PreloadAssetBundleRoutine handles one record: it tries the cache and the file, then queues a
 * BaseDownloader, waits for it and opens the result. PreloadGivenAssetBundlesRoutine runs it over
 * a list, one record after another, and the dependency and scene routines build on that list
 * routine. Failures arrive as text through the error callbacks, so a caller that passes none isn't
 * told of them.
 */
using System.Collections;
using NUVAK;
using NVAssetBundle.Request;
using Vorpuffs.Engine;

namespace NVAssetBundle;

/// <summary>Preloading bundles: from the cache or the writable file when they are in place, else through the
/// download queue, with two more attempts for a bundle that fails and its direct dependencies first.</summary>
public static class AssetBundleDownloadHelper
{
    /// <summary>
    /// Attempts after the first, so a bundle that keeps failing is tried three times, with retry at
    /// 2, 1 and 0, before onError hears of it.
    /// </summary>
    public const int Retries = 2;

    /// <summary>Where a bundle file is fetched from: the settings' base address and its file name.</summary>
    public static string SourceOf(AssetBundleInfo info) => (SettingReader.DataAsset?.GetBaseUrl() ?? "") + info.fileName;

    static ResourcesManifest? Manifest => AssetBundleManager.Instance?.ResourcesManifest;

    public static IEnumerator PreloadAssetBundleRoutine(AssetBundleInfo info, string pathOrUrl, Action<AssetBundle?>? onSucceed,
        Action<AssetBundleInfo, float>? progressAction, Action<string>? onError, int retry)
    {
        // The prefix also covers https. Any other address, such as a local path, goes on without a
        // network.
        if (!Network.IsReachable && pathOrUrl.ToLowerInvariant().StartsWith("http", StringComparison.Ordinal))
        {
            onError?.Invoke("NetworkReachability.NotReachable : " + info);
            yield break;
        }
        if (AssetBundleHelper.GetFromCacheOrFromFile(info) is { } bundle)
        {
            // No download will report progress for a bundle already in place, so it is reported as
            // complete here.
            progressAction?.Invoke(info, 1);
            onSucceed?.Invoke(bundle);
            yield break;
        }
        // The check comes before the save path is built from the file name, since the download
        // writes to that path.
        if (!Utils.CheckFileName(info))
        {
            onError?.Invoke("The file name leaves the bundle folder: " + info.fileName);
            yield break;
        }
        // A failed entry stays queued under its url until the queue is idle; the next attempt must not get it back.
        BaseDownloader.ForgetFailed(pathOrUrl);
        var download = BaseDownloader.DownloadAsync(pathOrUrl, Utils.GetFileFullName(info.fileName), null, info);
        // The queue calls this on its tick, on the main thread, so progressAction never runs on
        // the transfer thread.
        download.updated = d => progressAction?.Invoke(info, d.progress);
        yield return download;
        // One more frame passes before the status is read. The queue ticks once a frame, and
        // ForgetFailed drops only a failed entry that the queue has already taken off its running
        // list.
        yield return null;
        if (download.status == RequestStatus.Failed)
        {
            // The next attempt is a nested routine with the same callbacks, so just the last one
            // reports, either success or the final error.
            if (retry > 0) yield return PreloadAssetBundleRoutine(info, pathOrUrl, onSucceed, progressAction, onError, retry - 1);
            else onError?.Invoke(download.error ?? "");
            yield break;
        }
        // Opens what was just downloaded. onSucceed must accept null, which it gets when the file
        // turns out to be damaged.
        onSucceed?.Invoke(AssetBundleHelper.GetFromCacheOrFromFile(info));
    }

    /// <summary>
    /// Loads the record's dependencies first and the bundle itself only when all of them came
    /// through. The record is remapped beforehand, so the bundle fetched may be a variant of the
    /// one asked for. The progress callback covers the dependencies alone.
    /// </summary>
    public static IEnumerator PreloadAssetBundleWithDependenciesRoutine(AssetBundleInfo info, Action<AssetBundle?>? onFinished,
        Action<string>? reject, Action<float>? progress)
    {
        if (Manifest is not { } manifest) yield break;
        if (manifest.RemapAssetBundleInfo(info) is not { } mapped)
        {
            reject?.Invoke("can NOT find assetbundle: " + manifest.RemapVariantName(info.assetBundleName));
            yield break;
        }
        var deps = manifest.GetAllDependencyInfos(mapped.assetBundleName);
        if (deps.Count > 0)
        {
            AssetBundle?[]? got = null;
            string? e = null;
            yield return PreloadGivenAssetBundlesRoutine(deps, progress, r => got = r, err => e = err, false);
            // got stays null when a dependency failed, and e then holds the reason. A bundle that
            // could not be opened is left out of the array instead, so with three dependencies the
            // text says 2 downloaded of 3.
            if (got is null || got.Length != deps.Count)
            {
                reject?.Invoke(e ?? "Download failed:\nDownloaded: " + (got?.Length ?? 0) + "\nAll: " + deps.Count);
                yield break;
            }
        }
        yield return PreloadAssetBundleRoutine(mapped, SourceOf(mapped), onFinished, null, reject, Retries);
    }

    /// <summary>
    /// Records are loaded strictly in turn, and the first failure rejects and ends the list, so
    /// onFinished and reject are never both called. An empty list finishes at once with an empty
    /// array.
    /// </summary>
    public static IEnumerator PreloadGivenAssetBundlesRoutine(IReadOnlyList<AssetBundleInfo> assetbundles, Action<float>? loadProgressAction,
        Action<AssetBundle?[]>? onFinished, Action<string>? reject, bool isPreload)
    {
        var fractions = new Dictionary<AssetBundleInfo, float>();
        var results = new List<AssetBundle?>();
        string? failure = null;
        foreach (var record in assetbundles)
        {
            var keep = AssetBundleManager.AssetBundleDelegates.IsAssetBundleShouldBeCached?.Invoke(record.assetBundleName) ?? true;
            if (Manifest?.CheckValid(record) != true)
            {
                // A record that the manifest does not accept leaves a null in its place, so it
                // still counts towards the length that callers compare.
                results.Add(null);
                continue;
            }
            yield return PreloadAssetBundleRoutine(record, SourceOf(record), bundle =>
            {
                if (bundle is null) return;
                if (isPreload && keep) AssetBundleHelper.DisposeAssetBundle(bundle, false);
                else results.Add(bundle);
            }, (r, fraction) =>
            {
                // Each record keeps its latest fraction, so a retry overwrites its old value
                // instead of adding to it. With four records, two complete and one at half, the
                // sum 2.5 is reported as 0.625.
                fractions[r] = fraction;
                loadProgressAction?.Invoke(fractions.Values.Sum() / assetbundles.Count);
            }, error => failure = error, Retries);
            // The lambda can't end this routine, so it stores the text and the loop tests it once
            // the nested routine is over.
            if (failure is not null)
            {
                reject?.Invoke(failure);
                yield break;
            }
        }
        onFinished?.Invoke([.. results]);
    }

    /// <summary>
    /// Each name is loaded with its dependencies, and a failure goes to onError while the loop
    /// carries on with the next name. onFinish is called only when as many bundles have arrived as
    /// there are names, so one missing bundle means it isn't called.
    /// </summary>
    public static IEnumerator PreloadGivenAssetBundlesWithDependencies(IReadOnlyList<string> assetBundleNames, Action<List<AssetBundle>>? onFinish,
        Action<string>? onError)
    {
        var delivered = new List<AssetBundle>();
        foreach (var name in assetBundleNames)
        {
            if (Manifest?.GetAssetBundleInfo(name) is not { } info)
            {
                onError?.Invoke("can NOT find assetbundle: " + name);
                continue;
            }
            yield return PreloadAssetBundleWithDependenciesRoutine(info, bundle =>
            {
                if (bundle is null) return;
                delivered.Add(bundle);
                if (delivered.Count == assetBundleNames.Count) onFinish?.Invoke(delivered);
            }, onError, null);
        }
    }

    /// <summary>
    /// Without a manager nothing is started and neither callback is called.
    /// </summary>
    public static void StartPreloadGivenAssetBundlesWithDependencies(IReadOnlyList<string> assetBundleNames, Action<List<AssetBundle>>? onFinish,
        Action<string>? onError, bool isPreload) =>
        AssetBundleManager.Instance?.StartRoutine(PreloadGivenAssetBundlesWithDependencies(assetBundleNames, onFinish, onError));

    /// <summary>Preloads a scene's bundle after its dependencies, then calls <paramref name="onFinish"/>; a scene that
    /// no bundle holds does nothing. A failure goes to <paramref name="onError"/>.</summary>
    public static IEnumerator PreloadSceneAssetBundles(string sceneName, Action<float>? loadProgressAction, Action? onFinish,
        List<string>? extraDependencies, Action<string>? onError = null)
    {
        if (Manifest?.GetSceneInfoBySceneName(sceneName) is { } sceneInfo)
        {
            sceneInfo.SetExtraDependencies(extraDependencies);
            if (Manifest.FindAssetBundleByScene(sceneInfo) is { assetBundleName.Length: > 0 } record)
            {
                var list = Manifest.GetAllDependencyInfos(record.assetBundleName);
                /// <summary>
                /// The scene's own bundle goes last, so its dependencies are in memory before it is
                /// opened.
                /// </summary>
                list.Add(record);
                string? failure = null;
                yield return PreloadGivenAssetBundlesRoutine(list, loadProgressAction, null, e => failure = e, false);
                if (failure is not null) onError?.Invoke(failure);
                else onFinish?.Invoke();
            }
        }
        yield return null;
    }
}
