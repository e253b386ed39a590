using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The eleven small kinds together, each running through the whole vocabulary on its own beat: every movement
/// in turn with a face over it, and a meal now and then, so any pose can be watched on every kind. Under each pet, its
/// kind and what it is playing.</summary>
public static class SmallPetsWorkshop
{
    public static readonly SceneDefinition Definition = new("SmallPetsWorkshop", Build);

    const float HalfHeight = 4.2f, CameraY = 1.2f;
    static readonly Color Ink = Color.Hex("#6a4fa8");

    static void Build(Scene scene)
    {
        SmallPetStage.Camera(scene, HalfHeight, CameraY);
        var canvas = Node("Canvas", new Canvas(), new CanvasScaler());
        // The canvas is laid out for 1080 rows, the camera shows twice its half-height across them.
        var pixelsPerUnit = 540 / HalfHeight;
        for (var i = 0; i < SmallKinds.All.Count; i++)
        {
            var back = i < 6;
            var x = back ? -6.1f + 2.44f * i : -4.9f + 2.44f * (i - 6);
            var y = back ? 1.9f : -2.1f;
            var pet = SmallPetStage.Pet(scene, SmallKinds.All[i], x, y, back ? 0 : 1, [PetAnimationNames.Idle, PetAnimationNames.Neutral]);
            var caption = new Label { Style = new TextStyle { Size = 22, Color = Ink, Bold = true, ShrinkToFit = true, MaxSize = 22 }, CatchesPointer = false };
            Node("Caption " + SmallKinds.All[i].Name,
                UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(x * pixelsPerUnit, (y - CameraY) * pixelsPerUnit - 40), new Vec2(300, 60)), caption).Transform.SetParent(canvas.Transform);
            pet.Object!.Add(new SmallPetsParade { Start = i * 3, Caption = caption });
        }
        scene.Add(canvas);
    }
}
