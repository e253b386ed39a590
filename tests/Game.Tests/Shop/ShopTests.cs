/*
 * Plays the shop through a ShopGame that each test builds afresh and disposes at its end, which
 * also fails the test if an error was logged. The purchase tests set the coins, open the shop, tap
 * a slot and then compare what is shown with what is stored, since counter, player data and saved
 * settings must agree. The slot tests hand RefreshShop a list directly and read the buttons it
 * filled. The last test looks only at the room's animal data and the shop items built on it.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class ShopTests
{
    [Fact]
    public void Too_few_coins_flash_the_counter_once_and_buy_nothing_with_the_shop_left_open()
    {
        using var game = new ShopGame();
        game.HaveCoins(30);
        game.OpenShop();
        // The tap steps two frames, one for the press and one for the release, so the checks below
        // see the counter's colour change while it is still running.
        game.Tap(game.Slot(AnimalTypes.FireFox).button!.Object);

        Assert.Equal(1, game.Heard(Sounds.NotEnough));
        Assert.Equal(0, game.Heard(Sounds.Buy));
        Assert.Equal(LerpState.Lerp, game.Coins.lerpColor!.lerpState);
        Assert.Equal(30, PlayerDataManager.Instance.Coins);
        // HasKey is stricter than reading a number: a refused purchase that stored even a zero
        // under one of these keys would fail here.
        Assert.False(StoredSettings.HasKey("ShopFireFox"));
        Assert.False(StoredSettings.HasKey("AnimalId"));
        Assert.True(game.Popup.ActiveSelf);
        Assert.True(game.Room.popupActive);
    }

    [Fact]
    public void An_egg_bought_with_exactly_its_shown_price_is_paid_recorded_and_put_in_the_room_and_the_shop_closes()
    {
        using var game = new ShopGame();
        // Coins and price are both 50, the edge of what is affordable: a check that wanted more
        // coins than the price would refuse this sale, and 50 - 50 must leave exactly 0.
        game.HaveCoins(50);
        game.OpenShop();
        var slot = game.Slot(AnimalTypes.FireFox);
        Assert.Equal("50", slot.priceLabel!.Text);

        // The price tag buys as the egg does.
        game.Tap(slot.priceButton!.Object);

        Assert.Equal(0, game.Coins.value);
        Assert.Equal(0, PlayerDataManager.Instance.Coins);
        Assert.Equal(1, StoredSettings.GetInt("ShopFireFox"));
        Assert.Equal(AnimalLifeTypes.Egg, PlayerDataManager.Instance.GetAnimalLifeType(AnimalTypes.FireFox));
        // The default of -1 tells a stored 0 apart from a key that was never written, so this
        // proves that the egg was recorded under number 0.
        Assert.Equal(0, StoredSettings.GetInt("FireFoxNumber", -1));
        Assert.Equal(1, StoredSettings.GetInt("AnimalId"));
        Assert.Contains(game.Room.babyAnimals, egg => egg.animalData.type == AnimalTypes.FireFox);
        Assert.True(game.Item(AnimalTypes.FireFox).owned);
        // Heard matches the start of the logged detail, so any id beginning with "Buy" is counted
        // too; one or more is enough here.
        Assert.True(game.Heard(Sounds.Buy) >= 1);
        // The room's flag must drop with the tap itself, while the panel is looked at only after
        // one more step.
        Assert.False(game.Room.popupActive);
        game.Frames();
        Assert.False(game.Popup.ActiveSelf);

        // With 500 coins, money can't be what refuses the second tap. The fox is already owned, so
        // both the coins and AnimalId, still 1, must stay as they were.
        game.HaveCoins(500);
        game.OpenShop();
        game.Tap(slot.button!.Object);
        Assert.Equal(500, game.Coins.value);
        Assert.Equal(1, StoredSettings.GetInt("AnimalId"));
    }

    [Fact]
    public void The_slots_follow_the_list_shown_dimming_kinds_not_for_sale_and_keying_the_portal_kinds()
    {
        using var game = new ShopGame();
        game.HaveCoins(100);
        var kinds = game.Room.animalsData;
        // The slots take the kinds in the order given, not in the order of animalsData: index 4
        // lands in slot 0, 14 in slot 1 and 8 in slot 2, and the slots left over are switched off.
        AnimalSpawnlData[] shown = [kinds[4], kinds[14], kinds[8]];
        game.Shop.RefreshShop(shown);

        var fireFox = game.Shop.shopButtons[0];
        var rainbow = game.Shop.shopButtons[1];
        var frost = game.Shop.shopButtons[2];
        Assert.All(game.Shop.shopButtons.Skip(3), slot => Assert.False(slot.Object.ActiveSelf));
        Assert.Equal(shown, game.Shop.Data);

        // A kind not for sale has no click handler at all, so a tap on its half-transparent egg
        // has nothing to run.
        Assert.Null(rainbow.OnClick);
        Assert.Equal(0.5f, rainbow.button!.Get<Image>()!.Color.a);
        Assert.False(rainbow.priceButton!.Object.ActiveSelf);

        Assert.NotNull(fireFox.OnClick);
        Assert.True(fireFox.keyMarker!.ActiveSelf);
        Assert.True(frost.keyMarker!.ActiveSelf);
        Assert.False(rainbow.keyMarker!.ActiveSelf);
        // 100 coins pay for the fox (50) and not for the frost bunny (120): only the fox's price tag pulses.
        Assert.Equal(LerpState.Lerp, fireFox.priceButton!.Get<LerpScale>()!.lerpState);
        Assert.Equal(LerpState.Neutral, frost.priceButton!.Get<LerpScale>()!.lerpState);
        // The price is shown even when the coins don't reach it; only the pulse depends on 100
        // being enough.
        Assert.Equal("120", frost.priceLabel!.Text);
    }

    [Fact]
    public void A_kind_in_the_room_shows_no_price_and_once_grown_shows_the_grown_pet_at_full_colour()
    {
        using var game = new ShopGame();
        game.HaveCoins(500);
        foreach (var (kind, life) in new[] { (AnimalTypes.FireFox, AnimalLifeTypes.Adult), (AnimalTypes.RainbowFairyUnikitty, AnimalLifeTypes.Adult) })
        {
            var pet = new SceneObject("Pet").Add<AnimalBehaviour>();
            pet.animalData.Init(kind, life);
            // The pets join the room without any purchase, so the owned look must come from the
            // animals present. RefreshShop has to run after this, as it is what redraws the slots.
            game.Room.animals.Add(pet);
        }
        game.Shop.RefreshShop(game.Room.animalsData);

        foreach (var kind in new[] { AnimalTypes.FireFox, AnimalTypes.RainbowFairyUnikitty })
        {
            var slot = game.Slot(kind);
            var picture = slot.button!.Get<Image>()!;
            Assert.Same(game.Item(kind).data.grownUp, picture.Sprite);
            Assert.Equal(ShopItemButton.GrownSize, picture.Rect.SizeDelta);
            Assert.Equal(Color.White, picture.Color);
            Assert.False(slot.priceButton!.Object.ActiveSelf);
            Assert.True(slot.ownedMarker!.ActiveSelf);
            Assert.False(slot.keyMarker!.ActiveSelf);
        }
        // DragonFluff was not put in the room and serves as the control: its slot must still offer
        // a price and carry no owned marker.
        Assert.False(game.Slot(AnimalTypes.DragonFluff).ownedMarker!.ActiveSelf);
        Assert.True(game.Slot(AnimalTypes.DragonFluff).priceButton!.Object.ActiveSelf);
    }

    [Fact]
    public void Every_egg_and_grown_picture_has_its_own_name()
    {
        using var game = new ShopGame();
        var kinds = game.Room.animalsData;
        Assert.Equal(19, kinds.Length);
        // Two pictures for each of 19 kinds give 38 names, and a single shared name would leave
        // Distinct with 37.
        var names = kinds.SelectMany(k => new[] { k.egg!.Name, k.grownUp!.Name }).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        // Shop items and animal kinds run in parallel: the item at an index must hold the very
        // same data object as animalsData at that index, not an equal one.
        Assert.All(game.Room.shopItems, item => Assert.Same(kinds[Array.IndexOf(game.Room.shopItems, item)], item.data));
    }
}
