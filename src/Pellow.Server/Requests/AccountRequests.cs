using Pellow.Server.Storage;

namespace Pellow.Server.Requests;

internal sealed class AccountRequests(AccountStore accounts)
{
    // The same limits as the game's registration form.
    private const int LeastLoginLength = 3;
    private const int LeastEmailLength = 5;
    private const int LeastPasswordLength = 5;

    /// <summary>The game sends its login form unchecked, so an empty or impossible login is a plain "false".</summary>
    public IResult LogIn(HttpRequest request) =>
        Replies.Flag(accounts.Verify(Names.Stored(request.Text("n")), Names.Stored(request.Text("p"))));

    /// <summary>Answers whether the login was taken: "false" means that the account now exists.</summary>
    public IResult Register(HttpRequest request)
    {
        var login = request.Name("n");
        var email = request.Text("m");
        var password = Names.Stored(request.Text("p"));
        var optedIn = request.OneOf("t", "0", "1") == "1";
        if (login.Length < LeastLoginLength || password.Length < LeastPasswordLength)
            throw Refusal.BadRequest("The login or the password is too short.");
        if (email.Length < LeastEmailLength || !email.Contains('@'))
            throw Refusal.BadRequest("The email address is not valid.");

        return Replies.Flag(!accounts.Register(login, password, email, optedIn));
    }
}
