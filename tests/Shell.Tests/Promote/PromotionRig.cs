using System.Diagnostics;
using NVPromote;
using Vorpuffs.Content.Loopback;
using Vorpuffs.Playtest;

namespace NUVAK.Tests.Promote;

/// <summary>An empty scene with the promotion manager, run against a promotion site on a loopback server.</summary>
sealed class PromotionRig : IDisposable
{
    static readonly SceneDefinition empty = new("Empty", scene =>
    {
        var camera = new SceneObject("Main Camera");
        camera.Add(new Camera());
        scene.Add(camera);
    });

    public readonly LoopbackServer server = new();
    public readonly PromotionSite site;
    public readonly string folder = Path.Combine(Path.GetTempPath(), "vorpuffs-promote", Guid.NewGuid().ToString("N"));
    public Playtest game;

    public PromotionRig(bool withServer = true)
    {
        Vorpuffs.Content.Catalog.Register();
        site = new PromotionSite(server);
        game = Open(withServer);
    }

    Playtest Open(bool withServer) => Playtest.Start([empty], dataFolder: folder, server: withServer ? server.BaseUrl : null);

    /// <summary>Quits the game and starts it again on the same data folder, with or without the server.</summary>
    public void Reopen(bool withServer)
    {
        game.Dispose();
        game = Open(withServer);
    }

    public PromoteManager Manager => PromoteManager.Instance ?? throw new InvalidOperationException("no manager");

    /// <summary>Steps game frames until the condition holds. Requests share the thread pool with the sounds a fresh
    /// game renders, so the server is given up to a minute of real time.</summary>
    public void Until(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(60))
                throw new Xunit.Sdk.XunitException("Never happened: " + what + "; the server saw " + string.Join(", ", server.Log) +
                    "; stored " + game.StoredSettings().Texts.GetValueOrDefault("MORE_GAME_REPORT_EVENT"));
            game.Frames();
        }
    }

    public int Asked(string path) => server.Log.Count(line => line.StartsWith("POST " + path + " ", StringComparison.Ordinal));

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // Left for the system's temp cleaning.
        }
    }
}
