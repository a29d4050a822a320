using Pellow.Server.Storage;

namespace Pellow.Server.Requests;

internal sealed class AccountRequests(AccountStore accounts, Proofs proofs, Throttle throttle, ServerOptions options)
{
    // The same limits as the game's registration form.
    private const int LeastEmailLength = 5;
    private const int LeastPasswordLength = 5;

    private const string FailedLogin = "failed login";
    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    /// <summary>
    /// The game sends its login form unchecked, so an empty or impossible login is a plain "false". A "true" comes with a proof of
    /// the login for the writes that follow.
    /// </summary>
    public IResult LogIn(HttpRequest request)
    {
        throttle.Pass(request, "login", options.Limits.LoginsPerMinute, Minute);
        var login = Names.Stored(request.Text("n"));
        var password = Names.Stored(request.Text("p"));

        // Counted before the password is tried, so that guesses made at once cannot all slip in; a right one is given back.
        var account = login.ToUpperInvariant();
        throttle.Pass(FailedLogin, account, options.Limits.FailedLoginsPerAccountPerMinute, Minute, Refusal.TooManyAtLogin());
        var accepted = accounts.Verify(login, password);
        if (accepted)
        {
            throttle.Refund(FailedLogin, account, Minute);
            proofs.Grant(request, login);
        }
        return Replies.Flag(accepted);
    }

    /// <summary>Answers whether the login was taken: "false" means that the account now exists, and comes with a proof of it.</summary>
    public IResult Register(HttpRequest request)
    {
        throttle.Pass(request, "register", options.Limits.RegistrationsPerHour, TimeSpan.FromHours(1));
        var login = request.Name("n");
        var email = request.Text("m");
        var password = Names.Stored(request.Text("p"));
        var optedIn = request.OneOf("t", "0", "1") == "1";
        if (!Names.IsFitForNew(login))
            throw Refusal.BadRequest("A login needs at least three letters or digits, no space at either end and no two together, and no device's name.");
        if (password.Length < LeastPasswordLength)
            throw Refusal.BadRequest("The password is too short.");
        if (email.Length < LeastEmailLength || !email.Contains('@'))
            throw Refusal.BadRequest("The email address is not valid.");

        var created = accounts.Register(login, password, email, optedIn);
        if (created)
            proofs.Grant(request, login);
        return Replies.Flag(!created);
    }
}
