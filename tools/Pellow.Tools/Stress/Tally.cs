namespace Pellow.Tools.Stress;

/// <summary>What some cases came to. Times are in seconds.</summary>
internal sealed class Tally
{
    private readonly SortedDictionary<string, double> counts = [];

    public double SlowestFrame { get; set; }

    /// <summary>The slowest of the frames that built a scene.</summary>
    public double SlowestLoad { get; set; }

    public void Count(string what, double amount = 1) => counts[what] = counts.GetValueOrDefault(what) + amount;

    public void Add(Tally other)
    {
        (SlowestFrame, SlowestLoad) = (Math.Max(SlowestFrame, other.SlowestFrame), Math.Max(SlowestLoad, other.SlowestLoad));
        foreach (var (what, amount) in other.counts)
            Count(what, amount);
    }

    public override string ToString() => string.Join(
        ", ",
        [.. counts.Select(count => $"{count.Value:0} {count.Key}"), $"slowest frame {SlowestFrame:0.00} s", $"slowest load {SlowestLoad:0.00} s"]);
}
