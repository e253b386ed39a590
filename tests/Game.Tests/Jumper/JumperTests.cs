/*
 * Plays whole rounds through the on-screen buttons and checks the grid, the hop input, breaking
 * platforms, the continue and the scroll against the controller's own fields. Most tests open a
 * game with InJumper, steer by PathSide and then compare state, popups and stored values.
 * FallThroughAGap gives the tests a certain way to lose. The last class checks settings of both
 * scenes that these rounds depend on, such as the ring of ten rows and the order of the platform
 * kinds.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The hopping game played through its buttons, from the first level's short climb to the last level with a goal.</summary>
public class JumperTests
{
    [Fact]
    public void A_scripted_player_hops_to_the_goal_of_every_level_and_each_gift_waits_in_the_room_and_opens_into_a_toy()
    {
        using var game = InJumper.Open();
        var levels = game.Controller().levelDistances;
        // Levels from 0 up to this number less one have a goal. The level equal to it is the first
        // endless one, which other tests store to get a climb without an end.
        var withGoal = World.toyCount - 2;
        Assert.True(levels.Length >= withGoal, "every level the room has toys for has a goal");
        Assert.True(levels.Zip(levels.Skip(1)).All(p => p.First < p.Second), "the goals rise");
        for (var level = 0; level < withGoal; level++)
        {
            // Fetched on each pass so that the checks read the round that the last press of Again
            // began.
            var c = game.Controller();
            Assert.Equal(level, c.jumperLevel);
            Assert.Equal("0", c.textScore!.Text);
            // A hop climbs one row, so the number of hops to the win equals the goal's distance.
            Assert.Equal(levels[level], game.FollowPath());
            Assert.False(c.fell);
            game.WaitForEnd();
            Assert.Equal(JumperState.WIN, c.jumperState);
            Assert.Equal(levels[level].ToString(System.Globalization.CultureInfo.InvariantCulture), game.Find("WinPopup/Card/Score/Number").Get<Label>()!.Text);
            // The index counts gifts won, while levels count from 0: winning level 0 stores 1.
            Assert.Equal(level + 1, game.Stored("ToyGiftIndex"));
            game.Tap("WinPopup/Card/Again");
            // The finished round has the same scene name and a live controller, so WaitForRound
            // could return at once on the old round. This wait lets the change get under way
            // first.
            game.Wait(1.2);
            InJumper.WaitForRound(game);
        }
        // Past the table's levels the climb goes on without a goal.
        var endless = game.Controller();
        Assert.Equal(0, endless.checkpointIndex);
        Assert.False(game.Find("Progress").ActiveSelf);
        // The best climb so far is the goal of the last level won, since no hop has been made in
        // the endless round.
        Assert.Equal(levels[withGoal - 1], game.Stored("JumperHighscoreV2"));

        game.Tap("Back");
        for (var i = 0; i < 200 && game.Runtime.Scenes.Active.Name != "Game"; i++) game.Frames();
        game.Wait(1.2);
        var room = game.Room();
        Assert.False(room.uiMenu!.ActiveSelf, "back from a game the room skips its menu");
        Assert.Equal(withGoal, room.listGifts.list.Count);
        var gift = room.listGifts.list[0];
        // The gift is touched directly instead of through a screen position, and the next frame
        // lets the list and the stored unlock catch up.
        gift.go!.Get<Giftbox>()!.OnTouch(new ZumiTouch(default, null));
        game.Frames();
        Assert.Equal(withGoal - 1, room.listGifts.list.Count);
        // The unlock is stored under one of two keys, depending on whether the room sorts its
        // items.
        Assert.Equal(1, game.Stored(room.itemsDisplay!.sort ? "SortedItemUnlocked0" : "ItemUnlocked0"));
    }

    [Fact]
    public void A_fall_offers_the_continue_once_per_loss_a_watched_cartoon_resumes_on_the_path_and_a_declined_one_loses()
    {
        using var game = InJumper.Open();
        var c = game.Controller();
        // The row of the missed platform, kept because the continue must bring the pet back to
        // this same row.
        var row = FallThroughAGap(game);
        Assert.Equal(JumperState.FAILED, c.jumperState);
        Assert.True(c.fell);
        Assert.Equal(JumperControllerV2.FallAnimation, c.skelAnim!.State.GetCurrent(0)!.Animation.Name);
        Assert.Contains(game.Events, e => e.kind == "sound" && e.detail.Contains(nameof(Sounds.JumperFallDown)));
        Assert.False(game.Find("Left").ActiveSelf);
        game.WaitForEnd();
        Assert.True(game.Find("ContinuePopup").ActiveSelf);
        Assert.False(game.Find("LosePopup").ActiveSelf);

        // An earlier cartoon's answer still lying in the bridge must not pass for this one's.
        game.Runtime.MakeCurrent();
        Zumilo.Instance!.currentGetFreeKey = c.getFreeKey;
        game.Tap("ContinuePopup/Card/Watch");
        // With the key already planted, a controller that took the old answer would be back in
        // play here instead of waiting.
        Assert.Equal(JumperState.WATCH_AD_TO_CONTINUE, c.jumperState);
        // Up to 60 steps of a quarter second give the cartoon at most 15 seconds of game time.
        for (var i = 0; i < 60 && c.jumperState != JumperState.GAMEPLAY; i++) game.Wait(0.25);
        Assert.Equal(JumperState.GAMEPLAY, c.jumperState);
        // Play resumes while the pet is still hopping back, so its position is compared after the
        // landing.
        for (var i = 0; i < 60 && c.jumping; i++) game.Frames();
        Assert.Equal(row, c.animalY);
        Assert.True(c.currentPlatform is { isCorrectPath: true });
        Assert.Equal(c.currentPlatform!.Transform.Position, c.animal!.Position);
        Assert.True(game.Find("Left").ActiveSelf);
        Assert.False(c.fell);

        // On along the path, then another fall: a new loss offers a new continue, and saying no loses.
        FallThroughAGap(game);
        game.WaitForEnd();
        Assert.True(game.Find("ContinuePopup").ActiveSelf);
        game.Tap("ContinuePopup/Card/Close");
        game.Wait(0.6);
        Assert.Equal(JumperState.GAMEOVER, c.jumperState);
        Assert.True(game.Find("LosePopup").ActiveSelf);
        // The grid's row counter runs seven ahead of the rows climbed, so 27 would mean a score of
        // 20.
        Assert.Equal(c.gridTotalIndex - 7, game.Stored("JumperHighscoreV2"));
    }

    /// <summary>
    /// The first case is a new player's opening level. The second has three platform kinds unlocked
    /// and a later goal, so that fakes can appear too.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 16)]
    public void Every_row_to_the_goal_holds_one_path_platform_within_a_hop_and_nothing_is_placed_beyond_it(int unlockedKinds, int level)
    {
        using var game = InJumper.Open(before: () =>
        {
            PlayerDataManager.Instance.JumperPlatforms = unlockedKinds;
            PlayerDataManager.Instance.MinigameLevel = level;
        });
        var c = game.Controller();
        var goal = c.levelDistances[level];
        Assert.Equal(goal, c.checkpointIndex);
        // The pet starts in the middle column. Check moves this value on with each row, so rows
        // have to be checked in rising order without gaps.
        var pathColumn = 3;
        var (fakes, coins) = (0, 0);

        // Row `total` as the run counts rows, standing at ring row `row`.
        void Check(int total, int row)
        {
            // Rows share ring slots, so with ten rows a lookup for row 12 finds the slot of row 2.
            // Comparing positions drops a platform that stands at another row's height.
            JumperPlatformV2? At(int column, int r) =>
                column is >= 0 and < 7 && c.PlatformAt(column, r) is { } p && p.Transform.Position == c.CellPosition(column, r) ? p : null;
            var platforms = Enumerable.Range(0, 7).Select(column => (column, platform: At(column, row))).Where(x => x.platform is not null).ToList();
            if (total > goal)
            {
                Assert.Empty(platforms);
                return;
            }
            // The outer columns stay empty through row 49.
            if (total < 50) Assert.DoesNotContain(platforms, x => x.column is 0 or 6);
            // A hop shifts the pet one column, so from column 3 the first row can be reached at 2
            // or 4 alone.
            if (total == 1) Assert.All(platforms, x => Assert.Contains(x.column, new[] { 2, 4 }));
            var path = Assert.Single(platforms, x => x.platform!.isCorrectPath).column;
            // One path platform per row, one column to the left or right of the last, means the
            // path can be climbed without a gap.
            Assert.Equal(1, Math.Abs(path - pathColumn));
            pathColumn = path;
            foreach (var (column, platform) in platforms)
            {
                // A hop goes one row up and one column sideways, so a platform in column 4 needs
                // one in column 3 or 5 below it. Row 1 is exempt because the pet's starting place
                // is below it.
                Assert.True(total == 1 || At(column - 1, row - 1) is not null || At(column + 1, row - 1) is not null,
                    $"row {total} column {column} is out of reach");
                if (platform!.isFake) fakes++;
                if (platform.coin.Alive()) coins++;
                Assert.False(platform.isFake && platform.coin.Alive(), "a fake platform carries no coin");
                // The check ends at row 26; from row 27 on other kinds are accepted even with none
                // unlocked.
                if (unlockedKinds == 0 && total < 27) Assert.False(platform.isFake || platform.isCollapsing || platform.isTrampoline, "only plain platforms before any kind is unlocked");
            }
            if (total != goal) return;
            // The goal row holds the path platform alone, so the player cannot land beside the
            // gift.
            var only = Assert.Single(platforms).platform!;
            Assert.True(only.gift.Alive());
            Assert.False(only.coin.Alive());
        }

        // Rows built before the first hop. No scroll has happened yet, so the run's count and the
        // ring row are the same number.
        for (var row = 1; row < c.gridTotalIndex; row++) Check(row, row);
        while (c.jumperState == JumperState.GAMEPLAY)
        {
            game.Hop(c.PathSide());
            // Each hop adds a row at the top, and both counters point one past it. They are passed
            // separately because the rules go by rows since the start and the positions by ring
            // row.
            Check(c.gridTotalIndex - 1, c.gridIndex - 1);
        }
        Assert.False(c.fell);
        // The row counter starts at 7 and gains one a hop, so on the goal it reads goal + 7.
        Assert.Equal(goal, c.gridTotalIndex - 7);
        Assert.True(coins > 0, "coins lie along the way");
        if (unlockedKinds == 3) Assert.True(fakes > 0, "fake platforms join once unlocked");
    }

    [Fact]
    public void A_tap_late_in_a_hop_waits_for_the_landing_and_an_early_one_is_dropped()
    {
        using var game = InJumper.Open();
        var c = game.Controller();
        game.Tap(c.PathSide() > 0 ? "Right" : "Left");
        // Makes sure the next tap falls in the first half of the hop, where input is dropped.
        Assert.InRange(c.jumpTime, 0.01f, 0.5f);
        game.Tap("Right");
        Assert.Equal(0, c.queuedInput);
        while (c.jumpTime <= 0.5f) game.Frames();
        // The pet's row and column already count the hop in the air, so this is the side of the
        // following hop.
        var side = c.PathSide();
        game.Tap(side > 0 ? "Right" : "Left");
        Assert.Equal(side, c.queuedInput);
        for (var i = 0; i < 60 && c.animalY < 2; i++) game.Frames();
        Assert.Equal(2, c.animalY);
        // Row 2 is reached while still jumping, which shows that the held tap started a second hop
        // and was used up by it.
        Assert.True(c.jumping);
        Assert.Equal(0, c.queuedInput);
    }

    [Fact]
    public void A_breaking_platform_drops_a_piece_at_each_third_of_its_time_and_then_the_pet_that_stayed_on_it()
    {
        using var game = InJumper.OnBreakingPlatform();
        var c = game.Controller();
        var platform = c.currentPlatform!;
        // Zero stands for a piece that has not dropped yet, so each time is written once.
        var broke = new float[platform.brokenParts.Length];
        var stood = 0f;
        // The three-second limit ends the loop if the platform fails to drop the pet.
        while (c.jumperState == JumperState.GAMEPLAY && stood < 3)
        {
            game.Frames();
            stood += 1f / Playtest.Playtest.FramesPerSecond;
            for (var k = 0; k < broke.Length; k++)
                if (broke[k] == 0 && platform.isPartBroken[k]) broke[k] = stood;
        }
        var time = platform.collapseTimeStart;
        Assert.Equal(3, broke.Length);
        // For a time of 1.2 seconds the pieces are due at 0.4, 0.8 and 1.2. The margin of 0.05
        // allows for time being counted in whole frames.
        for (var k = 0; k < 3; k++) Assert.InRange(broke[k], time * (k + 1) / 3 - 0.05f, time * (k + 1) / 3 + 0.05f);
        Assert.True(platform.broken);
        Assert.Equal(JumperState.FAILED, c.jumperState);
        Assert.True(c.fell);
    }

    /// <summary>Follows the path until a gap lies beside it, and hops into the gap; the row it fell in.</summary>
    static int FallThroughAGap(Playtest.Playtest game)
    {
        var c = game.Controller();
        for (var i = 0; i < 30; i++)
        {
            var away = -c.PathSide();
            // The cell must lie inside the seven columns, as there is nothing to look up beyond
            // them. If it holds a platform, the pet takes the path hop instead and the next row is
            // tried.
            if (c.animalX + away is >= 0 and < 7 && c.PlatformAt(c.animalX + away, c.animalY + 1) is null)
            {
                game.Hop(away);
                // The hop has already moved the row count, so this is the row of the gap and not
                // the one hopped from.
                return c.animalY;
            }
            game.Hop(-away);
        }
        throw new InvalidOperationException("the path never passed a gap");
    }

    [Fact]
    public void Scrolling_steps_everything_down_together_so_nothing_on_screen_jumps()
    {
        // A level without a goal, so the climb goes on through the scroll.
        using var game = InJumper.Open(before: () => PlayerDataManager.Instance.MinigameLevel = World.toyCount - 2);
        var c = game.Controller();
        var camera = c.view!;
        (Vec2 pet, List<Vec2> things, List<Vec3> layers) Look()
        {
            game.Runtime.MakeCurrent();
            var pet = camera.WorldToScreen(c.animal!.Position);
            // Measured from the pet, so the camera's own follow cancels out and just movement
            // within the world is left.
            var things = c.gridPlatforms.SelectMany(r => r).Where(t => t is not null && t.Object.Alive()).Select(t => camera.WorldToScreen(t!.Position) - pet)
                .Concat(c.transformsToReposition.Select(t => camera.WorldToScreen(t.Position) - pet)).ToList();
            // Background layers are measured from the camera instead, and inactive chunks are left
            // out.
            var layers = Objects.FindAll<BackgroundChunk>().Where(b => b.active).SelectMany(b => b.Transform.Children).Select(t => t.Position - camera.Transform.Position).ToList();
            return (pet, things, layers);
        }

        var before = Look();
        for (var hops = 0; hops < 30 && c.chunkIndex == 0; hops++)
        {
            game.Hop(c.PathSide());
            // Taken again after each hop, one frame before the loop looks at chunkIndex. When the
            // loop ends, this is the view from just before the scroll.
            before = Look();
            game.Frames();
        }
        Assert.Equal(1, c.chunkIndex);
        var after = Look();
        // One frame of the camera's follow moves the view a few pixels; a seam would move it by the scroll's 60 units,
        // thousands of pixels. Against the pet, nothing in the world moves at all.
        Assert.InRange(Vec2.Distance(before.pet, after.pet), 0, 20);
        // Zip stops at the shorter list, so without equal counts a lost platform would go
        // unnoticed.
        Assert.Equal(before.things.Count, after.things.Count);
        foreach (var (was, now) in before.things.Zip(after.things)) Assert.InRange(Vec2.Distance(was, now), 0, 0.5f);
        foreach (var (was, now) in before.layers.Zip(after.layers)) Assert.InRange(Vec3.Distance(was, now), 0, 0.1f);
        // Row numbers still tell where the platforms stand.
        for (var row = c.animalY; row < c.animalY + 6; row++)
            for (var column = 0; column < 7; column++)
                if (c.PlatformAt(column, row) is { } platform) Assert.Equal(c.CellPosition(column, row), platform.Transform.Position);
        // The pet has to move down with the grid as well, or its next hop would start from the
        // wrong height.
        Assert.Equal(c.CellPosition(c.animalX, c.animalY), c.animal!.Position);
    }
}

/// <summary>The values both scenes of the hopping game rely on without the code enforcing them.</summary>
public class JumperSceneTests
{
    [Theory]
    [InlineData(Scenes.Jumper)]
    [InlineData(Scenes.JumperPortal)]
    public void Each_scene_holds_ten_rows_scrolls_by_their_height_shows_all_seven_columns_and_fakes_only_kind_three(Scenes scene)
    {
        using var game = InJumper.Open(scene);
        var c = game.Controller();
        Assert.Equal(10, c.gridHeight);
        // Scrolling by the full height of the ring leaves each row number at its own slot: ten
        // rows of 6 units make the 60-unit scroll. Another distance would part the platforms from
        // CellPosition.
        Assert.Equal(c.gridHeight * c.platformSpacing, c.repositionDistance);
        var view = c.view!.WorldView;
        // Half a platform is added on each side because GridX gives a column's centre.
        Assert.True(view.x < c.GridX(0) - c.platformWidth / 2 && view.xMax > c.GridX(6) + c.platformWidth / 2, "all seven columns are in view");
        Assert.Equal(JumperControllerV2.LeftTag, c.btnLeft!.Object.Tag);
        Assert.Equal(JumperControllerV2.RightTag, c.btnRight!.Object.Tag);
        Assert.All(new[] { c.winPopUp, c.losePopUp, c.watchAdPopUp }, p => Assert.False(p!.Object.ActiveSelf));

        // The templates are spawned so that their components can be read. Their order matters,
        // since the kinds are told apart by index below.
        var kinds = c.presetController!.PlatformTemplates.Select(t => Objects.Spawn(t).Get<JumperPlatformV2>()!).ToList();
        Assert.Equal(4, kinds.Count);
        Assert.Equal([false, false, false, true], kinds.Select(k => k.isFake));
        Assert.False(kinds[0].isCollapsing || kinds[0].isBroken, "the plain kind can always take a continue");
        // Three pieces match the thirds at which the breaking platform is expected to drop them.
        Assert.True(kinds[1].isCollapsing && kinds[1].brokenParts.Length == 3);
    }
}
