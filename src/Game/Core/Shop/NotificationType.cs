namespace Vorpuffs.Game;

/// <summary>What a new-item badge announces.</summary>
public enum NotificationType
{
    NewShopItem = 0,
    NewGame = 1
}
