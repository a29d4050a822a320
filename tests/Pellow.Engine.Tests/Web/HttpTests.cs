/*
 * Checks web calls at both ends. The first test swaps the network for a handler that echoes the
 * address, which shows what was sent and when the reply arrives. The second runs a real TLS server
 * on this machine with a self-signed certificate, and asks that server whether any request reached
 * it.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Pellow.Engine.Hosting;
using Pellow.Engine.Web;

namespace Pellow.Engine.Tests.Web;

public sealed class HttpTests
{
    /// <summary>
    /// The echoed text shows that neither the dots nor the %7E were tidied on the way. With an
    /// error status the call fails and its text stays empty.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, false, "/a/../b?&p=%7Esecret%20")]
    [InlineData(HttpStatusCode.NotFound, true, "")]
    public void TheAddressGoesOutAsGivenAndTheReplyComesInALaterFrame(HttpStatusCode status, bool failed, string text)
    {
        using var driver = new HeadlessDriver(platform => platform with { HttpHandler = new Echo(status) });
        var call = Http.Get("http://localhost/a/../b?&p=%7Esecret%20");
        // The handler answers at once, yet the call is not done until a frame has run.
        Assert.False(call.IsDone);

        driver.Step();
        Assert.Equal((true, failed, text), (call.IsDone, call.Failed, call.Text));
        // An address can carry a password in its query, so the error text must not repeat it.
        Assert.DoesNotContain("secret", call.Error ?? "");
    }

    [Fact]
    public async Task AServerWhoseCertificateIsNotTrustedNeverSeesTheRequest()
    {
        // Port 0 lets the system pick a free port, which is read back from LocalEndpoint for the
        // address.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var served = AnswerOnce(listener, SelfSigned());

        using var driver = new HeadlessDriver();
        var call = Http.Get($"https://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/login.php?n=Ann&p=secret");
        driver.RunUntil(() => call.IsDone);

        Assert.True(call.Failed);
        // The time limit turns a server that waits forever into a failed test instead of a hung
        // one.
        Assert.False(await served.WaitAsync(TimeSpan.FromMinutes(1)));
    }

    /// <summary>Answers one request over TLS. False when the client hung up before it sent one.</summary>
    private static async Task<bool> AnswerOnce(TcpListener listener, X509Certificate2 certificate)
    {
        using var connection = await listener.AcceptTcpClientAsync();
        await using var tls = new SslStream(connection.GetStream());
        try
        {
            // Under TLS 1.3 the server's side of the handshake is over before the client has judged the certificate.
            await tls.AuthenticateAsServerAsync(certificate);
            // Null means that the client closed the connection without sending a line. The
            // handshake alone does not count as a request.
            if (await new StreamReader(tls).ReadLineAsync() is null)
                return false;
            await tls.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok"u8.ToArray());
            return true;
        }
        catch (Exception e) when (e is AuthenticationException or IOException)
        {
            // A client may also break off during the handshake or the read, and that too means no
            // request was served.
            return false;
        }
    }

    /// <summary>A certificate for 127.0.0.1 that nobody has signed.</summary>
    private static X509Certificate2 SelfSigned()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        // The address is named in the certificate and today lies within its dates, so the missing
        // trust is the one reason left to refuse it.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // A server on Linux needs the key in a form that it can export.
        return X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pfx), null);
    }

    private sealed class Echo(HttpStatusCode status) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(request.RequestUri!.PathAndQuery) });
    }
}
