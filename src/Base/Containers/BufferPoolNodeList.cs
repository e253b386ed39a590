namespace NVFramework;

/// <summary>The least growable array: the pool's sorted list of lengths.</summary>
public sealed class BufferPoolNodeList<T>
{
    public T[]? buffer;
    public int size;

    public int Count => size;

    public T this[int i] => buffer![i];

    public void Add(T item)
    {
        if (buffer is null || size == buffer.Length) EnsureCapacity();
        buffer![size++] = item;
    }

    public void Insert(int index, T item)
    {
        if (buffer is null || size == buffer.Length) EnsureCapacity();
        if (index >= 0 && index < size)
        {
            Array.Copy(buffer!, index, buffer!, index + 1, size - index);
            buffer![index] = item;
            size++;
        }
        else buffer![size++] = item;
    }

    /// <summary>The index of an equal item, or the complement of where it would go.</summary>
    public int BinarySearch(T item, IComparer<T> comparer) =>
        buffer is null ? ~0 : Array.BinarySearch(buffer, 0, size, item, comparer);

    internal void EnsureCapacity()
    {
        var grown = new T[buffer is null ? 4 : buffer.Length * 2];
        if (buffer is not null) Array.Copy(buffer, grown, size);
        buffer = grown;
    }
}
