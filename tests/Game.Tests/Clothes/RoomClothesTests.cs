/*
 * Dresses two grown pets before the room is built, then checks by sprite name what their skeletons
 * wear there. The clothing goes in through PlayerDataManager, and Shown reads it back from the
 * room's animals. A restart then repeats one check, with saved data as the only source of the hat.
 */
namespace Vorpuffs.Game.Tests;

public class RoomClothesTests
{
    /// <summary>
    /// Throws unless exactly one animal of the kind is in the room; an empty slot gives null, so
    /// the comparison fails instead.
    /// </summary>
    static string? Shown(Playtest.Playtest game, AnimalTypes kind, string slot) =>
        game.Room().animals.Single(a => a.animalData.type == kind).skeletonAnimation.Skeleton.FindSlot(slot)!.Attachment?.Sprite?.Name;

    [Fact]
    public void Grown_pets_come_back_into_the_room_in_their_saved_clothes_small_and_tall_a_chefs_hat_too()
    {
        const AnimalTypes small = AnimalTypes.PinkyHeart, tall = AnimalTypes.SunnyBear;
        using var game = InRoom.Open(play: false, before: () =>
        {
            // Both pets are made adults before they are dressed.
            foreach (var kind in new[] { small, tall }) PlayerDataManager.Instance.SetAnimalLifeType(kind, AnimalLifeTypes.Adult);
            PlayerDataManager.Instance.SetAnimalClothing(small, new() { [ClothType.Hat] = "party_hat", [ClothType.Dress] = "party_dress" });
            PlayerDataManager.Instance.SetAnimalClothing(tall, new() { [ClothType.Shoes] = "sneakers", [ClothType.Hat] = "master_chef_hat" });
        });
        InRoom.Play(game);

        Assert.Equal("art/clothes/party_hat", Shown(game, small, "cloth_hat"));
        Assert.Equal("art/clothes/party_dress_skirt", Shown(game, small, "cloth_dress_skirt"));
        Assert.Equal("art/clothes/sneakers_right", Shown(game, tall, "cloth_shoe_right"));
        // A chef's hat is no wardrobe item: the restaurants hand it over.
        Assert.Equal("art/clothes/master_chef_hat", Shown(game, tall, "cloth_hat"));

        game.Restart();
        InRoom.Play(game);
        Assert.Equal("art/clothes/party_hat", Shown(game, small, "cloth_hat"));
    }
}
