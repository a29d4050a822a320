using Pellow.Game.Core.Online;
using Pellow.Server;

namespace Pellow.Desktop;

/// <summary>The game's only way to the server's code, which is therefore not loaded before the first online request.</summary>
public static class InnerServer
{
    /// <inheritdoc cref="ServerLauncher"/>
    public static LaunchedServer Launch(string dataFolder) => Launch(dataFolder, new RequestLimits());

    /// <param name="limits">How often one address may log in, sign up and rate. A test that plays many players raises them.</param>
    public static LaunchedServer Launch(string dataFolder, RequestLimits limits)
    {
        var server = LoopbackServer.Start(new ServerOptions(dataFolder, DeleteToken: null) { Limits = limits });
        return new LaunchedServer(server.Address, server);
    }
}
