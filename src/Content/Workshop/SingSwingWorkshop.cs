using Vorpuffs.Content.Toys;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The microphone and the swing on the sloped floor, with a small and a tall grown pet that wander into them or
/// can be picked up and dropped in.</summary>
public static class SingSwingWorkshop
{
    public const string Name = "SingSwingWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    public static readonly (Func<SceneObject> build, float x)[] Toys =
    [
        (Microphone.Build, -3.5f),
        (Swing.Build, 3.5f)
    ];

    /// <summary>A small and a tall pet, starting deeper in the room than the toys' walk-in boxes reach.</summary>
    public static readonly (AnimalTypes kind, float x, float z)[] Pets =
    [
        (AnimalTypes.PinkyHeart, -6.5f, -2.5f),
        (AnimalTypes.SunnyBear, 0, -2.5f)
    ];

    static void Build(Scene scene)
    {
        var parent = ToyRoom.Open(scene);
        foreach (var (build, x) in Toys) scene.Add(ToyRoom.Place(build(), x));
        scene.Add(Node("Residents", new WorkshopResidents { pets = Pets, parent = parent }));
    }
}
