namespace Vorpuffs.Game;

/// <summary>The tuning of one customer order.</summary>
public sealed class OrderLevelData
{
    /// <summary>The order's ingredient budget: a drink, a base and any tops after the first count against it and the
    /// rest are fills; the bottom and the first top are free.</summary>
    public int FillIngredientsCount { get; init; }

    /// <summary>Seconds per item for showing the order again when a hint is asked for.</summary>
    public float HintShowTimeMultiplier { get; init; }

    /// <summary>Seconds of patience per item of the order.</summary>
    public float HungerTimeMultiplier { get; init; }

    /// <summary>Seconds between two items appearing in the order bubble.</summary>
    public float TimeBetweenIngredientHints { get; init; }
}
