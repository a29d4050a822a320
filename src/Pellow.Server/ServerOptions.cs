namespace Pellow.Server;

/// <param name="DataFolder">Where the database lives. It is created when missing.</param>
/// <param name="DeleteToken">What a deletion must carry as its User-Agent. Without one, every deletion is refused.</param>
public sealed record ServerOptions(string DataFolder, string? DeleteToken)
{
    /// <summary>Dates levels and reservations.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;
}
