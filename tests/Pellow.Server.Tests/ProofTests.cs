/*
 * Sends writes to a running server over HTTP and checks which it accepts: those with the right
 * login's proof, and those within the limits. ServerTest starts a server for each test with Ann
 * registered, and its Client remembers the last proof of each login and attaches it to requests
 * made in that login's name. Tests that need a wrong or older proof build the request by hand. The
 * three classes differ in the limits their server gets, and Pass moves the server's clock so that
 * no test waits out a limit in real time.
 */
using System.Net;
using static System.Net.HttpStatusCode;

namespace Pellow.Server.Tests;

/// <summary>Every write carries the proof of its player's login, and nobody writes as somebody else.</summary>
public class ProofTests : ServerTest
{
    [Fact]
    public async Task AWriteWithoutTheProofOfItsNameIsRefusedAndChangesNothing()
    {
        // Bob's proof is genuine, so the requests below that carry it fail because they name Ann
        // or touch her level, not because the proof is unknown.
        await Client.Register("Bob");
        await Client.Publish("Hill", "Ann");
        var forged = Client.ProofOf("Bob");

        (string Request, string? As)[] writes =
        [
            ("new_lev.php?&l=Pit&n=Ann&v=0&s=0", null),
            ("new_lev.php?&l=Pit&n=Ann&v=0&s=0", "Bob"),
            ("add_time.php?l=Hill&n=Ann&t=1&b=pellow_rec_online", null),
            ("add_time.php?l=Hill&n=Ann&t=1&b=pellow_rec_online", "Bob"),
            ("pellow/add_rate.php?n=Hill&r=5", null),
            ("del_lev_name.php?n=Hill", null),
            ("del_lev_name.php?n=Hill", "Bob"),
        ];
        // The request and login stand on both sides of the comparison so that a failure names the
        // case. A null login sends no proof at all.
        foreach (var (request, login) in writes)
            Assert.Equal((request, login, Forbidden), (request, login, await Client.Status(request, login)));

        // A proof that the server never gave, and the proof of one spelling for another.
        foreach (var proof in (string[])["made-up", forged!.ToUpperInvariant(), forged + "x"])
        {
            // Built by hand, because Client.Request can attach only a proof that the server gave.
            var request = new HttpRequestMessage(HttpMethod.Get, "add_time.php?l=Hill&n=Bob&t=1&b=pellow_rec_online");
            request.Headers.Add(ServerClient.ProofHeader, proof);
            Assert.Equal(Forbidden, (await Client.Http.SendAsync(request)).StatusCode);
        }
        // The proof belongs to the spelling "Bob", so the same player written "bob" is refused as
        // well.
        Assert.Equal(Forbidden, await Client.Status("add_time.php?l=Hill&n=bob&t=1&b=pellow_rec_online", "Bob"));

        // Whether the login exists or not, the refusal is the same, so it tells nobody which logins do.
        foreach (var path in (string[])["new_lev.php?&l=Pit&n={0}&v=0&s=0", "add_time.php?l=Hill&n={0}&t=5&b=pellow_rec_online"])
        {
            // Both requests go out without a proof. The login is blanked in the reply, so that a
            // text which repeats it still compares equal, and WhenAll keeps the order: Ann's reply
            // first, Nobody's second.
            var replies = await Task.WhenAll(new[] { "Ann", "Nobody" }.Select(async login =>
            {
                var reply = await Client.Http.GetAsync(string.Format(path, login));
                return $"{(int)reply.StatusCode} {(await reply.Content.ReadAsStringAsync()).Replace(login, "LOGIN")}";
            }));
            Assert.Equal(replies[0], replies[1]);
        }

        // The refused writes left no trace: no time, no deletion, no rating. Pit is still free
        // too, since Reserve answers "false" for a name that was not taken.
        Assert.Equal("", await Client.Table("Hill"));
        Assert.Equal("1: Hill", await Client.List());
        Assert.EndsWith("""like":"0","rate":"0"}]}""", await Client.Text("get_lev_data10.php?t=levels&c=date&n=DESC&s=0"));
        Assert.Equal("false", await Client.Reserve("Pit", "Ann"));
    }

    [Fact]
    public async Task OnlyTheAuthorUploadsIntoTheirReservation()
    {
        await Client.Register("Bob");
        Assert.Equal("false", await Client.Reserve("Hill", "Ann"));
        // Makes a new body for each request. Client.UploadLevel would not do here, because it
        // signs as the player who reserved the name, which is Ann.
        var upload = () => new MultipartFormDataContent { { new ByteArrayContent(ServerClient.Level), "theFile", "Hill" } };
        foreach (var login in (string?[])[null, "Bob"])
        {
            var request = Client.Request(HttpMethod.Post, "upload_lev.php", login);
            request.Content = upload();
            Assert.Equal(Forbidden, (await Client.Http.SendAsync(request)).StatusCode);
        }
        Assert.Equal(OK, await Client.UploadThumbnail("Hill"));
        // Hill has its thumbnail but is not listed, so neither of the refused uploads was kept as
        // its level file.
        Assert.Equal("0:", await Client.List());
        Assert.Equal(OK, await Client.UploadLevel("Hill"));
        Assert.Equal("1: Hill", await Client.List());
    }

    [Fact]
    public async Task AnAuthorDeletesTheirOwnLevelAndTheTokenAnyLevel()
    {
        await Client.Register("Bob");
        await Client.Publish("Hill", "Ann");
        await Client.Publish("Pit", "Bob");
        // Pit is Bob's, so Ann's valid proof does not help her; the token below deletes it with no
        // login at all.
        Assert.Equal(Forbidden, await Client.Delete("Pit", null, "Ann"));
        Assert.Equal(OK, await Client.Delete("Hill", null, "Ann"));
        Assert.Equal(OK, await Client.Delete("Pit", Token));
        Assert.Equal("0:", await Client.List());
        // Hill is already gone, and its former author is told so rather than refused.
        Assert.Equal(NotFound, await Client.Delete("Hill", null, "Ann"));
    }

    [Fact]
    public async Task ALoginProvesItselfAgainAndEachProofStaysGood()
    {
        // This proof came with the registration that ServerTest makes before each test.
        var first = Client.ProofOf("Ann");
        Assert.Equal("false", await Client.LogIn("Ann", "wrong"));
        // A failed login brings no new proof, so the client still holds the first one.
        Assert.Equal(first, Client.ProofOf("Ann"));
        Assert.Equal("true", await Client.LogIn("Ann"));
        Assert.NotEqual(first, Client.ProofOf("Ann"));

        await Client.Publish("Hill", "Ann");
        // Built by hand to carry the first proof; the client would send the newer one from the
        // second login.
        var request = new HttpRequestMessage(HttpMethod.Get, "add_time.php?l=Hill&n=Ann&t=9&b=pellow_rec_online");
        request.Headers.Add(ServerClient.ProofHeader, first);
        Assert.Equal(OK, (await Client.Http.SendAsync(request)).StatusCode);
        Assert.Equal("1 Ann 9", await Client.Table("Hill"));
    }

    [Fact]
    public async Task APlayerWithATimeHasOneRatingOfALevelAndTheLastOneCounts()
    {
        await Client.Register("Bob");
        await Client.Publish("Hill", "Ann");
        // Bob has no time on Hill yet, and a rating is refused until he has one.
        Assert.Equal(Forbidden, await Client.Rate("Hill", 5, "Bob"));
        await Client.AddTime("Hill", "Ann", "60");
        await Client.AddTime("Hill", "Bob", "70");
        foreach (var (stars, login) in new[] { (5, "Ann"), (5, "Ann"), (2, "Ann"), (4, "Bob") })
            Assert.Equal(OK, await Client.Rate("Hill", stars, login));
        // Two players count, each with their last rating: Ann's 2 replaced her two fives, and Bob
        // gave 4, so "like" is 2 and "rate" is 2 + 4 = 6.
        Assert.EndsWith("""like":"2","rate":"6"}]}""", await Client.Text("get_lev_data10.php?t=levels&c=date&n=DESC&s=0"));
    }
}

/// <summary>The limits on guessing passwords and on ratings, at the values that a server starts with.</summary>
public class LimitTests : ServerTest
{
    /// <summary>
    /// Default limits replace the raised ones of ServerTest. The base constructor reads this
    /// property, so an override must not rely on anything that a constructor body of this class
    /// would set.
    /// </summary>
    protected override RequestLimits Limits => new();

    private const string RegisterAnn = "nick_r.php?n=Ann&m=a%40b.cd&p=secret&t=0";

    /// <param name="other">A request of another kind, which the limit does not hold back: "true" says that Ann's login is taken, or that she logged in.</param>
    [Theory]
    [InlineData("login.php?n=Ann&p=guess", 10, 1, RegisterAnn)]
    [InlineData("nick_r.php?n=Bob{0}&m=a%40b.cd&p=secret&t=0", 9, 60, "login.php?n=Ann&p=secret")] // Ann's registration was the first.
    [InlineData("pellow/add_rate.php?n=Hill&r=3", 30, 1, RegisterAnn)]
    public async Task AnAddressThatAsksTooOftenIsToldToWait(string request, int allowed, int minutes, string other)
    {
        // The rating case needs a published level and a time of Ann's on it; the other two cases
        // merely carry them along.
        await Client.Publish("Hill", "Ann");
        await Client.AddTime("Hill", "Ann", "60");
        // Format gives each registration a new name and leaves requests without {0} as they are.
        // In the registration case Ann and Bob0 to Bob8 make ten, so BobX below is the eleventh. A
        // wrong password still answers 200, which is why guesses count as OK here.
        for (var i = 0; i < allowed; i++)
            Assert.Equal(OK, await Client.Status(string.Format(request, i), "Ann"));

        var refused = await Client.Http.SendAsync(Client.Request(HttpMethod.Get, string.Format(request, "X"), "Ann"));
        Assert.Equal(TooManyRequests, refused.StatusCode);
        Assert.StartsWith("Too many attempts from this address.", await refused.Content.ReadAsStringAsync());
        // Reading goes on while the address is held back.
        Assert.Equal("1: Hill", await Client.List("_user", filter: "Ann"));
        Assert.Equal("true", await Client.Text(other));

        // Moves the clock by exactly the length of the limit's window, after which the same kind
        // of request passes again.
        Pass(TimeSpan.FromMinutes(minutes));
        Assert.Equal(OK, await Client.Status(string.Format(request, "Y"), "Ann"));
    }
}

/// <summary>The limits that hold against a stranger with many addresses.</summary>
public class ManyAddressTests : ServerTest
{
    /// <summary>
    /// Only registrations are raised; logins and reserved names keep their default limits, which
    /// these tests run into.
    /// </summary>
    protected override RequestLimits Limits => new() { RegistrationsPerHour = 1000 };

    [Fact]
    public async Task GuessesAtOneAccountAreLimitedWhateverTheAddressAndTheWaitEnds()
    {
        // A new address for each guess, as a stranger with a pool of them would use.
        async Task<HttpStatusCode> Guess(int from, string password)
        {
            using var client = new ServerClient(Address, IPAddress.Parse($"127.0.1.{from}"));
            return await client.Status($"login.php?n=Ann&p={password}");
        }

        for (var i = 1; i <= 10; i++)
            Assert.Equal(OK, await Guess(i, $"guess{i}"));
        // The eleventh address has asked nothing before, so the count that refuses it belongs to
        // the account.
        Assert.Equal(TooManyRequests, await Guess(11, "guess11"));
        Assert.Equal(TooManyRequests, await Guess(12, "secret")); // The owner waits too, but only so long.

        Pass(TimeSpan.FromMinutes(1));
        Assert.Equal("true", await Client.LogIn("Ann"));
    }

    [Fact]
    public async Task OneAccountHoldsFewNamesAtOnce()
    {
        // Five names reserved and not uploaded are the most that Ann may hold; Hill9 would be the
        // sixth.
        for (var i = 0; i < 5; i++)
            Assert.Equal("false", await Client.Reserve($"Hill{i}", "Ann"));
        // Sent directly, because Client.Reserve throws on a refusal and the status and text are
        // wanted here.
        var refused = await Client.Http.SendAsync(Client.Request(HttpMethod.Get, "new_lev.php?&l=Hill9&n=Ann&v=0&s=0", "Ann"));
        Assert.Equal(TooManyRequests, refused.StatusCode);
        Assert.StartsWith("Too many names reserved and not yet uploaded.", await refused.Content.ReadAsStringAsync());

        // Taking a name again is no new one, and a published level holds none.
        Assert.Equal("false", await Client.Reserve("Hill0", "Ann"));
        Assert.All(await Task.WhenAll(Client.UploadLevel("Hill0"), Client.UploadThumbnail("Hill0")), status => Assert.Equal(OK, status));
        // Publishing Hill0 left four names held, so Hill9, refused above, now fits as the fifth.
        Assert.Equal("false", await Client.Reserve("Hill9", "Ann"));
    }
}
