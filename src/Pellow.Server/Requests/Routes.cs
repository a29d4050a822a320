/*
 * Binds paths to handlers and turns what a handler returns or throws into the response. Map
 * fetches the handler objects once, so requests share them, and they must be registered as
 * services before it is called. Listing goes through Get, and Get and Post both wrap their handler
 * in Answer, where refusals become replies.
 */
using Microsoft.Data.Sqlite;
using Pellow.Server.Listings;
using Pellow.Server.Storage;

namespace Pellow.Server.Requests;

/// <summary>Every request that the server answers. docs/protocol.md describes them.</summary>
internal static class Routes
{
    private const string BasePath = "/pellow/";

    /// <summary>The lowest version of the game that this server serves.</summary>
    private const string LowestClientVersion = "16";

    /// <summary>
    /// Compared with the sum of stars, not a rounded mean: 3 votes need at least 12 stars, and a
    /// level without votes is left out.
    /// </summary>
    private const int FeaturedMeanStars = 4;

    public static void Map(WebApplication app)
    {
        var accounts = app.Services.GetRequiredService<AccountRequests>();
        var listings = app.Services.GetRequiredService<ListingRequests>();
        var levels = app.Services.GetRequiredService<LevelRequests>();
        var records = app.Services.GetRequiredService<RecordRequests>();

        Get("getv.php", _ => Results.Text(LowestClientVersion));
        Get("login.php", accounts.LogIn);
        Get("nick_r.php", accounts.Register);

        Listing("get_lev_data10.php", _ => default);
        Listing("get_lev_data_all.php", _ => default);
        Listing("get_lev_data_featured.php", _ => new(LeastMeanStars: FeaturedMeanStars));
        Listing("get_lev_data_user.php", request => new(Author: Names.Stored(request.Text("f"))));
        // Trimmed before the spaces become "_", which Trim would leave in place: " my level " is
        // searched as "my_level".
        Listing("get_lev_data_find.php", request => new(NamePart: Names.Stored(request.Text("f").Trim())));
        Listing("get_lev_data_today.php", _ => listings.LastDays(1));
        Listing("get_lev_data_week.php", _ => listings.LastDays(7));
        Listing("get_lev_data_month.php", _ => listings.LastDays(30));
        Listing("get_lev_data_mounth.php", _ => listings.LastDays(30));

        Get("lev/{name}", request => levels.Download(request, FileKind.Level));
        Get("lev_im/{name}.jpg", request => levels.Download(request, FileKind.Thumbnail));
        Get("new_lev.php", levels.Reserve);
        Post("upload_lev.php", request => levels.Upload(request, FileKind.Level));
        Post("upload_img.php", request => levels.Upload(request, FileKind.Thumbnail));
        // With the base path in front, the full path is /pellow/pellow/add_rate.php.
        Get("pellow/add_rate.php", levels.Rate);
        Get("del_lev_name.php", levels.Delete);

        Get("get_highscores_online.php", records.Fastest);
        Get("get_table_online.php", records.AroundPlayer);
        Get("add_time.php", records.AddTime);

        // The filter is made anew inside each request, so the day windows move with the clock and
        // a refusal over a bad f is caught in Answer.
        void Listing(string path, Func<HttpRequest, LevelFilter> filter) => Get(path, request => listings.List(request, filter(request)));

        // The handler runs before its result is wrapped in a task, but still within Answer's try,
        // so what it throws is caught there.
        void Get(string path, Func<HttpRequest, IResult> handler) =>
            app.MapGet(BasePath + path, Answer(request => Task.FromResult(handler(request))));

        void Post(string path, Func<HttpRequest, Task<IResult>> handler) => app.MapPost(BasePath + path, Answer(handler));
    }

    private static RequestDelegate Answer(Func<HttpRequest, Task<IResult>> handler) => async context =>
    {
        IResult reply;
        try
        {
            reply = await handler(context.Request);
        }
        catch (BadHttpRequestException refusal)
        {
            reply = Results.Text(refusal.Message, statusCode: refusal.StatusCode);
        }
        catch (SqliteException error) when (Refusal.CannotStore(error) is { } refusal)
        {
            reply = Results.Text(refusal.Message, statusCode: refusal.StatusCode);
        }

        // Most changes are made by GET, which a cache on the way must not answer by itself.
        context.Response.Headers.CacheControl = "no-store";
        // Outside the try, so an error while the reply is being written is not turned into a
        // refusal.
        await reply.ExecuteAsync(context);
    };
}
