using Microsoft.Data.Sqlite;

namespace Pellow.Server.Requests;

/// <summary>What a handler throws to end its request with a 4xx or 503 status and a line of text.</summary>
internal static class Refusal
{
    // SQLite's primary result codes.
    private const int ReadOnly = 8, InputOutput = 10, Full = 13, CannotOpen = 14;

    public static BadHttpRequestException BadRequest(string reason) => new(reason, StatusCodes.Status400BadRequest);

    public static BadHttpRequestException Forbidden(string reason) => new(reason, StatusCodes.Status403Forbidden);

    public static BadHttpRequestException NoSuchLevel() => new("No such level.", StatusCodes.Status404NotFound);

    /// <summary>Says the same of every login, so that it tells nobody which ones exist.</summary>
    public static BadHttpRequestException TooManyAtLogin() =>
        new("Too many failed attempts at this login. Try again in a minute.", StatusCodes.Status429TooManyRequests);

    /// <summary>The disk is full or cannot be written, which the player can do nothing about but wait; null for any other fault.</summary>
    public static BadHttpRequestException? CannotStore(SqliteException error) => error.SqliteErrorCode is Full or ReadOnly or InputOutput or CannotOpen
        ? new("The level server cannot store anything just now. Try again later.", StatusCodes.Status503ServiceUnavailable)
        : null;

    public static BadHttpRequestException Busy() =>
        new("The server is busy with other uploads. Try again in a minute.", StatusCodes.Status503ServiceUnavailable);

    public static BadHttpRequestException TooManyReservations() => new(
        "Too many names reserved and not yet uploaded. Finish an upload, or try again in 15 minutes.", StatusCodes.Status429TooManyRequests);

    public static BadHttpRequestException TooMany(TimeSpan window) => new(
        $"Too many attempts from this address. Try again in {(window.TotalMinutes > 1 ? $"{window.TotalMinutes:0} minutes" : "a minute")}.",
        StatusCodes.Status429TooManyRequests);
}
