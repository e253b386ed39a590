using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public sealed partial class PlayerDataManager
{
    // Quest stars.

    /// <summary>The room's star spots that still hold a star. The store keeps the very list it is given.</summary>
    public IReadOnlyList<int> AvailableStars
    {
        get => availableStars;
        set => SetAsJson(SavedDataKeys.AvailableStars, availableStars = value);
    }

    /// <summary>The colouring pictures that still hold a quest star.</summary>
    public IReadOnlyList<int> AvailableDrawingStars
    {
        get => availableDrawingStars;
        set => SetAsJson(SavedDataKeys.AvailableDrawingStars, availableDrawingStars = value);
    }

    public bool HasDrawingMiniGameStars => availableDrawingStars.Count > 0;

    /// <summary>The mini-games still holding a quest star. The two game stars count until they are collected, whether
    /// or not the quest has begun; the quest decides when to ask.</summary>
    public int MiniGamesWithStarsCount =>
        ToIntIsCollected(collectedBasketballPortalStar) + ToIntIsCollected(collectedJumperPortalStar) +
        (HasDrawingMiniGameStars ? 1 : 0);

    public bool CollectedStarsInMiniGames =>
        collectedJumperPortalStar && collectedBasketballPortalStar && !HasDrawingMiniGameStars;

    public bool SpawnStarInBasketball => spawnedPortalLockedEgg && !collectedBasketballPortalStar;

    public int GetTotalStarsCount() =>
        availableStars.Count + ToIntIsCollected(collectedJumperPortalStar) + ToIntIsCollected(collectedBasketballPortalStar) +
        availableDrawingStars.Count;

    public bool HasStars => GetTotalStarsCount() > 0;

    public static int ToIntIsCollected(bool collected) => collected ? 0 : 1;

    // Pets.

    /// <summary>The grown kinds, in kind order.</summary>
    public IReadOnlyList<AnimalTypes> GetUnlockedAnimals() =>
        animals.Where(a => a.Value == AnimalLifeTypes.Adult).Select(a => a.Key).Order().ToList();

    public int GetAnimalsCount(AnimalLifeTypes stage) => animals.Values.Count(s => s == stage);

    /// <summary>Whether the kind is owned at any stage; its stage is given either way.</summary>
    public bool AnimalExists(AnimalTypes kind, out AnimalLifeTypes stage)
    {
        stage = GetAnimalLifeType(kind);
        return stage >= AnimalLifeTypes.Egg;
    }

    public AnimalLifeTypes GetAnimalLifeType(AnimalTypes kind) => animals.GetValueOrDefault(kind, AnimalLifeTypes.None);

    public void SetAnimalLifeType(AnimalTypes kind, AnimalLifeTypes stage)
    {
        StoredSettings.SetInt(kind.ToString(), (int)stage);
        animals[kind] = stage;
    }

    // Clothes.

    /// <summary>What the kind wears, slot by slot. A kind that wears nothing gets a new empty map, which the store does
    /// not keep.</summary>
    public IReadOnlyDictionary<ClothType, string> GetAnimalClothing(AnimalTypes kind) =>
        animalClothes.TryGetValue(kind, out var worn) ? worn : new Dictionary<ClothType, string>();

    public IReadOnlyDictionary<AnimalTypes, IReadOnlyDictionary<ClothType, string>> GetAnimalsClothing() =>
        animalClothes.ToDictionary(a => a.Key, a => (IReadOnlyDictionary<ClothType, string>)a.Value);

    /// <summary>Dresses the kind in the given map, which the store keeps as it is, and saves every kind's clothes.</summary>
    public void SetAnimalClothing(AnimalTypes kind, Dictionary<ClothType, string> worn)
    {
        animalClothes[kind] = worn;
        SetAsJson(SavedDataKeys.AnimalClothes, animalClothes);
    }

    public bool IsClothUnlocked(ClothType type, string name) =>
        unlockedClothes.TryGetValue(type, out var names) && names.Contains(name);

    /// <summary>Adds the item to its slot's list in the order of unlocking; an item already there changes nothing.</summary>
    public void UnlockCloth(ClothType type, string name)
    {
        if (!unlockedClothes.TryGetValue(type, out var names)) unlockedClothes[type] = names = [];
        if (names.Contains(name)) return;
        names.Add(name);
        SetAsJson(SavedDataKeys.UnlockedClothes, unlockedClothes);
    }

    /// <summary>Every kind takes its clothes off (the kinds stay, wearing nothing) and every item is locked again.</summary>
    public void ClearClothingData()
    {
        foreach (var worn in animalClothes.Values) worn.Clear();
        SetAsJson(SavedDataKeys.AnimalClothes, animalClothes);
        unlockedClothes.Clear();
        SetAsJson(SavedDataKeys.UnlockedClothes, unlockedClothes);
    }

    // Restaurants.

    public IReadOnlyDictionary<RestaurantType, RestaurantLevelPlayerData> RestaurantLevelsData => restaurantLevels;

    public static string GetRestaurantLevelDataKey(RestaurantType type) => nameof(SavedDataKeys.RestaurantLevelData) + type;

    /// <summary>Changes the restaurant's live record, then saves it.</summary>
    public void ModifyAndSaveRestaurantData(RestaurantType type, Action<RestaurantLevelPlayerData>? change)
    {
        var record = restaurantLevels[type];
        change?.Invoke(record);
        SetAsJson(GetRestaurantLevelDataKey(type), record);
    }

    /// <summary>Every restaurant starts afresh. Only the ones that were saved are overwritten, with an empty text.</summary>
    public void ClearRestaurantsData()
    {
        foreach (var type in Enum.GetValues<RestaurantType>())
        {
            restaurantLevels[type] = new RestaurantLevelPlayerData();
            var key = GetRestaurantLevelDataKey(type);
            if (StoredSettings.HasKey(key)) SetAsJson(key, "");
        }
    }

    // Any value under any key.

    public void SetAsJson<T>(string key, T value) => StoredSettings.SetString(key, StoredJson.Write(value));

    public void SetAsJson<T>(SavedDataKeys key, T value) => SetAsJson(key.ToString(), value);

    /// <summary>The value under the key, or a new empty one when it is missing, blank or unreadable.</summary>
    public T GetFromJson<T>(string key) where T : new() => StoredJson.Read<T>(key);

    public T GetFromJson<T>(SavedDataKeys key) where T : new() => GetFromJson<T>(key.ToString());

    public bool GetBool(SavedDataKeys key) => GetBool(key.ToString(), false);

    public void SetBool(SavedDataKeys key, bool value) => SetBool(key.ToString(), value);

    public bool GetBool(string key, bool fallback) => StoredSettings.GetInt(key, fallback ? 1 : 0) > 0;

    public void SetBool(string key, bool value) => StoredSettings.SetInt(key, value ? 1 : 0);
}
