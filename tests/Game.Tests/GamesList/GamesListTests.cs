/*
 * Checks the games popup: which cards show an egg or a play button, which new game is announced,
 * and what a tap on a card does. GamesListTests builds the popup in a bare RoomGame and passes
 * Refresh and GameToAnnounce an invented RoomPets, so no real animals are needed. The other two
 * classes open a whole room through InRoom, where the list reads the room's own animals and the
 * player's saved data. The played and announced flags sit in StoredSettings, which the list and
 * the tests share, so the order of steps inside a test matters.
 */
using Vorpuffs.Content;
using Vorpuffs.Content.Room;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class GamesListTests : IDisposable
{
    readonly RoomGame game = new();
    readonly GamesManager list;

    /// <summary>
    /// xUnit makes a new instance for each test, so each one gets its own game and popup. The popup
    /// is parented before the canvas is spawned, so both enter the scene together, and frames run
    /// before a test looks at the cards.
    /// </summary>
    public GamesListTests()
    {
        Catalog.Register();
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        GamesPopup.Build(out list).Transform.SetParent(canvas.Transform);
        Objects.Spawn(canvas);
        game.Frames();
    }

    /// <summary>
    /// The counts and the adult kinds are independent. Room(1, 0) reports one grown pet while no
    /// kind answers as adult, which is how a test keeps every card locked.
    /// </summary>
    static RoomPets Room(int grown, int young, params AnimalTypes[] adults) => new(adults.Contains, grown, young);

    /// <summary>
    /// Single throws when a game has no card or more than one, so each lookup also checks that the
    /// entry is unique.
    /// </summary>
    LockedGames Entry(GamesList which) => list.Entries.Single(e => e.game == which);
    bool ShowsEgg(GamesList which) => Entry(which).displayObject!.Transform.Find("Egg")!.Object.ActiveSelf;
    bool ShowsPlay(GamesList which) => Entry(which).displayObject!.Transform.Find("Play")!.Object.ActiveSelf;

    [Fact]
    public void The_first_pet_opens_a_game_once_grown_up_and_the_others_stay_locked()
    {
        // Ties the first entry to PinkyHeart; the checks below expect that kind to open Jumper, so
        // reordering the entries breaks this test.
        var first = GamesPopup.Entries[0].opensWith;
        Assert.Equal(AnimalTypes.PinkyHeart, first);

        // Still a baby: the kind is in the room but not an adult.
        list.Refresh(Room(1, 0), everythingOpen: false);
        Assert.True(ShowsEgg(GamesList.Jumper));
        Assert.False(ShowsPlay(GamesList.Jumper));

        list.Refresh(Room(1, 0, first), everythingOpen: false);
        Assert.False(ShowsEgg(GamesList.Jumper));
        Assert.True(ShowsPlay(GamesList.Jumper));
        Assert.True(ShowsEgg(GamesList.Basketball));
        // Shown open once, it is no longer news.
        Assert.Equal(1, StoredSettings.GetInt(Entry(GamesList.Jumper).AnnouncedKey));
        // Basketball stayed locked, so Refresh must leave its flag alone; otherwise its later
        // announcement would be lost.
        Assert.Equal(0, StoredSettings.GetInt(Entry(GamesList.Basketball).AnnouncedKey));
    }

    [Fact]
    public void On_the_open_channel_every_game_plays_without_being_marked_as_seen()
    {
        // No pet is present, so only everythingOpen can have opened the cards. The flags must stay
        // 0 so that a game can still be announced when a pet opens it.
        list.Refresh(Room(0, 0), everythingOpen: true);
        Assert.All(list.Entries, e => Assert.True(ShowsPlay(e.game)));
        Assert.All(list.Entries, e => Assert.Equal(0, StoredSettings.GetInt(e.AnnouncedKey)));
    }

    /// <summary>
    /// DragonFluff is adult in each case, so only the counts decide. One grown pet alone is too
    /// few, while a second pet, young or grown, brings the total to 2 and lets the game be
    /// announced.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(1, 1, true)]
    [InlineData(2, 0, true)]
    public void A_new_game_is_announced_only_in_a_lively_room(int grown, int young, bool announced)
    {
        var pets = Room(grown, young, AnimalTypes.DragonFluff);
        Assert.Equal(announced ? GamesList.Basketball : null, list.GameToAnnounce(pets)?.game);
    }

    [Fact]
    public void A_game_played_or_already_shown_is_not_announced_and_the_shop_badge_goes_first()
    {
        // Two grown pets pass the count rule and make both Jumper and Basketball candidates.
        // Marking Jumper as played takes it out, which leaves Basketball.
        var pets = Room(2, 0, AnimalTypes.PinkyHeart, AnimalTypes.DragonFluff);
        StoredSettings.SetInt(Entry(GamesList.Jumper).PlayedKey, 1);
        Assert.Equal(GamesList.Basketball, list.GameToAnnounce(pets)?.game);

        // Basketball is still eligible here, so the null comes from the enabled shop badge alone.
        list.shopNotification = new SceneObject("ShopBadge").Add(new NewItemNotification { state = NotificationState.Enabled });
        Assert.Null(list.GameToAnnounce(pets));

        // The badge is switched off before the last check, so that null can only come from the
        // announced flag.
        list.shopNotification.state = NotificationState.Disabled;
        StoredSettings.SetInt(Entry(GamesList.Basketball).AnnouncedKey, 1);
        Assert.Null(list.GameToAnnounce(pets));
    }

    [Fact]
    public void A_games_badge_that_is_showing_gives_way_to_the_shop_badge_on_the_next_frame()
    {
        list.shopNotification = Objects.Spawn(new SceneObject("ShopBadge")).Add(new NewItemNotification());
        list.gamesNotification = Objects.Spawn(new SceneObject("GamesBadge")).Add(new NewItemNotification());
        var icon = Entry(GamesList.Jumper).displaySprite!;
        list.gamesNotification.Show(NotificationType.NewGame, icon, 0);
        // The games badge must first be seen enabled on its own; otherwise the final check would
        // also pass if Show had done nothing.
        game.Frames();
        Assert.Equal(NotificationState.Enabled, list.gamesNotification.state);

        list.shopNotification.Show(NotificationType.NewShopItem, icon, 0);
        game.Frames();
        Assert.Equal(NotificationState.Enabled, list.shopNotification.state);
        Assert.NotEqual(NotificationState.Enabled, list.gamesNotification.state);
    }

    public void Dispose() => game.Dispose();
}

public class GamesListInRoomTests
{
    [Fact]
    public void Opening_the_list_asks_the_room_which_kinds_are_grown_up()
    {
        using var game = InRoom.Open(play: false);
        var room = game.Room();
        var canvas = Objects.Spawn(new SceneObject("Canvas"));
        canvas.Add<Canvas>();
        GamesPopup.Build(out var list).Transform.SetParent(canvas.Transform);
        game.Frames();
        var pet = Objects.Spawn(new SceneObject("Pet")).Add(new AnimalBehaviour());
        // The pet is set up and added to the room by hand as a baby, so its kind is present but
        // must not yet count as grown up.
        pet.animalData.Init(AnimalTypes.DragonFluff, AnimalLifeTypes.Baby);
        room.animals.Add(pet);

        list.ActivateGameList();
        var basketball = list.Entries.Single(e => e.game == GamesList.Basketball).displayObject!;
        Assert.True(basketball.Transform.Find("Egg")!.Object.ActiveSelf);

        // Changing the life type does not touch the card; the second ActivateGameList call asks
        // the room again. The same display object is checked both times, so cards have to be
        // updated in place.
        pet.animalData.lifeType = AnimalLifeTypes.Adult;
        list.ActivateGameList();
        Assert.False(basketball.Transform.Find("Egg")!.Object.ActiveSelf);
    }
}

public class GamesListPlayTests
{
    [Fact]
    public void A_locked_game_shakes_and_starts_nothing_and_an_open_one_fades_into_its_game_and_back_to_the_room_without_the_menu()
    {
        // The first pet grown up, which brings the games button.
        using var game = InRoom.Open(before: () =>
        {
            // Runs before the room opens, so the room already loads with the adult pet and the
            // games button.
            PlayerDataManager.Instance.SetAnimalLifeType(AnimalTypes.PinkyHeart, AnimalLifeTypes.Adult);
            StoredSettings.SetInt("GamesUnlocked", 1);
        });
        game.Tap("GamesButton");
        game.Wait(0.8);
        var drawing = game.Find("GamesPopup/Cards/Drawing");
        Assert.True(drawing.Transform.Find("Egg")!.Object.ActiveSelf);
        game.Tap("GamesPopup/Cards/Drawing/Locked/Tap");
        var scales = new List<float>();
        var colours = new List<Color>();
        var card = drawing.Transform.Find("Background/Card")!.Object.Get<Image>()!;
        // The shake and the tint pass quickly, so they are sampled over 20 rounds and judged by
        // the largest scale and any colour other than white, not by one exact moment.
        for (var i = 0; i < 20; i++)
        {
            game.Frames();
            scales.Add(drawing.Transform.LocalScale.x);
            colours.Add(card.Color);
        }
        Assert.True(scales.Max() > 1.02f, "the locked card shakes");
        Assert.Contains(colours, c => c != Color.White);
        Assert.Contains(game.Events, e => e.kind == "sound" && e.detail.Contains(nameof(Sounds.NotEnough)));
        // Waits well past the shake, so a delayed scene change from the locked card would be
        // caught too.
        game.Wait(1.5);
        Assert.Equal("Game", game.Runtime.Scenes.Active.Name);
        Assert.Equal(0, game.Stored("Drawing_isPlayed"));

        game.Tap("GamesPopup/Cards/Jumper/Play/PlayButton");
        // The tap does not switch scenes at once: after 0.2 seconds the room is still active
        // behind the fade.
        game.Wait(0.2);
        Assert.Equal("Game", game.Runtime.Scenes.Active.Name);
        // The bound of 120 rounds makes a scene change that never comes fail in the next assertion
        // instead of hanging the test.
        for (var i = 0; i < 120 && game.Runtime.Scenes.Active.Name == "Game"; i++) game.Frames();
        Assert.Equal(nameof(Scenes.Jumper), game.Runtime.Scenes.Active.Name);
        Assert.Equal(1, game.Stored("Jumper_isPlayed"));

        game.Wait(1);
        game.Tap("Back");
        for (var i = 0; i < 120 && game.Runtime.Scenes.Active.Name != "Game"; i++) game.Frames();
        game.Wait(1);
        var room = game.Room();
        Assert.False(room.uiMenu!.ActiveSelf);
        Assert.True(room.uiGame!.ActiveSelf);
    }
}
