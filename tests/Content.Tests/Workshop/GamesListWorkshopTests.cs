/*
 * Plays the games list scene and checks the cards by tapping them and the dressed puffs by reading
 * their skeleton slots.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Tests.Workshop;

public class GamesListWorkshopTests
{
    [Fact]
    public void A_tap_on_a_locked_game_shakes_it_and_answers_no_while_an_open_one_offers_play()
    {
        using var game = Playtest.Playtest.Start("GamesListWorkshop");
        game.Wait(1);
        var locked = game.Find("Canvas/GamesPopup/Cards/Drawing");

        game.Tap("Canvas/GamesPopup/Cards/Drawing/Locked/Tap");
        // The wait is short because the shake shows as a change of scale, which has to be read
        // while it is still running.
        game.Wait(0.1);

        Assert.NotEqual(Vec3.One, locked.Transform.LocalScale);
        Assert.Contains(game.Events, e => e.kind == "sound" && e.detail.Contains(nameof(Game.Sounds.NotEnough), StringComparison.OrdinalIgnoreCase));
        Assert.True(game.Find("Canvas/GamesPopup/Cards/Basketball/Play/PlayButton").ActiveInHierarchy);
        Assert.False(game.Find("Canvas/GamesPopup/Cards/Drawing/Play").ActiveSelf);
    }

    [Fact]
    public void A_dress_put_on_over_a_shirt_and_trousers_is_all_the_puff_wears_below_its_hat()
    {
        using var game = Playtest.Playtest.Start("GamesListWorkshop");
        game.Wait(0.5);
        var skeleton = game.Find("Canvas/Dressed").Get<SkeletonGraphic>()!.Skeleton;
        // A null result means the slot exists but draws nothing; a slot that cannot be found fails
        // the test instead of passing as empty.
        string? Shown(string slot) => skeleton.FindSlot(slot)!.Attachment?.Sprite?.Name;

        Assert.Equal("art/clothes/dress_top", Shown("cloth_dress_top"));
        Assert.Equal("art/clothes/dress_skirt", Shown("cloth_dress_skirt"));
        Assert.Equal("art/clothes/party_hat", Shown("cloth_hat"));
        Assert.Null(Shown("cloth_shirt"));
        Assert.Null(Shown("cloth_pants"));
        // The other puff fills the slot of the same name with a shirt, so the null above is not
        // just a slot that never draws.
        Assert.Equal("art/clothes/striped_shirt", game.Find("Canvas/Sporty").Get<SkeletonGraphic>()!.Skeleton.FindSlot("cloth_shirt")!.Attachment?.Sprite?.Name);
    }
}
