using Vorpuffs.Content.Toys;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The free toys on the sloped floor with two grown pets: fling the ball near them and they run after it and
/// kick it; toss the owl about; and a pet that walks into the toy box wears it on its head for a while.</summary>
public static class FreeToysWorkshop
{
    public const string Name = "FreeToysWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    static readonly (AnimalTypes kind, float x, float z)[] pets =
    [
        (AnimalTypes.PinkyHeart, -3, -0.5f),
        (AnimalTypes.SunnyBear, 3, -1)
    ];

    static void Build(Scene scene)
    {
        var parent = ToyRoom.Open(scene);
        scene.Add(Ball.Build().At(0, 2, -1));
        scene.Add(Owl.Build().At(5, 2, -0.5f));
        scene.Add(ToyRoom.Place(Box.Build(), -5.5f, -1));
        scene.Add(Node("Residents", new WorkshopResidents { pets = pets, parent = parent }));
    }
}
