/*
 * Start runs on the main thread: it settles a file that is already whole, or else opens the writer
 * and hands it to a new thread running Transfer. Transfer sends the request, appends the body to
 * the file and sets the final status, which the queue picks up on its next tick. The two sides
 * share status, downloadedBytes and error; the writer belongs to the transfer thread once it has
 * started and is closed there.
 */
using System.Net;
using System.Net.Http.Headers;
using NVAssetBundle.Request;

namespace NVAssetBundle;

/// <summary>Fetches a bundle into its file on a background thread of its own, resuming a partial file: the last
/// byte already held is asked for again, so a byte torn by the interruption is replaced.</summary>
public sealed class HttpWebRequestDownloader : BaseDownloader
{
    public const int ReadBufferSize = 4168;

    // One client for every transfer; each call blocks its own thread. Certificates are checked the standard way.
    static readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = true, MaxAutomaticRedirections = 1, UseCookies = false })
    {
        // As the body is read separately from the headers, this limit covers the wait for the
        // headers and not the whole download.
        Timeout = TimeSpan.FromSeconds(60)
    };

    /// <summary>
    /// The loop tests the status between reads, so a cancel takes effect after at most one buffer
    /// more is written.
    /// </summary>
    readonly byte[] _readBuffer = new byte[ReadBufferSize];
    Thread? _thread;
    FileStream? writer;

    public static bool Working => Progressing.Count > 0;
    /// <summary>
    /// Counts each cached entry's recorded size, finished or not; a size still unknown adds 0 until
    /// the transfer learns it.
    /// </summary>
    public static long TotalSize => Cache.Values.Sum(d => d.info.assetBundleInfo.size);

    long Expected
    {
        get => info.assetBundleInfo.size;
        set => info.assetBundleInfo.size = value;
    }

    public override void Start()
    {
        if (status != RequestStatus.Wait) return;
        // An older thread may still hold the file open, and two writers must not work on it at
        // once.
        if (_thread is { IsAlive: true }) return;
        Logger.Log("Start download {0}", info.url);
        status = RequestStatus.Progressing;
        var path = info.savePath;
        if (File.Exists(path) && new FileInfo(path).Length > 0)
        {
            var length = new FileInfo(path).Length;
            if (Expected > 0 && Expected == length)
            {
                downloadedBytes = length;
                // The file already has its full size, so no request is sent and the same queue
                // tick completes the entry.
                status = RequestStatus.Success;
                return;
            }
            writer = new FileStream(path, FileMode.Open, FileAccess.Write);
            // With 1000 bytes on disk, writing resumes at position 999 and the last byte is
            // fetched again. A file of one byte gives 0, which means a request for the whole file.
            downloadedBytes = length - 1;
            if (downloadedBytes > 0) writer.Position = length - 1;
        }
        else
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            writer = new FileStream(path, FileMode.Create, FileAccess.Write);
            downloadedBytes = 0;
        }
        _thread = new Thread(Transfer) { IsBackground = true, Name = "Bundle download" };
        _thread.Start();
    }

    void Transfer()
    {
        // Start sets the writer before it starts this thread, so it can't be null here.
        var file = writer!;
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, info.url)
            {
                Version = HttpVersion.Version10,
                VersionPolicy = HttpVersionPolicy.RequestVersionExact
            };
            var from = downloadedBytes;
            if (from > 0) request.Headers.Range = new RangeHeaderValue(from, null);
            using var response = client.Send(request, HttpCompletionOption.ResponseHeadersRead);
            if (!response.IsSuccessStatusCode) throw new HttpRequestException($"{(int)response.StatusCode} {response.ReasonPhrase}");
            // A plain 200 means the server ignored the range and sends everything, so the file is
            // emptied and counted from 0; otherwise the whole body would land behind the old
            // bytes.
            if (from > 0 && response.StatusCode != HttpStatusCode.PartialContent)
            {
                file.SetLength(0);
                file.Position = 0;
                downloadedBytes = 0;
            }
            var contentLength = response.Content.Headers.ContentLength ?? 0;
            if (contentLength >= 1)
            {
                // The answer's length covers only the part still to come: 4001 bytes after 999
                // held make 5000. The result is written to the record, so progress and later size
                // checks use it.
                if (Expected == 0) Expected = contentLength + downloadedBytes;
                using var body = response.Content.ReadAsStream();
                while (downloadedBytes < Expected && status == RequestStatus.Progressing)
                {
                    var read = body.Read(_readBuffer, 0, _readBuffer.Length);
                    if (read <= 0) break;
                    file.Write(_readBuffer, 0, read);
                    downloadedBytes += read;
                }
            }
            // The file is closed before the status changes, because the main thread may open it as
            // soon as it sees Success.
            file.Dispose();
            // The final status is set once, here: an answer without a length succeeds only if the file is whole.
            if (status == RequestStatus.Failed) return;
            if (downloadedBytes == Expected) status = RequestStatus.Success;
            else
            {
                error = string.Format("HttpWebRequestDownloader length {0} mismatch to {1}", downloadedBytes, Expected);
                status = RequestStatus.Failed;
            }
        }
        catch (Exception e)
        {
            // An exception that left this thread would end the process, so every failure becomes
            // an error text and a Failed status, with the file closed first so another attempt can
            // open it.
            file.Dispose();
            error = e.Message;
            status = RequestStatus.Failed;
        }
    }

    public override void Pause() => status = RequestStatus.Wait;

    public override void UnPause() => Retry();

    public override void Retry()
    {
        // While the old thread lives it still owns the writer, so the call does nothing and the
        // caller has to ask again later.
        if (_thread is { IsAlive: true }) return;
        status = RequestStatus.Wait;
        Start();
    }
}
