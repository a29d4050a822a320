/*
 * Stands between the game and both its disk and its network. Attach returns a platform that sends
 * requests through this handler and calls Write before each file step. AreOn switches both kinds
 * of mishap, and can be changed while the game runs.
 */
using System.Net;
using Pellow.Engine.Hosting;

namespace Pellow.Tools.Stress;

/// <summary>A disk that fails now and then, and a wire that loses and garbles replies.</summary>
internal sealed class Mishaps(int seed) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    private readonly Random disk = new(seed);
    private int requests;

    public bool AreOn { get; set; }

    public Platform Attach(Platform platform) => platform with { HttpHandler = this, BeforeFileStep = Write };

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // Each request has a Random of its own, since requests may overlap and a Random is not
        // thread-safe. With seed 3, the first request draws from 3001.
        var wire = new Random(seed * 1000 + Interlocked.Increment(ref requests));
        var reply = await base.SendAsync(request, cancellationToken);
        if (!AreOn || !wire.OneIn(3))
            return reply;

        // The server has already answered, so its work is done even where the reply is lost.
        var body = await reply.Content.ReadAsByteArrayAsync(cancellationToken);
        var damage = new Damage(wire);
        return wire.Next(5) switch
        {
            0 => throw new HttpRequestException("Connection reset"),
            1 => new(HttpStatusCode.BadGateway),
            _ => new() { Content = new ByteArrayContent(body is [(byte)'{', ..] ? damage.Json(body) : damage.Bytes([.. body, (byte)' '])) },
        };
    }

    private void Write()
    {
        if (AreOn && disk.OneIn(12))
            throw new IOException("No space left on device");
    }
}
