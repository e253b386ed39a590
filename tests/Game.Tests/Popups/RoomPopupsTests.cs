/*
 * Opens popups in the real room and works them by tapping, so the button paths, the room's
 * popupActive flag and the coin counter are tested together.
 */
namespace Vorpuffs.Game.Tests;

/// <summary>The room's own buttons open its popups, which hold the room's touches until their close button is tapped.</summary>
public class RoomPopupsTests
{
    /// <summary>
    /// The shop button is tapped after play has started and the privacy button before it, so each
    /// row also chooses the stage the room is opened in.
    /// </summary>
    [Theory]
    [InlineData(true, "ShopButton", "ShopPopup", "Panel/Close")]
    [InlineData(false, "PrivacyButton", "PrivacyPopup", "Card/Close")]
    public void A_room_button_opens_its_popup_which_holds_the_room_until_closed(bool inRoom, string button, string popup, string close)
    {
        using var game = InRoom.Open(play: inRoom);
        // The fade takes touches while it shows.
        game.Wait(0.6);
        game.Tap(button);
        game.Wait(0.6);
        Assert.True(game.Find(popup).ActiveSelf);
        Assert.True(game.Room().popupActive);

        game.Tap(popup + "/" + close);
        game.Frames(2);
        Assert.False(game.Find(popup).ActiveSelf);
        Assert.False(game.Room().popupActive);
    }

    [Fact]
    public void The_rooms_gift_of_coins_pays_its_coins_to_the_counter_once_and_marks_the_first_gift()
    {
        using var game = InRoom.Open();
        game.Room().ShowPopup(Popups.BonusCoins);
        game.Wait(0.6);
        game.Tap("BonusCoinsPopup/Card/Take");
        // The second leaves time for the coins to reach the counter. The stored amount and the
        // label are then both compared, as either could be updated without the other.
        game.Wait(1);

        Assert.False(game.Find("BonusCoinsPopup").ActiveSelf);
        Assert.Equal(10, game.Stored("Coins"));
        Assert.Equal(1, game.Stored("FirstBonusCoins"));
        Assert.Equal("10", game.Find("CoinsBar/Pill/Count").Get<Engine.Label>()!.Text);
    }
}
