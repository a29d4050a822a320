using Pellow.Engine.Web;

namespace Pellow.Game.Core.Online;

/// <summary>What the log and the player are told of a failed request.</summary>
public static class ServerFailure
{
    public const string ServerProblem = "There was a problem communicating with servers. Try again later";
    public const string NoNetwork = "No Internet connection :(";

    /// <summary>For the requests whose failure the player does not see.</summary>
    public static void LogOnly(WebCall call) => Log.Warning($"ERROR: {call.Error}");

    /// <summary>Logs the failure and returns the message for the popup, whose only button is the middle one, "okay".</summary>
    public static string Explain(WebCall call)
    {
        if (!Http.HasNetwork)
        {
            Log.Warning("Error. Check internet connection!");
            return NoNetwork;
        }
        LogOnly(call);
        return ServerProblem;
    }
}
