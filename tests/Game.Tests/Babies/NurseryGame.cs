using NUVAK;
using Vorpuffs.Content;
using Vorpuffs.Content.Templates;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

/// <summary>A bare room on a stepped clock whose wall clock can jump, with the game's own baby template and, when asked,
/// a room controller holding the lists and gift boxes that eggs and newborns deal with.</summary>
sealed class NurseryGame : IDisposable
{
    public readonly Runtime runtime;
    public readonly SteppedClock clock = new(new DateTime(2026, 3, 3, 9, 0, 0, DateTimeKind.Utc));
    public readonly ScriptedHost host = new();

    public NurseryGame(bool room = false, string channel = "GOOGLE_PLAY")
    {
        Catalog.Register();
        host.answers[NVNativeAction._ACTION_RETSTR_GET_NUVAK_CHANNEL_NAME] = channel;
        runtime = new Runtime(new RuntimeOptions
        {
            Scenes = [new SceneDefinition("Nursery", scene => Build(scene, room))],
            Clock = clock,
            Seed = 3,
            DataFolder = LaunchGame.NewDataFolder()
        });
        HostConnection.Of(runtime).Application = host;
        runtime.Boot();
        Frames();
    }

    static void Build(Scene scene, bool room)
    {
        scene.Add(Node("Main Camera", new Camera()).Tagged("MainCamera").At(0, 2, -10));
        if (!room) return;
        var content = Node("Room Content");
        scene.Add(content);
        scene.Add(Node("World", new World { gameParent = content, giftBoxTemplate = new Template("Gift Box", () => Node("Gift Box", new Giftbox())) }));
    }

    public World Room => World.instance ?? throw new InvalidOperationException("this nursery has no room");

    /// <summary>A baby from the game's template with a record of this kind, stage and id, placed as the room places them.</summary>
    public AnimalBabyBehaviour Place(AnimalTypes kind, AnimalLifeTypes stage, int id, float x = 0)
    {
        var record = new AnimalData();
        record.Init(kind, stage);
        record.id = id;
        var obj = BabyAnimalTemplate.Template.Build();
        obj.Transform.LocalPosition = new Vec3(x, 0, -1);
        var baby = obj.Get<AnimalBabyBehaviour>()!;
        baby.SetAnimalData(record);
        Objects.Spawn(obj, World.instance?.gameParent?.Transform);
        Frames();
        return baby;
    }

    /// <summary>The baby's object goes, as when the room scene ends, and is placed again from the same record.</summary>
    public AnimalBabyBehaviour Reload(AnimalBabyBehaviour baby)
    {
        var record = baby.animalData;
        Objects.Destroy(baby.Object);
        Frames();
        return Place(record.type, record.lifeType, record.id);
    }

    public static void Tap(AnimalBabyBehaviour baby) => baby.OnTouch(new ZumiTouch(0, 0, null));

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
