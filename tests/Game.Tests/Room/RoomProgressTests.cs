/*
 * Checks what the room makes of stored progress: trash and coin boxes that appear after time away,
 * toy gifts, coins and the grants under an AUDIT host. Apart from the AUDIT test, records are
 * written in the callback that runs before the scene's first frame, so that they are there when
 * play starts. Restarting on the same data then shows what was saved and what must not be given
 * twice.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class RoomProgressTests
{
    static void OwnGrownPets(params AnimalTypes[] kinds)
    {
        // x is raised before it is used, so three pets stand at -3, 0 and 3.
        var x = -6f;
        foreach (var kind in kinds)
        {
            PlayerDataManager.Instance.SetAnimalLifeType(kind, AnimalLifeTypes.Adult);
            World.SavePosition(kind.ToString(), new Vec3(x += 3, 0, -1));
        }
    }

    static void StoreTrash(int count)
    {
        var list = new TrashList();
        // Pieces lie two units apart starting at x -4, so two of them are at -4 and -2.
        for (var i = 0; i < count; i++) list.list.Add(new TrashData { x = -4 + 2 * i, z = -1, type = 1, coinAmount = 1 });
        PlayerDataManager.Instance.SetAsJson("TrashList", list);
    }

    [Fact]
    public void Three_pets_away_for_25_minutes_beside_2_pieces_of_trash_leave_8_more_and_an_hour_brings_one_coin_box()
    {
        using var game = InRoom.Open(play: false, before: () =>
        {
            OwnGrownPets(AnimalTypes.PinkyHeart, AnimalTypes.FireFox, AnimalTypes.SunnyBear);
            StoreTrash(2);
            StoredDates.Write("LastTime", Time.Now.AddMinutes(-25));
            // The exit time is in seconds, and 1800 of them bring no coin box; the restart an hour
            // later does. The 25 minutes add 8 pieces to the 2 stored, hence the 10 below.
            StoredSettings.SetInt("appExitTime", World.GetTime() - 1800);
        });
        InRoom.Play(game);
        var room = game.Room();
        Assert.Equal(3, room.animals.Count);
        Assert.Equal(10, room.listTrash.list.Count);
        Assert.DoesNotContain(room.listTrash.list, t => t.type == 3);
        Assert.DoesNotContain(room.listGifts.list, g => g.type == (byte)GiftboxType.Coins);

        game.Restart(after: TimeSpan.FromHours(1));
        InRoom.Play(game);
        room = game.Room();
        Assert.Single(room.listGifts.list, g => g.type == (byte)GiftboxType.Coins);
        Assert.Equal(1, game.Stored("CoinGiftActive"));
    }

    /// <summary>
    /// Fails unless exactly one child of the room's parent is a coin box, so it also catches a
    /// second box.
    /// </summary>
    static Vec3 CoinBox(World room) =>
        Assert.Single(room.gameParent!.Transform.Children, c => c.Object.Get<Giftbox>() is { type: GiftboxType.Coins }).Position;

    [Fact]
    public void A_coin_box_made_before_any_toy_was_won_stays_where_it_was_made_when_the_room_loads_again()
    {
        using var game = InRoom.Open(play: false, before: () => StoredSettings.SetInt("appExitTime", World.GetTime() - 7200));
        InRoom.Play(game);
        var box = CoinBox(game.Room());

        game.Restart();
        InRoom.Play(game);
        var room = game.Room();
        var again = CoinBox(room);
        Assert.Equal(box.x, again.x, 3);
        Assert.Equal(box.z, again.z, 3);
        // Loading must not have moved the box to the first toy's spot.
        Assert.NotEqual(room.itemsDisplay!.GetDisplayItemByLevel(0)!.Transform.GetChild(0).Position.x, again.x, 3);
    }

    [Fact]
    public void Tidying_trash_pays_a_coin_that_flies_to_the_counter_and_what_is_left_survives_a_restart()
    {
        using var game = InRoom.Open(play: false, before: () => StoreTrash(2));
        InRoom.Play(game);
        var room = game.Room();
        var first = room.listTrash.list[0].go!;
        game.Tap(game.ScreenPositionOf(first.Name + "/Look"));
        Assert.Single(room.listTrash.list);
        Assert.Single(World.coinsBar!.coins);
        // The trash leaves the list at the tap, but the coin is counted once it has flown to the
        // bar, so the stored total is read after a wait.
        game.Wait(0.6);
        Assert.Equal(1, game.Stored("Coins"));

        game.Restart();
        InRoom.Play(game);
        Assert.Single(game.Room().listTrash.list);
        Assert.Equal(1, World.coinsBar!.value);
    }

    [Fact]
    public void A_toy_gift_left_by_a_game_lands_on_its_toy_spot_and_opening_it_keeps_the_toy()
    {
        using var game = InRoom.Open(play: false, before: () =>
        {
            var gifts = new GiftList();
            gifts.list.Add(new GiftData(0, 0, GiftboxType.ItemLevel, 0, 0));
            PlayerDataManager.Instance.SetAsJson("GiftList", gifts);
            StoredSettings.SetInt("ToyGiftIndex", 1);
        });
        InRoom.Play(game);
        var room = game.Room();
        var gift = Assert.Single(room.listGifts.list);
        var spot = room.itemsDisplay!.GetDisplayItemByLevel(0)!;
        Assert.Equal(spot.Transform.GetChild(0).Position.x, gift.go!.Transform.Position.x, 3);

        // The touch is handed to the box directly, so the test doesn't depend on the spot being in
        // view.
        gift.go.Get<Giftbox>()!.OnTouch(new ZumiTouch(default, null));
        game.Frames();
        Assert.Empty(room.listGifts.list);
        // The display's sort flag picks the key under which the unlock is stored.
        Assert.Equal(1, game.Stored(room.itemsDisplay.sort ? "SortedItemUnlocked0" : "ItemUnlocked0"));
        game.Restart();
        InRoom.Play(game);
        Assert.Empty(game.Room().listGifts.list);
    }

    [Fact]
    public void A_review_build_gets_its_coins_and_every_toy_once()
    {
        using var game = Playtest.Playtest.Start("Game", host: new Desktop.Host.HostSettings("AUDIT", Chinese: false, PlaysVideos: true, ""));
        game.Frames(2);
        Assert.Equal(5000, game.Stored("Coins"));
        Assert.Equal(19, game.Stored("ToyGiftIndex"));
        Assert.Equal(10, PlayerDataManager.Instance.TrophieLevel);
        game.Runtime.MakeCurrent();
        // 12 replaces the 5000, so a second grant after the restart would show.
        StoredSettings.SetInt("Coins", 12);
        game.Restart();
        game.Frames(2);
        Assert.Equal(12, game.Stored("Coins"));
        Assert.Equal(19, game.Stored("ToyGiftIndex"));
    }
}
