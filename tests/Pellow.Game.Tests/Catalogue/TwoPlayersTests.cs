/*
 * Follows one level through its whole life: Ann builds and uploads it, Bob finds, rides and rates
 * it, and Ann comes back to delete it. The three games run one after another, each disposed before
 * the next starts, because Stage and GB are static. What one game leaves for the next is therefore
 * on the server or in the player's folder. The helpers take a running game and return once the
 * screen that the next step needs is there.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Server;
using Pellow.Tools;
using EditorTools = Pellow.Game.Editor.Tools;

namespace Pellow.Game.Tests.Catalogue;

/// <summary>Two players, each with a data folder of their own, meet on one real server. Everything is done by clicks and keys.</summary>
public sealed class TwoPlayersTests : IDisposable
{
    private const string Token = "TwoRiders";

    /// <summary>
    /// Holds the server's data and one subfolder for each player. It is deleted in Dispose, after
    /// the test's using blocks have closed the games and the server.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("pellow-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_level_is_built_uploaded_found_ridden_rated_and_deleted()
    {
        using var server = LoopbackServer.Start(new ServerOptions(Path.Combine(folder, "server"), Token));
        using (var game = Start("ann", server.Address))
        {
            Register(game, "Ann Lee");
            BuildAndUpload(game, "First jump");
        }

        using (var game = Start("bob", server.Address))
        {
            Register(game, "Bob Ray");
            game.OpenList("Community");
            game.OpenList("New");
            Assert.Equal("#1 First jump Ann Lee", game.TextIn("Level 1"));
            // A text that matches nothing comes first, to show that the search really filters. The
            // next one, "st ju", matches across the space in "First jump".
            Search(game, "saw");
            Assert.True(game.Shows("no levels"));
            Search(game, "st ju");
            RideAndRate(game, ownRow: "Bob Ray");
            // The list still has the search after the ride, and now shows the new vote.
            Assert.Equal(("#1 First jump Ann Lee 5 1 votes", "st ju"), (game.TextIn("Level 1"), GB.OnlineSearch));
        }

        using (var game = Start("ann", server.Address))
        {
            // Nobody registers here: the account comes from the folder Ann used before.
            Assert.Equal("Ann Lee", game.TextIn("Welcome"));
            game.OpenList("Community");
            Assert.True(game.Shows("First jump"));
            game.OpenList("My");
            Play(game);
            game.Press(Key.Escape);
            game.Click("DeleteCommLog");
            game.ClickText("yes");
            game.AwaitScene(SceneFlow.Menu);
            game.AwaitList();
            Assert.True(game.Shows("no levels"));
        }
    }

    private static void Register(HeadlessGame game, string name)
    {
        game.Click("CreateAccount");
        // Typed without choosing a field, so the form has to open with the focus on the name.
        game.Type(name);
        game.TypeInto("Mail", "rider@pellow.example");
        game.TypeInto("Password", HeadlessGame.SamplePassword);
        game.TypeInto("PasswordAgain", HeadlessGame.SamplePassword);
        game.Click("OK");
        game.RunUntil(() => game.IsShown("Welcome"));
    }

    private static void BuildAndUpload(HeadlessGame game, string name)
    {
        game.OpenList("Editor");
        game.Click("Create");
        game.AwaitScene(SceneFlow.Editor);
        game.Type(name);
        game.Press(Key.Return);
        game.Run(0.5f);

        // The first level comes with the editor's help.
        game.Press(Key.Escape);
        game.UseTool(EditorTools.Box);
        // Lays ground 25 wide with its top at height 0.
        game.DragWorld((-3, 0), (22, -3));
        game.Click("Button_pause");
        game.Click("Button_upload");
        game.Click("OkayUpload");
        game.RunUntil(() => game.Shows($"Level {name} uploaded successfully"));
    }

    private static void Search(HeadlessGame game, string text)
    {
        game.Click("Find");
        game.Type(text);
        // Confirming the search brings up a new list, so OK is pressed through OpenList and not
        // with a plain click.
        game.OpenList("OK");
    }

    private static void RideAndRate(HeadlessGame game, string ownRow)
    {
        Play(game);
        game.Hold(Key.UpArrow);
        game.RunUntil(() => game.Shows(ownRow), seconds: 30);
        game.Release(Key.UpArrow);
        // Parts without a label give null and are passed over, as are labels that are not running.
        // Exactly one row may carry the rider's name, and its colour sets it apart.
        var name = Stage.AllObjects().Select(part => part.Get<Label>()).Single(label => label is { IsRunning: true } && label.Text == ownRow)!;
        Assert.Equal(Color.Hex(0xFDC601), name.Color);

        game.Run(1);
        game.Click("Star5");
        game.Click("ExitEnd");
        game.AwaitScene(SceneFlow.Menu);
        // The scene is there before its list is, so both are awaited before a card is read.
        game.AwaitList();
    }

    private static void Play(HeadlessGame game)
    {
        game.Click("Level 1");
        game.AwaitScene(SceneFlow.Play);
    }

    private HeadlessGame Start(string player, Uri server)
    {
        var game = new HeadlessGame(platform => platform with { DataFolder = Path.Combine(folder, player) });
        // Set before the menu opens, so that the menu already works with the test's server.
        BuildSettings.Current = new() { ServerAddress = server.ToString() };
        game.OpenMenu();
        game.Run(0.5f);
        return game;
    }
}
