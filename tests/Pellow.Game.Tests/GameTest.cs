using Pellow.Tools;

namespace Pellow.Game.Tests;

/// <summary>Gives each test a headless game of its own, whose real level server is reached through a tap.</summary>
public abstract class GameTest : IDisposable
{
    protected GameTest() => Game = new HeadlessGame(Tap.Attach);

    protected ServerTap Tap { get; } = new();

    protected HeadlessGame Game { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        using (Tap)
            Game.Dispose();
    }
}
