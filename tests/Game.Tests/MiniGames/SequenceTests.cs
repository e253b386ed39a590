/*
 * Plays the memory game by reading the order the controller made up and tapping it back on the
 * cushions. Open loads the scene, if need be over prepared settings, Begin taps to start, and
 * PlayRound waits for the controller to accept input before it taps. Progress is then read from
 * the controller and from the stored settings. The last test needs no round at all and calls
 * GenerateSequence directly.
 */
using Vorpuffs.Content.MiniGames;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The memory game played by tapping the pets' cushions in the order they jumped.</summary>
public class SequenceTests
{
    static SequenceController Controller(Playtest.Playtest game)
    {
        game.Runtime.MakeCurrent();
        return SequenceController.instance ?? throw new InvalidOperationException("no sequence game");
    }

    /// <summary>
    /// Settings are written through a running game, so it starts the scene, stores the values and
    /// restarts for the scene to load with them. Without any pairs the first start is returned as
    /// it is.
    /// </summary>
    static Playtest.Playtest Open(params (string key, int value)[] stored)
    {
        var game = Playtest.Playtest.Start(SequenceScene.Name);
        if (stored.Length == 0) return game;
        game.Runtime.MakeCurrent();
        foreach (var (key, value) in stored) StoredSettings.SetInt(key, value);
        game.Restart();
        return game;
    }

    static void Begin(Playtest.Playtest game)
    {
        game.Wait(0.5);
        game.Tap(new Vec2(960, 700));
    }

    /// <summary>Waits for the pets to show their order, then taps the cushions: the order itself, or with its last
    /// entry changed.</summary>
    static void PlayRound(Playtest.Playtest game, bool correct = true)
    {
        var controller = Controller(game);
        // The wait is bounded, and the assertion after it turns a controller that never gets to
        // input into a failure instead of an endless loop.
        for (var i = 0; i < 1200 && controller.state != SequenceState.WaitingForInput; i++) game.Frames();
        Assert.Equal(SequenceState.WaitingForInput, controller.state);
        // Works on a copy: the wrong entry must not change the controller's own order, and the
        // controller may replace that order after the last tap.
        var order = controller.sequence.ToArray();
        if (!correct)
        {
            var count = controller.levels[controller.levelIndex].animalCount;
            // Takes the lowest pet that is neither the right answer nor the one tapped just
            // before. With three pets and the order 1, 0 that rules out 0 and 1 and leaves 2. An
            // order of one entry has no earlier tap to avoid.
            order[^1] = Enumerable.Range(0, count).First(p => p != order[^1] && (order.Length < 2 || p != order[^2]));
        }
        foreach (var pet in order)
        {
            game.Tap("Pad " + pet);
            // Checked only while the round goes on, because the last tap changes the state and a
            // finished round sets lastInput back to -1.
            if (controller.state == SequenceState.WaitingForInput) Assert.Equal((pet, pet), (controller.pressedIndex, controller.lastInput));
            game.Wait(0.6);
        }
    }

    [Fact]
    public void A_repeated_order_pays_and_moves_up_and_a_wrong_one_ends_the_game_with_the_best_score_kept()
    {
        using var game = Open();
        Begin(game);
        PlayRound(game);
        var controller = Controller(game);
        Assert.Equal((1, 1, 1), (controller.levelIndex, controller.score, controller.coinsCollected));
        Assert.Equal(-1, controller.lastInput);
        Assert.Equal(SequenceState.PlayingSequence, controller.state);
        game.Wait(1);
        Assert.Equal(1, game.StoredSettings().Ints["Coins"]);
        Assert.Equal(1, game.StoredSettings().Ints["SequenceLevel"]);

        PlayRound(game, correct: false);
        Assert.Equal(SequenceState.GameOver, controller.state);
        Assert.Equal(1, controller.score);
        Assert.False(game.Find("Canvas/GameOver/Card/Gift").ActiveSelf);
        game.Wait(1);
        Assert.Equal(1, game.StoredSettings().Ints["SequenceHighscore"]);

        game.Tap("Canvas/GameOver/Card/Retry");
        game.Wait(2);
        // Fetched again because the retry reloads the scene; the first controller still holds the
        // finished game.
        var again = Controller(game);
        Assert.NotSame(controller, again);
        Assert.False(again.started);
        Assert.Equal(SequenceScene.Name, game.Runtime.Scenes.Active.Name);
    }

    [Fact]
    public void A_fourth_pet_drops_in_after_the_three_pet_levels_and_a_gift_level_pays_a_toy_without_lowering_the_best_level()
    {
        using var game = Open(("SequenceLevel", 10), ("MinigameLevel", 1));
        Begin(game);
        var controller = Controller(game);
        Assert.Equal(2, controller.levelIndex);
        // Four rounds, for levels 2 to 5, bring the game to level 6, where the new pet appears
        // before the next order is shown.
        for (var level = 2; level < 6; level++) PlayRound(game);
        Assert.Equal(SequenceState.NewAnimal, controller.state);
        Assert.True(controller.animals[3].Object.ActiveSelf);
        game.Wait(2);
        // Four pets share the width from -4 to 4, so they stand 8 / 3 = 2.667 apart.
        Assert.Equal([-4, -1.333f, 1.333f, 4], controller.animals.Select(a => MathF.Round(a.Position.x, 3)));
        Assert.Equal(0, controller.animalY[3]);

        PlayRound(game);
        // The controller has already made the next order by now, so the one just played sits in
        // lastSequence; the fourth pet may turn up in either.
        Assert.Contains(3, controller.sequence.Concat(controller.lastSequence));
        PlayRound(game);
        Assert.Equal(8, controller.levelIndex);
        Assert.True(controller.giftCollected);
        Assert.True(game.Find("Canvas/GameOver/Card/Gift").ActiveSelf);
        game.Wait(1);
        var stored = game.StoredSettings();
        // Six rounds from level 2 reach level 8, which is below the stored 10, so the 10 has to
        // survive.
        Assert.Equal(10, stored.Ints["SequenceLevel"]);
        Assert.Equal(2, stored.Ints["MinigameLevel"]);
        Assert.Equal(1, stored.Ints["ToyGiftIndex"]);
        Assert.Contains("\"giftIndex\":0", stored.Texts["GiftList"]);
        Assert.Equal(8, stored.Ints["SequenceHighscore"]);
    }

    [Fact]
    public void No_pet_jumps_twice_running_nor_where_it_jumped_in_the_last_order()
    {
        using var game = Open();
        var controller = Controller(game);
        // Set by hand to reach a level that uses four pets without playing up to it.
        controller.levelIndex = 17;
        for (var turn = 0; turn < 40; turn++)
        {
            controller.GenerateSequence();
            var (order, last) = (controller.sequence, controller.lastSequence);
            Assert.Equal(controller.levels[17].jumpCount, order.Length);
            for (var i = 0; i < order.Length; i++)
            {
                Assert.InRange(order[i], 0, 3);
                if (i > 0) Assert.NotEqual(order[i - 1], order[i]);
                // The earlier order may be shorter than the new one, so only positions that both
                // have are compared.
                if (i < last.Length) Assert.NotEqual(last[i], order[i]);
            }
        }
    }
}
