/*
 * Builds what the player sees of an ad unit, around an offer picked at random each time.
 * AdService.Display calls Create when a unit is shown and destroys the result when it is hidden
 * again. The views keep no state and report back to the unit through Click and Hide.
 */
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Ads;

/// <summary>The ads of the stand-in service, which advertise the game's own modes.</summary>
internal static class HouseAds
{
    private static readonly Widgets Ui = Widgets.Dark;

    private static readonly (string Art, string Slogan)[] Offers =
    [
        ("Sprites/menu/card-editor", "Build a level of your own"),
        ("Sprites/menu/card-community", "Ride what other players have built"),
        ("Sprites/menu/card-garage", "New gear is waiting in the garage"),
        ("Sprites/menu/card-challenges", "Can you win all three stars?"),
    ];

    public static SceneObject Create(AdUnit unit, Color bannerBackground)
    {
        var (art, slogan) = Chance.Pick(Offers);
        // Closing or cancelling the card calls Hide, which for a rewarded unit also queues the
        // reward. The banner has no close button, so only code can hide it.
        Component view = unit.Kind == AdKind.Banner
            ? Ui.CardButton("AdBanner", unit.Click, Ui.Art(art, 85, 48), Ui.Label(slogan).Growing(), Ui.Note("Ad"))
                .Sideways().Tinted(bannerBackground).Padded(10, 0).Sized(468, 60).At(Anchor.Bottom)
            : Ui.Dialog("AdCard", 620,
                Ui.Row(Ui.Note("Advertisement").Growing(), Ui.QuietIconButton("AdClose", "close", "Close", unit.Hide)),
                Ui.CardButton("AdOffer", unit.Click, Ui.Art(art, 548, 308), Ui.Heading(slogan).Centered()))
                .Cancellable(unit.Hide).Configure(card => card.Owner.Active = true);
        return Ui.Canvas(unit.Kind.ToString(), CanvasOrders.Ads, view).Owner;
    }
}
