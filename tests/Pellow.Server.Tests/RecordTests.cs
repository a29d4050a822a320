/*
 * Checks the record tables that the server builds from submitted times: one row for each player,
 * how ties are ordered, and which rows a player is shown.
 */
namespace Pellow.Server.Tests;

public class RecordTests : ServerTest
{
    [Fact]
    public async Task APlayerHasOneRowTheirBestAndTheEarlierOfTwoEqualTimesLeads()
    {
        await Client.Register("Big_Bo");
        await Client.Publish("Hill", "Ann");
        await Client.AddTime("Hill", "Ann", "80");
        // An escaped space and an underscore name the same player, so this time counts for Big_Bo.
        await Client.AddTime("Hill", "Big%20Bo", "75.1");
        await Client.AddTime("Hill", "Big_Bo", "90");
        await Client.AddTime("Hill", "Ann", "75.1");
        await Client.AddTime("Hill", "Big_Bo", "75.1");

        // Big_Bo reached 75.1 before Ann, and repeating it later does not cost the lead.
        Assert.Equal("1 Big_Bo 75.1, 2 Ann 75.1", await Client.Table("Hill"));
        Assert.Equal("", await Client.Table("Unknown"));
    }

    [Fact]
    public async Task ThePlayersTableIsTheFiveRowsAroundThem()
    {
        await Client.Publish("Hill", "Ann");
        await Task.WhenAll(Enumerable.Range(1, 12).Select(async rank =>
        {
            await Client.Register($"No{rank}");
            await Client.AddTime("Hill", $"No{rank}", $"{rank}.5");
        }));

        Assert.Equal(Rows(1, 10), await Client.Table("Hill"));
        // No7 sees ranks 5 to 9, No12 the last five, and Ann, without a time, the top.
        foreach (var (login, firstRank) in new[] { ("No1", 1), ("No3", 1), ("No7", 5), ("No12", 8), ("Ann", 1) })
            Assert.Equal(Rows(firstRank, 5), await Client.Table("Hill", login));

        static string Rows(int first, int count) => string.Join(", ", Enumerable.Range(first, count).Select(n => $"{n} No{n} {n}.5"));
    }
}
