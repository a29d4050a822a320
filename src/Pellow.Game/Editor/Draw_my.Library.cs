using Pellow.Engine.Input;
using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Messages;

namespace Pellow.Game.Editor;

// Saving the selection as a library object, and inserting one.
public sealed partial class Draw_my
{
    private const int ObjectPhotoSide = 320;
    private const float ObjectPhotoTimeOfDay = 0.5f;

    /// <summary>Asks for a name under which to save the selection.</summary>
    public void new_object()
    {
        if (Arrangeable.Count == 0)
            return;
        CancelSelect();

        // The pause keeps the key that asked for this out of the name.
        CallLater(nameof(new_object_tim), 0.2f);
    }

    /// <summary>Saves the selection, with a picture, under the name that the keyboard has just taken.</summary>
    public void sav_objectF()
    {
        if (Save(sav_object: true))
            MakePhotoObj();
    }

    /// <summary>Inserts the library object <see cref="GB.objname"/> at the pointer, or in the middle when that is on a panel.</summary>
    public void load_objectF()
    {
        if (Fingers.IsOverInterface(Fingers.Pointer) || Fingers.TouchSeen)
        {
            InsertInMiddle();
            return;
        }
        UpdateTapPosition(Fingers.Pointer);
        Load(load_object: true);
    }

    /// <summary>
    /// Inserts the library object <see cref="GB.objname"/> in the middle of the view, wherever the pointer is, and steps it off a copy
    /// that stands there already.
    /// </summary>
    public void InsertInMiddle()
    {
        UpdateTapPosition(View.Camera.ToScreen(View.Center.WithZ(pos_z)));
        if (!Load(load_object: true))
            return;
        mousePos += TwinFreeShift(object_sel).WithZ();
        update_object();
    }

    /// <summary>Asks whether to delete the library object <see cref="GB.objname"/>.</summary>
    public void DeleteObject() => Popups.Ask(Owner, Popups.RemoveObject);

    private void new_object_tim() => AskForName(KeyboardPurposes.CreateObject);

    /// <summary>Says whether there was an object to insert. Its layers count from the current one.</summary>
    private bool InsertLibraryObject()
    {
        var exists = GB.objname_standart ? GameFiles.BuiltInObjects().Contains(GB.objname ?? "") : GameFiles.HasObject(GB.objname);
        if (!exists)
            return false;
        SaveClass records;
        try
        {
            records = GameFiles.ReadObject(GB.objname, GB.objname_standart);
        }
        catch (RecordFileException e)
        {
            Log.Warning(e.Message);
            Popups.Notice(Owner, "This object cannot be placed. Its file is damaged");
            return false;
        }

        endObject();
        cancel_select_object();
        var posCentrLoadObj = records.cam_pos.XY();
        Select(Insert(records, mousePos.XY() - posCentrLoadObj, layer => layer + CurrentLayer));
        update_object();
        return true;
    }

    /// <summary>Photographs the selected shapes and texts alone, filling the picture, on a clear ground at noon.</summary>
    private void MakePhotoObj()
    {
        var subjects = SelectedObjects.FindAll(item => !Kinds.IsSpecial(item.Kind));
        cancel_select_object();
        subjects.ForEach(item => item.Owner.MoveUnder(ObjectPhoto));
        var viewpoint = Owner.Position;
        if (subjects.Count > 0)
            View.Frame(ShapeBounds.Of(subjects), subjects.Min(item => item.Owner.Position.Z), widthOverHeight: 1);
        Send(nameof(ISky.SetLight), ObjectPhotoTimeOfDay);

        var picture = Photograph(ObjectPhotoSide, ObjectPhotoSide, transparent: true, Objects, Special, Finish, PlayerObj, PlayerBike, Pogoda);
        SafeFile.Attempt("save the object's picture", () => SafeFile.Replace(GameFiles.ObjectThumbnailPath(GB.objname), picture.EncodePng()));
        Play(Sounds.Shutter);

        Send(nameof(ISky.SetLight), GB.Light);
        Owner.Position = viewpoint;
        subjects.ForEach(PutBack);
    }
}
