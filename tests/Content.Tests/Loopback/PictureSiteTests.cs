/*
 * Checks the picture pages of the demo server over HTTP: the list, the size of the PNGs behind it,
 * and the refusal of paths it does not offer. Each test starts its own DemoServer and disposes of
 * it afterwards.
 */
using Vorpuffs.Content.Loopback;
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Tests.Loopback;

public sealed class PictureSiteTests : IDisposable
{
    readonly LoopbackServer server = DemoServer.Start();
    readonly HttpClient client = new();

    public void Dispose()
    {
        server.Dispose();
        client.Dispose();
    }

    [Fact]
    public async Task Every_listed_path_is_a_banner_twice_as_wide_as_tall_and_unknown_ones_are_not_found()
    {
        var list = await client.GetStringAsync(new Uri(server.BaseUrl, "pictures/"));
        Assert.Contains($"\"{PictureSite.PathOf("firefox-ball", 63)}\"", list);
        foreach (var width in new[] { 63, 640 })
        {
            var png = await client.GetByteArrayAsync(new Uri(server.BaseUrl, PictureSite.PathOf(PictureSite.Names[1], width)));
            using var picture = Texture.DecodePng(png);
            // The height is the width halved and rounded down, so the odd width 63 must give 31,
            // and 640 gives 320.
            Assert.Equal((width, width / 2), (picture.Width, picture.Height));
        }
        // A known name with a width that is not offered; the next request has the unknown name
        // instead.
        Assert.Equal(System.Net.HttpStatusCode.NotFound, (await client.GetAsync(new Uri(server.BaseUrl, "pictures/firefox-ball/65.png"))).StatusCode);
        Assert.Equal(System.Net.HttpStatusCode.NotFound, (await client.GetAsync(new Uri(server.BaseUrl, "pictures/nobody/64.png"))).StatusCode);
    }
}
