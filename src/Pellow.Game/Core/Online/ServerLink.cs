using Pellow.Engine.Storage;

namespace Pellow.Game.Core.Online;

/// <summary>
/// Where the requests go: to the server of the build settings or, without one, to a server that is started inside the game
/// when it is first needed. An address that cannot be had is a failed task, and so a failed request.
/// </summary>
public static class ServerLink
{
    private const string BasePath = "/pellow/";

    /// <summary>Why an address in the build settings is not used; the player is told so.</summary>
    public const string NotHttps = "The level server's address must use HTTPS unless it is this machine",
        NotAnAddress = "The level server's address is not a web address";
    private const string InnerServerFolder = "server";

    private static Task<LaunchedServer>? innerServer;

    /// <summary>Given by the host, once for the process. Without it there is no inner server.</summary>
    public static ServerLauncher? Launcher { get; set; }

    private static bool UsesInnerServer => string.IsNullOrWhiteSpace(BuildSettings.Current.ServerAddress);

    /// <summary>Stops the inner server, if one was started or is starting.</summary>
    public static void Close()
    {
        if (innerServer is not { } server)
            return;
        innerServer = null;
        Task.WaitAny(server);
        if (server.IsCompletedSuccessfully)
            server.Result.Handle.Dispose();
    }

    /// <summary>The whole address of a path and query on the level server.</summary>
    internal static async Task<string> AddressOf(string request)
    {
        if (UsesInnerServer)
            return Join((await StartInnerServer().ConfigureAwait(false)).Address, request);

        // Passwords travel in queries.
        var server = Parse(BuildSettings.Current.ServerAddress);
        return server.Scheme == Uri.UriSchemeHttps || server.IsLoopback
            ? Join(server, request)
            : throw new InvalidOperationException(NotHttps);
    }

    /// <summary>The same on the older grid's server. That one gets no login and no password, so it may be plain HTTP.</summary>
    internal static async Task<string> OldAddressOf(string request) => string.IsNullOrWhiteSpace(BuildSettings.Current.OldServerAddress)
        ? await AddressOf(request).ConfigureAwait(false)
        : Join(Parse(BuildSettings.Current.OldServerAddress), request);

    /// <summary>Whether a request failed because the address of the build settings is not one to use.</summary>
    public static bool IsAddressProblem(string? error) => error is NotHttps or NotAnAddress;

    private static Task<LaunchedServer> StartInnerServer()
    {
        if (innerServer is { IsFaulted: false })
            return innerServer;

        var launch = Launcher ?? throw new InvalidOperationException("No level server is configured.");
        var folder = DataFolder.PathOf(InnerServerFolder);
        return innerServer = Task.Run(() => launch(folder));
    }

    private static Uri Parse(string address) => Uri.TryCreate(address, UriKind.Absolute, out var server) && server.Scheme is "http" or "https"
        ? server
        : throw new InvalidOperationException(NotAnAddress);

    private static string Join(Uri server, string request) => server.GetLeftPart(UriPartial.Path).TrimEnd('/') + BasePath + request;
}
