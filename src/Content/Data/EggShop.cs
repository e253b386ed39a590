using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Data;

/// <summary>The egg shop's one table: every kind in slot order with its price and whether the shop sells it. The
/// price a slot shows and the price buying takes are both read from here, through the kind's shop entry.</summary>
/// <remarks>Pacing: the first egg is a gift and is grown within a minute. The coin box the first grown pet brings
/// (10 coins) and the first two or three things it drops (a coin each, one every 30 to 60 seconds or so) buy the next,
/// so a new player can afford a second egg within five minutes, with time to spare for a small child collecting slowly;
/// after that each egg asks a little more, and the rarest wait for the matching machine and the portal.</remarks>
public static class EggShop
{
    public sealed record Row(AnimalTypes Kind, int Price, bool ForSale = true);

    public static readonly IReadOnlyList<Row> Table =
    [
        new(AnimalTypes.PinkyHeart, 10),
        new(AnimalTypes.StrawberryFluff, 12),
        new(AnimalTypes.DragonFluff, 30),
        new(AnimalTypes.EmeraldSparkle, 40),
        new(AnimalTypes.FireFox, 50),
        new(AnimalTypes.FluffyCloudybear, 65),
        new(AnimalTypes.FluffyDeer, 80),
        new(AnimalTypes.FluffyDragonfly, 100),
        new(AnimalTypes.FluffyFrost, 120),
        new(AnimalTypes.FluffyLightning, 140),
        new(AnimalTypes.GoldenSparkle, 160),
        new(AnimalTypes.NatureFluffyelf, 180),
        new(AnimalTypes.CandyFluff, 200),
        new(AnimalTypes.PrincessFluffycrown, 230),
        new(AnimalTypes.RainbowFairyUnikitty, 260, ForSale: false),
        new(AnimalTypes.CottonCandyfluff, 290, ForSale: false),
        new(AnimalTypes.SunnyBear, 320),
        new(AnimalTypes.UnikittyStarlight, 360, ForSale: false),
        new(AnimalTypes.Black, 400, ForSale: false)
    ];

    /// <summary>Where a kind's pictures are drawn: its egg, and the grown pet the slot shows once the kind is grown.
    /// Every picture has its own name, which also names the badge's "seen" key.</summary>
    public static string EggArt(AnimalTypes kind) => "shop/eggs/" + kind;

    public static string GrownArt(AnimalTypes kind) => "shop/grown/" + kind;

    /// <summary>The kinds' shop entries, in slot order: the room's <c>animalsData</c>.</summary>
    public static AnimalSpawnlData[] Kinds() =>
    [
        .. Table.Select(row => new AnimalSpawnlData
        {
            name = row.Kind.ToString(),
            animalType = row.Kind,
            price = row.Price,
            canPurchase = row.ForSale,
            egg = Art(EggArt(row.Kind)),
            grownUp = Art(GrownArt(row.Kind))
        })
    ];

    /// <summary>What the player can buy, one item per kind, each reading its price from the kind's entry: the room's
    /// <c>shopItems</c>.</summary>
    public static ShopItemData[] Items(IEnumerable<AnimalSpawnlData> kinds) => [.. kinds.Select(kind => new ShopItemData { data = kind })];

    static Sprite Art(string path) =>
        Resources.Load<Sprite>("art/" + path) ?? throw new InvalidOperationException($"the shop picture '{path}' is missing");
}
