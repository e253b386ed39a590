/*
 * Checks how PlayerDataManager turns progress into stored settings and reads it back. Each test
 * runs on a ProgressGame, and disposing that saves the settings, so a second one on the same
 * folder acts as the next run. Some tests set values through the store and look at the raw keys
 * and texts; others write raw settings first and then ask the store what it makes of them. The key
 * names and JSON forms are spelled out because saved progress is found and read by them.
 */
using System.Globalization;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class ProgressStoreTests
{
    [Fact]
    public void A_fresh_install_starts_at_the_beginning_and_stores_the_portal_and_level_keys_at_once()
    {
        using var game = new ProgressGame();
        var store = PlayerDataManager.Instance;

        Assert.Equal(PortalStates.Unavailable, store.PortalState);
        Assert.Equal([0, 0, 0, 0, 0, 0], new[] { store.MinigameLevel, store.JumperPlatforms, store.PortalMinigameLevel, store.TrophieLevel, store.PortalClosedTimes, store.Coins });
        // Goes through the whole enum, so a kind added later is covered too.
        Assert.All(Enum.GetValues<AnimalTypes>(), kind => Assert.Equal(AnimalLifeTypes.None, store.GetAnimalLifeType(kind)));
        Assert.False(store.AnimalExists(AnimalTypes.FireFox, out var stage));
        Assert.Equal(AnimalLifeTypes.None, stage);
        Assert.Empty(store.GetUnlockedAnimals());
        Assert.Empty(store.AvailableStars);
        Assert.Empty(store.AvailableDrawingStars);
        // A picture with nothing stored counts as locked, unlike the restaurants below, which
        // start with IsUnlocked false.
        Assert.True(store.GetPictureLock(0));
        // DateTime.MinValue is how the store says that no time has been set.
        Assert.Equal(DateTime.MinValue, store.PortalCooldownTime);
        Assert.Equal(DateTime.MinValue, store.GetEggStartHatchTime(3));
        Assert.All(Enum.GetValues<RestaurantType>(), type => Assert.False(store.RestaurantLevelsData[type].IsUnlocked));
        // The two game stars count until collected, whether or not the quest has begun.
        Assert.Equal(2, store.GetTotalStarsCount());
        Assert.Equal(2, store.MiniGamesWithStarsCount);
        Assert.True(store.HasStars);
        // HasKey tells a stored zero from a missing key, which GetInt alone would not show here.
        Assert.True(StoredSettings.HasKey("Portal"));
        Assert.True(StoredSettings.HasKey("MinigameLevel"));

        store.BumpMinigameLevel();
        Assert.Equal(1, StoredSettings.GetInt("MinigameLevel"));
        // Missing keys are normal on a first run and must not log a warning or an error.
        Assert.Empty(game.problems);
    }

    [Fact]
    public void Every_kind_of_value_comes_back_in_the_next_run_under_its_stored_key_and_form()
    {
        var folder = LaunchGame.NewDataFolder();
        // Whole seconds only, so the comparison in the next run does not depend on whether
        // fractions are stored.
        var cooldown = new DateTime(2026, 3, 4, 17, 30, 15, DateTimeKind.Local);
        // The block must end before the next game opens the folder, because disposing is what
        // saves the settings.
        using (new ProgressGame(folder))
        {
            var store = PlayerDataManager.Instance;
            store.PortalState = PortalStates.SpawnStar;
            store.PortalMinigameLevel = 4;
            store.MinigameLevel = 2;
            store.TrophieLevel = 3;
            store.Coins = 120;
            store.CollectedJumperPortalStar = true;
            store.IsWardrobeUnlocked = true;
            store.PortalCooldownTime = cooldown;
            store.SetEggStartHatchTime(7, cooldown.AddMinutes(-5));
            // Setting the "no time" value must also survive: egg 8 reads as MinValue again in the
            // next run.
            store.SetEggStartHatchTime(8, DateTime.MinValue);
            // The two numbers are joined to make the key, so 0 and 2 give BedSeatStart02.
            store.SetBedSeatStartTime(0, 2, cooldown.AddHours(1));
            store.AvailableStars = new List<int> { 1, 4 };
            store.SetAnimalLifeType(AnimalTypes.FireFox, AnimalLifeTypes.Adult);
            store.SetAnimalLifeType(AnimalTypes.PinkyHeart, AnimalLifeTypes.Egg);
            store.SetAnimalClothing(AnimalTypes.FireFox, new() { [ClothType.Hat] = "crown" });
            store.UnlockCloth(ClothType.Hat, "crown");
            store.UnlockCloth(ClothType.Hat, "cap");
            // The callback changes the record and the store then saves it. The levels go in as 1,
            // 0 and must come back in that order, not sorted.
            store.ModifyAndSaveRestaurantData(RestaurantType.Diner, r =>
            {
                r.IsUnlocked = true;
                r.FoodUnlockedLevels.AddRange([1, 0]);
            });
            store.SetPictureLock(3, false);
            // Set here only to show that it does not last: the next run reads None.
            store.SelectedAnimalForJumper = AnimalTypes.FireFox;

            // This key begins with a small letter, unlike the property; spelled otherwise, it
            // would miss levels already saved.
            Assert.Equal(3, StoredSettings.GetInt("trophieLevel"));
            Assert.Equal("[1,4]", StoredSettings.GetString("AvailableStars"));
            Assert.Equal("""{"FireFox":{"Hat":"crown"}}""", StoredSettings.GetString("AnimalClothes"));
            Assert.Equal("""{"Hat":["crown","cap"]}""", StoredSettings.GetString("UnlockedClothes"));
            Assert.Equal("""{"IsUnlocked":true,"FoodUnlockedLevels":[1,0]}""", StoredSettings.GetString("RestaurantLevelDataDiner"));
            Assert.True(StoredSettings.HasKey("BedSeatStart02"));
            Assert.True(StoredSettings.HasKey("EggStart7"));
            Assert.Equal(0, StoredSettings.GetInt("PictureLocks3"));
            // A pet's stage is stored as a number under the bare name of its kind; Adult is 3.
            Assert.Equal(3, StoredSettings.GetInt("FireFox"));
        }
        using (new ProgressGame(folder))
        {
            var store = PlayerDataManager.Instance;
            Assert.Equal(PortalStates.SpawnStar, store.PortalState);
            Assert.Equal(3, store.TrophieLevel);
            Assert.Equal(120, store.Coins);
            Assert.True(store.CollectedJumperPortalStar);
            Assert.False(store.CollectedBasketballPortalStar);
            Assert.True(store.IsWardrobeUnlocked);
            Assert.Equal(cooldown, store.PortalCooldownTime);
            Assert.Equal(cooldown.AddMinutes(-5), store.GetEggStartHatchTime(7));
            Assert.Equal(DateTime.MinValue, store.GetEggStartHatchTime(8));
            Assert.Equal(cooldown.AddHours(1), store.GetBedSeatStartTime(0, 2));
            Assert.Equal([1, 4], store.AvailableStars);
            // PinkyHeart is only an egg, so it is not among the unlocked, though AnimalExists
            // finds it below.
            Assert.Equal([AnimalTypes.FireFox], store.GetUnlockedAnimals());
            Assert.Equal(1, store.GetAnimalsCount(AnimalLifeTypes.Egg));
            Assert.True(store.AnimalExists(AnimalTypes.PinkyHeart, out var stage));
            Assert.Equal(AnimalLifeTypes.Egg, stage);
            Assert.Equal("crown", store.GetAnimalClothing(AnimalTypes.FireFox)[ClothType.Hat]);
            Assert.True(store.IsClothUnlocked(ClothType.Hat, "cap"));
            // Clothes are unlocked by type and name together, so a cap unlocked as a hat is no
            // shoe.
            Assert.False(store.IsClothUnlocked(ClothType.Shoes, "cap"));
            Assert.Equal([1, 0], store.RestaurantLevelsData[RestaurantType.Diner].FoodUnlockedLevels);
            // This proves the stored 0 was read, as a picture without a key would be locked.
            Assert.False(store.GetPictureLock(3));
            // Normal play follows the portal game's level once the star quest is on.
            Assert.Equal(4, store.GetCurrentPresetJumperLevel(JumperPresetTypes.Normal));
            Assert.Equal(AnimalTypes.None, store.SelectedAnimalForJumper);
        }
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    public void A_flag_is_set_when_its_stored_number_is_above_zero(int stored, bool set)
    {
        using var game = new ProgressGame();
        // Written straight to the settings, since the store's own setters take a bool and could
        // not produce 2 or -1.
        StoredSettings.SetInt("WardrobeUnlocked", stored);
        StoredSettings.SetInt("PictureLocks5", stored);
        var store = PlayerDataManager.Instance;
        Assert.Equal(set, store.IsWardrobeUnlocked);
        Assert.Equal(set, store.GetPictureLock(5));
    }

    [Fact]
    public void Clothes_are_written_only_when_they_change_and_clearing_leaves_every_kind_undressed()
    {
        using var game = new ProgressGame();
        var store = PlayerDataManager.Instance;
        store.UnlockCloth(ClothType.Bow, "dots");
        // Removing the key makes a write visible: if the second unlock of the same bow saved
        // anything, the key would be back.
        StoredSettings.DeleteKey("UnlockedClothes");
        store.UnlockCloth(ClothType.Bow, "dots");
        Assert.False(StoredSettings.HasKey("UnlockedClothes"));

        // A kind that was never dressed gives an empty map, not null.
        Assert.Empty(store.GetAnimalClothing(AnimalTypes.SunnyBear));
        var worn = new Dictionary<ClothType, string> { [ClothType.Hat] = "crown" };
        store.SetAnimalClothing(AnimalTypes.SunnyBear, worn);
        // The store keeps the very map it was given: a later change goes out with the next save of the clothes.
        worn[ClothType.Shoes] = "boots";
        // Dressing another kind saves the whole map, which is how the boots added above reach the
        // settings.
        store.SetAnimalClothing(AnimalTypes.Black, new() { [ClothType.Bow] = "dots" });
        Assert.Equal("""{"SunnyBear":{"Hat":"crown","Shoes":"boots"},"Black":{"Bow":"dots"}}""", StoredSettings.GetString("AnimalClothes"));

        store.ClearClothingData();
        // Clearing keeps each kind that had an entry and empties it, while the unlocked clothes
        // lose their types as well.
        Assert.Equal("""{"SunnyBear":{},"Black":{}}""", StoredSettings.GetString("AnimalClothes"));
        Assert.Equal("{}", StoredSettings.GetString("UnlockedClothes"));
        Assert.False(store.IsClothUnlocked(ClothType.Bow, "dots"));
    }

    [Fact]
    public void Restaurants_read_an_empty_text_as_a_fresh_record_and_clearing_rewrites_only_the_stored_ones()
    {
        using var game = new ProgressGame();
        // The stored text is two quote marks, an empty string in JSON, where a record would be an
        // object. Clearing writes the same text, so it must read as a fresh record.
        StoredSettings.SetString("RestaurantLevelDataFastFood", "\"\"");
        StoredSettings.SetString("RestaurantLevelDataRestaurant", """{"IsUnlocked":true,"FoodUnlockedLevels":[2]}""");
        var store = PlayerDataManager.Instance;
        Assert.False(store.RestaurantLevelsData[RestaurantType.FastFood].IsUnlocked);
        Assert.True(store.RestaurantLevelsData[RestaurantType.Restaurant].IsUnlocked);

        store.ClearRestaurantsData();
        Assert.False(store.RestaurantLevelsData[RestaurantType.Restaurant].IsUnlocked);
        Assert.Equal("\"\"", StoredSettings.GetString("RestaurantLevelDataRestaurant"));
        // Diner had nothing stored before the clearing, and clearing must not create a key for it.
        Assert.False(StoredSettings.HasKey("RestaurantLevelDataDiner"));
        Assert.Empty(game.problems);
    }

    [Fact]
    public void The_coin_count_is_read_afresh_because_the_coin_bar_stores_it_too()
    {
        using var game = new ProgressGame();
        var store = PlayerDataManager.Instance;
        store.Coins = 5;
        // Goes around the store; a count remembered from the line before would still be 5.
        StoredSettings.SetInt("Coins", 9);
        Assert.Equal(9, store.Coins);
    }

    [Fact]
    public void Dates_read_back_the_same_after_the_player_changes_language()
    {
        var folder = LaunchGame.NewDataFolder();
        // The 31st cannot be taken for a month, so a date read with day and month swapped would
        // not pass unnoticed.
        var start = new DateTime(2026, 12, 31, 23, 59, 58, DateTimeKind.Local);
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            using (new ProgressGame(folder)) PlayerDataManager.Instance.PortalCooldownStartTime = start;
            // The languages differ in date order, and ar-SA by default in its calendar as well.
            // Each run also saves on closing, so the date has to survive the rewrites in between.
            foreach (var language in new[] { "en-US", "ar-SA", "zh-CN" })
            {
                CultureInfo.CurrentCulture = new CultureInfo(language);
                using var game = new ProgressGame(folder);
                Assert.Equal(start, PlayerDataManager.Instance.PortalCooldownStartTime);
            }
        }
        finally
        {
            // The culture outlives the test's own objects, so it is put back even when a check
            // fails, or later code on this thread would format by the last language.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Unreadable_dates_and_damaged_json_count_as_missing_and_the_rest_still_loads()
    {
        using var game = new ProgressGame();
        // Each setting is spoiled in its own way: a date in another form, blanks, a plain word, a
        // list cut off, an object in place of a list, an unmatched kind, a list in place of a map,
        // and no JSON at all.
        StoredSettings.SetString("PortalCooldownTime", "31.12.2025 10:00:00");
        StoredSettings.SetString("PortalCooldownStartTime", "   ");
        StoredSettings.SetString("EggStart2", "soon");
        StoredSettings.SetString("AvailableStars", "[1,2");
        StoredSettings.SetString("AvailableDrawingStars", "{\"a\":1}");
        StoredSettings.SetString("AnimalClothes", "{\"Dragon\":{\"Hat\":\"crown\"}}");
        StoredSettings.SetString("UnlockedClothes", "[1]");
        StoredSettings.SetString("RestaurantLevelDataDiner", "not json");
        // The one sound value among them, read below to show that the damage does not stop the
        // rest from loading.
        StoredSettings.SetInt("trophieLevel", 6);

        var store = PlayerDataManager.Instance;
        Assert.Equal(DateTime.MinValue, store.PortalCooldownTime);
        Assert.Equal(DateTime.MinValue, store.PortalCooldownStartTime);
        Assert.Equal(DateTime.MinValue, store.GetEggStartHatchTime(2));
        Assert.Empty(store.AvailableStars);
        Assert.Empty(store.AvailableDrawingStars);
        // The JSON here is well formed, but its kind name is not one the store takes, and the
        // result is an empty map.
        Assert.Empty(store.GetAnimalsClothing());
        Assert.False(store.IsClothUnlocked(ClothType.Hat, "crown"));
        Assert.Empty(store.RestaurantLevelsData[RestaurantType.Diner].FoodUnlockedLevels);
        Assert.Equal(6, store.TrophieLevel);
        // The next change writes a whole value again.
        store.UnlockCloth(ClothType.Hat, "crown");
        Assert.Equal("""{"Hat":["crown"]}""", StoredSettings.GetString("UnlockedClothes"));
    }
}
