using Pellow.Engine.Web;
using static Pellow.Game.Core.StoredNames;

namespace Pellow.Game.Core.Online;

/// <summary>
/// What proves the logged-in player to the level server: a token in a header of the reply to an accepted login or registration,
/// which goes back in the same header with every upload, time, rating and deletion. It is held in memory only, for the login
/// it came with; a server that gives none is sent none.
/// </summary>
public static class LoginProof
{
    public const string Header = "Pellow-Proof";

    private static (string Login, string Token)? held;

    /// <summary>The login in its stored form and its proof, or null.</summary>
    public static (string Login, string Token)? Held => held;

    /// <summary>Keeps the proof of the reply, if it has one, for the login.</summary>
    public static void Take(string login, WebCall reply)
    {
        if (reply.Header(Header) is { Length: > 0 } token)
            held = (Stored(login), token);
    }

    /// <summary>Whether a proof is held for the login.</summary>
    public static bool Holds(string? login) => held is { } proof && proof.Login == Stored(login);

    public static void Forget() => held = null;

    /// <summary>
    /// Holds the proof of another reply while <paramref name="requests"/> are made, and then again the one held before: for a tool
    /// or a test that plays several players from one game.
    /// </summary>
    public static void WhileProving(string login, WebCall reply, Action requests)
    {
        var own = held;
        Take(login, reply);
        try
        {
            requests();
        }
        finally
        {
            held = own;
        }
    }

    /// <summary>The header of a request made for the login: none when no proof is held for it.</summary>
    internal static (string Name, string Value)[] For(string? login) =>
        held is { } proof && !string.IsNullOrEmpty(login) && proof.Login == Stored(login) ? [(Header, proof.Token)] : [];
}
