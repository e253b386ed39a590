/*
 * Checks the clothing catalogue as the game loads it from its packaged resources, against the
 * Data.Clothes tables. The constructor registers the catalogue before anything is loaded. Wardrobe
 * gathers the packaged items type by type, while Chefs takes the outfits straight from the tables,
 * kitchen by kitchen, and the tests keep the two sets apart. Shape reduces a picture to its SVG
 * text without colours, so that recolours can be told from new drawings.
 */
using System.Text.RegularExpressions;
using Vorpuffs.Content.Data;
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Tests.Clothes;

public partial class WardrobeTests
{
    public WardrobeTests() => Catalog.Register();

    static IReadOnlyList<ClothData> Wardrobe => [.. Enum.GetValues<ClothType>().SelectMany(ClothSkinsCacheManager.LoadClothesByType)];

    static IReadOnlyList<ClothData> Chefs => [.. Data.Clothes.Kitchens.SelectMany(Data.Clothes.ChefOutfit)];

    [Fact]
    public void Every_item_is_packaged_once_under_its_type_with_a_picture_for_each_place_it_covers_and_an_icon()
    {
        var slots = ClothSlots.Build().ClothAttachments;
        Assert.Equal(Data.Clothes.Items.Count, Wardrobe.Count);
        Assert.All(Enum.GetValues<ClothType>(), type =>
            Assert.All(ClothSkinsCacheManager.LoadClothesByType(type), item => Assert.Equal(type, item.Type)));
        Assert.All(Wardrobe.Concat(Chefs), item =>
        {
            // An item needs as many pictures as its type has attachments in the slot table, so a
            // new attachment on a type calls for one more picture in each of its items.
            Assert.Equal(slots[item.Type].Attachments.Count, item.ClothParts.Count);
            Assert.All(item.ClothParts.Append(item.Icon), picture => Assert.True(picture is { PixelSize.x: > 0, PixelSize.y: > 0 }, item.Name));
            Assert.True(item.UnlockType != ClothUnlockType.Coins || item.Price > 0, $"{item.Name} is sold for nothing");
        });
        var names = Wardrobe.Concat(Chefs).Select(i => i.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    [Fact]
    public void Every_type_has_five_different_drawings_every_way_to_unlock_and_every_style()
    {
        Assert.All(Enum.GetValues<ClothType>(), type =>
        {
            var items = Wardrobe.Where(i => i.Type == type).ToList();
            // A recolour is the same drawing: only its colours differ.
            var drawings = items.Select(i => string.Join("|", i.ClothParts.Select(p => Shape(p.Name)))).Distinct().Count();
            Assert.True(drawings >= 5, $"{type} has {drawings} drawings");
            // The distinct values, once sorted, must equal the whole enum, so a new way to unlock
            // fails here until each cloth type has an item that uses it.
            Assert.Equal(Enum.GetValues<ClothUnlockType>(), items.Select(i => i.UnlockType).Distinct().Order());
            Assert.Equal(Enum.GetValues<ClothStyleType>(), items.Select(i => i.Style).Distinct().Order());
        });
    }

    [Fact]
    public void The_chefs_outfits_are_special_and_kept_out_of_the_wardrobe()
    {
        Assert.All(Data.Clothes.Kitchens, kitchen =>
            Assert.Equal([ClothType.Hat, ClothType.TankShirt], Data.Clothes.ChefOutfit(kitchen).Select(i => i.Type)));
        Assert.All(Chefs, item => Assert.Equal(ClothUnlockType.Special, item.UnlockType));
        Assert.DoesNotContain(Chefs, chef => Wardrobe.Any(i => i.Name == chef.Name));
        // The slash makes the whole last path segment count: a name "hat" would not be found in
        // "clothes/party_hat".
        Assert.DoesNotContain(Resources.PathsUnder(ClothSkinsCacheManager.ClothesFolder), path => Chefs.Any(c => path.EndsWith("/" + c.Name)));
    }

    /// <summary>A picture's drawing with its colours taken out.</summary>
    static string Shape(string art)
    {
        using var stream = typeof(Data.Clothes).Assembly.GetManifestResourceStream(art + ".svg") ?? throw new FileNotFoundException(art);
        return Colour().Replace(new StreamReader(stream).ReadToEnd(), "");
    }

    /// <summary>
    /// Takes three to six hex digits, so #fff and #a0b1c2 both vanish. A colour written as a word
    /// stays in the text and would make a recolour count as a new drawing.
    /// </summary>
    [GeneratedRegex("#[0-9a-fA-F]{3,6}")]
    private static partial Regex Colour();
}
