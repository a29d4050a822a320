namespace Pellow.Server;

/// <summary>How many requests of each kind one address may make. The game makes a handful; guessing passwords needs thousands.</summary>
public sealed record RequestLimits
{
    public int LoginsPerMinute { get; init; } = 10;

    public int RegistrationsPerHour { get; init; } = 10;

    public int RatingsPerMinute { get; init; } = 30;
}
