/*
 * Registers one login and then tries to take it again and to log in with right and wrong names and
 * passwords.
 */
namespace Pellow.Server.Tests;

public class AccountTests : ServerTest
{
    [Fact]
    public async Task ALoginIsTakenOnceAndOpensOnlyToItsPassword()
    {
        // The reply says whether the name was taken already. Spaces equal underscores in names and
        // passwords; case is ignored when registering but not when logging in.
        Assert.Equal("false", await Client.Register("Big_Bo", "open_sesame"));
        Assert.Equal("true", await Client.Register("Big%20Bo", "another"));
        Assert.Equal("true", await Client.Register("BIG_BO", "another"));

        (string Query, string Reply)[] attempts =
        [
            ("n=Big_Bo&p=open_sesame", "true"),
            ("n=Big%20Bo&p=open%20sesame", "true"),
            ("n=Big_Bo&p=another", "false"),
            ("n=big_bo&p=open_sesame", "false"),
            ("n=Nobody&p=open_sesame", "false"),
            ("n=&p=", "false"),
            ("n=Big_Bo'--&p='%20OR%20'1'='1", "false"),
        ];
        // The query is compared along with the reply so that a failure names it.
        foreach (var (query, reply) in attempts)
            Assert.Equal((query, reply), (query, await Client.Text("login.php?" + query)));
    }
}
