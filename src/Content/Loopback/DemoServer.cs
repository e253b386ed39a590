namespace Vorpuffs.Content.Loopback;

/// <summary>The loopback server as `./tool serve` runs it: every demonstration site the game's downloads can be tried
/// against, and optionally a folder of the caller's own files under "/files/".</summary>
public static class DemoServer
{
    /// <summary>Each site adds its files and routes to the server.</summary>
    static readonly Action<LoopbackServer>[] Sites = [PictureSite.AddTo, BundleSite.Add, PromotionSite.Add];

    public static LoopbackServer Start(int port = 0, string? folder = null)
    {
        var server = new LoopbackServer(port);
        foreach (var site in Sites) site(server);
        if (folder is not null) server.ServeFolder("/files/", folder);
        return server;
    }
}
