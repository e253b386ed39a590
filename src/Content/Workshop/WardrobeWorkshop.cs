using Vorpuffs.Content.Toys;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The wardrobe on the sloped floor with a small and a tall grown pet. A pet dropped into it, or wandering
/// in, goes through its doors to the dressing room.</summary>
public static class WardrobeWorkshop
{
    public const string Name = "WardrobeWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    /// <summary>The pets start deeper in the room than the wardrobe's walk-in box reaches.</summary>
    public static readonly (AnimalTypes kind, float x, float z)[] Pets =
    [
        (AnimalTypes.PinkyHeart, -4.5f, -2.5f),
        (AnimalTypes.SunnyBear, 4.5f, -2.5f)
    ];

    static void Build(Scene scene)
    {
        var parent = ToyRoom.Open(scene);
        scene.Add(ToyRoom.Place(Wardrobe.Build(), 0));
        scene.Add(Node("Residents", new WorkshopResidents { pets = Pets, parent = parent }));
    }
}
