namespace Pellow.Server.Listings;

internal enum ListingOrder
{
    Date,

    /// <summary>By the number of votes, then by the stars they gave, then by date.</summary>
    Votes,
}
