/*
 * Feeds raw reply texts to the version check and the level listing, and checks what is read,
 * bounded or refused.
 */
using System.Text;
using Pellow.Game.Core.Online;

namespace Pellow.Game.Tests.Core.Online;

public class RepliesTests
{
    /// <summary>
    /// Blanks around the number are ignored, 16 is the last version served, and a reply that is no
    /// number gives null rather than false.
    /// </summary>
    [Theory]
    [InlineData(" 16\n", true)]
    [InlineData("-3", true)]
    [InlineData("17", false)]
    [InlineData("<html>", null)]
    public void TheVersionCheckPassesUpToSixteen(string reply, bool? served) => Assert.Equal(served, Replies.ServesThisVersion(reply));

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"n":"many"}""")]
    [InlineData("""{"n":{}}""")]
    [InlineData("""{"n":"\ud800"}""")]
    [InlineData("""{"n":"2","par":7}""")]
    [InlineData("""{"n":"2","par":[null]}""")]
    [InlineData("""{"n":"2","par":[[]]}""")]
    [InlineData("""{"n":"2","par":[{"name":"a","like":"1e99","rate":"1"}]}""")]
    public void AMalformedListingChangesNothing(string reply)
    {
        // The last case goes wrong only inside a row, after a valid n. The total must still be 1,
        // so nothing is taken over until the whole reply has been read.
        var listing = new JSON_levels { n = "1", par = [new() { name = "Hill", like = "0", rate = "0" }] };
        Assert.False(listing.Read(Encoding.UTF8.GetBytes(reply)));
        Assert.Equal((1, "Hill"), (listing.Total, Assert.Single(listing.par).name));
    }

    [Fact]
    public void AListingIsReadOverTheLastOneAndItsSizeIsBounded()
    {
        var listing = new JSON_levels();
        // Numbers may come bare or in quotes. Twelve rows are sent and ten are kept.
        var rows = string.Join(',', Enumerable.Repeat("""{"name":"Hill","like":3,"rate":"13","other":[]}""", 12));
        Assert.True(listing.Read(Encoding.UTF8.GetBytes($$"""{"n":25,"par":[{{rows}}]}""")));
        Assert.Equal((25, 10, 3f, 13f), (listing.Total, listing.par.Count, listing.par[0].Votes, listing.par[0].Stars));

        // Without par the ten rows of the last read stay, while the total is cut to MostLevels.
        Assert.True(listing.Read("""{"n":" +2000000000 "}"""u8));
        Assert.Equal((JSON_levels.MostLevels, 10), (listing.Total, listing.par.Count));
    }
}
