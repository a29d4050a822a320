/*
 * Follows a level from reservation through its two uploads to listing and deletion, and checks
 * which files the server takes. The client signs uploads as whoever last reserved the name with
 * success, so the order of Reserve calls decides whose proof is sent. Tests of refused files keep
 * one reservation open and upload to it repeatedly without a thumbnail, so the level is never
 * published and each file gets its own verdict. Opens runs the game's own reader on the same
 * bytes, to compare it with the server.
 */
using Pellow.Game.Core.Levels;
using static System.Net.HttpStatusCode;
using static Pellow.Server.Tests.ServerClient;

namespace Pellow.Server.Tests;

public class UploadTests : ServerTest
{
    [Fact]
    public async Task ALevelAppearsWhenBothFilesAreInAndIsNeverReplaced()
    {
        // Nobody has reserved the name yet, so the client has no login to sign with.
        Assert.Equal(Forbidden, await Client.UploadLevel("Big_Hill"));
        Assert.Equal("false", await Client.Reserve("Big_Hill", "Ann"));
        Assert.Equal(OK, await Client.UploadThumbnail("Big_Hill"));
        Assert.Equal("0:", await Client.List());
        // A thumbnail is not served until its level is published.
        Assert.Equal(NotFound, await Client.Status("lev_im/Big_Hill.jpg"));

        Assert.Equal(OK, await Client.UploadLevel("Big_Hill"));
        Assert.Equal("1: Big_Hill", await Client.List());

        // A name that differs only in case counts as taken, even for the level's author.
        Assert.Equal("true", await Client.Reserve("big_hill", "Ann"));
        // Still signed as Ann, but publishing ended the reservation, so her own proof no longer
        // lets her replace a file.
        Assert.Equal(Forbidden, await Client.UploadLevel("Big_Hill", Pack("{}")));
        Assert.Equal(Forbidden, await Client.UploadThumbnail("Big_Hill", Jpeg(8, 8)));
        Assert.Equal(Level, await Client.Http.GetByteArrayAsync("lev/Big_Hill"));
        Assert.Equal(Thumbnail, await Client.Http.GetByteArrayAsync("lev_im/Big_Hill.jpg"));
    }

    [Fact]
    public async Task AnUnfinishedReservationIsFreeForItsOwnerAtOnceAndForOthersLater()
    {
        await Client.Register("Bob");
        Assert.Equal("true", await Client.Reserve("wunomol", "Ann"));
        Assert.Equal("false", await Client.Reserve("Hill", "Ann"));
        Assert.Equal("false", await Client.Reserve("Hill", "Ann"));
        Assert.Equal(OK, await Client.UploadLevel("Hill"));
        // Bob is told that the name is taken, so the client goes on signing uploads for Hill as
        // Ann.
        Assert.Equal("true", await Client.Reserve("Hill", "Bob"));

        // Sixteen minutes outlast the reservation, so Ann's proof is refused next and the name is
        // free for Bob.
        Pass(TimeSpan.FromMinutes(16));
        Assert.Equal(Forbidden, await Client.UploadThumbnail("Hill"));
        Assert.Equal("false", await Client.Reserve("Hill", "Bob"));
        // Signed as Bob from here on, because his Reserve succeeded.
        Assert.Equal(OK, await Client.UploadThumbnail("Hill"));
        Assert.Equal("0:", await Client.List()); // Ann's file went with her reservation.
        Assert.Equal(OK, await Client.UploadLevel("Hill"));
        Assert.Equal("1: Hill", await Client.List("_user", filter: "Bob"));
    }

    [Fact]
    public async Task OnlyLevelsAndThumbnailsAreAccepted()
    {
        await Client.Reserve("Hill", "Ann");
        // In turn: no data, a file of another kind, a level cut short, then packed text that is
        // empty, not an object, unfinished or two documents, and last, members of the wrong kind
        // and a name with half a surrogate pair.
        byte[][] notLevels =
        [
            [], Thumbnail, Level[..^8], Pack(""), Pack("[]"), Pack("{"), Pack("{} {}"),
            Pack("""{"obj":5}"""), Pack("""{"sw":[{},3]}"""), Pack("""{"\ud800":1}"""),
        ];
        // A refused file does not use up the reservation; otherwise the second one would get
        // Forbidden.
        foreach (var file in notLevels)
            Assert.Equal(BadRequest, await Client.UploadLevel("Hill", file));

        // Among these are a picture that lost its last two bytes, one of zero width and one 60,000
        // high.
        byte[][] notThumbnails = [[], Level, Thumbnail[..^2], [0xFF, 0xD8, 0xFF, 0xD9], Jpeg(0, 360), Jpeg(640, 60000)];
        foreach (var file in notThumbnails)
            Assert.Equal(BadRequest, await Client.UploadThumbnail("Hill", file));

        // Built by hand with Ann's proof. UploadLevel would find no reservation for "../Hill" and
        // send no proof, and the refusal would not show that the name was checked.
        var badName = Client.Request(HttpMethod.Post, "upload_lev.php", "Ann");
        badName.Content = new MultipartFormDataContent { { new ByteArrayContent(Level), "theFile", "../Hill" } };
        Assert.Equal(BadRequest, (await Client.Http.SendAsync(badName)).StatusCode);
        Assert.Equal("0:", await Client.List());

        // Told early, the client does not go on writing into a closed connection.
        var huge = new MultipartFormDataContent { { new ByteArrayContent(new byte[9 << 20]), "theFile", "Hill" } };
        var request = Client.Request(HttpMethod.Post, "upload_lev.php", "Ann");
        (request.Content, request.Headers.ExpectContinue) = (huge, true);
        Assert.Equal(RequestEntityTooLarge, (await Client.Http.SendAsync(request)).StatusCode);
    }

    /// <summary>Small files that unpack to what the game's reader refuses: each would be listed, and then opened by no one.</summary>
    [Fact]
    public async Task LevelsThatTheGameWouldNotOpenAreRefused()
    {
        await Client.Reserve("Hill", "Ann");
        // Repeats a record as the inside of a JSON array: Many("{}", 3) gives {},{},{}.
        string Many(string record, int count) => string.Join(',', Enumerable.Repeat(record, count));
        // Most texts go just past one limit. The second spreads its excess over two lists, so it
        // is caught only if they are counted together. Where a limit is divided, by 8192 or 4000,
        // adding one to the quotient makes the total exceed it whatever the remainder. The two
        // with null have an entry that is no record, and the last is two bytes too long.
        string[] unreadable =
        [
            $$"""{"obj":[{{Many("{}", LevelLimits.HarmlessObjects + 1)}}]}""",
            $$"""{"obj":[{"v":[{{Many("{}", LevelLimits.MostObjects / 16)}}]}],"lig":[{"c":[{{Many("{}", LevelLimits.MostObjects)}}]}]}""",
            $$"""{"sw":[{{Many("{}", LevelLimits.MostElements + 1)}}]}""",
            $$"""{"m":[{{Many("{}", LevelLimits.MostMissions + 1)}}]}""",
            $$"""{"obj":[{{Many("""{"g":8192,"v":[{},{}]}""", LevelLimits.MostSamples / 8192 + 1)}}]}""",
            $$"""{"tex":[{"t":"{{new string('W', LevelLimits.LongestText + 1)}}"}]}""",
            $$"""{"m":[{{Many($$"""{"t":"{{new string('W', 4000)}}"}""", LevelLimits.MostCharacters / 4000 + 1)}}]}""",
            """{"obj":[{"v":[null]}]}""",
            """{"sw":[{"o":[{},null]}]}""",
            new string(' ', LevelLimits.MostTextBytes) + "{}",
        ];
        // The first 20 characters label a failure, as the whole texts are huge. A text shorter
        // than that would throw here; the shortest has 22.
        foreach (var text in unreadable)
            Assert.Equal((text[..20], BadRequest), (text[..20], await Client.UploadLevel("Hill", Pack(text))));
        // Exactly the greatest number of missions is still accepted, as is an empty list.
        Assert.Equal(OK, await Client.UploadLevel("Hill", Pack($$"""{"m":[{{Many("{}", LevelLimits.MostMissions)}}],"obj":[{"v":[]}]}""")));
    }

    /// <summary>Values of the wrong kind, which the bounds do not see: the server and the game's reader agree on every one.</summary>
    [Fact]
    public async Task TheServerTakesExactlyTheLevelsThatTheGameOpens()
    {
        await Client.Reserve("Hill", "Ann");
        (string Text, bool Opens)[] levels =
        [
            ("""{"cam_scal":"x"}""", false), ("""{"player":5}""", false), ("""{"p_sel":1.5}""", false), ("""{"p_sel":1e10}""", false),
            ("""{"grid":1e39}""", false), ("""{"light":"1e99"}""", false), ("""{"b_col_on":1}""", false), ("""{"obj":null}""", false),
            ("""{"obj":[{"v":5}]}""", false), ("""{"obj":[{"p":"abc"}]}""", false), ("""{"obj":[{"v":[{"point":"a"}]}]}""", false),
            ("""{"lig":[{"c":"red"}]}""", false), ("""{"m":[{"m":"x"}]}""", false), ("""{"sw":[{"o":"x"}]}""", false),
            ("""{"obj":[{"t":null,"v":[{},{}]}],"light":"0.3","unknown":[1,"x"]}""", true), ("""{"p_sel":1,"grid":0.5}""", true),
        ];
        foreach (var (text, opens) in levels)
        {
            var file = Pack(text);
            // The table is checked against the game's reader first and the server second, so a
            // change in either shows up with the text that caused it.
            Assert.Equal((text, opens), (text, Opens(file)));
            Assert.Equal((text, opens ? OK : BadRequest), (text, await Client.UploadLevel("Hill", file)));
        }
    }

    private static bool Opens(byte[] file)
    {
        try
        {
            // Only RecordFileException counts as a refusal; another exception would fail the test.
            RecordFormat.ReadLevel(file);
            return true;
        }
        catch (RecordFileException)
        {
            return false;
        }
    }

    [Fact]
    public async Task DeletingNeedsTheTokenAndLeavesNothingBehind()
    {
        // The rating brings in a player with a time of 60, so with Ann's 12 there are two times
        // and a rating to clear away.
        await Client.Publish("Hill", "Ann", 5);
        await Client.AddTime("Hill", "Ann", "12");
        Assert.Equal(Forbidden, await Client.Delete("Hill", null));
        // The token is compared with regard to case.
        Assert.Equal(Forbidden, await Client.Delete("Hill", Token.ToLowerInvariant()));

        Assert.Equal(OK, await Client.Delete("Hill", Token));
        Assert.Equal(NotFound, await Client.Status("lev/Hill"));
        Assert.Equal("0:", await Client.List());
        Assert.Equal("0:", await Client.List("_all", "likes"));

        // Deletion frees the name, and the new Hill must not inherit the two times of the old one.
        await Client.Publish("Hill", "Ann");
        Assert.Equal("", await Client.Table("Hill"));
        Assert.Equal("0:", await Client.List("_featured"));
    }
}
