/*
 * Walks through the online level lists as a player would: opening tabs, scrolling, downloading a
 * level and playing it. Publish puts real levels on the test server, while AnswerListings and Tap
 * replace its replies where a test needs huge, broken or late ones. Tests check what is shown and
 * also which requests were made, since fetching too much or twice would not be visible. Slow
 * replies are held until the player has moved on, and must then change nothing.
 */
using System.Net;
using System.Text.Json;
using Pellow.Container;
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Online;

namespace Pellow.Game.Tests.Catalogue;

public sealed class CommunityListTests : OnlineTest
{
    private const string Listings = "get_lev_data";

    public CommunityListTests() => Game.OpenMenu();

    /// <summary>
    /// The page is the row offset after "&amp;s=" divided by ten, so "&amp;s=20" is page 2. The
    /// offset has to be the last thing in the address, or parsing fails.
    /// </summary>
    private int[] PagesAsked => [.. Tap.Requests.Where(request => request.StartsWith(Listings)).Select(request => int.Parse(request.Split("&s=")[1]) / 10)];

    /// <summary>
    /// Tabs that are not running are left out, because a hidden row may still hold a chosen one.
    /// </summary>
    private static string ChosenTabs => string.Join(' ', Stage.Find("OnlineTop")!.AllInTree<Button>().Where(tab => tab is { Chosen: true, IsRunning: true })
        .Select(tab => tab.Owner.Name));

    [Fact]
    public void The_empty_default_tab_leads_to_the_newest_levels()
    {
        // Votes of 3, 4 and 3 average 3.33. The level published second is the newer, so it comes
        // first under New.
        Publish("loading", 3, 4, 3);
        Publish("Not rated");
        Game.OpenList("Community");
        Assert.True(Game.Shows("no levels"));

        Game.OpenList("ShowNew");
        Assert.Equal("New", ChosenTabs);
        Assert.Equal("#1 Not rated Old Tom", Game.TextIn("Level 1"));
        Assert.Equal("#2 loading Old Tom 3.33 3 votes", Game.TextIn("Level 2"));
        Assert.Equal(64, Stage.Find("Level 2")!.Descendant("BackgroundImage")!.Require<Image>().Sprite!.ArtSize.X);
        Game.Click("Level 2");
        Game.RunUntil(() => Stage.SceneName == SceneFlow.Play);
        Assert.Equal(("loading", "Old Tom"), (GB.LevelName, GB.LevUser));
    }

    [Fact]
    public void A_huge_listing_is_fetched_only_around_the_view_and_each_page_once()
    {
        AnswerListings(total: int.MaxValue, [.. Enumerable.Range(0, 10).Select(i => $"Hill_{i}")]);
        Game.OpenList("Community");
        // The server claims more levels than the list will hold, so the number of rows stops at
        // MostLevels.
        Assert.Equal(JSON_levels.MostLevels, List.Rows.Count);
        Assert.Equal([0, 1], PagesAsked);
        // Two pages bring 20 levels, but pictures are fetched for fewer of them.
        Assert.Equal(16, CountRequests("lev_im/"));

        var bar = Game.PointOf("Levels/Scrollbar");
        Game.Touch(1, bar);
        Game.Run(1);
        // While the finger holds the scrollbar nothing more is fetched. The pages for the new
        // place are asked for after it lifts.
        Assert.Equal(2, PagesAsked.Length);
        Game.Lift(1, bar);
        Game.Run(1);
        Assert.InRange(PagesAsked.Length, 4, 6);
        // The touch lands halfway along the bar, which comes to about page 10,000. The pages
        // passed over on the way are not asked for.
        Assert.All(PagesAsked[2..], page => Assert.InRange(page, 9_900, 10_100));
        Assert.Equal(PagesAsked.Distinct(), PagesAsked);
        // The faked server gives the same ten names for every page, so "Hill 0" turns up this far
        // down too. Underscores are shown as spaces.
        Assert.True(Game.Shows("Hill 0"));
    }

    [Fact]
    public void Top_turns_Find_into_Sort_and_the_time_filter_is_there_again_after_a_level()
    {
        Game.OpenList("Community");
        Game.OpenList("Top");
        Game.ClickText("Sort");
        Assert.Equal(("Today Week Month All Sort", "Week"), (Game.TextIn("OnlineTop"), ChosenTabs));
        Game.OpenList("Month");
        Assert.StartsWith("get_lev_data_month.php", Tap.Requests[^1]);

        // Opens the menu as it opens on the way back from a community level, where the chosen time
        // filter must be kept.
        GB.Perehod = Routes.BackToCommunity;
        Game.OpenMenu();
        Game.AwaitList();
        Assert.Equal(("Today Week Month All Sort", "Month"), (Game.TextIn("OnlineTop"), ChosenTabs));
        Game.ClickText("Sort");
        Assert.Equal(("New Top Featured My Sort", "Top"), (Game.TextIn("OnlineTop"), ChosenTabs));
        Game.OpenList("My");
        // Leaving Top for another tab turns the last button back from Sort into Find.
        Assert.Equal(("New Top Featured My Find", "My"), (Game.TextIn("OnlineTop"), ChosenTabs));
    }

    /// <summary>
    /// The bodies fail at different depths: no success status, no JSON, a count that is not a
    /// number, and a level whose votes are not a number.
    /// </summary>
    [Theory]
    [InlineData("", HttpStatusCode.InternalServerError)]
    [InlineData("<html>maintenance</html>", HttpStatusCode.OK)]
    [InlineData("""{"n":"many","par":[]}""", HttpStatusCode.OK)]
    [InlineData("""{"n":"1","par":[{"name":"A","like":"x","rate":"1"}]}""", HttpStatusCode.OK)]
    public void A_failed_or_malformed_listing_ends_in_no_levels_and_can_be_tried_again(string body, HttpStatusCode status)
    {
        Publish("Sawmill", 5);
        Tap.Answer(Listings, body, status);
        Game.OpenList("Community");
        Assert.True(Game.Shows("no levels") && !Game.Shows("loading..."));

        Tap.Restore();
        Game.OpenList("Retry");
        Assert.True(Game.Shows("Sawmill"));
    }

    [Fact]
    public void A_slow_listing_never_fills_the_list_that_the_player_has_gone_on_to()
    {
        Publish("Sawmill", 5);
        var release = SlowDown(Listings);
        Game.Click("Community");
        RunUntilAsked(Listings);
        // Five seconds of waiting must not end the loading by themselves.
        Game.Run(5);
        Assert.True(Game.Shows("loading..."));

        Game.Click("My");
        // The held reply contains Sawmill and arrives when the My tab is open, where it would show
        // as a row if it were not dropped.
        release();
        Game.AwaitList();
        Assert.Empty(List.Rows);
    }

    [Fact]
    public void A_download_that_fails_is_no_level_or_has_a_bad_name_leaves_the_list_usable()
    {
        Publish("Sawmill");
        AnswerListings(total: 2, "../settings", "Sawmill");
        Game.OpenList("Community");
        Game.Click("Level 1");
        Dismiss(Popups.ServerProblem);
        // A name that cannot be a file name is turned down before anything is downloaded.
        Assert.Equal(0, CountRequests("lev/"));

        // A level that the server should never have listed is the level's fault, not the server's.
        var swarm = LzmaContainer.Compress(System.Text.Encoding.UTF8.GetBytes($"{{\"obj\":[{string.Join(',', Enumerable.Repeat("{}", 300_000))}]}}"));
        (Action Break, string Notice)[] troubles =
        [
            (() => Tap.Down("lev/"), Popups.ServerProblem),
            (() => Tap.Answer("lev/", "not a level"), Popups.UnreadableDownload),
            (() => Tap.Answer("lev/", swarm), Popups.UnreadableDownload),
        ];
        foreach (var (breakIt, notice) in troubles)
        {
            breakIt();
            Game.Click("Level 2");
            Dismiss(notice);
        }
        // None of the failures may leave a level waiting to be loaded.
        Assert.Null(GB.LoadLevel);

        Tap.Restore();
        Game.Click("Level 2");
        Game.RunUntil(() => Stage.SceneName == SceneFlow.Play);
    }

    [Fact]
    public void A_slow_download_ignores_further_clicks_and_is_given_up_with_the_list()
    {
        Publish("Sawmill", 5);
        Game.OpenList("Community");
        var release = SlowDown("lev/");
        Game.Click("Level 1");
        RunUntilAsked("lev/");
        // The second click falls while the first download is held, and the count below shows that
        // it started no other.
        Game.Click("Level 1");
        Game.Press(Key.Escape);
        release();
        Game.Run(1);
        // The reply arrives after Escape has closed the list, and must not pull the player out of
        // the menu into a level.
        Assert.Equal((SceneFlow.Menu, 1), (Stage.SceneName, CountRequests("lev/")));

        // The abandoned download must not block a new one of the same level.
        Game.OpenList("Community");
        Game.Click("Level 1");
        Game.RunUntil(() => Stage.SceneName == SceneFlow.Play);
    }

    [Theory]
    [InlineData("down")]
    [InlineData("slow")]
    [InlineData("nonsense")]
    public void A_downloaded_level_can_be_finished_and_left_whatever_becomes_of_the_server(string trouble)
    {
        Publish("Sawmill", 5);
        GB.Login = "Old Tom";
        Game.OpenList("Community");
        Game.Click("Level 1");
        Game.RunUntil(() => Stage.SceneName == SceneFlow.Play);
        // The trouble starts once the level is loaded, so it hits what the game asks for during
        // play and afterwards.
        if (trouble == "down")
            Tap.Down();
        else if (trouble == "slow")
            SlowDown("");
        else
            Tap.Answer("", "<html>");

        Game.Hold(Key.UpArrow);
        Game.RunUntil(() => Game.IsShown("ExitEnd"), seconds: 30);
        Game.Run(1);
        // Rating and leaving must both work even though the server gives no usable answer.
        Game.Click("Star3");
        Game.Click("ExitEnd");
        Game.AwaitScene(SceneFlow.Menu);
        // A server that is down is reported by a popup, which has to be closed before the menu can
        // be used. The other two troubles bring none to close.
        if (trouble == "down")
            Dismiss(Popups.ServerProblem);
        Game.OpenList("Story");
        Assert.True(Game.Shows("Wunomol"));
    }

    /// <summary>
    /// Gives one and the same page for every listing request, whatever tab or offset it asks for.
    /// The total may be larger than the number of names, which is how a huge list is made from ten.
    /// </summary>
    private void AnswerListings(int total, params string[] names) => Tap.Answer(
        Listings, JsonSerializer.Serialize(new { n = total, par = names.Select(name => new { name, user = "Old_Tom", like = "0", rate = "0" }) }));
}
