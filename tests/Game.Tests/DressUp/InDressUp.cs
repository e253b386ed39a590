using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The dressing room under a playtest, entered from the room with a pet kind chosen as the wardrobe would.</summary>
static class InDressUp
{
    public const AnimalTypes Kind = AnimalTypes.PinkyHeart;

    public static Playtest.Playtest Open(string? dataFolder = null, int coins = -1, Action? before = null)
    {
        var game = InRoom.Open(play: false, dataFolder: dataFolder);
        Enter(game, coins, before);
        return game;
    }

    /// <summary>Leaves for the dressing room and waits until the pet has walked out and the clothes are shown.</summary>
    public static void Enter(Playtest.Playtest game, int coins = -1, Action? before = null)
    {
        game.Runtime.MakeCurrent();
        PlayerDataManager.Instance.SelectedAnimalForDressUp = Kind;
        if (coins >= 0) PlayerDataManager.Instance.Coins = coins;
        before?.Invoke();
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
