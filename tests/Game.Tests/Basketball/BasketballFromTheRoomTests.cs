using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>Basketball as a child reaches it: the games list's card, the room's own grown pets on the court, and the
/// back button home.</summary>
public class BasketballFromTheRoomTests
{
    [Fact]
    public void The_basketball_card_opens_the_court_with_the_rooms_grown_pets_and_back_returns_to_the_room()
    {
        AnimalTypes[] grown = [AnimalTypes.PinkyHeart, AnimalTypes.DragonFluff, AnimalTypes.SunnyBear, AnimalTypes.FluffyDragonfly];
        using var game = InRoom.Open(before: () =>
        {
            foreach (var kind in grown) PlayerDataManager.Instance.SetAnimalLifeType(kind, AnimalLifeTypes.Adult);
            StoredSettings.SetInt("GamesUnlocked", 1);
        });
        game.Tap("GamesButton");
        game.Wait(0.8);
        game.Tap("GamesPopup/Cards/Basketball/Play/PlayButton");
        for (var i = 0; i < 180 && game.Runtime.Scenes.Active.Name != nameof(Scenes.Basketball); i++) game.Frames();
        Assert.Equal(nameof(Scenes.Basketball), game.Runtime.Scenes.Active.Name);

        var player = new BasketballPlayer(game);
        player.WaitForAim();
        // The three grown kinds that can curl into a ball, each once; the dragonfly stays home.
        Assert.Equal([AnimalTypes.PinkyHeart, AnimalTypes.DragonFluff, AnimalTypes.SunnyBear], player.Game.skinNames.Order());
        Assert.True(player.Score());

        game.Tap("Back");
        for (var i = 0; i < 180 && game.Runtime.Scenes.Active.Name != "Game"; i++) game.Frames();
        Assert.Equal("Game", game.Runtime.Scenes.Active.Name);
        game.Wait(1);
        Assert.False(game.Room().uiMenu!.ActiveSelf);
        Assert.True(game.Stored("Coins") >= 5, "the basket's coins were kept");
    }
}
