using Vorpuffs.Content.Data;
using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Tests.Rigs;

public class PetClothesTests
{
    [Fact]
    public void Small_and_tall_pets_wear_the_same_hat_each_from_its_own_rig()
    {
        using var game = Playtest.Playtest.Start("GamesListWorkshop");
        game.Runtime.MakeCurrent();
        const AnimalTypes small = AnimalTypes.PinkyHeart;
        var tall = TallRig.Kinds[0];
        PlayerDataManager.Instance.SetAnimalClothing(small, new() { [ClothType.Hat] = "party_hat" });
        PlayerDataManager.Instance.SetAnimalClothing(tall, new() { [ClothType.Hat] = "party_hat" });
        var clothes = new SceneObject("Clothes").Add(ClothSlots.Controller());
        Objects.Spawn(clothes.Object);

        clothes.InitializeAnimalSkins();

        var smallHat = clothes.GetDressUpSkin(small).GetAttachment("cloth_hat", "cloth_hat");
        var tallHat = clothes.GetDressUpSkin(tall).GetAttachment("cloth_hat", "cloth_hat");
        Assert.Equal("art/clothes/party_hat", smallHat?.Sprite?.Name);
        Assert.Same(smallHat!.Sprite, tallHat?.Sprite);
        // Each rig has its own cloth skin of the item, built from its own template.
        var cache = ClothSkinsCacheManager.Instance;
        Assert.NotSame(cache.ClothSkin(SmallRig.Data, "party_hat")!.Skin, cache.ClothSkin(TallRig.Data, "party_hat")!.Skin);
        Assert.Same(SmallRig.Data, clothes.RigOf(small));
        Assert.Same(TallRig.Data, clothes.RigOf(tall));
        // Every cloth type has its template on both rigs.
        Assert.All(Enum.GetValues<ClothType>(), type =>
            Assert.All(ClothSlots.PetRigs(), rig => Assert.NotNull(rig.FindSkin(ClothSlots.TemplateSkin(type)))));
    }
}
