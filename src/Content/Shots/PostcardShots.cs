using Vorpuffs.Content.PostCard;
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Shots;

/// <summary>The hat game: every hat to choose from, a hat being decorated, the pets to send it to, and the room after it was sent, with the
/// small and the tall pet wearing what the game drew.</summary>
static class PostcardShots
{
    public static IEnumerable<PopupShot> Popups()
    {
        // Enough coins for some of the priced hats, so those pulse and the dearer ones stand still.
        yield return new("postcard-hats", PostCardScene.Name, () =>
        {
            PlayerDataManager.Instance.Coins = 22;
            PostcardController.instance!.BackButtonClick();
        }, Seconds: 1.6);
        yield return new("postcard-decorate", PostCardScene.Name, () => Decorate(HatType.Hat3), Seconds: 0.6);
        yield return new("postcard-send-to", PostCardScene.Name, () =>
        {
            Grown(AnimalTypes.FireFox, AnimalTypes.CandyFluff);
            PlayerDataManager.Instance.SetAnimalLifeType(AnimalTypes.DragonFluff, AnimalLifeTypes.Baby);
            PlayerDataManager.Instance.SetAnimalLifeType(AnimalTypes.PinkyHeart, AnimalLifeTypes.Egg);
            PlayerDataManager.Instance.SetAnimalClothing(AnimalTypes.CandyFluff, new() { [ClothType.Hat] = "beanie" });
            Decorate(HatType.Hat2);
            PostcardController.instance!.Send();
        }, Seconds: 0.6);
        foreach (var (kind, x) in new[] { (AnimalTypes.FireFox, -1.0), (AnimalTypes.CandyFluff, 1.0) })
            yield return new($"postcard-hatted-{kind}", PostCardScene.Name, () =>
            {
                Grown(kind);
                // The hat remover is in the room already, so the camera goes to the pet rather than to its gift.
                StoredSettings.SetInt("ClothesRackOwned", 1);
                World.SavePosition(kind.ToString(), new Vec3((float)x, 0, -1.5f));
                World.inGame = true;
                Decorate(kind == AnimalTypes.FireFox ? HatType.Hat1 : HatType.Hat3);
                PostcardController.instance!.SendTo(kind.ToString(), kind, false);
            }, Seconds: 4.5);
    }

    static void Grown(params AnimalTypes[] kinds)
    {
        foreach (var kind in kinds) PlayerDataManager.Instance.SetAnimalLifeType(kind, AnimalLifeTypes.Adult);
    }

    /// <summary>The hat chosen, with a sticker tapped into the middle and two more put at its sides.</summary>
    static void Decorate(HatType hat)
    {
        var game = PostcardController.instance!;
        game.SelectHat((int)hat);
        var screen = Runtime.Current.Screen;
        game.CreateStamp(0, new Vec2(screen.Width / 2, screen.Height / 2));
        game.CreateStamp(1, new Vec2(screen.Width / 2 - 200, screen.Height / 2 + 150));
        game.CreateStamp(8, new Vec2(screen.Width / 2 + 190, screen.Height / 2 + 40));
    }
}
