/*
 * Checks when hints are allowed to play, by recording the start time of each attention animation.
 * Each test calls Room first, which spawns the HintManager, and then Place, which puts a Hint and
 * a Plays recorder on a child of an egg or gift box. The clip's event calls the recorder, and the
 * tests compare the noted times with a 5 second wait, an interval of 8 to 11 seconds and a 4
 * second quiet period.
 */
using Vorpuffs.Engine;
using Vorpuffs.Game.Hints;

namespace Vorpuffs.Game.Tests;

public class HintTests
{
    /// <summary>Writes down when the attention animation of its object begins.</summary>
    sealed class Plays : Component
    {
        public readonly List<float> at = [];

        /// <summary>
        /// Reached by name through the event in Place's clip, so the two names must match. The
        /// event sits at time 0, so the noted time is the start of the animation.
        /// </summary>
        void Hinted() => at.Add(Time.SinceStart);
    }

    /// <summary>An egg or gift box at x with a hint on its child, counting from the start unless told otherwise.</summary>
    static (Hint hint, Plays plays) Place(float x, HintType type = HintType.HintTapEgg, HintState state = HintState.Enable)
    {
        var owner = new SceneObject(type.ToString());
        owner.Transform.Position = new Vec3(x, 0, 0);
        var child = new SceneObject("Hint");
        child.Transform.SetParent(owner.Transform);
        var animator = child.Add(new FrameAnimator().State("Wobble", new FrameClip().Event(0, "Hinted")));
        var plays = child.Add<Plays>();
        var hint = child.Add(new Hint { Animator = animator, AnimationClip = "Wobble", State = state, Type = type });
        // Spawned last, when the animator, clip, state and type are set and the owner is in
        // position.
        Objects.Spawn(owner);
        return (hint, plays);
    }

    static RoomGame Room(int seed = 1)
    {
        var game = new RoomGame(seed);
        Objects.Spawn(new SceneObject("Hints")).Add<HintManager>();
        return game;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_hint_enabled_from_the_start_first_plays_after_the_wait_and_one_interval(int seed)
    {
        using var game = Room(seed);
        var start = game.Now;
        var (_, plays) = Place(0);
        game.Seconds(17);
        var first = Assert.Single(plays.at) - start;
        // The wait of 5 plus an interval of 8 to 11 gives 13 to 16 seconds. The 17 second run
        // covers the latest start, and a second play cannot fit, as it would come at 21 at the
        // earliest.
        Assert.InRange(first, 5 + 8 - 0.05f, 5 + 11 + 0.05f);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(1, 6)]
    [InlineData(2, 6)]
    [InlineData(3, 6)]
    [InlineData(4, 6)]
    [InlineData(5, 6)]
    [InlineData(6, 6)]
    public void Two_eggs_on_screen_take_turns_with_a_fresh_interval_between(int seed, float secondEggLater)
    {
        using var game = Room(seed);
        var (_, a) = Place(-2);
        game.Seconds(secondEggLater);
        var (_, b) = Place(2);
        game.Seconds(60);
        // Merging the times of both eggs makes the gap rule apply across them: plays at 14, 23 and
        // 33 give gaps of 9 and 10, both at least 8.
        var all = a.at.Concat(b.at).Order().ToList();
        Assert.True(a.at.Count > 0 && b.at.Count > 0);
        Assert.All(all.Zip(all.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 8 - 0.05f, $"{pair.First} then {pair.Second}"));
    }

    [Fact]
    public void An_egg_out_of_view_skips_its_turns_without_keeping_others_quiet()
    {
        using var game = Room();
        var start = game.Now;
        var (_, away) = Place(30);
        // A first turn is due by second 16, so an empty record after 17 means the turn was
        // skipped, and the state None shows that it did not block others.
        game.Seconds(17);
        Assert.Empty(away.at);
        Assert.Equal(HintManState.None, HintManager.Instance!.State);

        var (_, near) = Place(9);
        game.Seconds(17);
        Assert.Single(near.at);
        Assert.Empty(away.at);
        Assert.True(game.Now - start > 30);
    }

    [Fact]
    public void An_egg_hint_keeps_gift_hints_quiet_for_a_while_but_leaves_their_count_alone()
    {
        using var game = Room();
        var (_, egg) = Place(0);
        var (gift, gifts) = Place(1, HintType.HintTapGift, HintState.Disable);
        game.Seconds(4);
        // Enabled 4 seconds late, so the egg's turn comes first while the gift is still counting.
        gift.Enable();
        game.Until(() => egg.at.Count == 1, within: 15);

        Assert.Empty(gifts.at);
        // The timer counts up, so a restart would leave it near zero.
        Assert.True(gift.RepeatIntervalTimer > 1, "an egg's turn restarted a gift's count");
        Assert.Equal(HintManState.Show, HintManager.Instance!.State);
        Assert.False(HintManager.CanShowHint(gift));
        // Just over the 4 seconds for which a shown hint keeps the others quiet.
        game.Seconds(4.05f);
        Assert.Equal(HintManState.None, HintManager.Instance.State);
        Assert.True(HintManager.CanShowHint(gift));
    }

    [Fact]
    public void Disabled_other_and_destroyed_hints_never_play()
    {
        using var game = Room();
        var (disabled, quiet) = Place(0);
        var (_, other) = Place(1, HintType.HintOther);
        var (destroyed, gone) = Place(-1, HintType.HintTapGift);
        game.Frames();
        disabled.Disable();
        destroyed.DestroyHint();
        game.Seconds(40);
        Assert.Empty(quiet.at);
        Assert.Empty(other.at);
        Assert.Empty(gone.at);
        // Disabling keeps a hint in the manager's list so that it can be enabled again, while
        // destroying removes it for good.
        Assert.Contains(disabled, HintManager.Instance!.EggHints);
        Assert.Empty(HintManager.Instance.GiftHints);

        disabled.Enable();
        game.Seconds(17);
        Assert.Single(quiet.at);
    }
}
