/*
 * Answers HTTP requests over plain TCP sockets. The constructor starts Accept in the background,
 * which hands each connection to its own Serve task; Serve reads one request, has Answer choose a
 * reply, logs it, writes it and closes the connection. Answer tries the coded routes first and
 * then the served folders. Folders, routes and the log are lists shared between tasks, each locked
 * on itself, while the counters use interlocked operations. Folders and routes can therefore be
 * added while the server is already running.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vorpuffs.Content.Loopback;

/// <summary>What a route of the <see cref="LoopbackServer"/> was asked.</summary>
public sealed record LoopbackRequest(string Method, string Path, string Query, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public string BodyText => Encoding.UTF8.GetString(Body);

    /// <summary>A header by its name in any case, or null.</summary>
    public string? Header(string name) => Headers.TryGetValue(name.ToLowerInvariant(), out var value) ? value : null;
}

/// <summary>What a route answers.</summary>
public sealed record LoopbackReply(int Status, byte[] Body, string ContentType = "application/octet-stream")
{
    /// <summary>
    /// Extra headers, written after Content-Type, Content-Length and Connection, which Write sets
    /// itself and which should not be repeated here.
    /// </summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public static LoopbackReply Text(string text, int status = 200, string contentType = "text/plain; charset=utf-8") =>
        new(status, Encoding.UTF8.GetBytes(text), contentType);

    public static LoopbackReply Json(string json, int status = 200) => Text(json, status, "application/json; charset=utf-8");

    public static LoopbackReply NotFound() => Text("not found", 404);
}

/// <summary>A small HTTP server on the loopback address only, for trying the game's downloads on this machine: folders
/// of files (with byte ranges, so interrupted downloads can resume) and routes answered in code. It counts how many
/// requests it answers at once, so a caller can see that a client keeps to its limit.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener;
    readonly CancellationTokenSource stop = new();
    readonly List<(string prefix, string folder)> folders = [];
    readonly List<(string method, string path, Func<LoopbackRequest, Task<LoopbackReply>> answer)> routes = [];
    readonly List<string> log = [];
    /// <summary>
    /// Requests being answered now, and the highest value that count has reached.
    /// </summary>
    int answering, mostAtOnce;

    /// <summary>Listens on 127.0.0.1 at the port, or at a free one when it is 0.</summary>
    public LoopbackServer(int port = 0)
    {
        listener = new TcpListener(IPAddress.Loopback, port);
        listener.Start();
        _ = Task.Run(Accept);
    }

    /// <summary>The address every path is relative to, ending in a slash.</summary>
    public Uri BaseUrl => new($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/");

    /// <summary>The most requests that were being answered at the same moment.</summary>
    public int MostAtOnce => Volatile.Read(ref mostAtOnce);

    /// <summary>One line per answered request: method, path and status.</summary>
    public IReadOnlyList<string> Log
    {
        get { lock (log) return [.. log]; }
    }

    /// <summary>Serves the files of a folder under a path prefix such as "/bundles/". Names that leave the folder are
    /// not found.</summary>
    public void ServeFolder(string prefix, string folder)
    {
        // The prefix ends in a slash so that "/files" does not match "/files2/a". The folder is
        // made absolute because FileFor compares it with absolute paths.
        lock (folders) folders.Add((prefix.EndsWith('/') ? prefix : prefix + "/", Path.GetFullPath(folder)));
    }

    /// <summary>Answers a method at a path in code. A path ending in '/' takes every path below it.</summary>
    public void MapAsync(string method, string path, Func<LoopbackRequest, Task<LoopbackReply>> answer)
    {
        // The method is stored in upper case because ReadRequest delivers it so and Answer
        // compares exactly.
        lock (routes) routes.Add((method.ToUpperInvariant(), path, answer));
    }

    public void Map(string method, string path, Func<LoopbackRequest, LoopbackReply> answer) =>
        MapAsync(method, path, request => Task.FromResult(answer(request)));

    /// <summary>
    /// Ends the accepting loop and frees the port. Requests already being served are not waited
    /// for.
    /// </summary>
    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    async Task Accept()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            // Cancelling or stopping the listener surfaces here as an exception, which is the
            // normal way out of the loop.
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            // Not awaited, so a slow client does not hold up the next one.
            _ = Task.Run(() => Serve(client));
        }
    }

    async Task Serve(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var request = await ReadRequest(stream);
            if (request is null) return;
            // Counting starts once the request has been read in full and lasts until its reply is
            // written, so idle connections do not raise the figure.
            var now = Interlocked.Increment(ref answering);
            InterlockedMax(ref mostAtOnce, now);
            try
            {
                var reply = await Answer(request);
                // Logged before the reply is sent, so a client that has its answer will find the
                // line in the log.
                lock (log) log.Add($"{request.Method} {request.Path} {reply.Status}");
                await Write(stream, request.Method, reply);
            }
            finally { Interlocked.Decrement(ref answering); }
        }
        catch (IOException) { }
        catch (SocketException) { }
        catch (ObjectDisposedException) { }
    }

    async Task<LoopbackReply> Answer(LoopbackRequest request)
    {
        Func<LoopbackRequest, Task<LoopbackReply>>? route;
        // The last matching route wins, so a later Map overrides an earlier one. A GET route also
        // takes HEAD, as Write leaves the body out. With no match LastOrDefault gives a default
        // tuple, whose answer is null. The lock covers the search but not the handler, which may
        // take long.
        lock (routes)
            route = routes.LastOrDefault(r => (r.method == request.Method || (r.method == "GET" && request.Method == "HEAD"))
                && (r.path == request.Path || (r.path.EndsWith('/') && request.Path.StartsWith(r.path, StringComparison.Ordinal)))).answer;
        if (route is not null)
        {
            // A handler that throws becomes a 500 reply, so the client gets an answer instead of a
            // dropped connection.
            try { return await route(request); }
            catch (Exception e) { return LoopbackReply.Text(e.Message, 500); }
        }
        if (request.Method is "GET" or "HEAD" && FileFor(request.Path) is { } file) return FileReply(file, request.Header("range"));
        return LoopbackReply.NotFound();
    }

    /// <summary>
    /// Maps a request path to an existing file, or null. Escapes are decoded before GetFullPath
    /// resolves any "..", so the comparison sees the final location. The added separator keeps a
    /// sibling such as "demo2" from passing as "demo". If a prefix matches but the file is absent,
    /// the folders added later are still tried.
    /// </summary>
    string? FileFor(string path)
    {
        lock (folders)
            foreach (var (prefix, folder) in folders)
            {
                if (!path.StartsWith(prefix, StringComparison.Ordinal)) continue;
                var full = Path.GetFullPath(Path.Combine(folder, Uri.UnescapeDataString(path[prefix.Length..])));
                if (full.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(full)) return full;
            }
        return null;
    }

    /// <summary>The whole file, or the one byte range asked for ("bytes=a-b", "bytes=a-", "bytes=-n").</summary>
    static LoopbackReply FileReply(string file, string? range)
    {
        var bytes = File.ReadAllBytes(file);
        // Without a range, or with another unit or several ranges, the whole file goes out with
        // status 200.
        if (range is null || !range.StartsWith("bytes=", StringComparison.Ordinal) || range.Contains(','))
            return new LoopbackReply(200, bytes) { Headers = new Dictionary<string, string> { ["Accept-Ranges"] = "bytes" } };
        var parts = range["bytes=".Length..].Split('-');
        long length = bytes.Length, from, to;
        // For a file of 1000 bytes, "bytes=-100" gives 900 to 999, "bytes=200-" gives 200 to 999
        // and "bytes=900-5000" is cut to 900 to 999. A suffix longer than the file starts at 0.
        if (parts[0].Length == 0 && long.TryParse(parts[1], out var last)) (from, to) = (Math.Max(0, length - last), length - 1);
        else if (long.TryParse(parts[0], out from)) to = parts[1].Length == 0 || !long.TryParse(parts[1], out var end) ? length - 1 : Math.Min(end, length - 1);
        else return new LoopbackReply(200, bytes);
        // A start at or past the end cannot be met; for an empty file that is any start. The 416
        // reply tells the client the real length.
        if (from >= length || from > to)
            return new LoopbackReply(416, []) { Headers = new Dictionary<string, string> { ["Content-Range"] = $"bytes */{length}" } };
        // The range's end is inclusive and the slice's is not, hence the 1: "bytes=0-99" yields
        // 100 bytes.
        return new LoopbackReply(206, bytes[(int)from..(int)(to + 1)])
        {
            Headers = new Dictionary<string, string> { ["Content-Range"] = $"bytes {from}-{to}/{length}", ["Accept-Ranges"] = "bytes" },
        };
    }

    /// <summary>
    /// Returns null when the stream ends early, the head passes 64 KB or the request line has fewer
    /// than three parts; Serve then closes without a reply. A body cut short throws an IOException,
    /// which Serve swallows.
    /// </summary>
    static async Task<LoopbackRequest?> ReadRequest(NetworkStream stream)
    {
        var head = new List<byte>();
        var one = new byte[1];
        // Read byte by byte so that the head stops exactly at the blank line and the body stays in
        // the stream.
        while (!EndsWithBlankLine(head))
        {
            if (await stream.ReadAsync(one) == 0 || head.Count > 64 * 1024) return null;
            head.Add(one[0]);
        }
        var lines = Encoding.ASCII.GetString([.. head]).Split("\r\n");
        var first = lines[0].Split(' ');
        if (first.Length < 3) return null;
        var headers = new Dictionary<string, string>();
        foreach (var line in lines.Skip(1))
            if (line.IndexOf(':') is > 0 and var colon) headers[line[..colon].Trim().ToLowerInvariant()] = line[(colon + 1)..].Trim();
        var body = Array.Empty<byte>();
        if (headers.TryGetValue("content-length", out var lengthText) && int.TryParse(lengthText, out var length) && length > 0)
        {
            body = new byte[length];
            await stream.ReadExactlyAsync(body);
        }
        var target = first[1];
        var question = target.IndexOf('?');
        // The path stays escaped here; FileFor decodes it, while routes compare it as sent.
        return new LoopbackRequest(first[0].ToUpperInvariant(), question < 0 ? target : target[..question],
            question < 0 ? "" : target[(question + 1)..], headers, body);
    }

    static bool EndsWithBlankLine(List<byte> head) =>
        head.Count >= 4 && head[^4] == '\r' && head[^3] == '\n' && head[^2] == '\r' && head[^1] == '\n';

    /// <summary>
    /// HEAD gets the same head as GET, including the full Content-Length, but no body. "Connection:
    /// close" matches Serve, which handles one request per connection.
    /// </summary>
    static async Task Write(NetworkStream stream, string method, LoopbackReply reply)
    {
        var head = new StringBuilder($"HTTP/1.1 {reply.Status} {Reason(reply.Status)}\r\n");
        head.Append($"Content-Type: {reply.ContentType}\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n");
        foreach (var (name, value) in reply.Headers) head.Append($"{name}: {value}\r\n");
        head.Append("\r\n");
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head.ToString()));
        if (method != "HEAD") await stream.WriteAsync(reply.Body);
    }

    static string Reason(int status) => status switch
    {
        200 => "OK",
        206 => "Partial Content",
        304 => "Not Modified",
        400 => "Bad Request",
        403 => "Forbidden",
        404 => "Not Found",
        416 => "Range Not Satisfiable",
        500 => "Internal Server Error",
        _ => "Status",
    };

    /// <summary>
    /// Raises the target to the value unless it is already as high. If two tasks bring 3 and 4 to a
    /// target of 2 and the 4 lands first, the exchange for 3 fails, rereads 4 and stops.
    /// </summary>
    static void InterlockedMax(ref int target, int value)
    {
        int seen;
        while (value > (seen = Volatile.Read(ref target)) && Interlocked.CompareExchange(ref target, value, seen) != seen) { }
    }
}
