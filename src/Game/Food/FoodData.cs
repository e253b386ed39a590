using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One food and everything it can be made of.</summary>
public sealed class FoodData
{
    public IReadOnlyList<IngredientData> Fills { get; init; } = [];
    public IReadOnlyList<IngredientData> Drinks { get; init; } = [];
    public IReadOnlyList<IngredientData> Tops { get; init; } = [];
    public IReadOnlyList<IngredientData> Bottoms { get; init; } = [];
    public IReadOnlyList<IngredientData> Bases { get; init; } = [];
    public FoodType Type { get; init; }

    /// <summary>The picture on the serving scene's dish board.</summary>
    public Sprite? OfferImage { get; init; }

    /// <summary>Fills are laid side by side in layers at the placement slots instead of stacked.</summary>
    public bool IsHorizontalPlacement { get; init; }

    /// <summary>An order may carry several tops, or none.</summary>
    public bool AllowMultipleTops { get; init; }

    /// <summary>An order starts with the level's first fill instead of a bottom.</summary>
    public bool UseFirstFillAsBase { get; init; }

    /// <summary>One entry per layer of side-by-side fills, bottom layer first.</summary>
    public IReadOnlyList<PlacementData> horizontalPlacements { get; init; } = [];

    IReadOnlyList<IReadOnlyList<Vec2>>? placements;

    /// <summary>The slot offsets of each layer, taken on first read and kept.</summary>
    public IReadOnlyList<IReadOnlyList<Vec2>> HorizontalPlacements =>
        placements ??= [.. horizontalPlacements.Select(p => p.Postions)];

    /// <summary>The slot offsets of one layer, in the table's units.</summary>
    public sealed class PlacementData
    {
        public IReadOnlyList<Vec2> _positions { get; init; } = [];
        public IReadOnlyList<Vec2> Postions => _positions;
    }
}
