using NUVAK;
using Vorpuffs.Content;
using Vorpuffs.Engine;

// The packaged settings asset is one object for the whole process; tests that change it in memory must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Vorpuffs.Game.Tests;

/// <summary>A host that answers from a table and writes down every action sent to it.</summary>
sealed class ScriptedHost : IHostApplication
{
    public readonly List<(int action, string param)> sent = [];
    public readonly Dictionary<int, string?> answers = [];

    public void CallActionVoid(int action, string param) => sent.Add((action, param));
    public void CallActionVoidCallback(int action, int callbackTag, string param) => sent.Add((action, param));
    public string? CallActionReturnString(int action, string param) => answers.GetValueOrDefault(action);
    public string? ChannelCallReturnString(int action, string param) => answers.GetValueOrDefault(action);
    public void AdCallVoid(int action, string param) => sent.Add((action, param));
}

/// <summary>The game on a stepped clock, connected to a scripted host on a store channel, opening its first scene.
/// Scene 1 is a bare stand-in for the room named "Game", so that the launch has somewhere to go.</summary>
sealed class LaunchGame : IDisposable
{
    public const string Room = "Game";

    public readonly Runtime runtime;
    public readonly ScriptedHost host = new();

    public LaunchGame(string language = "english", string channel = "GOOGLE_PLAY", string? dataFolder = null,
        Action<Scene>? first = null, bool offline = false)
    {
        Catalog.Register();
        DataFolder = dataFolder ?? NewDataFolder();
        host.answers[NVNativeAction._ACTION_RETSTR_GET_NUVAK_CHANNEL_NAME] = channel;
        host.answers[QBChannelUtils.ACTION_RETURN_STR_GET_SYSTEM_LANGUAGE] = language;
        runtime = new Runtime(new RuntimeOptions
        {
            Scenes = [new SceneDefinition("First", first ?? Content.Launch.Zumiloo.Definition.Build), new SceneDefinition(Room, _ => { })],
            Clock = new SteppedClock(new DateTime(2026, 3, 3, 9, 5, 7, DateTimeKind.Utc)),
            Seed = 1,
            DataFolder = DataFolder,
            Offline = offline,
            // The device says the opposite of the channel, so only the host's answer can choose the language.
            SystemLanguage = new System.Globalization.CultureInfo(language == "chinese" ? "en-GB" : "zh-CN")
        });
        HostConnection.Of(runtime).Application = host;
        runtime.Boot();
    }

    public string DataFolder { get; }
    public string Scene => runtime.Scenes.Active.Name;
    public float Now => (float)runtime.Time.SinceStart;

    public static string NewDataFolder() => Path.Combine(Path.GetTempPath(), "vorpuffs-game-tests", Guid.NewGuid().ToString("N"));

    public void Frames(int n = 1)
    {
        for (var i = 0; i < n; i++) runtime.Step();
    }

    public void Seconds(float s) => Frames((int)MathF.Ceiling(s * 60));

    /// <summary>Steps until the condition holds, or fails after the given seconds.</summary>
    public void Until(Func<bool> condition, float within)
    {
        for (var i = 0; i < within * 60; i++)
        {
            if (condition()) return;
            runtime.Step();
        }
        Assert.Fail($"still waiting after {within} s");
    }

    public T Find<T>(string name) where T : class =>
        runtime.Scenes.AllWithKept().Select(s => s.Find(name)).FirstOrDefault(o => o is not null)?.Get<T>() ??
        throw new InvalidOperationException($"no {typeof(T).Name} on '{name}'");

    public void Dispose() => runtime.Dispose();
}
