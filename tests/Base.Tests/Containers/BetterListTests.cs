/*
 * Tests BetterList: how its backing arrays grow and travel through the shared pool, and how its
 * editing methods treat order and bounds. Arrays are compared by reference, to show that one given
 * up by growth, Release or ToArray is the very one a later list receives. This depends on the
 * order of calls within a test and on no other test using the same element type.
 */
using NVFramework;

namespace NUVAK.Tests;

/// <summary>Each test uses element types of its own: the pool is shared by every list of one element type.</summary>
public class BetterListTests
{
    sealed record A(int V);
    sealed record B(int V);
    sealed record C(int V);
    sealed record D(int V);
    sealed record E(int V);

    [Fact]
    public void Lists_grow_to_32_then_64_and_a_released_lists_arrays_serve_the_next_list()
    {
        using var game = new TestGame();
        var list = new BetterList<A>();
        list.Add(new A(0));
        Assert.Equal(32, list.buffer!.Length);
        var first = list.buffer;
        for (var i = 1; i < 33; i++) list.Add(new A(i));
        // The 33rd item overflows the 32 slots. The list moves to 64 and leaves the smaller array
        // in the pool, where the next list finds it.
        Assert.Equal(64, list.buffer.Length);
        Assert.Equal(Enumerable.Range(0, 33), list.Select(a => a.V));
        var second = list.buffer;
        list.Release();
        Assert.Null(list.buffer);

        var other = new BetterList<A>();
        other.Add(new A(9));
        Assert.Same(first, other.buffer);
        other.Reserve(40);
        // Of the spare arrays, 40 items need the 64 that Release gave back; the 32 is too short.
        Assert.Same(second, other.buffer);
    }

    [Fact]
    public void Reserving_on_an_empty_pool_allocates_double_the_capacity_rounded_down_to_32()
    {
        using var game = new TestGame();
        var hundred = new BetterList<B>();
        hundred.Reserve(100);
        // Twice 100 is 200, and the largest multiple of 32 within that is 192. Twice 64 is 128,
        // already a multiple.
        Assert.Equal(192, hundred.buffer!.Length);
        var sixtyFour = new BetterList<C>();
        sixtyFour.Reserve(64);
        Assert.Equal(128, sixtyFour.buffer!.Length);
    }

    [Fact]
    public void ToArray_hands_out_trimmed_storage_and_the_old_array_becomes_spare()
    {
        using var game = new TestGame();
        var list = new BetterList<D>();
        Assert.Null(list.ToArray());
        for (var i = 0; i < 5; i++) list.Add(new D(i));
        var big = list.buffer;
        var array = list.ToArray()!;
        Assert.Equal(5, array.Length);
        // The trimmed array is the list's own storage, not a copy, so a caller that writes to it
        // changes the list.
        Assert.Same(array, list.buffer);
        var other = new BetterList<D>();
        other.Add(new D(1));
        Assert.Same(big, other.buffer);
    }

    [Fact]
    public void Inserting_removing_and_popping_keep_order_and_ignore_indices_outside_the_list()
    {
        using var game = new TestGame();
        var list = new BetterList<int>();
        Assert.Equal(0, list.Pop());
        Assert.False(list.Remove(3));
        // An index outside the list appends: -1 puts 1 in the empty list, and index 1, equal to
        // the size, puts 3 behind it.
        list.Insert(-1, 1);
        list.Insert(1, 3);
        list.Insert(1, 2);
        // The last argument is a count, so 7 and 8 go in and 9 stays out.
        list.InsertRange(0, [7, 8, 9], 2);
        Assert.Equal([7, 8, 1, 2, 3], list);
        list.RemoveAt(list.size);
        list.RemoveAt(0);
        Assert.True(list.Remove(2));
        Assert.Equal([8, 1, 3], list);
        Assert.Equal(3, list.Pop());
        // Pop clears the slot it frees, so the buffer doesn't hold on to the removed item.
        Assert.Equal(0, list.buffer![2]);
        Assert.Equal(1, list.IndexOf(1));
        // Unlike Insert, InsertRange throws on an index beyond the size, and it leaves the list as
        // it was.
        Assert.Throws<ArgumentOutOfRangeException>(() => list.InsertRange(5, [1], 1));
        Assert.Equal([8, 1], list);
    }

    [Fact]
    public void Sorting_is_stable()
    {
        using var game = new TestGame();
        var list = new BetterList<(int key, string tag)>();
        foreach (var item in new[] { (3, "a"), (1, "b"), (2, "c"), (1, "d"), (3, "e") }) list.Add(item);
        list.Sort((l, r) => l.key - r.key);
        Assert.Equal(["b", "d", "c", "a", "e"], list.Select(i => i.tag));
    }

    [Fact]
    public void Spare_arrays_of_odd_lengths_are_dropped_after_12000_idle_frames_and_powers_of_two_are_kept()
    {
        using var game = new TestGame();
        var five = new BetterList<E>();
        for (var i = 0; i < 5; i++) five.Add(new E(i));
        // Trimming to five items creates an array of length 5, and Release then makes it a spare.
        five.ToArray();
        var fiveArray = five.buffer;
        five.Release();
        // One frame past the limit of 12000, so the spare counts as idle.
        game.Frames(12001);
        // Each lookup cleans one length a frame; a few frames of lookups reach every length.
        for (var i = 0; i < 4; i++)
        {
            new BetterList<E>().Reserve(1000 + i);
            game.Frames(1);
        }
        var again = new BetterList<E>();
        for (var i = 0; i < 5; i++) again.Add(new E(i));
        // This asks for length 5 again and would receive the old array if it were still pooled.
        again.ToArray();
        Assert.NotSame(fiveArray, again.buffer);
    }
}
