using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Engine.Web;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Online;

namespace Pellow.Game.Editor;

// The requests of an upload: the name, then the level and its thumbnail side by side, then the thumbnail back as proof.
public sealed partial class Draw_my
{
    private const int MostUploadRepeats = 3;
    private const float RepeatDelay = 0.3f;
    private const float NameTakenDelay = 0.5f;

    /// <summary>The server took both files of the latest attempt.</summary>
    private bool filesAccepted;

    /// <summary>Fetches the thumbnail back, which the server allows only once the level is published.</summary>
    public void level_ok_upload_test() => Run(loadImageURL());

    /// <summary>Posts one file of the levels folder like <see cref="UploadFile"/>, but reads it without holding up the frame.</summary>
    public IEnumerable<Wait> UploadFile2(string path, string file)
    {
        var read = Http.Get(new Uri(DataFolder.PathOf(GameFiles.LevelsFolder, file)).AbsoluteUri);
        yield return read.Reply;
        Log.Info(read.Failed ? $"Open file error: {read.Error}" : "Loaded file successfully");
        if (!read.Failed)
            yield return Wait.For(Run(UploadFile(LevelServer.Post(path, file, read.Bytes, GB.Login))));
    }

    /// <summary>Waits for the post of one file and logs how it went.</summary>
    private static IEnumerable<Wait> UploadFile(WebCall post)
    {
        yield return post.Reply;
        if (post.Failed)
            Log.Warning(post.Error!);
        else
            Log.Info($"Form upload complete! {post.Text}");
    }

    /// <summary>Asks for the level's name, and sends the saved files when it is free.</summary>
    private IEnumerable<Wait> upload_level_php()
    {
        var call = LevelServer.ReserveName(GB.LevelName, GB.Login);
        yield return call.Reply;
        switch (Replies.Flag(call.Text))
        {
            case false:
                Log.Info("name ok");
                Run(PostFiles());
                break;
            case true when n_upload == 0:
                Log.Info("fail name");
                yield return Wait.RealSeconds(NameTakenDelay);
                level_no_upload();
                break;

            // The name was free a moment ago, so what holds it now is this very upload, and only the proof is missing.
            case true when filesAccepted:
                level_ok_upload_test();
                break;
            case null when call.Failed:
                LevelUploading.Active = false;
                Popups.RequestFailed(Owner, call);
                break;
            default:
                FailUpload("The name check got an unexpected reply.");
                break;
        }
    }

    private IEnumerable<Wait> PostFiles()
    {
        WebCall[] posts = [LevelServer.UploadLevel(GB.LevelName, GB.Login), LevelServer.UploadThumbnail(GB.LevelName, GB.Login)];
        foreach (var post in Array.ConvertAll(posts, post => Run(UploadFile(post))))
            yield return Wait.For(post);
        var error = Array.Find(posts, post => post.Failed)?.Error;
        filesAccepted = error is null;
        if (error is null)
            level_ok_upload_test();
        else
            Run(RepeatUpload(error));
    }

    /// <summary>The request for the proof.</summary>
    private IEnumerable<Wait> loadImageURL()
    {
        Log.Info($"new upload img {GB.LevelName}");
        var call = LevelServer.CheckUpload(GB.LevelName);
        yield return call.Reply;
        if (Picture.Decode(call.Bytes) is not { } proof)
        {
            Run(RepeatUpload(call.Error ?? "The thumbnail did not come back."));
            yield break;
        }
        level_ok_upload();
        Log.Info("ok upload");
        Log.Info($"new upload img size {proof.Width}");
    }

    private IEnumerable<Wait> RepeatUpload(string error)
    {
        Log.Info("new upload");
        if (n_upload++ >= MostUploadRepeats)
        {
            FailUpload(error);
            yield break;
        }
        yield return Wait.RealSeconds(RepeatDelay);
        upload_button_f();
    }

    private void FailUpload(string error)
    {
        LevelUploading.Active = false;
        Popups.RequestFailed(Owner, error);
    }
}
