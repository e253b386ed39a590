using Vorpuffs.Content.Data;
using Vorpuffs.Content.Portal;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Tests;

public class PortalDataTests
{
    static readonly PortalData data = new();

    [Fact]
    public void The_locks_wait_for_grown_pets_of_kinds_the_shop_sells_and_neither_is_the_free_first_egg()
    {
        Assert.Equal(AnimalLifeTypes.Adult, data.unlockAfterAnimalLifeType);
        AnimalTypes[] locks = [data.unlockAfterAnimal1, data.unlockAfterAnimal2];
        Assert.Equal(2, locks.Distinct().Count());
        Assert.All(locks, kind => Assert.True(EggShop.Table.Single(r => r.Kind == kind).ForSale, $"{kind} is for sale"));
        // The first egg grows into the first adult, which brings the box: its lock would already be open.
        Assert.DoesNotContain(AnimalTypes.PinkyHeart, locks);
    }

    [Fact]
    public void The_prize_egg_is_the_black_kind_which_no_shop_sells_no_pair_makes_and_whose_number_no_other_egg_ever_takes()
    {
        Assert.Equal(AnimalTypes.Black, data.spawnEgg);
        Assert.False(EggShop.Table.Single(r => r.Kind == data.spawnEgg).ForSale);
        Assert.DoesNotContain(MatchingTable.Rows, row => row.Result == data.spawnEgg);
        // A prize egg keeps the number its kind gives it; bought and made eggs count up from 0, one per other kind.
        var prize = new AnimalData();
        prize.Init(data.spawnEgg, AnimalLifeTypes.Egg);
        var otherKinds = Enum.GetValues<AnimalTypes>().Count(k => k is not AnimalTypes.None && k != data.spawnEgg);
        Assert.True(prize.id >= otherKinds, $"the prize egg's number {prize.id} is above every other egg's (0 to {otherKinds - 1})");
        // Any other kind as the prize would share its number with an egg the player has had.
        Assert.All(Enum.GetValues<AnimalTypes>().Where(k => k is not AnimalTypes.None && k != data.spawnEgg), kind =>
        {
            var other = new AnimalData();
            other.Init(kind, AnimalLifeTypes.Egg);
            Assert.True(other.id < otherKinds);
        });
    }

    [Fact]
    public void Every_part_of_the_box_has_its_three_animations_in_the_rig()
    {
        var rig = PortalBoxRig.Build(data.unlockAfterAnimal1, data.unlockAfterAnimal2);
        var tracks = PortalBoxRig.Tracks();
        Assert.Equal(Enum.GetValues<BoxTrack>().Order(), tracks.Select(t => t.track).Order());
        Assert.All(tracks.SelectMany(t => new[] { t.idleAnim, t.unlockAnim, t.unchainedAnim }),
            name => Assert.NotNull(rig.FindAnimation(name)));
    }
}
