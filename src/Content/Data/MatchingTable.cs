using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Data;

/// <summary>The matching machine's one table: which two grown pets make which egg. The machine's combinations, the hint
/// bubble's suggestions and the rows of the list of pairs are all read from it, in this order, so the first pair that
/// fits is the one the machine makes and the first the bubble suggests.</summary>
/// <remarks>The kinds the shop does not sell are made here, one of them only from another made kind, so the machine
/// gives the collection its last steps; the early rows start from the first two eggs a player owns. A kind's egg
/// comes from a pair that suits it: pink and strawberry make candy, candy and cloud make cotton candy.</remarks>
public static class MatchingTable
{
    public sealed record Row(AnimalTypes Result, AnimalTypes Parent1, AnimalTypes Parent2);

    public static readonly IReadOnlyList<Row> Rows =
    [
        new(AnimalTypes.CandyFluff, AnimalTypes.PinkyHeart, AnimalTypes.StrawberryFluff),
        new(AnimalTypes.FireFox, AnimalTypes.DragonFluff, AnimalTypes.StrawberryFluff),
        new(AnimalTypes.CottonCandyfluff, AnimalTypes.CandyFluff, AnimalTypes.FluffyCloudybear),
        new(AnimalTypes.RainbowFairyUnikitty, AnimalTypes.FluffyDragonfly, AnimalTypes.PinkyHeart),
        new(AnimalTypes.GoldenSparkle, AnimalTypes.SunnyBear, AnimalTypes.EmeraldSparkle),
        new(AnimalTypes.UnikittyStarlight, AnimalTypes.RainbowFairyUnikitty, AnimalTypes.GoldenSparkle),
        new(AnimalTypes.FluffyLightning, AnimalTypes.FluffyCloudybear, AnimalTypes.FireFox),
        new(AnimalTypes.FluffyFrost, AnimalTypes.FluffyCloudybear, AnimalTypes.EmeraldSparkle),
        new(AnimalTypes.PrincessFluffycrown, AnimalTypes.GoldenSparkle, AnimalTypes.PinkyHeart),
        new(AnimalTypes.FluffyDeer, AnimalTypes.NatureFluffyelf, AnimalTypes.StrawberryFluff)
    ];

    /// <summary>The machine's table.</summary>
    public static AnimalCombination[] Combinations() => [.. Rows.Select(r => new AnimalCombination(r.Result, r.Parent1, r.Parent2))];

    /// <summary>The hint bubble's table: the parents as grown pets or, while one is missing, as its egg; the result as
    /// the pet it will be.</summary>
    public static HintData[] Hints() =>
    [
        .. Rows.Select(r => new HintData(r.Parent1, r.Parent2, r.Result)
        {
            animal1Visual = Grown(r.Parent1),
            animal2Visual = Grown(r.Parent2),
            animal1EggVisual = Egg(r.Parent1),
            animal2EggVisual = Egg(r.Parent2),
            resultVisual = Grown(r.Result)
        })
    ];

    static Sprite? Grown(AnimalTypes kind) => Resources.Load<Sprite>("art/" + EggShop.GrownArt(kind));
    static Sprite? Egg(AnimalTypes kind) => Resources.Load<Sprite>("art/" + EggShop.EggArt(kind));
}
