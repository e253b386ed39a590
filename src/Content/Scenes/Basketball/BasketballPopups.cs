/*
 * Builds the node trees of the basketball interface and wires them to the game they are given; no
 * rule of play is decided here. ProgressBar hands its component back through an out parameter,
 * because the caller must store it on the game. Win and Lose share EndPopup for the score rows and
 * Buttons for the way out, while Continue is put together on its own. Button clicks are bound to
 * methods of the game as the nodes are built, so the game object has to exist first.
 */
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomPopups;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Basketball;

/// <summary>The basketball interface: the trophy bar along the top, and the win, lose and continue popups, whose buttons
/// all answer to the game. Scores are shown as pictures with numbers: the ball for this game, the crown for the best,
/// the coin for what was earned.</summary>
public static class BasketballPopups
{
    /// <summary>
    /// The position picks the metal: 0 to 3 are bronze, 4 to 6 silver, and 7 onwards the last
    /// picture, so index 3 is still bronze and index 4 is silver. The length follows the trophy
    /// shelf, not BasketballLevels.Trophies.
    /// </summary>
    static readonly string[] trophyArt =
        [.. Enumerable.Range(0, Room.TrophyShelf.Count).Select(i => i < 4 ? "room/trophy-bronze" : i < 7 ? "room/trophy-silver" : "room/trophy")];

    /// <summary>
    /// Looks the pictures up anew at each call, so the bar and the win popup hold separate arrays;
    /// an entry may be null.
    /// </summary>
    static Sprite?[] TrophySprites() => [.. trophyArt.Select(Art)];

    /// <summary>The bar, 977 wide: the track, a mark per basket still to make, the pet icon at its left end and the
    /// trophy or star just past its right end.</summary>
    public static SceneObject ProgressBar(BasketballGameController game, PortalData portal, out BasketballProgress progress)
    {
        // The width comes from the component itself, so the node and the code that measures along
        // it share one number.
        var width = BasketballProgress.progressBarWidth;
        var marks = Node("Steps", UiRect.Filling());
        var icon = Picture("Pet Icon", "basketball/ball_icon", At(0, 0.5f, 0, 6, 96, 96));
        // Anchored to the left edge with no sideways offset, like the pet icon and the step marks,
        // so a horizontal position means the same distance for all three.
        var trophy = Node("Trophy", At(0, 0.5f, 0, 16, 100, 133), new Image { Sprite = Art("room/trophy"), PreserveAspect = true, CatchesPointer = false });
        progress = new BasketballProgress
        {
            controller = game,
            portalData = portal,
            stepPlaceholder = marks.Transform,
            step = new Template("Step", static () => Picture("Step", "basketball/step", At(0, 0.5f, 0, 0, 30, 30))),
            trophies = TrophySprites(),
            star = Art("basketball/star_prize"),
            animalImage = icon.Get<UiRect>(),
            trophyImage = trophy.Get<Image>()
        };
        // The track comes first among the children so that the marks, trophy and icon are painted
        // over it.
        return Node("Progress", At(0.5f, 1, -60, -95, width, 56), progress,
            Node("Track", UiRect.Filling(), new Image { Sprite = Art("ui/bar_track"), Kind = ImageKind.Sliced, Borders = Borders.All(18), CatchesPointer = false }),
            marks, trophy, icon);
    }

    public static SceneObject Win(SceneObject curves, BasketballGameController game)
    {
        var popup = EndPopup(Popups.Win, out var scores);
        var cup = new Image { PreserveAspect = true, CatchesPointer = false };
        // The image is both a component of the Trophy node and the target given to TrophyForPopUp;
        // it has no sprite yet when built.
        var shown = new TrophyForPopUp { trophies = TrophySprites(), star = Art("basketball/star_prize"), trophy = cup };
        var card = Card("Card", At(0.5f, 0.5f, 0, 30, 1100, 780), Ribbon("BASKETBALL_WIN"),
            Picture("Burst", "ui/burst", At(0.5f, 0.5f, -300, 90, 340, 340), Pulse(0.04f, 1.4f)),
            Node("Trophy", At(0.5f, 0.5f, -300, 90, 200, 266), cup, shown, Pulse(0.05f, 2)),
            scores, Buttons(curves, game));
        return Popup("WinPopup", popup, card);
    }

    public static SceneObject Lose(SceneObject curves, BasketballGameController game)
    {
        // The scores sit right of the centre, as in Win, leaving the left half to the picture.
        var popup = EndPopup(Popups.Lose, out var scores);
        var card = Card("Card", At(0.5f, 0.5f, 0, 30, 1100, 780), Ribbon("BASKETBALL_LOSE"),
            Picture("Sad Ball", "basketball/sad_ball", At(0.5f, 0.5f, -300, 90, 300, 277), Pulse(0.03f, 1.2f)),
            scores, Buttons(curves, game));
        return Popup("LosePopup", popup, card);
    }

    /// <summary>The three pets' ball waits, sad; a cartoon brings all of them back.</summary>
    public static SceneObject Continue(SceneObject curves, BasketballGameController game)
    {
        // No labels are set on this controller, unlike those from EndPopup, so code that fills in
        // scores must not expect them here.
        var popup = new PopupController { popupType = Popups.WatchAdToContinue };
        var card = Card("Card", At(0.5f, 0.5f, 0, 30, 1000, 740), Ribbon("BASKETBALL_CONTINUE"),
            Picture("Sad Ball", "basketball/sad_ball", At(0.5f, 0.5f, 0, 90, 300, 277), Pulse(0.03f, 1.2f)),
            Picture("Ball Left", "basketball/ball_icon", At(0.5f, 0.5f, -290, 40, 120, 120)),
            Picture("Ball Right", "basketball/ball_icon", At(0.5f, 0.5f, 290, 40, 120, 120)),
            PillButton("Watch", curves, "ui/button_pill_green", "ui/icon_video", At(0.5f, 0, 0, 110, 420, 160), game.ShowAd),
            RoundButton("Close", curves, "ui/button_round_pink", "ui/icon_close", At(1, 1, -20, -20, 130, 139), game.UserCancelWatchAdPopUp));
        return Popup("ContinuePopup", popup, card);
    }

    static PopupController EndPopup(Popups type, out SceneObject scores)
    {
        // Each label goes to two owners, the controller that writes the number and the node that
        // shows it, so it is created before either.
        Label score = Text(80), best = Text(64), coins = Text(64, Color.Hex("#d98f0f"));
        var popup = new PopupController { popupType = type, score = score, highscore = best, coinsCollected = coins };
        // Three rows in a box 420 high: 70 from the top, the middle, and 70 from the bottom, which
        // puts them 140 apart.
        scores = Node("Scores", At(0.5f, 0.5f, 200, 80, 460, 420),
            Picture("Ball", "basketball/ball_icon", At(0.5f, 1, -130, -70, 120, 120)),
            Node("Score", At(0.5f, 1, 80, -70, 240, 110), score),
            Picture("Crown", "basketball/star_prize", At(0.5f, 0.5f, -130, 0, 100, 100)),
            Node("Best", At(0.5f, 0.5f, 80, 0, 240, 90), best),
            Picture("Coin", "ui/coin", At(0.5f, 0, -130, 70, 100, 100)),
            Node("Coins", At(0.5f, 0, 80, 70, 240, 90), coins));
        return popup;
    }

    static SceneObject Buttons(SceneObject curves, BasketballGameController game) =>
        Node("Buttons", At(0.5f, 0, 0, 120, 600, 170),
            RoundButton("Home", curves, "ui/button_round_pink", "ui/icon_back", At(0.5f, 0.5f, -140, 0, 170, 170), game.LoadHome),
            RoundButton("Retry", curves, "ui/button_round_green", "basketball/icon_retry", At(0.5f, 0.5f, 140, 0, 170, 170), game.Restart));
}
