/*
 * Drives the editor's upload button against a test server and checks what the player is told. The
 * constructor signs Ann up before logging her in, OpenLevel opens the level Big_air, and Upload
 * presses the keys and buttons. Tap and SlowDown then fail or delay single requests, while
 * CountRequests shows how far the upload went.
 */
using System.Net;
using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Online;

namespace Pellow.Game.Tests.Catalogue;

public sealed class UploadTests : OnlineTest
{
    private const string Success = "Level Big air uploaded successfully";

    public UploadTests()
    {
        Game.SignUp("Ann");
        Game.LogInAs("Ann");
    }

    [Fact]
    public void A_slow_upload_is_waited_for_and_a_second_one_finds_the_name_taken()
    {
        OpenLevel();
        var release = SlowDown("upload_lev.php");
        Upload();
        RunUntilAsked("upload_lev.php");
        // The held request keeps the upload open, so its window must still be up after this wait
        // and no second name may have been reserved.
        Game.Run(5);
        Assert.True(Game.IsShown("LevelUploading"));
        release();
        Dismiss(Success);
        Assert.Equal(1, CountRequests("new_lev.php"));

        Upload();
        Dismiss("Error upload, level Big air already exists");
        Assert.False(Game.IsShown("LevelUploading"));
    }

    /// <summary>
    /// Each attempt reserves the name anew, so new_lev.php counts the attempts. A failed
    /// reservation ends the upload after 1, while a failed file post is tried until the fourth.
    /// </summary>
    [Theory]
    [InlineData("new_lev.php", "", HttpStatusCode.BadGateway, 1)]
    [InlineData("new_lev.php", "maybe", HttpStatusCode.OK, 1)]
    [InlineData("upload_lev.php", "", HttpStatusCode.BadGateway, 4)]
    [InlineData("upload_img.php", "", HttpStatusCode.BadGateway, 4)]
    [InlineData("upload_lev.php", "thanks", HttpStatusCode.OK, 4)]
    public void A_failure_is_a_server_problem_and_the_next_try_works(string request, string reply, HttpStatusCode status, int attempts)
    {
        OpenLevel();
        Tap.Answer(request, reply, status);
        Upload();
        Dismiss(Popups.ServerProblem);
        Assert.Equal(attempts, CountRequests("new_lev.php"));

        Tap.Restore();
        Upload();
        Dismiss(Success);
    }

    [Fact]
    public void An_upload_whose_first_check_fails_is_not_taken_for_someone_elses()
    {
        OpenLevel();
        Tap.Down("lev_im/");
        Upload();
        // The level is already on the server when its check fails, so the next round meets its own
        // name and must still end in success.
        Game.RunUntil(() => Game.Editor.n_upload == 1);
        Tap.Restore();
        Dismiss(Success);
    }

    [Fact]
    public void Files_that_are_read_in_the_background_publish_a_level_too()
    {
        OpenLevel();
        File.WriteAllBytes(GameFiles.LevelThumbnailPath("Big_air"), new Picture(64, 36).EncodeJpeg());
        Game.Complete(LevelServer.ReserveName("Big_air", "Ann"));
        foreach (var (path, file) in new[] { ("upload_lev.php", "Missing"), ("upload_lev.php", "Big_air"), ("upload_img.php", "Big_air.jpg") })
        {
            var upload = Game.Editor.Run(Game.Editor.UploadFile2(path, file));
            Game.RunUntil(() => !upload.IsRunning);
        }
        Game.Editor.level_ok_upload_test();
        Dismiss(Success);
        // Three runs make two posts, because Missing has no file to send.
        Assert.Equal(2, CountRequests("upload_"));
    }

    private void OpenLevel() => Game.OpenEditor(FlatLevel(), "Big_air");

    private void Upload()
    {
        Game.Press(Key.Escape);
        Game.Click("Button_upload");
        Game.Click("OkayUpload");
    }
}
