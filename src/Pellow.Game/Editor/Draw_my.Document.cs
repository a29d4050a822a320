using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Messages;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor.Messages;

namespace Pellow.Game.Editor;

// Between the level's record and the scene.
public sealed partial class Draw_my
{
    public const string SaveFailed = "Saving failed, so the file was left as it was. Check that the disk has room and can be written to";

    /// <summary>The level's file could not be read. Nothing may be written over it.</summary>
    private bool unreadable;

    /// <summary>The level's record. Its missions are always up to date; the rest is as of the last load or save.</summary>
    public SaveClass SaveJSON { get; private set; } = new() { cam_scal = 1 };

    /// <summary>Enters a new object under the lowest free id.</summary>
    public static int GetId(SkarlSpline rs)
    {
        rs.id = LevelRegistry.FreeId();
        return LevelRegistry.Register(rs).id;
    }

    /// <summary>Writes the level, or the selection as the library object <see cref="GB.objname"/>. A failure is shown and gives false.</summary>
    public bool Save(bool sav_object)
    {
        if (unreadable)
            return false;
        st_polygon_button();
        try
        {
            if (sav_object)
                GameFiles.WriteObject(GB.objname, RecordsOf(SelectedObjects));
            else
                GameFiles.WriteLevel(GB.LevelName, RecordLevel());
            if (!sav_object)
            {
                SavePhoto();
                savedWork = WorkNow();
            }
            return true;
        }
        catch (RecordFileException e)
        {
            Log.Warning(e.Message);
            Popups.Notice(Owner, e.Excess is null ? SaveFailed : $"This is too large to save: it has {e.Excess}");
            return false;
        }
    }

    /// <summary>Reads the level <see cref="GB.LevelName"/>, or inserts the library object <see cref="GB.objname"/>.</summary>
    public bool Load(bool load_object) => load_object ? InsertLibraryObject() : ReadLevel();

    private SaveClass RecordLevel()
    {
        cancel_select_object();
        return FillLevel(SaveJSON);
    }

    /// <summary>Puts the level as it stands into a record. A selected object counts where it is.</summary>
    private SaveClass FillLevel(SaveClass level)
    {
        LevelRecords.Fill(level, LevelRegistry.InOrder());
        (level.player, level.p_rot) = (PlayerObj.Position.XY(), PlayerObj.Angle);
        (level.bike, level.fin) = (PlayerBike.Position.XY(), Finish.Position.XY());
        (level.p_sel, level.p_pos, level.grid) = (GB.PLAYER, GB.POSE, GB.Grid);
        (level.b_col_on, level.start_on, level.no_music, level.TimeOfDay) = (GB.b_col_on, GB.start_on, GB.no_music, GB.Light);
        (level.col, level.b_col) = (ColorButton.Color.ToVector(), View.Camera.Background.ToVector().AsVector3());
        level.cam_pos = Owner.Position;
        return level;
    }

    private bool ReadLevel()
    {
        try
        {
            SaveJSON = GameFiles.ReadLevel(GB.LevelName);
        }
        catch (RecordFileException e)
        {
            Log.Warning(e.Message);
            unreadable = true;
            DeleteObj();
            Popups.Notice(Owner, Popups.UnreadableLevel);
            return false;
        }

        LevelIds.Settle(SaveJSON, shapesFirst: true);
        if (!TakeBackPlayedObjects())
        {
            DeleteObj();
            Build(SaveJSON);
        }
        RebuildGroups();
        ApplySettings(SaveJSON);
        LoadMissions();
        return true;
    }

    /// <summary>After a test play the level's objects are still there, and only need what play did to them undone.</summary>
    private bool TakeBackPlayedObjects()
    {
        if (!GBgame.load_level || !LevelRegistry.Holds(SaveJSON, withIcons: true) || !LevelRegistry.TryAdoptKept(ref Objects, ref Special))
            return false;
        KeepContainers(false);
        LevelReset.ForEditor(SaveJSON, Objects, Special);
        return true;
    }

    private void KeepContainers(bool kept) => Objects.KeptAcrossScenes = Special.KeptAcrossScenes = kept;

    /// <summary>Switches come last, so that what they are linked to exists.</summary>
    private void Build(SaveClass records)
    {
        load_obj(records.obj);
        load_lights(records.lig);
        load_text(records.tex);
        load_switch(records.sw);
    }

    private void load_obj(List<objects_prop> records) =>
        records.ForEach(record => LevelRegistry.Register(editorF.CreateShape(record, Objects)));

    private void load_lights(List<lights_prop> records) =>
        records.ForEach(record => LevelRegistry.Register(editorF.CreateLight(record, Special, editor: true)));

    private void load_text(List<text_prop> records) =>
        records.ForEach(record => LevelRegistry.Register(editorF.CreateText(record, Objects, editor: true)));

    private void load_switch(List<switch_prop> records) =>
        records.ForEach(record => LevelRegistry.Register(editorF.CreateSwitch(record, Special)));

    private void ApplySettings(SaveClass level)
    {
        View.LookFrom(level.cam_pos);
        View.Camera.Background = Color.From(new Vector4(level.b_col, 1));
        ColorButton.Color = Color.From(level.col);
        Send(nameof(IColorPanel.LoadChangeColor));

        PlaceRider(level);
        Finish.Position = level.fin.WithZ();

        (GB.Grid, GB.Light) = (level.grid, level.TimeOfDay);
        (GB.b_col_on, GB.start_on, GB.no_music) = (level.b_col_on, level.start_on, level.no_music);
        SelectPogoda();
        Send(nameof(ISky.SetLight), GB.Light);
    }
}
