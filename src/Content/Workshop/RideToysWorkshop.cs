using Vorpuffs.Content.Sounds;
using Vorpuffs.Content.Toys;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The plane, the rocking horse, the tunnel and the slide on the sloped floor, with a small and a tall grown pet that
/// wander into them or can be picked up and dropped in.</summary>
public static class RideToysWorkshop
{
    public const string Name = "RideToysWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    public static readonly (Func<SceneObject> build, float x)[] Toys =
    [
        (Plane.Build, -7),
        (RockingHorse.Build, -3.3f),
        (Tunnel.Build, 1),
        (Slide.Build, 5.8f)
    ];

    public const float ToyZ = 0.5f;

    /// <summary>A small and a tall pet, starting deeper in the room than the toys' walk-in boxes reach.</summary>
    public static readonly (AnimalTypes kind, float x, float z)[] Pets =
    [
        (AnimalTypes.PinkyHeart, -5.2f, -2.5f),
        (AnimalTypes.SunnyBear, 3.8f, -2.5f)
    ];

    static void Build(Scene scene)
    {
        var cameraMove = new CameraMovement();
        var camera = new Camera { OrthographicSize = 5, Background = Color.Hex("#efe3f7") };
        scene.Add(Node("Main Camera", camera, cameraMove).Tagged("MainCamera").At(0, 2.2f, -10));
        scene.Add(SoundRigs.Effects());
        var parent = Node("Game Parent");
        var world = new World { gameCamera = camera, camMovement = cameraMove, gameParent = parent };
        World.roomWidthLeft = 11;
        World.roomWidthRight = 11;
        scene.Add(Node("World", world, new InputManager { gameType = GameType.MainMap, gameCamera = camera }, parent));
        scene.Add(PetLifeWorkshop.Room());
        foreach (var (build, x) in Toys) scene.Add(build().At(x, RoomFloor.HeightAt(ToyZ), ToyZ));
        scene.Add(Node("Residents", new WorkshopResidents { pets = Pets, parent = parent.Transform }));
    }
}
