namespace Vorpuffs.Game;

public sealed partial class PlayerDataManager
{
    /// <summary>The stored keys of the progress, spelt exactly as they are stored. EggStart, BedSeatStart, PictureLocks
    /// and RestaurantLevelData begin keys that a number or a name completes.</summary>
    public enum SavedDataKeys
    {
        Portal = 0,
        MinigameLevel = 1,
        JumperPlatforms = 2,
        PortalMinigameLevel = 3,
        PortalCooldownTime = 4,
        PortalCooldownStartTime = 5,
        EggStart = 6,
        BedSeatStart = 7,
        AvailableStars = 8,
        SpawnedPortalLockedEgg = 9,
        CollectedJumperPortalStar = 10,
        CollectedBasketballPortalStar = 11,
        trophieLevel = 12,
        PortalClosedTimes = 13,
        PictureLocks = 14,
        AvailableDrawingStars = 15,
        RestaurantLevelData = 16,
        Coins = 17,
        AnimalClothes = 18,
        UnlockedClothes = 19,
        WardrobeUnlocked = 20
    }
}
