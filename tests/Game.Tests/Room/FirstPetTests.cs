/*
 * Plays the opening of the game from the free egg to a grown pet, using screen positions as a
 * finger would, and then checks the unlocked interface, stored values and gifts. Each stage needs
 * the one before it: hatching, then milk, then growing.
 */
namespace Vorpuffs.Game.Tests;

/// <summary>A new player's first minute, through taps and drags only.</summary>
public class FirstPetTests
{
    [Fact]
    public void The_free_egg_hatches_under_taps_drinks_from_the_bottle_and_grows_up_bringing_its_gifts()
    {
        using var game = InRoom.Open();
        var room = game.Room();
        var baby = Assert.Single(room.babyAnimals);
        // Taken once and reused for the bottle and the later taps, so the baby has to stay where
        // the egg was.
        var at = game.ScreenPositionOf(baby.Object.Name);
        for (var i = 0; i < 3; i++)
        {
            game.Tap(at);
            game.Wait(0.8);
        }
        game.Wait(5);
        Assert.Equal(AnimalLifeTypes.Newborn, PlayerDataManager.Instance.GetAnimalLifeType(AnimalTypes.PinkyHeart));

        var bottle = room.uiMilkBottle!;
        var home = game.ScreenPositionOf(bottle.Object.Name);
        game.Drag(home, at, 1);
        game.Wait(2);
        Assert.Equal(home, game.ScreenPositionOf(bottle.Object.Name));

        // Stops as soon as a grown pet appears; 30 tries keep a stuck pet from hanging the test.
        for (var i = 0; i < 30 && room.animals.Count == 0; i++)
        {
            game.Tap(at);
            game.Wait(1);
        }
        game.Wait(3);
        Assert.Single(room.animals);
        Assert.Equal(3, game.Stored("PinkyHeart", -1));
        Assert.Equal(1, game.Stored("GamesUnlocked"));
        Assert.True(room.uiGames!.ActiveInHierarchy);
        Assert.True(room.uiFoodBox!.Object.ActiveInHierarchy);
        Assert.Equal(2, room.listGifts.list.Count(g => g.type == (byte)GiftboxType.ItemLevel));
        Assert.Single(room.listGifts.list, g => g.type == (byte)GiftboxType.Coins);
    }
}
