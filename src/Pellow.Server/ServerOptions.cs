namespace Pellow.Server;

/// <param name="DataFolder">Where the database lives. It is created when missing.</param>
/// <param name="DeleteToken">
/// What a deletion by whoever runs the server carries as its User-Agent. Authors delete their own levels with their proof of login.
/// </param>
public sealed record ServerOptions(string DataFolder, string? DeleteToken)
{
    /// <summary>Dates levels and reservations.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public RequestLimits Limits { get; init; } = new();
}
