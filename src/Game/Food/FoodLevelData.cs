namespace Vorpuffs.Game;

/// <summary>One level of a recipe section: its customers' orders, what the tray offers and how the coins are counted.
/// The index lists pick positions in the food's lists; the <c>Available</c> lists hold the picked ingredients in the
/// food's order.</summary>
public sealed class FoodLevelData
{
    public IReadOnlyList<OrderLevelData> Orders { get; init; } = [];
    public IReadOnlyList<int> availableFills { get; init; } = [];
    public IReadOnlyList<int> availableDrinks { get; init; } = [];
    public IReadOnlyList<int> availableTops { get; init; } = [];
    public IReadOnlyList<int> availableBottoms { get; init; } = [];
    public IReadOnlyList<int> availableBases { get; init; } = [];
    public FoodData Food { get; init; } = new();
    public float CoinsPerIngredient { get; init; }
    public float CoinsReducePerFail { get; init; }
    public float PerfectBonusCoins { get; init; }

    /// <summary>Applied to an order's reward when patience had fallen below half by the time the dish came.</summary>
    public float HalfTimeReachedMultiplier { get; init; }

    /// <summary>Applied instead once patience had fallen below a quarter.</summary>
    public float QuarterTimeReachedMultiplier { get; init; }

    /// <summary>The share of the orders that must be served to win.</summary>
    public float successOrdersThreshold { get; init; }

    Available? available;

    public IReadOnlyList<IngredientData> AvailableFills => Lists.Fills;
    public IReadOnlyList<IngredientData> AvailableDrinks => Lists.Drinks;
    public IReadOnlyList<IngredientData> AvailableTops => Lists.Tops;
    public IReadOnlyList<IngredientData> AvailableBottoms => Lists.Bottoms;
    public IReadOnlyList<IngredientData> AvailableBases => Lists.Bases;

    /// <summary>Orders to serve for a win: the threshold times the orders, cut toward zero.</summary>
    public int NeededOrderToWin => (int)(successOrdersThreshold * Orders.Count);

    Available Lists => available ??= new Available(
        Pick(Food.Fills, availableFills), Pick(Food.Drinks, availableDrinks), Pick(Food.Tops, availableTops),
        Pick(Food.Bottoms, availableBottoms), Pick(Food.Bases, availableBases));

    /// <summary>The food's ingredients whose positions the index list names, in the food's order, each once.</summary>
    static IReadOnlyList<IngredientData> Pick(IReadOnlyList<IngredientData> all, IReadOnlyList<int> positions) =>
        [.. all.Where((_, p) => positions.Contains(p))];

    sealed record Available(
        IReadOnlyList<IngredientData> Fills, IReadOnlyList<IngredientData> Drinks, IReadOnlyList<IngredientData> Tops,
        IReadOnlyList<IngredientData> Bottoms, IReadOnlyList<IngredientData> Bases);
}
