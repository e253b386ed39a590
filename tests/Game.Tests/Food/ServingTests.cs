/*
 * Serves customers in the running fast-food scene through screen positions, as a player would.
 * Open puts the level and the coins into the progress store and loads the scene again, so that its
 * ServerGameManager starts with them. FirstOrder and Serve then wait for the manager to reach
 * IsWaitingForOrder before touching the tray, since the customer has to walk up and order first.
 * Results are read from the manager, from the scene's popups and from the stored coins, which
 * change separately: the manager's TotalCoins belongs to the visit, the stored coins to the
 * player.
 */
using Vorpuffs.Content.Data;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The fast-food restaurant played by tapping and dragging the tray's icons, with the level handed over as
/// the food map hands it: chosen in the progress store before the scene loads.</summary>
public class ServingTests
{
    /// <summary>
    /// Hands back the content's own level object, not a new one, which lets a test check by
    /// reference that it is still the chosen level.
    /// </summary>
    static FoodLevelData Burgers(int level) => Restaurants.SectionOf(FoodType.Burger).LevelsData[level];

    /// <summary>A short burger level for waiting out: two orders of a bun, a patty and a bun, and little patience.</summary>
    static FoodLevelData Impatient() => new()
    {
        Food = Foods.Of(FoodType.Burger),
        Orders = [.. Enumerable.Range(0, 2).Select(_ => new OrderLevelData { FillIngredientsCount = 1, HungerTimeMultiplier = 1, HintShowTimeMultiplier = 1, TimeBetweenIngredientHints = 0.3f })],
        availableBottoms = [0],
        availableFills = [0],
        availableTops = [0],
        CoinsPerIngredient = 1,
        CoinsReducePerFail = 1,
        PerfectBonusCoins = 3,
        HalfTimeReachedMultiplier = 0.8f,
        QuarterTimeReachedMultiplier = 0.6f,
        successOrdersThreshold = 0.5f
    };

    /// <summary>
    /// The level comes as a function so that it is fetched once the game has started and is
    /// current.
    /// </summary>
    static Playtest.Playtest Open(Func<FoodLevelData> level, int coins = 0)
    {
        var game = Playtest.Playtest.Start("FastFood");
        game.Runtime.MakeCurrent();
        PlayerDataManager.Instance.SelectedFoodLevel = level();
        PlayerDataManager.Instance.Coins = coins;
        // The scene is already running, without the wanted level; loading it again after the
        // choice gives a manager that has it.
        game.Runtime.Scenes.Load((int)Scenes.FastFood);
        game.Wait(0.5);
        return game;
    }

    /// <summary>
    /// Found by name at each call. After a reload this is a different object, so a manager kept
    /// from before must not be asked about the new visit.
    /// </summary>
    static ServerGameManager Manager(Playtest.Playtest game) => game.Find("Serving").Get<ServerGameManager>()!;

    /// <summary>The game's controller, once the first customer has stepped up and ordered.</summary>
    static ServerGameManager FirstOrder(Playtest.Playtest game)
    {
        var manager = Manager(game);
        WaitUntil(game, () => manager.IsWaitingForOrder, 12, "a customer to order");
        return manager;
    }

    static void WaitUntil(Playtest.Playtest game, Func<bool> done, double seconds, string what)
    {
        // Checks before the first wait, so a condition already met costs no game time, then again
        // every 0.1 s.
        for (var t = 0.0; t < seconds && !done(); t += 0.1) game.Wait(0.1);
        Assert.True(done(), $"waited {seconds} s for {what}");
    }

    static FoodItem Icon(Playtest.Playtest game, IngredientData item)
    {
        game.Runtime.MakeCurrent();
        // An icon is known by its ingredient's name among those showing; Single fails the test
        // when there are none or several.
        return Objects.FindAll<FoodItem>().Single(i => i.Object.ActiveInHierarchy && i.Ingredient?.Name == item.Name);
    }

    /// <summary>Gives the waiting customer what it ordered, in its order, each by a tap or by a drag onto the counter.</summary>
    static void Serve(Playtest.Playtest game, bool drag)
    {
        var manager = Manager(game);
        WaitUntil(game, () => manager.IsWaitingForOrder, 12, "a customer to order");
        var order = manager.CurrentOrder!;
        // Filling the order goes on inside this loop, so it relies on the returned lists not
        // shrinking with the order; a List changed while it is walked throws.
        foreach (var item in order.GetIngredients().Concat(order.GetDrinks()))
        {
            // Measured anew for each item, as the icons may have moved since the last one was
            // used.
            var at = game.ScreenPositionOf(Icon(game, item).Object);
            if (drag) game.Drag(at, game.ScreenPositionOf("Counter/Food Place") + new Vec2(0, 60), 0.3);
            else game.Tap(at);
            // Gives the icon time to land before the next is sent, because ingredients are
            // accepted in order.
            game.Wait(0.4);
        }
        Assert.True(order.IsCompleted);
        // Two endings count: the next customer's order has become current, or, after the last one,
        // nobody is waiting and the number served equals the number of orders.
        WaitUntil(game, () => manager.CurrentOrder != order || !manager.IsWaitingForOrder && manager.SuccessfullyServed == manager.Level!.Orders.Count, 8, "the served customer to pay");
    }

    static int StoredCoins(Playtest.Playtest game)
    {
        game.Runtime.MakeCurrent();
        return PlayerDataManager.Instance.Coins;
    }

    [Fact]
    public void A_level_is_won_by_tapping_and_by_dragging_and_its_coins_are_paid_once_and_it_stays_chosen_for_the_map()
    {
        // Starting from 5 coins tells adding to the purse, 23, from overwriting it, 18.
        using var game = Open(() => Burgers(0), coins: 5);
        var manager = Manager(game);
        Assert.Equal(3, manager.Level!.Orders.Count);
        Serve(game, drag: false);
        Serve(game, drag: true);
        Serve(game, drag: false);
        WaitUntil(game, () => game.Find("End Popup").ActiveInHierarchy, 6, "the end popup");
        game.Wait(1);

        // Three orders of a bun, a patty and a bun, each worth its 3 items and a faultless bonus of 3.
        Assert.Equal(18, manager.TotalCoins);
        Assert.Equal(5 + 18, StoredCoins(game));
        Assert.True(game.Find("End Popup/Won").ActiveInHierarchy);
        // Replay is offered after a loss, not after a win.
        Assert.False(game.Find("End Popup/Replay").ActiveInHierarchy);
        // The popup shows what this visit earned, not the player's new total of 23.
        Assert.Equal("<sprite=0> 18", game.Find("End Popup/Coins").Get<Label>()!.Text);

        game.Tap("End Popup/Home");
        // Escape straight after Home must neither leave twice nor give the won level up.
        game.Press(Key.Escape);
        game.Wait(0.3);
        game.Runtime.MakeCurrent();
        // Looked at during the fade: the level has to stay chosen until the map has loaded and
        // counted the win.
        Assert.Same(Burgers(0), PlayerDataManager.Instance.SelectedFoodLevel);
        game.Wait(1.2);
        Assert.Equal("FoodGameMap", game.Runtime.Scenes.Active.Name);
        Assert.Equal(5 + 18, StoredCoins(game));
    }

    [Fact]
    public void Back_before_the_last_tip_credits_the_visit_once_and_gives_the_level_up()
    {
        using var game = Open(() => Burgers(0));
        var manager = Manager(game);
        Serve(game, drag: false);
        Serve(game, drag: false);
        WaitUntil(game, () => manager.IsWaitingForOrder, 12, "the last customer to order");
        foreach (var item in manager.CurrentOrder!.GetIngredients())
        {
            game.Tap(game.ScreenPositionOf(Icon(game, item).Object));
            game.Wait(0.4);
        }
        // The third order is complete but its pay has not arrived, so the visit is settled with
        // two orders.
        game.Press(Key.Escape);
        var paid = StoredCoins(game);
        // Two faultless orders at 6 coins; the third adds nothing.
        Assert.Equal(12, paid);
        // The last tip still flies while the fade to the food map runs; it is not credited on top.
        game.Wait(4);
        Assert.Equal("FoodGameMap", game.Runtime.Scenes.Active.Name);
        Assert.Equal(paid, StoredCoins(game));
        // With no level chosen the map has no win to count.
        Assert.Null(PlayerDataManager.Instance.SelectedFoodLevel);
    }

    [Fact]
    public void An_icon_tapped_as_the_order_is_finished_goes_away_when_it_lands()
    {
        using var game = Open(() => Burgers(0));
        var manager = FirstOrder(game);
        var items = manager.CurrentOrder!.GetIngredients();
        foreach (var item in items.Take(items.Count - 1))
        {
            game.Tap(game.ScreenPositionOf(Icon(game, item).Object));
            game.Wait(0.4);
        }
        // The last item and, while it flies, one more: it lands after the order is done.
        game.Tap(game.ScreenPositionOf(Icon(game, items[^1]).Object));
        // No wait separates the two taps, so this icon sets off while the last wanted item is
        // still in the air.
        game.Tap(game.ScreenPositionOf(Icon(game, items[0]).Object));
        game.Wait(0.6);
        Assert.False(manager.IsWaitingForOrder);
        var tray = game.Find("Tray").Transform;
        var flown = Enumerable.Range(0, tray.ChildCount).Select(tray.GetChild).Where(t => t.Object.Name.StartsWith("Flying", StringComparison.Ordinal)).ToList();
        // Four icons have been sent but two flying objects are there, as many as were in the air
        // together.
        Assert.Equal(2, flown.Count);
        Assert.All(flown, t => Assert.False(t.Object.ActiveSelf));
    }

    [Fact]
    public void A_wrong_item_gets_a_head_shake_and_costs_pay_and_the_order_is_shown_again()
    {
        using var game = Open(() => Burgers(0));
        var manager = FirstOrder(game);
        var order = manager.CurrentOrder!;
        // Three items at 1 coin and the faultless bonus of 3.
        Assert.Equal(6, order.Reward);
        // The top bun belongs last, which makes it wrong as the first item.
        var bun = order.GetIngredients()[^1];
        // Remembers where the log stands, so that a sound from before the tap cannot satisfy the
        // check.
        var mark = game.Events.Count;
        game.Tap(game.ScreenPositionOf(Icon(game, bun).Object));
        game.Wait(0.5);

        // The first wrong item costs a coin and the bonus for a faultless order.
        Assert.Equal(2, order.Reward);
        // The refused item uses nothing up; all three are still wanted.
        Assert.Equal(3, order.GetIngredients().Count);
        game.Runtime.MakeCurrent();
        var customer = Objects.FindAll<OrderingAnimal>().Single(a => a.IsOrdering);
        Assert.Equal("headShake", customer.skeletonAnimation!.State.GetCurrent(0)!.Animation.Name);
        Assert.Contains(game.Events.Skip(mark), e => e.kind == "sound" && e.detail.StartsWith("food_Disapprove", StringComparison.Ordinal));
        game.Wait(2);
        // Nothing was tapped in the meantime: the bubble has come back by itself.
        Assert.True(game.Find("Bubble").ActiveInHierarchy);
    }

    [Fact]
    public void The_bubble_lists_in_a_row_when_the_ingredients_fit_whatever_the_drinks_and_in_a_grid_otherwise()
    {
        using var game = Open(() => Burgers(0));
        var manager = FirstOrder(game);
        var bubble = manager.bubble!;
        var food = Foods.Of(FoodType.Burger);
        // No hint time: the bubble stays up until the game hides it.
        var entry = new OrderLevelData { TimeBetweenIngredientHints = 0.1f };
        // Builds orders outside the manager's own queue, so the bubble can be given lists of any
        // length.
        Order Asking(IEnumerable<IngredientData> items, IEnumerable<IngredientData> drinks) => new(manager.Level!, items, drinks, entry, false);

        // Three ingredients fit the row; the twelve drinks would not if they were counted.
        bubble.ShowIngredients(Asking([food.Bottoms[0], food.Fills[0], food.Tops[0]], Enumerable.Repeat(food.Drinks[0], 12)));
        game.Wait(4);
        Assert.Same(bubble.rowIngredientPanels, bubble.Panels);
        Assert.True(game.Find("Bubble/Row").ActiveSelf);
        Assert.False(game.Find("Bubble/Grid").ActiveSelf);
        // Still up after 4 s, well beyond 0.1 s for each of the 15 items.
        Assert.True(game.Find("Bubble").ActiveInHierarchy);

        // The bun, all the fills, one fill repeated and the top are more than the row can hold.
        bubble.ShowIngredients(Asking([food.Bottoms[0], .. food.Fills, food.Fills[0], food.Tops[0]], []));
        game.Wait(2);
        Assert.Same(bubble.ingredientPanelsGrid, bubble.Panels);
        Assert.True(game.Find("Bubble/Grid").ActiveSelf);
        Assert.All(bubble.Panels, p => Assert.True(p.Transform.Parent!.Object.ActiveSelf));
    }

    [Fact]
    public void A_short_drag_on_an_icon_is_one_tap_and_a_drop_away_from_the_counter_is_nothing()
    {
        using var game = Open(() => Burgers(0));
        var manager = FirstOrder(game);
        var order = manager.CurrentOrder!;
        var bun = order.GetIngredients()[0];
        // Kept for the end of the test too, where its height serves as that of the whole row.
        var at = game.ScreenPositionOf(Icon(game, bun).Object);
        // 25 pixels is short enough to count as a tap.
        game.Drag(at, at + new Vec2(25, 0), 0.2);
        game.Wait(0.5);
        // One of three items is gone. Had the gesture counted as both a drag and a tap, the table
        // below would hold more than one item or the pay would have dropped.
        Assert.Equal(2, order.GetIngredients().Count);
        Assert.Equal(1, game.Find("Counter").Get<TableController>()!.ItemsPut);

        // The list holds what is still wanted, so its first entry is now the patty. Being the
        // right item, it can be turned down for nothing but the place it is dropped.
        var patty = order.GetIngredients()[0];
        game.Drag(game.ScreenPositionOf(Icon(game, patty).Object), new Vec2(1700, 700), 0.3);
        game.Wait(0.5);
        Assert.Equal(2, order.GetIngredients().Count);
        // A drop elsewhere is not a fault: the full 6 coins remain.
        Assert.Equal(6, order.Reward);
        // The row has put the dropped icon back in its place.
        Assert.Equal(at.y, game.ScreenPositionOf(Icon(game, patty).Object).y, 1);
    }

    [Fact]
    public void An_unserved_customer_saddens_sits_and_leaves_and_the_loss_popup_plays_the_level_again()
    {
        using var game = Open(Impatient);
        var manager = FirstOrder(game);
        game.Runtime.MakeCurrent();
        var customer = Objects.FindAll<OrderingAnimal>().Single(a => a.IsOrdering);
        // Track 0 carries the body's movement and track 1 the face, so the sad look can play while
        // the customer stands or sits.
        var state = customer.skeletonAnimation!.State;
        WaitUntil(game, () => game.Find("Patience").ActiveInHierarchy, 6, "the patience bar to show");
        var bar = game.ScreenPositionOf("Patience");
        // Samples the screen 90 pixels to the right of the bar's centre, near the end from which
        // the fill draws back.
        Color BarEnd() => game.Picture().GetPixel((int)bar.x + 90, (int)bar.y);
        // Taken as soon as the bar shows, while it is still nearly full.
        var full = BarEnd();
        WaitUntil(game, () => state.GetCurrent(1)?.Animation.Name == "sad", 6, "the customer to grow sad");
        // Half the patience gone: the bar's fill has drawn back from its far end.
        var half = BarEnd();
        // Adds up the differences of the three colour channels; more than 0.3 means the fill no
        // longer covers this point.
        Assert.True(MathF.Abs(full.r - half.r) + MathF.Abs(full.g - half.g) + MathF.Abs(full.b - half.b) > 0.3f, $"the bar's end stays {half}");
        WaitUntil(game, () => state.GetCurrent(0)?.Animation.Name == "idleSit_left", 3, "the customer to sit down");
        WaitUntil(game, () => state.GetCurrent(0)?.Animation.Name == "whoops", 3, "the customer to leave sadly");
        var left = customer.Transform.Position.x;
        game.Wait(1);
        // The customer walks off to the left, more than one unit within the second.
        Assert.True(customer.Transform.Position.x < left - 1);
        Assert.Contains(game.Events, e => e.kind == "sound" && e.detail.StartsWith("food_OrderFailed", StringComparison.Ordinal));

        // The second customer is left unserved too, which is why this wait is the longest.
        WaitUntil(game, () => game.Find("End Popup").ActiveInHierarchy, 20, "the loss popup");
        game.Wait(1);
        // None of the two orders was served, below the level's success threshold of 0.5.
        Assert.True(game.Find("End Popup/Lost").ActiveInHierarchy);
        Assert.False(game.Find("End Popup/Coins").ActiveInHierarchy);
        Assert.Equal(0, manager.TotalCoins);
        var level = PlayerDataManager.Instance.SelectedFoodLevel;
        game.Tap("End Popup/Replay");
        game.Wait(2);
        Assert.Equal("FastFood", game.Runtime.Scenes.Active.Name);
        // The scene's name is the same before and after, so a new manager is the proof that it was
        // loaded again.
        Assert.NotSame(manager, Manager(game));
        Assert.Same(level, Manager(game).Level);
        WaitUntil(game, () => Manager(game).IsWaitingForOrder, 12, "the first customer of the replay to order");
    }
}
