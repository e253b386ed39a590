/*
 * Checks orders at three levels. A hand-built Order shows how items are accepted and what they
 * pay; Make lets a ServerGameManager compose orders from a level, to check which items they hold
 * and in what sequence; a TableController with bare slots shows where items come to rest. Item and
 * Level supply small foods with round numbers, 1 coin per item, 1 per fault and a bonus of 2, so
 * that the expected pay can be worked out by hand.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

/// <summary>Orders as the serving game makes them, and what they pay.</summary>
public class OrderTests
{
    /// <summary>
    /// The thickness matters to the stacking test alone; the rest can leave it at 0.2.
    /// </summary>
    static IngredientData Item(string name, FoodIngredientType type, float thickness = 0.2f) => new() { Name = name, Type = type, VisualThickness = thickness };

    /// <summary>
    /// Shared by all tests and compared by reference in several of them, so they must not be
    /// changed or copied.
    /// </summary>
    static readonly IngredientData bun = Item("bun", FoodIngredientType.Bottom), top = Item("top", FoodIngredientType.Top),
        patty = Item("patty", FoodIngredientType.Fill), cheese = Item("cheese", FoodIngredientType.Fill), cola = Item("cola", FoodIngredientType.Drink),
        juice = Item("juice", FoodIngredientType.Drink), sauce = Item("sauce", FoodIngredientType.Base);

    /// <summary>
    /// Makes one order per budget, the budget being its number of fills. The available lists hold
    /// indexes into the food's lists, so everything the food names may be used; a list the food
    /// leaves out must be empty rather than null.
    /// </summary>
    static FoodLevelData Level(FoodData food, params int[] budgets) => new()
    {
        Food = food,
        Orders = [.. budgets.Select(b => new OrderLevelData { FillIngredientsCount = b, HungerTimeMultiplier = 4, HintShowTimeMultiplier = 1 })],
        availableBottoms = [.. food.Bottoms.Select((_, i) => i)],
        availableFills = [.. food.Fills.Select((_, i) => i)],
        availableTops = [.. food.Tops.Select((_, i) => i)],
        availableDrinks = [.. food.Drinks.Select((_, i) => i)],
        availableBases = [.. food.Bases.Select((_, i) => i)],
        CoinsPerIngredient = 1,
        CoinsReducePerFail = 1,
        PerfectBonusCoins = 2,
        HalfTimeReachedMultiplier = 0.75f,
        QuarterTimeReachedMultiplier = 0.5f
    };

    /// <summary>
    /// The items are handed to the order directly, so the level's budget of 1 plays no part. Four
    /// items at 1 coin and the bonus of 2 make it worth 6.
    /// </summary>
    static Order Burger(bool reduced = false) =>
        new(Level(new FoodData { Bottoms = [bun], Fills = [patty], Tops = [top], Drinks = [cola] }, 1), [bun, patty, top], [cola],
            new OrderLevelData { HungerTimeMultiplier = 4, HintShowTimeMultiplier = 1 }, reduced);

    [Fact]
    public void Items_go_in_order_drinks_at_any_time_and_every_wrong_one_costs_with_the_first_costing_the_bonus_too()
    {
        var order = Burger();
        Assert.Equal(2 + 4, order.Reward);
        Assert.Equal(16, order.WaitTime);
        Assert.False(order.TryFillOrder(patty));
        // 6 less 1 for the fault and 2 for the lost bonus.
        Assert.Equal(3, order.Reward);
        Assert.True(order.TryFillOrder(cola));
        // A drink nobody wants any more is matched against the next ingredient.
        Assert.False(order.TryFillOrder(juice));
        // The bonus is already gone, so the second fault costs 1: 3 becomes 2.
        Assert.Equal(2, order.Reward);
        Assert.True(order.TryFillOrder(bun));
        // GetWaitTime() follows the filling of the order: 12 now, against 16 at the start.
        Assert.Equal(12, order.GetWaitTime());
        Assert.True(order.TryFillOrder(patty));
        Assert.True(order.TryFillOrder(top));
        Assert.True(order.IsCompleted);
        // Five more faults against a reward of 2 would reach -3; the pay stops at 0.
        for (var i = 0; i < 5; i++) order.ReduceReward();
        Assert.Equal(0, order.Reward);
    }

    /// <summary>
    /// The shares of 6 coins are 0.75 past half, 4.5 rounded to the even 4, and 0.5 past a quarter,
    /// 3. With both reached the quarter's share replaces the half's; multiplied together they would
    /// give 2.
    /// </summary>
    [Theory]
    [InlineData(false, false, 6)]
    [InlineData(true, false, 4)]
    [InlineData(true, true, 3)]
    public void A_customer_kept_waiting_past_half_or_a_quarter_pays_that_share(bool half, bool quarter, int pays)
    {
        var order = Burger();
        // The method takes the quarter flag first, the reverse of this test's own parameters.
        order.UpdateRewardBasedOnCompleteTime(quarter, half);
        Assert.Equal(pays, order.Reward);
    }

    [Fact]
    public void A_level_played_again_pays_half_and_costs_half_per_fault_and_rounds_halves_to_even()
    {
        var order = Burger(reduced: true);
        // Half of the full 6.
        Assert.Equal(3, order.Reward);
        // The top is wrong while the bun is still wanted. The fault's cost is halved with the pay,
        // the lost bonus is not.
        order.TryFillOrder(top);
        // 3 - 0.5 - 2 = 0.5, which rounds to 0.
        Assert.Equal(0, order.Reward);
    }

    /// <summary>
    /// Lets the manager compose the level's orders and collects them by stepping from customer to
    /// customer. The orders are still used after the game is disposed on return.
    /// </summary>
    static List<Order> Make(FoodLevelData level, int sameInRow = 2)
    {
        using var game = new MotionGame();
        var manager = game.Place(new ServerGameManager { level = level, maxSameFillsInRow = sameInRow });
        manager.CreateOrders(false);
        var made = new List<Order>();
        for (var i = 0; i < level.Orders.Count; i++)
        {
            // The order becomes current with the switch, so even the first needs one before it can
            // be read.
            manager.SwitchAnimal();
            made.Add(manager.CurrentOrder!);
        }
        return made;
    }

    [Fact]
    public void Orders_start_with_the_bottom_and_end_with_the_top_and_never_repeat_a_fill_more_than_allowed()
    {
        // With two fills and none allowed twice running, the six must alternate. A free pick would
        // do so by chance in about 1 order of 32, so eight orders leave little room for luck.
        var level = Level(new FoodData { Bottoms = [bun], Fills = [patty, cheese], Tops = [top] }, 6, 6, 6, 6, 6, 6, 6, 6);
        foreach (var order in Make(level, sameInRow: 1))
        {
            var items = order.GetIngredients();
            Assert.Equal(8, items.Count);
            Assert.Same(bun, items[0]);
            Assert.Same(top, items[^1]);
            // Cuts off the bun in front and the top behind, so that the five neighbouring pairs
            // compared are all fills.
            var fills = items.Skip(1).Take(6).ToList();
            Assert.All(fills.Zip(fills.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
        }
    }

    [Fact]
    public void A_fill_as_base_comes_first_and_several_tops_come_in_list_order_or_none()
    {
        var tops = new[] { top, Item("cherry", FoodIngredientType.Top), Item("candle", FoodIngredientType.Top) };
        // Thirty orders give both extremes, no top and all three, ample chance to turn up.
        var level = Level(new FoodData { Fills = [patty, cheese], Tops = tops, UseFirstFillAsBase = true, AllowMultipleTops = true }, [.. Enumerable.Repeat(3, 30)]);
        var counts = new HashSet<int>();
        foreach (var order in Make(level))
        {
            var items = order.GetIngredients();
            Assert.Same(patty, items[0]);
            var given = items.Where(i => i.Type == FoodIngredientType.Top).ToList();
            // The tops must be the beginning of the list: two of them are top and cherry, never
            // cherry and candle.
            Assert.Equal(tops.Take(given.Count), given);
            counts.Add(given.Count);
        }
        Assert.Contains(0, counts);
        Assert.Contains(3, counts);
    }

    [Fact]
    public void A_side_by_side_food_with_fewer_slots_than_an_order_wants_always_gets_a_drink_and_a_base()
    {
        // The single layout has two places while the orders ask for three fills.
        var food = new FoodData
        {
            Bottoms = [bun],
            Fills = [patty, cheese],
            Tops = [top],
            Drinks = [cola],
            Bases = [sauce],
            IsHorizontalPlacement = true,
            horizontalPlacements = [new FoodData.PlacementData { _positions = [new Vec2(-1, 0), new Vec2(1, 0)] }]
        };
        Assert.All(Make(Level(food, 3, 3, 3, 3)), order =>
        {
            Assert.Single(order.GetDrinks());
            // The base lies directly on the bun, ahead of the fills.
            Assert.Same(sauce, order.GetIngredients()[1]);
        });
    }

    [Fact]
    public void The_table_stacks_each_item_on_the_one_below_and_a_layer_of_fills_under_the_top()
    {
        using var game = new MotionGame();
        var stack = Node("Food Place");
        var slots = Enumerable.Range(0, 6).Select(i => new SpriteRenderer()).ToList();
        // The slots hang under the food place, so their local positions are measured from the
        // bottom of the stack.
        foreach (var s in slots) Node("Slot", s).Transform.SetParent(stack.Transform);
        var table = game.Place(new TableController { tableItems = slots, foodPlace = stack.Transform });
        // One layer has two places side by side, at x -1 and 1, which the two fills take in turn.
        table.SetConfiguration(true, [[new Vec2(-1, 0), new Vec2(1, 0)]]);
        table.ResetItems();
        table.PutItem(bun);
        table.PutItem(Item("olive", FoodIngredientType.Fill, 0.1f));
        table.PutItem(Item("ham", FoodIngredientType.Fill, 0.3f));
        // The place foretold for the top counts the bun and the top's own thickness; the layer of
        // fills is counted once the top is put down, as the 0.7 below shows.
        Assert.Equal(new Vec3(0, 0.2f + 0.2f, 0), table.GetNextItemWorldPosition(top));
        table.PutItem(top);

        // The lowest item sits at the origin; its own thickness raises what comes after it.
        Assert.Equal(Vec3.Zero, slots[0].Transform.LocalPosition);
        // Fills of one layer both start from the bun's 0.2 and add their own thickness: 0.2 + 0.1
        // for the olive, 0.2 + 0.3 for the ham.
        Assert.Equal(new Vec3(-1, 0.3f, 0), slots[1].Transform.LocalPosition);
        Assert.Equal(new Vec3(1, 0.5f, 0), slots[2].Transform.LocalPosition);
        // The top rests on the layer's thickest fill: 0.2 of bun, 0.3 of ham, then its own 0.2.
        Assert.Equal(0.7f, slots[3].Transform.LocalPosition.y, 3);
        Assert.All(slots.Take(4), s => Assert.True(s.Object.ActiveSelf));
    }
}
