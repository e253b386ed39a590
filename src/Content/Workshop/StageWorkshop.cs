using Vorpuffs.Content.Room;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The room's whole stage, beach to garden, with every display filled: all toys on their spots, the full
/// trophy shelf, a drawing in each frame, every kind of trash and every gift-box look. Drag the floor to travel along
/// it; the pouf can be pushed about.</summary>
public static class StageWorkshop
{
    public static readonly SceneDefinition Definition = new("StageWorkshop", Build);

    static void Build(Scene scene)
    {
        // The camera may travel the stage's whole length here.
        World.roomWidthLeft = -StageLayout.Left - 5;
        World.roomWidthRight = StageLayout.Right - 5;
        var camera = Node("Main Camera", new Camera { OrthographicSize = 5, Background = Color.Hex("#bfe6fb") }, new CameraMovement())
            .Tagged("MainCamera").At(0, 2.2f, -10);
        scene.Add(camera);
        scene.Add(Node("Input", new InputManager { gameType = GameType.MainMap }));
        var stage = Stage.Build(camera.Transform);
        scene.Add(stage.Root);
        scene.Add(Node("Trash Row", TrashTemplates.All().Select((t, kind) => t.Build().At(-6 + 1.7f * kind, RoomFloor.HeightAt(-2.6f), -2.6f))));
        var boxes = GiftBoxTemplate.Looks.Select((_, look) => GiftBoxTemplate.Build().Build().At(25 + 3.2f * look, RoomFloor.HeightAt(-1), -1)).ToArray();
        scene.Add(Node("Gift Boxes", boxes));
        scene.Add(Node("Filling", new FillDisplays { stage = stage, boxes = boxes }));
    }

    /// <summary>Shows everything the displays can hold, once the stage has woken and hidden it.</summary>
    sealed class FillDisplays : Component
    {
        public required StageParts stage;
        public required SceneObject[] boxes;

        protected override void OnStart()
        {
            foreach (var spot in stage.ItemsDisplay.gameObjects) spot.SetActive(true);
            foreach (var trophy in stage.Trophies.trophies) trophy.SetActive(true);
            var drawing = Resources.Load<Engine.Sprite>("art/workshop/drawing")!.ToTexture(1056, 768);
            foreach (var frame in stage.Paintings)
            {
                frame.rend!.Sprite = Engine.Sprite.FromTexture(drawing, "drawing");
                frame.rend.Transform.LocalScale = new Vec3(frame.scale * drawing.Width / 100, frame.scale * drawing.Height / 100, 1);
            }
            for (var look = 0; look < boxes.Length; look++) boxes[look].Transform.GetChild(0).GetChild(look).Object.SetActive(true);
        }
    }
}
