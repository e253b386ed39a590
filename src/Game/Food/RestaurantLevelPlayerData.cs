namespace Vorpuffs.Game;

/// <summary>One restaurant's saved progress: whether it is open, and how far each of its recipes has been unlocked.
/// Saved as JSON with the members in this order.</summary>
public sealed class RestaurantLevelPlayerData
{
    public bool IsUnlocked { get; set; }

    /// <summary>One entry per recipe section of the restaurant.</summary>
    public List<int> FoodUnlockedLevels { get; set; } = [];
}
