using System.Globalization;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The player's progress: portal and quest stars, mini-game levels, coins, each kind's life stage, clothes,
/// restaurants, colouring-picture locks and the start times of egg and bed countdowns. Everything is read from the
/// stored settings once, when the store is made, and every change is written straight back. It never flushes; the
/// room does that when it goes back to the menu and on quitting.</summary>
public sealed partial class PlayerDataManager
{
    static readonly GameStatic<PlayerDataManager> instance = new();

    /// <summary>The one store of this game, made and loaded on first use.</summary>
    public static PlayerDataManager Instance => instance.GetOrMake(static () => new PlayerDataManager());

    PortalStates portalState;
    int minigameLevel;
    int portalMinigameLevel;
    int jumperPlatforms;
    int portalClosedTimes;
    int trophieLevel;
    int coins;
    bool spawnedPortalLockedEgg;
    bool collectedJumperPortalStar;
    bool isWardrobeUnlocked;
    bool collectedBasketballPortalStar;
    DateTime portalCooldownTime;
    DateTime portalCooldownStartTime;
    IReadOnlyList<int> availableStars;
    Dictionary<ClothType, List<string>> unlockedClothes;
    IReadOnlyList<int> availableDrawingStars;
    readonly Dictionary<AnimalTypes, AnimalLifeTypes> animals = [];
    Dictionary<AnimalTypes, Dictionary<ClothType, string>> animalClothes;
    readonly Dictionary<RestaurantType, RestaurantLevelPlayerData> restaurantLevels = [];

    /// <summary>Lets every item be used; nothing sets it.</summary>
    public bool UnlockAll;

    PlayerDataManager()
    {
        // Assigned through their setters, so a fresh install has both keys from the start.
        PortalState = (PortalStates)StoredSettings.GetInt(nameof(SavedDataKeys.Portal));
        MinigameLevel = StoredSettings.GetInt(nameof(SavedDataKeys.MinigameLevel));
        jumperPlatforms = StoredSettings.GetInt(nameof(SavedDataKeys.JumperPlatforms));
        portalMinigameLevel = StoredSettings.GetInt(nameof(SavedDataKeys.PortalMinigameLevel));
        portalCooldownTime = GetDateTimeSetting(nameof(SavedDataKeys.PortalCooldownTime));
        portalCooldownStartTime = GetDateTimeSetting(nameof(SavedDataKeys.PortalCooldownStartTime));
        availableStars = GetFromJson<List<int>>(SavedDataKeys.AvailableStars);
        availableDrawingStars = GetFromJson<List<int>>(SavedDataKeys.AvailableDrawingStars);
        foreach (var kind in Enum.GetValues<AnimalTypes>())
            animals[kind] = (AnimalLifeTypes)StoredSettings.GetInt(kind.ToString(), (int)AnimalLifeTypes.None);
        foreach (var type in Enum.GetValues<RestaurantType>())
            restaurantLevels[type] = GetFromJson<RestaurantLevelPlayerData>(GetRestaurantLevelDataKey(type));
        spawnedPortalLockedEgg = GetBool(SavedDataKeys.SpawnedPortalLockedEgg);
        collectedJumperPortalStar = GetBool(SavedDataKeys.CollectedJumperPortalStar);
        collectedBasketballPortalStar = GetBool(SavedDataKeys.CollectedBasketballPortalStar);
        trophieLevel = StoredSettings.GetInt(nameof(SavedDataKeys.trophieLevel));
        portalClosedTimes = StoredSettings.GetInt(nameof(SavedDataKeys.PortalClosedTimes));
        coins = StoredSettings.GetInt(nameof(SavedDataKeys.Coins));
        animalClothes = GetFromJson<Dictionary<AnimalTypes, Dictionary<ClothType, string>>>(SavedDataKeys.AnimalClothes);
        unlockedClothes = GetFromJson<Dictionary<ClothType, List<string>>>(SavedDataKeys.UnlockedClothes);
        isWardrobeUnlocked = GetBool(SavedDataKeys.WardrobeUnlocked);
    }

    // Handed from one scene to the next during a run; never stored.

    /// <summary>The pet dropped into the portal, which rides the portal hopping game; None for the normal game.</summary>
    public AnimalTypes SelectedAnimalForJumper { get; set; } = AnimalTypes.None;

    /// <summary>The kind being dressed up.</summary>
    public AnimalTypes SelectedAnimalForDressUp { get; set; } = AnimalTypes.None;

    /// <summary>Set when a portal game ends; the room's portal reads it on return, clears it and closes.</summary>
    public bool ClosePortal { get; set; }

    /// <summary>Whether that portal game was won.</summary>
    public bool WonPortal { get; set; }

    /// <summary>The chef's dressed skin, kept while the player moves between the food map and the restaurants.</summary>
    public Skin? CurrentFoodClothesSkin { get; set; }

    /// <summary>The level a recipe section chose to play. The restaurant plays it; after a win it stays set, so the
    /// food map unlocks the next level when it starts, and then clears it.</summary>
    public FoodLevelData? SelectedFoodLevel { get; set; }

    /// <summary>Set with the selected level when a finished section is played again: its orders pay half.</summary>
    public bool IsFoodLevelRewardsReduced { get; set; }

    // Numbers and flags.

    public PortalStates PortalState
    {
        get => portalState;
        set
        {
            portalState = value;
            StoredSettings.SetInt(nameof(SavedDataKeys.Portal), (int)value);
        }
    }

    public int MinigameLevel
    {
        get => minigameLevel;
        set => StoreInt(SavedDataKeys.MinigameLevel, minigameLevel = value);
    }

    public int JumperPlatforms
    {
        get => jumperPlatforms;
        set => StoreInt(SavedDataKeys.JumperPlatforms, jumperPlatforms = value);
    }

    public int PortalMinigameLevel
    {
        get => portalMinigameLevel;
        set => StoreInt(SavedDataKeys.PortalMinigameLevel, portalMinigameLevel = value);
    }

    public int TrophieLevel
    {
        get => trophieLevel;
        set => StoreInt(SavedDataKeys.trophieLevel, trophieLevel = value);
    }

    public int PortalClosedTimes
    {
        get => portalClosedTimes;
        set => StoreInt(SavedDataKeys.PortalClosedTimes, portalClosedTimes = value);
    }

    /// <summary>Read from the stored settings every time: the coin bar stores the count itself as each coin lands.</summary>
    public int Coins
    {
        get => StoredSettings.GetInt(nameof(SavedDataKeys.Coins));
        set => StoreInt(SavedDataKeys.Coins, coins = value);
    }

    public bool SpawnedPortalLockedEgg
    {
        get => spawnedPortalLockedEgg;
        set => SetBool(SavedDataKeys.SpawnedPortalLockedEgg, spawnedPortalLockedEgg = value);
    }

    public bool CollectedJumperPortalStar
    {
        get => collectedJumperPortalStar;
        set => SetBool(SavedDataKeys.CollectedJumperPortalStar, collectedJumperPortalStar = value);
    }

    public bool CollectedBasketballPortalStar
    {
        get => collectedBasketballPortalStar;
        set => SetBool(SavedDataKeys.CollectedBasketballPortalStar, collectedBasketballPortalStar = value);
    }

    public bool IsWardrobeUnlocked
    {
        get => isWardrobeUnlocked;
        set => SetBool(SavedDataKeys.WardrobeUnlocked, isWardrobeUnlocked = value);
    }

    /// <summary>One level up; from nothing at all (the key gone from the stored settings) back to the first.</summary>
    public void BumpMinigameLevel() =>
        MinigameLevel = StoredSettings.HasKey(nameof(SavedDataKeys.MinigameLevel)) ? minigameLevel + 1 : 0;

    public int GetCurrentPresetJumperLevel(JumperPresetTypes preset) => preset switch
    {
        JumperPresetTypes.Portal => portalMinigameLevel,
        JumperPresetTypes.Normal => portalState == PortalStates.SpawnStar ? portalMinigameLevel : minigameLevel,
        _ => 0
    };

    // Dates.

    public DateTime PortalCooldownTime
    {
        get => portalCooldownTime;
        set => StoredDates.Write(nameof(SavedDataKeys.PortalCooldownTime), portalCooldownTime = value);
    }

    public DateTime PortalCooldownStartTime
    {
        get => portalCooldownStartTime;
        set => StoredDates.Write(nameof(SavedDataKeys.PortalCooldownStartTime), portalCooldownStartTime = value);
    }

    public DateTime GetEggStartHatchTime(int petId) => GetDateTimeSetting(EggStartKey(petId));

    public void SetEggStartHatchTime(int petId, DateTime time) => StoredDates.Write(EggStartKey(petId), time);

    public DateTime GetBedSeatStartTime(int seat, int bedType) => GetDateTimeSetting(BedSeatStartKey(seat, bedType));

    public void SetBedSeatStartTime(int seat, int bedType, DateTime time) =>
        StoredDates.Write(BedSeatStartKey(seat, bedType), time);

    /// <summary>A date under any key; the earliest date when there is none or it cannot be read.</summary>
    public DateTime GetDateTimeSetting(string key) => StoredDates.Read(key);

    static string EggStartKey(int petId) => nameof(SavedDataKeys.EggStart) + Number(petId);

    static string BedSeatStartKey(int seat, int bedType) => nameof(SavedDataKeys.BedSeatStart) + Number(seat) + Number(bedType);

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    // Colouring pictures.

    /// <summary>Pictures start locked.</summary>
    public bool GetPictureLock(int picture) => GetBool(PictureLockKey(picture), true);

    public void SetPictureLock(int picture, bool locked) => SetBool(PictureLockKey(picture), locked);

    static string PictureLockKey(int picture) => nameof(SavedDataKeys.PictureLocks) + Number(picture);

    static void StoreInt(SavedDataKeys key, int value) => StoredSettings.SetInt(key.ToString(), value);
}
