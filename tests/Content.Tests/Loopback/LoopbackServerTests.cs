/*
 * Exercises LoopbackServer over real HTTP: files with byte ranges, mapped routes, failures, the
 * log and the count of simultaneous requests. Each case gets its own server, client and temporary
 * folder, which the constructor fills and serves under /files/ before any request is sent.
 * Requests go through Get, apart from the one POST, and their addresses are resolved against the
 * server's BaseUrl.
 */
using System.Net;
using System.Net.Http.Headers;
using Vorpuffs.Content.Loopback;

namespace Vorpuffs.Content.Tests.Loopback;

public sealed class LoopbackServerTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vorpuffs-serve").FullName;
    readonly LoopbackServer server = new();
    readonly HttpClient client = new();

    public LoopbackServerTests()
    {
        File.WriteAllBytes(Path.Combine(folder, "ten.bin"), [0, 1, 2, 3, 4, 5, 6, 7, 8, 9]);
        // A real file beside the served folder, so that a 404 for it means the server kept to its
        // folder and not merely that nothing was there.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(folder)!, "outside.txt"), "secret");
        server.ServeFolder("/files/", folder);
    }

    public void Dispose()
    {
        // The server goes first, so that it no longer serves from the folder when that is deleted.
        server.Dispose();
        client.Dispose();
        Directory.Delete(folder, true);
    }

    async Task<HttpResponseMessage> Get(string path, string? range = null)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, new Uri(server.BaseUrl, path));
        // Without a range no header is sent, which is the case that expects the whole file and
        // status 200.
        if (range is not null) request.Headers.Range = RangeHeaderValue.Parse(range);
        return await client.SendAsync(request);
    }

    /// <summary>
    /// The file has ten bytes, 0 to 9. A range of -2 means the last two, and 8-100 is cut at the
    /// end of the file, so both give 8 and 9.
    /// </summary>
    [Theory]
    [InlineData(null, 200, new byte[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData("bytes=7-", 206, new byte[] { 7, 8, 9 })]
    [InlineData("bytes=2-4", 206, new byte[] { 2, 3, 4 })]
    [InlineData("bytes=-2", 206, new byte[] { 8, 9 })]
    [InlineData("bytes=8-100", 206, new byte[] { 8, 9 })]
    public async Task Files_are_served_whole_or_by_the_range_asked(string? range, int status, byte[] body)
    {
        var reply = await Get("files/ten.bin", range);
        Assert.Equal(status, (int)reply.StatusCode);
        Assert.Equal(body, await reply.Content.ReadAsByteArrayAsync());
    }

    [Fact]
    public async Task A_range_past_the_end_is_refused_and_names_outside_the_folder_are_not_found()
    {
        // The last byte is at offset 9, so a range that starts at 10 has nothing to give.
        Assert.Equal(HttpStatusCode.RequestedRangeNotSatisfiable, (await Get("files/ten.bin", "bytes=10-")).StatusCode);
        // The slash is sent as %2F because the client would resolve a plain "../" itself and the
        // server would never see it.
        Assert.Equal(HttpStatusCode.NotFound, (await Get("files/..%2Foutside.txt")).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await Get("files/missing.bin")).StatusCode);
    }

    [Fact]
    public async Task Routes_get_the_body_and_query_and_a_failing_route_answers_500()
    {
        server.Map("POST", "/echo", r => LoopbackReply.Text(r.Query + ":" + r.BodyText));
        // Mapped with a slash at the end, this route also answers the paths below it, such as
        // /games/one.
        server.Map("GET", "/games/", r => LoopbackReply.Json($"{{\"path\":\"{r.Path}\"}}"));
        server.Map("GET", "/broken", _ => throw new InvalidOperationException("no"));

        var echo = await client.PostAsync(new Uri(server.BaseUrl, "echo?a=1"), new StringContent("hello"));
        Assert.Equal("a=1:hello", await echo.Content.ReadAsStringAsync());
        Assert.Equal("{\"path\":\"/games/one\"}", await (await Get("games/one")).Content.ReadAsStringAsync());
        Assert.Equal(HttpStatusCode.InternalServerError, (await Get("broken")).StatusCode);
        Assert.Contains("POST /echo 200", server.Log);
    }

    [Fact]
    public async Task It_counts_the_most_requests_answered_at_once()
    {
        // Holds the replies back until all three requests are inside the route, so the count does
        // not depend on how fast they arrive.
        var open = new TaskCompletionSource();
        server.MapAsync("GET", "/slow", async _ =>
        {
            await open.Task;
            return LoopbackReply.Text("done");
        });
        var three = Enumerable.Range(0, 3).Select(_ => Get("slow")).ToList();
        while (server.MostAtOnce < 3) await Task.Delay(10);
        open.SetResult();
        await Task.WhenAll(three);
        // The count is a peak: it stays at 3 after the requests have ended.
        Assert.Equal(3, server.MostAtOnce);
    }
}
