using System.Collections;
using Vorpuffs.Engine;

namespace NVFramework;

/// <summary>A growable list whose arrays come from, and go back to, a pool shared by every list of the same element
/// type, so lists that grow, trim and are released over and over stop allocating. Main thread only.</summary>
/// <remarks><see cref="ToArray"/> hands out the list's own storage: it is the caller's only until the list next
/// grows, trims or is released, after which the pool may give it to another list.</remarks>
public sealed class BetterList<T> : IEnumerable<T>
{
    public T[]? buffer;
    public int size;

    /// <summary>Reads or writes the storage directly: bounded by its length, not by <see cref="size"/>.</summary>
    public T this[int i]
    {
        get => buffer![i];
        set => buffer![i] = value;
    }

    public IEnumerator<T> GetEnumerator()
    {
        if (buffer is null) yield break;
        for (var i = 0; i < size; i++) yield return buffer[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Reserve(int capacity)
    {
        if (buffer is null || buffer.Length < capacity) ResizeBuffer(true, capacity);
    }

    public void Clear() => size = 0;

    public void Release()
    {
        size = 0;
        Pool.RecycleBuffer(buffer);
        buffer = null;
    }

    public void Add(T item)
    {
        if (buffer is null || size == buffer.Length) ResizeBuffer(true, 1);
        buffer![size++] = item;
    }

    public void AddRange(T[]? collection, int rangeCount) => InsertRange(size, 0, collection, rangeCount);

    public void Insert(int index, T item)
    {
        if (buffer is null || size == buffer.Length) ResizeBuffer(true, 1);
        if (index >= 0 && index < size)
        {
            Array.Copy(buffer!, index, buffer!, index + 1, size - index);
            buffer![index] = item;
            size++;
        }
        else buffer![size++] = item;
    }

    public void InsertRange(int index, T[]? collection, int rangeCount) => InsertRange(index, 0, collection, rangeCount);

    public void InsertRange(int index, int collectionStartIndex, T[]? collection, int rangeCount)
    {
        if (collection is null) return;
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(index, size);
        var n = Math.Min(collection.Length, rangeCount);
        if (n <= 0) return;
        // The source start is bounded by the list's size, as callers of this list expect; a start or count that runs
        // past the source's end fails before anything changes.
        ArgumentOutOfRangeException.ThrowIfNegative(collectionStartIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(collectionStartIndex, size);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(collectionStartIndex + n, collection.Length);
        if (buffer is null || buffer.Length < size + n) ResizeBuffer(true, size + n);
        if (index < size) Array.Copy(buffer!, index, buffer!, index + n, size - index);
        Array.Copy(collection, collectionStartIndex, buffer!, index, n);
        size += n;
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    public int IndexOf(T item)
    {
        if (buffer is null) return -1;
        var equal = EqualityComparer<T>.Default;
        for (var i = 0; i < size; i++)
            if (equal.Equals(buffer[i], item)) return i;
        return -1;
    }

    public bool Remove(T item)
    {
        var i = IndexOf(item);
        if (i < 0) return false;
        RemoveAt(i);
        return true;
    }

    public void RemoveAt(int index)
    {
        if (index < 0 || buffer is null || index >= size) return;
        size--;
        Array.Copy(buffer, index + 1, buffer, index, size - index);
        buffer[size] = default!;
    }

    public T Pop()
    {
        if (buffer is null || size == 0) return default!;
        var item = buffer[--size];
        buffer[size] = default!;
        return item;
    }

    /// <summary>Trims and hands out the storage itself: exactly <see cref="size"/> long, or nothing when empty.</summary>
    public T[]? ToArray()
    {
        Trim();
        return buffer;
    }

    public delegate int CompareFunc(T left, T right);

    /// <summary>A stable bubble sort whose start moves up past the part already in order.</summary>
    public void Sort(CompareFunc comparer)
    {
        if (buffer is null) return;
        int start = 0, last = size - 1;
        var changed = true;
        while (start < last && changed)
        {
            changed = false;
            for (var i = start; i < last; i++)
            {
                if (comparer(buffer[i], buffer[i + 1]) > 0)
                {
                    (buffer[i], buffer[i + 1]) = (buffer[i + 1], buffer[i]);
                    changed = true;
                }
                else if (!changed) start = i == 0 ? 0 : i - 1;
            }
        }
    }

    void Trim()
    {
        if (size <= 0)
        {
            Pool.RecycleBuffer(buffer);
            buffer = null;
        }
        else if (size < buffer!.Length) ResizeBuffer(false, size);
    }

    void ResizeBuffer(bool expand, int min)
    {
        int minLength, desired;
        if (expand)
        {
            minLength = Math.Max(buffer is null ? 32 : Math.Max(buffer.Length + 1, 32), min);
            desired = buffer is null ? 32 : Math.Max(2 * buffer.Length, 32);
            if (desired < min) desired = 64 * (Math.Max(32, min) / 32);
        }
        else minLength = desired = min;
        var fresh = Pool.Take(minLength, desired, strict: !expand);
        if (buffer is not null && size > 0) Array.Copy(buffer, fresh, size);
        Pool.RecycleBuffer(buffer);
        buffer = fresh;
    }

    /// <summary>The spare arrays of every list of this element type, by exact length.</summary>
    static class Pool
    {
        /// <summary>Frames a length may go unasked before its spare arrays are dropped.</summary>
        public const int collectCondition = 12000;

        static readonly BufferPoolNodeList<BufferPoolNode> _bufferMap = new();
        static readonly BufferPoolNode cachedSerchNode = new();
        static readonly PoolNodeCompare poolCompare = new();
        static readonly LinkedList<T[]?> _invalidNode = new();
        static int collectIndex;
        static long lastCleanFrame;

        public static T[] Take(int minLength, int desired, bool strict)
        {
            var node = GetCachedBufferPoolNode(minLength, desired, strict);
            if (node.bufferPool.First is not { } first) return new T[desired];
            node.bufferPool.RemoveFirst();
            var array = first.Value!;
            first.Value = null;
            _invalidNode.AddLast(first);
            return array;
        }

        public static void RecycleBuffer(T[]? dirtyBuffer)
        {
            if (dirtyBuffer is null) return;
            var node = GetCachedBufferPoolNode(dirtyBuffer.Length, dirtyBuffer.Length, true);
            AppendBufferNode(node.bufferPool, dirtyBuffer);
        }

        static void AppendBufferNode(LinkedList<T[]?> bufferPool, T[] recyclingBuffer)
        {
            if (_invalidNode.Last is { } parked)
            {
                _invalidNode.RemoveLast();
                parked.Value = recyclingBuffer;
                bufferPool.AddLast(parked);
            }
            else bufferPool.AddLast(recyclingBuffer);
        }

        static BufferPoolNode GetCachedBufferPoolNode(int minLength, int desiredLength, bool strict)
        {
            CleanOldBuffer();
            var now = Time.FrameCount;
            if (_bufferMap.Count > 0)
            {
                var found = Search(minLength);
                var i = found < 0 ? ~found : found;
                if (!strict)
                    while (i < _bufferMap.Count && _bufferMap[i].bufferPool.Count == 0) i++;
                if (i < _bufferMap.Count && (!strict || found >= 0))
                {
                    _bufferMap[i].lastUsedFrame = now;
                    return _bufferMap[i];
                }
            }
            var at = Search(desiredLength);
            if (at >= 0)
            {
                _bufferMap[at].lastUsedFrame = now;
                return _bufferMap[at];
            }
            var node = CreateNewNode(desiredLength);
            _bufferMap.Insert(~at, node);
            return node;
        }

        static int Search(int length)
        {
            cachedSerchNode.bufferLength = length;
            return _bufferMap.BinarySearch(cachedSerchNode, poolCompare);
        }

        static BufferPoolNode CreateNewNode(int bufferLen) =>
            new() { bufferLength = bufferLen, lastUsedFrame = Time.FrameCount };

        static bool IsPowerOfTwo(int n) => (n & (n - 1)) == 0;

        /// <summary>Looks at one length a frame and drops its spare arrays when none was asked for in a long time;
        /// lengths that are powers of two keep theirs.</summary>
        static void CleanOldBuffer()
        {
            var now = Time.FrameCount;
            if (_bufferMap.Count == 0 || now == lastCleanFrame) return;
            lastCleanFrame = now;
            if (collectIndex >= _bufferMap.Count) collectIndex = 0;
            var node = _bufferMap[collectIndex++];
            if (IsPowerOfTwo(node.bufferLength)) return;
            if (now - node.lastUsedFrame < collectCondition) return;
            node.lastUsedFrame = now;
            node.bufferPool.Clear();
        }

        /// <summary>The spare arrays of one length.</summary>
        internal sealed class BufferPoolNode
        {
            public int bufferLength;
            public long lastUsedFrame;
            public readonly LinkedList<T[]?> bufferPool = new();
        }

        sealed class PoolNodeCompare : IComparer<BufferPoolNode>
        {
            public int Compare(BufferPoolNode? x, BufferPoolNode? y) => x!.bufferLength - y!.bufferLength;
        }
    }
}
