using Pellow.Game.Core.Online;
using Pellow.Server;

namespace Pellow.Desktop;

/// <summary>The game's only way to the server's code, which is therefore not loaded before the first online request.</summary>
public static class InnerServer
{
    /// <inheritdoc cref="ServerLauncher"/>
    public static LaunchedServer Launch(string dataFolder, string deleteToken)
    {
        var server = LoopbackServer.Start(new ServerOptions(dataFolder, deleteToken));
        return new LaunchedServer(server.Address, server);
    }
}
