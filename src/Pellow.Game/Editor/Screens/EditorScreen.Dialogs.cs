/*
 * Builds the dialogs of the upper canvas: pause menu, text entry, photo, upload and the upload's
 * progress. Each method returns its dialog for Build to place and also stores it in a field of the
 * editor, which shows and hides it from there. Where a dialog can be cancelled, the cancel action
 * is a method of the editor, so closing runs the editor's own logic.
 */
using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Screens;

// What covers the level: the pause menu, the text dialog, the photo panel and the upload.
public static partial class EditorScreen
{
    /// <summary>
    /// Keep hands out the Resume button while the content is built, so it is set by the time
    /// Navigable takes it. Cancelling the menu means resuming the level.
    /// </summary>
    private static Image PauseMenu(Draw_my editor) => Ui.Dialog("PauseMenu", 340,
            Ui.Title("Level").Centered(),
            Ui.Column(
                Ui.PrimaryButton("Button_resume", "Resume", icon: "edit").With(new ObjectShake()).Keep(out var resume),
                PauseItem("Button_upload", "Upload", "upload"),
                PauseItem("Button_rename", "Rename", "rename"),
                PauseItem("Button_duplicate", "Duplicate", "duplicate"),
                PauseItem("Button_delete", "Delete", "delete"),
                PauseItem("Button_exit", "Exit", "log-out")),
            Ui.Note("The level is saved when you play or upload it. Exit asks before it drops the changes since then.").Wrapping().Centered())
        .Navigable(resume).Cancellable(editor.resume_level).Own(out editor.PauseMenu);

    private static Button PauseItem(string name, string text, string icon) => Ui.Button(name, text, icon: icon).With(new ObjectShake());

    /// <summary>
    /// The text area is made first, since its Escaped event needs a handler. Escape inside the text
    /// and cancelling the dialog both end in closed_edit_text.
    /// </summary>
    private static Image TextDialog(Draw_my editor)
    {
        editor.KeyboardText = Ui.TextArea("KeyboardText", height: 130, "Your text");
        editor.KeyboardText.Escaped += editor.closed_edit_text;
        return Ui.Dialog("KeyboardTextGroup", 480,
                Ui.Title("Text"),
                editor.KeyboardText,
                Ui.Row(Ui.Spacer(), Ui.Button("Button_text_cancel", "Cancel"), Ui.PrimaryButton("Button_text_ok", "OK").Wide(96)))
            .Cancellable(editor.closed_edit_text).Own(out editor.KeyboardTextGroup);
    }

    /// <summary>
    /// The picture is 480 by 270, a 16:9 shape, and 48 narrower than the dialog. UploadDialog keeps
    /// both relations with 432 by 243 in 480, so change width and picture together.
    /// </summary>
    private static Image PhotoPanel(Draw_my editor) => Ui.Dialog("MenuPhoto", 528,
            editor.ImagePhoto = Ui.Thumbnail("ImagePhoto").Sized(480, 270),
            Ui.Row(
                Ui.Column(editor.ImageText = Ui.Heading(""), Ui.Note("Saved with the level at the next Play or upload")).Spaced(2).Growing(),
                Ui.PrimaryButton("Button_BackPhoto", "OK").Wide(96).Keep(out var back)))
        .Navigable(back).Cancellable(editor.BackPhoto).Own(out editor.MenuPhoto);

    private static Image UploadDialog(Draw_my editor) => Ui.Dialog("LevelUpload", 480,
            Ui.Title("Share with the community"),
            editor.UploadPicture = Ui.Thumbnail("UploadPicture").Sized(432, 243),
            Ui.Column(editor.UploadName = Ui.Heading(""), Ui.Row(Ui.Icon("user", 16), editor.UploadAuthor = Ui.Note()).Spaced(4)).Spaced(4),
            Ui.Row(
                Ui.IconButton("Button_makephoto", "camera", "Take the present view as the level's picture"),
                Ui.Spacer(),
                Ui.Button("CancelUpload", "Cancel"),
                Ui.PrimaryButton("OkayUpload", "Upload", icon: "upload").Keep(out var okay)))
        .Navigable(okay).Cancellable(editor.cancel_upload).Own(out editor.LevelUpload);

    /// <summary>
    /// It has neither a button nor a cancel action, so the player cannot dismiss it; it is closed
    /// through editor.LevelUploading.
    /// </summary>
    private static Image Uploading(Draw_my editor) =>
        Ui.Dialog("LevelUploading", 240, Ui.Row(Ui.Spinner(), Ui.Heading("Uploading…")).Spaced(14).Along(Align.Center))
            .Own(out editor.LevelUploading);
}
