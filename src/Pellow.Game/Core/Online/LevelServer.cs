using System.Globalization;
using Pellow.Engine.Storage;
using Pellow.Engine.Web;
using Pellow.Game.Core.Levels;
using static Pellow.Game.Core.StoredNames;

namespace Pellow.Game.Core.Online;

/// <summary>
/// Every request that the game makes of the level server; docs/protocol.md describes them. Each is sent at once:
/// <c>var call = LevelServer.CheckVersion(); yield return call.Reply;</c> and <see cref="Replies"/> reads what came back.
/// </summary>
public static class LevelServer
{
    private const string RecordTable = "pellow_rec_online";

    /// <summary>Read the reply with <see cref="Replies.ServesThisVersion"/>.</summary>
    public static WebCall CheckVersion() => Get("getv.php?");

    /// <summary>"true": the password is right.</summary>
    public static WebCall LogIn(string? login, string? password) => Get("login.php?" + Query(("n", Stored(login)), ("p", Stored(password))));

    /// <summary>"false": the account was created. "true": the login is taken.</summary>
    public static WebCall Register(string login, string email, string password, bool toggle) =>
        Get("nick_r.php?" + Query(("n", Stored(login)), ("m", email), ("p", Stored(password)), ("t", toggle ? "1" : "0")));

    /// <summary>One page of a community tab; read it with <see cref="JSON_levels.Read"/>. "My" sends the login and "Find" the search.</summary>
    public static WebCall List(string? tab, int page, string? login, string? search) => Get(Listing(tab, page, login, search, old: false));

    /// <summary>The level file, by its name as listed.</summary>
    public static WebCall Download(string name) => Get(LevelFile(name));

    /// <summary>The JPEG, by the level's name as listed.</summary>
    public static WebCall Thumbnail(string name) => Get(ThumbnailFile(name));

    /// <summary>The older grid's listing: its month tab is "Mounth", and it knows neither "Month" nor "Top". It never carries a login.</summary>
    public static WebCall OldList(string? tab, int page, string? search) => GetOld(Listing(tab, page, login: null, search, old: true));

    public static WebCall OldDownload(string name) => GetOld(LevelFile(name));

    public static WebCall OldThumbnail(string name) => GetOld(ThumbnailFile(name));

    /// <summary>"false": the name is free, and now reserved for the two uploads. "true": a level of that name exists.</summary>
    public static WebCall ReserveName(string? level, string? login) =>
        Get("new_lev.php?&" + Query(("l", Stored(level)), ("n", Stored(login)), ("v", "0"), ("s", "0")), login);

    /// <summary>Posts the level's file from the data folder, as the author. A file that cannot be read is a failed call.</summary>
    public static WebCall UploadLevel(string? level, string? author) => Upload("upload_lev.php", Stored(level), author);

    /// <summary>Posts the level's thumbnail in the same way.</summary>
    public static WebCall UploadThumbnail(string? level, string? author) => Upload("upload_img.php", Stored(level) + ".jpg", author);

    /// <summary>Posts a file's content to one of the two upload paths, with the author's proof of login.</summary>
    public static WebCall Post(string path, string fileName, byte[] content, string? author)
    {
        Log.Info($"Form upload complete! bin {content.Length}");
        return Http.PostFile(ServerLink.AddressOf(path), "theFile", fileName, content, LoginProof.For(author));
    }

    /// <summary>The thumbnail of a level that was just uploaded, which can be fetched only when the level is published.</summary>
    public static WebCall CheckUpload(string? level) => Thumbnail(Stored(level));

    /// <summary>The table from the fastest time on; read it with <see cref="Replies.RecordTable"/>.</summary>
    public static WebCall FastestTimes(string? level) =>
        Get("get_highscores_online.php?" + Query(("l", level), ("b", RecordTable), ("s", "ASC")));

    /// <summary>The rows of the table around the player's own.</summary>
    public static WebCall TimesAround(string? level, string? login) =>
        Get("get_table_online.php?" + Query(("l", level), ("n", Stored(login)), ("b", RecordTable), ("s", "ASC")));

    public static WebCall AddTime(string? level, string? login, float seconds) =>
        Get("add_time.php?" + Query(("l", level), ("n", Stored(login)), ("t", AsText(seconds)), ("b", RecordTable)), login);

    /// <summary>The player's rating, one for each player: a second one replaces the first. The path has "pellow" twice, unlike every other.</summary>
    public static WebCall Rate(string? level, int stars, string? login) =>
        Get("pellow/add_rate.php?" + Query(("n", level), ("r", AsText(stars))), login);

    /// <summary>The author's deletion of their own level, proved by their login.</summary>
    public static WebCall Delete(string? level, string? author) => Get("del_lev_name.php?" + Query(("n", level)), author);

    private static string Listing(string? tab, int page, string? login, string? search, bool old)
    {
        var (path, order, filter) = (tab, old) switch
        {
            ("Featured", _) => ("get_lev_data_featured.php", "date", null),
            ("My", _) => ("get_lev_data_user.php", "date", login ?? ""),
            ("Today", _) => ("get_lev_data_today.php", "likes", null),
            ("Week", _) or ("Top", false) => ("get_lev_data_week.php", "likes", null),
            ("Month", false) => ("get_lev_data_month.php", "likes", null),
            ("Mounth", true) => ("get_lev_data_mounth.php", "likes", null),
            ("All", _) => ("get_lev_data_all.php", "likes", null),
            ("Find", _) => ("get_lev_data_find.php", "likes", search ?? ""),
            _ => ("get_lev_data10.php", "date", null),
        };
        var request = $"{path}?{Query(("t", "levels"), ("c", order), ("n", "DESC"), ("s", AsText(page * JSON_levels.PageRows)))}";
        return filter is null ? request : $"{request}&{Query(("f", filter))}";
    }

    private static WebCall Upload(string path, string fileName, string? author)
    {
        try
        {
            return Post(path, fileName, File.ReadAllBytes(DataFolder.PathOf(GameFiles.LevelsFolder, fileName)), author);
        }
        catch (Exception e) when (SafeFile.IsFailure(e))
        {
            return Http.Get(Task.FromException<string>(e));
        }
    }

    /// <summary>A request of the level server; one made for a login carries its proof, when one is held.</summary>
    private static WebCall Get(string request, string? login = null) => Http.Get(ServerLink.AddressOf(request), LoginProof.For(login));

    private static WebCall GetOld(string request) => Http.Get(ServerLink.OldAddressOf(request));

    private static string LevelFile(string name) => $"lev/{Uri.EscapeDataString(name)}";

    private static string ThumbnailFile(string name) => $"lev_im/{Uri.EscapeDataString(name)}.jpg";

    private static string Query(params (string Key, string? Value)[] parameters) =>
        string.Join('&', parameters.Select(parameter => $"{parameter.Key}={Uri.EscapeDataString(parameter.Value ?? "")}"));

    private static string AsText(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);
}
