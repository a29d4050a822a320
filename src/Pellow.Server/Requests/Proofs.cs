using Pellow.Server.Storage;

namespace Pellow.Server.Requests;

/// <summary>
/// The proof of login that a write carries in a header. The server hands one out with every accepted login and registration,
/// in the same header of its reply; the reply's text stays as it was.
/// </summary>
internal sealed class Proofs(SessionStore sessions)
{
    public const string Header = "Pellow-Proof";

    /// <summary>The login that the request proves, or null.</summary>
    public string? LoginOf(HttpRequest request) =>
        request.Headers[Header] is [{ } token] ? sessions.LoginOf(token) : null;

    /// <summary>Refuses the request unless it proves this login, in its exact spelling.</summary>
    public void Require(HttpRequest request, string login)
    {
        if (LoginOf(request) != login)
            throw Refusal.Forbidden($"The request does not prove the login of {login}.");
    }

    public void Grant(HttpRequest request, string login) => request.HttpContext.Response.Headers[Header] = sessions.Open(login);
}
