using System.Globalization;
using System.Text;
using Pellow.Game.Rider.Looks;

namespace Pellow.Tools.Rides;

/// <summary>
/// What crashes cost, as <see cref="Trials"/> ride them: walls by speed, ledges by height and speed, drops by height and angle, and
/// getting off by speed. `./tool.sh ride --crashes` prints it for docs/riding.md, and a test holds every line of it to getting no
/// kinder as the crash gets harder.
/// </summary>
public static class CrashTable
{
    /// <summary>The fastest that the bike goes on the flat.</summary>
    public const double TopSpeed = 15.7;

    private static readonly double[] Speeds = [4, 6, 8, 10, 12, 14, TopSpeed];
    private static readonly double[] LedgeHeights = [4, 7, 10, 14, 20, 30];
    private static readonly double[] LedgeSpeeds = [3, 6, 9, 12, TopSpeed];

    /// <summary>Rolling starts slower: a short press of Pedal leaves the bike at about 2 units a second.</summary>
    private static readonly double[] RollingSpeeds = [2, .. LedgeSpeeds];
    private static readonly double[] DropHeights = [3, 6, 9, 12, 20, 30, 45];
    private static readonly double[] DropAngles = [0, 60, 120, 180, 240, 300];

    /// <summary>The crashes of one kind. Each row is harder than the one above it, and so is each column of a grid of one row.</summary>
    public sealed record Grid(string Title, string RowsAre, string[] Rows, string[] Columns, Harm[][] Cells);

    public static IEnumerable<Grid> For(int rider)
    {
        yield return Line("A wall 9 high, at a speed of", Speeds, speed =>
        {
            var (cuts, fell, _) = Trials.WallCrash(rider, speed);
            return new Harm(cuts, fell);
        });
        yield return Line("Getting off (Z) while rolling, at a speed of", Speeds, speed => Harm.Of(Trials.JumpOff(rider, speed)));
        foreach (var pedalling in new[] { true, false })
        {
            yield return Table(pedalling ? "Pedalling off a ledge, no lean" : "Rolling off a ledge, no lean", "high", LedgeHeights,
                "at", pedalling ? LedgeSpeeds : RollingSpeeds, (height, speed) => Harm.Of(Trials.Ledge(rider, height, speed, pedalling)));
        }
        yield return Table("Dropped, nobody at the keys", "high", DropHeights, "turned", DropAngles,
            (height, angle) => Harm.Of(Trials.Fall(rider, height, angle)), "°");
    }

    /// <summary>The grids of one rider as the tables of docs/riding.md, each cell with the other rider's outcome where it differs.</summary>
    public static string ToMarkdown(IReadOnlyList<Grid> grids, IReadOnlyList<Grid>? others = null, string otherName = "")
    {
        var text = new StringBuilder();
        foreach (var (grid, index) in grids.Select((grid, index) => (grid, index)))
        {
            var other = others?[index];
            text.AppendLine(CultureInfo.InvariantCulture, $"| {grid.Title} | {string.Join(" | ", grid.Columns)} |");
            text.AppendLine("|---" + string.Concat(Enumerable.Repeat("|---", grid.Columns.Length)) + "|");
            for (var row = 0; row < grid.Rows.Length; row++)
            {
                var cells = grid.Cells[row].Select((harm, column) =>
                    other?.Cells[row][column] is { } theirs && theirs.ToString() != harm.ToString() ? $"{harm} ({otherName}: {theirs})" : harm.ToString());
                text.AppendLine(CultureInfo.InvariantCulture, $"| {grid.Rows[row]} | {string.Join(" | ", cells)} |");
            }
            text.AppendLine();
        }
        return text.ToString();
    }

    private static Grid Line(string title, double[] values, Func<double, Harm> ride) =>
        new(title, "", [""], [.. values.Select(Format)], [[.. values.Select(ride)]]);

    private static Grid Table(string title, string rowsAre, double[] rows, string columnsAre, double[] columns, Func<double, double, Harm> ride,
        string unit = "") =>
        new(title, rowsAre, [.. rows.Select(row => $"{Format(row)} {rowsAre}")], [.. columns.Select(column => $"{columnsAre} {Format(column)}{unit}")],
            [.. rows.Select(row => columns.Select(column => ride(row, column)).ToArray())]);

    private static string Format(double value) => value.ToString("0.#", CultureInfo.InvariantCulture);
}

/// <summary>What one crash did to the rider.</summary>
/// <param name="Cuts">The segments that came off.</param>
public readonly record struct Harm(string[] Cuts, bool Fell)
{
    /// <summary>What the crash cost: 0 no part, 1 a limb, 2 the head or the waist, which is the end of the ride.</summary>
    public int Cost => Cuts.Any(cut => cut is Segments.Head or Segments.Torso) ? 2 : Cuts.Length > 0 ? 1 : 0;

    public static Harm Of(RideResult result) => new(result.Cuts, result.Fell);

    /// <summary>As a player would say it: the joints that parted, "thrown off", or "-".</summary>
    public override string ToString() =>
        Cuts.Length > 0 ? string.Join(", ", Cuts.Select(Joint).Distinct()) : Fell ? "thrown off" : "-";

    private static string Joint(string segment) => segment switch
    {
        Segments.Head => "head",
        Segments.Torso => "waist",
        _ => segment[^1] switch
        {
            'a' => segment.StartsWith("arm", StringComparison.Ordinal) ? "shoulder" : "hip",
            'b' => segment.StartsWith("arm", StringComparison.Ordinal) ? "elbow" : "knee",
            _ => segment.StartsWith("arm", StringComparison.Ordinal) ? "wrist" : "ankle",
        },
    };
}
