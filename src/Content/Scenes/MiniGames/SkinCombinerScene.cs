/*
 * Builds a workshop for mixing pet skins: five pets that share one skeleton's data, a CustomAnimal
 * tool that holds their animators, and the controls that drive it. Build makes the pets through
 * Pet, gives the tool its labels and one toggle per entry in Slots, and only then adds the tool to
 * the scene. The buttons made by Action call the tool's own methods.
 */
using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.MiniGames;

/// <summary>The skin combiner in the workshop room: the base kind and its donor on the left, the combine kind and its
/// donor on the right, the preview in the middle; a toggle per body slot along the top, and the tool's five buttons
/// along the bottom.</summary>
public static class SkinCombinerScene
{
    public const string Name = "SkinCombinerWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    /// <summary>The body slots a toggle can take from the combine kind.</summary>
    public static readonly string[] Slots =
    [
        "ear_left", "ear_right", "tail", "horns", "crest", "wing_left", "wing_right", "coat",
        "head", "body", "muzzle", "markings", "arm_left", "arm_right", "foot_left", "foot_right"
    ];

    /// <summary>
    /// The x offsets given to Pet count from CameraX, so 0 is the middle of the view: the preview
    /// stands at -2.2 and Donor A at -2.2 - 8.3 = -10.5.
    /// </summary>
    const float CameraX = -2.2f, CameraY = 2.6f, FloorY = 0.5f;

    static void Build(Scene scene)
    {
        scene.Add(Node("Main Camera", new Camera { OrthographicSize = 5.4f, Background = Color.Hex("#efe3f7") }).Tagged("MainCamera").At(CameraX, CameraY, -10));
        scene.Add(Workshop.ShopWorkshop.Backdrop());
        var rig = CombinerSkins.Build();
        // Each Pet call in this initialiser also adds its pet to the scene; the tool itself keeps
        // just the animators.
        var tool = new CustomAnimal
        {
            donorA = Pet(scene, rig, "Donor A", nameof(AnimalSkin.bunny), -8.3f, 0.6f),
            baseAnimal = Pet(scene, rig, "Base Animal", nameof(AnimalSkin.bunny), -4.8f, 0.85f),
            skeletonAnimation = Pet(scene, rig, "Preview", nameof(AnimalSkin.bear), 0, 1.15f),
            combineAnimal = Pet(scene, rig, "Combine Animal", nameof(AnimalSkin.cat), 4.8f, 0.85f),
            donorB = Pet(scene, rig, "Donor B", nameof(AnimalSkin.cat), 8.3f, 0.6f)
        };
        Label baseText = Text(40), combineText = Text(40);
        // Written by hand to match the skin baseAnimal opens with above, so the two must change
        // together.
        baseText.Text = "Base Animal: bunny";
        combineText.Text = "Base Animal: cat";
        tool.baseAnimalText = baseText;
        tool.combineAnimalText = combineText;
        // Eight columns take 8 x 222 + 7 x 12 = 1860 of the 1880 width, and the 16 slots fill two
        // rows, 2 x 82 + 14 = 178 of the 200 height; a 17th slot would begin a third row and
        // overflow.
        var toggles = Node("Slots", At(0.5f, 1, 0, -130, 1880, 200),
            new GridLayout { CellSize = new Vec2(222, 82), Spacing = new Vec2(12, 14), Columns = 8 });
        foreach (var slot in Slots)
        {
            var (toggle, obj) = SlotToggle(slot);
            tool.slotFilterToggle.Add(toggle);
            obj.Transform.SetParent(toggles.Transform);
        }
        scene.Add(Node("Custom Animal", tool));
        // The button row is exactly as wide as its content: five buttons of 330 and four gaps of
        // 24 make 1746, so adding a button means widening it.
        scene.Add(MiniGameUi.Canvas(
            toggles,
            Node("Base Label", At(0.5f, 0.5f, -480, 170, 560, 64), baseText),
            Node("Combine Label", At(0.5f, 0.5f, 480, 170, 560, 64), combineText),
            Node("Buttons", At(0.5f, 0, 0, 90, 1746, 120), new RowLayout { Spacing = 24 },
                Action("Next Base", "ui/button_pill_green", tool.NextBaseAnimal),
                Action("Next Combine", "ui/button_pill_green", tool.NextCombineAnimal),
                Action("Change Base", "ui/button_pill_pink", tool.ChangeBaseAnimal),
                Action("Combine", "ui/button_pill_pink", tool.Combine),
                Action("Reset", "ui/button_pill_green", tool.Reset))));
    }

    /// <summary>
    /// The skin is set by name, so the AnimalSkin member names passed in through nameof must match
    /// skins in the rig; renaming a member changes the string.
    /// </summary>
    static SkeletonAnimator Pet(Scene scene, SkeletonData rig, string name, string skin, float x, float scale)
    {
        var animator = new SkeletonAnimator { Data = rig };
        animator.Skeleton.SetSkin(skin);
        animator.State.SetAnimation(PetAnimationNames.MovementTrack, PetAnimationNames.Idle, loop: true);
        scene.Add(Node(name, animator, new SkeletonRenderer { SortingLayer = "Pets" }).At(CameraX + x, FloorY).Scaled(scale));
        return animator;
    }

    /// <summary>A pill with the slot's name: lilac while off, mint with a tick while on. Its object bears the slot's
    /// name, which is how the tool reads it.</summary>
    static (Toggle toggle, SceneObject obj) SlotToggle(string slot)
    {
        var on = new Image { Sprite = Art("ui/row"), Kind = ImageKind.Sliced, Borders = Borders.All(40), BorderScale = 0.6f, Color = Color.Hex("#a6ecc4"), CatchesPointer = false };
        var toggle = new Toggle { Check = on };
        var label = Text(30);
        label.Text = slot.Replace('_', ' ');
        // The label is the 222 by 82 cell less 76 and 10, moved 24 right, so it runs from 62 to
        // 208 across and clears the tick, which ends at 54.
        var obj = Node(slot, new UiRect(),
            new Image { Sprite = Art("ui/row"), Kind = ImageKind.Sliced, Borders = Borders.All(40), BorderScale = 0.6f, Color = Color.Hex("#ece3fb") }, toggle,
            Node("On", UiRect.Filling(), on, Picture("Tick", "ui/icon_check", At(0, 0.5f, 34, 0, 40, 40))),
            Node("Label", new UiRect { AnchorMin = Vec2.Zero, AnchorMax = Vec2.One, SizeDelta = new Vec2(-76, -10), AnchoredPosition = new Vec2(24, 0) }, label));
        return (toggle, obj);
    }

    /// <summary>
    /// Handlers run in the order they are added, so the click's work comes before the sound, and an
    /// exception in it would skip the sound. With no SoundController the press is silent.
    /// </summary>
    static SceneObject Action(string text, string face, Action click)
    {
        var button = new Button();
        button.Clicked += click;
        button.Clicked += () => SoundController.instance?.PlaySound(Game.Sounds.ButtonClick);
        var label = Text(40, Color.White);
        label.Text = text;
        return Node(text, new UiRect { SizeDelta = new Vec2(330, 120) }, new Image { Sprite = Art(face), Kind = ImageKind.Sliced, Borders = Borders.All(70), BorderScale = 0.7f }, button,
            Node("Label", UiRect.Filling(16), label));
    }
}
