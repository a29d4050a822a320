namespace Pellow.Server.Storage;

/// <summary>One row of a record table. Rank 1 is the fastest.</summary>
internal readonly record struct RecordRow(string Login, float Seconds, long Rank);
