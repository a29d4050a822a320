/*
 * Edits Data, the row collection that the recycling view shows. Local loading appends through
 * OnDataRetrieved, and UpdImage replaces everything through SetItems. None of these methods
 * touches AllLevels, so a caller that needs the count sets it afterwards, as LoadLocalLevels does.
 */
using Pellow.Engine.Scenes;

namespace Pellow.Game.Catalogue;

// Changing the rows.
public sealed partial class LevelListAdapter
{
    private const float SampleDelaySeconds = 0.5f;

    /// <summary>Appends placeholders, to be filled when their pages arrive.</summary>
    public void FetchMoreItemsFromDataSourceAndUpdateEmpty(int count) =>
        OnDataRetrieved(Enumerable.Range(0, count).Select(i => new LevelRowModel { id = i, str = LevelRows.PageOf(i), IsPlaceholder = true }));

    /// <summary>Appends sample rows after a while, as a slow source would.</summary>
    public IEnumerable<Wait> FetchMoreItemsFromDataSourceAndUpdateOld(int count)
    {
        yield return Wait.Seconds(SampleDelaySeconds);
        OnDataRetrieved(Enumerable.Range(0, count).Select(_ => new LevelRowModel
        {
            title = "Random item ",
            color = new(Chance.Between(0f, 1f), Chance.Between(0f, 1f), Chance.Between(0f, 1f)),
        }));
    }

    public void OnDataRetrieved(IEnumerable<LevelRowModel> rows) => Data.AddRange(rows);

    public void AddItemsAt(int position, IEnumerable<LevelRowModel> rows)
    {
        // Stepping the position after each insert keeps the given order: two rows added at 2 land
        // at 2 and 3.
        foreach (var row in rows)
            Data.Insert(position++, row);
    }

    public void RemoveItemsFrom(int position, int count) => Data.RemoveRange(position, count);

    public void SetItems(IReadOnlyList<LevelRowModel> rows)
    {
        // Data is emptied before the rows are read, so they must be a separate collection, such as
        // the copies that UpdImage passes.
        Data.Clear();
        Data.AddRange(rows);
    }
}
