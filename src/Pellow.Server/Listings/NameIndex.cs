using System.Collections;
using System.Runtime.InteropServices;
using System.Text;

namespace Pellow.Server.Listings;

/// <summary>
/// Every level's name in lower case, end to end in one buffer, so that a search is one sweep of the vectorised
/// byte search and not a call for each of many scattered strings.
/// </summary>
internal sealed class NameIndex
{
    private readonly List<byte> text = [];
    private readonly List<(int End, int Id)> entries = [];
    private readonly HashSet<int> removed = [];
    private int highestId;

    public void Add(ListedLevel level)
    {
        // No name holds the separator, so no match can run from one name into the next.
        text.AddRange(Fold(level.Name + "\n"));
        entries.Add((text.Count, level.Id));
        highestId = Math.Max(highestId, level.Id);
    }

    /// <summary>The name stays in the buffer, but is not found any more. Ids are never used again.</summary>
    public void Remove(ListedLevel level) => removed.Add(level.Id);

    /// <summary>The levels whose name holds the text, by id, and how many they are.</summary>
    public (BitArray Ids, int Count) Containing(string part)
    {
        var (found, count) = (new BitArray(highestId + 1), 0);
        if (!Names.IsValid(part))
            return (found, count);

        var wanted = Fold(part);
        ReadOnlySpan<byte> names = CollectionsMarshal.AsSpan(text);
        var ends = CollectionsMarshal.AsSpan(entries);
        for (int start = 0, entry = 0; names[start..].IndexOf(wanted) is >= 0 and var offset; start = ends[entry].End)
        {
            while (ends[entry].End <= start + offset)
                entry++;
            if (removed.Contains(ends[entry].Id))
                continue;
            found[ends[entry].Id] = true;
            count++;
        }
        return (found, count);
    }

    private static byte[] Fold(string name) => Encoding.ASCII.GetBytes(name.ToLowerInvariant());
}
