using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace NUVAK;

/// <summary>A dictionary whose entries are also chained eldest first: in the order they were added or, with
/// <see cref="AccessOrder"/>, in the order they were last read. Main thread only.</summary>
/// <remarks><see cref="Keys"/>, <see cref="Values"/> and <see cref="CopyTo"/> follow the hash table, not the chain;
/// enumeration follows the chain.</remarks>
public sealed class OrderedDictionary<TKey, TValue>(bool accessOrder) : IDictionary<TKey, TValue> where TKey : notnull
{
    readonly Dictionary<TKey, LinkedKeyValuePair> _dict = [];
    LinkedKeyValuePair? _head, _tail;

    /// <summary>A successful read moves the entry to the most recent end.</summary>
    public bool AccessOrder { get; set; } = accessOrder;

    public int Count => _dict.Count;
    public bool IsReadOnly => false;
    public ICollection<TKey> Keys => _dict.Keys;
    public ICollection<TValue> Values => _dict.Values.Select(n => n.Value).ToArray();

    /// <summary>The eldest entry; the dictionary must not be empty.</summary>
    public KeyValuePair<TKey, TValue> Eldest => _head!.Kvp;

    public TValue this[TKey key]
    {
        get
        {
            ArgumentNullException.ThrowIfNull(key);
            if (!_dict.TryGetValue(key, out var node)) throw new KeyNotFoundException();
            AfterNodeAccess(node);
            return node.Value;
        }
        set
        {
            ArgumentNullException.ThrowIfNull(key);
            Remove(key);
            if (value is not null) Add(key, value);
        }
    }

    /// <summary>Adds at the most recent end. A key already present is replaced, as the indexer does, so the chain and
    /// the table never disagree.</summary>
    public void Add(TKey key, TValue value)
    {
        Remove(key);
        var node = new LinkedKeyValuePair(key, value);
        _dict.Add(key, node);
        Append(node);
    }

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public void Clear()
    {
        _dict.Clear();
        _head = _tail = null;
    }

    /// <summary>Walks the chain without reordering it.</summary>
    public bool ContainsKey(TKey key)
    {
        for (var n = _head; n is not null; n = n.After)
            if (n.Key.Equals(key)) return true;
        return false;
    }

    public bool Contains(KeyValuePair<TKey, TValue> item) => ContainsKey(item.Key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (!_dict.TryGetValue(key, out var node))
        {
            value = default;
            return false;
        }
        AfterNodeAccess(node);
        value = node.Value;
        return true;
    }

    public bool Remove(TKey key)
    {
        if (!_dict.Remove(key, out var node)) return false;
        Unlink(node);
        return true;
    }

    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        foreach (var node in _dict.Values) array[arrayIndex++] = node.Kvp;
    }

    public LKVPEnumerator GetEnumerator() => new(_head);
    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void Append(LinkedKeyValuePair node)
    {
        if (_tail is null) _head = node;
        else
        {
            _tail.After = node;
            node.Before = _tail;
        }
        _tail = node;
    }

    /// <summary>Takes the node out of the chain; its own links stay, so an enumerator standing on it goes on.</summary>
    void Unlink(LinkedKeyValuePair node)
    {
        if (node.Before is null) _head = node.After;
        else node.Before.After = node.After;
        if (node.After is null) _tail = node.Before;
        else node.After.Before = node.Before;
    }

    void AfterNodeAccess(LinkedKeyValuePair node)
    {
        if (!AccessOrder || node == _tail) return;
        Unlink(node);
        node.After = null;
        node.Before = null;
        Append(node);
    }

    /// <summary>One entry of the chain.</summary>
    public sealed class LinkedKeyValuePair(KeyValuePair<TKey, TValue> kvp)
    {
        public LinkedKeyValuePair(TKey key, TValue value) : this(new KeyValuePair<TKey, TValue>(key, value)) { }

        public KeyValuePair<TKey, TValue> Kvp { get; } = kvp;
        public LinkedKeyValuePair? Before { get; set; }
        public LinkedKeyValuePair? After { get; set; }
        public TKey Key => Kvp.Key;
        public TValue Value => Kvp.Value;

        public static implicit operator KeyValuePair<TKey, TValue>(LinkedKeyValuePair node) => node.Kvp;
        public static implicit operator LinkedKeyValuePair(KeyValuePair<TKey, TValue> kvp) => new(kvp);
    }

    /// <summary>Follows the live chain from the head it started with.</summary>
    public struct LKVPEnumerator(LinkedKeyValuePair? start) : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        readonly LinkedKeyValuePair? _start = start;
        LinkedKeyValuePair? _current;

        public readonly KeyValuePair<TKey, TValue> Current => _current!.Kvp;
        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            _current = _current is null ? _start : _current.After;
            return _current is not null;
        }

        public void Reset() => _current = null;
        public readonly void Dispose() { }
    }
}
