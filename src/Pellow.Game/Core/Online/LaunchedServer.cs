namespace Pellow.Game.Core.Online;

/// <summary>
/// Starts a level server inside this process and returns when it listens. It is called off the main thread. It has no delete
/// token: its players delete their own levels.
/// </summary>
public delegate LaunchedServer ServerLauncher(string dataFolder);

/// <summary>A level server that the host started for the game. Disposing <paramref name="Handle"/> stops it.</summary>
public sealed record LaunchedServer(Uri Address, IDisposable Handle);
