namespace Pellow.Server.Requests;

/// <summary>What a handler throws to end its request with a 4xx status and a line of text.</summary>
internal static class Refusal
{
    public static BadHttpRequestException BadRequest(string reason) => new(reason, StatusCodes.Status400BadRequest);

    public static BadHttpRequestException Forbidden(string reason) => new(reason, StatusCodes.Status403Forbidden);

    public static BadHttpRequestException NoSuchLevel() => new("No such level.", StatusCodes.Status404NotFound);

    public static BadHttpRequestException NoSuchPlayer() => Forbidden("No such player.");

    public static BadHttpRequestException TooMany(TimeSpan window) => new(
        $"Too many attempts from this address. Try again in {(window.TotalMinutes > 1 ? $"{window.TotalMinutes:0} minutes" : "a minute")}.",
        StatusCodes.Status429TooManyRequests);
}
