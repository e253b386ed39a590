/*
 * Checks the star quest that a portal win starts: a locked egg at x -50 shows how many stars are
 * unfound, and a prize egg takes its place when none is left. Stars are held as a list for the
 * room, a list of pictures and one found-flag each for two mini-games; the bar and the egg's label
 * show the sum. Tests write progress before the scene's first frame, start play, then tap stars or
 * hints and read back both progress and scene. A star must be in view to be tapped, so the
 * camera's travel has to be waited for.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class StarQuestTests
{
    const AnimalTypes Prize = AnimalTypes.Black;

    /// <summary>The room as the portal game leaves it after its first win: the portal's prize is now the quest star. With
    /// <paramref name="roomStarsLeft"/> the quest is already under way with only those room stars left and every
    /// mini-game star found.</summary>
    static Playtest.Playtest AfterFirstPortalWin(string? folder = null, int[]? roomStarsLeft = null)
    {
        var game = InRoom.Open(play: false, dataFolder: folder, before: () =>
        {
            var progress = PlayerDataManager.Instance;
            progress.SetAnimalLifeType(AnimalTypes.FireFox, AnimalLifeTypes.Adult);
            World.SavePosition("FireFox", new Vec3(-2, 0, -1));
            progress.PortalState = PortalStates.SpawnStar;
            // Without a list the room sets the quest up itself on play, with five room stars, two
            // pictures and both mini-game stars to find.
            if (roomStarsLeft is null) return;
            // Marks the locked egg as already brought, so the room resumes with the given stars
            // instead of filling the lists anew.
            progress.SpawnedPortalLockedEgg = true;
            progress.AvailableStars = roomStarsLeft;
            progress.AvailableDrawingStars = [];
            progress.CollectedJumperPortalStar = true;
            progress.CollectedBasketballPortalStar = true;
        });
        InRoom.Play(game);
        return game;
    }

    /// <summary>
    /// In the first and last rows a single game still holds a star. In the second both basketball
    /// and picture 2 do, and basketball is chosen.
    /// </summary>
    [Theory]
    [InlineData(false, true, new int[0], Scenes.Jumper)]
    [InlineData(true, false, new[] { 2 }, Scenes.Basketball)]
    [InlineData(true, true, new[] { 2 }, Scenes.Drawing)]
    public void The_games_hint_starts_a_game_that_still_holds_a_star(bool jumperFound, bool basketballFound, int[] pictures, Scenes expected)
    {
        using var game = InRoom.Open(play: false, before: () =>
        {
            var progress = PlayerDataManager.Instance;
            progress.PortalState = PortalStates.SpawnStar;
            progress.SpawnedPortalLockedEgg = true;
            progress.AvailableStars = [3];
            progress.AvailableDrawingStars = pictures;
            progress.CollectedJumperPortalStar = jumperFound;
            progress.CollectedBasketballPortalStar = basketballFound;
        });
        InRoom.Play(game);
        game.Tap("StarsBar");
        game.Wait(0.5);
        game.Tap("StarHintsPopup/Card/MiniGameHint");
        Assert.Equal((int)expected, game.Room().playScene);
        Assert.False(game.Find("StarHintsPopup").ActiveSelf);
    }

    static CollectableStarsController Quest(Playtest.Playtest game) => game.Room().portalController!.starsController!;

    /// <summary>
    /// Stars are looked up afresh at each call, as children of the spots and in spot order. An
    /// index into the list matches the spot's index only while the spots before it still hold their
    /// star.
    /// </summary>
    static List<CollectableStar> RoomStars(Playtest.Playtest game) =>
        [.. Quest(game).starSpots.SelectMany(s => s.Transform.Children).Select(c => c.Object.Get<CollectableStar>()).OfType<CollectableStar>()];

    /// <summary>
    /// Reads the number off the bar's label, so it checks what the player sees, and throws if the
    /// label isn't a whole number.
    /// </summary>
    static int StarsShown(Playtest.Playtest game) => int.Parse(Quest(game).starsBar!.starCountText!.Text, System.Globalization.CultureInfo.InvariantCulture);

    static void TapInRoom(Playtest.Playtest game, Vec3 world) => game.Tap(game.Room().gameCamera!.WorldToScreen(world));

    static bool OnScreen(Playtest.Playtest game, Vec3 world)
    {
        // A 60-pixel margin inside a view of 1920 by 1080 keeps a star at the very edge from
        // counting as tappable.
        var p = game.Room().gameCamera!.WorldToScreen(world);
        return p.x is > 60 and < 1860 && p.y is > 60 and < 1020;
    }

    /// <summary>The player asks the stars bar for a hint and follows the map to a star.</summary>
    static void FollowMapHint(Playtest.Playtest game)
    {
        game.Tap("StarsBar");
        game.Wait(0.5);
        game.Tap("StarHintsPopup/Card/MapHint");
        // The camera needs this time to travel; a star's screen position taken earlier would be
        // out of date.
        game.Wait(2.5);
    }

    /// <summary>
    /// Babies that are no longer alive don't count.
    /// </summary>
    static int PrizeEggs(Playtest.Playtest game) => game.Room().babyAnimals.Count(b => b.Alive() && b.animalData.type == Prize);

    [Fact]
    public void The_first_portal_win_brings_a_locked_egg_whose_stars_all_found_make_the_prize_egg_once()
    {
        // Both playtests use this folder, so the second reads what the first saved; the random
        // name keeps other runs' data out.
        var folder = Path.Combine(Path.GetTempPath(), "vorpuffs-tests", Guid.NewGuid().ToString("N"));
        // The block ends the first playtest before the second opens the same folder.
        using (var game = AfterFirstPortalWin(folder))
        {
            var progress = PlayerDataManager.Instance;
            Assert.Equal([0, 1, 2, 3, 4], progress.AvailableStars);
            Assert.Equal([2, 5], progress.AvailableDrawingStars);
            Assert.True(progress.SpawnedPortalLockedEgg);
            game.Wait(5);
            Assert.Equal(-50, game.CameraX(), 0);
            var quest = Quest(game);
            Assert.True(quest.lockedEgg.Alive());
            Assert.Equal(-50, quest.lockedEgg!.Transform.Position.x, 2);
            // Five room stars, one each for the hopping game and basketball, and two pictures make
            // 9.
            Assert.Equal(5 + 1 + 1 + 2, StarsShown(game));
            Assert.Equal("9", quest.lockedEgg.starsLabel!.Text);
            Assert.Equal(5, RoomStars(game).Count);

            // The hopping game, basketball and colouring pay out their own stars; the player comes back to the room.
            progress.CollectedJumperPortalStar = true;
            progress.CollectedBasketballPortalStar = true;
            progress.AvailableDrawingStars = [];
        }
        using var back = Playtest.Playtest.Start("Game", dataFolder: folder);
        back.Frames();
        InRoom.Play(back);
        Assert.Equal(5, RoomStars(back).Count);
        // After a reload the stars sit on their spots at once, with no flight from the egg.
        Assert.All(RoomStars(back), s => Assert.Equal(Vec3.Zero, s.Transform.LocalPosition));
        Assert.Equal(5, StarsShown(back));
        back.Runtime.MakeCurrent();
        Assert.True(World.roomWidthLeft > 55);

        for (var found = 0; found < 5; found++)
        {
            FollowMapHint(back);
            // The hint may lead to any star that is left, so the test takes one it can see and
            // touch rather than a fixed number; First throws if none is in view.
            var star = RoomStars(back).Where(s => s.isInteractable).First(s => OnScreen(back, s.Transform.Position));
            TapInRoom(back, star.Transform.Position);
            back.Wait(1.5);
            // The list shrinks through 4, 3, 2, 1 and 0 as found runs from 0 to 4.
            Assert.Equal(4 - found, PlayerDataManager.Instance.AvailableStars.Count);
        }
        back.Wait(2);
        var quest2 = Quest(back);
        Assert.False(quest2.Object.ActiveSelf);
        Assert.False(quest2.lockedEgg.Alive());
        Assert.False(quest2.starsBar!.Object.ActiveSelf);
        Assert.Equal(1, PrizeEggs(back));
        Assert.Equal(-50, back.Room().babyAnimals.Single(b => b.animalData.type == Prize).Transform.Position.x, 2);

        // Loading the finished quest again must not add another prize egg.
        back.Restart();
        InRoom.Play(back);
        back.Wait(1);
        Assert.Equal(1, PrizeEggs(back));
        Assert.False(Quest(back).Object.ActiveSelf);
    }

    [Fact]
    public void The_last_room_star_takes_the_map_hint_away_and_the_games_hint_stays_while_a_game_holds_a_star()
    {
        using var game = InRoom.Open(play: false, before: () =>
        {
            var progress = PlayerDataManager.Instance;
            progress.PortalState = PortalStates.SpawnCoins;
            progress.SpawnedPortalLockedEgg = true;
            progress.AvailableStars = [3];
            progress.AvailableDrawingStars = [2];
            progress.CollectedJumperPortalStar = true;
            progress.CollectedBasketballPortalStar = true;
        });
        InRoom.Play(game);
        Assert.Equal(2, StarsShown(game));
        FollowMapHint(game);
        var star = Assert.Single(RoomStars(game));
        TapInRoom(game, star.Transform.Position);
        game.Wait(1.5);

        Assert.Empty(PlayerDataManager.Instance.AvailableStars);
        Assert.Equal(1, StarsShown(game));
        Assert.Equal("1", Quest(game).lockedEgg!.starsLabel!.Text);
        // The picture star is still unfound, so an empty room list alone doesn't end the quest.
        Assert.Equal(0, PrizeEggs(game));
        game.Tap("StarsBar");
        game.Wait(0.5);
        Assert.False(game.Find("StarHintsPopup/Card/MapHint").ActiveSelf);
        Assert.True(game.Find("StarHintsPopup/Card/MiniGameHint").ActiveSelf);
    }

    [Fact]
    public void A_quest_ended_by_a_mini_game_star_leaves_the_prize_egg_at_the_next_start_once()
    {
        // The last star was the hopping game's: the portal's prize is coins now and nothing is left to find.
        using var game = InRoom.Open(play: false, before: () =>
        {
            var progress = PlayerDataManager.Instance;
            progress.SetAnimalLifeType(AnimalTypes.FireFox, AnimalLifeTypes.Adult);
            progress.PortalState = PortalStates.SpawnCoins;
            progress.SpawnedPortalLockedEgg = true;
            // With both lists empty and both flags set nothing is unfound, so the room must settle
            // the quest on play, without a star being tapped.
            progress.AvailableStars = [];
            progress.AvailableDrawingStars = [];
            progress.CollectedJumperPortalStar = true;
            progress.CollectedBasketballPortalStar = true;
        });
        InRoom.Play(game);
        game.Wait(1);
        Assert.Equal(1, PrizeEggs(game));
        Assert.Equal(-50, game.Room().babyAnimals.Single(b => b.animalData.type == Prize).Transform.Position.x, 2);
        Assert.False(Quest(game).Object.ActiveSelf);
        Assert.False(Quest(game).lockedEgg.Alive());
        Assert.False(Quest(game).starsBar!.Object.ActiveSelf);

        game.Restart();
        InRoom.Play(game);
        game.Wait(1);
        Assert.Equal(1, PrizeEggs(game));
    }

    [Fact]
    public void A_star_tapped_in_flight_flies_on_and_can_be_collected_once_it_has_landed()
    {
        using var game = AfterFirstPortalWin();
        // The camera glides to the egg, which comes a moment later and shoots its stars 2 s after that.
        for (var frame = 0; frame < 600 && RoomStars(game).Count == 0; frame++) game.Frames();
        // Twelve frames on, the stars are between the egg and their spots, as the checks below
        // confirm; the distance of 2 keeps the tap from landing on the egg.
        game.Frames(12);
        var star = RoomStars(game)[1];
        var spot = Quest(game).starSpots[1].Transform.Position;
        Assert.NotEqual(spot, star.Transform.Position);
        Assert.True(Vec3.Distance(star.Transform.Position, Quest(game).lockedEgg!.Transform.Position) > 2);
        TapInRoom(game, star.Transform.Position);
        game.Wait(1.5);
        // The tap neither stopped the flight nor collected the star: it is exactly on its spot and
        // still listed.
        Assert.Equal(spot, star.Transform.Position);
        Assert.Contains(1, PlayerDataManager.Instance.AvailableStars);

        Assert.True(OnScreen(game, star.Transform.Position));
        TapInRoom(game, star.Transform.Position);
        game.Wait(1.5);
        Assert.DoesNotContain(1, PlayerDataManager.Instance.AvailableStars);
        Assert.False(star.Alive());
        Assert.Equal(8, StarsShown(game));
        Assert.Equal("8", Quest(game).lockedEgg!.starsLabel!.Text);
    }

    [Fact]
    public void The_last_two_stars_tapped_together_end_the_quest_once_and_the_bar_stays_gone()
    {
        // The mini-game stars are already found, so these two are the last of the quest.
        using var game = AfterFirstPortalWin(roomStarsLeft: [0, 1]);
        var quest = Quest(game);
        Assert.Equal(2, StarsShown(game));
        var egg = quest.lockedEgg!;

        // A tap on the locked egg asks for hints, and it thinks of a star for 2 s.
        TapInRoom(game, egg.Transform.Position + new Vec3(0, 1.2f, 0));
        game.Wait(0.3);
        Assert.True(game.Find("StarHintsPopup").ActiveSelf);
        Assert.True(egg.mindBubble!.IsShowing());
        game.Tap("StarHintsPopup/Card/MapHint");
        // This outlasts both the bubble's 2 s and the camera's move to the stars.
        game.Wait(2.5);
        Assert.False(egg.mindBubble.IsShowing());

        var stars = RoomStars(game);
        // Both must be in view now, because there is no time for another hint between the two
        // taps.
        Assert.All(stars, s => Assert.True(OnScreen(game, s.Transform.Position)));
        // The second reaches the bar just after the first has counted the last star.
        TapInRoom(game, stars[0].Transform.Position);
        game.Wait(0.6);
        TapInRoom(game, stars[1].Transform.Position);
        // Lets both stars and the ending finish, so a second prize egg or a bar brought back by
        // the later star would be caught.
        game.Wait(3);
        Assert.Empty(PlayerDataManager.Instance.AvailableStars);
        Assert.Equal(1, PrizeEggs(game));
        Assert.False(egg.Alive());
        Assert.False(quest.starsBar!.Object.ActiveSelf);
        Assert.All(stars, s => Assert.False(s.Alive()));
    }
}
