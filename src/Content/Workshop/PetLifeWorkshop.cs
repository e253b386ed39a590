using Vorpuffs.Content.Sounds;
using Vorpuffs.Content.Templates;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>Three grown pets at home on the sloped floor: they wander, greet, chat when they meet side by side, get
/// hungry often (so a visit shows a meal), eat from the food box in the corner, poop after every third meal, and can be
/// picked up and thrown.</summary>
public static class PetLifeWorkshop
{
    public const string Name = "PetLifeWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    /// <summary>Who lives here, and where they start: two small pets and a tall one.</summary>
    static readonly (AnimalTypes kind, float x, float z)[] pets =
    [
        (AnimalTypes.PinkyHeart, -5, -0.5f),
        (AnimalTypes.FireFox, 0, 0.5f),
        (AnimalTypes.SunnyBear, 4.5f, -1)
    ];

    /// <summary>The food box rests here, in screen pixels from the bottom-left.</summary>
    public static readonly Vec2 FoodBoxRest = new(1760, 140);

    static void Build(Scene scene)
    {
        var cameraMove = new CameraMovement();
        var camera = new Camera { OrthographicSize = 5, Background = Color.Hex("#efe3f7") };
        scene.Add(Node("Main Camera", camera, cameraMove).Tagged("MainCamera").At(0, 2.2f, -10));
        scene.Add(SoundRigs.Effects());
        var parent = Node("Game Parent");
        var world = new World { gameCamera = camera, camMovement = cameraMove, gameParent = parent, trashTemplates = [Poop()] };
        World.roomWidthLeft = 11;
        World.roomWidthRight = 11;
        scene.Add(Node("World", world, new InputManager { gameType = GameType.MainMap, gameCamera = camera }, parent));
        scene.Add(Room());
        scene.Add(Node("Residents", new WorkshopResidents { pets = pets, parent = parent.Transform, tune = Hungry }));
        scene.Add(Interface(world));
    }
    internal static SceneObject Room() => Node("Room",
        Node("Wall", Sprite("workshop/wall", "Background")).At(0, 6.2f, 30).Stretched(1.1f, 1),
        Node("Window", Sprite("workshop/window", "Background", 1)).At(-1, 5.4f, 29),
        Node("Shelf", Sprite("workshop/shelf", "Background", 1)).At(6.5f, 5.6f, 29),
        Node("Plant", Sprite("workshop/plant", "Background", 2)).At(6.7f, 6.8f, 28),
        Node("Floor", Sprite("workshop/floor", "Background", 3)).At(0, -0.6f, 20).Stretched(1.1f, 1.6f),
        Node("Rug", Sprite("workshop/rug", "Room", -5)).At(0, 0.1f, 1.5f).Scaled(1.3f),
        Node("Floor Slope", new BoxCollider { Size = new Vec3(60, 1, 30), Friction = 0.8f })
            .At(0, -0.5f * MathF.Cos(RoomFloor.Degrees * Maths.Deg2Rad), 0.5f * MathF.Sin(RoomFloor.Degrees * Maths.Deg2Rad))
            .Tilted(-RoomFloor.Degrees).Tagged("Bottom"),
        Wall("Left Wall", -10.5f, 0), Wall("Right Wall", 10.5f, 0), Wall("Back Wall", 0, 3.6f), Wall("Front Wall", 0, -3));

    static SceneObject Wall(string name, float x, float z) =>
        Node(name, new BoxCollider { Size = x != 0 ? new Vec3(1, 20, 30) : new Vec3(60, 20, 1) }).At(x, 5, z).Tagged("Bounds");

    /// <summary>A poop the pets leave; a tap tidies it away.</summary>
    static Template Poop() => new("Poop", () =>
        Node("Poop", Sprite("pets/bubble/icon_poop", "Room", 2), new CircleCollider2D { Radius = 0.4f }, new TrashBehaviour()).Scaled(0.9f));

    static SceneObject Interface(World world)
    {
        var canvas = Node("Workshop Ui", new Canvas(), new CanvasScaler());
        var box = new ItemFoodBox { TagFilter = AnimalTemplate.TouchTag };
        var holder = Node("Food Box", UiRect.At(Vec2.Zero, FoodBoxRest, new Vec2(200, 170)), box,
            new Image { Sprite = Resources.Load<Sprite>("art/ui/food_box"), PreserveAspect = true });
        holder.Transform.SetParent(canvas.Transform);
        world.uiFoodBox = box;
        return canvas;
    }

    /// <summary>Hungry every quarter minute or so, so a visit sees meals and the third meal's poop.</summary>
    static void Hungry(AnimalBehaviour pet)
    {
        pet.minAdultEatTime = 12;
        pet.maxAdultEatTime = 20;
        pet.trashTimeMin = 40;
        pet.trashTimeMax = 60;
    }
}
