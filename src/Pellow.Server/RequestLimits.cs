namespace Pellow.Server;

/// <summary>How much one address, or one account, may ask of the server. The game makes a handful of requests; attacks need thousands.</summary>
public sealed record RequestLimits
{
    public int LoginsPerMinute { get; init; } = 10;

    /// <summary>Failed logins at one account, from whatever addresses: a guesser with many addresses gets no more.</summary>
    public int FailedLoginsPerAccountPerMinute { get; init; } = 10;

    public int RegistrationsPerHour { get; init; } = 10;

    public int RatingsPerMinute { get; init; } = 30;

    /// <summary>Names that one account holds reserved and not yet published.</summary>
    public int OpenReservationsPerAccount { get; init; } = 5;

    /// <summary>Connections open at once from one address, an IPv6 one counting by its /64.</summary>
    public int ConnectionsPerAddress { get; init; } = 100;

    public int Connections { get; init; } = 5000;

    /// <summary>How long a connection may take over its request's headers, and stay open between requests.</summary>
    public TimeSpan IdleTime { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Uploads whose bodies are read and checked at once; each holds up to 8 MiB and what its level unpacks to.</summary>
    public int UploadsAtOnce { get; init; } = 4;

    /// <summary>How long an upload waits for its turn before it is told that the server is busy.</summary>
    public TimeSpan UploadWait { get; init; } = TimeSpan.FromSeconds(30);
}
