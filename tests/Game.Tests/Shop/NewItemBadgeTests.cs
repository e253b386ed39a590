/*
 * Checks when the shop's badge announces an egg the player can afford, and how an icon is sized
 * for it. The badge's state carries the rule: it starts out resting, can be enabled after about a
 * minute, and is disabled again once its time is up or the shop is opened. The tests let seconds
 * pass or set the state by hand, and some ask the shop to look at once.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class NewItemBadgeTests
{
    /// <summary>A grown pet in the room, as far as the shop asks.</summary>
    static void AddGrownPet(ShopGame game) => game.Room.animals.Add(new SceneObject("Pet").Add<AnimalBehaviour>());

    static string EggOf(ShopGame game, AnimalTypes kind) => game.Item(kind).egg!.Name;

    [Fact]
    public void The_badge_first_asks_a_minute_after_the_room_starts_and_only_once_a_grown_pet_lives_there()
    {
        using var game = new ShopGame();
        game.HaveCoins(25);
        game.Shop.CanPurchaseNewEgg();
        Assert.Equal(NotificationState.Disabled, game.Badge.state);

        // Its first rest ends, the room looks again, and without a grown pet there is nothing to announce.
        game.Seconds(61);
        Assert.Equal(NotificationState.Disabled, game.Badge.state);

        AddGrownPet(game);
        // The look at about a minute found no pet and a new rest began, so the badge is still off
        // at 118 s and on by 120 s.
        game.Seconds(57);
        Assert.Equal(NotificationState.Disabled, game.Badge.state);
        game.Seconds(2);
        Assert.Equal(NotificationState.Enabled, game.Badge.state);
        Assert.Equal(EggOf(game, AnimalTypes.PinkyHeart), game.Badge.sprite!.Name);

        // It pops up, pulses, and puts itself away after ten seconds.
        game.Seconds(1);
        Assert.Equal(LerpState.Lerp, game.Badge.lerpScale!.lerpState);
        game.Seconds(9.5f);
        Assert.Equal(NotificationState.Disabled, game.Badge.state);
    }

    [Fact]
    public void An_egg_seen_in_the_opened_shop_is_never_announced_again_while_another_affordable_one_can_be()
    {
        using var game = new ShopGame();
        AddGrownPet(game);
        game.HaveCoins(25);
        // Set by hand to skip the first minute's rest.
        game.Badge.state = NotificationState.CanBeEnabled;
        game.Shop.CanPurchaseNewEgg();
        Assert.Equal(EggOf(game, AnimalTypes.PinkyHeart), game.Badge.sprite!.Name);

        game.OpenShop();
        // Opening the shop stores a mark under the egg's name, which is why the same coins
        // announce a different kind below.
        Assert.Equal(1, StoredSettings.GetInt("notif_" + EggOf(game, AnimalTypes.PinkyHeart)));
        Assert.Equal(NotificationState.Disabled, game.Badge.state);

        game.Badge.state = NotificationState.CanBeEnabled;
        game.Shop.CanPurchaseNewEgg();
        Assert.Equal(EggOf(game, AnimalTypes.StrawberryFluff), game.Badge.sprite!.Name);
    }

    [Fact]
    public void A_badge_resting_when_an_egg_becomes_affordable_stays_hidden_until_its_rest_ends_and_the_room_looks_again()
    {
        using var game = new ShopGame();
        AddGrownPet(game);
        game.HaveCoins(12);
        game.Seconds(30);
        game.Shop.CanPurchaseNewEgg();
        Assert.Equal(NotificationState.Disabled, game.Badge.state);
        Assert.Equal(0f, game.Badge.Transform.LocalScale.x, 2);

        // That makes 61 s in all: the rest is over and the badge comes on with no further call
        // from the test.
        game.Seconds(31);
        Assert.Equal(NotificationState.Enabled, game.Badge.state);
    }

    /// <summary>
    /// The longer side is scaled to 135 and the other is cut down to a whole pixel: 270 by 135
    /// halves to 135 by 67.5, which becomes 67.
    /// </summary>
    [Theory]
    [InlineData(270, 135, 135, 67)]
    [InlineData(100, 300, 45, 135)]
    [InlineData(135, 135, 135, 135)]
    public void An_icon_is_fitted_into_the_badge_keeping_its_shape_in_whole_pixels(int w, int h, int fitW, int fitH)
    {
        var icon = Sprite.FromSvg("icon", $"""<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}"><rect width="{w}" height="{h}"/></svg>""");
        Assert.Equal(new Vec2(fitW, fitH), NewItemNotification.FittedSize(icon));
    }
}
