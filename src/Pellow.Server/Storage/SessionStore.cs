using System.Security.Cryptography;
using System.Text;

namespace Pellow.Server.Storage;

/// <summary>
/// The proofs of login that the server hands out. A proof is a random token; only its hash is stored, so the database proves
/// nobody's login to whoever reads it.
/// </summary>
internal sealed class SessionStore(Database database, TimeProvider clock)
{
    private const int TokenBytes = 32;

    /// <summary>A player who logs in on more machines than this loses the oldest proof.</summary>
    private const int MostPerLogin = 20;

    private static readonly TimeSpan Life = TimeSpan.FromDays(30);

    private long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>A new proof of the login, which must be the account's own spelling.</summary>
    public string Open(string login)
    {
        var token = Convert.ToBase64String(RandomNumberGenerator.GetBytes(TokenBytes)).TrimEnd('=').Replace('+', '-').Replace('/', '_');
        database.InTransaction(() =>
        {
            database.Execute("DELETE FROM sessions WHERE opened_at < ?1", Now - (long)Life.TotalSeconds);
            database.Execute("INSERT INTO sessions VALUES (?1, ?2, ?3)", Hash(token), login, Now);
            return database.Execute(
                "DELETE FROM sessions WHERE login = ?1 AND token_hash NOT IN " +
                "(SELECT token_hash FROM sessions WHERE login = ?1 ORDER BY opened_at DESC, rowid DESC LIMIT ?2)",
                login, MostPerLogin);
        });
        return token;
    }

    /// <summary>The login that the token proves, or null.</summary>
    public string? LoginOf(string token) => token.Length is 0 or > 100 ? null : database
        .Query("SELECT login FROM sessions WHERE token_hash = ?1 AND opened_at >= ?2", row => row.GetString(0),
            Hash(token), Now - (long)Life.TotalSeconds)
        .FirstOrDefault();

    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
