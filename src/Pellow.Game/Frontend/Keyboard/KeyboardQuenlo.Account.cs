using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Engine.Web;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Messages;
using Pellow.Game.Core.Online;
using Pellow.Game.Frontend.Startup;

namespace Pellow.Game.Frontend.Keyboard;

// The account client: the version check, logging in and registering. A typed login counts only once the server has accepted it.
public sealed partial class KeyboardQuenlo
{
    private const string Outdated = "You will not be able to use the online features, please update the game";
    private const string Nonsense = "The server's answer made no sense. Try again later.";
    private const float NonsenseSeconds = 4;
    private const int ShortestAddress = 5;
    private const int ShortestPassword = 5;

    /// <summary>The account requests that are waiting for their replies.</summary>
    private readonly List<Routine> requests = [];

    /// <summary>The real time until which the player is told that a reply could not be understood.</summary>
    private double puzzledUntil;

    /// <summary>Asks whether the server still serves this game, and answers in a later frame. A reply that is no number gets no answer.</summary>
    public void CheckVersion(Action<bool> answer) => Request(Getv(answer));

    public void LoginStart()
    {
        ShowForm(KeyboardPurposes.Login);
        (field[0].Text, field[1].Text) = (GB.Login ?? "", GB.password ?? "");
        LogIn(GB.Login ?? "", GB.password ?? "");
    }

    /// <summary>The player logged out: the forms are emptied, and a reply still on its way cannot log them in again.</summary>
    public void ResetField()
    {
        requests.ForEach(request => request.Stop());
        foreach (var input in field)
            input.Text = "";
    }

    protected override void OnFrame()
    {
        requests.RemoveAll(static request => !request.IsRunning);
        spinner.Owner.Active = requests.Count > 0;
        connecting.Active = requests.Count > 0 && !KeyboardGroup.Active;
        puzzled.Active = requests.Count == 0 && Clock.RealNow < puzzledUntil;
    }

    private void LogIn() => LogIn(field[0].Text.Trim(), field[1].Text);

    private void LogIn(string login, string password) => CheckVersion(served =>
    {
        Log.Info($"returnValue {served}");
        if (served)
            Request(name_log(login, password));
    });

    private void Register()
    {
        var (login, address, password) = (Tidied(field[0].Text), field[1].Text, field[2].Text);
        if (!HasEnoughLettersOrDigits(login))
            Notice("The Username must contain at least three letters or digits");
        else if (ReservedNames.IsReserved(login))
            Notice($"The Username cannot be {DeviceNames}");
        else if (address.Length < ShortestAddress || !address.Contains('@'))
            Notice("The email address is invalid");
        else if (password.Length < ShortestPassword || password != field[3].Text)
            Notice("The passwords do not match");
        else
            Request(name_reg(login, address, password));
    }

    /// <summary>"Get the version": the request and its reply.</summary>
    private IEnumerable<Wait> Getv(Action<bool> answer)
    {
        var call = LevelServer.CheckVersion();
        yield return call.Reply;
        if ((HasFailed(call) ? false : Understood(Replies.ServesThisVersion(call.Text))) is not { } served)
            yield break;
        if (!served && !call.Failed)
        {
            Log.Info(Outdated);
            DropLogin(Outdated);
        }
        yield return Wait.NextFrame;
        answer(served);
    }

    /// <summary>The login request and its reply.</summary>
    private IEnumerable<Wait> name_log(string login, string password)
    {
        var call = LevelServer.LogIn(login, password);
        yield return call.Reply;
        if (HasFailed(call) || Understood(Replies.Flag(call.Text)) is not { } accepted)
            yield break;
        if (accepted)
        {
            LoginProof.Take(login, call);
            LoggedIn(login, password);
        }
        else
        {
            Log.Info("Log false");
            DropLogin("Invalid Login. Try again...");
        }
    }

    /// <summary>The registration request and its reply. A new account is logged in at once, whatever becomes of the login that follows.</summary>
    private IEnumerable<Wait> name_reg(string login, string address, string password)
    {
        var call = LevelServer.Register(login, address, password, wantsNews.IsOn);
        yield return call.Reply;

        // Any other reply stays out of the log: an error page may repeat the query, and the password with it.
        if (HasFailed(call) || Understood(Replies.Flag(call.Text)) is not { } taken)
            yield break;
        Log.Info($"text: {call.Text}");
        Log.Info(taken ? "Reg false" : "Reg ok");
        if (taken)
        {
            Notice("This Username is already taken");
            yield break;
        }
        LoginProof.Take(login, call);
        LoggedIn(login, password);

        // A server that gave no proof with the new account may give one with a login.
        if (!LoginProof.Holds(login))
            Request(name_log(login, password));
    }

    private void LoggedIn(string login, string password)
    {
        (GB.Login, GB.password) = (login, password);
        KeyboardGroup.Active = false;
        Send(nameof(IAccountButtons.LoginButton_show));
        Send(nameof(StartGame.SaveSetting));
    }

    private void Request(IEnumerable<Wait> steps)
    {
        puzzledUntil = 0;
        requests.Add(Run(steps));
    }

    /// <summary>A reply that means nothing changes nothing and opens no popup. A passing note keeps the button from seeming dead.</summary>
    private bool? Understood(bool? meaning)
    {
        if (meaning is null)
        {
            puzzledUntil = Clock.RealNow + NonsenseSeconds;
            puzzled.Require<Element>().At(Anchor.Top, KeyboardGroup.Active ? NoteDepthOverPanel : NoteDepth);
        }
        return meaning;
    }

    /// <summary>Tells the player when it has.</summary>
    private bool HasFailed(WebCall call)
    {
        if (call.Failed)
            Popups.RequestFailed(Owner, call);
        return call.Failed;
    }

    /// <summary>Logs out for this run; the settings file keeps what it has.</summary>
    private void DropLogin(string reason)
    {
        GB.Login = GB.password = "";
        LoginProof.Forget();
        Send(nameof(IAccountButtons.ShowLoggedOut));
        Notice(reason);
    }
}
