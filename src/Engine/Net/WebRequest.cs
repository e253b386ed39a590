using System.Net.Http.Headers;
using System.Text;

namespace Vorpuffs.Engine;

/// <summary>One download or upload, done off the frame. Its results appear on the main thread at the start of a
/// frame, all at once, and a routine can wait for it with <c>yield return request</c>. <c>file://</c> addresses read
/// local files.</summary>
public sealed class WebRequest : IWaitable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    // One client for the whole game, so connections are reused. A single redirect is followed; a chain of them is
    // more likely a misconfigured or hostile server than a moved file.
    static readonly HttpClient client = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = true,
        MaxAutomaticRedirections = 1,
        UseCookies = false
    })
    {
        Timeout = Timeout.InfiniteTimeSpan
    };

    readonly Runtime runtime;
    readonly TaskCompletionSource<Outcome> outcomeReady = new(TaskCreationOptions.RunContinuationsAsynchronously);
    Encoding encoding = Encoding.UTF8;
    string? text;

    WebRequest(string url, Runtime runtime)
    {
        Url = url;
        this.runtime = runtime;
    }

    public string Url { get; }
    public bool IsDone { get; private set; }

    /// <summary>Why the request failed, in plain words; null when it succeeded.</summary>
    public string? Error { get; private set; }

    /// <summary>The server's status code; 0 when no server answered, and for files.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The body as it arrived, also for failed statuses; empty until done.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The body as text, in the character set the server named (UTF-8 if none).</summary>
    public string Text => text ??= Decode(Bytes, encoding);

    /// <summary>The picture, for requests made with <see cref="GetTexture"/>.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>Raised once on the main thread, when the results are in.</summary>
    public event Action<WebRequest>? Completed;

    /// <summary>The work off the frame, which ends once the results are posted to the main thread.</summary>
    internal Task Finished { get; private set; } = Task.CompletedTask;

    public static WebRequest Get(string url, TimeSpan? timeout = null) =>
        Start(url, HttpMethod.Get, null, null, timeout, picture: false);

    /// <summary>Downloads a PNG picture; a body that is not one is an error.</summary>
    public static WebRequest GetTexture(string url, TimeSpan? timeout = null) =>
        Start(url, HttpMethod.Get, null, null, timeout, picture: true);

    public static WebRequest PostJson(string url, string json, IReadOnlyDictionary<string, string>? headers = null,
        TimeSpan? timeout = null) =>
        Start(url, HttpMethod.Post, json, headers, timeout, picture: false);

    static WebRequest Start(string url, HttpMethod method, string? json, IReadOnlyDictionary<string, string>? headers,
        TimeSpan? timeout, bool picture)
    {
        var request = new WebRequest(url, Runtime.Current);
        var plan = new Plan(method, json, headers, timeout ?? DefaultTimeout, picture, Runtime.Current.Options.Offline);
        request.Finished = Task.Run(() => request.Run(plan));
        return request;
    }

    sealed record Plan(HttpMethod Method, string? Json, IReadOnlyDictionary<string, string>? Headers, TimeSpan Timeout, bool Picture, bool Offline);

    sealed record Outcome(int Status, byte[] Body, Encoding Encoding, string? Error, Texture? Picture = null);

    async Task Run(Plan plan)
    {
        Outcome outcome;
        try
        {
            outcome = await Fetch(plan);
            if (plan.Picture && outcome.Error is null)
            {
                var picture = Texture.TryDecodePng(outcome.Body);
                outcome = picture is null ? outcome with { Error = "not a PNG picture" } : outcome with { Picture = picture };
            }
        }
        catch (Exception e)
        {
            // Whatever went wrong, the request still ends, so nothing waits on it for ever.
            outcome = Failed(e.Message);
        }
        outcomeReady.SetResult(outcome);
        runtime.Post(() => Complete(outcome));
    }

    /// <summary>Blocks the calling thread until the work is over or the limit has passed, for the few callers that
    /// cannot wait for frames; the results are then in at once. Answers whether the request is done.</summary>
    public bool WaitUntilDone(TimeSpan? limit = null)
    {
        if (IsDone) return true;
        if (!outcomeReady.Task.Wait(limit ?? Timeout.InfiniteTimeSpan)) return false;
        Complete(outcomeReady.Task.Result);
        return true;
    }

    async Task<Outcome> Fetch(Plan plan)
    {
        if (LocalPath(Url) is { } path)
        {
            return plan.Method == HttpMethod.Get
                ? await ReadFile(path)
                : Failed("files can only be read");
        }
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var uri)) return Failed($"not a web address: {Url}");
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return Failed($"unsupported address: {Url}");
        if (plan.Offline) return Failed("the game was started offline");
        using var deadline = new CancellationTokenSource(plan.Timeout);
        try
        {
            using var message = Message(uri, plan);
            using var response = await client.SendAsync(message, deadline.Token);
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            return new Outcome((int)response.StatusCode, body, EncodingOf(response.Content.Headers.ContentType),
                StatusError(response));
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            return Failed($"timed out after {plan.Timeout.TotalSeconds:0.###} s");
        }
        catch (Exception e) when (e is HttpRequestException or InvalidOperationException or IOException)
        {
            return Failed(e.Message);
        }
    }

    /// <summary>The file that a file address names. Packaged paths are often made addresses by putting "file:///" in
    /// front of an absolute path, so extra slashes after the scheme are allowed.</summary>
    static string? LocalPath(string url)
    {
        const string scheme = "file://";
        if (!url.StartsWith(scheme, StringComparison.OrdinalIgnoreCase)) return null;
        var path = Uri.UnescapeDataString(url[scheme.Length..]);
        while (path.StartsWith("//", StringComparison.Ordinal)) path = path[1..];
        // file:///C:/x on Windows names C:/x.
        if (path.Length > 2 && path[0] == '/' && path[2] == ':') path = path[1..];
        return path;
    }

    static HttpRequestMessage Message(Uri uri, Plan plan)
    {
        var message = new HttpRequestMessage(plan.Method, uri);
        if (plan.Json is not null) message.Content = new StringContent(plan.Json, Encoding.UTF8, "application/json");
        foreach (var (name, value) in plan.Headers ?? new Dictionary<string, string>())
        {
            if (message.Headers.TryAddWithoutValidation(name, value)) continue;
            // Names such as Content-Type belong to the body.
            message.Content?.Headers.Remove(name);
            message.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    static string? StatusError(HttpResponseMessage response)
    {
        var code = (int)response.StatusCode;
        if (response.IsSuccessStatusCode) return null;
        if (code is >= 300 and < 400 && response.Headers.Location is not null) return "too many redirects";
        return $"HTTP {code} {response.ReasonPhrase}".TrimEnd();
    }

    static async Task<Outcome> ReadFile(string path)
    {
        try
        {
            return new Outcome(0, await File.ReadAllBytesAsync(path), Encoding.UTF8, null);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return Failed($"file not found: {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Failed(e.Message);
        }
    }

    static Outcome Failed(string error) => new(0, [], Encoding.UTF8, error);

    static Encoding EncodingOf(MediaTypeHeaderValue? type)
    {
        if (type?.CharSet is not { } name) return Encoding.UTF8;
        try
        {
            return Encoding.GetEncoding(name.Trim('"'));
        }
        catch (ArgumentException)
        {
            return Encoding.UTF8;
        }
    }

    static string Decode(byte[] bytes, Encoding encoding)
    {
        var mark = encoding.Preamble;
        var skip = mark.Length > 0 && bytes.AsSpan().StartsWith(mark) ? mark.Length : 0;
        return encoding.GetString(bytes, skip, bytes.Length - skip);
    }

    void Complete(Outcome outcome)
    {
        if (IsDone) return;
        StatusCode = outcome.Status;
        Bytes = outcome.Body;
        encoding = outcome.Encoding;
        Error = outcome.Error;
        Texture = outcome.Picture;
        IsDone = true;
        Completed?.Invoke(this);
    }

    public override string ToString() => $"{Url} ({(IsDone ? Error ?? $"{StatusCode}" : "waiting")})";
}
