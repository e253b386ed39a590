/*
 * Accepts connections on a background task and answers each on a task of its own, one request per
 * connection. A test sets the public fields before it starts a request, and Answer reads them when
 * the request arrives. The request head is parsed and recorded first; then come the requested
 * trouble, the path, the date condition and the range, in that order, and the first that applies
 * decides the reply. Dispose ends the accept loop and releases stalled or slow answers.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace NUVAK.Tests;

/// <summary>A small HTTP server on loopback that serves one file and misbehaves on request: it can reset the
/// connection or close it cleanly part-way, stall before answering, and answers ranges, If-Modified-Since and
/// missing files as a real server would.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Only ResetAfter and CloseAfter use troubleAt; the other values ignore it.
    /// </summary>
    public enum Trouble { None, ResetAfter, CloseAfter, Stall, Forbid, Slow }

    /// <summary>
    /// Port 0 lets the system pick a free port, so servers in parallel tests do not collide;
    /// BaseUrl reads the port that was given.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly List<Dictionary<string, string>> requests = [];

    public byte[] file = [];
    public string fileName = "pack.bin";
    public DateTime lastModified = new(2026, 3, 1, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>What the next request meets, and after how many bytes of body.</summary>
    public Trouble trouble;
    public int troubleAt;

    /// <summary>Answer a range request with 304, as a confused server might.</summary>
    public bool rangesGive304;

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string BaseUrl => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

    public IReadOnlyList<Dictionary<string, string>> Requests
    {
        // Returns a copy made under the lock, so a test can walk the list while further requests
        // come in. The dictionaries themselves are shared, but nothing here changes them once they
        // are added.
        get { lock (requests) return [.. requests]; }
    }

    async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            // Cancelling the token or stopping the listener makes the accept throw, and that is
            // how the loop ends.
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            // Not awaited, so a stalled or slow answer does not keep the next connection waiting.
            _ = Task.Run(() => Answer(client));
        }
    }

    async Task Answer(TcpClient client)
    {
        using var _ = client;
        var stream = client.GetStream();
        var head = await ReadHead(stream);
        if (head is null) return;
        // Recorded before the reply is chosen, so requests that stall or get 403 or 404 are
        // counted too.
        lock (requests) requests.Add(head);
        var (trouble, at) = (this.trouble, troubleAt);
        // Trouble is used up by one request, so a retry meets a normal server unless the test sets
        // it again.
        this.trouble = Trouble.None;
        if (trouble == Trouble.Stall)
        {
            // Holds the connection open without a byte of reply until Dispose cancels the token.
            try { await Task.Delay(Timeout.Infinite, stop.Token); } catch (OperationCanceledException) { }
            return;
        }
        if (trouble == Trouble.Forbid)
        {
            await Write(stream, "HTTP/1.1 403 Forbidden\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
            return;
        }
        if (head["path"] != "/" + fileName)
        {
            await Write(stream, "HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
            return;
        }
        // The "R" format carries whole seconds only. The comparison below therefore allows one
        // second: a file time of 10:00:00.4 comes back from the client as 10:00:00 and still
        // counts as unchanged.
        var modified = lastModified.ToString("R");
        if (head.TryGetValue("if-modified-since", out var since) &&
            DateTime.Parse(since, null, System.Globalization.DateTimeStyles.AdjustToUniversal) >= lastModified.AddSeconds(-1))
        {
            await Write(stream, $"HTTP/1.1 304 Not Modified\r\nLast-Modified: {modified}\r\nConnection: close\r\n\r\n");
            return;
        }
        var from = 0;
        var status = "200 OK";
        if (head.TryGetValue("range", out var range))
        {
            if (rangesGive304)
            {
                await Write(stream, $"HTTP/1.1 304 Not Modified\r\nLast-Modified: {modified}\r\nConnection: close\r\n\r\n");
                return;
            }
            // Understands only the open form: "bytes=5000-" loses its prefix and its dash and
            // gives 5000. The body is then the rest of the file, and Content-Length is the length
            // of that rest.
            from = int.Parse(range["bytes=".Length..].TrimEnd('-'));
            status = "206 Partial Content";
        }
        var body = file.AsMemory(from);
        await Write(stream, $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nLast-Modified: {modified}\r\nConnection: close\r\n\r\n");
        if (trouble is Trouble.ResetAfter or Trouble.CloseAfter)
        {
            // The head has promised the whole body, but only the first part is sent. The count
            // starts at the body, not the file, and must not exceed the body's length.
            await stream.WriteAsync(body[..at]);
            await stream.FlushAsync();
            // Let the client take in what was sent before the connection goes.
            await Task.Delay(400);
            // Closing the socket itself with no linger sends a reset; closing the stream would end it cleanly first.
            if (trouble == Trouble.ResetAfter) client.Client.Close(0);
            return;
        }
        try
        {
            if (trouble != Trouble.Slow)
            {
                await stream.WriteAsync(body);
                return;
            }
            // Sends 1024 bytes about every 40 ms, so 20000 bytes take 20 pieces and at least 0.8
            // s, time enough to cancel midway. If the client leaves, the write fails and the
            // exception is swallowed.
            for (var i = 0; i < body.Length && !stop.IsCancellationRequested; i += 1024)
            {
                await stream.WriteAsync(body[i..Math.Min(body.Length, i + 1024)]);
                await Task.Delay(40);
            }
        }
        catch (IOException) { }
    }

    static async Task<Dictionary<string, string>?> ReadHead(NetworkStream stream)
    {
        var bytes = new List<byte>();
        var one = new byte[1];
        // Reads byte by byte up to the blank line that ends the head, at most 16384 bytes. A
        // connection closed before that gives null and is not recorded.
        while (bytes.Count < 16384)
        {
            if (await stream.ReadAsync(one) == 0) return null;
            bytes.Add(one[0]);
            if (bytes.Count >= 4 && bytes[^1] == '\n' && bytes[^2] == '\r' && bytes[^3] == '\n' && bytes[^4] == '\r') break;
        }
        var lines = Encoding.ASCII.GetString([.. bytes]).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        // "GET /pack.bin HTTP/1.1" gives the path "/pack.bin". Header names are stored in lower
        // case, so look them up that way.
        var head = new Dictionary<string, string> { ["path"] = lines[0].Split(' ')[1] };
        foreach (var line in lines.Skip(1))
        {
            var colon = line.IndexOf(':');
            head[line[..colon].Trim().ToLowerInvariant()] = line[(colon + 1)..].Trim();
        }
        return head;
    }

    static Task Write(NetworkStream stream, string text) => stream.WriteAsync(Encoding.ASCII.GetBytes(text)).AsTask();

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}
