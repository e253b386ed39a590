/*
 * Finds every small kind in the workshop by name and reads its movement track twice, 3.5 s apart.
 * At first no two pets may share a movement, and each must wear the skin named after it.
 */
using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Tests.Workshop;

public class SmallPetsWorkshopTests
{
    [Fact]
    public void Every_small_kind_stands_in_the_workshop_and_moves_on_to_its_next_movement()
    {
        using var game = Playtest.Playtest.Start("SmallPetsWorkshop");
        game.Wait(0.5);
        var pets = SmallKinds.All.Select(k => game.Find(k.Name).Get<SkeletonAnimator>()!).ToList();
        var first = pets.Select(p => p.State.GetCurrent(PetAnimationNames.MovementTrack)!.Animation.Name).ToList();
        Assert.Equal(pets.Count, first.Distinct().Count());
        Assert.All(pets, p => Assert.Equal(p.Object!.Name, p.Skeleton.Skin!.Name));
        game.Wait(3.5);
        var next = pets.Select(p => p.State.GetCurrent(PetAnimationNames.MovementTrack)!.Animation.Name).ToList();
        // Both lists follow the order of pets, so each pair compares one pet with itself.
        Assert.All(first.Zip(next), pair => Assert.NotEqual(pair.First, pair.Second));
    }
}
