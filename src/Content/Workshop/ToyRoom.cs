using Vorpuffs.Content.Sounds;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>What every toy workshop stands in: a camera over the sloped floor, the room's sounds, its world and touch
/// input, and the walls. Toys and pets are added by the workshop.</summary>
static class ToyRoom
{
    /// <summary>Where a toy stands front to back, and the floor height there.</summary>
    public const float ToyZ = 0.5f;

    public static float FloorAt(float z) => RoomFloor.HeightAt(z);

    /// <summary>Opens the room in the scene; returns the parent pets are brought in under.</summary>
    public static Transform Open(Scene scene, float cameraSize = 5, float cameraY = 2.2f)
    {
        var cameraMove = new CameraMovement();
        var camera = new Camera { OrthographicSize = cameraSize, Background = Color.Hex("#efe3f7") };
        scene.Add(Node("Main Camera", camera, cameraMove).Tagged("MainCamera").At(0, cameraY, -10));
        scene.Add(SoundRigs.Effects());
        var parent = Node("Game Parent");
        var world = new World { gameCamera = camera, camMovement = cameraMove, gameParent = parent };
        World.roomWidthLeft = 11;
        World.roomWidthRight = 11;
        scene.Add(Node("World", world, new InputManager { gameType = GameType.MainMap, gameCamera = camera }, parent));
        scene.Add(PetLifeWorkshop.Room());
        return parent.Transform;
    }

    /// <summary>Stands a toy on the floor at the given x and depth.</summary>
    public static SceneObject Place(SceneObject toy, float x, float z = ToyZ) => toy.At(x, FloorAt(z), z);
}
