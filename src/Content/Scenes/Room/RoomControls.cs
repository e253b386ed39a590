using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>What the player touches in the room: back at the top left, the coin counter at the top right, the games
/// and the egg shop at the bottom right, and chubby arrows at the sides that roll the view along.</summary>
static class RoomControls
{
    /// <summary>World units a second that a held arrow rolls the view.</summary>
    public const float ArrowSpeed = 8;

    public sealed record Parts(SceneObject game, SceneObject noDecorate, SceneObject noDecorateGroup, SceneObject decorate, SceneObject games,
        SceneObject coinsBarObject, CoinsBar coinsBar, SceneObject shop, SceneObject back, NavBtn left, NavBtn right, SceneObject healthInGame);

    public static Parts Build(SceneObject curves)
    {
        var back = RoundButton("BackButton", curves, "ui/button_round_pink", "ui/icon_back", At(0, 1, 110, -110, 150, 160),
            () => World.instance?.Back());
        var (coinsObject, bar) = Coins();
        var games = RoundButton("GamesButton", curves, "ui/button_round_green", "ui/icon_games", At(1, 0, -330, 120, 170, 181),
            () => World.instance?.GamesOpen());
        var shop = RoundButton("ShopButton", curves, "ui/button_round_blue", "ui/icon_egg", At(1, 0, -130, 130, 190, 203),
            () => World.instance?.Shop());
        var gamesGroup = Node("Games", UiRect.Filling(), games);
        var group = Node("NoDecorateGroup", UiRect.Filling(), gamesGroup, shop);
        var left = Arrow("LeftArrow", -ArrowSpeed);
        var right = Arrow("RightArrow", ArrowSpeed);
        var noDecorate = Node("NoDecorate", UiRect.Filling(), left.Object, right.Object, back, RateButton(), group);
        var decorate = Node("Decorate", UiRect.Filling()).Inactive();
        var health = Node("HealthNoticeInGame", At(0.5f, 1, 0, -40, 1100, 56),
            new Image { Sprite = Art("ui/panel_pill"), Kind = ImageKind.Sliced, Borders = Borders.All(36), CatchesPointer = false, Color = new Color(1, 1, 1, 0.8f) },
            Word("Word", UiRect.Filling(10), "HEALTH_NOTICE", 22));
        var game = Node("Game", UiRect.Filling(), noDecorate, decorate, coinsObject, health).Inactive();
        return new Parts(game, noDecorate, group, decorate, gamesGroup, coinsObject, bar, shop, back, left, right, health);
    }

    /// <summary>The counter: a big coin on a white pill with the count in round purple digits. It flashes and pulses
    /// when the player is short.</summary>
    public static (SceneObject obj, CoinsBar bar) Coins()
    {
        var count = Text(74);
        var pill = new Image { Sprite = Art("ui/panel_pill"), Kind = ImageKind.Sliced, Borders = Borders.All(38), BorderScale = 1.3f };
        var flash = new LerpColor { image = pill, startColor = Color.White, endColor = Color.Hex("#ff8fa8") };
        var pulse = new LerpScale();
        var bar = new CoinsBar
        {
            text = count,
            lerpColor = flash,
            lerpScale = pulse,
            coinTemplate = new Template("Coin", static () => Node("Coin", new UiRect { SizeDelta = new Vec2(110, 110), FreePosition = true },
                new Image { Sprite = Art("ui/coin"), PreserveAspect = true, CatchesPointer = false }, new Coin()))
        };
        count.Text = "0";
        var obj = Node("CoinsBar", At(1, 1, -240, -100, 380, 124), bar, pulse,
            Node("Pill", At(0, 0.5f, 200, 0, 300, 110), pill, flash,
                Node("Count", At(0.5f, 0.5f, 26, 2, 220, 90), count)),
            Picture("Coin", "ui/coin", At(0, 0.5f, 66, 0, 132, 132)));
        return (obj, bar);
    }

    /// <summary>The counter with a small green video button on its left that offers coins for a cartoon, for the scenes
    /// away from the room that sell things.</summary>
    public static (SceneObject obj, CoinsBar bar) CoinsWithVideo()
    {
        var (obj, bar) = Coins();
        var addCoins = new Button { PressedScale = 0.9f };
        bar.addCoinsButton = addCoins;
        Node("AddCoins", At(0, 0.5f, -50, 0, 96, 96), addCoins,
            new Image { Sprite = Art("ui/button_round_green"), PreserveAspect = true },
            Picture("Plus", "ui/icon_video", At(0.5f, 0.5f, 0, 3, 52, 52))).Transform.SetParent(obj.Transform);
        return (obj, bar);
    }

    /// <summary>The offer of coins for rating the game: a star with the coins it pays, and a small cross that appears
    /// after a while for grown-ups who would rather not.</summary>
    static SceneObject RateButton()
    {
        var close = Node("Close", At(1, 1, -6, -6, 64, 68), new Image { Sprite = Art("ui/button_round_pink"), PreserveAspect = true },
            Picture("Icon", "ui/icon_close", At(0.5f, 0.5f, 0, 2, 36, 36)));
        var rate = new FiveStarRateScriptEx { closeBtn = close };
        var reward = Text(40, Color.Hex("#d98f0f"));
        reward.Text = SetFiveStar.Reward.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return Node("RateButton", At(0, 1, 110, -300, 150, 160), new Image { Sprite = Art("ui/button_round_yellow"), PreserveAspect = true },
            rate, new SetFiveStar { fiveStar = rate },
            Picture("Icon", "ui/icon_star", At(0.5f, 0.5f, 0, 6, 84, 84)),
            Node("Reward", At(0.5f, 0, 0, -18, 150, 56),
                new Image { Sprite = Art("ui/panel_pill"), Kind = ImageKind.Sliced, Borders = Borders.All(36), BorderScale = 0.7f, CatchesPointer = false },
                Picture("Coin", "ui/coin", At(0, 0.5f, 24, 0, 48, 48)),
                Node("Count", At(0.5f, 0.5f, 18, 0, 80, 44), reward)),
            close);
    }

    static NavBtn Arrow(string name, float speed)
    {
        var nav = new NavBtn { speed = speed };
        var x = speed < 0 ? 80f : -80f;
        var anchor = speed < 0 ? 0f : 1f;
        var arrow = Node(name, At(anchor, 0.5f, x, -40, 130, 167), new Image { Sprite = Art("ui/arrow_nav"), PreserveAspect = true }, nav);
        if (speed > 0) arrow.Transform.LocalScale = new Vec3(-1, 1, 1);
        return nav;
    }
}
