using Pellow.Engine.Rendering;
using Pellow.Engine.Storage;
using Pellow.Engine.Web;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Online;

namespace Pellow.Tools;

// The level lists, and other players' doings on the game's level server.
public partial class HeadlessGame
{
    public const string SamplePassword = "open sesame";

    /// <summary>Clicks a button that loads a level list, and waits until that shows its cards or says that it has none.</summary>
    public void OpenList(string button)
    {
        Click(button);
        AwaitList();
    }

    /// <summary>Waits for the list that is loading, and for the pictures and further pages that follow it.</summary>
    public void AwaitList()
    {
        RunUntil(() => IsShown("Levels") || IsShown("ListEmpty"));
        Run(0.6f);
    }

    /// <summary>Gives a built-in level a best time, with these of its missions done.</summary>
    public static void MarkFinished(string level, int missions = 3, params int[] done) => GameFiles.WriteProgress(
        level, new SaveBestClass { b = 42, all_m = missions, lev_progress = [.. done.Select(mission => new lev_p { m = mission, n = 1 })] });

    /// <summary>The replies that proved each player who signed up here.</summary>
    private readonly Dictionary<string, WebCall> signUps = [];

    /// <summary>Makes an account with <see cref="SamplePassword"/>, unless the login has one. The game's own login is left as it was.</summary>
    public void SignUp(string login)
    {
        var call = LevelServer.Register(login, "rider@pellow.example", SamplePassword, toggle: false);
        Complete(call);
        if (Replies.Flag(call.Text) == false)
            signUps[StoredNames.Stored(login)] = call;
    }

    /// <summary>Logs the game in as a player who signed up here, as an accepted login would.</summary>
    public void LogInAs(string login)
    {
        GB.Login = login;
        LoginProof.Take(login, signUps[StoredNames.Stored(login)]);
    }

    /// <summary>
    /// Publishes a level as an author who has signed up here, and leaves none of its files behind. Each rating is a new player's,
    /// who rode the level first in <see cref="RatersSeconds"/>, since the server counts only the ratings of players with a time.
    /// </summary>
    public void Publish(string name, string author, SaveClass level, Picture thumbnail, params int[] ratings)
    {
        name = StoredNames.Stored(name);
        GameFiles.WriteLevel(name, level);
        SafeFile.Replace(GameFiles.LevelThumbnailPath(name), thumbnail.EncodeJpeg());
        As(author, () =>
        {
            Complete(LevelServer.ReserveName(name, author));
            Complete([LevelServer.UploadLevel(name, author), LevelServer.UploadThumbnail(name, author)]);
        });
        foreach (var (i, stars) in ratings.Index())
        {
            var rater = $"Rater{i} {name}"[..Math.Min(100, 7 + name.Length)];
            SignUp(rater);
            As(rater, () =>
            {
                Complete(LevelServer.AddTime(name, rater, RatersSeconds));
                Complete(LevelServer.Rate(name, stars, rater));
            });
        }
        File.Delete(GameFiles.LevelPath(name));
        File.Delete(GameFiles.LevelThumbnailPath(name));
    }

    /// <summary>The time of each rater of <see cref="Publish"/>: slower than any test's own ride.</summary>
    public const float RatersSeconds = 600;

    /// <summary>Runs requests with the proof of a player who signed up here.</summary>
    public void As(string login, Action requests) => LoginProof.WhileProving(login, signUps[StoredNames.Stored(login)], requests);

    /// <summary>Runs until the requests have their replies.</summary>
    /// <exception cref="InvalidOperationException">One of them failed.</exception>
    public void Complete(params WebCall[] calls)
    {
        RunUntil(() => calls.All(call => call.IsDone));
        if (Array.Find(calls, call => call.Failed) is { } failed)
            throw new InvalidOperationException(failed.Error);
    }
}
