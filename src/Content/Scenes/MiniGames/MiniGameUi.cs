using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.MiniGames;

/// <summary>The interface pieces the games the room does not list share: round springy buttons, the black fade, the
/// tap-to-start hand, the score pill, the climbing progress bar with the pet and the gift, and the end panel.</summary>
static class MiniGameUi
{
    public static SceneObject Canvas(params object?[] children) => Node("Canvas", [new Canvas(), new CanvasScaler(), .. children]);

    /// <summary>A round glossy button with a white icon; the press squashes it.</summary>
    public static SceneObject Button(string name, string face, string icon, UiRect place, Action click)
    {
        var button = new Button();
        button.Clicked += click;
        button.Clicked += () => SoundController.instance?.PlaySound(Game.Sounds.ButtonClick);
        var size = place.SizeDelta.x;
        return Node(name, place, new Image { Sprite = Art(face), PreserveAspect = true }, button,
            Picture("Icon", icon, UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, size * 0.04f), new Vec2(size * 0.56f, size * 0.56f))));
    }

    /// <summary>The back button in the top-left corner.</summary>
    public static SceneObject Back(Action click) =>
        Button("BackButton", "ui/button_round_pink", "ui/icon_back", At(0, 1, 110, -110, 150, 160), click);

    /// <summary>A full-screen black veil that lets every touch through; games fade it out on arrival and in on leaving.</summary>
    public static SceneObject Fade(out Image image)
    {
        image = new Image { Color = Color.Black, CatchesPointer = false };
        return Node("Fade", UiRect.Filling(), image);
    }

    /// <summary>A hand tapping in the middle of the screen until the game starts.</summary>
    public static SceneObject TapToStart() =>
        Picture("TapToStart", "minigames/tap", At(0.5f, 0.5f, 0, -60, 220, 242), new Pulse());

    /// <summary>The score in big round digits on a white pill at the top of the screen.</summary>
    public static SceneObject Score(out Label label, string icon = "pets/bubble/emoji_star")
    {
        label = Text(76);
        label.Text = "0";
        return Node("Score", At(0.5f, 1, 0, -90, 340, 120),
            new Image { Sprite = Art("ui/panel_pill"), Kind = ImageKind.Sliced, Borders = Borders.All(38), CatchesPointer = false },
            Picture("Icon", icon, At(0, 0.5f, 60, 2, 90, 90)),
            Node("Count", At(0.5f, 0.5f, 36, 2, 220, 96), label));
    }

    /// <summary>The upright bar at the screen's left: it fills as the pet climbs toward the gift at its top.</summary>
    public sealed record Progress(SceneObject obj, UiRect bar, Image fill, UiRect pet, UiRect gift);

    public static Progress ClimbBar()
    {
        var bar = At(0, 0.5f, 90, -20, 60, 560);
        var fill = new Image { Sprite = Art("minigames/bar_up_fill"), Kind = ImageKind.Filled, FillMethod = FillMethod.Vertical, FillAmount = 0, CatchesPointer = false };
        var pet = UiRect.At(new Vec2(0.5f, 0), new Vec2(0, 0), new Vec2(96, 96));
        var gift = UiRect.At(new Vec2(0.5f, 0), new Vec2(0, 560), new Vec2(110, 110));
        var obj = Node("Progress", bar, new Image { Sprite = Art("minigames/bar_up_track"), CatchesPointer = false },
            Node("Fill", UiRect.Filling(), fill),
            Node("Gift", gift, new Image { Sprite = Art("ui/gift"), PreserveAspect = true, CatchesPointer = false }),
            Node("Pet", pet, new Image { Sprite = Art("pets/bubble/emoji_happy"), PreserveAspect = true, CatchesPointer = false }));
        return new Progress(obj, bar, fill, pet, gift);
    }

    /// <summary>The end panel: a soft card with the coins picked up, the score and the best, a gift in a turning purple
    /// light when one was won, and buttons home and to play again.</summary>
    public static Template EndPanel(string name, Func<GameOverPanel> make) => new(name, () =>
    {
        var panel = make();
        Label coins = Text(64), score = Text(110), best = Text(46);
        panel.textCoins = coins;
        panel.textScore = score;
        panel.textBestScore = best;
        var light = Picture("Light", "minigames/light", At(0.5f, 0.5f, 330, 30, 420, 420));
        var gift = Picture("Gift", "ui/gift", At(0.5f, 0.5f, 330, 30, 220, 220));
        panel.purpleLight = light.Transform;
        panel.giftGO = gift;
        return Node(name, UiRect.Filling(), panel,
            Node("Dim", UiRect.Filling(), new Image { Color = Dim }),
            Card("Card", At(0.5f, 0.5f, 0, -10, 1000, 640),
                Picture("Ribbon", "ui/ribbon", At(0.5f, 1, 0, 10, 760, 165)),
                Picture("Star", "ui/icon_star", At(0.5f, 1, 0, 22, 110, 110)),
                light, gift,
                Node("Score", At(0.5f, 0.5f, -120, 110, 420, 140), score),
                Node("Best", At(0.5f, 0.5f, -120, 20, 420, 70), best),
                Picture("Coin", "ui/coin", At(0.5f, 0.5f, -230, -80, 100, 100)),
                Node("Coins", At(0.5f, 0.5f, -90, -80, 200, 90), coins),
                Button("Home", "ui/button_round_pink", "ui/icon_back", At(0.5f, 0, -150, 20, 170, 181), panel.Back),
                Button("Retry", "ui/button_round_green", "ui/icon_play", At(0.5f, 0, 150, 20, 170, 181), panel.Retry)));
    });

    /// <summary>Swells and shrinks gently, to say "touch me".</summary>
    sealed class Pulse : Component
    {
        protected override void OnFrame()
        {
            var s = 1 + 0.08f * MathF.Sin(Time.SinceStart * 5);
            Transform.LocalScale = new Vec3(s, s, 1);
        }
    }
}
