using Pellow.Engine.Hosting;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Play.Hud;
using Pellow.Game.Rider;

namespace Pellow.Game.Tests.Play;

public sealed class CommunityPlayTests : HudTest
{
    private const string Table = """{"res":[{"name":"fast_one","time":59.9996,"pos":7},{"name":"Ann_Lee","time":125,"pos":8}]}""";

    public CommunityPlayTests()
    {
        (Name, GB.Login, GB.LevUser) = ("Hill_run", "Ann Lee", "somebody");
        Tap.Answer("", "true");
        Tap.Answer("getv.php", "16");
        Tap.Answer("get_", Table);
    }

    [Fact]
    public void ThePauseMenuShowsTheFastestTimesAndAnEmptyTableClearsEveryRow()
    {
        Play(Routes.Community);
        Pause();
        Game.Click("Leaderboard");
        Game.Run(0.3f);
        Assert.StartsWith("1: 00:59:999 fast one 2: 02:05:000 Ann Lee --:", Game.TextIn("records"));

        Game.Click("Leaderboard");
        Tap.Answer("get_", """{"res":[]}""");
        Game.Click("Leaderboard");
        Game.Run(0.3f);
        Assert.StartsWith("--:", Game.TextIn("records"));
    }

    [Fact]
    public void AGuestSendsNoTimeAndSeesTheTopOfTheTable()
    {
        GB.Login = null;
        Play(Routes.Community);
        RideToTheEnd();

        Assert.StartsWith("LEADERBOARD 1: 00:59:999 fast one 2:", Game.TextIn("TextPOSITION"));
        Assert.DoesNotContain(Tap.Requests, request => request.Contains("add_time"));
    }

    [Theory]
    [InlineData("ExitEnd")]
    [InlineData("RestartEnd")]
    public void TheLastChosenRatingIsKeptAndSentOnEveryWayOutAndOnlyOnce(string wayOut)
    {
        Play(Routes.Community);
        RideToTheEnd();
        Assert.StartsWith("7: 00:59:999 fast one 8:", Game.TextIn("Leaderbords_fin_menu"));
        Game.Click("Star3");
        Game.Click("Star5");
        Game.Click(wayOut);
        Game.Run(1);

        Play(Routes.Community);
        RideToTheEnd();
        Game.Click("Star1");
        Game.Click(wayOut);
        Game.Run(1);

        Assert.Equal(5, Progress.l);
        Assert.Equal(["pellow/add_rate.php?n=Hill_run&r=5"], Tap.Requests.Where(request => request.Contains("add_rate")));
    }

    /// <summary>The server counts only a logged-in player's rating: a guest's stars ask for a login, and nothing is kept or sent.</summary>
    [Fact]
    public void AGuestIsAskedToLogInToRateAndTheStarsStayOpenForLater()
    {
        GB.Login = null;
        Play(Routes.Community);
        RideToTheEnd();
        Assert.True(Game.Shows(GameUI.LogInToRate));
        Assert.Contains("is disabled", Assert.Throws<InvalidOperationException>(() => Game.Click("Star4")).Message);
        Game.Click("ExitEnd");
        Game.Run(1);
        Assert.Equal(0, Progress.l);
        Assert.DoesNotContain(Tap.Requests, request => request.Contains("add_rate"));

        GB.Login = "Ann Lee";
        Play(Routes.Community);
        RideToTheEnd();
        Assert.True(Game.Shows("Rate this level"));
        Game.Click("Star4");
        Game.Click("ExitEnd");
        Game.Run(1);
        Assert.Equal(4, Progress.l);
        Assert.Equal(["pellow/add_rate.php?n=Hill_run&r=4"], Tap.Requests.Where(request => request.Contains("add_rate")));
    }

    [Fact]
    public void ARatingIsKeptAndSentWhenTheGameIsClosedOnTheEndMenu()
    {
        Play(Routes.Community);
        RideToTheEnd();
        Game.Click("Star4");
        Runtime.Stop();
        Runtime.Start(Game.Platform);

        Assert.Equal(4, Progress.l);
        Assert.Equal(["pellow/add_rate.php?n=Hill_run&r=4"], Tap.Requests.Where(request => request.Contains("add_rate")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEndOfLevelMenuOpensWhenTheServerIsDownOrSlow(bool down)
    {
        var release = Tap.Hold();
        if (down)
            Tap.Down();
        Game.AwaitsReplies = down;
        Play(Routes.Community);
        RideToTheEnd();

        Assert.Equal(down, Game.Shows("could not be loaded"));
        release();
    }

    [Fact]
    public void TheAuthorsRunGoesOnUnlessTheServerReallyDeletesTheLevel()
    {
        GB.LevUser = "Ann_Lee";
        Level.Start((0, 0), rider: 1);
        Play(Routes.Community);
        PedalUntil(() => RiderX > 3);
        Pause();

        AnswerDelete("PopupLeft");
        Tap.Down("del_lev_name");
        AnswerDelete("PopupRight");
        Assert.True(Game.Shows(Popups.ServerProblem));
        Game.Click("PopupMiddle");
        Game.Run(0.3f);
        Assert.Equal((0f, 1, false), (Clock.Scale, GB.PLAYER, join.upal));

        Tap.Answer("del_lev_name", "");
        AnswerDelete("PopupRight");
        Game.AwaitScene(SceneFlow.Menu);
        Assert.Equal(2, Tap.Requests.Count(request => request == "del_lev_name.php?n=Hill_run"));
    }

    private void AnswerDelete(string button)
    {
        Game.Click("DeleteCommLog");
        Game.Run(0.3f);
        Game.Click(button);
        Game.Run(0.3f);
    }
}
