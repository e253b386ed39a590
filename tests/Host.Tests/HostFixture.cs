/*
 * Runs a game against a host that a test controls. HostedGame creates a Runtime on a stepped clock
 * in a temporary folder of its own, connects a ScriptedHost and boots, after which time moves as
 * Frames steps it. What the game asks of the host lands in the ScriptedHost's lists, and a test
 * fills answers beforehand to choose what the string calls return. Dispose ends the runtime and
 * then removes the folder.
 */
using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Host.Tests;

/// <summary>A host that answers from a table and writes down every call.</summary>
sealed class ScriptedHost : IHostApplication
{
    public readonly List<(int action, string param)> sent = [];
    public readonly List<(int action, int tag, string param)> callbacks = [];
    public readonly List<int> asked = [];
    public readonly Dictionary<int, string?> answers = [];

    public void CallActionVoid(int action, string param) => sent.Add((action, param));
    public void CallActionVoidCallback(int action, int callbackTag, string param) => callbacks.Add((action, callbackTag, param));

    /// <summary>
    /// A code without an entry in answers gives null, the same as an entry that holds null; asked
    /// shows that the question came at all.
    /// </summary>
    public string? CallActionReturnString(int action, string param)
    {
        asked.Add(action);
        return answers.GetValueOrDefault(action);
    }

    public string? ChannelCallReturnString(int action, string param) => CallActionReturnString(action, param);
    public void AdCallVoid(int action, string param) => sent.Add((action, param));
}

/// <summary>A game on a stepped clock connected to a scripted host.</summary>
sealed class HostedGame : IDisposable
{
    public readonly Runtime runtime;
    public readonly ScriptedHost host = new();
    public readonly string dataFolder = Path.Combine(Path.GetTempPath(), "vorpuffs-host-tests", Guid.NewGuid().ToString("N"));

    public HostedGame(string language = "en-GB", Action<Scene>? build = null)
    {
        Directory.CreateDirectory(dataFolder);
        runtime = new Runtime(new RuntimeOptions
        {
            Scenes = [new SceneDefinition("Launch", build ?? (_ => { }))],
            Clock = new SteppedClock(new DateTime(2026, 3, 3, 9, 5, 7, DateTimeKind.Local).ToUniversalTime()),
            Seed = 1,
            DataFolder = dataFolder,
            CacheFolder = Path.Combine(dataFolder, "cache"),
            SystemLanguage = new System.Globalization.CultureInfo(language)
        });
        // Connected before Boot, so calls made while the Launch scene starts already reach the
        // script.
        HostConnection.Of(runtime).Application = host;
        runtime.Boot();
    }

    public NVNative Native => NVNative.Instance;

    public void Frames(int n = 1)
    {
        for (var i = 0; i < n; i++) runtime.Step();
    }

    public void Dispose()
    {
        runtime.Dispose();
        try
        {
            // The runtime is gone by now. A file that cannot be deleted leaves the folder behind
            // instead of failing the test.
            Directory.Delete(dataFolder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
