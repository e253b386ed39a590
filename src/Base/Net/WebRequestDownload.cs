using System.Collections;
using System.Net;
using System.Net.Http.Headers;
using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>Fetches one file over HTTP or HTTPS into a folder and resumes it after an interruption. Data goes into the
/// target's name + ".download"; a failure after the server answered appends the server's Last-Modified time as a
/// 32-digit trailer, and the next start asks whether the file changed since then and, if not, asks for the rest.
/// The network work runs on worker threads and reports through two callbacks, called there with the lock held: they
/// must not wait for the main thread or touch scene objects.</summary>
public sealed partial class WebRequestDownload(string url)
{
    public enum ErrorCodeEnum
    {
        None = 0,
        Cancel = 1,
        NoResponse = 2,
        DownloadError = 3,
        TimeOut = 4,
        Abort = 5,
        NotFound = 6,
        Forbidden = 7,
        SpaceNotEnough = 8,
        FileMissing = 9,
        UnmatchedLength = 10
    }

    /// <summary>Milliseconds a request may take to answer.</summary>
    public static int TIMEOUT_TIME = 30000;

    static readonly HttpClient client = new(new SocketsHttpHandler
    {
        AutomaticDecompression = DecompressionMethods.None,
        UseCookies = false
    })
    { Timeout = Timeout.InfiniteTimeSpan };

    public readonly string url = url;
    public string rootPath { get; private set; } = "";
    public string localName { get; private set; } = "";

    /// <summary>The target file; nothing while the folder or the name is missing.</summary>
    public string? fullName => rootPath.Length == 0 || localName.Length == 0 ? null : Path.Combine(rootPath, localName);

    /// <summary>Kilobytes a second; below 1, no limit.</summary>
    public long speedLimit;

    public DateTime beginTime;

    /// <summary>Bytes received since the last start.</summary>
    public long completedSize;

    public long totalSize;
    public long length => totalSize;
    public ErrorCodeEnum errorCode;
    public Action<WebRequestDownload, long, float, float>? onDownloadUpdate;
    public Action<WebRequestDownload>? onDownloadError;

    ContentDownload? contentFile;
    Request? httpWebRequest;
    readonly object lock_obj_ = new();
    volatile bool _isDone;

    public bool isDone => _isDone;

    /// <summary>How much of the file is here, 0 to 1; once the download has ended, 1 when it succeeded.</summary>
    public float progress
    {
        get
        {
            lock (lock_obj_)
            {
                if (contentFile is null) return _isDone && errorCode == ErrorCodeEnum.None ? 1 : 0;
                return totalSize <= 0 ? 0 : (float)(completedSize + contentFile.lastTimeCompletedLength) / totalSize;
            }
        }
    }

    /// <summary>Starts fetching <see cref="url"/> + the file name into the folder; a download still running fails with
    /// Abort first. The expected length is not used: the server's answer gives it.</summary>
    public void Start(string root, string localFileName, long fullLength, Action<WebRequestDownload, long, float, float>? notify,
        Action<WebRequestDownload>? error, long speedLimit)
    {
        // The desktop game keeps stepping while its window is hidden and holds the screen saver off while it runs, so
        // there is nothing to ask of the device to keep a long download going.
        lock (lock_obj_)
        {
            Abort();
            rootPath = root ?? "";
            localName = localFileName ?? "";
            this.speedLimit = speedLimit;
            _isDone = false;
            errorCode = ErrorCodeEnum.None;
            onDownloadUpdate = notify;
            onDownloadError = error;
            completedSize = 0;
            if (fullName is not { } target)
            {
                Fail(ErrorCodeEnum.FileMissing);
                return;
            }
            contentFile = new ContentDownload(target) { state = ContentStateEnum.Downloading };
            OpenFile(contentFile, isNew: false, retry: true);
            Send(0);
        }
    }

    /// <summary>A routine that starts the download and waits until it is over.</summary>
    public IEnumerator StartYield(string root, string localFileName, long fullLength, Action<WebRequestDownload, long, float, float>? notify,
        Action<WebRequestDownload>? error, long speedLimit)
    {
        Start(root, localFileName, fullLength, notify, error, speedLimit);
        yield return Wait.Until(() => isDone);
    }

    /// <summary>Asks a running download to stop after the read in flight; it then fails with Cancel, keeping its data
    /// for a later resume.</summary>
    public void Cancel()
    {
        lock (lock_obj_)
        {
            if (contentFile is { state: ContentStateEnum.Downloading } file) file.state = ContentStateEnum.Canceling;
            else _isDone = true;
        }
    }

    /// <summary>Fails a running download with Abort at once.</summary>
    public void Abort()
    {
        lock (lock_obj_)
        {
            if (contentFile is { state: ContentStateEnum.Downloading }) Fail(ErrorCodeEnum.Abort);
        }
    }

    void Send(long range)
    {
        lock (lock_obj_)
        {
            Request? request = null;
            try
            {
                beginTime = DateTime.Now;
                var message = new HttpRequestMessage(HttpMethod.Get, url + localName);
                message.Headers.ConnectionClose = true;
                message.Headers.AcceptEncoding.Add(new StringWithQualityHeaderValue("identity"));
                if (range != 0) message.Headers.Range = new RangeHeaderValue(checked((int)range), null);
                else if (contentFile!.lastModified != DateTime.MinValue)
                    message.Headers.IfModifiedSince = new DateTimeOffset(DateTime.SpecifyKind(contentFile.lastModified, DateTimeKind.Local).ToUniversalTime());
                request = new Request(message, hasRange: range != 0);
                httpWebRequest = request;
                var waiting = request;
                request.timer = new Timer(_ => OnTimeout(waiting), null, TIMEOUT_TIME, Timeout.Infinite);
                _ = Task.Run(() => Respond(waiting));
            }
            catch (Exception e)
            {
                Log.Error("WebRequestDownload - \"" + localName + "\" download failed!\nMessage:" + e.Message + "\n" + e.StackTrace);
                request?.DropWait();
                Fail(ErrorCodeEnum.NoResponse);
            }
        }
    }

    void OnTimeout(Request request)
    {
        lock (lock_obj_)
        {
            request.DropWait();
            if (request == httpWebRequest && request.response is null) Fail(ErrorCodeEnum.TimeOut);
        }
    }

    async Task Respond(Request request)
    {
        HttpResponseMessage response;
        try
        {
            response = await client.SendAsync(request.message, HttpCompletionOption.ResponseHeadersRead, request.cancel.Token);
        }
        catch (Exception e)
        {
            lock (lock_obj_)
            {
                request.DropWait();
                // A request given up on (aborted, timed out, replaced) has already been dealt with.
                if (request != httpWebRequest) return;
                Log.Error("WebRequestDownload - \"" + localName + "\" download failed!\nMessage:" + e.Message);
                Fail(ErrorCodeEnum.DownloadError);
            }
            return;
        }
        ContentDownload? reading = null;
        lock (lock_obj_)
        {
            request.DropWait();
            if (request != httpWebRequest || contentFile is not { } file)
            {
                response.Dispose();
                return;
            }
            request.response = response;
            try
            {
                switch (response.StatusCode)
                {
                    case HttpStatusCode.OK:
                        // The whole file comes again; a file already empty is left as it is.
                        if (file.fs!.Length > 0) file.fs.SetLength(0);
                        file.fs.Position = 0;
                        file.lastTimeCompletedLength = 0;
                        totalSize = response.Content.Headers.ContentLength ?? 0;
                        file.TakeResponse(response);
                        reading = file;
                        break;
                    case HttpStatusCode.PartialContent:
                        totalSize = file.lastTimeCompletedLength + (response.Content.Headers.ContentLength ?? 0);
                        file.TakeResponse(response);
                        reading = file;
                        break;
                    case HttpStatusCode.NotModified when !request.hasRange:
                        // Unchanged since the trailer's time: ask for the rest.
                        request.response = null;
                        response.Dispose();
                        request.Abort();
                        Send(file.lastTimeCompletedLength);
                        break;
                    case HttpStatusCode.NotModified:
                        Close(response, ErrorCodeEnum.Abort);
                        break;
                    case HttpStatusCode.NotFound:
                        Close(response, ErrorCodeEnum.NotFound);
                        break;
                    case HttpStatusCode.Forbidden:
                        Close(response, ErrorCodeEnum.Forbidden);
                        break;
                    default:
                        Close(response, ErrorCodeEnum.NoResponse);
                        break;
                }
            }
            catch (Exception e)
            {
                Log.Error("WebRequestDownload - \"" + localName + "\" download failed!\nMessage:" + e.Message);
                Fail(ErrorCodeEnum.DownloadError);
            }
        }
        if (reading is not null) await ReadBody(request, reading);
    }

    /// <summary>Closes an answer that carries no file and fails with the code; no trailer is kept for it.</summary>
    void Close(HttpResponseMessage response, ErrorCodeEnum code)
    {
        httpWebRequest!.response = null;
        response.Dispose();
        Fail(code);
    }

    async Task ReadBody(Request request, ContentDownload file)
    {
        while (true)
        {
            Stream body;
            lock (lock_obj_)
            {
                if (file != contentFile || file.responseStream is not { } stream) return;
                if (file.state == ContentStateEnum.Canceling)
                {
                    Fail(ErrorCodeEnum.Cancel);
                    return;
                }
                body = stream;
            }
            int n;
            try
            {
                n = await body.ReadAsync(file.buffer, request.cancel.Token);
            }
            catch (HttpIOException e) when (e.HttpRequestError == HttpRequestError.ResponseEnded)
            {
                // The server closed cleanly before the length it promised: that is where the body ends.
                n = 0;
            }
            catch (Exception e)
            {
                lock (lock_obj_)
                {
                    if (file != contentFile || file.responseStream is null) return;
                    Log.Error("WebRequestDownload - \"" + localName + "\" download failed!\nMessage:" + e.Message + "\n" + e.StackTrace);
                    Fail(ErrorCodeEnum.DownloadError);
                }
                return;
            }
            lock (lock_obj_)
            {
                if (file != contentFile || file.responseStream is null) return;
                if (n < 1)
                {
                    try
                    {
                        Finish();
                    }
                    catch (Exception e)
                    {
                        Log.Error("WebRequestDownload - \"" + localName + "\" could not be put in place!\nMessage:" + e.Message);
                        Fail(ErrorCodeEnum.DownloadError);
                    }
                    onDownloadUpdate?.Invoke(this, 0, 0, 1);
                    return;
                }
                if (!Keep(file, n)) return;
            }
        }
    }

    /// <summary>Writes a piece and reports it; false when the download failed on the way.</summary>
    bool Keep(ContentDownload file, int n)
    {
        try
        {
            if (file.fs is null) Log.Error("WebRequestDownload - rs.FS==null  " + localName);
            file.fs!.Write(file.buffer, 0, n);
            file.fs.Flush();
        }
        catch (IOException e)
        {
            Log.Error("WebRequestDownload - \"" + localName + "\" download failed!\nMessage:" + e.Message + "\n" + e.StackTrace);
            Fail(IsStorageFull(e) ? ErrorCodeEnum.SpaceNotEnough : ErrorCodeEnum.DownloadError);
            return false;
        }
        catch (Exception e)
        {
            Log.Error("WebRequestDownload - \"" + localName + "\" download failed!\nMessage:" + e.Message + "\n" + e.StackTrace);
            Fail(ErrorCodeEnum.DownloadError);
            return false;
        }
        completedSize += n;
        var seconds = (DateTime.Now - beginTime).TotalSeconds;
        var speed = seconds <= 0 ? 0 : (float)(completedSize / 1024.0 / seconds);
        if (speedLimit >= 1 && speed > speedLimit) Thread.Sleep(100);
        var done = totalSize <= 0 ? 0 : (float)(file.lastTimeCompletedLength + completedSize) / totalSize;
        onDownloadUpdate?.Invoke(this, n, speed, done);
        return true;
    }

    /// <summary>ENOSPC where errors carry the system's number, the two disk-full codes on Windows.</summary>
    static bool IsStorageFull(IOException e) => e.HResult is 28 or unchecked((int)0x80070070) or unchecked((int)0x80070027);

    void Finish()
    {
        lock (lock_obj_)
        {
            var file = contentFile!;
            file.state = ContentStateEnum.Completed;
            file.Close();
            contentFile = null;
            httpWebRequest?.Abort();
            httpWebRequest = null;
            var target = file.fileFullName;
            if (!File.Exists(target))
            {
                errorCode = ErrorCodeEnum.FileMissing;
                onDownloadError?.Invoke(this);
            }
            else
            {
                var size = new FileInfo(target).Length;
                if (size == 0 || (totalSize != 0 && totalSize != size))
                {
                    errorCode = ErrorCodeEnum.UnmatchedLength;
                    onDownloadError?.Invoke(this);
                }
            }
            _isDone = true;
        }
    }

    void Fail(ErrorCodeEnum code)
    {
        Log.Error("OnFailed: " + code);
        lock (lock_obj_)
        {
            if (contentFile is { } file)
            {
                file.state = ContentStateEnum.Failed;
                file.Close();
                contentFile = null;
            }
            httpWebRequest?.Abort();
            httpWebRequest = null;
            errorCode = code;
            Log.Error(url + localName + "\n==>ERROR_CODE:" + code);
            onDownloadError?.Invoke(this);
            _isDone = true;
        }
    }

    /// <summary>One request in flight and its wait for an answer.</summary>
    sealed class Request(HttpRequestMessage message, bool hasRange)
    {
        public readonly HttpRequestMessage message = message;
        public readonly bool hasRange = hasRange;
        public readonly CancellationTokenSource cancel = new();
        public HttpResponseMessage? response;
        public Timer? timer;

        public void DropWait()
        {
            timer?.Dispose();
            timer = null;
        }

        public void Abort()
        {
            DropWait();
            cancel.Cancel();
        }
    }
}
