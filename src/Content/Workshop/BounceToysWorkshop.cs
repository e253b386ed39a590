using Vorpuffs.Content.Shots;
using Vorpuffs.Content.Toys;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The trampoline, the ball pit and the cannon on the sloped floor, with a small and a tall grown pet to ride them: drop a pet
/// on a toy or let one wander in; tap a bouncing pet for flips, tap the pit to make its pet hop, drag the loaded cannon to aim
/// and let go to fire.</summary>
public static class BounceToysWorkshop
{
    public const string Name = "BounceToysWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    /// <summary>Where the toys stand on the floor.</summary>
    public static readonly Vec3 TrampolineSpot = new(-5.5f, 0, 1), BallPitSpot = new(0, 0, 1), CannonSpot = new(5.5f, 0, 1);

    static readonly (AnimalTypes kind, float x, float z)[] pets = [(AnimalTypes.PinkyHeart, -2.5f, -0.5f), (AnimalTypes.SunnyBear, 2.5f, -0.2f)];

    static void Build(Scene scene)
    {
        var parent = ToyRoom.Open(scene);
        scene.Add(ToyRoom.Place(Trampoline.Build(), TrampolineSpot.x, TrampolineSpot.z));
        scene.Add(ToyRoom.Place(Cannon.Build(), CannonSpot.x, CannonSpot.z));
        scene.Add(ToyRoom.Place(BallPit.Build(), BallPitSpot.x, BallPitSpot.z));
        scene.Add(Node("Residents", new WorkshopResidents { pets = pets, parent = parent }));
    }

    /// <summary>The toys in use: the small pet on the trampoline and the tall one in the ball pit, pictured a moment apart
    /// as they bounce and wade; then the tall one loaded in the cannon.</summary>
    public static IEnumerable<PopupShot> Shots =>
    [
        .. new[] { 1.2, 1.45, 1.7 }.Select(at => new PopupShot($"bounce-toys-riding-{at:0.00}", Name, () =>
        {
            Ride(AnimalTypes.PinkyHeart, "Trampoline");
            Ride(AnimalTypes.SunnyBear, "Ball Pit");
        }, Seconds: at)),
        new("bounce-toys-cannon-loaded", Name, () => Ride(AnimalTypes.SunnyBear, "Cannon"), Seconds: 2.5)
    ];

    static void Ride(AnimalTypes kind, string toy) =>
        Objects.Find(toy)?.Get<ToyBase>()?.EquipToy(Objects.Find(kind.ToString())?.Get<AnimalBehaviour>(), false);

}
