using NUVAK;
using Vorpuffs.Engine;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Templates;

/// <summary>The parental gate as a soft card with a golden lock: a pink ribbon for its heading, the digits to tap
/// spelled out on a pill, three slots that fill as they are tapped, and a keypad of round glossy keys in the room's
/// colours. One layout for a wide screen, one for a tall one.</summary>
public static class ParentControlTemplates
{
    public static void Register()
    {
        Resources.Register(ParentControlManager.LandscapeTemplate, new Template(ParentControlManager.LandscapeTemplate, () => Build(landscape: true)));
        Resources.Register(ParentControlManager.PortraitTemplate, new Template(ParentControlManager.PortraitTemplate, () => Build(landscape: false)));
    }

    /// <summary>How far the shade and the touch blocker reach past the screen: the panel glides in from whatever
    /// opened it, as far as a screen's width, and must keep the screen covered all the way.</summary>
    public const float Reach = 2000;

    static readonly string[] Faces = ["blue", "green", "yellow", "pink", "purple"];

    /// <summary>Where each key sits on the card, from the card's top centre.</summary>
    static (int digit, Vec2 at)[] Keys(bool landscape)
    {
        if (landscape)
            return [.. Enumerable.Range(0, 10).Select(i => ((i + 1) % 10, new Vec2(-340 + i % 5 * 170, i < 5 ? -555 : -705)))];
        var keys = Enumerable.Range(0, 9).Select(i => (i + 1, new Vec2(-230 + i % 3 * 230, -660 - i / 3 * 200))).ToList();
        keys.Add((0, new Vec2(0, -1260)));
        return [.. keys];
    }

    static SceneObject Build(bool landscape)
    {
        var size = landscape ? new Vec2(1240, 820) : new Vec2(960, 1420);
        var keySize = landscape ? 144f : 184f;
        var gate = new ParentControlScript();
        var title = Text(54, Color.White);
        var instruction = Text(landscape ? 40 : 44, Ink);
        var target = Text(landscape ? 64 : 60, Color.Hex("#e0663a"));
        var slots = new Label[3];
        var slotNodes = Enumerable.Range(0, 3).Select(i =>
        {
            slots[i] = Text(landscape ? 88 : 100, Ink);
            return Node("Slot" + i, At(0.5f, 1, (i - 1) * 170, landscape ? -385 : -470, landscape ? 130 : 150, landscape ? 139 : 160),
                new Image { Sprite = Art("gate/slot"), PreserveAspect = true, CatchesPointer = false },
                Node("Digit", At(0.5f, 0.5f, 0, 4, 110, 110), slots[i]));
        }).ToArray();
        var keys = new List<Graphic>();
        var keyNodes = Keys(landscape).Select(k =>
        {
            var face = Faces[k.digit % Faces.Length];
            var image = new Image { Sprite = Art("ui/button_round_" + face), PreserveAspect = true };
            keys.Add(image);
            var digit = Text(keySize * 0.5f, face == "yellow" ? Color.Hex("#a3650f") : Color.White);
            digit.Text = k.digit.ToString(System.Globalization.CultureInfo.InvariantCulture);
            return Node(digit.Text, At(0.5f, 1, k.at.x, k.at.y, keySize, keySize * 160 / 150), image,
                Node("Digit", At(0.5f, 0.5f, 0, keySize * 0.05f, keySize * 0.7f, keySize * 0.6f), digit));
        }).ToArray();
        var close = new Image { Sprite = Art("ui/button_round_pink"), PreserveAspect = true };
        var container = new UiRect { SizeDelta = size, AnchoredPosition = new Vec2(0, landscape ? -40 : -20) };
        var mask = Node("Mask", UiRect.Filling(-Reach), new Image { Color = new Color(1, 1, 1, 0) });

        gate.container = container;
        gate.maskLayer = mask.Get<UiRect>();
        gate.closeBtn = close;
        gate.title1 = title;
        gate.title2 = instruction;
        gate.targetTexts = target;
        gate.displayText = slots;
        gate.numBtns = [.. keys];

        return Node(landscape ? ParentControlManager.LandscapeTemplate : ParentControlManager.PortraitTemplate, UiRect.Filling(), gate, new AudioSource(),
            Node("Shade", UiRect.Filling(-Reach), new Image { Color = Dim }),
            Node("Container", container,
                Node("Card", UiRect.Filling(), new Image { Sprite = Art("host/panel"), Kind = ImageKind.Sliced, Borders = Borders.All(60) }),
                Picture("Lock", "gate/lock", At(0, 1, 120, -70, 170, 187)),
                Node("Ribbon", At(0.5f, 1, 0, 14, 780, 169), new Image { Sprite = Art("ui/ribbon"), CatchesPointer = false },
                    Node("Title", At(0.5f, 0.5f, 0, 12, 560, 80), title)),
                Node("Instruction", At(0.5f, 1, 0, landscape ? -140 : -170, landscape ? 900 : 700, 70), instruction),
                Node("Target", At(0.5f, 1, 0, landscape ? -245 : -290, landscape ? 940 : 840, 120),
                    new Image { Sprite = Art("ui/panel_pill"), Kind = ImageKind.Sliced, Borders = Borders.All(38), BorderScale = 1.3f, CatchesPointer = false },
                    Node("Words", At(0.5f, 0.5f, 0, 4, landscape ? 880 : 780, 96), target)),
                Node("Entry", UiRect.Filling(), slotNodes),
                Node("Keys", UiRect.Filling(), keyNodes),
                Node("Close", At(1, 1, -30, -30, 130, 139), close,
                    Picture("Icon", "ui/icon_close", At(0.5f, 0.5f, 0, 5, 70, 70)))),
            mask);
    }
}
