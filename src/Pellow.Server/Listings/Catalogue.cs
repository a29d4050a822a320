using System.Runtime.InteropServices;

namespace Pellow.Server.Listings;

/// <summary>
/// The published levels, held in memory in both orders. Every page reports how many levels match in all, and no database
/// index can count a search for part of a name; one pass over an array can, and it keeps listings off the database's lock.
/// </summary>
internal sealed class Catalogue
{
    public const int PageRows = 10;

    private static readonly Comparer<ListedLevel> DateOrder =
        Comparer<ListedLevel>.Create((a, b) => (a.PublishedAt, a.Id).CompareTo((b.PublishedAt, b.Id)));

    private static readonly Comparer<ListedLevel> VotesOrder = Comparer<ListedLevel>.Create(
        (a, b) => (a.Votes, a.Stars, a.PublishedAt, a.Id).CompareTo((b.Votes, b.Stars, b.PublishedAt, b.Id)));

    private readonly ReaderWriterLockSlim gate = new();
    private readonly List<ListedLevel> byDate = [];
    private readonly List<ListedLevel> byVotes = [];
    private readonly NameIndex names = new();

    public void Load(List<ListedLevel> levels) => Change(() =>
    {
        byDate.AddRange(levels);
        byDate.Sort(DateOrder);
        byVotes.AddRange(levels);
        byVotes.Sort(VotesOrder);
        levels.ForEach(names.Add);
    });

    public void Add(ListedLevel level) => Change(() =>
    {
        Insert(level);
        names.Add(level);
    });

    /// <summary>Takes over a level's new votes.</summary>
    public void Update(ListedLevel level) => Change(() =>
    {
        if (TakeOut(level))
            Insert(level);
    });

    public void Remove(ListedLevel level) => Change(() =>
    {
        TakeOut(level);
        names.Remove(level);
    });

    /// <summary>One page of the levels that pass the filter, and how many pass it in all.</summary>
    public (int Total, List<ListedLevel> Page) List(LevelFilter filter, ListingOrder order, bool descending, int firstRow)
    {
        gate.EnterReadLock();
        try
        {
            var levels = CollectionsMarshal.AsSpan(order == ListingOrder.Date ? byDate : byVotes);
            var (named, namedCount) = filter.NamePart is { Length: > 0 } part ? names.Containing(part) : (null, levels.Length);
            var totalIsKnown = filter with { NamePart = null } == default;
            var page = new List<ListedLevel>(PageRows);
            var total = 0;
            for (var i = 0; i < levels.Length && !(totalIsKnown && page.Count == PageRows); i++)
            {
                ref readonly var level = ref levels[descending ? levels.Length - 1 - i : i];
                if (filter.Matches(level) && (named is null || named[level.Id]) && total++ >= firstRow && page.Count < PageRows)
                    page.Add(level);
            }
            return (totalIsKnown ? namedCount : total, page);
        }
        finally
        {
            gate.ExitReadLock();
        }
    }

    private void Insert(ListedLevel level)
    {
        byDate.Insert(~byDate.BinarySearch(level, DateOrder), level);
        byVotes.Insert(~byVotes.BinarySearch(level, VotesOrder), level);
    }

    private bool TakeOut(ListedLevel level)
    {
        var index = byDate.BinarySearch(level, DateOrder);
        if (index < 0)
            return false;
        byVotes.RemoveAt(byVotes.BinarySearch(byDate[index], VotesOrder));
        byDate.RemoveAt(index);
        return true;
    }

    private void Change(Action change)
    {
        gate.EnterWriteLock();
        try
        {
            change();
        }
        finally
        {
            gate.ExitWriteLock();
        }
    }
}
