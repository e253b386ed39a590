using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One restaurant building of the food map.</summary>
public sealed class RestaurantData
{
    /// <summary>The recipe sections in display order; the building's i-th section button shows entry i.</summary>
    public IReadOnlyList<FoodLevelsAndPrice> FoodLevels { get; init; } = [];

    /// <summary>Coins that open the building; 0 opens it without asking.</summary>
    public int Price { get; init; }

    public RestaurantType Type { get; init; }

    /// <summary>The info popup's picture when the building opens.</summary>
    public Sprite? Image { get; init; }

    public RestaurantClothesData Clothes { get; init; } = new();
}
