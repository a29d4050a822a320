using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Messages;
using Pellow.Game.Core.Online;
using Pellow.Game.Frontend.Ads;
using Pellow.Game.Frontend.Startup;

namespace Pellow.Game.Frontend.Menu;

// The account buttons and the offer of coins.
public sealed partial class SelectMenu
{
    private const int CoinsPerAd = 50;
    private const string NoAd = "No ad can be shown right now. Try again later";

    /// <summary>The ads of the whole run, found when first needed.</summary>
    private OvraAdsScript? ads;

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

    /// <summary>Whether coins are offered for an ad: only while a rewarded ad can be shown, and so never in a build without ads.</summary>
    public bool OffersCoins => (ads ??= Stage.Find(GameMusic.Name)?.Get<OvraAdsScript>()) is { IsRunning: true, CanShowRewardedAd: true };

    /// <summary>Offers coins for watching an ad.</summary>
    public void AddMoney()
    {
        if (!OffersCoins)
            return;
        Analytics.Report("add_money_btn");
        Popups.Ask(Owner, Popups.CoinsForAd, refusal: "cancel");
    }

    /// <summary>Shows the ad; the coins come when the ad reports that it was watched, and not before.</summary>
    public void RewardedAds() => CheckVersion(served =>
    {
        if (!served)
            return;
        Analytics.Report("add_money_btn_yes");
        if (!OffersCoins || !ads!.ShowRewardedAd(PayForAd))
        {
            Popups.Notice(Owner, NoAd);
            return;
        }
        Analytics.Report("add_money_btn_yes_show");
    });

    /// <summary>The ad may end after the menu: the coins are the player's all the same.</summary>
    private void PayForAd()
    {
        if (IsRunning)
            Send(nameof(IMissions.AddCoin), CoinsPerAd);
        else
            Coins.Add(CoinsPerAd);
    }

    private void ShowForm(string purpose, SceneObject form)
    {
        GB.keyboard_tip = purpose;
        character.Blurred = true;
        form.Active = true;
    }

    private void ShowLoggedIn(bool loggedIn) => (Welcome.Active, LoginButton.Active, CreateAccount.Active) = (loggedIn, !loggedIn, !loggedIn);
}
