namespace Vorpuffs.Game;

/// <summary>Where a recipe section of the food map stands.</summary>
public enum RecipeState
{
    /// <summary>Can be opened now.</summary>
    Buy = 0,

    /// <summary>The section before it is not finished yet.</summary>
    Locked = 1,

    /// <summary>Open and playable.</summary>
    Active = 2,

    /// <summary>Not reachable yet, or its building is closed.</summary>
    Hidden = 3
}
