using System.Net;

namespace Pellow.Server;

/// <summary>A level server inside this process, on a free loopback port. It prints nothing and reads no settings.</summary>
public sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan ShutdownTime = TimeSpan.FromSeconds(1);

    private readonly WebApplication app;
    private bool disposed;

    private LoopbackServer(WebApplication app) => this.app = app;

    /// <summary>Scheme, host and port, such as http://127.0.0.1:40123/.</summary>
    public Uri Address => new(app.Urls.Single());

    /// <summary>Returns when the server is listening.</summary>
    public static LoopbackServer Start(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore();
        builder.Services
            .AddRoutingCore()
            .AddSingleton<IHostLifetime, GuestLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTime);

        var server = new LoopbackServer(LevelServerApp.Build(builder, options, kestrel => kestrel.Listen(IPAddress.Loopback, 0)));
        try
        {
            Wait(() => server.app.StartAsync());
            return server;
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    /// <summary>Lets the requests under way finish, briefly, then closes the port and the database.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Wait(async () =>
        {
            await app.StopAsync();
            await app.DisposeAsync();
        });
    }

    // On the pool, so that nothing tries to resume on the thread that is waiting.
    private static void Wait(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>Leaves Ctrl+C and the termination signals to the process that owns the server.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
