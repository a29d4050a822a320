using System.Globalization;

namespace Pellow.Server.Requests;

/// <summary>Reads query parameters, and refuses the request when one is missing, repeated or out of bounds.</summary>
internal static class Parameters
{
    private const int MaxTextLength = 256;

    public static string Text(this HttpRequest request, string key) =>
        request.Query[key] is [{ Length: <= MaxTextLength } text] ? text : throw Bad(key);

    /// <summary>A login or a level name, in its stored form.</summary>
    public static string Name(this HttpRequest request, string key)
    {
        var name = Names.Stored(request.Text(key));
        return Names.IsValid(name) ? name : throw Bad(key);
    }

    public static string OneOf(this HttpRequest request, string key, params ReadOnlySpan<string> choices)
    {
        var text = request.Text(key);
        return choices.Contains(text) ? text : throw Bad(key);
    }

    public static int Integer(this HttpRequest request, string key, int least, int most)
    {
        var parsed = int.TryParse(request.Text(key), NumberStyles.None, CultureInfo.InvariantCulture, out var number);
        return parsed && number >= least && number <= most ? number : throw Bad(key);
    }

    /// <summary>A positive time that is finite in the game's single precision.</summary>
    public static float Seconds(this HttpRequest request, string key)
    {
        var parsed = float.TryParse(request.Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds);
        return parsed && float.IsFinite(seconds) && seconds > 0 ? seconds : throw Bad(key);
    }

    private static BadHttpRequestException Bad(string key) => Refusal.BadRequest($"Parameter {key} is missing or not valid.");
}
