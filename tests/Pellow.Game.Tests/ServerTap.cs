using System.Collections.Concurrent;
using System.Net;
using Pellow.Engine.Hosting;

namespace Pellow.Game.Tests;

/// <summary>
/// Sits on the wire between a headless game and the real server that the game starts for itself: <c>new HeadlessGame(tap.Attach)</c>.
/// It notes every request and passes it on, unless the test has made that request go wrong. Rules name requests by how they
/// begin after "/pellow/"; the empty text names them all.
/// </summary>
public sealed class ServerTap() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    private readonly ConcurrentQueue<string> requests = new();
    private readonly ConcurrentStack<(string Start, Func<Task<HttpResponseMessage?>> Reply)> rules = new();

    /// <summary>The path and query of each request so far, after "/pellow/".</summary>
    public IReadOnlyList<string> Requests => [.. requests];

    public Uri? LastAddress { get; private set; }

    public bool HasNetwork { get; set; } = true;

    public Platform Attach(Platform platform) => platform with { HttpHandler = this, HasNetwork = () => HasNetwork };

    /// <summary>The server cannot be reached.</summary>
    public void Down(string start = "") => rules.Push((start, () => throw new HttpRequestException("Connection refused")));

    /// <summary>Answers in the server's place.</summary>
    public void Answer(string start, string body, HttpStatusCode status = HttpStatusCode.OK) =>
        rules.Push((start, () => Task.FromResult<HttpResponseMessage?>(new(status) { Content = new StringContent(body) })));

    /// <summary>Answers in the server's place with bytes.</summary>
    public void Answer(string start, byte[] body) =>
        rules.Push((start, () => Task.FromResult<HttpResponseMessage?>(new(HttpStatusCode.OK) { Content = new ByteArrayContent(body) })));

    /// <summary>Holds requests back until the returned action is called. Switch the game's AwaitsReplies off for that time.</summary>
    public Action Hold(string start = "")
    {
        var released = new TaskCompletionSource<HttpResponseMessage?>(TaskCreationOptions.RunContinuationsAsynchronously);
        rules.Push((start, () => released.Task));
        return () => released.TrySetResult(null);
    }

    /// <summary>Lets every later request through again.</summary>
    public void Restore() => rules.Clear();

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var line = request.RequestUri!.PathAndQuery["/pellow/".Length..];
        requests.Enqueue(line);
        LastAddress = request.RequestUri;
        var rule = rules.FirstOrDefault(rule => line.StartsWith(rule.Start, StringComparison.Ordinal));
        var reply = rule.Reply is null ? null : await rule.Reply().WaitAsync(cancellationToken);
        return reply ?? await base.SendAsync(request, cancellationToken);
    }
}
