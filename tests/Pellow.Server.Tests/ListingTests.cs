namespace Pellow.Server.Tests;

public class ListingTests : ServerTest
{
    [Fact]
    public async Task EachListingPicksAndOrdersItsLevels()
    {
        await Client.Register("Big_Bo");
        await Client.Publish("Old_Hill", "Ann", 5, 4, 3);
        Pass(TimeSpan.FromDays(20));
        await Client.Publish("Pit", "Big_Bo", 1, 1, 2, 1);
        Pass(TimeSpan.FromDays(10));
        await Client.Publish("Loop", "Big_Bo", 5);
        Pass(TimeSpan.FromDays(2));
        await Client.Publish("Hillside", "Ann");

        Assert.Equal("4: Hillside Loop Pit Old_Hill", await Client.List());
        Assert.Equal("2: Loop Old_Hill", await Client.List("_featured"));
        Assert.Equal("2: Loop Pit", await Client.List("_user", filter: "Big Bo"));
        Assert.Equal("0:", await Client.List("_user", filter: ""));
        Assert.Equal("1: Hillside", await Client.List("_today", "likes"));
        Assert.Equal("2: Loop Hillside", await Client.List("_week", "likes"));
        Assert.Equal("3: Pit Loop Hillside", await Client.List("_month", "likes"));
        Assert.Equal("3: Pit Loop Hillside", await Client.List("_mounth", "likes"));
        Assert.Equal("4: Pit Old_Hill Loop Hillside", await Client.List("_all", "likes"));
        Assert.Equal("2: Old_Hill Hillside", await Client.List("_find", "likes", filter: "hill"));
        Assert.Equal("1: Old_Hill", await Client.List("_find", "likes", filter: "d H"));
        Assert.Equal("0:", await Client.List("_find", "likes", filter: "%"));
        Assert.Equal("4: Pit Old_Hill Loop Hillside", await Client.List("_find", "likes", filter: ""));
        Assert.Equal(
            """{"n":"4","par":[{"name":"Old_Hill","user":"Ann","veh":"0","like":"3","rate":"12"}]}""",
            await Client.Text("get_lev_data10.php?t=levels&c=date&n=DESC&s=3"));
    }

    [Fact]
    public async Task APageIsTenRows()
    {
        for (var i = 0; i < 12; i++)
            await Client.Publish($"L{i}", "Ann");

        Assert.Equal("12: L11 L10 L9 L8 L7 L6 L5 L4 L3 L2", await Client.List());
        Assert.Equal("12: L1 L0", await Client.List("_all", "likes", firstRow: 10));
        Assert.Equal("12:", await Client.List(firstRow: int.MaxValue));
    }

    [Fact]
    public async Task RatingsGivenAtOnceAreAllCounted()
    {
        await Client.Publish("Hill", "Ann");
        await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Task.WhenAll(Client.Text("pellow/add_rate.php?n=Hill&r=3"), Client.List())));
        Assert.EndsWith("""like":"20","rate":"60"}]}""", await Client.Text("get_lev_data_all.php?t=levels&c=likes&n=DESC&s=0"));
    }
}
