/*
 * Boots a runtime on an empty scene and steps each particle effect from its first particles to its
 * end. A stepped clock and a fixed seed drive the run, and each case gets a data folder of its
 * own.
 */
using Vorpuffs.Content.Effects;
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Tests;

public class SparklesTests
{
    public static TheoryData<string> Effects => ["burst", "hearts", "dust"];

    /// <summary>
    /// Any name but burst and hearts makes a dust puff, so a new name in Effects needs its own arm
    /// here.
    /// </summary>
    static ParticleSystem Make(string name) => name switch
    {
        "burst" => Sparkles.Burst(),
        "hearts" => Sparkles.Hearts(),
        _ => Sparkles.DustPuff()
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void Each_effect_plays_once_in_its_own_drawings_and_then_is_done(string name)
    {
        Catalog.Register();
        using var runtime = new Runtime(new RuntimeOptions
        {
            Scenes = [new SceneDefinition("Empty", _ => { })],
            Clock = new SteppedClock(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc)),
            Seed = 1,
            DataFolder = Path.Combine(Path.GetTempPath(), "vorpuffs-tests", Guid.NewGuid().ToString("N"))
        });
        runtime.Boot();
        var effect = Make(name);
        Assert.NotEmpty(effect.Sprites);
        var obj = new SceneObject(name);
        obj.Add(effect);
        runtime.Scenes.Active.Add(obj);
        runtime.Step();
        Assert.True(effect.ParticleCount > 0);
        // The first step must already have emitted; 300 more must see the effect finished.
        for (var i = 0; i < 60 * 5; i++) runtime.Step();
        Assert.False(effect.IsPlaying);
    }
}
