using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One recipe section of a restaurant: its levels in play order and what opens it.</summary>
public sealed class FoodLevelsAndPrice
{
    /// <summary>A label for whoever edits the tables; the game does not read it.</summary>
    public string name { get; init; } = "";

    public IReadOnlyList<FoodLevelData> LevelsData { get; init; } = [];

    /// <summary>Coins that open the section; 0 opens it without asking once it can be bought, unless a video does.</summary>
    public int Price { get; init; }

    public FoodType FoodType { get; init; }

    /// <summary>The section's icon while playable, and the info popup's picture when it opens.</summary>
    public Sprite? Image { get; init; }

    /// <summary>The section's icon while it can be bought or is locked.</summary>
    public Sprite? LockedImage { get; init; }

    /// <summary>Opened by watching a video instead of paying.</summary>
    public bool LockedByAd { get; init; }
}
