/*
 * Plays the food map through a running game: InFoodMap opens or re-enters the map, taps and waits
 * move it on, and the checks read the map's controllers and the progress store. A restaurant's
 * FoodUnlockedLevels holds one number per opened section, the level to play next counted from 1,
 * so a section of three levels is finished at 4. A win is counted when the map scene loads while
 * SelectedFoodLevel is still set. Runtime.MakeCurrent() goes before direct use of statics such as
 * PlayerDataManager.Instance or Tweens; Map and Record call it themselves.
 */
using Vorpuffs.Content.Data;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The food map played by tapping its buildings and sections, with visits to the restaurants won.</summary>
public class FoodMapTests
{
    const RestaurantType FastFood = RestaurantType.FastFood, Diner = RestaurantType.Diner, Fine = RestaurantType.Restaurant;

    /// <summary>
    /// Reads each dot's own switch rather than its visibility, so the answer does not depend on
    /// whether the section around it is shown. The order is that of the section's levels.
    /// </summary>
    static bool[] LitDots(FoodMapLevelsController section) => [.. section.levelPoints.Select(d => d.Object.ActiveSelf)];

    [Fact]
    public void On_a_fresh_save_the_free_building_and_its_first_section_open_themselves_and_the_chef_wears_its_outfit()
    {
        // Open sets the coins to 0 unless told otherwise, so the building found unlocked below
        // cannot have been paid for.
        using var game = InFoodMap.Open();
        var record = game.Record(FastFood);
        Assert.True(record.IsUnlocked);
        Assert.Equal([1], record.FoodUnlockedLevels);
        game.Wait(1.5);
        // Pins the saved form to the letter: the key ends in the restaurant type's name, and
        // renaming or reordering the record's properties changes this text and would leave
        // existing saves unread.
        Assert.Equal("{\"IsUnlocked\":true,\"FoodUnlockedLevels\":[1]}", game.StoredSettings().Texts["RestaurantLevelDataFastFood"]);
        Assert.Equal(RecipeState.Active, game.Section(FastFood, 0).State);
        // Just the section after the open one shows a padlock; the one beyond it stays hidden.
        Assert.Equal([RecipeState.Locked, RecipeState.Hidden], new[] { game.Section(FastFood, 1).State, game.Section(FastFood, 2).State });
        Assert.All(LitDots(game.Section(FastFood, 0)), Assert.False);
        Assert.False(game.Building(Diner).IsUnlocked);
        Assert.True(game.Building(Diner).buyPanel!.ActiveSelf);
        // State and object are compared as a pair, since a section marked Hidden could still have
        // its object switched on.
        Assert.All(game.Building(Diner).foodLevelSections, s => Assert.Equal((RecipeState.Hidden, false), (s.State, s.Object.ActiveSelf)));
        Assert.Equal(Clothes.ChefOutfit("FastFood").Select(c => c.Name), game.Map().CurrentClothes.Select(c => c.Name));
        // The street reaches only to the end of the first building not finished.
        var map = game.Map();
        var strip = map.mapContentRect!;
        Assert.Equal(game.Building(FastFood).Width, strip.SizeDelta.x);
        // Asked to look far beyond either end, it stops at that end.
        var screen = map.screenRect!.Size.x;
        // Looking right moves the strip left, so the far end is a negative position. With a strip
        // 3000 wide on a screen 1920 wide it would stop at -1080.
        map.TryUpdateMapScrollPositionX(new Vec3(1e5f, 0, 0), strip.SizeDelta.x, false);
        Assert.Equal(-(strip.SizeDelta.x - screen), strip.AnchoredPosition.x, 0.01);
        map.TryUpdateMapScrollPositionX(new Vec3(-1e5f, 0, 0), strip.SizeDelta.x, false);
        Assert.Equal(0, strip.AnchoredPosition.x, 0.01);
        Assert.Contains(game.Events, e => e.ToString().Contains("EggHatch"));
    }

    [Fact]
    public void The_Food_card_of_the_rooms_games_list_leads_to_the_map_once_the_fire_fox_has_grown_up()
    {
        // The save is prepared in the before step, so the games list and the grown fire fox are in
        // place for the room rather than changed under it.
        using var game = InRoom.Open(before: () =>
        {
            StoredSettings.SetInt("GamesUnlocked", 1);
            PlayerDataManager.Instance.SetAnimalLifeType(AnimalTypes.FireFox, AnimalLifeTypes.Adult);
        });
        game.Wait(1);
        game.Tap("GamesButton");
        game.Wait(1);
        game.Tap("GamesPopup/Cards/Food/Play/PlayButton");
        // Waits up to 5 s in half-second steps and stops as soon as the scene changes; the check
        // after it turns a timeout into a failure.
        for (var i = 0; i < 10 && game.Runtime.Scenes.Active.Name != "FoodGameMap"; i++) game.Wait(0.5);
        Assert.Equal("FoodGameMap", game.Runtime.Scenes.Active.Name);
        // The free building opens by itself after the scene has loaded, so the record is read once
        // the map has come to rest.
        InFoodMap.Settle(game);
        Assert.True(game.Record(FastFood).IsUnlocked);
    }

    [Fact]
    public void A_won_level_lights_its_dot_on_the_way_back_and_finishing_the_section_offers_the_next_one_for_coins()
    {
        using var game = InFoodMap.Open(coins: 100);
        // This visit is really served, because the coins it pays are checked further down; the
        // quicker wins below go without serving.
        game.WinAt(FastFood, 0, serve: true);
        Assert.Equal([2], game.Record(FastFood).FoodUnlockedLevels);
        Assert.Equal([true, false, false], LitDots(game.Section(FastFood, 0)));
        Assert.Equal(RecipeState.Locked, game.Section(FastFood, 1).State);
        game.Runtime.MakeCurrent();
        // The map clears the chosen level once it has counted the win. Left set, the same win
        // would be counted again on the next load.
        Assert.Null(PlayerDataManager.Instance.SelectedFoodLevel);

        // Without serving, WinAt loads the map while the level is still chosen, which counts as a
        // win just the same.
        game.WinAt(FastFood, 0);
        game.WinAt(FastFood, 0);
        // Three levels won move the number from 1 to 4, one past the last level, and that is what
        // puts the next section up for sale.
        Assert.Equal([4], game.Record(FastFood).FoodUnlockedLevels);
        Assert.Equal([true, true, true], LitDots(game.Section(FastFood, 0)));
        Assert.Equal(RecipeState.Buy, game.Section(FastFood, 1).State);

        // A finished section is replayed at its last level for reduced rewards, and advances nothing.
        game.TapOnStreet(game.Section(FastFood, 0).Object);
        game.Runtime.MakeCurrent();
        // Read while the fade is still running: the tap itself makes the choice. Index 2 is the
        // third and last level.
        Assert.Same(Restaurants.Of(FastFood).FoodLevels[0].LevelsData[2], PlayerDataManager.Instance.SelectedFoodLevel);
        Assert.True(PlayerDataManager.Instance.IsFoodLevelRewardsReduced);
        game.Wait(1.2);
        game.Runtime.Scenes.Load((int)Scenes.FoodGameMap);
        InFoodMap.Settle(game);
        // The replay still moves the number from 4 to 5. Any value above the level count means
        // finished, so no dot or section depends on the exact figure.
        Assert.Equal([5], game.Record(FastFood).FoodUnlockedLevels);

        var price = Restaurants.Of(FastFood).FoodLevels[1].Price;
        game.Runtime.MakeCurrent();
        var coins = PlayerDataManager.Instance.Coins;
        // The visit began with exactly 100 coins, so anything above that came from the served
        // orders.
        Assert.True(coins > 100, "the won visit paid");
        game.TapOnStreet(game.Section(FastFood, 1).Object);
        game.Wait(0.3);
        Assert.Equal(coins - price, PlayerDataManager.Instance.Coins);
        // Buying appends an entry of 1 for the new section and leaves the finished section's
        // number alone.
        Assert.Equal([5, 1], game.Record(FastFood).FoodUnlockedLevels);

        // The announcement pays no heed to a tap while it opens; once open, a tap closes it long before it would close by itself.
        var popup = game.Map().infoPopup!;
        Assert.True(popup.Object.ActiveSelf);
        game.Tap(new Vec2(960, 540));
        game.Wait(0.4);
        // The first tap came 0.4 s ago, so a popup still open here shows that it was ignored.
        Assert.True(popup.IsOpen);
        game.Tap(new Vec2(960, 540));
        game.Wait(0.6);
        Assert.False(popup.Object.ActiveSelf);
    }

    [Fact]
    public void Without_the_coins_a_building_says_no_and_offers_coins_for_a_video_and_nothing_is_saved()
    {
        using var game = InFoodMap.Open(coins: 10);
        // The building is bought through its sign, not by tapping the house itself.
        var sign = game.Building(Diner).buildingButton!.Object;
        game.TapOnStreet(sign);
        game.Wait(0.3);
        Assert.True(game.Find("CoinsForVideoPopup").ActiveInHierarchy);
        Assert.False(game.Record(Diner).IsUnlocked);
        // The refusal must leave both the record and the purse untouched; 10 coins are less than
        // the diner costs.
        Assert.Equal(10, PlayerDataManager.Instance.Coins);
        Assert.Contains(game.Events, e => e.ToString().Contains("NotEnough"));
    }

    /// <summary>
    /// Matches by containment, so a sound whose name includes this one counts too. Callers compare
    /// counts before and after rather than trusting a total.
    /// </summary>
    static int Played(Playtest.Playtest game, Sounds sound) => game.Events.Count(e => e.kind == "sound" && e.detail.Contains(sound.ToString()));

    [Fact]
    public void A_padlocked_window_says_no_to_each_tap_but_wiggles_once_and_an_older_section_won_again_opens_nothing()
    {
        using var game = InFoodMap.Open();
        var locked = game.Section(FastFood, 1);
        // Single throws unless exactly one state object belongs to Locked, so a padlock missing
        // from the scene fails here.
        var badge = locked.stateObjects.Single(o => o.State == RecipeState.Locked).AdditionalIcon!;
        var before = Played(game, Sounds.NotEnough);
        game.TapOnStreet(locked.Object);
        game.Wait(0.3);
        // Taps straight at the window, which TapOnStreet has already brought into view, to keep
        // the second tap 0.3 s after the first.
        game.Tap(game.ScreenPositionOf(locked.Object));
        Assert.Equal(before + 2, Played(game, Sounds.NotEnough));
        // The padlock swells there and back twice, 1.6 s from the first tap, outlasting its 1.4 s swing; one
        // restarted by the second tap would still be going at 1.7 s.
        game.Wait(1.15);
        game.Runtime.MakeCurrent();
        // 0.3 + 1.15 = 1.45 s after the first tap: the swing of 1.4 s is over, the swelling of 1.6
        // s is not.
        Assert.True(Tweens.IsPlaying(badge.Object));
        game.Wait(0.25);
        game.Runtime.MakeCurrent();
        // Now 1.7 s after the first tap. Begun anew at 0.3 s, the swelling would last until 1.9 s.
        Assert.False(Tweens.IsPlaying(badge.Object));
        Assert.Equal(RecipeState.Locked, locked.State);

        // The hot dogs opened: winning burgers again changes nothing, as they are no longer the newest section.
        game.Runtime.MakeCurrent();
        // Writes the state directly: the first section finished at 4, the second open at its level
        // 1. Choosing a burger level and loading the map then imitates the return from a win.
        PlayerDataManager.Instance.ModifyAndSaveRestaurantData(FastFood, r => r.FoodUnlockedLevels = [4, 1]);
        PlayerDataManager.Instance.SelectedFoodLevel = Restaurants.Of(FastFood).FoodLevels[0].LevelsData[2];
        game.Runtime.Scenes.Load((int)Scenes.FoodGameMap);
        InFoodMap.Settle(game);
        // The newest section's number would have gone up; an older one's stays at 4.
        Assert.Equal([4, 1], game.Record(FastFood).FoodUnlockedLevels);
        Assert.Equal([false, false, false], LitDots(game.Section(FastFood, 1)));
        Assert.Null(PlayerDataManager.Instance.SelectedFoodLevel);
    }

    [Fact]
    public void Back_during_the_fade_into_a_restaurant_is_ignored_and_the_chef_keeps_his_outfit()
    {
        using var game = InFoodMap.Open();
        game.TapOnStreet(game.Section(FastFood, 0).Object);
        // Both ways out are tried at once, with no wait after the tap, so they fall within the
        // fade.
        game.Press(Key.Escape);
        game.Tap(game.ScreenPositionOf("Home"));
        game.Wait(1.2);
        Assert.Equal(Restaurants.SceneOf(FastFood).ToString(), game.Runtime.Scenes.Active.Name);
        game.Runtime.MakeCurrent();
        var skin = PlayerDataManager.Instance.CurrentFoodClothesSkin;
        Assert.NotNull(skin);
        // Entries without a sprite count as no match instead of failing the search.
        Assert.Contains(skin!.Entries, e => e.Attachment.Sprite?.Name.Contains("fastfood_chef_hat") ?? false);
    }

    [Fact]
    public void Home_drops_the_chefs_outfit_and_leads_back_to_the_room()
    {
        using var game = InFoodMap.Open();
        game.Tap(game.ScreenPositionOf("Home"));
        // A second way out pressed straight after Home must not disturb the leaving already begun.
        game.Press(Key.Escape);
        game.Wait(1.5);
        Assert.Equal("Game", game.Runtime.Scenes.Active.Name);
        game.Runtime.MakeCurrent();
        Assert.Null(PlayerDataManager.Instance.CurrentFoodClothesSkin);
    }

    [Fact]
    public void A_player_who_wins_every_level_in_order_ends_as_master_chef_with_every_outfit_in_the_wardrobe_and_keeps_it_all()
    {
        using var game = InFoodMap.Open(coins: 300);
        // Relies on Restaurants.All being in the order in which the buildings open; the first is
        // already unlocked on arrival and skips the purchase.
        foreach (var restaurant in Restaurants.All)
        {
            var type = restaurant.Type;
            if (!game.Building(type).IsUnlocked)
            {
                game.TapOnStreet(game.Building(type).buildingButton!.Object);
                InFoodMap.Settle(game);
                Assert.True(game.Record(type).IsUnlocked);
            }
            for (var s = 0; s < restaurant.FoodLevels.Count; s++)
            {
                // Looked up afresh for each section, because winning leaves the map and loads it
                // again, and controllers found earlier belong to the scene that is gone.
                var section = game.Section(type, s);
                if (section.State == RecipeState.Buy)
                {
                    game.TapOnStreet(section.Object);
                    // A video section waits for its video to play out.
                    game.Wait(restaurant.FoodLevels[s].LockedByAd ? 7 : 0.3);
                    InFoodMap.Settle(game);
                }
                Assert.Equal(RecipeState.Active, game.Section(type, s).State);
                var levels = restaurant.FoodLevels[s].LevelsData.Count;
                for (var level = 1; level <= levels; level++)
                {
                    game.WinAt(type, s, serve: true);
                    Assert.Equal(level + 1, game.Record(type).FoodUnlockedLevels[s]);
                    // After level 2 of 3 the record says 3 and the dots read true, true, false.
                    Assert.Equal(Enumerable.Range(0, levels).Select(i => i < level), LitDots(game.Section(type, s)));
                }
            }
            // Its clothes reach the wardrobe once the next building is bought, or at the end for the last.
        }

        var map = game.Map();
        Assert.True(map.IsAllLevelsCompleted);
        Assert.Equal(Clothes.ChefOutfit(Clothes.MasterChef).Select(c => c.Name), map.CurrentClothes.Select(c => c.Name));
        Assert.Equal("airplane", map.skeleton!.State.GetCurrent(0)!.Animation.Name);
        // Settle has waited for the announcement to close, but its image still holds the last
        // label shown.
        Assert.Same(map.masterChefLabel, map.infoPopup!.messageImage!.Sprite);
        AssertWardrobeHoldsEveryRestaurantsClothes(game);

        game.Restart();
        // Enter leaves the coins alone when given none, so what is checked from here on comes from
        // the save.
        InFoodMap.Enter(game);
        Assert.All(Restaurants.All, r => Assert.True(game.Building(r.Type).IsAllLevelsUnlocked));
        Assert.True(game.Map().IsAllLevelsCompleted);
        // The chef stands at the finish at once after a restart. Depth is left out of the
        // comparison.
        Assert.Equal(game.Map().finish!.LocalPosition.XY, game.Map().skeleton!.Transform.LocalPosition.XY);
        AssertWardrobeHoldsEveryRestaurantsClothes(game);

        // The dressing room lists the toques among the hats.
        game.Tap(game.ScreenPositionOf("Home"));
        game.Wait(1.5);
        InDressUp.Enter(game);
        game.Runtime.MakeCurrent();
        var hats = Objects.FindAll<ClothButton>().Where(b => b.Object.ActiveInHierarchy).Select(b => b.Data?.Name).ToList();
        Assert.Contains("master_chef_hat", hats);
        Assert.Contains("restaurant_chef_hat", hats);
        Assert.Contains("restaurant_guest_top_hat", hats);
    }

    /// <summary>
    /// Gathers what the restaurants should have granted: the chef's clothes, the customers' clothes
    /// and the bonus pieces, plus the master chef's outfit. A failure names the piece that is
    /// missing.
    /// </summary>
    static void AssertWardrobeHoldsEveryRestaurantsClothes(Playtest.Playtest game)
    {
        game.Runtime.MakeCurrent();
        var store = PlayerDataManager.Instance;
        var granted = Restaurants.All.SelectMany(r => r.Clothes.ChefClothes.Concat(r.Clothes.OrderingAnimalClothes).Select(c => (c.Type, c.Name))
                .Concat(r.Clothes.BonusUnlockClothNames.Select(n => (n.Type, n.Name))))
            .Concat(Clothes.ChefOutfit(Clothes.MasterChef).Select(c => (c.Type, c.Name)));
        Assert.All(granted, c => Assert.True(store.IsClothUnlocked(c.Type, c.Name), c.Name));
    }
}
