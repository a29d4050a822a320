/*
 * Pictures the level lists, the account forms and the online screens. InMenu opens the main menu,
 * waits, runs the steps of a shot and waits again. Online builds on it: it first fills the server
 * through FillServer, logs in as the first author and opens the community list. Since that happens
 * for each online shot, none of them depends on another having run.
 */
using Pellow.Engine.Input;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Online;
using Pellow.Tools.Levels.Building;

namespace Pellow.Tools.Shots;

/// <summary>The level lists with progress, the account forms, and the online screens of a server that has been in use.</summary>
internal sealed class ListShots : IShotList
{
    private static readonly string[] Authors = ["Sam", "Mad Marta", "wheelie42", "Old Tom"];
    /// <summary>
    /// One row for each level, used in turn, so the 14 names go through the 7 rows twice. The empty
    /// row leaves a level without ratings.
    /// </summary>
    private static readonly int[][] Ratings = [[5, 4, 4], [], [5, 5], [3, 2, 4, 2], [4, 5, 5, 5], [1], [4, 4]];

    /// <summary>
    /// Levels are published in this order, so the last name is the newest, which PlayNewest and the
    /// leaderboard times rely on. Each name also needs a built-in challenge at its index for its
    /// picture.
    /// </summary>
    private static readonly string[] Names =
    [
        "Gravel pit", "Loop the loop", "Sawmill", "Sunday ride", "The longest way down to the sea and back again", "Rooftops", "Ouch",
        "Crate stack", "Night shift", "Big air", "Pendulum", "Cliffhanger", "Duck pond", "Canyon run",
    ];

    public IEnumerable<Shot> Shots =>
    [
        InMenu("list-story", game => ShowProgress(game, BuiltInLevels.Story, "Story")),
        InMenu("list-challenges", game => ShowProgress(game, BuiltInLevels.Challenges, "Challenge")),
        InMenu("list-own-empty", game =>
        {
            // Levels of the player's own are deleted before the list opens, so that it shows its
            // empty state.
            GameFiles.OwnLevels().ForEach(name => File.Delete(GameFiles.LevelPath(name)));
            game.OpenList("Editor");
        }),
        InMenu("account-login", game =>
        {
            game.Click("LoginButton");
            game.TypeInto("KeyboardGroup/Name", Authors[1]);
            game.TypeInto("Password", HeadlessGame.SamplePassword);
        }),
        InMenu("account-register", game =>
        {
            game.Click("CreateAccount");
            game.Click("SHIFT");
        }),
        InMenu("online-empty", game => game.OpenList("Community")),
        Online("featured", _ => { }),
        Online("new", game => game.OpenList("New")),
        Online("sort", game =>
        {
            game.OpenList("Top");
            game.Click("Find");
        }),
        Online("search", game =>
        {
            game.Click("Find");
            game.Type("loop");
        }),
        Online("pause-table", game =>
        {
            PlayNewest(game);
            game.Press(Key.Escape);
            game.Click("Leaderboard");
        }),
        Online("finish", game =>
        {
            PlayNewest(game);
            game.Hold(Key.UpArrow);
            // The fourth star appears on the finish screen, so waiting for it also waits for the
            // ride to end.
            game.RunUntil(() => game.IsShown("Star4"), seconds: 30);
            game.Run(1);
            game.Click("Star4");
        }),
    ];

    /// <summary>
    /// The first wait lets the menu come to rest before anything is clicked, the second lets the
    /// result of the steps appear.
    /// </summary>
    private static Shot InMenu(string name, Action<HeadlessGame> act) => new(name, game =>
    {
        game.OpenMenu();
        game.Run(1.6f);
        act(game);
        game.Run(1);
    });

    private static Shot Online(string name, Action<HeadlessGame> act) => InMenu($"online-{name}", game =>
    {
        // The server is filled before the list is opened, so that the list finds the levels when
        // it loads.
        FillServer(game);
        GB.Login = Authors[0];
        game.OpenList("Community");
        act(game);
    });

    private static void ShowProgress(HeadlessGame game, string[] levels, string button)
    {
        // Five levels are marked with falling numbers of missions done: index 0 gets missions 0, 1
        // and 2, index 1 gets 0 and 1, index 2 gets 0, index 3 none, and index 4 all three again.
        foreach (var (index, level) in levels.Take(5).Index())
            HeadlessGame.MarkFinished(level, missions: 3, [.. Enumerable.Range(0, 3 - index % 4)]);
        game.OpenList(button);
    }

    /// <summary>
    /// Signs up the authors, publishes the levels and records times on the newest; OlderListShots
    /// uses it too. Authors must exist before levels are published in their names.
    /// </summary>
    internal static void FillServer(HeadlessGame game)
    {
        var level = new LevelBuilder();
        level.Hills(Soil.Meadow, (-30, 0), (0, 0), (15, 0.5), (30, 0), (70, 0), (200, 0));
        level.Start((0, 0));
        level.Finish((32, 0));
        Array.ForEach(Authors, game.SignUp);
        foreach (var (i, name) in Names.Index())
        {
            var picture = LevelPictures.BuiltIn(BuiltInLevels.Challenges[i])!.TextureAtArtSize().Picture;
            // Authors and ratings wrap around separately: level 5, "Rooftops", goes to author 1,
            // "Mad Marta", with the single rating 1.
            game.Publish(name, Authors[i % Authors.Length], level.ToRecord(), picture, Ratings[i % Ratings.Length]);
        }
        // Each author is 1.87 s faster than the one before, with times of 9.3, 7.43, 5.56 and 3.69
        // s, so the last leads the table.
        game.Complete([.. Authors.Index().Select(rider => LevelServer.AddTime(StoredNames.Stored(Names[^1]), rider.Item, 9.3f - rider.Index * 1.87f))]);
    }

    private static void PlayNewest(HeadlessGame game)
    {
        game.OpenList("New");
        game.ClickText(Names[^1]);
        // The pause button alone is not enough, as the loading canvas may still cover the level.
        game.RunUntil(() => game.IsShown("Pause") && !game.IsShown(SceneFlow.CanvasObject));
    }
}
