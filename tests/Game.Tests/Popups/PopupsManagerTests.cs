/*
 * Checks how PopupsManager picks rows out of its list by popup kind. Registry fills that list with
 * five hidden popups under one canvas, and Shown reads back which are active. Two shop rows are
 * there on purpose, since showing and getting a kind answer with different rows when there are
 * several.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

public class PopupsManagerTests
{
    /// <summary>A registry of five popups: two for the shop, one each for the games, the bonus coins and the portal.</summary>
    static PopupsManager Registry(Scene scene)
    {
        var manager = new PopupsManager();
        var canvas = Node("Canvas", new Canvas(), manager);
        // The games row stands between the two shop rows, so handling a kind must go through the
        // whole list and not stop at the first match.
        foreach (var (name, type) in new[] { ("Shop A", Popups.Shop), ("Games", Popups.Games), ("Shop B", Popups.Shop), ("Bonus", Popups.BonusCoins), ("Portal", Popups.Portal) })
        {
            var popup = new PopupController { popupType = type };
            Node(name, UiRect.Filling(), popup).Inactive().Transform.SetParent(canvas.Transform);
            manager.popups.Add(new PopupsManager.PopupKeyValue(name, type, popup));
        }
        scene.Add(canvas);
        return manager;
    }

    /// <summary>
    /// Names come out in the order of the list, so the expected arrays depend on the order in which
    /// Registry adds its rows.
    /// </summary>
    static string[] Shown(PopupsManager manager) => [.. manager.popups.Where(r => r.popup.Object.ActiveSelf).Select(r => r.name)];

    [Fact]
    public void One_kind_shows_at_a_time_every_row_of_it_with_the_last_answered_and_hiding_leaves_the_others()
    {
        PopupsManager? manager = null;
        using var game = new LaunchGame(first: scene => manager = Registry(scene));
        game.Frames();

        Assert.Equal("Games", manager!.ShowPopup(Popups.Games)!.Object.Name);
        var shop = manager.ShowPopup(Popups.Shop);
        // ShowPopup activates both shop rows and returns the last, whereas GetPopup returns the
        // first. A caller that changes one to the other gets a different popup.
        Assert.Equal("Shop B", shop!.Object.Name);
        Assert.Equal(["Shop A", "Shop B"], Shown(manager));
        Assert.Equal("Shop A", manager.GetPopup(Popups.Shop).Object.Name);

        manager.ShowPopup(Popups.BonusCoins);
        // The shop rows were already hidden by showing the bonus, so this call has to leave the
        // bonus alone.
        manager.HidePopup(Popups.Shop);
        Assert.Equal(["Bonus"], Shown(manager));

        manager.HideAll();
        Assert.Empty(Shown(manager));
    }

    [Fact]
    public void A_kind_with_no_popup_hides_them_all_and_answers_none()
    {
        PopupsManager? manager = null;
        using var game = new LaunchGame(first: scene => manager = Registry(scene));
        game.Frames();
        manager!.ShowPopup(Popups.Shop);

        // The shop popup is hidden even though nothing replaces it, so a caller that gets null is
        // left with an empty screen. GetPopup throws for the same missing kind.
        Assert.Null(manager.ShowPopup(Popups.AdToSkipMatching));
        Assert.Empty(Shown(manager));
        Assert.Throws<InvalidOperationException>(() => manager.GetPopup(Popups.AdToSkipMatching));
    }

    [Fact]
    public void Closing_the_portal_popup_drops_its_subscribers()
    {
        PopupsManager? manager = null;
        using var game = new LaunchGame(first: scene => manager = Registry(scene));
        game.Frames();
        var popup = manager!.ShowPopup(Popups.Portal)!;
        var granted = 0;
        popup.OnWatchedAd += () => granted++;

        // Close empties the delegate, so the Invoke below reaches nobody. Whoever wants the reward
        // has to subscribe again after the popup has been closed.
        popup.Close();
        popup.OnWatchedAd?.Invoke();

        Assert.False(popup.Object.ActiveSelf);
        Assert.Equal(0, granted);
    }
}
