using NUVAK;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

/// <summary>A game on a stepped clock with a scripted host, whose two scenes can each hold the publisher's bridge, and
/// which writes down every warning and error it logs. Disposing it quits the game, which saves the stored settings,
/// so a new one on the same folder is the next run.</summary>
sealed class ProgressGame : IDisposable
{
    public const string Second = "Second";

    public readonly Runtime runtime;
    public readonly ScriptedHost host = new();
    public readonly List<string> problems = [];

    public ProgressGame(string? dataFolder = null, Uri? server = null, bool bridge = false)
    {
        DataFolder = dataFolder ?? LaunchGame.NewDataFolder();
        Action<Scene> build = bridge ? scene => scene.Add(Node("Publisher", new Zumilo())) : _ => { };
        runtime = new Runtime(new RuntimeOptions
        {
            Scenes = [new SceneDefinition("First", build), new SceneDefinition(Second, build)],
            Clock = new SteppedClock(new DateTime(2026, 3, 3, 9, 5, 7, 250, DateTimeKind.Utc)),
            Seed = 1,
            DataFolder = DataFolder,
            Server = server
        });
        HostConnection.Of(runtime).Application = host;
        Log.Message += Note;
        runtime.Boot();
    }

    public string DataFolder { get; }

    public string PathOf(string file) => Path.Combine(DataFolder, file);

    void Note(LogLevel level, string text, string stack)
    {
        if (level >= LogLevel.Warning) problems.Add(text);
    }

    public void Frames(int n = 1)
    {
        for (var i = 0; i < n; i++) runtime.Step();
    }

    public void Dispose()
    {
        Log.Message -= Note;
        runtime.Dispose();
    }
}
