using System.Globalization;

namespace Pellow.Game.Catalogue;

/// <summary>How a community level's votes are shown.</summary>
/// <param name="Sum">The sum of the ratings given, each from 1 to 5.</param>
public readonly record struct Rating(float Sum, float Votes)
{
    private const int MostStars = 5;

    public bool HasVotes => Votes > 0;

    /// <summary>To two decimals, without trailing zeros.</summary>
    public string MeanText => Math.Round(Mean, 2).ToString("0.##", CultureInfo.InvariantCulture);

    public string VotesText => string.Create(CultureInfo.InvariantCulture, $"{Votes:0} votes");

    /// <summary>The strip with as many stars as the mean, rounded up.</summary>
    public string Sprite => $"Sprites/s{Math.Clamp(Math.Ceiling(Mean), 1, MostStars):0}";

    private double Mean => (double)Sum / Votes;
}
