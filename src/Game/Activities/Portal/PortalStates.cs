namespace Vorpuffs.Game;

/// <summary>How far the player has come with the portal, saved under "Portal".</summary>
public enum PortalStates
{
    Unavailable = 0,
    SpawnEgg = 1,
    SpawnCoins = 2,
    SpawnStar = 3
}
