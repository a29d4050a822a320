/*
 * Runs the game's server calls against the inner server, which starts on demand, and against
 * replies or failures staged through Tap. LevelServer gives back a WebCall at once, and it
 * completes only while the game runs, so Finish steps the game until the call is done. Reply also
 * demands that it did not fail, and Listing reads the reply as a page of levels.
 * BuildSettings.Current, ServerLink.Launcher and Game.AwaitsReplies are switches that a test sets
 * before it sends.
 */
using Pellow.Desktop;
using Pellow.Engine.Basics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Storage;
using Pellow.Engine.Web;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Online;
using Pellow.Server;

namespace Pellow.Game.Tests.Core.Online;

public sealed class LevelServerTests : GameTest
{
    [Fact]
    public void ALevelIsPublishedFoundPlayedRatedAndDeletedOnTheInnerServer()
    {
        GameFiles.WriteLevel("Big_Hill", new SaveClass { obj = [new objects_prop()] });
        SafeFile.Replace(GameFiles.LevelThumbnailPath("Big_Hill"), Picture.Generate(640, 360, _ => Color.White).EncodeJpeg());
        // Writing level files does not start the server; its folder is absent until a call needs
        // it.
        Assert.False(Directory.Exists(DataFolder.PathOf("server")));

        Assert.True(Replies.ServesThisVersion(Reply(LevelServer.CheckVersion()).Text));
        // Here "false" is the good answer, as the login that follows shows, whereas LogIn answers
        // "true".
        Assert.Equal("false", Reply(LevelServer.Register("Big Bo", "a@b.cd", "open sesame", toggle: true)).Text);
        var login = Reply(LevelServer.LogIn("Big Bo", "open sesame"));
        Assert.Equal("true", login.Text);
        // The proof comes with the login reply and has to be taken before the calls that act for
        // Big Bo.
        LoginProof.Take("Big Bo", login);

        // Another player's proof proves nothing for this one.
        Reply(LevelServer.Register("Bob", "b@b.cd", "open sesame", toggle: false));
        Assert.Equal(403, Finish(LevelServer.ReserveName("Big Hill", "Bob")).Status);
        Assert.Equal("false", Reply(LevelServer.ReserveName("Big Hill", "Big Bo")).Text);
        Assert.All([LevelServer.UploadLevel("Big Hill", "Big Bo"), LevelServer.UploadThumbnail("Big Hill", "Big Bo")], call => Reply(call));
        // The upload is checked by fetching the picture back, so its width must be the 640
        // generated above.
        Assert.Equal(640, Picture.Decode(Reply(LevelServer.CheckUpload("Big Hill")).Bytes)?.Width);

        Reply(LevelServer.AddTime("Big_Hill", "Big Bo", 75.123f));
        Reply(LevelServer.Rate("Big_Hill", 5, "Big Bo"));
        // A player's second rating replaces the first, so the listing shows 1 vote and 4 stars,
        // not 2 votes.
        Reply(LevelServer.Rate("Big_Hill", 4, "Big Bo"));
        // The search text "g h" must find Big_Hill, so case is ignored and a space matches an
        // underscore.
        foreach (var tab in new[] { "New", "Featured", "My", "Top", "Today", "Week", "Month", "All", "Find" })
        {
            var row = Assert.Single(Listing(LevelServer.List(tab, 0, "Big Bo", "g h")).par);
            Assert.Equal(("Big_Hill", "Big_Bo", 1f, 4f), (row.name, row.user, row.Votes, row.Stars));
        }
        Assert.Equal(1, Listing(LevelServer.OldList("Mounth", 0, null)).Total);
        Assert.Single(RecordFormat.ReadLevel(Reply(LevelServer.Download("Big_Hill")).Bytes).obj);
        foreach (var call in new[] { LevelServer.FastestTimes("Big_Hill"), LevelServer.TimesAround("Big_Hill", "Big Bo") })
        {
            var row = Assert.Single(Replies.RecordTable(Reply(call).Bytes)!.res);
            Assert.Equal(("Big_Bo", 75.123f, 1), (row.name, row.time, row.pos));
        }

        Reply(LevelServer.Delete("Big_Hill", "Big Bo"));
        Assert.Equal(0, Listing(LevelServer.List("New", 0, null, null)).Total);

        // The proof lives in memory only; the server keeps its hash.
        var token = LoginProof.Held!.Value.Token;
        // Latin-1 turns each byte into one character, so the token would be found in binary files
        // as well.
        Assert.All(
            Directory.GetFiles(DataFolder.Root, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain(token, File.ReadAllText(file, System.Text.Encoding.Latin1)));
    }

    /// <summary>
    /// The wire text must match to the letter. Player names mostly get underscores for spaces, but
    /// the My list sends Big%20Bo. Pages hold ten rows, so page 2 asks for s=20. List and OldList
    /// send the same tab name to different scripts: Top goes to get_lev_data_week.php in one and
    /// get_lev_data10.php in the other.
    /// </summary>
    [Fact]
    public void RequestsAreSpelledAsOtherServersExpectThem()
    {
        const string Table = "b=pellow_rec_online";
        BuildSettings.Current = new() { ServerAddress = "https://levels.example" };
        Tap.Answer("", "");
        (Func<WebCall> Send, string Wire)[] cases =
        [
            (LevelServer.CheckVersion, "getv.php?"),
            (() => LevelServer.LogIn("Big Bo", "a b"), "login.php?n=Big_Bo&p=a_b"),
            (() => LevelServer.Register("Big Bo", "a@b.c", "a b", false), "nick_r.php?n=Big_Bo&m=a%40b.c&p=a_b&t=0"),
            (() => LevelServer.List("My", 2, "Big Bo", "x"), "get_lev_data_user.php?t=levels&c=date&n=DESC&s=20&f=Big%20Bo"),
            (() => LevelServer.List("Find", 0, "x", "a&b=é~!"), "get_lev_data_find.php?t=levels&c=likes&n=DESC&s=0&f=a%26b%3D%C3%A9~%21"),
            (() => LevelServer.List("Top", 0, "x", "x"), "get_lev_data_week.php?t=levels&c=likes&n=DESC&s=0"),
            (() => LevelServer.List("Mounth", 0, "x", "x"), "get_lev_data10.php?t=levels&c=date&n=DESC&s=0"),
            (() => LevelServer.OldList("Mounth", 1, "x"), "get_lev_data_mounth.php?t=levels&c=likes&n=DESC&s=10"),
            (() => LevelServer.OldList("Top", 0, "x"), "get_lev_data10.php?t=levels&c=date&n=DESC&s=0"),
            (() => LevelServer.Download("../a b?"), "lev/..%2Fa%20b%3F"),
            (() => LevelServer.Thumbnail("a b"), "lev_im/a%20b.jpg"),
            (() => LevelServer.ReserveName("a b", "Big Bo"), "new_lev.php?&l=a_b&n=Big_Bo&v=0&s=0"),
            (() => LevelServer.FastestTimes("a b"), $"get_highscores_online.php?l=a%20b&{Table}&s=ASC"),
            (() => LevelServer.TimesAround("a_b", "Big Bo"), $"get_table_online.php?l=a_b&n=Big_Bo&{Table}&s=ASC"),
            (() => LevelServer.AddTime("a_b", "Big Bo", 75.5f), $"add_time.php?l=a_b&n=Big_Bo&t=75.5&{Table}"),
            (() => LevelServer.Rate("a_b", 5, "Big Bo"), "pellow/add_rate.php?n=a_b&r=5"),
            (() => LevelServer.Delete("a_b", "Big Bo"), "del_lev_name.php?n=a_b"),
        ];
        // The cases are functions, so each call is sent only here and the last request Tap saw
        // belongs to it.
        foreach (var (send, wire) in cases)
        {
            Reply(send());
            Assert.Equal(wire, Tap.Requests[^1]);
        }
    }

    /// <summary>
    /// Plain http passes only for this machine itself. 127.0.0.1.example merely begins like a
    /// loopback address, and an address without a scheme is refused.
    /// </summary>
    [Theory]
    [InlineData("https://levels.example:8443/", true)]
    [InlineData("http://127.0.0.1:5000", true)]
    [InlineData("http://localhost", true)]
    [InlineData("http://levels.example", false)]
    [InlineData("http://127.0.0.1.example", false)]
    [InlineData("file:///tmp", false)]
    [InlineData("levels.example", false)]
    public void APasswordGoesOnlyToHttpsOrLoopback(string address, bool sent)
    {
        BuildSettings.Current = new() { ServerAddress = address };
        Tap.Answer("", "true");
        Assert.Equal(sent, !Finish(LevelServer.LogIn("Ann", "secret")).Failed);
        // A refused address must stop the call before anything is sent, so the request count has
        // to be 0.
        Assert.Equal(sent ? 1 : 0, Tap.Requests.Count);
    }

    [Fact]
    public void FramesGoOnWhileTheInnerServerStartsAndAFailedStartIsTriedAgain()
    {
        using var mayFail = new ManualResetEventSlim();
        ServerLink.Launcher = _ =>
        {
            // The start hangs here until the test lets it fail; the minute limits the wait if the
            // test ends early.
            mayFail.Wait(TimeSpan.FromMinutes(1));
            throw new IOException("The disk is full.");
        };
        // The reply cannot come before mayFail is set further down, so the frames must run without
        // waiting for it.
        Game.AwaitsReplies = false;
        var call = LevelServer.CheckVersion();
        Game.Step(5);
        Assert.False(call.IsDone);

        mayFail.Set();
        Game.AwaitsReplies = true;
        Assert.Equal("The disk is full.", Finish(call).Error);

        // A failed start is not remembered: the next call launches again and gets its version
        // number.
        ServerLink.Launcher = InnerServer.Launch;
        Assert.Equal("16", Reply(LevelServer.CheckVersion()).Text);
    }

    [Fact]
    public void ASlowServerAnswersLateAndADeadOneFailsTheCall()
    {
        var release = Tap.Hold("getv");
        // The reply is held until release is called, so waiting for it in Run would get nowhere.
        Game.AwaitsReplies = false;
        var call = LevelServer.CheckVersion();
        Game.Run(1);
        Assert.False(call.IsDone);

        release();
        Game.AwaitsReplies = true;
        Assert.Equal("16", Reply(call).Text);

        Tap.Down();
        Assert.True(Finish(LevelServer.CheckVersion()).Failed);
    }

    [Fact]
    public void AFileThatIsMissingOrOutsideTheLevelsIsNotPosted()
    {
        // This file exists, so only the path that climbs out of the levels can stop the first
        // upload. The second stops because Hill has no thumbnail.
        SafeFile.Replace(DataFolder.PathOf("settings"), "private");
        Assert.True(Finish(LevelServer.UploadLevel("../settings", "Ann")).Failed);
        Assert.True(Finish(LevelServer.UploadThumbnail("Hill", "Ann")).Failed);
        Assert.Empty(Tap.Requests);
    }

    /// <summary>
    /// A story or challenge level added to the game must be in the server's Names.BuiltInLevels
    /// too, or this fails.
    /// </summary>
    [Fact]
    public void TheServerKeepsTheNameOfEveryBuiltInLevel() =>
        Assert.All([.. BuiltInLevels.Story, .. BuiltInLevels.Challenges], (string name) => Assert.Contains(name, Names.BuiltInLevels));

    /// <summary>
    /// Returns failed calls as well, for tests that look at Status, Error or Failed.
    /// </summary>
    private WebCall Finish(WebCall call)
    {
        Game.RunUntil(() => call.IsDone);
        return call;
    }

    private WebCall Reply(WebCall call)
    {
        Assert.Null(Finish(call).Error);
        return call;
    }

    private JSON_levels Listing(WebCall call)
    {
        var listing = new JSON_levels();
        Assert.True(listing.Read(Reply(call).Bytes));
        return listing;
    }
}
