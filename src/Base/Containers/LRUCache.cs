using System.Globalization;

namespace NUVAK;

/// <summary>A cache bounded by the total size of its entries that lets the least recently used go first. It counts
/// hits, misses, puts, creations and evictions; a derived cache can size entries and make missing values.</summary>
/// <remarks>The indexer goes straight to the map: it counts nothing, sizes nothing and trims nothing.</remarks>
public class LRUCache<TKey, TValue>(int maxSize) where TKey : notnull
{
    readonly OrderedDictionary<TKey, TValue> _map = new(accessOrder: true);

    public long Size { get; private set; }
    public long MaxSize { get; } = maxSize;
    public int PutCount { get; private set; }
    public int CreateCount { get; private set; }
    public int EvictionCount { get; private set; }
    public int HitCount { get; private set; }
    public int MissCount { get; private set; }

    public TValue this[TKey key]
    {
        get => _map[key];
        set => _map[key] = value;
    }

    public TValue? Get(TKey key)
    {
        if (_map.TryGetValue(key, out var hit))
        {
            HitCount++;
            return hit;
        }
        MissCount++;
        var made = Create(key);
        if (made is null) return default;
        CreateCount++;
        Size += SafeSizeOf(key, made);
        _map[key] = made;
        TrimToSize(MaxSize);
        return made;
    }

    /// <summary>Stores the value as the most recent entry and answers the one it replaced.</summary>
    public TValue? Put(TKey key, TValue value)
    {
        PutCount++;
        Size += SafeSizeOf(key, value);
        var had = _map.TryGetValue(key, out var previous);
        if (had) Size -= SafeSizeOf(key, previous!);
        // A missing value would drop the key while its size stays counted; store nothing and count nothing instead.
        if (value is null)
        {
            Size -= SafeSizeOf(key, value!);
            if (had) _map.Remove(key);
        }
        else _map[key] = value;
        TrimToSize(MaxSize);
        return had ? previous : default;
    }

    public TValue? Remove(TKey key)
    {
        if (!_map.TryGetValue(key, out var value)) return default;
        _map.Remove(key);
        Size -= SafeSizeOf(key, value);
        return value;
    }

    public void EvictAll() => TrimToSize(-1);

    /// <summary>A copy of the entries, eldest first.</summary>
    public Dictionary<TKey, TValue> Snapshot()
    {
        var copy = new Dictionary<TKey, TValue>();
        foreach (var (key, value) in _map) copy[key] = value;
        return copy;
    }

    public override string ToString()
    {
        var lookups = HitCount + MissCount;
        var rate = lookups == 0 ? 0 : HitCount * 100 / lookups;
        return string.Format(CultureInfo.InvariantCulture, "LruCache[maxSize={0},hits={1},misses={2},hitRate={3}]",
            MaxSize, HitCount, MissCount, rate);
    }

    /// <summary>A value for a missing key, or nothing.</summary>
    protected virtual TValue? Create(TKey key) => default;

    /// <summary>Told of each entry trimmed away, after it left the cache.</summary>
    protected virtual void EntryEvicted(TKey key, TValue value) { }

    /// <summary>The size of an entry; 1 makes the limit a count of entries.</summary>
    protected virtual int SizeOf(TKey key, TValue value) => 1;

    int SafeSizeOf(TKey key, TValue value)
    {
        var size = SizeOf(key, value);
        if (size < 0) throw new InvalidProgramException();
        return size;
    }

    void TrimToSize(long limit)
    {
        while (Size > limit && _map.Count > 0)
        {
            var (key, value) = _map.Eldest;
            _map.Remove(key);
            Size -= SafeSizeOf(key, value);
            EvictionCount++;
            EntryEvicted(key, value);
        }
    }
}
