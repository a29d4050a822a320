using Microsoft.AspNetCore.Identity;

namespace Pellow.Server.Storage;

/// <summary>
/// The players. A login is taken in every letter case, but answers only to the spelling that was registered:
/// the game finds the player's own levels and table rows by comparing logins exactly.
/// </summary>
internal sealed class AccountStore(Database database)
{
    private readonly PasswordHasher<string> hasher = new();

    /// <summary>False when the login is taken.</summary>
    public bool Register(string login, string password, string email, bool optedIn)
    {
        var hash = hasher.HashPassword(login, password);
        return database.Execute("INSERT INTO accounts VALUES (?1, ?2, ?3, ?4) ON CONFLICT DO NOTHING", login, hash, email, optedIn) > 0;
    }

    public bool Verify(string login, string password) =>
        PasswordHash(login) is { } hash && hasher.VerifyHashedPassword(login, hash, password) != PasswordVerificationResult.Failed;

    private string? PasswordHash(string login) => database
        .Query("SELECT password_hash FROM accounts WHERE login = ?1 AND login = ?1 COLLATE BINARY", row => row.GetString(0), login)
        .FirstOrDefault();
}
