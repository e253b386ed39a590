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

    /// <summary>Taking an item off deletes every key of its type's template from the pet's skin, and a change of set
    /// takes displaced items off once more after the new one is on: a key shared with a pet's own skin, or with another
    /// cloth type, would strip a body part or the new item with it.</summary>
    [Fact]
    public void Each_cloth_template_keys_places_that_nothing_else_on_a_pet_rig_uses()
    {
        foreach (var rig in ClothSlots.PetRigs())
        {
            var templates = Enum.GetValues<ClothType>().Select(t => rig.FindSkin(ClothSlots.TemplateSkin(t))!).ToList();
            var keys = templates.SelectMany(t => t.Entries.Select(e => (e.Slot, e.Name))).ToList();
            Assert.Equal(keys.Count, keys.Distinct().Count());
            var petSkins = rig.Skins.Where(s => Enum.TryParse<AnimalTypes>(s.Name, out _)).Append(rig.DefaultSkin).ToList();
            Assert.NotEmpty(petSkins.Skip(1));
            Assert.All(petSkins, skin => Assert.DoesNotContain(skin.Entries, e => keys.Contains((e.Slot, e.Name))));
        }
    }

    [Fact]
    public void A_dress_covers_the_torso_and_the_legs_and_only_head_wear_hides_the_decorated_hat()
    {
        var table = ClothSlots.Build();
        Assert.Equal(Enum.GetValues<ClothType>(), table.ClothAttachments.Keys.Order());
        Assert.Equal([ClothingSlot.Legs, ClothingSlot.TorsoShirtNoSleeves], table.SlotsInfo[ClothType.Dress].Order());
        Assert.Equal([ClothType.Hat, ClothType.Tiara], table.Entries.Where(e => e.RemovesMask).Select(e => e.Type));

        var worn = new Dictionary<ClothType, string> { [ClothType.Shirt] = "striped_shirt", [ClothType.Pants] = "jeans_shorts", [ClothType.Hat] = "beanie" };
        var displaced = ClothSkinsCacheManager.AddNewClothAndGetRemovedClothes("party_dress", ClothType.Dress, worn, table.SlotsInfo);
        Assert.Equal([ClothType.Pants, ClothType.Shirt], displaced.Keys.Order());
        Assert.Equal([ClothType.Dress, ClothType.Hat], worn.Keys.Order());
    }
}
