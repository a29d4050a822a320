using System.Net.Mime;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;
using Pellow.Game.Core.Levels;
using Pellow.Server.Storage;
using Pellow.Server.Uploads;

namespace Pellow.Server.Requests;

internal sealed class LevelRequests(LevelStore levels, Proofs proofs, Throttle throttle, ServerOptions options)
{
    private const string FileField = "theFile";
    private const string ThumbnailSuffix = ".jpg";
    private const int MostBoundaryLength = 70;
    private const int LargeUploadBytes = 1 << 20;

    /// <summary>Bounds the uploads that are read into memory at once.</summary>
    private readonly SemaphoreSlim turns = new(options.Limits.UploadsAtOnce);

    public IResult Download(HttpRequest request, FileKind kind)
    {
        var bytes = levels.ReadFile(Names.Stored((string)request.RouteValues["name"]!), kind) ?? throw Refusal.NoSuchLevel();
        return Results.Bytes(bytes, kind == FileKind.Thumbnail ? MediaTypeNames.Image.Jpeg : MediaTypeNames.Application.Octet);
    }

    /// <summary>Answers whether the name was taken: "false" means that it is now reserved for the login.</summary>
    public IResult Reserve(HttpRequest request)
    {
        // Only a registered login has a proof, so an unknown one is refused in the same words as a known one.
        var (name, login) = (request.Name("l"), request.Name("n"));
        proofs.Require(request, login);
        if (!Names.IsFitForNew(name))
            throw Refusal.BadRequest("A level's name needs at least three letters or digits, no space at either end and no two together, and no device's name.");
        return levels.Reserve(name, login, options.Limits.OpenReservationsPerAccount) switch
        {
            Reservation.Made => Replies.Flag(false),
            Reservation.Taken => Replies.Flag(true),
            _ => throw Refusal.TooManyReservations(),
        };
    }

    public async Task<IResult> Upload(HttpRequest request, FileKind kind)
    {
        // The name is in the body, but whether the sender may upload at all is not: a stranger's body is never taken in.
        if (proofs.LoginOf(request) is not { } author || !levels.HoldsReservation(author))
            throw Unread(request, NotReserved());

        if (!await turns.WaitAsync(options.Limits.UploadWait, request.HttpContext.RequestAborted))
            throw Unread(request, Refusal.Busy());
        try
        {
            var (fileName, bytes) = await ReadFileField(request);
            var name = LevelNameOf(fileName, kind);

            // Asked before the content is looked at, because unpacking a level is costly, and again when the file is stored.
            if (levels.ReservedFor(name) != author)
                throw NotReserved();

            float? leastSeconds = null;
            if (kind == FileKind.Level)
                leastSeconds = LevelCheck.Read(bytes) is { } level ? LeastTime.Of(level) : throw Refusal.BadRequest("The file is not a level.");
            if (kind == FileKind.Thumbnail && !JpegCheck.IsThumbnail(bytes))
                throw Refusal.BadRequest("The file is not a JPEG thumbnail.");

            return levels.AddFile(name, author, kind, bytes, leastSeconds) ? Replies.Done : throw NotReserved();
        }
        finally
        {
            turns.Release();

            // A large file leaves large arrays behind, which the collector would otherwise let pile up to hundreds of megabytes.
            if (request.ContentLength > LargeUploadBytes)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }

    /// <summary>One rating for each player and level: a second one replaces the first.</summary>
    public IResult Rate(HttpRequest request)
    {
        throttle.Pass(request, "rate", options.Limits.RatingsPerMinute, TimeSpan.FromMinutes(1));
        var (name, stars) = (request.Name("n"), request.Integer("r", 1, 5));
        var login = proofs.LoginOf(request) ?? throw Refusal.Forbidden("A rating needs the proof of a login.");
        return levels.Rate(name, login, stars) switch
        {
            Rating.Counted => Replies.Done,
            Rating.NoTime => throw Refusal.Forbidden("Only a player with a time on the level may rate it."),
            _ => throw Refusal.NoSuchLevel(),
        };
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

    /// <summary>The one file of the form, read as it comes into an array of its own; the rest of the form is dropped as it comes.</summary>
    private static async Task<(string FileName, byte[] Bytes)> ReadFileField(HttpRequest request)
    {
        if (!MediaTypeHeaderValue.TryParse(request.ContentType, out var type)
            || !type.MediaType.Equals("multipart/form-data", StringComparison.OrdinalIgnoreCase)
            || HeaderUtilities.RemoveQuotes(type.Boundary) is not { Length: > 0 and <= MostBoundaryLength } boundary)
            throw NoFileField();

        (string, byte[])? found = null;
        try
        {
            var reader = new MultipartReader(boundary.ToString(), request.Body);
            while (await reader.ReadNextSectionAsync(request.HttpContext.RequestAborted) is { } section)
            {
                if (!ContentDispositionHeaderValue.TryParse(section.ContentDisposition, out var disposition)
                    || !disposition.IsFileDisposition() || HeaderUtilities.RemoveQuotes(disposition.Name) != FileField)
                {
                    await section.Body.CopyToAsync(Stream.Null);
                    continue;
                }
                if (found is not null)
                    throw NoFileField();
                using var content = new MemoryStream((int)Math.Min(request.ContentLength ?? 0, LevelServerApp.MaxBodyBytes));
                await section.Body.CopyToAsync(content);
                var fileName = HeaderUtilities.RemoveQuotes(disposition.FileNameStar.HasValue ? disposition.FileNameStar : disposition.FileName);
                found = (fileName.ToString(), content.ToArray());
            }
        }
        catch (Exception error) when (error is InvalidDataException or IOException and not BadHttpRequestException)
        {
            throw Refusal.BadRequest("The form is damaged.");
        }
        return found ?? throw NoFileField();
    }

    private static BadHttpRequestException NoFileField() => Refusal.BadRequest($"Expected a form with one file in {FileField}.");

    private static string LevelNameOf(string fileName, FileKind kind)
    {
        var suffix = kind == FileKind.Thumbnail ? ThumbnailSuffix : "";
        var name = fileName.EndsWith(suffix, StringComparison.Ordinal) ? Names.Stored(fileName[..^suffix.Length]) : "";
        return Names.IsValid(name) ? name : throw Refusal.BadRequest("The file's name is not valid.");
    }

    /// <summary>
    /// A refusal sent before the body is read. What the sender goes on sending is dropped as it comes, for a few seconds at most so
    /// that the refusal reaches them, and then the connection closes.
    /// </summary>
    private static BadHttpRequestException Unread(HttpRequest request, BadHttpRequestException refusal)
    {
        request.HttpContext.Response.Headers.Connection = "close";
        return refusal;
    }

    private static BadHttpRequestException NotReserved() => Refusal.Forbidden("The name is not reserved, or is published already.");
}
