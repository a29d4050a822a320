using System.Net;
using Pellow.Engine.Hosting;
using Pellow.Engine.Web;

namespace Pellow.Engine.Tests.Web;

public sealed class HttpTests
{
    [Theory]
    [InlineData(HttpStatusCode.OK, false, "/a/../b?&p=%7Esecret%20")]
    [InlineData(HttpStatusCode.NotFound, true, "")]
    public void TheAddressGoesOutAsGivenAndTheReplyComesInALaterFrame(HttpStatusCode status, bool failed, string text)
    {
        using var driver = new HeadlessDriver(platform => platform with { HttpHandler = new Echo(status) });
        var call = Http.Get("http://localhost/a/../b?&p=%7Esecret%20");
        Assert.False(call.IsDone);

        driver.Step();
        Assert.Equal((true, failed, text), (call.IsDone, call.Failed, call.Text));
        Assert.DoesNotContain("secret", call.Error ?? "");
    }

    private sealed class Echo(HttpStatusCode status) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(request.RequestUri!.PathAndQuery) });
    }
}
