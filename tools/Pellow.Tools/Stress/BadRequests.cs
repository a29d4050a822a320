/*
 * Starts a server on loopback with a sandbox for its data, signs up a user, publishes a level and
 * then sends a run of randomly spoilt requests. Each reply is reduced to its status, which is
 * counted and checked, and at the end the level is fetched again and compared with the bytes that
 * were uploaded. Get and Post build raw HTTP and read the shared proof field, so requests that
 * need the proof must be built after the sign-up. One Random made from the seed picks the requests
 * and their damage.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Pellow.Container;
using Pellow.Engine.Rendering;
using Pellow.Game.Core.Levels;
using Pellow.Server;

namespace Pellow.Tools.Stress;

/// <summary>Sends spoilt requests to a server of its own on loopback. It must never fail, and still hold what it held before.</summary>
internal static class BadRequests
{
    private const int Requests = 500;

    /// <summary>How long to wait for the reply to a whole request, and to one that may lack its end.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30), Glance = TimeSpan.FromMilliseconds(20);

    private static readonly byte[] Level = RecordFormat.WriteLevel(Samples.Everything());
    private static readonly byte[] Thumbnail = new Picture(64, 36).EncodeJpeg();

    private static readonly string[] Queries =
    [
        "getv.php?", "login.php?n=Ann&p=secret", "nick_r.php?n=Bob&m=a%40b.cd&p=secret&t=0", "lev/Hill", "lev_im/Hill.jpg",
        "get_lev_data10.php?t=levels&c=date&n=DESC&s=0", "get_lev_data_week.php?t=levels&c=likes&n=DESC&s=10",
        "get_lev_data_find.php?t=levels&c=likes&n=DESC&s=0&f=il", "get_lev_data_user.php?t=levels&c=date&n=DESC&s=0&f=Ann",
        "new_lev.php?&l=Pit&n=Ann&v=0&s=0", "pellow/add_rate.php?n=Hill&r=3", "del_lev_name.php?n=Hill",
        "get_highscores_online.php?l=Hill&b=pellow_rec_online&s=ASC", "get_table_online.php?l=Hill&n=Ann&b=pellow_rec_online&s=ASC",
        "add_time.php?l=Hill&n=Ann&t=12.5&b=pellow_rec_online",
    ];

    public static void Send(int seed)
    {
        var random = new Random(seed);
        using var sandbox = new Sandbox();
        // Disposal runs in reverse order, so the server is disposed before the sandbox that holds
        // its data folder.
        using var server = LoopbackServer.Start(new ServerOptions(sandbox.DataFolder, "StressRun"));
        var port = server.Address.Port;
        // The field outlives a run on the same thread, and without this the sign-up would carry
        // the proof of an earlier server.
        proof = null;
        var signUp = Exchange(port, Get("nick_r.php?n=Ann&m=a%40b.cd&p=secret&t=0"), Patience);
        Trial.Require(StatusOf(signUp) == 200, "A sound request was refused.");

        // Every request after this carries Ann's proof, the sound ones and the spoilt ones alike.
        proof = ProofIn(signUp);
        byte[][] publishing =
        [
            Get("new_lev.php?&l=Hill&n=Ann&v=0&s=0"),
            Post("upload_lev.php", Form("Hill", Level)), Post("upload_img.php", Form("Hill.jpg", Thumbnail)), Get("new_lev.php?&l=Pit&n=Ann&v=0&s=0"),
        ];
        // All sends the requests in their order and stops at the first that is refused.
        Trial.Require(publishing.All(request => StatusOf(Exchange(port, request, Patience)) == 200), "A sound request was refused.");

        for (var i = 0; i < Requests; i++)
        {
            // About one request in five is damaged as raw bytes, framing included, and may never
            // look finished to the server. The others are spoilt only in their content, so a full
            // reply is due and gets the long wait.
            var isWhole = !random.OneIn(5);
            var sound = random.Pick(Get(random.Pick(Queries)), random.Pick(publishing));
            var request = isWhole ? WithBadContent(random) : new Damage(random).Bytes(sound);
            var status = StatusOf(Exchange(port, request, isWhole ? Patience : Glance));
            StressGame.Tally.Count(status == 0 ? "unanswered" : $"with status {status}");
            // 505 is let through because a damaged request line can name an HTTP version the
            // server does not support. Status 0, no reply, passes only for a request damaged as
            // raw bytes. So 404 passes and 500 fails.
            Trial.Require(status is < 500 or 505 && (status > 0 || !isWhole), $"Status {status} for: {Encoding.Latin1.GetString(request)}");
        }
        // The reply is headers followed by the body, so the uploaded bytes are looked for at its
        // end. Spoilt uploads may name Hill too, and this shows that none of them replaced it.
        Trial.Require(Exchange(port, Get("lev/Hill"), Patience).AsSpan().EndsWith(Level), "A published level was lost or changed.");
    }

    private static byte[] WithBadContent(Random random)
    {
        var (damage, name) = (new Damage(random), random.Pick("Pit", "Hill", random.Pick(Damage.Texts)));
        // Cases 0 to 2 spoil an upload: the whole form, the unpacked level or the picture. The
        // other five numbers out of eight send a query with one bad value.
        return random.Next(8) switch
        {
            0 => Post("upload_lev.php", damage.Bytes(Form("Pit", Level[..40]))),
            1 => Post("upload_lev.php", Form(name, damage.Packed(LzmaContainer.Decompress(Level)))),
            2 => Post("upload_img.php", Form(name + ".jpg", damage.Bytes(Thumbnail))),
            _ => Get(WithBadValue(random.Pick(Queries), random.Pick(
                damage.Number(), Uri.EscapeDataString(random.Pick(Damage.Texts)), random.Pick("%", "%FF%FE", "%00", "%ED%A0%80", "+", "a&n=b")))),
        };

        string WithBadValue(string query, string value)
        {
            var parts = query.Split('&');
            var i = random.Next(parts.Length);
            // Keeps everything up to the last separator and replaces what follows: "n=Hill"
            // becomes "n=" and the value, "lev/Hill" becomes "lev/" and the value. Without a
            // separator, -1 + 1 = 0 and the whole part is replaced.
            parts[i] = parts[i][..(parts[i].LastIndexOfAny(['=', '/', '?']) + 1)] + value;
            return string.Join('&', parts);
        }
    }

    /// <summary>The proof header of the sign-up, sent with every request after it.</summary>
    [ThreadStatic] private static string? proof;

    /// <summary>
    /// Carries its own line end, so before the sign-up the header disappears without leaving a
    /// blank line, which would end the headers early.
    /// </summary>
    private static string ProofLine => proof is null ? "" : $"Pellow-Proof: {proof}\r\n";

    /// <summary>
    /// Latin-1 maps every byte to one character, so a binary body cannot upset the search. The
    /// result is null if the reply has no such header.
    /// </summary>
    private static string? ProofIn(byte[] reply) => Encoding.Latin1.GetString(reply).Split("\r\n")
        .FirstOrDefault(line => line.StartsWith("Pellow-Proof: ", StringComparison.OrdinalIgnoreCase))?["Pellow-Proof: ".Length..];

    private static byte[] Get(string query) =>
        Encoding.UTF8.GetBytes($"GET /pellow/{query} HTTP/1.1\r\nHost: x\r\n{ProofLine}Connection: close\r\n\r\n");

    /// <summary>
    /// The length is taken from the form as passed in, so a form with damaged content still makes a
    /// correctly framed request.
    /// </summary>
    private static byte[] Post(string path, byte[] form) =>
    [
        .. Encoding.UTF8.GetBytes($"POST /pellow/{path} HTTP/1.1\r\nHost: x\r\n{ProofLine}Connection: close\r\nContent-Length: {form.Length}\r\n"),
        .. "Content-Type: multipart/form-data; boundary=edge\r\n\r\n"u8, .. form,
    ];

    /// <summary>
    /// The boundary "edge" has to match the one in the Content-Type header that Post writes.
    /// </summary>
    private static byte[] Form(string name, byte[] file) =>
    [
        .. Encoding.UTF8.GetBytes($"--edge\r\nContent-Disposition: form-data; name=\"theFile\"; filename=\"{name}\"\r\n\r\n"),
        .. file, .. "\r\n--edge--\r\n"u8,
    ];

    /// <summary>The reply's bytes, until the server hangs up or is silent for too long.</summary>
    private static byte[] Exchange(int port, byte[] request, TimeSpan patience)
    {
        using var client = new TcpClient();
        using var reply = new MemoryStream();
        client.Connect(IPAddress.Loopback, port);
        try
        {
            var stream = client.GetStream();
            stream.Write(request);
            var chunk = new byte[1 << 16];
            // Poll also succeeds when the server has closed the connection; Read then returns 0
            // and ends the loop. The patience applies to each wait for more bytes, not to the
            // exchange as a whole.
            while (client.Client.Poll(patience, SelectMode.SelectRead) && stream.Read(chunk) is > 0 and var count)
                reply.Write(chunk, 0, count);
        }
        catch (IOException)
        {
            // The server may hang up before it has heard all of a bad request.
        }
        // Bytes that arrived before a broken connection still count, so an early refusal keeps its
        // status.
        return reply.ToArray();
    }

    /// <summary>
    /// In "HTTP/1.1 200" the code fills bytes 9 to 11, so a shorter reply has no status and gives
    /// 0.
    /// </summary>
    private static int StatusOf(byte[] reply) => reply.Length < 12 ? 0 : int.Parse(reply.AsSpan(9, 3));
}
