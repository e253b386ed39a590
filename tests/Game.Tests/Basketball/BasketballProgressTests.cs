/*
 * Plays complete games of basketball and checks what they leave behind in StoredSettings, in
 * PlayerDataManager and on the popups. The base class has already opened the court when a test
 * body starts, so a test that writes progress by hand then calls Reopen to have the court start on
 * it. From there the scripted player shoots and the popup buttons lead from one game to the next.
 * Score returns once the pet is in state AddToRow, which is before the basket counts, so checks on
 * levels and totals wait with Until first.
 */
using Vorpuffs.Content.Basketball;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>Basketball over many games: trophies, endless mode and its best score, the quest star, and the continue.</summary>
public sealed class BasketballProgressTests : BasketballTest
{
    /// <summary>Starts the court again on the stored progress, as coming back from the room would.</summary>
    void Reopen()
    {
        game.Runtime.MakeCurrent();
        game.Runtime.Scenes.Load((int)Scenes.Basketball);
        game.Wait(0.5);
    }

    [Fact]
    public void A_player_wins_all_ten_trophies_one_game_each_and_they_stand_in_the_room()
    {
        for (var trophy = 0; trophy < BasketballLevels.Trophies.Length; trophy++)
        {
            player.WinGame();
            // Trophies holds the basket count at which each trophy is won, and the stored key
            // carries that count, not the index. The third trophy has index 2 and level 5, so
            // winning it sets trophie5owned and raises TrophieLevel to 3.
            var level = BasketballLevels.Trophies[trophy];
            Assert.Equal(level, Game.currentLevel);
            Assert.Equal(1, StoredSettings.GetInt("trophie" + level + "owned"));
            Assert.Equal(trophy + 1, PlayerDataManager.Instance.TrophieLevel);
            game.Wait(0.6);
            if (trophy < BasketballLevels.Trophies.Length - 1) game.Tap("WinPopup/Card/Buttons/Retry");
        }
        Assert.Equal(1, StoredSettings.GetInt("AllTrophiesCollected"));
        game.Tap("WinPopup/Card/Buttons/Home");
        player.Until(() => World.instance is not null, 5, "the room");
        game.Wait(1);
        game.Runtime.MakeCurrent();
        for (var i = 0; i < BasketballLevels.Trophies.Length; i++) Assert.True(game.Find("Trophy " + i).ActiveInHierarchy, $"trophy {i} is not on the shelf");

        // With every trophy won the court plays endlessly.
        Reopen();
        Assert.True(Game.endlessMode);
        Assert.False(Game.progress!.Object.ActiveSelf);
    }

    [Fact]
    public void Endless_mode_keeps_one_best_score_and_ends_only_when_every_pet_is_lost()
    {
        foreach (var level in BasketballLevels.Trophies) StoredSettings.SetInt("trophie" + level + "owned", 1);
        PlayerDataManager.Instance.TrophieLevel = BasketballLevels.Trophies.Length;
        Reopen();
        Assert.True(Game.endlessMode);
        for (var i = 0; i < 14; i++) Assert.True(player.Score(), $"missed basket {i}");
        player.Until(() => Game.endlessLevelCount == 14, 8, $"the last basket to count, not {Game.endlessLevelCount}; pets " + string.Join(", ", Game.animals.Select(a => $"{a.state} at {a.Transform.Position}")));
        Assert.NotEqual(BasketballGameState.Win, Game.state);
        for (var i = 0; i < 3; i++) player.Miss();
        // In endless mode the Win state stands for a new record, and it comes only with the third
        // lost pet, after none of the 14 baskets.
        player.Until(() => Game.state == BasketballGameState.Win, 6, "the record");
        Assert.Equal(14, StoredSettings.GetInt("BasketballHighscore"));
        Assert.Equal("14", game.Find("WinPopup/Card/Scores/Best").Get<Label>()!.Text);

        // Below the record, losing every pet offers the continue instead.
        game.Wait(0.6);
        game.Tap("WinPopup/Card/Buttons/Retry");
        // One basket against a best of 14 makes this a losing game, and the best score shown at
        // its end must still be 14.
        Assert.True(player.Score());
        for (var i = 0; i < 3; i++) player.Miss();
        player.Until(() => game.Find("ContinuePopup").ActiveSelf, 6, "the continue");
        game.Wait(0.6);
        game.Tap("ContinuePopup/Card/Close");
        Assert.Equal(BasketballGameState.Lose, Game.state);
        Assert.Equal("14", game.Find("LosePopup/Card/Scores/Best").Get<Label>()!.Text);
    }

    [Fact]
    public void The_quest_star_sits_in_the_third_basket_and_a_retry_after_winning_it_plays_the_next_trophy_with_coins()
    {
        // Two trophies won: the star takes the place of the third, at five baskets, for this game only.
        foreach (var level in BasketballLevels.Trophies[..2]) StoredSettings.SetInt("trophie" + level + "owned", 1);
        PlayerDataManager.Instance.TrophieLevel = 2;
        PlayerDataManager.Instance.SpawnedPortalLockedEgg = true;
        Reopen();
        var trophyAt = Game.progress!.trophyImage!.Get<UiRect>()!.AnchoredPosition;
        Assert.Equal(RewardType.Star, Game.levelData[2].rewardType);
        // With the star in play the third game ends at 3 baskets, not 5. Index 2 of levelData is
        // the third basket, while index 2 of trophieLevels is the third trophy.
        Assert.Equal(3, Game.trophieLevels[2]);
        player.WinGame();
        Assert.Equal(3, Game.currentLevel);
        Assert.True(PlayerDataManager.Instance.CollectedBasketballPortalStar);
        // The star is no trophy: the count stays at 2 and the key for level 5 stays unset, so the
        // retry can still win that trophy.
        Assert.Equal(2, PlayerDataManager.Instance.TrophieLevel);
        Assert.Equal(0, StoredSettings.GetInt("trophie5owned"));

        game.Wait(0.6);
        game.Tap("WinPopup/Card/Buttons/Retry");
        Assert.Equal(RewardType.Coin, Game.levelData[2].rewardType);
        Assert.Equal(BasketballLevels.Trophies, Game.trophieLevels);
        // The bar took its places before the game first moved the trophy along it, so a retry puts it back there.
        Assert.Equal(trophyAt, Game.progress.trophyImage.Get<UiRect>()!.AnchoredPosition);
        Assert.Equal(4, Game.progress.stepPlaceholder!.ChildCount);
        // Read before the game so that only its own five baskets are measured: 5 + 5 + 8 + 8 + 10
        // adds 36 coins.
        var coins = Game.coinsBar!.value;
        player.WinGame();
        game.Wait(1);
        Assert.Equal(5, Game.currentLevel);
        Assert.Equal(1, StoredSettings.GetInt("trophie5owned"));
        Assert.Equal(3, PlayerDataManager.Instance.TrophieLevel);
        Assert.Equal(coins + 5 + 5 + 8 + 8 + 10, Game.coinsBar!.value);
    }

    [Fact]
    public void A_scoring_pet_rests_on_the_court_before_the_next_level_even_after_a_long_wait_in_the_queue()
    {
        // The second pet stands on the court in the queue all through the first shot.
        Assert.True(player.Score());
        player.Until(() => Game.currentLevel == 1, 6, "the first basket to count");
        player.WaitForAim();
        var pet = Game.cannon!.animal!;
        Assert.NotEqual(Game.animals[0], pet);
        Assert.True(player.Score());
        var resting = 0f;
        player.Until(() =>
        {
            // Until runs this once a frame, so it doubles as a stopwatch. Time adds up while the
            // pet's centre is at most 0.02 above its resting height and falls back to 0 when it
            // rises, which leaves the last unbroken rest. At level 2 it returns before touching
            // the sum, so the extra call Until makes for its assert changes nothing.
            if (Game.currentLevel == 2) return true;
            resting = pet.Transform.Position.y < BasketballCourt.FloorY + BasketballCourt.PetRadius + 0.02f ? resting + Time.Delta : 0;
            return false;
        }, 8, "the basket to count");
        Assert.True(resting >= 0.5f - 2 / 60f, $"moved on after resting {resting} s on the court");
    }
}
