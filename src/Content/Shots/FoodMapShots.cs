using Vorpuffs.Content.Data;
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Shots;

/// <summary>The food map on saves at different points of play: each section state on screen, the price sign, a
/// won level's dot lighting, the announcement of a new recipe and the master chef at the finish.</summary>
static class FoodMapShots
{
    const RestaurantType FastFood = RestaurantType.FastFood, Diner = RestaurantType.Diner, Fine = RestaurantType.Restaurant;

    public static IEnumerable<PopupShot> Popups()
    {
        // Burgers done, hot dogs begun, the taco window still padlocked.
        var midway = new Dictionary<RestaurantType, int[]> { [FastFood] = [4, 2] };
        yield return Shot("foodmap-fastfood", midway, seconds: 3);
        // The burgers done: the hot-dog window is for sale for coins.
        yield return Shot("foodmap-price", new() { [FastFood] = [4] }, seconds: 3);
        // The fast food finished and the diner's pizzas too: its pancake window is for sale by video, the pasta shuttered.
        yield return Shot("foodmap-diner", new() { [FastFood] = [4, 4, 4], [Diner] = [4] }, seconds: 3);
        yield return Shot("foodmap-sign", new() { [FastFood] = [4, 4, 4], [Diner] = [4, 4, 4] }, seconds: 3.5);
        // Back from winning the hot dogs' first level: its dot lights with sparkles.
        yield return Shot("foodmap-dot", midway, seconds: 1.5, won: (FastFood, 1, 0));
        yield return Shot("foodmap-popup", new() { [FastFood] = [4] }, seconds: 2.2, then: () =>
            Objects.FindAll<FoodMapLevelsController>().First(s => s.State == RecipeState.Buy).OnRecipeClick());
        var lastButOne = new Dictionary<RestaurantType, int[]> { [FastFood] = [4, 4, 4], [Diner] = [4, 4, 4], [Fine] = [4, 4, 3] };
        yield return Shot("foodmap-master-popup", lastButOne, seconds: 2.2, won: (Fine, 2, 2));
        yield return Shot("foodmap-master-chef", lastButOne, seconds: 9, won: (Fine, 2, 2));
    }

    static PopupShot Shot(string name, Dictionary<RestaurantType, int[]> records, double seconds,
        (RestaurantType type, int section, int level)? won = null, Action? then = null) =>
        new(name, FoodMap.FoodMapScene.Name, () =>
        {
            var store = PlayerDataManager.Instance;
            store.Coins = 240;
            foreach (var type in Enum.GetValues<RestaurantType>())
                store.ModifyAndSaveRestaurantData(type, r =>
                {
                    r.IsUnlocked = records.ContainsKey(type);
                    r.FoodUnlockedLevels = [.. records.GetValueOrDefault(type) ?? []];
                });
            if (won is { } w) store.SelectedFoodLevel = Restaurants.Of(w.type).FoodLevels[w.section].LevelsData[w.level];
            Runtime.Current.Scenes.Load((int)Scenes.FoodGameMap);
            if (then is not null) Tweens.Delay(1.0f, then);
        }, Seconds: seconds);
}
