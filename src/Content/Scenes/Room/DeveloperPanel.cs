using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The developer's panel: hidden until the pass set in the settings is typed into the faint field in the menu's
/// corner. Its buttons fill the purse, reset the eggs' waits, give every trophy, wipe the game and quit.</summary>
static class DeveloperPanel
{
    static readonly Color Faint = new(1, 1, 1, 0.18f);

    /// <summary>The pass field: a faint box at the menu's bottom right that a child will not notice; Enter checks it.</summary>
    public static InputField PassField(out SceneObject node)
    {
        var text = new Label { Style = new TextStyle { Size = 30, Color = Ink, Align = TextAlign.Left }, CatchesPointer = false };
        var field = new InputField { TextLabel = text, MaxLength = 24 };
        field.Submitted += _ => World.instance?.DebugCheckPass();
        node = Node("DebugPass", At(1, 0, -150, 50, 240, 64),
            new Image { Sprite = Art("ui/panel_pill"), Kind = ImageKind.Sliced, Borders = Borders.All(36), Color = Faint }, field,
            Node("Text", UiRect.Filling(12), text));
        return field;
    }

    public static SceneObject Build(SceneObject curves)
    {
        (string name, string caption, string face, string icon, Action act)[] tools =
        [
            ("Gold", "Coins", "ui/button_round_yellow", "ui/icon_star", () => World.instance?.DebugGetGold()),
            ("ResetHatchTimes", "Egg timers", "ui/button_round_blue", "ui/icon_egg", () => World.instance?.DebugResetHatchTimes()),
            ("Trophies", "Trophies", "ui/button_round_green", "ui/icon_heart", () => World.instance?.UnlockAllTrophies()),
            ("ClearData", "Clear data", "ui/button_round_pink", "ui/icon_page", () => World.instance?.ClearData()),
            ("Exit", "Quit", "ui/button_round_purple", "ui/icon_back", () => World.instance?.DebugExit())
        ];
        var row = Node("Tools", At(0.5f, 0.5f, 0, -20, 1000, 200), new RowLayout { Spacing = 40 },
            tools.Select(t => Node(t.name, UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(160, 200)),
                RoundButton("Button", curves, t.face, t.icon, At(0.5f, 1, 0, -75, 150, 160), t.act),
                Node("Name", At(0.5f, 0, 0, 14, 170, 36), Caption(t.caption)))));
        return Node("DeveloperPanel", UiRect.Filling(-260), new Image { Color = Dim },
            Card("Card", At(0.5f, 0.5f, 0, 0, 1200, 520),
                Node("Gear", At(0.5f, 1, 0, -70, 110, 110), new Image { Sprite = Art("ui/icon_gear"), PreserveAspect = true, CatchesPointer = false, Color = Ink }),
                row,
                RoundButton("Close", curves, "ui/button_round_pink", "ui/icon_close", At(1, 1, -20, -20, 130, 139),
                    () => World.instance?.DebugMode(false)))).Inactive();
    }

    /// <summary>The exit a debug build shows at once, in case the panel cannot be reached.</summary>
    public static SceneObject EmergencyExit(SceneObject curves) =>
        RoundButton("EmergencyDebugExit", curves, "ui/button_round_purple", "ui/icon_close", At(0, 0, 80, 330, 100, 107),
            () => World.instance?.DebugExit()).Inactive();

    static Label Caption(string text) =>
        new() { Text = text, Style = new TextStyle { Size = 26, Color = Ink, Bold = true, ShrinkToFit = true, MaxSize = 26 }, CatchesPointer = false };
}
