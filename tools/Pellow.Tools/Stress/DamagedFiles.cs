/*
 * Runs one case per seed for each kind of file that the game reads. Each public method hands Try a
 * way to spoil the file and a way to use it; Try builds the content, starts a StressGame on a
 * sandbox that holds it, and checks afterwards what became of the file. An exception fails a case,
 * and so does a file whose content was lost, while a refusal by the game is a valid outcome. The
 * seed drives the damage and also picks variants, such as a longer ride.
 */
using System.Text;
using Pellow.Container;
using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Play;
using Pellow.Game.Play.Hud;
using Pellow.Game.Rider.Controls;
using Pellow.Tools.Rides;

namespace Pellow.Tools.Stress;

/// <summary>Puts one spoilt file into the data folder and has the game use it in every way that it uses such a file.</summary>
internal static class DamagedFiles
{
    private const string Name = "Damaged";

    /// <summary>One case in so many is also drawn with real pixels.</summary>
    private const int LooksEvery = 20;

    /// <summary>
    /// Plain JSON, not a container, because Packed does the compressing itself.
    /// </summary>
    private static readonly byte[] IntactLevel = RecordFormat.ToJson(Samples.Everything());

    private static readonly byte[] IntactPreferences = """
        {"coin":120,"customize":"Hoodie/","p1_skin":2,"p1_skin_h":1,"p1_frame":1,"p1_wheel":1,"p1_sprocket":1,"p1_pedals":1,"p2_skin":1,
        "sound_off":0,"music_off":0,"blood_off":0,"GraphicsQuality":3,"full":0,"result_gdpr":1,"resolution":1}
        """u8.ToArray();

    private static readonly byte[] IntactSettings =
        """{"help_editor":1,"r":0,"login":"","password":"","camera":-20.5,"sound_off":0,"music_off":0,"blood_off":0,"res":100}"""u8.ToArray();

    /// <summary>Played, restarted, left through its menu for the editor, selected whole, saved there and read back.</summary>
    public static void Level(int seed) => Try(seed, $"levels/{Name}", damage => damage.Packed(IntactLevel), game =>
    {
        SettingsFile.Write(new());
        (GB.LevelName, GB.LevelMenu, GB.Perehod) = (Name, MenuSections.Editor, Routes.Editor);
        Stage.Load(SceneFlow.Play);
        game.Step();
        // A spoilt level may be refused, but the player has to be told so.
        if (Camera.Main!.Owner.Require<Game_start>().LoadFailure is not null)
        {
            StressGame.Tally.Count("refused");
            game.Step(3);
            Trial.Require(game.Shows(Popups.UnreadableLevel), "The level was refused without a word.");
            return;
        }

        // Seeds that divide by 20 also divide by 10, so the cases drawn with real pixels are among
        // the long rides.
        game.Hold(Key.UpArrow, seed % 10 == 0 ? 2 : 0.3f);
        if (seed % LooksEvery == 0)
            game.Look();
        Hud.RestartFast();
        game.Step(4);
        game.Press(Key.Escape);
        // Either button may turn up after the ride, and both are accepted as the way to the
        // editor.
        game.RunUntil(() => game.IsShown("Edit") || game.IsShown("ExitEnd"));
        game.Click(game.IsShown("Edit") ? "Edit" : "ExitEnd");
        game.RunUntil(() => Stage.SceneName == SceneFlow.Editor);
        game.Step(4);
        game.Drag(new Vector2(300, 150), new Vector2(1000, 600));
        // Saving may be declined, which ends the case. A level that was saved must be readable
        // again; the result is dropped, so only an exception from the read counts.
        if (game.Editor.Save(sav_object: false))
            GameFiles.ReadLevel(Name);
    }, mayChange: true);

    /// <summary>Listed in the library with a spoilt picture, placed in a level, saved with it and played.</summary>
    public static void Object(int seed) => Try(seed, $"objects/{Name}", damage => damage.Packed(IntactLevel), game =>
    {
        // Try places a single file, so the picture is written here, before the library is opened.
        // A new Damage with the same seed repeats the draws that spoilt the object, on other
        // bytes.
        File.WriteAllBytes(GameFiles.ObjectThumbnailPath(Name), new Damage(new(seed)).Bytes(new Picture(32, 32).EncodePng()));
        var editor = game.OpenEditor(Samples.Workbench());
        game.Click("Button_objects");
        (GB.objname, GB.objname_standart) = (Name, false);
        // A refused object does not end the case: the workbench level must still be saved and
        // played without it.
        if (!editor.Load(load_object: true))
            StressGame.Tally.Count("refused");
        game.Step(4);
        if (!editor.Save(sav_object: false))
            return;
        Stage.Load(SceneFlow.Play);
        game.Step(8);
        // Whatever the editor agrees to save has to load for play.
        Trial.Require(Camera.Main!.Owner.Require<Game_start>().LoadFailure is null, "The editor saved a level that cannot be played.");
    });

    /// <summary>Shown on its card, and added to by a finish.</summary>
    public static void Progress(int seed)
    {
        var level = BuiltInLevels.Challenges[0];
        var intact = new SaveBestClass { b = 42.5f, l = 3, all_m = 2, lev_progress = [new() { m = 0, n = 1 }, new() { m = 1, n = 1 }] };
        // WriteProgress returns a container and Packed wants plain JSON, hence the decompression
        // first.
        Try(seed, $"best/{level}", damage => damage.Packed(LzmaContainer.Decompress(RecordFormat.WriteProgress(intact))), game =>
        {
            // One seed in four also opens the list, where the card shows the spoilt record before
            // the ride.
            if (seed % 4 == 0)
            {
                game.OpenMenu();
                game.OpenList("Challenge");
            }
            game.Play(Samples.Everything(), level, Routes.Challenge);
            game.Step(5);
            Hud.Finish_level();
            game.Step(5);
            // The finish has added to the record by now, so the file must exist and be readable.
            RecordFormat.ReadProgress(File.ReadAllBytes(GameFiles.ProgressPath(level)));
        }, mayChange: true);
    }

    public static void Settings(int seed) => Try(seed, "settings", damage => damage.Json(IntactSettings), StartAndRide, mayChange: true);

    public static void Preferences(int seed) =>
        Try(seed, "preferences.json", damage => damage.Json(IntactPreferences), StartAndRide, mayChange: true);

    /// <summary>
    /// Even seeds give well-formed lines with odd numbers, and odd seeds damage those lines as
    /// bytes too. The game is not expected to write this file, so its content must survive
    /// unchanged, in place or as the .bad copy.
    /// </summary>
    public static void Bindings(int seed) => Try(seed, "input.settings", damage =>
    {
        var lines = Encoding.UTF8.GetBytes(string.Concat(Actions.Defaults.Select(binding => $"{binding.Action}={damage.Number()}\n")));
        return seed % 2 == 0 ? lines : damage.Bytes(lines);
    }, StartAndRide);

    private static GameUI Hud => Stage.All<GameUI>()[0];

    /// <summary>
    /// Serves the files that are read without a level of their own: it opens a menu page that
    /// depends on the seed, then rides and restarts on a flat level.
    /// </summary>
    private static void StartAndRide(StressGame game)
    {
        game.OpenMenu();
        game.Click(game.Platform.Seed % 2 == 0 ? "Character" : "Options");
        game.Run(0.3f);
        LevelSource.Of(Samples.Flat().ToRecord()).Choose();
        Stage.Load(SceneFlow.Play);
        game.Hold(Key.UpArrow, 0.2f);
        // A spoilt number such as 3e38 can overflow in later sums, which would show here as an
        // infinite or undefined position.
        Trial.Require(Camera.Main!.Owner.Position.IsFinite(), "The camera is nowhere.");
        Hud.Restart();
        game.Step(2);
    }

    /// <param name="mayChange">The game writes this file itself in the course of the case.</param>
    private static void Try(int seed, string file, Func<Damage, byte[]> spoil, Action<StressGame> use, bool mayChange = false)
    {
        var content = spoil(new Damage(new Random(seed)));
        using var sandbox = new Sandbox(new() { [file] = content });
        // The game is disposed of before the folder is listed, so whatever it writes while closing
        // is judged too.
        using (var game = new StressGame(sandbox, seed))
            use(game);

        var files = sandbox.Files();
        // The .bad copy comes first, since a new file may already stand under the old name.
        var kept = files.GetValueOrDefault(file + ".bad") ?? files.GetValueOrDefault(file);
        // Passes if the spoilt bytes survive in either place. Otherwise the game must be allowed
        // to rewrite the file, and there must be no .bad copy, as one with other bytes would mean
        // that the content was lost.
        Trial.Require(kept is not null && (kept.SequenceEqual(content) || mayChange && !files.ContainsKey(file + ".bad")), $"{file} was lost.");
    }
}
