using Pellow.Engine.Rendering;
using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Game.Core.Messages;

namespace Pellow.Game.Editor;

// The dialog before an upload, the saving that starts one, and the messages that end it.
public sealed partial class Draw_my
{
    /// <summary>The attempts of this upload that have failed.</summary>
    public int n_upload { get; private set; }

    public void upload_level()
    {
        resume_level();
        if (RefusesWithoutLogin())
            return;
        st_polygon_button();
        cancel_select_object();
        UploadPicture.Texture = new Texture(DialogPhoto());
        UploadName.Text = ShownLevelName;
        UploadAuthor.Text = StoredNames.Shown(GB.Login);
        LevelUpload.Active = true;
    }

    public void upload_button()
    {
        n_upload = 0;
        upload_button_f();
    }

    /// <summary>One attempt: saves the level and starts the requests.</summary>
    public void upload_button_f()
    {
        LevelUpload.Active = false;
        LevelUploading.Active = !RefusesWithoutLogin() && Save(sav_object: false);
        if (LevelUploading.Active)
            Run(upload_level_php());
    }

    public void cancel_upload() => LevelUpload.Active = false;

    public void level_no_upload() => EndUpload($"Error upload, level {ShownLevelName} already exists");

    public void level_ok_upload() => EndUpload($"Level {ShownLevelName} uploaded successfully");

    private static Picture? loadImage(string file)
    {
        Picture? picture = null;
        if (File.Exists(file))
            SafeFile.Attempt("read the level's picture", () => picture = Picture.Decode(File.ReadAllBytes(file)));
        return picture;
    }

    private void EndUpload(string message)
    {
        LevelUploading.Active = false;
        Popups.Notice(Owner, message);
    }

    private bool RefusesWithoutLogin()
    {
        var missing = string.IsNullOrEmpty(GB.Login);
        if (missing)
            nologintim();
        return missing;
    }

    /// <summary>Tells the player to log in first.</summary>
    private void nologintim()
    {
        Log.Info("login NOO");
        Send(nameof(IPopup.nologin));
    }
}
