namespace Vorpuffs.Engine.Tests;

/// <summary>A runtime on a stepped clock with one empty scene, for engine tests.</summary>
sealed class TestGame : IDisposable
{
    public readonly Runtime runtime;
    public readonly SteppedClock clock = new(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));

    public TestGame(params SceneDefinition[] scenes) : this(NewDataFolder(), scenes)
    {
    }

    /// <summary>A game on a data folder of the test's choosing, to restart on what an earlier game saved.</summary>
    public TestGame(string dataFolder, params SceneDefinition[] scenes)
    {
        DataFolder = dataFolder;
        runtime = new Runtime(new RuntimeOptions
        {
            Scenes = scenes.Length > 0 ? scenes : [new SceneDefinition("Empty", _ => { })],
            Clock = clock,
            Seed = 7,
            DataFolder = dataFolder
        });
        runtime.Boot();
    }

    public string DataFolder { get; }
    public Scene Scene => runtime.Scenes.Active;

    public static string NewDataFolder() => Path.Combine(Path.GetTempPath(), "vorpuffs-tests", Guid.NewGuid().ToString("N"));

    public void Frames(int n = 1)
    {
        for (var i = 0; i < n; i++) runtime.Step();
    }

    public void Seconds(float s) => Frames((int)MathF.Ceiling(s * 60));

    public void Dispose() => runtime.Dispose();
}

/// <summary>Writes each callback it receives into a shared journal.</summary>
class Journal : Component
{
    public required List<string> log;
    public string label = "";

    protected override void OnWake() => log.Add($"{label}.wake");
    protected override void OnEnabled() => log.Add($"{label}.enable");
    protected override void OnStart() => log.Add($"{label}.start");
    protected override void OnFrame() => log.Add($"{label}.frame");
    protected override void OnDisabled() => log.Add($"{label}.disable");
    protected override void OnDestroyed() => log.Add($"{label}.destroy");
    protected override void OnQuit() => log.Add($"{label}.quit");
}
