using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Editor.Viewing;

namespace Pellow.Game.Editor;

// The level's thumbnail.
public sealed partial class Draw_my
{
    private const int PhotoWidth = 640, PhotoHeight = 360;
    private const float PhotoDelay = 0.5f;
    private const float PhotoShownSeconds = 2.2f;

    /// <summary>The picture taken since the level was last saved. It becomes the thumbnail at the next save, and is dropped with the level.</summary>
    private Picture? unsavedPhoto;

    /// <summary>
    /// A level begun here has no thumbnail until it is saved: one on the disk under its name is the picture of the level that it is
    /// about to replace.
    /// </summary>
    private bool neverSaved;

    private static string ShownLevelName => StoredNames.Shown(GB.LevelName);

    /// <summary>The level has a picture of its own, taken or stored.</summary>
    private bool HasPhoto => unsavedPhoto is not null || (!neverSaved && File.Exists(GameFiles.LevelThumbnailPath(GB.LevelName)));

    /// <summary>Takes the view as the level's thumbnail in a moment, and shows it: in the upload dialog, if that is open.</summary>
    public void MakePhoto()
    {
        st_polygon_button();
        cancel_select_object();
        CancelCalls(nameof(MakePhotoTim));
        CallLater(nameof(MakePhotoTim), PhotoDelay);
    }

    /// <summary>Closes the photo panel early. A test play that was waiting for it starts.</summary>
    public void BackPhoto()
    {
        delPhoto();
        if (!leaving || GB.LevelName is null)
            return;
        CancelCalls(nameof(sav));
        sav();
    }

    /// <summary>
    /// The level has just been saved: the picture taken meanwhile goes with it. At its first save the picture of a level that had the
    /// name before is no longer of this one.
    /// </summary>
    private void SavePhoto()
    {
        var file = GameFiles.LevelThumbnailPath(GB.LevelName);
        if (unsavedPhoto is { } picture)
            SafeFile.Attempt("save the level's picture", () => SafeFile.Replace(file, picture.EncodeJpeg()));
        else if (neverSaved)
            SafeFile.Attempt("remove the picture of the level that was replaced", () => File.Delete(file));
        (unsavedPhoto, neverSaved) = (null, false);
    }

    /// <summary>The thumbnail that the upload dialog shows at first: the one of the level if it has one, else the view now.</summary>
    private Picture DialogPhoto()
    {
        var stored = neverSaved ? null : loadImage(GameFiles.LevelThumbnailPath(GB.LevelName));
        return unsavedPhoto ?? stored ?? (unsavedPhoto = PhotographLevel());
    }

    /// <summary>The delayed half of <see cref="MakePhoto"/>.</summary>
    private void MakePhotoTim()
    {
        var picture = unsavedPhoto = PhotographLevel();
        Play(Sounds.Shutter);
        if (LevelUpload.Active)
        {
            UploadPicture.Texture = new Texture(picture);
            return;
        }
        ImagePhoto.Texture = new Texture(picture);
        ImageText.Text = ShownLevelName;
        MenuPhoto.Active = true;
        CancelCalls(nameof(delPhoto));
        CallLater(nameof(delPhoto), PhotoShownSeconds);
    }

    /// <summary>Closes the photo panel.</summary>
    private void delPhoto() => MenuPhoto.Active = false;

    private Picture PhotographLevel() => Photograph(PhotoWidth, PhotoHeight, transparent: false, Special);

    /// <summary>The view without the grid, the handles and these objects.</summary>
    internal Picture Photograph(int width, int height, bool transparent, params SceneObject[] leftOut)
    {
        var grid = Owner.Require<grid_editor>();
        var hidden = leftOut.Append(Overlays).Where(part => part.Active).ToList();
        hidden.ForEach(part => part.Active = false);
        grid.Enabled = false;
        var picture = View.Camera.Photograph(width, height, transparent);
        grid.Enabled = true;
        hidden.ForEach(part => part.Active = true);
        return picture;
    }
}
