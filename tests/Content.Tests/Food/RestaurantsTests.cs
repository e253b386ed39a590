/*
 * Checks the restaurant and food tables against the rules that ordering and serving rely on: what
 * is sold, how levels grow, and whether the largest order fits the layout. The constructor
 * registers the catalogue first, and Sections flattens the food sections of the restaurants, so
 * many checks run over sections and their levels. Largest finds the worst case of a level by
 * trying the choices an order can make, and the layout test holds the result against the slot
 * counts in ServingLayout.
 */
using Vorpuffs.Content.Data;
using Vorpuffs.Content.Serving;
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Tests.Food;

public class RestaurantsTests
{
    public RestaurantsTests() => Catalog.Register();

    static IEnumerable<FoodLevelsAndPrice> Sections => Restaurants.All.SelectMany(r => r.FoodLevels);

    [Fact]
    public void Three_restaurants_serve_every_food_once_and_only_the_first_is_free()
    {
        // Compared unsorted, so the restaurants must stand in enum order, and All[0], the free
        // one, is the first RestaurantType.
        Assert.Equal(Enum.GetValues<RestaurantType>(), Restaurants.All.Select(r => r.Type));
        Assert.Equal(0, Restaurants.All[0].Price);
        Assert.All(Restaurants.All.Skip(1), r => Assert.True(r.Price > 0));
        Assert.All(Restaurants.All, r => Assert.Equal(3, r.FoodLevels.Count));
        // With both sides sorted, a food served twice or not at all shows as a mismatch, while the
        // sections may come in any order.
        Assert.Equal(Enum.GetValues<FoodType>().Order(), Sections.Select(s => s.FoodType).Order());
        // Each place opens its first section with the building; the others are bought or watched for.
        Assert.All(Restaurants.All, r => Assert.True(r.FoodLevels[0] is { Price: 0, LockedByAd: false }));
        Assert.Contains(Sections, s => s.LockedByAd);
        Assert.Contains(Sections, s => s is { Price: > 0, LockedByAd: false });
        Assert.All(Sections, s =>
        {
            Assert.True(s.LevelsData.Count >= 3, s.name);
            Assert.NotNull(s.Image);
            Assert.NotNull(s.LockedImage);
            Assert.All(s.LevelsData, l => Assert.Equal(s.FoodType, l.Food.Type));
        });
    }

    [Fact]
    public void Levels_grow_gently_from_a_three_item_order()
    {
        // By the count in Largest, a budget of 1 gives one bottom, one fill and one top: the three
        // items.
        Assert.Equal([1, 1, 1], Sections.First().LevelsData[0].Orders.Select(o => o.FillIngredientsCount));
        Assert.All(Sections, s =>
        {
            var sizes = s.LevelsData.Select(l => l.Orders.Max(o => o.FillIngredientsCount)).ToList();
            // Equal neighbours pass: largest budgets of 1, 2, 2 are fine, while 2, 1 fails.
            Assert.Equal(sizes.Order(), sizes);
            Assert.All(s.LevelsData, l => Assert.InRange(l.NeededOrderToWin, 1, l.Orders.Count));
        });
    }

    /// <summary>The largest order a level can draw, counted the way orders are made: the bottom (or the first fill),
    /// maybe a drink and a base, the fills the budget leaves and the tops; and how many of them are fills.</summary>
    static (int items, int fills) Largest(FoodLevelData level)
    {
        var food = level.Food;
        var slots = food.HorizontalPlacements.Sum(l => l.Count);
        // The two maxima are kept separately and may come from different orders, so each is a
        // bound of its own.
        var most = (0, 0);
        foreach (var budget in level.Orders.Select(o => o.FillIngredientsCount))
            for (var drink = 0; drink <= Math.Min(level.AvailableDrinks.Count, 1); drink++)
                for (var bottomBase = 0; bottomBase <= Math.Min(level.AvailableBases.Count, 1); bottomBase++)
                    for (var tops = food.AllowMultipleTops ? 0 : 1; tops <= (food.AllowMultipleTops ? level.AvailableTops.Count : 1); tops++)
                    {
                        // The first top is free and each further one costs a fill. With a budget
                        // of 3, no drink or base and one top, the order has 1 + 3 + 1 = 5 items.
                        // With a drink, a base and three tops, 3 - 1 - 1 - 2 gives -1, held at 0,
                        // and the order still has 1 + 1 + 1 + 0 + 3 = 6 items.
                        var fills = Math.Max(0, budget - drink - bottomBase - Math.Max(0, tops - 1));
                        var items = 1 + drink + bottomBase + fills + Math.Min(tops, level.AvailableTops.Count);
                        // The loops treat the drink and the base as optional, which holds only
                        // while the budget does not exceed the slots.
                        if (food.IsHorizontalPlacement)
                            Assert.True(slots >= budget, $"{food.Type}: a budget above the slots forces a drink and a base");
                        most = (Math.Max(most.Item1, items), Math.Max(most.Item2, fills));
                    }
        return most;
    }

    [Fact]
    public void Every_order_fits_the_table_a_side_by_side_food_fits_its_slots_and_the_tray_holds_every_ingredient()
    {
        Assert.All(Sections.SelectMany(s => s.LevelsData), level =>
        {
            var (items, fills) = Largest(level);
            Assert.InRange(items, 3, ServingLayout.TableSlots);
            Assert.True(items <= ServingLayout.BubblePanels);
            if (level.Food.IsHorizontalPlacement)
                Assert.True(fills <= level.Food.HorizontalPlacements.Sum(l => l.Count), level.Food.Type.ToString());
            // An order starts with a fill for foods that use their first fill as base and with a
            // bottom otherwise, so that list must not be empty.
            Assert.NotEmpty(level.Food.UseFirstFillAsBase ? level.AvailableFills : level.AvailableBottoms);
            // The tray drops what its slots cannot hold, and an order may need any ingredient the level offers.
            var offered = level.AvailableBottoms.Count + level.AvailableBases.Count + level.AvailableFills.Count +
                level.AvailableTops.Count + level.AvailableDrinks.Count;
            Assert.InRange(offered, 1, ServingLayout.TraySlots);
        });
    }

    [Fact]
    public void The_foods_use_every_kind_of_order()
    {
        // Keeps the tables varied enough that each order rule has data behind it; removing the
        // last food of a kind fails here.
        var foods = Data.Foods.All;
        Assert.Contains(foods, f => f.IsHorizontalPlacement && f.HorizontalPlacements.Count > 1);
        Assert.Contains(foods, f => f.AllowMultipleTops);
        Assert.Contains(foods, f => f.UseFirstFillAsBase && f.Bottoms.Count == 0);
        var levels = Sections.SelectMany(s => s.LevelsData).ToList();
        Assert.Contains(levels, l => l.AvailableBases.Count > 0);
        Assert.Contains(levels, l => l.AvailableDrinks.Count > 0);
        Assert.Contains(levels, l => l.AvailableFills.Concat(l.AvailableTops).Any(i => i.IsSauce));
    }

    [Fact]
    public void Every_ingredient_has_its_picture_its_size_and_its_splash_and_plays_its_own_part()
    {
        Assert.All(Data.Foods.All, food =>
        {
            // Pairs each list with the part its ingredients must declare, so an ingredient put in
            // the wrong list is caught by its Type.
            var lists = new[] { (food.Fills, FoodIngredientType.Fill), (food.Drinks, FoodIngredientType.Drink), (food.Tops, FoodIngredientType.Top),
                (food.Bottoms, FoodIngredientType.Bottom), (food.Bases, FoodIngredientType.Base) };
            Assert.All(lists, list => Assert.All(list.Item1, i =>
            {
                Assert.Equal(list.Item2, i.Type);
                Assert.True(i.UiSprite is { PixelSize.x: > 20, PixelSize.y: > 20 }, i.Name);
                Assert.True(i.Type == FoodIngredientType.Drink || i.VisualThickness > 0, i.Name);
                Assert.NotEqual(Color.Clear, i.SplashColor1);
            }));
            // Names must differ across the five lists of one food, but two foods may share a name.
            var names = lists.SelectMany(l => l.Item1).Select(i => i.Name).ToList();
            Assert.Equal(names.Count, names.Distinct().Count());
        });
    }

    [Fact]
    public void Each_restaurant_dresses_its_chef_and_customers_in_its_own_clothes_and_hands_out_wardrobe_items()
    {
        var wardrobe = Data.Clothes.Items.Select(i => (i.name, i.type)).ToHashSet();
        // The var pattern matches whatever it is given, so it only names the value. MasterChef's
        // clothes are wrapped in a RestaurantData to go through the same checks as the
        // restaurants'.
        Assert.All(Restaurants.All.Append(Restaurants.MasterChef is var m ? new RestaurantData { Clothes = m } : null!), r =>
        {
            Assert.Equal(2, r.Clothes.ChefClothes.Count);
            // The restaurants' own clothes are never the wardrobe's, or the dressing room would list them twice.
            Assert.All(r.Clothes.ChefClothes.Concat(r.Clothes.OrderingAnimalClothes), c => Assert.DoesNotContain((c.Name, c.Type), wardrobe));
            Assert.All(r.Clothes.OrderingAnimalClothes, c => Assert.NotEmpty(c.ClothParts));
            Assert.All(r.Clothes.BonusUnlockClothNames, c => Assert.Contains((c.Name, c.Type), wardrobe));
        });
        // MasterChef is left out from here on: its list of customer clothes may be empty, and its
        // bonus clothes may repeat a restaurant's.
        Assert.All(Restaurants.All, r => Assert.NotEmpty(r.Clothes.OrderingAnimalClothes));
        var handedOut = Restaurants.All.SelectMany(r => r.Clothes.BonusUnlockClothNames).ToList();
        Assert.Equal(handedOut.Count, handedOut.Distinct().Count());
    }
}
