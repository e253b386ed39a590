/*
 * Builds popups on a bare canvas, with no room behind them, to see what closing does there. The
 * win popup is destroyed, while the coin gift is only hidden and writes nothing to the stored
 * settings.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

/// <summary>Popups of a scene without the room: a game's end popup and a gift of coins.</summary>
public class EndPopupTests
{
    [Fact]
    public void A_games_win_popup_shows_the_scores_it_is_given_and_is_gone_once_closed()
    {
        PopupController? popup = null;
        Label score = new(), best = new();
        using var game = new LaunchGame(first: scene =>
        {
            popup = new PopupController { popupType = Popups.Win, score = score, highscore = best };
            scene.Add(Node("Canvas", new Canvas(), Node("Win", UiRect.Filling(), popup, Node("Score", score), Node("Best", best))));
        });
        game.Frames();

        // The first two values reach the score and best labels. The third appears in neither.
        popup!.InitPopupData(new RewardData(12, 40, 7));
        Assert.Equal(("12", "40"), (score.Text, best.Text));

        popup.Close();
        // The object is checked after a frame, since destruction need not be complete when Close
        // returns.
        game.Frames();
        Assert.False(popup.Object.Alive());
    }

    [Fact]
    public void A_gift_of_coins_closed_outside_the_room_pays_nothing()
    {
        PopupController? popup = null;
        using var game = new LaunchGame(first: scene =>
        {
            popup = new PopupController { popupType = Popups.BonusCoins, bonusCoinsReward = 25 };
            scene.Add(Node("Canvas", new Canvas(), Node("Bonus", UiRect.Filling(), popup,
                Node("Card", UiRect.Filling(), Node("Amount", UiRect.Filling(), new Label())))));
        });
        game.Frames();
        // The popup finds its label by the path Card/Amount, so the node names in this setup are
        // part of the test.
        Assert.Equal("25", popup!.Object.Transform.Find("Card/Amount")!.Object.Get<Label>()!.Text);

        popup.ButtonPress();
        Assert.False(popup.Object.ActiveSelf);
        Assert.False(StoredSettings.HasKey("FirstBonusCoins"));
        Assert.Equal(0, StoredSettings.GetInt("Coins"));
    }
}
