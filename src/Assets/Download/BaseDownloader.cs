/*
 * Holds the download queue and the state that every downloader shares. DownloadAsync finds or
 * creates the entry for a url and puts it in the prepared list; UpdateAll, called once a frame,
 * starts entries, reports their progress and completes those that are done. The subclasses do the
 * transfer: Start begins it, and they announce the end by setting status to Success or Failed. As
 * a transfer may run on another thread, status and downloadedBytes are read and written through
 * Volatile and Interlocked, while the lists are left to the main thread.
 */
using NUVAK;
using Vorpuffs.Engine;

namespace NVAssetBundle.Request
{
    public enum RequestStatus
    {
        Wait = 0,
        Progressing = 1,
        Success = 2,
        Failed = 3
    }
}

namespace NVAssetBundle
{
    using NVAssetBundle.Request;

    /// <summary>What to fetch, from where and into which file.</summary>
    public sealed class RequestInfo
    {
        public AssetBundleInfo assetBundleInfo = new();
        public string savePath = "";
        public string url = "";
    }

    /// <summary>One download in the queue, which runs at most four at once and is ticked once a frame on the main
    /// thread. A routine can wait on a downloader until it is done.</summary>
    public abstract class BaseDownloader : IWaitable
    {
        /// <summary>
        /// An entry moves from prepared to progressing and then leaves both, but stays in cache
        /// under its url until the queue is idle or it is dropped. That is why asking twice for a
        /// url gives the same downloader.
        /// </summary>
        sealed class Queue
        {
            public readonly List<BaseDownloader> prepared = [];
            public readonly List<BaseDownloader> progressing = [];
            public readonly Dictionary<string, BaseDownloader> cache = [];
            public double lastSampleTime;
            public long lastTotalDownloadedBytes;
            public long totalBandwidth;
        }

        public const uint MaxDownloads = 4;
        static readonly GameStatic<Queue> queue = new();
        static Queue State => queue.GetOrMake(static () => new Queue());

        internal static List<BaseDownloader> Prepared => State.prepared;
        internal static List<BaseDownloader> Progressing => State.progressing;
        internal static Dictionary<string, BaseDownloader> Cache => State.cache;

        /// <summary>Bytes received in the last sample window of at least a second.</summary>
        public static long TotalBandwidth => State.totalBandwidth;

        /// <summary>
        /// Sums over the cache, so finished entries still count until it is cleared.
        /// </summary>
        public static long TotalDownloadedBytes => Cache.Values.Sum(d => d.downloadedBytes);

        public Action<BaseDownloader>? updated;
        public Action<BaseDownloader>? completed;
        public RequestInfo info = new();

        int _status;
        long _downloadedBytes;

        /// <summary>Written by a transfer thread; the failure text is set before the final status announces it.</summary>
        public string? error;

        public RequestStatus status
        {
            // The volatile pair gives the order that error relies on: a thread that reads Failed
            // also sees the text written before it.
            get => (RequestStatus)Volatile.Read(ref _status);
            set => Volatile.Write(ref _status, (int)value);
        }

        public long downloadedBytes
        {
            get => Interlocked.Read(ref _downloadedBytes);
            set => Interlocked.Exchange(ref _downloadedBytes, value);
        }

        /// <summary>
        /// The cast to double avoids whole-number division: 512 of 2048 bytes gives 0.25, not 0. An
        /// unknown size of 0 gives 0 instead of dividing by it.
        /// </summary>
        public float progress => info.assetBundleInfo.size > 0 ? (float)((double)downloadedBytes / info.assetBundleInfo.size) : 0;
        public bool isDone => status is RequestStatus.Success or RequestStatus.Failed;
        public virtual bool keepWaiting => !isDone;
        bool IWaitable.IsDone => !keepWaiting;

        /// <summary>
        /// Only marks the entry as failed. A running transfer notices the status by itself, and the
        /// queue takes the entry off on its next tick.
        /// </summary>
        public virtual void Cancel()
        {
            error = "User Cancel.";
            status = RequestStatus.Failed;
        }

        public virtual void Start() { }

        public virtual void Complete()
        {
            // The handlers are detached before they run, so a second Complete doesn't call them
            // again.
            var handler = completed;
            completed = null;
            handler?.Invoke(this);
        }

        public virtual void UpdateProgress() { }
        public virtual void Pause() { }
        public virtual void UnPause() { }
        public virtual void Retry() { }

        /// <summary>
        /// For a url already in the cache the existing entry is returned and keeps its first
        /// RequestInfo, so a different savePath in the new request has no effect. The completed
        /// handler is added in both cases.
        /// </summary>
        public static BaseDownloader DownloadAsync(RequestInfo info, Action<BaseDownloader>? completed)
        {
            if (Cache.TryGetValue(info.url, out var entry))
                Logger.LogWarning("HttpWebRequestDownloader url {0} already exist.", info.url);
            else
            {
                entry = SettingReader.DataAsset?.ResLoadFrom == SettingAsset.WebResLoadFrom.LocalStreamingAssets
                    ? new EngineRequestDownloader()
                    : new HttpWebRequestDownloader();
                entry.info = info;
                Prepared.Add(entry);
                Cache[info.url] = entry;
            }
            if (completed is not null) entry.completed += completed;
            return entry;
        }

        public static BaseDownloader DownloadAsync(string url, string savePath, Action<BaseDownloader>? completed, AssetBundleInfo abi) =>
            DownloadAsync(new RequestInfo { url = url, savePath = savePath, assetBundleInfo = abi }, completed);

        /// <summary>Drops a finished, failed entry, so that asking for its url again starts a fresh transfer.</summary>
        internal static void ForgetFailed(string url)
        {
            // An entry still in progressing has not been completed by UpdateAll yet, so it is left
            // for the queue to finish.
            if (Cache.TryGetValue(url, out var entry) && entry.status == RequestStatus.Failed && !Progressing.Contains(entry))
                Cache.Remove(url);
        }

        public static void UpdateAll()
        {
            var state = State;
            // Fills the free places in the order of request: with six prepared and none running,
            // four start and two wait for a later tick.
            while (state.prepared.Count > 0 && state.progressing.Count < MaxDownloads)
            {
                var next = state.prepared[0];
                state.prepared.RemoveAt(0);
                state.progressing.Add(next);
                next.Start();
            }
            var now = Time.RealSinceStart;
            if (state.progressing.Count == 0)
            {
                if (state.cache.Count > 0)
                {
                    state.cache.Clear();
                    // The byte total is a sum over the cache just emptied, so its baseline must go
                    // back to 0 too, or the next sample would come out negative.
                    state.lastTotalDownloadedBytes = 0;
                    state.lastSampleTime = now;
                }
                return;
            }
            // Walks a copy, because finished entries are removed from the list inside the loop.
            foreach (var entry in state.progressing.ToList())
            {
                if (entry.updated is not null)
                {
                    entry.UpdateProgress();
                    // Comes before the test for the end, so a finished entry reports its progress
                    // once more before Complete.
                    entry.updated(entry);
                }
                if (!entry.isDone) continue;
                if (entry.status == RequestStatus.Success) Logger.Log("Success to download {0}", entry.info.url);
                else Logger.LogError("Unable to download {0} with error {1}", entry.info.url, entry.error);
                // Removed before Complete, so a handler that asks about the queue no longer finds
                // this entry running.
                state.progressing.Remove(entry);
                entry.Complete();
            }
            if (now - state.lastSampleTime >= 1)
            {
                var total = TotalDownloadedBytes;
                // The difference since the last sample: totals of 1,000,000 and then 3,000,000
                // give 2,000,000. It is not divided by the elapsed time.
                state.totalBandwidth = total - state.lastTotalDownloadedBytes;
                state.lastTotalDownloadedBytes = total;
                state.lastSampleTime = now;
            }
        }

        public static void ClearAllDownloads()
        {
            foreach (var entry in Progressing)
            {
                // Handlers are detached first, so cancelling here calls no completed callback.
                entry.completed = null;
                entry.Cancel();
            }
            Prepared.Clear();
            Progressing.Clear();
            Cache.Clear();
        }
    }
}
