namespace Pellow.Engine.Physics;

/// <summary>Members by rank, and within a rank in the order in which they joined. Changes cost nothing until it is next read.</summary>
internal sealed class Roll<T> where T : class
{
    private readonly Dictionary<T, (int Rank, long Joined)> places = [];
    private readonly List<T> ordered = [];
    private long joins;
    private bool stale;

    /// <summary>Do not read this again while walking it; changing the roll on the way is safe.</summary>
    public List<T> Members
    {
        get
        {
            if (stale)
                Order();
            return ordered;
        }
    }

    /// <summary>Gives a member its rank; null strikes it off.</summary>
    public void Set(T member, int? rank)
    {
        if (rank is null)
        {
            stale |= places.Remove(member);
        }
        else if (!places.TryGetValue(member, out var place) || place.Rank != rank)
        {
            places[member] = (rank.Value, joins++);
            stale = true;
        }
    }

    public void Set(T member, bool isMember) => Set(member, isMember ? 0 : null);

    private void Order()
    {
        stale = false;
        ordered.Clear();
        ordered.AddRange(places.OrderBy(entry => entry.Value).Select(entry => entry.Key));
    }
}
