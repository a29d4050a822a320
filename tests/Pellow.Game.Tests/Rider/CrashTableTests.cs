/*
 * Rides the whole crash table and checks its shape rather than single figures: costs may not fall
 * as a crash gets harder, low ledges cost nothing, and the frame rate changes nothing.
 * CrashTable.For does the riding, and the tests only compare the cells it returns.
 */
using Pellow.Game.Rider.Looks;
using Pellow.Tools.Rides;

namespace Pellow.Game.Tests.Rider;

/// <summary>The crash table of docs/riding.md (`./tool.sh ride --crashes`), ridden whole.</summary>
public sealed class CrashTableTests
{
    [Theory]
    [InlineData(Wardrobe.Emily)]
    [InlineData(Wardrobe.Max)]
    public void AHarderCrashNeverCostsLessAndALedgeUpTo10HighCostsNothingAtAnySpeed(int rider)
    {
        var grids = CrashTable.For(rider).ToList();

        foreach (var grid in grids)
        {
            // With several rows, each column is read downwards, so harder means a lower row; a
            // single row is read from left to right instead.
            var lines = grid.Rows.Length > 1
                ? Enumerable.Range(0, grid.Columns.Length).Select(column => grid.Cells.Select(row => (Cell: row[column], At: $"{grid.Columns[column]}")))
                : [grid.Cells[0].Select((cell, column) => (Cell: cell, At: ""))];
            foreach (var line in lines.Select(line => line.ToList()))
            {
                for (var harder = 1; harder < line.Count; harder++)
                {
                    Assert.True(line[harder].Cell.Cost >= line[harder - 1].Cell.Cost,
                        $"{grid.Title} {line[harder].At}: {line[harder - 1].Cell} and then {line[harder].Cell}");
                }
            }
        }
        // Up to 10 high, pedalling or rolling at any speed, from the slow roll that a short press of Pedal leaves.
        foreach (var ledge in grids.Where(grid => grid.Title.Contains("off a ledge", StringComparison.Ordinal)))
            Assert.All(ledge.Cells.Take(3).SelectMany(row => row), harm => Assert.Empty(harm.Cuts));
        // The last cell of the first grid has to cost the head, so a table in which nothing is
        // ever cut cannot pass.
        Assert.Contains(Segments.Head, grids[0].Cells[0][^1].Cuts);
    }

    [Fact]
    public void TheTableIsTheSameAtThirtySixtyAndAHundredAndFortyFourFramesASecond()
    {
        var tables = new[] { 30, 60, 144 }.Select(rate =>
        {
            // The rate is static and shared with the other trials, so it is cleared even when a
            // ride throws. The table is turned into text inside the try, so all its rides happen
            // at this rate.
            Trials.FramesPerSecond = rate;
            try
            {
                return CrashTable.ToMarkdown([.. CrashTable.For(Wardrobe.Emily)]);
            }
            finally
            {
                Trials.FramesPerSecond = null;
            }
        }).ToList();

        Assert.Equal(tables[1], tables[0]);
        Assert.Equal(tables[1], tables[2]);
    }
}
