namespace Pellow.Tools.Synthesis;

/// <summary>How the clip at a resource path is made.</summary>
internal sealed record Recipe(string Path, Func<Recording> Make)
{
    public static IEnumerable<Recipe> Numbered(string path, int count, Func<int, Recording> make) =>
        Enumerable.Range(0, count).Select(i => new Recipe($"{path}_{i}", () => make(i)));

    /// <summary>The file's bytes. The dice are seeded by the path, so no recipe depends on those before it.</summary>
    public byte[] Encode()
    {
        Chance.Seed(Path.Aggregate(0, (seed, letter) => (seed * 31 + letter) & int.MaxValue));
        return OpusWriter.Encode(Make());
    }
}
