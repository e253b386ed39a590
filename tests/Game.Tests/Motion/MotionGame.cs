using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

/// <summary>A game on a stepped clock at 60 frames a second with one bare scene, to place moving things in.</summary>
sealed class MotionGame : IDisposable
{
    public readonly Runtime runtime;

    public MotionGame()
    {
        runtime = new Runtime(new RuntimeOptions
        {
            Scenes = [new SceneDefinition("Room", _ => { })],
            Clock = new SteppedClock(new DateTime(2026, 3, 3, 9, 0, 0, DateTimeKind.Utc)),
            Seed = 9,
            DataFolder = LaunchGame.NewDataFolder()
        });
        runtime.Boot();
        Frames();
    }

    public T Place<T>(T component) where T : Component
    {
        Objects.Spawn(Node(typeof(T).Name, component));
        return component;
    }

    public void Frames(int n = 1)
    {
        for (var i = 0; i < n; i++) runtime.Step();
    }

    /// <summary>Runs frame by frame for the given seconds, noting a reading after each frame.</summary>
    public List<T> Watch<T>(float seconds, Func<T> read)
    {
        var seen = new List<T>();
        for (var i = 0; i < (int)MathF.Round(seconds * 60); i++)
        {
            Frames();
            seen.Add(read());
        }
        return seen;
    }

    public void Dispose() => runtime.Dispose();
}
