using Vorpuffs.Content.Data;
using Vorpuffs.Content.Serving;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Shots;

/// <summary>The restaurants caught mid-order, each with the first items of its order on the counter, and a sheet of
/// every food's dish as a full order builds it on the counter.</summary>
static class ServingShots
{
    public static IEnumerable<PopupShot> Popups() =>
        new[] { Scenes.FastFood, Scenes.Diner, Scenes.Restaurant }.Select(scene =>
            new PopupShot($"serving-{scene}-mid-order", scene.ToString(), () =>
            {
                var manager = Objects.Find("Serving")?.Get<ServerGameManager>();
                if (manager?.CurrentOrder is not { } order) return;
                foreach (var item in order.GetIngredients().Take(Math.Max(2, order.GetIngredients().Count - 1))) manager.TryAddIngredient(item);
            }, Seconds: 0.9))
        .Append(new PopupShot("serving-longest-order", nameof(Scenes.Restaurant), () =>
        {
            // The longest order of all asks for a grid in the bubble.
            PlayerDataManager.Instance.SelectedFoodLevel = Restaurants.SectionOf(FoodType.Burger).LevelsData[^1];
            Runtime.Current.Scenes.Load((int)Scenes.FastFood);
        }, Seconds: 4.2))
        .Append(new PopupShot("serving-end-lost", nameof(Scenes.Diner), () => Objects.Find("Serving")?.Get<ServerGameManager>()?.FinishGame(), Seconds: 1.5));

    public static IEnumerable<StripShot> Strips() =>
    [
        new("serving-dishes", new SceneDefinition("Serving dishes", Dishes), Frames: 1, FrameWidth: 1920, FrameHeight: 1080, StartAt: 1.2f)
    ];

    /// <summary>Every food's fullest order: its bottom (or first fill), base, a fill of each kind up to what the
    /// counter holds, every top it may carry and a drink.</summary>
    static IReadOnlyList<IngredientData> FullOrder(FoodData food)
    {
        var items = new List<IngredientData>();
        if (food.UseFirstFillAsBase) items.Add(food.Fills[0]);
        else if (food.Bottoms.Count > 0) items.Add(food.Bottoms[0]);
        if (food.Bases.Count > 0) items.Add(food.Bases[0]);
        var room = food.IsHorizontalPlacement ? food.HorizontalPlacements.Sum(l => l.Count) : 4;
        items.AddRange(food.Fills.Skip(food.UseFirstFillAsBase ? 1 : 0).Take(room));
        items.AddRange(food.AllowMultipleTops ? food.Tops : food.Tops.Take(1));
        items.AddRange(food.Drinks.Take(1));
        return items;
    }

    /// <summary>Builds a food's fullest order on a counter as the game does, item by item.</summary>
    sealed class Serve : Component
    {
        public TableController? table;
        public FoodData? food;

        protected override void OnStart()
        {
            if (table is null || food is null) return;
            table.SetConfiguration(food.IsHorizontalPlacement, food.HorizontalPlacements);
            table.ResetItems();
            foreach (var item in FullOrder(food)) table.PutItem(item);
        }
    }

    static void Dishes(Scene scene)
    {
        scene.Add(Node("Main Camera", new Camera { OrthographicSize = 9.4f, Background = Color.Hex("#f3e4fb") }).Tagged("MainCamera").At(0, 0, -10));
        var foods = Data.Foods.All;
        for (var i = 0; i < foods.Count; i++)
        {
            var table = ServingTable.Build(i < 3 ? "fastfood_counter" : i < 6 ? "diner_counter" : "restaurant_counter", out _, out _);
            var x = (i % 3 - 1) * 10.5f;
            var y = (1 - i / 3) * 6.2f - 2.6f;
            scene.Add(table.Object.At(x, y));
            scene.Add(Node($"Serve {foods[i].Type}", new Serve { table = table, food = foods[i] }));
        }
    }
}
