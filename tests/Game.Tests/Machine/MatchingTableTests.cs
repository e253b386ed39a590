/*
 * Checks the table of pairs first as plain data and then against the objects built from it. The
 * data tests need no game: one works out which kinds a player can reach from the shop, the other
 * looks at the rows one by one and for repeats. The last test opens a room, builds a machine and
 * compares their copies with the table, row by row and in order.
 */
using Vorpuffs.Content.Data;
using Vorpuffs.Content.MatchingMachine;

namespace Vorpuffs.Game.Tests;

public class MatchingTableTests
{
    /// <summary>
    /// Enum.GetValues returns the kinds in ascending order, which the sorted comparison in the
    /// first test relies on.
    /// </summary>
    static readonly AnimalTypes[] ordinary = [.. Enum.GetValues<AnimalTypes>().Where(k => k is not (AnimalTypes.None or AnimalTypes.Black))];

    [Fact]
    public void What_the_shop_sells_and_what_the_machine_makes_from_it_bring_every_ordinary_kind()
    {
        var owned = EggShop.Table.Where(r => r.ForSale).Select(r => r.Kind).ToHashSet();
        // If the shop already sold all ordinary kinds, the search below would prove nothing about
        // the machine.
        Assert.NotEqual(ordinary.Length, owned.Intersect(ordinary).Count());
        // Passes repeat until one adds nothing, because a row can need a parent that a later row
        // makes. If C + D gives E stands before A + B gives C, E is found on the second pass.
        for (var grew = true; grew;)
        {
            grew = false;
            foreach (var row in MatchingTable.Rows)
                if (owned.Contains(row.Parent1) && owned.Contains(row.Parent2)) grew |= owned.Add(row.Result);
        }
        Assert.Equal(ordinary, owned.Intersect(ordinary).Order());
    }

    [Fact]
    public void Every_pair_makes_one_ordinary_kind_that_is_neither_parent_and_no_pair_is_listed_twice()
    {
        Assert.All(MatchingTable.Rows, row =>
        {
            Assert.Contains(row.Result, ordinary);
            Assert.Contains(row.Parent1, ordinary);
            Assert.Contains(row.Parent2, ordinary);
            Assert.NotEqual(row.Parent1, row.Parent2);
            Assert.DoesNotContain(row.Result, new[] { row.Parent1, row.Parent2 });
        });
        // Each pair is put in ascending order, so (3, 5) and (5, 3) count as the same pair.
        var pairs = MatchingTable.Rows.Select(r => (Math.Min((int)r.Parent1, (int)r.Parent2), Math.Max((int)r.Parent1, (int)r.Parent2)));
        Assert.Equal(MatchingTable.Rows.Count, pairs.Distinct().Count());
    }

    /// <summary>The machine's table, the bubble's and the list's rows, as the room and the machine are built.</summary>
    [Fact]
    public void The_machine_the_hint_bubble_and_the_list_of_pairs_read_the_same_rows_in_the_same_order()
    {
        using var game = InRoom.Open(play: false);
        game.Runtime.MakeCurrent();
        var expected = MatchingTable.Rows.Select(r => (r.Result, r.Parent1, r.Parent2)).ToArray();
        var machine = MatchingMachineTemplate.Template.Build().Get<Machine>()!;
        Assert.Equal(expected, MatchingScheme.instance!.combineArray.Select(c => (c.resultType, c.type1, c.type2)));
        Assert.Equal(expected, machine.matchingHint!.hintData.Select(h => (h.result, h.type1, h.type2)));
        Assert.Equal(expected, game.Room().machineSchemePopup!.items.Select(i => (i.result, i.type1, i.type2)));
        Assert.All(machine.matchingHint.hintData.SelectMany(h => new[] { h.animal1Visual, h.animal2Visual, h.animal1EggVisual, h.animal2EggVisual, h.resultVisual }),
            picture => Assert.NotNull(picture));
    }
}
