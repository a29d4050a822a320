namespace Pellow.Engine.Rendering;

/// <summary>A list of plain values that is filled a stretch at a time and keeps its memory from frame to frame.</summary>
internal sealed class GrowingArray<T>
{
    private T[] _items = [];

    public int Count { get; private set; }
    public Span<T> Items => _items.AsSpan(0, Count);
    public ref T this[int index] => ref _items[index];

    /// <summary>Appends places for the caller to fill; they may hold old values.</summary>
    public Span<T> Extend(int count)
    {
        if (Count + count > _items.Length)
            Array.Resize(ref _items, Math.Max(Count + count, _items.Length * 2));
        Count += count;
        return _items.AsSpan(Count - count, count);
    }

    public void Add(in T item) => Extend(1)[0] = item;

    public void Clear() => Count = 0;
}
