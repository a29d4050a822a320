using System.Text;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Web;

/// <summary>
/// One request on its way: <c>var call = Http.Get(url); yield return call.Reply; if (call.Failed) ...</c>
/// It goes out even when the routine that waits for it ends first.
/// </summary>
public sealed class WebCall
{
    internal WebCall(Task<Outcome> work) => Work = work;

    /// <summary>Becomes true at the start of a frame, never in the frame that made the call.</summary>
    public bool IsDone { get; private set; }

    public Wait Reply => Wait.Until(() => IsDone);

    /// <summary>There was no connection, no answer in time, or a status of 400 or more.</summary>
    public bool Failed => Error is not null;

    /// <summary>Why the call failed. It never holds the address, whose query may carry a password.</summary>
    public string? Error { get; private set; }

    /// <summary>The reply's body; empty until the call is done and when it failed.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>The first line of the text of a reply with a status of 400 or more, when it had one; a server says there why it refused.</summary>
    public string? Refusal { get; private set; }

    /// <summary>The HTTP status of the reply; 0 when there was none.</summary>
    public int Status { get; private set; }

    /// <summary>A header of the reply, or null when it has none of that name.</summary>
    public string? Header(string name) => headers.GetValueOrDefault(name);

    internal Task<Outcome> Work { get; }

    private IReadOnlyDictionary<string, string> headers = new Dictionary<string, string>();

    internal bool TryFinish()
    {
        if (!Work.IsCompleted)
            return false;
        (Bytes, Error, Status, Refusal) = (Work.Result.Bytes, Work.Result.Error, Work.Result.Status, Work.Result.Refusal);
        headers = Work.Result.Headers ?? headers;
        return IsDone = true;
    }

    internal readonly record struct Outcome(
        byte[] Bytes, string? Error, int Status = 0, IReadOnlyDictionary<string, string>? Headers = null, string? Refusal = null);
}
