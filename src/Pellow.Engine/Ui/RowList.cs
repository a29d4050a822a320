using System.Collections.ObjectModel;

namespace Pellow.Engine.Ui;

/// <summary>The rows of a <see cref="RecyclingList"/>: every change to them reaches the list. It starts by emptying the list.</summary>
public sealed class RowList<T> : Collection<T>
{
    private readonly RecyclingList list;

    public RowList(RecyclingList list)
    {
        this.list = list;
        NotifyChanged();
    }

    public void AddRange(IEnumerable<T> rows)
    {
        foreach (var row in rows)
            Add(row);
    }

    public void RemoveRange(int index, int count)
    {
        ((List<T>)Items).RemoveRange(index, count);
        NotifyChanged();
    }

    /// <summary>Call after changing something inside the rows.</summary>
    public void NotifyChanged() => list.Count = Count;

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        NotifyChanged();
    }

    protected override void SetItem(int index, T item)
    {
        base.SetItem(index, item);
        NotifyChanged();
    }

    protected override void RemoveItem(int index) => RemoveRange(index, 1);

    protected override void ClearItems() => RemoveRange(0, Count);
}
