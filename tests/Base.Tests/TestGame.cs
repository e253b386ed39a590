using System.Globalization;

namespace NUVAK.Tests;

/// <summary>A game on a stepped clock, with its own data folders, for the library's tests.</summary>
sealed class TestGame : IDisposable
{
    public readonly Runtime runtime;
    public readonly string dataFolder = TempFolder.Make();
    public readonly string packagedFolder = TempFolder.Make();

    public TestGame(params SceneDefinition[] scenes) : this(CultureInfo.GetCultureInfo("en-GB"), scenes) { }

    public TestGame(CultureInfo systemLanguage, params SceneDefinition[] scenes)
    {
        runtime = new Runtime(new RuntimeOptions
        {
            Scenes = scenes.Length > 0 ? scenes : [new SceneDefinition("Empty", _ => { })],
            Clock = new SteppedClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc)),
            Seed = 7,
            DataFolder = dataFolder,
            PackagedDataFolder = packagedFolder,
            SystemLanguage = systemLanguage
        });
        runtime.Boot();
    }

    public Scene Scene => runtime.Scenes.Active;

    public void Frames(int n = 1)
    {
        for (var i = 0; i < n; i++) runtime.Step();
    }

    public void Seconds(float s) => Frames((int)MathF.Ceiling(s * 60));

    /// <summary>Runs a routine on an object of the active scene until it ends, a frame at a time. Routines that wait
    /// on file reads wait on real work, so the frames go on until it is over rather than for a fixed count.</summary>
    public void RunToEnd(System.Collections.IEnumerator routine)
    {
        var host = Objects.Spawn(new SceneObject("RoutineHost")).Add<Idle>();
        var r = host.StartRoutine(routine);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!r.IsDone && watch.Elapsed < TimeSpan.FromSeconds(30))
        {
            Frames();
            Thread.Yield();
        }
        Assert.True(r.IsDone, "the routine did not end");
    }

    public void Dispose()
    {
        runtime.Dispose();
        TempFolder.Remove(dataFolder);
        TempFolder.Remove(packagedFolder);
    }

    sealed class Idle : Component;
}

/// <summary>Catches what the engine logs while it is alive, from every thread.</summary>
sealed class LogCatcher : IDisposable
{
    readonly List<(LogLevel level, string text)> lines = [];

    public LogCatcher() => Log.Message += OnMessage;

    void OnMessage(LogLevel level, string text, string stack)
    {
        lock (lines) lines.Add((level, text));
    }

    /// <summary>Lines at that level that contain the text.</summary>
    public List<string> Find(LogLevel level, string part)
    {
        lock (lines) return lines.Where(l => l.level == level && l.text.Contains(part)).Select(l => l.text).ToList();
    }

    public void Dispose() => Log.Message -= OnMessage;
}

static class TempFolder
{
    public static string Make()
    {
        var path = Path.Combine(Path.GetTempPath(), "vorpuffs-base-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        return path;
    }

    public static void Remove(string path)
    {
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
    }
}

/// <summary>Tests that check the log stays quiet run on their own: the log hears every thread of the process.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class QuietLog
{
    public const string Name = "Quiet log";
}
