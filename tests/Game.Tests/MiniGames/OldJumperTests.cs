/*
 * Plays the hopping scene through a Playtest, which feeds it pointer input and lets game time
 * pass, then compares the live JumperController, the pet and the stored settings with what should
 * have happened. Started loads the scene and makes the opening tap, and Game fetches the
 * controller, so they are called in that order. The tests often place the pet by hand with MoveBy
 * and a set velocity, then wait for the scene to react. A controller fetched before a retry
 * belongs to the old round and has to be fetched again.
 */
using Vorpuffs.Content.MiniGames;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The first hopping game: started with a tap, steered with the arrows, scrolled, ended by a fall or by the
/// gift.</summary>
public class OldJumperTests
{
    /// <summary>
    /// Makes this playtest's runtime current before reading the static instance, and throws instead
    /// of returning null, so a scene without a controller stops the test with a clear message.
    /// </summary>
    static JumperController Game(Playtest.Playtest game)
    {
        game.Runtime.MakeCurrent();
        return JumperController.instance ?? throw new InvalidOperationException("no hopping game");
    }

    /// <summary>
    /// The caller owns the returned playtest and disposes it with using. Nothing is checked here:
    /// whether the tap really started the round is for the test to assert.
    /// </summary>
    static Playtest.Playtest Started()
    {
        var game = Playtest.Playtest.Start(OldJumperScene.Name);
        game.Wait(0.5);
        game.Tap(new Vec2(960, 800));
        return game;
    }

    /// <summary>
    /// Presses the named child of the Canvas and keeps the pointer down while game time passes. The
    /// closing Frames call lets the game see the release before the caller reads any positions.
    /// </summary>
    static void Hold(Playtest.Playtest game, string button, double seconds)
    {
        var at = game.ScreenPositionOf("Canvas/" + button);
        game.Runtime.Input.PointerMove(0, at);
        game.Runtime.Input.PointerDown(0, at);
        game.Wait(seconds);
        game.Runtime.Input.PointerUp(0, at);
        game.Frames();
    }

    [Fact]
    public void A_tap_starts_the_bounce_the_arrows_steer_and_a_fall_ends_the_round_keeping_the_best_height()
    {
        using var game = Started();
        var jumper = Game(game);
        var pet = jumper.animal!;
        Assert.True(jumper.started);
        Assert.False(game.Find("Canvas/TapToStart").ActiveSelf);
        // The start has to hand the pet over to physics, since gravity does not move a kinematic
        // body.
        Assert.False(pet.rb!.IsKinematic);
        game.Wait(0.3);
        Assert.True(pet.Transform.Position.y > 3);

        var x = pet.Transform.Position.x;
        Hold(game, "Right", 0.6);
        Assert.True(pet.Transform.Position.x > x + 2, $"{x} to {pet.Transform.Position.x}");
        // Measured afresh, so the check to the left counts from where the hold to the right ended
        // and not from the start.
        x = pet.Transform.Position.x;
        Hold(game, "Left", 0.6);
        Assert.True(pet.Transform.Position.x < x - 2);

        // Falling onto a platform from above, it bounces off again; rising through one, it passes.
        var platform = Objects.FindAll<JumperPlatform>().Where(p => p.Object.Name == "Grass").OrderBy(p => p.Transform.Position.y).First();
        // MoveBy takes a displacement, so the present position is subtracted from the wanted one.
        // That puts the pet 1.5 units above the platform's origin.
        pet.MoveBy(new Vec3(platform.Transform.Position.x, platform.Transform.Position.y + 1.5f, 0) - pet.Transform.Position);
        // At 6 units a second the 1.5 units take at most 0.25 s, which leaves part of the 0.4 s
        // wait for the bounce to carry the pet more than 2 units up.
        pet.rb.Velocity = new Vec2(0, -6);
        game.Wait(0.4);
        Assert.True(pet.rb.Velocity.y > 5, $"bounced at {pet.rb.Velocity}");
        Assert.Contains(game.Events, e => e.kind == "sound" && e.detail.StartsWith("JumpPlatform", StringComparison.Ordinal));
        Assert.True(pet.Transform.Position.y > platform.Transform.Position.y + 2);

        // Falling with its feet already below a platform's top, it is not caught from underneath.
        game.Wait(0.5);
        // Takes the platform nearest the camera's height, so this short fall stays inside the view
        // and does not end the round.
        var camY = jumper.gameCamera!.Transform.Position.y;
        platform = Objects.FindAll<JumperPlatform>().Where(p => p.Object.Name == "Grass").MinBy(p => MathF.Abs(p.Transform.Position.y - camY))!;
        pet.MoveBy(new Vec3(platform.Transform.Position.x, platform.Transform.Position.y - 0.3f, 0) - pet.Transform.Position);
        pet.rb.Velocity = new Vec2(0, -3);
        game.Wait(0.15);
        Assert.True(pet.rb.Velocity.y < 0, $"caught from below at {pet.rb.Velocity}");
        Assert.True(pet.Transform.Position.y < platform.Transform.Position.y - 0.3f);
        // The height within the present scroll plus the height already scrolled away gives the
        // total that the score text shows.
        var best = jumper.jumperY + jumper.realJumperY;
        Assert.Equal(best.ToString("0", System.Globalization.CultureInfo.InvariantCulture), jumper.textScore!.Text);

        // Dropped past the bottom of the view.
        pet.MoveBy(new Vec3(0, jumper.gameCamera!.Transform.Position.y - 11 - pet.Transform.Position.y, 0));
        pet.rb.Velocity = new Vec2(0, -5);
        game.Wait(0.5);
        Assert.NotNull(game.Find("Canvas").Transform.Find("GameOver"));
        Assert.Contains(game.Events, e => e.kind == "sound" && e.detail.StartsWith("JumperFallDown", StringComparison.Ordinal));
        Assert.False(game.Find("Canvas/GameOver/Card/Gift").ActiveSelf);
        game.Wait(1);
        // The cast drops the fraction, while the score text rounds to the nearest whole number: a
        // best of 12.7 is shown as 13 and stored as 12.
        Assert.Equal((int)(jumper.realJumperY + jumper.jumperY), game.StoredSettings().Ints["JumperHighscore"]);

        game.Tap("Canvas/GameOver/Card/Retry");
        game.Wait(2);
        // The retry loads the scene again, so the instance must now be a new controller while the
        // variable still holds the old one.
        Assert.NotSame(jumper, Game(game));
        Assert.Equal(OldJumperScene.Name, game.Runtime.Scenes.Active.Name);
    }

    /// <summary>
    /// A scroll moves the world down by 50 units and adds 50 to realJumperY, so real height is
    /// position plus realJumperY. Signs count ten metres to the unit: the 500m sign stands at 50
    /// before the first scroll and at 0 after it.
    /// </summary>
    [Fact]
    public void The_world_scrolls_down_as_the_camera_climbs_and_the_gift_at_the_level_height_pays_a_toy()
    {
        using var game = Started();
        var jumper = Game(game);
        var pet = jumper.animal!;
        Assert.Equal(60, jumper.checkpointDistance);
        Assert.Equal(["500m", "1000m"], jumper.checkpoints.Select(m => m!.Transform.GetChild(0).Object.Get<TextRenderer>()!.Text));

        // Carried up past the first scroll.
        pet.Stop();
        pet.MoveBy(new Vec3(0, 54 - pet.Transform.Position.y, 0));
        game.Wait(3);
        Assert.Equal(1, jumper.chunkIndex);
        Assert.Equal(50, jumper.realJumperY);
        Assert.InRange(pet.Transform.Position.y, 3.9f, 4.1f);
        Assert.Equal([0, 50], jumper.checkpoints.Select(m => MathF.Round(m!.Transform.Position.y)));
        Assert.True(jumper.checkpointReached);
        // Adding the 50 back gives real heights, and no platform may stand above the checkpoint
        // distance of 60; the extra 0.01 allows for float rounding.
        Assert.True(Objects.FindAll<JumperPlatform>().All(p => p.Transform.Position.y + 50 <= 60.01f));

        var gift = Objects.FindAll<JumperGiftBox>().Single();
        pet.MoveBy(gift.Transform.Position - pet.Transform.Position);
        game.Wait(0.5);
        Assert.True(jumper.giftCollected);
        Assert.True(game.Find("Canvas/GameOver/Card/Gift").ActiveSelf);
        game.Wait(1);
        var stored = game.StoredSettings();
        Assert.Equal(1, stored.Ints["MinigameLevel"]);
        // The toy handed out has index 0, and the stored index has moved on to 1.
        Assert.Equal(1, stored.Ints["ToyGiftIndex"]);
        Assert.Contains("\"giftIndex\":0", stored.Texts["GiftList"]);

        // One more scroll: the sign left below comes round above, with its new height.
        pet.MoveBy(new Vec3(0, 54 - pet.Transform.Position.y, 0));
        game.Wait(3);
        Assert.Equal(2, jumper.chunkIndex);
        // The signs keep their places in the list. The first one, left at 0, would sink to -50 but
        // is raised by 100 to 50; with 100 units scrolled away that makes 150, hence 1500m.
        Assert.Equal([50, 0], jumper.checkpoints.Select(m => MathF.Round(m!.Transform.Position.y)));
        Assert.Equal("1500m", jumper.checkpoints[0]!.Transform.GetChild(0).Object.Get<TextRenderer>()!.Text);
    }

    /// <summary>
    /// The popup is spawned by hand under the Canvas, so closing it is the only thing that can set
    /// goBack here; the scene change follows within the wait.
    /// </summary>
    [Fact]
    public void A_popup_closed_over_the_game_takes_the_player_back_to_the_room()
    {
        using var game = Started();
        var jumper = Game(game);
        var popup = new PopupController { popupType = Popups.BonusCoins };
        Objects.Spawn(new SceneObject("Bonus").With(popup), game.Find("Canvas").Transform);
        game.Frames();
        popup.Close();
        Assert.True(jumper.goBack);
        game.Wait(1.5);
        Assert.Equal((int)Scenes.Game, game.Runtime.Scenes.Active.BuildIndex);
    }

    [Fact]
    public void A_chunk_is_chosen_only_within_its_scrolls_and_loses_its_layout_guide()
    {
        using var game = Started();
        var jumper = Game(game);
        // The two arrays run in parallel, one entry for each chunk kind: the first scroll at which
        // it may appear and the last. An end of -1 sets no limit, so at scroll 0 only the first
        // two kinds qualify.
        Assert.Equal([0, 0, 1, 2, 3], jumper.presetStartChunks);
        Assert.Equal([-1, 3, -1, -1, -1], jumper.presetEndChunks);
        game.Frames();
        Assert.All(jumper.platformPresets, chunk => Assert.Null(chunk!.Transform.Find("Layout Guide")));
        Assert.All(jumper.platformPresets, chunk => Assert.Contains(chunk!.Name, new[] { "Steps", "Zigzag" }));
        jumper.chunkIndex = 5;
        // Repeated because a single pick that happens to miss Zigzag would prove little. The
        // height of 100 tells these chunks from the ones the scene laid out itself.
        for (var i = 0; i < 20; i++) jumper.CreatePlatformPreset(100);
        game.Frames();
        Assert.DoesNotContain(Objects.FindAll<JumperPreset>(), p => p.Object.Name == "Zigzag" && p.Transform.Position.y == 100);
    }
}
