using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Data;

/// <summary>The three restaurants of the food map, left to right, with their recipe sections, levels and clothes.
/// Only the fast-food place is free; each place's first section opens with it, and the later ones cost coins or a
/// video. A section's first level is an order a small child can fill (a bun, a patty, a bun); the orders grow by an
/// item or so per level and the customers' patience shrinks a little.</summary>
public static class Restaurants
{
    static readonly Lazy<IReadOnlyList<RestaurantData>> all = new(Build, LazyThreadSafetyMode.PublicationOnly);
    static readonly Lazy<RestaurantClothesData> masterChef = new(() => new RestaurantClothesData { ChefClothes = Clothes.ChefOutfit(Clothes.MasterChef) },
        LazyThreadSafetyMode.PublicationOnly);

    /// <summary>The restaurants in map order, one per <see cref="RestaurantType"/>.</summary>
    public static IReadOnlyList<RestaurantData> All => all.Value;

    public static RestaurantData Of(RestaurantType type) => All[(int)type];

    /// <summary>The outfit earned by finishing every restaurant.</summary>
    public static RestaurantClothesData MasterChef => masterChef.Value;

    /// <summary>The section that serves a food: the first restaurant and the first section with it.</summary>
    public static FoodLevelsAndPrice SectionOf(FoodType food) => All.SelectMany(r => r.FoodLevels).First(s => s.FoodType == food);

    /// <summary>The serving scene of a restaurant.</summary>
    public static Scenes SceneOf(RestaurantType type) => type switch
    {
        RestaurantType.FastFood => Scenes.FastFood,
        RestaurantType.Diner => Scenes.Diner,
        _ => Scenes.Restaurant
    };

    static IReadOnlyList<RestaurantData> Build() =>
    [
        new()
        {
            Type = RestaurantType.FastFood, Price = 0, Image = Picture("restaurant_fastfood"),
            Clothes = Outfits("FastFood",
                [(ClothType.Glasses, "sport_shades"), (ClothType.Pants, "star_pants"), (ClothType.Shoes, "fluffy_slippers"), (ClothType.Clipper, "strawberry_clip")]),
            FoodLevels =
            [
                Section(FoodType.Burger, 0, false,
                    Level(FoodType.Burger, [1, 1, 1], fills: [0], tops: [0], patience: 12),
                    Level(FoodType.Burger, [1, 2, 2, 2], fills: [0, 1], tops: [0], drinks: [0], patience: 11),
                    Level(FoodType.Burger, [2, 3, 3, 3, 4], fills: [0, 1, 2, 3, 4], tops: [0], drinks: [0, 1], patience: 10)),
                Section(FoodType.Hotdog, 40, false,
                    Level(FoodType.Hotdog, [1, 1, 2], fills: [0], tops: [0], patience: 12),
                    Level(FoodType.Hotdog, [2, 2, 2, 3], fills: [0, 1], tops: [0, 1], drinks: [0], patience: 11),
                    Level(FoodType.Hotdog, [2, 3, 3, 4, 4], fills: [0, 1], tops: [0, 1], drinks: [0, 1], patience: 10)),
                Section(FoodType.Taco, 0, true,
                    Level(FoodType.Taco, [1, 2, 2], fills: [0, 1], tops: [0], patience: 11),
                    Level(FoodType.Taco, [2, 2, 3, 3], fills: [0, 1, 2], tops: [0], bases: [0], patience: 10),
                    Level(FoodType.Taco, [3, 3, 4, 4, 4], fills: [0, 1, 2, 3], tops: [0], drinks: [0, 1], bases: [0], patience: 9))
            ]
        },
        new()
        {
            Type = RestaurantType.Diner, Price = 150, Image = Picture("restaurant_diner"),
            Clothes = Outfits("Diner",
                [(ClothType.Bow, "heart_bow"), (ClothType.Shirt, "flower_shirt"), (ClothType.Skirt, "flower_skirt"), (ClothType.Hat, "sun_hat")]),
            FoodLevels =
            [
                Section(FoodType.Pizza, 0, false,
                    Level(FoodType.Pizza, [1, 2, 2], fills: [0], tops: [0], bases: [0], patience: 11),
                    Level(FoodType.Pizza, [2, 3, 3, 3], fills: [0, 1, 2], tops: [0], bases: [0], drinks: [0], patience: 10),
                    Level(FoodType.Pizza, [3, 4, 4, 5, 5], fills: [0, 1, 2, 3], tops: [0], bases: [0, 1], drinks: [0, 1], patience: 9)),
                Section(FoodType.Pancake, 0, true,
                    Level(FoodType.Pancake, [1, 2, 2], fills: [0], tops: [0, 1], patience: 11),
                    Level(FoodType.Pancake, [2, 2, 3, 3], fills: [0, 1], tops: [0, 1, 2], drinks: [0], patience: 10),
                    Level(FoodType.Pancake, [3, 3, 4, 4, 5], fills: [0, 1, 2], tops: [0, 1, 2], drinks: [0, 1], patience: 9)),
                Section(FoodType.Pasta, 80, false,
                    Level(FoodType.Pasta, [1, 2, 2], fills: [0, 1], tops: [0], patience: 11),
                    Level(FoodType.Pasta, [2, 3, 3, 3], fills: [0, 1, 2], tops: [0], drinks: [0], patience: 10),
                    Level(FoodType.Pasta, [3, 4, 4, 4, 5], fills: [0, 1, 2, 3], tops: [0], drinks: [0, 1], patience: 9))
            ]
        },
        new()
        {
            Type = RestaurantType.Restaurant, Price = 300, Image = Picture("restaurant_restaurant"),
            Clothes = Outfits("Restaurant",
                [(ClothType.Dress, "star_gown"), (ClothType.Sweater, "rainbow_sweater"), (ClothType.TankShirt, "leaf_tank"), (ClothType.Tiara, "heart_tiara")]),
            FoodLevels =
            [
                Section(FoodType.Salad, 0, false,
                    Level(FoodType.Salad, [2, 2, 3], fills: [0, 1], tops: [0], bases: [0], patience: 10),
                    Level(FoodType.Salad, [3, 3, 3, 4], fills: [0, 1, 2], tops: [0, 1], bases: [0], drinks: [0], patience: 9),
                    Level(FoodType.Salad, [3, 4, 4, 5, 6], fills: [0, 1, 2, 3, 4], tops: [0, 1], bases: [0], drinks: [0, 1], patience: 8)),
                Section(FoodType.Cake, 100, false,
                    Level(FoodType.Cake, [1, 2, 2, 2], fills: [0], tops: [0, 1], patience: 10),
                    Level(FoodType.Cake, [2, 3, 3, 3], fills: [0, 1], tops: [0, 1, 2], drinks: [0], patience: 9),
                    Level(FoodType.Cake, [3, 4, 4, 5, 5], fills: [0, 1, 2], tops: [0, 1, 2], drinks: [0, 1], patience: 8)),
                Section(FoodType.MainCourse, 0, true,
                    Level(FoodType.MainCourse, [2, 2, 3, 3], fills: [0, 1], tops: [0], patience: 10),
                    Level(FoodType.MainCourse, [3, 3, 3, 4], fills: [0, 1, 2], tops: [0, 1], drinks: [0], patience: 9),
                    Level(FoodType.MainCourse, [3, 4, 4, 5, 5], fills: [0, 1, 2, 3], tops: [0, 1], drinks: [0, 1], patience: 8))
            ]
        }
    ];

    static FoodLevelsAndPrice Section(FoodType food, int price, bool video, params FoodLevelData[] levels) => new()
    {
        name = food.ToString(),
        FoodType = food,
        Price = price,
        LockedByAd = video,
        Image = Foods.Dish(food),
        LockedImage = Foods.LockedDish(food),
        LevelsData = levels
    };

    /// <summary>One level: an order per budget (see <see cref="OrderLevelData.FillIngredientsCount"/>), the
    /// positions of what the tray offers, and the customers' patience in seconds per item. The food's bottom is always
    /// offered.</summary>
    static FoodLevelData Level(FoodType food, int[] budgets, int[] fills, int[] tops, float patience,
        int[]? drinks = null, int[]? bases = null)
    {
        var data = Foods.Of(food);
        return new FoodLevelData
        {
            Food = data,
            Orders = [.. budgets.Select(b => new OrderLevelData
            {
                FillIngredientsCount = b, HungerTimeMultiplier = patience, HintShowTimeMultiplier = 1.2f, TimeBetweenIngredientHints = 0.7f
            })],
            availableFills = fills,
            availableTops = tops,
            availableBottoms = data.Bottoms.Count > 0 ? [0] : [],
            availableDrinks = drinks ?? [],
            availableBases = bases ?? [],
            CoinsPerIngredient = 1,
            CoinsReducePerFail = 1,
            PerfectBonusCoins = 3,
            HalfTimeReachedMultiplier = 0.8f,
            QuarterTimeReachedMultiplier = 0.6f,
            successOrdersThreshold = 0.6f
        };
    }

    /// <summary>A restaurant's clothes: its chef outfit, what its customers wear, and the wardrobe items it hands
    /// out besides.</summary>
    static RestaurantClothesData Outfits(string kitchen, (ClothType type, string name)[] bonus) => new()
    {
        ChefClothes = Clothes.ChefOutfit(kitchen),
        OrderingAnimalClothes = Clothes.GuestOutfit(kitchen),
        BonusUnlockClothNames = [.. bonus.Select(b => new ClothTypeName(b.name, b.type))]
    };

    static Sprite Picture(string name) =>
        Resources.Load<Sprite>("art/food/" + name) ?? throw new InvalidOperationException($"No picture '{name}'");
}
