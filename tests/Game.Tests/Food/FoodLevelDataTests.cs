/*
 * Checks the values a serving level derives from its data: which ingredients it offers, how many
 * orders win it and what stands in when a layout or an icon is not set. No game is started,
 * because plain data objects are enough.
 */
namespace Vorpuffs.Game.Tests;

public class FoodLevelDataTests
{
    static IngredientData Item(string name) => new() { Name = name };

    [Fact]
    public void A_level_offers_the_foods_ingredients_it_names_in_the_foods_order_each_once()
    {
        var food = new FoodData { Fills = [Item("a"), Item("b"), Item("c")], Tops = [Item("t")] };
        // Index 2 is named twice and 7 lies beyond the three fills, so only 0 and 2 remain, given
        // as a and c.
        var level = new FoodLevelData { Food = food, availableFills = [2, 0, 2, 7], availableTops = [0] };

        Assert.Equal(["a", "c"], level.AvailableFills.Select(i => i.Name));
        Assert.Equal(["t"], level.AvailableTops.Select(i => i.Name));
        Assert.Empty(level.AvailableDrinks);
    }

    /// <summary>
    /// Half of 5 is 2.5 and gives 2; 0.6 of 7 is 4.2 and gives 4.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5, 2)]
    [InlineData(1.0f, 5, 5)]
    [InlineData(0.6f, 7, 4)]
    [InlineData(0f, 5, 0)]
    public void The_orders_needed_to_win_are_the_threshold_share_cut_toward_zero(float threshold, int orders, int needed)
    {
        var level = new FoodLevelData
        {
            successOrdersThreshold = threshold,
            Orders = [.. Enumerable.Range(0, orders).Select(_ => new OrderLevelData())]
        };
        Assert.Equal(needed, level.NeededOrderToWin);
    }

    [Fact]
    public void A_food_without_placements_has_no_layers_and_an_ingredient_without_an_icon_shows_its_table_picture()
    {
        Assert.Empty(new FoodData().HorizontalPlacements);
        var sprite = Vorpuffs.Engine.Sprite.FromSvg("bun", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><circle cx=\"5\" cy=\"5\" r=\"5\"/></svg>");
        // Only the table picture is set, and the very same object must come back.
        Assert.Same(sprite, new IngredientData { Sprite = sprite }.UiSprite);
    }
}
