using Vorpuffs.Content.Effects;
using Vorpuffs.Content.Toys;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The xylophone and the drums on the sloped floor, with a small and a tall grown pet that step up to them or
/// can be dropped on them; while one plays, a finger on the notes plays along.</summary>
public static class InstrumentsWorkshop
{
    public const string Name = "InstrumentsWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    /// <summary>A small and a tall pet, deeper in the room than the instruments' walk-in boxes reach.</summary>
    public static readonly (AnimalTypes kind, float x, float z)[] Pets =
    [
        (AnimalTypes.PinkyHeart, -6.5f, -2.5f),
        (AnimalTypes.SunnyBear, 6.5f, -2.5f)
    ];

    public const float XylophoneX = -3, DrumsX = 3;

    static void Build(Scene scene)
    {
        var parent = ToyRoom.Open(scene);
        // The room's puffs over a struck note and hearts over a tapped rider.
        if (parent.Parent?.Object.Get<World>() is { } world)
        {
            world.poofFX = RoomEffects.Poof;
            world.toyInteractFX = RoomEffects.ToyInteract;
        }
        scene.Add(ToyRoom.Place(Xylophone.Build(), XylophoneX));
        scene.Add(ToyRoom.Place(Drums.Build(), DrumsX));
        scene.Add(Node("Residents", new WorkshopResidents { pets = Pets, parent = parent }));
    }
}
