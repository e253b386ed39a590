using Vorpuffs.Content.Toys;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The skateboard and the treadmill on the sloped floor, with a small and a tall grown pet: let one wander on
/// or drop it on; tap the skateboard for tricks, and tap the treadmill faster and faster until it smokes and throws its
/// pet off.</summary>
public static class SkateTreadmillWorkshop
{
    public const string Name = "SkateTreadmillWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    /// <summary>Where the toys stand on the floor.</summary>
    public const float SkateboardX = -3.5f, TreadmillX = 3.5f;

    /// <summary>A small and a tall pet, starting deeper in the room than the toys' walk-in boxes reach.</summary>
    static readonly (AnimalTypes kind, float x, float z)[] pets = [(AnimalTypes.PinkyHeart, -6.5f, -2.5f), (AnimalTypes.SunnyBear, 7, -2.5f)];

    static void Build(Scene scene)
    {
        var parent = ToyRoom.Open(scene);
        scene.Add(ToyRoom.Place(Skateboard.Build(), SkateboardX));
        scene.Add(ToyRoom.Place(Treadmill.Build(), TreadmillX));
        scene.Add(Node("Residents", new WorkshopResidents { pets = pets, parent = parent }));
    }
}
