/*
 * Loads a level's record, puts its objects into the scene and applies its settings, either for
 * play or as the menu's backdrop. TryRead has to come first, since it fills SaveJSON, from which
 * the objects are built and ApplySettings takes its values. In play, a success marks the
 * containers as kept and stores the record on them, so that a later load of the same level can
 * adopt them. A failure goes through Refuse, which leaves the reason in LoadFailure.
 */
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Messages;
using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Play;

public sealed partial class Game_start
{
    /// <summary>Where the origin of the level behind the menu lies in the menu's scene.</summary>
    public static readonly Vector3 MenuOffset = new(139.76f, 13.9f, 0);

    /// <summary>The level's record; an empty one if it could not be read.</summary>
    public SaveClass SaveJSON { get; private set; } = new();

    private void LoadForPlay()
    {
        Sounds.LoadEffects();
        if (TryRead() && TryBuild())
        {
            Objects.KeptAcrossScenes = Special.KeptAcrossScenes = GBgame.load_level = true;
            Objects.GetOrAdd<KeptRecord>().Level = SaveJSON;
            ApplySettings();
            Send(nameof(IMissions.missionLoad), SaveJSON.m);
            // Has to follow ApplySettings, which takes start_on from the record and, through
            // PlaceRider, clears it at a checkpoint.
            GB.pause_start = GB.start_on;
        }
        else
        {
            LevelRegistry.DestroyKept();
            GBgame.load_level = GB.Restart = false;
        }
        // Time stands still only after a successful load without start_on; after a failure it
        // runs, whatever start_on still holds.
        Clock.Scale = LoadFailure is null && !GB.start_on ? 0 : 1;
    }

    private void LoadBehindMenu()
    {
        GB.LevelName = GameFiles.MenuLevel;
        GBgame.load_level = false;
        Objects = Special = Stage.Find("ObjectsMenu") ?? new SceneObject("ObjectsMenu");
        if (!TryRead())
            return;

        ReportFirstLoad();
        BuildAnew();
        // Moves the built level as a whole; PlaceRider adds the same offset to the rider and the
        // bike itself.
        Objects.LocalPosition = MenuOffset;
        Objects.Name = "ObjectsMainMenu";
        GB.Control = true;
        ApplySettings();
    }

    private bool TryRead()
    {
        try
        {
            SaveJSON = Read();
            LevelIds.Settle(SaveJSON, shapesFirst: false);
            return true;
        }
        catch (RecordFileException e)
        {
            return Refuse(e.Message);
        }
    }

    private bool TryBuild()
    {
        ReportFirstLoad();
        if (GBgame.load_level && TryAdoptKept())
            PlayObjects.Convert(SaveJSON, Objects, Special);
        else
            BuildAnew();
        // Judged once the build has returned: a level that took too long is switched off, and an
        // empty record takes the place of its own.
        if (!Overtime.IsHopeless)
            return true;

        Objects.Active = Special.Active = false;
        SaveJSON = new();
        return Refuse("It takes too long to build.");
    }

    private bool Refuse(string reason)
    {
        LoadFailure = reason;
        Log.Warning($"The level {GB.LevelName} cannot be opened. {reason}");
        return false;
    }

    private SaveClass Read()
    {
        if (MainMenu)
            return GameFiles.ReadMenuLevel();
        // A restart reuses the record that LoadForPlay stored on the kept container; if the
        // container or its record is missing, the level is read again from its source.
        if (GB.Restart && GBgame.load_level && LevelRegistry.KeptContainer(LevelRegistry.ObjectsName)?.Get<KeptRecord>()?.Level is { } kept)
            return kept;
        return GB.LevelMenu switch
        {
            MenuSections.Story or MenuSections.Challenge => GameFiles.ReadBuiltInLevel(GB.LevelName),
            MenuSections.Community => RecordFormat.ReadLevel(GB.LoadLevel ?? []),
            _ => GameFiles.ReadLevel(GB.LevelName),
        };
    }

    private static void ReportFirstLoad()
    {
        // One stored flag per level name limits the report to the first load under that name.
        var key = "Start_" + GB.LevelName;
        if (Preferences.Int(key) != 0)
            return;
        Analytics.Report("load_level_" + GB.LevelName);
        Preferences.Set(key, 1);
    }

    /// <summary>Takes the kept containers in place of this scene's empty ones, if they hold this level.</summary>
    private bool TryAdoptKept() => LevelRegistry.Holds(SaveJSON) && LevelRegistry.TryAdoptKept(ref Objects, ref Special);

    private void BuildAnew()
    {
        LevelRegistry.DestroyKept();
        PlayObjects.Build(SaveJSON, Objects, Special);
    }

    private void ApplySettings()
    {
        (GB.Light, GB.b_col_on, GB.start_on, GB.no_music) = (SaveJSON.TimeOfDay, SaveJSON.b_col_on, SaveJSON.start_on, SaveJSON.no_music);
        SelectPogoda();
        MainCamera.Send(nameof(ISky.SetLight), GB.Light);
        Camera.Main!.Background = Color.From(new Vector4(SaveJSON.b_col, 1));
        Finish?.Position = SaveJSON.fin.WithZ();
        PlaceRider();
        // Cleared only now, because Read needs it to choose the kept record.
        GB.Restart = false;
    }
}
