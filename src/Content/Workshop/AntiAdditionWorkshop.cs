/*
 * Builds a scene around one AntiAdditionTip and three round buttons that drive it. Build prepares
 * a mask and two cards, all inactive, hands them to the tip, then ties each card's button to one
 * of the tip's handlers. The first round button only sets the tip's static flag, while the other
 * two call the tip directly. Nothing here activates the mask or the cards.
 */
using NUVAK;
using Vorpuffs.Content.Words;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The minors' play-time tip, which the game never wakes, made to show itself: switch it on (offline it asks
/// for the network), or bring up its time-limit and time-up cards.</summary>
public static class AntiAdditionWorkshop
{
    public static readonly SceneDefinition Definition = new("AntiAdditionWorkshop", Build);

    static readonly Color Ink = Color.Hex("#6a4fa8");

    static void Build(Scene scene)
    {
        // Opened on its own, without the launch root, so the words follow the host's channel from here.
        HostLanguage.Join();
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.LocalPosition = new Vec3(0, 0, -10);
        cam.Add(new Camera { Background = Color.Hex("#efe3f7") });
        scene.Add(cam);

        var mask = Node("Mask", UiRect.Filling(), new Image { Color = new Color(0.25f, 0.15f, 0.35f, 0.55f) }).Inactive();
        // Each card hands its button back through the out parameter, because the tip whose handler
        // it needs can only be made once both cards exist.
        var timeLimit = Card("TimeLimit", "ANTI_ADDICTION_TIME_LIMIT", out var confirm);
        var quitTip = Card("QuitTip", "ANTI_ADDICTION_TIME_UP", out var quit);
        var tip = new AntiAdditionTip { mask = mask, timeLimit = timeLimit, quitTip = quitTip };
        confirm.Clicked += tip.OnConfirmButton;
        quit.Clicked += tip.OnQuitButton;

        // The tip sits on the canvas itself, not on the mask or a card, so it stays active while
        // they are inactive. Children run from back to front: backdrop, buttons, mask, cards.
        scene.Add(Node("Canvas", new Canvas(), new CanvasScaler(), tip,
            Node("Backdrop", UiRect.Filling(), new Image { Sprite = Art("launch/backdrop"), CatchesPointer = false }),
            Node("Buttons", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, 0), new Vec2(660, 200)), new RowLayout { Spacing = 60 },
                RoundButton("SwitchOn", "button_round_green", "On", () => AntiAdditionTip.antiAddition = true),
                RoundButton("TimeLimitButton", "button_round_blue", "1h", tip.ShowTimeLimitTip),
                RoundButton("QuitTipButton", "button_round_pink", "Bye", tip.ShowQuitTip)),
            mask, timeLimit, quitTip));
    }

    /// <summary>A card that grows in from nothing, with its words and one button.</summary>
    static SceneObject Card(string name, string words, out Button button)
    {
        button = new Button();
        var card = Node(name, UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(900, 480)),
            new Image { Sprite = Art("ui/row"), Kind = ImageKind.Sliced, Borders = Borders.All(40) },
            WordLabel.Of("Words", UiRect.At(new Vec2(0.5f, 1), new Vec2(0, -150), new Vec2(780, 200)), words,
                new TextStyle { Size = 52, Color = Ink, Bold = true, ShrinkToFit = true, MaxSize = 56 }),
            Node("Button", UiRect.At(new Vec2(0.5f, 0), new Vec2(0, 110), new Vec2(360, 120)),
                new Image { Sprite = Art("ui/panel_pill"), Kind = ImageKind.Sliced, Borders = Borders.All(38) }, button,
                WordLabel.Of("Label", UiRect.Filling(), "ANTI_ADDICTION_QUIT", new TextStyle { Size = 44, Color = Ink, Bold = true })))
            .Inactive();
        // Activating a card is not enough to make it visible: with x and y at zero it has no size
        // until its scale is raised.
        card.Transform.LocalScale = new Vec3(0, 0, 1);
        return card;
    }

    /// <summary>
    /// The label is shown as given, not looked up as a word key like the cards' texts.
    /// </summary>
    static SceneObject RoundButton(string name, string art, string label, Action click)
    {
        var button = new Button();
        button.Clicked += click;
        // The position is left at zero for the row layout to set: three buttons of 180 and two
        // gaps of 60 exactly fill the row's 660.
        return Node(name, UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(180, 180)),
            new Image { Sprite = Art("ui/" + art) }, button,
            Node("Label", UiRect.Filling(), new Label { Text = label, Style = new TextStyle { Size = 48, Color = Color.White, Bold = true }, CatchesPointer = false }));
    }

    /// <summary>
    /// Paths are relative to the art folder, so "ui/row" loads "art/ui/row"; the result may be
    /// null.
    /// </summary>
    static Sprite? Art(string path) => Resources.Load<Sprite>("art/" + path);
}
