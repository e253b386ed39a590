using Vorpuffs.Content.Sounds;
using Vorpuffs.Content.Templates;
using Vorpuffs.Content.Toys;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The ball on the sloped floor with two grown pets: fling it near them and they run after it and kick it.</summary>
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
        var cameraMove = new CameraMovement();
        var camera = new Camera { OrthographicSize = 5, Background = Color.Hex("#efe3f7") };
        scene.Add(Node("Main Camera", camera, cameraMove).Tagged("MainCamera").At(0, 2.2f, -10));
        scene.Add(SoundRigs.Effects());
        var parent = Node("Game Parent");
        var world = new World { gameCamera = camera, camMovement = cameraMove, gameParent = parent };
        World.roomWidthLeft = 11;
        World.roomWidthRight = 11;
        scene.Add(Node("World", world, new InputManager { gameType = GameType.MainMap, gameCamera = camera }, parent));
        scene.Add(Room());
        scene.Add(Ball.Build().At(0, 2, -1));
        scene.Add(Node("Residents", new Residents { parent = parent.Transform }));
    }

    sealed class Residents : Component
    {
        public Transform? parent;

        protected override void OnStart()
        {
            foreach (var (kind, x, z) in pets)
            {
                var obj = AnimalTemplate.Build(AnimalTemplate.RigFor(kind)).Build().At(x, RoomFloor.HeightAt(z), z);
                obj.Name = kind.ToString();
                var pet = obj.Get<AnimalBehaviour>()!;
                if (!StoredSettings.HasKey(kind + "Number")) StoredSettings.SetInt(kind + "Number", (int)kind - 1);
                pet.forceInit = true;
                pet.initAs = kind;
                Objects.Spawn(obj, parent);
                pet.InitStart();
                World.AddNewAnimal(pet);
            }
        }
    }

    static SceneObject Room() => Node("Room",
        Node("Wall", Sprite("workshop/wall", "Background")).At(0, 6.2f, 30).Stretched(1.1f, 1),
        Node("Window", Sprite("workshop/window", "Background", 1)).At(-1, 5.4f, 29),
        Node("Floor", Sprite("workshop/floor", "Background", 3)).At(0, -0.6f, 20).Stretched(1.1f, 1.6f),
        Node("Floor Slope", new BoxCollider { Size = new Vec3(60, 1, 30), Friction = 0.8f })
            .At(0, -0.5f * MathF.Cos(RoomFloor.Degrees * Maths.Deg2Rad), 0.5f * MathF.Sin(RoomFloor.Degrees * Maths.Deg2Rad))
            .Tilted(-RoomFloor.Degrees).Tagged("Bottom"),
        Wall("Left Wall", -10.5f, 0), Wall("Right Wall", 10.5f, 0), Wall("Back Wall", 0, 3.6f), Wall("Front Wall", 0, -3));

    static SceneObject Wall(string name, float x, float z) =>
        Node(name, new BoxCollider { Size = x != 0 ? new Vec3(1, 20, 30) : new Vec3(60, 20, 1) }).At(x, 5, z).Tagged("Bounds");
}
