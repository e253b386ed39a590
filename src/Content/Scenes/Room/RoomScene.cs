using Vorpuffs.Content.Sounds;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The room: the long place where the pets live, garden on the left, the playroom in the middle and the
/// beach far to the left, entered from the title menu through a black fade.</summary>
public static class RoomScene
{
    public const string Name = "Game";

    public static readonly SceneDefinition Definition = new(Name, Build);

    static void Build(Scene scene)
    {
        var cameraMove = new CameraMovement();
        var camera = new Camera { OrthographicSize = 5, Background = Color.Hex("#efe3f7") };
        scene.Add(Node("Main Camera", camera, cameraMove).Tagged("MainCamera").At(0, 2.2f, -10));
        scene.Add(SoundRigs.Effects());
        scene.Add(SoundRigs.Music());
        var world = new World { gameCamera = camera, camMovement = cameraMove };
        var parent = Node("Game Parent");
        world.gameParent = parent;
        world.leftWall = Wall("Left Wall");
        world.rightWall = Wall("Right Wall");
        var ui = RoomCanvas.Build();
        ui.Wire(world);
        scene.Add(ui.curves);
        scene.Add(ui.canvas);
        scene.Add(ui.toast);
        scene.Add(Node("World", world, new InputManager { gameType = GameType.MainMap, gameCamera = camera },
            parent, world.leftWall, world.rightWall));
    }

    static SceneObject Wall(string name) => Node(name, new BoxCollider { Size = new Vec3(1, 20, 30) });
}
