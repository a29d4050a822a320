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

    internal Task<Outcome> Work { get; }

    internal bool TryFinish()
    {
        if (!Work.IsCompleted)
            return false;
        (Bytes, Error) = Work.Result;
        return IsDone = true;
    }

    internal readonly record struct Outcome(byte[] Bytes, string? Error);
}
