/*
 * Tests two containers that keep their entries in order: OrderedDictionary, by insertion or by
 * access, and LRUCache, which drops entries from the least recently used end once their sizes
 * exceed a limit. The dictionary tests read the order back by enumerating. The cache tests compare
 * contents, evictions and counters after short runs of Put and Get, using small subclasses to
 * supply the creating, sizing and eviction hooks.
 */
namespace NUVAK.Tests;

public class OrderedDictionaryTests
{
    static OrderedDictionary<string, string?> Abc(bool accessOrder)
    {
        var d = new OrderedDictionary<string, string?>(accessOrder) { { "a", "1" }, { "b", "2" }, { "c", "3" } };
        return d;
    }

    [Theory]
    [InlineData(false, "abc")]
    [InlineData(true, "bca")]
    public void A_read_moves_an_entry_to_the_end_only_in_access_order(bool accessOrder, string order)
    {
        var d = Abc(accessOrder);
        Assert.True(d.TryGetValue("a", out var a));
        Assert.Equal("1", a);
        Assert.True(d.ContainsKey("b"));
        // Reading "a" turns abc into bca in access order. ContainsKey doesn't count as a read, or
        // "b" would have moved as well and given cab.
        Assert.Equal(order, string.Concat(d.Select(e => e.Key)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Setting_moves_a_key_to_the_end_and_setting_nothing_removes_it(bool accessOrder)
    {
        var d = Abc(accessOrder);
        d["a"] = "9";
        d["b"] = null;
        // Setting "a" gives b, c, a in both modes, and storing null then takes "b" out instead of
        // keeping an empty entry.
        Assert.Equal(["c", "a"], d.Select(e => e.Key));
        Assert.Equal("9", d["a"]);
        Assert.Equal(2, d.Count);
        Assert.Throws<KeyNotFoundException>(() => d["b"]);
        Assert.Throws<ArgumentNullException>(() => d[null!]);
        Assert.False(d.Remove("b"));
    }

    [Fact]
    public void An_enumeration_goes_on_past_the_entry_it_stands_on_when_that_is_removed_and_reaches_new_ones()
    {
        var d = Abc(false);
        var seen = new List<string>();
        foreach (var (key, _) in d)
        {
            seen.Add(key);
            // Removing the current entry must not cut the walk short, and "d", added while
            // standing on "b", is still reached.
            if (key == "a") d.Remove("a");
            if (key == "b") d.Add("d", "4");
        }
        Assert.Equal(["a", "b", "c", "d"], seen);
        Assert.Equal("b", d.Eldest.Key);
    }
}

public class LRUCacheTests
{
    sealed class Squares() : LRUCache<int, string>(3)
    {
        public readonly List<int> evicted = [];
        /// <summary>
        /// A null result means there is no value: the lookup counts as a miss, but nothing is
        /// stored or counted as created.
        /// </summary>
        protected override string? Create(int key) => key < 0 ? null : (key * key).ToString();
        protected override void EntryEvicted(int key, string value) => evicted.Add(key);
    }

    sealed class Weighed() : LRUCache<string, string>(10)
    {
        /// <summary>
        /// Entries weigh their text length; -1 stands in for a broken size calculation.
        /// </summary>
        protected override int SizeOf(string key, string value) => value == "bad" ? -1 : value.Length;
    }

    [Fact]
    public void The_least_recently_used_entry_goes_first()
    {
        var cache = new LRUCache<string, string>(2);
        cache.Put("a", "1");
        cache.Put("b", "2");
        // This read makes "b" the eldest, so adding "c" evicts "b" rather than "a".
        Assert.Equal("1", cache.Get("a"));
        cache.Put("c", "3");
        Assert.Equal(["a", "c"], cache.Snapshot().Keys);
        Assert.Equal((1, 2L), (cache.EvictionCount, cache.Size));
        // Replacing a value returns the old one and leaves the size at 2, since the old entry's
        // size is taken off.
        Assert.Equal("3", cache.Put("c", "30"));
        Assert.Equal(2, cache.Size);
        Assert.Null(cache.Get("zz"));
        Assert.Equal((1, 1, 0), (cache.HitCount, cache.MissCount, cache.CreateCount));
    }

    [Fact]
    public void Missing_values_are_made_counted_and_trimmed_and_evicting_all_reports_each_eldest_first()
    {
        var cache = new Squares();
        foreach (var k in new[] { 1, 2, 3, 4, -1 }) cache.Get(k);
        Assert.Equal("4", cache.Get(2));
        Assert.Equal([1], cache.evicted);
        // All five keys miss, but only four values are made, as -1 yields null. The one hit is the
        // second read of 2.
        Assert.Equal((4, 5, 1), (cache.CreateCount, cache.MissCount, cache.HitCount));
        cache.EvictAll();
        // Key 1 went when 4 came in. The hit on 2 moved it to the end, so the rest leave as 3, 4,
        // 2.
        Assert.Equal([1, 3, 4, 2], cache.evicted);
        Assert.Equal(0, cache.Size);
    }

    [Fact]
    public void Sizes_count_against_the_limit_and_a_negative_size_fails()
    {
        var cache = new Weighed();
        cache.Put("a", "12345");
        cache.Put("b", "123456");
        // 5 + 6 = 11 exceeds the limit of 10, so the older "a" goes and 6 remains.
        Assert.Equal(["b"], cache.Snapshot().Keys);
        Assert.Equal(6, cache.Size);
        Assert.Throws<InvalidProgramException>(() => cache.Put("c", "bad"));
    }

    [Fact]
    public void The_text_form_gives_the_hit_rate_in_whole_percent()
    {
        var cache = new LRUCache<int, int>(10);
        // With no lookups yet the rate is given as 0, without a division by zero.
        Assert.Equal("LruCache[maxSize=10,hits=0,misses=0,hitRate=0]", cache.ToString());
        cache.Put(1, 1);
        for (var i = 0; i < 3; i++) cache.Get(1);
        cache.Get(2);
        // Three hits in four lookups make 75; the Put doesn't count as a lookup.
        Assert.Equal("LruCache[maxSize=10,hits=3,misses=1,hitRate=75]", cache.ToString());
    }
}
