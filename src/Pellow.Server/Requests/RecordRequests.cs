/*
 * Serves two tables of times and takes in new ones. Both tables share the same query checks and
 * JSON shape. A new time must pass the proof of login and then the level's least time before it
 * reaches the store; a check that fails throws, so nothing after it runs.
 */
using System.Globalization;
using Pellow.Server.Storage;

namespace Pellow.Server.Requests;

internal sealed class RecordRequests(RecordStore records, LevelStore levels, Proofs proofs)
{
    private const string TableName = "pellow_rec_online";

    // As many as the game's pause menu and finish menu show.
    private const int FastestRows = 10;
    private const int AroundPlayerRows = 5;

    public IResult Fastest(HttpRequest request) => Table(records.Fastest(TableLevel(request), FastestRows));

    public IResult AroundPlayer(HttpRequest request) => Table(records.Around(TableLevel(request), request.Name("n"), AroundPlayerRows));

    public IResult AddTime(HttpRequest request)
    {
        request.OneOf("b", TableName);
        var (level, login, seconds) = (request.Name("l"), request.Name("n"), request.Seconds("t"));
        proofs.Require(request, login);
        if (levels.LeastSeconds(level) is not { } least)
            throw Refusal.NoSuchLevel();
        // A time equal to the least passes: with a least of 12.5, 12.4 is refused and 12.5 goes on
        // to the store.
        if (seconds < least)
            throw Refusal.BadRequest(string.Create(CultureInfo.InvariantCulture, $"No ride of this level takes less than {least:0.###} s."));
        return records.Add(level, login, seconds) ? Replies.Done : throw Refusal.NoSuchLevel();
    }

    private static string TableLevel(HttpRequest request)
    {
        request.OneOf("b", TableName);
        request.OneOf("s", "ASC");
        return request.Name("l");
    }

    private static IResult Table(List<RecordRow> rows) =>
        Results.Json(new TimeTable(rows.Select(row => new TimeRow(row.Login, row.Seconds, row.Rank))), JsonReplies.Default.TimeTable);
}
