/*
 * Tests what the game does when it starts: asking for consent, handing out the tutorial, and
 * reading settings that are damaged or hold an old password. Launch restarts the game on the same
 * data folder, so the tests prepare or alter files between starts and check what the next one
 * makes of them.
 */
using Pellow.Engine.Display;
using Pellow.Engine.Hosting;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Frontend.Ads;
using Pellow.Game.Scenes;

namespace Pellow.Game.Tests.Frontend;

public sealed class StartupTests : GameTest
{
    private static string SettingsPath => DataFolder.PathOf("settings");

    [Theory]
    [InlineData("ConsentYes", true)]
    [InlineData("ConsentNo", false)]
    public void TheConsentQuestionComesUntilItIsAnswered(string answer, bool consent)
    {
        Launch();
        // "Later" leads to the menu without counting as an answer, so the second start has to ask
        // again. The third goes straight to the menu.
        Game.Click("ConsentLater");
        Game.RunUntil(() => Stage.SceneName == SceneFlow.Menu);

        Launch();
        Game.Click(answer);
        Game.Run(0.3f);
        Game.Click("ConsentClose");
        Game.RunUntil(() => Stage.SceneName == SceneFlow.Menu);

        Launch();
        Assert.Equal((SceneFlow.Menu, consent), (Stage.SceneName, AdService.HasUserConsent));
    }

    [Fact]
    public void ThePrivacyButtonOpensAPageThatExists()
    {
        Launch();
        Game.Click("ConsentPrivacy");
        // The headless window records addresses instead of opening them, and the page is a local
        // file, so its existence can be checked.
        Assert.True(File.Exists(new Uri(Assert.Single(((HeadlessWindow)Window.Current).OpenedUrls)).LocalPath));
    }

    [Fact]
    public void TheTutorialIsGivenOnceAndNeverOverThePlayersOwn()
    {
        Game.OpenMenu();
        Assert.True(GameFiles.HasLevel("Tutorial") && File.Exists(GameFiles.LevelThumbnailPath("Tutorial")));

        // An own level pays nothing, so its copy promises nothing; what it asks of the rider is the built-in level's.
        var given = GameFiles.ReadLevel("Tutorial");
        var builtIn = RecordFormat.ReadLevel(Assets.ReadBytes(GameFiles.LevelResource("Tutorial"))!);
        // Guards the next check: if the built-in missions paid nothing either, the zeros would
        // prove nothing.
        Assert.Contains(builtIn.m, mission => mission.c > 0);
        Assert.All(given.m, mission => Assert.Equal(0, mission.c));
        Assert.Equal(builtIn.m.Select(mission => (mission.t, mission.v)), given.m.Select(mission => (mission.t, mission.v)));

        // With the settings file in place this is no longer a first start, so a tutorial the
        // player deleted must not come back.
        File.Delete(GameFiles.LevelPath("Tutorial"));
        Launch();
        Assert.False(GameFiles.HasLevel("Tutorial"));

        File.WriteAllText(GameFiles.LevelPath("Tutorial"), "mine");
        // Without settings the next start looks like the first, and even then an existing level
        // must be left as it is.
        File.Delete(SettingsPath);
        Launch();
        Assert.Equal("mine", File.ReadAllText(GameFiles.LevelPath("Tutorial")));
    }

    /// <summary>
    /// The four ways to be damaged are text that breaks off, a document that is just null, a null
    /// where text is required, and a number far beyond the range of a float.
    /// </summary>
    [Theory]
    [InlineData("{\"login\":")]
    [InlineData("null")]
    [InlineData("{\"login\":null}")]
    [InlineData("{\"camera\":1e99}")]
    public void ADamagedSettingsFileIsSetAsideForTheDefaults(string text)
    {
        File.WriteAllText(SettingsPath, text);
        Game.OpenMenu();

        // The damaged text is kept word for word beside the new file, so nothing the player had is
        // lost.
        Assert.Equal(text, File.ReadAllText(SettingsPath + ".bad"));
        Assert.Equal(
            """{"help_editor":0,"r":0,"login":"","password":"","camera":-20,"sound_off":0,"music_off":0,"blood_off":0,"res":100}""",
            File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void APasswordInAnOlderFileMovesToTheProtectedStoreAndStillLogsIn()
    {
        Tap.Answer("getv.php", "16");
        Tap.Answer("login.php", "true");
        File.WriteAllText(SettingsPath, """{"help_editor":1,"login":"ann","password":"sesame"}""");
        Game.OpenMenu();
        Game.Run(0.3f);
        Launch();

        // One login comes from each start. The second can no longer find the password in the
        // settings, so it must have come from the protected store.
        Assert.Equal(2, Tap.Requests.Count(request => request == "login.php?n=ann&p=sesame"));
        Assert.Equal(1, SettingsFile.Read().help_editor);
        // Searches the whole data folder, since a copy of the old file left anywhere would still
        // show the password.
        Assert.All(Directory.GetFiles(DataFolder.Root, "*", SearchOption.AllDirectories), file => Assert.DoesNotContain("sesame", File.ReadAllText(file)));
        Assert.DoesNotContain(Game.Logged, entry => entry.Message.Contains("sesame"));
    }

    /// <summary>Quits and starts the game again on the same data folder.</summary>
    private void Launch()
    {
        // The running game is stopped first and the same platform is handed to the new one, so
        // what was saved carries over.
        Runtime.Stop();
        Runtime.Start(Game.Platform);
        PellowGame.Launch();
        Game.Run(0.6f);
    }
}
