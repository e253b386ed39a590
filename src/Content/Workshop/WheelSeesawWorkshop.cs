using Vorpuffs.Content.Toys;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The Ferris wheel and the seesaw on the sloped floor, with enough grown pets to fill every gondola and both
/// seats. They wander into the lowest gondola and onto the seats, or can be dropped in; a drag about the hub spins the
/// wheel.</summary>
public static class WheelSeesawWorkshop
{
    public const string Name = "WheelSeesawWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    public const float WheelX = -3.5f, SeesawX = 3.5f;

    /// <summary>Five pets of all three families, starting deeper in the room than the toys' walk-in boxes reach.</summary>
    public static readonly (AnimalTypes kind, float x, float z)[] Pets =
    [
        (AnimalTypes.PinkyHeart, -7, -2.5f),
        (AnimalTypes.SunnyBear, -1, -2.5f),
        (AnimalTypes.CandyFluff, 1, -2.5f),
        (AnimalTypes.FireFox, 6.5f, -2.5f),
        (AnimalTypes.FluffyDragonfly, -5, -3)
    ];

    static void Build(Scene scene)
    {
        var parent = ToyRoom.Open(scene);
        scene.Add(ToyRoom.Place(FerrisWheel.Build(), WheelX));
        scene.Add(ToyRoom.Place(Seesaw.Build(), SeesawX));
        scene.Add(Node("Residents", new WorkshopResidents { pets = Pets, parent = parent }));
    }
}
