namespace Vorpuffs.Game;

/// <summary>A restaurant's clothes: the chef's, the customers', and the wardrobe items that unlock with them. One more
/// describes the master chef's outfit.</summary>
public sealed class RestaurantClothesData
{
    public IReadOnlyList<ClothData> ChefClothes { get; init; } = [];
    public IReadOnlyList<ClothData> OrderingAnimalClothes { get; init; } = [];
    public IReadOnlyList<ClothTypeName> BonusUnlockClothNames { get; init; } = [];
}
