/*
 * Opens raw sockets beside the usual client to act as a caller who holds connections, sends half
 * an upload or never finishes one. The limits are small enough for a test to reach, and they are
 * waited out in real time, since nothing here moves the clock. ReadReply and IsClosedSoon observe
 * what the server does with such a socket, each within a time bound so that a silent server fails
 * the test and does not hang it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pellow.Server.Tests;

/// <summary>What a stranger's connections and unproven uploads may cost the server.</summary>
public class StrangerTests : ServerTest
{
    /// <summary>
    /// Twice the idle time below, which leaves a slow machine some room.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(6);

    /// <summary>
    /// Keeps the raised limits of the base class and lowers only those on connections and uploads.
    /// </summary>
    protected override RequestLimits Limits => base.Limits with
    {
        ConnectionsPerAddress = 3,
        IdleTime = TimeSpan.FromSeconds(3),
        UploadsAtOnce = 1,
        UploadWait = TimeSpan.FromSeconds(1),
    };

    [Fact]
    public async Task IdleConnectionsAreBoundedPerAddressAndClosedSoon()
    {
        var stranger = IPAddress.Parse("127.0.0.9");
        // Three connections fill the address's allowance, so the next one is over it.
        var held = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => ServerClient.Connect(Address, stranger)));
        using var extra = await ServerClient.Connect(Address, stranger);
        Assert.True(await IsClosedSoon(extra, TimeSpan.FromSeconds(1))); // at once, long before it could idle

        // Another address is served meanwhile, and the held connections go once they have idled.
        Assert.Equal("0:", await Client.List());
        foreach (var socket in held)
        {
            Assert.True(await IsClosedSoon(socket, Patience));
            socket.Dispose();
        }
        // The closed connections no longer count, so the same address is let in and answered
        // again.
        using var later = await ServerClient.Connect(Address, stranger);
        await later.SendAsync(Encoding.ASCII.GetBytes("GET /pellow/getv.php? HTTP/1.1\r\nHost: x\r\n\r\n"));
        Assert.EndsWith("16", await ReadReply(later));
    }

    [Fact]
    public async Task AnUploadWithoutAProofOrAReservationIsRefusedBeforeItsBody()
    {
        await Client.Register("Bob");
        // Null sends no proof; Bob's proof is valid, but he has reserved nothing.
        foreach (var login in (string?[])[null, "Bob"])
        {
            using var socket = await ServerClient.Connect(Address, IPAddress.Loopback);
            var proof = login is null ? "" : $"Pellow-Proof: {Client.ProofOf(login)}\r\n";
            // Announces 8,388,608 bytes of body and sends only its first boundary.
            var head = $"POST /pellow/upload_lev.php HTTP/1.1\r\nHost: x\r\n{proof}Content-Type: multipart/form-data; boundary=b\r\n"
                + $"Content-Length: {8 << 20}\r\n\r\n--b\r\n";
            await socket.SendAsync(Encoding.ASCII.GetBytes(head));

            // Only the head was sent: a server that waited for the rest would answer nothing.
            Assert.StartsWith("HTTP/1.1 403", await ReadReply(socket));
        }
    }

    [Fact]
    public async Task UploadsWaitTheirTurnAndAreToldWhenTheServerIsBusy()
    {
        // Without the reservation the slow upload would be refused at once and would not occupy
        // the server's only upload slot.
        Assert.Equal("false", await Client.Reserve("Hill", "Ann"));
        using var slow = await ServerClient.Connect(Address, IPAddress.Loopback);
        var head = $"POST /pellow/upload_lev.php HTTP/1.1\r\nHost: x\r\nPellow-Proof: {Client.ProofOf("Ann")}\r\n"
            + "Content-Type: multipart/form-data; boundary=b\r\nContent-Length: 100000\r\n\r\n--b\r\n";
        await slow.SendAsync(Encoding.ASCII.GetBytes(head));
        await Task.Delay(500); // for the server to take it in

        // Waits the one second of UploadWait for the slot that the unfinished upload holds, then
        // gives up.
        var busy = await Client.Http.SendAsync(UploadRequest());
        Assert.Equal(HttpStatusCode.ServiceUnavailable, busy.StatusCode);
        Assert.StartsWith("The server is busy", await busy.Content.ReadAsStringAsync());

        // Closing the slow connection frees the slot, once the server has had a moment to notice.
        slow.Close();
        await Task.Delay(200);
        Assert.Equal(HttpStatusCode.OK, (await Client.Http.SendAsync(UploadRequest())).StatusCode);
    }

    private HttpRequestMessage UploadRequest()
    {
        var request = Client.Request(HttpMethod.Post, "upload_lev.php", "Ann");
        request.Content = new MultipartFormDataContent { { new ByteArrayContent(ServerClient.Level), "theFile", "Hill" } };
        return request;
    }

    /// <summary>
    /// Receives once, which suits the short replies here; an empty string means that the server
    /// closed the connection. Throws when nothing comes within Patience.
    /// </summary>
    private static async Task<string> ReadReply(Socket socket)
    {
        var buffer = new byte[4096];
        var read = await socket.ReceiveAsync(buffer).WaitAsync(Patience);
        return Encoding.ASCII.GetString(buffer, 0, read);
    }

    /// <summary>Whether the server closes the connection within the time, whatever it sends first.</summary>
    private static async Task<bool> IsClosedSoon(Socket socket, TimeSpan time)
    {
        var buffer = new byte[4096];
        // One timer covers the whole loop, so data that keeps trickling in does not extend the
        // wait.
        using var timer = new CancellationTokenSource(time);
        try
        {
            // Zero bytes mean that the other side closed in order; anything received before that
            // is dropped.
            while (await socket.ReceiveAsync(buffer, timer.Token) > 0)
            {
            }
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
        catch (SocketException)
        {
            // A reset ends the connection as well, so it counts as closed.
            return true;
        }
    }
}
