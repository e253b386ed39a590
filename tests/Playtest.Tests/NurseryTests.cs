/*
 * Hatches the free egg by tapping it, then restarts to show that the newborn comes back from the
 * stored settings.
 */
namespace Vorpuffs.Playtest.Tests;

public class NurseryTests
{
    [Fact]
    public void In_the_nursery_taps_crack_the_free_egg_open_and_the_newborn_is_there_after_a_restart()
    {
        using var game = Playtest.Start("NurseryWorkshop");
        game.Wait(1);
        for (var tap = 0; tap < 3; tap++)
        {
            game.Tap("PinkyHeart/Egg");
            game.Wait(0.5);
        }
        Assert.True(game.Find("PinkyHeart/Newborn").ActiveInHierarchy);
        Assert.False(game.Find("PinkyHeart/Egg").ActiveInHierarchy);
        var sounds = game.Events.Where(e => e.kind == "sound").Select(e => e.detail).ToList();
        // Three taps give four sounds: each tap cracks the egg, and the third also hatches it.
        Assert.Equal(["EggCrack", "EggCrack", "EggCrack", "EggHatch"], sounds.Take(4));
        Assert.Equal("Newborn", game.StoredSettings().Texts.GetValueOrDefault("babyType0"));

        // The stored type alone does not prove the restore, so the newborn is looked for again in
        // the rebuilt scene.
        game.Restart(TimeSpan.FromMinutes(10));
        game.Wait(1);
        Assert.True(game.Find("PinkyHeart/Newborn").ActiveInHierarchy);
    }
}
