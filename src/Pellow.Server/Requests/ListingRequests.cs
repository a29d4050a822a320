/*
 * Answers a listing request: the caller supplies the filter, the query gives order, direction and
 * start, and the catalogue's total and page go out as JSON.
 */
using System.Globalization;
using Pellow.Server.Listings;

namespace Pellow.Server.Requests;

internal sealed class ListingRequests(Catalogue catalogue, TimeProvider clock)
{
    /// <summary>
    /// The window runs back from the present moment, not from midnight, so one day means the last
    /// 24 hours.
    /// </summary>
    public LevelFilter LastDays(int days) => new(PublishedSince: clock.GetUtcNow().AddDays(-days).ToUnixTimeSeconds());

    public IResult List(HttpRequest request, LevelFilter filter)
    {
        request.OneOf("t", "levels");
        var order = request.OneOf("c", "date", "likes") == "date" ? ListingOrder.Date : ListingOrder.Votes;
        var descending = request.OneOf("n", "DESC", "ASC") == "DESC";
        var (total, page) = catalogue.List(filter, order, descending, request.Integer("s", 0, int.MaxValue));

        var rows = page.Select(level => new ListingRow(level.Name, level.Author, "0", AsText(level.Votes), AsText(level.Stars)));
        return Results.Json(new ListingPage(AsText(total), rows), JsonReplies.Default.ListingPage);
    }

    private static string AsText(long number) => number.ToString(CultureInfo.InvariantCulture);
}
