/*
 * Exercises a hint bubble alone, with two pair hints of its own, in a room that is opened but not
 * played. The constructor spawns the bubble and lets the room settle; the tests then add pets with
 * Grown, call TryShowHint and let game time pass before they read the bubble's state, popup type
 * and chosen hint. xUnit makes a new instance for each test, so pets added by one test are gone in
 * the next.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class HintBubbleTests : IDisposable
{
    readonly Playtest.Playtest game = InRoom.Open(play: false);
    readonly World room;
    readonly PopupMatchingHint hint;

    public HintBubbleTests()
    {
        room = game.Room();
        hint = Objects.Spawn(new SceneObject("Hint")).Add(new PopupMatchingHint
        {
            hintData =
            [
                new(AnimalTypes.PinkyHeart, AnimalTypes.DragonFluff, AnimalTypes.FireFox),
                new(AnimalTypes.CandyFluff, AnimalTypes.SunnyBear, AnimalTypes.FluffyDeer)
            ]
        });
        game.Frames();
    }

    /// <summary>
    /// Puts the pet straight into the room's list, which is where the test wants the bubble to find
    /// it; nothing is written to the stored settings.
    /// </summary>
    void Grown(AnimalTypes kind, AnimalLifeTypes life = AnimalLifeTypes.Adult)
    {
        var pet = Objects.Spawn(new SceneObject(kind.ToString())).Add(new AnimalBehaviour());
        pet.animalData.Init(kind, life);
        room.animals.Add(pet);
    }

    [Fact]
    public void With_one_parent_here_the_bubble_suggests_the_pair_for_ten_seconds()
    {
        Grown(AnimalTypes.DragonFluff);
        Assert.False(hint.CanMatch());
        Assert.True(hint.CanMatchOptional());

        hint.TryShowHint();
        game.Wait(1);
        Assert.Equal((PopupState.Active, PopupType.OptionalHint), (hint.state, hint.popupType));
        Assert.Equal(AnimalTypes.FireFox, hint.currentlyShownHint?.result);

        // The two waits bracket the ten seconds: still active at 1 + 8.5 = 9.5 s, gone by 11 s.
        game.Wait(8.5);
        Assert.Equal(PopupState.Active, hint.state);
        game.Wait(1.5);
        Assert.Equal(PopupState.Inactive, hint.state);
    }

    [Fact]
    public void With_both_parents_grown_up_the_bubble_stays_and_a_pair_whose_egg_is_here_is_passed_over()
    {
        Grown(AnimalTypes.PinkyHeart);
        Grown(AnimalTypes.DragonFluff);
        Grown(AnimalTypes.CandyFluff);
        Grown(AnimalTypes.SunnyBear);
        // A baby counts as the first pair's result being here, so the second pair's FluffyDeer is
        // expected instead.
        Grown(AnimalTypes.FireFox, AnimalLifeTypes.Baby);

        hint.TryShowHint();
        // Twelve seconds outlasts the ten after which an optional hint would have closed.
        game.Wait(12);
        Assert.Equal((PopupState.Active, PopupType.Hint), (hint.state, hint.popupType));
        Assert.Equal(AnimalTypes.FluffyDeer, hint.currentlyShownHint?.result);
    }

    [Fact]
    public void After_an_egg_the_bubble_rests_ten_seconds_before_it_suggests_again()
    {
        Grown(AnimalTypes.PinkyHeart);
        Grown(AnimalTypes.DragonFluff);
        hint.BeginCoolDown();
        hint.TryShowHint();
        Assert.Equal(PopupState.CoolDown, hint.state);

        // Just past the rest, the bubble may still be opening, so the test rules out Inactive and
        // does not insist on Active.
        game.Wait(10.2);
        Assert.Equal(PopupType.Hint, hint.popupType);
        Assert.NotEqual(PopupState.Inactive, hint.state);
        Assert.Equal(AnimalTypes.FireFox, hint.currentlyShownHint?.result);
    }

    public void Dispose() => game.Dispose();
}
