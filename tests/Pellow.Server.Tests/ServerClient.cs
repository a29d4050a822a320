/*
 * Wraps an HttpClient in the requests that the tests make, and turns replies into short strings or
 * status codes that are easy to compare. Register and LogIn store the proof from the reply,
 * Reserve stores who holds a level name, and later writes look up both to sign themselves. A level
 * therefore has to be reserved through the same client before UploadLevel or UploadThumbnail can
 * carry a proof. Methods that return text throw on an error status, while those that return a
 * status hand it back for the test to judge.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Pellow.Container;

namespace Pellow.Server.Tests;

/// <summary>
/// Speaks the protocol to a server over its socket, and proves each write with the proof that its player's login got. Given a
/// loopback address of its own, such as 127.0.0.7, it connects from there, as another machine would.
/// </summary>
public sealed class ServerClient(Uri address, IPAddress? from = null) : IDisposable
{
    /// <summary>
    /// The login's reply brings the proof under this name, and writes send it back under the same
    /// one.
    /// </summary>
    public const string ProofHeader = "Pellow-Proof";

    /// <summary>
    /// Keyed by the form that Stored gives. Concurrent, because tests register several players at
    /// the same time.
    /// </summary>
    private readonly ConcurrentDictionary<string, string> proofs = [];
    /// <summary>
    /// The login that last reserved each level name, also keyed by Stored; Upload signs with that
    /// login's proof.
    /// </summary>
    private readonly ConcurrentDictionary<string, string> reservedBy = [];

    public static readonly byte[] Level = Pack("""{"player":{"x":1,"y":2},"obj":[{"t":"b","v":[]}],"m":[]}""");
    public static readonly byte[] Thumbnail = Jpeg(640, 360);

    /// <summary>
    /// The closing slash makes relative requests resolve below the path: "lev/Hill" becomes
    /// /pellow/lev/Hill, and "pellow/add_rate.php" becomes /pellow/pellow/add_rate.php.
    /// </summary>
    public HttpClient Http { get; } = new(From(from)) { BaseAddress = new Uri(address, "/pellow/") };

    public static byte[] Pack(string json) => LzmaContainer.Compress(Encoding.UTF8.GetBytes(json));

    /// <summary>The segments of a grey JPEG, around a token of picture data.</summary>
    public static byte[] Jpeg(int width, int height) =>
        Convert.FromHexString($"FFD8FFC0000B08{height:X4}{width:X4}01011100FFDA0008010100003F00ABCDFFD9");

    /// <summary>
    /// Sends no proof, and throws on an error status.
    /// </summary>
    public Task<string> Text(string request) => Http.GetStringAsync(request);

    public async Task<HttpStatusCode> Status(string request) => (await Http.GetAsync(request)).StatusCode;

    /// <summary>
    /// The login goes into the address as given, so a caller escapes what needs it, as in
    /// "Big%20Bo".
    /// </summary>
    public Task<string> Register(string login, string password = "secret") =>
        Proving(login, $"nick_r.php?n={login}&m=a%40b.cd&p={password}&t=0");

    public Task<string> LogIn(string login, string password = "secret") => Proving(login, $"login.php?n={login}&p={password}");

    /// <summary>The proof that the player's last login or registration got; null before one.</summary>
    public string? ProofOf(string login) => proofs.GetValueOrDefault(Stored(login));

    public async Task<string> Reserve(string name, string login)
    {
        var taken = await Text($"new_lev.php?&l={name}&n={login}&v=0&s=0", login);
        // "false" means that the name was free and is now this login's. On "true" the earlier
        // holder stays recorded, so uploads go on in that player's name.
        if (taken == "false")
            reservedBy[Stored(name)] = login;
        return taken;
    }

    /// <summary>Posts the level's file as the player who reserved its name.</summary>
    public Task<HttpStatusCode> UploadLevel(string name, byte[]? bytes = null) => Upload("upload_lev.php", name, bytes ?? Level);

    public Task<HttpStatusCode> UploadThumbnail(string name, byte[]? bytes = null) =>
        Upload("upload_img.php", name + ".jpg", bytes ?? Thumbnail);

    /// <summary>Publishes a level, and has a new player give each rating.</summary>
    public async Task Publish(string name, string login, params int[] ratings)
    {
        Assert.Equal("false", await Reserve(name, login));
        // Both files go up at once, since the server takes them in either order.
        Assert.All(await Task.WhenAll(UploadLevel(name), UploadThumbnail(name)), status => Assert.Equal(HttpStatusCode.OK, status));
        foreach (var (i, stars) in ratings.Index())
        {
            // Each rating needs its own player, because a second one from the same player would
            // replace the first. The player also needs a time on the level before rating it.
            var rater = $"Rater{name.Replace("_", "")}{i}";
            await Register(rater);
            await AddTime(name, rater, "60");
            Assert.Equal(HttpStatusCode.OK, await Rate(name, stars, rater));
        }
    }

    public Task<HttpStatusCode> Rate(string name, int stars, string? login) => Status($"pellow/add_rate.php?n={name}&r={stars}", login);

    public Task AddTime(string level, string login, string seconds) =>
        Text($"add_time.php?l={level}&n={login}&t={seconds}&b=pellow_rec_online", login);

    public async Task<HttpStatusCode> Delete(string name, string? token, string? login = null)
    {
        // The token travels as the User-Agent, added without validation so that the header's
        // syntax rules cannot reject it. A null token sends no such header.
        var request = Request(HttpMethod.Get, $"del_lev_name.php?n={name}", login);
        if (token is not null)
            request.Headers.TryAddWithoutValidation("User-Agent", token);
        return (await Http.SendAsync(request)).StatusCode;
    }

    /// <summary>A request with the player's proof, when they have one.</summary>
    public HttpRequestMessage Request(HttpMethod method, string request, string? login)
    {
        // A message can be sent only once, so each call makes a new one. A login without a stored
        // proof yields a request without the header, not an error.
        var message = new HttpRequestMessage(method, request);
        if (login is not null && ProofOf(login) is { } proof)
            message.Headers.Add(ProofHeader, proof);
        return message;
    }

    public async Task<string> Text(string request, string? login) =>
        await (await Http.SendAsync(Request(HttpMethod.Get, request, login))).EnsureSuccessStatusCode().Content.ReadAsStringAsync();

    public async Task<HttpStatusCode> Status(string request, string? login) =>
        (await Http.SendAsync(Request(HttpMethod.Get, request, login))).StatusCode;

    /// <summary>A listing as "total: name name ...".</summary>
    public async Task<string> List(string listing = "10", string order = "date", int firstRow = 0, string filter = "")
    {
        // The listing is part of the file name: "10" asks get_lev_data10.php and "_user" asks
        // get_lev_data_user.php.
        var request = $"get_lev_data{listing}.php?t=levels&c={order}&n=DESC&s={firstRow}&f={Uri.EscapeDataString(filter)}";
        var reply = JsonDocument.Parse(await Text(request)).RootElement;
        var names = reply.GetProperty("par").EnumerateArray().Select(row => " " + row.GetProperty("name").GetString());
        // The total is read as a JSON string, and a number there would throw. No rows give "0:"
        // with nothing after it.
        return $"{reply.GetProperty("n").GetString()}:{string.Concat(names)}";
    }

    /// <summary>A record table as "rank login seconds, ...": the top, or the rows around a player.</summary>
    public async Task<string> Table(string level, string? login = null)
    {
        var request = login is null ? $"get_highscores_online.php?l={level}" : $"get_table_online.php?l={level}&n={login}";
        var rows = JsonDocument.Parse(await Text(request + "&b=pellow_rec_online&s=ASC")).RootElement.GetProperty("res").EnumerateArray();
        // Formatting the elements prints strings without quotes and numbers as written, so either
        // kind gives "1 Ann 9". No rows give an empty string.
        return string.Join(", ", rows.Select(row => $"{row.GetProperty("pos")} {row.GetProperty("name")} {row.GetProperty("time")}"));
    }

    public void Dispose() => Http.Dispose();

    /// <summary>A socket bound to the given local address before it connects.</summary>
    public static async Task<Socket> Connect(Uri server, IPAddress from)
    {
        // Port 0 lets the system choose a free local port. The caller owns the socket and must
        // dispose of it.
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(from, 0));
        await socket.ConnectAsync(server.Host, server.Port);
        return socket;
    }

    /// <summary>
    /// Brings the spellings of a name to one key: "Big%20Bo" becomes "Big Bo" and then "Big_Bo".
    /// Case is kept.
    /// </summary>
    private static string Stored(string login) => Uri.UnescapeDataString(login).Replace(' ', '_');

    /// <summary>
    /// Without an address the default handler connects as usual. With one, the stream owns the
    /// socket, so that closing the connection closes it too.
    /// </summary>
    private static SocketsHttpHandler From(IPAddress? from) => from is null ? new() : new()
    {
        ConnectCallback = async (context, _) =>
            new NetworkStream(await Connect(new Uri($"http://{context.DnsEndPoint.Host}:{context.DnsEndPoint.Port}"), from), ownsSocket: true),
    };

    private async Task<string> Proving(string login, string request)
    {
        var reply = await Http.GetAsync(request);
        // A reply without the header, such as that of a failed login, leaves the earlier proof in
        // place. The proof is taken before the status is checked.
        if (reply.Headers.TryGetValues(ProofHeader, out var proof))
            proofs[Stored(login)] = proof.Single();
        return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }

    private async Task<HttpStatusCode> Upload(string path, string fileName, byte[] bytes)
    {
        // Reservations are kept under the bare level name, so "Hill.jpg" is looked up as "Hill"
        // but still sent in full. A name that was never reserved gives a null login, and the
        // upload goes out unsigned.
        var name = Stored(fileName.EndsWith(".jpg", StringComparison.Ordinal) ? fileName[..^4] : fileName);
        var request = Request(HttpMethod.Post, path, reservedBy.GetValueOrDefault(name));
        request.Content = new MultipartFormDataContent { { new ByteArrayContent(bytes), "theFile", fileName } };
        return (await Http.SendAsync(request)).StatusCode;
    }
}
