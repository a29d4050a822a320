/*
 * Drives registration and login through the game's own menus, against a test server whose replies
 * Tap can replace, hold back or cut off. Tests fill a form, break one request, and compare the
 * notice, GB.Login and the settings file. Those two must change together, and only when the server
 * has accepted the player. Several tests then call Tap.Restore and go on, to show that the failure
 * left nothing stuck.
 */
using Pellow.Engine.Input;
using Pellow.Game.Core;
using static Pellow.Tools.HeadlessGame;

namespace Pellow.Game.Tests.Catalogue;

public sealed class AccountTests : OnlineTest
{
    private const string Outdated = "You will not be able to use the online features, please update the game";

    /// <summary>
    /// The rules shown are that names differing only in case are the same name, that spaces around
    /// a name do not hide a device name, and that four characters are refused as a password even
    /// when both entries agree.
    /// </summary>
    [Theory]
    [InlineData("Al", "a@b.c", "12345", "12345", "The Username must contain at least three letters or digits")]
    [InlineData("Ann", "a@b", "12345", "12345", "The email address is invalid")]
    [InlineData("Ann", "ann.example", "12345", "12345", "The email address is invalid")]
    [InlineData("Ann", "a@b.c", "1234", "1234", "The passwords do not match")]
    [InlineData("Ann", "a@b.c", "12345", "12346", "The passwords do not match")]
    [InlineData("old tom", "a@b.c", "12345", "12345", "This Username is already taken")]
    [InlineData(" nul ", "a@b.c", "12345", "12345", "The Username cannot be a name that Windows keeps for a device, such as CON, NUL or COM1")]
    [InlineData("Com1", "a@b.c", "12345", "12345", "The Username cannot be a name that Windows keeps for a device, such as CON, NUL or COM1")]
    public void A_refused_registration_says_why_and_keeps_the_form(string name, string mail, string password, string again, string notice)
    {
        Game.SignUp("Old Tom");
        Game.OpenMenu();
        Game.Click("CreateAccount");
        // Return moves on to the next field, and after the fourth it sends the form.
        foreach (var text in new[] { name, mail, password, again })
        {
            Game.Type(text);
            Game.Press(Key.Return);
        }
        Dismiss(notice);
        // The mail address is still in its field, so the player need not type it again.
        Assert.Equal((mail, ""), (Game.TextIn("Mail"), GB.Login));
    }

    [Fact]
    public void A_registration_that_the_server_accepted_is_logged_in_whatever_becomes_of_the_login_after_it()
    {
        Game.OpenMenu();
        // With this reply the registration goes through, while the login that follows it cannot
        // reach the server.
        Tap.Answer("nick_r.php", "false");
        Tap.Down("login.php");
        Game.Click("CreateAccount");
        foreach (var text in new[] { "New Rider", "rider@pellow.example", SamplePassword, SamplePassword })
        {
            Game.Type(text);
            Game.Press(Key.Return);
        }
        Dismiss(Popups.ServerProblem);
        Assert.Equal(("New Rider", "New Rider"), (Game.TextIn("Welcome"), SettingsFile.Read().login));
        // The failed login is not repeated, and the player stays logged in from the registration
        // alone.
        Assert.Equal(1, CountRequests("login.php"));
    }

    /// <summary>A full disk on the server, and an address that the game will not send a password to: each is told as it is.</summary>
    [Theory]
    [InlineData("https://levels.example", "The level server cannot store anything just now. Try again later.")]
    [InlineData("http://levels.example", "The level server's address must use HTTPS unless it is this machine")]
    public void A_login_that_cannot_be_made_says_why(string address, string notice)
    {
        Game.SignUp("Old Tom");
        Game.OpenMenu();
        BuildSettings.Current = new() { ServerAddress = address };
        // The version check comes before the login and has to pass, or its own notice would be
        // shown instead. A reply of 16 passes, where 17 counts as outdated below.
        Tap.Answer("getv.php", "16");
        // With the HTTPS address this body is shown to the player as it stands. With plain HTTP it
        // goes unused, since the game refuses before sending.
        Tap.Answer("login.php", notice, System.Net.HttpStatusCode.ServiceUnavailable);
        FillLoginForm();
        Game.Press(Key.Return);
        Dismiss(notice);
        Assert.Equal(address.StartsWith("https", StringComparison.Ordinal) ? 1 : 0, CountRequests("login.php"));
    }

    /// <summary>
    /// A null reply cuts the request off. A null notice means that no popup is expected, only the
    /// passing "Puzzled" note. "True" with a capital counts as nonsense, because the reply must be
    /// exactly "true".
    /// </summary>
    [Theory]
    [InlineData("getv.php", null, true, Popups.ServerProblem)]
    [InlineData("login.php", null, true, Popups.ServerProblem)]
    [InlineData("getv.php", null, false, Popups.NoConnection)]
    [InlineData("getv.php", "17", true, Outdated)]
    [InlineData("login.php", "false", true, "Invalid Login. Try again...")]
    [InlineData("getv.php", "<html>", true, null)]
    [InlineData("login.php", "True", true, null)]
    public void A_typed_login_counts_only_after_the_server_has_said_true(string request, string? reply, bool hasNetwork, string? notice)
    {
        Game.SignUp("Old Tom");
        Game.OpenMenu();
        Tap.HasNetwork = hasNetwork;
        if (reply is null)
            Tap.Down(request);
        else
            Tap.Answer(request, reply);
        FillLoginForm();
        Game.Press(Key.Return);
        Game.Run(0.5f);
        Assert.Equal(notice is null, Game.IsShown("Puzzled"));
        if (notice is not null)
            Dismiss(notice);
        Assert.Equal("", GB.Login);
        Assert.False(Game.IsShown("Spinner"));

        // The form still holds what was typed, so OK alone is enough to log in once the server
        // answers again.
        Tap.Restore();
        Game.Click("OK");
        Game.RunUntil(() => Game.IsShown("Welcome"));
        Assert.Equal(("Old Tom", "Old Tom"), (Game.TextIn("Welcome"), SettingsFile.Read().login));
        Assert.DoesNotContain(Game.Logged, entry => entry.Message.Contains("sesame"));
    }

    [Fact]
    public void Nonsense_for_the_version_leaves_the_main_panel_with_a_note_that_passes()
    {
        Game.OpenMenu();
        Tap.Answer("getv.php", "<html>");
        Game.Click("Community");
        Game.RunUntil(() => Game.IsShown("Puzzled"));
        // Neither a popup nor the online list may open on a version that cannot be read.
        Assert.False(Game.IsShown("TextPopup") || Game.IsShown("OnlineTop"));
        Game.RunUntil(() => !Game.IsShown("Puzzled"));
    }

    [Fact]
    public void A_remembered_login_outlasts_a_missing_network_but_not_a_refusal()
    {
        // Must come before the menu opens, since that is when the remembered login is used. No
        // account has this name, so the server will refuse it once it can be reached.
        Remember("Nobody");
        Tap.HasNetwork = false;
        Tap.Down();
        Game.OpenMenu();
        Dismiss(Popups.NoConnection);
        // Without a network the player is still welcomed by name, and no login is even tried.
        Assert.Equal(("Nobody", 0), (Game.TextIn("Welcome"), CountRequests("login.php")));

        Tap.Restore();
        // Put back so that opening the menu again runs the automatic login a second time.
        GB.game_start = false;
        Game.OpenMenu();
        Dismiss("Invalid Login. Try again...");
        Assert.Equal("", GB.Login);
        Assert.True(Game.IsShown("LoginButton") && !Game.IsShown("Welcome"));
    }

    [Fact]
    public void Logging_out_during_a_slow_automatic_login_stays_logged_out()
    {
        Game.SignUp("Old Tom");
        Remember("Old Tom");
        var release = SlowDown("login.php");
        Game.OpenMenu();
        // The logout has to fall while the login is under way, so the test waits until the server
        // has been asked.
        RunUntilAsked("login.php");
        Assert.True(Game.IsShown("Connecting"));
        Game.Click("LogoutB");
        release();
        // Gives the late reply time to arrive. It must not bring the login back to memory or to
        // the file.
        Game.Run(0.5f);
        Assert.Equal(("", ""), (GB.Login, SettingsFile.Read().login));
    }

    [Fact]
    public void A_password_left_in_the_login_form_does_not_come_up_as_the_address()
    {
        Game.OpenMenu();
        FillLoginForm();
        Assert.False(Game.Shows("sesame"));
        Game.Press(Key.Escape);
        Game.Run(0.3f);
        Game.Click("CreateAccount");
        // The field shows its own label, not text carried over from the login form.
        Assert.Equal("E-mail", Game.TextIn("Mail"));
    }

    /// <summary>
    /// Leaves the state that an earlier run with a login would leave. The password is set apart
    /// from the settings.
    /// </summary>
    private static void Remember(string login)
    {
        SettingsFile.Write(new SettingsClass { login = login });
        SettingsFile.RememberedPassword = SamplePassword;
    }

    /// <summary>
    /// Needs the menu open with nobody logged in. It stops with the cursor in the password field,
    /// so the caller decides whether to send the form with Return.
    /// </summary>
    private void FillLoginForm()
    {
        Game.Click("LoginButton");
        Game.Type("Old Tom");
        Game.Press(Key.Tab);
        Game.Type(SamplePassword);
    }
}
