/*
 * Builds a workshop scene as one tree of nodes and wires its buttons to the shared panels. Build
 * makes the counter, the tall canvas and the gate button first, then the main canvas that holds
 * them together with the buttons from Round and Choice. The Wide and Tall buttons only write the
 * static landscape flag; OpenGate reads it on the next press to pick the layout and its canvas.
 * The gate answers through a callback, which raises the count held in Build's local variables.
 */
using NUVAK;
using NUVAK.CommonUI;
using Vorpuffs.Content.Sounds;
using Vorpuffs.Engine;
using static Vorpuffs.Content.Room.RoomPopups;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The shared panels: a popup that grows out of its button and shrinks back into it, a full-screen page that
/// fades in and out, an icon button with a word, and the parental gate, wide or tall and in either language. Each
/// right entry at the gate adds a tick to the counter.</summary>
public static class PanelsWorkshop
{
    public const string Name = "PanelsWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    /// <summary>The gate's layout for the next opening.</summary>
    static bool landscape = true;

    static void Build(Scene scene)
    {
        HostLanguage.Join();
        // The flag is static and outlives the scene, so it is reset here; otherwise a rebuilt
        // scene would start with the last choice made, such as Tall.
        landscape = true;
        scene.Add(Node("Main Camera", new Camera { OrthographicSize = 5.4f, Background = Color.Hex("#efe3f7") }).Tagged("MainCamera").At(0, 0, -10));
        scene.Add(SoundRigs.Effects());

        var passed = Text(56, Ink);
        passed.Text = "0";
        var passes = 0;
        // A portrait canvas with no children of its own here; OpenGate hands it to the gate when
        // the tall layout is chosen.
        var tall = Node("TallCanvas", new Canvas { OverlayOrder = 10 }, new CanvasScaler { ReferenceSize = new Vec2(1080, 1920), MatchHeight = 1 });
        // Declared before it is built because OpenGate captures the variable, not its value. It
        // must be assigned before the gate can be pressed, as the null-forgiving use in OpenGate
        // relies on that.
        SceneObject? canvas = null;
        var gateButton = new IconTextButton();
        // The icon and word are assigned to gateButton's fields while the child nodes are being
        // made, so both exist by the time Set is called below. The 170f keeps the border scale a
        // float division, 1.0625; whole numbers would give 1.
        var gateNode = Node("GateButton", At(0.5f, 0, -90, 150, 540, 170), gateButton,
            new Image { Sprite = Art("ui/button_pill_green"), Kind = ImageKind.Sliced, Borders = Borders.All(70), BorderScale = 170f / 160 },
            Node("Icon", At(0, 0.5f, 100, 6, 120, 120), gateButton.icon = new Image { PreserveAspect = true, CatchesPointer = false }),
            Node("Word", At(0.5f, 0.5f, 60, 8, 360, 90), gateButton.btnName = Text(48, Color.White)));

        void OpenGate()
        {
            // Canvas and layout come from the same flag in the same press, so they must stay
            // paired: wide uses the main canvas, tall uses TallCanvas.
            var on = landscape ? canvas!.Get<Canvas>() : tall.Get<Canvas>();
            ParentControlManager.Show(landscape, ok =>
            {
                if (!ok) return;
                // Counts up before formatting, so the first right entry turns "0" into "1"; a
                // failed one has already returned and leaves the number still.
                passed.Text = (++passes).ToString(System.Globalization.CultureInfo.InvariantCulture);
                passed.Transform.Punch(0.3f, 0.4f);
            }, on, gateNode.Transform);
        }

        canvas = Node("Canvas", new Canvas(), new CanvasScaler(),
            Node("Backdrop", UiRect.Filling(), new Image { Sprite = Art("launch/backdrop"), CatchesPointer = false }),
            Node("Shelf", At(0.5f, 0.5f, 0, 120, 1500, 560),
                Card("Card", UiRect.Filling(),
                    Picture("Puff", "host/icon_parents", At(0.5f, 0.5f, 0, -10, 330, 330)),
                    Picture("Coin", "ui/coin", At(0.5f, 0.5f, 300, 100, 130, 130), Pulse(0.08f, 2)),
                    Picture("Gift", "ui/gift", At(0.5f, 0.5f, -300, 80, 170, 170), Pulse(0.06f, 1.6f)))),
            Node("Passed", At(1, 1, -200, -110, 300, 130),
                new Image { Sprite = Art("ui/panel_pill"), Kind = ImageKind.Sliced, Borders = Borders.All(38), BorderScale = 1.4f, CatchesPointer = false },
                Picture("Tick", "ui/button_round_green", At(0, 0.5f, 64, 4, 104, 111),
                    Picture("Icon", "ui/icon_check", At(0.5f, 0.5f, 0, 4, 60, 60))),
                Node("Count", At(0.5f, 0.5f, 40, 4, 140, 90), passed)),
            Round("PopupButton", "ui/button_round_blue", "ui/icon_info", At(0, 0, 150, 150, 170, 181), self => WorkshopPopup.Open(self)),
            Round("ScreenButton", "ui/button_round_purple", "ui/icon_page", At(0, 0, 350, 150, 170, 181), _ => WorkshopScreen.Open()),
            gateNode,
            Choice("Wide", At(1, 0, -680, 150, 190, 120), () => landscape = true),
            Choice("Tall", At(1, 0, -470, 150, 190, 120), () => landscape = false),
            Choice("English", At(1, 0, -240, 260, 190, 110), () => I18N.ShowLanguage(Language.English), "EN"),
            Choice("Chinese", At(1, 0, -240, 130, 190, 110), () => I18N.ShowLanguage(Language.Chinese), "中文"));
        scene.Add(canvas);
        scene.Add(tall);
        gateButton.Set(Art("host/icon_parents"), "PARENT_VERIFY", OpenGate, 48);
    }

    /// <summary>
    /// The click action receives the button's own node, which lets the popup button pass itself to
    /// WorkshopPopup.Open; the screen button ignores it.
    /// </summary>
    static SceneObject Round(string name, string face, string icon, UiRect place, Action<SceneObject> click)
    {
        var node = Node(name, place, new Image { Sprite = Art(face), PreserveAspect = true },
            Picture("Icon", icon, At(0.5f, 0.5f, 0, 8, 96, 96)));
        node.OnUpClick((o, _) => click(o), true);
        return node;
    }

    static SceneObject Choice(string name, UiRect place, Action click, string? text = null)
    {
        var label = Text(40);
        // Without a text the node's name is also the label, so "Wide" shows as it is while
        // "English" shows "EN".
        label.Text = text ?? name;
        // The label is sized from the button, 40 narrower and 30 lower: a 190 by 120 button gets a
        // 150 by 90 label.
        var node = Node(name, place, new Image { Sprite = Art("ui/panel_pill"), Kind = ImageKind.Sliced, Borders = Borders.All(38), BorderScale = 1.2f },
            Node("Label", At(0.5f, 0.5f, 0, 4, place.SizeDelta.x - 40, place.SizeDelta.y - 30), label));
        node.OnUpClick((_, _) => click(), true);
        return node;
    }
}
