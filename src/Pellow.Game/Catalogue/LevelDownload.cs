using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Engine.Web;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Catalogue;

/// <summary>Brings a community level into <see cref="GB.LoadLevel"/>, once it has proved to be one.</summary>
internal static class LevelDownload
{
    /// <param name="hub">Its popup tells of a failure.</param>
    /// <param name="onBusy">Gets true when the request goes out, and false when it has ended either way.</param>
    /// <param name="onArrived">Gets the level's stored name.</param>
    public static IEnumerable<Wait> Fetch(
        SceneObject hub, string listedName, Func<string, WebCall> request, Action<bool> onBusy, Action<string> onArrived)
    {
        // The name comes from the server and will name a progress file.
        var name = StoredNames.Stored(listedName);
        if (!FileNames.IsPlain(name))
        {
            Popups.RequestFailed(hub, "The listed name is not a plain file name.");
            yield break;
        }

        onBusy(true);
        var call = request(listedName);
        yield return call.Reply;
        onBusy(false);

        if (call.Failed)
        {
            Popups.RequestFailed(hub, call);
            yield break;
        }
        if (WhyUnreadable(call.Bytes) is { } reason)
        {
            Log.Warning($"The level {name} cannot be opened. {reason}");
            Popups.Notice(hub, Popups.UnreadableDownload);
            yield break;
        }
        GB.LoadLevel = call.Bytes;
        onArrived(name);
    }

    private static string? WhyUnreadable(byte[] file)
    {
        try
        {
            RecordFormat.ReadLevel(file);
            return null;
        }
        catch (RecordFileException e)
        {
            return e.Message;
        }
    }
}
