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

    private static string ShownLevelName => StoredNames.Shown(GB.LevelName);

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

    private static void WriteLevelPhoto(Picture picture) =>
        SafeFile.Attempt("save the level's picture", () => SafeFile.Replace(GameFiles.LevelThumbnailPath(GB.LevelName), picture.EncodeJpeg()));

    /// <summary>The delayed half of <see cref="MakePhoto"/>.</summary>
    private void MakePhotoTim()
    {
        var picture = PhotographLevel();
        WriteLevelPhoto(picture);
        Play(Sounds.Shutter);
        if (LevelUpload.Active)
        {
            (UploadPicture.Texture, unsavedPhoto) = (new Texture(picture), null);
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
