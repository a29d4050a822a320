using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Pellow.Server.Listings;
using Pellow.Server.Requests;
using Pellow.Server.Storage;

namespace Pellow.Server;

/// <summary>Puts the server together, for its own process and for a game that runs it inside.</summary>
internal static class LevelServerApp
{
    /// <summary>The most that a request's body may hold: a level file or a thumbnail, with the form around it.</summary>
    public const int MaxBodyBytes = 8 << 20;
    private const int ListenBacklog = 4096;
    private const int ReadAheadBytes = 64 << 10;

    /// <param name="listen">Adds endpoints of its own, which get the same guards as those of the settings.</param>
    public static WebApplication Build(WebApplicationBuilder builder, ServerOptions options, Action<KestrelServerOptions>? listen = null)
    {
        var connections = new ConnectionGate(options.Limits.ConnectionsPerAddress);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;

            // What a connection may have sent ahead of what was read: an upload that waits its turn holds no more than this.
            kestrel.Limits.MaxRequestBufferSize = ReadAheadBytes;

            // A connection that sends nothing, or never ends its headers, holds a file and some memory: it goes soon.
            kestrel.Limits.MaxConcurrentConnections = options.Limits.Connections;
            kestrel.Limits.MaxConcurrentUpgradedConnections = options.Limits.Connections;
            kestrel.Limits.KeepAliveTimeout = options.Limits.IdleTime;
            kestrel.Limits.RequestHeadersTimeout = options.Limits.IdleTime;
            kestrel.ConfigureEndpointDefaults(endpoint => endpoint.Use(connections.Guard));
            listen?.Invoke(kestrel);
        });
        builder.Services
            .PostConfigure<LoggerFilterOptions>(KeepQueriesOutOfTheLog)

            // Room for a burst of new connections, so that a player's is not dropped while a flood's are closed.
            .Configure<SocketTransportOptions>(sockets => sockets.Backlog = ListenBacklog)
            .AddSingleton(options)
            .AddSingleton(options.Clock)
            .AddSingleton<Database>()
            .AddSingleton<Catalogue>()
            .AddSingleton<AccountStore>()
            .AddSingleton<LevelStore>()
            .AddSingleton<RecordStore>()
            .AddSingleton<SessionStore>()
            .AddSingleton<Proofs>()
            .AddSingleton<Throttle>()
            .AddSingleton<AccountRequests>()
            .AddSingleton<ListingRequests>()
            .AddSingleton<LevelRequests>()
            .AddSingleton<RecordRequests>();

        var app = builder.Build();
        Routes.Map(app);
        return app;
    }

    /// <summary>Passwords travel in queries, and the framework logs queries below Warning. No setting may switch that on.</summary>
    private static void KeepQueriesOutOfTheLog(LoggerFilterOptions filters)
    {
        filters.MinLevel = LogLevel.Warning;
        filters.Rules.Clear();
        filters.AddFilter("Microsoft.Hosting.Lifetime", LogLevel.Information);

        // A warning for each connection refused past the limit would let a flood fill the log.
        filters.AddFilter("Microsoft.AspNetCore.Server.Kestrel.Connections", LogLevel.Error);

        // Its one error is a failed start, with a long stack trace; the server's own process says it in one line.
        filters.AddFilter("Microsoft.Extensions.Hosting.Internal.Host", LogLevel.None);

        // While this category is on at all, a scope with the request's details is opened around every request.
        filters.AddFilter("Microsoft.AspNetCore.Hosting.Diagnostics", LogLevel.None);
    }
}
