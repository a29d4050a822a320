/*
 * Lists the situations in which the game writes files, each split into a preparation and the
 * action that sets off the write. The preparation stores data under the name that will be written,
 * or opens the right screen, so that the action stays short. Seconds says how long the game runs
 * on afterwards. The private helpers hold the steps that several entries share.
 */
using Pellow.Engine.Input;
using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;

namespace Pellow.Tools.Stress;

/// <summary>Everything a player does that makes the game write a file.</summary>
internal static class Saves
{
    /// <summary>
    /// Level is the one being edited; Other is the name that is already taken when a save reaches
    /// it.
    /// </summary>
    private const string Level = "My_level", Other = "Other";

    /// <summary>
    /// Only the rename sets Moves, because a duplicate leaves My_level where it was.
    /// </summary>
    public static readonly Save[] All =
    [
        new("finishing a level", game =>
        {
            SettingsFile.Write(new());
            Coins.Count = 7;
            HeadlessGame.MarkFinished(Other);
            var level = Samples.Flat();
            level.TimeMission("Arrive", 30, reward: 20);
            game.Play(level.ToRecord(), Other, Routes.Challenge);
        }, game =>
        {
            // The key stays down until the finish, 14 units away in Samples.Flat, brings up the
            // end screen. All that play happens inside the action, so only 0.1 seconds follow it.
            game.Hold(Key.UpArrow);
            game.RunUntil(() => game.IsShown("ExitEnd"));
            game.Run(0.5f);
            game.Click("ExitEnd");
        }) { Seconds = 0.1f },
        new("a test play", Edit, game => game.Click("Button_play")) { Seconds = 4 },
        new("renaming a level over another", Edit, game => GiveName(game, "Button_rename")) { Moves = (Level, Other) },
        new("duplicating a level over another", Edit, game => GiveName(game, "Button_duplicate")),
        new("saving a library object", game =>
        {
            // The object exists beforehand, so saving meets a taken name. The click at the origin
            // lands on the workbench's middle box, as 4 * 2 - 8 is 0.
            GameFiles.WriteObject(Other, Samples.Everything());
            Edit(game);
            game.Run(0.4f);
            game.ClickWorld(0, 0);
        }, game =>
        {
            game.Editor.new_object();
            game.Run(0.6f);
            game.Type(Other);
            game.Press(Key.Return);
        }),
        new("the first start", _ => { }, game => game.OpenMenu()),
        new("a purchase", game =>
        {
            Coins.Count = 40;
            OpenInMenu(game, "Character", "EditCharacter", "skin/2", "BuyItem");
        }, game => game.Click("ConfirmBuy")),
        new("binding a key", game =>
        {
            SafeFile.Replace(DataFolder.PathOf("input.settings"), "Left=97\n");
            OpenInMenu(game, "Options", "Controls", "BindAcceleration");
        }, game => game.Press(Key.W)),
        new("logging in", game =>
        {
            // The account must exist before the login, and the form is filled in here so that OK
            // alone is left to the action.
            game.SignUp("Ann");
            OpenInMenu(game, "LoginButton");
            game.Type("Ann");
            game.TypeInto("Password", HeadlessGame.SamplePassword);
        }, game => game.Click("OK")),
    ];

    /// <summary>
    /// Gives Other both a level and a thumbnail, then draws a box below the row of the workbench so
    /// that the open level has a change. Going back to the select tool lets a later click pick an
    /// object instead of drawing.
    /// </summary>
    private static void Edit(StressGame game)
    {
        GameFiles.WriteLevel(Other, Samples.Everything());
        SafeFile.Replace(GameFiles.LevelThumbnailPath(Other), new Engine.Rendering.Picture(16, 9).EncodeJpeg());
        game.OpenEditor(Samples.Workbench(), Level);
        game.UseTool(Game.Editor.Tools.Box);
        game.DragWorld((-3, -3), (3, -5));
        game.UseTool(Game.Editor.Tools.Select);
    }

    private static void GiveName(StressGame game, string button)
    {
        game.Press(Key.Escape);
        game.Click(button);
        game.Type(Other);
        game.Press(Key.Return);
        game.Run(0.3f);
        game.ClickText("yes");
    }

    /// <summary>
    /// The pause after each click gives the next screen time to appear before its button is looked
    /// for.
    /// </summary>
    private static void OpenInMenu(StressGame game, params string[] buttons)
    {
        game.OpenMenu();
        foreach (var button in buttons)
        {
            game.Click(button);
            game.Run(0.4f);
        }
    }

    /// <param name="Prepare">Leads up to the save, undisturbed.</param>
    public sealed record Save(string Name, Action<StressGame> Prepare, Action<StressGame> Start)
    {
        /// <summary>How long the game goes on after the start.</summary>
        public float Seconds { get; init; } = 0.6f;

        /// <summary>The level that may be found under a new name afterwards.</summary>
        public (string From, string To)? Moves { get; init; }
    }
}
