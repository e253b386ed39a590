/*
 * Finds every tall kind in the workshop and checks that each wears the skin of its own name, that
 * all start on different movements, and that 3.5 s later each has moved on to another.
 */
using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Tests.Workshop;

public class TallPetsWorkshopTests
{
    [Fact]
    public void Every_tall_kind_stands_in_the_workshop_in_its_own_skin_and_moves_on()
    {
        using var game = Playtest.Playtest.Start("TallPetsWorkshop");
        game.Wait(0.5);
        var pets = TallRig.Kinds.Select(k => game.Find(k.ToString()).Get<SkeletonAnimator>()!).ToList();
        string Body(SkeletonAnimator p) => p.State.GetCurrent(PetAnimationNames.MovementTrack)!.Animation.Name;
        var first = pets.Select(Body).ToList();
        Assert.Equal(pets.Count, first.Distinct().Count());
        Assert.All(pets, p => Assert.Equal(p.Object!.Name, p.Skeleton.Skin!.Name));
        game.Wait(3.5);
        // Body is read afresh here, in the same order as first, so each pair is one pet before and
        // after.
        Assert.All(first.Zip(pets.Select(Body)), pair => Assert.NotEqual(pair.First, pair.Second));
    }
}
