using Pellow.Engine.Scenes;
using Pellow.Engine.Web;
using Pellow.Game.Core.Messages;
using Pellow.Game.Core.Online;

namespace Pellow.Game.Core;

/// <summary>Opens the popup on a scene's hub. What an answer does is chosen by the question's text, so the questions stand here.</summary>
public static class Popups
{
    public const string Okay = "okay";

    private const int TooManyRequests = 429, Unavailable = 503;

    public const string RemoveLevel = "Are you sure want to remove this level?";
    public const string RemoveObject = "Are you sure want to remove this object?";
    public const string OverwriteLevel = "Are you sure want to overwrite level with the same name?";
    public const string RemoveFromCommunity = "Are you sure want to remove level from community?";
    /// <summary>Asked before the editor drops changes. The middle answer saves them as a test play does, and starts one.</summary>
    public const string LeaveUnsaved = "Leave without saving?";

    public const string SaveAndPlay = "Save and play";

    public const string CoinsForAd = "Do you want to get 50 coins for watching ads?";

    public const string ServerProblem = "There was a problem communicating with servers. Try again later";
    public const string NoConnection = "No Internet connection :(";

    /// <summary>The server limits how often one address may try to log in, sign up or rate.</summary>
    public const string TooManyAttempts = "Too many attempts. Wait a minute, then try again";

    /// <summary>Its "okay" leaves for the menu.</summary>
    public const string UnreadableLevel = "This level cannot be opened. Its file is missing or damaged";

    /// <summary>A community level came, but the game cannot ride it. Its "okay" leaves the list where it was.</summary>
    public const string UnreadableDownload = "This level cannot be opened. Its file is damaged, or holds more than the game can ride";

    /// <summary>A message with one button, "okay".</summary>
    public static void Notice(SceneObject hub, string message) => Show(hub, message, "", Okay, "");

    /// <summary>A question with a refusal on the left and "yes" on the right.</summary>
    public static void Ask(SceneObject hub, string question, string refusal = "no") => Show(hub, question, refusal, "", "yes");

    /// <summary>Asks whether to leave the editor without saving, or to save by a test play.</summary>
    public static void AskToLeave(SceneObject hub) => Show(hub, LeaveUnsaved, "no", SaveAndPlay, "yes");

    /// <summary>
    /// Says that a request failed: the server refused to be asked so often, or cannot store anything for now, which it says in its
    /// own words; or else as below.
    /// </summary>
    public static void RequestFailed(SceneObject hub, WebCall call)
    {
        if (call.Status == TooManyRequests)
        {
            Log.Warning($"ERROR: {call.Error}");
            Notice(hub, TooManyAttempts);
        }
        else if (call is { Status: Unavailable, Refusal: { } reason })
        {
            Log.Warning($"ERROR: {call.Error}: {reason}");
            Notice(hub, reason);
        }
        else
        {
            RequestFailed(hub, call.Error);
        }
    }

    /// <summary>Says that a request failed, blaming the server's address in the settings, the server or the missing network.</summary>
    public static void RequestFailed(SceneObject hub, string? error)
    {
        if (ServerLink.IsAddressProblem(error))
        {
            Log.Warning($"ERROR: {error}");
            Notice(hub, error!);
            return;
        }
        var connected = Http.HasNetwork;
        Log.Warning(connected ? $"ERROR: {error}" : "Error. Check internet connection!");
        Notice(hub, connected ? ServerProblem : NoConnection);
    }

    private static void Show(SceneObject hub, params string[] texts) => hub.Send(nameof(IPopup.show_popup), texts);
}
