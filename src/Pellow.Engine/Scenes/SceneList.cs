using System.Collections;

namespace Pellow.Engine.Scenes;

/// <summary>An object's children or components. Walking it allocates nothing; to add or remove on the way, walk a copy.</summary>
public abstract class SceneList<T> : IReadOnlyList<T>
{
    public int Count => Items.Count;

    internal List<T> Items { get; } = [];

    public T this[int index] => Items[index];

    public abstract void Add(T item);

    public void Add(IEnumerable<T> items)
    {
        foreach (var item in items)
            Add(item);
    }

    public Enumerator GetEnumerator() => new(Items);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => Items.GetEnumerator();

    /// <summary>Walks by index, so a callback that adds an item does not break the walk.</summary>
    public struct Enumerator(List<T> items)
    {
        private int index = -1;

        public readonly T Current => items[index];

        public bool MoveNext() => ++index < items.Count;
    }
}
