/*
 * Turns tables of clothes into resources that the rest of the game loads by path. Register walks
 * the wardrobe, chef and guest tables and hands Resources a factory for each row, and each factory
 * builds its ClothData through Item. Guest rows first register recoloured pictures, because Item
 * looks for a guest's art under the guest item's own name. GuestOutfit, ChefOutfit and All build
 * nothing themselves: they load the registered paths and drop whatever comes back null, so
 * Register has to come before them. All gathers the wardrobe and the chef outfits but leaves the
 * guests' clothes out.
 */
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Data;

/// <summary>The cloth items the game ships. Wardrobe items are packaged under "Clothes/" + type + "/" + name; each type
/// has some free from the start, some for a handful of coins, one for watching a video and one that a restaurant hands
/// out. The restaurants' chef outfits are packaged apart, under "Restaurants/" + kitchen + "/" + name, as nothing but a
/// kitchen gives them. Every item's pictures are under "art/clothes/", its icon under "art/clothes/icons/".</summary>
public static class Clothes
{
    /// <summary>
    /// Part and drawing names are appended directly, so the closing slash is needed. The folder is
    /// flat: cloth types don't divide it, so a picture name has to be unique across all types, and
    /// the recoloured guest pictures are registered here beside the wardrobe's.
    /// </summary>
    const string Art = "art/clothes/";
    /// <summary>
    /// An icon is looked up by the item's name, not by its parts' names. The item pink_dress is
    /// drawn from dress_top and dress_skirt, yet its icon is art/clothes/icons/pink_dress.
    /// </summary>
    const string Icons = Art + "icons/";

    /// <summary>
    /// Row order matters, because Register numbers the rows from 0 and stores that number as the
    /// item's Order; a row put in the middle moves all later ones up by one. Parts follow the order
    /// of the type's slots in ClothSlots: top before skirt, left before right. Part names need not
    /// resemble the item's name, as pink_dress shows. Only Coins rows carry a price; the other
    /// unlock types hold 0.
    /// </summary>
    public static readonly IReadOnlyList<(ClothType type, string name, string[] parts, ClothUnlockType unlock, int price, ClothStyleType style)> Items =
    [
        (ClothType.Bow, "ribbon_bow", ["ribbon_bow"], ClothUnlockType.Unlocked, 0, ClothStyleType.Girl),
        (ClothType.Bow, "dotty_bow", ["dotty_bow"], ClothUnlockType.Coins, 15, ClothStyleType.Girl),
        (ClothType.Bow, "flower_bow", ["flower_bow"], ClothUnlockType.Coins, 10, ClothStyleType.Neutral),
        (ClothType.Bow, "sporty_bow", ["sporty_bow"], ClothUnlockType.Ad, 0, ClothStyleType.Boy),
        (ClothType.Bow, "heart_bow", ["heart_bow"], ClothUnlockType.Special, 0, ClothStyleType.Girl),
        (ClothType.Bow, "mint_ribbon_bow", ["mint_ribbon_bow"], ClothUnlockType.Coins, 10, ClothStyleType.Neutral),
        (ClothType.Clipper, "star_clip", ["star_clip"], ClothUnlockType.Unlocked, 0, ClothStyleType.Neutral),
        (ClothType.Clipper, "heart_clip", ["heart_clip"], ClothUnlockType.Coins, 10, ClothStyleType.Girl),
        (ClothType.Clipper, "bolt_clip", ["bolt_clip"], ClothUnlockType.Coins, 15, ClothStyleType.Boy),
        (ClothType.Clipper, "gem_clip", ["gem_clip"], ClothUnlockType.Ad, 0, ClothStyleType.Girl),
        (ClothType.Clipper, "strawberry_clip", ["strawberry_clip"], ClothUnlockType.Special, 0, ClothStyleType.Neutral),
        (ClothType.Dress, "party_dress", ["party_dress_top", "party_dress_skirt"], ClothUnlockType.Unlocked, 0, ClothStyleType.Girl),
        (ClothType.Dress, "pink_dress", ["dress_top", "dress_skirt"], ClothUnlockType.Coins, 30, ClothStyleType.Girl),
        (ClothType.Dress, "sailor_dress", ["sailor_dress_top", "sailor_dress_skirt"], ClothUnlockType.Coins, 25, ClothStyleType.Neutral),
        (ClothType.Dress, "knight_tunic", ["knight_tunic_top", "knight_tunic_skirt"], ClothUnlockType.Coins, 60, ClothStyleType.Boy),
        (ClothType.Dress, "sundress", ["sundress_top", "sundress_skirt"], ClothUnlockType.Ad, 0, ClothStyleType.Girl),
        (ClothType.Dress, "star_gown", ["star_gown_top", "star_gown_skirt"], ClothUnlockType.Special, 0, ClothStyleType.Girl),
        (ClothType.Glasses, "round_specs", ["round_specs"], ClothUnlockType.Unlocked, 0, ClothStyleType.Neutral),
        (ClothType.Glasses, "star_glasses", ["star_glasses"], ClothUnlockType.Coins, 15, ClothStyleType.Girl),
        (ClothType.Glasses, "square_specs", ["square_specs"], ClothUnlockType.Coins, 10, ClothStyleType.Boy),
        (ClothType.Glasses, "heart_glasses", ["heart_glasses"], ClothUnlockType.Ad, 0, ClothStyleType.Girl),
        (ClothType.Glasses, "sport_shades", ["sport_shades"], ClothUnlockType.Special, 0, ClothStyleType.Boy),
        (ClothType.Hat, "party_hat", ["party_hat"], ClothUnlockType.Unlocked, 0, ClothStyleType.Neutral),
        (ClothType.Hat, "beanie", ["beanie"], ClothUnlockType.Coins, 10, ClothStyleType.Neutral),
        (ClothType.Hat, "baseball_cap", ["baseball_cap"], ClothUnlockType.Coins, 15, ClothStyleType.Boy),
        (ClothType.Hat, "cowboy_hat", ["cowboy_hat"], ClothUnlockType.Coins, 25, ClothStyleType.Boy),
        (ClothType.Hat, "top_hat", ["top_hat"], ClothUnlockType.Ad, 0, ClothStyleType.Boy),
        (ClothType.Hat, "sun_hat", ["sun_hat"], ClothUnlockType.Special, 0, ClothStyleType.Girl),
        (ClothType.Hat, "pink_beanie", ["pink_beanie"], ClothUnlockType.Coins, 10, ClothStyleType.Girl),
        (ClothType.Pants, "jeans_shorts", ["jeans_shorts"], ClothUnlockType.Unlocked, 0, ClothStyleType.Neutral),
        (ClothType.Pants, "sport_shorts", ["sport_shorts"], ClothUnlockType.Coins, 10, ClothStyleType.Boy),
        (ClothType.Pants, "polka_bloomers", ["polka_bloomers"], ClothUnlockType.Coins, 15, ClothStyleType.Girl),
        (ClothType.Pants, "blue_pants", ["blue_pants"], ClothUnlockType.Ad, 0, ClothStyleType.Boy),
        (ClothType.Pants, "star_pants", ["star_pants"], ClothUnlockType.Special, 0, ClothStyleType.Neutral),
        (ClothType.Shirt, "striped_shirt", ["striped_shirt"], ClothUnlockType.Unlocked, 0, ClothStyleType.Boy),
        (ClothType.Shirt, "star_tee", ["star_tee"], ClothUnlockType.Coins, 10, ClothStyleType.Neutral),
        (ClothType.Shirt, "polo_shirt", ["polo_shirt"], ClothUnlockType.Coins, 20, ClothStyleType.Boy),
        (ClothType.Shirt, "heart_tee", ["heart_tee"], ClothUnlockType.Ad, 0, ClothStyleType.Girl),
        (ClothType.Shirt, "flower_shirt", ["flower_shirt"], ClothUnlockType.Special, 0, ClothStyleType.Neutral),
        (ClothType.Shoes, "sneakers", ["sneakers_left", "sneakers_right"], ClothUnlockType.Unlocked, 0, ClothStyleType.Neutral),
        (ClothType.Shoes, "rain_boots", ["rain_boots_left", "rain_boots_right"], ClothUnlockType.Coins, 20, ClothStyleType.Neutral),
        (ClothType.Shoes, "star_hightops", ["star_hightops_left", "star_hightops_right"], ClothUnlockType.Coins, 25, ClothStyleType.Boy),
        (ClothType.Shoes, "ballet_flats", ["ballet_flats_left", "ballet_flats_right"], ClothUnlockType.Ad, 0, ClothStyleType.Girl),
        (ClothType.Shoes, "fluffy_slippers", ["fluffy_slippers_left", "fluffy_slippers_right"], ClothUnlockType.Special, 0, ClothStyleType.Girl),
        (ClothType.Shoes, "green_sneakers", ["green_sneakers_left", "green_sneakers_right"], ClothUnlockType.Coins, 10, ClothStyleType.Boy),
        (ClothType.Skirt, "tutu", ["tutu"], ClothUnlockType.Unlocked, 0, ClothStyleType.Girl),
        (ClothType.Skirt, "pleated_skirt", ["pleated_skirt"], ClothUnlockType.Coins, 15, ClothStyleType.Girl),
        (ClothType.Skirt, "denim_skirt", ["denim_skirt"], ClothUnlockType.Coins, 15, ClothStyleType.Neutral),
        (ClothType.Skirt, "kilt", ["kilt"], ClothUnlockType.Ad, 0, ClothStyleType.Boy),
        (ClothType.Skirt, "flower_skirt", ["flower_skirt"], ClothUnlockType.Special, 0, ClothStyleType.Girl),
        (ClothType.Sweater, "cable_sweater", ["cable_sweater"], ClothUnlockType.Unlocked, 0, ClothStyleType.Neutral),
        (ClothType.Sweater, "snowflake_sweater", ["snowflake_sweater"], ClothUnlockType.Coins, 20, ClothStyleType.Neutral),
        (ClothType.Sweater, "hoodie", ["hoodie"], ClothUnlockType.Coins, 25, ClothStyleType.Boy),
        (ClothType.Sweater, "heart_cardigan", ["heart_cardigan"], ClothUnlockType.Ad, 0, ClothStyleType.Girl),
        (ClothType.Sweater, "rainbow_sweater", ["rainbow_sweater"], ClothUnlockType.Special, 0, ClothStyleType.Girl),
        (ClothType.TankShirt, "sport_tank", ["sport_tank"], ClothUnlockType.Unlocked, 0, ClothStyleType.Boy),
        (ClothType.TankShirt, "sailor_vest", ["sailor_vest"], ClothUnlockType.Coins, 10, ClothStyleType.Boy),
        (ClothType.TankShirt, "rainbow_tank", ["rainbow_tank"], ClothUnlockType.Coins, 20, ClothStyleType.Girl),
        (ClothType.TankShirt, "flower_tank", ["flower_tank"], ClothUnlockType.Ad, 0, ClothStyleType.Girl),
        (ClothType.TankShirt, "leaf_tank", ["leaf_tank"], ClothUnlockType.Special, 0, ClothStyleType.Neutral),
        (ClothType.Tiara, "princess_tiara", ["princess_tiara"], ClothUnlockType.Unlocked, 0, ClothStyleType.Girl),
        (ClothType.Tiara, "flower_crown", ["flower_crown"], ClothUnlockType.Coins, 15, ClothStyleType.Neutral),
        (ClothType.Tiara, "king_crown", ["king_crown"], ClothUnlockType.Coins, 80, ClothStyleType.Boy),
        (ClothType.Tiara, "star_tiara", ["star_tiara"], ClothUnlockType.Ad, 0, ClothStyleType.Girl),
        (ClothType.Tiara, "heart_tiara", ["heart_tiara"], ClothUnlockType.Special, 0, ClothStyleType.Girl),
    ];

    /// <summary>The kitchens whose chefs dress up: the master chef, for finishing every restaurant, then each restaurant.</summary>
    public static readonly IReadOnlyList<string> Kitchens = [MasterChef, "FastFood", "Diner", "Restaurant"];

    /// <summary>
    /// Compared as plain text with the kitchen column of the chef table and also used as a folder
    /// name in ChefItemPath. The rows there spell it out as a literal, so both must change
    /// together, or ChefOutfit finds no row and returns an empty list. Being a constant, it can be
    /// used by the Kitchens initializer above it.
    /// </summary>
    public const string MasterChef = "MasterChef";

    /// <summary>Each kitchen's chef outfit: a toque, taller the grander the kitchen, and an apron.</summary>
    static readonly IReadOnlyList<(string kitchen, ClothType type, string name, ClothStyleType style)> chefItems =
    [
        ("FastFood", ClothType.Hat, "fastfood_chef_hat", ClothStyleType.Neutral),
        ("FastFood", ClothType.TankShirt, "fastfood_apron", ClothStyleType.Neutral),
        ("Diner", ClothType.Hat, "diner_chef_hat", ClothStyleType.Neutral),
        ("Diner", ClothType.TankShirt, "diner_apron", ClothStyleType.Neutral),
        ("Restaurant", ClothType.Hat, "restaurant_chef_hat", ClothStyleType.Neutral),
        ("Restaurant", ClothType.TankShirt, "restaurant_apron", ClothStyleType.Neutral),
        ("MasterChef", ClothType.Hat, "master_chef_hat", ClothStyleType.Neutral),
        ("MasterChef", ClothType.TankShirt, "master_chef_apron", ClothStyleType.Neutral),
    ];

    /// <summary>What each restaurant's customers wear: wardrobe drawings recoloured in the restaurant's colours (a turn
    /// of the hue), packaged beside the chef's outfit, so they are the restaurant's own and never the wardrobe's.</summary>
    static readonly IReadOnlyList<(string kitchen, ClothType type, string name, string drawing, float hueTurn)> guestItems =
    [
        ("FastFood", ClothType.Hat, "fastfood_guest_cap", "baseball_cap", 150),
        ("FastFood", ClothType.TankShirt, "fastfood_guest_tank", "sport_tank", 150),
        ("Diner", ClothType.Hat, "diner_guest_beanie", "beanie", 60),
        ("Diner", ClothType.Shirt, "diner_guest_tee", "star_tee", 60),
        ("Restaurant", ClothType.Hat, "restaurant_guest_top_hat", "top_hat", 270),
        ("Restaurant", ClothType.Shirt, "restaurant_guest_polo", "polo_shirt", 270),
    ];

    /// <summary>What the customers of a kitchen wear.</summary>
    public static IReadOnlyList<ClothData> GuestOutfit(string kitchen) =>
    [
        .. guestItems.Where(i => i.kitchen == kitchen).Select(i => Resources.Load<ClothData>(ChefItemPath(kitchen, i.name))).OfType<ClothData>()
    ];

    /// <summary>Where a kitchen's chef item is packaged.</summary>
    public static string ChefItemPath(string kitchen, string name) => "Restaurants/" + kitchen + "/" + name;

    /// <summary>The chef outfit of a kitchen, hat first.</summary>
    public static IReadOnlyList<ClothData> ChefOutfit(string kitchen) =>
    [
        .. chefItems.Where(i => i.kitchen == kitchen).Select(i => Resources.Load<ClothData>(ChefItemPath(kitchen, i.name))).OfType<ClothData>()
    ];


    /// <summary>Every item, the wardrobe's and the chefs', as the game loads them.</summary>
    public static IReadOnlyList<ClothData> All =>
    [
        .. Items.Select(i => Resources.Load<ClothData>(ClothData.ResourcePath(i.type, i.name))).OfType<ClothData>(),
        .. Kitchens.SelectMany(ChefOutfit)
    ];

    /// <summary>
    /// Catalog.Register calls this once, under its lock and after the embedded files are
    /// registered, which the factories here rely on for their pictures. The three loops differ in
    /// where the art comes from: wardrobe rows name their parts, chef rows have one picture named
    /// like the item, and guest rows borrow a wardrobe drawing and turn its hues.
    /// </summary>
    public static void Register()
    {
        // One count runs through the whole table and does not restart for each type: ribbon_bow
        // gets 0, the first clipper, star_clip, gets 6 after the six bows, and party_dress gets
        // 11.
        var order = 0;
        foreach (var (type, name, parts, unlock, price, style) in Items)
        {
            // The factory below captures this per-row copy. Had it captured the shared counter, a
            // factory run after the loop would read the final count, 65, and the items would lose
            // their distinct order.
            var place = order++;
            // The path includes the type, so two types could use the same item name without their
            // items colliding, though their icons would still share one path.
            Resources.Register(ClothData.ResourcePath(type, name), () => Item(type, name, parts, unlock, price, style, place));
        }
        // Chef clothes are Special with price 0, so no coin price applies to them, and they all
        // take order 0 because they stand outside the wardrobe's numbering. The single part is the
        // item's own name: diner_apron is drawn from art/clothes/diner_apron and packaged at
        // Restaurants/Diner/diner_apron.
        foreach (var (kitchen, type, name, style) in chefItems)
            Resources.Register(ChefItemPath(kitchen, name), () => Item(type, name, [name], ClothUnlockType.Special, 0, style, 0));
        // The drawing column names a picture, not a wardrobe item, and a guest item has just one
        // part, so only clothes drawn as a single picture fit here; a dress or a pair of shoes
        // would need two.
        foreach (var (kitchen, type, name, drawing, hueTurn) in guestItems)
        {
            // Item will load the guest's part by the guest's name, so the recoloured picture must
            // exist under that name. For fastfood_guest_cap, art/clothes/baseball_cap turned by
            // 150 becomes art/clothes/fastfood_guest_cap.
            Recoloured(Art + name, Art + drawing, hueTurn);
            // The icon gets the same turn as the picture, so the two match in colour. The wardrobe
            // drawing must therefore have an icon of the same name, or the factory throws when it
            // runs.
            Recoloured(Icons + name, Icons + drawing, hueTurn);
            Resources.Register(ChefItemPath(kitchen, name), () => Item(type, name, [name], ClothUnlockType.Special, 0, ClothStyleType.Neutral, 0));
        }
    }

    /// <summary>Registers a drawing whose colours are another's turned round the colour wheel.</summary>
    static void Recoloured(string path, string drawing, float hueTurn) =>
        Resources.Register(path, () => Sprite.FromSvg(path, Palette.TurnHues(
            Resources.SvgSource(drawing) ?? throw new InvalidOperationException($"there is no art '{drawing}'"), hueTurn)));

    /// <summary>
    /// Builds one item for any of the three tables. Parts keep the order given, but a part that
    /// loads as null is left out, so ClothParts can be shorter than the list and later parts move
    /// forward. Icon has no such filter and simply holds what the load returned.
    /// </summary>
    static ClothData Item(ClothType type, string name, string[] parts, ClothUnlockType unlock, int price, ClothStyleType style, int order) => new()
    {
        Name = name,
        Type = type,
        ClothParts = [.. parts.Select(p => Resources.Load<Sprite>(Art + p)).OfType<Sprite>()],
        Icon = Resources.Load<Sprite>(Icons + name),
        UnlockType = unlock,
        Price = price,
        Style = style,
        Order = order
    };
}
