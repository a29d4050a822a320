using System.Net.Mime;
using System.Security.Cryptography;
using System.Text;
using Pellow.Server.Storage;
using Pellow.Server.Uploads;

namespace Pellow.Server.Requests;

internal sealed class LevelRequests(LevelStore levels, AccountStore accounts, Proofs proofs, Throttle throttle, ServerOptions options)
{
    private const string FileField = "theFile";
    private const string ThumbnailSuffix = ".jpg";

    public IResult Download(HttpRequest request, FileKind kind)
    {
        var bytes = levels.ReadFile(Names.Stored((string)request.RouteValues["name"]!), kind) ?? throw Refusal.NoSuchLevel();
        return Results.Bytes(bytes, kind == FileKind.Thumbnail ? MediaTypeNames.Image.Jpeg : MediaTypeNames.Application.Octet);
    }

    /// <summary>Answers whether the name was taken: "false" means that it is now reserved for the login.</summary>
    public IResult Reserve(HttpRequest request)
    {
        var (name, login) = (request.Name("l"), request.Name("n"));
        if (!accounts.Exists(login))
            throw Refusal.NoSuchPlayer();
        proofs.Require(request, login);
        if (!Names.IsFitForNew(name))
            throw Refusal.BadRequest("A level's name needs at least three letters or digits, no space at either end and no two together.");
        return Replies.Flag(!levels.Reserve(name, login));
    }

    public async Task<IResult> Upload(HttpRequest request, FileKind kind)
    {
        var file = await ReadFileField(request);
        var name = LevelNameOf(file, kind);

        // Asked before the content is looked at, because unpacking a level is costly, and again when the file is stored.
        if (levels.ReservedFor(name) is not { } author)
            throw NotReserved();
        proofs.Require(request, author);

        var bytes = new byte[file.Length];
        await using (var content = file.OpenReadStream())
            await content.ReadExactlyAsync(bytes);
        if (kind == FileKind.Level && !LevelCheck.IsReadable(bytes))
            throw Refusal.BadRequest("The file is not a level.");
        if (kind == FileKind.Thumbnail && !JpegCheck.IsThumbnail(bytes))
            throw Refusal.BadRequest("The file is not a JPEG thumbnail.");

        return levels.AddFile(name, author, kind, bytes) ? Replies.Done : throw NotReserved();
    }

    /// <summary>One rating for each player and level: a second one replaces the first.</summary>
    public IResult Rate(HttpRequest request)
    {
        throttle.Pass(request, "rate", options.Limits.RatingsPerMinute, TimeSpan.FromMinutes(1));
        var (name, stars) = (request.Name("n"), request.Integer("r", 1, 5));
        var login = proofs.LoginOf(request) ?? throw Refusal.Forbidden("A rating needs the proof of a login.");
        return levels.Rate(name, login, stars) ? Replies.Done : throw Refusal.NoSuchLevel();
    }

    /// <summary>The author deletes with the proof of their login; whoever runs the server, with the token.</summary>
    public IResult Delete(HttpRequest request)
    {
        var name = request.Name("n");
        if (!IsDeleteToken(request.Headers.UserAgent.ToString()))
        {
            var author = levels.Find(name)?.Author ?? throw Refusal.NoSuchLevel();
            if (proofs.LoginOf(request) != author)
                throw Refusal.Forbidden("Only the level's author, or the token, can delete it.");
        }
        return levels.Delete(name) ? Replies.Done : throw Refusal.NoSuchLevel();
    }

    private bool IsDeleteToken(string text) =>
        options.DeleteToken is { Length: > 0 } token
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(token), Encoding.UTF8.GetBytes(text));

    private static async Task<IFormFile> ReadFileField(HttpRequest request)
    {
        try
        {
            if (request.HasFormContentType && (await request.ReadFormAsync()).Files.GetFiles(FileField) is [var file])
                return file;
        }
        catch (Exception error) when (error is InvalidDataException or NotSupportedException or IOException and not BadHttpRequestException)
        {
            throw Refusal.BadRequest("The form is damaged.");
        }
        throw Refusal.BadRequest($"Expected a form with one file in {FileField}.");
    }

    private static string LevelNameOf(IFormFile file, FileKind kind)
    {
        var suffix = kind == FileKind.Thumbnail ? ThumbnailSuffix : "";
        var name = file.FileName.EndsWith(suffix, StringComparison.Ordinal) ? Names.Stored(file.FileName[..^suffix.Length]) : "";
        return Names.IsValid(name) ? name : throw Refusal.BadRequest("The file's name is not valid.");
    }

    private static BadHttpRequestException NotReserved() => Refusal.Forbidden("The name is not reserved, or is published already.");
}
