/*
 * Follows a baby animal from egg through newborn to adult, checking its state in memory beside
 * what is stored under keys that end in its id. NurseryGame places a baby and runs one frame, so
 * loading and the first update are over when Place returns. Time passes either by stepped frames,
 * which run the game's timers, or by a jump of the wall clock, which stands for time away. Tests
 * of loading write the stored keys before placing the baby.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class AnimalBabyTests
{
    /// <summary>
    /// Reads the picture now in the egg skeleton's "cracks" slot, which shows how far the shell has
    /// broken.
    /// </summary>
    static string? Crack(AnimalBabyBehaviour egg) => egg.eggSkeleton!.Skeleton.FindSlot("cracks")!.AttachmentName;

    /// <summary>
    /// Counts live particle systems by object name, so callers compare it with an earlier count
    /// instead of expecting a fixed total.
    /// </summary>
    static int ShellChips() => Objects.FindAll<ParticleSystem>().Count(p => p.Object.Name == "Chips");

    /// <summary>
    /// The wait does not simply rise with the id: 18 waits 310800 seconds (86 h 20 min), while 19
    /// and 40 both wait 172800 seconds (48 h). Id 0 waits nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 300)]
    [InlineData(9, 28800)]
    [InlineData(18, 310800)]
    [InlineData(19, 172800)]
    [InlineData(40, 172800)]
    public void A_new_egg_waits_by_its_id_and_stores_its_countdown(int id, int seconds)
    {
        using var game = new NurseryGame();
        var started = Time.Now;
        var egg = game.Place(AnimalTypes.FireFox, AnimalLifeTypes.Egg, id);
        var timer = egg.timer!;
        // The first frame has run: the free egg's countdown is over and gone already.
        Assert.Equal(seconds > 0, timer.Showing);
        // The start is taken from the game's clock during placing, so a small range is allowed
        // instead of an exact match.
        Assert.InRange((timer.StartTime - started).TotalSeconds, 0, 0.1);
        Assert.Equal(seconds, (timer.TargetTime - timer.StartTime).TotalSeconds, 3);
        Assert.Equal(1, StoredSettings.GetInt("EggHatching" + id, 0));
        Assert.Equal(timer.TargetTime, StoredDates.Read("Egg" + id));
        Assert.Equal(timer.StartTime, PlayerDataManager.Instance.GetEggStartHatchTime(id));
        Assert.Equal("Egg", StoredSettings.GetString("babyType" + id, ""));
        Assert.Equal(AnimalLifeTypes.Egg, PlayerDataManager.Instance.GetAnimalLifeType(AnimalTypes.FireFox));
    }

    [Fact]
    public void An_egg_loaded_again_counts_on_from_its_first_start_and_is_ready_once_the_time_has_passed()
    {
        using var game = new NurseryGame();
        var egg = game.Place(AnimalTypes.PinkyHeart, AnimalLifeTypes.Egg, 1);
        // Both times are kept from the first load, because a reload that started the countdown
        // afresh would move them.
        var (start, target) = (egg.timer!.StartTime, egg.timer.TargetTime);
        game.Seconds(60);
        // Two minutes bought with a video, as the speed-up popup stores them.
        StoredSettings.SetFloat("EggSkipMinutes1", 2);
        // About 160 seconds have now passed, and the two skipped minutes make 280 of the 300
        // needed, so the egg still waits. The skip is held apart in SkipMinutes and leaves
        // TargetTime as it was.
        game.clock.Jump(TimeSpan.FromSeconds(100));
        egg = game.Reload(egg);
        Assert.Equal(start, egg.timer!.StartTime);
        Assert.Equal(target, egg.timer.TargetTime);
        Assert.Equal(2, egg.timer.SkipMinutes);
        Assert.Equal(AnimalBabyState.CanInteract, egg.state);
        Assert.True(egg.tips!.ActiveSelf);

        // Closed again past the end: the first frame after loading finds it ready.
        Objects.Destroy(egg.Object);
        // Thirty more seconds make about 190, or 310 with the skip, which is past the 300 needed.
        // Without the skip the egg would still be waiting.
        game.clock.Jump(TimeSpan.FromSeconds(30));
        egg = game.Place(AnimalTypes.PinkyHeart, AnimalLifeTypes.Egg, 1);
        Assert.Equal(AnimalBabyState.CanGrow, egg.state);
        Assert.False(egg.timer!.Showing);
        Assert.False(egg.tips!.ActiveSelf);
        Assert.Equal((int)AnimalBabyState.CanGrow, StoredSettings.GetInt("babyState1", 0));
    }

    [Theory]
    [InlineData("next Tuesday")]
    [InlineData(null)]
    public void An_egg_whose_stored_target_cannot_be_read_waits_only_what_was_left(string? storedTarget)
    {
        using var game = new NurseryGame();
        // The egg with id 1 needs 300 seconds and started 200 seconds ago, so 100 are left. The
        // target is rebuilt from the stored start and written back.
        var start = Time.Now.AddSeconds(-200);
        StoredSettings.SetInt("EggHatching1", 1);
        PlayerDataManager.Instance.SetEggStartHatchTime(1, start);
        // The null case leaves the key unset, so a missing target and an unreadable one are both
        // covered.
        if (storedTarget is not null) StoredSettings.SetString("Egg1", storedTarget);
        var egg = game.Place(AnimalTypes.PinkyHeart, AnimalLifeTypes.Egg, 1);
        Assert.Equal(start.AddSeconds(300), egg.timer!.TargetTime);
        Assert.Equal(start, egg.timer.StartTime);
        Assert.Equal(start.AddSeconds(300), StoredDates.Read("Egg1"));
        // One second more than the 100 left carries the countdown past its end.
        game.Seconds(101);
        Assert.Equal(AnimalBabyState.CanGrow, egg.state);
    }

    [Fact]
    public void A_ready_egg_cracks_once_per_half_second_of_taps_and_hatches_after_the_last()
    {
        using var game = new NurseryGame();
        // Id 0 has no wait, so this egg can be tapped at once.
        var egg = game.Place(AnimalTypes.PinkyHeart, AnimalLifeTypes.Egg, 0);
        game.Frames();
        Assert.Equal(AnimalBabyState.CanGrow, egg.state);
        var chips = ShellChips();

        NurseryGame.Tap(egg);
        // This second tap falls within the same half second as the first, so the counter reaches
        // only 1 and the shell shows "crack1".
        NurseryGame.Tap(egg);
        game.Frames();
        Assert.Equal(1, egg.tapToHatchCounter);
        Assert.Equal("crack1", Crack(egg));
        // One counted tap adds two particle systems named "Chips".
        Assert.Equal(chips + 2, ShellChips());

        game.Seconds(0.5f);
        NurseryGame.Tap(egg);
        game.Frames();
        Assert.Equal("crack2", Crack(egg));
        Assert.Equal(2, StoredSettings.GetInt("tapToHatchCounter0", 0));
        Assert.Equal(AnimalLifeTypes.Egg, egg.type);

        game.Seconds(0.5f);
        NurseryGame.Tap(egg);
        // The last tap alone does not change the stage; hatching happens in the frame that
        // follows.
        Assert.Equal(AnimalLifeTypes.Egg, egg.type);
        game.Frames();
        Assert.Equal(AnimalLifeTypes.Newborn, egg.type);
        Assert.Equal(AnimalBabyState.ShowAffection, egg.state);
        Assert.True(egg.newbornSkeleton!.Object.ActiveSelf);
        Assert.False(egg.eggSkeleton!.Object.ActiveSelf);
        Assert.Equal("Newborn", StoredSettings.GetString("babyType0", ""));
        Assert.Equal(AnimalLifeTypes.Newborn, PlayerDataManager.Instance.GetAnimalLifeType(AnimalTypes.PinkyHeart));
        Assert.True(egg.FXStarExplosion!.IsPlaying);
        // It greets with a heart that goes by itself.
        Assert.True(egg.mindBubble!.IsShowing());
        Assert.Equal(MindBubbleType.Communicate, egg.mindBubble.bubleType);
        game.Seconds(1.6f);
        Assert.False(egg.mindBubble.IsShowing());
    }

    [Fact]
    public void A_tap_on_an_egg_still_counting_counts_nothing()
    {
        using var game = new NurseryGame(room: true);
        // Id 1 has a countdown of 300 seconds, so the tap lands while the timer still runs.
        var egg = game.Place(AnimalTypes.FireFox, AnimalLifeTypes.Egg, 1);
        NurseryGame.Tap(egg);
        game.Frames();
        Assert.Equal(0, egg.tapToHatchCounter);
        Assert.Equal(AnimalBabyState.CanInteract, egg.state);
        Assert.True(egg.timer!.Showing);
    }

    /// <summary>Feeds a newborn each time it is hungry, as the milk bottle does, until it asks to grow up.</summary>
    static int MealsToGrow(NurseryGame game, AnimalBabyBehaviour baby)
    {
        var meals = 0;
        // The condition is tested before each step, so it can also act: it feeds the baby when it
        // is hungry and can interact. Asking to grow is checked first, so a baby that is already
        // ready gets no further meal and the count may be 0.
        game.Until(() =>
        {
            if (baby.state == AnimalBabyState.CanGrow) return true;
            if (baby.status == AnimalBabyStatus.Hungry && baby.state == AnimalBabyState.CanInteract)
            {
                baby.ChangeStatus(AnimalBabyStatus.Eat);
                meals++;
            }
            return false;
        }, within: 60);
        return meals;
    }

    /// <summary>
    /// Two meals are needed on GOOGLE_PLAY, but one is enough on the AUDIT channel or in the
    /// tutorial.
    /// </summary>
    [Theory]
    [InlineData("GOOGLE_PLAY", false, 2)]
    [InlineData("AUDIT", false, 1)]
    [InlineData("GOOGLE_PLAY", true, 1)]
    public void A_newborn_greets_drinks_sleeps_and_asks_to_grow_after_enough_meals(string channel, bool tutorial, int meals)
    {
        using var game = new NurseryGame(channel: channel);
        // This flag is static and outlives the game object, so the finally block must clear it or
        // later tests would run in tutorial mode.
        World.tutorialMode = tutorial;
        try
        {
            var baby = game.Place(AnimalTypes.SunnyBear, AnimalLifeTypes.Newborn, 16);
            Assert.Equal(AnimalBabyState.ShowAffection, baby.state);
            // The greeting lasts about three seconds, and hunger comes after it.
            game.Seconds(3.1f);
            Assert.Equal(AnimalBabyStatus.Hungry, baby.status);
            Assert.True(baby.mindBubble!.IsShowing());
            Assert.Equal(MindBubbleType.Feed, baby.mindBubble.bubleType);

            baby.ChangeStatus(AnimalBabyStatus.Eat);
            Assert.Equal(1, StoredSettings.GetInt("feedToGrowCounter16", 0));
            Assert.Equal((int)AnimalBabyStatus.Eat, StoredSettings.GetInt("babyStatus16", 0));
            // A meal takes six seconds and is followed by a short end stage. After that the
            // tutorial baby asks to grow at once, while the others sleep first.
            game.Seconds(6.1f);
            Assert.Equal(AnimalBabyEatState.EatingEnd, baby.eatState);
            game.Seconds(2);
            if (tutorial) Assert.Equal(AnimalBabyState.CanGrow, baby.state);
            else Assert.Equal(AnimalBabyStatus.Sleep, baby.status);

            // The 1 is the meal given by hand above. On GOOGLE_PLAY the helper adds one more to
            // make 2; in the other cases it adds none.
            Assert.Equal(meals, 1 + MealsToGrow(game, baby));
            Assert.True(baby.mindBubble.IsShowing() && baby.mindBubble.CanGrowUp());
            Assert.Equal(AnimalBabyStatus.Idle, baby.status);
            Assert.Equal(AnimalBabyEatState.None, baby.eatState);
            Assert.Equal((int)AnimalBabyState.CanGrow, StoredSettings.GetInt("babyState16", 0));
        }
        finally
        {
            World.tutorialMode = false;
        }
    }

    [Fact]
    public void A_newborn_loaded_while_eating_counts_one_more_meal_and_eats_again()
    {
        using var game = new NurseryGame();
        // These keys describe a baby stopped in the middle of its first meal, and must be in place
        // before it loads.
        StoredSettings.SetString("babyType5", "Newborn");
        StoredSettings.SetInt("babyStatus5", (int)AnimalBabyStatus.Eat);
        StoredSettings.SetInt("babyState5", (int)AnimalBabyState.CanInteract);
        StoredSettings.SetInt("feedToGrowCounter5", 1);
        var baby = game.Place(AnimalTypes.FireFox, AnimalLifeTypes.Newborn, 5);
        // Loading enters the eating status again, which raises the stored count from 1 to 2.
        Assert.Equal(2, baby.feedToGrowCounter);
        Assert.Equal(2, StoredSettings.GetInt("feedToGrowCounter5", 0));
        Assert.Equal(AnimalBabyEatState.Eating, baby.eatState);
        // The meal restarts at its full six seconds, less the one frame that Place has run, about
        // 5.98.
        Assert.InRange(baby.eatStateTimer, 5.9f, 6);
        Assert.Equal(AnimalBabyState.CanInteract, baby.state);
    }

    [Fact]
    public void The_first_newborn_to_grow_up_unlocks_the_games_and_brings_coins_and_the_next_brings_nothing()
    {
        // The room is needed here because it holds the baby lists and the gift list that growing
        // up changes.
        using var game = new NurseryGame(room: true);
        var room = game.Room;
        var first = game.Place(AnimalTypes.PinkyHeart, AnimalLifeTypes.Newborn, 0);
        var second = game.Place(AnimalTypes.FireFox, AnimalLifeTypes.Newborn, 1, x: 3);
        Assert.Equal(2, room.newbornsHatched.Count);

        NurseryGame.Tap(first);
        Assert.Equal(AnimalBabyState.ShowAffection, first.state);
        // The tap before this left the newborn a newborn; only after this call does a tap make it
        // grow up.
        first.NewbornCanGrow();
        NurseryGame.Tap(first);
        game.Frames();
        Assert.False(first.Alive());
        // The grown baby has to leave all three room lists, or they would go on holding a
        // destroyed object.
        Assert.DoesNotContain(first, room.babyAnimals);
        Assert.DoesNotContain(first, room.newborns);
        Assert.DoesNotContain(first, room.newbornsHatched);
        Assert.Equal(AnimalLifeTypes.Adult, PlayerDataManager.Instance.GetAnimalLifeType(AnimalTypes.PinkyHeart));
        Assert.Equal("Adult", StoredSettings.GetString("babyType0", ""));
        Assert.Equal(1, StoredSettings.GetInt("GamesUnlocked", 0));
        Assert.Equal(1, StoredSettings.GetInt("FirstGiftCoins", 0));
        Assert.Equal(2, StoredSettings.GetInt("ToyGiftIndex", 0));
        var coins = Assert.Single(room.listGifts.list);
        Assert.Equal(GiftboxType.Coins, (GiftboxType)coins.type);

        second.NewbornCanGrow();
        NurseryGame.Tap(second);
        game.Frames();
        Assert.False(second.Alive());
        // Still the one gift from the first baby, since the second adds none.
        Assert.Single(room.listGifts.list);
        Assert.Empty(room.newbornsHatched);
    }

    [Fact]
    public void The_bindable_operations_ready_a_newborn_burst_its_stars_and_sound_on_its_own_voice()
    {
        using var game = new NurseryGame();
        // The bare nursery has no effects rig of its own, so one is spawned before a sound is
        // played.
        Objects.Spawn(Content.Sounds.SoundRigs.Effects());
        var baby = game.Place(AnimalTypes.CandyFluff, AnimalLifeTypes.Newborn, 12);
        game.Seconds(3.1f);
        baby.ChangeStatus(AnimalBabyStatus.Eat);
        // Called in the middle of a meal, this also clears the eating status and the eating stage.
        baby.NewbornCanGrow();
        Assert.Equal(AnimalBabyState.CanGrow, baby.state);
        Assert.Equal(AnimalBabyStatus.Idle, baby.status);
        Assert.Equal(AnimalBabyEatState.None, baby.eatState);
        // Ten seconds outlast the six-second meal, which shows that the interrupted meal does not
        // run on and move the baby out of CanGrow.
        game.Seconds(10);
        Assert.Equal(AnimalBabyState.CanGrow, baby.state);

        game.Seconds(2);
        // The stars must have stopped first, or the later check could not show that PlayStarEffect
        // started them.
        Assert.False(baby.FXStarExplosion!.IsPlaying);
        baby.PlayStarEffect();
        game.Frames();
        Assert.True(baby.FXStarExplosion.IsPlaying);
        Assert.False(baby.source!.IsPlaying);
        baby.PlaySound(Sounds.EggCrack);
        Assert.True(baby.source.IsPlaying);
    }
}
