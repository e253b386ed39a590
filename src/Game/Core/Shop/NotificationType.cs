namespace Vorpuffs.Game;

/// <summary>What a new-item badge announces: an egg the player can now afford, or a new game.</summary>
public enum NotificationType
{
    NewShopItem = 0,
    NewGame = 1
}
