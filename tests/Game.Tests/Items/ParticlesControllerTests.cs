/*
 * Checks ParticlesController, which keeps its object active while a group of effects runs and then
 * switches it off. Play activates the object and sets duration, the time left, from the longest
 * effect; the frames count it down.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class ParticlesControllerTests
{
    static ParticlesController Group(params float[] durations)
    {
        var obj = new SceneObject("Splash");
        var group = obj.Add(new ParticlesController());
        foreach (var d in durations)
        {
            var child = new SceneObject("Effect");
            // PlayOnStart is off, so the effects wait for the group's Play.
            group.particles.Add(child.Add(new ParticleSystem { Duration = d, PlayOnStart = false }));
            child.Transform.SetParent(obj.Transform);
        }
        // Spawned inactive, so a test that sees it active knows that Play switched it on.
        obj.SetActive(false);
        Objects.Spawn(obj);
        return group;
    }

    [Fact]
    public void A_group_stays_on_for_its_longest_effect_then_switches_itself_off()
    {
        using var game = new RoomGame();
        var group = Group(1.2f, 2);
        group.Play();
        Assert.True(group.Object.ActiveSelf);
        // At 1.9 seconds the 1.2 second effect is over but the 2 second one is not; the next step
        // reaches 2.1, past both.
        game.Seconds(1.9f);
        Assert.True(group.Object.ActiveSelf);
        game.Seconds(0.2f);
        Assert.False(group.Object.ActiveSelf);
    }

    /// <summary>
    /// The larger of the time left and the longest effect wins: 0.5 left is raised to 2, while 3
    /// left stays 3 and is not cut short.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(3, 3)]
    public void Playing_again_runs_at_least_until_the_new_round_ends(float left, float after)
    {
        using var game = new RoomGame();
        var group = Group(1.2f, 2);
        group.Play();
        group.duration = left;
        group.Play();
        Assert.Equal(after, group.duration);
    }

    [Fact]
    public void A_group_woken_with_no_time_left_switches_off_on_its_first_frame()
    {
        using var game = new RoomGame();
        var obj = new SceneObject("Sparkle");
        var group = obj.Add(new ParticlesController());
        // Spawned active with no effects and without Play, so its duration is still 0 and the
        // first frame ends it.
        Objects.Spawn(obj);
        game.Frames();
        Assert.False(group.Object.ActiveSelf);
    }
}
