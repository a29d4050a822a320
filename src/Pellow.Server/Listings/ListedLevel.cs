namespace Pellow.Server.Listings;

/// <summary>What the listings know of a published level.</summary>
/// <param name="PublishedAt">Unix time in seconds.</param>
/// <param name="Stars">The sum of the ratings given.</param>
internal readonly record struct ListedLevel(int Id, string Name, string Author, long PublishedAt, long Votes, long Stars);
