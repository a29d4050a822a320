namespace Pellow.Game.Core.Online;

/// <summary>The values of <see cref="GB.OnlineVkl"/>, which are also the names of the community screen's buttons.</summary>
public static class CommunityTabs
{
    public const string New = "New";
    public const string Top = "Top";
    public const string Featured = "Featured";
    public const string My = "My";
    public const string Find = "Find";
    public const string Today = "Today";
    public const string Week = "Week";
    public const string Month = "Month";
    public const string All = "All";

    /// <summary>The tab bar, but for "Find", which stays beside either bar.</summary>
    public static readonly string[] Plain = [New, Top, Featured, My];

    /// <summary>The sort bar, which takes the tab bar's place.</summary>
    public static readonly string[] TimeFilters = [Today, Week, Month, All];
}
