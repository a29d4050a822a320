using System.Net;
using System.Net.Sockets;
using System.Text;
using Pellow.Engine.Rendering;
using Pellow.Game.Core.Levels;
using Pellow.Server;

namespace Pellow.Tools.Stress;

/// <summary>Sends spoilt requests to a server of its own on loopback. It must never fail, and still hold what it held before.</summary>
internal static class BadRequests
{
    private const int Requests = 500;
    private const int PatienceMs = 20_000;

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
        using var server = LoopbackServer.Start(new ServerOptions(sandbox.DataFolder, "StressRun"));
        var port = server.Address.Port;
        byte[][] publishing =
        [
            Get("nick_r.php?n=Ann&m=a%40b.cd&p=secret&t=0"), Get("new_lev.php?&l=Hill&n=Ann&v=0&s=0"),
            Post("upload_lev.php", Form("Hill", Level)), Post("upload_img.php", Form("Hill.jpg", Thumbnail)), Get("new_lev.php?&l=Pit&n=Ann&v=0&s=0"),
        ];
        Trial.Require(publishing.All(request => StatusOf(Exchange(port, request)) == 200), "A sound request was refused.");

        for (var i = 0; i < Requests; i++)
        {
            var request = Spoilt(random);
            var status = StatusOf(Exchange(port, request, cutsOff: random.OneIn(20)));
            StressGame.Tally.Count(status == 0 ? "unanswered" : $"answered {status / 100}xx");
            Trial.Require(status is < 500 or 505, $"Status {status} for: {Encoding.Latin1.GetString(request)}");
        }
        Trial.Require(Exchange(port, Get("lev/Hill")).AsSpan().EndsWith(Level), "A published level was lost or changed.");
    }

    private static byte[] Spoilt(Random random)
    {
        var damage = new Damage(random);
        return random.Next(10) switch
        {
            0 => damage.Bytes(Get(random.Pick(Queries))),
            1 => damage.Bytes(Post("upload_lev.php", Form("Pit", Level))),
            2 => Post("upload_lev.php", damage.Bytes(Form("Pit", Level[..40]))),
            3 => Post("upload_lev.php", Form(random.Pick("Pit", "Hill", random.Pick(Damage.Texts)), damage.Packed(Container.LzmaContainer.Decompress(Level)))),
            4 => Post("upload_img.php", Form(random.Pick("Pit", "Hill", random.Pick(Damage.Texts)) + ".jpg", damage.Bytes(Thumbnail))),
            _ => Get(WithBadValue(random.Pick(Queries), random.Pick(
                damage.Number(), Uri.EscapeDataString(random.Pick(Damage.Texts)), random.Pick("%", "%FF%FE", "%00", "%ED%A0%80", "+", "a&n=b")))),
        };

        string WithBadValue(string query, string value)
        {
            var parts = query.Split('&');
            var i = random.Next(parts.Length);
            parts[i] = parts[i][..(parts[i].LastIndexOfAny(['=', '/', '?']) + 1)] + value;
            return string.Join('&', parts);
        }
    }

    private static byte[] Get(string query) => Encoding.UTF8.GetBytes($"GET /pellow/{query} HTTP/1.1\r\nHost: x\r\nConnection: close\r\n\r\n");

    private static byte[] Post(string path, byte[] form) =>
    [
        .. Encoding.UTF8.GetBytes($"POST /pellow/{path} HTTP/1.1\r\nHost: x\r\nConnection: close\r\nContent-Length: {form.Length}\r\n"),
        .. "Content-Type: multipart/form-data; boundary=edge\r\n\r\n"u8, .. form,
    ];

    private static byte[] Form(string name, byte[] file) =>
    [
        .. Encoding.UTF8.GetBytes($"--edge\r\nContent-Disposition: form-data; name=\"theFile\"; filename=\"{name}\"\r\n\r\n"),
        .. file, .. "\r\n--edge--\r\n"u8,
    ];

    /// <summary>The reply's bytes. A server that rightly waits for the rest of a request is hung up on.</summary>
    private static byte[] Exchange(int port, byte[] request, bool cutsOff = false)
    {
        using var client = new TcpClient { ReceiveTimeout = PatienceMs };
        using var reply = new MemoryStream();
        client.Connect(IPAddress.Loopback, port);
        try
        {
            var stream = client.GetStream();
            stream.Write(request);
            var isWhole = request.AsSpan().EndsWith("close\r\n\r\n"u8) || request.AsSpan().EndsWith("--edge--\r\n"u8);
            if (!cutsOff && client.Client.Poll(TimeSpan.FromMilliseconds(isWhole ? 3000 : 30), SelectMode.SelectRead))
                stream.CopyTo(reply);
        }
        catch (IOException e) when (e.InnerException is SocketException { SocketErrorCode: not SocketError.TimedOut })
        {
            // The server may hang up before it has heard all of a bad request.
        }
        return reply.ToArray();
    }

    private static int StatusOf(byte[] reply) => reply.Length < 12 ? 0 : int.Parse(reply.AsSpan(9, 3));
}
