/*
 * Serves fixed replies for the request tests: text in two encodings, redirects, a picture, an echo
 * of the request and a delayed answer. The constructor starts the listener and leaves Serve
 * looping in the background. Serve hands each context to Answer on a task of its own, so a slow
 * path does not hold up the next request. Answer chooses by path and completes the reply through
 * Send or Redirect. Dispose wakes delayed answers and closes the listener, which ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Vorpuffs.Engine.Tests;

/// <summary>A tiny web server on 127.0.0.1, so requests are tested without anything leaving the machine.</summary>
public sealed class LocalServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly CancellationTokenSource stopping = new();

    public LocalServer()
    {
        var port = FreePort();
        Root = $"http://127.0.0.1:{port}";
        listener.Prefixes.Add(Root + "/");
        listener.Start();
        // Must follow Start, because Serve loops only while the listener is listening and would
        // otherwise return at once.
        _ = Task.Run(Serve);
    }

    public string Root { get; }

    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Blue = new(0, 0, 1);

    /// <summary>The PNG served at /picture: red at the bottom left, blue at the top right.</summary>
    public byte[] Picture { get; } = MakePicture();

    static byte[] MakePicture()
    {
        // Two of the four pixels are left unpainted, so the client can also check that
        // transparency survives encoding.
        using var t = new Texture(2, 2);
        t.SetPixel(0, 0, Red);
        t.SetPixel(1, 1, Blue);
        return t.EncodePng();
    }

    static int FreePort()
    {
        // Port 0 lets the system pick an unused port. The number is read while the probe is bound,
        // then the probe lets go so that the listener can take it.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                // Closing the listener makes this pending call throw, which is the normal way out
                // of the loop.
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            _ = Task.Run(() => Answer(context));
        }
    }

    async Task Answer(HttpListenerContext context)
    {
        var request = context.Request;
        var response = context.Response;
        try
        {
            switch (request.Url!.AbsolutePath)
            {
                case "/hello":
                    await Send(response, 200, "text/plain; charset=utf-8", Encoding.UTF8.GetBytes("héllo, puff"));
                    break;
                case "/latin":
                    // In Latin-1 the é is one byte that is not valid UTF-8 on its own, so the text
                    // comes out right only if the client obeys the charset.
                    await Send(response, 200, "text/plain; charset=iso-8859-1", Encoding.Latin1.GetBytes("café"));
                    break;
                case "/one-hop":
                    Redirect(response, "/hello");
                    break;
                case "/two-hops":
                    // Leads to /one-hop and from there to /hello, which makes two redirects in a
                    // row.
                    Redirect(response, "/one-hop");
                    break;
                case "/picture":
                    await Send(response, 200, "image/png", Picture);
                    break;
                case "/echo":
                    // The body is read as UTF-8 whatever charset the request names. A missing
                    // header becomes a JSON null.
                    using (var reader = new StreamReader(request.InputStream, Encoding.UTF8))
                    {
                        var echo = JsonSerializer.Serialize(new Dictionary<string, string?>
                        {
                            ["method"] = request.HttpMethod,
                            ["type"] = request.ContentType,
                            ["pet"] = request.Headers["X-Pet"],
                            ["body"] = await reader.ReadToEndAsync()
                        });
                        await Send(response, 200, "application/json", Encoding.UTF8.GetBytes(echo));
                    }
                    break;
                case "/slow":
                    // Far longer than the client's timeout in the tests. Dispose cancels the
                    // token, so the delay throws and the response is aborted.
                    await Task.Delay(TimeSpan.FromSeconds(30), stopping.Token);
                    await Send(response, 200, "text/plain", "late"u8.ToArray());
                    break;
                default:
                    await Send(response, 404, "text/plain", "no such thing"u8.ToArray());
                    break;
            }
        }
        catch (Exception e) when (e is OperationCanceledException or HttpListenerException or ObjectDisposedException)
        {
            response.Abort();
        }
    }

    void Redirect(HttpListenerResponse response, string to)
    {
        response.StatusCode = 302;
        response.RedirectLocation = Root + to;
        response.Close();
    }

    static async Task Send(HttpListenerResponse response, int status, string type, byte[] body)
    {
        response.StatusCode = status;
        response.ContentType = type;
        // Set before the first write, because the headers go out with it. It counts bytes: "héllo,
        // puff" has 11 characters but 12 bytes.
        response.ContentLength64 = body.Length;
        await response.OutputStream.WriteAsync(body);
        response.Close();
    }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Close();
    }
}
