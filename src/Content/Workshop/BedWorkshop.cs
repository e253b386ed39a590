using Vorpuffs.Content.Shots;
using Vorpuffs.Content.Toys;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The two-seat bed on the sloped floor with four grown pets, so a nap lasts twenty seconds: pick one up and
/// drop it on the bed to tuck it in, or wait for one to wander in by itself.</summary>
public static class BedWorkshop
{
    public const string Name = "BedWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    /// <summary>Who lives here, and where they start: small pets and a tall one, either side of the bed.</summary>
    static readonly (AnimalTypes kind, float x, float z)[] pets =
    [
        (AnimalTypes.PinkyHeart, -6, -1.5f),
        (AnimalTypes.FireFox, -8, -0.5f),
        (AnimalTypes.SunnyBear, 6, -1.5f),
        (AnimalTypes.CandyFluff, 8, -0.5f)
    ];

    /// <summary>Where the bed stands, against the back of the floor.</summary>
    public static readonly Vec3 BedAt = new(0, RoomFloor.HeightAt(1.5f), 1.5f);

    /// <summary>The bed with a small and a tall sleeper tucked in, their countdowns running.</summary>
    public static IEnumerable<PopupShot> Shots =>
    [
        new("bed-in-use", Name, () =>
        {
            if (Objects.FindFirst<BedBehaviour>() is not { } bed) return;
            string[] sleepers = [nameof(AnimalTypes.PinkyHeart), nameof(AnimalTypes.SunnyBear)];
            for (var seat = 0; seat < sleepers.Length; seat++)
            {
                if (Objects.Find(sleepers[seat])?.Get<AnimalBehaviour>() is not { } pet) continue;
                pet.InitBedSeatData(seat, true, false);
                bed.BeginEquip(pet, false);
            }
        }, Seconds: 2)
    ];

    static void Build(Scene scene)
    {
        var parent = ToyRoom.Open(scene);
        scene.Add(Node("Residents", new WorkshopResidents
        {
            pets = pets,
            parent = parent,
            // The bed comes in after the pets, so it finds its stored sleepers among them when it starts.
            then = () => Objects.Spawn(Bed.Build().At(BedAt.x, BedAt.y, BedAt.z), parent)
        }));
    }
}
