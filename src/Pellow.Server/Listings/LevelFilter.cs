namespace Pellow.Server.Listings;

/// <summary>Which levels a listing holds. The default holds them all.</summary>
internal readonly record struct LevelFilter(long PublishedSince = 0, int LeastMeanStars = 0, string? Author = null, string? NamePart = null)
{
    /// <summary>Tests everything but the name, which is for <see cref="NameIndex"/>.</summary>
    public bool Matches(in ListedLevel level) =>
        level.PublishedAt >= PublishedSince
        && (LeastMeanStars == 0 || (level.Votes > 0 && level.Stars >= level.Votes * LeastMeanStars))
        && (Author is null || level.Author == Author);
}
