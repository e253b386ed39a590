/*
 * Plays the portal's version of the hopping game through its popups and checks what each round
 * writes to the stored progress. EnterPortal loads the portal scene on top of whatever progress
 * stands, and LeaveBy presses a popup button and returns the three values left for the room. The
 * first test chains its rounds: each win moves PortalState on, so the egg, star and coin rounds
 * must run in that order in one game. The other tests start a fresh game for a lost egg round and
 * for leaving while a platform breaks.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The portal's round of the hopping game, prize by prize: the egg, the quest's star, then coins.</summary>
public class JumperPortalTests
{
    const AnimalTypes Traveller = AnimalTypes.DragonFluff;

    /// <summary>
    /// The traveller is written before the load because the scene starts from stored progress.
    /// PortalState and PortalMinigameLevel are left alone, so a caller sets them first or inherits
    /// them from the round before.
    /// </summary>
    static void EnterPortal(Playtest.Playtest game)
    {
        game.Runtime.MakeCurrent();
        PlayerDataManager.Instance.SelectedAnimalForJumper = Traveller;
        game.Runtime.Scenes.Load((int)Scenes.JumperPortal);
        InJumper.WaitForRound(game, Scenes.JumperPortal);
    }

    /// <summary>Leaves by a popup's button; what the game told the portal, read as the next scene arrives, before the
    /// room takes it in.</summary>
    static (bool won, bool close, int level) LeaveBy(Playtest.Playtest game, string button)
    {
        game.Tap(button);
        for (var i = 0; i < 200 && game.Runtime.Scenes.Active.Name == nameof(Scenes.JumperPortal); i++) game.Frames();
        // Read on the first frame in which the active scene has another name. The two frames that
        // follow let the room act on these values, so reading them later could give what the room
        // left instead.
        var told = (PlayerDataManager.Instance.WonPortal, PlayerDataManager.Instance.ClosePortal, PlayerDataManager.Instance.PortalMinigameLevel);
        game.Frames(2);
        return told;
    }

    [Fact]
    public void The_portal_round_wins_the_egg_then_the_star_then_plays_for_coins_and_a_won_round_always_raises_the_level()
    {
        using var game = InJumper.Open(Scenes.Jumper, () =>
        {
            PlayerDataManager.Instance.PortalState = PortalStates.SpawnEgg;
            PlayerDataManager.Instance.PortalMinigameLevel = 2;
        });
        EnterPortal(game);
        var c = game.Controller();
        var progress = PlayerDataManager.Instance;
        // The level comes from the PortalMinigameLevel of 2 stored before entry, not from the
        // ordinary game's level.
        Assert.Equal(2, c.jumperLevel);
        Assert.NotNull(c.skelAnim!.Skeleton.Skin!.GetAttachment(Vorpuffs.Content.Rigs.JumperRig.HelmetSlot, Vorpuffs.Content.Rigs.JumperRig.HelmetSlot));
        Assert.Equal(JumperControllerV2.JumperSkinName, c.skelAnim.Skeleton.Skin.Name);
        Assert.False(game.Find("Retry").ActiveSelf);

        // The egg: won, and left by the win popup's home button, which is the back button.
        Assert.Equal(c.levelDistances[2], game.FollowPath());
        game.WaitForEnd();
        Assert.Equal(JumperState.WIN, c.jumperState);
        Assert.Equal(PortalStates.SpawnStar, progress.PortalState);
        // The winning level was 2, so the portal is told 3, and the egg's win also asks it to
        // close.
        Assert.Equal((true, true, 3), LeaveBy(game, "WinPopup/Card/Home"));
        Assert.Equal("Game", game.Runtime.Scenes.Active.Name);

        // The star, waiting on the goal in the egg's place.
        EnterPortal(game);
        // Each entry loads the scene anew, so the controller is fetched again, while the progress
        // object is read on across the rounds.
        c = game.Controller();
        var goal = c.levelDistances[c.jumperLevel];
        // Stopping one hop short keeps the round in play with the gift still on its platform.
        // Landing on the goal would end the round before the gift could be looked at.
        game.FollowPath(most: goal - 1);
        Assert.Equal("StarGift", c.gridPlatforms.SelectMany(r => r).Select(t => t?.Object.Get<JumperPlatformV2>()?.gift).Single(g => g.Alive())!.Name);
        game.FollowPath();
        game.WaitForEnd();
        Assert.True(progress.CollectedJumperPortalStar);
        Assert.Equal(PortalStates.SpawnCoins, progress.PortalState);
        var starLevel = c.jumperLevel;
        // Unlike the egg, the star leaves the portal open. The level still rises by one.
        Assert.Equal((true, false, starLevel + 1), LeaveBy(game, "WinPopup/Card/Home"));

        // Coins: no goal, a climb for as long as it lasts, a continue after a fall.
        EnterPortal(game);
        c = game.Controller();
        Assert.Equal(0, c.checkpointIndex);
        Assert.False(game.Find("Progress").ActiveSelf);
        Assert.True(game.Find("Retry").ActiveSelf);
        // Taken before the climb, so the stored total can be checked at the end as this amount
        // plus the coins of the round.
        var coins = game.Stored("Coins");
        game.FollowPath(most: 24);
        Assert.True(c.coinsCollected > 0, "coins lie along the way");
        // Leaving the path may still land on a side platform, so the hops away from it are
        // repeated until the pet's cell is empty or the round leaves play.
        game.Hop(-c.PathSide());
        for (var i = 0; i < 40 && c.PlatformAt(c.animalX, c.animalY) is not null && c.jumperState == JumperState.GAMEPLAY; i++) game.Hop(-c.PathSide());
        game.WaitForEnd();
        Assert.True(game.Find("ContinuePopup").ActiveSelf);
        game.Tap("ContinuePopup/Card/Close");
        game.Wait(0.6);
        Assert.True(game.Find("LosePopup").ActiveSelf);
        Assert.Equal(coins + c.coinsCollected, game.Stored("Coins"));
        // The star's win had raised the level to starLevel + 1, and this loss takes one off again,
        // which gives starLevel.
        Assert.Equal((false, false, starLevel), LeaveBy(game, "LosePopup/Card/Home"));
    }

    [Fact]
    public void The_egg_is_won_or_lost_in_one_go_and_retry_from_the_portal_plays_the_meadow()
    {
        using var game = InJumper.Open(Scenes.Jumper, () => PlayerDataManager.Instance.PortalState = PortalStates.SpawnEgg);
        EnterPortal(game);
        // The loop below goes left where that cell of the next row is empty and the pet is not in
        // column 0, and otherwise right. It pays no heed to the path and so runs into a gap.
        var c = game.Controller();
        while (c.jumperState == JumperState.GAMEPLAY) game.Hop(c.PlatformAt(c.animalX - 1, c.animalY + 1) is null && c.animalX > 0 ? -1 : 1);
        Assert.True(c.fell);
        Assert.Equal(JumperControllerV2.SpaceFallAnimation, c.skelAnim!.State.GetCurrent(0)!.Animation.Name);
        // The popup comes some time after the fall: 1.2 seconds on it is still hidden, and
        // WaitForEnd sees the delay out.
        game.Wait(1.2);
        Assert.False(game.Find("LosePopup").ActiveSelf);
        game.WaitForEnd();
        Assert.True(game.Find("LosePopup").ActiveSelf);
        Assert.False(game.Find("ContinuePopup").ActiveSelf);
        // The egg round starts at the portal's first level, and a loss never takes it below 1.
        Assert.Equal((false, true, 1), LeaveBy(game, "LosePopup/Card/Again"));
        // Playing again from the portal's lose popup loads the ordinary scene, not another portal
        // round.
        Assert.Equal(nameof(Scenes.Jumper), game.Runtime.Scenes.Active.Name);
    }

    [Fact]
    public void A_platform_crumbling_under_the_pet_while_the_game_fades_out_does_not_stop_it_leaving()
    {
        using var game = InJumper.OnBreakingPlatform();
        var c = game.Controller();
        // The two waits add up to 1.3 seconds on the platform. It is still whole when Escape is
        // pressed and breaks during the second wait, when the state is already EXIT.
        game.Wait(0.7);
        game.Press(Key.Escape);
        game.Wait(0.6);
        Assert.True(c.currentPlatform!.broken);
        Assert.Equal(JumperState.EXIT, c.jumperState);
        // Breaking must not turn an exit into a fall, or the wait for the room below would run
        // out.
        Assert.False(c.fell);
        for (var i = 0; i < 60 && game.Runtime.Scenes.Active.Name != "Game"; i++) game.Frames();
        Assert.Equal("Game", game.Runtime.Scenes.Active.Name);
    }
}
