namespace Vorpuffs.Engine;

/// <summary>One GET of a web address or a file address (file:///...), fetched off the main thread. A routine can
/// wait on it; a caller that cannot wait for frames may block on it with a time limit.</summary>
public sealed class WebRequest : IWaitable, IDisposable
{
    static readonly HttpClient client = new();

    readonly Task task;
    volatile bool done;

    WebRequest(string url)
    {
        Url = url;
        task = Task.Run(Fetch);
    }

    public string Url { get; }
    public bool IsDone => done;

    /// <summary>What went wrong, or null while running and after a success.</summary>
    public string? Error { get; private set; }

    /// <summary>The body received, or null until the request succeeded.</summary>
    public byte[]? Bytes { get; private set; }

    public static WebRequest Get(string url) => new(url);

    /// <summary>Blocks the calling thread until the request is over or the time has passed; answers whether it is over.</summary>
    public bool WaitUntilDone(TimeSpan? limit = null)
    {
        try
        {
            return limit is { } l ? task.Wait(l) : task.Wait(Timeout.Infinite);
        }
        catch (AggregateException)
        {
            return true;
        }
    }

    async Task Fetch()
    {
        try
        {
            if (LocalPath(Url) is { } path) Bytes = await File.ReadAllBytesAsync(path);
            else
            {
                using var response = await client.GetAsync(new Uri(Url));
                if (!response.IsSuccessStatusCode) Error = $"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}";
                else Bytes = await response.Content.ReadAsByteArrayAsync();
            }
        }
        catch (Exception e)
        {
            Error = e.Message;
        }
        finally
        {
            done = true;
        }
    }

    /// <summary>The file a file address names. Packaged paths are often turned into addresses by putting "file:///"
    /// in front of an absolute path, so extra slashes are allowed.</summary>
    static string? LocalPath(string url)
    {
        const string scheme = "file://";
        if (!url.StartsWith(scheme, StringComparison.OrdinalIgnoreCase)) return null;
        var path = Uri.UnescapeDataString(url[scheme.Length..]);
        while (path.StartsWith("//", StringComparison.Ordinal)) path = path[1..];
        if (path.Length > 2 && path[0] == '/' && path[2] == ':') path = path[1..];
        return path;
    }

    /// <summary>Lets go of the received body.</summary>
    public void Dispose() => Bytes = null;
}
