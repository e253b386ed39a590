/*
 * Tests WebRequest against a local server, local files, a closed port and malformed addresses. A
 * request does its work in the background and signals Finished, but its status, text and error
 * appear only once a game frame or WaitUntilDone brings them in. Deliver performs those two steps
 * in order, and the tests that look at the gap between them wait with Settled instead.
 */
using System.Collections;
using System.Text.Json;

namespace Vorpuffs.Engine.Tests;

/// <summary>
/// As a class fixture, one LocalServer is shared by all the tests here and disposed after the last,
/// while xUnit makes a new instance of this class for each test.
/// </summary>
public class WebRequestTests(LocalServer server) : IClassFixture<LocalServer>
{
    /// <summary>
    /// Limits each wait on background work, so a request that never finishes fails its test instead
    /// of hanging the run.
    /// </summary>
    static readonly TimeSpan patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// An empty component, needed because routines are started on a component.
    /// </summary>
    sealed class Host : Component;

    /// <summary>Lets the work off the frame end, then runs the frame that delivers it.</summary>
    static void Deliver(TestGame game, WebRequest request)
    {
        // The wait has to come first: a frame run before the work is over would have nothing to
        // deliver, and the results would still be unset.
        Assert.True(Settled(request));
        game.Frames();
    }

    static bool Settled(WebRequest request) => request.Finished.Wait(patience);

    [Fact]
    public void Results_arrive_on_the_main_thread_at_the_next_frame_and_a_routine_can_wait_for_them()
    {
        using var game = new TestGame();
        var request = WebRequest.Get(server.Root + "/hello");
        var heard = new List<string>();
        // Recording the thread id lets the later comparison prove that the handler ran on the
        // thread that called Frames.
        request.Completed += r => heard.Add($"{r.Text} on {Environment.CurrentManagedThreadId}");
        game.Scene.Add(new SceneObject("Mailbox")).Add(new Host()).StartRoutine(WaitFor(request, heard));

        Assert.True(Settled(request));
        // The work is over but no frame has run, so the request must still look unfinished and its
        // handlers must not have been called.
        Assert.False(request.IsDone);
        Assert.Equal(0, request.StatusCode);
        Assert.Empty(heard);

        game.Frames();
        Assert.True(request.IsDone);
        // The order matters too: Completed is raised before the waiting routine goes on, both
        // within the one Frames call.
        Assert.Equal([$"héllo, puff on {Environment.CurrentManagedThreadId}", "routine saw 200"], heard);
        Assert.Equal("héllo, puff"u8.ToArray(), request.Bytes);
    }

    static IEnumerator WaitFor(WebRequest request, List<string> heard)
    {
        yield return request;
        heard.Add($"routine saw {request.StatusCode}");
    }

    /// <summary>
    /// One redirect is followed but a second is not, so /two-hops ends with the 302 itself, an
    /// error and no text. A 404 sets an error yet keeps the body the server sent.
    /// </summary>
    [Theory]
    [InlineData("/hello", 200, null, "héllo, puff")]
    [InlineData("/latin", 200, null, "café")]
    [InlineData("/one-hop", 200, null, "héllo, puff")]
    [InlineData("/two-hops", 302, "too many redirects", "")]
    [InlineData("/missing", 404, "HTTP 404 Not Found", "no such thing")]
    public void A_get_answers_status_error_and_text(string path, int status, string? error, string text)
    {
        using var game = new TestGame();
        var request = WebRequest.Get(server.Root + path);
        Deliver(game, request);
        Assert.Equal((status, error, text), (request.StatusCode, request.Error, request.Text));
    }

    [Fact]
    public void A_json_post_carries_its_body_and_headers()
    {
        using var game = new TestGame();
        var request = WebRequest.PostJson(server.Root + "/echo", """{"coins": 3}""",
            new Dictionary<string, string> { ["X-Pet"] = "Mop" });
        Deliver(game, request);
        Assert.Null(request.Error);
        var echo = JsonSerializer.Deserialize<Dictionary<string, string>>(request.Text)!;
        Assert.Equal("POST", echo["method"]);
        // Only the start is compared, which leaves room for a charset after the media type.
        Assert.StartsWith("application/json", echo["type"]);
        Assert.Equal("Mop", echo["pet"]);
        // The space after the colon comes back too, so the JSON text is sent as given and not
        // rewritten.
        Assert.Equal("""{"coins": 3}""", echo["body"]);
    }

    [Fact]
    public void A_picture_is_decoded_and_a_body_that_is_not_one_is_an_error()
    {
        using var game = new TestGame();
        var picture = WebRequest.GetTexture(server.Root + "/picture");
        // The server answers this with status 200, so the error can only come from decoding the
        // body.
        var notPicture = WebRequest.GetTexture(server.Root + "/hello");
        Deliver(game, picture);
        Deliver(game, notPicture);

        Assert.Null(picture.Error);
        Assert.Equal((2, 2), (picture.Texture!.Width, picture.Texture.Height));
        Assert.Equal(LocalServer.Red, picture.Texture.GetPixel(0, 0));
        Assert.Equal(LocalServer.Blue, picture.Texture.GetPixel(1, 1));
        Assert.Equal(Color.Clear, picture.Texture.GetPixel(1, 0));
        Assert.Equal("not a PNG picture", notPicture.Error);
        Assert.Null(notPicture.Texture);
    }

    [Fact]
    public void Failures_answer_an_error_and_no_status()
    {
        using var game = new TestGame();
        // The server waits 30 seconds before answering /slow, so the limit of 0.2 seconds runs out
        // first.
        var slow = WebRequest.Get(server.Root + "/slow", TimeSpan.FromSeconds(0.2));
        var nobody = WebRequest.Get($"http://127.0.0.1:{ClosedPort()}/hello");
        var odd = WebRequest.Get("gopher://127.0.0.1/hello");
        var nonsense = WebRequest.Get("not an address");
        foreach (var r in new[] { slow, nobody, odd, nonsense }) Deliver(game, r);

        Assert.Equal("timed out after 0.2 s", slow.Error);
        // Only the presence of this message is checked, while the other three are compared word
        // for word.
        Assert.NotNull(nobody.Error);
        Assert.Equal("unsupported address: gopher://127.0.0.1/hello", odd.Error);
        Assert.Equal("not a web address: not an address", nonsense.Error);
        // A failed request still counts as done, and status 0 means that no HTTP answer was
        // received.
        Assert.All([slow, nobody, odd, nonsense], r => Assert.Equal((true, 0), (r.IsDone, r.StatusCode)));
    }

    [Fact]
    public void A_file_address_reads_the_local_file()
    {
        using var game = new TestGame();
        // FullName makes the path absolute, which new Uri needs to turn it into a file address.
        var folder = Directory.CreateDirectory(game.DataFolder).FullName;
        var path = Path.Combine(folder, "welcome.txt");
        File.WriteAllText(path, "hello from disk");
        var found = WebRequest.Get(new Uri(path).AbsoluteUri);
        var missing = WebRequest.Get(new Uri(Path.Combine(folder, "nope.txt")).AbsoluteUri);
        var posted = WebRequest.PostJson(new Uri(path).AbsoluteUri, "{}");
        foreach (var r in new[] { found, missing, posted }) Deliver(game, r);

        Assert.Equal((null, "hello from disk"), (found.Error, found.Text));
        Assert.Equal($"file not found: {Path.Combine(folder, "nope.txt")}", missing.Error);
        Assert.Equal("files can only be read", posted.Error);
        // The refused post must also have left the file's contents alone.
        Assert.Equal("hello from disk", File.ReadAllText(path));
    }

    [Fact]
    public void A_file_address_may_carry_extra_slashes_before_an_absolute_path()
    {
        using var game = new TestGame();
        var path = Path.Combine(Directory.CreateDirectory(game.DataFolder).FullName, "pets.bundle");
        File.WriteAllText(path, "bundle");

        // Where absolute paths begin with a slash, this makes four slashes in a row, and the
        // request must still find the file.
        var request = WebRequest.Get("file:///" + path);
        Deliver(game, request);

        Assert.Equal((null, "bundle"), (request.Error, request.Text));
    }

    [Fact]
    public void A_blocking_wait_brings_the_results_in_at_once_and_the_next_frame_changes_nothing()
    {
        using var game = new TestGame();
        var request = WebRequest.Get(server.Root + "/hello");
        var completions = 0;
        request.Completed += _ => completions++;

        // No frame runs before the checks below, so the wait itself has to bring in the results
        // and raise Completed.
        Assert.True(request.WaitUntilDone(patience));
        Assert.Equal((true, 200, "héllo, puff"), (request.IsDone, request.StatusCode, request.Text));
        game.Frames();
        // Still one after the frame, so results brought in by the wait are not delivered a second
        // time.
        Assert.Equal(1, completions);
    }

    static int ClosedPort()
    {
        // Takes a port the system says is unused and releases it, so that a connection to it finds
        // no listener.
        var probe = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        probe.Start();
        var port = ((System.Net.IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
