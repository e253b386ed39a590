/*
 * Downloads a bundle by way of a routine on the manager, so all its work happens on the main
 * thread between frames. DownloadAsync chooses it when the settings load from local streaming
 * assets. Start launches Fetch, which waits for the request, opens the bytes as a cached bundle
 * and only then reports Success. Whoever waits for the download can therefore take the bundle from
 * the cache.
 */
using System.Collections;
using NVAssetBundle.Request;
using Vorpuffs.Engine;

namespace NVAssetBundle;

/// <summary>Fetches a bundle with the engine's request on the main thread and keeps it in memory; no file is written.</summary>
public sealed class EngineRequestDownloader : BaseDownloader
{
    WebRequest? _request;

    public override void Start()
    {
        // Only a waiting entry starts, so a cancelled one stays failed and a running one is not
        // started twice.
        if (status != RequestStatus.Wait || AssetBundleManager.Instance is not { } manager) return;
        Logger.Log("Start download {0}", info.url);
        status = RequestStatus.Progressing;
        manager.StartRoutine(Fetch());
    }

    IEnumerator Fetch()
    {
        var request = _request = WebRequest.Get(info.url);
        yield return request;
        if (request.Error is not null)
        {
            // The text is stored before the status, since a waiter may read it as soon as it sees
            // Failed.
            error = request.StatusCode == 404 ? "Not found:404    " + request.Url : "Fail: " + request.Error;
            status = RequestStatus.Failed;
            yield break;
        }
        downloadedBytes = request.Bytes.Length;
        var record = info.assetBundleInfo;
        if (AssetBundleManager.Instance?.ResourcesManifest.isUsingLRU == true)
        {
            // With the LRU cache in use, the hook receives the raw bytes and file name before the
            // bundle is opened from them.
            if (AssetBundleManager.AssetBundleDelegates.OnDownloadedAssetBundle is { } hook) hook(request.Bytes, request.Url, record.fileName);
            else Logger.LogError(ErrorCode.NotInitialized, "LRU Module [NOT] initialized, please check!");
            AssetBundleHelper.CreateFromMemory(record, request.Bytes);
        }
        else if (AssetBundleHelper.GetCachedAssetBundle(record, "") is null)
        {
            // Opening is put off by a frame. CreateFromMemory looks in the cache again, so a
            // bundle cached meanwhile is used instead.
            yield return null;
            AssetBundleHelper.CreateFromMemory(record, request.Bytes);
        }
        status = RequestStatus.Success;
    }

    public override void UpdateProgress()
    {
        // The size is taken only from a finished request, so progress stays at 0 until the whole
        // answer is there.
        if (_request is { IsDone: true }) downloadedBytes = _request.Bytes.Length;
    }

    public override void Pause() => status = RequestStatus.Wait;
    public override void UnPause() => Retry();

    /// <summary>Starts again only once the previous request has ended; one still on its way is never sent twice.</summary>
    public override void Retry()
    {
        if (_request is { IsDone: false }) return;
        status = RequestStatus.Wait;
        Start();
    }
}
