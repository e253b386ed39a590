using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The food map under a playtest, reached from the room, with visits to the restaurants won.</summary>
static class InFoodMap
{
    public static Playtest.Playtest Open(int coins = 0)
    {
        var game = Playtest.Playtest.Start();
        Enter(game, coins);
        return game;
    }

    /// <summary>From the launch to the room, then to the map; waits until what opens by itself has opened.</summary>
    public static void Enter(Playtest.Playtest game, int coins = -1)
    {
        InDressUp.ReachRoom(game);
        game.Runtime.MakeCurrent();
        if (coins >= 0) PlayerDataManager.Instance.Coins = coins;
        World.instance!.PlayFood();
        for (var i = 0; i < 20 && game.Runtime.Scenes.Active.Name != "FoodGameMap"; i++) game.Wait(0.5);
        Assert.Equal("FoodGameMap", game.Runtime.Scenes.Active.Name);
        Settle(game);
    }

    /// <summary>Lets the fade, the announcements and the walk play out.</summary>
    public static void Settle(Playtest.Playtest game)
    {
        for (var i = 0; i < 12; i++)
        {
            game.Wait(1.5);
            if (!Map(game).infoPopup!.Object.ActiveSelf && !Tweens.IsPlaying(Map(game).mapContentRect!.Object)) break;
        }
    }

    public static FoodMapController Map(this Playtest.Playtest game)
    {
        game.Runtime.MakeCurrent();
        return Objects.FindAll<FoodMapController>().Single();
    }

    public static RestaurantMapLevelsController Building(this Playtest.Playtest game, RestaurantType type) =>
        game.Map().restaurants.Single(r => r.data!.Type == type);

    public static FoodMapLevelsController Section(this Playtest.Playtest game, RestaurantType type, int index) =>
        game.Building(type).foodLevelSections[index];

    public static RestaurantLevelPlayerData Record(this Playtest.Playtest game, RestaurantType type)
    {
        game.Runtime.MakeCurrent();
        return PlayerDataManager.Instance.RestaurantLevelsData[type];
    }

    /// <summary>Drags the street until the object stands well inside the screen, then taps it.</summary>
    public static void TapOnStreet(this Playtest.Playtest game, SceneObject target)
    {
        for (var i = 0; i < 12; i++)
        {
            var x = game.ScreenPositionOf(target).x;
            if (x is > 300 and < 1620) break;
            var by = Math.Clamp(960 - x, -900, 900);
            game.Drag(new Vec2(960, 300), new Vec2(960 + by, 300), 0.4);
            game.Wait(0.6);
        }
        game.Tap(game.ScreenPositionOf(target));
    }

    /// <summary>Plays the section's current level: the tap, the fade into the restaurant, then the win's way back:
    /// by serving every order and pressing Home on the end popup, or, with <paramref name="serve"/> off, by leaving
    /// the way that Home after a win leaves.</summary>
    public static void WinAt(this Playtest.Playtest game, RestaurantType type, int index, bool serve = false)
    {
        game.TapOnStreet(game.Section(type, index).Object);
        game.Wait(1.2);
        Assert.Equal((int)Content.Data.Restaurants.SceneOf(type), game.Runtime.Scenes.Active.BuildIndex);
        game.Runtime.MakeCurrent();
        Assert.NotNull(PlayerDataManager.Instance.SelectedFoodLevel);
        if (serve) ServeEveryOrderAndGoHome(game);
        else game.Runtime.Scenes.Load((int)Game.Scenes.FoodGameMap);
        for (var i = 0; i < 20 && game.Runtime.Scenes.Active.Name != "FoodGameMap"; i++) game.Wait(0.5);
        Settle(game);
    }

    /// <summary>Taps each wanted item in the tray as the customer asks for it, until the end popup's Home.</summary>
    static void ServeEveryOrderAndGoHome(Playtest.Playtest game)
    {
        for (var i = 0; i < 60 * 240; i++)
        {
            game.Runtime.MakeCurrent();
            var manager = Objects.FindAll<ServerGameManager>().Single();
            if (manager.popup is { } popup && popup.Object.ActiveInHierarchy && popup.btnHome is { } home && !Tweens.IsPlaying(popup.Object))
            {
                Assert.True(manager.IsWon);
                game.Wait(1);
                game.Tap(game.ScreenPositionOf(home.Object));
                return;
            }
            if (manager is { IsWaitingForOrder: true, CurrentOrder: { IsCompleted: false } order } &&
                (order.GetIngredients().FirstOrDefault() ?? order.GetDrinks().FirstOrDefault()) is { } wanted &&
                Objects.FindAll<FoodItem>().FirstOrDefault(f => f.Object.ActiveInHierarchy && f.Ingredient?.Name == wanted.Name) is { } item)
            {
                game.Tap(game.ScreenPositionOf(item.Object));
                game.Wait(0.5);
            }
            else game.Wait(0.25);
        }
        Assert.Fail("the visit never ended");
    }
}
