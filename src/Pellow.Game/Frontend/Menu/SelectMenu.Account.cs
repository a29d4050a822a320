using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Messages;
using Pellow.Game.Core.Online;
using Pellow.Game.Frontend.Startup;

namespace Pellow.Game.Frontend.Menu;

// The account buttons and the offer of coins.
public sealed partial class SelectMenu
{
    private const int CoinsPerAd = 50;

    /// <summary>The login form.</summary>
    public SceneObject Login = null!;

    /// <summary>The registration form.</summary>
    public SceneObject Register = null!;

    /// <summary>The logged-in player's name, followed by the button that logs out.</summary>
    public SceneObject Welcome = null!;

    public SceneObject LoginButton = null!;
    public SceneObject CreateAccount = null!;

    private Label WelcomeText => Welcome.GetInTree<Label>()!;

    public void Login_show() => ShowForm(KeyboardPurposes.Login, Login);

    public void Register_show()
    {
        Analytics.Report("open_menu_register");
        ShowForm(KeyboardPurposes.Register, Register);
    }

    /// <summary>Shows that the player is logged in.</summary>
    public void LoginButton_show()
    {
        WelcomeText.Text = GB.Login ?? "";
        UpdateLogout();
        ShowLoggedIn(true);
        Delete_blur();
    }

    /// <summary>Makes room for the name, which puts the logout button right after it.</summary>
    public void UpdateLogout() => WelcomeText.Wide(MathF.Ceiling(CalculateLengthOfMessage(WelcomeText.Text)));

    public void ShowLoggedOut() => ShowLoggedIn(false);

    public void Logout()
    {
        ShowLoggedOut();
        GB.Login = GB.password = "";
        LoginProof.Forget();
        Send(nameof(IKeyboard.ResetField));
        Send(nameof(StartGame.SaveSetting));
    }

    /// <summary>The width of a text as the player's name would show it, in canvas units.</summary>
    public float CalculateLengthOfMessage(string text) => WelcomeText.WidthOf(text);

    /// <summary>Offers coins for watching an ad.</summary>
    public void AddMoney()
    {
        Analytics.Report("add_money_btn");
        Popups.Ask(Owner, Popups.CoinsForAd, refusal: "cancel");
    }

    public void RewardedAds() => CheckVersion(served =>
    {
        if (!served)
            return;
        Analytics.Report("add_money_btn_yes");
        if (Stage.Find(GameMusic.Name) is not { } ads)
            return;
        ads.Send(nameof(IAds.ShowRewardedAd));
        Analytics.Report("add_money_btn_yes_show");
        Send(nameof(IMissions.AddCoin), CoinsPerAd);
    });

    private void ShowForm(string purpose, SceneObject form)
    {
        GB.keyboard_tip = purpose;
        character.Blurred = true;
        form.Active = true;
    }

    private void ShowLoggedIn(bool loggedIn) => (Welcome.Active, LoginButton.Active, CreateAccount.Active) = (loggedIn, !loggedIn, !loggedIn);
}
