using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>A bare room with a camera at the origin, on a stepped clock whose wall clock can jump.</summary>
sealed class RoomGame : IDisposable
{
    public readonly Runtime runtime;
    public readonly SteppedClock clock = new(new DateTime(2026, 3, 3, 9, 0, 0, DateTimeKind.Utc));

    public RoomGame(int seed = 1)
    {
        runtime = new Runtime(new RuntimeOptions
        {
            Scenes = [new SceneDefinition("Game", scene => scene.Add(new SceneObject("Main Camera")).Add<Camera>())],
            Clock = clock,
            Seed = seed,
            DataFolder = Path.Combine(Path.GetTempPath(), "vorpuffs-game-tests", Guid.NewGuid().ToString("N"))
        });
        runtime.Boot();
        Frames();
    }

    public float Now => (float)runtime.Time.SinceStart;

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

    public void Dispose() => runtime.Dispose();
}
