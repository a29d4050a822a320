/*
 * Builds one canvas with three pages, the question and a thank-you page for each answer, and shows
 * one of them at a time. A press on either answer stores it through Consent, tells the ad service,
 * and swaps the question for the matching page. Each page leaves through the same close action:
 * the one given to the constructor, or a load of the start scene when none is given. A caller that
 * keeps the panel can bring the question back with resetShow.
 */
using Pellow.Engine.Display;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Frontend.Ads;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Startup;

/// <summary>The consent screen: a scene of its own at the first launch, and a panel that the options reopen.</summary>
public sealed class GDPR : Component
{
    private const string Title = "Your privacy";

    private const string mainString =
        "This build has no advertising network and no analytics service. It sends nothing about you or your device to either.\n\n"
        + "When you use the online features, the level server gets what you give it: your name, e-mail address and password, "
        + "the levels you upload, your searches, your times and your ratings.\n\n"
        + "Should a later build show ads, may they be personalised? By agreeing you confirm that you are over 16.";

    private static readonly Widgets Ui = Widgets.Dark;

    private readonly SceneObject mainPanel, yesPanel, noPanel;
    private readonly Action close;

    /// <param name="close">What the close button does in place of going on to the start scene.</param>
    public GDPR(Action? close = null)
    {
        // Must be set before the pages are built, since Page, AnswerPage and CloseButton hand this
        // field on to their widgets while the constructor still runs.
        this.close = close ?? onCloseClick;
        mainPanel = Page("ConsentQuestion",
            Ui.Row(Ui.Icon("privacy", 30).Tinted(Palette.Accent), Ui.Heading(Title).Growing(), CloseButton()),
            Ui.Paragraph(mainString).Named("mainText"),
            Ui.Row(
                Ui.QuietButton("ConsentPrivacy", "Privacy policy", onPLClick).Configure(link => link.Owner.Active = HasPolicy),
                Ui.Spacer(),
                Ui.Button("ConsentNo", "No, thank you", onNoClick).Keep(out var refuse),
                Ui.Button("ConsentYes", "Yes, I agree", onYesClick))).Navigable(refuse).Owner;
        yesPanel = AnswerPage("ConsentGiven", "Thank you. Ads may be personalised.");
        noPanel = AnswerPage("ConsentRefused", "Understood. Ads will not be personalised.");
        // Here close is the parameter, not the field, so null still tells the screen of its own
        // from the panel over the options. Only the panel gets the scrim.
        Panel = Ui.Canvas("GDPR", CanvasOrders.Consent, Ui.Box(close is null ? default : Palette.Scrim).Filling().Blocking()).Owner;
        Panel.Children.Add([mainPanel, yesPanel, noPanel]);
    }

    /// <summary>The whole screen, a canvas of its own.</summary>
    public SceneObject Panel { get; }

    /// <summary>
    /// With no address set, the policy link on the question page is inactive.
    /// </summary>
    private static bool HasPolicy => BuildSettings.Current.PrivacyAddress != "";

    public void onYesClick() => Answer(given: true);

    public void onNoClick() => Answer(given: false);

    /// <summary>Opens the privacy policy.</summary>
    public void onPLClick() =>
        Window.Current.OpenUrl(Uri.TryCreate(new Uri(AppContext.BaseDirectory), BuildSettings.Current.PrivacyAddress, out var page) ? page.AbsoluteUri : "");

    public void onCloseClick() => Stage.Load(SceneFlow.Start);

    /// <summary>Shows the question again.</summary>
    public void resetShow() => ShowOnly(mainPanel);

    private void Answer(bool given)
    {
        // The stored answer serves later runs, where StartGame reads it; the next line makes it
        // count in this run too.
        Consent.Answer(given);
        AdService.HasUserConsent = given;
        ShowOnly(given ? yesPanel : noPanel);
    }

    private void ShowOnly(SceneObject page)
    {
        foreach (var other in (ReadOnlySpan<SceneObject>)[mainPanel, yesPanel, noPanel])
            other.Active = other == page;
    }

    /// <summary>
    /// Closing the question stores nothing. At a first launch it therefore stays unanswered, and
    /// loading asks again in the next run; an earlier answer stays as it was.
    /// </summary>
    private Button CloseButton() => Ui.QuietIconButton("ConsentLater", "close", "Ask me later", close);

    private SceneObject AnswerPage(string name, string answer) => Page(name,
        Ui.Row(Ui.Icon("check", 30).Tinted(Palette.Success), Ui.Heading(answer)),
        Ui.Paragraph("You can change your answer under Privacy in the options."),
        Ui.Row(Ui.Spacer(), Ui.PrimaryButton("ConsentClose", "Continue", close).Keep(out var onward))).Navigable(onward).Hidden().Owner;

    private Image Page(string name, params IEnumerable<Component> children) =>
        Ui.Panel(name, children).Spaced(18).Wide(660).At(Anchor.Center).Cancellable(close).Entering();
}
