/*
 * Sends a seeded random player through the game and throws when a rule is broken. One trial starts
 * in a place chosen by the seed and plays until the clock reaches a limit, the other makes a fixed
 * number of moves around the editor and checks the level after each. Both build their own sandbox
 * and game from the seed. The first judges the stored files only after its game is disposed, so
 * the nesting of its using blocks matters.
 */
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Play.Hud;
using Pellow.Tools.Rides;

namespace Pellow.Tools.Stress;

/// <summary>Lets a <see cref="RandomPlayer"/> loose on the game.</summary>
internal static class RandomUse
{
    /// <summary>
    /// Compared with Clock.RealNow itself, so whatever the clock already shows when the loop begins
    /// counts against it.
    /// </summary>
    private const float Minute = 60;
    private const int EditorMoves = 700;
    private const string Player = "Ann";

    /// <summary>
    /// Indexed by seed modulo the length: with nine entries, seed 13 gives 4 and goes online.
    /// GoOnline stands twice to get two seeds in nine. Adding or moving an entry changes what a
    /// known seed does.
    /// </summary>
    private static readonly Action<StressGame, Random>[] Starts =
    [
        (_, _) => Stage.Load(SceneFlow.Launch),
        (game, _) => OpenInMenu(game, "Character"),
        (game, _) => OpenInMenu(game, "Options"),
        (game, random) => OpenInMenu(game, random.Pick("Story", "Challenge", "Editor")),
        GoOnline,
        GoOnline,
        (game, _) => game.OpenEditor(Samples.Everything()),
        (game, random) => game.Play(Samples.Everything(), random.Pick(BuiltInLevels.Challenges), Routes.Challenge),
        (_, random) =>
        {
            new LevelSource(random.Pick([.. BuiltInLevels.Story, .. BuiltInLevels.Challenges])).Choose();
            Stage.Load(SceneFlow.Play);
        },
    ];

    /// <summary>
    /// From a place that the seed picks to wherever it leads. Then the window is closed in the middle of whatever is going on,
    /// or the player must find the way back to the main menu.
    /// </summary>
    public static void AnywhereForAMinute(int seed)
    {
        var random = new Random(seed);
        using var sandbox = new Sandbox();
        var mishaps = new Mishaps(seed);
        using (var game = new StressGame(sandbox, seed, mishaps.Attach))
        {
            Coins.Count = random.Pick(0, 500);
            Starts[seed % Starts.Length](game, random);
            mishaps.AreOn = random.OneIn(2);
            var player = new RandomPlayer(game, random);
            while (Clock.RealNow < Minute)
                player.DoSomething();
            // Switched off first, so that the way back to the menu is judged without mishaps.
            mishaps.AreOn = false;
            if (random.OneIn(2))
                Trial.Require(player.FindsMainMenu(), $"The player is stuck in {Stage.SceneName} at: {string.Join(" | ", game.Texts)}");
        }
        NextRun.FindsAllSound(sandbox.Files());
    }

    /// <summary>Stays with one level, whose objects must keep the <see cref="EditorRules"/> after every move.</summary>
    public static void InTheEditor(int seed)
    {
        using var sandbox = new Sandbox();
        using var game = new StressGame(sandbox, seed) { DrawsEvery = 20 };
        var player = new RandomPlayer(game, new Random(seed)) { Shuns = ["Button_exit", "Button_delete"] };
        game.OpenEditor(Samples.Workbench());
        for (var move = 0; move < EditorMoves; move++)
        {
            player.DoSomething();
            // A move may have led into a test play or the menu, and the rules can only be checked
            // on an open editor.
            ReturnToEditor(game);
            EditorRules.Check(game.Editor);
        }

        Trial.Require(game.Editor.Save(sav_object: false), "The level cannot be saved.");
        // Must be read before the level is opened again, since the registry is then counted a
        // second time and the two must agree.
        var count = LevelRegistry.InOrder().Count;
        game.OpenEditor(GB.LevelName);
        Trial.Require(count == LevelRegistry.InOrder().Count, "Saving lost an object.");
        EditorRules.Check(game.Editor);
    }

    private static void OpenInMenu(StressGame game, string button)
    {
        game.OpenMenu();
        game.Click(button);
    }

    /// <summary>
    /// The account, the levels and the remembered login must exist before the menu opens, because
    /// the wait for "Welcome" depends on them.
    /// </summary>
    private static void GoOnline(StressGame game, Random random)
    {
        game.SignUp(Player);
        for (var i = 0; i < 3; i++)
            game.Publish($"Level {i}", Player, random.OneIn(2) ? Samples.Everything() : Samples.Flat().ToRecord(), new Picture(64, 36), 5);
        SettingsFile.Write(new() { login = Player });
        SettingsFile.RememberedPassword = HeadlessGame.SamplePassword;
        game.OpenMenu();
        game.RunUntil(() => game.IsShown("Welcome"));
        game.OpenList("Community");
    }

    /// <summary>
    /// Waits out a pending scene change too, as the scene name alone could still be that of the
    /// scene being left.
    /// </summary>
    private static void ReturnToEditor(StressGame game)
    {
        while (Stage.SceneName != SceneFlow.Editor || Stage.NextScene is not null || GB.LevelName is null)
        {
            game.Run(2);
            if (Stage.SceneName == SceneFlow.Play)
                Stage.All<GameUI>()[0].Edit();
            else if (Stage.SceneName == SceneFlow.Menu)
                game.OpenEditor(GameFiles.OwnLevels().FirstOrDefault() ?? BuiltInLevels.Tutorial);
            game.Step(3);
        }
    }
}
