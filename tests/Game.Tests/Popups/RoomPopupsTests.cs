namespace Vorpuffs.Game.Tests;

/// <summary>The room's own buttons open its popups, which hold the room's touches until their close button is tapped.</summary>
public class RoomPopupsTests
{
    [Theory]
    [InlineData(true, "ShopButton", "ShopPopup")]
    [InlineData(false, "PrivacyButton", "PrivacyPopup")]
    public void A_room_button_opens_its_popup_which_holds_the_room_until_closed(bool inRoom, string button, string popup)
    {
        using var game = InRoom.Open(play: inRoom);
        // The fade takes touches while it shows.
        game.Wait(0.6);
        game.Tap(button);
        game.Wait(0.6);
        Assert.True(game.Find(popup).ActiveSelf);
        Assert.True(game.Room().popupActive);

        game.Tap(popup + "/Card/Close");
        game.Frames(2);
        Assert.False(game.Find(popup).ActiveSelf);
        Assert.False(game.Room().popupActive);
    }
}
