/*
 * Plays basketball until the three pets are lost, then either watches the cartoon to its end or
 * closes it early. Both tests reach the offer through LoseEveryPet and then wait on the game's
 * state, with a limit on each wait.
 */
namespace Vorpuffs.Game.Tests;

/// <summary>The continue bought with a cartoon, on a court reached from the room so that the host's answers arrive.</summary>
public sealed class BasketballContinueTests() : BasketballTest(fromTheRoom: true)
{
    /// <summary>
    /// Misses three times, one for each pet, and returns only when the continue popup is up, so
    /// callers can tap its card straight away.
    /// </summary>
    void LoseEveryPet()
    {
        for (var i = 0; i < 3; i++) player.Miss();
        player.Until(() => game.Find("ContinuePopup").ActiveSelf, 6, "the continue");
        game.Wait(0.6);
    }

    [Fact]
    public void A_watched_cartoon_brings_all_three_pets_back_on_the_same_level_and_each_loss_offers_it_once()
    {
        Assert.True(player.Score());
        for (var loss = 0; loss < 2; loss++)
        {
            LoseEveryPet();
            game.Tap("ContinuePopup/Card/Watch");
            player.Until(() => !game.Find("ContinuePopup").ActiveSelf, 15, "the cartoon");
            Assert.Equal(1, Game.currentLevel);
            Assert.Equal(3, Game.gamePlayAnimals.Count);
        }
        Assert.True(player.Score());
        // The level stayed at 1 through both continues, so reaching 2 shows that scoring still
        // works after them.
        player.Until(() => Game.currentLevel == 2, 6, "the basket after the continue to count");
    }

    [Fact]
    public void A_cartoon_closed_early_ends_the_game_lost()
    {
        LoseEveryPet();
        game.Tap("ContinuePopup/Card/Watch");
        game.Wait(1.5);
        game.Tap("Video/Close");
        player.Until(() => Game.state == BasketballGameState.Lose, 5, "the lose popup");
        Assert.True(game.Find("LosePopup").ActiveSelf);
    }
}
