using System.Buffers.Binary;

namespace Pellow.Engine.Rendering.Text;

/// <summary>
/// How much closer two glyphs stand than their widths say, as in "To" and "AV". It reads the pair adjustments of an OpenType
/// positioning table, which the rasteriser leaves alone. Offsets are in bytes; every number is 16 bits, big-endian.
/// </summary>
internal sealed class KerningTable
{
    /// <summary>"GPOS".</summary>
    public const uint Tag = 0x47504F53;

    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;

    /// <summary>The one kind of adjustment that is read: a change to the first glyph's advance and nothing else.</summary>
    private const int AdvanceOnly = 4;

    private readonly byte[] table;
    private readonly float unitsPerEm;
    private readonly List<int> subtables = [];
    private readonly Dictionary<int, float> known = [];

    public KerningTable(byte[] table, float unitsPerEm)
    {
        (this.table, this.unitsPerEm) = (table, unitsPerEm);
        foreach (var lookup in OffsetList(Read(8), countAt: 0))
        {
            foreach (var listed in OffsetList(lookup, countAt: 4))
            {
                var (type, subtable) = Read(lookup) == ExtensionLookup
                    ? (Read(listed + 2), listed + (Read(listed + 4) << 16 | Read(listed + 6)))
                    : (Read(lookup), listed);
                if (type == PairLookup && Read(subtable + 4) == AdvanceOnly && Read(subtable + 6) == 0)
                    subtables.Add(subtable);
            }
        }
    }

    /// <summary>What to add to the left glyph's advance, in ems.</summary>
    public float Between(ushort left, ushort right)
    {
        var pair = left << 16 | right;
        if (!known.TryGetValue(pair, out var ems))
            known[pair] = ems = Find(left, right) / unitsPerEm;
        return ems;
    }

    private short Find(int left, int right)
    {
        foreach (var subtable in subtables)
        {
            if (CoverageIndex(subtable + Read(subtable + 2), left) is not { } covered)
                continue;
            if (Read(subtable) == 2)
            {
                var (row, column) = (ClassOf(subtable + Read(subtable + 8), left), ClassOf(subtable + Read(subtable + 10), right));
                return (short)Read(subtable + 16 + 2 * (row * Read(subtable + 14) + column));
            }
            if (RecordOf(subtable + Read(subtable + 10 + 2 * covered), size: 4, right) is { } pair)
                return (short)Read(pair + 2);
        }
        return 0;
    }

    private int? CoverageIndex(int coverage, int glyph) => Read(coverage) == 1
        ? (RecordOf(coverage + 2, size: 2, glyph) - coverage - 4) / 2
        : RecordOf(coverage + 2, size: 6, glyph, ranges: true) is { } range ? Read(range + 4) + glyph - Read(range) : null;

    private int ClassOf(int classes, int glyph)
    {
        if (Read(classes) == 2)
            return RecordOf(classes + 2, size: 6, glyph, ranges: true) is { } range ? Read(range + 4) : 0;
        var index = glyph - Read(classes + 2);
        return index >= 0 && index < Read(classes + 4) ? Read(classes + 6 + 2 * index) : 0;
    }

    /// <summary>Finds a glyph among counted records that start with a glyph, or with the first and the last of a range.</summary>
    private int? RecordOf(int list, int size, int glyph, bool ranges = false)
    {
        var end = list + 2 + Read(list) * size;
        for (var record = list + 2; record < end; record += size)
        {
            if (glyph >= Read(record) && glyph <= Read(ranges ? record + 2 : record))
                return record;
        }
        return null;
    }

    private IEnumerable<int> OffsetList(int start, int countAt) =>
        Enumerable.Range(1, Read(start + countAt)).Select(i => start + Read(start + countAt + 2 * i));

    private int Read(int offset) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(offset));
}
