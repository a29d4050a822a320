namespace Pellow.Server.Tests;

/// <summary>Gives each test a server of its own, with one registered player, Ann, and a clock that the test moves.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected const string Token = "AbCdEfGhI";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pellow-server-");
    private readonly ManualClock clock = new();
    private readonly LoopbackServer server;

    protected ServerTest()
    {
        server = LoopbackServer.Start(new ServerOptions(folder.FullName, Token) { Clock = clock, Limits = Limits });
        Client = new ServerClient(server.Address);
    }

    protected ServerClient Client { get; }

    protected Uri Address => server.Address;

    /// <summary>High enough for the many players of a test, unless the test is about the limits.</summary>
    protected virtual RequestLimits Limits => new() { LoginsPerMinute = 1000, RegistrationsPerHour = 1000, RatingsPerMinute = 1000 };

    public Task InitializeAsync() => Client.Register("Ann");

    public Task DisposeAsync()
    {
        Client.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
        return Task.CompletedTask;
    }

    protected void Pass(TimeSpan time) => clock.Now += time;

    private sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
