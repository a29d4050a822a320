/*
 * Builds the short text bodies that handlers return: ok, true or false.
 */
namespace Pellow.Server.Requests;

/// <summary>The plain-text replies.</summary>
internal static class Replies
{
    public static IResult Done { get; } = Results.Text("ok");

    public static IResult Flag(bool value) => Results.Text(value ? "true" : "false");
}
