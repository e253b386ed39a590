using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Jumper;

/// <summary>What the player touches and reads while hopping: the two hop buttons, home and again, the rows climbed,
/// the climb toward the prize, and the hint before the first hop.</summary>
static class JumperHud
{
    /// <summary>The progress bar's height, in screen pixels.</summary>
    const float BarHeight = 520;

    public static SceneObject Build(SceneObject curves, JumperControllerV2 game, JumperPresetController presets, bool space)
    {
        var left = HopButton("Left", JumperControllerV2.LeftTag, At(0, 0, 190, 190, 250, 260), 0);
        var right = HopButton("Right", JumperControllerV2.RightTag, At(1, 0, -190, 190, 250, 260), 180);
        game.btnLeft = left.Get<Button>();
        game.btnRight = right.Get<Button>();
        var back = RoundButton("Back", curves, "ui/button_round_pink", "ui/icon_back", At(0, 1, 110, -110, 150, 160), game.Back);
        var retry = RoundButton("Retry", curves, "ui/button_round_purple", "jumper/icon_retry", At(0, 1, 280, -110, 150, 160), game.Restart);
        game.backButton = back;
        game.retryBtn = retry;

        var score = Text(80);
        game.textScore = score;
        var plaque = Node("Score", At(0.5f, 1, 0, -95, 360, 140), new Image { Sprite = Art("jumper/score_plaque"), CatchesPointer = false },
            Node("Number", At(0.5f, 0.5f, 40, 4, 200, 100), score));

        var giftIcon = new Image { PreserveAspect = true, CatchesPointer = false };
        presets.progrssGiftIcon = giftIcon;
        var track = new UiRect { AnchorMin = new Vec2(0, 0.5f), AnchorMax = new Vec2(0, 0.5f), AnchoredPosition = new Vec2(90, 90), SizeDelta = new Vec2(70, BarHeight) };
        var petMarker = Climber("Pet", "jumper/marker_pet", 90);
        var giftMarker = Climber("Gift", null, 110, giftIcon);
        game.rectProgress = track;
        game.rectAnimal = petMarker.Get<UiRect>();
        game.rectGiftBox = giftMarker.Get<UiRect>();
        var progress = Node("Progress", track, new Image { Sprite = Art("jumper/progress_track"), CatchesPointer = false }, giftMarker, petMarker);
        game.uiProgress = progress;

        var hint = Node("Hint", At(0.5f, 0, 430, 300, 600, 300),
            Picture("Hand", "jumper/hand", At(0.5f, 0.5f, 0, 40, 170, 190), Room.RoomPopups.Pulse(0.08f, 1.6f)),
            Word("Word", At(0.5f, 0, 0, 30, 700, 90), "JUMPER_HINT", 64, space ? Color.White : Ink, bold: true));
        game.textStartGame = hint;
        return Node("Hud", UiRect.Filling(), progress, plaque, hint, left, right, back, retry);
    }

    /// <summary>A hop button: a fat arrow on a green face. It is its own touch target, tagged with its side; the game
    /// reads the tag under a touch.</summary>
    static SceneObject HopButton(string name, string tag, UiRect place, float turn) =>
        Node(name, place, new Button { PressedScale = 1 }, new Image { Sprite = Art("jumper/button_hop"), PreserveAspect = true }).Turned(turn).Tagged(tag);

    /// <summary>A marker standing on the bar's bottom, lifted along it by the game.</summary>
    static SceneObject Climber(string name, string? art, float size, Image? image = null) =>
        Node(name, UiRect.At(new Vec2(0.5f, 0), Vec2.Zero, new Vec2(size, size), new Vec2(0.5f, 0)),
            image ?? new Image { Sprite = Art(art!), PreserveAspect = true, CatchesPointer = false });
}
