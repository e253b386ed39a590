/*
 * Checks how earned coins travel to the counter and when the count reaches storage. Most tests use
 * CoinsGame, whose stepped clock makes a frame count stand for a flight time; the last plays in
 * the real room, where world and screen positions differ. A flying coin sits in bar.coins until it
 * lands, and the tests compare three places: the bar's value, its label and the stored number.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class CoinsBarTests
{
    [Fact]
    public void Coins_earned_together_fly_half_a_second_and_land_in_turn_with_the_count_stored()
    {
        using var game = new CoinsGame();
        var bar = game.Bar;
        bar.AddCoins(5, new Vec3(-3, 0, 0));
        bar.AddCoins(20, new Vec3(-3, 4, 0));
        var first = bar.coins[0];

        // A quarter second is 15 steps, so the two waits make 30 frames. Halfway, both coins are
        // still listed and nothing is stored.
        game.Seconds(0.25f);
        Assert.Equal(2, bar.coins.Count);
        Assert.Equal(new Vec3(2, 0, 0), first.Transform.Position);
        Assert.Equal(0, PlayerDataManager.Instance.Coins);

        game.Seconds(0.25f);
        Assert.Empty(bar.coins);
        // Passes when either the component or its object is gone.
        Assert.False(first.Alive() && first.Object.Alive());
        Assert.Equal(25, bar.value);
        Assert.Equal("25", game.Shown);
        Assert.Equal(25, StoredSettings.GetInt("Coins"));
    }

    [Fact]
    public void A_coin_landing_after_a_long_frame_lands_at_once_on_top_of_a_count_that_was_only_shown()
    {
        using var game = new CoinsGame();
        var bar = game.Bar;
        // SetCoins changes the label alone; the store still reads 0.
        bar.SetCoins(40);
        game.Frames();
        Assert.Equal(0, StoredSettings.GetInt("Coins"));
        Assert.Equal("40", game.Shown);

        bar.AddCoins(7, Vec3.Zero);
        // Seven frames of 0.07 come to 0.49 seconds, just short of the half-second flight; the
        // eighth makes 0.56 and lands the coin. The stored 47 is 40 + 7, so the landing adds to
        // the shown count, not to the stored 0.
        game.clock.FrameLength = 0.07;
        game.Frames(7);
        Assert.Single(bar.coins);
        game.Frames();

        Assert.Empty(bar.coins);
        Assert.Equal(47, StoredSettings.GetInt("Coins"));
    }

    [Fact]
    public void Paying_takes_the_price_off_and_stores_the_rest()
    {
        using var game = new CoinsGame();
        game.Bar.SetCoins(30);
        game.Bar.RemoveCoins(12);
        Assert.Equal("18", game.Shown);
        Assert.Equal(18, PlayerDataManager.Instance.Coins);
    }

    [Fact]
    public void Coins_still_flying_when_the_scene_ends_are_stored_once_and_are_there_in_the_next_run()
    {
        var folder = LaunchGame.NewDataFolder();
        using (var game = new CoinsGame(folder))
        {
            game.Bar.SetCoins(10);
            game.Bar.AddCoins(3, Vec3.Zero);
            game.Bar.AddCoins(4, Vec3.Zero);
            // Five frames are far fewer than the 30 of a flight, so the scene change catches both
            // coins in the air. 10 + 3 + 4 gives 17; storing them twice would give 24.
            game.Frames(5);

            game.Load(CoinsGame.Next);
            Assert.Equal(17, PlayerDataManager.Instance.Coins);
            Assert.Equal(17, game.Bar.value);

            game.Bar.AddCoins(2, Vec3.Zero);
            // Leaving the block disposes the runtime with the 2 still flying, the other way a
            // scene can end. The next game on the same folder must read 17 + 2.
            game.Frames();
        }
        using var next = new CoinsGame(folder);
        Assert.Equal(19, PlayerDataManager.Instance.Coins);
        Assert.Equal(19, next.Bar.value);
    }

    [Fact]
    public void In_the_room_a_coin_sets_off_on_the_screen_where_it_was_earned_and_a_popups_coin_from_the_popup()
    {
        using var game = InRoom.Open();
        var room = game.Room();
        var bar = World.coinsBar!;
        var camera = room.gameCamera!;
        var trash = new Vec3(camera.Transform.Position.x + 2, 1, 0);
        bar.AddCoins(3, trash);
        // New coins go to the end of the list, so the last one is the coin just earned.
        var coin = bar.coins[^1];
        Assert.Equal((Vec3)camera.WorldToScreen(trash), coin.origin);
        Assert.True(coin.Transform.IsChildOf(World.uiContainer!.Transform));

        var popup = room.ShowPopup(Popups.BonusCoins)!;
        game.Wait(0.6);
        game.Tap("BonusCoinsPopup/Card/Take");
        game.Frames();
        var gift = bar.coins[^1];
        var centre = popup.Get<UiRect>()!.ScreenCenter;
        Assert.Equal(centre.x, gift.origin.x, 0.5f);
        Assert.Equal(centre.y, gift.origin.y, 0.5f);
    }
}
