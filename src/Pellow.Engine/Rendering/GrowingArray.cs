using System.Runtime.CompilerServices;

namespace Pellow.Engine.Rendering;

/// <summary>A list of plain values that is filled a stretch at a time and keeps its memory from frame to frame.</summary>
internal sealed class GrowingArray<T>(int capacity = 0)
{
    private T[] items = new T[capacity];

    public int Count { get; private set; }
    public Span<T> Items => items.AsSpan(0, Count);
    public ref T this[int index] => ref items[index];

    /// <summary>Appends places for the caller to fill; they may hold old values.</summary>
    public Span<T> Extend(int count)
    {
        if (Count + count > items.Length)
            Array.Resize(ref items, Math.Max(Count + count, items.Length * 2));
        Count += count;
        return items.AsSpan(Count - count, count);
    }

    public void Add(in T item) => Extend(1)[0] = item;

    public T TakeLast()
    {
        var last = items[--Count];
        items[Count] = default!;
        return last;
    }

    public void Clear()
    {
        if (RuntimeHelpers.IsReferenceOrContainsReferences<T>())
            Items.Clear();
        Count = 0;
    }
}
