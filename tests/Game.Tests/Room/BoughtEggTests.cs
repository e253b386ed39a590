/*
 * Buys an egg in the shop by tapping, then closes and reopens the game to check that its countdown
 * ran on and that one notification was scheduled. Coins and the grown first pet are stored in the
 * before callback, so they are in place when the room opens.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class BoughtEggTests
{
    [Fact]
    public void A_bought_egg_shows_five_minutes_keeps_counting_while_the_game_is_closed_and_is_announced_on_quit()
    {
        using var game = InRoom.Open(play: false, before: () =>
        {
            StoredSettings.SetInt("Coins", 25);
            // The free egg took the first number.
            StoredSettings.SetInt("AnimalId", 1);
            PlayerDataManager.Instance.SetAnimalLifeType(AnimalTypes.PinkyHeart, AnimalLifeTypes.Adult);
        });
        InRoom.Play(game);
        game.Tap("ShopButton");
        game.Wait(1);
        game.Tap("ShopPopup/Panel/Slots/StrawberryFluff/Egg");
        game.Wait(0.3);
        var egg = Assert.Single(game.Room().babyAnimals, b => b.animalData.type == AnimalTypes.StrawberryFluff);
        // The last five characters of the label are the minutes and seconds.
        Assert.Equal("05:00", egg.timer!.Text[^5..]);
        var price = game.Room().animalsData.Single(k => k.animalType == AnimalTypes.StrawberryFluff).price;
        Assert.Equal(25 - price, game.Stored("Coins"));

        game.Restart(after: TimeSpan.FromMinutes(2));
        var pending = LocalNotifications.Pending();
        var note = Assert.Single(pending);
        Assert.Equal("Egg is ready!", note.Text);
        InRoom.Play(game);
        egg = Assert.Single(game.Room().babyAnimals, b => b.animalData.type == AnimalTypes.StrawberryFluff);
        game.Runtime.MakeCurrent();
        // Five minutes less the two spent closed leave 180 seconds; the lower bound allows five
        // for time played around the restart.
        Assert.InRange((egg.timer!.TargetTime - Time.Now).TotalSeconds, 175, 180);
    }
}
