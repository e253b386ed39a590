using Vorpuffs.Content.Loopback;

namespace NUVAK.Tests.Container;

/// <summary>A game on a stepped clock with one screen canvas, beside a loopback server whose pictures can be held back
/// until the test lets them go.</summary>
sealed class ContainerGame : IDisposable
{
    public readonly Runtime runtime;
    public readonly SceneObject canvas;
    public readonly LoopbackServer server = new();
    readonly string dataFolder = Path.Combine(Path.GetTempPath(), "vorpuffs-shell-tests", Guid.NewGuid().ToString("N"));
    readonly Dictionary<string, TaskCompletionSource> held = [];

    public ContainerGame(DateTime? startUtc = null, bool offline = false)
    {
        runtime = new Runtime(new RuntimeOptions
        {
            Scenes = [new SceneDefinition("Empty", _ => { })],
            Clock = new SteppedClock(startUtc ?? new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc)),
            Seed = 7,
            DataFolder = dataFolder,
            Offline = offline
        });
        runtime.Boot();
        canvas = runtime.Scenes.Active.Add(new SceneObject("Canvas"));
        canvas.Add(new Canvas());
    }

    public string Url(string path) => new Uri(server.BaseUrl, path).ToString();

    /// <summary>Serves a plain picture of that width at the path, at once or once <see cref="Release"/> lets it go;
    /// each entry of <paramref name="statuses"/> answers one request in turn (200 sends the picture), the last one
    /// every request after.</summary>
    public void Picture(string path, int width, bool hold = false, params int[] statuses)
    {
        var png = new Texture(width, 40).EncodePng();
        if (hold) held[path] = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var asked = 0;
        server.MapAsync("GET", path, async _ =>
        {
            if (held.TryGetValue(path, out var gate)) await gate.Task;
            var status = statuses.Length == 0 ? 200 : statuses[Math.Min(Interlocked.Increment(ref asked) - 1, statuses.Length - 1)];
            return status == 200 ? new LoopbackReply(200, png, "image/png") : LoopbackReply.Text("busy", status);
        });
    }

    public void Release(string path) => held[path].SetResult();

    public int Asked(string path) => server.Log.Count(line => line.StartsWith("GET " + path + " ", StringComparison.Ordinal));

    public T Put<T>(T graphic, Vec2 size) where T : Graphic
    {
        var o = new SceneObject(typeof(T).Name);
        o.Add(UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, size));
        o.Add(graphic);
        o.Transform.SetParent(canvas.Transform);
        Frames();
        return graphic;
    }

    public void Frames(int n = 1)
    {
        for (var i = 0; i < n; i++) runtime.Step();
    }

    /// <summary>Steps frames until the condition holds; downloads finish in real time, so this waits on them.</summary>
    public void Until(Func<bool> condition, string what)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(20), "waited in vain for " + what);
            Frames();
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        foreach (var gate in held.Values) gate.TrySetResult();
        runtime.Dispose();
        server.Dispose();
        if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, true);
    }
}
