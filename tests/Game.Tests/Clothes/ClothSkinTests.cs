/*
 * Checks how clothes are laid over a pet's base skin and how the use of each item is counted. An
 * item's sprites are paired with a template's attachments to make a cloth skin, which
 * ClothSkinsCacheManager keeps and lays on the dress-up skin of a kind or on a custom skin. PutOn
 * does this in two steps: the worn set decides which items give way, then the cache swaps them on
 * the skin. The last test goes the whole way from saved clothing through ClothSkinsController.
 */
using Vorpuffs.Content.Data;
using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class ClothSkinTests : IDisposable
{
    const AnimalTypes Kind = AnimalTypes.PinkyHeart;

    /// <summary>
    /// Initialisers run from top to bottom, so the room game exists before the rig is built and the
    /// cache fetched. xUnit makes a new instance for each test, while the static items below are
    /// shared between them.
    /// </summary>
    readonly RoomGame game = new();
    readonly SkeletonData rig = DressableRig(Kind, "body_pink");
    readonly SlotAttachmentsData table = ClothSlots.Build();
    readonly ClothSkinsCacheManager cache = ClothSkinsCacheManager.Instance;

    static readonly ClothData shirt = Item(ClothType.Shirt, "test_shirt", 1);
    static readonly ClothData pants = Item(ClothType.Pants, "test_pants", 1);
    /// <summary>
    /// The number is how many sprites the item has. Part 0 of the dress lands in cloth_dress_top
    /// and part 1 in cloth_dress_skirt.
    /// </summary>
    static readonly ClothData dress = Item(ClothType.Dress, "test_dress", 2);
    static readonly ClothData cap = Item(ClothType.Hat, "test_cap", 1);
    static readonly ClothData crown = Item(ClothType.Hat, "test_crown", 1);
    static readonly ClothData shoes = Item(ClothType.Shoes, "test_shoes", 3);

    static ClothSkinTests()
    {
        // Saved and worn sets hold only names, so an item has to be registered under its type and
        // name to be found again. A name left out, such as no_longer_shipped, is skipped.
        foreach (var item in new[] { shirt, pants, dress, cap, crown, shoes })
            Resources.Register(ClothData.ResourcePath(item.Type, item.Name), item);
    }

    /// <summary>The puff with both rigs' cloth slots hung on its body, a base skin for one kind and the cloth templates.</summary>
    static SkeletonData DressableRig(AnimalTypes kind, string body)
    {
        var data = PuffRig.Build();
        foreach (var slot in ClothSlots.RigSlots) data.AddSlot(slot, slot.Contains("hat") || slot.Contains("tiara") ? "head" : "body");
        data.AddSkin(new Skin(kind.ToString())).SetAttachment("body", new Attachment(body, null));
        ClothSlots.AddTemplates(data);
        return data;
    }

    static ClothData Item(ClothType type, string name, int parts) => new()
    {
        Name = name,
        Type = type,
        ClothParts = [.. Enumerable.Range(0, parts).Select(i => Sprite.FromSvg($"{name}_{i}",
            "<svg xmlns='http://www.w3.org/2000/svg' width='20' height='20'><rect width='20' height='20'/></svg>"))]
    };

    /// <summary>
    /// The slot's name serves as the attachment's name too. Null means either no attachment or one
    /// without a sprite.
    /// </summary>
    Sprite? Shown(Skin skin, string slot) => skin.GetAttachment(slot, slot)?.Sprite;
    int Wearers(ClothData item) => cache.ClothSkin(rig, item.Name)!.AnimalRefsCount;

    void PutOn(Dictionary<ClothType, string> worn, ClothData item)
    {
        // This call also updates worn, adding the item and dropping what it displaces. Its result
        // has to be ready before AddCloth, which takes the displaced items off the skin.
        var displaced = ClothSkinsCacheManager.AddNewClothAndGetRemovedClothes(item.Name, item.Type, worn, table.SlotsInfo);
        cache.AddCloth(Kind, table.ClothAttachments, rig, item, displaced);
    }

    [Fact]
    public void A_dress_takes_off_the_shirt_and_the_pants_and_counts_both_down()
    {
        var worn = new Dictionary<ClothType, string>();
        PutOn(worn, shirt);
        PutOn(worn, pants);
        PutOn(worn, shoes);
        // Fetched once, before the dress goes on: the asserts below read this same object, so
        // AddCloth has to change the skin in place.
        var skin = cache.GetAnimalDressUpSkin(Kind, rig);
        Assert.Same(shirt.ClothParts[0], Shown(skin, "cloth_shirt"));

        PutOn(worn, dress);

        Assert.Equal(new Dictionary<ClothType, string> { [ClothType.Shoes] = shoes.Name, [ClothType.Dress] = dress.Name }, worn);
        Assert.Null(Shown(skin, "cloth_shirt"));
        Assert.Null(Shown(skin, "cloth_pants"));
        Assert.Same(dress.ClothParts[0], Shown(skin, "cloth_dress_top"));
        Assert.Same(dress.ClothParts[1], Shown(skin, "cloth_dress_skirt"));
        Assert.Same(shoes.ClothParts[1], Shown(skin, "cloth_shoe_right"));
        Assert.Equal(0, Wearers(shirt));
        Assert.Equal(0, Wearers(pants));
        // The base skin stays under the clothes.
        Assert.Equal("body_pink", skin.GetAttachment("body", "body_pink")?.Name);
    }

    [Fact]
    public void A_second_hat_replaces_the_first_and_counts_only_it_down()
    {
        var worn = new Dictionary<ClothType, string>();
        PutOn(worn, cap);
        PutOn(worn, crown);

        Assert.Equal(crown.Name, worn[ClothType.Hat]);
        Assert.Same(crown.ClothParts[0], Shown(cache.GetAnimalDressUpSkin(Kind, rig), "cloth_hat"));
        Assert.Equal(0, Wearers(cap));
        Assert.Equal(1, Wearers(crown));

        // Putting on what is worn already only counts it up.
        PutOn(worn, crown);
        // The count follows calls and not pets: one pet has put the crown on twice, giving 2.
        Assert.Equal(2, Wearers(crown));
    }

    [Fact]
    public void Saved_clothes_dress_the_pets_once_a_run_and_unknown_items_are_skipped()
    {
        var saved = new Dictionary<AnimalTypes, IReadOnlyDictionary<ClothType, string>>
        {
            [Kind] = new Dictionary<ClothType, string> { [ClothType.Hat] = cap.Name, [ClothType.Shirt] = "no_longer_shipped" },
            [AnimalTypes.FireFox] = new Dictionary<ClothType, string>()
        };
        cache.TryInitAnimalSkins(table, saved, _ => rig);
        var skin = cache.GetAnimalDressUpSkin(Kind, rig);
        Assert.Same(cap.ClothParts[0], Shown(skin, "cloth_hat"));
        Assert.Null(Shown(skin, "cloth_shirt"));

        // The dress-up scene changes the pet; a later room entry must not put the saved look back.
        cache.RemoveCloth(Kind, rig, ClothSlots.TemplateSkin(ClothType.Hat), cap.Name);
        cache.TryInitAnimalSkins(table, saved, _ => rig);
        Assert.Null(Shown(cache.GetAnimalDressUpSkin(Kind, rig), "cloth_hat"));
    }

    [Fact]
    public void Changing_the_whole_set_lays_on_the_new_items_and_takes_off_the_rest()
    {
        var worn = new Dictionary<ClothType, string>();
        PutOn(worn, cap);
        PutOn(worn, shirt);

        // The cap is in both sets and stays, the dress is new, and the shirt is missing from the
        // new set, so it comes off.
        cache.SetClothes(Kind, new Dictionary<ClothType, string> { [ClothType.Hat] = cap.Name, [ClothType.Dress] = dress.Name }, worn, table, rig);

        var skin = cache.GetAnimalDressUpSkin(Kind, rig);
        Assert.Same(cap.ClothParts[0], Shown(skin, "cloth_hat"));
        Assert.Same(dress.ClothParts[0], Shown(skin, "cloth_dress_top"));
        Assert.Null(Shown(skin, "cloth_shirt"));
    }

    [Fact]
    public void A_cloth_skin_nobody_wears_is_dropped_and_built_again_on_its_next_use()
    {
        var chef = new Skin("chef");
        cache.AddClothToCustomSkin(chef, table.ClothAttachments[ClothType.Hat], rig, cap);
        cache.RemoveClothFromCustomSkin(chef, table.ClothAttachments[ClothType.Hat], rig, cap);
        // At 0 the cloth skin is still cached, which is why it can be counted here. The cleanup
        // below drops it, and the next use builds it again with a count that starts from 0.
        Assert.Equal(0, Wearers(cap));

        cache.CleanUnusedClothSkinsCache();
        Assert.Null(cache.ClothSkin(rig, cap.Name));

        cache.AddClothToCustomSkin(chef, table.ClothAttachments[ClothType.Hat], rig, cap);
        Assert.Equal(1, Wearers(cap));
        Assert.Same(cap.ClothParts[0], Shown(chef, "cloth_hat"));
    }

    [Fact]
    public void An_item_pairs_its_parts_with_the_template_names_as_far_as_both_go()
    {
        var template = rig.FindSkin(ClothSlots.TemplateSkin(ClothType.Shoes))!;
        // One part meets two template names: the left shoe takes it, and the right keeps the
        // template's own attachment, the very same object.
        var oneShoe = ClothSkinsCacheManager.CreateClothSkin(table.ClothAttachments[ClothType.Shoes], rig, Item(ClothType.Shoes, "one_shoe", 1), "one_shoe");
        Assert.NotNull(Shown(oneShoe, "cloth_shoe_left"));
        Assert.Same(template.GetAttachment("cloth_shoe_right", "cloth_shoe_right"), oneShoe.GetAttachment("cloth_shoe_right", "cloth_shoe_right"));

        var info = new SkeletonAttachmentInfo(SkeletonAttachmentInfo.None) { SkinSlotName = "cloth_hat" };
        // The first name given stays; a later one is ignored.
        info.SkinSlotName = "cloth_bow";
        Assert.Equal("cloth_hat", info.SkinSlotName);
    }

    [Fact]
    public void The_room_dresses_each_kind_in_its_saved_clothes_on_the_rig_that_draws_it()
    {
        const AnimalTypes tallKind = AnimalTypes.SunnyBear;
        var tallRig = DressableRig(tallKind, "body_tall");
        PlayerDataManager.Instance.SetAnimalClothing(Kind, new() { [ClothType.Shirt] = shirt.Name });
        PlayerDataManager.Instance.SetAnimalClothing(tallKind, new() { [ClothType.Hat] = crown.Name });
        // Both rigs have the same cloth slots and differ in their base skin, which is named after
        // the kind, so each kind must end up on the rig that carries its skin. The clothing is
        // saved first, since InitializeAnimalSkins reads it.
        var clothes = Objects.Spawn(new SceneObject("Clothes")).Add(new ClothSkinsController { attachmentsData = table, animalRigs = [rig, tallRig] });

        clothes.InitializeAnimalSkins();

        var tall = clothes.GetDressUpSkin(tallKind);
        Assert.Same(crown.ClothParts[0], Shown(tall, "cloth_hat"));
        Assert.NotNull(tall.GetAttachment("body", "body_tall"));
        Assert.Same(shirt.ClothParts[0], Shown(clothes.GetDressUpSkin(Kind), "cloth_shirt"));
        Assert.Same(tallRig, clothes.RigOf(tallKind));
    }

    public void Dispose() => game.Dispose();
}
