using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The dressing room under a playtest, entered from the room with a pet kind chosen as the wardrobe would.</summary>
static class InDressUp
{
    public const AnimalTypes Kind = AnimalTypes.PinkyHeart;

    /// <summary>From the launch, so the host's answers (a cartoon's reward among them) reach the game.</summary>
    public static Playtest.Playtest Open(int coins = -1)
    {
        var game = Playtest.Playtest.Start();
        ReachRoom(game);
        Enter(game, coins);
        return game;
    }

    public static void ReachRoom(Playtest.Playtest game)
    {
        for (var i = 0; i < 40 && game.Runtime.Scenes.Active.Name != "Game"; i++) game.Wait(0.5);
        Assert.Equal("Game", game.Runtime.Scenes.Active.Name);
    }

    /// <summary>Leaves for the dressing room and waits until the pet has walked out and the clothes are shown.</summary>
    public static void Enter(Playtest.Playtest game, int coins = -1)
    {
        game.Runtime.MakeCurrent();
        PlayerDataManager.Instance.SelectedAnimalForDressUp = Kind;
        if (coins >= 0) PlayerDataManager.Instance.Coins = coins;
        game.Runtime.Scenes.Load((int)Scenes.DressUp);
        game.Wait(5);
    }

    public static DressUpController DressingRoom(this Playtest.Playtest game)
    {
        game.Runtime.MakeCurrent();
        return Objects.FindAll<DressUpController>().Single();
    }

    public static IReadOnlyDictionary<ClothType, string> StoredOutfit(this Playtest.Playtest game)
    {
        game.Runtime.MakeCurrent();
        return PlayerDataManager.Instance.GetAnimalClothing(Kind);
    }
}
