using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

/// <summary>A game on a stepped clock whose two scenes each hold a coin counter at the origin, with a plain coin
/// template and a label, the way a scene places them.</summary>
sealed class CoinsGame : IDisposable
{
    public const string Next = "Next";

    public readonly Runtime runtime;
    public readonly SteppedClock clock = new(new DateTime(2026, 3, 3, 9, 0, 0, DateTimeKind.Utc));

    public CoinsGame(string? dataFolder = null)
    {
        DataFolder = dataFolder ?? LaunchGame.NewDataFolder();
        runtime = new Runtime(new RuntimeOptions
        {
            Scenes = [new SceneDefinition("Room", Counter), new SceneDefinition(Next, Counter)],
            Clock = clock,
            Seed = 5,
            DataFolder = DataFolder
        });
        runtime.Boot();
        Frames();
    }

    public string DataFolder { get; }

    public CoinsBar Bar => Objects.FindFirst<CoinsBar>()!;

    public string Shown => Bar.text!.Text;

    static void Counter(Scene scene)
    {
        var label = new Label();
        scene.Add(Node("Coins", new CoinsBar
        {
            text = label,
            coinTemplate = new Template("Coin", static () => Node("Coin", new Coin()))
        }, Node("Count", label), Node("Start", new CountFromStore())));
    }

    /// <summary>What every scene with coins does as it starts: the counter shows the stored count.</summary>
    sealed class CountFromStore : Component
    {
        protected override void OnStart() => GetInParent<CoinsBar>()!.SetCoins(PlayerDataManager.Instance.Coins);
    }

    public void Frames(int n = 1)
    {
        for (var i = 0; i < n; i++) runtime.Step();
    }

    public void Seconds(float s) => Frames((int)MathF.Round(s * 60));

    public void Load(string scene)
    {
        runtime.Scenes.Load(scene);
        Frames(3);
    }

    public void Dispose() => runtime.Dispose();
}
