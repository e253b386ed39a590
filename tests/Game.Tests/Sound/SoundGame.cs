using Vorpuffs.Content.Sounds;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>A game on a stepped clock with two bare scenes, holding the effects and music players the way the room
/// places them, and the mixer to listen to.</summary>
sealed class SoundGame : IDisposable
{
    public readonly Runtime runtime;

    public SoundGame()
    {
        Content.Catalog.Register();
        runtime = new Runtime(new RuntimeOptions
        {
            Scenes = [new SceneDefinition("Room", _ => { }), new SceneDefinition("Hopping", _ => { })],
            Clock = new SteppedClock(new DateTime(2026, 3, 3, 9, 0, 0, DateTimeKind.Utc)),
            Seed = 3,
            DataFolder = Path.Combine(Path.GetTempPath(), "vorpuffs-game-tests", Guid.NewGuid().ToString("N"))
        });
        runtime.Boot();
    }

    public Mixer Mixer => runtime.Service<Mixer>();

    public SoundController Effects()
    {
        Objects.Spawn(SoundRigs.Effects());
        Frames();
        return SoundController.instance!;
    }

    public MusicController Music()
    {
        Objects.Spawn(SoundRigs.Music());
        Frames();
        return MusicController.instance!;
    }

    public void Frames(int n = 1)
    {
        for (var i = 0; i < n; i++) runtime.Step();
    }

    public void Seconds(float s) => Frames((int)MathF.Ceiling(s * 60));

    public void Load(string scene)
    {
        runtime.Scenes.Load(scene);
        Frames(2);
    }

    /// <summary>The loudest sample the mixer puts out over the next tenth of a second, as a device would pull it.</summary>
    public float Loudness()
    {
        var buffer = new float[Mixer.Format.SampleRate / 10 * 2];
        Mixer.Render(buffer);
        return buffer.Max(Math.Abs);
    }

    public void Dispose() => runtime.Dispose();
}
