/*
 * Publishes levels at different times and with different ratings, then checks which ones the
 * listings return and in what order. List gives the total count and the names on the page. Pass
 * moves the clock, so the order of publishing and passing time decides a level's age. The last
 * test rates and lists at the same time to see that no rating is lost.
 */
namespace Pellow.Server.Tests;

public class ListingTests : ServerTest
{
    [Fact]
    public async Task EachListingPicksAndOrdersItsLevels()
    {
        await Client.Register("Big_Bo");
        // The numbers are ratings: three of them with a sum of 12, which the last reply returns as
        // like and rate.
        await Client.Publish("Old_Hill", "Ann", 5, 4, 3);
        Pass(TimeSpan.FromDays(20));
        await Client.Publish("Pit", "Big_Bo", 1, 1, 2, 1);
        Pass(TimeSpan.FromDays(10));
        await Task.WhenAll(Client.LogIn("Big_Bo"), Client.LogIn("Ann")); // A month on, the proofs of the first logins are no more.
        await Client.Publish("Loop", "Big_Bo", 5);
        Pass(TimeSpan.FromDays(2));
        await Client.Publish("Hillside", "Ann");

        // By now the levels are 32, 12, 2 and 0 days old, which decides the today, week and month
        // lists. By likes they stand at Pit 4, Old_Hill 3, Loop 1 and Hillside 0.
        Assert.Equal("4: Hillside Loop Pit Old_Hill", await Client.List());
        // The average ratings are 5 and 4 here; Pit with 1.25 and the unrated Hillside are left
        // out.
        Assert.Equal("2: Loop Old_Hill", await Client.List("_featured"));
        Assert.Equal("2: Loop Pit", await Client.List("_user", filter: "Big Bo"));
        Assert.Equal("0:", await Client.List("_user", filter: ""));
        Assert.Equal("1: Hillside", await Client.List("_today", "likes"));
        Assert.Equal("2: Loop Hillside", await Client.List("_week", "likes"));
        Assert.Equal("3: Pit Loop Hillside", await Client.List("_month", "likes"));
        Assert.Equal("3: Pit Loop Hillside", await Client.List("_mounth", "likes"));
        Assert.Equal("4: Pit Old_Hill Loop Hillside", await Client.List("_all", "likes"));
        Assert.Equal("2: Old_Hill Hillside", await Client.List("_find", "likes", filter: "hill"));
        // A space in the filter matches an underscore and case is ignored, while the percent sign
        // below is an ordinary character and no wildcard.
        Assert.Equal("1: Old_Hill", await Client.List("_find", "likes", filter: "d H"));
        Assert.Equal("0:", await Client.List("_find", "likes", filter: "%"));
        Assert.Equal("4: Pit Old_Hill Loop Hillside", await Client.List("_find", "likes", filter: ""));
        // Starting at row 3 skips three levels, but n still counts all four.
        Assert.Equal(
            """{"n":"4","par":[{"name":"Old_Hill","user":"Ann","veh":"0","like":"3","rate":"12"}]}""",
            await Client.Text("get_lev_data10.php?t=levels&c=date&n=DESC&s=3"));
    }

    [Fact]
    public async Task APageIsTenRows()
    {
        for (var i = 0; i < 12; i++)
            await Client.Publish($"Lev{i}", "Ann");

        Assert.Equal("12: Lev11 Lev10 Lev9 Lev8 Lev7 Lev6 Lev5 Lev4 Lev3 Lev2", await Client.List());
        // With equal likes the newer level comes first.
        Assert.Equal("12: Lev1 Lev0", await Client.List("_all", "likes", firstRow: 10));
        // A start beyond the end gives an empty page with the full count.
        Assert.Equal("12:", await Client.List(firstRow: int.MaxValue));
    }

    [Fact]
    public async Task RatingsGivenAtOnceAreAllCounted()
    {
        await Client.Publish("Hill", "Ann");
        var raters = Enumerable.Range(0, 20).Select(i => $"Rater{i}").ToList();
        await Task.WhenAll(raters.Select(async rater =>
        {
            await Client.Register(rater);
            await Client.AddTime("Hill", rater, "60");
        }));
        await Task.WhenAll(raters.Select(rater => Task.WhenAll(Client.Rate("Hill", 3, rater), Client.List())));
        // Twenty ratings of 3 make 60; two updates that overwrote each other would give less.
        Assert.EndsWith("""like":"20","rate":"60"}]}""", await Client.Text("get_lev_data_all.php?t=levels&c=likes&n=DESC&s=0"));
    }
}
