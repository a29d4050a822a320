/*
 * Sends requests that the server must turn down, first as queries and then as uploaded forms, and
 * checks the status of each. Both tests first set up a level name for Ann, so that a refusal comes
 * from the flaw under test and not from a missing level. The first one finally reads the table and
 * the listing to see that nothing was stored.
 */
using System.Net;

namespace Pellow.Server.Tests;

public class BadRequestTests : ServerTest
{
    [Fact]
    public async Task BadQueriesAreRefusedAndChangeNothing()
    {
        // Published without ratings or times, so any that are found at the end came from a refused
        // request.
        await Client.Publish("Hill", "Ann");
        // Some of these parse as numbers but are no usable time: zero, negative, not finite, or
        // far too large or small. "75,5" has a decimal comma.
        string[] times = ["0", "-1", "NaN", "Infinity", "1e300", "1e-300", "75,5", ""];
        // Ratings run from 1 to 5 in whole numbers; the last one does not fit into an int.
        string[] ratings = ["0", "6", "-1", "2.5", "x", "99999999999"];
        (int Status, string Request)[] cases =
        [
            .. times.Select(time => (400, $"add_time.php?l=Hill&n=Ann&t={time}&b=pellow_rec_online")),
            .. ratings.Select(rating => (400, $"pellow/add_rate.php?n=Hill&r={rating}")),
            (400, "add_time.php?l=Hill&n=Ann&t=1&b=accounts"),
            (403, "add_time.php?l=Hill&n=Nobody&t=1&b=pellow_rec_online"),
            (404, "add_time.php?l=Pit&n=Ann&t=1&b=pellow_rec_online"),
            (404, "pellow/add_rate.php?n=Pit&r=3"),
            (404, "add_rate.php?n=Hill&r=3"),
            (400, "get_lev_data10.php?t=accounts&c=date&n=DESC&s=0"),
            (400, "get_lev_data10.php?t=levels&c=date;DROP%20TABLE%20levels&n=DESC&s=0"),
            (400, "get_lev_data10.php?t=levels&c=date&n=DESC--&s=0"),
            (400, "get_lev_data10.php?t=levels&c=date&n=DESC&s=-10"),
            (400, "get_lev_data_find.php?t=levels&c=date&n=DESC&s=0"),
            (400, "login.php?n=Ann&n=Bob&p=secret"),
            (400, $"login.php?n=Ann&p={new string('x', 300)}"),
            (400, "nick_r.php?n=Al&m=a%40b.cd&p=secret&t=0"),
            (400, "nick_r.php?n=%3Cb%3E&m=a%40b.cd&p=secret&t=0"),
            (400, "nick_r.php?n=Bob&m=nowhere&p=secret&t=0"),
            (400, "nick_r.php?n=Bob&m=a%40b.cd&p=1234&t=0"),
            (400, "nick_r.php?n=___&m=a%40b.cd&p=secret&t=0"),
            (400, "nick_r.php?n=%20Ann&m=a%40b.cd&p=secret&t=0"),
            (400, "nick_r.php?n=Ann_&m=a%40b.cd&p=secret&t=0"),
            (400, "nick_r.php?n=A_b_&m=a%40b.cd&p=secret&t=0"),
            (400, "new_lev.php?&l=%20%20%20&n=Ann&v=0&s=0"),
            (400, "new_lev.php?&l=_Hill&n=Ann&v=0&s=0"),
            (400, "new_lev.php?&l=Big__Hill&n=Ann&v=0&s=0"),
            (400, "nick_r.php?n=Big_%20Bo&m=a%40b.cd&p=secret&t=0"),
            .. ((string[])["con", "NUL", "Com1", "lpt9", "AUX", "prn"]).Select(device => (400, $"nick_r.php?n={device}&m=a%40b.cd&p=secret&t=0")),
            .. ((string[])["con", "nul", "COM3", "Lpt1"]).Select(device => (400, $"new_lev.php?&l={device}&n=Ann&v=0&s=0")),
            (403, "new_lev.php?&l=Pit&n=Nobody&v=0&s=0"),
            (400, "new_lev.php?&l=..%2FPit&n=Ann&v=0&s=0"),
            (400, $"new_lev.php?&l={new string('x', 101)}&n=Ann&v=0&s=0"),
            (404, "lev/..%2Fpellow.db"),
            (404, "lev_im/%FF.jpg"),
            (405, "upload_lev.php"),
            (404, "/"),
        ];
        // Requests go out as Ann, hence 403 where another name is given, 400 for malformed values
        // and 404 for an unknown level or path. The request is part of the comparison so that a
        // failure shows which one it was.
        foreach (var (status, request) in cases)
            Assert.Equal((request, status), (request, (int)await Client.Status(request, "Ann")));

        Assert.Equal("", await Client.Table("Hill"));
        Assert.EndsWith("""like":"0","rate":"0"}]}""", await Client.Text("get_lev_data10.php?t=levels&c=date&n=DESC&s=0"));
    }

    [Fact]
    public async Task DamagedFormsAreRefused()
    {
        // The bodies below part their sections with this boundary. The form sent as bare
        // multipart/form-data lacks it, and the others are empty, cut short, or carry a broken or
        // wrongly named section.
        const string Multipart = "multipart/form-data; boundary=b";
        (string Type, string Body)[] forms =
        [
            ("text/plain", "Hill"),
            ("application/x-www-form-urlencoded", "theFile=Hill"),
            ("application/x-www-form-urlencoded; charset=utf-7", "theFile=Hill"),
            ("multipart/form-data", "--b--"),
            (Multipart, ""),
            (Multipart, "--b\r\nContent-Disposition: form-data; name=theFile; filename=Hill\r\n\r\ncut short"),
            (Multipart, "--b\r\nContent-Disposition: ;;;\r\n\r\nx\r\n--b--\r\n"),
            (Multipart, "--b\r\nContent-Disposition: form-data; name=other; filename=Hill\r\n\r\nx\r\n--b--\r\n"),
        ];
        // With the name reserved, the form itself is what is left to refuse.
        Assert.Equal("false", await Client.Reserve("Hill", "Ann"));
        foreach (var (type, body) in forms)
        {
            // StringContent sets a content type of its own, which must go before the one under
            // test is added.
            var content = new StringContent(body) { Headers = { ContentType = null } };
            // Added without validation so that the client sends the header as written.
            content.Headers.TryAddWithoutValidation("Content-Type", type);
            var request = Client.Request(HttpMethod.Post, "upload_lev.php", "Ann");
            request.Content = content;
            var reply = await Client.Http.SendAsync(request);
            Assert.Equal((type, body, HttpStatusCode.BadRequest), (type, body, reply.StatusCode));
        }
    }
}
